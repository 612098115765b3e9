/*
 * Adds the town sceneries to the harbour streets: the market side, the washing line and the gate
 * over the road. Market and gate are built around local origins, which Facing or Moved put in
 * place, so the helpers Stall and MarketHall know nothing of the road. A variant number passed
 * down from the market recipe chooses their colours.
 */
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

public static partial class HarbourStreets
{
    static readonly Scenery[] market = Several("Market", 2, (k, n) =>
    {
        Pavement(k, Outskirts);
        // Variant 0 uses stall styles 0 to 2 and variant 1 styles 3 to 5, so the two market sides
        // differ.
        for (int i = 0; i < 3; i++)
            using (k.Facing(Kerb + 7, 8 + i * 17.3f, 0.5f)) Stall(k, n * 3 + i);
        using (k.Facing(Kerb + 24, 16)) MarketHall(k, n);
    });

    static readonly Scenery washing = Of("Washing", k => k.Garland(26, Cream, 9, (i, at) =>
    {
        using var hung = k.At(at);
        using var bright = k.With(new(Glow: 0.6f));
        Vector2[] shirt = [new(-2, 0), new(2, 0), new(2, -1.3f), new(1.1f, -1.3f), new(1.1f, -3.6f), new(-1.1f, -3.6f), new(-1.1f, -1.3f),
            new(-2, -1.3f)];
        Vector2[] trousers = [new(-1.2f, 0), new(1.2f, 0), new(1.5f, -4), new(0.3f, -4), new(0, -1.4f), new(-0.3f, -4), new(-1.5f, -4)];
        // Shape goes by twos and white by threes, so the pairs shift along the line: item 1 is
        // white trousers, item 4 a white shirt.
        k.Sheet(0, i % 3 == 1 ? White : TownHouses.Wall(i), i % 2 == 0 ? shirt : trousers);
    }, height: 37));

    static readonly Scenery townGate = Of("Town gate", k =>
    {
        Color plaster = Rgb(0xFFD9A0), slate = Rgb(0x3FB5B0);
        using var _ = k.Moved(0, 0, 20);
        k.Gateway(56, 45, 10, plaster);
        k.Voussoirs(Cream, Rgb(0xFF9482));
        k.Box(new(0, 45, 5), new(57, 1.6f, 12), Cream, 0);
        k.Block(new(0, 45, 5), new(15, 12, 10), plaster, 0.4f);
        k.Clock(0, 51, 3.8f);
        k.Spire(new(0, 57, 5), 17, 11, slate);
        k.Shade(0, 9, 26, 9);
        k.BothSides(() =>
        {
            k.Lathe(new(28, 0, 3), Rgb(0xFF9482), 12, (7, 0), (6.4f, 44), (7.6f, 46), (7.6f, 49));
            k.Cone(new(28, 49, 3), 8.6f, 14, slate);
            // The towers have a radius of 7 around z 3, so their front lies at -4, where the
            // windows must go.
            using (k.Moved(0, 0, -4))
                for (int floor = 0; floor < 3; floor++) k.Arch(27.4f, 10 + floor * 12, 2, 5, Glass, Cream);
        });
    });

    static void Stall(MeshKit k, int style)
    {
        k.Block(new(0, 0, 0), new(10, 3.4f, 4), TownHouses.Wall(style), 0.2f);
        k.BothSides(() => k.Block(new(4.8f, 0, 2), new(0.5f, 12, 0.5f), Cream, 0));
        using (k.Moved(0, 0, 2)) k.Awning(11, 7, TownHouses.Accent(style), 1.6f);
        // Adding 1 keeps the index from going negative at i = -1. Style 3 shows cases 3, 0 and 1.
        for (int i = -1; i <= 1; i++)
            k.Bush(new(i * 3.1f, 3.4f, -0.3f), 1.4f,
                ((style + i + 1) % 4) switch { 0 => Coral, 1 => Leaf, 2 => Amber, _ => Rgb(0xFFE773) });
    }

    static void MarketHall(MeshKit k, int style)
    {
        Color wall = style == 0 ? Rgb(0xFFE2B0) : Rgb(0xFFC2B0), copper = Rgb(0x5FD0B8);
        k.Block(new(0, 0, 11), new(34, 24, 22), wall, 0.5f);
        k.Box(new(0, 24, 11), new(36, 1.6f, 24), Cream, 0);
        for (int i = 0; i < 4; i++) k.Arch(i * 8 - 12, 3, 5, 17, Glass, Cream);
        // The width and depth repeat those of the block above; change them together or the side
        // windows leave the walls.
        k.OnSideWalls(34, 22, () => k.Arch(0, 3, 9, 17, Glass, Cream));
        k.Dome(new(0, 24.8f, 11), new(12, 13, 11), copper);
        k.Lathe(new(0, 37, 11), Gold, 6, (1.6f, 0), (1.4f, 3), (0, 7));
    }
}
