/*
 * Photographs the pieces of each wanted district one at a time and prints what each frame cost.
 * Take pairs every district with the plans that PiecesOf lists; for each pair Stage builds a scene
 * of camera, air and repeated copies of the piece, which is shot and then disposed before the next
 * is staged.
 */
namespace CorvelleRun.Lab;

/// <summary>
/// Every track piece by itself, as the runner's camera would see it, with what its scenery costs. The variable DISTRICT narrows them to
/// the environments whose names contain it.
/// </summary>
sealed class PieceShots : IShotSet
{
    /// <summary>
    /// The match is case-sensitive, and the variable is read again for each district tested.
    /// </summary>
    public static IEnumerable<District> WantedDistricts =>
        Districts.All.Where(district => district.Type.ToString().Contains(Environment.GetEnvironmentVariable("DISTRICT") ?? ""));

    public void Take(Studio studio)
    {
        foreach (var district in WantedDistricts)
            foreach (var plan in PiecesOf(district))
            {
                using var stage = studio.Stage(() => Stage(district, plan)).Wait(3);
                studio.Shoot(stage, $"piece-{district.Type}-{plan.Name.Replace(' ', '-')}");
                // Printed after the shot, and it needs a Setup that has a Viewer.
                Console.WriteLine($"  {stage.Setup.Viewer!.Window.LastFrame}");
            }
    }

    /// <summary>
    /// A detour's own pieces are listed only when it has the district's type; otherwise just its
    /// way in and way out are added. The star tunnel comes with the first district alone, so a
    /// DISTRICT that excludes that one drops the tunnel too.
    /// </summary>
    static IEnumerable<PiecePlan> PiecesOf(District district) => district.Pieces
        .Concat(district.Detour is { } detour ? [detour.WayIn, .. detour.Type == district.Type ? detour.Pieces : [], detour.WayOut] : [])
        .Concat(district == Districts.All[0] ? [StarTunnel.Piece] : []);

    static IEnumerable<Node> Stage(District district, PiecePlan plan)
    {
        var paints = new SceneryPaints();
        var camera =
            new Node("Camera").At(0, 17.5f, -22).Turned(16, 0, 0).With(new Camera { FieldOfView = 64, FarPlane = DistrictScene.FarPlane });
        var air = DistrictScene.Air(district, paints);
        var sky = air.FindBelow<SkyScript>()!;
        // No runner stands in this scene, so the camera serves the sky as both target and player.
        sky.target = sky.player = camera;
        var bare = plan with { Maps = MapSet.None };
        List<Node> pieces = [(district.Pieces[0] with { Maps = MapSet.None, BlockCount = 0, BlocksBehind = 1, FarSideOfGap = null })
            .Build(district.Type, paints)];
        // The step is evaluated after the body, so pieces[^1] is the copy just placed, not the
        // piece put in the list above. Copies 60 long would stand at 0, 60, 120 and so on short of
        // the far plane; a zSize of zero would never end the loop.
        for (float z = 0; z < DistrictScene.FarPlane; z += pieces[^1].Require<Track>().zSize)
            pieces.Add(bare.Build(district.Type, paints).At(0, 0, z));
        return [camera, air, .. pieces];
    }
}
