/*
 * Checks that coins, powerups and chests pay what they should, once, also when they are recycled,
 * restarted or ended midway. Tests place pickups on a TestTrack or collect them directly, then
 * compare balances and scores from before and after. Placed objects come from MainObjRecycler's
 * pool, so several tests recycle a node in use and ask for the same template again to see what the
 * pool hands out.
 */
namespace CorvelleRun.Tests;

public class PickupTests
{
    /// <summary>
    /// Looked up anew on each use, so that it follows the controller of the game now running.
    /// </summary>
    static List<Powerup> Running => PowerupController.Instance.currentPowerups;

    [Theory]
    [InlineData(false, false, 1), InlineData(true, false, 1), InlineData(false, true, 2), InlineData(true, true, 2)]
    public void EveryCoinPaysOnceOrDoubleUnderTheMultiplier(bool magnet, bool multiplier, int worth)
    {
        using var game = new TestTrack(Speed: 85).Start().Wait(1);
        if (magnet) game.Collect(Pickups.Magnet);
        if (multiplier) game.Collect(Pickups.Multiplier);
        int before = game.Balance(Currency.Corvelles);
        // The first line lies in the runner's path. The coins beside him and in the rings are out
        // of reach without the magnet, and add to the expected sum only with it.
        int inLane = Coins("CoinLine8", 60, 0), beside = Coins("CoinLine4", 90, 1), hidden = Coins("CoinRings", 420, 0);

        // At speed 85 this covers about 550 units, past the farthest pattern at 420.
        game.Wait(6.5f);

        int expected = worth * (inLane + (magnet ? beside + hidden : 0));
        Assert.Equal((expected, expected), (game.Balance(Currency.Corvelles) - before, game.Run.model.scoreUpdater.CollectedCorvelles));

        // Counts the coins actually placed, so the test does not depend on the size of a pattern.
        int Coins(string pattern, float distance, int lane) => game.PutAhead(pattern, distance, lane).Children.Count;
    }

    /// <summary>
    /// The balance, the run's score and a coin mission's count on the HUD all follow the coin's worth; a mission of coins under the
    /// multiplier counts 2 for each of them, and nothing once it ends.
    /// </summary>
    [Theory]
    [InlineData(Runs.CoinLevel, typeof(CollectCorvelles), 1), InlineData(12, typeof(CollectCorvellesWithMultiplier), 0)]
    public void CoinsPayAndCountDoubleOnlyUntilTheMultiplierEnds(int level, Type mission, int countedAfter)
    {
        using var game = new TestTrack(Speed: 85) { Level = level }.Start().Wait(1).Collect(Pickups.Multiplier);
        Assert.IsType(mission, game.Level);
        // Kept before it ends, because its duration limits the wait for the end.
        var multiplier = Assert.Single(Running);

        PaysForALineOfCoins(worth: 2, counted: 2);
        game.WaitUntil(() => Running.Count == 0, multiplier.duration);
        PaysForALineOfCoins(worth: 1, counted: countedAfter);

        void PaysForALineOfCoins(int worth, int counted)
        {
            var before = Counts();
            int coins = game.PutAhead("CoinLine8", 60).Children.Count;
            game.Wait(2);
            var after = Counts();
            Assert.Equal((worth * coins, worth * coins, counted * coins),
                (after.Balance - before.Balance, after.Score - before.Score, after.Mission - before.Mission));
        }

        (int Balance, int Score, int Mission) Counts() => (game.Balance(Currency.Corvelles),
            game.Run.model.scoreUpdater.CollectedCorvelles, int.Parse(game.Run.view.progressMenuHud.labelCurrentProgress!.PlainText));
    }

    [Fact]
    public void ACoinThatIsRecycledInFlightIsNotPaid()
    {
        using var game = new TestTrack().Start().Wait(1).Collect(Pickups.Magnet);
        var coin = game.PutAhead(Pickups.Coin, 70, lane: 1, height: 2);
        // Lane 1 lies at 13, so below 12.5 the magnet has already drawn the coin from its place.
        game.WaitUntil(() => coin.Position.X < 12.5f);

        MainObjRecycler.DestroyObj(coin);

        // Two seconds take the runner 110 units, beyond where the coin stood at 70.
        Assert.Equal(0, game.Wait(2).Run.model.scoreUpdater.CollectedCorvelles);
    }

