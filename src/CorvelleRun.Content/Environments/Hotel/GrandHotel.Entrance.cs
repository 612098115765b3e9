using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public static partial class GrandHotel
{
    const float EntranceWidth = 240, EntranceHeight = 68;

    /// <summary>The hotel's main front, across the drive where it turns in under the great arch.</summary>
    static readonly Scenery entrance = Scenery.Of("Hotel entrance", k =>
    {
        k.Gateway(EntranceWidth, EntranceHeight, 6, plaster);
        k.Voussoirs(Cream, copper);
        k.Box(new(0, EntranceHeight - 1, 0), new(EntranceWidth + 2, 2.4f, 8), Cream, 0);
        using var face = k.Moved(0, 0, -3);
        k.Gable(new(0, EntranceHeight - 20, 1), new(40, 12, 2), stucco);
        k.Decal(-0.2f, Gold, MeshKit.Star(0, EntranceHeight - 15, 3.4f, 1.4f));
        k.Clock(0, 45, 4);
        k.BothSides(() =>
        {
            for (int column = 0; column < 8; column++)
            {
                float x = 30 + column * 11.5f;
                k.Arch(x, 0.6f, 7, 11, warm, Cream, isLit: true);
                using (k.Moved(x, 0, 0)) k.Awning(13.4f, 5, awnings[column % 3], 1.6f);
                for (int floor = 0; floor < 4; floor++) k.Window(x, 22 + floor * 11, 4, 6, Glass, Cream);
            }
            k.Block(new(24, 0, -0.6f), new(3, EntranceHeight - 2, 1.6f), Cream, 0);
            k.Box(new(24 + EntranceWidth / 4, 16.4f, -0.4f), new(EntranceWidth / 2 - 24, 1.2f, 1.2f), Cream, 0);
        });
    });

    /// <summary>Now and then the drive turns in through the front door, crosses the lobby and comes out again.</summary>
    public static Detour IntoTheLobby => new(EnvironmentType.HotelLobby,
        Passages.Doorway("Into the hotel", Pieces[0], entrance, ReceptionHall.Pieces[0]), ReceptionHall.Pieces,
        Passages.Doorway("Out onto the drive", ReceptionHall.Pieces[0], entrance, Pieces[0]));
}
