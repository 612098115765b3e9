/*
 * Builds the school washroom: wall sceneries, floor, ceiling, cross window, drifting bubbles,
 * indoor climate and the piece plans that combine them. A scenery is a recipe run on a mesh kit;
 * the three wall recipes begin with Room and WallTiles, then place fittings by offsets back from
 * Wall. They share one paint, one palette and the height Low, so a change to any of these reaches
 * the whole room. Pieces joins the sceneries into plans on its first read and keeps the result.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;
using static CorvelleRun.Content.SchoolRooms;

namespace CorvelleRun.Content;

/// <summary>
/// The school's washroom: basins under round mirrors, a row of bright cubicle doors and the towel rails, with soap bubbles afloat.
/// </summary>
public static class Washroom
{
    /// <summary>A washroom's ceiling comes lower than a classroom's.</summary>
    const float Low = 38;

    static readonly Color porcelain = Rgb(0xFAFEFF), chrome = Rgb(0xC8D4EC), mirror = Rgb(0xB8F0FF);
    /// <summary>
    /// Most lookups wrap by Length, but the towel rails and the window index this directly up to 2,
    /// so at least three colours must stay.
    /// </summary>
    static readonly Color[] doors = [Rgb(0xFF9FB0), Rgb(0xFFD070), Rgb(0x70D8C8), Rgb(0xB8A0FF)];

    static readonly RoomPaint paint =
        new(Rgb(0xBFEFF4), Rgb(0xF8FFFF), Rgb(0x58C0D0), Rgb(0xE0F4F8), Rgb(0xF4FFFF), Rgb(0xD8F0F4));

    /// <summary>
    /// The first painter lays the lanes, the second the lines between them. A coarse build halves
    /// the rows from 24 to 12 and keeps the columns, so the pattern holds its width.
    /// </summary>
    static readonly Scenery floor = Of("Mosaic floor", k => Lanes(
        (from, to) => k.Tiles(from, to, (4, k.Coarse ? 12 : 24), Rgb(0x3C90B8), Mottled(0x5AAED8, 0x72C4E8), joint: 0.16f),
        (from, to) => k.Tiles(from, to, (2, k.Coarse ? 12 : 24), Rgb(0x3C90B8), Chequered(0xFFFFFF, 0xE8FAFF), joint: 0.12f)));

    static readonly Scenery basins = Of("Basins", k =>
    {
        k.Room(paint, Low);
        WallTiles(k);
        for (int i = 0; i < 4; i++)
        {
            // Gives 6.5, 19.5, 32.5 and 45.5. The drips hang at a fixed 19.5, under the second
            // tap, so they have to move with this spacing.
            float z = 6.5f + i * 13;
            using var _ = k.Along(Wall - 0.2f, z);
            k.Block(new(0, 0, -1), new(2, 6.4f, 2), porcelain, 0.6f);
            // The profile pairs radius with height: it climbs to the rim at 2.2, turns inward,
            // then drops to 1.2 at the centre, which hollows the bowl.
            using (k.With(new(Glow: 0.2f)))
                k.Lathe(new(0, 6.2f, -3), porcelain, 10, (1.4f, 0), (3.4f, 1.4f), (3.6f, 2.2f), (3, 2.2f), (0, 1.2f));
            k.Rod(new(0, 8, -0.6f), new(0, 9.6f, -1.8f), 0.3f, chrome, 4);
            k.Rod(new(0, 9.6f, -1.8f), new(0, 9, -2.6f), 0.3f, chrome, 4);
            using (k.With(new(Glow: 0.7f))) k.Porthole(0, 17, 4.4f, mirror, doors[i % doors.Length]);
            if (!k.Coarse) k.Decal(-0.4f, White, new(-2, 18), new(-1.2f, 18), new(1.6f, 20.6f), new(0.8f, 20.6f));
            k.Block(new(4.6f, 12, -0.6f), new(1.4f, 3, 1.2f), doors[(i + 1) % doors.Length], 0.4f);
        }
    }).With(_ => new Node("Drips").At(Wall - 2.6f, 9.4f, 19.5f).Scaled(0.3f).Holding(Weathers.Spray(Rgb(0xC9F8FF))));

    static readonly Scenery cubicles = Of("Cubicles", k =>
    {
        k.Room(paint, Low);
        WallTiles(k);
        for (int i = 0; i < 4; i++)
        {
            // Partitions stand 12.5 apart and are 1 thick; the door, centred 6.25 further on, is
            // 11 wide and so leaves 0.25 free on either side.
            float z = 1.5f + i * 12.5f;
            k.Block(new(Wall - 7, 0, z), new(14, 22, 1), Rgb(0xE8F4FF), 0.3f);
            using var _ = k.Along(Wall - 13.6f, z + 6.25f);
            k.Panel(0, 11.4f, 0, 11, 19, doors[i % doors.Length], 0.8f);
            // Every layer of the door lies 0.05 nearer the viewer than the one beneath, because
            // surfaces at equal depth would flicker.
            k.Panel(0, 11.4f, -0.05f, 9.4f, 17.4f, doors[i % doors.Length] * 1.08f, 0.6f);
            k.Ball(new(-3.6f, 10.6f, -0.4f), 0.6f, chrome, 6);
            k.Panel(0, 18, -0.1f, 2.4f, 2.4f, White, 1);
            // Two steps along the four colours, so the spot never matches its own door: door 3
            // gets colour 1.
            k.Decal(-0.15f, doors[(i + 2) % doors.Length], Oval(0, 18, 0.8f, 0.8f, 8));
        }
        k.Box(new(Wall - 7, 22.5f, Length / 2), new(14, 0.8f, Length), chrome, 0);
    });

    static readonly Scenery dryers = Of("Towel rails", k =>
    {
        k.Room(paint, Low);
        WallTiles(k);
        k.OnWall(() =>
        {
            using (k.With(new(Glow: 0.6f))) k.Panel(0, 29, 0, 30, 8, Rgb(0xE0F8FF), 0.6f);
            for (int i = -1; i <= 1; i++) k.Panel(i * 10, 29, -0.1f, 0.4f, 8, White);
            for (int i = 0; i < 3; i++)
            {
                float x = -18 + i * 18;
                k.Rod(new(x - 4, 12, -1.2f), new(x + 4, 12, -1.2f), 0.3f, chrome, 4);
                k.Panel(x, 9.6f, -1.4f, 7, 5, doors[i], 0.4f);
            }
        });
        using (k.Along(Wall - 1.6f, 14))
        {
            k.Box(new(0, 11, 0), new(6, 5, 3), porcelain, 1);
            k.Panel(0, 9, -1.6f, 3, 0.6f, Iron);
        }
        k.Cylinder(new(Kerb + 5, 0, 38), 1.8f, 2.6f, Rgb(0xFF9FB0), 8);
        k.Bush(new(Kerb + 5, 2.6f, 38), 3, Leaf);
        for (int i = 0; i < 4; i++) k.Block(new(Wall - 1.6f, 0, 30 + i * 5), new(1.2f, 8, 3), Rgb(0xE8ECF8), 0.4f);
    });

    static readonly Scenery ceiling = Of("Washroom ceiling", k =>
    {
        k.Ceiling(paint, beams: 0, height: Low);
        using var glow = k.With(Finish.Glowing);
        // The remainder picks the side and the whole division the row: lamp 3 lands at x 13, z 39.
        // They hang 0.05 below the ceiling to stay visible.
        for (int i = 0; i < 4; i++)
            using (k.At(new(i % 2 * 26 - 13, Low - 0.05f, 13 + i / 2 * 26), new(90, 0, 0))) k.Panel(0, 0, 0, 9, 9, White, 1);
    });

    static readonly Scenery window = Of("Frosted window", k =>
    {
        using var _ = k.Moved(0, 0, 26);
        k.Partition(paint.Upper, paint.Trim, Low);
        // Opened after the partition is built, so only the panes and the panel above them glow.
        using var glow = k.With(new(Glow: 0.7f));
        k.BothSides(() => k.Porthole(29, 27, 5, Rgb(0xE8FCFF), paint.Trim));
        k.Panel(0, 35.4f, -0.2f, 22, 2.4f, doors[2], 0.6f);
    });

    public static ParticleStyle Bubbles { get; } =
        Weathers.Falling(Model("Bubble", k =>
        {
            k.Ball(default, 0.5f, Rgb(0xE8FCFF), 8);
            // At 0.52 the highlight sits just outside the ball's radius of 0.5; any closer and the
            // ball would swallow it.
            k.Decal(-0.52f, White, Oval(-0.2f, 0.2f, 0.12f, 0.12f, 5));
        }, new(Gloss: 0.8f, Glow: 0.5f)))
        with
        { Rate = 16, Direction = new(0.1f, 0.2f, -1), Speed = (6, 10), Lifetime = 3.2f, Size = (0.8f, 1.8f) };

    public static Climate Climate { get; } = Indoors(0xE8FCFF, 0xD4F4F8, 0xE0F8FA, 0xF4FCFF);

    public static PiecePlan[] Pieces => field ??=
    [
        new("Basins", floor, [basins], [cubicles], ceiling),
        new("Cubicles", floor, [cubicles, dryers], [basins, cubicles], ceiling, window, ceiling),
        new("Towel rails", floor, [dryers, basins], [dryers, cubicles], ceiling),
        new("Frosted windows", floor, [basins, cubicles], [dryers, basins], window, ceiling, ceiling),
    ];

    static void WallTiles(MeshKit k)
    {
        if (k.Coarse) return;
        using var _ = k.Along(Wall - 0.15f, Length / 2);
        for (int row = 1; row < 8; row++) k.Panel(0, 11 + row * 2.4f, 0, Length, 0.2f, Rgb(0xA8E0E8));
        // The uprights stand in the middle of 16 equal parts, half a step in from both ends, so
        // the spacing carries on evenly into a neighbouring block.
        for (int i = 0; i < 16; i++) k.Panel(-Length / 2 + (i + 0.5f) * Length / 16, 20, 0, 0.2f, 18, Rgb(0xA8E0E8));
    }
}
