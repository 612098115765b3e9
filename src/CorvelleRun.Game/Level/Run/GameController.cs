/*
 * Loads the level's scene, prepares the run and keeps the level's progress up to date. OnStart
 * hooks the current level to the model and view. OnEnvironmentLoaded then gives the model its
 * track generator and music and starts SetupLevel, which resets the game over several frames. An
 * ordinary level goes straight on to StartIntro, while a villain-mode stage gets there after its
 * cut-scene. OnDisabled undoes the subscriptions of OnEnabled, and OnDestroyed releases the hooked
 * level.
 */
namespace CorvelleRun.Game;

/// <summary>Sequences one run, from loading the level's own scene to leaving it.</summary>
public sealed partial class GameController : SceneSingleton<GameController>
{
    const int MagnetLessonLevel = 3;

    [Wired] public GameModel model = null!;
    [Wired] public GameView view = null!;

    /// <summary>
    /// Kept from OnEnabled so that OnDisabled removes the handler from the same instance.
    /// </summary>
    ProcessDeepLinkMngr deepLinks = null!;
    MissionHandler? hookedLevel;
    bool hasStartedRunning;

    // Spares every coin a look into the save.
    int storedStars;

    /// <summary>
    /// CanPause stays false until StartIntro sets this.
    /// </summary>
    public bool HasIntroBegun { get; private set; }

    /// <summary>
    /// Read anew at each use, so it follows CurrentLevel when a member twin or a debug button
    /// replaces the level during the run.
    /// </summary>
    static MissionHandler Level => PersistentData.CurrentLevel;

    public void OnEnvironmentLoaded(EnvironmentManager aEnvironmentManager)
    {
        aEnvironmentManager.skyBox.player = model.Player;
        aEnvironmentManager.skyBox.target = model.MainCamera;
        // Must be set before SetupLevel starts, which uses the generator at once.
        model.trackGenerator = aEnvironmentManager.trackGenerator;
        model.defaultLevelMusic = aEnvironmentManager.music ?? model.defaultLevelMusic;
        Constants.Instance.wasCurrentLevelFailed = false;
        if (GameModel.IsSpecial(Level)) model.LoadTutorialVideo();
        StartRoutine(SetupLevel());
        if (Level is Tutorial) Anl.LogTutorialStepEnd(Anl.STEP_STARTS_FIRSTRUN);
        view.SetProgressNumbers();
    }

    public void RefreshUi() => view.UpdateProgress();

    public void OnPlayerFinishedEscapeSequence()
    {
        // True on the first call only, so a later call neither offers the skip button again nor
        // takes touch away.
        bool isAfterIntro = !hasStartedRunning;
        hasStartedRunning = true;
        if (Level.ShouldShowGameHUDAtBegining)
        {
            // If a pause or a video holds the HUD back here, ResumePlay or VideoTutorialEnded
            // shows it later.
            if (!isGamePaused && !isTutorialVideoActive) view.ShowGameHud(true);
            return;
        }
        if (!isAfterIntro) return;
        if (Level.levelIndex == 0) view.ShowSkipButton();
        // In a level that starts without its HUD, touch works only while a step waits for a
        // gesture. Later stopping steps switch it on themselves.
        model.touchController.Enabled = isWaitingForGesture;
    }

    /// <summary>Stores the level's stars as soon as they rise.</summary>
    public void OnProgressChanged()
    {
        view.UpdateProgress();
        int stars = model.StarsAquired;
        // Calls that bring no new star end here, before the save is touched.
        if (stars <= 0 || stars == storedStars) return;
        storedStars = stars;
        // A replay never lowers the record: with 3 stars saved, reaching 2 updates storedStars but
        // leaves the save alone.
        if (SaveManager.Data.GetCollectedStarsForLevel(Level) >= stars) return;
        SaveManager.Data.SetStarsForLevel(stars, Level);
        if (Level is Tutorial && stars == 1) Anl.LogTutorialStepEnd(Anl.STEP_COLLECT_ONE_STAR);
        SaveManager.Instance.SaveLocally(true);
    }

    public void OnFinishedCurrentGoal()
    {
        Level.OnFinishedCurrentGoal();
        // Goals beyond the last slot of the array are not timed.
        if (!OperationalManager.Instance.isDebug || model.debugStarNum >= model.starCollectDebugTimes.Length) return;
        model.StoreCurrentMissionPlayTime();
        model.starCollectDebugTimes[model.debugStarNum++] = model.missionTimeSeconds;
    }

    protected override void OnEnabled()
    {
        EventHub.OnVideoTutorialOpened.Add(VideoTutorialStarted);
        EventHub.OnVideoTutorialClosed.Add(VideoTutorialEnded);
        EventHub.OnMorvaneModeVideoFinished.Add(OnMorvaneVideoCutSceneFinished);
        deepLinks = ProcessDeepLinkMngr.Instance;
        deepLinks.OnLinkRecieved.Add(OnDeepLinkRecieved);
    }

    protected override void OnDisabled()
    {
        EventHub.OnVideoTutorialOpened.Remove(VideoTutorialStarted);
        EventHub.OnVideoTutorialClosed.Remove(VideoTutorialEnded);
        EventHub.OnMorvaneModeVideoFinished.Remove(OnMorvaneVideoCutSceneFinished);
        deepLinks.OnLinkRecieved.Remove(OnDeepLinkRecieved);
    }

    protected override void OnStart()
    {
        Scenes.LoadAdditive(Level.sceneName);
        hookedLevel = Level;
        Level.SetModelAndView(model, view);
        Level.HookUpToRelevantEvents();
    }

    // The next run may have begun with another level by now, so this lets go of the one that was hooked up here.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        hookedLevel?.LetGoOfRun();
    }

    IEnumerator<Wait> SetupLevel()
    {
        Time.Scale = 1;
        // The references are cached before ResetGame resets the generator, and obstacles are begun
        // only after that reset.
        model.trackGenerator.CacheReferences();
        model.ResetGame();
        model.trackGenerator.BeginObstacleGeneration();
        yield return Wait.EndOfFrame;

        var save = SaveManager.Data;
        TimeManager.CustomTimeScale = 1;
        shouldSkipTutorial = Level is Tutorial && save.isGameplayTutorialSkipped;
        // Holds instructions back for InstructionDelay seconds until the magnet lesson has been
        // shown. Levels 0 and 3 are exempt: with the lesson unseen, level 1 delays and level 3
        // does not.
        shouldDelayTutorialMessage = !save.subMagnetsTutorialShown && Level.levelIndex is not (0 or MagnetLessonLevel);
        if (Level.missionType == MissionType.Infinite) save.hasPlayedInfinite = true;
        yield return Wait.EndOfFrame;

        if (model.isMorvaneLevel)
        {
            EnableMorvaneVideoCutScene($"{Level.levelIndex + 1}");
            // The end of the cut-scene hides nothing more and calls StartIntro itself, so going on
            // here would start the intro twice.
            yield break;
        }
        LoadingScreen.Instance.Hide();
        StartIntro();
    }

    void StartIntro()
    {
        HasIntroBegun = true;
        model.StartIntro();
        model.PlayGameMusic();
    }
}
