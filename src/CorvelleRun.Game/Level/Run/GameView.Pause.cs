/*
 * Opens and closes the pause-style panels and wraps up a run that has failed. The pause, lost and
 * endless screens each choose their buttons and title and pass through OpenPanel, which fills the
 * labels and goals, and then ShowPanel, which switches the panel together with the main camera,
 * the arrow parts and the banners. ShowPauseMenuDeath is the way in at the end of a run: it either
 * hands over to ShowWinMenu or shows the loss, then records the progress, saves it and asks for an
 * interstitial.
 */
namespace CorvelleRun.Game;

// The pause panel in its four uses: paused, lost, the end of an endless run and a lost villain-mode stage.
public sealed partial class GameView
{
    [Wired] public PausePanel pausePanel = null!, endlessPanel = null!;
    [Wired] public Node parentConfirmQuitMenu = null!;
    [Wired] public Label highScore_Endless = null!, highScoreInfo_Endless = null!;
    [Wired] public Node confetiEndless = null!;

    [Wired] public Label levelNo = null!;
    [Wired] public Node configDebugButton = null!, morvaneModePassStageButton = null!, morvaneModePassModeButton = null!;
    public Node? configDebugPanel;

    /// <summary>Seasonal trimmings of the HUD.</summary>
    public Node? easterDecoration;

    public void ShowPauseMenu(bool shouldEnablePauseMenus)
    {
        easterDecoration?.Active = !shouldEnablePauseMenus;
        if (!shouldEnablePauseMenus)
        {
            // Closing also drops the quit question and the hero's stage, which lie outside the
            // panel and would otherwise stay on screen.
            parentFor3DCharacters.Active = parentConfirmQuitMenu.Active = false;
            ShowPanel(pausePanel, false);
            return;
        }
        pausePanel.infiniteLevelMsg?.Children[0].Require<Label>().Text =
            Loc.Get(IsEndless ? LK.MISSION_DESCR_ENDLESS_LEVEL : LK.MISSION_DESCR_INFINITE_LEVEL);
        // Quit is withheld in the tutorial while lastTutorialInstruction is 0 or less, and then
        // only if the first goal is open or the new flow is on. With the value at 0 and the first
        // goal done, the flag alone decides.
        bool mustFinish = Level is Tutorial && SaveManager.Data.lastTutorialInstruction <= 0
            && (!Level.IsGoalComplete(0) || model.isNewTutorialFlow.GetBool());
        pausePanel.ShowButtons(resume: true, replay: false, quit: !mustFinish);
        ActivateCharacter(HappyState);
        OpenPanel(pausePanel, LK.GAME_PAUSED);
    }

    public void ShowConfirmQuitMenu(bool aValue) => parentConfirmQuitMenu.Active = aValue;

    public void LockReplay(bool value) => pausePanel.replayButton?.Interactable = !value;

    public void ShowDebugControls(bool isDebug)
    {
        levelNo.Text = isDebug ? $"Level #: {Level.levelIndex}" : "";
        configDebugButton.Active = isDebug;
        morvaneModePassStageButton.Active = morvaneModePassModeButton.Active = isDebug && model.isMorvaneLevel;
    }

    public void ShowDebugConfigPanel() => configDebugPanel?.Active = true;

    /// <summary>Ends a run that was not won outright, with the screen that its kind of level and its stars call for.</summary>
    public void ShowPauseMenuDeath()
    {
        // The stored time restarts from now, so coming here right after ShowRevivePopup(false),
        // which stores it too, counts nothing twice.
        model.StoreCurrentMissionPlayTime();
        // One star is enough on a regular level to turn the death into a win. ShowWinMenu does its
        // own closing work, so nothing below may run as well.
        if (Level.missionType == MissionType.Regular && Level.StarsAquired > 0)
        {
            ShowWinMenu();
            return;
        }
        model.levelEnded = true;
        LockReplay(false);
        ShowDebugControls(false);
        ActivateCharacter(IsEndless ? HappyState : SadState);
        // Taken once, so that the panel and the confetti, which waits for the interstitial's
        // callback, agree.
        bool isNewBest = IsEndless && model.scoreUpdater.highscorepassed;
        Anl.LogMissionFailedEvent(model);
        if (IsEndless) ShowEndlessEnd(isNewBest);
        else ShowLost();

        // Must follow the panel: a loss makes the first villain stage the current level, and
        // OpenPanel reads its description and goals from the current level. That method records
        // the high score itself, hence the else.
        if (model.isMorvaneLevel) model.UpdateMorvaneProgress(hasLost: true);
        else model.UpdateHighScore(model.scoreUpdater.CurrentScore);
        SaveManager.Instance.SaveLocally(false);
        // The confetti is set only in the callback, so while a reward ad is being watched both it
        // and the interstitial are left out.
        if (!AdsManager.Instance.IsWatchingRewardAd) ShowInterstitialThen(() => confetiEndless.Active = isNewBest);
    }

    void ShowLost()
    {
        // Unlike the pause menu, this goes by lastUnlockedLevel: below 0, with the first goal
        // still open, replay is the one button offered.
        bool mustFinish = Level is Tutorial && SaveManager.Data.lastUnlockedLevel < 0 && !Level.IsGoalComplete(0);
        pausePanel.ShowButtons(resume: false, replay: true, quit: !mustFinish);
        OpenPanel(pausePanel, LK.GAME_LEVEL_FAILED);
    }

    void ShowEndlessEnd(bool isNewBest)
    {
        // A new best comes from the score updater, because the record is updated only after this
        // panel has opened.
        highScore_Endless.SetNumber(isNewBest ? model.scoreUpdater.CurrentScore : SaveManager.Data.highestScoreReached);
        highScoreInfo_Endless.Text = Loc.Get(isNewBest ? LK.NEW_HIGH_SCORE : LK.MISSION_TIP_ENDLESS_LEVEL);
        endlessPanel.ShowButtons(resume: false, replay: false, quit: true);
        OpenPanel(endlessPanel, isNewBest ? LK.NEW_HIGH_SCORE : LK.YOU_SCORED);
    }

    void OpenPanel(PausePanel panel, LK title)
    {
        // Score and coins are copied as text from the run's labels, so they stand still while the
        // panel is open. The panel is shown last, once it is filled.
        panel.labelPauseMenuTitle.Text = Loc.Get(title);
        panel.labelPauseDescription.Text = Level.DescriptionEncore;
        panel.labelPauseScore.Text = model.scoreUpdater.labelScore.Text;
        panel.labelPauseCorvelle.Text = model.scoreUpdater.labelCorvelles.Text;
        if (panel.pauseProgress is { } goals) ShowGoals(goals);
        ShowPanel(panel, true);
    }

    void ShowPanel(PausePanel panel, bool show)
    {
        ShowArrowParts(!show);
        model.cameraController.mainCamera.Enabled = !show;
        HandleBannersForLegacyMenus(show, panel.Node);
        panel.Node.Active = show;
    }

    void ShowInterstitialThen(Action onClosed)
    {
        AnalyticsManager.Instance.SendCachedEvents();
        AdsManager.Instance.ShowInterstitial(AdLocation, () =>
        {
            // The banners come back even if the view is gone by the time the ad closes; the
            // caller's action touches the view and so runs only while it exists.
            if (Constants.Instance.ShouldShowBanners) PluginManager.ShowBanners();
            if (this.Exists()) onClosed();
        });
    }
}
