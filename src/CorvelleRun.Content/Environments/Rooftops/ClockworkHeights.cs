/*
 * Builds the rooftop environment at night: its roof floor, the city to both sides, the tower on
 * the horizon and the pieces made from them. Nearly all side scenery starts with City, which fills
 * the drop beside the track with towers made by Highrise, and then adds a landmark. Window colours
 * come from Lit, which depends only on a pane's number. Pieces passes the finished plans through
 * RooftopGap.Between, which puts a jump before each. It is built during type initialisation, so
 * the scenery it lists must be declared above it.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>The top of the city at night: skylights, masts, signs and Morvane's cogs, under his tower and the full moon.</summary>
public static class ClockworkHeights
{
    const float Depth = 70;

    static readonly Color[] walls = [Rgb(0x34588F), Rgb(0x2C6C90), Rgb(0x465098)];
    static readonly Color steel = Rgb(0x7FA4D0), brass = Rgb(0xFFC060), aqua = Rgb(0x70F0E8), warm = Rgb(0xFFE090), rose = Rgb(0xFF70A8);

    static readonly Mesh edgeGlow = ModelWithCoarse("Edge glow", k =>
    {
        using var _ = k.OnGround(0.4f);
        k.BothSides(() => k.Halo(new(Kerb - 4, 26, 0), 15, Rgb(0x30C8D8), 0.4f));
    });

    static readonly Scenery plates = Of("Steel plates", k =>
    {
        Lanes(
            (from, to) =>
            {
                k.Tiles(from, to, (2, 8), Rgb(0x34588F), Mottled(0x4E7CB4, 0x6494CC), corner: 0.5f, joint: 0.25f);
                using var _ = k.OnGround(0.12f);
                // Four bolts make a row and eight rows fill the plate, with integer division
                // picking the place. For i = 7 the offsets are 0.9 + 3.7 + 5.5 = 10.1 across and
                // 0.9 + 6.5 = 7.4 along. The coarse mesh has none.
                for (int i = 0; i < 32 && !k.Coarse; i++)
                    k.Decal(0, steel, Oval(from + 0.9f + i % 2 * 3.7f + i / 2 % 2 * 5.5f, 0.9f + i / 4 * 6.5f, 0.24f, 0.24f, 5));
            },
            (from, to) =>
            {
                k.Strip(from, to, -0.1f, Rgb(0x28406F));
                using (k.With(Finish.Glowing)) k.Strip(from + 0.7f, to - 0.7f, 0.15f, aqua);
            });
        k.BothSides(() =>
        {
            // The wall reaches from the city's floor to one unit above the track, which makes it
            // the parapet too. Its windows are turned to the outer face, at Kerb + 1.4.
            k.LongWall(Kerb + 0.7f, -Depth, 1.4f, Depth + 1, walls[0], walls[0] * 1.08f);
            using (k.At(new(Kerb + 1.4f, 0, Length / 2), new(0, -90, 0))) k.Panes(-10, (8, 2), new(6.5f, 6), Lit);
            k.Railing(Kerb + 0.7f, 3.2f, steel, 4, 0.45f);
        });
    }).LitAtNight(edgeGlow);

    static readonly Scenery[] towers = Several("Towers", 2, (k, n) =>
    {
        // City uses block coordinates, so it has to be drawn before the scope below moves and
        // turns what follows.
        City(k, n);
        using var _ = k.Facing(Kerb + 17, 10 + n * 16);
        Highrise(k, 20, 24 + n * 14, n);
        k.Spire(new(0, 24 + n * 14, 10), 15, 16, steel);
    });

    static readonly Scenery[] signs = Several("Signs", 2, (k, n) =>
    {
        City(k, n + 2);
        using var _ = k.At(new(Kerb + 13, 0, 22), new(0, 30, 0));
        Color colour = n == 0 ? rose : warm;
        k.BothSides(() => k.Block(new(7, -14, 1), new(1, 26, 1), steel, 0));
        k.Box(new(0, 18, 0.5f), new(22, 15, 1), Navy, 0);
        using var glow = k.With(Finish.Glowing);
        k.Panel(0, 18, -0.2f, 21, 14, colour, 1.5f);
        k.Panel(0, 18, -0.4f, 19.6f, 12.6f, Rgb(0x302878), 1.2f);
        k.Decal(-0.6f, n == 0 ? aqua : rose, n == 0 ? Star(-4.6f, 18, 4.6f, 2.1f) : Cog(-4.6f, 18, 4.4f, 3.2f));
        // Each line is 1.2 shorter and its centre lies 0.6 further left, so all three start at x =
        // 1.5 like left-aligned text.
        for (int line = 0; line < 3; line++)
            k.Panel(5 - line * 0.6f, 21 - line * 3, -0.6f, 7 - line * 1.2f, 1.4f, line == 0 ? colour : White);
        k.Halo(new(0, 18, -1), 19, colour, 0.35f);
    });

    static readonly Mesh beam = Model("Searchlight", k =>
    {
        // Only the beam goes into the light slot. The slot must be set back before the lamp's
        // housing, or the housing would be drawn as light too. The beam widens from 2.4 to 15.4
        // and fades out completely at its top.
        k.MaterialSlot = SceneryPaints.LightSlot;
        k.Surface(1, 1, uv => new((uv.X - 0.5f) * (2.4f + uv.Y * 13), uv.Y * 66, 0), uv => aqua.WithAlpha(0.5f * (1 - uv.Y)));
        k.MaterialSlot = SceneryPaints.SolidSlot;
        k.Lathe(default, steel, 8, (0, -3), (1.6f, -2.6f), (2.2f, 1));
    });

    static readonly Scenery masts = Of("Masts", k =>
    {
        City(k, 4);
        k.Block(new(Kerb + 6, -20, 42), new(5, 23, 5), walls[1], 0);
        using var _ = k.Moved(Kerb + 9, -10, 14);
        // Each section starts with the radius at which the one below ended, from 4 at the foot to
        // 0.28 at height 48, where the beacon covers the tip.
        for (int i = 0; i < 6; i++)
            k.Lathe(default, i % 2 == 0 ? Rgb(0xE86878) : Rgb(0xD8DCF8), 4, (4 - i * 0.62f, i * 8), (3.38f - i * 0.62f, i * 8 + 8));
        using (k.At(new(-2.6f, 26, -2), new(-65, 35, 0))) k.Lathe(default, steel * 1.2f, 10, (0, 0), (3, 0.8f), (4.6f, 2.4f), (0, 0.8f));
        using (k.With(Finish.Glowing)) k.Ball(new(0, 49, 0), 1.2f, rose, 6);
        k.Halo(new(0, 49, -1.5f), 6, rose, 0.8f);
    }).With(paints => paints.Show(beam).At(Kerb + 6, 5, 42).With(new Sway { Turn = new(0, 0, 22), Seconds = 5 }));

    static readonly Mesh cog = ModelWithCoarse("Great cog", k =>
    {
        k.Slab(Cog(0, 0, 11, 8.8f, 10), 2, brass, 0.2f);
        foreach (var at in Oval(0, 0, 5.2f, 5.2f, 5)) k.Decal(-1.2f, Rgb(0x6A5070), Oval(at.X, at.Y, 1.9f, 1.9f, 8));
        k.Decal(-1.2f, warm, Oval(0, 0, 1.8f, 1.8f, 8));
    }, new(Glow: 0.3f));

    /// <summary>
    /// The cogs turn in opposite directions with equal speed at the rim: the small one is 0.6 times
    /// the size, and 30 / 0.6 = 50. Their centres are about 16.5 apart, less than the 17.6 of both
    /// radii together, so the teeth reach into each other. The small cog also stands one unit
    /// nearer.
    /// </summary>
    static readonly Scenery works = Of("Clockworks", k =>
    {
        City(k, 5);
        using (k.Moved(Kerb + 17, 0, 28)) Highrise(k, 20, 30, 2);
        k.Dome(new(Kerb + 17, 30, 38), new(9, 10, 9), brass, 10);
    })
        .With(paints => paints.Show(cog).At(Kerb + 13, 10, 26).With(new Rotator { Rotate_Z = 30 }))
        .With(paints => paints.Show(cog).At(Kerb + 7, 25.4f, 25).Scaled(0.6f).With(new Rotator { Rotate_Z = -50 }));

    static readonly Scenery observatory = Of("Observatory", k =>
    {
        City(k, 6);
        using var _ = k.Moved(Kerb + 15, 0, 26);
        k.Lathe(default, walls[2], 12, (11, -Depth), (11, 9));
        // The lit band is 0.2 wider than the wall, so it shows as a ring around it instead of
        // sharing its surface.
        using (k.With(Finish.Glowing)) k.Lathe(default, warm, 12, (11.2f, 5), (11.2f, 7));
        k.Dome(new(0, 9, 0), new(12, 13, 12), steel * 1.15f);
        k.Rod(new(0, 13, 0), new(-11, 29, -6), 2.2f, brass, 8);
    });

    static readonly Scenery lowCity = Of("City below", k => City(k, 7));

    static readonly Scenery gantry = Of("Gantry", k =>
    {
        k.BothSides(() => k.Block(new(Kerb + 2.4f, -10, 0), new(1.6f, 48, 1.6f), steel, 0));
        for (int i = 0; i < 2; i++) k.Box(new(0, 37 + i * 4, 0), new(48, 0.8f, 1), steel, 0);
        // Even rods rise from 37 to 41 and odd ones fall back, each starting where the last ended.
        // Twelve steps of 4 from -24 fill the 48 wide girders with a zigzag.
        for (int i = 0; i < 12; i++) k.Rod(new(i * 4 - 24, 37 + i % 2 * 4, 0), new(i * 4 - 20, 41 - i % 2 * 4, 0), 0.3f, steel, 3);
        for (int lane = -1; lane <= 1; lane++)
        {
            using (k.With(Finish.Glowing)) k.Ball(new(lane * Lane, 35.6f, 0), 1.2f, warm, 6);
            k.Halo(new(lane * Lane, 35.6f, -1.4f), 5, warm, 0.6f);
        }
    });

    static readonly Scenery gapWall = Of("Tower wall", k => RooftopGap.Wall(k, walls[1], Lit));

    /// <summary>
    /// The shaft lies along X, so the rotator's turn about X winds the key about its own length.
    /// </summary>
    static readonly Mesh key = Model("Winding key", k =>
    {
        k.Rod(default, new(-24, 0, 0), 2.2f, brass);
        foreach (float y in (ReadOnlySpan<float>)[-8, 8])
            using (k.At(new(-26, y, 0), new(90, 0, 0))) k.Ring(default, 6.4f, 2.4f, brass, 12);
    }, new(Glow: 0.5f));

    public static Climate Climate { get; } = new(0x0C1848, 0x184080, 0x3888B0) { IsNight = true, Sun = Rgb(0xE0EEFF), Brightness = 0.95f };

    public static Scenery Backdrop { get; } = new Scenery(Model("Morvane's tower", k =>
    {
        k.Expanse(Rgb(0x142858), Rgb(0x286898), horizon: -60);
        k.Stars();
        k.Moon(3, 62, 58);
        k.Townscape(-14, 550, Rgb(0x286898), aqua);
        k.Townscape(-40, 535, Rgb(0x204C80), warm);
        using var place = k.Afar(0, -90);
        using var flat = k.With(Finish.Glowing);
        // The right half of the outline, from the foot up to the tip.
        Vector2[] half = [new(18, 0), new(11, 108), new(20, 114), new(20, 148), new(24, 150), new(9, 166), new(0, 204)];
        // The left half is the same points in reverse with X negated, so the outline goes on down
        // from the tip to the foot. The tip is left out of the mirrored part because it would
        // otherwise occur twice.
        k.Decal(0, Rgb(0x222C68), [.. half, .. half[..^1].Reverse().Select(point => point with { X = -point.X })]);
        using (k.At(new(0, 0, -1), default, new(1, 1, 4))) k.Clock(0, 131, 13);
        using (k.Moved(0, 0, -1)) k.Panes(50, (2, 4), new(8, 14), _ => Rgb(0xB888FF));
    })).With(paints => paints.Show(key).At(Backdrops.PointAt(-1.2f, 2, Backdrops.Distance + 16)).With(new Rotator { Rotate_X = 40 }));

    public static (Color Wall, Color Trim, Color Glass) HouseFront { get; } = (walls[2], steel, warm);

    /// <summary>
    /// Between adds two blocks to the usual five and the block list wraps round, so blocks 5 and 6
    /// repeat 0 and 1. In the Signs piece the gantry therefore stands on 0, 2, 4 and 5.
    /// </summary>
    public static PiecePlan[] Pieces { get; } = RooftopGap.Between(gapWall,
        new("Skyline", plates, [towers[0], signs[0], towers[1]], [signs[1], masts, towers[0]]),
        new("Signs", plates, signs, [signs[1], signs[0], towers[1]], gantry, null),
        new("Masts", plates, [masts, lowCity], [observatory, masts]),
        new("Clockworks", plates, [works, towers[0], masts], [towers[1], signs[1], works], null, gantry, null),
        new("Catwalk", plates, [towers[0], works, towers[1], signs[0], observatory], [lowCity]) { Maps = MapSet.Sideways });

    /// <summary>
    /// The same pane number gives the same colour at each build, so callers shift the number to get
    /// another pattern.
    /// </summary>
    static Color Lit(int pane) => Scatter(pane) switch { < 0.45f => warm, < 0.65f => aqua, _ => Rgb(0x203868) };

    /// <summary>
    /// Four towers stand two by two, and the outer pair is raised by 8 to show behind the inner
    /// one. Callers pass different seeds from 0 to 7. As a seed takes four Scatter numbers, for
    /// example 8 to 11 for seed 2, no two share a height pattern.
    /// </summary>
    static void City(MeshKit k, int seed)
    {
        for (int i = 0; i < 4; i++)
            using (k.Moved(Kerb + 14 + i / 2 * 32, 0, 3 + i % 2 * 26))
                Highrise(k, 20, i / 2 * 8 - 14 + 9 * Scatter(seed * 4 + i), seed + i, floors: 3);
    }

    /// <summary>
    /// The tower's face is at z = 0 and its body extends back by its width, down to the common
    /// Depth. Windows are counted from the roof, five units to a floor: with seven floors they
    /// start 34 below the top. The style must not be negative, since its remainder picks the wall
    /// colour.
    /// </summary>
    static void Highrise(MeshKit k, float width, float top, int style, int floors = 7)
    {
        k.Block(new(0, -Depth, width / 2), new(width, Depth + top, width), walls[style % 3], 0);
        k.Box(new(0, top, width / 2), new(width + 1, 1, width + 1), steel * 0.8f, 0);
        k.Panes(top + 1 - floors * 5, (4, floors), new(width / 4.6f, 5), pane => Lit(pane + style * 50));
        // The side wall has three columns where the front has four, and shifts its pane numbers by
        // another multiple of the style.
        using (k.Along(-width / 2, width / 2))
            k.Panes(top + 1 - floors * 5, (3, floors), new(width / 3.6f, 5), pane => Lit(pane + style * 70));
    }
}
