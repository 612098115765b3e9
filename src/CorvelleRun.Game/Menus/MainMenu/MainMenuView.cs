/*
 * Opens the main menu's panels through MenuPanelsManager, at once or by queueing them, and fills
 * in what they show. ShowDailyReward disables the 3D input, prepares the doubling button, queues
 * its panel and fills rewardSlots, which Update2XRewardButtonAndAmount later uses to rewrite the
 * current day's amount. While no ad is ready, the view listens to the AdsManager held in
 * awaitedAds; it stops listening once the doubled amount is shown or the view is disabled.
 */
namespace CorvelleRun.Game;

/// <summary>What the main menu shows: the map's pins, the level details with their heroes, the daily reward and the shop.</summary>
public sealed partial class MainMenuView : Component
{
    [Wired] public MainMenuModel model = null!;
    [Wired] public MainMenuController controller = null!;
    [Wired] public MainMenuTutorialManager mainMenuTut = null!;
    [Wired] public WhatsNewPopup whatsNewPanel = null!;
    [Wired] public PopUpMessager popUpMessager = null!;
    [Wired] public ChestRewardMenu panelChestReward = null!;

    /// <summary>One screen for each layout.</summary>
    [Wired] public ShopController[] shops = [];

    [Wired] public ShopController shopController = null!;
    [Wired] public Button buttonClosePanelLevel = null!, buttonOpenShop = null!;
    [Wired] public Node zvModeButtonActive = null!, zvModeButtonOnCooldown = null!;
    [Wired] public Label zvModeButtonCooldownText = null!;

    [Wired] public Node parentForDailyRewardMenu = null!;

    /// <summary>The two looks of the button that doubles the daily reward. The glimmer's parent is that button.</summary>
    [Wired] public Node doubleDailyRVButtonLoading = null!, doubleDailyRVButtonGlimmer = null!;

    List<DailyRewardSlot> rewardSlots = [];
    /// <summary>
    /// The manager that RVAdIsReady was added to, kept so that the removal reaches that same
    /// object. It is null until a wait has begun.
    /// </summary>
    AdsManager? awaitedAds;

    public void ShowWhatsNewPanel() => MenuPanelsManager.Instance.AddMenuInQueue(MenuType.WhatsNew);

    public void ShowMorvaneModePanel() => MenuPanelsManager.Instance.OpenMenu(MenuType.MorvaneMode);

    public void PopulateShop(ShopType type) =>
        panelChestReward.panelShop = shopController = ShopController.Choose(shops, type, fallback: shopController);

    public void OpenShop(int tab)
    {
        MenuPanelsManager.Instance.OpenMenu(MenuType.Shop);
        shopController.ShowTab(tab);
    }

    /// <summary>
    /// Raises the buttons' own click events, so their listeners run as for a real press. The tab is
    /// chosen last, so that Best is the one left showing.
    /// </summary>
    public void SendToShop()
    {
        buttonClosePanelLevel.Clicked.Raise();
        buttonOpenShop.Clicked.Raise();
        shopController.ShowTab(ShopTabs.Best);
    }

    public void ShowDailyReward()
    {
        input3DDisabler.Active = true;
        ShowDoubleButton(isAdReady: AdsManager.Instance.IsAdReady());
        MenuPanelsManager.Instance.AddMenuInQueue(MenuType.DailyReward);

        var steps = Constants.Config.dailyRewardStreak;
        rewardSlots = parentForDailyRewardMenu.FindAllBelow<DailyRewardSlot>(includeInactive: true);
        if (rewardSlots.Count < steps.Length) Log.Error($"{parentForDailyRewardMenu.Path} needs {steps.Length} daily reward slots.");
        int today = MainMenuModel.DailyRewardStreakIndex;
        for (int day = 0; day < rewardSlots.Count; day++)
        {
            var slot = rewardSlots[day];
            // Surplus slots are hidden: with 7 steps and 9 slots, days 7 and 8 disappear. If today
            // is 2, days 0 and 1 look collected, 2 is today and later days keep what SetDay gave
            // them. If today is 6, that slot gets the last-day look instead.
            slot.Node.Active = day < steps.Length;
            if (day >= steps.Length) continue;
            slot.SetDay(steps[day], day);
            if (day < today) slot.SetAsCollected();
            else if (day == today && day == steps.Length - 1) slot.SetAsLastDay();
            else if (day == today) slot.SetAsToday();
        }
    }

    public void HideDailyRewardMenu()
    {
        // Follows the 2D blocker instead of simply switching off, so 3D input stays disabled while
        // that blocker is up.
        input3DDisabler.Active = input2DBlocker.Active;
        MenuPanelsManager.Instance.CloseMenu(MenuType.DailyReward);
    }

    public void Update2XRewardButtonAndAmount()
    {
        doubleDailyRVButtonGlimmer.Parent?.Active = false;
        StopAwaitingAd();
        // Written as every slot writes its amount, so that the doubled one reads like the rest.
        rewardSlots.ElementAtOrDefault(MainMenuModel.DailyRewardStreakIndex)?.labelAmount.Text = $"x{model.CurrentRewardAmount}";
    }

    public void UpdateMorvaneModeButton()
    {
        bool isCoolingDown = MainMenuModel.IsMorvaneEventOver;
        zvModeButtonActive.Active = !isCoolingDown;
        zvModeButtonOnCooldown.Active = isCoolingDown;
        if (isCoolingDown) zvModeButtonCooldownText.Text = MainMenuModel.TimeUntilNextMorvaneEvent;
    }

    protected override void OnStart() => MakeHeroModels();

    protected override void OnDisabled() => StopAwaitingAd();

    protected override void OnDestroyed() => ForgetPins();

    /// <summary>
    /// With an ad ready it returns before subscribing. Otherwise it shows the loading look, and
    /// RVAdIsReady calls it again to swap the two.
    /// </summary>
    void ShowDoubleButton(bool isAdReady)
    {
        doubleDailyRVButtonLoading.Active = !isAdReady;
        doubleDailyRVButtonGlimmer.Active = isAdReady;
        if (isAdReady) return;
        awaitedAds = AdsManager.Instance;
        awaitedAds.OnRewAdReady.Add(RVAdIsReady);
    }

    void RVAdIsReady() => ShowDoubleButton(isAdReady: true);

    void StopAwaitingAd() => awaitedAds?.OnRewAdReady.Remove(RVAdIsReady);
}
