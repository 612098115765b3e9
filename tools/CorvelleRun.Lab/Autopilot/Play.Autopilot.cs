namespace CorvelleRun.Lab;

/// <summary>How a run went.</summary>
public sealed record RunResult(bool IsWon, int Stars, int Deaths, float Seconds, int Progress, int Coins, int Hits, string Ending)
{
    public override string ToString() =>
        $"{(IsWon ? "won" : "LOST")}  stars {Stars}  deaths {Deaths}  seconds {Seconds:F1}  "
        + $"progress {Progress}  coins {Coins}  hits {Hits}  {Ending}".TrimEnd();
}

// Handing the run to the autopilot.
public sealed partial class Play
{
    const float LongestLevel = 400;

    Autopilot? pilot;

    public Controller Runner => Run.model.controller;

    /// <summary>From now on the autopilot plays whenever a run is on screen: for the mission, or for other wishes.</summary>
    public Play AutopilotOn(Wishes? wishes = null)
    {
        AutopilotOff();
        pilot = new() { Wishes = wishes };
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
        bool IsLost() => model.isDead && !model.isRewindableLevel;
        bool hasEnded = TryWaitUntil(() => model.IsRunOver || IsLost(), seconds);
        WaitFrames();

        var runner = model.controller;
        bool isWon = model.IsRunOver && !model.isDead && (level.missionType == MissionType.Morvane ? HasWonStage(model) : level.isComplete);
        string ending = !hasEnded ? "time is up" : runner.isDead ? $"died on {runner.lastObstacleHit} in {MapUnder(runner)}" : "";
        return new RunResult(isWon, Math.Max(0, level.StarsAquired), deaths(), Time.Now - start, level.currentProgress,
            model.scoreUpdater.CollectedCorvelles, runner.obstacleHitCount + runner.projectileHitCount, ending);

        bool HasWonStage(GameModel run) =>
            level is BossMission ? level.isComplete : run.controller.missionCompleted && Level.levelIndex > level.levelIndex;
    }

    /// <summary>As <see cref="PlayLevel"/>, but anything less than a win throws. The end screen follows by itself.</summary>
    public Play WinLevel() => PlayLevel() is { IsWon: false } result ? throw Stuck($"The autopilot did not win: {result}") : this;

    static string MapUnder(Controller runner)
    {
        var piece = runner.trackGenerator.layers[0].activeTracks[runner.GetTrackThatYouAreOn()];
        var at = runner.Node.Position - piece.Node.Position;
        return $"{piece.currentMap} on {piece.Node.Name} at ({at.X:F1}, {at.Y:F1}, {at.Z:F1})";
    }
}
