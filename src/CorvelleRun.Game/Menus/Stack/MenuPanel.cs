namespace CorvelleRun.Game;

/// <summary>Makes an object a screen of the <see cref="MenuPanelsManager"/>.</summary>
public sealed class MenuPanel : Component
{
    public MenuType type;
    [Wired] public Node screenObject = null!;

    /// <summary>The screen below a popup stays visible.</summary>
    public bool isPopup;

    public bool canDisplayBanners;
    public CustomScreenScaler[] screenScalers = [];
    public readonly Signal OnMenuOpen = new(), OnMenuClose = new(), OnMenuCovered = new(), OnMenuUncovered = new();

    public MenuType MenuType => type;
    public Node ScreenObject => screenObject;
    public bool IsPopup => isPopup;

    /// <summary>It is showing only so that a popup has something behind it, and has yet to be opened.</summary>
    public bool IsBackdrop { get; private set; }

    public void ShowAsBackdrop()
    {
        if (!screenObject.Active) IsBackdrop = screenObject.Active = true;
    }

    public void OpenMenu()
    {
        IsBackdrop = false;
        HandleBanners();
        screenObject.Active = true;
        OnMenuOpen.Raise();
    }

    public void CloseMenu()
    {
        IsBackdrop = screenObject.Active = false;
        OnMenuClose.Raise();
    }

    public void CoverMenu() => OnMenuCovered.Raise();

    public void UncoverMenu()
    {
        HandleBanners();
        OnMenuUncovered.Raise();
    }

    public void HandleBanners()
    {
        if (!Constants.Instance.ShouldShowBanners) return;
        if (!canDisplayBanners)
        {
            PluginManager.HideBanners();
            return;
        }
        foreach (var scaler in screenScalers) scaler.SetBannerMargins();
        PluginManager.ShowBanners();
    }
}
