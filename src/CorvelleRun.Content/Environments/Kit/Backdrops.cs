using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>
/// Parts of a backdrop. It is modelled around the camera, so y = 0 is eye level; the way vanishes at about <see cref="Skyline"/>,
/// and a portrait window shows bearings up to 19 degrees and heights up to 150.
/// </summary>
public static class Backdrops
{
    public const float Distance = 520, Skyline = -55;

    static readonly Mesh wing =
        Model("Wing", k => k.Feather(Curve(default, new(4, 5, 0), new(9, 1, 0)), 1, White, Vector3.UnitZ, Iron, steps: 6),
            new(Glow: 0.5f));

    /// <summary>Places something at a bearing from straight ahead, facing the camera.</summary>
    public static Scope Afar(this MeshKit k, float bearing, float y, float scale = 1, float distance = Distance) =>
        k.At(PointAt(bearing, y, distance), new(0, bearing, 0), new(scale));

    public static Vector3 PointAt(float bearing, float y, float distance = Distance) =>
        new(Sin(bearing * Maths.Radians) * distance, y, Cos(bearing * Maths.Radians) * distance);

    /// <summary>Sea or land all around, out to a horizon. It lies below everything that belongs to the track.</summary>
    public static void Expanse(this MeshKit k, Color near, Color far, float horizon = -24)
    {
        using var _ = k.With(Finish.Glowing);
        k.Surface(24, 2, uv => PointAt(uv.X * 360, Maths.Lerp(-230, horizon, uv.Y), Maths.Lerp(130, Distance + 55, Sqrt(Max(uv.Y, 0)))),
            uv => uv.Y < 0.9f ? near : far);
    }

    public static void Cloud(this MeshKit k, float bearing, float y, float size, Color colour)
    {
        using var place = k.Afar(bearing, y, size, Distance + 62);
        using var flat = k.Scaled(1, 1, 0.3f);
        using var soft = k.With(new(Glow: 0.6f));
        foreach (var (x, r) in (ReadOnlySpan<(float, float)>)[(-1.9f, 0.55f), (-1.1f, 0.85f), (0, 1.2f), (1.15f, 0.8f), (1.9f, 0.5f)])
            k.Lathe(new(x, 0, 0), colour * 1.06f, 8,
                (r * 0.75f, 0), (r, r * 0.35f), (r * 0.94f, r * 0.75f), (r * 0.7f, r * 1.08f), (r * 0.38f, r * 1.27f), (0, r * 1.33f));
    }

    /// <summary>Clouds ahead, and a few for the cameras that look elsewhere.</summary>
    public static void Clouds(this MeshKit k, Color colour)
    {
        foreach (var (bearing, y, size) in (ReadOnlySpan<(float, float, float)>)
            [(-10, 112, 13), (14, 66, 15), (-1, -25, 27), (19, -6, 20), (-80, 40, 24), (-105, 100, 16), (172, 70, 18), (192, 10, 26)])
            k.Cloud(bearing, y, size, colour);
    }

    public static void Rainbow(this MeshKit k, float bearing, float y, float radius)
    {
        using var place = k.Afar(bearing, y, 1, Distance + 50);
        using var glow = k.With(Finish.Glowing);
        foreach (var (band, colour) in new[] { 0xC8B0FF, 0x9FE8C8, 0xFFF0A0, 0xFFB8B0 }.Index())
            k.Surface(20, 1, uv => new Vector3(-Cos(uv.X * PI), Sin(uv.X * PI), 0) * (radius + (band + uv.Y) * 5), _ => Rgb(colour));
    }

    public static void Stars(this MeshKit k)
    {
        using var _ = k.With(Finish.Glowing);
        for (int i = 0; i < 150; i++)
            using (k.Afar(i < 50 ? i - 25 : i * 3.1f - 130, 190 * Paving.Scatter(i) + 5, 1 + 2 * Paving.Scatter(i + 200), Distance + 66))
                k.Decal(0, Rgb(0xFFF6D0), Star(0, 0, 1, 0.36f, 4));
    }

    public static void Moon(this MeshKit k, float bearing, float y, float radius)
    {
        using var place = k.Afar(bearing, y, radius, Distance + 58);
        using var glow = k.With(Finish.Glowing);
        k.Halo(new(0, 0, 0.04f), 2.3f, Rgb(0xB0A8FF), 0.7f);
        k.Decal(0, Rgb(0xFFF6D8), Oval(0, 0, 1, 1, 32));
        foreach (var (x, up, size) in (ReadOnlySpan<(float, float, float)>)[(-0.4f, 0.35f, 0.22f), (0.45f, -0.1f, 0.16f),
            (-0.1f, -0.5f, 0.12f)])
            k.Decal(-0.04f, Rgb(0xF0E0C0), Oval(x, up, size, size, 12));
    }

    /// <summary>The outline of a town all around, flat and in one colour, with lit windows if they are given one.</summary>
    public static void Townscape(this MeshKit k, float top, float distance, Color colour, Color? windows = null)
    {
        using var _ = k.With(Finish.Glowing);
        for (int i = 0; i < 120; i++)
        {
            using var place = k.Afar(i * 3 + distance, top - 34 * Paving.Scatter(i + (int)distance), 1, distance + i % 2);
            k.Decal(0, colour * (1 - i % 2 * 0.05f), new(-15, -90), new(15, -90), new(15, 0), new(0, i % 3 * 7), new(-15, 0));
            for (int window = 0; window < 4 && windows is { } lit; window++)
                k.Panel((i + window * 2) % 3 * 8 - 8, -6 - window * 8, -2, 3, 3.6f, lit);
        }
    }

    /// <summary>Three gulls that wheel about a point of the sky.</summary>
    public static Node Gulls(SceneryPaints paints, float bearing, float y) =>
        new Node("Gulls").At(PointAt(bearing, y, Distance - 60)).Holding(
            Enumerable.Range(0, 3).Select(i => new Node("Gull").At(i * 24 - 30, i * i * 7 - i * 26 + 20, 0)
                .With(new Sway { Reach = new(26, 7, 0), Seconds = 11 + i * 2, Phase = i * 0.3f })
                .Holding(Wing(paints, i), new Node("Left").Scaled(-1, 1, 1).Holding(Wing(paints, i)))));

    static Node Wing(SceneryPaints paints, int gull) =>
        paints.Show(wing).With(new Sway { Turn = new(0, 0, 20), Seconds = 0.8f + gull * 0.13f });
}
