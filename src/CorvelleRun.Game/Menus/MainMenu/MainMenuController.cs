/*
 * Turns clicks in the menu into calls on the model, which picks levels and pays rewards, and on
 * the view, which shows the result. The map's pins and both next-level shortcuts end in
 * OnLevelButtonClick, which opens the details that suit the level's type. Popups report back here
 * when they close, so that the tutorial or the next level can follow.
 */
namespace CorvelleRun.Game;

/// <summary>The target of the main menu's buttons and of the screens that lead back to it.</summary>
public sealed partial class MainMenuController : SceneSingleton<MainMenuController>
{
    const float PermissionRequestDelay = 0.1f;

    [Wired] public MainMenuModel model = null!;
    [Wired] public MainMenuView view = null!;

    public void OnLevelButtonClick(PanelLevel pin)
    {
        if (pin.levelInfo.missionType == MissionType.Infinite) view.UpdateLevelDetailsForInfiniteLevel(pin);
        else view.UpdateLevelDetails(pin);
    }

    public void OnMapPlayButtonClicked() => OpenDetailsOf(MainMenuModel.GetNextMission(false));

    public void OpenNextLevelWithPreSelectCharacter() => OpenDetailsOf(MainMenuModel.GetNextMission(true));

    public void OnNextCharacter(int step)
    {
        if (Constants.Instance.playerIsInLevel) return;
        // Under the older flow a change of hero is ignored until the tutorial is past its play
        // step; the new flow allows it at any step.
        if (SaveManager.Data.lastTutorialInstruction > MapTutorialProgress.PlayStepDue || model.IsNewTutorialFlow) view.NextCharacter(step);
    }

    public void OnNextCharacterSwipe(int step) => OnNextCharacter(step);

    public void OnButtonShop() => OpenShopToSpecificCategory(ShopTabs.Best);

    public void OpenShopToSpecificCategory(int tab)
    {
        // The shop is filled again before it is shown, so that its contents match the shop type of
        // the moment.
        InitShop();
        view.OpenShop(tab);
    }

    public void InitShop() => view.PopulateShop(ShopController.GetShopType());

    public void SetShopTab() => Anl.shopTab = Anl.ShopPages.MAP_SCREEN;

    public void OnCollectReward()
    {
        // Pays nothing if today's reward has already been collected; the menu closes either way.
        model.CollectReward();
        view.HideDailyRewardMenu();
    }

    public void OnCollectDoubleReward()
    {
        // Only sets a mark. Payment follows at collection, where a step worth 50 then pays 100.
        model.DoubleCurrentReward();
        view.Update2XRewardButtonAndAmount();
    }

    public void RewardCurrencyForRv(CurrencyRewardData reward)
    {
        Wallet.Credit(reward.currencyType, reward.amount, Anl.TransactionReasons.RV_FOR_CURRENCY, "none");
        SaveManager.Instance.SaveLocally(true);
    }

    public void OnButtonLanguage(LanguageButton button) => Loc.Instance.Choose(button.language);

    public void OnButtonLink(string url) => Platform.Links.Open(url);

    /// <summary>A new player's first chest leads straight on to the next level.</summary>
    public void OnChestRewardCollected()
    {
        var save = SaveManager.Data;
        if (save.lastTutorialInstruction != MapTutorialProgress.PinStepDue || save.lastPlayedLevel != 0) return;
        if (model.IsNewTutorialFlow && PersistentData.Instance.hasPlayedALevel) OnMapPlayButtonClicked();
    }

    public void OnWhatsNewPopupClosed(bool navigateToLevel)
    {
        // Begun before any details open, since CharacterSelector moves the tutorial on to the play
        // step when its panel opens.
        if (MapTutorialProgress.IsDue) view.mainMenuTut.BeginMainMenuTutorial();
        if (navigateToLevel) OpenNextLevelWithPreSelectCharacter();
    }

    public void CheckNotificationsPermission()
    {
        // The flag is set on a menu load after the one that granted the first chest, so the
        // request does not arrive together with the chest.
        if (SaveManager.Data.firstChestAutoRewardCompleted && NotificationsManager.Instance.ShouldRequestAuthorization())
            StartRoutine(AskNotificationPermission());
    }

    static IEnumerator<Wait> AskNotificationPermission()
    {
        yield return Wait.Seconds(PermissionRequestDelay);
        NotificationsManager.Instance.RequestAuthorization(isAllowed => SaveManager.Data.allowLocalNotifications = isAllowed);
    }

    void OpenDetailsOf(MissionHandler level)
    {
        // If the level has no pin, nothing opens.
        if (MainMenuModel.GetNextLevel(level) is { } pin) OnLevelButtonClick(pin);
    }
}

/// <summary>Names the language that a button of the settings chooses.</summary>
public sealed class LanguageButton : Component
{
    public string language = "English";
}
