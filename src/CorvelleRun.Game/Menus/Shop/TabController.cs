/*
 * Turns sideways drags into changes of shop category. MenuDrag tracks the pointer from press to
 * release and calls OnDrag on each frame between, then OnDragEnded once. TabController uses these
 * to decide whether a drag was long enough to change the tab, and ShowTabWithParam then moves the
 * icons, the cursor and the scrolled pages together.
 */
namespace CorvelleRun.Game;

/// <summary>Follows a sideways drag of the pointer, wherever on the screen it begins.</summary>
public abstract class MenuDrag : Component
{
    bool dragHasStarted;

    /// <summary>In pixels, negative to the left.</summary>
    protected static float CurrentDragDistance => Input.Pointer.X - Input.PointerPressedAt.X;

    protected abstract void OnDrag();

    protected abstract void OnDragEnded();

    /// <summary>
    /// A drag cut short by disabling would otherwise resume without a new press.
    /// </summary>
    protected override void OnEnabled() => dragHasStarted = false;

    protected override void OnFrame()
    {
        // Stays set from the press through the release, so the frame of the release still calls
        // OnDrag before OnDragEnded.
        dragHasStarted |= Input.PointerPressed;
        if (!dragHasStarted) return;
        OnDrag();
        if (!Input.PointerReleased) return;
        dragHasStarted = false;
        OnDragEnded();
    }
}

/// <summary>One tab of the shop.</summary>
public sealed class TabInfo : Component
{
    /// <summary>Shown while the tab is selected.</summary>
    [Wired] public Node activeIcon = null!;
}

/// <summary>The shop's tab bar, and the swipe from one category to the next. It shares its node with the shop.</summary>
public sealed class TabController : MenuDrag
{
    const float SidewaysShareOfScreen = 0.02f;

    [Wired] public TabInfo[] Tabs = [];

    /// <summary>Moved under the selected tab.</summary>
    public Node? tabCursor;

    public Ease autoSwipeEase = Ease.OutQuad;
    public float minimumScreenPercentageDistanceToChangeTab = 20, goToTopOfScrollDuration = 0.2f;

    bool horizontalDragStarted;
    Tween? pageScroll;

    public int currentTab { get; private set; }

    public void ShowTab(int tabNo)
    {
        Anl.shopTab = ShopTabs.PageName(tabNo);
        ShowTabWithParam(tabNo);
    }

    /// <summary>
    /// Once set it holds until the drag ends, even if the pointer returns to where it started.
    /// </summary>
    protected override void OnDrag() =>
        horizontalDragStarted |= MathF.Abs(CurrentDragDistance) > Device.ScreenWidth * SidewaysShareOfScreen;

    protected override void OnDragEnded()
    {
        // At 20 percent of a screen 1000 pixels wide the threshold is 200: a drag of -250 opens
        // the next tab, while -150, or -250 on the last tab, glides back to the current page.
        float distance = CurrentDragDistance, threshold = minimumScreenPercentageDistanceToChangeTab / 100 * Device.ScreenWidth;
        if (distance < -threshold && currentTab < Tabs.Length - 1) ShowTab(currentTab + 1);
        else if (distance > threshold && currentTab > 0) ShowTab(currentTab - 1);
        else if (horizontalDragStarted) ShowTabWithParam(currentTab);
        horizontalDragStarted = false;
    }

    /// <summary>
    /// Leaves the analytics name alone, so gliding back to the same tab is not recorded as a visit.
    /// </summary>
    void ShowTabWithParam(int tabNo)
    {
        var tab = Tabs.ElementAtOrDefault(tabNo) ?? throw new InvalidOperationException($"{this} has no tab {tabNo}.");
        currentTab = tabNo;
        foreach (var other in Tabs) other.activeIcon.Active = other == tab;
        // The cursor copies the tab's position next, so the bar has to be laid out first.
        if (tab.Node.Parent is { } bar) Layout.Refresh(bar);
        tabCursor?.Position = tabCursor.Position with { X = tab.Node.Position.X };

        var pages = Node.Require<ShopController>().mainScrollRect;
        // With five tabs, tab 2 scrolls to 2 / 4 = 0.5. A single tab would divide by zero, hence
        // the 0.
        float target = Tabs.Length > 1 ? (float)tabNo / (Tabs.Length - 1) : 0;
        // Two running tweens would both write the scroll position.
        pageScroll?.Cancel();
        pageScroll = Node.TweenValue(pages.HorizontalPosition, target, goToTopOfScrollDuration,
            position => pages.HorizontalPosition = position)
            .Eased(autoSwipeEase);
    }
}
