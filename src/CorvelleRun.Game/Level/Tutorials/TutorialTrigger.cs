namespace CorvelleRun.Game;

/// <summary>A volume on the track that starts a tutorial step when the runner reaches it, or some time after it appears.</summary>
public class TutorialTrigger : ColliderTrigger
{
    static readonly Vector3 awayPosition = new(100, 0, 0);

    public int tutId;
    public string tutName = "";
    public bool stopTime = true;
    public TouchController.SwipeDirection directionToSwipe;
    public bool enableControlAfter, waitForObstacleClick, blockExternalControl, showVideo;

    /// <summary>The key of the text, which is shown only with <see cref="showSprixieMessage"/>.</summary>
    public string message = "";

    public bool showSprixieMessage;

    /// <summary>Fire <see cref="delay"/> real seconds after the start, and not on contact.</summary>
    public bool triggerOnStart;

    public float delay = 2, duration = 5;

    protected virtual string Text => showSprixieMessage ? Loc.Get(message) : "";

    protected override void OnStart()
    {
        if (triggerOnStart) StartRoutine(FireAfterDelay());
    }

    protected override void OnTriggerEntered(Collider other)
    {
        base.OnTriggerEntered(other);

        // The runner's root alone counts, and not the magnet's reach or any other sensor that goes ahead of it.
        if (!triggerOnStart && other.Tag == Tags.Player) OnEnteredTutorialTrigger();
    }

    protected virtual void OnEnteredTutorialTrigger()
    {
        Node.Position = awayPosition;
        ShowStep();
    }

    protected TutorialInfo ShowStep()
    {
        var step = new TutorialInfo
        {
            tutStepName = tutName,
            tutStepId = tutId,
            message = Text,
            stopTime = stopTime,
            waitForSwipe = directionToSwipe,
            enableControllerAfter = enableControlAfter,
            timeToShowMessage = duration,
            waitForObstacleTap = waitForObstacleClick,
            showTutorialText = showSprixieMessage,
            showTutorialVideo = showVideo,
            blockExternalControl = blockExternalControl,
        };
        GameController.Instance.OnShowTutorialMessage(step);
        return step;
    }

    IEnumerator<Wait> FireAfterDelay()
    {
        yield return Wait.RealSeconds(delay);
        ShowStep();
        Node.Active = false;
    }
}

/// <summary>Tells the level's mission, a set distance into the run.</summary>
public sealed class TutorialHint : TutorialTrigger
{
    public float distanceFromStart;

    protected override string Text => PersistentData.CurrentLevel.OpeningHint ?? PersistentData.CurrentLevel.DescriptionEncore;

    protected override void OnStart() => Node.Position = new(0, 0, distanceFromStart);
}

/// <summary>Explains a boss fight. Its step lets the run go on by itself, whether or not the gesture came.</summary>
public sealed class TutorialTriggerBossObstacle : TutorialTrigger
{
    public float durationOfMessageAfterSlowdown = 1;

    protected override string Text
    {
        get
        {
            var level = PersistentData.CurrentLevel;
            int goal = level.goals[MissionHandler.LastGoal];
            return message == "" ? Loc.Get(LK.TUTORIAL_BOSS_GOAL, goal, level.MissionTitleTranslated) : Loc.Get(message, goal);
        }
    }

    protected override void OnEnteredTutorialTrigger()
    {
        var run = GameController.Instance;
        var step = ShowStep();
        Node.Active = false;
        run.AfterTimer(duration, TimeOut, realTime: true);

        void TimeOut()
        {
            run.TimeOutTutorialStep(step);
            run.AfterTimer(durationOfMessageAfterSlowdown, HideText, realTime: true);
        }

        void HideText()
        {
            if (!run.isWaitingForGesture) run.view.ClearTutorialInstructions();
        }
    }
}
