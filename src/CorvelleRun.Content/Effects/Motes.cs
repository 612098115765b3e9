/*
 * Builds the shared effect meshes, one material and two curves once, when the class is
 * initialised, and hands out the same instances to whatever asks. Shape and finish are settled
 * here, and the curves span a lifetime from 0 to 1.
 */
using static CorvelleRun.Content.MeshKit;

namespace CorvelleRun.Content;

/// <summary>What effects are made of: white shapes about one unit across, which each particle tints.</summary>
public static class Motes
{
    public static readonly Mesh Puff = Model("Puff", k =>
    {
        k.Ball(default, 0.42f, Color.White, 8);
        k.Ball(new(0.3f, -0.1f, 0.1f), 0.3f, Color.White, 6);
        k.Ball(new(-0.28f, -0.08f, -0.1f), 0.28f, Color.White, 6);
    }, new(Glow: 0.55f));

    public static readonly Mesh Sparkle = Model("Sparkle", k => k.Sheet(0, Color.White, Star(0, 0, 0.6f, 0.16f, tips: 4)), Finish.Glowing);

    public static readonly Mesh FivePoints =
        Model("Star", k => k.Slab(Star(0, 0, 0.55f, 0.27f), 0.16f, Color.White, 0.04f), new(0.7f, Glow: 0.6f));

    public static readonly Mesh Hoop = Model("Hoop", k =>
    {
        using (k.Turned(90, 0, 0)) k.Ring(default, 0.5f, 0.015f, Color.White, 32);
    }, Finish.Glowing);

    public static readonly Mesh Chip = Model("Chip", k => k.Box(default, new(1, 0.28f, 0.16f), Color.White, 0), new(Outline: 0.6f));

    /// <summary>For what glows through: its particles can fade.</summary>
    public static readonly Material Sheer = new Material(Shading.Unlit) { Name = "Sheer" }.Frozen();

    /// <summary>
    /// Starts at 0.2 rather than at nothing, and OutCubic puts the growth early: halfway along it
    /// is already at about 0.9.
    /// </summary>
    public static Curve Swell { get; } = new((0, 0.2f), (1, 1, Ease.OutCubic));
    /// <summary>
    /// InQuad drops late: halfway along it is still 0.75, which is 1 − 0.5².
    /// </summary>
    public static Curve Fade { get; } = new((0, 1), (1, 0, Ease.InQuad));
}
