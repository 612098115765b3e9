/*
 * Calls purchases and upgrades directly on row objects instead of clicking through the shop, then
 * reads the outcome from the save and the balance. Each test starts from a freshly booted game
 * with 100 coins, and two small subclasses supply the fields that a row needs.
 */
namespace CorvelleRun.Tests;

/// <summary>Single rows on a bare canvas, for the cases that the real catalogue does not hold.</summary>
public sealed class ShopRowTests : IDisposable
{
    readonly Play game = Play.Boot(Saves.AtLevel(4).WithCoins(100).WithGems(0)).WaitForMap();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStickerPackLargerThanTheDeckRepeatsOnlyWhenItMust()
    {
        var offer = new BuyStickersForIngameCurrency { itemSprite = Icons.Sticker };
        // The text holds the price and then the number of stickers: 100 coins are spent and 30
        // stickers drawn.
        offer.Setup(new BareRow(new() { itemInfo = "100 30" }));
        offer.Buy();
        var drawn = game.Save.stickerData.GetNewStickers();
        // 30 stickers with 27 different ids means that the whole deck is used and just three
        // repeat.
        Assert.Equal((30, 27, 0), (drawn.Count, drawn.DistinctBy(sticker => sticker.stickerID).Count(), game.Balance(Currency.Corvelles)));
    }

    [Fact]
    public void APromotedUpgradeTellsItsOwnTimeAndAtTheTopLevelAClickDoesNothing()
    {
        var magnet = Constants.ShopData.upgradeInfo["MAGNET"];
        // 50.5 hours are 2 days and 2.5 hours. The spare half hour keeps the text at "2d 2h" while
        // time passes between the two calls.
        magnet.expiryDate = Utils.GetTimeStringCultureInvariant(TimeKeeper.GetLegitServerNowTime().AddHours(50.5));
        Assert.EndsWith("2d 2h", Constants.GetRemainingPromoItemTime("MAGNET"));

        game.Save.SetPowerupLevel("MAGNET", magnet.secondsPerLevel.Count);
        new BareUpgrade("MAGNET").Upgrade();
        Assert.Equal((magnet.secondsPerLevel.Count, 100), (game.Save.GetPowerupLevel("MAGNET"), game.Balance(Currency.Corvelles)));
    }

    sealed class BareUpgrade : PanelShopUpgrade
    {
        public BareUpgrade(string id) => (upgradeId, configInfo) = (id, Constants.ShopData.upgradeInfo[id]);
    }

    sealed class BareRow : PanelShopItem
    {
        public BareRow(ShopData.ItemForSale offer) =>
            (configInfo, buttonBuyObj, imageItem, labelCost, labelDescription) = (offer, new("Buy"), new(), new(), new());

        /// <summary>
        /// Left empty because the constructor has already filled the row.
        /// </summary>
        public override void Setup(Action<PanelShopItem> onClick, ShopType shopType) { }
    }
}
