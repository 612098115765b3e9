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

    static readonly Mesh wing = Model("Wing", k => k.Feather(Curve(default, new(4, 5, 0), new(9, 1, 0)), 1, White, Vector3.UnitZ, Iron, steps: 6),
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
        k.Surface(24, 2, uv => PointAt(uv.X * 360, Maths.Lerp(-230, horizon, uv.Y), Maths.Lerp(230, Distance + 55, Sqrt(Max(uv.Y, 0)))),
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

    /// <summary>Three gulls that wheel about a point of the sky.</summary>
    public static Node Gulls(SceneryPaints paints, float bearing, float y) => new Node("Gulls").At(PointAt(bearing, y, Distance - 60)).Holding(
        Enumerable.Range(0, 3).Select(i => new Node("Gull").At(i * 24 - 30, i * i * 7 - i * 26 + 20, 0)
            .With(new Sway { Reach = new(26, 7, 0), Seconds = 11 + i * 2, Phase = i * 0.3f })
            .Holding(Wing(paints, i), new Node("Left").Scaled(-1, 1, 1).Holding(Wing(paints, i)))));

    static Node Wing(SceneryPaints paints, int gull) => paints.Show(wing).With(new Sway { Turn = new(0, 0, 20), Seconds = 0.8f + gull * 0.13f });
}
