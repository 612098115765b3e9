/*
 * Shows and clears the tutorial's messages, swipe arrow and skip button. ShowTutorialInstruction
 * keeps the step in shownStep and puts up its message, at once or postponed;
 * DeactivateTutorialInstructions clears the step again. Delayed work goes through
 * AfterTimerInStep, which acts only if shownStep is still the step it started with. The skip
 * button slows time while the player is asked, and approval abandons the step and restores the
 * controls.
 */
using static CorvelleRun.Game.TouchController;

namespace CorvelleRun.Game;

public sealed partial class GameView
{
    /// <summary>Seconds by which a postponed lesson's message comes later; it goes as much later too.</summary>
    const float PostponedMessageDelay = 5;

    /// <summary>The time scale while the player is asked whether to skip the tutorial: all but still.</summary>
    const float SkipQuestionTimeScale = 0.0001f;
    const int ArrowParts = 2;
    static readonly Vector3 tutorialArrowHiddenPosition = new(-2000, 0, 0);

    [Wired] public PopUpMessager popUpMessager = null!;
    [Wired] public Node skipTutorialButton = null!;

    /// <summary>Has the triggers Swipe1 to Swipe4, for down, up, right and left.</summary>
    [Wired] public Animator tutorialArrowSwpiesAnimator = null!;

    public Vector3 tutorialArrowSwpiesPosition;

    TutorialInfo? shownStep;

    public void ShowTutorialInstruction(TutorialInfo tutorialInfo)
    {
        shownStep = tutorialInfo;
        bool wasShowing = popUpMessager.isShowingPopup;
        subMagnetButton.Refresh();
        // The magnet button's hint postpones any step's text, but a message already up postpones
        // only a step that lets time run on.
        bool isPostponed = tutorialInfo.showTutorialText && (subMagnetButton.IsShowingHint || wasShowing && !tutorialInfo.stopTime);
        if (isPostponed) AfterTimerInStep(PostponedMessageDelay, () => popUpMessager.ShowMessage(tutorialInfo.message));
        else if (tutorialInfo.showTutorialText) popUpMessager.ShowMessage(tutorialInfo.message);

        if (!tutorialInfo.stopTime)
        {
            skipTutorialButton.Active = false;
            // A step with timeToShowMessage of 3 hides after 3 seconds, or after 8 if postponed,
            // so its text still gets its 3 seconds. Steps that stop time get no such timer.
            AfterTimerInStep(tutorialInfo.timeToShowMessage + (isPostponed ? PostponedMessageDelay : 0), popUpMessager.Hide);
        }
        if (tutorialInfo.waitForSwipe is not (SwipeDirection.Null or SwipeDirection.Any)) ShowSwipeHint(tutorialInfo);
        if (tutorialInfo.showTutorialVideo && model.isSpecialMission) popUpMessager.ShowVideo();
    }

    /// <summary>Ends the instructions of a step that its swipe has answered, or with null of one that was clicked away.</summary>
    public void DeactivateTutorialInstructions(TutorialInfo? step)
    {
        // Clearing the step also disarms its pending timers, so a postponed message cannot appear
        // after the step is over.
        shownStep = null;
        if (step is null)
        {
            popUpMessager.Hide();
            return;
        }
        if (step.waitForSwipe != SwipeDirection.Null)
        {
            ShowTutorialSwipeAnimation(false);
            if (!step.blockExternalControl) popUpMessager.Hide();
        }
        if (!step.enableControllerAfter || hudCanvas.IsEnabled) return;
        skipTutorialButton.Active = false;
        ShowGameHud(true);
    }

    public void ClearTutorialInstructions()
    {
        // Hidden here because the null case below hides only the message and leaves the arrow
        // alone.
        ShowTutorialSwipeAnimation(false);
        DeactivateTutorialInstructions(null);
    }

    public void ShowSkipButton()
    {
        SaveManager.Data.isGameplayTutorialSkipped = model.gameController.shouldSkipTutorial = false;
        skipTutorialButton.Active = true;
    }

    public void SkipTutorialButtonPushed() => Time.Scale = SkipQuestionTimeScale;

    public void SkipTutorialButtonUnPushed() => Time.Scale = 1;

    public void SkipTutorialApproved()
    {
        SaveManager.Data.isGameplayTutorialSkipped = model.gameController.shouldSkipTutorial = true;
        model.gameController.AbandonTutorialStep();
        model.touchController.Enabled = true;
        Time.Scale = 1;
        ShowGameHud(true);
        skipTutorialButton.Active = false;
    }

    /// <summary>A step's timers must not touch the words of the step that has followed it.</summary>
    void AfterTimerInStep(float count, Action then)
    {
        // The timer runs on real time, since a step may have stopped the game's clock.
        var step = shownStep;
        this.AfterTimer(count, () =>
        {
            if (shownStep == step) then();
        }, realTime: true);
    }

    void ShowSwipeHint(TutorialInfo step)
    {
        // These two lane steps get no arrow while time runs on; their end is logged at once.
        if (step is { stopTime: false, tutStepName: "changeLaneLeft" or "changeLaneRight" })
        {
            model.gameController.LogStepEnd(step);
            return;
        }
        ShowTutorialSwipeAnimation(true);
        // The direction's number picks the trigger, 2 giving Swipe2, so the enum and the animator
        // must keep the same numbering.
        tutorialArrowSwpiesAnimator.SetTrigger($"Swipe{(int)step.waitForSwipe}");
    }

    void ShowTutorialSwipeAnimation(bool show)
    {
        tutorialArrowSwpiesAnimator.Enabled = show;
        // The arrow is moved aside, not deactivated; ShowArrowParts separately switches its first
        // two children, so their order matters.
        tutorialArrowSwpiesAnimator.Node.LocalPosition = show ? tutorialArrowSwpiesPosition : tutorialArrowHiddenPosition;
    }

    void ShowArrowParts(bool show)
    {
        foreach (var part in tutorialArrowSwpiesAnimator.Node.Children.Take(ArrowParts)) part.Active = show;
    }
}
