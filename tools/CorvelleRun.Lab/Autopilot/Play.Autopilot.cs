namespace CorvelleRun.Lab;

/// <summary>How a run went.</summary>
/// <param name="IsHeld">A lesson held the run for a gesture that never came: it was neither won nor lost.</param>
public sealed record RunResult(bool IsWon, int Stars, int Deaths, float Seconds, int Progress, int Coins, int Hits, string Ending,
    bool IsHeld = false)
{
    public override string ToString() =>
        $"{(IsWon ? "won" : IsHeld ? "NOT WON" : "LOST")}  stars {Stars}  deaths {Deaths}  seconds {Seconds:F1}  "
        + $"progress {Progress}  coins {Coins}  hits {Hits}  {Ending}".TrimEnd();
}

// Handing the run to the autopilot.
public sealed partial class Play
{
    const float LongestLevel = 400;

    /// <summary>
    /// Real seconds that a lesson may hold the run for its gesture before the run counts as never won. A lesson that gives up waiting
    /// does so well before this, and one that waits for ever is told apart from a run that ran out of time.
    /// </summary>
    const float LongestHold = 45;

    Autopilot? pilot;

    public Controller Runner => Run.model.controller;

    /// <summary>From now on the autopilot plays whenever a run is on screen: for the mission, or for other wishes.</summary>
    public Play AutopilotOn(Wishes? wishes = null)
    {
        AutopilotOff();
        pilot = new(Setup.Seed, Setup.Eyes) { Wishes = wishes };
        EachFrame += pilot.Step;
        return this;
    }

    public Play AutopilotOff()
    {
        if (pilot is not null) EachFrame -= pilot.Step;
        pilot = null;
        return this;
    }

    /// <summary>Lets the autopilot play the open level until its goal is reached, a death is not rewound, or the time is up.</summary>
    public RunResult PlayLevel(float seconds = LongestLevel, Wishes? wishes = null)
    {
        AutopilotOn(wishes);
        var result = SeeLevelOut(seconds, () => pilot!.Deaths);
        AutopilotOff();
        return result;
    }

    /// <summary>Gives no input at all, not even to a prompt, until the open level is over or the time is up.</summary>
    public RunResult IdleThroughLevel(float seconds = LongestLevel)
    {
        AutopilotOff();
        return SeeLevelOut(seconds, () => Run.model.isDead ? 1 : 0);
    }

    RunResult SeeLevelOut(float seconds, Func<int> deaths)
    {
        WaitForScene(SceneIndex.Level);
        var (model, level) = (Run.model, Level);
        WaitUntil(() => !model.isIntroPlaying, 2 * Patience);
        float start = Time.Now;
        int heldFrames = 0;
        bool IsLost() => model.isDead && !model.isRewindableLevel;
        bool IsHeldForGood() =>
            (heldFrames = Run.isWaitingForGesture ? heldFrames + 1 : 0) > LongestHold * Time.FramesPerSecond;
        bool hasEnded = TryWaitUntil(() => model.IsRunOver || IsLost() || IsHeldForGood(), seconds);
        var step = Run.isWaitingForGesture ? model.controller.tutorialInfo : null;
        bool isHeld = hasEnded && step is not null && !model.IsRunOver && !IsLost();
        WaitFrames();

        var runner = model.controller;
        bool isWon = model.IsRunOver && !model.isDead && (level.missionType == MissionType.Morvane ? HasWonStage(model) : level.isComplete);
        string ending = isHeld ? $"held {LongestHold:F0} s by a lesson that waits for {GestureOf(step!)}, and still waiting"
            : !hasEnded ? $"time is up: neither won nor lost in {seconds:F0} s"
            : runner.isDead ? $"died on {runner.lastObstacleHit} in {MapUnder(runner)}" : "";
        return new RunResult(isWon, Math.Max(0, level.StarsAquired), deaths(), Time.Now - start, level.currentProgress,
            model.scoreUpdater.CollectedCorvelles, runner.obstacleHitCount + runner.projectileHitCount, ending, isHeld || !hasEnded);

        bool HasWonStage(GameModel run) =>
            level is BossMission ? level.isComplete : run.controller.missionCompleted && Level.levelIndex > level.levelIndex;
    }

    /// <summary>As <see cref="PlayLevel"/>, but anything less than a win throws. The end screen follows by itself.</summary>
    public Play WinLevel() => PlayLevel() is { IsWon: false } result ? throw Stuck($"The autopilot did not win: {result}") : this;

    static string GestureOf(TutorialInfo step) => step.waitForObstacleTap ? "a tap on a shot"
        : step.waitForSwipe is TouchController.SwipeDirection.Null or TouchController.SwipeDirection.Any ? "a tap"
        : $"a swipe {step.waitForSwipe.ToString().ToLowerInvariant()}";

    static string MapUnder(Controller runner)
    {
        var piece = runner.trackGenerator.layers[0].activeTracks[runner.GetTrackThatYouAreOn()];
        var at = runner.Node.Position - piece.Node.Position;
        return $"{piece.currentMap} on {piece.Node.Name} at ({at.X:F1}, {at.Y:F1}, {at.Z:F1})";
    }
}
