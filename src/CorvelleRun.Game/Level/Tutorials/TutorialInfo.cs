namespace CorvelleRun.Game;

/// <summary>One step of an in-run tutorial: what it says, and what it waits for.</summary>
public sealed class TutorialInfo
{
    public string tutStepName = "";
    public int tutStepId;
    public string message = "";

    /// <summary>The run slows to a halt until the gesture comes.</summary>
    public bool stopTime;

    public TouchController.SwipeDirection waitForSwipe;

    /// <summary>Whether the controls stay on, and a hidden HUD comes back, after the swipe.</summary>
    public bool enableControllerAfter;

    /// <summary>How long the text of a step stays that does not stop time.</summary>
    public float timeToShowMessage;

    /// <summary>The wait ends when a kicked projectile hits the boss.</summary>
    public bool waitForObstacleTap;

    public bool showTutorialText;
    public bool showTutorialVideo;

    /// <summary>The text stays up after the swipe.</summary>
    public bool blockExternalControl;
}
