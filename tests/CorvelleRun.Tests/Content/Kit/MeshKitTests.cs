/*
 * Builds solids with MeshKit and checks each by its signed volume, which Volume sums over the
 * triangles of every part. One table pairs recipes with their expected volumes, and the theory
 * draws its cases from the table's keys. Another test overfills a mesh part to see that nothing is
 * lost in the split.
 */
namespace CorvelleRun.Tests;

public sealed class MeshKitTests
{
    static readonly Color white = Color.White;

    /// <summary>
    /// The ramp is half its box, 4 * 6 * 10 / 2 = 120, and the L-shaped slab has an area of 5 and a
    /// depth of 2, so 10.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshKit> Recipe, float Volume)> solids = new()
    {
        ["box"] = (kit => kit.Box(new(5, 5, 5), new(2, 3, 4), white, 0), 24),
        ["bevelled box"] = (kit => kit.Box(default, new(2, 3, 4), white, 0.1f), 24),
        ["ramp"] = (kit => kit.Ramp(default, new(4, 6, 10), white), 120),
        ["clockwise, hollow slab"] =
            (kit => kit.Slab([new(0, 0), new(0, 3), new(1, 3), new(1, 1), new(3, 1), new(3, 0)], 2, white, 0.01f), 10),
        ["ball"] = (kit => kit.Ball(default, 1, white, 36), 4.19f),
        ["cylinder"] = (kit => kit.Cylinder(default, 1, 2, white, 36, 0.02f), 6.28f),
        ["rod along z"] = (kit => kit.Rod(default, new(0, 0, 20), 1, white, 36), 62.8f),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    // The signed volume comes out right only if the surface is closed and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(Solids))]
    public void ASolidIsClosedAndFacesOutwardsMirroredOrNot(string name)
    {
        var (recipe, volume) = solids[name];
        // A mirrored copy that kept its winding would count as negative and bring the sum to 0
        // instead of twice the volume.
        Assert.Equal(2 * volume, Volume(MeshKit.Model(name, kit => kit.BothSides(() => recipe(kit)))), volume * 0.06);
        // An inked finish must add as much inward-facing volume as the solid has outward, so the
        // two cancel.
        Assert.Equal(0, Volume(MeshKit.Model(name, recipe, Finish.Inked)), 0.01);
    }

    [Fact]
    public void AMeshTooLargeForOnePartGoesOnInAnother()
    {
        var mesh = MeshKit.Model("Heap", kit =>
        {
            for (int i = 0; i < 4000; i++) kit.Box(new(i % 20, i / 20 % 20, i / 400), Vector3.One, white, 0);
        });
        Assert.Equal(2, mesh.Parts.Length);
        Assert.Equal(4000, Volume(mesh), 1.0);
    }

    /// <summary>
    /// Each triangle forms a tetrahedron with the origin, of volume dot(a, b × c) / 6, positive or
    /// negative by its winding. Indices count within their own part, so each part looks up its own
    /// vertices.
    /// </summary>
    static double Volume(Mesh mesh) => mesh.Parts.Sum(part => part.Indices.Select(index => part.Vertices[index].Position).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6.0));
}
