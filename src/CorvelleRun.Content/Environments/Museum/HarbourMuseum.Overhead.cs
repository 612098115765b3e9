/*
 * Builds the portico that opens each hall and the things hung overhead, one kind to a hall, which
 * Pieces sets out. Still parts, such as shade and fixed wires, are drawn straight into a Scenery
 * through Of. Parts that move are meshes of their own, drawn around the point they hang from, and
 * With shows them as nodes that a Sway rocks about that point. The lanterns don't move, so they
 * need no node.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

// The portico into each hall, and what hangs under the glass.
public static partial class HarbourMuseum
{
    /// <summary>Every hall begins behind a portico, which hides the change of floor.</summary>
    static readonly Scenery portico = Of("Portico", k =>
    {
        using var _ = k.Moved(0, 0, 0.5f);
        // Two units wider than the hall and two higher than the crown of its vault, so that no
        // edge of the hall shows around it. The opening must match the one given to Voussoirs.
        k.Gateway(Wall * 2 + 2, Crown + 2, 3, stone, opening: 44);
        k.Voussoirs(White, deepStone, opening: 44);
        using var front = k.Moved(0, 0, -1.6f);
        k.Box(new(0, 47, 0), new(Wall * 2, 3, 1.4f), White, 0.2f);
        k.Decal(-0.8f, deepStone, new(-30, 48.6f), new(30, 48.6f), new(0, 60));
        k.Decal(-0.85f, stone, new(-26, 49.4f), new(26, 49.4f), new(0, 58.4f));
        using (k.Moved(0, 0, -0.9f)) k.Clock(0, 53, 3.2f);
        k.BothSides(() =>
        {
            // The beam above is centred at 47 and 3 high, so its underside is at 45.5; the columns
            // end at 45.6 to run slightly into it.
            for (int i = 0; i < 2; i++) k.Lathe(new(25 + i * 6, 0, 0), White, 10, (2.2f, 0), (2.2f, 1.4f), (1.7f, 2), (1.5f, 43), (2.2f, 45.6f));
            k.Panel(27, 22, -0.2f, 9, 14, Rgb(0xE85A6A), 0.6f);
            k.Panel(27, 22, -0.3f, 7, 12, Rgb(0xFFE8D8), 0.6f);
            // The outline passes through its middle, (27, 22), twice, which pinches it into two
            // triangles that meet at a point: an hourglass.
            k.Decal(-0.35f, amber, new(24.6f, 26), new(29.4f, 26), new(27, 22), new(29.4f, 18), new(24.6f, 18), new(27, 22));
        });
        k.Shade(0, 6, 24, 5, 0.14f);
    });

    static readonly Mesh whaleBones = ModelWithCoarse("Whale skeleton", k =>
    {
        var spine = Curve(new(0, 0, -22), new(0, 3, 0), new(0, -1, 22));
        for (int i = 0; i < (k.Coarse ? 12 : 26); i++)
        {
            // The backbone is about 0.9 thick at the head, swells to 2 near t 0.44 and thins to
            // 0.4 at the tail. The ribs use the same size, so they swell with it.
            float t = i / (k.Coarse ? 11f : 25f), size = 1.6f * Sin(PI * (0.1f + t * 0.9f)) + 0.4f;
            var at = spine(t);
            k.Ball(at, size * 0.8f, bone, 6);
            if (t is > 0.2f and < 0.7f && !k.Coarse && i % 2 == 0)
                k.BothSides(() => k.Tube(Curve(at, at + new Vector3(6 * size, -1, 0), at + new Vector3(3 * size, -7 * size, 0)), 0.3f, bone,
                    5, 3));
        }
        k.Ball(new(0, -0.6f, -26), new Vector3(3.6f, 2.2f, 6), bone, 9);
        k.Ball(new(0, -2.4f, -27), new Vector3(3.2f, 0.9f, 5.4f), bone * 0.95f, 8);
        k.BothSides(() =>
        {
            k.Feather(Curve(new(2, -2, -14), new(8, -6, -12), new(11, -8, -6)), 2, bone, Vector3.UnitY, steps: 5);
            k.Sheet(22, bone, new(0, 0), new(7, 2), new(6, -1.4f));
            k.Rod(new(0, 1, -14), new(0, 14, -14), 0.12f, iron, 3);
            k.Rod(new(0, 1, 10), new(0, 14, 10), 0.12f, iron, 3);
        });
    });

    /// <summary>The great whale, which hangs on its wires and rocks a little.</summary>
    static readonly Scenery whale = Of("Whale wires", k => k.Shade(0, 26, 14, 28, 0.1f)).With(paints =>
        paints.Show(whaleBones).At(0, 44, 26).With(new Sway { Turn = new(1.5f, 4, 2), Seconds = 9 }));

    static readonly Mesh banner = Model("Banner", k =>
    {
        k.Rod(new(-4, 0, 0), new(4, 0, 0), 0.3f, brass, 4);
        using var bright = k.With(new(Glow: 0.5f));
        k.Sheet(0, Rgb(0x4A70D0), new(-3.6f, 0), new(3.6f, 0), new(3.6f, -13), new(0, -15.4f), new(-3.6f, -13));
        k.Sheet(-0.1f, amber, Star(0, -7, 2.4f, 1.1f, 5));
    });

    /// <summary>
    /// The wires are still and the cloths are nodes, so the height and the z of 12 and 40 are given
    /// twice and must agree. The banners hang at x -24 and 24, and their periods of 3.4 and 4
    /// seconds keep them from swinging in step.
    /// </summary>
    static readonly Scenery banners = Of("Banner wires", k =>
    {
        for (int i = 0; i < 2; i++) k.Rod(new(-Wall + 2, Springing + 4, 12 + i * 28), new(Wall - 2, Springing + 4, 12 + i * 28), 0.15f, iron, 3);
    }).With(paints => new Node("Banners").Holding(Enumerable.Range(0, 2).Select(i =>
        paints.Show(banner).At((i * 2 - 1) * 24, Springing + 4, 12 + i * 28).With(new Sway { Turn = new(6, 0, 2), Seconds = 3.4f + i * 0.6f }))));

    static readonly Scenery skylight = Of("Lantern light", k =>
    {
        for (int lane = -1; lane <= 1; lane += 2)
        {
            // The hook is the lantern's top: the rod runs up from it, and the brass starts 8 below
            // and ends at it.
            Vector3 hook = new(lane * 15, Crown - 8, 26);
            k.Rod(hook with { Y = Crown - 2 }, hook, 0.15f, iron, 3);
            k.Lathe(hook - new Vector3(0, 8, 0), brass, 8, (0.6f, 0), (3, 2), (2.6f, 7), (0.4f, 8));
            using (k.With(Finish.Glowing)) k.Lathe(hook - new Vector3(0, 8, 0), Rgb(0xFFF0C0), 8, (0, -0.5f), (2.8f, 0.5f));
            k.Halo(hook - new Vector3(0, 7, 3), 8, Rgb(0xFFE8B0), 0.3f);
        }
    });

    static readonly Mesh rowingBoat = ModelWithCoarse("Rowing boat", k =>
    {
        k.BothSides(() => k.Rod(new(0, 0, 0), new(0, 11, 0), 0.12f, iron, 3));
        using (k.Scaled(1, 1, 3.2f)) k.Lathe(new(0, -4, 0), Rgb(0xFF8A6A), 10, (0.6f, 0), (2.8f, 2), (3.2f, 3.4f));
        k.Box(new(0, -1.2f, 0), new(5.8f, 0.4f, 1.6f), Wood, 0);
        k.Rod(new(-4, -1, -4), new(4, -0.4f, 6), 0.22f, Wood, 3);
        using (k.With(new(Glow: 0.4f))) k.Lathe(new(0, -4, 0), White, 10, (3.21f, 2.6f), (3.25f, 3));
    });

    /// <summary>
    /// The shade lies at the boat's own x and z. The scale lengthens the boat's wires from 11 to
    /// 17.6, so from 46 they reach 63.6, just under the crown at 64; a higher or larger boat would
    /// push them through the glass.
    /// </summary>
    static readonly Scenery boat = Of("Boat wires", k => k.Shade(0, 26, 8, 16, 0.08f)).With(paints =>
        paints.Show(rowingBoat).At(0, 46, 26).Turned(0, 14, 0).Scaled(1.6f).With(new Sway { Turn = new(3, 3, 4), Seconds = 6 }));
}