    [Fact]
    public void ARunningPowerupIsRestartedByItsKindAndStaysOutOfThePoolUntilItEnds()
    {
        using var game = new TestTrack().Start().Wait(1).Collect(Pickups.Magnet).Collect(Pickups.Shield).Wait(3);
        var magnet = Running[0];
        // Remembered here because the duration is changed below.
        float seconds = magnet.duration;

        // Enough to empty the pool.
        List<Node> taken =
            [.. Enumerable.Range(0, 20).Select(_ => MainObjRecycler.InstantiateObj(Pickups.Magnet, new(99), Quaternion.Identity))];
        Assert.DoesNotContain(magnet.Node, taken);

        // The magnet had already run 3 seconds, so it would be over by now had the second pickup
        // not restarted it. The list must hold the same object, not a second magnet.
        game.Collect(Pickups.Magnet).Wait(seconds - 0.2f);
        Assert.Equal([magnet], Running);
        // More than 1 second has passed since the restart, so the magnet ends within the next
        // frames.
        magnet.duration = 1;
        game.WaitFrames(2);
        Assert.Empty(Running);
        Assert.Contains(magnet.Node, (Node[])[game.PutAhead(Pickups.Magnet, 99), game.PutAhead(Pickups.Magnet, 99)]);
        // A node used again must have its full duration back, not the shortened one.
        Assert.Equal(seconds, magnet.duration);
    }

    [Fact]
    public void TheCoinThatWinsAMagnetMissionIsPaidOnceAndTheLevelEnds()
    {
        using var game = Play.Boot(Saves.AtLevel(3)).OpenLevel(3).WaitForRunStart().Collect(Pickups.Magnet).Collect(Pickups.Multiplier);
        while (game.Level.currentProgress < game.Level.goals[^1] - 1) game.Level.CountedEvent!.Raise();
        // The loop has raised the mission's own event until one coin is missing, so the next coin
        // both pays and wins.
        int before = game.Balance(Currency.Corvelles);

        game.Collect(Pickups.Coin);

        Assert.Equal((true, 1), (game.Runner.missionCompleted, game.Balance(Currency.Corvelles) - before));
        game.WaitUntil(() => game.Run.model.levelEnded);
    }

    [Fact]
    public void ChestsAndButterfliesGoIntoTheSave()
    {
        using var game = new TestTrack().Start().Wait(1);
        int gems = game.Balance(Currency.Zeruzavuzur), found = game.Save.dailyChestCounter;

        game.Collect(Pickups.Butterfly).Collect(Pickups.MentorsChest).Collect(Pickups.GiftBox);

        // The chest and the gift box both enter the save, yet the daily counter rises by one.
        Assert.Equal((gems + 1, found + 1, 2), (game.Balance(Currency.Zeruzavuzur), game.Save.dailyChestCounter,
            game.Save.chestData.availableChests.Count));
    }

    [Fact]
    public void TheYoyoDissolvesWhatIsAheadAndThatNeverComesBackFromThePool()
    {
        using var game = new TestTrack().Start().Wait(1).Collect(Pickups.Yoyo);
        // Held in a variable so that both requests below name the same template to the pool.
        var template = Volumes.LongWall;
        var wall = game.PutAhead(template, 150);
        game.WaitUntil(() => wall.Get<Dissolver.Victim>() is not null);

        MainObjRecycler.DestroyObj(wall);

        // Placed in lane 1 so that the new wall does not stand in the runner's way.
        Assert.NotSame(wall, game.PutAhead(template, 60, lane: 1));
        Assert.Equal((false, false), (game.Wait(3).Runner.isDead, wall.Exists()));
    }

    [Fact]
    public void TheRevealersReachSurvivesBeingRestartedWhileItGrows()
    {
        using var host = new HeadlessHost();
        var sphere = new SphereCollider { Radius = 200 };
        var node = Scenes.Add(new Node("Reach").With(sphere, new MagnetCoinSphereEnlarger { sphereBox = sphere }));
        host.RunSeconds(0.5f);

        // Half a second in, the radius is still growing. If the restart took that radius as its
        // goal, the sphere would end short of 200.
        node.Active = false;
        node.Active = true;
        host.RunSeconds(2.1f);

        Assert.Equal(200, sphere.Radius);
    }

    [Fact]
    public void AFormThatWasNotLoadedLeavesTheBodyAsItIs()
    {
        using var game = new TestTrack().Start();
        game.Runner.SetCharacter(MissionHandler.Characters.Tamsilde);
        // The runner started as Corvelle, and a second leaves time for a late change to show.
        Assert.Equal(MissionHandler.Characters.Corvelle, game.Wait(1).Runner.currentCharacter);
    }
}
