using System.CommandLine;

namespace CorvelleRun.Lab;

static class PlayCommand
{
    const int CampaignLevels = 91;

    public static Command Create()
    {
        var level = new Option<int[]>("--level")
        {
            Description = "Level indices; without any, the whole campaign.",
            AllowMultipleArgumentsPerToken = true
        };
        var seed = new Option<int[]>("--seed")
        {
            Description = "One run for each.", AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [1]
        };
        var villain = new Option<int[]>("--villain")
        {
            Description = "Villain-mode difficulties (0 to 2) whose chains of stages are played instead of levels.",
            AllowMultipleArgumentsPerToken = true
        };
        var window = new Option<bool>("--window") { Description = "Shows the run at its own pace." };
        var idle = new Option<bool>("--idle") { Description = "A runner who does nothing plays instead, and each must be lost." };
        var command = new Command("play", "Lets the autopilot play levels, and fails unless it wins them all.")
        {
            level, seed, villain, window, idle
        };
        command.SetAction(line =>
        {
            using var viewer = line.GetValue(window) ? new Viewer(isLive: true) : null;
            bool isIdle = line.GetValue(idle);
            if (line.GetValue(villain) is [_, ..] difficulties)
                return Trials.Report(difficulties.SelectMany(_ => line.GetRequiredValue(seed), (difficulty, number) => (difficulty, number)),
                    chain => $"villain {chain.difficulty} seed {chain.number}", chain => PlayChain(chain.difficulty, chain.number, viewer, isIdle),
                    viewer is null);
            var levels = line.GetValue(level) is [_, ..] chosen ? chosen : Enumerable.Range(0, CampaignLevels);
            var runs = levels.SelectMany(_ => line.GetRequiredValue(seed), (index, number) => (Level: index, Seed: number));
            return Trials.Report(runs, run => $"level {run.Level,2} seed {run.Seed}", run => PlayOne(run.Level, run.Seed, viewer, isIdle),
                viewer is null);
        });
        return command;
    }

    static (bool, string) PlayOne(int index, int seed, Viewer? viewer, bool isIdle)
    {
        // A newcomer is taken straight to the first level.
        using var game = Play.Boot((index == 0 ? new Setup() : Saves.AtLevel(index)) with { Seed = seed, Viewer = viewer });
        if (index > 0) game.OpenLevel(index);
        var result = game.PlayLevel(isIdle: isIdle);
        return (result.IsWon != isIdle, $"{game.Level.MissionName,-31} {game.Level.sceneName,-16} {result}");
    }

    static (bool, string) PlayChain(int difficulty, int seed, Viewer? viewer, bool isIdle)
    {
        using var game = Play.Boot(Saves.AtLevel(CampaignLevels) with { Seed = seed, Viewer = viewer }).OpenVillainStage(difficulty);
        var results = game.PlayVillainChain(isIdle);
        bool isWon = results.Count == MorvaneStages.Final + 1 && results.TrueForAll(result => result.IsWon);
        return (isWon != isIdle, string.Concat(results.Select((result, stage) => $"\n  stage {stage}  {result}")));
    }
}

static class Trials
{
    /// <summary>Runs every trial, prints a line for each in their order, and gives the exit code.</summary>
    public static int Report<T>(IEnumerable<T> trials, Func<T, string> name, Func<T, (bool HasPassed, string Text)> run,
        bool inParallel = true)
    {
        int failures = 0, count = 0;
        var results = inParallel
            ? trials.AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
                .WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2)).Select(Attempt)
            : trials.Select(Attempt);
        foreach (var (hasPassed, text) in results)
        {
            Console.WriteLine(text);
            count++;
            if (!hasPassed) failures++;
        }
        if (count > 1) Console.WriteLine($"{count - failures} of {count} passed");
        return failures == 0 && count > 0 ? 0 : 1;

        (bool, string) Attempt(T trial)
        {
            try
            {
                var (hasPassed, text) = run(trial);
                return (hasPassed, $"{name(trial)}  {text}");
            }
            catch (Exception exception) when (exception is ScenarioException or ScriptFaultException)
            {
                return (false, $"{name(trial)}  BROKE  {exception.Message}\n{exception.InnerException?.StackTrace}".TrimEnd());
            }
        }
    }
}
