/*
 * Shows the state of the chest queue and turns presses into waiting, paying or opening.
 * UpdateChestMenu redraws everything from the save data; it runs at the start, on each tick, when
 * the list of chests changes and when a wait begins. OnButtonOpenNow settles the price, if there
 * is one, and hands over to OnButtonGetChestReward, or leads to the shop when the payment fails.
 */
namespace CorvelleRun.Game;

/// <summary>
/// The player's queue of chests: shows the one at its head and opens it, by waiting or by paying. In a level it has no menu and only
/// opens chests.
/// </summary>
public sealed partial class ChestRewardMenu : Component
{
    /// <summary>Whichever is set is called back when the reward screen closes.</summary>
    public MainMenuView? menuView;

    public GameController? gameController;
    public ShopController? panelShop;

    /// <summary>An icon for every kind of chest.</summary>
    [Wired] public Sprite[] spritesChest = [];

    /// <summary>The number of chests held. A scene without this label has no chest menu, and needs none of the fields below.</summary>
    public Label? labelAvailableChestsNewLayout;

    public Label? labelTimeRemaining;
    public Node? chestShopPanel, chestStatusPanel;
    public Button? buttonBuyChestReward, buttonGetChestReward, buttonStartOpeningChest, buttonExit;
    public Image? statusGiftIcon, statusGiftTitleBg, statusTimerBg;
    public Sprite? timerBgSprite, readyToOpenBgSprite;

    /// <summary>By kind of chest; the last entry serves every kind beyond it.</summary>
    public Sprite[] giftTitleBgSprites = [];

    public Node[] giftRewardItems = [], giftTitleLabels = [], chancesInfoButtons = [];

    /// <summary>
    /// The very object that OnStart subscribed to. OnDestroyed must unsubscribe from that one,
    /// whatever Queue returns by then; it is null if OnStart never ran.
    /// </summary>
    SaveData.ChestSaveData? followed;

    static SaveData.ChestSaveData Queue => SaveManager.Data.chestData;

    static ChestType? HeadKind => Queue.availableChests.FirstOrDefault()?.GetChestType();

    /// <summary>
    /// An empty queue also gives 0, so a caller must check HeadKind before it takes 0 to mean
    /// ready. Normal and First chests have no wait; the other kinds all share
    /// normalChestSecondsToOpen, despite its name.
    /// </summary>
    static int SecondsUntilChestOpen => HeadKind is null or ChestType.Normal or ChestType.First
        ? 0
        : TimeKeeper.SecondsRemaining(Queue.timeChestStartedOpening, Constants.ChestsConfig.normalChestSecondsToOpen);

    public static string GetRandomSticker() => SaveManager.Data.GetNextSticker();

    /// <summary>
    /// Unlike the title backgrounds, icons have no fallback: a kind without one throws.
    /// </summary>
    public Sprite GetSpriteForChest(ChestType chestType) => spritesChest.ElementAtOrDefault((int)chestType)
        ?? throw new InvalidOperationException($"{this} has no icon for the {chestType} chest.");

    public void OnTick() => UpdateChestMenu();

    public void OnButtonStartOpeningChest()
    {
        if (MenuPanelsManager.Instance.TopMenu == MenuType.Shop) MenuPanelsManager.Instance.OpenMenu(MenuType.ChestsMenu);
        // Only an empty start time is filled in, so a repeated press does not restart the wait.
        if (string.IsNullOrEmpty(Queue.timeChestStartedOpening))
            Queue.timeChestStartedOpening = Utils.GetTimeStringCultureInvariant(TimeKeeper.GetLegitServerNowTime());
        UpdateChestMenu();
        SaveManager.Instance.SaveLocally(false);
    }

