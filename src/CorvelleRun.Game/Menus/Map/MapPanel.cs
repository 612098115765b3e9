/*
 * Keeps the map screen in step with the save record, and shows which episodes are locked. MapPanel
 * hangs its work on the menu's signals: opening queues a due tutorial and refreshes the shop
 * marks, while closing or covering stops the queue. MapUnlocker acts when Lock is called with an
 * episode index, and PanelEpisode reads its episode's state on being enabled.
 */
namespace CorvelleRun.Game;

/// <summary>The map screen: starts the tutorial when it is due and marks the shop button.</summary>
public sealed class MapPanel : Component
{
    const float TutorialDelay = 0.1f;

    [Wired] public MenuPanel menuPanel = null!;
    [Wired] public MainMenuView mainMenuView = null!;
    [Wired] public Node upgradeTagNewLayout = null!, freeLabel = null!, notificationSign = null!;
    [Wired] public Label upgradesAvailableTextNewLayout = null!;

    public void OnLeaderboardsButtonClick() => QuillonManager.Instance.ShowLeaderboard();

    public void OnAchievementsButtonClick() => QuillonManager.Instance.ShowAchievements();

    protected override void OnCreated()
    {
        menuPanel.OnMenuOpen.Add(OnMenuOpened);
        // Drops a tutorial start that is still waiting, so it can't begin over a closed menu.
        menuPanel.OnMenuClose.Add(StopAllRoutines);
        menuPanel.OnMenuCovered.Add(StopAllRoutines);
    }

    void OnMenuOpened()
    {
        if (MapTutorialProgress.IsDue) StartRoutine(DelayCheckForTutorial());
        SetShopNotifications();
        mainMenuView.UpdateMorvaneModeButton();
        mainMenuView.controller.CheckNotificationsPermission();
    }

    IEnumerator<Wait> DelayCheckForTutorial()
    {
        yield return Wait.Seconds(TutorialDelay);
        mainMenuView.mainMenuTut.BeginMainMenuTutorial();
    }

    void SetShopNotifications()
    {
        var layout = ShopController.GetShopType();
        int upgrades = SaveManager.Data.UpgradesAvailable();
        // The tag and the sign exclude each other: vipFocused gets the tag with its count, other
        // layouts the plain sign, and 0 upgrades neither.
        upgradeTagNewLayout.Active = upgrades > 0 && layout == ShopType.vipFocused;
        upgradesAvailableTextNewLayout.Text = $"{upgrades}";
        notificationSign.Active = upgrades > 0 && layout != ShopType.vipFocused;
        freeLabel.Active = (layout == ShopType.layoutC && FreeZqsButton.IsDue)
            || (layout != ShopType.vipFocused && AdsManager.Instance.IsAdReady());
    }
}

/// <summary>Dims the areas of locked episodes and bars the way into the first of them.</summary>
public sealed class MapUnlocker : Component
{
    [Wired] public Node forceField = null!;
    [Wired] public Node[] mapAreas = [];
    public float lockedColorIntensity = 0.1f, mapAreaLength = 4643;

    int lowestLockedEpisode = int.MaxValue;

    /// <summary>
    /// Takes an index from 0, in any order. After Lock(3) and Lock(2) the lowest is 2, so the force
    /// field stands at 4643 * (2 - 1) = 4643 by default. The lowest never rises again, and the
    /// dimming is not undone here.
    /// </summary>
    public void Lock(int episode)
    {
        if (episode >= mapAreas.Length) throw new InvalidOperationException($"{this} has no map area for episode {episode + 1}.");
        lowestLockedEpisode = Math.Min(lowestLockedEpisode, episode);
        forceField.At(0, mapAreaLength * (lowestLockedEpisode - 1), 0).Active = true;
        foreach (var material in mapAreas[episode].FindAllBelow<Renderer>(includeInactive: true).SelectMany(renderer => renderer.Materials))
            material.SetFloat(MaterialKeys.ColorIntensity, lockedColorIntensity);
    }
}

/// <summary>The sign at the start of an episode.</summary>
public sealed class PanelEpisode : Component
{
    [Wired] public Image imageLocked = null!;
    [Wired] public Label labelTitle = null!;
    public int episodeIndex;

    /// <summary>
    /// Read on enabling only, so an unlock shows the next time the sign is enabled.
    /// </summary>
    protected override void OnEnabled() => imageLocked.Enabled = !LevelManager.Instance.episodes[episodeIndex].IsUnlocked;
}
