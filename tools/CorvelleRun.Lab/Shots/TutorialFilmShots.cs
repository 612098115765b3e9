namespace CorvelleRun.Lab;

/// <summary>The tutorial films, each as a sheet of evenly spaced moments.</summary>
sealed class TutorialFilmShots : IShotSet
{
    const int Columns = 3, Rows = 5;

    public void Take(Studio studio)
    {
        foreach (string name in (string[])["Corvelle_Tut", "Umbrix_Tut", "Morvane_Tut_Hexbind"])
        {
            VideoClip clip;
            using (new HeadlessHost(GameContent.Catalogue)) clip = Resources.Require<VideoClip>(GameModel.TutorialVideosPath + name);

            List<VideoPlayer> players = [];
            using var stage = studio.Stage(() => [Sheet(clip, players)]);
            // Each starts earlier than the one before it, so that together they show the whole film.
            foreach (var player in Enumerable.Reverse(players))
            {
                player.Play();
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
            sheet.Holding(Ui.Box("Moment", side, side).With(picture, player)
                .Pin(Align.TopLeft, 10 + i % Columns * (side + 5), -10 - i / Columns * (side + 5)));
        }
        return sheet;
    }
}
