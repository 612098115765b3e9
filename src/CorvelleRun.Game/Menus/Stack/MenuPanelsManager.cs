namespace CorvelleRun.Game;

/// <summary>A scene's stack of screens. A popup covers the top screen, any other screen replaces it, and only the top one closes.</summary>
public sealed class MenuPanelsManager : SceneSingleton<MenuPanelsManager>
{
    [Wired] public List<MenuPanel> menuPanels = [];

    /// <summary>The screen at the bottom, which never closes.</summary>
    public MenuType defaultMenu;

    // The top is first. Queued screens, not yet shown, stand directly behind it.
    readonly List<MenuPanel> menusQueue = [];
    readonly List<Node> genericSubMenus = [];
    int queuedMenusNum;

    public MenuType TopMenu => Top.MenuType;

    MenuPanel Top => menusQueue[0];

    MenuPanel? FullScreenBelow => menusQueue.Skip(queuedMenusNum + 1).FirstOrDefault(panel => !panel.IsPopup);

    public void OpenMenu(MenuType menuType)
    {
        var panel = GetMenuPanel(menuType);
        if (panel.IsPopup) Top.CoverMenu();
        else Top.CloseMenu();
        menusQueue.Insert(0, panel);
        panel.OpenMenu();
    }

    /// <summary>Opens a screen now if the default one is on top, or else when those before it have closed.</summary>
    public void AddMenuInQueue(MenuType menuType)
    {
        if (TopMenu == defaultMenu) OpenMenu(menuType);
        else menusQueue.Insert(++queuedMenusNum, GetMenuPanel(menuType));
    }

    public void CloseMenu(MenuType menuType)
    {
        if (menuType != TopMenu)
        {
            OperationalManager.Log($"menu type: {menuType} is not the topmost menu, ignoring CloseMenu call");
            return;
        }
        if (menusQueue.Count == 1) return;
        var closed = Top;
        closed.CloseMenu();
        menusQueue.Remove(closed);
        if (queuedMenusNum > 0) queuedMenusNum--;

        if (closed.IsPopup && Top is { ScreenObject.Active: true, IsBackdrop: false }) Top.UncoverMenu();
        else OpenTop();
    }

    /// <summary>A type that the scene lacks gives the default screen.</summary>
    public MenuPanel GetMenuPanel(MenuType menuType)
    {
        if (menuPanels.Find(panel => panel.MenuType == menuType) is { } found) return found;
        if (menuType == defaultMenu) throw new InvalidOperationException($"default menu type: {menuType} not found");
        OperationalManager.Log($"menu type: {menuType} not found");
        return GetMenuPanel(defaultMenu);
    }

    /// <summary>Shows any object over the top screen, such that the back key closes it first.</summary>
    public void OpenGenericMenu(Node menu)
    {
        genericSubMenus.Add(menu);
        menu.Active = true;
    }

    public void CloseGenericMenu(Node menu)
    {
        genericSubMenus.Remove(menu);
        menu.Active = false;
    }

    protected override void OnCreation()
    {
        menusQueue.Add(GetMenuPanel(defaultMenu));
        foreach (var panel in menuPanels) panel.ScreenObject.Active = false;
    }

    protected override void OnStart()
    {
        if (TopMenu == defaultMenu) Top.OpenMenu();
        else if (Top.IsPopup) FullScreenBelow?.ShowAsBackdrop();
    }

    protected override void OnFrame()
    {
        if (!Input.Released(Key.Escape) || TopMenu == defaultMenu) return;
        Input.Consume(Key.Escape);
        if (genericSubMenus.Count > 0) CloseGenericMenu(genericSubMenus[^1]);
        else if (Top.Node.Active && TopMenu is not (MenuType.DailyReward or MenuType.ChestsRewardScreen)) CloseMenu(TopMenu);
    }

    // Coming up from the queue, a popup needs a screen behind it, and a full screen replaces the one that a popup left showing.
    void OpenTop()
    {
        var (top, below) = (Top, FullScreenBelow);
        if (top.IsPopup) below?.ShowAsBackdrop();
        else if (!top.ScreenObject.Active && below is { ScreenObject.Active: true }) below.CloseMenu();
        top.OpenMenu();
    }
}
