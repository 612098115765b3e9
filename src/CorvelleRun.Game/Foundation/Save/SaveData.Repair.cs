using System.Globalization;

namespace CorvelleRun.Game;

// A record may come from a newer build, through the cloud folder, from a machine whose clock was wrong, or from a hand that edited it.
// Each value that this build cannot use is brought back within bounds as it is read, and the log names it.
public sealed partial class SaveData
{
    const int MostMapsOfAKind = 100, MostMapLoot = 10, MostStars = 3;
    const float MostSkillOffset = 0.5f;

    /// <summary>The longest waits that a date of the record can still lie ahead of now, in days.</summary>
    const int WeekendDays = 3, WeekendAndCooldownDays = 7, DaysAPackIsOffered = 8;

    /// <summary>A daily collection dated this far ahead came from a clock that was wrong, not from one put back to collect twice.</summary>
    const int CheckinDaysAheadForgiven = 2;

    /// <summary>The bound on the days that a developer adds to the clock.</summary>
    public const int MostDebugDays = 36500;

    void RepairValues(DateTime nowUtc, DateTime now)
    {
        if (Math.Abs(debugAddedDaysToGameTime) > MostDebugDays) debugAddedDaysToGameTime = Repaired(nameof(debugAddedDaysToGameTime), debugAddedDaysToGameTime, 0);
        if (!IsFigure(lastSelectedCharacterType))
            lastSelectedCharacterType = Repaired(nameof(lastSelectedCharacterType), lastSelectedCharacterType, default(MissionHandler.Characters));
        if (newCharactersVisited.RemoveAll(hero => !Enum.IsDefined(hero)) > 0) Log.Warning($"SaveData:: {nameof(newCharactersVisited)} named unknown heroes; they are left out");

        if (!(maxPlayerSkillOffset is >= 0 and <= MostSkillOffset)) maxPlayerSkillOffset = Repaired(nameof(maxPlayerSkillOffset), maxPlayerSkillOffset, 0.05f);
        if (!(Math.Abs(playerSkillFactor - 1) <= maxPlayerSkillOffset)) playerSkillFactor = Repaired(nameof(playerSkillFactor), playerSkillFactor, 1f);
        RepairCounts(nameof(customDiffFor03), customDiffFor03, new SaveData().customDiffFor03);
        RepairCounts(nameof(customDiffFor46), customDiffFor46, new SaveData().customDiffFor46);
        if (maxMapLootCount is < 0 or > MostMapLoot) maxMapLootCount = Repaired(nameof(maxMapLootCount), maxMapLootCount, 3);
        if (mapCollectiblesRemainingCount < 0 || mapCollectiblesRemainingCount > maxMapLootCount)
            mapCollectiblesRemainingCount = Repaired(nameof(mapCollectiblesRemainingCount), mapCollectiblesRemainingCount, Math.Min(2, maxMapLootCount));
        if (dailyReward.streak < 0) dailyReward.streak = Repaired("dailyReward.streak", dailyReward.streak, 0);

        foreach (string name in economy.dic.GetKeys().Where(name => economy.dic.Get(name, 0) < 0).ToList())
            economy.dic.Set(name, Repaired($"economy {name}", economy.dic.Get(name, 0), 0));
        foreach (string name in powerupLevels.GetKeys().Where(name => powerupLevels.Get(name, 1) < 1).ToList())
            powerupLevels.Set(name, Repaired($"powerupLevels {name}", powerupLevels.Get(name, 1), 1));
        foreach (string name in levels.GetKeys().Where(name => levels.Get(name, 0) is < 0 or > MostStars).ToList())
            levels.Set(name, Repaired($"levels {name}", levels.Get(name, 0), Math.Clamp(levels.Get(name, 0), 0, MostStars)));
        foreach (string name in freeRunsPerCharacter.GetKeys().Where(name => freeRunsPerCharacter.Get(name, 0) < 0).ToList())
            freeRunsPerCharacter.Set(name, Repaired($"freeRunsPerCharacter {name}", freeRunsPerCharacter.Get(name, 0), 0));

        // What happened cannot have happened after now.
        collectedFreeZqsTime = NoLaterThan(nameof(collectedFreeZqsTime), collectedFreeZqsTime, now);
        lastCollectedGiftBoxTime = NoLaterThan(nameof(lastCollectedGiftBoxTime), lastCollectedGiftBoxTime, now);
        lastChestGivenOnThisDay = NoLaterThan(nameof(lastChestGivenOnThisDay), lastChestGivenOnThisDay, now);
        lastSpawnedMapCollectibleDay = NoLaterThan(nameof(lastSpawnedMapCollectibleDay), lastSpawnedMapCollectibleDay, now);
        lastSpawnedMapCollectibleTime = NoLaterThan(nameof(lastSpawnedMapCollectibleTime), lastSpawnedMapCollectibleTime, now);
        subscriptionStartDate = NoLaterThan(nameof(subscriptionStartDate), subscriptionStartDate, nowUtc);
        chestData.timeChestStartedOpening = NoLaterThan("chestData.timeChestStartedOpening", chestData.timeChestStartedOpening, now, now);
        foreach (string level in infiniteLevelsPlayedDates.GetKeys().ToList())
            infiniteLevelsPlayedDates.Set(level, NoLaterThan($"infiniteLevelsPlayedDates {level}", infiniteLevelsPlayedDates.Get(level, ""), now, now)!);
        dailyReward.lastCheckin = NoLaterThan("dailyReward.lastCheckin", dailyReward.lastCheckin, now.AddDays(CheckinDaysAheadForgiven), now);

        // What is waited for lies no further ahead than the longest wait.
        zvEventEndDate = NoLaterThan(nameof(zvEventEndDate), NoEarlierThanLongAgo(nameof(zvEventEndDate), zvEventEndDate),
            now.AddDays(WeekendDays), now);
        zvEventCooldownEndDate = NoLaterThan(nameof(zvEventCooldownEndDate),
            NoEarlierThanLongAgo(nameof(zvEventCooldownEndDate), zvEventCooldownEndDate), now.AddDays(WeekendAndCooldownDays), now);
        nextPackBundleRotation = NoLaterThan(nameof(nextPackBundleRotation), nextPackBundleRotation, nowUtc.AddDays(DaysAPackIsOffered), nowUtc);
        foreach (string hero in timedAvailabilityPerCharacter.GetKeys().ToList())
            timedAvailabilityPerCharacter.Set(hero,
                NoLaterThan($"timedAvailabilityPerCharacter {hero}", timedAvailabilityPerCharacter.Get(hero, now), now.AddDays(WeekendDays), now));
    }

