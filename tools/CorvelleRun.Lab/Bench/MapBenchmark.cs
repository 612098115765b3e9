/*
 * Scrolls the map by the wheel and draws one frame after each turn, keeping its time, triangles
 * and draw calls. Once the first pin is near enough, it samples 600 more frames without drawing
 * them, for the median time and the bytes of the logic alone.
 */
using System.Diagnostics;

namespace CorvelleRun.Lab;

/// <summary>The map, scrolled from its last island to its first.</summary>
sealed class MapBenchmark : IBenchmark
{
    const int LastLevel = 90, LogicFrames = 600;
    const float NotchesPerFrame = 0.4f, FirstPinInView = 300;

    public IEnumerable<Figure> Measure()
    {
        using var viewer = new Viewer(isLive: false);
        using var game = Play.Boot(Saves.AtLevel(LastLevel) with { Viewer = viewer }).WaitForMap();
        List<(double Milliseconds, int Triangles, int Calls)> frames = [];
        // Scrolling raises the first pin's z, and the loop ends when it reaches -300.
        while (game.Pin(0).Node.Position.Z < -FirstPinInView)
        {
            game.TurnWheel(-NotchesPerFrame);
            // The clock starts after the wheel has turned, so the frame time holds the draw alone.
            long start = Stopwatch.GetTimestamp();
            viewer.Window.Draw(game.World);
            var drawn = viewer.Window.LastFrame;
            frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, drawn.Triangles, drawn.DrawCalls));
        }
        var logic = new FrameSamples(LogicFrames, () => game.WaitFrames());
        return
        [
            new("mapMostTriangles", frames.Max(frame => frame.Triangles), 80_000),
            new("mapMostDrawCalls", frames.Max(frame => frame.Calls), 250),
            new("mapDrawMsMedian", frames.Select(frame => frame.Milliseconds).Order().ElementAt(frames.Count / 2),
                1000.0 / Time.FramesPerSecond),
            new("mapLogicMsMedian", logic.Median, 0.33),
            new("mapBytesPerFrame", logic.BytesPerFrame, 1024),
        ];
    }
}
