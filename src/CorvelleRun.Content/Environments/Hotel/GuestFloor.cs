/*
 * Builds the hotel's guest corridor at night: a patterned carpet, walls with beds, doors or
 * moonlit windows, a ceiling, the climate and a style for falling feathers. The wall builders
 * first call Bedroom, which lays the margin, wall and wallpaper through the shared HotelRooms
 * helpers, and then open a scope on the wall's face, where x runs along the wall and negative z
 * comes into the room. Flat details are layered by small negative depths, so their order from the
 * wall outwards must be kept. Pieces arranges the finished scenery into plans.
 */
using static CorvelleRun.Content.HotelRooms;
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>
/// The guest floor by night: striped lilac walls, numbered doors and lamplit beds, with feathers afloat from a pillow that burst
/// somewhere along the corridor.
/// </summary>
public static class GuestFloor
{
    static readonly Color lilac = Rgb(0xB8A4E8), stripe = Rgb(0xC8B8F0), plum = Rgb(0x6E5CB0), trim = Rgb(0xF0E8FF);
    static readonly Color lamp = Rgb(0xFFE0A0), brass = Rgb(0xF0C060), linen = Rgb(0xFFFAF0), moon = Rgb(0xFFF6D8);
    static readonly Color[] quilts = [Rgb(0x5FC8B8), Rgb(0xFF9FB0), Rgb(0x86B0FF)];

    static readonly Mesh lampGlow = ModelWithCoarse("Bedside glow", k =>
    {
        using (k.OnGround(0.5f)) k.Halo(new(WallX - 7, 20, 0), 9, lamp, 0.5f);
        using (k.OnGround(0.5f)) k.Halo(new(WallX - 7, 44, 0), 9, lamp, 0.5f);
    });

    static readonly Scenery carpet = Of("Corridor carpet", k => Lanes(
        (from, to) =>
        {
            k.Strip(from, to, 0, Rgb(0x3A78B0));
            // Lifts the pattern 0.05 off the carpet strip, which lies at 0; the small ovals go a
            // further 0.02 up, over the stars.
            using var _ = k.OnGround(0.05f);
            for (int i = 0; i < (k.Coarse ? 3 : 6); i++)
            {
                // The half step puts each motif in the middle of its share of Length, so the
                // spacing carries on evenly into the next block, with three motifs or six.
                float z = (i + 0.5f) * Length / (k.Coarse ? 3 : 6), middle = (from + to) / 2;
                k.Decal(0, Rgb(0x4C8CC4), Star(middle, z, 3.2f, 1.6f, 4));
                k.Decal(-0.02f, Rgb(0x68A8D8), Oval(middle, z, 0.9f, 0.9f, 6));
            }
        },
        (from, to) => k.Tiles(from, to, (1, k.Coarse ? 6 : 12), Rgb(0xC8B0E8), Chequered(0xF6EEFF, 0xE8DCFA), joint: 0.16f)));

    /// <summary>
    /// The spread runs the Select once and stores the results, so both walls of a plan reuse the
    /// same two models.
    /// </summary>
    static readonly Scenery[] beds = [.. Several("Beds", 2, (k, n) =>
    {
        Bedroom(k);
        using var _ = k.OnWall(26);
        k.Panel(0, 15, -0.1f, 18, 14, quilts[n] * 0.8f, 2);
        k.Box(new(0, 7, -7), new(16, 4, 14), linen, 1.2f);
        // The quilt stops at z -2.7, short of the wall, which leaves the head of the mattress for
        // the pillows. It spans 8.8 to 10 in height and so wraps the mattress top at 9.
        k.Box(new(0, 9.4f, -8.4f), new(16.6f, 1.2f, 11.4f), quilts[n], 0.6f);
        k.Block(new(0, 0, -7), new(16.4f, 5, 14.4f), Rgb(0xC88060), 0.5f);
        k.BothSides(() =>
        {
            k.Box(new(4, 10.4f, -2.6f), new(6.4f, 2.6f, 3.6f), White, 1.2f);
            k.Block(new(13, 0, -3), new(5, 6, 5), Rgb(0xC88060), 0.4f);
            k.Lathe(new(13, 6, -3), brass, 6, (1, 0), (0.3f, 0.6f), (0.3f, 3.4f));
            // The shade starts at 9, a little below the stem's top at 6 + 3.4 = 9.4, so the two
            // join.
            using (k.With(new(Glow: 0.8f))) k.Lathe(new(13, 9, -3), lamp, 8, (2.2f, 0), (1.3f, 2.8f), (0, 2.8f));
            k.Halo(new(13, 10, -6), 5, lamp, 0.45f);
        });
        k.Panel(0, 30, -0.1f, 10, 8, brass, 0.4f);
        using (k.With(new(Glow: 0.3f))) k.Gradient(0, 30, -0.2f, 8.6f, 6.6f, Rgb(0x4870C8), Rgb(0xFFB8A8));
    }).Select(side => side.LitAtNight(lampGlow))];

