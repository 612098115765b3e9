/*
 * Lists which recipes dress which environments. ObstacleCatalogue walks the table and registers
 * what each family's Variants yields, so a new row needs no other registration there. A row
 * without an initialiser keeps the default ramp colours, splinters and breaking sound.
 */
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Game.EnvironmentType;

namespace CorvelleRun.Content;

public sealed partial record ObstacleFamily
{
    /// <summary>
    /// The arrays after the environments are, in order, hurdles, gates, blocks, long blocks and
    /// breakables. Hurdles and gates need at least one recipe, because the chameleon takes the
    /// first of each: in Streets it switches between RoadBarrier and SignBoard. Position also sets
    /// the number in a variant's name, so FishStall is StreetsHurdle2, and reordering recipes
    /// changes what a name stands for.
    /// </summary>
    public static readonly ObstacleFamily[] All =
    [
        new("Streets", [StreetsDay, StreetsNight],
            [RoadBarrier, FishStall], [SignBoard, Awning], [Kiosk, PosterColumn], [Tram], [CrateStack, Barrels]),
        new("Park", [EnvironmentType.Park], [FlowerBox, Toadstools], [Pergola], [Topiary], [Hedge], [LogPile]),
        new("Rooftops", [RooftopsDay, RooftopsNight], [LowChimney, WaterMain], [WashingLine], [WaterTank], [AirDuct], [Dovecote])
        {
            RampColours = (Rgb(0xDCE6F5), ObstacleMarks.Steel),
        },
        new("School", [EnvironmentType.School, SchoolClassroom, SchoolHallway, SchoolLab, SchoolLib, SchoolToilet],
            [BookPile, GiantPencil], [Chalkboard], [Lockers], [Bookcase], [ToyBlocks])
        {
            RampColours = (Tones.Gold.Light, Amber),
        },
        new("Mansion", [EnvironmentType.Mansion], [Sofa], [Curtains], [StandingClock], [Dresser], [Trunks]) { RampColours = (Well, Wood) },
        new("Museum", [EnvironmentType.Museum], [VelvetRope, FallenColumn], [Painting], [JadeOwl], [FossilCase], [OldUrns])
        {
            RampColours = (Cream, Sand),
        },
        new("Frozen", [EnvironmentType.FrozenCity], [Sledge], [FrostedSign], [FirTree], [SnowedTram], [IceBlocks])
        {
            RampColours = (White, Tones.Crystal.Lip),
            Splinters = [White, Tones.Crystal.Light, Tones.Crystal.Face],
            BreakingSound = Sounds.IceBreak,
        },
        new("Hotel", [EnvironmentType.Hotel, HotelLobby, HotelKitchen, HotelRestaurant, HotelBedroom],
            [Suitcases, ServingTable], [CoatRail], [LiftCabin], [LinenCart], [StackedChairs])
        {
            RampColours = (Cream, Navy),
        },
        new("Studio", [TVStudio, TVStudioStudio, TVStudioLobby, TVStudioHallway],
            [FlightCase, Footlights], [Clapperboard], [Loudspeakers], [BroadcastVan], [PlywoodCastle])
        {
            RampColours = (Rgb(0xDCE6F5), Navy),
        },
    ];
}
