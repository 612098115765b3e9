namespace CorvelleRun.Content;

/// <summary>
/// The hints of duels. Each names its goal, and the first boss's also hold its lessons, which stop time at its first shot until its
/// level is passed.
/// </summary>
static class DuelHints
{
    const float ReadingSeconds = 5, PatienceSeconds = 30;

    public static Node Escape() => Goal("");

    public static Node Duel() => Goal("DUEL_KICK_GOAL");

    /// <summary>Only the click that ends this step allows throwing. It comes once the run is under way.</summary>
    public static Node Throw() => TutorialCourse.Trigger(new() { message = "VILLAIN_THROW_LESSON", showVideo = true }, lead: -20);

    /// <summary>Waits for the click on the target, and lets the kick that follows it answer at once.</summary>
    public static Node KickLesson() => TutorialCourse.Trigger(new TutorialTriggerBossObstacle
    {
        message = nameof(LK.TUTORIAL_BOSS_KICK), waitForObstacleClick = true, duration = PatienceSeconds,
    });

    public static Node DodgeLesson() => TutorialCourse.Trigger(new TutorialTriggerBossObstacle { message = "DUEL_DODGE", duration = ReadingSeconds });

    static Node Goal(string message) => new Node("").With(new FirstShotLesson()).Holding(
        TutorialCourse.Trigger(new TutorialTriggerBossObstacle { message = message, stopTime = false, duration = ReadingSeconds }));
}
