/*
 * Checks timers, the text of a countdown and waits measured against the clock. The timer tests
 * need only a bare host, which they step by hand with RunSeconds; the clock test boots the game to
 * move its wall clock and its elapsed time apart.
 */
namespace CorvelleRun.Tests;

public class TimerTests
{
    [Fact]
    public void ACountOfThreeTicksDownAndEndsAfterTwoRealSecondsWhileGameTimeStands()
    {
        using var host = new HeadlessHost();
        List<string> calls = [];
        // Game time stands still, so the second timer never fires and only the one on real time
        // counts.
        Time.Scale = 0;
        TimerZQ.CreateAndStartTimer(3, () => calls.Add("end"), second => calls.Add($"{second}"), aRealTime: true);
        TimerZQ.CreateAndStartTimer(0.1f, () => calls.Add("game time"));

        // The two steps stop just short of two seconds and just past them, at 1.95 and 2.05, which
        // pins the end between.
        host.RunSeconds(1.95f);
        Assert.Equal(["3", "2", "1"], calls);
        host.RunSeconds(0.1f);
        Assert.Equal(["3", "2", "1", "end"], calls);
    }

    [Fact]
    public void ATimerWhoseOwnerIsGoneEndsSilentlyAndIsUsedAgain()
    {
        using var host = new HeadlessHost();
        var owner = Node.Spawn("Owner");
        var timer = TimerZQ.CreateAndStartTimer(0.3f, owner.Add<Bomb>().Explode);
        owner.Destroy();

        host.RunSeconds(1);

        // Getting the same object back shows that the timer returned to the pool, though its
        // callback was skipped; Explode would have thrown.
        Assert.Same(timer, TimerZQ.CreateAndStartTimer(1, null));
    }

    /// <summary>
    /// Hours appear from 3600 seconds and days from 86,400, so 172,799 is one second short of two
    /// days.
    /// </summary>
    [Theory]
    [InlineData(-5, "-05")]
    [InlineData(61, "01:01")]
    [InlineData(3600, "01:00:00")]
    [InlineData(172_799, "1 day 23:59:59")]
    [InlineData(172_800, "2 days 00:00:00")]
    public void SecondsAreShownInTheirLargestUnits(int seconds, string shown) => Assert.Equal(shown, TimeKeeper.FormatSeconds(seconds));

    [Fact]
    public void AWaitIsNotShortenedByChangingTheSystemClock()
    {
        using var game = Play.Boot().WaitForTitle();
        string start = Utils.GetTimeStringCultureInvariant(TimeKeeper.GetLegitServerNowTime());

        game.Clock.SetWallClock(game.Clock.GetUtcNow().AddDays(1));
        game.Clock.Advance(TimeSpan.FromSeconds(10));

        // Only the ten seconds that really passed count, 60 - 10 = 50. Had the wall clock counted,
        // the added day would have ended the wait.
        Assert.Equal(50, TimeKeeper.SecondsRemaining(start, 60));
    }

    sealed class Bomb : Component
    {
        public void Explode() => throw new InvalidOperationException($"{this} was called.");
    }
}
