/*
 * Turns the options of the play command into a sequence of trials, runs them and makes the exit
 * code from their verdicts. The command's action picks the seeds and levels, then builds the
 * sequence without playing anything; a trial plays once the report pulls it. Without a viewer
 * trials run side by side, so the star times they leave behind go into concurrent collections. The
 * report has to finish before those times are summed up, and that summary has no say in the exit
 * code.
 */
using System.Collections.Concurrent;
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
        var freshSeeds = new Option<int?>("--seeds")
        {
            Description = "Instead of --seed, this many fresh seeds, drawn at random and printed; then each level's shortest and longest "
                + "time to three stars."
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
        var allSeeing = new Option<bool>("--all-seeing")
        {
            Description = "The autopilot knows every collider near the runner and the runner's state, and reacts at once, instead of "
                + "going by the picture. The checks play this way until every level is won by the picture alone."
        };
        var command = new Command("play", "Lets the autopilot play levels by the picture alone, as a person does, and fails unless it wins them all.")
        {
            level, seed, freshSeeds, villain, all, idle, window, allSeeing
        };
        command.SetAction(line =>
        {
            using var viewer = line.GetValue(window) ? new Viewer(isLive: true) : null;
            // Each trial reads this shared setting when it boots its game, not when it is built,
            // so it must be set before the report starts.
            Playthrough.Eyes = line.GetValue(allSeeing) ? Eyes.AllSeeing : Eyes.Human;
            var seeds = line.GetValue(freshSeeds) is { } count ? FreshSeeds(count) : line.GetRequiredValue(seed);
            if (line.GetValue(freshSeeds) is not null) Console.WriteLine($"seeds {string.Join(' ', seeds)}");
            var chosen = line.GetValue(level) is [_, ..] indices ? indices : Enumerable.Range(0, Playthrough.CampaignLevels);
            // The first match wins: --all overrides the other three choices, and --villain
            // overrides --level but heeds --idle. With --all, or --idle without --villain, the
            // trials go seed by seed. Otherwise each level or chain runs through the seeds first:
            // levels 3 and 4 on seeds 1 and 2 give 3 on 1, 3 on 2, 4 on 1, 4 on 2.
            var trials = line.GetValue(all) ? seeds.SelectMany(Playthrough.Trials)
                : line.GetValue(villain) is [_, ..] difficulties
                    ? difficulties.SelectMany(_ => seeds, (difficulty, number) => line.GetValue(idle)
                        ? Playthrough.IdleVillainChain(difficulty, number) : Playthrough.VillainChain(difficulty, number))
                : line.GetValue(idle) ? seeds.SelectMany(number => Playthrough.IdleTrials(chosen, number))
                : chosen.SelectMany(_ => seeds, Playthrough.Level);
            var starTimes = new ConcurrentDictionary<string, ConcurrentBag<float>>();
            int exitCode = Trials.Report(trials, trial => trial.Name, trial =>
            {
                var outcome = trial.Run(viewer);
                // A level with all its stars has a time even if it fails for being too short or
                // too long. One that never gets them is missing from the table.
                if (outcome.StarSeconds is { } seconds) starTimes.GetOrAdd(trial.Subject, _ => []).Add(seconds);
                return (outcome.HasPassed, outcome.Text);
            }, viewer is null);
            if (seeds.Length > 1) ReportStarTimes(starTimes);
            return exitCode;
        });
        return command;
    }

    /// <summary>Seeds that no run has been tuned on: drawn at random, never the low ones that the checks use, none twice.</summary>
    static int[] FreshSeeds(int count)
    {
        const int Lowest = 1000;
        // The set swallows repeats, so the loop draws until there are enough different seeds. A
        // count of zero or less gives none, hence no trials and a failing exit code.
        HashSet<int> drawn = [];
        while (drawn.Count < count) drawn.Add(Random.Shared.Next(Lowest, int.MaxValue));
        return [.. drawn];
    }

    /// <summary>Each level's shortest and longest time to three stars over the seeds, those out of measure marked.</summary>
    static void ReportStarTimes(ConcurrentDictionary<string, ConcurrentBag<float>> starTimes)
    {
        Console.WriteLine("three stars in      shortest  longest");
        int outside = 0;
        // Level numbers are padded to two places and a space sorts before a digit, so level 9
        // comes before level 10.
        foreach (var (subject, times) in starTimes.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            float shortest = times.Min(), longest = times.Max();
            // If both extremes are in measure, so is every time between them.
            bool isOut = !Playthrough.IsInMeasure(shortest) || !Playthrough.IsInMeasure(longest);
            if (isOut) outside++;
            Console.WriteLine($"{subject,-18} {shortest,8:F1} {longest,8:F1}{(isOut ? "  OUT OF MEASURE" : "")}");
        }
        Console.WriteLine($"{outside} of {starTimes.Count} out of measure");
    }
}

static class Trials
{
    /// <summary>Runs every trial, prints a line for each in their order, and gives the exit code.</summary>
    public static int Report<T>(IEnumerable<T> trials, Func<T, string> name, Func<T, (bool HasPassed, string Text)> run,
        bool inParallel = true)
    {
        int failures = 0, count = 0;
        // Nothing runs until the loop below asks for it. In parallel, a finished trial's line
        // still waits for those before it, and a single processor, halved to 0, is raised to 1
        // worker.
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
        // A run without trials counts as failed.
        return failures == 0 && count > 0 ? 0 : 1;

        (bool, string) Attempt(T trial)
        {
            // These two exceptions become a failed line and the other trials go on; any other kind
            // ends the whole report.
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
