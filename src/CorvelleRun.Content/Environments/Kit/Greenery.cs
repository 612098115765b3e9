/*
 * Adds plants to the mesh that a MeshKit is building, with fewer sides on some parts when the kit
 * is coarse. Tree and GreatTree are written for size 1 and scaled by the scope they open, whereas
 * Bush and Flower multiply by size themselves and Palm takes a height.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>Trees, shrubs and flowers, each standing on a point.</summary>
public static class Greenery
{
    public static void Tree(this MeshKit k, Vector3 foot, float size, Color crown)
    {
        // The turn comes from z alone, so trees along a row differ while the same spot gives the
        // same tree in each mesh: z = 10 gives 370 degrees, in effect 10.
        using var _ = k.At(foot, new(0, foot.Z * 37, 0), new(size));
        k.Lathe(default, Wood, 6, (1.2f, 0), (0.7f, 2), (0.6f, 8));
        k.Ball(new(0, 11, 0), new Vector3(4, 3.8f, 4), crown, k.Coarse ? 10 : 11);
        // Oval yields flat points, so at.Y serves as z. Multiplying the crown by itself darkens
        // it, as 0.8 becomes 0.64, and sets these lower balls off from the top one.
        foreach (var at in Oval(0, 0, 2.5f, 2.5f, 3))
            k.Ball(new(at.X, 8.8f, at.Y), 2.5f, Mix(crown, crown * crown, 0.45f), k.Coarse ? 6 : 8);
    }

    /// <summary>An old tree whose crown is a cloud of small tufts, about 30 high.</summary>
    public static void GreatTree(this MeshKit k, Vector3 foot, float size, Color crown)
    {
        using var place = k.At(foot, new(0, foot.Z * 37, 0), new(size));
        k.Lathe(default, Wood, 6, (1.9f, 0), (1.1f, 3), (1, 16));
        k.BothSides(() => k.Rod(new(0, 9, 0), new(5, 17, 0), 0.6f, Wood, 4));
        using var soft = k.With(new(Glow: 0.15f));
        k.Ball(new(0, 25.5f, 0), new Vector3(6.4f, 5.4f, 6.4f), Mix(crown, White, 0.15f), k.Coarse ? 9 : 11);
        foreach (var (i, at) in Oval(0, 0, 5.6f, 5.6f, 5).Index())
            k.Ball(new(at.X, 19.5f + i % 2 * 2, at.Y), new Vector3(4.8f, 4, 4.8f), i % 2 == 0 ? Mix(crown, crown * crown, 0.5f) : crown,
                k.Coarse ? 7 : 10);
    }

    /// <summary>
    /// The trunk leans, so its top is 2.5 towards -x from the foot. Fronds start there and end 9
    /// out and 3 lower, at 13 for a height of 16.
    /// </summary>
    public static void Palm(this MeshKit k, Vector3 foot, float height)
    {
        using var _ = k.At(foot);
        Vector3 top = new(-2.5f, height, 0);
        k.Sweep(Curve(default, new(1.5f, height / 2, 0), top), t => 1 - 0.45f * t, t => Mix(Wood, Sand, t * 0.6f), Vector3.UnitZ, 1, 4, 5);
        foreach (var way in Oval(0, 0, 1, 1, 6))
        {
            Vector3 outwards = new(way.X, 0, way.Y);
            k.Feather(Curve(top, top + outwards * 5 + new Vector3(0, 4, 0), top + outwards * 9 - new Vector3(0, 3, 0)), 1.7f, Rgb(0x5CC860),
                Vector3.UnitY, Leaf, steps: 4);
        }
    }

    public static void Bush(this MeshKit k, Vector3 foot, float size, Color colour) =>
        k.Lathe(foot, colour, 8, (size * 0.85f, 0), (size, size * 0.45f), (size * 0.7f, size * 1.05f), (0, size * 1.3f));

    /// <summary>A bloom that looks at the runner.</summary>
    public static void Flower(this MeshKit k, Vector3 at, float size, Color colour)
    {
        using var _ = k.At(at, new(35, 20, at.Z * 50));
        k.Decal(0, colour, k.Coarse ? Oval(0, 0, size, size, 5) : Star(0, 0, size * 1.1f, size * 0.72f));
        if (!k.Coarse) k.Decal(-0.08f, Rgb(0xFFE773), Oval(0, 0, size * 0.35f, size * 0.35f, 5));
    }
}
