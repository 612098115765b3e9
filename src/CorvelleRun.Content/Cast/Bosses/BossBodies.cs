using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>The nine townsfolk whom Morvane has wound up into monsters, each modelled in a file of its own.</summary>
public static partial class BossBodies
{
    static readonly Vector3 front = Vector3.UnitZ, up = Vector3.UnitY;

    /// <summary>In the order of the episodes.</summary>
    public static IReadOnlyList<BossBody> All { get; } =
        [Frothmor(), Lovesour(), Inkfiend(), Scentara(), Wavessa(), Sandrex(), Tempestra(), Slyvessa(), Grimsabre()];

    public static BossBody Named(string name) => All.First(body => body.Name == name);

    /// <summary>Runs a recipe several times around the y axis; each time +z points outwards.</summary>
    static void Around(this MeshKit k, int count, Action<int> recipe, float from = 0)
    {
        for (int i = 0; i < count; i++)
            using (k.Turned(0, from + 360f * i / count, 0)) recipe(i);
    }

    /// <summary>As <see cref="Around"/>, about the z axis through a point; each time +y points outwards.</summary>
    static void Rosette(this MeshKit k, Vector3 at, int count, Action<int> recipe)
    {
        for (int i = 0; i < count; i++)
            using (k.At(at, new(0, 0, 360f * i / count))) recipe(i);
    }

    /// <summary>A hoop that faces +z.</summary>
    static void Hoop(this MeshKit k, Vector3 at, float radius, float thickness, Color colour)
    {
        using (k.At(at, new(90, 0, 0))) k.Ring(default, radius, thickness, colour, 20);
    }

    static void Plate(this MeshKit k, Vector3 at, Vector2[] outline, float depth, Color colour)
    {
        using (k.At(at)) k.Slab(outline, depth, colour, Min(depth * 0.3f, 0.2f));
    }

    static void Limb(this MeshKit k, Vector3 from, Vector3 pull, Vector3 to, float thick, float thin, Color colour) =>
        k.Sweep(Curve(from, pull, to), t => Maths.Lerp(thick, thin, t), _ => colour, new(0.1f, 0.05f, 1), steps: 10, sides: 10);

    static void Mitt(this MeshKit k, Vector3 at, float size, Color colour)
    {
        k.Ball(at, size, colour);
        k.Ball(at + new Vector3(-0.7f, 0.55f, 0.35f) * size, size * 0.45f, colour, 9);
    }
}
