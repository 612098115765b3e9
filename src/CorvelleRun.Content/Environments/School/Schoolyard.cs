/*
 * Builds the open ground outside the school and the way in and out of it. Yard lays the paving
 * under the wings, the playground and the bike shed, while the sports field lays its own ground;
 * Wing raises one building for the wings recipe. Parts that move, the swings and the flag, are
 * separate meshes hung on their scenery through With, at positions that repeat those of the posts
 * they hang from. Pieces combines the scenery into plans on first use. Indoors joins an outside
 * plan to the hallway through the same entrance both ways, and reads hallway[0], so the hallway
 * must not be empty.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>
/// Outside the school: its brick wings and their clock gables, the playground, the sports field and the gate, below the bell tower.
/// </summary>
public static class Schoolyard
{
    static readonly Color brick = Rgb(0xFF9C84), stone = Rgb(0xFFF0DA), roof = Rgb(0x5F7FD8), grass = Rgb(0x93DB62), chalk = Rgb(0xFFF8E0);
    /// <summary>
    /// The bikes index this directly up to 3 and others wrap at a literal 4, so keep at least four
    /// colours here.
    /// </summary>
    static readonly Color[] paints = [Coral, Gold, Teal, Rgb(0x70B8F0)];

    static readonly Scenery tarmac = Of("Playground tarmac", k => Lanes(
        (from, to) =>
        {
            k.Tiles(from, to, (1, 4), Rgb(0x6076C0), Mottled(0x7088D0, 0x7A92DA), joint: 0.1f);
            // The coarse version stops at the plain tiles and leaves out the patches.
            if (k.Coarse) return;
            using var _ = k.OnGround(0.1f);
            // The lane's edge goes into the scatter number, so that the patches lie differently in
            // each lane; along the way they stay at 8, 25 and 42.
            for (int i = 0; i < 3; i++)
                k.Decal(0, Rgb(0x8AA0E4), Oval(from + 2 + 7 * Scatter((int)to + i), 8 + i * 17, 1.2f, 0.8f, 6));
        },
        (from, to) => k.Tiles(from, to, (1, 13), Rgb(0x6076C0), (_, row) => row % 2 == 0 ? Rgb(0xFFE066) : chalk, joint: 0.5f)));

    static readonly Scenery[] wings = Several("School wing", 2, (k, n) =>
    {
        Yard(k);
        // Styles run 0 and 1 for n = 0, then 2 and 3 for n = 1, so each variant shows one even
        // wing with a door and one odd wing without.
        for (int i = 0; i < 2; i++)
            using (k.Facing(Kerb + 15, 2 + i * 26)) Wing(k, n * 2 + i);
        k.Tree(new(Kerb + 5, 0, 20), 0.9f, Leaf);
        k.Lamp(Kerb + 2.4f, 44);
    });

    /// <summary>
    /// Modelled downwards from its origin, so that the sway turns it about the top of its ropes, as
    /// a swing hangs from its bar.
    /// </summary>
    static readonly Mesh swing = ModelWithCoarse("Swing", k =>
    {
        k.BothSides(() => k.Rod(new(1.6f, 0, 0), new(1.6f, -9, 0), 0.1f, Iron, 3));
        k.Box(new(0, -9.2f, 0), new(4, 0.5f, 1.8f), Coral, 0.2f);
    });

    /// <summary>
    /// The swings hang at (Kerb + 15, 13, 32), which is the frame's place and the height of its
    /// bar; move all of them together. Their periods of 2.6 and 3 seconds and their different
    /// phases keep the two from swinging in step.
    /// </summary>
    static readonly Scenery playground = Of("Playground", k =>
    {
        Yard(k);
        using (k.OnGround(0.15f))
            for (int i = 0; i < 8; i++)
                k.Decal(0, paints[i % paints.Length], Rectangle(Kerb + 5 + (i % 3 - 1) * 2.6f, 6 + i * 4.2f, 3.4f, 3.4f));
        using (k.Facing(Kerb + 15, 32))
        {
            k.BothSides(() =>
            {
                k.Rod(new(6, 0, -2), new(5, 13, 0), 0.45f, Rgb(0x70B8F0), 5);
                k.Rod(new(6, 0, 2), new(5, 13, 0), 0.45f, Rgb(0x70B8F0), 5);
            });
            k.Rod(new(-5, 13, 0), new(5, 13, 0), 0.45f, Rgb(0x70B8F0), 5);
        }
        using (k.Facing(Kerb + 13, 8))
        {
            k.Block(new(-4, 0, 0), new(5, 10, 5), Gold, 0.4f);
            k.Spire(new(-4, 10, 0), 4.4f, 5, Coral);
            k.Ramp(new(3, 0, 0), new(3.4f, 9.4f, 10), Rgb(0xFF8FB0));
            // The rungs lie at z = -2.6, just clear of the tower's front face at -2.5, and climb
            // from 2 to 9.2, below its top at 10.
            for (int rung = 0; rung < 4; rung++) k.Rod(new(-7, 2 + rung * 2.4f, -2.6f), new(-1, 2 + rung * 2.4f, -2.6f), 0.2f, White, 3);
        }
        k.Cylinder(new(Kerb + 20, 0, 46), 6, 1.2f, Sand, 10);
        k.Strip(Kerb + 14, Kerb + 26, 0.2f, Rgb(0xFFE9B0));
    }).With(paints => new Node("Swings").At(Kerb + 15, 13, 32).Turned(0, 56, 0).Holding(
        Enumerable.Range(0, 2).Select(i => paints.Show(swing).At(i * 5 - 2.5f, 0, 0)
            .With(new Sway { Turn = new(28, 0, 0), Seconds = 2.6f + i * 0.4f, Phase = i * 0.4f }))));

    static readonly Scenery sportsField = Of("Sports field", k =>
    {
        k.LongWall(Kerb + 0.5f, -0.3f, 1, 1, Cream, Sand);
        // The white lines lie at 0.25, just above the track at 0.2, so that the two surfaces do
        // not fight for the same depth.
        k.Strip(Kerb + 1, Kerb + 6, 0.2f, Rgb(0xE88060));
        k.Tiles(Kerb + 6, Outskirts, (1, 4), grass, Chequered(0x9BE068, 0x8BD45C), joint: 0, height: 0.3f);
        k.Strip(Kerb + 2, Kerb + 2.4f, 0.25f, White);
        k.Strip(Kerb + 4.6f, Kerb + 5, 0.25f, White);
        using (k.Facing(Kerb + 30, 26))
        {
            k.BothSides(() => k.Rod(new(8, 0, 0), new(8, 9, 0), 0.5f, White, 6));
            k.Rod(new(-8, 9, 0), new(8, 9, 0), 0.5f, White, 6);
            using (k.With(new(Glow: 0.3f))) k.Panel(0, 4.5f, 3, 16, 9, Rgb(0xE8F4FF));
        }
        // Each row of the stand is 3 further from the way and 2 higher than the one before: 2, 4
        // and 6.
        for (int row = 0; row < 3; row++)
            k.Block(new(Kerb + 14 + row * 3, 0, 8), new(3, 2 + row * 2, 12), paints[row], 0.3f);
        k.Ball(new(Kerb + 22, 1.3f, 38), 1.3f, White, 8);
    });

    /// <summary>
    /// The cloth starts at x = 0, the edge that meets the pole and about which it sways. A star
    /// lies just off each face, so that the emblem shows from both sides.
    /// </summary>
    static readonly Mesh flag = Model("School flag", k =>
    {
        k.Sheet(0, Teal, new(0, 0), new(7, 0.4f), new(7, -4.6f), new(0, -5));
        k.Sheet(-0.02f, Gold, Star(3.5f, -2.3f, 1.4f, 0.6f));
        k.Sheet(0.02f, Gold, Star(3.5f, -2.3f, 1.4f, 0.6f));
    }, new(Glow: 0.5f));

    static readonly Scenery bikes = Of("Bike shed", k =>
    {
        Yard(k);
        using (k.Along(Kerb + 12, 20))
        {
            k.BothSides(() => k.Rod(new(9, 0, 0), new(9, 10, 0), 0.4f, Iron, 4));
            // The tilt covers only the roof; the bikes below are placed in the level frame.
            using (k.Turned(-12, 0, 0)) k.Box(new(0, 10.6f, 1), new(20, 0.6f, 8), Teal, 0.2f);
            // The four bikes stand at -6.6, -2.2, 2.2 and 6.6, evenly about the middle and between
            // the posts at 9 on either side.
            for (int i = 0; i < 4; i++)
            {
                using var bike = k.At(new(i * 4.4f - 6.6f, 0, 1), new(0, 90, 0));
                k.Ring(new(0, 1.8f, -2.2f), 1.6f, 0.18f, Ink, 10);
                k.Ring(new(0, 1.8f, 2.2f), 1.6f, 0.18f, Ink, 10);
                k.Rod(new(0, 1.8f, -2.2f), new(0, 3.6f, 0.6f), 0.2f, paints[i], 3);
                k.Rod(new(0, 3.6f, 0.6f), new(0, 1.8f, 2.2f), 0.2f, paints[i], 3);
            }
        }
        // The flag is shown at this same x and z, at 29.6, just under the pole's top at 30.
        k.Rod(new(Kerb + 4, 0, 40), new(Kerb + 4, 30, 40), 0.35f, White, 5);
        k.Ball(new(Kerb + 4, 30.4f, 40), 0.6f, Gold, 6);
        k.Bush(new(Kerb + 4, 0, 40), 2.4f, Rgb(0x4FBF6A));
    }).With(paints => paints.Show(flag).At(Kerb + 4, 29.6f, 40).Turned(0, 56, 0).With(new Sway { Turn = new(0, 18, 4), Seconds = 1.4f }));

    static readonly Scenery gate = Of("School gate", k =>
    {
        using var _ = k.Moved(0, 0, 20);
        k.BothSides(() =>
        {
            k.Block(new(Kerb + 2.2f, 0, 0), new(4.4f, 30, 4.4f), brick, 0.4f);
            k.Block(new(Kerb + 2.2f, 30, 0), new(5.4f, 1.6f, 5.4f), stone, 0.3f);
            k.Ball(new(Kerb + 2.2f, 33.4f, 0), 1.8f, Gold, 8);
            k.Railing(Kerb + 2.2f, 8, Iron, posts: 10, post: 0.4f);
        });
        // The arch runs from -(Kerb + 2) at t = 0, through height 35 in the middle, to Kerb + 2 at
        // t = 1. Both ends are at height 29, inside the pillars, which are 30 high, so no open end
        // shows.
        k.Tube(t => new Vector3((Kerb + 2) * -Cos(t * PI), 29 + 6 * Sin(t * PI), 0), 0.5f, Iron, 10, 4);
        k.Box(new(0, 34.4f, 0), new(22, 5, 0.8f), stone, 0.4f);
        // Sign and stars step forward from the board's face at -0.4 to -0.45 and -0.5, so that
        // each layer covers the last.
        k.Panel(0, 34.4f, -0.45f, 20, 3.6f, roof, 0.6f);
        for (int i = 0; i < 5; i++) k.Decal(-0.5f, paints[i % 4], Star(i * 4 - 8, 34.4f, 1.3f, 0.55f));
    });

    static readonly Scenery garland = Of("Paper garland", k => k.Garland(10, White, 15, (i, at) =>
    {
        using (k.With(new(Glow: 0.6f))) k.Sheet(at.Z, paints[i % 4], Rectangle(at.X, at.Y - 1.6f, 2, 2.6f, 0.3f));
    }));

    static readonly Scenery entrance = Of("School entrance", k =>
    {
        // The width follows the rooms' walls, and the height is above their default of 44, so that
        // the front is larger than the room behind it.
        const float width = SchoolRooms.Wall * 2 + 4, height = 50;
        k.Gateway(width, height, 3, brick);
        k.Voussoirs(stone, Rgb(0xFFD8B8));
        k.Box(new(0, height, 1.5f), new(width + 4, 2, 5), stone, 0);
        k.Gable(new(0, height + 1, 6), new(36, 16, 10), roof);
        k.Clock(0, height + 6, 4);
        k.BothSides(() =>
        {
            for (int floor = 0; floor < 3; floor++) k.Window(30, 8 + floor * 14, 8, 8, Glass, White);
            // Each side building is 80 wide and centred 40 beyond the gateway's edge, so its inner
            // end is flush with the gateway.
            k.Block(new(width / 2 + 40, 0, 6), new(80, 34, 10), Rgb(0xFFC08A), 0);
            k.Gable(new(width / 2 + 40, 34, 6), new(80, 10, 10.4f), roof);
        });
    });

    /// <summary>Now and then the way leads in at the front door and along the hallway, and out again.</summary>
    public static Detour Indoors(PiecePlan outside, PiecePlan[] hallway) => new(EnvironmentType.SchoolHallway,
        Passages.Doorway("Into the school", outside, entrance, hallway[0]), hallway,
        Passages.Doorway("Out of the school", hallway[0], entrance, outside));

    public static Scenery Backdrop { get; } = new Scenery(Model("Bell tower", k =>
    {
        k.Expanse(grass, Rgb(0xB0E690), horizon: -40);
        k.Clouds(White);
        // Eighteen hills, 20 degrees apart, close the full circle. Alternate ones stand 12 further
        // off, and the heights go round 40, 50 and 60, which breaks up the skyline.
        for (int i = 0; i < 18; i++)
            using (k.Afar(i * 20 + 8, -72, 1, Backdrops.Distance + 24 + i % 2 * 12))
                k.Dome(default, new(120, 40 + i % 3 * 10, 14), i % 2 == 0 ? Rgb(0x9FE078) : Rgb(0x7FD49A));
        // This placement holds to the end of the recipe, so everything after it is measured from
        // the school's own spot; the hills had to come first.
        using var place = k.Afar(-4, -48);
        k.Dome(default, new(60, 10, 14), grass);
        k.Block(new(0, 0, 4), new(70, 34, 10), brick, 0);
        k.Gable(new(0, 34, 4), new(72, 14, 10), roof);
        for (int i = 0; i < 10; i++) k.Panel(i * 6.8f - 30.6f, 14 + i % 2 * 0, -1.1f, 3.4f, 6, Rgb(0xB8E8FF));
        k.Block(new(0, 0, 0), new(16, 74, 12), stone, 0);
        k.Clock(0, 60, 5.6f);
        k.Arch(0, 64, 7, 8, Rgb(0x6A58B8), stone);
        k.Spire(new(0, 74, 0), 12, 26, roof);
        // The spire starts at 74 and is 26 tall, so the ball sits on its tip at 100.
        k.Ball(new(0, 101, 0), 1.6f, Gold, 8);
    })).With(paints => Backdrops.Gulls(paints, 6, 30));

    /// <summary>
    /// A null among the overhead scenery marks a place with nothing overhead, so code that reads
    /// the plans must allow for it.
    /// </summary>
    public static PiecePlan[] Pieces => field ??=
    [
        new("School front", tarmac, wings, [wings[1], wings[0]], garland, null),
        new("Playground", tarmac, [playground, wings[0]], [wings[1], playground], null, garland),
        new("Sports field", tarmac, [sportsField], [bikes, sportsField, wings[0]]),
        new("School gate", tarmac, [wings[1], bikes], [playground, wings[0]], null, gate, null, garland),
    ];

    static void Yard(MeshKit k)
    {
        // The low wall fills the first 1.2 beyond the kerb, and the paving starts where it ends.
        k.LongWall(Kerb + 0.6f, -0.3f, 1.2f, 1, Cream, Sand);
        k.Tiles(Kerb + 1.2f, Outskirts, (1, 8), Rgb(0xE0C098), Chequered(0xF7E0B8, 0xF0D4A8), joint: 0, height: 0.4f);
    }

    /// <summary>A wing of the school: two storeys of tall windows under a slate roof, with a clock in its gable.</summary>
    static void Wing(MeshKit k, int style)
    {
        // An even style is brick with an arched door, an odd one orange with a window there.
        // Halving the style picks the door's colour: style 0 takes paints[0] and style 2 takes
        // paints[1].
        var wall = style % 2 == 0 ? brick : Rgb(0xFFC08A);
        k.Block(new(0, 0, 10), new(22, 20, 20), wall, 0.5f);
        k.Gable(new(0, 20, 10), new(23, 10, 20.4f), roof);
        k.Box(new(0, 20.2f, -0.3f), new(22.6f, 1, 1.2f), stone, 0);
        k.Box(new(0, 10, -0.3f), new(22.6f, 0.8f, 1), stone, 0);
        for (int floor = 0; floor < 2; floor++)
            for (int i = -1; i <= 1; i += 2)
                k.Window(i * 6, 3.4f + floor * 9.6f, 5, 6.4f, Glass, White);
        k.Clock(0, 24, 2.4f);
        if (style % 2 == 0) k.Arch(0, 0.3f, 4.6f, 8, paints[style / 2 % 4], stone);
        else k.Window(0, 4, 3, 6.4f, Glass, White);
        // The width and depth must match the block above, or the side windows would float off the
        // walls or sink into them.
        k.OnSideWalls(22, 20, () =>
        {
            for (int floor = 0; floor < 2; floor++) k.Window(0, 3.4f + floor * 9.6f, 8, 6.4f, Glass, White);
        });
    }
}
