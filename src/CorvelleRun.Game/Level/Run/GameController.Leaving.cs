/*
 * Takes the player out of a level: to the map, to a replay, to the next villain stage or to the
 * member level. Each way out must win BeginLeaving once and ends in LeaveFor, which resets time
 * and audio, drops the references to the run's objects and loads the scene behind the loading
 * screen. Quit and replay show an interstitial first. OnButtonQuit sets isReadyToAbandon for Quit
 * to read later.
 */
namespace CorvelleRun.Game;

public sealed partial class GameController
{
    const string LeavingAdLocation = "backToMainMenu";

    bool isReadyToAbandon, isLeaving, reportedMissionComplete, doubledCoins;

    static string LevelLabel => $"{Level.missionType}_{Level.levelIndex}";
    /// <summary>
    /// The progress is a whole-number division: 9 of 10 gives 0 and fails, 10 of 10 gives 1.
    /// Without goals, or with a first goal below 1, it is -1, which also counts as a failure.
    /// </summary>
    static bool CountsAsFailure => Level.CurrentProgressToPassNormalized < 1 || Level.missionType == MissionType.Morvane;

    public void OnButtonQuit()
    {
        model.UpdateHighScore(model.scoreUpdater.CurrentScore);
        OnProgressChanged();
        // Settled before the menu opens, as Quit only reads it; declining in the menu takes it
        // back.
        isReadyToAbandon = CountsAsFailure;
        if (model.ShouldConfirmQuit && !model.levelEnded) view.ShowConfirmQuitMenu(true);
        else Quit();
    }

    public void OnButtonNoQuit()
    {
        isReadyToAbandon = false;
        view.ShowConfirmQuitMenu(false);
    }

    public void OnButtonConfirmQuit()
    {
        if (Level is Tutorial) Anl.LogTutorialStepEnd(Anl.STEP_PROCEED_CHEST);
        Quit();
    }

    public void OnButtonReplay()
    {
        if (!BeginLeaving()) return;
        if (CountsAsFailure) Constants.Instance.wasCurrentLevelFailed = true;
        LogCollectedCoinsInLevel();
        AdsManager.Instance.ShowInterstitial(LeavingAdLocation, LoadLevel);
    }

    /// <summary>Continues: to the villain mode's next stage if one is due, otherwise to the map.</summary>
    public void OnButtonGo()
    {
        // BeginLeaving is claimed only on the direct load. Quit claims it itself and would return
        // at once if it were already taken here.
        if (!model.shouldLoadNextMorvaneStage) OnButtonConfirmQuit();
        else if (BeginLeaving()) LoadLevel();
    }

    public void OnButtonPlayVipLevel()
    {
        if (!BeginLeaving()) return;
        model.SetVipLevel();
        LoadLevel();
    }

    public void ChestRewardCollected() => view.ShowWinMenu();

    public void OnButtonRVForDoubleZQ()
    {
        if (doubledCoins) return;
        int coins = model.scoreUpdater.CollectedCorvelles;
        // Adds the run's coins once more while the screen counts to twice the sum: 30 collected
        // adds 30 and shows 60. The flag set at the end blocks a second payout and makes the
        // leaving log report 60.
        SaveManager.Data.economy.Add(Currency.Corvelles, coins, new(Anl.TransactionReasons.LEVEl_END, $"{LevelLabel}_doubled"));
        SaveManager.Instance.SaveLocally(true);
        view.DeactivateRV2XZQButton();
        view.CountUpCorvelles(2 * coins);
        doubledCoins = true;
    }

    public void CheckAndLogMissionCompleted()
    {
        if (reportedMissionComplete) return;
        reportedMissionComplete = true;
        var step = Level switch
        {
            Tutorial => Anl.STEP_COMLETE_TUTORIAL_LEVEL,
            { missionType: MissionType.Regular, levelIndex: 1 } => Anl.STEP_COMPLETES_LEVEL1,
            { missionType: MissionType.Regular, levelIndex: 2 } => Anl.STEP_COMPLETES_LEVEL2,
            _ => null,
        };
        if (step is not null) Anl.LogTutorialStepEnd(step);
        Anl.LogMissionCompleteEvent(model);
    }

    void OnDeepLinkRecieved(string linkType)
    {
        if (linkType == "selectNewCharacter") OnButtonQuit();
    }

    /// <summary>
    /// True for the first caller only, so a second tap cannot log, save or load again.
    /// </summary>
    bool BeginLeaving() => !isLeaving && (isLeaving = true);

    void Quit()
    {
        if (!BeginLeaving()) return;
        PluginManager.HideBanners();
        LogCollectedCoinsInLevel();
        bool wasMemberLevel = Level.missionType == MissionType.Vip;
        if (wasMemberLevel) model.EndVipLevel();

        // A member or boss level counts as abandoned unless its completion was already reported,
        // even when the quit was not marked as a failure. Other levels report completion if they
        // earned a star, and with none they log neither event.
        if (isReadyToAbandon || ((wasMemberLevel || Level is BossMission) && !reportedMissionComplete))
            Anl.LogMissionAbandonedEvent(model);
        else if (Level.StarsAquired > 0)
            CheckAndLogMissionCompleted();
        // An endless level has no failure to remember, though its quit can still be logged as
        // abandoned.
        if (isReadyToAbandon && Level.missionType != MissionType.Infinite) Constants.Instance.wasCurrentLevelFailed = true;

        CloudDataManagerGS.Instance.Save(null);
        AdsManager.Instance.ShowInterstitial(LeavingAdLocation, GoToMainMenu);
    }

    void LogCollectedCoinsInLevel()
    {
        int coins = model.scoreUpdater.CollectedCorvelles * (doubledCoins ? 2 : 1);
        Anl.shopTab = Anl.ShopPages.NONE;
        string details = $"{LevelLabel}_{(doubledCoins ? "doubled" : "notDoubled")}";
        Anl.LogCurrencyTransaction(Anl.TransactionReasons.LEVEl_END, details, Currency.Corvelles, coins);
    }

    void GoToMainMenu()
    {
        if (!SaveManager.Data.areAssetsCached && AssetManager.Instance.remoteAssetsDownloaded) AssetManager.Instance.CacheRemoteAssets();
        LeaveFor(SceneIndex.MainMenu, () =>
        {
            Constants.Instance.IsInLevel = false;
            TimeManager.CustomTimeScale = 1;
        });
    }

    void LoadLevel()
    {
        PluginManager.HideBanners();
        // Loads the active scene again; replay, member level and next villain stage all come
        // through here.
        LeaveFor(Scenes.Active.Index);
    }

    void LeaveFor(int scene, Action? onLeft = null)
    {
        Time.Scale = 1;
        model.StopSlowDownTime();
        AudioManager.Instance.RestoreAudio();
        ClearCharacterAndLevelObjectReferences();
        LoadingScreen.Instance.Show(() =>
        {
            AnalyticsManager.Instance.SendCachedEvents();
            Scenes.Load(scene);
            // Runs only after the load has been requested, so the menu's resets do not touch the
            // level while the loading screen is still coming up.
            onLeft?.Invoke();
        });
    }

    void ClearCharacterAndLevelObjectReferences()
    {
        model.controller.levelEnded = true;
        MainObjRecycler.Instance.ClearAll();
        PersistentData.Instance.ClearTrackObjects();
        model.controller.playerAnimator = null;
        model.player.ClearReferences();
        view.characterManager.ClearCharactersList();
        model.tutorialVideoClip = null;
    }
}
