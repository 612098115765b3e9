namespace CorvelleRun.Tests;

public class JourneyTests
{
    /// <summary>
    /// The start of the way that the lab's journey goes to the last boss: from an empty data folder, by input alone, through the
    /// tutorial, the first chest and the map's lead to the next pin, to the first upgrades, and all of it kept across a restart.
    /// </summary>
    [Fact]
    public void ANewPlayerGetsAChestAndAnUpgradeInTheFirstLevelsByInputAlone()
    {
        using var game = Play.Boot();
        var journey = new Journey(game).PlayTutorial().PlayUntil(2);

        Assert.Equal([(0, 1), (1, 1), (2, 1)], journey.Legs.Select(leg => (leg.Index, leg.Tries)));
        Assert.True(journey.ChestsOpened > 0, "No chest was opened.");
        Assert.NotEmpty(journey.Upgrades);

        int coins = game.Balance(Currency.Corvelles);
        game.Restart().WaitForMenu();
        Assert.Equal(coins, game.Balance(Currency.Corvelles));
        Assert.Equal(journey.Upgrades.Count, new[] { "MAGNET", "YOYO", "SHIELD", "MULTIPLIER" }.Sum(id => game.Save.GetPowerupLevel(id) - 1));
        Assert.Equal(journey.Legs.Sum(leg => leg.Result.Stars), game.Save.GetTotalCollectedStars());
    }

    /// <summary>A player short of stars at the first closing boss is offered levels to earn them by the gate, and passes it.</summary>
    [Fact]
    public void AGateShortOfStarsLeadsToLevelsThatEarnThemAndThenOpens()
    {
        using var game = Play.Boot(Saves.AtLevel(10, stars: 1));
        var journey = new Journey(game) { LastWon = 9 }.PlayUntil(10);

        var replays = journey.Legs.SkipLast(1).ToList();
        Assert.NotEmpty(replays);
        Assert.All(replays, leg => Assert.True(leg is { Why: "stars", Index: < 10 }, $"{leg}"));
        Assert.Equal((10, "next", 1), (journey.Legs[^1].Index, journey.Legs[^1].Why, journey.GatesPassed));
        Assert.True(game.Save.GetTotalCollectedStars() >= 14 + 3);
    }
}
