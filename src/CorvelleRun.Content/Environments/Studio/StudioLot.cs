/*
 * Builds an outdoor lot from static sceneries and arranges them in Pieces. The side sceneries
 * other than the car park start with Sidewalk, which lays kerb, pavement and grass, and then open
 * a frame in which helpers such as Hangar or FalseFront model a building around its own origin.
 * Flags, the dish and the blimp are separate meshes added as nodes so that they can move. Pieces
 * reads the scenery fields as it is initialised, so it must stay below them in the text.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>
/// The television studios' lot: numbered sound stages, dressing-room trailers, false fronts and the water tower, below the mast on its
/// hill and a camera blimp.
/// </summary>
public static class StudioLot
{
    static readonly Color grass = Rgb(0x9ADB6A), kerbRed = Rgb(0xFF8F84), roof = Rgb(0xD8E0F4), door = Rgb(0x7C8CD8), plywood = Rgb(0xE8B06A);
    /// <summary>
    /// Hangars take entries 0 and 2, trailers 1 and 3, while false fronts and pennants wrap with %
    /// 4, so the array needs at least four colours.
    /// </summary>
    static readonly Color[] stucco = [Rgb(0xFFE0B4), Rgb(0xBFE8DC), Rgb(0xFFCFC4), Rgb(0xDCD4FF)];

    // Big pale slabs, cooler than the harbour's cobbles, with the lot's dashed yellow lines between the lanes.
    static readonly Scenery road = Of("Lot road", k => Lanes(
        (from, to) => k.Tiles(from, to, (2, k.Coarse ? 4 : 8), Rgb(0x6478C4), Mottled(0x7C94DA, 0x8CA2E2), corner: 0.4f, joint: 0.3f),
        (from, to) =>
        {
            k.Strip(from, to, -0.1f, Rgb(0xB8C2E4));
            k.Tiles(from + 0.35f, to - 0.35f, (1, 8), Rgb(0xB8C2E4), (_, row) => row % 2 == 0 ? Rgb(0xFFDD70) : Rgb(0xC8D0EC),
                joint: 0.1f, height: 0.1f);
        }));

    static readonly Mesh flag = ModelWithCoarse("Lot flag", k =>
    {
        using var _ = k.With(new(Glow: 0.5f));
        List<Vector2> cloth = [];
        // The lower edge is traced outwards and the upper edge back again with the same wave, so
        // the cloth stays 4 high: at i = 1 the edges lie at about -0.45 and 3.55. Tracing both
        // edges outwards would make the outline cross itself.
        for (int i = 0; i <= 6; i++) cloth.Add(new(i, -0.5f * Sin(i * 1.1f)));
        for (int i = 6; i >= 0; i--) cloth.Add(new(i, 4 - 0.5f * Sin(i * 1.1f)));
        k.Sheet(0, Teal, [.. cloth]);
        k.Decal(-0.05f, White, Star(3, 1.8f, 1.3f, 0.6f));
        k.FrontDecal(0.05f, White, Star(3, 1.8f, 1.3f, 0.6f));
    });

    static readonly Mesh pole = Model("Flag pole", k =>
    {
        k.Lathe(default, White, 6, (0.7f, 0), (0.3f, 1), (0.25f, 21.4f));
        k.Ball(new(0, 21.6f, 0), 0.6f, Gold, 6);
    });

    /// <summary>
    /// n is 0 or 1 and picks the hangar's colour and number. The flag pole is added to each variant
    /// afterwards, because its flag moves and so can't be part of the fixed mesh.
    /// </summary>
    static readonly Scenery[] stages = [.. Several("Sound stages", 2, (k, n) =>
    {
        Sidewalk(k);
        k.Tree(new(Kerb + 5, 0, 46), 0.9f, Leaf);
        k.Shade(Kerb + 1, 46, 6, 5);
        using var _ = k.Facing(Kerb + 18, 8);
        Hangar(k, n);
    }).Select(side => side.With(FlagPole(44)))];

    static readonly Scenery trailers = Of("Trailers", k =>
    {
        Sidewalk(k);
        for (int i = 0; i < 2; i++)
            using (k.Facing(Kerb + 12 + i * 5, 8 + i * 24)) Trailer(k, i);
        k.Palm(new(Kerb + 5, 0, 22), 23);
        k.Shade(Kerb + 1, 22, 5, 5);
    }).With(FlagPole(46));

    static readonly Scenery tower = Of("Water tower", k =>
    {
        Sidewalk(k);
        k.Palm(new(Kerb + 5, 0, 4), 20);
        k.Palm(new(Kerb + 8, 0, 44), 26);
        using var _ = k.Moved(Kerb + 20, 0, 26);
        // The feet spread to 1.3 times the radius at the top, 7.8 against 6. The legs end at 27,
        // one inside the tank that starts at 26, so no gap shows.
        foreach (var at in Oval(0, 0, 6, 6, 4)) k.Rod(new(at.X * 1.3f, 0, at.Y * 1.3f), new(at.X, 27, at.Y), 0.7f, Iron, 4);
        k.Cylinder(new(0, 26, 0), 9, 14, Rgb(0xB8E0F4));
        for (int hoop = 0; hoop < 3; hoop++) k.Lathe(default, White, 12, (9.2f, 28 + hoop * 5), (9.2f, 28.8f + hoop * 5));
        k.Cone(new(0, 40, 0), 10, 7, Coral);
        k.Ball(new(0, 47.4f, 0), 0.9f, Gold, 6);
        // This frame nests in the tower's, so -9.3 is measured from the tank's axis: just beyond
        // the hoops' radius of 9.2, on the side towards the road.
        using (k.Along(-9.3f, 0)) k.Decal(0, Gold, Star(0, 33, 4.6f, 2));
    });

    static readonly Scenery[] backlot = Several("Backlot", 2, (k, n) =>
    {
        Sidewalk(k);
        using var _ = k.Along(Kerb + 14, 26);
        if (n == 0) CastleFlat(k);
        else
            for (int i = 0; i < 3; i++)
                using (k.Moved(i * 15 - 15, 0, i % 2 * 3)) FalseFront(k, i);
    });

    static readonly Scenery carPark = Of("Car park", k =>
    {
        k.LongWall(Kerb + 0.7f, -0.3f, 1.4f, 1.1f, White, kerbRed);
        k.Strip(Kerb + 1.4f, Outskirts, 0.2f, Rgb(0x8494C8));
        using (k.OnGround(0.3f))
            for (int i = 0; i < 5; i++)
            {
                k.Panel(Kerb + 24, i * 13, 0, 16, 0.6f, White);
                k.Panel(Kerb + 52, i * 13, 0, 16, 0.6f, White);
            }
        // The painted lines lie every 13 along the road, so each cart stands in the middle of a
        // bay: 6.5 is between the lines at 0 and 13, and 32.5 between those at 26 and 39.
        for (int i = 0; i < 2; i++)
            using (k.At(new(Kerb + 24 + i * 28, 0, 6.5f + i * 26), new(0, 90, 0))) Cart(k, stucco[i + 1]);
        k.Lamp(Kerb + 3, 26);
    });

    static readonly Scenery gate = Of("Studio gate", k =>
    {
        using var _ = k.Moved(0, 0, 26);
        k.BothSides(() =>
        {
            k.Block(new(Kerb + 3, 0, 0), new(5, 34, 5), stucco[0], 0.5f);
            k.Block(new(Kerb + 3, 34, 0), new(6.4f, 2, 6.4f), Cream, 0.3f);
            k.Lathe(new(Kerb + 3, 36, 0), Gold, 8, (1.6f, 0), (1.2f, 2), (0, 4));
        });
        // The beam reaches Kerb + 5 on each side, into pillars that span Kerb + 0.5 to Kerb + 5.5,
        // so no gap opens where they meet.
        k.Box(new(0, 38, 0), new(Kerb * 2 + 10, 7, 2.4f), Navy, 0.6f);
        k.Box(new(0, 34.2f, 0), new(Kerb * 2 + 8, 0.8f, 2.8f), Gold, 0);
        using (k.With(Finish.Glowing))
            for (int i = 0; i < 23; i++) k.Decal(-1.25f, i % 2 == 0 ? Rgb(0xFFF0A8) : White, Oval(i * 2 - 22, 41, 0.45f, 0.45f, 6));
        k.Decal(-1.25f, Gold, Star(0, 37.6f, 2.6f, 1.2f));
        k.Panel(-10, 37.6f, -1.25f, 14, 2.2f, Cream, 0.5f);
        k.Panel(10, 37.6f, -1.25f, 14, 2.2f, Cream, 0.5f);
    });

    static readonly Scenery pennants = Of("Lot pennants", k => k.Garland(18, White, 15, (i, at) =>
    {
        using (k.With(new(Glow: 0.6f))) k.Sheet(18, stucco[i % 4] * 0.92f, new(at.X - 1, at.Y), new(at.X + 1, at.Y), new(at.X, at.Y - 3.4f));
    }));

    static readonly Mesh dish = ModelWithCoarse("Dish", k =>
    {
        k.Lathe(default, Iron, 6, (3, -30), (1.4f, 0));
        // The bowl's tilt is part of the mesh, while the Rotator added in Backdrop turns the whole
        // node about the upright axis, so the dish sweeps round at a constant tilt.
        using var _ = k.At(new(0, 2, 0), new(-55, 0, 0));
        // The profile climbs the outside to the rim at radius 14, steps in to 13.2 and returns
        // down the inside, which gives the bowl a thickness and a surface on both sides.
        k.Lathe(default, White, 16, (0, -3), (6, -2), (11, 1), (14, 4.5f), (13.2f, 4.5f), (0, -2.2f));
        k.Rod(new(0, -2, 0), new(0, 10, 0), 0.5f, Iron, 4);
        k.Ball(new(0, 10, 0), 1.3f, Coral, 6);
    });

    static readonly Mesh blimp = Model("Camera blimp", k =>
    {
        k.Ball(default, new Vector3(22, 7.5f, 7.5f), White, 14);
        for (int stripe = -1; stripe <= 1; stripe += 2) k.Lathe(new(stripe * 9, 0, 0), Teal, 12, (7.6f, -1.4f), (7.6f, 1.4f));
        k.Box(new(2, -8.4f, 0), new(8, 2.6f, 3), Coral, 0.6f);
        k.BothSides(() => k.Sheet(0, Coral, new(-16, 0), new(-24, 0), new(-25, 7), new(-20, 6)));
        k.Decal(-7.6f, Gold, Star(0, 0, 3.2f, 1.4f));
    }, new(Glow: 0.3f));

    public static Climate Climate { get; } = new(0x3F96F0, 0x86CCFF, 0xFFE6C6) { Sun = Rgb(0xFFF4E0) };

    public static Scenery Backdrop { get; } = new Scenery(Model("Mast hill", k =>
    {
        k.Expanse(Rgb(0xB8E07C), Rgb(0xF0DCA8), horizon: -42);
        k.Clouds(White);
        // Twenty domes 18 degrees apart close the full circle. Alternate ones stand 12 further
        // off, and the heights cycle through 40, 52 and 64 to break up the ridge.
        for (int i = 0; i < 20; i++)
            using (k.Afar(i * 18 - 4, -72, 1, Backdrops.Distance + 20 + i % 2 * 12))
                k.Dome(default, new(120, 40 + i % 3 * 12, 14), i % 2 == 0 ? Rgb(0xF0CC90) : Rgb(0xE4B888));
        using var mast = k.Afar(-4, -44);
        k.Dome(default, new(60, 26, 18), Rgb(0xC8DC8C));
        // Each band starts at the radius and height where the last one ended: band 0 goes from 5.4
        // at 20 to 4.8 at 32, and band 7 ends at 116, where the halo sits. The foot at 20 is
        // buried in the hill, which is 26 high.
        for (int band = 0; band < 8; band++)
            k.Lathe(default, band % 2 == 0 ? Coral : White, 6, (5.4f - band * 0.6f, 20 + band * 12), (4.8f - band * 0.6f, 32 + band * 12));
        using var glow = k.With(Finish.Glowing);
        for (int lamp = 0; lamp < 3; lamp++) k.Ball(new(0, 54 + lamp * 30, -3), 1.6f, JumpColour, 6);
        k.Halo(new(0, 116, -3.5f), 12, Rgb(0xFF9A8A), 0.5f);
    }))
        .With(paints => paints.Show(dish).At(Backdrops.PointAt(8, -14, Backdrops.Distance - 20)).With(new Rotator { Rotate_Y = 14 }))
        .With(paints => paints.Show(blimp).At(Backdrops.PointAt(10, 64)).With(new Sway { Reach = new(22, 4, 0), Seconds = 30 }));

    /// <summary>
    /// A null among the overhead sceneries, which follow the two side lists, leaves that place
    /// open. The pieces share scenery objects, so a change to tower shows in each piece that lists
    /// it.
    /// </summary>
    public static PiecePlan[] Pieces { get; } =
    [
        new("Lot road", road, stages, [stages[1], trailers, stages[0]], null, pennants),
        new("Backlot", road, backlot, [backlot[1], tower, backlot[0]]),
        new("Water tower", road, [trailers, stages[1]], [tower, trailers], null, pennants, null),
        new("Studio gate", road, [stages[0], trailers], [tower, stages[1]], null, gate),
        new("Car park", road, [stages[0], backlot[0], tower], [carPark]) { Maps = MapSet.Sideways },
    ];

    /// <summary>
    /// Returns a builder that With runs later with the paints, so each call fixes its own z. The
    /// flag is a child of the pole, hung at 17 so that its 4 high cloth ends at 21, right under the
    /// knob. The phase comes from z, so poles at 44 and 46 sway slightly out of step.
    /// </summary>
    static Func<SceneryPaints, Node> FlagPole(float z) => paints => new Node("Flag pole").At(Kerb + 4, 0, z).Holding(
        paints.Show(pole).Holding(paints.Show(flag).At(0, 17, 0).With(new Sway { Turn = new(0, 18, 3), Seconds = 1.4f, Phase = z / 90 })));

    static void Sidewalk(MeshKit k)
    {
        // The bands meet without gaps: the kerb covers Kerb to Kerb + 1.4, the pavement goes on to
        // Kerb + 9 and the grass to Outskirts.
        k.LongWall(Kerb + 0.7f, -0.3f, 1.4f, 1.1f, White, kerbRed);
        k.Tiles(Kerb + 1.4f, Kerb + 9, (1, 6), Rgb(0xE8D4BC), Chequered(0xFFF0DA, 0xF4E2C8), joint: 0.2f, height: 0.5f);
        k.Tiles(Kerb + 9, Outskirts, (1, 4), grass, Chequered(0xA2E070, 0x92D464), joint: 0, height: 0.3f);
    }

    /// <summary>A hangar whose end faces the runner, with its number painted above the great door.</summary>
    static void Hangar(MeshKit k, int style)
    {
        const float width = 30, height = 24, depth = 40;
        // style must be 0 or 1, since style * 2 has to stay within the four stucco colours.
        var wall = stucco[style * 2];
        k.Block(new(0, 0, depth / 2), new(width, height, depth), wall, 0.6f);
        List<Vector2> arch = [];
        // Nine points trace the roof from eave to eave: i = 0 gives (-15.6, 24), i = 4 the ridge
        // at (0, 31) and i = 8 (15.6, 24). The extra 0.6 lets the eaves overhang the walls.
        for (int i = 0; i <= 8; i++) arch.Add(new(-Cos(PI * i / 8) * (width / 2 + 0.6f), height + Sin(PI * i / 8) * 7));
        using (k.Moved(0, 0, depth / 2)) k.Slab([.. arch], depth + 1.4f, roof, 0.5f);
        k.Panel(0, 9.5f, -0.1f, 17, 19, Cream, 0.4f);
        k.Panel(0, 9.3f, -0.2f, 15.6f, 18.4f, door);
        for (int rib = 0; rib < 6; rib++) k.Panel(0, 1.6f + rib * 3.2f, -0.3f, 15.6f, 0.4f, door * 0.85f);
        // The roof slab is 1.4 longer than the hall, so its front lies at -0.7, and the number at
        // -1 clears it.
        k.Numeral(0, height + 0.4f, 5.6f, style == 0 ? 1 : 8, Navy, -1);
        k.BothSides(() =>
        {
            k.Window(11.3f, 14, 3.2f, 4, Glass, White);
            k.Block(new(11.3f, 0, -1.4f), new(4.4f, 2.4f, 2.8f), Cream, 0.3f);
        });
        using var lamp = k.With(Finish.Glowing);
        k.Ball(new(0, 20.4f, -0.6f), 1.1f, JumpColour, 8);
        k.Halo(new(0, 20.4f, -1.4f), 3.6f, JumpColour, 0.5f);
    }

    /// <summary>A dressing-room trailer, its door starred.</summary>
    static void Trailer(MeshKit k, int style)
    {
        var body = stucco[style * 2 + 1];
        k.Block(new(0, 1.4f, 5), new(16, 8, 10), body, 1.4f);
        // Slightly larger than the body, 16.1 against 16, so that the band shows on its surface
        // and doesn't vanish inside it.
        k.Box(new(0, 6, 5), new(16.1f, 1, 10.1f), Cream, 0.3f);
        k.Block(new(0, 9.4f, 5), new(10, 0.6f, 5), Cream, 0.2f);
        k.Panel(3.4f, 4.8f, -0.1f, 3.4f, 6, Cream, 0.4f);
        k.Decal(-0.2f, Gold, Star(3.4f, 6, 1.2f, 0.55f));
        k.Window(-3.2f, 6.2f, 5, 2.2f, Glass, Cream);
        k.Block(new(3.4f, 0, -1.2f), new(3.6f, 1.2f, 2.4f), Iron, 0.1f);
        foreach (float x in (ReadOnlySpan<float>)[-5.4f, 5.4f])
            using (k.At(new(x, 1.6f, 0.2f), new(0, 0, 90))) k.Cylinder(default, 1.6f, 0.8f, Iron, 8);
    }

    static void CastleFlat(MeshKit k)
    {
        Color stone = Rgb(0xC8C8F0), shade = Rgb(0xB0B0E4);
        List<Vector2> battlements = [new(-22, 0), new(22, 0)];
        // The top edge runs from right to left in steps 2 wide: i = 11 covers x 23 to 21 at height
        // 21, i = 10 covers 21 to 19 at 24. Each step adds both its corners at one height, which
        // keeps the battlements square.
        for (int i = 11; i >= -11; i--) battlements.AddRange([new(i * 2 + 1, i % 2 == 0 ? 24 : 21), new(i * 2 - 1, i % 2 == 0 ? 24 : 21)]);
        k.Slab([.. battlements], 1, stone, 0.2f);
        k.BothSides(() =>
        {
            k.Cylinder(new(18, 0, 0.6f), 5, 33, stone, 10);
            k.Cone(new(18, 33, 0.6f), 6.4f, 11, Violet * 1.3f, 10);
            k.Sheet(0.6f, Coral, new(18, 50), new(23, 48.6f), new(18, 47));
            k.Rod(new(18, 43, 0.6f), new(18, 50, 0.6f), 0.2f, Iron, 3);
            k.Arch(18, 20, 2.6f, 5, Navy, Cream);
            k.Rod(new(10, 0, 8), new(10, 20, 0.8f), 0.5f, plywood, 4);
        });
        // Bricks in rows of four, with odd rows shifted by 4: i = 5 gives x 0 and y 8. The loop
        // ends at 14, so the top row has two.
        for (int i = 0; i < 14; i++) k.Panel(i % 4 * 8 - 12 + i / 4 % 2 * 4, 3 + i / 4 * 5, -0.55f, 4, 1.8f, shade, 0.3f);
        k.Arch(0, 0, 10, 14, Navy, Cream);
    }

    static void FalseFront(MeshKit k, int style)
    {
        // Styles 0 and 2 are 18 high and style 1 is 25. The upper windows, the gable and the prop
        // are set from this height, so they follow it.
        float height = 18 + style % 2 * 7;
        var wall = stucco[(style + 1) % 4];
        k.Slab([new(-7, 0), new(7, 0), new(7, height), new(3, height + 3), new(-3, height + 3), new(-7, height)], 0.8f, wall, 0.15f);
        k.Box(new(0, 8.4f, -1.6f), new(14, 0.6f, 3.2f), Cream, 0.1f);
        k.Window(-3.4f, height - 5, 3, 4, Glass, Cream);
        k.Window(3.4f, height - 5, 3, 4, Glass, Cream);
        k.Panel(0, 3.6f, -0.5f, 4, 7, Wood, 0.3f);
        k.Rod(new(0, 0, 9), new(0, height - 2, 0.6f), 0.45f, plywood, 4);
    }

    /// <summary>A little electric cart for the crew.</summary>
    static void Cart(MeshKit k, Color colour)
    {
        k.Block(new(0, 1, 0), new(5, 2.6f, 8), colour, 0.8f);
        k.Block(new(0, 3.6f, 1.6f), new(4.6f, 2, 2.4f), Cream, 0.4f);
        k.BothSides(() =>
        {
            k.Rod(new(2.1f, 3.6f, -2.4f), new(2.1f, 8, -2.4f), 0.2f, Iron, 4);
            k.Rod(new(2.1f, 3.6f, 3.4f), new(2.1f, 8, 3.4f), 0.2f, Iron, 4);
            // The quarter turn lays the cylinder's axis across the cart. Centre height and radius
            // are both 1.1, so the wheels just touch the ground.
            foreach (float z in (ReadOnlySpan<float>)[-2.6f, 2.6f])
                using (k.At(new(2.4f, 1.1f, z), new(0, 0, 90))) k.Cylinder(default, 1.1f, 0.7f, Iron, 8);
        });
        k.Box(new(0, 8.2f, 0.5f), new(5.4f, 0.5f, 7.4f), Coral, 0.2f);
    }
}
