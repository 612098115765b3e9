/*
 * Builds the night streets: glowing road lines, blocks of flats, theatre, market booths, canal,
 * viaduct and a skyline with a turning wheel. The recipes share three small palettes and the
 * helpers Pavement, Lantern and Tower; sides that have a street lamp are also passed through
 * LitAtNight with one common glow mesh. Glow is switched on by scopes, so the order of calls
 * decides what shines. The static fields feed one another and finally Pieces, which makes their
 * order in the class matter.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>Lumenport after dark: theatres, neon, the lantern market and the canal, with the big wheel turning behind them.</summary>
public static class LanternQuarter
{
    static readonly Color warm = Rgb(0xFFD978), unlit = Rgb(0x39408F), trim = Rgb(0xB8A8E8);
    /// <summary>
    /// Lookups here and in neon wrap at a literal 4, not at the length: a fifth colour would go
    /// unused by them and a missing one would throw.
    /// </summary>
    static readonly Color[] walls = [Rgb(0x6E58B8), Rgb(0x4666B8), Rgb(0x9A54A8), Rgb(0x3C84A8)];
    static readonly Color[] neon = [Rgb(0xFF6FB8), Rgb(0x5FF0E8), Rgb(0xFFC850), Rgb(0xFF8A66)];

    /// <summary>
    /// Placed to fit the lamp that Pavement puts at Kerb + 2 and 39, with the halo 2 in front of
    /// it. Move the two together.
    /// </summary>
    static readonly Mesh lampGlow = ModelWithCoarse("Lamp glow", k =>
    {
        k.Halo(new(Kerb + 2, 13.8f, 37), 6, warm, 0.7f);
        using (k.OnGround(0.7f)) k.Halo(new(Kerb - 3, 38, 0), 17, Rgb(0xFFA850), 0.55f);
    });

    static readonly Scenery bricks = Of("Wet bricks", k => Lanes(
        (from, to) => k.Tiles(from, to, (3, k.Coarse ? 10 : 26), Rgb(0x42589C), Mottled(0x5474B8, 0x6A8CCC), stagger: 0.5f, corner: 0.2f),
        (from, to) =>
        {
            k.Strip(from, to, -0.1f, Rgb(0x8A80D0));
            // The glowing tiles stop 0.6 short of both edges and lie above the strip, which
            // therefore shows as a border.
            using (k.With(Finish.Glowing))
                k.Tiles(from + 0.6f, to - 0.6f, (1, 8), Rgb(0x8A80D0), (_, _) => Rgb(0xFFE2A8), joint: 0.2f, height: 0.2f);
        }));

    /// <summary>
    /// LitAtNight returns a new scenery per side, and the spread gathers them into an array again,
    /// since the pieces pick sides by index.
    /// </summary>
    static readonly Scenery[] flats = [.. Several("Flats", 3, (k, n) =>
    {
        Pavement(k, Outskirts);
        for (int i = 0; i < 2; i++)
            using (k.Facing(Kerb + 12, 2 + i * 26)) Tower(k, n * 2 + i);
    }).Select(side => side.LitAtNight(lampGlow))];

    static readonly Scenery theatre = Of("Theatre", k =>
    {
        Pavement(k, Outskirts);
        using var _ = k.Facing(Kerb + 17, 14);
        // The blocks grow narrower and taller: 34 by 30, 24 by 37, 14 by 44. Each comes forward
        // 0.4 more, so the fronts never share a plane.
        for (int step = 0; step < 3; step++)
            k.Block(new(0, 0, 11 - step * 0.4f), new(34 - step * 10, 30 + step * 7, 22), walls[2] * (1 + step * 0.08f), 0.4f);
        // The steps reach as far forward as -0.8, so moving the rest to -1 keeps doors and sign
        // clear of them.
        using var front = k.Moved(0, 0, -1);
        for (int i = -1; i <= 1; i++) k.Arch(i * 9, 0.5f, 6, 10, warm, Gold, isLit: true);
        k.Box(new(0, 15, -2), new(31, 6, 5), Coral, 0.4f);
        using var glow = k.With(Finish.Glowing);
        k.Panel(0, 15, -4.7f, 27, 3, Cream);
        // Whole division gives 12 columns and the remainder two rows, above and below the sign.
        // Bulb 5 is in column 2, at x -8.75 and height 17.2.
        for (int i = 0; i < 24; i++) k.Decal(-4.7f, warm, Oval(i / 2 * 2.5f - 13.75f, 12.8f + i % 2 * 4.4f, 0.5f, 0.5f, 5));
        k.Decal(-0.3f, neon[2], Star(0, 30, 8, 3.8f));
        k.Halo(new(0, 29, -1), 17, neon[0]);
    }).LitAtNight(lampGlow);

    static readonly Scenery[] stalls = [.. Several("Night market", 2, (k, n) =>
    {
        Pavement(k, Outskirts);
        using (k.Facing(Kerb + 26, 20)) Tower(k, n + 1);
        for (int i = 0; i < 2; i++)
        {
            using var _ = k.Facing(Kerb + 8, 6 + i * 19, 0.5f);
            k.Block(new(0, 0, 3), new(11, 11, 6), walls[(n + i) % 4], 0.3f);
            k.Window(0, 6.4f, 8.4f, 4.6f, warm, Rgb(0xC87850), isLit: true);
            // The red roof goes to the booth whose index equals the variant, so it is the first on
            // one side and the second on the other.
            k.Spire(new(0, 11, 2.6f), 15, 7, i == n ? Rgb(0xE85878) : Rgb(0x30B0B0));
            k.BothSides(() => Lantern(k, new(6, 10.6f, -3), neon[(n + i * 3) % 4]));
        }
    }).Select(side => side.LitAtNight(lampGlow))];

    static readonly Scenery openCanal = Of("Canal", k =>
    {
        // No lamp here, and so no LitAtNight on this side either; the glow would hang around
        // nothing.
        Pavement(k, Kerb + 4, hasLamp: false);
        k.Railing(Kerb + 3.4f, 3, trim, 6, 0.5f);
        k.LongWall(Kerb + 3.4f, -3, 1.4f, 3.6f, walls[0]);
        k.Embankment(Kerb + 4.1f, -3, trim, Rgb(0x7878D8));
        k.Ripples(Kerb + 5, -3, Rgb(0xC890C8), 2);
    });

    static readonly Mesh barge = ModelWithCoarse("Lantern barge", k =>
    {
        using (k.Scaled(1, 1, 3)) k.Lathe(default, Rgb(0xB04880), 10, (3, 0), (5, 4), (4.6f, 4.1f), (0, 3.8f));
        k.Block(new(0, 4, 2), new(6.4f, 6, 12), walls[3], 0.3f);
        k.Spire(new(0, 10, 2), 11, 5, Gold);
        using (k.Moved(0, 0, -4)) k.Window(0, 7, 3.6f, 2.8f, warm, trim, isLit: true);
        k.Rod(new(0, 4, -12), new(0, 19, -13), 0.25f, trim, 4);
        // Hooks are 4 apart and a lantern reaches 3.2 below its hook, so the three hang clear of
        // one another.
        for (int i = 0; i < 3; i++) Lantern(k, new(0, 19 - i * 4, -14), neon[i]);
    });

    /// <summary>
    /// Adds the barge without changing openCanal, which the pieces also use alone.
    /// </summary>
    static readonly Scenery canal =
        openCanal.With(paints => paints.Show(barge).At(Kerb + 16, -3, 26).With(new Sway { Turn = new(0, 0, 4) }));

    static readonly Scenery lanterns = Of("Lanterns", k => k.Garland(10, trim, 7, (i, at) => Lantern(k, at, neon[i % 4])));

    static readonly Scenery fairyLights = Of("Fairy lights", k => k.Garland(30, trim, 17, (i, at) =>
    {
        using (k.With(Finish.Glowing)) k.Sheet(at.Z, i % 2 == 0 ? warm : White, Star(at.X, at.Y - 0.9f, 0.95f, 0.45f));
    }));

    static readonly Scenery viaduct = Of("Viaduct", k =>
    {
        using var _ = k.Moved(0, 0, 22);
        k.Gateway(130, 43, 10, walls[1]);
        using (k.With(Finish.Glowing)) k.Voussoirs(neon[1], Rgb(0x38A8D0));
        for (int carriage = -2; carriage <= 2; carriage++)
        {
            // Carriages 22 long stand every 23, leaving a gap of 1. The five span -57 to 57,
            // within the viaduct's width of 130.
            using var place = k.Moved(carriage * 23, 43, 1);
            k.Block(new(0, 0.6f, 4), new(22, 9, 8), Rgb(0xE85878), 1.4f);
            k.Panes(5.8f, (4, 1), new(5, 6), _ => warm);
        }
    });

    static readonly Mesh wheel = Model("Big wheel", k =>
    {
        using (k.Turned(90, 0, 0))
            foreach (var (radius, colour) in (ReadOnlySpan<(float, int)>)[(62, 0), (40, 1)])
                k.Ring(default, radius, 1.2f, neon[colour], 24);
        k.Decal(-2, warm, Star(0, 0, 11, 5.4f, 8));
        // The twelve points on the outer ring serve twice, as the ends of the spokes and as the
        // centres of the cabins.
        foreach (var (i, at) in Oval(0, 0, 62, 62, 12).Index())
        {
            k.Rod(default, new(at, 0), 0.6f, trim, 3);
            k.Decal(-2, neon[i % 4], Oval(at.X, at.Y, 5.4f, 5.4f, 10));
        }
    }, Finish.Glowing);

    public static Climate Climate { get; } = new(0x151552, 0x38308F, 0x8A5CB8) { IsNight = true, Sun = Rgb(0xE8E4FF), Brightness = 0.95f };

    public static Scenery Backdrop { get; } = new Scenery(Model("Night skyline", k =>
    {
        k.Expanse(Rgb(0x2C3488), Rgb(0x5048A8), horizon: -50);
        k.Stars();
        k.Moon(-8, 108, 17);
        k.Townscape(-18, 545, Rgb(0x5A44A0), warm);
        // The legs start from the bearing 3, 22, the same pair that places the wheel below. Change
        // one alone and the hub leaves its stand.
        using (k.Afar(3, 22, 1, 528)) k.BothSides(() => k.Rod(default, new(34, -100, 0), 2, trim, 4));
    })).With(paints => paints.Show(wheel).At(Backdrops.PointAt(3, 22)).With(new Rotator { Rotate_Z = 7 }));

    /// <summary>
    /// Filled during static initialisation, in written order, so it must stay below every scenery
    /// it names; a field declared later would still be null here.
    /// </summary>
    public static PiecePlan[] Pieces { get; } =
    [
        new("Neon street", bricks, flats, [flats[2], flats[0], flats[1]], null, fairyLights),
        new("Theatre row", bricks, [flats[0], theatre], [flats[1], flats[2], theatre], fairyLights),
        new("Lantern market", bricks, stalls, [stalls[1], stalls[0]], lanterns),
        new("Canal", bricks, flats, [openCanal, canal], null, lanterns, null),
        new("Viaduct", bricks, [flats[1], stalls[0]], [stalls[1], flats[2]], null, null, viaduct, null, null),
        new("Towpath", bricks, [flats[0], theatre, flats[1]], [openCanal]) { Maps = MapSet.Sideways },
    ];

    static void Pavement(MeshKit k, float to, bool hasLamp = true)
    {
        k.LongWall(Kerb + 0.7f, -4, 1.4f, 4.8f, trim, trim * 0.94f);
        k.Tiles(Kerb + 1.4f, to, (1, 6), walls[0], Chequered(0x7868B8, 0x6C5CAC), joint: 0, height: 0.5f);
        if (hasLamp) k.Lamp(Kerb + 2, 39);
    }

    /// <summary>
    /// The hook is the top: the profile runs downwards from it, from -0.2 to -3.2. The halo is
    /// centred on that height and 1.8 forward, just clear of the widest radius, 1.6.
    /// </summary>
    static void Lantern(MeshKit k, Vector3 hook, Color colour)
    {
        using (k.With(Finish.Glowing)) k.Lathe(hook, colour, 7, (0.7f, -3.2f), (1.6f, -2.3f), (1.6f, -1.2f), (0.6f, -0.2f));
        k.Halo(hook + new Vector3(0, -1.7f, -1.8f), 4.2f, colour, 0.55f);
    }

    /// <summary>A stepped block of flats over a bright shop, with a neon sign on its corner.</summary>
    static void Tower(MeshKit k, int style)
    {
        // Works from left to right, so styles 0, 1 and 2 give 3, 5 and 4 floors, then the run
        // repeats. With 6 a floor the tops are at 32, 44 and 38.
        int floors = 3 + style * 5 % 3;
        float top = 14 + floors * 6;
        Color wall = walls[style % 4], sign = neon[(style + 1) % 4];
        k.Block(new(0, 0, 8), new(18, top, 16), wall, 0.5f);
        k.Box(new(0, top, 8), new(19, 1, 17), trim, 0);
        k.Block(new(0, top, 7), new(11, 5, 10), wall * 1.1f, 0);
        k.Spire(new(0, top + 5, 7), 8, 4 + style % 2 * 7, trim);
        k.Panes(15, (4, floors), new(4.1f, 6), Lit);
        // Uses the block's own 18 by 16, and starts one row lower than the front, where the shop
        // window takes that space.
        k.OnSideWalls(18, 16, () => k.Panes(9, (2, floors + 1), new(6, 6), Lit));
        k.Window(0, 5, 13, 6, warm, trim, isLit: true);
        using var glow = k.With(Finish.Glowing);
        k.Box(new(0, 10, -1), new(18.6f, 0.9f, 2), sign, 0);
        // From here on all is drawn in the turned frame of the corner sign and still glows; both
        // scopes last until the method ends.
        using var corner = k.At(new(-10.5f, 21, -2), new(0, -56, 0));
        k.Sheet(0, sign, Rectangle(0, 0, 5.4f, 13, 1.2f));
        k.Panel(0, 0, -0.2f, 4.4f, 12, Navy, 0.9f);
        // Adding 3 keeps the index positive for style 0 at i = -1, where it comes to 2.
        for (int i = -1; i <= 1; i++)
            k.Decal(-0.4f, neon[(style + i + 3) % 4], Star(0, i * 3.7f, 1.7f, style % 2 == 0 ? 0.8f : 1.3f, 4 + style % 3));
        k.Halo(new(0, 0, -0.7f), 10, sign, 0.4f);

        // The style shifts the numbers by 40, more than the 20 panes of the largest front, so two
        // styles do not draw on the same ones: pane 0 of style 1 uses 40.
        Color Lit(int pane) => Scatter(pane + style * 40) < 0.68f ? warm : unlit;
    }
}
