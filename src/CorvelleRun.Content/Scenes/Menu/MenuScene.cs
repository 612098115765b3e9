namespace CorvelleRun.Content;

/// <summary>
/// The main menu: the map and the screens over it. Each feature is a method that is handed this, builds its trees and joins them in
/// with <see cref="AddScreen"/>, <see cref="AddOverlay"/> or <see cref="AddRoots"/>.
/// </summary>
sealed class MenuScene
{
    const int ScreensOrder = 10, OverlaysOrder = 100;

    readonly Node screens = Ui.Canvas("Menu screens", ScreensOrder), overlays = Ui.Canvas("Menu overlays", OverlaysOrder);
    readonly List<Node> roots = [];

    MenuScene()
    {
        var model = new MainMenuModel { clipMusic = Managers.MenuMusic, isNewTutorialFlow = Experiments.NewTutorialFlow };
        View = new()
        {
            model = model,
            characterManager = new() { charactersLoadingInfo = Cast.LoadingList() },
            unlockNewLevelSound = Sounds.Unlock.Reference(),
        };
        View.controller = Controller = new() { model = model, view = View };
        // In this order: the controller's start-up needs the stack, the heroes and the model's event dates.
        roots.Add(new Node("Main Menu").With(Stack, View.characterManager, model, View, Controller));
        roots.AddRange(MapWorld.Build(View));
        Map = new(this);
    }

    public MenuPanelsManager Stack { get; } = new() { defaultMenu = MenuType.MapPanel };
    public MainMenuController Controller { get; }
    public MainMenuView View { get; }
    public MapScreen Map { get; }

    /// <summary>The tick that confirms a success.</summary>
    public PanelMessage Message { get; } = new();

    public static IEnumerable<Node> Build()
    {
        var scene = new MenuScene();
        var details = new LevelDetailsScreen(scene);
        ShortfallScreen.AddTo(scene);
        ChestMenuScreen.AddTo(scene);
        ShopScreen.AddTo(scene);
        StickerBookScreen.AddTo(scene);
        WeeklyRewardScreen.AddTo(scene);
        DailyRewardScreen.AddTo(scene);
        VillainEventScreen.AddTo(scene);
        SettingsScreen.AddTo(scene);
        NewsScreens.AddTo(scene);
        MenuTutorial.AddTo(scene, details);
        scene.AddRoots(PublisherObjects.ForPlayScene(scene.Stack, new()));
        MenuOverlays.AddTo(scene);
        return [.. scene.roots, scene.screens, scene.overlays];
    }

    /// <summary>Adds what <see cref="Ui.Screen"/> made. Later screens lie in front. The map is not drawn behind an opaque one.</summary>
    public void AddScreen(Node screen, bool isOpaque = false)
    {
        var panel = screen.Require<MenuPanel>();
        Stack.menuPanels.Add(panel);
        screens.Holding(screen);
        if (!isOpaque) return;
        panel.OnMenuOpen.Bind(() => View.mainCamera3D.Enabled = false);
        panel.OnMenuClose.Bind(() => View.mainCamera3D.Enabled = true);
    }

    /// <summary>Adds something that lies over all the screens of the stack.</summary>
    public void AddOverlay(Node overlay) => overlays.Holding(overlay);

    public void AddRoots(params IEnumerable<Node> trees) => roots.AddRange(trees);

    public Action Opening(MenuType type) => screens.Add(new ButtonMenuHandler { menuToHandle = type }).OnButtonClick;

    public Action Closing(MenuType type) => screens.Add(new ButtonMenuHandler { menuToHandle = type, isClosingMenu = true }).OnButtonClick;

    /// <summary>Opens the shop where a currency can be had.</summary>
    public void GetMore(Currency currency) => View.charSelector.NavigateToShop(currency);
}
