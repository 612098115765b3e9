/*
 * Decides whether there is unseen news and takes the player to it. ShouldShow checks the saved
 * records, and both opening and closing the menu mark the news as seen. A deep link skips that
 * check: it queues the menu, and OnMenuOpened then presses GO on the player's behalf.
 */
namespace CorvelleRun.Game;

/// <summary>Announces a new hero, new levels or both, once each.</summary>
public sealed class WhatsNewPopup : Component
{
    [Wired] public MenuPanel menuPanel = null!;
    [Wired] public MainMenuController menuController = null!;
    public bool isShowingNewCharacter, isShowingNewLevels, willNavigateToLastUnlockedLevel;
    public MissionHandler.Characters characterTypeToNavigate;

    bool isActivatedThroughDeepLink;

    string HeroKey => characterTypeToNavigate.ToString();

    /// <summary>
    /// Keyed by the number of episodes: with 6 the key is "6", and a seventh makes it "7", which
    /// has no record yet, so new levels can be announced again.
    /// </summary>
    static string LevelsKey => $"{LevelManager.Instance.episodes.Length}";

    public bool ShouldShow() =>
        (isShowingNewCharacter && !SaveManager.Data.whatsNewCharacterShown.Get(HeroKey, false))
        || (isShowingNewLevels && !SaveManager.Data.newLevelsShown.Get(LevelsKey, false));

    public void ActivateThroughDeepLink()
    {
        isActivatedThroughDeepLink = true;
        MenuPanelsManager.Instance.AddMenuInQueue(MenuType.WhatsNew);
    }

    public void OnClickGO()
    {
        if (isShowingNewCharacter) SaveManager.Data.lastSelectedCharacterType = characterTypeToNavigate;
        MenuPanelsManager.Instance.CloseMenu(MenuType.WhatsNew);
        menuController.OnWhatsNewPopupClosed(willNavigateToLastUnlockedLevel);
    }

    protected override void OnCreated()
    {
        menuPanel.OnMenuOpen.Add(OnMenuOpened);
        menuPanel.OnMenuClose.Add(SetWhatsNewVisited);
    }

    void OnMenuOpened()
    {
        SetWhatsNewVisited();
        if (!isActivatedThroughDeepLink) return;
        // Cleared before going on, so that a later ordinary opening waits for the player's click.
        isActivatedThroughDeepLink = false;
        OnClickGO();
    }

    void SetWhatsNewVisited()
    {
        if (isShowingNewCharacter) SaveManager.Data.whatsNewCharacterShown.Set(HeroKey, true);
        if (isShowingNewLevels) SaveManager.Data.newLevelsShown.Set(LevelsKey, true);
        SaveManager.Instance.SaveLocally(false);
    }
}
