/*
 * Sells a hero together with a second name, for one price. HeroSale answers what a name costs and
 * whether it is owned or free, and its TryBuy pays, unlocks both names and saves. PanelShopHero
 * sits on top: a click buys and then redraws through Refresh, or leads to the currency that is
 * missing. Refresh shows either the price with its promotion or the owned state.
 */
namespace CorvelleRun.Game;

/// <summary>Buying a hero, which always includes their everyday self.</summary>
static class HeroSale
{
    public static bool IsBought(string name) => SaveManager.Data.unlockedCharacters.Contains(name);

    public static bool IsFree(string name) => Constants.GetPriceFor(name) <= 0 || Constants.IsMemberHero(name);

    public static string PriceText(string name) => Wallet.PriceText(Constants.GetPriceFor(name), Constants.GetCurrencyFor(name));

    public static bool TryBuy(string name, string otherName, string analyticsName)
    {
        var (currency, price) = (Constants.GetCurrencyFor(name), Constants.GetPriceFor(name));
        // Charges the price of name alone; otherName comes with it. A failed payment returns
        // before anything is unlocked.
        if (!Wallet.TryPay(currency, price, Anl.TransactionReasons.UNLOCK_CHARACTER, analyticsName)) return false;
        SaveManager.Data.SetUnlockedCharacter(name);
        SaveManager.Data.SetUnlockedCharacter(otherName);
        SaveManager.Instance.SaveLocally(false);
        return true;
    }
}

/// <summary>The shop row of a hero. Its first child is a button.</summary>
public sealed class PanelShopHero : PromoRow
{
    /// <summary>The hero and the everyday self; the same name twice for a hero who has none.</summary>
    [Wired] public string[] heroConfigPairNames = [];

    public string analyticsCharUnlockName = "";
    [Wired] public Label priceText = null!, charNameText = null!;
    public Label? charNameTextShadow;
    [Wired] public Image buyButtonImage = null!;
    [Wired] public Sprite unlockedButtonSprite = null!;
    public Node? discountPrice, timeLeftText;

    /// <summary>
    /// The first name sets price and currency, and the array needs two entries even for a single
    /// hero, since OtherSelf reads index 1.
    /// </summary>
    string Hero => heroConfigPairNames[0];
    string OtherSelf => heroConfigPairNames[1];

    bool IsCharacterUnlocked => heroConfigPairNames.Any(name => HeroSale.IsBought(name) || HeroSale.IsFree(name));

    public void OnClickBuy()
    {
        if (IsCharacterUnlocked) return;
        if (HeroSale.TryBuy(Hero, OtherSelf, analyticsCharUnlockName)) Refresh();
        else ShopController.SendForMore(Constants.GetCurrencyFor(Hero), from: Node);
    }

    protected override void Refresh()
    {
        // Two different names are joined by a plus sign and a line break; a doubled name appears
        // once.
        charNameText.Text = string.Join(" +\n", heroConfigPairNames.Distinct().Select(Constants.GetLocalizedCharName));
        charNameTextShadow?.Text = charNameText.Text;
        if (!IsCharacterUnlocked)
        {
            priceText.Text = HeroSale.PriceText(Hero);
            CheckForRibbons();
            return;
        }
        priceText.Text = Loc.Get(LK.HERO_OWNED);
        buyButtonImage.Sprite = unlockedButtonSprite;
        buyButtonImage.Node.FindAbove<Button>()?.Interactable = false;
        Node.Children[0].Require<Button>().Interactable = false;
    }

    void CheckForRibbons()
    {
        // The order of the hero list, not that of the pair, decides whose ribbon and promotion are
        // shown; First throws if neither name is listed.
        var profile = Constants.HeroesConfig.heroes.First(hero => heroConfigPairNames.Contains(hero.name));
        ShowRibbon(profile.statusLabel, profile.name);
        bool isPromoted = IsPromoRunning(ShopItemType.Hero, profile.name);
        ShowPromotion(isPromoted ? Constants.GetRemainingPromoHeroTime(profile.name) : null);
        discountPrice?.Active = isPromoted;
        timeLeftText?.Active = isPromoted;
    }
}
