using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>Parts of buildings. A front lies at z = 0 and faces -z.</summary>
public static class Masonry
{
    /// <summary>Square to the way a front would be a sliver, so buildings are turned this far towards the runner.</summary>
    const float FrontYaw = 56;

    /// <summary>Places a front beside the way, turned towards the runner.</summary>
    public static Scope Facing(this MeshKit k, float x, float z, float y = 0) => k.At(new(x, y, z), new(0, FrontYaw, 0));

    /// <summary>Places a front along the way, facing it. Its x then runs backwards along the block.</summary>
    public static Scope Along(this MeshKit k, float x, float z, float y = 0) => k.At(new(x, y, z), new(0, 90, 0));

    /// <summary>Runs a recipe on each side wall of a building, as if it were a front.</summary>
    public static void OnSideWalls(this MeshKit k, float width, float depth, Action recipe) => k.BothSides(() =>
    {
        using (k.Along(-width / 2, depth / 2)) recipe();
    });

    public static void Window(this MeshKit k, float x, float y, float width, float height, Color glass, Color frame, bool isLit = false)
    {
        k.Panel(x, y, -0.1f, width + 1.1f, height + 1.1f, frame, 0.6f);
        using (k.With(isLit ? Finish.Glowing : k.Finish)) k.Panel(x, y, -0.25f, width, height, glass);
        if (k.Coarse) return;
        k.Panel(x, y + height * 0.1f, -0.35f, width, 0.3f, frame);
        k.Panel(x, y, -0.35f, 0.3f, height, frame);
    }

    /// <summary>Rows of plain panes, centred on x = 0 and from a height upwards, each in the colour that its number is given.</summary>
    public static void Panes(this MeshKit k, float foot, (int Across, int Up) count, Vector2 step, Func<int, Color> colour, float glow = 1)
    {
        using var _ = k.With(new(Glow: glow));
        for (int i = 0; i < count.Across * count.Up; i++)
            k.Panel((i % count.Across - (count.Across - 1) / 2f) * step.X, foot + i / count.Across * step.Y, -0.25f, step.X * 0.56f,
                step.Y * 0.6f, colour(i));
    }

    /// <summary>A round-topped door or window that stands on (x, y).</summary>
    public static void Arch(this MeshKit k, float x, float y, float width, float height, Color inside, Color frame, bool isLit = false)
    {
        int steps = k.Coarse ? 3 : 6;
        k.Decal(-0.1f, frame, Archway(x, y, width + 1.3f, height + 0.65f, steps));
        using (k.With(isLit ? Finish.Glowing : k.Finish)) k.Decal(-0.25f, inside, Archway(x, y, width, height, steps));
    }

    public static void Porthole(this MeshKit k, float x, float y, float radius, Color glass, Color frame)
    {
        int sides = k.Coarse ? 8 : 12;
        k.Decal(-0.1f, frame, Oval(x, y, radius + 0.7f, radius + 0.7f, sides));
        k.Decal(-0.25f, glass, Oval(x, y, radius, radius, sides));
    }

    public static void Clock(this MeshKit k, float x, float y, float radius)
    {
        using var _ = k.With(new(Glow: 0.6f));
        k.Porthole(x, y, radius, Cream, Gold);
        k.Panel(x, y + radius * 0.35f, -0.4f, radius * 0.14f, radius * 0.85f, Navy);
        k.Panel(x + radius * 0.22f, y, -0.4f, radius * 0.55f, radius * 0.14f, Navy);
    }

    /// <summary>A striped awning with a scalloped hem, hung from a front at a height.</summary>
    public static void Awning(this MeshKit k, float y, int stripes, Color colour, float stripe = 1.8f)
    {
        for (int i = 0; i < stripes; i++)
        {
            float x = (i - (stripes - 1) / 2f) * stripe;
            var cloth = i % 2 == 0 ? colour : White;
            using (k.At(new(x, y, -1.8f), new(56, 0, 0))) k.Panel(0, 0, 0, stripe, 4.4f, cloth);
            if (!k.Coarse) k.Decal(-3.66f, cloth * 0.92f, Oval(x, y - 1.35f, stripe / 2, 0.95f, 6));
        }
    }

