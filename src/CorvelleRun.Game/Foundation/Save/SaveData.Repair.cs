using System.Globalization;

namespace CorvelleRun.Game;

// A record may come from a newer build, through the cloud folder, from a machine whose clock was wrong, or from a hand that edited it.
// Each value that this build cannot use is brought back within bounds as it is read, and the log names it.
public sealed partial class SaveData
{
    /// <summary>The bound on the days that a developer adds to the clock.</summary>
    public const int MostDebugDays = 36500;

    const int MostMapsOfAKind = 100, MostMapLoot = 10, MostStars = 3;
    const float MostSkillOffset = 0.5f;

    /// <summary>The longest waits that a date of the record can still lie ahead of now, in days.</summary>
    const int WeekendDays = 3, WeekendAndCooldownDays = 7, DaysAPackIsOffered = 8;

    /// <summary>A daily collection dated this far ahead came from a clock that was wrong, not from one put back to collect twice.</summary>
    const int CheckinDaysAheadForgiven = 2;

    void RepairValues(DateTime nowUtc, DateTime now)
    {
        var defaults = new SaveData();
        Keep(ref debugAddedDaysToGameTime, nameof(debugAddedDaysToGameTime), days => Math.Abs(days) <= MostDebugDays, 0);
        Keep(ref lastSelectedCharacterType, nameof(lastSelectedCharacterType), IsFigure, default);
        if (newCharactersVisited.RemoveAll(hero => !Enum.IsDefined(hero)) > 0)
            Log.Warning($"SaveData:: {nameof(newCharactersVisited)} named heroes that this build does not know; they are left out");

        Keep(ref lastUnlockedLevel, nameof(lastUnlockedLevel), level => level is >= -1 and <= MainMenuModel.LastLevelIndex, -1);
        Keep(ref lastPlayedLevel, nameof(lastPlayedLevel), level => level is >= 0 and <= MainMenuModel.LastLevelIndex, 0);
        Keep(ref lastSelectedLevel, nameof(lastSelectedLevel), level => level is >= 0 and <= MainMenuModel.LastLevelIndex, 0);

        Keep(ref maxPlayerSkillOffset, nameof(maxPlayerSkillOffset), offset => offset is >= 0 and <= MostSkillOffset,
            defaults.maxPlayerSkillOffset);
        float offset = maxPlayerSkillOffset;
        Keep(ref playerSkillFactor, nameof(playerSkillFactor), factor => Math.Abs(factor - 1) <= offset, defaults.playerSkillFactor);
        KeepCounts(nameof(customDiffFor03), customDiffFor03, defaults.customDiffFor03);
        KeepCounts(nameof(customDiffFor46), customDiffFor46, defaults.customDiffFor46);
        Keep(ref maxMapLootCount, nameof(maxMapLootCount), count => count is >= 0 and <= MostMapLoot, defaults.maxMapLootCount);
        int most = maxMapLootCount;
        Keep(ref mapCollectiblesRemainingCount, nameof(mapCollectiblesRemainingCount), count => count >= 0 && count <= most,
            Math.Min(defaults.mapCollectiblesRemainingCount, most));
        Keep(ref dailyReward.streak, "dailyReward.streak", streak => streak >= 0, 0);

        KeepEach(economy.dic, nameof(economy), balance => balance >= 0, _ => 0);
        KeepEach(powerupLevels, nameof(powerupLevels), level => level >= 1, _ => 1);
        KeepEach(levels, nameof(levels), stars => stars is >= 0 and <= MostStars, stars => Math.Clamp(stars, 0, MostStars));
        KeepEach(freeRunsPerCharacter, nameof(freeRunsPerCharacter), runs => runs >= 0, _ => 0);

        // What has happened cannot have happened after now.
        KeepBefore(ref collectedFreeZqsTime, nameof(collectedFreeZqsTime), now, now);
        KeepBefore(ref lastCollectedGiftBoxTime, nameof(lastCollectedGiftBoxTime), now, now);
        KeepBefore(ref lastChestGivenOnThisDay, nameof(lastChestGivenOnThisDay), now, now);
        KeepBefore(ref lastSpawnedMapCollectibleDay, nameof(lastSpawnedMapCollectibleDay), now, now);
        KeepBefore(ref lastSpawnedMapCollectibleTime, nameof(lastSpawnedMapCollectibleTime), now, now);
        KeepBefore(ref subscriptionStartDate, nameof(subscriptionStartDate), nowUtc, nowUtc);
        KeepBefore(ref chestData.timeChestStartedOpening, "chestData.timeChestStartedOpening", now, now);
        foreach (string level in infiniteLevelsPlayedDates.GetKeys().ToList())
        {
            string? played = infiniteLevelsPlayedDates.Get(level, "");
            KeepBefore(ref played, $"{nameof(infiniteLevelsPlayedDates)} {level}", now, now);
            infiniteLevelsPlayedDates.Set(level, played ?? "");
        }
        KeepBefore(ref dailyReward.lastCheckin, "dailyReward.lastCheckin", now.AddDays(CheckinDaysAheadForgiven), now);

        // What is waited for lies no further ahead than the longest wait, and the weekend's dates, which are counted back from, no
        // earlier than the game.
        Keep(ref zvEventEndDate, nameof(zvEventEndDate), date => date >= LongAgo, LongAgo);
        Keep(ref zvEventCooldownEndDate, nameof(zvEventCooldownEndDate), date => date >= LongAgo, LongAgo);
        KeepBefore(ref zvEventEndDate, nameof(zvEventEndDate), now.AddDays(WeekendDays), now);
        KeepBefore(ref zvEventCooldownEndDate, nameof(zvEventCooldownEndDate), now.AddDays(WeekendAndCooldownDays), now);
        KeepBefore(ref nextPackBundleRotation, nameof(nextPackBundleRotation), nowUtc.AddDays(DaysAPackIsOffered), nowUtc);
        foreach (string hero in timedAvailabilityPerCharacter.GetKeys().ToList())
        {
            var until = timedAvailabilityPerCharacter.Get(hero, now);
            KeepBefore(ref until, $"{nameof(timedAvailabilityPerCharacter)} {hero}", now.AddDays(WeekendDays), now);
            timedAvailabilityPerCharacter.Set(hero, until);
        }
    }