    /// <summary>A hero who can be drawn: one that this build knows, and no marker for a group.</summary>
    static bool IsFigure(MissionHandler.Characters hero) =>
        Enum.IsDefined(hero) && hero is not (MissionHandler.Characters.All or MissionHandler.Characters.Civilian or MissionHandler.Characters.Hero);

    static T Repaired<T>(string name, T value, T repaired)
    {
        Log.Warning($"SaveData:: {name} was {value}, which this build cannot use; it is now {repaired}");
        return repaired;
    }

    static void RepairCounts(string name, int[] counts, int[] defaults)
    {
        if (counts.All(count => count is >= 0 and <= MostMapsOfAKind) && counts.Any(count => count > 0)) return;
        Log.Warning($"SaveData:: {name} was [{string.Join(", ", counts)}]; it is now [{string.Join(", ", defaults)}]");
        defaults.CopyTo(counts, 0);
    }

    static DateTime NoLaterThan(string name, DateTime date, DateTime latest) => NoLaterThan(name, date, latest, latest);

    static DateTime NoLaterThan(string name, DateTime date, DateTime latest, DateTime repaired)
    {
        if (date <= latest) return date;
        Repaired(name, Utils.GetTimeStringCultureInvariant(date), Utils.GetTimeStringCultureInvariant(repaired));
        return repaired;
    }

    /// <summary>A text that is no date is left as it is: whoever reads it takes it for none.</summary>
    static string? NoLaterThan(string name, string? date, DateTime latest, DateTime repaired)
    {
        if (!DateTime.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) || time <= latest) return date;
        return Repaired(name, date, Utils.GetTimeStringCultureInvariant(repaired));
    }

    /// <summary>The weekend's dates are counted back from; one from before the game existed would run off the calendar.</summary>
    static DateTime NoEarlierThanLongAgo(string name, DateTime date) =>
        date >= LongAgo ? date : Repaired(name, date, LongAgo);
}