    /// <summary>A roof that stands on a point, with its ridge along z.</summary>
    public static void Gable(this MeshKit k, Vector3 foot, Vector3 size, Color colour)
    {
        using var _ = k.At(foot);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            k.Surface(1, (int)Ceiling(size.Z / 24),
                uv => new(side * (1 - uv.X) * -size.X / 2, uv.X * size.Y, side * (uv.Y - 0.5f) * size.Z),
                uv => colour * (0.9f + 0.1f * uv.X));
        Vector2[] end = [new(-size.X / 2, 0), new(size.X / 2, 0), new(0, size.Y)];
        k.Decal(-size.Z / 2, colour * 0.92f, end);
        k.FrontDecal(size.Z / 2, colour * 0.92f, end);
    }

    /// <summary>A four-sided roof that ends in a point.</summary>
    public static void Spire(this MeshKit k, Vector3 foot, float width, float height, Color colour)
    {
        using var _ = k.At(foot, new(0, 45, 0));
        k.Lathe(default, colour, 4, (0, 0), (width * 0.7f, 0), (width * 0.71f, 0.3f), (width * 0.3f, height * 0.45f), (0, height));
    }

    /// <summary>A wall across the way with an opening that the camera fits through.</summary>
    public static void Gateway(this MeshKit k, float width, float height, float depth, Color colour, float opening = 38)
    {
        const int steps = 8;
        List<Vector2> outline = [new(width / 2, 0), new(width / 2, height), new(-width / 2, height), new(-width / 2, 0), new(-21, 0)];
        for (int i = 0; i <= steps; i++) outline.Add(new(-21 * Cos(PI * i / steps), opening - 14 + 14 * Sin(PI * i / steps)));
        outline.Add(new(21, 0));
        using (k.Moved(0, 0, depth / 2)) k.Slab([.. outline], depth, colour, 0.3f);
    }

    /// <summary>The stones around a <see cref="Gateway"/>'s opening.</summary>
    public static void Voussoirs(this MeshKit k, Color one, Color other, float opening = 38)
    {
        const int stones = 13;
        for (int i = 0; i < stones; i++)
            k.Decal(-0.2f, i % 2 == 0 ? one : other, Edge(i, 0), Edge(i + 1, 0), Edge(i + 1, 3.2f), Edge(i, 3.2f));

        Vector2 Edge(int i, float more) => new((20.6f + more) * Cos(PI * i / stones), opening - 14 + (13.6f + more) * Sin(PI * i / stones));
    }

    /// <summary>
    /// Dresses the outer face of a wall that stands in water, which the camera of a sideways stretch flies along: courses of stone, and
    /// foam at its foot.
    /// </summary>
    public static void Embankment(this MeshKit k, float x, float water, Color stone, Color foam)
    {
        if (k.Coarse) return;
        using (k.At(new(x + 0.1f, 0, 0), new(0, -90, 0)))
            for (int i = 0; i < 26; i++)
                k.Panel(2 + i / 2 * 4 + i % 2 * 1.6f, -0.6f - i % 2 * 1.6f, 0, 3.7f, 1.4f, stone * (0.88f + 0.2f * Paving.Scatter(i)));
        using var level = k.OnGround(water);
        using var glow = k.With(Finish.Glowing);
        for (int i = 0; i < 13; i++)
        {
            k.Decal(0, foam, Oval(x, 2 + i * 4, 1.3f + i % 2 * 0.6f, 2.6f, 8));
            k.Decal(0, foam, Oval(x + 3.5f + 9 * Paving.Scatter(i), 2 + i * 4, 0.3f, 1.8f, 6));
        }
    }

    /// <summary>A wall along the whole block, cut up so that it follows the world's bend.</summary>
    public static void LongWall(this MeshKit k, float x, float foot, float thickness, float height, Color colour, Color? other = null)
    {
        const int lengths = 4;
        for (int i = 0; i < lengths; i++)
            k.Block(new(x, foot, (i + 0.5f) * Scenery.Length / lengths), new(thickness, height, Scenery.Length / lengths),
                i % 2 == 0 ? colour : other ?? colour, 0);
    }
}
