/*
 * Makes the glasshouse detour: a front to enter by, two halls under a glass vault, and the same
 * front again on the way out. Rib is the curve that the glass and its frame are both built on, and
 * Bed is the planted border that the hall scenery stands on. From joins them to whichever piece
 * the runner comes from and returns to.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>The park's great glasshouse, through which the path now and then leads.</summary>
public static class PalmHouse
{
    const float Span = 36, Height = 50;

    static readonly Color pane = Rgb(0xA8F0E0), deepLeaf = Rgb(0x35B078);

    static readonly Scenery floor = Of("Glazed tiles", k => Lanes(
        (from, to) => k.Tiles(from, to, (3, 14), Rgb(0x5FA0B8), Chequered(0x78BCD0, 0x92CFDD), corner: 0.7f),
        (from, to) => k.Tiles(from, to, (1, 14), Rgb(0xE0A078), Chequered(0xFFE6C8, 0xF5C8A0), joint: 0.2f)));

    static readonly Scenery vault = Of("Glass vault", k =>
    {
        // The glass is scaled by 1.02 so that it lies just outside the frame, 36.72 wide to each
        // side instead of 36, and does not cut through the ribs.
        using (k.With(Finish.Glowing))
            k.Surface(10, 4, uv => Rib(1 - uv.X) with { Z = uv.Y * Length } * new Vector3(1.02f, 1.02f, 1),
                uv => Mix(Rgb(0x6FDCB8), Rgb(0x9FE4FF), Sin(uv.X * PI)));
        // Ribs stand at 0 and at half the Length, so the next block continues the same spacing.
        for (int i = 0; i < 2; i++)
            using (k.Moved(0, 0, i * Length / 2)) k.Tube(Rib, 0.9f, White, 10, 4);
        // The bars run from 0.1 to 0.9 in tenths, on the seams of the ten-part glass. Those at 0
        // and 1 would lie on the floor.
        for (int i = 1; i < 10; i++) k.Tube(t => Rib(i / 10f) with { Z = t * Length }, 0.3f, White, 2, 3);
    });

    static readonly Scenery[] palms = Several("Palms", 2, (k, n) =>
    {
        Bed(k);
        k.Palm(new(Kerb + 6, 2, 8 + n * 10), 20 + n * 7);
        for (int i = 0; i < 3; i++)
        {
            Vector3 foot = new(Kerb + 6 + i % 2 * 3, 2, 18 + i * 13 - n * 8);
            k.Bush(foot, 4 + i % 2 * 2, i == n ? Leaf : deepLeaf);
            k.Flower(foot + new Vector3(-2.5f, 4.4f + i, -4.6f), 2.2f, StreetFurniture.Festive(i + n * 3));
        }
    });

    static readonly Scenery cacti = Of("Cacti", k =>
    {
        Bed(k);
        for (int i = 0; i < 3; i++)
        {
            // The middle cactus is mirrored by its negative X scale and is 1.3 times as large, so
            // the three do not look like copies.
            using var _ = k.At(new(Kerb + 6, 2, 8 + i * 17), default, new(i % 2 == 0 ? 1 : -1.3f, 1 + i % 2 * 0.3f, 1));
            k.Lathe(default, deepLeaf, 7, (1.8f, 0), (2, 12), (1.3f, 14), (0, 14.6f));
            k.Tube(Curve(new(0, 5, 0), new(4.6f, 4, 0), new(4, 11, 0)), 1.1f, deepLeaf, 3, 5);
            k.Tube(Curve(new(0, 7, 0), new(-4, 6.5f, 0), new(-3.4f, 12, 0)), 1, deepLeaf, 3, 5);
            k.Flower(new(0, 14.6f, -1.4f), 1.4f, Rgb(0xFF8FB0));
        }
    });

    static readonly Scenery front = Of("Palm house front", k =>
    {
        // The front must hide the vault behind it: 76 by 52 covers the glass, which is about 73.4
        // wide and 51 high.
        using (k.With(new(Glow: 0.5f))) k.Gateway(Span * 2 + 4, Height + 2, 2, pane);
        k.Voussoirs(White, Rgb(0x5FD0B8));
        k.Dome(new(0, Height + 2, 16), new(26, 15, 16), Rgb(0x5FD0B8));
        k.Box(new(0, Height + 2, 1), new(Span * 2 + 8, 2, 4), White, 0);
        k.BothSides(() =>
        {
            for (int i = 0; i < 3; i++) k.Block(new(24 + i * 7, 0, -0.3f), new(1.2f, Height + 2, 1), White, 0);
            for (int i = 1; i < 4; i++) k.Box(new(31, i * 12, -0.2f), new(14, 0.8f, 0.6f), White, 0);
            // The hedge is 80 wide around Span + 42, so it starts at Span + 2, exactly where the
            // gateway ends.
            k.Block(new(Span + 42, 0, 6), new(80, 26, 10), deepLeaf, 2);
        });
    });

    static readonly PiecePlan[] halls =
        [new("Palm hall", floor, palms, [palms[1], palms[0]], vault), new("Cactus hall", floor, [cacti, palms[0]], [cacti], vault)];

    /// <summary>
    /// Both doorways use halls[0], so the way in shows the first blocks of the hall that follows,
    /// and the way out starts with the same blocks.
    /// </summary>
    public static Detour From(PiecePlan outside) => new(EnvironmentType.Park,
        Passages.Doorway("Into the palm house", outside, front, halls[0]), halls,
            Passages.Doorway("Out of the palm house", halls[0], front, outside));

    static Vector3 Rib(float t) => new(-Span * Cos(t * PI), Height * Sin(t * PI), 0);

    static void Bed(MeshKit k)
    {
        k.LongWall(Kerb + 1, -0.3f, 2, 3, Rgb(0xF0A078), Rgb(0xE8926C));
        // The soil reaches two units past the vault's foot, leaving no gap at the glass.
        k.Strip(Kerb + 2, Span + 2, 2, Rgb(0x7CC860));
    }
}
