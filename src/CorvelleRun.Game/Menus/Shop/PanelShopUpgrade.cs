/*
 * Shows a power-up's level and sells the next one for Corvelles. Setup has to run once per row: it
 * finds the catalogue entry, adds the click handlers and draws the row, and until it succeeds
 * configInfo is null and nothing can be bought. Level is read from the save each time, so once
 * Upgrade has written it, UpdateInfo brings price, button and slider into line.
 * PanelShopUpgradeSelfInit adds a proportional bar, the duration of each level and a badge that
 * follows the player's coins.
 */
namespace CorvelleRun.Game;

/// <summary>A power-up's row in the shop: shows its level and sells the next one.</summary>
public class PanelShopUpgrade : PromoRow
{
    [Wired] public Button buttonUpgrade = null!, bgAreaButton = null!;
    [Wired] public Image imagePowerup = null!;
    [Wired] public Label labelCost = null!, labelPowerupDescription = null!;
    public DotsSlider? slider;
    public Node? XMasDeco_YOYO, XMasDeco_MULTI, XMasDeco_MAGNET, XMasDeco_SHIELD;

    /// <summary>The power-up's key among the catalogue's upgrades.</summary>
    public string upgradeId = "";

    protected ShopData.PowerupUpgrade? configInfo;

    /// <summary>Counts from 1.</summary>
    protected int Level => SaveManager.Data.GetPowerupLevel(upgradeId);

    protected int LevelCount => configInfo?.secondsPerLevel.Count ?? 0;

    /// <summary>What the next level costs; null when there is none.</summary>
    protected int? NextPrice => Level < LevelCount && Level <= configInfo!.pricePerLevel.Count ? configInfo.pricePerLevel[Level - 1] : null;

    protected virtual string HighlightColor => "#008BCA";

    public virtual void Setup(Action<PanelShopUpgrade> onClick, ShopType shopType)
    {
        configInfo = Constants.ShopData.upgradeInfo.GetValueOrDefault(upgradeId);
        if (configInfo is null)
        {
            Log.Error($"{Node.Path} shows the upgrade \"{upgradeId}\", which the shop catalogue lacks.");
            return;
        }
        imagePowerup.Sprite = Resources.Require<TransactionHandler>($"UpgradeHandlers/{upgradeId}").itemSprite;

        void Click() => onClick(this);
        buttonUpgrade.Clicked.Add(Click);
        bgAreaButton.Clicked.Add(Click);
        if (shopType == ShopType.vipFocused) Node.ResetLocalPose();
        CheckForRibbons(configInfo);
        CheckXMasVariation();
        UpdateInfo();
    }

    public void Upgrade()
    {
        // Prices are indexed from 0 and levels from 1: with six durations, level 1 pays the first
        // price and level 6 has none, so the call ends here.
        if (NextPrice is not { } price || PurchaseClicks.IsSecondOfDoubleClick(upgradeId)) return;
        if (!Wallet.TryPay(Currency.Corvelles, price, Anl.TransactionReasons.UPGRADE_POWERUP, upgradeId))
        {
            ShopController.SendForMore(Currency.Corvelles, from: Node);
            return;
        }
        SaveManager.Data.SetPowerupLevel(upgradeId, Level + 1);
        // Reads the level just saved: going from 5 to 6 of six counts as complete. The top level
        // has no next price, so a further click stops at the start of this method and is not
        // counted again.
        if (Level >= LevelCount)
        {
            SaveManager.GameStatsData.fullyUpgradedPowerups++;
            EventHub.OnPowerupFullyUpgraded.Raise();
        }
        UpdateInfo();
        SaveManager.Instance.SaveLocally(true);
        Anl.LogSkillUpgraded(upgradeId, upgradeId, Level);
    }

    public virtual void UpdateInfo()
    {
        labelPowerupDescription.Text = Description(HighlightColor);
        buttonUpgrade.Interactable = NextPrice is not null;
        slider?.Set(Level - 1);
        labelCost.Text = NextPrice switch
        {
            null => Loc.Get(LK.UPGRADE_MAX_LEVEL),
            <= 0 => Loc.Get(LK.FREE),
            int price => Wallet.PriceText(price, Currency.Corvelles),
        };
    }

    /// <summary>
    /// MAGNET, for example, gives the key MAGNET_POWERUP_DESCRIPTION_WORDS; the two colour tags are
    /// arguments for the text to place around its highlighted words.
    /// </summary>
    protected string Description(string highlight) => Loc.Get($"{upgradeId}_POWERUP_DESCRIPTION_WORDS", $"<color={highlight}>", "</color>");

