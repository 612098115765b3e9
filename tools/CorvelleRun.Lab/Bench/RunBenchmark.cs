/*
 * Measures the run twice, each time in a fresh game: Logic without a viewer, for the time and
 * memory of the game's own work, and Drawing with one, for triangles, draw calls and draw time.
 * Logic steps its own autopilot outside the readings. Drawing leaves the autopilot to the game,
 * since only the draw is timed there.
 */
using System.Diagnostics;

namespace CorvelleRun.Lab;

/// <summary>A run through the streets. The autopilot plays, and what it costs itself is left out.</summary>
sealed class RunBenchmark : IBenchmark
{
    const int WarmUpSeconds = 120, Frames = 120 * Time.FramesPerSecond, DrawnFrames = 300, FramesBetweenDrawn = 6;

    public IEnumerable<Figure> Measure() => [.. Logic(), .. Drawing()];

    static Play Start(Setup setup) => TestTrack.OpenEndless(Play.Boot(setup), nameof(EnvironmentType.StreetsDay)).WaitForRunStart();

    static Figure[] Logic()
    {
        using var game = Start(new TestTrack().Setup);
        var pilot = new Autopilot();
        (long Ticks, long Bytes) spent = default;
        // Negative frames are the warm-up, played but not added up; frame 0 opens the 120 seconds
        // that count.
        for (int frame = -WarmUpSeconds * Time.FramesPerSecond; frame < Frames; frame++)
        {
            // The pilot steps before the readings are taken, or its own time and bytes would be
            // counted.
            pilot.Step();
            var (ticks, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.WaitFrames();
            if (frame >= 0)
                spent = (spent.Ticks + Stopwatch.GetTimestamp() - ticks, spent.Bytes + GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
        // A death during the warm-up also ends the benchmark, as one pilot plays the whole loop.
        if (pilot.Deaths > 0) throw game.Stuck("The runner died, so this was no run.");
        return [new("headlessMsPerFrame", 1000.0 * spent.Ticks / Stopwatch.Frequency / Frames, 0.33),
            new("bytesPerFrame", (double)spent.Bytes / Frames, 1024)];
    }

    static Figure[] Drawing()
    {
        using var viewer = new Viewer(isLive: false);
        using var game = Start(new TestTrack().Setup with { Viewer = viewer }).AutopilotOn();
        List<(double Milliseconds, int Triangles, int Calls)> frames = [];
        while (frames.Count < DrawnFrames)
        {
            // Six frames are played for each one drawn, so 300 draws span 1800 frames.
            game.WaitFrames(FramesBetweenDrawn);
            long start = Stopwatch.GetTimestamp();
            viewer.Window.Draw(game.World);
            frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, viewer.Window.LastFrame.Triangles,
                viewer.Window.LastFrame.DrawCalls));
        }
        return
        [
            new("runMostTriangles", frames.Max(frame => frame.Triangles), 80_000),
            new("runMostDrawCalls", frames.Max(frame => frame.Calls), 250),
            new("runDrawMsMedian", frames.Select(frame => frame.Milliseconds).Order().ElementAt(DrawnFrames / 2),
                1000.0 / Time.FramesPerSecond),
        ];
    }
}
