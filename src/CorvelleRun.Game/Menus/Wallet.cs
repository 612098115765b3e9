namespace CorvelleRun.Game;

/// <summary>The player's balances as the menus use them: asking, paying, crediting and pricing.</summary>
public static class Wallet
{
    public static int Balance(Currency currency) => SaveManager.Data.economy.Get(currency);

    public static bool CanAfford(Currency currency, int price) => Balance(currency) >= price;

    /// <summary>Takes the price and logs it. A short balance changes nothing and gives false. The caller saves.</summary>
    public static bool TryPay(Currency currency, int price, string reason, string detail, string? transactionId = null)
    {
        if (!CanAfford(currency, price)) return false;
        Credit(currency, -price, reason, detail, transactionId);
        return true;
    }

    public static void Credit(Currency currency, int amount, string reason, string detail, string? transactionId = null)
    {
        SaveManager.Data.economy.Add(currency, amount, new(reason, detail));
        Anl.LogCurrencyTransaction(reason, detail, currency, amount, transactionId);
    }

    /// <summary>Trades one currency for another as the shop offer says; both halves are logged under one id.</summary>
    public static bool TrySwap(ShopData.ItemForSale offer, Currency paid, Currency received)
    {
        string detail = $"Corvelles_{offer.itemDisplayName}", id = NewTransactionId();
        if (!TryPay(paid, offer.SwapCost(), Anl.TransactionReasons.CURRENCY_SWAP, detail, id)) return false;
        Credit(received, offer.SwapReward(), Anl.TransactionReasons.CURRENCY_SWAP, detail, id);
        return true;
    }

    /// <summary>Grants a bundle and logs its coins and butterflies under one id.</summary>
    public static void Grant(RewardBundleData bundle, string reason, string detail)
    {
        bundle.AddRewardsToPlayer(new(reason, detail));
        LogGrant(bundle, reason, detail);
    }

    /// <summary>Logs a granted bundle's coins and butterflies under one id; magnets and free runs are no currency transaction.</summary>
    public static void LogGrant(RewardBundleData bundle, string reason, string detail)
    {
        Anl.shopTab = Anl.ShopPages.NONE;
        string id = NewTransactionId();
        foreach (var reward in bundle.Rewards)
            if (reward.currencyType is Currency.Corvelles or Currency.Zeruzavuzur)
                Anl.LogCurrencyTransaction(reason, detail, reward.currencyType, reward.amount, id);
    }

    public static string NewTransactionId() => Guid.NewGuid().ToString();

    public static string Symbol(Currency currency) => Constants.GetCurrencySymbol(currency);

    public static string PriceText(int amount, Currency currency) => $"{amount}{Symbol(currency)}";
}
