/*
 * Checks when the daily reward is offered, what it pays and how the streak counts, by starting the
 * game on a chosen last collection date and then moving the clock across restarts. Restarting
 * between steps also proves that the outcome was saved.
 */
namespace CorvelleRun.Tests;

public class DailyRewardTests
{
    static readonly TimeSpan day = TimeSpan.FromDays(1);

    /// <summary>
    /// The date goes into the save as raw text, so a test can also pass an empty or unreadable one.
    /// </summary>
    static Setup LastCollected(string when, int streak = 0) =>
        Saves.AtLevel(4).WithCoins(0).WithGems(0)
            .WithSave(save => (save.dailyReward.lastCheckin, save.dailyReward.streak) = (when, streak));

    [Fact]
    public void TheStreakRunsOverNewYearPaysOnceADayAndBreaksAfterAGap()
    {
        // A Tuesday, so that no event is announced in the days that follow.
        var setup = LastCollected("12/29/2025 09:00:00") with { Now = new(2025, 12, 30, 9, 0, 0, TimeSpan.Zero) };
        // Seeing the reward three times without collecting it must pay nothing and leave it on
        // offer.
        using var game = Play.Boot(setup).WaitFor("Daily").Restart().WaitFor("Daily").Restart().WaitFor("Daily");
        Assert.Equal(0, game.Balance(Currency.Corvelles));

        game.Click("Daily/Collect").Restart().WaitForMap();
        Assert.Equal(150 + Constants.DailyCoins, game.Balance(Currency.Corvelles));
        game.Restart(after: day).Click("Daily/Collect").Restart(after: day).Click("Daily/Collect");
        // Collected on 30 and 31 December and 1 January, so both counts reach 3.
        Assert.Equal((3, 3), (game.Save.dailyReward.streak, game.Save.SubscriptionDays));
        Assert.Equal(10 + 3 * Constants.DailyGems, game.Balance(Currency.Zeruzavuzur));
        Assert.Single(game.Save.chestData.availableChests);

        // The gap resets the streak to 1, but the subscription counts the missed days too: 3 + 5 =
        // 8.
        game.Restart(after: 5 * day).Click("Daily/Collect");
        Assert.Equal((1, 8), (game.Save.dailyReward.streak, game.Save.SubscriptionDays));
    }

    [Fact]
    public void AVideoDoublesOnlyThisCollectionAndAnUnreadableDateCountsAsNone()
    {
        using var game = Play.Boot(LastCollected("not a date")).Click("Daily/Double").WatchVideo().WaitForText("x300");
        Assert.False(game.Sees("Daily/Double"));
        game.Click("Daily/Collect");
        Assert.Equal(300, game.Balance(Currency.Corvelles));
        // The doubled 300 must not be written back into the shared configuration, or later
        // collections would be doubled as well.
        Assert.Equal(150, Constants.Config.dailyRewardStreak[0].amount);
    }

    [Fact]
    public void AStreakBeyondTheConfiguredDaysStartsOver()
    {
        // The last collection lies exactly one day back, so the reset to 0 comes from the length
        // of the streak and not from a gap.
        var setup = LastCollected("", streak: 40)
            .WithSave((save, now) => save.dailyReward.lastCheckin = Utils.GetTimeStringCultureInvariant(now - day));
        using var game = Play.Boot(setup).Click("Daily/Collect").WaitForMap();
        Assert.Equal(0, game.Save.dailyReward.streak);
    }

    [Fact]
    public void AClockPutBackAndForthPaysNothingUntilTheDayAfterTheLastCollection()
    {
        using var game = Play.Boot(Saves.AtLevel(4).WithCoins(0));
        void RelaunchWithClockMoved(TimeSpan by) =>
            game.Restart(whileClosed: () => game.Clock.SetWallClock(game.Clock.GetUtcNow() + by)).WaitForMap().Wait(3);

        // The clock goes back a day and then returns to the starting day, on which this save has
        // nothing left to collect.
        RelaunchWithClockMoved(-day);
        Assert.False(game.Sees("Daily"));
        RelaunchWithClockMoved(day);
        Assert.False(game.Sees("Daily"));
        Assert.Equal(0, game.Balance(Currency.Corvelles));
        game.Restart(after: day).Click("Daily/Collect");
        Assert.Equal(150 + Constants.DailyCoins, game.Balance(Currency.Corvelles));
    }
}
