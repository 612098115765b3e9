/*
 * Picks the piece and map that UpdateLayer lays next. ChooseNext goes through start pairs, then
 * the map under test, then the scrambled list, which a hybrid layer interrupts with intro and
 * outro pairs. DrawRegular draws until MapIsCompatible accepts a pair, and GetChunkByRandomType
 * makes each draw, evenly or by weight, with a clock that holds enchanted pieces back or forces
 * them. AwakeLayer must run first, since it sets obstacleInfo and starts that clock.
 */
using Pair = CorvelleRun.Game.ObstacleFiles.MapChunkPair;

namespace CorvelleRun.Game;

public sealed partial class TrackLayer
{
    const int LastFirstExperienceLevel = 4;
    const float HighestTestedSpeed = 120;

    /// <summary>
    /// The moment of the last enchanted pick, or of AwakeLayer before the first, and not a
    /// duration.
    /// </summary>
    float timeSinceLastEnchantedTrack;
    bool firstEnchatedTrackSpawned;
    bool hasReportedNoCompatibleMap;

    public static bool MapIsCompatible(Track.CachedObstacleConfig? map, Controller runner)
    {
        var level = PersistentData.CurrentLevel;
        if (level is BossMission || map is not { ocd: var rules }) return true;
        if (level.missionType != MissionType.Infinite && level.levelIndex <= LastFirstExperienceLevel && !rules.canBeFirstExperience)
            return false;
        if (rules.ignoreCiv && !runner.isSuperHero) return false;

        // Both limits are exclusive and the speed is capped: at 150 it counts as 120, so a map
        // with maxSpeed 120 is refused and one with 121 passes.
        float speed = MathF.Min(MathF.Max(runner.CurrentLevelSpeed, SaveManager.Data.GetStartSpeed()), HighestTestedSpeed);
        return rules.minSpeed < speed && speed < rules.maxSpeed && level switch
        {
            JumpOverObstacles => !rules.ignoreJump,
            SlideUnderObstacles => !rules.ignoreSlide,
            CollectCorvellesWithMagnet => !rules.ignoreMagnet,
            CollectCorvellesWithMultiplier => !rules.ignoreMultiplier,
            _ => true,
        };
    }

    Pair? ChooseNext(Controller runner)
    {
        if (startTracksAndTheirMaps is [var start, ..])
        {
            startTracksAndTheirMaps.RemoveAt(0);
            return start;
        }
        if (SaveManager.Data.isGLDTesting && PersistentData.MyTestMap is { } tested) return tested;
        if (!swapTracks.isHybrid) return DrawRegular(runner);
        if (swapTracks.currentPlacedTracks == swapTracks.swapTracksRate) return ChangeStretch();

        var pair = DrawRegular(runner);
        // For a runner who is no superhero the count stands still unless supportsNonHero is set,
        // so the next change comes no nearer.
        if (pair is not null && (runner.isSuperHero || swapTracks.supportsNonHero)) swapTracks.currentPlacedTracks++;
        return pair;
    }

    Pair? DrawRegular(Controller runner)
    {
        // The loop keeps this one reference, so it sees a refill only if CreateScrambledList fills
        // the same list. With 3 pairs left and 8 in the global list it makes up to 11 tries.
        var remaining = obstacleInfo.currentScrambledList;
        Pair? pair = null;

        // Enough tries to use up what is left and to go through one fresh list.
        for (int tries = remaining.Count + obstacleInfo.globalMapChunkList.Count; tries > 0; tries--)
        {
            pair = GetChunkByRandomType(remaining);
            if (pair is null) return null;
            remaining.Remove(pair);
            if (remaining.Count == 0) obstacleInfo.CreateScrambledList();
            if (MapIsCompatible(pair.Map, runner)) return pair;
        }
        if (!hasReportedNoCompatibleMap) Log.Error($"{Node.Path} has no map for this level at speed {runner.CurrentLevelSpeed:0}");
        hasReportedNoCompatibleMap = true;
        // The last refused piece goes out without its map, so the track continues, bare of
        // obstacles, instead of stopping.
        return pair is null ? null : new(null, pair.chunk);
    }

