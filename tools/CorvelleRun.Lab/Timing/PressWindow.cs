namespace CorvelleRun.Lab;

/// <summary>
/// How long a window of tries that get through is, in seconds, and how far from the moment it is measured from it begins and ends;
/// <see cref="IsOpenEnded"/> when it goes on further than was looked at.
/// </summary>
public readonly record struct Window(float Seconds, float Earliest, float Latest, bool IsOpenEnded)
{
    /// <summary>No try got through.</summary>
    public static readonly Window None = new(0, float.NaN, float.NaN, false);
}

/// <summary>Finds the window of steps at which one try gets through, trying as few steps as it can to know it to the step.</summary>
public static class PressWindow
{
    /// <summary>
    /// Steps are first tried this far apart, up to the farthest; around those that get through every step is tried, except inside a
    /// window already this long.
    /// </summary>
    public const int CoarseSteps = 5;

    const int VerifiedSteps = 20;

    /// <summary>
    /// The longest run of steps at which a press gets through. The coarse tries find where the windows lie; each is then tried step
    /// by step at its edges, and within it too while it is short enough to matter.
    /// </summary>
    /// <param name="attempt">Whether a try at a step gets through, and the time at which it was in fact made.</param>
    /// <param name="nearest">The first step to try; a step before it is tried only at the edge of a window.</param>
    public static Window Widest(Func<int, (bool HasPassed, float Seconds)> attempt, int farthest, int nearest = 0)
    {
        Dictionary<int, (bool HasPassed, float Seconds)> tried = [];
        bool Passes(int step)
        {
            if (!tried.TryGetValue(step, out var outcome)) tried[step] = outcome = attempt(step);
            return outcome.HasPassed;
        }

        // Once a window is known to be long enough, there is no need to look further.
        for (int step = nearest, passing = 0; step <= farthest && passing * CoarseSteps <= VerifiedSteps; step += CoarseSteps)
            passing = Passes(step) ? passing + 1 : 0;
        int farthestTried = tried.Keys.Max();
        if (!tried.Values.Any(outcome => outcome.HasPassed)) return Window.None;

        // Out from each coarse window to its edges, and through it if it is short.
        foreach (int coarse in tried.Keys.Where(step => tried[step].HasPassed).ToList())
        {
            bool isFirst = !tried.GetValueOrDefault(coarse - CoarseSteps).HasPassed;
            bool isLast = !tried.GetValueOrDefault(coarse + CoarseSteps).HasPassed;
            if (isFirst) for (int step = coarse - 1; step > coarse - CoarseSteps && Passes(step); step--) { }
            if (isLast && coarse < farthestTried) for (int step = coarse + 1; step < coarse + CoarseSteps && Passes(step); step++) { }
        }
        var runs = Runs(tried);
        foreach (var (first, last) in runs.Where(run => run.Last - run.First < VerifiedSteps))
            for (int step = first; step <= last; step++) Passes(step);

        var (from, to) = Runs(tried).MaxBy(run => run.Last - run.First);
        return new((to - from + 1) * PressTrials.Step, tried[to].Seconds, tried[from].Seconds, to >= farthestTried);
    }

    /// <summary>The runs of passing steps among those tried, taking an untried step between two that passed as passing.</summary>
    static List<(int First, int Last)> Runs(Dictionary<int, (bool HasPassed, float Seconds)> tried)
    {
        List<(int First, int Last)> runs = [];
        foreach (int step in tried.Keys.Where(step => tried[step].HasPassed).Order())
        {
            bool joins = runs.Count > 0 && !tried.Keys.Any(other => other > runs[^1].Last && other < step && !tried[other].HasPassed);
            if (joins) runs[^1] = (runs[^1].First, step);
            else runs.Add((step, step));
        }
        return runs;
    }
}
