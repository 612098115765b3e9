/*
 * Draws each film as one sheet of fifteen copies started in turn, so a single picture shows
 * moments from its whole length, earliest at the top left.
 */
namespace CorvelleRun.Lab;

/// <summary>The tutorial films and the villain mode's cut-scenes, each as a sheet of evenly spaced moments.</summary>
sealed class TutorialFilmShots : IShotSet
{
    const int Columns = 3, Rows = 5;

    public void Take(Studio studio)
    {
        string[] tutorials = ["Corvelle_Tut", "Umbrix_Tut", "Morvane_Tut_Hexbind"], cutScenes = ["1", "2", "3", "4", "Final"];
        var films = tutorials.Select(name => (GameModel.TutorialVideosPath + name, name))
            .Concat(cutScenes.Select(stage => (VillainFilms.Path + stage, $"Villain_{stage}")));
        foreach (var (path, name) in films)
        {
            VideoClip clip;
            // The stage boots with a catalogue of its own, so the clip is loaded first, under a
            // short-lived host that has the game's.
            using (new HeadlessHost(GameContent.Catalogue)) clip = Resources.Require<VideoClip>(path);

            List<VideoPlayer> players = [];
            using var stage = studio.Stage(() => [Sheet(clip, players)]);
            // Each starts earlier than the one before it, so that together they show the whole film.
            foreach (var player in Enumerable.Reverse(players))
            {
                player.Play();
                // Fifteen players cut the film into sixteenths: of 16 seconds, the first shows
                // second 1 and the last second 15, never the very start or end.
                stage.Wait(clip.Seconds / (players.Count + 1));
            }
            studio.Shoot(stage, $"film-{name}");
        }
    }

    static Node Sheet(VideoClip clip, List<VideoPlayer> players)
    {
        const float side = 350;
        var sheet = new Node("Sheet").With(new Canvas());
        for (int i = 0; i < Columns * Rows; i++)
        {
            var (player, picture) = (new VideoPlayer { Clip = clip }, new TextureImage());
            player.Started.Bind(film => picture.Texture = film);
            players.Add(player);
            // Integer division gives the row: i = 4 lands in column 1, row 1, at (365, -365).
            sheet.Holding(Ui.Box("Moment", side, side).With(picture, player)
                .Pin(Align.TopLeft, 10 + i % Columns * (side + 5), -10 - i / Columns * (side + 5)));
        }
        return sheet;
    }
}
