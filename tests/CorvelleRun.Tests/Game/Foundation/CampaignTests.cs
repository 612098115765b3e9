namespace CorvelleRun.Tests;

public class CampaignTests
{
    [Fact]
    public void TheLevelsFormOneChainWithBossesTwinsAndReachableGates()
    {
        using var game = Play.Boot().WaitForTitle();
        var catalogue = LevelManager.Instance;
        var levels = catalogue.episodes.SelectMany(episode => episode.levels).ToList();

        Assert.Equal(Enumerable.Range(0, 91), levels.Select(level => level.levelIndex));
        Assert.Equal(levels.Skip(1).Append(null), levels.Select(level => level.nextLevel));
        Assert.All(levels.Skip(1), level =>
        {
            Assert.Equal(level.levelIndex % 5 == 0, level is BossMission);
            Assert.Equal(level is BossMission ? null : level.levelIndex, level.vipMission?.levelIndex);
            Assert.NotEqual(levels[level.levelIndex - 1].GetType(), level.GetType());
            if (level is BossMission boss)
                Assert.Equal(level.levelIndex % 10 == 0, boss.bossCanDie && boss.stageType == BossStageType.Final);
        });
        Assert.All(catalogue.episodes, episode => Assert.InRange(episode.starsNeededForCompletion, 1, 2 * episode.levels[^1].levelIndex));
        Assert.Equal(Enumerable.Range(2, 9), catalogue.infiniteLevels.Cast<InfiniteLevel>().Select(level => level.scoreMultiplier));

        var stages = catalogue.morvaneDifficultyEpisodes.SelectMany(episode => episode.levels).ToList();
        List<MissionHandler> counted = [.. levels, .. levels.Select(level => level.vipMission).OfType<MissionHandler>(), .. stages];
        Assert.Equal(12, stages.Count);
        Assert.All(counted, level => Assert.True(level.goals is [> 0 and var a, var b, var c] && a < b && b < c, level.UniqueID));
        Assert.Distinct(counted.Concat(catalogue.infiniteLevels).Select(level => level.UniqueID));
    }

    [Fact]
    public void EveryMissionClassAndEveryEnvironmentIsUsed()
    {
        using var game = Play.Boot().WaitForTitle();
        var levels = LevelManager.Instance.Node.FindAllBelow<MissionHandler>();
        var classes = typeof(MissionHandler).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(MissionHandler)));

        Assert.Empty(classes.Except(levels.Select(level => level.GetType())));
        Assert.Empty(Enum.GetNames<EnvironmentType>().Except(levels.Select(level => level.sceneName)));
    }
}
