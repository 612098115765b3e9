/*
 * Checks how a mission turns progress into stars and what the run shows as goals are reached: the
 * change of character, the banner, the best score and the chest strip. The first test needs just a
 * mission object, while the others boot a game and mostly jump ahead with CountUpToGoal, which
 * takes the goal's index from 0. Banners are counted through onShown, so a test must subscribe
 * before it reaches the goal.
 */
namespace CorvelleRun.Tests;

public sealed class MissionTests
{
    const int CookieLevel = 4, LastOfFirstEpisode = 10;

    /// <summary>
    /// With goals 10, 20 and 40, progress 9 fills 9/10 of the first third, 0.3. Progress 15 gives
    /// 1/3 plus half a third, 0.5; 25 gives 2/3 plus a quarter of a third, 0.75; and 41 stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(9, 0, 0, 0.3f)]
    [InlineData(15, 1, 1, 0.5f)]
    [InlineData(25, 2, 2, 0.75f)]
    [InlineData(41, 3, 4, 1)]
    public void EachGoalOwnsAThirdOfTheBar(int progress, int stars, float timesPassed, float bar)
    {
        var mission = new CollectCorvelles { goals = [10, 20, 40], currentProgress = progress };

        Assert.Equal((stars, timesPassed), (mission.StarsAquired, mission.CurrentProgressToPassNormalized));
        Assert.Equal(bar, mission.CurrentProgressNormalized, tolerance: 1e-5f);
    }

    [Theory]
    [InlineData(typeof(Tutorial))]
    [InlineData(typeof(CollectCorvelles))]
    [InlineData(typeof(CollectCorvellesWithMagnet))]
    [InlineData(typeof(CollectCorvellesWithMultiplier))]
    [InlineData(typeof(CollectShields))]
    [InlineData(typeof(BreakObstaclesWithShield))]
    [InlineData(typeof(HitObstaclesLeftAndRight))]
    [InlineData(typeof(JumpOverObstacles))]
    [InlineData(typeof(SlideUnderObstacles))]
    [InlineData(typeof(Survive))]
    [InlineData(typeof(NarrativeTokenMission))]
    [InlineData(typeof(CollectCookies))]
    [InlineData(typeof(CollectPretzels))]
    [InlineData(typeof(CollectFortulets))]
    [InlineData(typeof(CollectRuinsparks))]
    public void TheAutopilotWinsTheFirstLevelOfEachMission(Type mission)
    {
        using var game = Play.Boot(Saves.AtLevel(1));
        // Types are compared exactly, so a derived mission cannot stand in for its base. First
        // throws when no episode holds the mission, which fails that row.
        game.OpenLevel(() => LevelManager.Instance.episodes.SelectMany(episode => episode.levels)
            .First(level => level.GetType() == mission));

        game.WinLevel().WaitFor("Win screen");

        Assert.Equal(3, game.StoredStars(game.Level.levelIndex));
        Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Error);
    }

    [Fact]
    public void TheFirstGoalOfAStoryLevelTransformsTheRunnerAndOnlyThenAnnouncesTheNextLevel()
    {
        using var game = Runs.Start(CookieLevel);
        int banners = 0;
        game.Run.view.parentPanelLvlUnlocked.Require<PanelNewLevelUnlocked>().onShown.Add(() => banners++);

        // Right after the goal the old character is still running and no banner has shown; both
        // changes come later.
        game.CountUpToGoal(0);
        Assert.Equal((MissionHandler.Characters.Tamsilde, 0), (PersistentData.currentCharacter, banners));

        // The second goal is reached too, yet the count must stay at one banner.
        game.Wait(1.5f).CountUpToGoal(1).Wait(1.5f);
        Assert.Equal((MissionHandler.Characters.Corvelle, 1), (game.Runner.characterInfo.character, banners));

        // The swap is told in words once the banner is out of the way.
        Assert.False(game.Reads("turns into"));
        game.WaitForText("Tamsilde turns into Corvelle");
    }

    [Fact]
    public void ATransformationDoesNotStandASlidingRunnerUp()
    {
        // The slide begins 0.7 seconds after the goal, before the character has changed. The
        // height is taken during the slide, so a swap that put the collider back to standing size
        // would show.
        using var game = Runs.Start(CookieLevel).CountUpToGoal(0).Wait(0.7f).Press(Key.Down);
        float height = game.Runner.characterCollider.Height;

        game.WaitUntil(() => PersistentData.currentCharacter == MissionHandler.Characters.Corvelle);

        Assert.Equal((true, height), (game.Runner.isSliding, game.Runner.characterCollider.Height));
    }

    [Fact]
    public void ATransformationThatEndsOnADeadRunnerStillRewinds()
    {
        // The crash comes first, so the goal starts its transformation on a runner who is already
        // dead.
        using var game = Runs.Start(CookieLevel).CrashIntoNextObstacle().CountUpToGoal(0);

        game.WaitUntil(() => game.Run.IsRunUnderWay && TimeManager.CustomTimeScale == 1);

        Assert.Equal(MissionHandler.Characters.Corvelle, PersistentData.currentCharacter);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    public void TheBannerKeepsQuietWhileTheStarGateIsShut(int starsALevel, int expected)
    {
        // Both rows reach the same last goal; what differs is the stars stored for each level. One
        // star a level keeps the gate shut, three open it.
        using var game = Runs.Start(LastOfFirstEpisode, Saves.AtLevel(LastOfFirstEpisode, starsALevel));
        int banners = 0;
        game.Run.view.parentPanelLvlUnlocked.Require<PanelNewLevelUnlocked>().onShown.Add(() => banners++);
        game.CountUpToGoal(MissionHandler.LastGoal).Wait(1);

        Assert.Equal(expected, banners);
    }

    [Fact]
    public void AScoreThatARewindLoweredDoesNotLowerTheBest()
    {
        using var game = Runs.Start(1, Saves.AtLevel(1).WithSave(save => save.highestScoreReached = 10));
        game.WaitUntil(() => game.Run.model.scoreUpdater.highscorepassed);

        // Reports a score below the stored 10 after the run has already passed its best.
        game.Run.model.UpdateHighScore(8);

        Assert.Equal(10, game.Save.highestScoreReached);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheChestStripShowsAtMostItsFourSlots(int held)
    {
        using var game = Runs.Start(Runs.CoinLevel);
        for (int i = 0; i < held; i++) game.Save.chestData.AddChestOverflow(ChestType.Normal);

        // Called directly, so that the strip comes up without a chest having to be picked up on
        // the track. Five held chests must still show four.
        game.Run.OnChestPickup();

        game.Wait(1);
        Assert.Equal(Math.Min(held, 4), Scenes.Find<ChestCollectionHUD>()!.chests.Count(chest => chest.Node.Active));
    }
}
