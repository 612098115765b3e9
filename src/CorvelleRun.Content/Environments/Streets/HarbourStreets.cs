/*
 * Sets out the daytime harbour town: its road surface, house rows, distant backdrop and the list
 * of pieces that brings these together with the market, quay and beach sceneries of the same
 * class. Terrace and Pavement draw the roadside, and Terrace is told by its caller which kind of
 * house to put up. Pieces is assembled on first read, whereas Backdrop is made when the class is
 * initialised.
 */
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>Lumenport by day: gabled shops, the market, the quays and the beach, with the lighthouse out at sea.</summary>
public static partial class HarbourStreets
{
    // Cool lanes make gold, red and violet stand out; the warm lines between them keep the street sunny.
    static readonly Scenery cobbles = Of("Cobbles", k => Lanes(
        (from, to) => k.Tiles(from, to, (4, k.Coarse ? 10 : 22), Rgb(0x7088BE), Mottled(0x7E9BD2, 0x90ADDE), stagger: 0.5f, corner: 0.25f),
        (from, to) =>
            k.Tiles(from, to, (1, k.Coarse ? 10 : 22), Rgb(0xDDB88E), Chequered(0xFAF1DE, 0xF0E7D0), corner: 0.25f, joint: 0.22f)));

    /// <summary>
    /// Three variants of two houses each use house numbers 0 to 5, so no number repeats among them.
    /// </summary>
    static readonly Scenery[] shops = Several("Shops", 3, (k, n) => Terrace(k, n, TownHouses.Shop));
    static readonly Scenery[] homes = Several("Homes", 2, (k, n) => Terrace(k, n, TownHouses.Home));
    static readonly Scenery bunting = Of("Bunting", k => k.Bunting(2));

    public static Scenery Backdrop { get; } = new Scenery(MeshKit.Model("Harbour mouth", k =>
    {
        k.Expanse(Rgb(0x12BCE0), Rgb(0x3CC8E6));
        k.Clouds(White);
        using (k.Afar(8.5f, -58, 1.15f)) Lighthouse(k);
    })).With(paints => Backdrops.Gulls(paints, -2, 22));

    /// <summary>
    /// The sceneries are spread over the parts of a partial class, and C# leaves the order of
    /// static initialisers between those parts undefined. Waiting for the first read means they
    /// have been set.
    /// </summary>
    public static PiecePlan[] Pieces => field ??=
    [
        new("Promenade", cobbles, shops, [quay, moorings, quay], null, bunting, bunting, null, null),
        new("High street", cobbles, [shops[1], homes[0], shops[2]], [shops[2], shops[0], homes[1]], bunting, null),
        new("Market", cobbles, market, [market[1], market[0]], null, bunting),
        new("Docks", cobbles, warehouses, [wharf, ship, wharf, crane, wharf]),
        new("Town gate", cobbles, homes, [homes[1], homes[0]], washing, null, townGate, null, washing),
        new("Beach", cobbles, beach, [shops[0], homes[1], shops[1]]),
        new("Harbour bridge", cobbles, [parapet], [parapet, parapet, parapet.With(Boat(Gold, 52, 20))], null, pylons, null, pylons, null),
        new("Sea wall", cobbles, shops, [seaWall]) { Maps = MapSet.Sideways },
    ];

    static void Terrace(MeshKit k, int number, Action<MeshKit, int> house)
    {
        Pavement(k, Outskirts);
        k.Lamp(Kerb + 2, 39);
        k.Tree(new(Kerb + 4, 0, 13), 0.85f, Leaf);
        k.Shade(Kerb + 0.5f, 16, 7, 6);
        for (int i = 0; i < 2; i++)
            using (k.Facing(Kerb + 12, 2 + i * 26)) house(k, number * 2 + i);
    }

    /// <summary>
    /// The kerb stone is 1.4 wide around Kerb + 0.7, so the tiles begin exactly at its far edge;
    /// the given end must lie beyond that.
    /// </summary>
    static void Pavement(MeshKit k, float to)
    {
        k.LongWall(Kerb + 0.7f, -0.3f, 1.4f, 1.2f, Cream, Cream * 0.96f);
        k.Tiles(Kerb + 1.4f, to, (1, 6), Rgb(0xF0CB98), Chequered(0xF7DDB0, 0xF0CB98), joint: 0, height: 0.5f);
    }

    static void Lighthouse(MeshKit k)
    {
        k.Ball(default, new Vector3(26, 11, 20), Leaf, 14);
        // Each band starts with the radius and height at which the last one ended: the first
        // closes at 9.2 and 19, the second opens there. The fifth ends at 63, just inside the
        // gallery that starts at 62.
        for (int i = 0; i < 5; i++)
            k.Lathe(default, i % 2 == 0 ? White : Coral, 12, (10 - i * 0.8f, 8 + i * 11), (9.2f - i * 0.8f, 19 + i * 11));
        k.Lathe(default, Iron, 12, (6, 62), (9, 64), (9, 66), (0, 66));
        // The glow covers this one statement, so the roof above the lamp is drawn with the
        // ordinary finish.
        using (k.With(Finish.Glowing)) k.Lathe(default, Rgb(0xFFE773), 12, (5, 66), (5, 74));
        k.Lathe(default, Coral, 12, (7.5f, 74), (4.5f, 79), (0, 84));
    }
}
