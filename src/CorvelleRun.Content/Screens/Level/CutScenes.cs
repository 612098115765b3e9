/*
 * Builds the canvas on which the villain mode's films play, and ties one video player to the
 * picture, the caption and the component that runs the films.
 */
namespace CorvelleRun.Content;

/// <summary>The villain mode's cut-scenes: a film over its backdrop, what the film tells under it, and a way to skip it.</summary>
static class CutScenes
{
    const float FilmSize = 960, Frame = 64;

    public static Node Build(GameView view)
    {
        var (player, picture) = (new VideoPlayer(), new TextureImage());
        var videos = view.morvaneModeVideoPlayer = new VideosMorvaneMode { myVideoPlayer = player };
        var words = Ui.Paragraph("", Lettering.Heading).Outlined().Sized(FilmSize, 300).Out(out Label caption);
        // The caption is looked up from the clip at each start, so one screen serves film after
        // film.
        player.Started.Bind(film =>
        {
            picture.Texture = film;
            caption.Text = Loc.Get(VillainFilms.CaptionOf(player.Clip));
        });
        var film = Ui.Box("Screen", FilmSize, FilmSize,
            Ui.Layer("Window", Ui.Layer("Picture").With(picture)).With(new Mask { Shape = Skins.Rounded(Color.White, Frame) }),
            Ui.Cover(Skins.Frame(Palette.Ink, Frame, 12), -4)).Pin(Align.Top, 0, -300).PoppingIn();

        // The sunburst and the film layer start inactive; videos sits on the layer around them,
        // which does not.
        return Ui.Canvas("Cut-scenes", LevelScene.Films, Ui.Layer("Cut-scene",
            Ui.Sunburst(Tones.Violet).Inactive(),
            Ui.Layer("Film",
                film,
                words.Pin(Align.Top, 0, -1300),
                Ui.Button.Text("Skip", Tones.Sky, "SKIP", videos.OnButtonSkip, Icons.Skip).Wide(400)
                    .Pin(Align.TopRight, -Ui.ScreenEdge, -Ui.ScreenEdge)).With(player).Inactive()).With(videos));
    }
}