    static readonly Scenery[] doors = Several("Doors", 2, (k, n) =>
    {
        Bedroom(k);
        using var _ = k.OnWall(26);
        foreach (float x in (ReadOnlySpan<float>)[-13, 13])
        {
            k.Panel(x, 8.4f, -0.1f, 10, 17.4f, trim, 0.4f);
            // The colour index moves on by one for the right-hand door: variant 0 uses quilts 0
            // and 1, variant 1 uses 1 and 2. Two doors side by side therefore always differ.
            k.Panel(x, 8.2f, -0.2f, 8.6f, 16.4f, quilts[(n + (x > 0 ? 1 : 0)) % 3] * 0.85f, 0.3f);
            k.Panel(x, 12, -0.3f, 6.4f, 5, quilts[(n + (x > 0 ? 1 : 0)) % 3], 0.3f);
            k.Panel(x, 4.6f, -0.3f, 6.4f, 5, quilts[(n + (x > 0 ? 1 : 0)) % 3], 0.3f);
            k.Decal(-0.35f, brass, Oval(x + 3.2f, 8, 0.6f, 0.6f, 6));
            k.Panel(x, 19.4f, -0.2f, 3.4f, 1.6f, brass, 0.4f);
            for (int dot = 0; dot < 3; dot++) k.Decal(-0.3f, plum, Oval(x - 0.9f + dot * 0.9f, 19.4f, 0.3f, 0.3f, 5));
        }
        k.Lathe(new(0, 20, -1), brass, 6, (0.6f, 0), (0.6f, 2));
        using (k.With(new(Glow: 0.8f))) k.Lathe(new(0, 22, -1.4f), lamp, 8, (0.8f, 0), (1.6f, 2.4f), (0, 2.4f));
        k.Halo(new(0, 22, -2.4f), 6, lamp, 0.5f);
        // Only the second variant has the trolley. Returning here still closes the wall scope.
        if (n == 0) return;
        // Raised by 0.4, the default height of the floor that Margin lays, so it stands on that
        // floor.
        using var trolley = k.Moved(0, 0.4f, -8);
        k.Box(new(0, 6, 0), new(8, 0.5f, 4.6f), linen, 0.2f);
        k.Box(new(0, 2, 0), new(8, 0.5f, 4.6f), linen, 0.2f);
        k.BothSides(() => k.Rod(new(3.8f, 0, 2), new(3.8f, 6, 2), 0.25f, brass, 4));
        k.Dome(new(-1.6f, 6.3f, 0), new(2, 1.8f, 2), Rgb(0xE8ECFF), 10);
        k.Lathe(new(2.4f, 6.3f, 0), Rgb(0xFF9FB0), 6, (0.5f, 0), (0.5f, 2.2f), (0.2f, 3.2f));
    });

    /// <summary>
    /// Modelled downwards from y = 0 to -30, so that it swings from its top edge. Each fold is
    /// wider than the step to the next (1.6 against 1.5 at the top, 1.3 against 1.1 below), so no
    /// gap opens, and alternate folds come forward by 0.3.
    /// </summary>
    static readonly Mesh curtain = Model("Curtain", k =>
    {
        for (int fold = 0; fold < 4; fold++)
            k.Sheet(-0.3f * (fold % 2), fold % 2 == 0 ? plum : plum * 1.12f, new(fold * 1.5f, 0), new(fold * 1.5f + 1.6f, 0),
                new(fold * 1.1f + 1.3f, -30), new(fold * 1.1f, -30));
    }, new(Glow: 0.2f));

