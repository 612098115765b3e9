/*
 * Lays out what floats over the map: balances, the island's banner, two side columns, the dock and
 * the play button. The constructor builds them around one MapPanel component, whose fields are
 * filled while the buttons are made, and then registers the screen with the scene. The panel, the
 * controls, two dock buttons and both columns stay readable, so that other features can add to
 * them afterwards. Once enabled, IslandBanner works by itself: it checks each frame which island
 * is in view and rewrites its labels when that changes.
 */
namespace CorvelleRun.Content;

/// <summary>What lies over the map: the balances, the island's name, the dock, and a column of buttons on either side.</summary>
sealed class MapScreen
{
    /// <summary>
    /// SideTop is measured from the top edge and negative means downwards; both columns use it, so
    /// they start level.
    /// </summary>
    const float SideButtonSize = 140, DockWidth = 196, PlaySize = 212, SideTop = -330;

    /// <summary>
    /// The season crosses a new year, so each end carries its own year.
    /// </summary>
    static readonly ThemedDecorationsData winter = new()
    {
        GetHolidayGenericThemeName = "snow-cap", GetEventStartDate = "2026-12-12", GetEventEndDate = "2027-01-07",
    };

    public MapScreen(MenuScene scene)
    {
        var (view, controller) = (scene.View, scene.Controller);
        // Created first, because the shop's badges and the screen's panel are written into its
        // fields; it joins the screen's node at the end.
        var map = new MapPanel { mainMenuView = view };
        var shop = Ui.Button.Dock("Shop", Icons.Shop, "MAP_SHOP", controller.OnButtonShop).Out(out view.buttonOpenShop).Holding(
            Corner(Ui.Badge("!")).As(out map.notificationSign),
            Corner(Ui.Badge("").Out(out map.upgradesAvailableTextNewLayout)).As(out map.upgradeTagNewLayout),
            Ui.Icon(Icons.Video, 64).CentredOn(Align.TopLeft, 16, -4).Swaying().As(out map.freeLabel));
        StickersButton = Ui.Button.Dock("Stickers", Icons.Sticker, "MAP_STICKERS", scene.Opening(MenuType.StickerBook));
        ChestsButton = Ui.Button.Dock("Chests", Icons.Chest, "MAP_CHESTS", scene.Opening(MenuType.ChestsMenu));
        LeftButtons = Side(
            SideButton("Leaderboard", Tones.Sky, Icons.Podium, map.OnLeaderboardsButtonClick, "MAP_LEADERBOARD"),
            SideButton("Achievements", Tones.Sky, Icons.Medal, map.OnAchievementsButtonClick, "MAP_ACHIEVEMENTS")).Pin(Align.TopLeft, 24, SideTop);
        RightButtons = Side(VillainButtons(view).Append(FreeCoins())).Pin(Align.TopRight, -24, SideTop);

        // Holds a place in the dock for the play button, which is not a child of the dock. At 212
        // - 12 = 200 it is slightly narrower than the button. Four buttons of 196, this gap and
        // four spacings of 16 come to 1048.
        var gap = Ui.Space(PlaySize - 12);
        var settings = Ui.Button.Dock("Settings", Icons.Settings, "MAP_SETTINGS", scene.Opening(MenuType.Settings));
        var dock = Ui.Dock(shop.Wide(DockWidth), StickersButton.Wide(DockWidth), gap, ChestsButton.Wide(DockWidth),
            settings.Wide(DockWidth));
        // The dock's row can be reached through the gap only after Ui.Dock has taken it in.
        gap.Parent!.Spaced(16).Aligned(Align.Bottom);
        // Keeps the gap's width but lets it add nothing to the dock's height.
        gap.High(0);

        // view.panelScrollView is passed on here and now, so it must be set before this
        // constructor runs.
        Controls = Ui.Layer("Controls",
            Ui.Picture(Skins.Gradient(Palette.Navy.WithAlpha(0.75f), Palette.Navy.WithAlpha(0)), 0, 460).Across(Align.Top, 60),
            Ui.Balances(scene.GetMore, Ui.Balance(Currency.Stickers, width: 260)),
            Banner(view.panelScrollView),
            LeftButtons, RightButtons, dock, PlayButton(controller, gap));
        scene.AddScreen(Ui.Screen(MenuType.MapPanel, isPopup: false, out map.menuPanel, Controls)
            .With(map, new MenuThemeDecorationRemover { themeData = winter }));
        Panel = map.menuPanel;
        Panel.canDisplayBanners = true;
        // Runs at each opening of the map, not just the first.
        Panel.OnMenuOpen.Bind(controller.SetShopTab);
    }

