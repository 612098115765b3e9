/*
 * Models small signs as flat slabs, one public method for each, with signatures that fit the
 * Emblem delegate so that callers can pass them around as values. Symmetrical signs give only
 * their right half to Mirrored, which completes the outline and hands it to Flat; lopsided ones
 * call Flat directly, and those made of circles, stars or arcs go straight to the kit. The
 * caller's colour fills the main shape, while details such as eyes, quill and ring have fixed
 * colours.
 */
using static CorvelleRun.Content.MeshKit;

namespace CorvelleRun.Content;

/// <summary>Models a flat sign that reaches about 1 from the origin and looks the same from front and back.</summary>
public delegate void Emblem(MeshKit kit, Color colour);

/// <summary>The heroes' signs, for their chests, their capes and their tokens.</summary>
public static class Emblems
{
    /// <summary>
    /// A slab's faces lie at 0.15 in front of and behind the origin, so a detail that is to show on
    /// both sides must reach further, as the fish's eye does with 0.22.
    /// </summary>
    const float Depth = 0.3f, Bevel = 0.07f;

    public static void Feather(MeshKit kit, Color colour)
    {
        // The turn lasts to the end of the method, so the gold quill tilts with the vane.
        using var turned = kit.Turned(0, 0, -30);
        Mirrored(kit, colour, (0, -0.7f), (0.32f, -0.42f), (0.44f, -0.05f), (0.3f, 0.02f), (0.42f, 0.25f), (0.28f, 0.7f), (0, 1.08f));
        kit.Box(new(0, -0.3f, 0), new(0.12f, 1.5f, Depth + 0.08f), Palette.Gold, 0.04f);
    }

    public static void Bolt(MeshKit kit, Color colour) =>
        Flat(kit, colour, (-0.4f, -1.05f), (0.7f, 0.25f), (0.15f, 0.25f), (0.55f, 1), (-0.25f, 1), (-0.68f, -0.15f), (-0.12f, -0.15f));

    public static void Fish(MeshKit kit, Color colour)
    {
        using (kit.Turned(0, 0, -65))
            Mirrored(kit, colour, (0, -0.78f), (0.5f, -1.05f), (0.16f, -0.48f), (0.48f, -0.05f), (0.52f, 0.35f),
                (0.32f, 0.78f), (0, 1.02f));
        // The turned frame is closed by now, so the eye is placed in upright coordinates, near the
        // head that the -65 degree turn brought to about (0.92, 0.43).
        kit.Ball(new(0.5f, 0.32f, 0), new Vector3(0.1f, 0.1f, 0.22f), Palette.Ink, 6);
    }

    public static void Heart(MeshKit kit, Color colour) =>
        Mirrored(kit, colour, (0, -0.9f), (0.6f, -0.35f), (0.92f, 0.15f), (0.88f, 0.58f), (0.58f, 0.82f), (0.24f, 0.76f), (0, 0.48f));

    public static void Anchor(MeshKit kit, Color colour) => Mirrored(kit, colour, (0, -1), (0.6f, -0.75f), (0.92f, -0.12f), (0.5f, -0.3f),
        (0.45f, -0.5f), (0.16f, -0.58f), (0.16f, 0.2f), (0.5f, 0.2f), (0.5f, 0.48f), (0.16f, 0.48f), (0.3f, 0.8f), (0, 1.05f));

    public static void Note(MeshKit kit, Color colour) => Flat(kit, colour, (-0.45f, -0.95f), (0, -0.85f), (0.18f, -0.5f), (0.18f, 0.45f),
        (0.75f, 0.2f), (0.7f, 0.68f), (0.18f, 1), (-0.12f, 1), (-0.12f, -0.2f), (-0.55f, -0.25f), (-0.75f, -0.62f));

    public static void Lily(MeshKit kit, Color colour) =>
        Mirrored(kit, colour, (0, -0.75f), (0.6f, -0.58f), (0.95f, -0.05f), (1, 0.5f), (0.4f, 0.12f), (0.32f, 0.55f), (0, 1));

    public static void Drop(MeshKit kit, Color colour) =>
        Mirrored(kit, colour, (0, -0.95f), (0.42f, -0.82f), (0.68f, -0.45f), (0.62f, 0), (0.3f, 0.52f), (0, 1.05f));

    public static void Shell(MeshKit kit, Color colour) => Mirrored(kit, colour, (0, -0.8f), (0.42f, -0.8f), (0.3f, -0.5f), (0.95f, 0),
        (0.92f, 0.38f), (0.66f, 0.42f), (0.6f, 0.76f), (0.28f, 0.72f), (0, 0.95f));

    public static void Arrow(MeshKit kit, Color colour)
    {
        foreach (float y in (float[])[-0.32f, 0.42f]) kit.Slab(Chevron(0, y, 0.8f), Depth, colour, Bevel);
    }

    public static void Sail(MeshKit kit, Color colour)
    {
        Flat(kit, colour, (-0.55f, -0.85f), (0.55f, -0.85f), (0.95f, -0.38f), (-0.95f, -0.38f));
        Flat(kit, colour, (-0.55f, -0.22f), (0.7f, -0.22f), (0.4f, 0.5f), (-0.25f, 1.05f));
    }

