using TR = CorvelleRun.Game.Anl.TransactionReasons;

namespace CorvelleRun.Tests;

/// <summary>Each kind of purchase in the shop, made by clicks with exactly enough and with one too few.</summary>
public sealed class ShopPurchaseTests
{
    /// <param name="Tab">The tab that holds the row.</param>
    /// <param name="Row">The row's name.</param>
    /// <param name="Reason">What the transaction log calls it; null for an offer that logs no currency.</param>
    /// <param name="Held">What the purchase grants, as a count, and by how much it grows.</param>
    public sealed record Purchase(string Tab, string Row, Currency Paid, int Price, string? Reason, Func<SaveData, int> Held, int Gain = 1)
    {
        public Currency Other => Paid == Currency.Corvelles ? Currency.Zeruzavuzur : Currency.Corvelles;
        public bool IsPack => Tab == "Heroes" && Row.EndsWith(" pack", StringComparison.Ordinal);
    }

    static readonly Purchase[] purchases =
    [
        new("Offers", "butterflies_flutter", Currency.Corvelles, 1200, TR.CURRENCY_SWAP, save => save.economy.Get(Currency.Zeruzavuzur), 20),
        new("Coins", "coins_bag", Currency.Zeruzavuzur, 20, TR.CURRENCY_SWAP, save => save.economy.Get(Currency.Corvelles), 600),
        new("Offers", "chest_offer", Currency.Zeruzavuzur, 40, TR.BUY_CHESTS, save => save.chestData.availableChests.Count),
        // A harbour chest opens as soon as it is bought.
        new("Gifts", "Normal gift", Currency.Corvelles, 300, TR.BUY_CHESTS, _ => SaveManager.GameStatsData.giftsOpened),
        new("Offers", "stickers_1", Currency.Corvelles, 400, null, save => save.stickerData.GetNewStickers().Count),
        new("Power-ups", "MAGNET", Currency.Corvelles, 300, TR.UPGRADE_POWERUP, save => save.GetPowerupLevel("MAGNET")),
        new("Heroes", "Vixarra", Currency.Corvelles, 2500, TR.UNLOCK_CHARACTER, save => save.unlockedCharacters.Count, 2),
        new("Heroes", "First pack", Currency.Corvelles, 4400, TR.BUY_CHARACTER_PACK, save => save.unlockedCharacters.Count, 2),
    ];

    public static TheoryData<string, bool> Cases =>
        new(purchases.SelectMany(_ => new[] { true, false }, (purchase, isEnough) => (purchase.Row, isEnough)));

    [Theory]
    [MemberData(nameof(Cases))]
    public void ExactlyEnoughBuysOnceAndOneTooFewSendsForMore(string row, bool isEnough)
    {
        var purchase = purchases.Single(candidate => candidate.Row == row);
        int balance = isEnough ? purchase.Price : purchase.Price - 1;
        var setup = Saves.AtLevel(8).WithBalance(purchase.Paid, balance).WithBalance(purchase.Other, 0);
        using var game = Play.Boot(purchase.IsPack ? setup.WithRemoteValue("characterPacks", "0") : setup).OpenShop(purchase.Tab);
        int held = purchase.Held(game.Save);
        int[] logged = isEnough && purchase.Reason is not null ? [-purchase.Price] : [];

        game.Buy(purchase.Row).Wait(0.5f);
        if (isEnough && game.Sees("Rewards/Collect")) game.CollectChest();

        var expected = isEnough ? (ChestWinnings(game, purchase), held + purchase.Gain) : (balance, held);
        Assert.Equal(expected, (game.Balance(purchase.Paid), purchase.Held(game.Save)));
        Assert.Equal(logged, Logged(game, purchase.Paid, purchase.Reason));
        if (!isEnough) Assert.True(game.Sees(purchase.Paid == Currency.Corvelles ? "coins_bag" : "butterflies_swarm"), "No way to more.");

        game.Restart().WaitForMenu();
        Assert.Equal(expected, (game.Balance(purchase.Paid), purchase.Held(game.Save)));
        Assert.Equal(logged, Logged(game, purchase.Paid, purchase.Reason));
    }

    /// <summary>The second click of a double click buys nothing; a click after the player has seen the purchase buys again.</summary>
    [Theory]
    [InlineData("Power-ups", "MAGNET", 300, 700)]
    [InlineData("Offers", "butterflies_flutter", 1200, 1200)]
    public void ADoubleClickBuysOnceAndALaterClickAgain(string tab, string row, int firstPrice, int secondPrice)
    {
        const int Coins = 10_000;
        using var game = Play.Boot(Saves.AtLevel(8).WithCoins(Coins)).OpenShop(tab);

        game.Buy(row).Buy(row).Wait(0.5f);
        int afterDoubleClick = game.Balance(Currency.Corvelles);
        game.Buy(row).Wait(0.5f);

        Assert.Equal((Coins - firstPrice, Coins - firstPrice - secondPrice), (afterDoubleClick, game.Balance(Currency.Corvelles)));
    }

    /// <summary>
    /// The menu's shop refreshes no other row after an upgrade, yet a row's badge calls for a purchase only while the coins left pay for
    /// it.
    /// </summary>
    [Theory]
    [InlineData(600, new[] { "YOYO" })]
    [InlineData(400, new string[0])]
    public void AnUpgradeTakesTheBadgeOffEveryRowItLeavesTooLittleFor(int coins, string[] stillCalling)
    {
        using var game = Play.Boot(Saves.AtLevel(8).WithCoins(coins)).OpenShop("Power-ups");
        string[] Calling() => [.. Scenes.FindAll<PanelShopUpgradeSelfInit>().Where(row => row.notificationIcon.Active).Select(row => row.upgradeId)];
        Assert.Equal(["MAGNET", "MULTIPLIER", "SHIELD", "YOYO"], Calling().Order());

        game.Buy("MAGNET").Wait(0.5f);

        Assert.Equal(stillCalling, Calling());
    }

    /// <summary>What an opened chest paid in the purchase's currency, which is all that is left of exactly enough.</summary>
    static int ChestWinnings(Play game, Purchase purchase) => Logged(game, purchase.Paid, TR.COLLECT_CHEST_REWARD).Sum();

    static List<int> Logged(Play game, Currency currency, string? reason)
    {
        bool isHard = currency == Currency.Zeruzavuzur;
        string delta = isHard ? "hardCurrencyDelta" : "softCurrencyDelta";
        return [.. game.AnalyticsEvents(isHard ? Anl.Event.hc_transaction : Anl.Event.sc_transaction)
            .Where(sent => $"{sent["reason"]}" == reason).Select(sent => (int)sent[delta]!)];
    }
}
