/*
 * Builds the hotel's kitchens: a tiled floor, side walls with ranges, a pastry bench or a
 * scullery, and a lit ceiling with or without a rack of pans. Each wall builder starts with
 * Kitchen, which lays the margin and tiled wall, and then works in a scope of its own, on the wall
 * or out by the kerb. Steam, suds and the swaying rack are added afterwards through With, so their
 * positions are in the way's coordinates and must be kept in step with the models by hand. Pieces
 * sets the results out in three plans.
 */
using static CorvelleRun.Content.HotelRooms;
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>The hotel's kitchens: white tiles and steel, steaming ranges, the pastry bench and the scullery, under racks of copper.</summary>
public static class Kitchens
{
    static readonly Color tile = Rgb(0xF2FBF8), mint = Rgb(0x9FE2D2), steel = Rgb(0xB4C4E4), darkSteel = Rgb(0x7F90C0);
    static readonly Color copper = Rgb(0xF09A5A), heat = Rgb(0xFFA050), crust = Rgb(0xF0B070);
    static readonly Color[] jars = [Rgb(0xFF8FA0), Rgb(0xFFD060), Rgb(0x8FD65A), Rgb(0xB8A0FF), Rgb(0xFF9F5A)];

    static readonly Scenery floor = Of("Kitchen tiles", k => Lanes(
        (from, to) => k.Tiles(from, to, (3, k.Coarse ? 8 : 16), Rgb(0x3E9CA0), Chequered(0x52B6B6, 0x64C6C2), joint: 0.16f),
        (from, to) => k.Tiles(from, to, (1, k.Coarse ? 8 : 16), Rgb(0xB8D8DC), Chequered(0xFFFFFF, 0xE6F4F2), joint: 0.12f)));

    /// <summary>
    /// Steam is placed at 16 for the first variant and 34 for the second, near the range centred on
    /// 13 or 39 that has the copper pots. The spread stores the results, so they are made once.
    /// </summary>
    static readonly Scenery[] ranges = [.. Several("Ranges", 2, (k, n) =>
    {
        Kitchen(k);
        for (int i = 0; i < 2; i++)
        {
            // The scope ends with each pass of the loop, so the second range is placed at 39 from
            // the wall's own origin and not from the first range.
            using var place = k.OnWall(13 + i * 26);
            k.Block(new(0, 0, -4), new(22, 8, 8), steel, 0.5f);
            k.Box(new(0, 8.2f, -4), new(23, 0.6f, 8.6f), darkSteel, 0);
            k.BothSides(() =>
            {
                using (k.With(Finish.Glowing)) k.Panel(5.5f, 4, -8.1f, 7, 3.6f, heat, 0.6f);
                k.Panel(5.5f, 6.6f, -8.15f, 6, 0.6f, Iron);
                // The pots are 4 - n tall on a hob at 8.5, and the lid's 12.5 - n is the same sum,
                // so it follows the height. Copper goes to one range per variant, where i equals
                // n.
                k.Cylinder(new(5, 8.5f, -3), 2.6f, 4 - n, i == n ? copper : Rgb(0x7FA8E8), 8);
                k.Cylinder(new(5, 12.5f - n, -3), 2.8f, 0.5f, darkSteel, 8);
            });
            k.Block(new(0, 24, -4.5f), new(24, 4, 9), steel, 0);
            k.Lathe(new(0, 28, -3), steel, 4, (8.5f, 0), (4, 7), (2.4f, 7), (2.4f, CeilingY - 35));
        }
    }).Select((side, n) => side.With(_ => Weathers.Steam().At(WallX - 7, 11, n == 0 ? 16 : 34)))];

