/*
 * Builds the islands' great buildings out of simple solids, one SetPiece each, whose builder draws
 * into the MeshKit it is handed. Fronts look towards negative z, so doors, dials and windows are
 * laid a few hundredths in front of the wall they belong to, and moving a wall means moving them
 * as well. BigWheel, Windmill and ClockTower add a second builder, modelled around its own origin,
 * with the point where that origin belongs. Spire, Dial and Hands serve several buildings; roofs,
 * windows and pillars come from MapProps.
 */
using static CorvelleRun.Content.MapProps;
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>What each island is known by: here its great building.</summary>
static partial class MapLandmarks
{
    public static SetPiece Lighthouse { get; } = new(k =>
    {
        k.Dome(default, new(8, 2.6f, 7), Rgb(0xC9C4E8), 10);
        // Bands taper without a step because one ends where the next begins: band 0 goes from
        // radius 4.6 at height 1 to 4.25 at 4.8, which is where band 1 starts. Band 4 ends at
        // height 20, under the navy gallery, so another band or a new height moves everything
        // above.
        for (int band = 0; band < 5; band++)
            k.Lathe(default, band % 2 == 0 ? Coral : White, 16, (4.6f - band * 0.35f, 1 + band * 3.8f),
                (4.25f - band * 0.35f, 4.8f + band * 3.8f));
        k.Decal(-4.7f, Navy, Archway(0, 1.6f, 2, 3.2f));
        k.Cylinder(new(0, 20, 0), 4.2f, 0.8f, Navy, 16);
        using (k.With(Finish.Glowing)) k.Cylinder(new(0, 20.8f, 0), 2.4f, 4.2f, Lamplight, 12);
        k.Cone(new(0, 25, 0), 3.1f, 3, Coral, 16);
        k.Ball(new(0, 28.2f, 0), 0.7f, Gold);
    }, 8.5f);

    public static SetPiece BigWheel { get; } = new(k =>
    {
        k.Block(default, new(14, 1, 7), Cream, 0.4f);
        // The rods meet at height 13, the same height at which the wheel's own origin is placed
        // below.
        k.BothSides(() => k.Rod(new(5.5f, 0, 1.5f), new(0, 13, 1.2f), 0.7f, Navy));
    }, 9.5f, new(k =>
    {
        using (k.Turned(90, 0, 0)) k.Ring(default, 9, 0.6f, Violet, 24);
        // Eight cars at 45 degrees close the circle, and they hang at 9, the radius of the ring.
        for (int car = 0; car < 8; car++)
            using (k.Turned(0, 0, car * 45))
            {
                k.Rod(default, new(0, 9, 0), 0.3f, Violet);
                k.Ball(new(0, 9, -0.4f), 1.9f, Bright(car), 10);
            }
        k.Slab(Star(0, 0, 2.6f, 1.4f), 1.4f, Gold, 0.3f);
    }, new(0, 13, 0), 14));

    public static SetPiece School { get; } = new(k =>
    {
        var brick = Rgb(0xF08C78);
        k.Block(new(0, 0, 1), new(19, 8.5f, 7), brick);
        // Roof puts its gable to the front, so a quarter turn makes the ridge run along the
        // school; width and depth are therefore given swapped, 7 and 19.
        using (k.At(new(0, 0, 1), new(0, 90, 0))) Roof(k, 8.5f, 7, 19, 3, brick, Iron);
        k.BothSides(() => Windows(k, new(6.2f, 2.6f, -2.5f), 2, 2, new(2.8f, 3.4f), Glass));
        k.Block(new(0, 0, -1), new(6, 17, 6), Stone);
        k.Decal(-4.06f, Wood, Archway(0, 0, 3.2f, 5));
        Dial(k, new(0, 13, -4.06f), 2.2f, withHands: true);
        Spire(k, new(0, 17, -1), 5, 6, Iron);
    }, 10);

