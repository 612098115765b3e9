/*
 * Draws the harbour with its logo and builds on it the title canvas and the loading screen, along
 * with the progress bar for the start. Harbour makes new nodes at each call, so Title, Loading and
 * the consent question each have their own. Progress and Loading create the components that drive
 * them and hand over the bars and labels to be changed. LoadingTip sets its text whenever it is
 * enabled.
 */
namespace CorvelleRun.Content;

/// <summary>What is seen while the game starts and while scenes change: the logo over Lumenport's harbour.</summary>
public static class TitleScreens
{
    /// <summary>The loading screen lies over every screen of a scene.</summary>
    public const int LoadingOrder = 900;

    const float HarbourWidth = 1440, HarbourHeight = 2400, HarbourSunk = 150;

    /// <summary>
    /// Each name is also a file name under Pictures/Title. A drawing newly used in Harbour must be
    /// added here as well, or Pictures leaves it out.
    /// </summary>
    static readonly string[] drawings = ["harbour", "cloud", "gull", "boat", "logo"];

    /// <summary>What every launch shows first, which takes long to read and draw.</summary>
    public static IEnumerable<Texture> Pictures =>
        [.. drawings.Select(name => DrawingOf(name).Texture), GroupPictures.Title.Texture];

    public static Node Title(params IEnumerable<Node> foreground) => Ui.Canvas("Title", 0, [Harbour(), .. foreground]);

    public static Node Progress()
    {
        const float Height = 64, Rim = 10;
        var screen = new LoadingArchivesScreen();
        // The fill starts at no width, pinned inside the rim on the left. Its full size is 760 -
        // 20 = 740 by 64 - 20 = 44.
        return Ui.Column(
            Ui.Picture(Skins.Pill(Tones.Slate.Lip, Height), 760, Height).Named("Bar").As(out screen.LoadingBar).Holding(
                Ui.Picture(Skins.Filling(Tones.Gold, Height - 2 * Rim), 760 - 2 * Rim, Height - 2 * Rim).Pin(Align.Left, Rim)
                    .Scaled(0, 1, 1).As(out screen.LoadingBarFill)),
            Ui.Paragraph("").Outlined().Out(out screen.LoadMessage))
            .Named("Progress").Spaced(24).Pin(Align.Bottom, 0, 110).With(screen);
    }

    public static Node Loading()
    {
        var screen = new LoadingScreen();
        var dots = new LoadingScroll { mainTextKey = "LOADING", texts = ["", ".", "..", "..."], waitBetweenTexts = 0.3f };
        var bar = new SimulatedLoading { min = 0.3f, max = 0.45f };
        var tip = new LoadingTip();
        // The component sits on the canvas, which stays active, and only the layer inside starts
        // inactive, so the screen can be hidden without switching its own component off.
        return Ui.Canvas("", LoadingOrder, Ui.Layer("Loading", Harbour(),
            Ui.Column(
                Ui.Card(Ui.Icon(Icons.Info, 96), Ui.Paragraph("", Lettering.Small).Aligned(Align.Left).Out(out tip.label)).With(tip),
                Ui.Bar(Tones.Gold, out bar.fillImage, 72).Wide(720).With(bar).Holding(
                    Ui.Label(out dots.text).Outlined().Stretched().With(dots),
                    Ui.Icon(Icons.Coin, 104).CentredOn(Align.Left, 16).Spinning(240)))
                .Spaced(28).Pin(Align.Bottom, 0, 40)).Inactive().As(out screen.backgroundImage)).With(screen);
    }

    /// <summary>
    /// Clouds, gulls, boat, shadows and group are placed from the centre of the harbour drawing and
    /// not of the screen, so they keep their place in the scene on any shape of screen. The drawing
    /// is 2400 high, so a y of 850 lies 350 below its top. The logo hangs from the screen's top
    /// instead.
    /// </summary>
    public static Node Harbour() => Ui.Cover(Palette.Rgb(0x2B8FF0)).Named("Harbour").Blocking().Holding(
        Drawing("harbour", HarbourWidth).High(HarbourHeight).Pin(Align.Bottom, 0, -HarbourSunk).Holding(
            Drawing("cloud", 340).CentredOn(Align.Centre, -470, 850).Bobbing(5),
            Drawing("cloud", 300).CentredOn(Align.Centre, 560, 280).Bobbing(-4),
            Drawing("cloud", 240).CentredOn(Align.Centre, -540, 220).Bobbing(3),
            Drawing("gull", 110).CentredOn(Align.Centre, 150, 830).Bobbing(10).Swaying(8),
            Drawing("gull", 80).CentredOn(Align.Centre, 290, 790).Bobbing(-8).Swaying(-6),
            Drawing("gull", 80).CentredOn(Align.Centre, 230, 20).Bobbing(9),
            Drawing("boat", 170).CentredOn(Align.Centre, 430, -510).Bobbing(4).Swaying(3),
            Shadow(220).CentredOn(Align.Centre, -240, -708),
            Shadow(280).CentredOn(Align.Centre, 140, -736),
            // The group is drawn on the processor, so it is started at once, beside the drawings' own first rasterising.
            Ui.Picture(GroupPictures.Title, 1014, 780).CentredOn(Align.Centre, -10, -392).Bobbing(8)
                .WhenShown(() => Snapshot.TakeAhead([GroupPictures.Title.Texture]))),
        Drawing("logo", 980).Pin(Align.Top, 0, -120).Holding(
            Ui.Title("TITLE_TAGLINE", Lettering.Heading).CentredOn(Align.Bottom, 0, -30)));

    /// <summary>
    /// A disc pressed to a fifth of its width: 220 across gives an ellipse 44 high.
    /// </summary>
    static Node Shadow(float width) => Ui.Picture(Skins.Disc(Palette.Scrim.WithAlpha(0.3f), width, 0), width, width / 5);

    static Sprite DrawingOf(string name) => Icons.FromFile($"Pictures/Title/{name}.svg");

    static Node Drawing(string name, float width)
    {
        var sprite = DrawingOf(name);
        // The height follows from the sprite's proportions, so one of 200 by 100 drawn 340 wide is
        // 170 high.
        return Ui.Picture(sprite, width, width * sprite.Size.Y / sprite.Size.X);
    }
}

/// <summary>Shows another of the loading screen's tips at each showing.</summary>
public sealed class LoadingTip : Component
{
    [Wired] public Label label = null!;

    public string[] textKeys =
        ["LOADING_TIP_JUMP", "LOADING_TIP_SLIDE", "LOADING_TIP_COINS", "LOADING_TIP_MAGNET", "LOADING_TIP_SHIELD", "LOADING_TIP_STICKERS"];

    /// <summary>
    /// Counts the showings of this one component, so a new loading screen begins with the first tip
    /// again.
    /// </summary>
    int shown;

    /// <summary>
    /// The index is taken before the count goes up: six tips come in order, and the seventh showing
    /// gives 6 % 6 = 0, the first again. The list must not be empty, as the remainder by zero
    /// throws.
    /// </summary>
    protected override void OnEnabled() => label.Text = Loc.Get(textKeys[shown++ % textKeys.Length]);
}