    static readonly Scenery pastry = Of("Pastry bench", k =>
    {
        Kitchen(k);
        Shelves(k, 1);
        // Measured from the kerb and not from the wall, so the bench stands out in the room with
        // the shelves behind it. It can follow Shelves because that method closes its own scope.
        using var _ = k.Along(Kerb + 9, 26);
        k.Block(new(0, 0.4f, 2), new(34, 6.4f, 6), Rgb(0xE8B888), 0.4f);
        // The worktop is centred on 7 and 0.8 thick, so its surface is at 7.4, the height from
        // which the cake, bowls and buns are set.
        k.Box(new(0, 7, 2), new(35, 0.8f, 6.6f), Cream, 0.3f);
        for (int tier = 0; tier < 3; tier++)
        {
            float radius = 3.4f - tier * 0.9f, y = 7.4f + tier * 2.6f;
            k.Cylinder(new(-8, y, 2), radius, 2.4f, tier % 2 == 0 ? Rgb(0xFFC8D8) : White, 10, 0.5f);
        }
        k.Ball(new(-8, 15.6f, 2), 0.9f, Coral, 8);
        foreach (var (x, colour) in (ReadOnlySpan<(float, Color)>)[(4, Rgb(0x86B9FF)), (10, Rgb(0xFFD477))])
        {
            k.Lathe(new(x, 7.4f, 2), colour, 10, (1.4f, 0), (2.8f, 2.6f), (2.6f, 2.8f), (0, 2.6f));
            k.Dome(new(x, 9.8f, 2), new(2.3f, 1.2f, 2.3f), Cream, 8);
        }
        for (int i = 0; i < 5; i++) k.Ball(new(-1 + i * 1.3f - 14, 7.8f, 1 + i % 2 * 1.6f), new Vector3(0.9f, 0.5f, 0.9f), crust, 6);
        for (int i = 0; i < 2; i++) k.Lathe(new(13 - i * 4, 0.4f, -2.6f), Rgb(0xF4E8D4), 7, (1.8f, 0), (2.2f, 3.4f), (1.2f, 5), (0.3f, 5.4f));
    });

    /// <summary>
    /// A radius of 0.5 makes the ball one unit across, so the sizes in suds read directly as
    /// widths.
    /// </summary>
    static readonly Mesh bubble = Model("Bubble", k => k.Ball(default, 0.5f, Rgb(0xE8FCFF), 6), new(Glow: 0.8f, Gloss: 0.8f));

    static readonly ParticleStyle suds = new()
    {
        Mesh = bubble, Loops = true, Rate = 4, Area = new(14, 0, 4), Spread = (0, 25), Speed = (2.5f, 4.5f), Lifetime = 2.6f,
        Size = (0.7f, 1.5f),
    };

    /// <summary>
    /// The suds sit at WallX - 4 and 10, which is the middle of the sink's depth and one unit above
    /// its top.
    /// </summary>
    static readonly Scenery scullery = Of("Scullery", k =>
    {
        Kitchen(k);
        Shelves(k, 0);
        using var _ = k.OnWall(26);
        k.Block(new(0, 0, -4), new(40, 9, 8), steel, 0.5f);
        k.BothSides(() =>
        {
            k.Box(new(9, 9.1f, -4), new(14, 0.4f, 5.4f), Rgb(0x6FC8E8), 0);
            k.Rod(new(9, 9, -0.6f), new(9, 14, -0.6f), 0.35f, darkSteel, 5);
            k.Rod(new(9, 14, -0.6f), new(9, 14, -3), 0.35f, darkSteel, 5);
        });
        for (int stack = 0; stack < 3; stack++)
        {
            k.Cylinder(new(-15 + stack * 3.6f, 9.4f, -6.2f), 1.5f, 3.6f - stack * 0.6f, White, 8, 0.2f);
            // Lines mark the rims of stacked plates. The stacks are 3.6, 3 and 2.4 high and get 4,
            // 3 and 2 lines, so the topmost line stays below each top. The depth of -7.75 is just
            // in front of the stack's face at -6.2 - 1.5 = -7.7.
            for (int line = 1; line < 5 - stack; line++) k.Panel(-15 + stack * 3.6f, 9.4f + line * 0.7f, -7.75f, 2.6f, 0.12f, Rgb(0xB8D0F0));
        }
    }).With(_ => new Node("Suds").At(WallX - 4, 10, 26).With(new ParticleEmitter(suds)));

