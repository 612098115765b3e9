using System.CommandLine;

namespace CorvelleRun.Lab;

static class PlayCommand
{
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
        var all = new Option<bool>("--all")
        {
            Description = "Every level and member twin to three stars, every villain chain, every endless level for two minutes, "
                + "and a runner who does nothing on every level whose deaths are not rewound."
        };
        var idle = new Option<bool>("--idle") { Description = "A runner who does nothing, who fails the levels if he earns three stars." };
        var window = new Option<bool>("--window") { Description = "Shows the run at its own pace." };
        var command = new Command("play", "Lets the autopilot play levels, and fails unless it wins them all.")
        {
            level, seed, villain, all, idle, window
        };
        command.SetAction(line =>
        {
            using var viewer = line.GetValue(window) ? new Viewer(isLive: true) : null;
            var seeds = line.GetRequiredValue(seed);
            var chosen = line.GetValue(level) is [_, ..] indices ? indices : Enumerable.Range(0, Playthrough.CampaignLevels);
            var trials = line.GetValue(all) ? seeds.SelectMany(Playthrough.Trials)
                : line.GetValue(villain) is [_, ..] difficulties
                    ? difficulties.SelectMany(_ => seeds, (difficulty, number) => line.GetValue(idle)
                        ? Playthrough.IdleVillainChain(difficulty, number) : Playthrough.VillainChain(difficulty, number))
                : line.GetValue(idle) ? seeds.SelectMany(number => Playthrough.IdleTrials(chosen, number))
                : chosen.SelectMany(_ => seeds, Playthrough.Level);
            return Trials.Report(trials, trial => trial.Name, trial => trial.Run(viewer), viewer is null);
        });
        return command;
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