    /// <summary>A hero who can be drawn: one that this build knows, and no marker for a group.</summary>
    static bool IsFigure(MissionHandler.Characters hero) => Enum.IsDefined(hero)
        && hero is not (MissionHandler.Characters.All or MissionHandler.Characters.Civilian or MissionHandler.Characters.Hero);

    static void Keep<T>(ref T value, string name, Func<T, bool> isUsable, T repaired)
    {
        if (isUsable(value)) return;
        Log.Warning($"SaveData:: {name} was {Shown(value)}, which this build cannot use; it is now {Shown(repaired)}");
        value = repaired;
    }

    static void KeepEach(PrefLikeDictionaryWithInts table, string name, Func<int, bool> isUsable, Func<int, int> repaired)
    {
        foreach (string key in table.GetKeys().ToList())
        {
            int value = table.Get(key, 0);
            Keep(ref value, $"{name} {key}", isUsable, repaired(value));
            table.Set(key, value);
        }
    }

    /// <summary>How many obstacle maps of each kind the early levels draw: a few, and at least one.</summary>
    static void KeepCounts(string name, int[] counts, int[] defaults)
    {
        if (counts.All(count => count is >= 0 and <= MostMapsOfAKind) && counts.Any(count => count > 0)) return;
        Log.Warning($"SaveData:: {name} was [{string.Join(", ", counts)}]; it is now [{string.Join(", ", defaults)}]");
        defaults.CopyTo(counts, 0);
    }

    static void KeepBefore(ref DateTime date, string name, DateTime latest, DateTime repaired) =>
        Keep(ref date, name, time => time <= latest, repaired);

    /// <summary>A text that is no date is left as it is: whoever reads it takes it for none.</summary>
    static void KeepBefore(ref string? date, string name, DateTime latest, DateTime repaired) => Keep(ref date, name,
        text => !DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) || time <= latest,
        Utils.GetTimeStringCultureInvariant(repaired));

    static string Shown<T>(T value) => value switch
    {
        DateTime time => Utils.GetTimeStringCultureInvariant(time),
        float number => number.ToString(CultureInfo.InvariantCulture),
        _ => $"{value}",
    };
}
