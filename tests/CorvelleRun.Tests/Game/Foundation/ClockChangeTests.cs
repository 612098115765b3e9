namespace CorvelleRun.Tests;

// The trusted clock resists changes while the game runs, but each launch reads the machine's clock afresh: one that was wrong at the
// last launch, or at this one, must never hold a wait back by more than its length, nor make it longer.
public sealed class ClockChangeTests
{
    static readonly TimeSpan day = TimeSpan.FromDays(1);

    // Summer time from the last Sunday of March at 02:00 to the last Sunday of October at 03:00, an hour ahead of standard time.
    static readonly TimeZoneInfo harbourTime = TimeZoneInfo.CreateCustomTimeZone("Harbour Time", TimeSpan.FromHours(1), "Harbour Time",
        "Harbour Time", "Harbour Summer Time",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    static readonly TimeZoneInfo farWest = TimeZoneInfo.CreateCustomTimeZone("Far West", TimeSpan.FromHours(-10), "Far West", "Far West");

    public static TheoryData<double, bool> Offsets => new()
    {
        { 3, true }, { -3, true }, { 48, true }, { -48, true }, { 720, true }, { -720, true },
        { 3, false }, { -3, false }, { 48, false }, { -48, false }, { 720, false }, { -720, false },
    };

    /// <param name="hoursOff">How far the machine's clock is off at one of the two launches.</param>
    /// <param name="isOffWhenTaken">Whether it is off when the wait begins, and right at the next launch, or the other way round.</param>
    [Theory]
    [MemberData(nameof(Offsets))]
    public void A_clock_that_was_off_at_one_launch_never_makes_a_wait_longer_than_itself(double hoursOff, bool isOffWhenTaken)
    {
        var off = TimeSpan.FromHours(hoursOff);
        using var game = Play.Boot(Saves.AtLevel(4).WithSave(save => save.collectedFreeZqsTime = default)).WaitForMap();
        if (isOffWhenTaken) Relaunch(game, off);
        BeginWaits(game);
        Relaunch(game, isOffWhenTaken ? -off : off);

        AssertWaitsAreWithinTheirLength(game);
        game.Restart(after: day).ClearTheWayToTheMap();
        Assert.True(FreeZqsButton.IsDue);
        Assert.Equal(0, ChestSecondsLeft(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_journey_to_another_time_zone_never_makes_a_wait_longer_than_itself(bool isWestward)
    {
        var (from, to) = isWestward ? (harbourTime, farWest) : (farWest, harbourTime);
        var setup = Saves.AtLevel(4).WithSave(save => save.collectedFreeZqsTime = default) with { Zone = from };
        using var game = Play.Boot(setup).WaitForMap();
        BeginWaits(game);
        game.Restart(whileClosed: () => game.Clock.SetZone(to)).ClearTheWayToTheMap();

        AssertWaitsAreWithinTheirLength(game);
        game.Restart(after: day).ClearTheWayToTheMap();
        Assert.True(FreeZqsButton.IsDue);
    }

    // At 02:40 in summer time on the night that it ends, the hour from 02:00 is still to come again: the weekend has 22 h 19 min left.
    [Fact]
    public void The_weekend_counts_its_last_hours_truly_on_the_night_that_summer_time_ends()
    {
        var twentyToThreeInSummerTime = new DateTimeOffset(2027, 10, 31, 0, 40, 0, TimeSpan.Zero);
        var setup = Saves.AtLevel(12).PastTheWeekendsFirstLook() with { Now = twentyToThreeInSummerTime, Zone = harbourTime };
        using var game = Play.Boot(setup).WaitForMap().Click("Villain event");
        Assert.True(game.WaitFor("Running").Reads("22h 19m"), string.Join(" | ", game.Texts()));
    }

    [Fact]
    public void The_weekends_announcement_is_shown_once()
    {
        var saturday = new DateTimeOffset(2027, 3, 6, 10, 0, 0, TimeSpan.Zero);
        using var game = Play.Boot(Saves.AtLevel(12) with { Now = saturday }).WaitForMenu().Click("Villain/Close").WaitForMap();
        game.Restart(after: TimeSpan.FromHours(1)).WaitForMenu().Wait(3);
        Assert.Equal(MenuType.MapPanel, game.TopScreen);
    }

    static void Relaunch(Play game, TimeSpan off) =>
        game.Restart(whileClosed: () => game.Clock.SetWallClock(game.Clock.GetUtcNow() + off)).ClearTheWayToTheMap();

    // The free coins and a chest's opening, as their buttons stamp them.
    static void BeginWaits(Play game)
    {
        game.Click("Free coins");
        Assert.False(FreeZqsButton.IsDue);
        game.Save.chestData.timeChestStartedOpening = Utils.GetTimeStringCultureInvariant(TimeKeeper.GetLegitServerNowTime());
        SaveManager.Instance.SaveLocally(false);
    }

    static void AssertWaitsAreWithinTheirLength(Play game)
    {
        // A clock that is fast now makes the coins due at once, which no clock can be blamed for.
        if (game.TextsIn("Free coins").SingleOrDefault(text => text.EndsWith('h')) is { } hours)
            Assert.InRange(int.Parse(hours.TrimEnd('h'), System.Globalization.CultureInfo.InvariantCulture), 1, 24);
        else Assert.True(FreeZqsButton.IsDue);
        Assert.InRange(ChestSecondsLeft(game), 0, Constants.ChestsConfig.normalChestSecondsToOpen);
    }

    static int ChestSecondsLeft(Play game) =>
        TimeKeeper.SecondsRemaining(game.Save.chestData.timeChestStartedOpening, Constants.ChestsConfig.normalChestSecondsToOpen);
}
