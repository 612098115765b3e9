/*
 * Places loot on free map spots, within an allowance kept in the save data. OnStart resets that
 * allowance and begins a check that repeats every ten seconds; the check decides whether loot is
 * due, and TrySpawn picks the spot, the kind and the amount. Spawning uses up one of the
 * allowance, and collecting a piece gives one back, up to the saved maximum.
 */
namespace CorvelleRun.Game;

public enum CollectibleType { Corvelles, Zeruzavuzur }

/// <summary>A place on the map where loot can appear, once the player's progress has reached its boundary.</summary>
public sealed class MapCollectiblePosition : Component
{
    /// <summary>
    /// Compared with GetLootBoundary: a spot marked 30 opens once progress reaches 20. Above 80 it
    /// would never open, as the boundary stops there.
    /// </summary>
    public int levelBoundaryID;
    public bool isTaken;
}

/// <summary>Scatters a little currency over the map while the player lingers there.</summary>
public sealed class MapCollectiblesSpawner : Component
{
    const float FirstCheckDelay = 1, CheckInterval = 10, ButterflyPercent = 30;
    const int SecondsBetweenSpawns = 20, StartingCount = 2, FewestCoins = 20, MostCoins = 49;

    [Wired] public Node collectiblesSpawnParent = null!;
    [Wired] public MapCollectibleButton corvellesTemplate = null!, zeruzavuzurTemplate = null!;

    List<MapCollectiblePosition> mapCollectiblePositions = [];

    /// <summary>The next multiple of ten above the player's progress, from 10 to 80.</summary>
    public static int GetLootBoundary(int lastUnlockedLevel) => Math.Clamp((lastUnlockedLevel / 10 + 1) * 10, 10, 80);

    /// <summary>Two at first, and one more for every twenty levels, up to five.</summary>
    public static int GetMaxLootCount(int lastUnlockedLevel) => Math.Clamp(lastUnlockedLevel / 20 + 2, 2, 5);

    protected override void OnStart()
    {
        var save = SaveManager.Data;
        save.lastSpawnedMapCollectibleTime = DateTime.MinValue;
        save.mapCollectiblesRemainingCount = StartingCount;
        save.mapLootPositions.Clear();
        // Gathered once, before any loot exists. Loot is later placed under this same parent, and
        // a piece of it has no reason to carry the position component that Require demands here.
        mapCollectiblePositions = [.. collectiblesSpawnParent.Children.Select(spot => spot.Require<MapCollectiblePosition>())];
        CallRepeatedly(FirstCheckDelay, CheckInterval, CheckTimeForCollectible);
    }

    void CheckTimeForCollectible()
    {
        var save = SaveManager.Data;
        var now = TimeKeeper.GetLegitServerNowTime();
        // MinValue means that nothing has spawned since OnStart, so the first piece skips the
        // wait. If no spot is free the value stays, and the next check tries again.
        if (save.lastSpawnedMapCollectibleTime == DateTime.MinValue)
        {
            if (TrySpawn(save, now)) save.lastSpawnedMapCollectibleDay = now;
            return;
        }
        if (save.lastSpawnedMapCollectibleDay.Date != now.Date)
        {
            // A new day refills the allowance: progress 45 gives 45 / 20 + 2 = 4.
            save.mapCollectiblesRemainingCount = save.maxMapLootCount = GetMaxLootCount(save.lastUnlockedLevel);
            save.lastSpawnedMapCollectibleDay = now;
        }
        bool hasWaited = TimeKeeper.Since(save.lastSpawnedMapCollectibleTime).TotalSeconds > SecondsBetweenSpawns;
        if (save.mapCollectiblesRemainingCount > 0 && hasWaited) TrySpawn(save, now);
    }

    bool TrySpawn(SaveData save, DateTime now)
    {
        int boundary = GetLootBoundary(save.lastUnlockedLevel);
        var free = mapCollectiblePositions.FindAll(spot => spot.levelBoundaryID <= boundary && !spot.isTaken);
        if (free.Count == 0) return false;

        var template = Rng.Gameplay.Range(0.1f, 100) <= ButterflyPercent ? zeruzavuzurTemplate : corvellesTemplate;
        var chosen = Rng.Gameplay.Pick(free);
        // The range ends at 50 so that 49 coins can still come up.
        int count = template.collectibleType == CollectibleType.Zeruzavuzur ? 1 : Rng.Gameplay.Range(FewestCoins, MostCoins + 1);
        template.Instantiate(chosen.Node.Position, Quaternion.Identity, collectiblesSpawnParent).Occupy(chosen, count);
        save.lastSpawnedMapCollectibleTime = now;
        save.mapCollectiblesRemainingCount = Math.Max(0, save.mapCollectiblesRemainingCount - 1);
        return true;
    }
}
