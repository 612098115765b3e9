/*
 * Sells chests for in-game currency under one shared limit. ChestSale holds the rules of room,
 * price text and payment, which BuyChestsForCurrency uses too; PanelShopGift puts them on a row.
 * Enabling the row looks up its catalogue entry and cost and subscribes to changes of the chest
 * list, so the button follows chests gained or used elsewhere. OnClickBuyGift checks room and
 * balance, pays, and then moves the chest screen on if that has a view.
 */
namespace CorvelleRun.Game;

/// <summary>What every row that sells a chest has in common.</summary>
static class ChestSale
{
    const int MostChestsHeld = 4;

    public static bool HasRoom => SaveManager.Data.chestData.availableChests.Count < MostChestsHeld;

    public static string PriceText(int cost, Currency currency) => HasRoom ? Wallet.PriceText(cost, currency) : Loc.Get(LK.CHESTS_FULL);

    public static bool TryBuy(ChestType chest, Currency currency, int cost)
    {
        // Room is tested before payment, so a chest that cannot be held is not charged for. False
        // covers both refusals; a caller that must tell them apart has to ask HasRoom itself.
        if (!HasRoom || !Wallet.TryPay(currency, cost, Anl.TransactionReasons.BUY_CHESTS, chest.ToString())) return false;
        SaveManager.Data.chestData.AddChest(chest);
        return true;
    }
}

/// <summary>A row that sells one chest of a fixed kind, in the shop or on a chest screen.</summary>
public sealed class PanelShopGift : Component
{
    public ChestType chestType;
    public Currency currencyType;

    /// <summary>The display name of the row's entry among the catalogue's gifts.</summary>
    public string shopDataKey = "";

    public bool isChestRewardScreen;
    [Wired] public Sprite giftIconSprite = null!;
    [Wired] public Image giftIcon = null!;
    [Wired] public Label buttonPriceLabel = null!, giftNameLabel = null!;
    public Label? giftNameLabelShadow;
    [Wired] public Button buyButton = null!;
    [Wired] public ChestRewardMenu chestRewardReference = null!;

    ShopData.ItemForSale? iapInfo;
    int cost;

    public void OnClickBuyGift()
    {
        if (iapInfo is null || !ChestSale.HasRoom || PurchaseClicks.IsSecondOfDoubleClick(shopDataKey)) return;
        if (!Wallet.CanAfford(currencyType, cost))
        {
            if (MenuPanelsManager.Instance.TopMenu == MenuType.Shop) ShopController.SendForMore(currencyType, from: Node);
            else chestRewardReference.ShowShop(currencyType);
            return;
        }
        if (isChestRewardScreen) Anl.shopTab = Anl.ShopPages.GIFTS_SCREEN;
        ChestSale.TryBuy(chestType, currencyType, cost);
        if (chestRewardReference.menuView is not null)
        {
            if (chestType == ChestType.Normal) chestRewardReference.OnButtonGetChestReward();
            else chestRewardReference.OnButtonStartOpeningChest();
        }
        SaveManager.Instance.SaveLocally(true);
    }

    protected override void OnEnabled()
    {
        // Falls back to the entry found on an earlier enabling if the key no longer matches.
        iapInfo = Constants.ShopData.gifts.FirstOrDefault(gift => gift.itemDisplayName == shopDataKey) ?? iapInfo;
        if (iapInfo is null)
        {
            Log.Error($"gift info for {shopDataKey} not found");
            return;
        }
        cost = iapInfo.Token(1);
        SaveManager.Data.chestData.onChestListModified += UpdateBuyButton;
        giftIcon.Sprite = giftIconSprite;
        // The display name is both the key that finds the entry and the text key of the label.
        giftNameLabel.Text = Loc.Get(iapInfo.itemDisplayName);
        giftNameLabelShadow?.Text = giftNameLabel.Text;
        UpdateBuyButton();
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this also holds when OnEnabled
    /// stopped at a missing entry.
    /// </summary>
    protected override void OnDisabled() => SaveManager.Data.chestData.onChestListModified -= UpdateBuyButton;

    void UpdateBuyButton()
    {
        buyButton.Interactable = ChestSale.HasRoom;
        buttonPriceLabel.Text = ChestSale.PriceText(cost, currencyType);
    }
}
