/*
 * Builds the cells for offers, chest gifts and the daily coins. Each method creates the component
 * that runs the row, then a ShopCard around it, and the out arguments of the builders fill the
 * component's fields on the way. Offer hands its component to the card's Promoting, while Gift and
 * FreeCoins put theirs on the card's row and return the plain cell.
 */
namespace CorvelleRun.Content;

/// <summary>The rows of offers and chests. Each method gives a cell for a list or a grid.</summary>
static partial class ShopRows
{
    public static Node Offer(ShopOffers.Offer offer, bool isTile)
    {
        // The iapId is the same id under which ShopOffers.AddTo registers the offer's handler, so
        // the two must stay equal.
        var row = new PanelShopItemWithSelfInit { iapId = offer.Id, fontMaterialBlue = Tones.Sky.Lip, fontMaterialRed = Tones.Gold.Lip };
        var card = new ShopCard(offer.Id, offer.Tone, isTile, Ui.Icon(null, ShopCard.PictureSize(isTile)).Out(out row.imageItem));
        float detailSize = offer.IsAmount ? Lettering.Heading : Lettering.Small;
        card.Describe(Ui.Paragraph(offer.TitleKey), Ui.Paragraph("", detailSize).Out(out row.labelDescription));
        row.buttonBuyObj = card.Place(Ui.Box("Price", ShopCard.ButtonWidth, Ui.Button.Height,
            ShopCard.BuyButton(null, out row.labelCost).Stretched()));
        // Only this offer gets a second button, which starts inactive beside the price; for the
        // others rewAdButton is left as it was.
        if (offer.Id == ShopOffers.VideoId)
            row.rewAdButton = card.Place(Ui.VideoButton("shop", onReward: null, caption: LK.FREE).Wide(ShopCard.ButtonWidth).Inactive());
        return card.Promoting(row);
    }

    public static Node[] Gifts(ChestRewardMenu chests, bool isOnChestScreen) =>
    [
        Gift(ChestType.Normal, Currency.Corvelles, chests, isOnChestScreen),
        Gift(ChestType.Special, Currency.Zeruzavuzur, chests, isOnChestScreen),
    ];

    public static Node FreeCoins(bool isTile)
    {
        var free = new FreeZqsButton();
        var card = new ShopCard("Daily coins", Tones.Gold, isTile, Ui.Icon(Icons.Gift, ShopCard.PictureSize(isTile) * 0.8f), free.OnClick);
        // The amount is written into the text as the card is built, so a later change of
        // rewardAmount would not show here.
        card.Describe(Ui.Paragraph("SHOP_DAILY_COINS"), Ui.Amount(Icons.Coin, $"{free.rewardAmount}", Lettering.Body));
        card.Place(ShopCard.BuyButton(free.OnClick, out free.buttonText).Out(out free.button));
        free.bgAreaButton = card.Background;
        card.Row.With(free);
        return card.Cell;
    }

    static Node Gift(ChestType kind, Currency currency, ChestRewardMenu chests, bool isOnChestScreen)
    {
        var look = ChestLook.Of(kind);
        var row = new PanelShopGift
        {
            chestType = kind, currencyType = currency, shopDataKey = look.TitleKey, giftIconSprite = look.Icon,
            chestRewardReference = chests, isChestRewardScreen = isOnChestScreen,
        };
        var card = new ShopCard($"{kind} gift", kind == ChestType.Normal ? Tones.Sky : Tones.Gold, isTile: true,
            Ui.Icon(null, 290).Out(out row.giftIcon), row.OnClickBuyGift);
        // The title key is also the stem of the description's key, so a new kind of chest needs a
        // second text whose key ends in _DESCRIPTION.
        card.Describe(Ui.Label(out row.giftNameLabel), Ui.Paragraph($"{look.TitleKey}_DESCRIPTION", Lettering.Smallest).Tinted(Lettering.Muted));
        card.Place(ShopCard.BuyButton(row.OnClickBuyGift, out row.buttonPriceLabel).Out(out row.buyButton));
        card.Row.With(row);
        return card.Cell;
    }
}