    public static SetPiece Glasshouse { get; } = new(k =>
    {
        var pane = Rgb(0xB4F0EA);
        k.Block(default, new(20, 1.4f, 11), Stone, 0.3f);
        k.BothSides(() => Conservatory(new(6.3f, 1.4f, -0.5f), 3.5f, 3));
        Conservatory(new(0, 1.4f, 0), 5.2f, 8);
        k.Decal(-5.4f, Rgb(0x2FA56B), Archway(0, 1.4f, 2.8f, 4.6f));

        void Conservatory(Vector3 foot, float radius, float height)
        {
            var rim = foot + Vector3.UnitY * height;
            k.Cylinder(foot, radius, height, pane, 12, 0);
            using (k.With(new(Gloss: 0.8f))) k.Dome(rim, new(radius), pane);
            k.Ring(rim, radius, 0.3f, White, 12);
            k.Ball(rim + Vector3.UnitY * (radius + 0.5f), 0.8f, Rgb(0xFF7FC0), 8);
            // The half step of 22.5 degrees puts ribs at 67.5 and 112.5 but none at 90, which
            // keeps them out of the middle of the front, where the door is. A rib is a rod from
            // the foot up to the rim and then a quarter circle over the dome, both measured from
            // the rim.
            for (int rib = 0; rib < 8; rib++)
                using (k.At(rim, new(0, 22.5f + rib * 45, 0)))
                {
                    k.Rod(new(radius, -height, 0), new(radius, 0, 0), 0.22f, White, 4);
                    k.Tube(t => new Vector3(Cos(t * PI / 2), Sin(t * PI / 2), 0) * radius, 0.22f, White, 4, 4);
                }
        }
    }, 10.5f);

    public static SetPiece RadioTower { get; } = new(k =>
    {
        for (int leg = 0; leg < 3; leg++)
            using (k.Turned(0, leg * 120, 0)) k.Tube(Curve(new(0, 0, 6.5f), new(0, 5, 1), new(0, 16, 0.8f)), 0.8f, White);
        k.Ring(new(0, 6, 0), 2.7f, 0.5f, Coral);
        k.Ball(new(0, 18, 0), new Vector3(5, 3.8f, 5), Coral, 16);
        k.Cylinder(new(0, 17.2f, 0), 5.2f, 1.6f, Haze, 16);
        k.Lathe(default, White, 8, (0.8f, 21), (0.25f, 29));
        using (k.With(Finish.Glowing)) k.Ball(new(0, 29, 0), 1, Lamplight);
        k.BothSides(() => k.Tube(Curve(new(2, 27, 0), new(3.6f, 29, 0), new(2, 31, 0)), 0.3f, Violet, 5));
    }, 7.5f);

    public static SetPiece Museum { get; } = new(k =>
    {
        // Steps shrink by 1.4 in depth while sliding back by 0.4, so the front edge recedes 1.1 a
        // step and the back edge only 0.3. Their top, at 1.8, carries the hall and the pillars.
        for (int step = 0; step < 3; step++) k.Block(new(0, step * 0.6f, step * 0.4f), new(20 - step, 0.6f, 13 - step * 1.4f), Stone, 0);
        k.Block(new(0, 1.8f, 2), new(16, 8, 7), Rgb(0xF0B79A));
        k.Decal(-1.56f, Navy, Archway(0, 1.8f, 2.6f, 5));
        // Pillars stand at x -6.6, -2.2, 2.2 and 6.6. Foot 1.8, shaft 7.4 and a cap of 0.6 add up
        // to 9.8, the eaves of the roof they bear.
        for (int i = 0; i < 4; i++) Pillar(k, new((i - 1.5f) * 4.4f, 1.8f, -3.2f), 0.85f, 7.4f);
        Roof(k, 9.8f, 17, 6, 3.2f, Stone, Coral);
        k.Decal(-3.06f, Gold, Star(0, 11.1f, 1.1f, 0.55f));
        k.Cylinder(new(0, 9.8f, 3.5f), 4, 4.5f, Stone, 16);
        k.Dome(new(0, 14.3f, 3.5f), new(4.2f), Teal, 16);
        k.Ball(new(0, 19, 3.5f), 0.8f, Gold);
    }, 10.5f);

    public static SetPiece Windmill { get; } = new(k =>
    {
        k.Lathe(default, Rgb(0xF08C8C), 12, (6, 0), (3.8f, 14));
        k.Ring(new(0, 5, 0), 5.4f, 0.5f, Snow);
        k.Dome(new(0, 14, 0), new(4.4f, 4.6f, 4.4f), Snow);
        k.Decal(-6, Wood, Archway(0, 0, 2.6f, 3.8f));
    }, 8.5f, new(k =>
    {
        // Sails reach about 10 from a hub at 14.5, so they pass more than 4 above the ground;
        // longer sails or a lower hub eat into that.
        for (int sail = 0; sail < 4; sail++)
            using (k.Turned(0, 0, sail * 90))
            {
                k.Block(default, new(0.6f, 10, 0.5f), Wood, 0);
                k.Block(new(1.6f, 2.6f, 0), new(2.8f, 7.2f, 0.25f), sail % 2 == 0 ? Gold : Violet, 0);
            }
        k.Ball(default, 1.1f, Navy);
    }, new(0, 14.5f, -5.8f), -40));

