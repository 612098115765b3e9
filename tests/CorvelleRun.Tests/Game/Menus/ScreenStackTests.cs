/*
 * Runs a MenuPanelsManager over five bare screens, three full ones and two popups, and checks
 * which are active after screens are opened, queued or closed. The constructor registers the
 * panels and puts them in the scene of a booted game; each test then acts on the stack or presses
 * Escape and reads Showing. xUnit creates the class anew for each test, so no stack or game is
 * shared between them.
 */
using static CorvelleRun.Game.MenuType;

namespace CorvelleRun.Tests;

public sealed class ScreenStackTests : IDisposable
{
    const MenuType Map = MenuType.MapPanel;

    // Waiting for consent, the game has all its managers and nothing else going on.
    readonly Play game = Play.Boot(new Setup().AskingForConsent()).WaitFor("Consent");
    readonly MenuPanelsManager stack = new() { defaultMenu = Map };

    public ScreenStackTests()
    {
        foreach (var type in new[] { Map, Shop, DailyReward, Settings, WhatsNew })
            stack.menuPanels.Add(new() { type = type, screenObject = new($"{type}"), isPopup = type is Settings or WhatsNew });
        Scenes.Add(new Node("Menus").With(stack).Holding(stack.menuPanels.Select(panel => panel.screenObject.With(panel))));
    }

    /// <summary>
    /// Lists active screens in the order of registration, not of opening, so the map comes before
    /// any popup above it.
    /// </summary>
    IEnumerable<MenuType> Showing => stack.menuPanels.Where(panel => panel.ScreenObject.Active).Select(panel => panel.MenuType);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ScreensQueuedBehindAPopupComeUpInTurnAndReplaceTheMap()
    {
        game.WaitFrames();
        foreach (var type in new[] { Settings, Shop, WhatsNew }) stack.AddMenuInQueue(type);
        Assert.Equal([Map, Settings], Showing);

        // Shop is a full screen and hides the map; WhatsNew is a popup, so the map returns beneath
        // it.
        game.Press(Key.Escape);
        Assert.Equal([Shop], Showing);
        game.Press(Key.Escape);
        Assert.Equal([Map, WhatsNew], Showing);
        // The second press finds only the map open and must leave it there.
        game.Press(Key.Escape).Press(Key.Escape);
        Assert.Equal([Map], Showing);
    }

    [Fact]
    public void AMapThatAPopupKeptFromOpeningOpensWhenThePopupCloses()
    {
        int openings = 0;
        stack.GetMenuPanel(Map).OnMenuOpen.Add(() => openings++);
        stack.OpenMenu(WhatsNew);
        game.WaitFrames();
        Assert.Equal([Map, WhatsNew], Showing);
        // The map is already visible under the popup, but its open event waits until the popup has
        // gone.
        Assert.Equal(0, openings);

        game.Press(Key.Escape);
        Assert.Equal([Map], Showing);
        Assert.Equal(1, openings);
    }

    [Fact]
    public void OnePressOfTheBackKeyClosesOneScreenEvenIfAButtonListensToo()
    {
        // Both this button and the stack react to Escape. If both acted on one press, Shop would
        // close as well.
        stack.GetMenuPanel(Settings).ScreenObject.Holding(Ui.Button.Close(() => stack.CloseMenu(Settings)).OnEscape());
        stack.OpenMenu(Shop);
        stack.OpenMenu(Settings);

        game.Press(Key.Escape);

        Assert.Equal([Shop], Showing);
    }

    [Fact]
    public void TheBackKeyClosesSubMenusFirstAndNeverTheDailyReward()
    {
        var subMenu = Node.Spawn("Sub-menu");
        stack.OpenMenu(DailyReward);
        stack.OpenGenericMenu(subMenu);

        game.Press(Key.Escape).Press(Key.Escape);
        // Closing a screen that is not open must leave the open one alone.
        stack.CloseMenu(Shop);

        Assert.False(subMenu.Active);
        Assert.Equal([DailyReward], Showing);
    }
}
