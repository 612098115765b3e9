using System.CommandLine;

namespace CorvelleRun.Lab;

/// <summary>The window of presses one way through a stretch, or of clicks that kick a boss's shots back.</summary>
public sealed record Span(string Map, string Obstacle, string Lane, string Way, float Speed, Window Window)
{
    public float Seconds => Window.Seconds;

    public override string ToString() =>
        $"{Map,-28} {Obstacle,-22} {Lane,-6} {Way,-6} {Speed,4:0} {Seconds,5:F2}{(Window.IsOpenEnded ? "+" : " ")} s   "
        + (Seconds == 0 ? "never gets through"
            : Way == "Kick" ? $"clicked {Window.Latest:F2}-{Window.Earliest:F2} s after"
            : $"pressed {Window.Latest:F2}-{Window.Earliest:F2} s ahead");

    public static string LaneName(int lane) => lane switch { -1 => "left", 0 => "middle", _ => "right" };
}

/// <summary>What was found for one stretch, or one boss's shots; one that could not be measured has the error.</summary>
public sealed record Measured(
    string Map, string Obstacle, string Lane, float Speed, bool NeedsNoPress, List<Span> Spans, string? Error = null)
{
    /// <summary>It took one form on every copy.</summary>
    public bool IsFixed { get; init; }

    public Measured(Stretch stretch, bool needsNoPress, List<Span> spans, string? error = null)
        : this(stretch.Course.Map, stretch.Obstacle, Span.LaneName(stretch.Lane), stretch.Course.Speed, needsNoPress, spans, error)
    {
    }
}

/// <summary>
/// For every stretch of every map, and every obstacle on its own, the window of press times that get the runner through, for each
/// way that gets through at all: the game is run, and a real press made at each candidate time.
/// </summary>
static class TimingCommand
{
    /// <summary>A window shorter than this cannot be hit by a person who reads the screen.</summary>
    public const float Narrowest = 0.2f;

    /// <summary>How far ahead of a stretch a press is tried, in steps: earlier than this any way is open.</summary>
    const int Farthest = 40;

    /// <summary>
    /// A stretch that comes less than this after the one before it, in seconds, is met as that one leaves the runner; at most this
    /// many stretches before it are taken.
    /// </summary>
    const float ChainSeconds = 1;

    const int MostLeads = 2;

    /// <summary>Copies run with no press before any way is tried.</summary>
    const int FormProbes = 4;

    /// <summary>How long after a shot's target opens a click is tried, in steps.</summary>
    const int LongestKickSteps = 150;

    /// <summary>The last fight of each boss, where its shots are kicked back.</summary>
    static readonly int[] Duels = [.. Enumerable.Range(1, 9).Select(episode => episode * 10)];

