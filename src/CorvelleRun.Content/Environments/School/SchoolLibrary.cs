/*
 * Builds the library setting from static MeshKit recipes, which Pieces combines into plans of
 * floor, side scenery and overhead scenery. The wall recipes begin with SchoolRooms.Room in this
 * room's paint, and both the stacks and the reading tables get their books from Shelves. Roof is
 * passed to Room, Ceiling and Partition alike, so that walls, ceiling and partition meet at one
 * height. Static initialisers run from top to bottom, so the colours must stay above paint, which
 * reads them. Pieces is built on first use and then kept.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;
using static CorvelleRun.Content.SchoolRooms;

namespace CorvelleRun.Content;

/// <summary>
/// The library: tall shelves with their ladders, reading tables under green lamps, armchairs, the great globe and the rose window.
/// </summary>
public static class SchoolLibrary
{
    /// <summary>The library's roof is raised above the others, to make room for shelves two storeys high.</summary>
    const float Roof = 56;

    static readonly Color oak = Rgb(0xB8784C), darkOak = Rgb(0x8E5A3C), lampGreen = Rgb(0x4FC890), velvet = Rgb(0xE87890);
    /// <summary>
    /// The rose window picks from these modulo 5 and so leaves out Cream, the last; a new order
    /// changes the window as well as the books.
    /// </summary>
    static readonly Color[] spines = [Rgb(0xFF8F80), Rgb(0x70B8F0), Rgb(0xFFD070), Rgb(0x9BD870), Rgb(0xC8A0FF), Cream];

    static readonly RoomPaint paint =
        new(Rgb(0xF4D0B0), Rgb(0xC88A68), darkOak, Rgb(0xD88A9A), Rgb(0xFFE8D0), oak);

    static readonly Scenery floor = Of("Library carpet", k => Lanes(
        (from, to) => k.Tiles(from, to, (1, 4), Rgb(0x7060C0), Chequered(0x8474D8, 0x8C7EE0), joint: 0.3f),
        (from, to) => k.Tiles(from, to, (1, 26), Rgb(0xC87890), Chequered(0xFFF0E4, 0xFFD8D8), joint: 0.3f)));

    /// <summary>
    /// The variant number n shifts the book seeds and the ladder. The upper run has its foot at 26,
    /// so its case reaches from 24 to 45, which would break through the default room height of 44;
    /// hence Roof.
    /// </summary>
    static readonly Scenery[] stacks = Several("Stacks", 2, (k, n) =>
    {
        k.Room(paint, Roof);
        using (k.Along(Wall - 2.6f, Length / 2)) Shelves(k, Length - 2, 2, n);
        using (k.Along(Wall - 2.6f, Length / 2)) Shelves(k, Length - 2, 26, n + 1);
        // The gallery is 5 wide about Wall - 7, so its inner edge at Wall - 4.5 just meets the
        // case front at Wall - 4.6.
        k.Box(new(Wall - 7, 25, Length / 2), new(5, 1.2f, Length), darkOak, 0);
        k.Railing(Wall - 9.2f, 29, oak, posts: 10, post: 0.4f);
        using (k.Along(Wall - 5.6f, 14 + n * 20))
        {
            k.Rod(new(-2, 0, -1.6f), new(-2, 24, 0), 0.3f, darkOak, 4);
            k.Rod(new(2, 0, -1.6f), new(2, 24, 0), 0.3f, darkOak, 4);
            // The rails lean 1.6 over a height of 24, which is 0.2 for each 3 climbed, so rung 4
            // lies at height 12 and depth -0.8, on the rails. Change the slope and the step
            // together.
            for (int rung = 1; rung < 8; rung++)
                k.Rod(new(-2, rung * 3, -1.6f + rung * 0.2f), new(2, rung * 3, -1.6f + rung * 0.2f), 0.2f, oak, 3);
        }
    });

    static readonly Scenery tables = Of("Reading tables", k =>
    {
        k.Room(paint, Roof);
        using (k.Along(Wall - 2.6f, Length / 2)) Shelves(k, Length - 2, 2, 2);
        for (int i = 0; i < 2; i++)
        {
            using var _ = k.Facing(Kerb + 8, 9 + i * 26);
            k.Box(new(0, 5.6f, 0), new(12, 0.8f, 6), oak, 0.2f);
            k.BothSides(() => k.Block(new(5, 0, 0), new(1, 5.2f, 5), darkOak, 0.2f));
            k.Lathe(new(-3, 6, 0), Gold, 6, (1, 0), (0.2f, 0.4f), (0.2f, 3));
            using (k.With(new(Glow: 0.5f))) k.Lathe(new(-3, 8.8f, 0), lampGreen, 8, (2, 0), (1.6f, 1.2f), (0, 1.6f));
            using (k.OnGround(6.1f)) k.Halo(new(-3, 0, 0), 4, StreetFurniture.Lamplight, 0.4f);
            // Kind 0 gives a pile of three books, the middle one cream.
            k.Trinket(new(2.5f, 6, 0.4f), 0, spines[i + 1]);
            k.Box(new(0, 3.4f, 4.6f), new(4, 0.6f, 3), velvet, 0.2f);
            k.Box(new(0, 6, 6), new(4, 5, 0.6f), velvet, 0.2f);
        }
        // These shadows are placed in the block's own coordinates, outside the tables' frames, so
        // they must be moved by hand if the tables at 9 and 35 move.
        k.Shade(Kerb + 8, 10, 8, 5, 0.18f, 0.3f);
        k.Shade(Kerb + 8, 36, 8, 5, 0.18f, 0.3f);
    });

    /// <summary>
    /// The globe is a mesh of its own because it spins, while the armchairs' recipe around it stays
    /// still.
    /// </summary>
    static readonly Mesh globe = ModelWithCoarse("Great globe", k =>
    {
        using (k.With(new(Glow: 0.15f))) k.Ball(default, 5, Rgb(0x6FB0E8), 14);
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)
            [(1, 1.6f, 2.4f), (-2.6f, -1, 1.8f), (1.8f, -2.6f, 1.4f), (-1, 3.4f, 1.2f)])
            k.Ball(new(x, y, -3.4f), new Vector3(r, r * 0.8f, 2), Rgb(0xF0D890), 7);
        using (k.Turned(90, 0, 0)) k.Ring(default, 5.6f, 0.3f, Gold, 16);
    });

    static readonly Scenery armchairs = Of("Armchairs", k =>
    {
        k.Room(paint, Roof);
        k.OnWall(() =>
        {
            k.Arch(0, 12, 18, 34, Rgb(0xB8E4FF), White, isLit: true);
            k.Panel(0, 24, -0.4f, 0.6f, 24, White);
            k.Panel(0, 26, -0.4f, 18, 0.6f, White);
            k.Panel(-20, 20, 0, 10, 8, darkOak, 0.4f);
            k.Panel(-20, 20, -0.1f, 8.6f, 6.6f, Rgb(0x9BD870), 0.3f);
        });
        for (int i = 0; i < 2; i++)
        {
            using var _ = k.Facing(Kerb + 7 + i * 5, 8 + i * 34);
            var cloth = i == 0 ? velvet : Rgb(0x70B8F0);
            k.Box(new(0, 2.4f, 0), new(7, 3, 6), cloth, 0.8f);
            k.Box(new(0, 6, 2.6f), new(7, 6, 1.6f), cloth, 0.8f);
            k.BothSides(() => k.Box(new(3.6f, 4.4f, 0.4f), new(1.4f, 3.4f, 6), cloth * 0.92f, 0.6f));
        }
        // The stand ends at height 7 and the globe's ring has a radius of 5.6, so the globe is
        // shown at 12.6, over the same x and z.
        k.Lathe(new(Kerb + 9, 0, 26), darkOak, 8, (3, 0), (1, 1), (0.8f, 6), (2.6f, 7));
        k.Strip(Kerb + 2, Kerb + 16, 0.1f, Rgb(0xFFE2A8));
    }).With(paints => paints.Show(globe).At(Kerb + 9, 12.6f, 26).Turned(0, 0, 23).With(new Rotator { Rotate_Y = 12 }));

    static readonly Scenery ceiling = Of("Library ceiling", k =>
    {
        k.Ceiling(paint, beams: 4, height: Roof);
        for (int i = 0; i < 2; i++)
        {
            using var _ = k.Moved(0, Roof - 12, 13 + i * 26);
            k.Rod(default, new(0, 12, 0), 0.2f, Gold, 3);
            k.Ring(default, 5, 0.4f, Gold, 12);
            // Opened after the rod and the ring, so that only the lamps glow; it closes with each
            // turn of the loop, before the move does.
            using var glow = k.With(Finish.Glowing);
            foreach (var at in Oval(0, 0, 5, 5, 6)) k.Ball(new(at.X, 1.2f, at.Y), 0.8f, StreetFurniture.Lamplight, 5);
        }
    });

    static readonly Scenery roseWindow = Of("Rose window", k =>
    {
        using var _ = k.Moved(0, 0, 26);
        k.Partition(paint.Upper, oak, Roof);
        using var glow = k.With(Finish.Glowing);
        k.Porthole(0, 46, 7, Rgb(0xFFD8A0), oak);
        // Eight petals stand 45 degrees apart, 4.4 from the centre; i = 2 lands at (4.4, 46). With
        // their radius of 1.6 they reach 6, inside the porthole's 7.
        for (int i = 0; i < 8; i++)
        {
            var at = new Vector2(Sin(i * PI / 4), Cos(i * PI / 4)) * 4.4f;
            k.Decal(-0.4f, spines[i % 5], Oval(at.X, 46 + at.Y, 1.6f, 1.6f, 8));
        }
        k.Decal(-0.45f, Rgb(0xFF8FB0), Oval(0, 46, 1.8f, 1.8f, 8));
    });

    /// <summary>
    /// The direction is almost wholly along -z, so the motes drift along the way more than they
    /// sink.
    /// </summary>
    public static ParticleStyle Motes { get; } =
        Weathers.Falling(Model("Mote", k => k.Sheet(0, Rgb(0xFFF0C0), Oval(0, 0, 0.18f, 0.18f, 6)), Finish.Glowing))
        with
        { Rate = 30, Direction = new(0.05f, -0.05f, -1), Speed = (4, 8), Lifetime = 4, Size = (0.6f, 1) };

    public static Climate Climate { get; } = Indoors(0xF0C8A0, 0xF4D4B4, 0xF6D8B8, 0xFFE8C8, brightness: 0.95f);

    public static PiecePlan[] Pieces => field ??=
    [
        new("Stacks", floor, stacks, [stacks[1], stacks[0]], ceiling),
        new("Reading room", floor, [tables, stacks[0]], [stacks[1], tables], ceiling),
        new("Rose window", floor, [stacks[0], armchairs, stacks[1]], [armchairs, stacks[0]], ceiling, roseWindow, ceiling),
        new("Reading nook", floor, [armchairs, tables], [tables, armchairs, stacks[1]], ceiling, ceiling, roseWindow),
    ];

    /// <summary>A run of shelves full of books, two storeys high, along a front.</summary>
    static void Shelves(MeshKit k, float width, float foot, int seed)
    {
        k.Block(new(0, foot - 2, 0), new(width, 21, 4), darkOak, 0.2f);
        // Shelves are 4.9 apart and a book is at most 4.2 tall, so there is always air above it.
        for (int shelf = 0; shelf < 4; shelf++)
        {
            float y = foot + shelf * 4.9f;
            k.Box(new(0, y - 0.3f, -2), new(width, 0.6f, 0.6f), oak, 0);
            // The coarse version draws one coloured band for each shelf instead of its books. The
            // seed must not be negative, or the index would be too.
            if (k.Coarse)
            {
                k.Panel(0, y + 1.8f, -2.1f, width - 2, 3.6f, spines[(shelf + seed) % spines.Length]);
                continue;
            }
            // The loop steps by each book's own thickness, which is at least 0.8, so it always
            // ends.
            for (float x = -width / 2 + 1; x < width / 2 - 1.4f;)
            {
                // The number stands for the book's place: x = -5 on shelf 1 with seed 2 gives -15
                // + 17 + 10 = 12. Thickness, height and colour then draw on 12, 15 and 19, and the
                // colour index needs Scatter to stay below 1.
                int book = (int)(x * 3) + shelf * 17 + seed * 5;
                float thick = 0.8f + Scatter(book) * 0.9f, tall = 3 + Scatter(book + 3) * 1.2f;
                k.Panel(x + thick / 2, y + tall / 2, -2.1f, thick - 0.1f, tall, spines[(int)(Scatter(book + 7) * spines.Length)]);
                x += thick;
            }
        }
    }
}