    public MenuPanel Panel { get; }
    public Node Controls { get; }

    /// <summary>The dock's buttons, for their features to put a <see cref="Corner"/> badge on.</summary>
    public Node StickersButton { get; }

    public Node ChestsButton { get; }

    /// <summary>Columns that take more <see cref="SideButton"/>s.</summary>
    public Node LeftButtons { get; }

    public Node RightButtons { get; }

    public static Node SideButton(string name, Tone tone, Sprite icon, Action? onClick) =>
        Ui.Button.Round(name, tone, icon, onClick, SideButtonSize);

    /// <summary>A <see cref="SideButton"/> with a word across its foot, for one whose icon alone does not say what it opens.</summary>
    public static Node SideButton(string name, Tone tone, Sprite icon, Action? onClick, Caption caption) =>
        SideButton(name, tone, icon, onClick).Holding(Tag(caption, out _));

    /// <summary>
    /// Styles and places the badge but does not attach it: the caller must put the result in the
    /// button's Holding.
    /// </summary>
    public static Node Corner(Node badge) => badge.CentredOn(Align.TopRight, -14, -4).Pulsing(0.06f);

    /// <summary>
    /// A tag 52 high, centred 10 below a button's foot, reaches 36 beneath it, so a spacing of 52
    /// leaves 16 before the next button. The countdown's taller tag reaches 44 and leaves 8.
    /// Tighter spacing would make them collide.
    /// </summary>
    static Node Side(params IEnumerable<Node> buttons) => Ui.Column(buttons).Wide(SideButtonSize + 36).Spaced(52);

    /// <summary>
    /// Hands back the label for callers whose text changes later; the rest discard it. Margins of
    /// 16 leave the words 164 of the 196.
    /// </summary>
    static Node Tag(Caption caption, out Label label) => Ui.Picture(Skins.Pill(Palette.Navy, 52), 196, 52).CentredOn(Align.Bottom, 0, -10)
        .Holding(Ui.Label(caption, Lettering.Smallest).Tinted(Color.White).Stretched(new(16, 0)).Out(out label));

    /// <summary>
    /// Both buttons open the same panel. They are separate nodes so that the view can switch
    /// between the pulsing one and the one with a countdown.
    /// </summary>
    static Node[] VillainButtons(MainMenuView view) =>
    [
        SideButton("Villain event", Tones.Violet, Icons.Boss, view.ShowMorvaneModePanel).As(out view.zvModeButtonActive)
            .Holding(Tag("MAP_EVENT", out _)).Pulsing(),
        SideButton("Villain countdown", Tones.Slate, Icons.Boss, view.ShowMorvaneModePanel).As(out view.zvModeButtonOnCooldown)
            .Holding(Ui.Picture(Skins.Rounded(Palette.Navy, 26, Palette.Ink, 6), 196, 76).CentredOn(Align.Bottom, 0, -6).Holding(
                Ui.Label(out view.zvModeButtonCooldownText, 28).Tinted(Color.White).Sized(0, 0).Stretched(new(12, 2)))),
    ];

    static Node FreeCoins()
    {
        var free = new FreeZqsButton();
        // Shared by the round button and its tag, so a press on either does the same.
        void Take()
        {
            free.OnClick();
            Cues.Play(Sounds.Reward);
        }
        // The tag is wider than the round button, 196 against 140, so it is clickable itself and
        // the ends that stick out respond too. It is first centred in its own clickable, which is
        // then hung on the button's foot.
        var tag = Ui.Clickable("Free coins tag", Take, Tag("", out free.buttonText).CentredOn(Align.Centre)).Out(out free.bgAreaButton);
        return SideButton("Free coins", Tones.Gold, Icons.Coin, Take).Out(out free.button).With(free)
            .Holding(tag.CentredOn(Align.Bottom, 0, -10));
    }