    /// <summary>
    /// The curtains hang on a node at height 40, just over the window's top at 39. Their sways
    /// mirror each other but differ in period and phase, so they drift out of step.
    /// </summary>
    static readonly Scenery balcony = Of("Balcony windows", k =>
    {
        Bedroom(k);
        using var _ = k.OnWall(26);
        using (k.With(Finish.Glowing))
        {
            k.Gradient(0, 22, -0.2f, 22, 34, Rgb(0x3A3C98), Rgb(0x1C2068));
            k.Decal(-0.3f, moon, Oval(4, 31, 3.4f, 3.4f, 14));
            for (int i = 0; i < 8; i++) k.Decal(-0.3f, moon, Star(-9 + i * 2.6f, 16 + 20 * Scatter(i), 0.6f, 0.22f, 4));
            // At -0.32 the skyline covers any star or part of the moon behind it, as those lie at
            // -0.3. The window bars at -0.35 go over everything.
            k.Decal(-0.32f, Rgb(0x5A4CA8), new(-11, 5), new(11, 5), new(11, 12), new(4, 15), new(-4, 11), new(-11, 14));
        }
        k.Panel(0, 22, -0.35f, 0.6f, 34, trim);
        k.Panel(0, 22, -0.35f, 22, 0.6f, trim);
        k.Box(new(0, 4.6f, -1.6f), new(24, 0.8f, 3.2f), trim, 0);
        // Nine balusters from -10.4 to 10.4 rise from the floor at 0.4 to 4.6, the middle of the
        // rail.
        for (int i = 0; i < 9; i++) k.Lathe(new(i * 2.6f - 10.4f, 0.4f, -2.6f), trim, 5, (0.4f, 0), (0.7f, 2), (0.4f, 4.2f));
    }).With(paints => new Node("Curtains").At(WallX - 1, 40, 26).Holding(
        paints.Show(curtain).At(0, 0, 12).Turned(0, -90, 0).With(new Sway { Turn = new(0, 5, 2), Seconds = 4.2f }),
        paints.Show(curtain).At(0, 0, -12).Turned(0, 90, 0).With(new Sway { Turn = new(0, -5, -2), Seconds = 4.6f, Phase = 0.4f })));

    static readonly Scenery ceiling = Of("Guest floor ceiling", k =>
    {
        k.Ceiling(Rgb(0x9C8CD8), trim, beams: 2);
        for (int i = 0; i < 2; i++) k.Ball(new(0, CeilingY - 0.4f, 13 + i * 26), new Vector3(4, 1.4f, 4), Rgb(0xFFF0C8), 10);
    });

    public static Climate Climate { get; } = new(0x1A1E5C, 0x3A3A90, 0x7864B8)
    {
        IsNight = true, Sun = Rgb(0xECE4FF), Brightness = 0.95f, FogStart = 90, FogEnd = 420,
    };

    /// <summary>
    /// Starts from the general falling style and replaces only the settings listed; the rest stay
    /// as Weathers.Falling gives them.
    /// </summary>
    public static ParticleStyle Feathers { get; } =
        Weathers.Falling(Model("Feather", k => k.Sheet(0, White, Oval(0, 0, 0.28f, 0.8f, 8)), Finish.Glowing)) with
        {
            Rate = 10,
            Speed = (6, 10),
            Lifetime = 3.4f,
            Facing = ParticleFacing.Tumbling,
            Spin = (40, 140),
            Colors = [White, linen],
        };

    /// <summary>
    /// Built once, on first use. The two sides list their models in different orders, so that the
    /// same front does not face itself across the corridor.
    /// </summary>
    public static PiecePlan[] Pieces => field ??=
    [
        new("Suites", carpet, beds, [beds[1], beds[0]], ceiling),
        new("Corridor", carpet, doors, [doors[1], doors[0]], ceiling),
        new("Moonlit windows", carpet, [beds[0], balcony, doors[1]], [balcony, doors[0], beds[1]], ceiling),
    ];

    static void Bedroom(MeshKit k)
    {
        k.Margin(trim, Rgb(0x5C7CC0));
        k.SideWall(lilac, trim, plum, dado: 9);
        if (k.Coarse) return;
        using var _ = k.OnWall(26);
        // Stripes 2 wide at a step of 4 run from -24 to 24. They span 10.8 to 48.2 in height:
        // clear of the dado rail, and tucked behind the cornice, which starts at 47.4. Later
        // details need a depth beyond -0.05 to show over them.
        for (int i = 0; i < 13; i++) k.Panel(i * 4 - 24, 29.5f, -0.05f, 2, 37.4f, stripe);
    }
}
