/*
 * Checks the shipped level catalogue for mistakes that a change of content could bring in. Each
 * test boots the game to the title, because the levels are read from LevelManager's live instance,
 * and then compares them without playing. The first test covers structure, the second looks for
 * mission classes and environments that no level uses, and the third covers difficulty. Twins are
 * the missions found in a level's vipMission.
 */
using CorvelleRun.Content;

namespace CorvelleRun.Tests;

public class CampaignTests
{
    [Fact]
    public void TheLevelsFormOneChainWithBossesTwinsAndReachableGates()
    {
        using var game = Play.Boot().WaitForTitle();
        var catalogue = LevelManager.Instance;
        var levels = catalogue.episodes.SelectMany(episode => episode.levels).ToList();

        // Indices run from 0 to 90 without a gap, so a level's index is also its place in this
        // list, which the neighbour check below relies on.
        Assert.Equal(Enumerable.Range(0, 91), levels.Select(level => level.levelIndex));
        // Appending null makes the last level the only one without a successor.
        Assert.Equal(levels.Skip(1).Append(null), levels.Select(level => level.nextLevel));
        Assert.All(levels.Skip(1), level =>
        {
            Assert.Equal(level.levelIndex % 5 == 0, level is BossMission);
            // Every ordinary level has a twin with its own index, and a boss level must have none.
            Assert.Equal(level is BossMission ? null : level.levelIndex, level.vipMission?.levelIndex);
            // No two levels in a row may be of the same mission class.
            Assert.NotEqual(levels[level.levelIndex - 1].GetType(), level.GetType());
            // Every tenth level must be a final stage whose boss can die; at 5, 15 and so on at
            // least one of the two must be false.
            if (level is BossMission boss)
                Assert.Equal(level.levelIndex % 10 == 0, boss.bossCanDie && boss.stageType == BossStageType.Final);
        });
        // A gate may ask for at most two stars for each level from 1 to the episode's last: one
        // that ends at level 10 can ask for 20.
        Assert.All(catalogue.episodes, episode => Assert.InRange(episode.starsNeededForCompletion, 1, 2 * episode.levels[^1].levelIndex));
        // Range takes a start and a count, so the multipliers are 2 to 10, in that order.
        Assert.Equal(Enumerable.Range(2, 9), catalogue.infiniteLevels.Cast<InfiniteLevel>().Select(level => level.scoreMultiplier));

        var stages = catalogue.morvaneDifficultyEpisodes.SelectMany(episode => episode.levels).ToList();
        List<MissionHandler> counted = [.. levels, .. levels.Select(level => level.vipMission).OfType<MissionHandler>(), .. stages];
        Assert.Equal(12, stages.Count);
        // The pattern demands exactly three goals, above zero and strictly rising: 10, 20, 30
        // passes, but 10, 10, 30 does not.
        Assert.All(counted, level => Assert.True(level.goals is [> 0 and var a, var b, var c] && a < b && b < c, level.UniqueID));
        // Identifiers must differ across levels, twins, stages and infinite levels together.
        Assert.Distinct(counted.Concat(catalogue.infiniteLevels).Select(level => level.UniqueID));
    }

    [Fact]
    public void EveryMissionClassAndEveryEnvironmentIsUsed()
    {
        using var game = Play.Boot().WaitForTitle();
        var levels = LevelManager.Instance.Node.FindAllBelow<MissionHandler>();
        // Reflection finds the classes, so a new concrete mission fails this test until some level
        // uses it.
        var classes = typeof(MissionHandler).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(MissionHandler)));

        Assert.Empty(classes.Except(levels.Select(level => level.GetType())));
        // Scenes are named by strings, which must match the names of the enum's values exactly.
        Assert.Empty(Enum.GetNames<EnvironmentType>().Except(levels.Select(level => level.sceneName)));
    }

    /// <summary>
    /// What can be read from the catalogue: the levels that count seconds last 45 to 120 of them, power-ups and tokens wait for the
    /// third level, deaths are rewound up to the fifth, and nothing gets easier further on. How long the other levels last is
    /// measured by playing them.
    /// </summary>
    [Fact]
    public void TheCampaignKeepsItsMeasures()
    {
        // The first two are zero-based indices: 2 is the third level and 4 the fifth.
        const int FirstWithPickups = 2, LastRewound = 4, ShortestLevel = 45, LongestLevel = 120;
        using var game = Play.Boot().WaitForTitle();
        // Campaign order matters here: the checks further down pair each level with the next one
        // like it and compare their goals one by one.
        var levels = LevelManager.Instance.episodes.SelectMany(episode => episode.levels).ToList();
        var twins = levels.Select(level => level.vipMission).OfType<MissionHandler>().ToList();
        List<MissionHandler> all = [.. levels, .. twins];

        Assert.All(all.Where(level => level.levelIndex < FirstWithPickups), level => Assert.False(level
            is CollectCorvellesWithMagnet or CollectCorvellesWithMultiplier or CollectShields or BreakObstaclesWithShield
            or NarrativeTokenMission, level.UniqueID));
        Assert.Equal(LastRewound, Experiments.MaxLevelToRewindDeath.GetInt());
        // For these missions the last and largest goal is a number of seconds.
        Assert.All(all.Where(level => level is Survive or BossMission { bossCanDie: false }),
            level => Assert.InRange(level.goals[^1], ShortestLevel, LongestLevel));

        // The same task in the same place never asks for less later on, and the runner never gets slower.
        foreach (var series in new[] { levels, twins })
            foreach (var alike in series.GroupBy(level => (level.GetType(), level.sceneName, (level as BossMission)?.stageType)))
                Assert.All(alike.Zip(alike.Skip(1)), pair => Assert.True(pair.First.goals.Zip(pair.Second.goals).All(goal =>
                    goal.Second >= goal.First), $"{pair.Second.UniqueID} asks for less than {pair.First.UniqueID}"));
        var factors = levels.Select(level =>
        {
            // GetDifficultyFactor takes no level, so each one is made current before its factor is
            // read.
            PersistentData.CurrentLevel = level;
            return SaveManager.Data.GetDifficultyFactor();
        }).ToList();
        // Equal neighbours are allowed; only a drop fails.
        Assert.All(factors.Zip(factors.Skip(1)), pair => Assert.True(pair.Second >= pair.First));
    }
}
