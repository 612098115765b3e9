/*
 * Defines the nine set pieces that the list of islands uses as features. Each holds a recipe,
 * drawn around the origin with the ground at height 0, and a radius. IslandMeshes moves the recipe
 * into place and uses the radius for the shadow and to keep scattered props away, so a recipe that
 * outgrows its radius may run into them. Within a recipe, a using scope shifts, turns or
 * refinishes what is drawn until it ends, so the order of statements matters.
 */
using static CorvelleRun.Content.MapProps;
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

// Each island's second sight, which hints at its boss.
static partial class MapLandmarks
{
    public static SetPiece Laundry { get; } = new(k =>
    {
        k.Lathe(new(0, 0, -2), Rgb(0xC98A56), 14, (4, 0), (5, 3.6f), (4.4f, 3.6f));
        k.Ring(new(0, 1.6f, -2), 4.5f, 0.3f, Iron);
        // The foam winds up in a spiral, 2.4 radians a step, while its radius shrinks from 3.4 to
        // 0.8 and its height grows from 3.4 to 6.65, which makes a heap. The -2 centres it over
        // the tub.
        for (int i = 0; i < 14; i++)
            k.Ball(new(Sin(i * 2.4f) * (3.4f - i * 0.2f), 3.4f + i * 0.25f, Cos(i * 2.4f) * (3.4f - i * 0.2f) - 2), 1.5f,
                i % 3 == 0 ? Haze : White, 8);
        k.BothSides(() => k.Rod(new(8.5f, 0, 5), new(8.5f, 10, 5), 0.35f, Wood));
        k.Tube(Curve(new(-8.5f, 9.6f, 5), new(0, 8.4f, 5), new(8.5f, 9.6f, 5)), 0.14f, Navy);
        // The outer cloths hang 4 * 0.08 = 0.32 higher than the middle one, to follow the sagging
        // line.
        for (int i = -2; i <= 2; i++) k.Box(new(i * 3.1f, 7.5f + i * i * 0.08f, 5), new(2.4f, 3, 0.2f), Bright(i + 2), 0);
    }, 9);

    public static SetPiece Cake { get; } = new(k =>
    {
        k.Cylinder(default, 8.6f, 0.6f, White, 20);
        for (int tier = 0; tier < 3; tier++)
        {
            // The tops come at 4.4, 8.2 and 12. Each tier is 3.8 high, so it stands on the one
            // below, and the lowest on the 0.6 thick plate.
            float radius = 7.4f - tier * 2.1f, top = 4.4f + tier * 3.8f;
            k.Cylinder(new(0, top - 3.8f, 0), radius, 3.8f, tier == 1 ? Rgb(0xFF9CC2) : Rgb(0xFFE66B), 18, 0.4f);
            k.Ring(new(0, top - 0.2f, 0), radius - 0.2f, 0.6f, White, 18);
            for (int i = 0; i < 8 - tier * 2; i++)
                using (k.Turned(0, i * 360f / (8 - tier * 2), 0)) k.Ball(new(radius - 0.7f, top + 0.7f, 0), 0.65f, Coral, 6);
        }
        k.Ball(new(0, 13.8f, 0), new Vector3(2.6f, 1.9f, 1.9f), Rgb(0xFFE02E));
        k.Feather(Curve(new(0, 15.4f, 0), new(0.8f, 17, 0), new(2.6f, 16.8f, 0)), 0.7f, Leaf, -Vector3.UnitZ, steps: 5);
    }, 9);

    public static SetPiece Inkwell { get; } = new(k =>
    {
        // This local colour is not the palette's Ink, which fills the neck below.
        var ink = Rgb(0x4A3FB5);
        using (k.OnGround(0.1f)) k.Slab(Star(1, -2, 8, 6, 7), 0.3f, ink, 0.1f);
        using (k.With(new(Gloss: 0.8f))) k.Block(default, new(8.5f, 6.5f, 7.5f), Rgb(0x6A78E8), 1.4f);
        // The block's front is at z = -3.75; the label and then the star each lie a little further
        // forward, so neither is buried in the surface behind it.
        k.Panel(0, 3.2f, -3.82f, 4.8f, 3, Cream, 0.5f);
        k.Decal(-3.9f, ink, Star(0, 3.2f, 1.2f, 0.6f));
        k.Cylinder(new(0, 6.3f, 0), 2.6f, 1.8f, Brass);
        // Stands 0.1 taller than the brass collar, so the ink shows as a disc within it.
        k.Cylinder(new(0, 6.3f, 0), 1.9f, 1.9f, Ink);
        k.Feather(Curve(new(0, 8, 0), new(0.5f, 15, 0), new(6, 20, 0)), 2.2f, White, -Vector3.UnitZ, Coral, 0.2f);
    }, 8.5f);

    public static SetPiece Fountain { get; } = new(k =>
    {
        var water = Rgb(0x7FDBFF);
        for (int basin = 0; basin < 3; basin++)
        {
            // The radii come out at 7.6, 4 and 2.7 and the rims at 1.6, 5.2 and 8.8. The water's
            // top lies 0.1 above each rim.
            float radius = 7.6f / (1 + basin * 0.9f), rim = 1.6f + basin * 3.6f;
            k.Lathe(default, Stone, 16, (radius * 0.4f, rim - 1.6f), (radius, rim - 0.6f), (radius, rim));
            k.Ring(new(0, rim, 0), radius, 0.5f, Stone);
            k.Cylinder(new(0, rim - 0.4f, 0), radius, 0.5f, water, 16, 0);
        }
        k.Cylinder(default, 0.9f, 9, Stone, 8);
        for (int jet = 0; jet < 6; jet++)
            using (k.Turned(0, jet * 60, 0)) k.Tube(Curve(new(0, 9, 0), new(4, 16, 0), new(5.8f, 1.6f, 0)), 0.3f, Haze, 8, 4);
    }, 8.5f);

