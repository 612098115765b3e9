using System.Globalization;

namespace CorvelleRun.Game;

public sealed partial class MainMenuModel
{
    bool doubledReward;

    public static int DailyRewardStreakIndex => SaveManager.Data.dailyReward.streak;

    /// <summary>What collecting gives now; twice the configured amount after a rewarded video.</summary>
    public int CurrentRewardAmount => (CurrentStep?.amount ?? 0) * (doubledReward ? 2 : 1);

    /// <summary>The day of the last collection. An unreadable one counts as none.</summary>
    public static DateTime? LastCheckinDay =>
        DateTime.TryParse(SaveManager.Data.dailyReward.lastCheckin, CultureInfo.InvariantCulture, out var time) ? time.Date : null;

    static GameConfig.DailyReward? CurrentStep => Constants.Config.dailyRewardStreak.ElementAtOrDefault(DailyRewardStreakIndex);

    static DateTime Today => TimeKeeper.GetLegitServerNowTime().Date;

    // A collection dated after today means that the clock was put back: the next reward waits for the day after it, or putting the
    // clock back and forth would pay each time.
    public static bool ShouldShowDailyRewardStreak() => LastCheckinDay is not { } lastDay || Today > lastDay;

    public static void UpdateDailyRewardStreak()
    {
        if (LastCheckinDay != Today.AddDays(-1)) SaveManager.Data.dailyReward.streak = 0;
        SaveManager.Instance.SaveLocally(true);
    }

    public void DoubleCurrentReward() => doubledReward = true;

    public void CollectReward()
    {
        if (!ShouldShowDailyRewardStreak()) return;
        GrantMemberBundle();
        GrantCurrentStep();
        IncrementDailyRewardStreak();
        SaveManager.Instance.SaveLocally(true);
        doubledReward = false;
    }

    // Granted together with the check-in, so that restarting the game cannot earn it twice on one day.
    static void GrantMemberBundle()
    {
        if (LastCheckinDay is not { } lastDay) return;
        SaveManager.Data.SubscriptionDays += Math.Max(0, (Today - lastDay).Days);
        Constants.Instance.AddSubscriptionDailyRewards();
    }

    void GrantCurrentStep()
    {
        string? reward = CurrentStep?.reward;
        if (Enum.TryParse(reward, out Currency currency))
        {
            Anl.shopTab = Anl.ShopPages.NONE;
            string detail = $"day_{DailyRewardStreakIndex}_{(doubledReward ? "doubled" : "notDoubled")}";
            Wallet.Credit(currency, CurrentRewardAmount, Anl.TransactionReasons.COLLECT_DAILY_REWARD, detail);
        }
        else if (Enum.TryParse(reward, out ChestType chest))
        {
            for (int i = 0; i < CurrentRewardAmount; i++) SaveManager.Data.chestData.AddChest(chest);
        }
        else
        {
            Log.Warning($"Step {DailyRewardStreakIndex} of the daily reward streak names no currency or chest: \"{reward}\".");
        }
    }

    static void IncrementDailyRewardStreak()
    {
        var daily = SaveManager.Data.dailyReward;
        daily.streak = daily.streak >= Constants.Config.dailyRewardStreak.Length - 1 ? 0 : daily.streak + 1;
        daily.lastCheckin = Utils.GetTimeStringCultureInvariant(TimeKeeper.GetLegitServerNowTime());
    }
}
