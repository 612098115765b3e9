/*
 * Builds the classroom stretch of the school: its floor, side walls with furniture, ceilings and a
 * cross wall, combined by Pieces into plans. Each side scenery first draws the shared room with
 * the same paint, then what hangs on the wall, then what stands on the floor. Things that move,
 * such as the globe, fish and paper planes, are meshes of their own, which With attaches as nodes.
 * Their positions are in block coordinates and must agree by hand with the furniture modelled
 * around them. Desk and Pinboard draw the parts that the desk variants share out.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;
using static CorvelleRun.Content.SchoolRooms;

namespace CorvelleRun.Content;

/// <summary>A sunny classroom: rows of desks, the blackboard, the art corner and the fish tank, under paper planes.</summary>
public static class Classroom
{
    static readonly Color desk = Rgb(0xF2C890), board = Rgb(0x3E9C7C), chalk = Rgb(0xF4FFF4), cork = Rgb(0xE8AE78);
    /// <summary>
    /// Needs at least four colours: some picks use a fixed % 4, and the cupboards read up to
    /// chairs[3] directly.
    /// </summary>
    static readonly Color[] chairs = [Rgb(0xFF8A7A), Rgb(0x6FC8E8), Rgb(0xFFC860), Rgb(0x9BD870)];

    static readonly RoomPaint paint =
        new(Rgb(0xFFEBB0), Rgb(0x9FDCC4), Rgb(0xC98A5A), Rgb(0xE8B482), Rgb(0xFFF6E0), Rgb(0xF4D8A8));

    static readonly Scenery floor = Of("Classroom floor", k => Lanes(
        (from, to) => k.Tiles(from, to, (2, 8), Rgb(0x5C78C8), Mottled(0x7496E6, 0x86A8F0), corner: 0.4f, joint: 0.18f),
        (from, to) => k.Tiles(from, to, (1, 13), Rgb(0xC98A5A), Chequered(0xFFE2B0, 0xF6D09A), joint: 0.16f)));

    /// <summary>
    /// The number chooses the wall, windows for 0 and a pinboard for 1, and also shifts the chair
    /// colours by one, so the variants differ in both.
    /// </summary>
    static readonly Scenery[] desks = Several("Desks", 2, (k, n) =>
    {
        k.Room(paint);
        k.OnWall(() =>
        {
            if (n == 0)
                for (int i = 0; i < 3; i++) k.Window(-17 + i * 17, 24, 11, 17, Rgb(0xA8E4FF), White, isLit: true);
            else Pinboard(k, 0, 22);
        });
        // Rows start at 6, 19, 32 and 45, with the outer column 2 further on. The last desk stands
        // at 47, inside the block's length of 52.
        for (int row = 0; row < 4; row++)
            for (int column = 0; column < 2; column++)
                Desk(k, new(Kerb + 5 + column * 7.5f, 0, 6 + row * 13 + column * 2), row + column + n);
    });

    /// <summary>
    /// Modelled around the origin so that it spins in place; the stand belongs to the blackboard
    /// scenery.
    /// </summary>
    static readonly Mesh globe = ModelWithCoarse("Globe", k =>
    {
        using (k.With(new(Glow: 0.2f))) k.Ball(default, 2.6f, Rgb(0x5FB8F0), 12);
        // The patches of land reach out to -2.8 in z, while the ball's surface there is at about
        // -2.4 or less, so they stand out from the sea.
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(0.6f, 0.8f, 1.2f), (-1.4f, -0.6f, 0.9f), (0.9f, -1.3f, 0.7f)])
            k.Ball(new(x, y, -1.6f), new Vector3(r, r * 0.8f, 1.2f), Leaf, 6);
        k.Ring(default, 2.9f, 0.18f, Gold, 14);
    });

    static readonly Scenery blackboard = Of("Blackboard", k =>
    {
        k.Room(paint);
        k.OnWall(() =>
        {
            // What hangs on the wall is stacked by depth: frame at 0, board at -0.1, drawings at
            // -0.2. More negative is nearer to the room, and two layers at one depth would
            // flicker.
            k.Panel(0, 22, 0, 44, 17, Rgb(0xB07848), 0.6f);
            k.Panel(0, 22, -0.1f, 42, 15, board, 0.4f);
            k.Box(new(0, 13.6f, -0.8f), new(40, 0.6f, 1.6f), Rgb(0xB07848), 0);
            k.Decal(-0.2f, chalk, Star(-14, 25, 2.6f, 1.1f));
            k.Decal(-0.2f, Rgb(0xFFE48A), Oval(14, 26, 3, 3, 12));
            for (int i = 0; i < 4; i++) k.Panel(-2 + i * 3.6f, 25 - i % 2, -0.2f, 2.4f, 0.5f, chalk);
            k.Panel(2, 19, -0.2f, 14, 0.5f, chalk);
            k.Decal(-0.2f, Rgb(0xFFB8C8), new(-18, 16), new(-12, 16), new(-12, 20), new(-15, 23), new(-18, 20));
            k.Clock(0, 35, 3);
        });
        using (k.Facing(Kerb + 9, 26))
        {
            k.Box(new(0, 5, 0), new(14, 0.8f, 6), desk, 0.2f);
            k.BothSides(() => k.Block(new(6, 0, 0), new(1.2f, 4.6f, 5.4f), Rgb(0xC98A5A), 0.2f));
            k.Ball(new(-4, 6.3f, 0), 0.9f, Coral, 7);
            k.Trinket(new(3, 5.4f, 0), 0, Rgb(0x6FC8E8));
            // Ends at 5.4 + 2.4 = 7.8. The globe's centre is at 11 and its ring reaches about 3.08
            // down, to 7.92, so it rests just above the stand.
            k.Lathe(new(0, 5.4f, 1), Iron, 6, (1.3f, 0), (0.3f, 0.6f), (0.25f, 2.4f));
        }
        // Drawn after the desk's frame is closed, because it is given in block coordinates, unlike
        // the shade in Desk.
        k.Shade(Kerb + 9, 26, 9, 5, 0.18f, 0.3f);
    }).With(paints => paints.Show(globe).At(Kerb + 9, 11, 26).Turned(0, 0, 23).With(new Rotator { Rotate_Y = 30 }));

    /// <summary>
    /// The tail points towards positive x, so the fish faces negative x. The second fish in the
    /// tank is mirrored to face the other way.
    /// </summary>
    static readonly Mesh fish = Model("Goldfish", k =>
    {
        k.Ball(default, new Vector3(0.9f, 0.6f, 0.4f), Rgb(0xFF9A3A), 7);
        k.Sheet(0, Rgb(0xFFC070), new(0.7f, 0), new(1.6f, 0.6f), new(1.6f, -0.6f));
    }, new(Glow: 0.3f));

    static readonly Scenery cupboards = Of("Cupboards", k =>
    {
        k.Room(paint);
        k.OnWall(() =>
        {
            for (int i = 0; i < 2; i++) k.Window(-13 + i * 26, 25, 12, 16, Rgb(0xA8E4FF), White, isLit: true);
        });
        // Cupboards are 12 long and start 12.4 apart, which leaves a gap of 0.4 between them.
        for (int i = 0; i < 4; i++)
        {
            float z = 3 + i * 12.4f;
            k.Block(new(Wall - 3.5f, 0, z + 6), new(6, 9, 12), i % 2 == 0 ? Rgb(0x8FD0E8) : Rgb(0xFFB8A0), 0.3f);
            using (k.Along(Wall - 6.6f, z + 6))
                for (int door = 0; door < 2; door++) k.Panel(door * 5.6f - 2.8f, 4.5f, 0, 5, 7.6f, Cream * 0.96f, 0.3f);
            // Cupboard 1 spans 15.4 to 27.4 and carries most of the fish tank, so it gets no
            // ornament.
            if (i != 1) k.Trinket(new(Wall - 3.5f, 9, z + 6), i + 1, chairs[i]);
        }
        // The box spans 9.1 to 14.1 in height, right above the cupboards' top at 9. The fish node
        // repeats its x and z with a height of 12; move both together.
        using (k.With(new(Glow: 0.6f))) k.Box(new(Wall - 3.5f, 11.6f, 19), new(6.4f, 5, 9), Rgb(0xB8ECFF), 0.3f);
        k.Strip(Kerb + 2, Kerb + 10, 0.12f, Rgb(0xFFC8D8));
        for (int i = 0; i < 3; i++) k.Ball(new(Kerb + 6, 1.6f, 12 + i * 13), new Vector3(3, 1.9f, 3), chairs[(i + 1) % 4], 8);
    }).With(paints => new Node("Tank").At(Wall - 3.5f, 12, 19).Holding(
        paints.Show(fish).With(new Sway { Reach = new(0, 0.6f, 3), Turn = new(0, 20, 0), Seconds = 5 }),
        paints.Show(fish).At(0, -1, 0).Scaled(-1, 1, 1).With(new Sway { Reach = new(0, 0.4f, 2.5f), Seconds = 7, Phase = 0.4f })));

    static readonly Scenery easels = Of("Art corner", k =>
    {
        k.Room(paint);
        k.OnWall(() =>
        {
            for (int i = 0; i < 6; i++)
            {
                float x = -20 + i * 8;
                k.Panel(x, 25 + i % 2 * 3, 0, 6.4f, 7.4f, White);
                k.Decal(-0.1f, chairs[i % 4], Oval(x, 25 + i % 2 * 3, 2.2f, 2.2f, 8));
                // Two steps on in a palette of four never gives the colour of the circle behind
                // it.
                k.Decal(-0.15f, chairs[(i + 2) % 4], Star(x + 1.4f, 27 + i % 2 * 3, 1.2f, 0.5f));
            }
            k.Panel(0, 30, -0.05f, 48, 0.3f, Wood);
        });
        for (int i = 0; i < 2; i++)
        {
            using var _ = k.Facing(Kerb + 8 + i * 6, 12 + i * 24);
            k.BothSides(() => k.Rod(new(3, 0, 1.6f), new(2, 15, 0), 0.3f, Wood, 4));
            k.Rod(new(0, 0, 3.6f), new(0, 13, 0.4f), 0.3f, Wood, 4);
            // Tilts the board and its picture together, to lean with the legs. The ledge comes
            // after this frame and stays level.
            using (k.Turned(-8, 0, 0))
            {
                k.Box(new(0, 10, -0.6f), new(8, 7, 0.5f), White, 0.1f);
                // The board is 0.5 thick around -0.6, so its front is at -0.85. The paint goes at
                // -0.9, and the house and sun at -0.95 go over it.
                k.Decal(-0.9f, chairs[i], Oval(-1.2f, 10.5f, 2.3f, 2, 8));
                k.Decal(-0.95f, Rgb(0x9BD870), new(-3.4f, 7.2f), new(3.4f, 7.2f), new(3.4f, 9), new(0, 10.2f), new(-3.4f, 9));
                k.Decal(-0.95f, Rgb(0xFFE48A), Oval(2, 12, 1.3f, 1.3f, 8));
            }
            k.Box(new(0, 6, -0.8f), new(8, 0.5f, 1.4f), Wood, 0);
        }
        for (int i = 0; i < 5; i++) k.Cylinder(new(Kerb + 4 + i % 2 * 2.4f, 0, 30 + i * 2.6f), 1, 2, chairs[i % 4], 8);
    });

    static readonly Mesh plane = Model("Paper plane", k =>
    {
        k.Sheet(0, White, new(0, 1.6f), new(-1.4f, -1.4f), new(0, -0.8f));
        k.Sheet(0, Rgb(0xE8F0FF), new(0, 1.6f), new(1.4f, -1.4f), new(0, -0.8f));
    }, new(Glow: 0.6f));

    static readonly Scenery ceiling = Of("Classroom ceiling", k =>
    {
        k.Ceiling(paint);
        for (int i = 0; i < 2; i++)
            k.BothSides(() => k.Pendant(Kerb + 3, 13 + i * 26, 12, Rgb(0x7FD0C0)));
    });

    /// <summary>
    /// With returns a copy, so ceiling itself stays free of planes and both can be used in the
    /// plans. Different durations and phases keep the three planes from moving in step.
    /// </summary>
    static readonly Scenery planes = ceiling.With(paints => new Node("Paper planes").At(0, 24, 26).Holding(
        Enumerable.Range(0, 3).Select(i => paints.Show(plane).At(i * 12 - 12, i % 2 * 4, i * 6 - 6).Turned(80, 0, 15)
            .With(new Sway { Reach = new(9, 1.2f, 5), Turn = new(0, 20, 20), Seconds = 6 + i, Phase = i * 0.3f }))));

    static readonly Scenery partition = Of("Timetable wall", k =>
    {
        // Puts the cross wall halfway along the block.
        using var _ = k.Moved(0, 0, 26);
        k.Partition(paint.Dado, Rgb(0xB07848));
        k.Panel(0, 41, -0.2f, 30, 4, board, 0.6f);
        // Even panels are chalk. Odd ones take their own index modulo 4, so 1, 3 and 5 use chairs
        // 1, 3 and 1.
        for (int i = 0; i < 7; i++) k.Panel(-12 + i * 4, 41, -0.3f, 2.6f, 2.2f, i % 2 == 0 ? chalk : chairs[i % 4]);
        k.BothSides(() =>
        {
            k.Clock(29, 30, 4);
            for (int i = 0; i < 3; i++) k.Panel(29, 8 + i * 5.4f, -0.2f, 6.6f, 4.4f, chairs[i], 0.4f);
        });
    });

    public static Climate Climate { get; } = SchoolRooms.Indoors(0xFFF0C8, 0xFFE8B0, 0xFFEFC8, 0xFFF2DC);

    /// <summary>
    /// Built on first use and then kept. By that time the static fields are filled, so its place in
    /// the class doesn't matter.
    /// </summary>
    public static PiecePlan[] Pieces => field ??=
    [
        new("Desks", floor, desks, [desks[1], desks[0]], ceiling, planes),
        new("Blackboard", floor, [desks[0], blackboard], [blackboard, desks[1]], planes, ceiling, partition, ceiling, planes),
        new("Reading corner", floor, [cupboards, desks[1]], [desks[0], cupboards], ceiling),
        new("Art corner", floor, [easels, desks[0]], [desks[1], easels, cupboards], planes, ceiling, ceiling),
    ];

    /// <summary>
    /// The foot is the middle of the table on the floor, and the chair stands behind it in the same
    /// turned frame. Style may be any number from zero up, since it wraps around the chair colours:
    /// 5 gives chair 1.
    /// </summary>
    static void Desk(MeshKit k, Vector3 foot, int style)
    {
        using var _ = k.At(foot, new(0, -20, 0));
        k.Box(new(0, 5.6f, 0), new(6, 0.5f, 4), desk, 0.15f);
        if (!k.Coarse)
            foreach (var leg in Oval(0, 0, 2.5f, 1.7f, 4)) k.Rod(new(leg.X, 0, leg.Y), new(leg.X, 5.4f, leg.Y), 0.2f, Iron, 3);
        var seat = chairs[style % chairs.Length];
        k.Box(new(0, 3.2f, 3.6f), new(4, 0.5f, 3), seat, 0.15f);
        k.Box(new(0, 5.6f, 5), new(4, 3.4f, 0.5f), seat, 0.15f);
        k.Block(new(0, 0, 3.6f), new(3, 3, 2.4f), Iron * 1.4f, 0);
        // Ends the coarse version here, without the book and the shade; the frame is still closed
        // on return.
        if (k.Coarse) return;
        k.Box(new(-1.2f, 6.1f, -0.4f), new(2.4f, 0.5f, 1.8f), chairs[(style + 2) % chairs.Length], 0.1f);
        k.Shade(0, 1, 4.5f, 4, 0.15f, 0.3f);
    }

    static void Pinboard(MeshKit k, float x, float y)
    {
        k.Panel(x, y, 0, 40, 16, Rgb(0xB07848), 0.5f);
        k.Panel(x, y, -0.1f, 38.4f, 14.4f, cork, 0.3f);
        // Sheets are 5 wide but only 4 apart, so neighbours can overlap. Each lies 0.02 nearer
        // than the last, from -0.2 to -0.36, which keeps them from flickering. Sheets 0, 3 and 6
        // are white.
        for (int i = 0; i < 9; i++)
            k.Panel(x - 16 + i * 4, y - 2 + Scatter(i) * 5 - i % 2 * 3, -0.2f - i * 0.02f, 5, 6, i % 3 == 0 ? White : chairs[i % 4] * 1.2f);
    }
}
