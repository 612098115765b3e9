/*
 * Feeds achievements from two sides: signal handlers report one group as its counter changes, and
 * a recount works out several groups from the save record. Both go through
 * UpdateAchievementsOfSameType to ReportProgress, which sends a percentage to QuillonManager and,
 * the first time a target is met, records the unlock in the save. Each unlock also raises the
 * count by which CompleteAllAchievements is measured. Most handlers only read the counters in
 * GameStatsData, so those must be raised before the signal is.
 */
namespace CorvelleRun.Game;

/// <summary>An achievement of the game services and the count that completes it.</summary>
public sealed class AchievementData(string id, int progressTarget) : Asset
{
    public string ID => id;
    public int ProgressTarget => progressTarget;
}

/// <summary>Turns the lifetime counters and the player's progress into achievements. Nothing else writes the counters to storage.</summary>
public sealed class AchievementsTracker : Component
{
    [Wired] public AchievementData[] JumpAchievements = [];
    [Wired] public AchievementData[] SlideAchievements = [];
    [Wired] public AchievementData[] CompleteLevels = [];
    [Wired] public AchievementData[] UpgradePowerups = [];
    [Wired] public AchievementData[] CompleteStickerPages = [];
    [Wired] public AchievementData[] CompleteZVEvents = [];
    [Wired] public AchievementData[] OpenGifts = [];
    [Wired] public AchievementData CompleteAllAchievements = null!;

    (Signal Event, Action Handler)[] subscriptions = [];

    static GameStats Stats => SaveManager.GameStatsData;

    public void ReportProgress(AchievementData achievement, int currentProgress)
    {
        // The service gets a percentage from 0 to 100: 15 of 60 gives 25, and 70 of 60 is held at
        // 100. A target of zero reports 0 instead of dividing by it.
        int target = achievement.ProgressTarget;
        QuillonManager.Instance.ReportAchievementProgress(achievement.ID,
            target == 0 ? 0 : Math.Clamp(100.0 * currentProgress / target, 0, 100));
        var unlocked = SaveManager.Data.isAchievementUnlocked;
        // The percentage has gone out by now, even for an achievement already unlocked; only the
        // bookkeeping below is limited to the first time.
        if (currentProgress < target || unlocked.Get(achievement.ID, false)) return;

        OperationalManager.Log("unlock " + achievement.Name);
        // The flag must be set before the nested call below. When CompleteAllAchievements itself
        // unlocks, it raises the count and reports itself once more, and only this flag ends that
        // recursion.
        unlocked.Set(achievement.ID, true);
        SaveManager.Instance.SaveLocally(false);
        UpdateAchievementsOfSameType([CompleteAllAchievements], ++Stats.completedAchievements);
    }

    /// <summary>
    /// Saves the stats once after the whole group, so a caller can change a counter and leave the
    /// writing to this call.
    /// </summary>
    public void UpdateAchievementsOfSameType(AchievementData[] achievements, int currentProgress)
    {
        foreach (var achievement in achievements) ReportProgress(achievement, currentProgress);
        SaveManager.Instance.SaveGameStats();
    }

    /// <summary>Works out anew all that the save record can tell. Jumps, slides and gifts are only reported as they happen.</summary>
    public void UpdateAchievementsProgress()
    {
        var save = SaveManager.Data;
        UpdateAchievementsOfSameType(CompleteLevels, save.lastUnlockedLevel + 1);

        // A powerup counts as full when its level has reached the number of entries in its
        // secondsPerLevel list.
        int upgraded = Constants.ShopData.upgradeInfo.Count(entry =>
            save.GetPowerupLevel(entry.Key) >= entry.Value.secondsPerLevel.Count);
        // The stored counter only rises here, so a save record that shows fewer upgrades does not
        // lower it. The report uses the fresh count.
        Stats.fullyUpgradedPowerups = Math.Max(Stats.fullyUpgradedPowerups, upgraded);
        UpdateAchievementsOfSameType(UpgradePowerups, upgraded);

        // A page counts as complete when its infinite level needs no more stickers.
        int pages = Enumerable.Range(0, LevelManager.Instance.infiniteLevels.Length)
            .Count(page => save.GetStickersRequiredToUnlockInfiniteLevel(page) <= 0);
        Stats.stickerPagesCompleted = Math.Max(Stats.stickerPagesCompleted, pages);
        UpdateAchievementsOfSameType(CompleteStickerPages, pages);

        UpdateAchievementsOfSameType(CompleteZVEvents, Stats.highestMorvaneModeDiffPassed);
        // Comes last because the groups above may have raised the count. It also covers the case
        // where none of them unlocked anything new.
        UpdateAchievementsOfSameType([CompleteAllAchievements], Stats.completedAchievements);
    }

    /// <summary>Lets the game count its achievements anew, then counts what the save record can tell. The profile keeps what it has been told.</summary>
    public void ResetAchievements()
    {
        // Flags and count are cleared before the recount, since ReportProgress passes over
        // whatever is still marked as unlocked.
        SaveManager.Data.isAchievementUnlocked = new();
        Stats.completedAchievements = 0;
        SaveManager.Instance.SaveLocally(false);
        UpdateAchievementsProgress();
    }

    protected override void OnCreated()
    {
        // The pairs are kept in a field so that OnDestroyed can remove the very delegates that
        // were added; a lambda written out again there would be a different one.
        subscriptions =
        [
            (EventHub.OnJumpOverObstacleInJumpMission, () =>
                UpdateAchievementsOfSameType(JumpAchievements, Stats.jumpedOverObstaclesInJumpMissions)),
            (EventHub.OnSlideUnderObstacleInSlideMission, () =>
                UpdateAchievementsOfSameType(SlideAchievements, Stats.slidUnderObstaclesInSlideMissions)),
            (EventHub.OnPowerupFullyUpgraded, () => UpdateAchievementsOfSameType(UpgradePowerups, Stats.fullyUpgradedPowerups)),
            (EventHub.OnStickerPageCompleted, () => UpdateAchievementsOfSameType(CompleteStickerPages, Stats.stickerPagesCompleted)),
            (EventHub.OnGiftOpened, () => UpdateAchievementsOfSameType(OpenGifts, Stats.giftsOpened)),
            (EventHub.OnZvEventCompleted, OnZvEventCompleted),
            (SaveManager.CloudDataManager.OnEndCloudDataSync, UpdateAchievementsProgress),
        ];
        foreach (var (signal, handler) in subscriptions) signal.Add(handler);
        // Created inside a level, the tracker skips this recount and waits for signals, of which
        // the end of a cloud sync brings a full one.
        if (!Constants.Instance.IsInLevel) UpdateAchievementsProgress();
    }

    protected override void OnDestroyed()
    {
        foreach (var (signal, handler) in subscriptions) signal.Remove(handler);
    }

    void OnZvEventCompleted()
    {
        // Difficulties count from 0, so passing difficulty 0 gives 1 and passing 2 gives 3. The
        // difficulty is read when the signal arrives, so it must still be the one just passed.
        int passed = SaveManager.Data.morvaneCurrentDifficulty + 1;
        Stats.highestMorvaneModeDiffPassed = Math.Max(Stats.highestMorvaneModeDiffPassed, passed);
        UpdateAchievementsOfSameType(CompleteZVEvents, passed);
    }
}
