/*
 * Closes a won run and fills its win screen. ShowWinMenu logs the completion, records the score,
 * opens the screen through ShowWinScreen, saves, and asks for an interstitial; when that closes,
 * RestartShimmer replays the animated elements and the coin count. Coin figures pass through
 * CountUp, which keeps one running tween in countUp.
 */
namespace CorvelleRun.Game;

public sealed partial class GameView
{
    /// <summary>The scale at which the coin holder rests between its pops.</summary>
    public const float CoinHolderScale = 0.7f;

    const float CountUpSeconds = 1;

    public float tweenUpScale = 1.5f, tweenUpTime = 0.3f, tweenDelayTime = 1;

    [Wired] public Node parentWinScreen = null!;
    [Wired] public Label winScreenlevelCompletedTitle = null!, labelWinScore = null!, labelWinCorvelle = null!;
    [Wired] public Node winCorvelleGO = null!;
    [Wired] public ProgressMenu winScreenProgressMenuHud = null!;
    [Wired] public Button buttonRV2xCorvelles = null!, buttonPlayVipMission = null!;
    [Wired] public Node winScreenButtonReplay = null!, vipDescriptionLabel = null!;
    [Wired] public Label debugStarCollectTimesText = null!;

    /// <summary>What animates as the screen opens, and again once an interstitial has closed.</summary>
    [Wired] public Node[] winElements = [];

    [Wired] public ChestRewardMenu chestRewardMenu = null!;

    public readonly Signal onCountUp = new();

    Tween? countUp;

    int CollectedCoins => model.scoreUpdater.CollectedCorvelles;

    public void ShowWinMenu()
    {
        // Kept for the callback below, by which time the current level may be another one.
        var level = Level;
        model.gameController.CheckAndLogMissionCompleted();
        model.levelEnded = true;
        model.UpdateHighScore(model.scoreUpdater.CurrentScore);
        ClearTutorialInstructions();
        skipTutorialButton.Active = false;
        ActivateCharacter(HappyState);
        ShowWinScreen();
        model.controller.characterInfo.muteSounds = true;
        // Saved before the interstitial, so the result does not depend on the ad closing normally.
        SaveManager.Instance.SaveLocally(true);
        ShowInterstitialThen(() =>
        {
            StartRoutine(RestartShimmer());
            if (level is { missionType: MissionType.Regular, levelIndex: 0 or 1 })
                Anl.LogTutorialStepEnd(level.levelIndex == 0 ? Anl.STEP_AD_SHOW : Anl.STEP_AD_SHOW_SECOND);
        });
    }

    /// <summary>Opens the chest that a member level has earned; the win screen follows when it closes.</summary>
    public void ShowChestReward()
    {
        EnableWinScreen(false);
        chestRewardMenu.OnButtonGetChestReward();
    }

    public void DeactivateRV2XZQButton() => buttonRV2xCorvelles.Node.Active = false;

    /// <summary>
    /// Counts from half, rounded down: 7 coins run from 3 to 7.
    /// </summary>
    public void CountUpCorvelles(int newValue) => CountUp(newValue / 2, newValue);

    void ShowWinScreen()
    {
        // With a twin mission, all stars bring up its play button, and fewer bring its description
        // and the replay button. Without a twin, both twin elements stay hidden and only replay
        // depends on the stars.
        bool hasAllStars = Level.currentProgress >= Level.goals[MissionHandler.LastGoal], hasTwin = Level.vipMission is not null;
        buttonRV2xCorvelles.Interactable = AdsManager.Instance.IsAdReady();
        CountUp(0, CollectedCoins);
        labelWinScore.Text = model.scoreUpdater.labelScore.Text;
        ShowGoals(winScreenProgressMenuHud, isEndScreen: true);
        winScreenButtonReplay.Active = !hasAllStars;
        buttonPlayVipMission.Node.Active = hasTwin && hasAllStars;
        vipDescriptionLabel.Active = hasTwin && !hasAllStars;
        model.cameraController.mainCamera.Enabled = false;

        winScreenlevelCompletedTitle.Text = Level.missionType switch
        {
            MissionType.Morvane => "STAGE COMPLETE!",
            MissionType.Vip => "MISSION COMPLETE!",
            _ => Loc.Get(LK.GAME_LEVEL_COMPLETED),
        };
        // These follow ShowGoals, which has already set up the same panel for the level. The last
        // case relies on the label's state set above.
        if (Level.missionType == MissionType.Morvane) winScreenProgressMenuHud.SetupMorvaneStagePassed();
        else if (Level.missionType == MissionType.Vip) winScreenProgressMenuHud.SetupVipMissionPassed();
        else if (vipDescriptionLabel.Active) winScreenProgressMenuHud.SetupVipDescription();
        EnableWinScreen(true);
        if (OperationalManager.Instance.isDebug) ShowGoalTimes();
    }

    void EnableWinScreen(bool show)
    {
        HandleBannersForLegacyMenus(show, parentWinScreen);
        parentWinScreen.Active = show;
    }

    void ShowGoalTimes()
    {
        debugStarCollectTimesText.Node.Active = true;
        debugStarCollectTimesText.Text = string.Concat(
            model.starCollectDebugTimes.Select((seconds, i) => $"{i + 1}: {TimeKeeper.FormatSeconds(Maths.RoundToInt(seconds))}\n"));
    }

    IEnumerator<Wait> RestartShimmer()
    {
        // The elements stay off until the end of the frame, so that switching them on starts their
        // animation afresh.
        foreach (var element in winElements) element.Active = false;
        yield return Wait.EndOfFrame;
        foreach (var element in winElements) element.Active = true;
        CountUpCorvelles(CollectedCoins);
    }

    void CountUp(int from, int to)
    {
        // A count can start while another is running, as after an interstitial, so the old tweens
        // are cancelled before they compete for the same scale and label.
        winCorvelleGO.CancelTweens();
        // With the default values the holder grows to 1.5 in 0.3 seconds, waits 1 second and
        // settles at 0.7 in another 0.3.
        winCorvelleGO.TweenScale(tweenUpScale, tweenUpTime).Eased(Ease.OutCirc)
            .Then(() => winCorvelleGO.TweenScale(CoinHolderScale, tweenUpTime).Eased(Ease.OutCirc).After(tweenDelayTime));
        countUp?.Cancel();
        // Rounded, not cut: the eased count creeps up to its end, and a cut figure would show one coin short until the very last frame.
        countUp = Node.TweenValue(from, to, CountUpSeconds, coins => labelWinCorvelle.SetNumber(Maths.RoundToInt(coins))).Eased(Ease.OutCirc);
        // With no coins, 0 to 0, the signal stays silent.
        if (to > from) onCountUp.Raise();
    }
}
