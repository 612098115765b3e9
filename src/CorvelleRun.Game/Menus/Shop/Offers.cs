/*
 * Carries out the kinds of offers that a shop row can hold. PanelShopItem creates the handler,
 * calls Setup to fill the row, and calls Setup again on each refresh, so Setup has to bear
 * repetition. A click reaches Buy through PanelShopItem.Buy, which saves afterwards; a sale that
 * lacks funds sends the player to the missing currency instead. Prices and amounts come from
 * numbered tokens of the row's catalogue entry, and the price is token 1 for chests but token 0
 * for stickers.
 */
namespace CorvelleRun.Game;

public sealed class BuyChestsForCurrency : TransactionHandler
{
    public ChestType chestType;
    public Currency currencyCost;

    int Cost => item.configInfo.Token(1);

    public override void Setup(PanelShopItem row)
    {
        base.Setup(row);
        ShowOffer(Loc.Get(row.configInfo.itemDescription), ChestSale.PriceText(Cost, currencyCost));
        row.buttonBuy.Interactable = ChestSale.HasRoom;
    }

    public override void Buy()
    {
        // TryBuy also returns false when there is no room, so room is tested first; otherwise a
        // player with enough money but a full set of chests would be sent off to get more
        // currency.
        if (ChestSale.HasRoom && !ChestSale.TryBuy(chestType, currencyCost, Cost)) item.MoveToTopOfTheList(currencyCost);
    }

    protected override void OnEnabled() => SaveManager.Data.chestData.onChestListModified += OnChestsModified;

    protected override void OnDisabled() => SaveManager.Data.chestData.onChestListModified -= OnChestsModified;

    /// <summary>
    /// Runs Setup again so that the price text and the button follow the number of chests held.
    /// </summary>
    void OnChestsModified() => Setup(item);
}

public sealed class BuyInGameCurrenctyForAnotherInGameCurrency : TransactionHandler
{
    public Currency currencyCost, currencyReward;

    public override void Setup(PanelShopItem row)
    {
        base.Setup(row);
        var offer = row.configInfo;
        ShowOffer($"{Wallet.Symbol(currencyReward)} x {offer.SwapReward()}", Wallet.PriceText(offer.SwapCost(), currencyCost));
    }

    public override void Buy()
    {
        if (!Wallet.TrySwap(item.configInfo, currencyCost, currencyReward)) item.MoveToTopOfTheList(currencyCost);
    }
}

/// <summary>A test offer that grants coins for nothing. No item of the catalogue uses it.</summary>
public sealed class BuyCorvellesWithButterflies : TransactionHandler
{
    int corvellesAmount = 1;

    public override void Setup(PanelShopItem row)
    {
        base.Setup(row);
        corvellesAmount = row.configInfo.Token(1);
        ShowOffer("test", "test");
    }

    public override void Buy()
    {
        SaveManager.Data.economy.Add(Currency.Corvelles, corvellesAmount, new(CurrencyCause.GrantedForTesting, item.configInfo.itemID));
        SaveManager.Instance.SaveLocally(false);
    }
}

public sealed class BuyStickersForIngameCurrency : TransactionHandler
{
    /// <summary>What the sticker book is told of where these stickers came from.</summary>
    public const string Source = "IAP";

    public Currency currencyCost;

    int cost, stickerCount;

    public override void Setup(PanelShopItem row)
    {
        base.Setup(row);
        cost = row.configInfo.Token(0);
        stickerCount = row.configInfo.Token(1);
        ShowOffer(Loc.Get(LK.STICKER_PACK_DESCRIPTION, stickerCount), Wallet.PriceText(cost, currencyCost));
    }

    public override void Buy()
    {
        // Tested up front because the payment below is a plain Add of the negated cost, -200 for a
        // price of 200, with no result to check.
        if (!Wallet.CanAfford(currencyCost, cost))
        {
            item.MoveToTopOfTheList(currencyCost);
            return;
        }
        SaveManager.Data.economy.Add(currencyCost, -cost, new(CurrencyCause.BoughtStickers, item.configInfo.itemID));
        HashSet<string> drawn = [];
        for (int i = 0; i < stickerCount; i++) SaveManager.Data.stickerData.AddSticker(DrawUnlike(drawn), 1, Source);
    }

    // Two decks' worth of draws meet every sticker there is, so by then a repeat cannot be avoided.
    static string DrawUnlike(HashSet<string> drawn)
    {
        // Bounds the redraws: with 3 episodes and 4 slots per page it is 24, so after the first
        // draw and 24 more a repeat is accepted.
        int patience = 2 * LevelManager.Instance.episodes.Length * PicturesHolder.SlotsPerPage;
        string id = ChestRewardMenu.GetRandomSticker();
        while (!drawn.Add(id) && patience-- > 0) id = ChestRewardMenu.GetRandomSticker();
        return id;
    }
}

/// <summary>Pays butterflies for a watched video, and for nothing else.</summary>
public sealed class RewAdForButterflies : TransactionHandler
{
    int butterfliesAmount = 1;
    bool isHandlerSet;

    public override bool IsSoldByClick => false;

    public override void Setup(PanelShopItem row)
    {
        base.Setup(row);
        var videoButton = row.rewAdButton ?? throw new InvalidOperationException($"{row.Node.Path} needs a rewarded-video button.");
        butterfliesAmount = row.configInfo.Token(1);
        ShowOffer($"{Wallet.Symbol(Currency.Zeruzavuzur)}x {butterfliesAmount}", "");
        videoButton.Active = true;
        row.buttonBuy.Node.Active = false;
        // Setup runs on each refresh; the flag keeps the handler from being handed over more than
        // once.
        if (!isHandlerSet) videoButton.Require<RVButton>().SetHandler(Buy);
        isHandlerSet = true;
    }

    public override void Buy()
    {
        SaveManager.Data.economy.Add(Currency.Zeruzavuzur, butterfliesAmount, new(Anl.TransactionReasons.RV_FOR_CURRENCY, item.configInfo.itemID));
        // The video button calls Buy directly, past PanelShopItem.Buy and its save, so the grant
        // is saved here.
        SaveManager.Instance.SaveLocally(false);
    }
}
