namespace CorvelleRun.Game;

/// <summary>
/// An offer row. It only shows and routes: what the offer costs and grants is up to its <see cref="TransactionHandler"/>.
/// </summary>
public abstract class PanelShopItem : PromoRow
{
    public enum ButtonColor { None, Blue, Golden }

    /// <summary>Its first child is the buy button. The row's own first child is a button too, so the whole row can be clicked.</summary>
    [Wired] public Node buttonBuyObj = null!;

    public Node? buttonBuyGoldenObj, rewAdButton, discountCost, discountCostGolden;
    [Wired] public Image imageItem = null!;
    [Wired] public Label labelDescription = null!, labelCost = null!;

    TransactionHandler? handler;

    public ShopData.ItemForSale configInfo { get; protected set; } = null!;

    public Button buttonBuy => buttonBuyObj.Children[0].Require<Button>();

    public abstract void Setup(Action<PanelShopItem> onClick, ShopType shopType);

    public void Buy()
    {
        if (handler is not { IsSoldByClick: true } || PurchaseClicks.IsSecondOfDoubleClick(configInfo.itemID)) return;
        handler.Buy();
        SaveManager.Instance.SaveLocally(true);
    }

    public void UseButtonWithColor(ButtonColor color)
    {
        if (color == ButtonColor.None)
        {
            Log.Error($"Please specify what button color you want to use for item {configInfo.itemDisplayName}!");
            return;
        }
        buttonBuyObj.Active = color == ButtonColor.Blue;
        buttonBuyGoldenObj?.Active = color == ButtonColor.Golden;
        if (color != ButtonColor.Blue || promoLabel is null) return;
        ShowPromotion(null);
        discountCost?.Active = false;
        discountCostGolden?.Active = false;
    }

    public void MoveToTopOfTheList(Currency currency) => ShopController.SendForMore(currency, from: Node);

    protected void Setup(Action<PanelShopItem> onClick, ShopData.ItemForSale item, ShopType shopType)
    {
        configInfo = item;
        handler = TransactionHandler.TemplateOf(item).Instantiate(Node);
        handler.Setup(this);

        void Click() => onClick(this);
        buttonBuy.Clicked.Add(Click);
        buttonBuyGoldenObj?.FindBelow<Button>(includeInactive: true)?.Clicked.Add(Click);
        Node.Children[0].Require<Button>().Clicked.Add(Click);
        if (shopType == ShopType.vipFocused) Node.ResetLocalPose();

        ShowRibbon(item.statusLabel, item.itemID);
        if (promoIcon == PromoIcons.Promo) RaysFX?.Active = IsPromoRunning(ShopItemType.Currency, item.itemID);
    }

    protected override void Refresh() => handler?.Setup(this);
}

/// <summary>An offer row that finds its catalogue entry by id.</summary>
public sealed class PanelShopItemWithSelfInit : PanelShopItem
{
    public string iapId = "";

    /// <summary>The description's colour for a main offer and for a coin offer.</summary>
    public Color? fontMaterialBlue, fontMaterialRed;

    public override void Setup(Action<PanelShopItem> onClick, ShopType shopType)
    {
        var shop = Constants.ShopData;
        var mainOffer = shop.iaps.FirstOrDefault(item => item.itemID == iapId);
        if ((mainOffer ?? shop.corvelles.FirstOrDefault(item => item.itemID == iapId)) is not { } offer)
        {
            Log.Error($"{Node.Path} shows the offer \"{iapId}\", which the shop catalogue lacks.");
            return;
        }
        labelDescription.Color = (mainOffer is null ? fontMaterialRed : fontMaterialBlue) ?? labelDescription.Color;
        Setup(onClick, offer, shopType);
    }
}
