/*
 * Keeps the offers on show in the save data as three list indexes plus the UTC time of the next
 * change. CheckPacksRotation has to run before the item properties are read, since it fills
 * currentPacks; until then they throw and IsCharacterIncludedInPack returns false. It rotates when
 * that time has passed or when an index no longer fits its list.
 */
namespace CorvelleRun.Game;

/// <summary>Chooses the two hero packs and the bundle of the week. They change on Friday evenings.</summary>
public sealed class PacksBundlesManager(CharacterPackShuffleData packs, CharacterPackShuffleData bundles)
{
    const int RotationHour = 18, ShortestOfferHours = 12, OwnedHeroesThatRetireAPack = 2;

    PackShuffleItem[] currentPacks = [];

    public PackShuffleItem PackItem1 => currentPacks[0];
    public PackShuffleItem PackItem2 => currentPacks[1];
    public PackShuffleItem BundleItem => currentPacks[2];

    public static DateTime NextRotationAfter(DateTime localNow)
    {
        // The modulo gives 0 to 6 days to Friday. Thursday 20:00 yields the next day, 22 hours
        // off; Friday 10:00 has 8 hours left and Friday 20:00 has minus 2, so both move on a week.
        var friday = localNow.Date.AddDays((DayOfWeek.Friday - localNow.DayOfWeek + 7) % 7).AddHours(RotationHour);
        return (friday - localNow).TotalHours < ShortestOfferHours ? friday.AddDays(7) : friday;
    }

    public void CheckPacksRotation()
    {
        var save = SaveManager.Data;
        var (packList, bundleList) = (packs.PacksShuffle, bundles.PacksShuffle);
        bool isStale = !IsIn(packList, save.currentPack1Index) || !IsIn(packList, save.currentPack2Index)
            || !IsIn(bundleList, save.currentBundleIndex);
        if (isStale || TimeKeeper.GetUtcTime() > save.nextPackBundleRotation) Rotate(save);
        currentPacks = [packList[save.currentPack1Index], packList[save.currentPack2Index], bundleList[save.currentBundleIndex]];
    }

    public bool IsCharacterIncludedInPack(MissionHandler.Characters hero) =>
        currentPacks.Any(item => item.PackData.IncludesCharacter(hero));

    void Rotate(SaveData save)
    {
        // A search starts after the last index passed, so slot 1 starts after slot 2, and slot 2
        // after the new slot 1. In a list of five where each pack is worth offering, 0 and 1
        // become 2 and 3, then 4 and 0.
        save.currentPack1Index = GetNextAvailablePackIndex(packs.PacksShuffle, save.currentPack1Index, save.currentPack2Index);
        save.currentPack2Index = GetNextAvailablePackIndex(packs.PacksShuffle, save.currentPack2Index, save.currentPack1Index);
        save.currentBundleIndex = GetNextAvailablePackIndex(bundles.PacksShuffle, save.currentBundleIndex);

        var zone = Device.Info.Clock.LocalTimeZone;
        var next = NextRotationAfter(TimeKeeper.GetLegitServerNowTime());
        // ConvertTimeToUtc rejects a Local or Utc kind that does not match the given zone, so the
        // kind is dropped first.
        save.nextPackBundleRotation = TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(next, DateTimeKind.Unspecified), zone);
    }

    // The first pack after the last assigned one that is worth offering; failing that, simply the one after it.
    static int GetNextAvailablePackIndex(PackShuffleItem[] list, params int[] assigned)
    {
        int first = IsIn(list, assigned[^1] + 1) ? assigned[^1] + 1 : 0;
        int index = Enumerable.Range(first, list.Length).Select(step => step % list.Length).FirstOrDefault(IsWorthOffering, first);
        Log.Info($"next pack is {index}, {list[index].Name}");
        return index;

        bool IsWorthOffering(int candidate) =>
            !assigned.Contains(candidate) && list[candidate].PackData.CanPromotePack(OwnedHeroesThatRetireAPack);
    }

    static bool IsIn(PackShuffleItem[] list, int index) => index >= 0 && index < list.Length;
}
