using static CorvelleRun.Game.TouchController;

namespace CorvelleRun.Game;

public sealed partial class GameController
{
    const float InstructionDelay = 2;

    /// <summary>A stopping tutorial step holds the run until its swipe or click comes.</summary>
    public bool isWaitingForGesture;

    public bool shouldSkipTutorial;

    bool isTutorialVideoActive, shouldDelayTutorialMessage, shouldRescheduleTutorialMessage = true;
    TutorialInfo? rescheduledTutorialInfo, delayedInstruction;
    Routine? tutRoutine;

    public bool IsGamePausedByTutorial => isWaitingForGesture;

    /// <summary>The step that holds the run, if any.</summary>
    TutorialInfo? AwaitedStep => isWaitingForGesture ? model.controller.tutorialInfo : null;

    public void OnShowTutorialMessage(TutorialInfo tutorialInfo)
    {
        if (shouldSkipTutorial || model.IsRunOver) return;
        if (!model.isMorvaneLevel) Anl.LogTutorialStepStart(tutorialInfo.tutStepName, tutorialInfo.tutStepId);
        else if (!AdmitVillainStep(tutorialInfo)) return;

        tutorialInfo.stopTime |= model.isSpecialMission;
        if (tutorialInfo.stopTime)
        {
            isWaitingForGesture = true;
            model.StopGameAndListenForSpecificSwipe(tutorialInfo);
        }
        CancelDelayedInstruction();
        delayedInstruction = tutorialInfo;
        if (shouldDelayTutorialMessage) tutRoutine = StartRoutine(StartTutorialInTime());
        else ShowDelayedInstruction();
    }

    /// <summary>Shows the step that the first villain-mode stage held back during its intro.</summary>
    public void ShowRescheduledTutorial()
    {
        if (Level.levelIndex != MorvaneStages.Butterflies) return;
        shouldRescheduleTutorialMessage = false;
        if (rescheduledTutorialInfo is { } step) OnShowTutorialMessage(step);
        rescheduledTutorialInfo = null;
    }

    public void OnTutorialSwipeHappened(TutorialInfo tutorialInfo) => EndTutorialPause(tutorialInfo, wasSwipe: true);

    public void OnTutorialTap()
    {
        if (!isGamePaused && AwaitedStep is
                ({ waitForSwipe: SwipeDirection.Null, waitForObstacleTap: false } or { waitForSwipe: SwipeDirection.Any }) and var step)
            EndTutorialPause(step, wasSwipe: false);
        if (model.controller.isHexbindStage) StartRoutine(model.controller.AllowTapToHexbind());
    }

    public void BossObstacleTapped()
    {
        if (AwaitedStep is { waitForSwipe: SwipeDirection.Null, waitForObstacleTap: true } step) EndTutorialPause(step, wasSwipe: false);
    }

    public void DeactivateAnyDirectionTutorial()
    {
        if (AwaitedStep is { waitForSwipe: SwipeDirection.Any } step) EndTutorialPause(step, wasSwipe: false);
    }

    /// <summary>Lets the run go on from a step whose time is up, leaving its text on screen.</summary>
    public void TimeOutTutorialStep(TutorialInfo step)
    {
        if (AwaitedStep != step) return;
        isWaitingForGesture = false;
        LogStepEnd(step);
        if (isGamePaused) model.controller.tutorialInfo = null;
        else model.RestartTime(null);
    }

    /// <summary>Drops a step that can no longer be answered: after a death, a skip or the end of the run.</summary>
    public void AbandonTutorialStep()
    {
        CancelDelayedInstruction();
        if (!isWaitingForGesture) return;
        isWaitingForGesture = false;
        model.RestartTime(null);
        view.ClearTutorialInstructions();
    }

    public void LogStepEnd(TutorialInfo step)
    {
        if (!model.isMorvaneLevel) Anl.LogTutorialStepEnd(step.tutStepName);
    }

    // At the keyboard, Space or Enter stands for the click that a step asks for. The key that answers a step is used up by it:
    // Space is also a jump, and the hero should not leap at the word that lets him run on.
    protected override void OnFrame()
    {
        CarryEarlyMove();
        if (!isWaitingForGesture || !(Input.PointerReleased || Input.Pressed(Key.Space) || Input.Pressed(Key.Enter))) return;
        OnTutorialTap();
        if (isWaitingForGesture) return;
        Input.Consume(Key.Space);
        Input.Consume(Key.Enter);
    }

    // A move pressed a moment before the runner listens, as the hero still poses at the start or just before a lesson stops the
    // run to ask for it, is made as soon as the runner listens, rather than lost without a sign: the player saw what came, and
    // was only a little quick. A step that asks for another move still waits for its own.
    const float EarlyMoveSeconds = 0.5f;

    SwipeDirection earlyMove;
    float earlyMoveAt;
    bool wasListening;

    void CarryEarlyMove()
    {
        var runner = model.controller;
        bool isListening = runner.Enabled && runner.controlEnabled && model.touchController.Enabled;
        if (!isListening && TouchController.PressedKeyDirection is not SwipeDirection.Null and var pressed)
        {
            earlyMove = pressed;
            earlyMoveAt = Time.RealNow;
        }
        if (isListening && !wasListening && earlyMove != SwipeDirection.Null && Time.RealNow - earlyMoveAt <= EarlyMoveSeconds
            && IsRunUnderWay)
            runner.HandleSwipe(earlyMove);
        if (isListening) earlyMove = SwipeDirection.Null;
        wasListening = isListening;
    }

    bool AdmitVillainStep(TutorialInfo step)
    {
        if (Level.levelIndex == MorvaneStages.Butterflies && shouldRescheduleTutorialMessage)
        {
            rescheduledTutorialInfo = step;
            return false;
        }
        if (!step.tutStepName.Contains("wallRun")) return true;
        bool isFirstTime = !SaveManager.Data.morvaneModeWallrunTutorialShown;
        SaveManager.Data.morvaneModeWallrunTutorialShown = true;
        return isFirstTime;
    }

    void EndTutorialPause(TutorialInfo step, bool wasSwipe)
    {
        isWaitingForGesture = false;
        CancelDelayedInstruction();
        LogStepEnd(step);
        model.RestartTime(wasSwipe ? step : null);
        view.DeactivateTutorialInstructions(wasSwipe ? step : null);
    }

    IEnumerator<Wait> StartTutorialInTime()
    {
        yield return Wait.Seconds(InstructionDelay);
        ShowDelayedInstruction();
    }

    void ShowDelayedInstruction()
    {
        if (delayedInstruction is not { } step) return;
        CancelDelayedInstruction();
        view.ShowTutorialInstruction(step);
    }

    void CancelDelayedInstruction()
    {
        tutRoutine?.Stop();
        delayedInstruction = null;
    }

    void VideoTutorialStarted()
    {
        isTutorialVideoActive = true;
        view.ShowGameHud(false);
    }

    void VideoTutorialEnded()
    {
        isTutorialVideoActive = false;
        if (!IsRunUnderWay) return;
        view.ShowGameHud(true);
        if (!isWaitingForGesture) model.SlowMo();
    }
}
