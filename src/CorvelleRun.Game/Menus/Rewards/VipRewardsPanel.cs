/*
 * Shows the weekly reward and pays it on a click. The holder sets up all three panels, telling one
 * to show according to the end flag and the player's track. Collecting raises the saved week
 * count, grants the bundle and raises OnRewardCollected; the holder then sets the panels up again,
 * which may swap in the end-of-content panel.
 */
namespace CorvelleRun.Game;

/// <summary>The weekly reward screen: shows the one panel that fits the player's track.</summary>
public sealed class VipRewardsHolder : Component
{
    [Wired] public VipRewardsPanel silverRewardsPanel = null!, goldRewardsPanel = null!, endOfContentRewardsPanel = null!;
    [Wired] public PanelMessage panelMessage = null!;

    protected override void OnCreated()
    {
        silverRewardsPanel.OnRewardCollected += OnRewardCollected;
        goldRewardsPanel.OnRewardCollected += OnRewardCollected;
        endOfContentRewardsPanel.OnRewardCollected += OnRewardCollected;
    }

    protected override void OnEnabled() => EnableCorrectRewardPanel();

    void OnRewardCollected()
    {
        panelMessage.NotifySuccessfulAction();
        EnableCorrectRewardPanel();
    }

    void EnableCorrectRewardPanel()
    {
        bool isAtEnd = SaveManager.Data.isEndOfContentSubsWeek;
        endOfContentRewardsPanel.Setup(isAtEnd);
        silverRewardsPanel.Setup(!isAtEnd && VipManager.Track == SubscriptionType.Silver);
        goldRewardsPanel.Setup(!isAtEnd && VipManager.Track == SubscriptionType.Gold);
    }
}

/// <summary>Shows the next weekly bundle, and pays it once its week has come.</summary>
public sealed class VipRewardsPanel : Component
{
    const int MostHeroesInSmallFormat = 3;

    /// <summary>
    /// Decides only whether the hero picture is set; the rewards themselves come from the player's
    /// track.
    /// </summary>
    public SubscriptionType _subscriptionType;
    public Image? _charactersImage, _charactersImageSmallFormat;
    [Wired] public Label _zqsTextValue = null!, _bfsTextValue = null!, _magnetsTextValue = null!, _cooldownText = null!;
    [Wired] public Node collectBtn = null!, cooldownBtn = null!;

    public event Action? OnRewardCollected;

    static VipBundleRewards Rewards => Constants.Instance.VipMgr.GetRewardData();

    public void Setup(bool shouldActivate)
    {
        // Stays hidden before the track has started, when there is no start date to count from.
        Node.Active = shouldActivate && VipManager.HasStarted;
        if (!Node.Active) return;

        var bundle = Due(Rewards.currencyRewards);
        _zqsTextValue.Text = $"+{bundle?.GetRewardByType(Currency.Corvelles) ?? 0}";
        _bfsTextValue.Text = $"+{bundle?.GetRewardByType(Currency.Zeruzavuzur) ?? 0}";
        _magnetsTextValue.Text = $"+{bundle?.GetRewardByType(Currency.MultiplierMagnets) ?? 0}";
        if (_subscriptionType == SubscriptionType.Silver && Due(Rewards.characterBundles) is { } pack) SetCharactersPackImage(pack);

        bool canCollect = VipManager.GetNumberOfUnclaimedRewards() > 0;
        collectBtn.Active = canCollect;
        cooldownBtn.Active = !canCollect;
        if (canCollect) return;
        // Week n opens n * 7 days after the start. With 2 collected the next opens on day 14, so
        // on day 10 the text tells of 4 days. It is written at setup and does not tick.
        var next = SaveManager.Data.subscriptionStartDate.AddDays(VipManager.DaysPerWeek * SaveManager.Data.subscriptionWeeksCollected);
        _cooldownText.Text = Utils.GetTimeReimaingLocalizedString(next - TimeKeeper.GetUtcTime());
    }

    public void OnClickCollect()
    {
        const string Offer = Anl.TransactionReasons.COLLECT_VIP_WEEKLY_REWARD;
        // With two weeks due, the second half of a double click would collect the next week as
        // well. A click with nothing due returns before it is noted.
        if (VipManager.GetNumberOfUnclaimedRewards() == 0 || PurchaseClicks.IsSecondOfDoubleClick(Offer)) return;
        var save = SaveManager.Data;
        // Read before the count goes up, or the following week's bundle would be paid.
        var bundle = Due(Rewards.currencyRewards);
        // Counted first: granting saves the record, and a paid week must never be stored as still due.
        save.subscriptionWeeksCollected++;
        // With 5 entries the flag is set at the fourth collection, and from then on Due serves the
        // fifth entry each week.
        if (save.subscriptionWeeksCollected >= Rewards.currencyRewards.Length - 1) save.isEndOfContentSubsWeek = true;
        if (bundle is not null) Wallet.Grant(bundle, Anl.TransactionReasons.COLLECT_VIP_WEEKLY_REWARD, bundle.Name);
        // Stores the raised count even when there was no bundle to grant.
        SaveManager.Instance.SaveLocally(false);
        // Comes last, because the holder redraws from the count and flag changed above.
        OnRewardCollected?.Invoke();
    }

    // A list's last entry serves every week beyond it.
    static T? Due<T>(T[] weeks) where T : class
    {
        // Each list is checked against its own length, as the two may differ: with 3 entries,
        // counts 0 to 2 pick their own and 3 picks the last. An empty list gives null, which Setup
        // shows as +0.
        var save = SaveManager.Data;
        bool isBeyond = save.isEndOfContentSubsWeek || save.subscriptionWeeksCollected >= weeks.Length;
        return isBeyond ? weeks.LastOrDefault() : weeks[save.subscriptionWeeksCollected];
    }

    void SetCharactersPackImage(CharacterPackData pack)
    {
        // Needs both images, since one is shown and the other hidden. A pack of exactly 3 heroes
        // still takes the small format.
        if (_charactersImage is null || _charactersImageSmallFormat is null) return;
        bool isLarge = pack.IncludedCharacters.Length > MostHeroesInSmallFormat;
        _charactersImage.Node.Active = isLarge;
        _charactersImageSmallFormat.Node.Active = !isLarge;
        (isLarge ? _charactersImage : _charactersImageSmallFormat).Sprite = pack.PackImage;
    }
}
