/*
 * Lists the sky, pieces, backdrop, weather and detour of each environment, and registers a scene
 * for every environment type. AddTo gives the catalogue a builder per type; when one runs, Of
 * finds the row and DistrictScene.Build makes the nodes. Some rows borrow from others: the rooftop
 * pieces serve as detours from the streets and also as districts of their own, so a change to them
 * shows in both.
 */
using static CorvelleRun.Game.EnvironmentType;

namespace CorvelleRun.Content;

/// <summary>Every environment of Lumenport, a row each.</summary>
public static class Districts
{
    /// <summary>
    /// The first row doubles as the fallback in Of, so moving another row to the top changes what
    /// unlisted types look like. A second row for the same type would never be reached, because Of
    /// takes the first match. Building the list reads pieces by index, such as
    /// HarbourStreets.Pieces[1], so reordering a district's pieces also changes its detour.
    /// </summary>
    public static IReadOnlyList<District> All { get; } =
    [
        new(StreetsDay, Climate.Sunny, HarbourStreets.Pieces)
        {
            Backdrop = HarbourStreets.Backdrop, HasPortals = true,
            Detour = Passages.OverTheRoofs(RooftopsDay, HarbourStreets.Pieces[1], TiledRoofs.Pieces, TiledRoofs.HouseFront),
        },
        new(StreetsNight, LanternQuarter.Climate, LanternQuarter.Pieces)
        {
            Backdrop = LanternQuarter.Backdrop, HasPortals = true,
            Detour = Passages.OverTheRoofs(RooftopsNight, LanternQuarter.Pieces[0], ClockworkHeights.Pieces, ClockworkHeights.HouseFront),
        },
        new(Park, Climate.Sunny, BlossomPark.Pieces)
        {
            Backdrop = BlossomPark.Backdrop, Weather = BlossomPark.Petals, HasPortals = true, Detour = PalmHouse.From(BlossomPark.Pieces[0]),
        },
        new(RooftopsDay, TiledRoofs.Climate, TiledRoofs.Pieces) { Backdrop = TiledRoofs.Backdrop },
        new(RooftopsNight, ClockworkHeights.Climate, ClockworkHeights.Pieces) { Backdrop = ClockworkHeights.Backdrop },
        new(FrozenCity, FrozenHarbour.Climate, FrozenHarbour.Pieces)
        {
            Backdrop = FrozenHarbour.Backdrop, Weather = FrozenHarbour.Snowfall, HasPortals = true,
        },
        new(School, Climate.Sunny, Schoolyard.Pieces)
        {
            Backdrop = Schoolyard.Backdrop, HasPortals = true, Detour = Schoolyard.Indoors(Schoolyard.Pieces[0], SchoolCorridor.Pieces),
        },
        new(SchoolClassroom, Classroom.Climate, Classroom.Pieces),
        new(SchoolHallway, SchoolCorridor.Climate, SchoolCorridor.Pieces),
        new(SchoolLab, ScienceLab.Climate, ScienceLab.Pieces),
        new(SchoolLib, SchoolLibrary.Climate, SchoolLibrary.Pieces) { Weather = SchoolLibrary.Motes },
        new(SchoolToilet, Washroom.Climate, Washroom.Pieces) { Weather = Washroom.Bubbles },
        new(TVStudio, StudioLot.Climate, StudioLot.Pieces) { Backdrop = StudioLot.Backdrop, HasPortals = true },
        new(TVStudioStudio, SoundStage.Climate, SoundStage.Pieces) { Backdrop = SoundStage.Backdrop, Weather = SoundStage.Confetti },
        new(TVStudioLobby, StudioLobby.Climate, StudioLobby.Pieces) { Backdrop = StudioLobby.Backdrop },
        new(TVStudioHallway, StudioCorridor.Climate, StudioCorridor.Pieces) { Backdrop = StudioCorridor.Backdrop, Weather = StudioCorridor.Pages },
        new(Mansion, ManorHouse.Climate, ManorHouse.Pieces) { Backdrop = ManorHouse.Backdrop, Weather = ManorHouse.Dust },
        new(Museum, HarbourMuseum.Climate, HarbourMuseum.Pieces) { Backdrop = HarbourMuseum.Backdrop },
        new(Hotel, GrandHotel.Climate, GrandHotel.Pieces)
        {
            Backdrop = GrandHotel.Backdrop, HasPortals = true, Detour = GrandHotel.IntoTheLobby,
        },
        new(HotelLobby, ReceptionHall.Climate, ReceptionHall.Pieces) { Weather = ReceptionHall.DustMotes },
        new(HotelKitchen, Kitchens.Climate, Kitchens.Pieces),
        new(HotelRestaurant, DiningRoom.Climate, DiningRoom.Pieces),
        new(HotelBedroom, GuestFloor.Climate, GuestFloor.Pieces) { Weather = GuestFloor.Feathers },
    ];

    /// <summary>
    /// A type without a row borrows everything from the first one but keeps its own type, so the
    /// manager, the music and the pieces are still given the type that was asked for.
    /// </summary>
    public static District Of(EnvironmentType type) => All.FirstOrDefault(district => district.Type == type) ?? All[0] with { Type = type };

    public static void AddTo(Catalogue catalogue)
    {
        // The scene is named after the enum member, so renaming a member renames its scene. The
        // lambda defers the build until the scene is wanted, and the build then sees the level
        // that is current at that moment.
        foreach (var type in Enum.GetValues<EnvironmentType>()) catalogue.AddAdditiveScene(type.ToString(), () => DistrictScene.Build(Of(type)));
    }
}