    /// <summary>
    /// Mirrored expects the first and last points on the axis and adds only those between them
    /// again, in reverse and with x negated. These four points become six: (-0.52, 0.78) and
    /// (-0.92, 0.25) follow, and neither end is doubled.
    /// </summary>
    public static void Gem(MeshKit kit, Color colour) => Mirrored(kit, colour, (0, -0.95f), (0.92f, 0.25f), (0.52f, 0.78f), (0, 0.78f));

    public static void Tower(MeshKit kit, Color colour) => Mirrored(kit, colour, (0, -0.9f), (0.7f, -0.9f), (0.42f, -0.5f), (0.38f, 0.15f),
        (0.7f, 0.35f), (0.7f, 0.92f), (0.38f, 0.92f), (0.38f, 0.62f), (0.17f, 0.62f), (0.17f, 0.92f), (0, 0.92f));

    public static void Crown(MeshKit kit, Color colour) =>
        Mirrored(kit, colour, (0, -0.65f), (0.72f, -0.65f), (0.98f, 0.6f), (0.42f, 0.1f), (0, 0.9f));

    public static void Shield(MeshKit kit, Color colour) =>
        Mirrored(kit, colour, (0, -1), (0.55f, -0.58f), (0.8f, 0), (0.8f, 0.72f), (0, 0.92f));

    /// <summary>
    /// MeshKit.Star is spelled out because the plain name would mean this method; Cog needs the
    /// same.
    /// </summary>
    public static void Star(MeshKit kit, Color colour) => kit.Slab(MeshKit.Star(0, -0.05f, 1.08f, 0.52f), Depth, colour, Bevel);

    public static void Sparkle(MeshKit kit, Color colour) => kit.Slab(MeshKit.Star(0, 0, 1.1f, 0.42f, tips: 4), Depth, colour, Bevel);

    public static void Moon(MeshKit kit, Color colour)
    {
        // Gives nine points with both ends included, as i / 8 runs from 0 to 1. The angles are in
        // degrees and may fall, which lets the second call run backwards.
        static IEnumerable<Vector2> Arc(float x, float radius, float from, float to) => Enumerable.Range(0, 9)
            .Select(i => float.Lerp(from, to, i / 8f) * Maths.Radians)
            .Select(angle => new Vector2(x + Cos(angle) * radius, Sin(angle) * radius));
        // The outer arc goes from the upper tip round the left to the lower one, and the inner
        // arc, smaller and shifted right, leads back up. Its angles must fall from 270 to 90, or
        // the outline would cross itself.
        kit.Slab([.. Arc(0.1f, 1, 55, 305), .. Arc(0.55f, 0.72f, 270, 90)], Depth, colour, Bevel * 0.6f);
    }

    public static void Planet(MeshKit kit, Color colour)
    {
        kit.Ball(default, new Vector3(0.62f, 0.62f, 0.3f), colour);
        // The scale of 0.45 in depth flattens the tilted ring, which keeps the sign shallow.
        using (kit.At(default, new(18, 0, 22), new(1, 1, 0.45f))) kit.Ring(default, 0.95f, 0.1f, Palette.Gold);
    }

    public static void Paw(MeshKit kit, Color colour)
    {
        kit.Slab(Oval(0, -0.38f, 0.56f, 0.46f, 10), Depth, colour, Bevel);
        // The middle toe sits at 0.56 and the outer two, at x -0.6 and 0.6, drop to 0.32.
        for (int i = -1; i <= 1; i++) kit.Slab(Oval(i * 0.6f, 0.56f - Abs(i) * 0.24f, 0.26f, 0.33f, 8), Depth, colour, Bevel);
    }

    public static void Flower(MeshKit kit, Color colour)
    {
        // Swapping X and Y mirrors the five centres across the diagonal, so a petal on the x axis
        // moves to the y axis.
        foreach (var petal in Oval(0, 0, 0.58f, 0.58f, 5)) kit.Slab(Oval(petal.Y, petal.X, 0.4f, 0.4f, 8), Depth, colour, Bevel);
        kit.Ball(default, new Vector3(0.32f, 0.32f, 0.25f), Palette.Gold, 8);
    }

    public static void Cog(MeshKit kit, Color colour)
    {
        kit.Slab(MeshKit.Cog(0, 0, 1, 0.72f), Depth, colour, Bevel * 0.6f);
        // The hub gets the default finish here, apart from whatever finish the caller has set for
        // the cog.
        using (kit.With(default)) kit.Ball(default, new Vector3(0.28f, 0.28f, 0.24f), Palette.Ink, 8);
    }

    /// <summary>
    /// The points must go round the outline in order; the last one joins the first.
    /// </summary>
    static void Flat(MeshKit kit, Color colour, params (float X, float Y)[] outline) =>
        kit.Slab([.. outline.Select(point => new Vector2(point.X, point.Y))], Depth, colour, Bevel);

    /// <summary>Takes the right half of an outline, from its bottom to its top.</summary>
    static void Mirrored(MeshKit kit, Color colour, params (float X, float Y)[] half) =>
        Flat(kit, colour, [.. half, .. half[1..^1].Reverse().Select(point => (-point.X, point.Y))]);
}
