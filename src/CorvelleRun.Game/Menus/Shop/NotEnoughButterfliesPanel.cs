/*
 * Fills and settles a small swap panel for a hero the player cannot pay for. ShowPack works out
 * the shortfall and keeps the chosen offer in bestPack; ProcessCorvellesPurchase later spends that
 * field, so ShowPack has to come first. Enabling the component clears bestPack, which means the
 * panel must be active before ShowPack is called. Closing goes through the exit button's own
 * signal, so whatever listens there also runs after a purchase.
 */
namespace CorvelleRun.Game;

/// <summary>When a hero costs more coins than the player has, offers the smallest swap that makes up the difference.</summary>
public sealed class NotEnoughButterfliesPanel : Component
{
    [Wired] public Label labelButterfliesNeeded = null!, labelBuyButton = null!;
    [Wired] public Label labelButterflyPackageName = null!, labelButterflyRewardAmount = null!;
    [Wired] public Button buttonBuy = null!, buttonExit = null!, buttonShowMorePackages = null!;
    [Wired] public Image imageButterflyPack = null!, imageCharacterToUnlock = null!;

    /// <summary>Holds the offer; hidden when there is none that the player could pay.</summary>
    public Node? offerHolder;

    CharacterSelector? charSelector;
    Currency currencyToAdd;
    ShopData.ItemForSale? bestPack;

    public void ShowPack(Currency currency, int price, Sprite heroPicture, CharacterSelector selector, string heroName)
    {
        Anl.shopTab = Anl.ShopPages.CHARACTER_SELECTION_MINI_SHOP;
        charSelector = selector;
        currencyToAdd = currency;
        int shortfall = price - Wallet.Balance(currency);
        labelButterfliesNeeded.Text = Loc.Get(LK.CURRENCY_SHORTFALL, shortfall, Wallet.Symbol(currency));
        imageCharacterToUnlock.Sprite = heroPicture;
        labelBuyButton.Text = labelButterflyRewardAmount.Text = labelButterflyPackageName.Text = "";

        // The smallest reward that still covers the gap wins: with 300 missing and rewards of 250,
        // 500 and 1000, the 500 offer is picked. When the hero costs another currency, or no offer
        // is large enough, bestPack is null.
        var coveringOffers = Constants.ShopData.corvelles.Where(offer => offer.SwapReward() >= shortfall);
        bestPack = currency == Currency.Corvelles ? coveringOffers.MinBy(offer => offer.SwapReward()) : null;
        bool canSwap = bestPack is not null && Wallet.CanAfford(Currency.Zeruzavuzur, bestPack.SwapCost());
        offerHolder?.Active = canSwap;
        imageButterflyPack.Sprite = bestPack is null ? null : TransactionHandler.TemplateOf(bestPack).itemSprite;
        if (canSwap) ShowOffer(bestPack!, heroName);
    }

    public void ProcessCorvellesPurchase()
    {
        // The buy button and the button on its parent both lead here, so a call that arrives after
        // the panel has closed must do nothing.
        if (!Node.ActiveInHierarchy) return;
        bool isBought = bestPack is not null && Wallet.TrySwap(bestPack, Currency.Zeruzavuzur, Currency.Corvelles);
        if (isBought) SaveManager.Instance.SaveLocally(false);
        // Read before bestPack is cleared. An offer that could not be paid means Zeruzavuzur is
        // lacking, even though the hero costs Corvelles; without an offer it is the hero's own
        // currency.
        var missing = bestPack is null ? currencyToAdd : Currency.Zeruzavuzur;
        bestPack = null;
        buttonExit.Clicked.Raise();
        if (!isBought) charSelector?.NavigateToShop(missing);
    }

    public void ShowMorePackages()
    {
        buttonExit.Clicked.Raise();
        charSelector?.NavigateToShop(currencyToAdd);
    }

    protected override void OnCreated()
    {
        buttonBuy.Clicked.Add(ProcessCorvellesPurchase);
        buttonBuy.Node.Parent?.Get<Button>()?.Clicked.Add(ProcessCorvellesPurchase);
        buttonShowMorePackages.Clicked.Add(ShowMorePackages);
    }

    protected override void OnEnabled() => bestPack = null;

    void ShowOffer(ShopData.ItemForSale offer, string heroName)
    {
        labelBuyButton.Text = Wallet.PriceText(offer.SwapCost(), Currency.Zeruzavuzur);
        labelButterflyRewardAmount.Text = Wallet.PriceText(offer.SwapReward(), Currency.Corvelles);
        LK? name = offer.itemDisplayName switch
        {
            "VAULT" => LK.OFFER_VAULT,
            "CHEST" => LK.OFFER_CHEST,
            "PLATE" => LK.OFFER_PLATE,
            "BAG" => LK.OFFER_BAG,
            _ => null,
        };
        // A pack name outside the list leaves the label empty, as ShowPack set it.
        if (name is not { } text) return;
        labelButterflyPackageName.Text = Loc.Get(text, Constants.GetLocalizedCharName(heroName), Wallet.Symbol(Currency.Corvelles));
    }
}