    public void OnButtonOpenNow()
    {
        // Checked before any payment, because OnButtonGetChestReward would refuse to open a chest
        // in these same cases and the player would have paid for nothing.
        if (HeadKind is not { } kind || isShowingReward) return;
        Anl.shopTab = Anl.ShopPages.GIFTS_SCREEN;
        // The wallet is touched only if time remains; a finished wait counts as paid.
        bool isPaid = SecondsUntilChestOpen <= 0
            || Wallet.TryPay(Currency.Zeruzavuzur, OpenNowPrice(kind), Anl.TransactionReasons.RUSH_CHEST, kind.ToString());
        if (isPaid) OnButtonGetChestReward();
        else ShowShop(Currency.Zeruzavuzur);
    }

    public void ShowShop(Currency currencyType)
    {
        MenuPanelsManager.Instance.OpenMenu(MenuType.Shop);
        panelShop?.ShowTabOf(currencyType);
    }

    protected override void OnStart()
    {
        UpdateChestMenu();
        followed = Queue;
        followed.onChestListModified += UpdateChestMenu;
    }

    protected override void OnDestroyed()
    {
        followed?.onChestListModified -= UpdateChestMenu;
        RestoreMusic();
    }

    /// <summary>
    /// Whole units plus one, so the price never reaches zero: at 60 seconds per unit, 150 seconds
    /// left cost 3 and 59 cost 1. A configured 0 skips the division and costs 1.
    /// </summary>
    static int OpenNowPrice(ChestType kind) =>
        Constants.ChestsConfig.GetChestOpenPrice(kind) is not 0 and int secondsPerUnit ? SecondsUntilChestOpen / secondsPerUnit + 1 : 1;

    /// <summary>
    /// An index outside the array, such as -1, hides every node.
    /// </summary>
    static void ShowOnly(Node[] nodes, int index)
    {
        for (int i = 0; i < nodes.Length; i++) nodes[i].Active = i == index;
    }

    void UpdateChestMenu()
    {
        if (labelAvailableChestsNewLayout is null) return;
        labelAvailableChestsNewLayout.Text = $"{Queue.availableChests.Count}";
        chestStatusPanel?.Active = HeadKind is not null;
        chestShopPanel?.Active = HeadKind is null;
        int secondsLeft = SecondsUntilChestOpen;
        buttonStartOpeningChest?.Node.Active = false;
        // The head must be checked as well, since an empty queue also has no seconds left.
        buttonGetChestReward?.Node.Active = HeadKind is not null && secondsLeft <= 0;
        buttonBuyChestReward?.Node.Active = secondsLeft > 0;
        labelTimeRemaining?.Text =
            HeadKind is null ? "" : secondsLeft > 0 ? TimeKeeper.FormatSeconds(secondsLeft) : Loc.Get(LK.CHEST_READY);
        if (HeadKind is not { } kind) return;

        ShowKind(kind);
        statusTimerBg?.Node.Active = true;
        statusTimerBg?.Sprite = secondsLeft > 0 ? timerBgSprite : readyToOpenBgSprite;
        // Inactive labels are included because the button may just have been hidden above, and its
        // text must be right when it shows again.
        buttonBuyChestReward?.Node.FindBelow<Label>(includeInactive: true)?.Text = kind == ChestType.First
            ? Loc.Get(LK.FREE)
            : Loc.Get(LK.CHEST_OPEN_NOW, OpenNowPrice(kind), Wallet.Symbol(Currency.Zeruzavuzur));
        if (kind == ChestType.First) buttonGetChestReward?.Node.FindBelow<LocalizedLabel>(includeInactive: true)?.textID = "FREE";
    }

    void ShowKind(ChestType kind)
    {
        // With five title backgrounds, a kind numbered 7 uses index 4. With none the index is -1,
        // which gives no sprite and hides all three groups. The length of this one array sets the
        // limit for the others, so they need the same order and size.
        int look = Math.Min((int)kind, giftTitleBgSprites.Length - 1);
        statusGiftIcon?.Sprite = GetSpriteForChest(kind);
        statusGiftTitleBg?.Sprite = giftTitleBgSprites.ElementAtOrDefault(look);
        ShowOnly(giftRewardItems, look);
        ShowOnly(giftTitleLabels, look);
        ShowOnly(chancesInfoButtons, look);
    }
}
