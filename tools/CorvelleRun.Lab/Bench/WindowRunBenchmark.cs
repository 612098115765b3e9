using System.Diagnostics;
using CorvelleRun.Desktop;

namespace CorvelleRun.Lab;

/// <summary>
/// Two minutes of a run through the streets in the window, every frame drawn, origin shifts included: how steady the frames are, and
/// what they cost beside a bare Raylib loop that draws the same frame's meshes. The autopilot plays, and what it costs itself is left
/// out. Past the first second, neither the logic nor the draw of a frame may allocate.
/// </summary>
sealed class WindowRunBenchmark : IBenchmark
{
    const int Frames = 120 * Time.FramesPerSecond, FramesBetweenBare = 6, FramesSettling = Time.FramesPerSecond;

    public IEnumerable<Figure> Measure()
    {
        using var viewer = new Viewer(isLive: false);
        using var bare = new BareLoop();
        using var game = TestTrack.OpenEndless(Play.Boot(new TestTrack().Setup with { Viewer = viewer }), nameof(EnvironmentType.StreetsDay))
            .WaitForRunStart();
        var pilot = new Autopilot();
        float shiftedBefore = game.Runner.accumulatedPlayerZ;
        var frames = new double[Frames];
        List<double> ours = [], bares = [];
        (long Logic, long Draw) allocated = default;
        for (int frame = 0; frame < Frames; frame++)
        {
            pilot.Step();
            long start = Stopwatch.GetTimestamp(), before = GC.GetAllocatedBytesForCurrentThread();
            game.WaitFrames();
            long between = GC.GetAllocatedBytesForCurrentThread();
            viewer.Window.Draw(game.World);
            frames[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (frame >= FramesSettling)
                allocated = (allocated.Logic + between - before, allocated.Draw + GC.GetAllocatedBytesForCurrentThread() - between);
            if (frame % FramesBetweenBare != 0) continue;
            ours.Add(frames[frame]);
            bare.Take(game.World);
            start = Stopwatch.GetTimestamp();
            bare.DrawFrame();
            bares.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        if (pilot.Deaths > 0) throw game.Stuck("The runner died, so this was no run.");
        if (game.Runner.accumulatedPlayerZ == shiftedBefore) throw game.Stuck("The origin was never shifted, so this was no long run.");
        Array.Sort(frames);
        double median = frames[Frames / 2];
        const double counted = Frames - FramesSettling;
        return
        [
            new("p99OverMedian", frames[Frames * 99 / 100] / median, 1.5), new("frameOverBare", Median(ours) / Median(bares), 1.1),
            new("windowLogicBytesPerFrame", allocated.Logic / counted, 0), new("windowDrawBytesPerFrame", allocated.Draw / counted, 0),
        ];
    }

    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
