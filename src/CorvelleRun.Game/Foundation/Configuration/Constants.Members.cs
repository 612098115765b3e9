/*
 * Pays a member's daily rewards, creates the VipManager and tells which heroes count as a
 * member's. The rewards go into the saved economy, and this class also listens to that economy's
 * currency event to mark the daily power-ups as available. FollowEconomy runs on creation and
 * again when the save data is replaced, so the listener moves to the new economy; InitVipState
 * waits for the end of start-up.
 */
namespace CorvelleRun.Game;

// The member's rewards.
public sealed partial class Constants
{
    public const int DailyCoins = 2000, DailyGems = 20, DailyMagnets = 3;

    [Wired] public ABTestConfig vipTiersTestParam = null!;
    [Wired] public VipBundleRewards vipSilverBundleRewards = null!;
    [Wired] public VipBundleRewards vipGoldBundleRewards = null!;

    /// <summary>The names of the heroes who count as unlocked while <see cref="GameConfig.useMemberHeroes"/> is on.</summary>
    public string[] memberHeroes = [];

    /// <summary>
    /// Remembered so that FollowEconomy can still unsubscribe from the old economy after
    /// SaveManager.Data has been replaced.
    /// </summary>
    SaveData.Economy? followedEconomy;
    /// <summary>
    /// A copy taken by SetABValues; the membership log shows this copy and does not read the
    /// parameter again.
    /// </summary>
    bool hasVipTiers;

    /// <summary>Made at the end of start-up.</summary>
    public VipManager VipMgr { get; private set; } = null!;

    public static bool IsMemberHero(string name) => Config.useMemberHeroes && Instance.memberHeroes.Contains(name);

    public void InitVipState()
    {
        VipMgr = new VipManager(vipTiersTestParam, vipSilverBundleRewards, vipGoldBundleRewards);
        VipMgr.Setup();
    }

    /// <summary>Follows remote values that came late. All other parameters are read when they are needed.</summary>
    public void SetABValues() => hasVipTiers = vipTiersTestParam.GetBool();

    public void LogABTestActiveMembership() => OperationalManager.Log($"{vipTiersTestParam.RequestKey} = {hasVipTiers}");

    /// <summary>
    /// Every call pays the full amounts, so the caller has to make sure that a day is paid once.
    /// </summary>
    public void AddSubscriptionDailyRewards()
    {
        var record = SaveManager.Data;
        const string Reason = Anl.TransactionReasons.VIP_DAILY_REWARD;
        // The coin and gem log entries share one id, which ties them to the same payout. On
        // subscription day 3 the detail is day_3.
        string transactionId = Guid.NewGuid().ToString(), detail = $"day_{record.SubscriptionDays}";
        record.economy.Add(Currency.Corvelles, DailyCoins, new(Reason, detail));
        record.economy.Add(Currency.Zeruzavuzur, DailyGems, new(Reason, detail));
        record.economy.Add(Currency.MultiplierMagnets, DailyMagnets, new(Reason, detail));

        Anl.shopTab = Anl.ShopPages.NONE;
        Anl.LogCurrencyTransaction(Reason, detail, Currency.Corvelles, DailyCoins, transactionId);
        Anl.LogCurrencyTransaction(Reason, detail, Currency.Zeruzavuzur, DailyGems, transactionId);
    }

    static void OnCurrencyChanged(Currency type, int amount, CurrencyCause _)
    {
        if (type == Currency.MultiplierMagnets) SaveManager.Data.subscriptionDailyPowerUpsAvailable = true;
    }

    void FollowEconomy()
    {
        // Unsubscribing first keeps a replaced economy from reaching the handler, and keeps a
        // second call with the same economy from subscribing twice. On the first call there is
        // nothing to leave.
        followedEconomy?.onCurrencyChanged -= OnCurrencyChanged;
        followedEconomy = SaveManager.Data.economy;
        followedEconomy.onCurrencyChanged += OnCurrencyChanged;
    }
}
