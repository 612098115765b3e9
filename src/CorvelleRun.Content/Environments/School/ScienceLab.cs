/*
 * Builds the science lab from static MeshKit recipes, which Pieces combines into plans on first
 * use. The wall recipes call Room and then WallTiles, which draws over the dado that Room has
 * laid; Flask and Chart furnish the benches and the wall above them. Telescope, planets and steam
 * are attached through With, because they move while the rest stands still. The order of the
 * fields matters, since static initialisers run from top to bottom: paint reads pipe, and mobile
 * extends ducts.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;
using static CorvelleRun.Content.SchoolRooms;

namespace CorvelleRun.Content;

/// <summary>
/// The science lab: benches of bubbling flasks, jars on shelves, the chart of elements and the planets that turn overhead.
/// </summary>
public static class ScienceLab
{
    static readonly Color bench = Rgb(0x4E5FA8), worktop = Rgb(0x3A4A8C), pipe = Rgb(0xE8ECF8);
    /// <summary>
    /// The jars, flasks and chart wrap at this array's length, but the telescope's steps and the
    /// planets index it directly, up to 3.
    /// </summary>
    static readonly Color[] potions = [Rgb(0xFF7AB8), Rgb(0x7CF0A0), Rgb(0xB08CFF), Rgb(0xFFD860), Rgb(0x6FD8FF)];

    static readonly RoomPaint paint =
        new(Rgb(0xC8F2E8), Rgb(0xF4FFFC), Rgb(0x4FB8A8), Rgb(0xB8E8E0), Rgb(0xF0FFFC), pipe);

    static readonly Scenery floor = Of("Lab floor", k => Lanes(
        (from, to) => k.Tiles(from, to, (3, 14), Rgb(0x3E8CA8), Chequered(0x58A8C8, 0x6CBCD8), corner: 0.3f, joint: 0.14f),
        (from, to) => k.Tiles(from, to, (1, 14), Rgb(0x3E8CA8), (_, _) => White, joint: 0.14f)));

    /// <summary>
    /// The variants differ in their flask colours and in what hangs on the wall. Afterwards each
    /// gets its steam: the first at z = 6, the second at z = 32, which are the places of the two
    /// benches. ToArray does this once, so that all the plans share the same finished sides.
    /// </summary>
    static readonly Scenery[] benches = Several("Lab benches", 2, (k, n) =>
    {
        k.Room(paint);
        WallTiles(k);
        for (int i = 0; i < 2; i++)
        {
            using var _ = k.Facing(Kerb + 9, 6 + i * 26);
            k.Block(default, new(16, 6.6f, 6), bench, 0.3f);
            k.Box(new(0, 7, 0), new(17, 0.8f, 6.8f), worktop, 0.2f);
            // The doors are 4.4 wide and 5.2 apart, which leaves gaps of 0.8, and they lie 0.1 in
            // front of the bench's face at -3.
            for (int door = 0; door < 3; door++) k.Panel(door * 5.2f - 5.2f, 3.3f, -3.1f, 4.4f, 5, bench * 1.15f, 0.3f);
            // The flasks stand at 7.4, the top of the worktop. The sum of the three numbers runs
            // from 0 to 4, so neighbours differ in colour and shape, and all five potions appear.
            for (int flask = 0; flask < 3; flask++) Flask(k, new(flask * 5 - 5, 7.4f, 0.6f), flask + i + n);
            k.Rod(new(7, 7.4f, 2), new(7, 12, 2), 0.2f, Iron, 4);
            k.Rod(new(7, 12, 2), new(5, 12, 1), 0.2f, Iron, 4);
        }
        k.OnWall(() =>
        {
            if (n == 0) Chart(k, 0, 28);
            else for (int i = 0; i < 2; i++) k.Window(-13 + i * 26, 28, 14, 14, Rgb(0xB8F0FF), White, isLit: true);
        });
    }).Select((side, n) => side.With(_ => Steam(Kerb + 6 + n * 4, 12, 6 + n * 26))).ToArray();

    static readonly Scenery shelves = Of("Jar shelves", k =>
    {
        k.Room(paint);
        WallTiles(k);
        using (k.Along(Wall - 2, 26))
        {
            k.Block(default, new(40, 26, 3.6f), Rgb(0xE8F4FF), 0.3f);
            for (int shelf = 0; shelf < 4; shelf++)
            {
                float y = 2 + shelf * 6.2f;
                k.Box(new(0, y, -1.2f), new(39, 0.6f, 2), Rgb(0x4FB8A8), 0);
                for (int i = 0; i < 7; i++)
                {
                    // The colours move on by two for each shelf, so that no jar stands right above
                    // one of its own colour: the first jars take colours 0, 2, 4 and 1.
                    var colour = potions[(i + shelf * 2) % potions.Length];
                    // Odd shelves are shifted by 1, so that the jars do not line up in columns.
                    float x = -16 + i * 5.3f + shelf % 2;
                    using (k.With(new(Glow: 0.35f)))
                        k.Lathe(new(x, y + 0.3f, -1.4f), colour, 7, (1.1f, 0), (1.2f, 2.6f + i % 2), (0.6f, 3.2f + i % 2));
                    // The jar's neck ends at y + 3.5, or y + 4.5 for odd i, so the lid starts 0.3
                    // below the rim and leaves no gap. The coarse version goes without lids.
                    if (!k.Coarse) k.Cylinder(new(x, y + 3.2f + i % 2, -1.4f), 0.8f, 0.7f, Cream, 7);
                }
            }
        }
        using (k.Facing(Kerb + 6, 12))
        {
            k.Cylinder(default, 1.8f, 0.6f, Iron, 8);
            k.Lathe(new(0, 0.6f, 0), pipe, 6, (0.4f, 0), (0.4f, 12));
            k.Ball(new(0, 19, 0), new Vector3(2.4f, 3.2f, 2), pipe, 8);
            k.Box(new(0, 14.6f, 0), new(3.4f, 6, 1.6f), pipe, 0.6f);
            k.BothSides(() => k.Rod(new(1.6f, 17, 0), new(3, 11, -0.6f), 0.35f, pipe, 4));
            k.Decal(-1.7f, Ink, Oval(-0.8f, 19.4f, 0.5f, 0.6f, 6));
            k.Decal(-1.7f, Ink, Oval(0.8f, 19.4f, 0.5f, 0.6f, 6));
        }
    });

    /// <summary>
    /// The origin is the pivot, 1.6 above the lower end, so that the tube swings about the point
    /// where it rests on the legs.
    /// </summary>
    static readonly Mesh lens = ModelWithCoarse("Telescope", k =>
    {
        k.Cylinder(new(0, -1.6f, 0), 1, 3.2f, Rgb(0xFFB86A), 8);
        k.Cylinder(new(0, 1.6f, 0), 1.4f, 6, Rgb(0xFF8A70), 8);
        k.Cylinder(new(0, 7.6f, 0), 1.7f, 1, Gold, 8);
    });

    static readonly Scenery telescope = Of("Telescope corner", k =>
    {
        k.Room(paint);
        WallTiles(k);
        k.OnWall(() =>
        {
            using (k.With(Finish.Glowing)) k.Porthole(0, 28, 10, Rgb(0x3848A8), White);
            using (k.With(Finish.Glowing))
                for (int i = 0; i < 9; i++)
                    k.Decal(-0.4f, Rgb(0xFFF6C0), Star(-6 + Scatter(i) * 12, 22 + Scatter(i + 9) * 12, 0.9f, 0.35f, 4));
            k.Panel(-20, 24, 0, 6, 20, Rgb(0x9BD870), 0.5f);
            k.Panel(20, 24, 0, 6, 20, Rgb(0xFFB8D0), 0.5f);
        });
        // The three legs meet at height 9. The telescope is shown at 9.6 over the same spot, so
        // move both together.
        using (k.Facing(Kerb + 9, 26))
        {
            k.BothSides(() => k.Rod(new(2.4f, 0, 0), new(0, 9, 0), 0.35f, Wood, 4));
            k.Rod(new(0, 0, 3), new(0, 9, 0), 0.35f, Wood, 4);
        }
        for (int i = 0; i < 3; i++) k.Block(new(Kerb + 5, 0, 8 + i * 4), new(3, 2.6f - i * 0.6f, 3), potions[i], 0.3f);
    }).With(paints => paints.Show(lens).At(Kerb + 9, 9.6f, 26).Turned(-40, -30, 0).With(new Sway { Turn = new(6, 10, 0), Seconds = 9 }));

    static readonly Mesh planets = ModelWithCoarse("Planet mobile", k =>
    {
        using (k.With(Finish.Glowing)) k.Ball(default, 3.4f, Rgb(0xFFD860), 12);
        for (int i = 0; i < 4; i++)
        {
            var at = Backdrops.PointAt(i * 97, -1 - i % 2 * 2, 7 + i * 3.4f);
            // Each planet hangs from an arm that runs level from the sun; a second rod then drops
            // from the arm's end to the planet.
            k.Rod(default, at with { Y = 0 }, 0.12f, Iron, 3);
            k.Rod(at with { Y = 0 }, at, 0.08f, Iron, 3);
            k.Ball(at, 1.2f + i % 3 * 0.5f, potions[i], 9);
            // The third planet has a radius of 2.2, so the ring at 2.4 just clears it.
            if (i == 2) k.Ring(at, 2.4f, 0.2f, Cream, 12);
        }
    }, new(Glow: 0.3f));

    static readonly Scenery ducts = Of("Lab ceiling", k =>
    {
        // With no beams, the ceiling stays clear for the pipes.
        k.Ceiling(paint, beams: 0);
        k.BothSides(() =>
        {
            // The pipes run the full length of the block at a constant height, so that they join
            // up with those of the next one.
            k.Tube(t => new(Wall - 4, Height - 3, t * Length), 1.4f, pipe, 4, 8);
            k.Tube(t => new(Wall - 7, Height - 2.4f, t * Length), 0.8f, Rgb(0xFFB86A), 4, 6);
        });
        // Opened only after the pipes, so that the light panels glow and the pipes do not.
        using var glow = k.With(Finish.Glowing);
        for (int i = 0; i < 2; i++)
            k.BothSides(() => k.Box(new(10, Height - 0.6f, 13 + i * 26), new(4, 0.8f, 16), White, 0));
    });

    /// <summary>
    /// The same ceiling with the turning planets added. It must stay below ducts, which would still
    /// be null if this were initialised first.
    /// </summary>
    static readonly Scenery mobile = ducts.With(paints => new Node("Planets").At(0, 31, 26)
        .Holding(paints.Show(planets).With(new Rotator { Rotate_Y = 18 })));

    public static Climate Climate { get; } = Indoors(0xD8FFF6, 0xD0F8EE, 0xDCFAF2, 0xF0FFFA);

    public static PiecePlan[] Pieces => field ??=
    [
        new("Lab benches", floor, benches, [benches[1], benches[0]], ducts, mobile, ducts),
        new("Jar shelves", floor, [shelves, benches[0]], [benches[1], shelves], ducts, ducts, mobile),
        new("Observatory", floor, [telescope, benches[1]], [shelves, telescope], mobile, ducts),
        new("Chemistry", floor, [benches[0], shelves, telescope], [telescope, benches[1], benches[0]], ducts, mobile, ducts, ducts),
    ];

    /// <summary>
    /// Makes a new node at each call, so that no two benches share one.
    /// </summary>
    static Node Steam(float x, float y, float z) => new Node("Bubbling").At(x, y, z).Scaled(0.4f).Holding(Weathers.Steam());

    static void WallTiles(MeshKit k)
    {
        if (k.Coarse) return;
        // The joints lie 0.15 in front of the wall, between the dado at 0.1 and the trim at 0.2;
        // closer in, the dado would hide them.
        using var _ = k.Along(Wall - 0.15f, Length / 2);
        for (int row = 1; row < 4; row++) k.Panel(0, row * 2.8f, 0, Length, 0.2f, Rgb(0xC8E8E4));
        // Half a step is added so that the twelve uprights are centred in equal parts of the
        // block, with half a tile left at each end.
        for (int i = 0; i < 12; i++) k.Panel(-Length / 2 + (i + 0.5f) * Length / 12, 5.6f, 0, 0.2f, 11, Rgb(0xC8E8E4));
    }

    static void Flask(MeshKit k, Vector3 at, int style)
    {
        var liquid = potions[style % potions.Length];
        // Even styles give a squat flask 5 high, odd ones a taller one of 5.8. The ball at 5.4
        // suits both necks.
        using (k.With(new(Glow: 0.5f)))
            if (style % 2 == 0) k.Lathe(at, liquid, 8, (0.4f, 0), (2, 0.3f), (2, 1), (0.7f, 3), (0.6f, 4.6f), (0.8f, 5));
            else k.Lathe(at, liquid, 8, (0.5f, 0), (1.8f, 0.5f), (1.9f, 2.4f), (0.7f, 3.8f), (0.6f, 5.4f), (0.8f, 5.8f));
        if (!k.Coarse) k.Ball(at + new Vector3(0, 5.4f, 0), 0.55f, Cream, 5);
    }

    static void Chart(MeshKit k, float x, float y)
    {
        k.Panel(x, y, 0, 40, 16, White, 0.6f);
        for (int i = 0; i < 36; i++)
        {
            int column = i % 12, row = i / 12;
            // The top row keeps only columns 0, 1, 10 and 11, which gives the chart its gap; 4 +
            // 12 + 12 = 28 tiles are drawn.
            if (row == 0 && column is > 1 and < 10) continue;
            // The columns run from x - 16.5 to x + 16.5, evenly about the middle of the board. For
            // i = 17, column 5 and row 1 give colour 6 % 5 = 1.
            k.Panel(x - 16.5f + column * 3, y + 4 - row * 3.6f, -0.1f, 2.6f, 3.1f, potions[(column + row) % potions.Length] * 1.1f, 0.3f);
        }
    }
}