    static readonly Mesh pans = ModelWithCoarse("Pan rack", k =>
    {
        k.Box(new(0, 0, 0), new(WallX * 1.4f, 0.8f, 0.8f), darkSteel, 0);
        // The rods rise CeilingY - 33 = 17 from the bar. With the rack hung at 33 in racked, they
        // end exactly at the ceiling; change both figures together.
        k.BothSides(() => k.Rod(new(WallX * 0.6f, 0, 0), new(WallX * 0.6f, CeilingY - 33, 0), 0.3f, darkSteel, 4));
        for (int i = 0; i < 7; i++)
        {
            float x = (i - 3) * 6.4f, drop = 1.5f + i % 2 * 1.5f;
            // Items 1 and 4 are the amber pieces, and the rest are pans. Odd items hang 1.5 lower,
            // which breaks up the row.
            k.Rod(new(x, 0, 0), new(x, -drop - 4, 0), 0.3f, i % 3 == 1 ? Amber : Wood, 4);
            if (i % 3 == 1)
            {
                k.Ball(new(x, -drop - 5, 0), new Vector3(1.4f, 0.9f, 1.4f), Amber, 8);
                continue;
            }
            float radius = 2.2f - i % 2 * 0.5f;
            // Tipping the cylinder by -90 degrees turns its flat face to the front, and lowering
            // its centre by the radius puts the rim at the rod's end. The face then lies at 0.4 -
            // 0.9 = -0.5, just behind the darker disc at -0.6.
            using (k.At(new(x, -drop - 4 - radius, 0.4f), new(-90, 0, 0))) k.Cylinder(default, radius, 0.9f, copper, 10);
            k.Decal(-0.6f, Rgb(0xC86A3A), Oval(x, -drop - 4 - radius, radius * 0.72f, radius * 0.72f, 10));
        }
    });

    static readonly Scenery ceiling = Of("Kitchen ceiling", k =>
    {
        k.Ceiling(Rgb(0xE4F6F2), darkSteel, beams: 2);
        k.BothSides(() =>
        {
            using (k.With(Finish.Glowing)) k.Box(new(Kerb - 4, CeilingY - 0.6f, 26), new(4, 0.6f, 36), White, 0);
        });
    });

    /// <summary>
    /// Must stay below ceiling, which it reads as soon as it is initialised.
    /// </summary>
    static readonly Scenery racked = ceiling.With(paints =>
        paints.Show(pans).At(0, 33, 26).With(new Sway { Turn = new(3, 0, 0), Seconds = 2.8f }));

    public static Climate Climate { get; } = new(0x8FD8D0, 0xC4F0E8, 0xE6FAF4) { FogStart = 90, FogEnd = 420 };

    public static PiecePlan[] Pieces => field ??=
    [
        new("Ranges", floor, ranges, [ranges[1], ranges[0]], racked, ceiling),
        new("Pastry kitchen", floor, [pastry, ranges[0]], [ranges[1], pastry], ceiling, racked),
        new("Scullery", floor, [scullery, pastry], [pastry, scullery], racked, ceiling),
    ];

    static void Kitchen(MeshKit k)
    {
        k.Margin(mint, Rgb(0xD8F0EC));
        k.SideWall(tile, mint, Rgb(0x7FD0C0), dado: 9);
        if (k.Coarse) return;
        using var _ = k.OnWall(26);
        for (int row = 0; row < 10; row++) k.Panel(0, 12 + row * 3.4f, -0.06f, Length, 0.22f, Rgb(0xCDE8E6));
        // Eight joints, 6.5 apart, run from -22.75 to 22.75, half a step short of 26 at each end,
        // so the tile grid stays regular from block to block. Coarse models return before this
        // fine work.
        for (int column = 0; column < 8; column++) k.Panel(column * 6.5f - 22.75f, 28.5f, -0.06f, 0.22f, 33, Rgb(0xCDE8E6));
    }

    /// <summary>Open shelves of jars and tins on the wall.</summary>
    static void Shelves(MeshKit k, int style)
    {
        // The two styles hang at different places along the wall, 40 for the scullery and 12 for
        // the pastry bench.
        using var _ = k.OnWall(style == 0 ? 40 : 12);
        for (int shelf = 0; shelf < 3; shelf++)
        {
            float y = 16 + shelf * 7;
            k.Box(new(0, y, -1.4f), new(16, 0.6f, 2.8f), Wood, 0);
            // Adding shelf and style to the index shifts the colours by one from shelf to shelf,
            // so no jar stands above one of its own colour. The remainder by jars.Length keeps it
            // in range if colours are added.
            for (int i = 0; i < 4; i++)
                k.Lathe(new(i * 3.6f - 5.4f, y + 0.3f, -1.4f), jars[(i + shelf + style) % jars.Length], 5, (1, 0), (1, 3), (0.7f, 3.8f),
                    (0, 3.8f));
        }
    }
}
