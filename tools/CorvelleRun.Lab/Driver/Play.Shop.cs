namespace CorvelleRun.Lab;

// The shop and the chests.
public sealed partial class Play
{
    /// <param name="tab">Offers, Gifts, Heroes, Coins or Power-ups.</param>
    public Play OpenShop(string tab) => WaitForMap().Click("Dock/Shop").ShowTab(tab);

    /// <summary>Holds the shop to a layout as the developer's override does, also after a restart.</summary>
    public Play UseShopLayout(ShopType layout)
    {
        EachFrame += () => (Experiments.Shops.useDebugGroup, Experiments.Shops.debugGroupIndex) = (true, (int)layout);
        return this;
    }

    public Play ShowTab(string tab) => Click($"{tab} tab").Wait(0.3f);

    /// <summary>Clicks the price of a row, which is named after its offer, hero or power-up.</summary>
    public Play Buy(string row) => ScrollTo($"{row}/Buy").Click($"{row}/Buy");

    /// <summary>Watches the chest that is being opened, and collects what it held.</summary>
    public Play CollectChest() => Click("Rewards/Collect").WaitUntil(() => TopScreen != MenuType.ChestsRewardScreen);
}
