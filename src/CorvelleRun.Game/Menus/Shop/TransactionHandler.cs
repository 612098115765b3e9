using System.Globalization;

namespace CorvelleRun.Game;

/// <summary>Decides what one shop offer costs, grants and shows. Its template is the resource "IAPHandlers/" and the item's id.</summary>
public abstract class TransactionHandler : Component
{
    [Wired] public Sprite itemSprite = null!;

    protected PanelShopItem item = null!;

    /// <summary>False for an offer that something other than a click on its row pays out.</summary>
    public virtual bool IsSoldByClick => true;

    public static TransactionHandler TemplateOf(ShopData.ItemForSale offer) =>
        Resources.Require<TransactionHandler>($"IAPHandlers/{offer.itemID}");

    public abstract void Buy();

    public virtual void Setup(PanelShopItem row)
    {
        item = row;
        row.imageItem.Sprite = itemSprite;
    }

    protected void ShowOffer(string description, string price)
    {
        item.labelDescription.Text = description;
        item.labelCost.Text = price;
        item.UseButtonWithColor(PanelShopItem.ButtonColor.Blue);
    }
}

/// <summary>Reads the blank-separated numbers in an offer's item info.</summary>
public static class OfferTokens
{
    public static int Token(this ShopData.ItemForSale offer, int index)
    {
        string? token = offer.itemInfo?.Split(' ', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(index);
        if (int.TryParse(token, CultureInfo.InvariantCulture, out int value)) return value;
        throw new FormatException($"Token {index} of the item info \"{offer.itemInfo}\" of {offer.itemID} is not a number.");
    }

    public static int SwapCost(this ShopData.ItemForSale offer) => offer.Token(1);

    public static int SwapReward(this ShopData.ItemForSale offer) => offer.Token(2);
}

/// <summary>Only supplies a power-up's picture; its template is the resource "UpgradeHandlers/" and the power-up's id.</summary>
public sealed class UpgradeHandler : TransactionHandler
{
    public override void Buy() { }
}
