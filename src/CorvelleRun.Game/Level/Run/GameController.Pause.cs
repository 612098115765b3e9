namespace CorvelleRun.Game;

public sealed partial class GameController
{
    const int CountdownFrom = 3;

    /// <summary>The pause menu, or the countdown after it, holds the run.</summary>
    public bool isGamePaused;

    /// <summary>A countdown, or the freeze after a rewind, is about to let the run go on.</summary>
    bool isResuming;

    bool isHeldByPlatform;

    /// <summary>Nothing but a tutorial step holds the run up.</summary>
    public bool IsRunUnderWay => !isGamePaused && !isResuming && !model.isDead && !model.IsRunOver && !isLeaving;

    /// <summary>
    /// Whether the pause button would act now: not before the intro, not while the hero lies crashed or is carried back, not while
    /// a countdown lets the run go on. The engine's own time is held only by the question whether to skip the tutorial.
    /// </summary>
    public bool CanPause => HasIntroBegun && IsRunUnderWay && Time.Scale >= 1;

    public void OnButtonPause()
    {
        if (!CanPause) return;
        model.StoreCurrentMissionPlayTime();
        tutRoutine?.Stop();
        isGamePaused = true;
        model.PlayPauseMenuMusic();
        model.SetPlayerPaused(true);
        view.ShowGameHud(false);
        view.ShowPauseMenu(true);
        view.ShowDebugControls(OperationalManager.Instance.isDebug);
        model.HoldTime(0);
    }

    public void OnButtonResume()
    {
        if (!isGamePaused || isResuming || model.IsRunOver) return;
        view.ShowPauseMenu(false);
        model.missionTimerStart = Time.RealNow;
        CountDownToResume();
    }

    public void SetPauseFromFocusLoss(bool aValue)
    {
        if (aValue && view.CanPauseFromLostFocus && model.CanPauseFromLostFocus && !isTutorialVideoActive) OnButtonPause();
        if (view.revivePopupCanvas.IsEnabled && !view.IsShopOpen && !AdsManager.Instance.IsWatchingRewardAd)
            view.timerRevive.speed = aValue ? 0 : 1;
    }

    /// <summary>The run's outcome is settled: whatever was holding it up, or offering to go on, makes way for the end.</summary>
    public void CallOffInterruptions()
    {
        AbandonTutorialStep();
        view.ShowRevivePopup(false);
        if (!isGamePaused) return;
        view.ShowPauseMenu(false);
        model.RestartTime(null);
    }

    protected override void OnFocusChanged(bool hasFocus) => SetPauseFromFocusLoss(!hasFocus);

    // Every frame while the platform's screen covers the run, since a run that is only about to start cannot be paused yet.
    protected override void OnLateFrame()
    {
        bool isHeld = Platform.Screens.IsInterrupting;
        if (isHeld || isHeldByPlatform) SetPauseFromFocusLoss(isHeld);
        isHeldByPlatform = isHeld;
    }

    protected override void OnSuspendedChanged(bool isSuspended) => SetPauseFromFocusLoss(isSuspended);

    void CountDownToResume()
    {
        isResuming = true;
        view.SetTimeToResume(CountdownFrom);
        this.AfterTimer(CountdownFrom, ResumePlay, realTime: true, onTick: view.SetTimeToResume);
    }

    void ResumePlay()
    {
        isGamePaused = isResuming = false;
        view.SetTimeToResume(-1);
        if (model.IsRunOver)
        {
            model.RestartTime(null);
            return;
        }
        view.ShowGameHud(!isTutorialVideoActive);
        model.powerupController.ResumePowerups();
        model.SetPlayerPaused(false);
        model.PlayGameMusic();
        if (isWaitingForGesture) model.HoldTime(GameModel.FrozenTimeScale);
        else model.SlowMo();
        ShowDelayedInstruction();
    }
}
