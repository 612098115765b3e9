/*
 * Dates the start of a weekly reward track, counts the weeks due, and saves an order for the
 * character bundles. When remote settings are not ready at construction, the manager subscribes
 * and runs Setup once they are; otherwise Setup has to be called from outside. The static members
 * work from the save record alone, so they need no instance.
 */
namespace CorvelleRun.Game;

public enum SubscriptionType { Silver, Gold }

/// <summary>One weekly reward track. Index w of both lists is week w.</summary>
public sealed class VipBundleRewards : Asset
{
    public CharacterPackData[] characterBundles = [];
    public RewardBundleData[] currencyRewards = [];
}

/// <summary>Counts the weeks of the member reward track.</summary>
public sealed class VipManager
{
    public const int DaysPerWeek = 7;

    readonly ABTestConfig _useVipTiersParam;
    readonly VipBundleRewards _silverBundlesData, _goldBundlesData;

    public VipManager(ABTestConfig useVipTiersParam, VipBundleRewards silver, VipBundleRewards gold)
    {
        _useVipTiersParam = useVipTiersParam;
        _silverBundlesData = silver;
        _goldBundlesData = gold;
        if (!RemoteConfigHelper.isRemoteReady) RemoteConfigHelper.OnRemoteReady.Add(OnReceivedRemoteConfig);
    }

    public static SubscriptionType Track => Platform.Settings.memberTrack;

    /// <summary>Until the track has started it has no weeks, and nothing may be shown or paid.</summary>
    public static bool HasStarted => SaveManager.Data.isSubscriptionStartDateSet;

    /// <summary>
    /// Counts whole weeks from 0: days 0 to 6 give 0, day 7 gives 1. Means something only once
    /// HasStarted is true.
    /// </summary>
    public static int GetCurrentSubscriptionWeek() => (TimeKeeper.GetUtcTime() - SaveManager.Data.subscriptionStartDate).Days / DaysPerWeek;

    /// <summary>
    /// The + 1 makes week 0 due at once: 0 - 0 + 1 = 1 on the first day, and 0 after collecting it.
    /// In week 2 with one collected, 2 are due.
    /// </summary>
    public static int GetNumberOfUnclaimedRewards() =>
        HasStarted ? Math.Max(0, GetCurrentSubscriptionWeek() - SaveManager.Data.subscriptionWeeksCollected + 1) : 0;

    public VipBundleRewards GetRewardData() => Track == SubscriptionType.Gold ? _goldBundlesData : _silverBundlesData;

    public void Setup()
    {
        // With the test off no start date is written, so a track that has not begun stays that
        // way.
        if (!_useVipTiersParam.GetBool()) return;
        var save = SaveManager.Data;
        if (!save.isSubscriptionStartDateSet)
        {
            save.subscriptionStartDate = TimeKeeper.GetUtcTime();
            save.isSubscriptionStartDateSet = true;
        }
        // A saved order shorter than the bundle list means bundles were added or none was ordered
        // yet; either reopens a track that had ended.
        bool hasNewContent = save.adjustedWeeklyCharContentList.Count < _silverBundlesData.characterBundles.Length;
        if (hasNewContent) save.isEndOfContentSubsWeek = false;
        if (hasNewContent || !save.isWeeklyCharContentAdjusted) AdjustCharacterBundleRewards(save);
    }

    // Brings big packs of heroes that the player lacks forward into the first two weeks.
    void AdjustCharacterBundleRewards(SaveData save)
    {
        var bundles = _silverBundlesData.characterBundles;
        if (bundles.Length == 0) return;
        List<int> order = [.. Enumerable.Range(0, bundles.Length)];
        for (int week = 0; week < 2 && week + 1 < bundles.Length; week++)
        {
            if (bundles[week].CanPromotePack(1)) continue;
            int better = Array.FindIndex(bundles, week + 1, bundle => bundle.CanPromotePack(1) && IsBig(bundle));
            if (better < 0) continue;
            // The displaced week goes to the end, or just before a small last bundle, which so
            // keeps the last place. On the first pass over four bundles with better = 2 and a big
            // last one, 0,1,2,3 becomes 2,1,3,0. One insert and one removal keep the length equal
            // to the bundle count, which Setup compares.
            order.Insert(IsBig(bundles[^1]) ? order.Count : order.Count - 1, week);
            order[week] = order[better];
            order.RemoveAt(better);
        }
        save.isWeeklyCharContentAdjusted = true;
        save.adjustedWeeklyCharContentList = order;
        SaveManager.Instance.SaveLocally(false);
    }

    static bool IsBig(CharacterPackData pack) => pack.IncludedCharacters.Length > 2;

    void OnReceivedRemoteConfig(bool isReady)
    {
        // A false signal keeps the subscription, so a later true one still runs Setup.
        if (!isReady) return;
        RemoteConfigHelper.OnRemoteReady.Remove(OnReceivedRemoteConfig);
        Setup();
        Log.Info("ZJ_DEBUG:: REMOTE IS READY");
        Constants.Instance.SetABValues();
        Constants.Instance.LogABTestActiveMembership();
    }
}
