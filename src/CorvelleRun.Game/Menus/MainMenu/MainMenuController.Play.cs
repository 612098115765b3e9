/*
 * Takes the player from the menu into a level, whether by the play button, a rewarded video, a
 * star gate or the Morvane mode. Play, OnButtonRVUnlock and OnButtonGetMoreStars go through
 * GoToLevel, which settles the entry to an endless level and then calls LoadLevel; the other ways
 * call LoadLevel directly. Only LoadLevel sets isLeaving, so a refused payment leaves the menu
 * usable.
 */
using static CorvelleRun.Game.MissionHandler;

namespace CorvelleRun.Game;

// The ways from the menu into a level.
public sealed partial class MainMenuController
{
    /// <summary>
    /// Good for one entry: TryEnterEndlessLevel clears it when it lets the player in under the new
    /// rules.
    /// </summary>
    bool skippedWaitingWithRV;

    // Set once a level is on its way, so that a second click can neither pay nor start anything.
    bool isLeaving;

    public void OnButtonPlay() => Play(beforeStart: null);

    /// <summary>
    /// Starts the selected level. <paramref name="beforeStart"/> runs only if it really starts, before the record is saved.
    /// </summary>
    public void Play(Action? beforeStart)
    {
        if (isLeaving) return;
        PluginManager.HideBanners();
        Constants.Instance.playerIsInLevel = true;
        MainMenuModel.StoreLastSelectedCharacter();
        if (PersistentData.CurrentLevel is { missionType: MissionType.Regular, levelIndex: 2 })
            Anl.LogTutorialStepEnd(Anl.STEP_PRESS_PLAY_LEVEL2);
        GoToLevel(beforeStart);
    }

    public void OnButtonRVUnlock()
    {
        skippedWaitingWithRV = true;
        GoToLevel(beforeStart: null);
    }

    public void GoToFirstInfiniteLevel() => LoadLevel(LevelManager.Instance.infiniteLevels[0]);

    /// <summary>Leaves a star gate for a level that can still earn stars.</summary>
    public void OnButtonGetMoreStars()
    {
        if (isLeaving || view.currentSelectedLevel is not { } pin || MainMenuView.GetNextLevelFilteredByStars() is not { } level) return;
        PluginManager.HideBanners();
        // Has to be read before the pin is given its new level below, or the gate's requirement
        // would be lost.
        PersistentData.previousLevelStars = pin.levelInfo.Episode.starsNeededForCompletion;
        SaveManager.Data.lastSelectedLevelType = LevelKinds.Regular;
        var hero = level.character is Characters.Civilian or Characters.Hero
            ? view.GetCharactersFor(level).ElementAtOrDefault(view.selectedCharacter)
            : PersistentData.currentCharacter;

        pin.levelInfo = level;
        view.UpdateLevelDetails(pin);
        // Stored after the details are updated, so that a selection made there cannot replace the
        // hero worked out above.
        PersistentData.currentCharacter = PersistentData.selectedCharacter = hero;
        // OnStart reads this when the menu next loads, checks the stars and clears it.
        PersistentData.winStarsBtnPressed = true;
        Constants.Instance.playerIsInLevel = true;
        GoToLevel(beforeStart: null);
    }

    public void StartMorvaneMode()
    {
        var constants = Constants.Instance;
        var level = LevelManager.Instance.morvaneDifficultyEpisodes[SaveManager.Data.morvaneCurrentDifficulty].levels[0];
        PersistentData.currentCharacter = PersistentData.selectedCharacter = Characters.Morvane;
        // Episode numbers count from 1 and the array from 0, so episode 3 uses entry 2.
        PersistentData.Instance.runningDifficulty = constants.morvaneDifficulties[level.levelIndex].Difficulties[level.Episode.Number - 1];
        constants.playerIsInLevel = true;
        constants.morvaneModeTotalScore = 0;
        LoadLevel(level);
    }

    public void LoadLevel(MissionHandler level)
    {
        if (isLeaving) return;
        isLeaving = true;
        view.ClearCharaterTemplateReferences();
        MainMenuModel.LoadLevel(level);
    }

    void GoToLevel(Action? beforeStart)
    {
        if (isLeaving || view.currentSelectedLevel?.levelInfo is not { } level) return;
        if (level.missionType == MissionType.Infinite && !TryEnterEndlessLevel(level))
        {
            // Play has already marked the player as in a level. With the payment refused they stay
            // in the menu, where OnNextCharacter ignores them for as long as this is set.
            Constants.Instance.playerIsInLevel = false;
            view.SendToShop();
            SaveManager.Instance.SaveLocally(false);
            return;
        }
        beforeStart?.Invoke();
        LoadLevel(level);
    }

    bool TryEnterEndlessLevel(MissionHandler level)
    {
        Constants.Instance.isCurrentInfiniteLvlLocked = false;
        if (EndlessLevels.UseNewRules && skippedWaitingWithRV)
        {
            skippedWaitingWithRV = false;
            return true;
        }
        // With no time left the entry is free. Otherwise a refused payment returns false before a
        // new cooldown starts.
        if (EndlessLevels.SecondsLeft(level) is > 0 and int secondsLeft)
        {
            Anl.shopTab = Anl.ShopPages.CHARACTER_SELECTION;
            string detail = $"{level.missionType}_{level.levelIndex}";
            int price = EndlessLevels.SkipPrice(secondsLeft);
            if (!Wallet.TryPay(Currency.Zeruzavuzur, price, Anl.TransactionReasons.SKIP_COOLDOWN, detail)) return false;
        }
        EndlessLevels.StartCooldown(level);
        return true;
    }
}
