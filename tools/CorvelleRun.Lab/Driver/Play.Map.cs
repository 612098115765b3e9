namespace CorvelleRun.Lab;

// The map of the main menu.
public sealed partial class Play
{
    public MainMenuView MenuView
    {
        get
        {
            World.MakeCurrent();
            return Scenes.Find<MainMenuView>() ?? throw Stuck("The main menu is not open.");
        }
    }

    public MenuType TopScreen
    {
        get
        {
            World.MakeCurrent();
            return MenuPanelsManager.Instance.TopMenu;
        }
    }

    /// <summary>Waits until the main menu has opened, whichever screen it begins with.</summary>
    public Play WaitForMenu() => WaitForScene(SceneIndex.MainMenu).WaitFrames(2);

    /// <summary>What the menu can show before the map, and the click that a player gives each to be rid of it.</summary>
    public static readonly string[] Dismissals = ["Daily/Collect", "WhatsNew/Close", "Villain/Close", "Review/Later", "Details/Close"];

    /// <summary>Answers what the menu puts in front of the map, as a player does, until the map is on top.</summary>
    public Play ClearTheWayToTheMap()
    {
        const int MostInterruptions = 20;
        const float SettlingSeconds = 1.5f;
        WaitForMenu();
        for (int step = 0; step < MostInterruptions; step++)
        {
            Wait(SettlingSeconds);
            if (Dismissals.FirstOrDefault(CanClick) is { } dismissal) Click(dismissal);
            else if (TopScreen == MenuType.MapPanel) return WaitForMap();
            else Press(Key.Escape);
        }
        throw Stuck($"The menu keeps the map from the player; its top screen is {TopScreen}.");
    }

    /// <summary>Waits until the map is the top screen and has finished its animations.</summary>
    public Play WaitForMap() => WaitForMenu().WaitUntil(
        () => TopScreen == MenuType.MapPanel && !MenuView.input2DBlocker.Active && !MenuView.panelScrollView.IsTweening(), what: "the map");

    public PanelLevel Pin(int level) => PinNamed($"Pin Level {level}");

    /// <param name="episode">Counts from 1.</param>
    public PanelLevel EndlessPin(int episode) => PinNamed($"Pin Level Infinite {episode - 1}");

    public Play ClickPin(int level) => ClickOnMap(WaitForMap().Pin(level).buttonLevelPanel.Node);

    public Play ClickEndlessPin(int episode) => ClickOnMap(WaitForMap().EndlessPin(episode).buttonLevelPanel.Node);

    /// <summary>From the map into a level, with the hero who is in front.</summary>
    public Play StartFromMap(int level) => ClickPin(level).ClickPlay();

    // The tutorial lays a copy over the play button, so this goes by place.
    public Play ClickPlay() => WaitUntil(() => CanClick("Details/Play") || CanClick("Play_Tutorial"))
        .Click(CanClick("Play_Tutorial") ? "Play_Tutorial" : "Details/Play").WaitForScene(SceneIndex.Level);

    public Play ClickOnMap(Node thing) =>
        ScrollMapTo(thing).ClickAt(MenuView.mainCamera3D.WorldToScreen(thing.Require<Collider>().Bounds.Center).AsVector2());

    /// <summary>Turns the wheel until something is near the middle of the map, or the map will go no further.</summary>
    public Play ScrollMapTo(Node thing, float within = 500)
    {
        const float UnitsPerNotch = 240, SettlingSeconds = 0.6f;
        for (float before = float.NaN; MathF.Abs(thing.Position.Z) > within && !(MathF.Abs(thing.Position.Z - before) < 1);)
        {
            before = thing.Position.Z;
            TurnWheel(before / UnitsPerNotch).Wait(SettlingSeconds);
        }
        return this;
    }

    PanelLevel PinNamed(string name) => MenuView.panelScrollView.Descendant(name)?.FindAbove<PanelLevel>() ?? throw Stuck($"The map has no {name}.");
}