    public static Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description = "Only the maps and obstacles whose name contains this word.", DefaultValueFactory = _ => "",
        };
        var count = new Option<int>("--narrowest")
        {
            Description = "How many of the narrowest windows to list.", DefaultValueFactory = _ => 10,
        };
        var all = new Option<bool>("--all") { Description = "List every window." };
        var command = new Command("timing", $"""
            Measures, for every obstacle map at its highest speed and every obstacle on its own, the window of press times that carry the
            runner through each stretch of each lane, for each way that the stretch is built for: a jump over what is low, a slide under
            what is raised, a lane change into a lane that is clear; and for each boss's last fight, the window of clicks that kick its
            shots back. Lists the narrowest, and fails on any shorter than {Narrowest} s.
            """) { only, count, all };
        command.SetAction(line =>
        {
            string word = line.GetRequiredValue(only);
            var courses = Stretch.Courses().Where(course => course.Map.Contains(word, StringComparison.OrdinalIgnoreCase)).ToList();
            var fights = Duels.Where(level => $"level {level}".Contains(word, StringComparison.OrdinalIgnoreCase) || word == "kick");
            var stretches = courses.AsParallel().WithDegreeOfParallelism(Environment.ProcessorCount)
                .SelectMany(course => Stretch.Of(course, PressTrials.Survey(course))).SelectMany(MeasureLane);
            var kicks = fights.AsParallel().WithDegreeOfParallelism(Environment.ProcessorCount).Select(MeasureKicks);
            return Report([.. kicks, .. stretches], line.GetValue(count), line.GetValue(all));
        });
        return command;
    }

    static int Report(List<Measured> measured, int count, bool all)
    {
        var spans = measured.SelectMany(stretch => stretch.Spans).OrderBy(span => span.Seconds).ThenBy(span => span.ToString()).ToList();
        var closed = measured.Where(stretch => !stretch.NeedsNoPress && stretch.Spans.Count == 0).ToList();
        var narrow = spans.Where(span => span.Seconds < Narrowest - PressTrials.Step / 2).ToList();
        Console.WriteLine($"{"map",-28} {"obstacle",-22} {"lane",-6} {"way",-6} {"speed",4} {"span",6}");
        foreach (var span in all ? spans : spans.Take(count)) Console.WriteLine(span);
        foreach (var span in narrow.Skip(all ? spans.Count : count)) Console.WriteLine(span);
        var broken = measured.Where(stretch => stretch.Error is not null).ToList();
        foreach (var stretch in broken) Console.WriteLine($"{Where(stretch)} BROKE  {stretch.Error}");
        if (all)
        {
            foreach (var stretch in closed.Except(broken))
                Console.WriteLine($"{Where(stretch)} no way through: the lane is to be left sooner");
        }
        int courses = measured.Select(stretch => stretch.Map).Distinct().Count();
        Console.WriteLine($"{measured.Count} stretches and fights of {courses} maps, obstacles and bosses, {spans.Count} ways through; "
            + $"{narrow.Count} narrower than {Narrowest} s; {closed.Count - broken.Count} lanes to be left sooner");
        return narrow.Count == 0 && broken.Count == 0 && measured.Count > 0 ? 0 : 1;
    }

    static string Where(Measured stretch) => $"{stretch.Map,-28} {stretch.Obstacle,-22} {stretch.Lane,-6}";

    static int Sideways(Way way) => way switch { Way.Left => -1, Way.Right => 1, _ => 0 };

    /// <summary>The window of clicks after a shot's target opens that kick it back, in one boss's last fight.</summary>
    static Measured MeasureKicks(int level)
    {
        using var trials = new KickTrials(level);
        try
        {
            var window = PressWindow.Widest(step => trials.Try(step * PressTrials.Step), LongestKickSteps);
            var (boss, speed) = trials.Fight;
            var (fight, shot) = ($"level {level}", $"{boss} shot");
            return new(fight, shot, "", speed, false, [new(fight, shot, "", "Kick", speed, window)]);
        }
        catch (ScenarioException exception)
        {
            return new($"level {level}", "shot", "", 0, false, [], exception.Message);
        }
    }

    /// <summary>
    /// The stretches of a lane in the order that they come, each met as a person would meet it: after the stretches that come too
    /// soon before it, each taken in the middle of its widest window in the lane, unless one is better left by a lane change.
    /// </summary>
    static List<Measured> MeasureLane(List<Stretch> lane)
    {
        List<Measured> measured = [];
        foreach (var stretch in lane)
        {
            List<Lead> leads = [];
            for (int before = measured.Count - 1; before >= 0 && leads.Count < MostLeads; before--)
            {
                var (earlier, result) = (lane[before], measured[before]);
                if ((leads.Count > 0 ? leads[0].Stretch.Front : stretch.Front) - earlier.Back > stretch.Course.Speed * ChainSeconds) break;
                if (!result.IsFixed || result.Error is not null) break;
                var inLane = result.Spans.Where(span => span.Way is nameof(Way.Jump) or nameof(Way.Slide) && span.Seconds > 0)
                    .MaxBy(span => span.Seconds);
                if (result.NeedsNoPress) leads.Insert(0, new(earlier, null, 0));
                else if (inLane is { Window: var window })
                {
                    float middle = window.IsOpenEnded ? window.Latest + Narrowest : (window.Latest + window.Earliest) / 2;
                    leads.Insert(0, new(earlier, Enum.Parse<Way>(inLane.Way), middle));
                }
                else break;
            }
            measured.Add(Measure(leads.Count == 0 ? stretch : stretch.After(leads)));
        }
        return measured;
    }

    /// <summary>
    /// A few copies run with no press show the forms that a stretch takes, and whether one of them needs none. A jump or a slide that
    /// the stretch is built for and that never gets through has a window of nothing. What is built for no way is judged by the best
    /// that gets through; a lane may offer none, when the map asks to leave it sooner. A stretch that could not be measured comes
    /// back with its error.
    /// </summary>
    static Measured Measure(Stretch stretch)
    {
        try
        {
            using var trials = new PressTrials(stretch.Course, stretch.Text);
            // A deep stretch may be entered without a press, as up a ramp, and need one only once the runner is on it.
            const int Coarse = PressWindow.CoarseSteps;
            int nearest = -(int)((stretch.Back - stretch.Front) / stretch.Course.Speed / PressTrials.Step / Coarse) * Coarse;
            var forms = Enumerable.Range(0, FormProbes).Select(_ => trials.Try(stretch, null, 0)).GroupBy(probe => probe.Form).ToList();
            List<Span> spans = [];
            var needing = forms.Where(form => !form.All(probe => probe.HasPassed)).Select((form, index) => (form.Key, index));
            foreach (var (form, index) in needing)
            {
                string obstacle = forms.Count == 1 ? stretch.Obstacle : $"{stretch.Obstacle} ({NameOf(form.InLane(stretch.Lane), index)})";
                List<Span> Windows(IEnumerable<Way> ways) => [.. ways.Select(way => new Span(stretch.Course.Map, obstacle,
                    Span.LaneName(stretch.Lane), way.ToString(), stretch.Course.Speed,
                    PressWindow.Widest(step => Passes(trials.Try(stretch, way, step * PressTrials.Step, form)), Farthest, nearest)))];

                var offered = stretch.OfferedWays(form).ToList();
                // A lane that is clear as the map is laid may not stay so: something can come into it.
                if (offered.Count > 0)
                    spans.AddRange(Windows(offered).Where(span => span.Seconds > 0 || span.Way is nameof(Way.Jump) or nameof(Way.Slide)));
                else
                {
                    var sides = Enum.GetValues<Way>().Where(way => Math.Abs(stretch.Lane + Sideways(way)) <= 1);
                    spans.AddRange(Windows(sides).Where(span => span.Seconds > 0).OrderByDescending(span => span.Seconds).Take(1));
                }
            }
            return new(stretch, forms.All(form => form.All(probe => probe.HasPassed)), spans) { IsFixed = forms.Count == 1 };
        }
        catch (UnreachableLaneException)
        {
            return new(stretch, true, []);
        }
        catch (ScenarioException exception)
        {
            return new(stretch, false, [], exception.Message);
        }
    }

    static string NameOf(IReadOnlyList<Hazard> members, int index) =>
        members.All(hazard => hazard.IsLow) ? "low" : members.All(hazard => hazard.IsRaised) ? "raised" : $"form {index + 1}";

    static (bool, float) Passes((bool HasPassed, float Seconds, Form _) outcome) => (outcome.HasPassed, outcome.Seconds);
}
