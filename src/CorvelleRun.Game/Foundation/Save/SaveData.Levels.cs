/*
 * Keeps the best star count of each level and derives the player's progress from it.
 * SetStarsForLevel does the writing; the total, the multiplier, the last won level and the
 * tutorial check are worked out from the stored counts at each call. Reads and writes share
 * StarsKey, and a level without an entry counts as 0 stars, which means not won.
 */
namespace CorvelleRun.Game;

public sealed partial class SaveData
{
    public const string StarsSuffix = "_STARS";

    const float MultiplierPerEpisode = 0.25f;
    const int LevelsPerBoss = 5;

    static IEnumerable<MissionHandler> CampaignLevels => LevelManager.Instance.episodes.SelectMany(episode => episode.levels);

    public int GetCollectedStarsForLevel(MissionHandler level) => levels.Get(StarsKey(level), 0);

    /// <summary>Stars never fall, and endless levels keep none.</summary>
    public void SetStarsForLevel(int stars, MissionHandler level)
    {
        if (GetCollectedStarsForLevel(level) >= stars || level.missionType == MissionType.Infinite) return;
        levels.Set(StarsKey(level), stars);
        // Morvane stars are stored, but leave the regular unlock state and the level-up log alone.
        if (level.missionType == MissionType.Morvane) return;

        string number = $"{level.levelIndex + 1}";
        if (level.missionType == MissionType.Vip)
        {
            Anl.LogLevelUp(number, "vip");
            return;
        }
        newLevelUnlocked = true;
        lastUnlockedLevel = level.levelIndex;
        // Index 4 is logged as "5" and is the first boss fight, since 4 % 5 is 4.
        Anl.LogLevelUp(number, level.levelIndex % LevelsPerBoss == LevelsPerBoss - 1 ? "boss fight" : "regular");
    }

    public int GetTotalCollectedStars() => CampaignLevels.Sum(GetCollectedStarsForLevel);

    public float GetMultiplier()
    {
        int stars = GetTotalCollectedStars();
        // Counting stops at the first episode whose threshold the total misses; two reached give 1
        // + 0.25 * 2 = 1.5.
        return 1 + MultiplierPerEpisode * LevelManager.Instance.episodes.TakeWhile(episode => stars >= episode.starsNeededForCompletion)
            .Count();
    }

    /// <summary>
    /// Last in campaign order, not the most recently won.
    /// </summary>
    public MissionHandler? GetLastWonLevel() => CampaignLevels.LastOrDefault(level => GetCollectedStarsForLevel(level) > 0);

    /// <summary>The unlocked levels with exactly so many stars; -1 gives them all.</summary>
    public List<MissionHandler> GetUnlockedLevelsByStarNumbers(int numStars) =>
        [.. CampaignLevels.Where(level => level.IsUnlocked && (numStars == -1 || GetCollectedStarsForLevel(level) == numStars))];

    public bool IsGameplayTutorialDone() => GetCollectedStarsForLevel(LevelManager.Instance.episodes[0].levels[0]) > 0;

    static string StarsKey(MissionHandler level) => level.UniqueID + StarsSuffix;
}
