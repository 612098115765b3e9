/*
 * Runs each wanted district in a game of its own, all on one shared viewer, with the autopilot
 * playing and only some frames drawn. Run gives four figures whose keys end in the scene's name.
 * Measure then picks the triangle and draw call figures out again by the start of their keys, and
 * adds the highest of each.
 */
using System.Diagnostics;

namespace CorvelleRun.Lab;

/// <summary>
/// The dearest frame of a run in each environment, the usual time to draw one, and how long one thread takes to build all of its
/// scenery. The worst of them all bounds the heaviest environment's worst frame.
/// </summary>
sealed class EnvironmentBenchmark : IBenchmark
{
    const int DrawnFrames = 120, FramesBetweenDrawn = 37, TriangleBudget = 80_000, DrawCallBudget = 250;
    const string MostTriangles = "mostTrianglesIn", MostDrawCalls = "mostDrawCallsIn";

    public IEnumerable<Figure> Measure()
    {
        using var viewer = new Viewer(isLive: false);
        List<Figure> each = [.. PieceShots.WantedDistricts.SelectMany(district => Run(viewer, district.Type.ToString()))];
        return
        [
            .. each,
            new("triangles", each.Where(figure => figure.Key.StartsWith(MostTriangles)).Max(figure => figure.Value), TriangleBudget),
            new("drawCalls", each.Where(figure => figure.Key.StartsWith(MostDrawCalls)).Max(figure => figure.Value), DrawCallBudget),
        ];
    }

    static Figure[] Run(Viewer viewer, string scene)
    {
        using var game =
            TestTrack.OpenEndless(Play.Boot(new TestTrack().Setup with { Viewer = viewer }), scene).WaitForRunStart().AutopilotOn();
        // The two maxima are kept apart, so they may come from different frames.
        var (triangles, calls, milliseconds) = (0, 0, new double[DrawnFrames]);
        for (int drawn = 0; drawn < DrawnFrames; drawn++)
        {
            // With 37 frames played before each draw, the 120 draws sample 4440 frames of the run.
            game.WaitFrames(FramesBetweenDrawn);
            long start = Stopwatch.GetTimestamp();
            viewer.Window.Draw(game.World);
            milliseconds[drawn] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            (triangles, calls) =
                (Math.Max(triangles, viewer.Window.LastFrame.Triangles), Math.Max(calls, viewer.Window.LastFrame.DrawCalls));
        }
        Array.Sort(milliseconds);
        return
        [
            new(MostTriangles + scene, triangles, TriangleBudget),
            new(MostDrawCalls + scene, calls, DrawCallBudget),
            new($"drawMsMedianIn{scene}", milliseconds[DrawnFrames / 2], 1000.0 / Time.FramesPerSecond),
            new($"sceneryBuildMsIn{scene}", RebuildScenery(scene), 500),
        ];
    }

    static double RebuildScenery(string scene)
    {
        // A piece comes once for each of its maps, and renderers can share a mesh, so both are
        // made distinct. OfType drops the nulls of renderers without a mesh and of meshes without
        // a coarse one.
        List<Mesh> meshes =
        [
            .. TestTrack.MapsOf(scene).Select(pair => pair.Piece).Distinct().SelectMany(piece => piece.FindAllBelow<MeshRenderer>(true))
                .SelectMany(renderer => new[] { renderer.Mesh, renderer.Mesh?.Coarse }).OfType<Mesh>().Distinct(),
        ];
        meshes.ForEach(mesh => mesh.Release());
        long start = Stopwatch.GetTimestamp();
        // Reading Parts does the building, so the release must come first, or finished meshes
        // would be timed.
        meshes.ForEach(mesh => _ = mesh.Parts);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