    public static SetPiece Television { get; } = new(k =>
    {
        k.Block(default, new(18, 1.4f, 10), Violet, 0.4f);
        k.BothSides(() =>
        {
            k.Block(new(7.3f, 1.4f, -2), new(3, 5.4f, 2.6f), Navy, 0.3f);
            k.Decal(-3.36f, Gold, Oval(7.3f, 3.2f, 1.1f, 1.1f, 10));
            k.Decal(-3.36f, Gold, Oval(7.3f, 5.5f, 0.6f, 0.6f, 10));
            k.Rod(new(0, 10.5f, 2), new(3, 15.5f, 2), 0.2f, Navy);
            k.Ball(new(3, 15.5f, 2), 0.6f, Gold, 8);
        });
        // Tilts all that follows up to the end of the recipe; the stage and speakers above must
        // stay before it to remain level.
        using var tilted = k.At(new(0, 1.6f, 0), new(14, 0, 0));
        k.Block(default, new(11.5f, 9.4f, 4), Coral, 0.9f);
        using var lit = k.With(Finish.Glowing);
        k.Panel(0, 4.7f, -2.06f, 9.6f, 7.2f, Ink, 0.7f);
        for (int bar = 0; bar < 6; bar++) k.Panel((bar - 2.5f) * 1.4f, 4.7f, -2.14f, 1.4f, 6, Bright(bar));
    }, 9.5f);

    public static SetPiece Hourglass { get; } = new(k =>
    {
        k.Cylinder(default, 5.6f, 1.4f, Wood, 16, 0.4f);
        k.Lathe(default, Gold, 14, (3.9f, 1.4f), (4, 3.6f), (3.2f, 5.4f));
        // The glass begins at the radius and height where the sand below it ends, so the two read
        // as one outline.
        using (k.With(new(Gloss: 0.9f))) k.Lathe(default, Haze, 14, (3.2f, 5.4f), (0.7f, 8.6f), (3.2f, 11.6f), (4, 13.6f), (3.8f, 16));
        // Slightly wider than the glass around it (2.9 against about 2.78 at height 11.1), so the
        // upper sand is not hidden inside.
        k.Lathe(default, Gold, 14, (0.8f, 8.6f), (2.9f, 11.1f));
        k.Cylinder(new(0, 16, 0), 4.7f, 1.1f, Wood, 16, 0.4f);
        k.Cylinder(new(0, 16, 0), 2.6f, 1.6f, Brass, 12, 0.4f);
        k.BothSides(() => k.Rod(new(4.7f, 1, 0), new(4.3f, 16, 0), 0.45f, Brass));
    }, 7);

    public static SetPiece Igloo { get; } = new(k =>
    {
        using (k.OnGround(0.1f)) k.Slab(Oval(0, -3, 9, 6.4f), 0.3f, Rgb(0x9BDCFF), 0.1f);
        // Shifts the whole house back but not the ice, which is drawn before. The entrance's own
        // shift adds to this one.
        using var home = k.Moved(0, 0, 3);
        k.Dome(default, new(6.2f), Snow, 16);
        // Sine and cosine of the same angle keep each ring on the dome's surface: course 2 lies at
        // height 4.1 with radius 4.7.
        for (int course = 1; course <= 3; course++)
            k.Ring(new(0, 6.2f * Sin(course * 0.36f), 0), 6.2f * Cos(course * 0.36f), 0.14f, Rgb(0x9BC4F5));
        using (k.Moved(0, 0, -5.4f)) k.Slab(Archway(0, 0, 4.8f, 4.2f), 3, Snow, 0.3f);
        using (k.With(Finish.Glowing)) k.Decal(-6.96f, Amber, Archway(0, 0, 3, 3.1f));
        k.Rod(new(0, 6, 0), new(0, 11, 0), 0.18f, Wood);
        k.Sheet(0, Coral, new(0, 8.6f), new(3.6f, 9.8f), new(0, 11));
    }, 9.5f);

    public static SetPiece Carousel { get; } = new(k =>
    {
        k.Cylinder(default, 7.6f, 1.2f, Cream, 20, 0.3f);
        k.Cylinder(default, 1.8f, 10, Violet);
        for (int seat = 0; seat < 8; seat++)
            using (k.Turned(0, 22.5f + seat * 45, 0))
            {
                k.Rod(new(0, 1, 6), new(0, 10, 6), 0.2f, Gold);
                k.Ball(new(0, 3 + seat % 2, 6), new Vector3(1.6f, 1, 0.9f), Bright(seat), 8);
                k.Ball(new(1.2f, 4.3f + seat % 2, 6), 0.75f, Bright(seat), 7);
                using (k.With(Finish.Glowing)) k.Ball(new(0, 9.7f, 7), 0.5f, Lamplight, 6);
            }
        Canopy(k, 10, 7, 5, Coral);
    }, 8.5f);

    public static SetPiece Gearworks { get; } = new(k =>
    {
        k.Block(default, new(16, 5, 7), Rgb(0x857CCB), 0.4f);
        Windows(k, new(0, 2.6f, -3.5f), 5, 1, new(2.8f, 0), Lamplight);
        using (k.At(new(5.6f, 7, 0.8f))) Gear(k, 3.6f, Rgb(0xE08B62));
        // The turning gear is a spinner because the rest is baked into a still mesh. It sits at
        // the top of the post, 5 + 5 = 10, and takes 360 / 24 = 15 seconds a turn.
        k.Block(new(-2.6f, 5, 1.4f), new(1.6f, 5, 1), Navy, 0);
    }, 9, new(k => Gear(k, 6, Brass), new(-2.6f, 10, 0), 24));
}
