/*
 * Chooses which maps go with which track pieces for a level. CreateGlobalList has Draw sort the
 * fitting pairs by difficulty and AddDifficulty take the level's number from each group, and
 * repeats this while a needed enchanted piece is missing. It then parses the chosen maps and, on
 * request, fills the working copy. The copy shares its pair objects with the global list, so a map
 * parsed through one is ready in the other.
 */
namespace CorvelleRun.Game;

/// <summary>Draws, once a level, the pairs of map and piece from which a layer builds its track.</summary>
public sealed class ObstacleFiles : Component
{
    /// <summary>
    /// Bounds the redrawing, since a level whose pieces include no enchanted one would otherwise
    /// loop forever.
    /// </summary>
    const int MostEnchantedRedraws = 200;
    const int LastBeginnerLevel = 3;
    const int LastNoviceLevel = 6;

    public readonly List<MapChunkPair> globalMapChunkList = [];
    public readonly List<MapChunkPair> globalSwapMapChunkList = [];

    /// <summary>The working copy, from which pairs are removed as they are used.</summary>
    public readonly List<MapChunkPair> currentScrambledList = [];

    public sealed class MapChunkPair(TextAsset? aFile, Node aChunk, float aSpawnChance = 100)
    {
        public readonly TextAsset? file = aFile;
        public readonly Node chunk = aChunk;
        public readonly float spawnChance = aSpawnChance;

        Track.CachedObstacleConfig? map;

        public Track.CachedObstacleConfig? Map
        {
            get
            {
                CacheMap();
                return map;
            }
        }

        public bool IsEnchanted => chunk.Require<Track>().trackType == TrackType.Enchanted;

        public void CacheMap()
        {
            // Parses at most once per pair, and a pair without a file keeps a null map.
            if (file is not null) map ??= Track.CreateCachedObstacle(file);
        }
    }

    public void CreateGlobalList(List<TrackLayer.TrackObjects> trObjects, List<MapChunkPair> globalList, bool useAsScrambled,
        bool ignoreEnchanted)
    {
        bool needsEnchanted = Constants.Config.enchantedTracksData.useEnchantedTracks && !ignoreEnchanted;
        int redraws = 0;
        Draw(trObjects, globalList);
        // Each redraw replaces the whole list instead of adding a piece, so the difficulty counts
        // still hold. After the first draw and 200 more, the last result is kept.
        while (needsEnchanted && !globalList.Exists(pair => pair.IsEnchanted))
        {
            if (++redraws > MostEnchantedRedraws)
            {
                Log.Warning($"{Node.Path} cannot draw an enchanted piece for this level and goes on without");
                break;
            }
            Draw(trObjects, globalList);
        }
        // Waits until the draw is settled, so pairs of discarded draws are not cached. A pair
        // drawn several times is one object and is parsed once.
        globalList.ForEach(pair => pair.CacheMap());
        if (useAsScrambled) CreateScrambledList();
    }

    /// <summary>Draws from a bag that is refilled when empty, so that every candidate comes about equally often.</summary>
    public static void AddDifficulty(List<MapChunkPair> aMapsAndChunksList, List<MapChunkPair> globalList, int aDiffCount)
    {
        if (aMapsAndChunksList.Count == 0)
        {
            Log.Warning("No difficulty tracks");
            return;
        }
        // Three candidates and a count of 7 empty the bag twice and begin a third: each comes at
        // least twice, and one comes three times.
        List<MapChunkPair> bag = [];
        for (int i = 0; i < aDiffCount; i++)
        {
            if (bag.Count == 0) bag.AddRange(aMapsAndChunksList);
            int drawn = Rng.Gameplay.Range(0, bag.Count);
            globalList.Add(bag[drawn]);
            bag.RemoveAt(drawn);
        }
    }

    public void CreateScrambledList() => CreateScrambledList(globalMapChunkList);

    public void CreateScrambledList(List<MapChunkPair> specificMapList)
    {
        // The list passed in must not be currentScrambledList itself, which is cleared before it
        // is copied.
        currentScrambledList.Clear();
        currentScrambledList.AddRange(specificMapList);
    }

    static void Draw(List<TrackLayer.TrackObjects> trObjects, List<MapChunkPair> globalList)
    {
        globalList.Clear();
        // The order easy, medium, hard must match the maps below and the counts from
        // DifficultyCounts, because Zip pairs them by position.
        List<MapChunkPair>[] candidates = [[], [], []];
        // Remembers the answer for each file during this draw, since finding it means parsing the
        // map.
        Dictionary<TextAsset, bool> offersSides = [];
        foreach (var entry in trObjects)
        {
            var track = entry.gameObjTrack.Require<Track>();
            List<TextAsset>[] maps = [track.mapsEasy, track.mapsMedium, track.mapsHard];
            foreach (var (pairs, files) in candidates.Zip(maps))
                pairs.AddRange(files.Where(file => Suits(track, file, offersSides))
                    .Select(file => new MapChunkPair(file, entry.gameObjTrack, entry.spawnChance)));
            // A piece that has no maps of any difficulty joins once, outside the counts. One whose
            // maps were merely unsuitable is left out.
            if (maps.All(files => files.Count == 0)) globalList.Add(new(null, entry.gameObjTrack, entry.spawnChance));
        }
        foreach (var (pairs, count) in candidates.Zip(DifficultyCounts(PersistentData.CurrentLevel)))
            AddDifficulty(pairs, globalList, count);
    }

    /// <summary>
    /// Side stumbles only come beside deep obstacles, and maps hold few or many of them: a level that counts them draws only maps
    /// that offer some, so that its goal comes at about the same pace whatever the draw.
    /// </summary>
    static bool Suits(Track piece, TextAsset file, Dictionary<TextAsset, bool> offersSides) =>
        PersistentData.CurrentLevel is not HitObstaclesLeftAndRight || piece.trackType == TrackType.Enchanted
        || (offersSides.TryGetValue(file, out bool offers) ? offers : offersSides[file] = Track.OffersSides(file, [piece.environmentType]));

    /// <summary>
    /// The first matching case wins, so infinite and VIP levels take the episode's factors even at
    /// a low index. Of the others, level 2 uses customDiffFor03, level 5 customDiffFor46 and level
    /// 7 the episode's factors.
    /// </summary>
    static int[] DifficultyCounts(MissionHandler level) => level switch
    {
        { missionType: MissionType.Infinite or MissionType.Vip } => level.Episode.difficultyFactors,
        { levelIndex: <= LastBeginnerLevel } => SaveManager.Data.customDiffFor03,
        { levelIndex: <= LastNoviceLevel } => SaveManager.Data.customDiffFor46,
        _ => level.Episode.difficultyFactors,
    };
}
