/*
 * Holds the map's content as plain data: for each island its colours, landmark, feature and the
 * props to scatter. The first number must equal the entry's place in the list, because
 * IslandMeshes uses it to look up neighbouring seas and the boss's colour and to tell which island
 * is last.
 */
using static CorvelleRun.Content.MapLandmarks;
using static CorvelleRun.Content.MapProps;

namespace CorvelleRun.Content;

/// <summary>The nine islands of Lumenport, one for each episode. A prop listed twice is twice as common.</summary>
public static class Islands
{
    /// <summary>
    /// Each prop entry is one share of the scatter's 900 tries, not a promise of placement: the
    /// first island has seven entries, so House, with three, gets about 386.
    /// </summary>
    public static IReadOnlyList<Island> All { get; } =
    [
        new(0, new(0x9BE07E, 0xFFE9B0, 0xE8B878, 0xFFF6E3, 0x5CC8F5), Lighthouse, Laundry, House, House, House, Tree, Tree, Bush, Flowers),
        new(1, new(0xFFC9DE, 0xFFF3C2, 0xC98A66, 0xFFFAEE, 0x6CD9E8), BigWheel, Cake, Lollipop, LemonTree, LemonTree, Gumdrops, Kiosk,
            Flowers),
        new(2, new(0x8FDDC0, 0xF6E7C6, 0xB9A0D8, 0xFFF6E3, 0x5B9FF0), School, Inkwell, Pencils, Books, AutumnTree, AutumnTree, House, Bush),
        new(3, new(0x6FCB78, 0xEBF2B8, 0xB88F6A, 0xFDEBDD, 0x4FCBD0), Glasshouse, Fountain, Orchid, Orchid, Topiary, Hedge, Blossom,
            Flowers),
        new(4, new(0xFFDA85, 0xFFF6D8, 0xF0A868, 0xFFFFFF, 0x35CFE0), RadioTower, Television, Palm, Palm, Parasol, BeachHut, StudioLamp),
        new(5, new(0xF0AA70, 0xFFE2AE, 0xC97B52, 0xFFF0D2, 0x4AAFE0), Museum, Hourglass, Column, Obelisk, Pyramid, Cactus, Cactus, Rocks),
        new(6, new(0xD5E8FF, 0xF7FBFF, 0x8CBDF0, 0xFFFFFF, 0x5D9BE8), Windmill, Igloo, Fir, Fir, Fir, Chalet, Snowman, Crystals),
        new(7, new(0xB98BE0, 0xF3CDEB, 0x7E57B8, 0xFFE9C9, 0x5E6BDC), Hotel, Carousel, Dice, Card, Cypress, Cypress, Lantern, NightHouse),
        new(8, new(0x6672C0, 0x9AA3DE, 0x434C94, 0xF3D9A0, 0x323C9C), ClockTower, Gearworks, NightHouse, NightHouse, Cogwheel, Chimney,
            Lantern),
    ];
}