    public static SetPiece Hotel { get; } = new(k =>
    {
        var walls = Rgb(0xFFD9E0);
        k.Block(default, new(12, 18, 7), walls);
        Windows(k, new(0, 8, -3.5f), 4, 3, new(2.6f, 3.2f), Lamplight);
        k.Block(new(0, 18, 0), new(12.6f, 1.6f, 7.6f), Violet, 0.5f);
        k.BothSides(() =>
        {
            k.Cylinder(new(7.4f, 0, -0.6f), 2.7f, 14, walls);
            k.Cone(new(7.4f, 14, -0.6f), 3.3f, 5.5f, Violet);
            Windows(k, new(7.4f, 4, -3.3f), 1, 3, new(0, 3.4f), Lamplight);
        });
        k.Block(new(0, 0, -6), new(3.6f, 0.3f, 5), Coral, 0);
        k.Box(new(0, 5.2f, -4.2f), new(6, 0.8f, 2), Coral);
        // The glow lasts until the builder ends, so whatever should stay unlit has to be drawn
        // before this line.
        using var lit = k.With(Finish.Glowing);
        k.Decal(-3.56f, Lamplight, Archway(0, 0, 3.6f, 4.6f));
        for (int i = -1; i <= 1; i++) k.Slab(Star(i * 3.8f, 22.4f - Abs(i), 2 - Abs(i) * 0.5f, 1 - Abs(i) * 0.25f), 0.6f, Gold, 0.1f);
    }, 10.5f);

    public static SetPiece ClockTower { get; } = new(k =>
    {
        var walls = Rgb(0xF2D2A9);
        k.Block(default, new(13, 5, 10), Rgb(0x857CCB), 0.4f);
        k.Block(default, new(8, 16, 7), walls);
        k.Block(new(0, 15, 0), new(10.5f, 10, 8), walls, 0.5f);
        Spire(k, new(0, 25, 0), 8, 7, Rgb(0x3E3F94));
        Windows(k, new(0, 8, -3.5f), 2, 2, new(3, 3.4f), Lamplight);
        using var lit = k.With(Finish.Glowing);
        k.Decal(-5.06f, Lamplight, Archway(0, 0, 3, 4));
        // The dial goes without hands because they are the moving part. Its radius of 4.3 and its
        // centre at height 20 must match those given for the hands below.
        Dial(k, new(0, 20, -4.06f), 4.3f, withHands: false);
    }, 8.5f, new(k => Hands(k, 4.3f), new(0, 20, -4.4f), -30));

    static void Spire(MeshKit k, Vector3 foot, float radius, float height, Color colour)
    {
        // A cone of four sides has its corners on the axes; turned by 45 degrees, its sides run
        // along the walls. Its width is the radius times 1.41, so 8 gives about 11.3 over a tower
        // 10.5 wide.
        using (k.At(foot, new(0, 45, 0))) k.Cone(default, radius, height, colour, 4);
        k.Ball(foot + Vector3.UnitY * height, 0.7f, Gold, 8);
    }

    static void Dial(MeshKit k, Vector3 at, float radius, bool withHands)
    {
        // Layers step forward from rim to face, marks and hands, at 0, -0.06, -0.12 and -0.2, so
        // that none flickers through another.
        using var face = k.At(at);
        k.Decal(0, Brass, Oval(0, 0, radius, radius));
        k.Decal(-0.06f, Cream, Oval(0, 0, radius * 0.84f, radius * 0.84f));
        for (int hour = 0; hour < 12; hour++)
            using (k.Turned(0, 0, hour * 30)) k.Panel(0, radius * 0.7f, -0.12f, radius * 0.06f, radius * 0.14f, Navy);
        if (withHands) Hands(k, radius);
    }

    static void Hands(MeshKit k, float radius)
    {
        // Both hands overshoot the centre by 0.06 of the radius, so they cross there. The longer
        // ends at 0.6, just short of the hour marks, which begin at 0.63.
        k.Panel(0, radius * 0.27f, -0.2f, radius * 0.12f, radius * 0.66f, Navy);
        k.Panel(radius * 0.18f, 0, -0.2f, radius * 0.48f, radius * 0.14f, Navy);
    }
}