    // The first layout sets the button into the dock; the others float it above, with a word under it.
    static Node PlayButton(MainMenuController controller, Node gapInDock)
    {
        // Listed with the three floating layouts, while the dock's gap is listed with the default
        // one, where the button needs it. The floating layouts sit at 380 instead of 140, which is
        // 240 higher, and the first and third mirror each other.
        var word = Tag(LK.PLAY, out _);
        return Ui.Box("Play place", PlaySize, PlaySize,
            Ui.Button.Round("Next level", Tones.Teal, Icons.Play, controller.OnMapPlayButtonClicked, PlaySize),
            word)
            .With(new UiMapButtonPositioner
            {
                defaultLayot = new(Align.Bottom, Align.Bottom, new(0, 140)),
                layout1 = new(Align.BottomRight, Align.BottomRight, new(-134, 380)),
                layout2 = new(Align.Bottom, Align.Bottom, new(0, 380)),
                layout3 = new(Align.BottomLeft, Align.BottomLeft, new(134, 380)),
                defaultLayotObjects = [gapInDock],
                newLayoutsObjects = [word],
            });
    }

    static Node Banner(Node content)
    {
        // The content is the map's scrolling node, from which the island in view is worked out,
        // not something shown inside the banner.
        var banner = new IslandBanner { content = content };
        // The labels end at 44 + 440 = 484 and the stars' well begins at 760 - 26 - 240 = 494, so
        // a title more than 10 wider would run into it.
        return Ui.Picture(Skins.Rounded(Palette.Cream, 40, Palette.Ink, 8), 760, 136).Named("Island").Pin(Align.Top, 0, -164).Blocking()
            .With(banner, new UIPop { secondsToTween = 0.3f }).Holding(
                Ui.Label(out banner.number, Lettering.Smallest).InCapitals().Tinted(Lettering.Muted).Sized(440, 42).Aligned(Align.Left)
                    .Pin(Align.TopLeft, 44, -18),
                Ui.Picture(Icons.FromFile("Pictures/Menu/snow-cap.svg"), 420, 70).Pin(Align.TopRight, 14, 26),
                Ui.Label(out banner.title).Sized(440, 60).Aligned(Align.Left).Pin(Align.BottomLeft, 44, 18),
                Ui.Picture(Skins.Rounded(Palette.Well, 28), 240, 88).Pin(Align.Right, -26).Holding(
                    Ui.Row(Ui.Icon(Icons.Star, 64), Ui.Label(out banner.stars, 40)).Spaced(8).Stretched()));
    }
}

/// <summary>Names the island in view and counts the stars won on it.</summary>
sealed class IslandBanner : Component
{
    const int StarsPerLevel = 3;

    [Wired] public Node content = null!;
    [Wired] public Label number = null!, title = null!, stars = null!;

    /// <summary>
    /// Zero-based index of the island now named. Its initial 0 does not matter, since OnEnabled
    /// calls Show without comparing.
    /// </summary>
    int shown;

    /// <summary>
    /// Refreshes even when the island is the same, because stars may have been won while the banner
    /// was hidden.
    /// </summary>
    protected override void OnEnabled() => Show(MapWorld.IslandInView(content));

    protected override void OnLateFrame()
    {
        // The comparison spares rebuilding the texts in each frame. It also means that a change in
        // stars alone is not noticed here; that waits for the next enabling or change of island.
        if (MapWorld.IslandInView(content) is var island && island != shown) Show(island);
    }

    void Show(int island)
    {
        // Stores the index in the same step as it looks up the episode, so the next frame's
        // comparison matches what is shown. The index must lie within the episodes, or the lookup
        // throws. Index 0 is displayed as island 1.
        var episode = LevelManager.Instance.episodes[shown = island];
        var levels = episode.levels;
        number.Text = $"{Loc.Get("MAP_EPISODE")} {island + 1}";
        // The episode's own title, which the level details and the sticker book show too.
        title.Text = Loc.Get(episode.TitleLK);
        // With 10 levels and 17 stars collected this reads 17/30.
        stars.Text = $"{levels.Sum(SaveManager.Data.GetCollectedStarsForLevel)}/{levels.Length * StarsPerLevel}";
    }
}