    protected override void Refresh()
    {
        // Without an entry, before Setup or after a failed lookup, there is nothing to draw.
        if (configInfo is not null) UpdateInfo();
    }

    void CheckForRibbons(ShopData.PowerupUpgrade upgrade)
    {
        ShowRibbon(upgrade.statusLabel, upgradeId);
        if (!IsPromoRunning(ShopItemType.Powerup, upgradeId)) ShowPromotion(null);
        else if (promoLabel is null || promoRibbon is null) Log.Error("Promo label and/or ribbon haven't been assigned!");
        else ShowPromotion(Constants.GetRemainingPromoItemTime(upgradeId));
    }

    void CheckXMasVariation()
    {
        XMasDeco_YOYO?.Active = upgradeId == "YOYO";
        XMasDeco_MULTI?.Active = upgradeId == "MULTIPLIER";
        XMasDeco_MAGNET?.Active = upgradeId == "MAGNET";
        XMasDeco_SHIELD?.Active = upgradeId == "SHIELD";
    }
}

/// <summary>An upgrade row with a stepped bar that tells every level's duration.</summary>
public sealed class PanelShopUpgradeSelfInit : PanelShopUpgrade
{
    const float FirstLevelExtraWidth = 5;

    [Wired] public Node notificationIcon = null!;
    [Wired] public UiRect progressSlider = null!;
    [Wired] public Label currentLevelText = null!;

    /// <summary>The durations of level 2 and up.</summary>
    [Wired] public Label[] upgradeLevelsTexts = [];

    public Color nextUpgradeTextColor;
    public Label? descriptionShadow;

    float maxSliderWidth;
    /// <summary>
    /// Remembered so that OnDisabled unsubscribes from the very object OnEnabled subscribed to,
    /// even if the save data has been replaced in between.
    /// </summary>
    SaveData.Economy? followedEconomy;

    protected override string HighlightColor => "#FBF445";

    // The badge follows the coins, since a purchase in another row can leave this one out of reach without refreshing it.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        followedEconomy = SaveManager.Data.economy;
        followedEconomy.onCurrencyChanged += OnCurrencyChanged;
    }

    protected override void OnDisabled()
    {
        followedEconomy?.onCurrencyChanged -= OnCurrencyChanged;
        followedEconomy = null;
        base.OnDisabled();
    }

    public override void Setup(Action<PanelShopUpgrade> onClick, ShopType shopType)
    {
        // Must precede base.Setup, which calls UpdateInfo and thereby changes this width; measured
        // later, the full width would be lost.
        maxSliderWidth = progressSlider.Width;
        base.Setup(onClick, shopType);
    }

    public override void UpdateInfo()
    {
        if (configInfo is null) return;
        var seconds = configInfo.secondsPerLevel;
        // Label i shows the duration at index i + 1, so six durations allow at most five labels; a
        // sixth would read past the end.
        if (upgradeLevelsTexts.Length >= seconds.Count)
            throw new InvalidOperationException($"{Node.Path} has more level texts than {upgradeId} has upgrades.");

        base.UpdateInfo();
        // Guards the lookups below against a saved level above the catalogue's last: 7 of 6 is
        // shown as 6.
        int level = Math.Min(Level, LevelCount);
        ShowBadge();
        descriptionShadow?.Text = Description("#174CAE");
        // A full width of 300 and six levels give 100 at level 2, and 50 plus the extra 5 at level
        // 1.
        progressSlider.Width = maxSliderWidth * level / LevelCount + (level == 1 ? FirstLevelExtraWidth : 0);
        currentLevelText.Text = Loc.Get(LK.UPGRADE_SECONDS, seconds[level - 1]);
        for (int i = 0; i < upgradeLevelsTexts.Length; i++) upgradeLevelsTexts[i].Text = Loc.Get(LK.UPGRADE_SECONDS, seconds[i + 1]);
        // The label at level - 1 holds the next level's duration. At the top level there is no
        // such label, so the lookup gives null and nothing is coloured.
        upgradeLevelsTexts.ElementAtOrDefault(level - 1)?.Color = nextUpgradeTextColor;
    }
    void OnCurrencyChanged(Currency currency, int balance, CurrencyCause cause)
    {
        if (currency == Currency.Corvelles && configInfo is not null) ShowBadge();
    }

    /// <summary>
    /// No next price means no badge, whatever the balance.
    /// </summary>
    void ShowBadge() => notificationIcon.Active = NextPrice is { } price && Wallet.CanAfford(Currency.Corvelles, price);
}