    /// <summary>
    /// While useSwapTracks is true the intro is due next and the swap list follows it; while false,
    /// the outro and the regular list. The flag flips only when a pair is found.
    /// </summary>
    Pair? ChangeStretch()
    {
        bool opens = swapTracks.useSwapTracks;
        swapTracks.currentPlacedTracks = 0;
        obstacleInfo.CreateScrambledList(opens ? obstacleInfo.globalSwapMapChunkList : obstacleInfo.globalMapChunkList);
        var pair = GetChunkByRandomType(opens ? swapTracks.chunkIntro : swapTracks.chunkOutro);
        if (pair is not null) swapTracks.useSwapTracks = !opens;
        return pair;
    }

    Pair? GetChunkByRandomType(IReadOnlyList<Pair> pairs)
    {
        if (pairs.Count == 0) return null;
        if (trackRandType == TrackRandomizationType.RandomTrackFromList) return Rng.Gameplay.Pick(pairs);

        // Borrowed, since a draw comes with every stretch of track.
        using var borrowed = ScratchList<Pair>.Rent();
        using var subset = ScratchList<Pair>.Rent();
        var (sorted, among) = (borrowed.Items, subset.Items);
        SortByChance(pairs, sorted);
        var timing = Constants.Config.enchantedTracksData;
        if (!timing.useEnchantedTracks) return DrawByWeight(sorted);

        var (earliest, latest) = PersistentData.CurrentLevel is Tutorial && !firstEnchatedTrackSpawned
            ? (timing.minTimeForSpawningTutorialTrack, timing.maxTimeForSpawningTutorialTrack)
            : (timing.minTimeForSpawningTrack, timing.maxTimeForSpawningTrack);
        float waited = Time.Now - timeSinceLastEnchantedTrack;
        if (waited > latest) return GetEnchantedChunk(sorted, among);

        var pick = DrawByWeight(sorted);
        if (!pick.IsEnchanted) return pick;
        // An early enchanted pick stands when nothing else is on offer, because DrawByWeight
        // cannot take an empty list.
        bool isTooEarly = waited < earliest && sorted.Exists(static pair => !pair.IsEnchanted);
        return isTooEarly ? DrawByWeight(Among(sorted, enchanted: false, among)) : NoteEnchanted(pick);
    }

    /// <summary>From the least likely up, those equally likely in the order given.</summary>
    static void SortByChance(IReadOnlyList<Pair> pairs, List<Pair> sorted)
    {
        for (int i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            int place = sorted.Count;
            while (place > 0 && sorted[place - 1].spawnChance.CompareTo(pair.spawnChance) > 0) place--;
            sorted.Insert(place, pair);
        }
    }

    static List<Pair> Among(List<Pair> pairs, bool enchanted, List<Pair> among)
    {
        among.Clear();
        foreach (var pair in pairs)
            if (pair.IsEnchanted == enchanted) among.Add(pair);
        return among;
    }

    /// <summary>
    /// Adds up chances until the sum reaches the roll: with 20, 30 and 50, a roll of 35 passes 20
    /// and stops at 50, the second pair. The last pair covers a sum that rounding leaves below the
    /// roll.
    /// </summary>
    static Pair DrawByWeight(List<Pair> sorted)
    {
        double total = 0;
        foreach (var pair in sorted) total += pair.spawnChance;
        float roll = Rng.Gameplay.Range(1f, (float)total), sum = 0;
        foreach (var pair in sorted)
            if ((sum += pair.spawnChance) >= roll) return pair;
        return sorted[^1];
    }

    /// <summary>
    /// With no enchanted pair among them it picks evenly from all and leaves the clock alone, so
    /// the next draw is overdue too.
    /// </summary>
    Pair GetEnchantedChunk(List<Pair> pairs, List<Pair> among) =>
        Among(pairs, enchanted: true, among) is { Count: > 0 } enchanted
            ? NoteEnchanted(Rng.Gameplay.Pick(enchanted)) : Rng.Gameplay.Pick(pairs);

    Pair NoteEnchanted(Pair pair)
    {
        firstEnchatedTrackSpawned = true;
        timeSinceLastEnchantedTrack = Time.Now;
        return pair;
    }
}
