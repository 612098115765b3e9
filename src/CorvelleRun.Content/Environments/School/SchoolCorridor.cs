/*
 * Builds the hallway stretch of the school, with lockers, doors, a trophy case and notice boards
 * as sides, and a vault, pennants and an arch for overhead. The sides share one paint and draw the
 * room before their own fittings, placing these on the wall, along it or facing the way. Pennants
 * and loose notices are small separate meshes, attached as nodes so that they can sway. Pieces
 * combines the sceneries into plans on first use.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;
using static CorvelleRun.Content.SchoolRooms;

namespace CorvelleRun.Content;

/// <summary>The school's long hallway: rows of lockers, classroom doors, the trophy case and the notice boards, under its arches.</summary>
public static class SchoolCorridor
{
    static readonly Color frame = Rgb(0x5A6AB8), paper = Rgb(0xFFF8EC);
    /// <summary>
    /// Picked by a fixed index up to 2 as well as by remainder, so at least three colours are
    /// needed.
    /// </summary>
    static readonly Color[] lockers = [Rgb(0xFF8F80), Rgb(0x70B8F0), Rgb(0xFFC860)];

    static readonly RoomPaint paint =
        new(Rgb(0xD4D8FF), Rgb(0x86DCD0), frame, Rgb(0x9AA8EC), Rgb(0xF4F0FF), Rgb(0xC0C4F4));

    static readonly Scenery floor = Of("Hallway floor", k => Lanes(
        (from, to) => k.Tiles(from, to, (3, 12), Rgb(0x5668BC), Chequered(0x6C86E0, 0xA4B8F6), joint: 0.12f),
        (from, to) => k.Tiles(from, to, (1, 1), frame, (_, _) => Rgb(0xFFE6B8), joint: 0)));

    /// <summary>
    /// Two rows that differ in colour order; the second also has a bench.
    /// </summary>
    static readonly Scenery[] lockerRows = Several("Locker row", 2, (k, n) =>
    {
        k.Room(paint);
        for (int i = 0; i < 9; i++)
        {
            float z = 3 + i * 5.2f;
            // Integer division gives three lockers in a row one colour. Row 0 runs through colours
            // 0, 1, 2 and row 1 through 1, 2, 0.
            var colour = lockers[(i / 3 + n) % lockers.Length];
            k.Block(new(Wall - 2.4f, 0, z + 2.6f), new(4.4f, 17, 5), colour, 0.3f);
            // The locker is 4.4 deep around Wall - 2.4, so its front is at Wall - 4.6, and the
            // door's plane lies 0.1 ahead of it. The frame ends with each round of the loop.
            using var door = k.Along(Wall - 4.7f, z + 2.6f);
            k.Panel(0, 8.8f, 0, 4.2f, 15, colour * 1.06f, 0.3f);
            for (int slit = 0; slit < 3; slit++) k.Panel(0, 14.4f - slit * 0.9f, -0.1f, 2.6f, 0.4f, colour * 0.8f);
            k.Panel(1.4f, 8, -0.1f, 0.5f, 1.8f, Iron);
        }
        k.OnWall(() =>
        {
            for (int i = 0; i < 2; i++) k.Window(-13 + i * 26, 28, 14, 12, Rgb(0xB0E8FF), White, isLit: true);
        });
        if (n == 1)
            using (k.Facing(Kerb + 5, 26)) k.Bench(Rgb(0x70B8F0));
    });

    static readonly Scenery doors = Of("Classroom doors", k =>
    {
        k.Room(paint);
        k.OnWall(() =>
        {
            for (int i = 0; i < 2; i++)
            {
                float x = -13 + i * 26;
                // Built up in steps of 0.1 towards the hall: frame, door leaf, then the pane. Each
                // step keeps a layer from sinking into the one behind.
                k.Panel(x, 10.5f, 0, 11, 21, frame, 0.5f);
                k.Panel(x, 10, -0.1f, 9.4f, 19.6f, i == 0 ? Rgb(0xFFB890) : Rgb(0x90D8A8), 0.3f);
                using (k.With(Finish.Glowing)) k.Panel(x - 1.6f, 14, -0.2f, 3.4f, 6, Rgb(0xC8F0FF), 0.3f);
                k.Ball(new(x + 3, 9, -0.6f), 0.6f, Gold, 6);
                k.Panel(x, 24, -0.1f, 6, 2.6f, White, 0.4f);
                k.Panel(x, 24, -0.2f, 2, 1.4f, lockers[i]);
                k.Window(0, 27, 9, 12, Rgb(0xB0E8FF), White, isLit: true);
            }
        });
        using (k.Along(Wall - 1.4f, 26))
        {
            k.Block(new(0, 0, 0), new(3, 8, 2.4f), White, 0.4f);
            k.Box(new(0, 8.4f, -0.4f), new(3.6f, 0.8f, 3.2f), Rgb(0xD8E4F4), 0.3f);
            k.Rod(new(0, 8.8f, -0.6f), new(0, 9.8f, -1), 0.15f, Iron, 3);
        }
        for (int i = 0; i < 3; i++) k.Trinket(new(Kerb + 3, 0, 8 + i * 17), 0, lockers[i]);
    });

    /// <summary>
    /// White, since the colours come from pennantColours. The straight edge lies at y = 0, so the
    /// cloth swings from where it hangs.
    /// </summary>
    static readonly Mesh pennant = Model("Pennant", k => k.Sheet(0, White, new(-3, 0), new(3, 0), new(0, -7)), new(Glow: 0.5f));

    /// <summary>
    /// Made once and shared by all pennants, rather than a new material for each.
    /// </summary>
    static readonly Material[] pennantColours =
        [.. new[] { Coral, Gold, Teal, Violet }.Select(colour => new Material { Color = colour }.Frozen())];

    static readonly Scenery trophies = Of("Trophy case", k =>
    {
        k.Room(paint);
        using (k.Along(Wall - 2.4f, 26))
        {
            k.Block(default, new(30, 6, 4.6f), Rgb(0xB07848), 0.3f);
            using (k.With(new(Glow: 0.55f))) k.Block(new(0, 6, 0), new(29, 14, 4.2f), Rgb(0xC8F0FF), 0.3f);
            k.Box(new(0, 21, 0), new(30, 1.4f, 4.8f), Rgb(0xB07848), 0.3f);
            // Cups alternate between a lower shelf at 6.4 and an upper one at 13. Each is 5.2
            // high, so the lower ones end at 11.6 and the upper at 18.2, below the top of the
            // glass at 20.
            for (int i = 0; i < 5; i++)
            {
                float x = -11 + i * 5.5f, y = 6.4f + i % 2 * 6.6f;
                k.Lathe(new(x, y, -0.6f), i % 2 == 0 ? Rgb(0xD8E0F0) : Rgb(0xF0B86A), 8,
                    (1.2f, 0), (0.4f, 1.2f), (0.4f, 2.2f), (1.6f, 3.2f), (1.8f, 5), (0, 5.2f));
            }
        }
        k.OnWall(() =>
        {
            k.Panel(0, 32, 0, 22, 10, frame, 0.6f);
            k.Panel(0, 32, -0.1f, 20.4f, 8.4f, Rgb(0xFFE6B8), 0.4f);
            k.Decal(-0.2f, Coral, Star(0, 32, 3.6f, 1.6f));
        });
    });

    /// <summary>
    /// The rectangle is 5.2 high around -2.6, so its upper edge is at the origin and a swaying
    /// notice turns about that edge, as if pinned there.
    /// </summary>
    static readonly Mesh sheet = Model("Notice", k => k.Sheet(0, paper, Rectangle(0, -2.6f, 4.2f, 5.2f)), new(Glow: 0.4f));

    /// <summary>
    /// The eight notices in the mesh are fixed. Four more hang in front as nodes in a frame of
    /// their own, turned by -90 degrees to lie along the wall; it uses block coordinates and must
    /// follow the board if that moves.
    /// </summary>
    static readonly Scenery notices = Of("Notice board", k =>
    {
        k.Room(paint);
        k.OnWall(() =>
        {
            k.Panel(0, 19, 0, 40, 14, frame, 0.6f);
            k.Panel(0, 19, -0.1f, 38.4f, 12.4f, Rgb(0xE8AE78), 0.4f);
            // Notices are 3.6 wide and 4.6 apart, so they never overlap and can share one depth,
            // unlike sheets that are pinned closer together.
            for (int i = 0; i < 8; i++) k.Panel(-16 + i * 4.6f, 18 + Scatter(i) * 3, -0.2f, 3.6f, 4.4f, lockers[i % 3] * 1.15f);
            k.Clock(0, 33, 3);
        });
        for (int i = 0; i < 2; i++)
            using (k.Facing(Kerb + 6 + i * 4, 9 + i * 30)) k.Bench(lockers[i + 1]);
    }).With(paints => new Node("Notices").At(Wall - 0.6f, 22, 26).Turned(0, -90, 0).Holding(
        Enumerable.Range(0, 4).Select(i => paints.Show(sheet).At(i * 9 - 14, 1, 0)
            .With(new Sway { Turn = new(12, 0, 6), Seconds = 1.6f + i * 0.3f, Phase = i * 0.25f }))));

    static readonly Scenery vault = Of("Hallway vault", k =>
    {
        k.Ceiling(paint, beams: 0);
        // Set after the ceiling is drawn, so that just the arches and lamps glow.
        using var glow = k.With(new(Glow: 0.4f));
        for (int i = 0; i < 2; i++)
            using (k.Moved(0, 0, 8 + i * 26))
            {
                // As t goes from 0 to 1 the arch runs from one wall to the other, 1 short of each.
                // It springs from Height - 12 and peaks at Height - 1 when t is 0.5.
                k.Tube(t => new Vector3((Wall - 1) * -Cos(t * PI), Height - 12 + 11 * Sin(t * PI), 0), 1.2f, White, 10, 5);
                k.Pendant(0, 13, 13, Rgb(0xFF9F8A));
            }
    });

    /// <summary>
    /// A copy of the vault with five pennants, 8 apart from -16 to 16, so the plain vault remains
    /// usable. Each swings a little slower and later than the one before, which makes a ripple.
    /// </summary>
    static readonly Scenery banners = vault.With(paints => new Node("Pennants").At(0, 32, 40).Holding(
        Enumerable.Range(0, 5).Select(i => paints.Show(pennant).At(i * 8 - 16, 0, 0)
            .With(new RandomMaterial { Materials = pennantColours },
                new Sway { Turn = new(10, 0, 4), Seconds = 2 + i * 0.2f, Phase = i * 0.2f }))));

    static readonly Scenery archway = Of("Hall arch", k =>
    {
        // Sets the arch in the middle of the block, whose length is 52.
        using var _ = k.Moved(0, 0, 26);
        k.Partition(Rgb(0xF0C8B8), frame);
        k.Clock(0, 40, 3.6f);
        k.BothSides(() => k.Panel(30, 30, -0.2f, 8, 10, lockers[0], 0.6f));
    });

    public static Climate Climate { get; } = Indoors(0xE4E4FF, 0xDCDCFF, 0xE8E4FF, 0xFFF8F0);

    /// <summary>
    /// The first plan gives one side the locker rows as they are and the other the same rows in
    /// reverse order, so the two lists start with different colours.
    /// </summary>
    public static PiecePlan[] Pieces => field ??=
    [
        new("Lockers", floor, lockerRows, [lockerRows[1], lockerRows[0]], vault, banners),
        new("Classroom doors", floor, [doors, lockerRows[0]], [lockerRows[1], doors], banners, vault, archway, vault, vault),
        new("Trophy hall", floor, [trophies, lockerRows[1], doors], [notices, trophies], vault, archway, banners),
        new("Notice boards", floor, [notices, lockerRows[0]], [doors, notices, lockerRows[1]], vault, banners, vault),
    ];
}
