/*
 * Prepares a layer before the run: it drops the pieces that the mission excludes, has
 * ObstacleFiles build the lists that ChooseNext draws from, and registers pieces and map objects
 * with the pool. TrackGenerator calls AwakeLayer on its layers and PreInstantiate after them, so
 * the counts have to be in place by the time AwakeLayer returns.
 */
namespace CorvelleRun.Game;

public sealed partial class TrackLayer
{
    const int CopiesPerPiece = 4;

    IEnumerable<ObstacleFiles.MapChunkPair> StretchChanges =>
        swapTracks.isHybrid ? [.. swapTracks.chunkIntro, .. swapTracks.chunkOutro] : [];

    IEnumerable<Node> AllPieces => startTracksAndTheirMaps.Concat(StretchChanges).Select(pair => pair.chunk)
        .Concat(trackObjects.Concat(swapTracks.isHybrid ? swapTracks.chunks : []).Select(entry => entry.gameObjTrack));

    /// <summary>Draws this level's maps and tells the pool what they will need.</summary>
    public void AwakeLayer(TrackGenerator aTrackGenerator)
    {
        obstacleInfo = Node.Require<ObstacleFiles>();
        trackGenerator = aTrackGenerator;
        timeSinceLastEnchantedTrack = Time.Now;

        // AllPieces is evaluated anew at each use. Here it still holds the pieces that DrawPairs
        // is about to remove, so their environments are loaded too.
        enviromentTypesInThisLevel = [.. AllPieces.Select(piece => piece.Require<Track>().environmentType).Distinct()];
        PersistentData.Instance.LoadTrackObjects();
        PersistentData.Instance.LoadObstacles(enviromentTypesInThisLevel);

        DrawPairs(trackObjects, obstacleInfo.globalMapChunkList, useAsScrambled: true);
        if (swapTracks.isHybrid) DrawPairs(swapTracks.chunks, obstacleInfo.globalSwapMapChunkList, useAsScrambled: false);
        AddTracksAndObstaclesToSpawningListsAndPools();
        Reset();
    }

    void DrawPairs(List<TrackObjects> entries, List<ObstacleFiles.MapChunkPair> globalList, bool useAsScrambled)
    {
        entries.RemoveAll(IsExcludedByMission);
        // Asked after the removal, so an enchanted piece that the mission excludes does not count.
        bool hasEnchanted = entries.Exists(entry => entry.gameObjTrack.Require<Track>().trackType == TrackType.Enchanted);
        obstacleInfo.CreateGlobalList(entries, globalList, useAsScrambled, ignoreEnchanted: !hasEnchanted);
    }

    /// <summary>
    /// Matches by name: the piece is dropped when an ignored MissionTypes value is spelled like the
    /// exact class of the current level, so renaming either one silently ends the exclusion.
    /// </summary>
    static bool IsExcludedByMission(TrackObjects entry) =>
        Constants.Instance.ReturnIgnoredMissions(entry.gameObjTrack.Require<Track>().ignoreMissions)
            .Exists(kind => ((MissionTypes)kind).ToString() == PersistentData.CurrentLevel.GetType().Name);

    void AddTracksAndObstaclesToSpawningListsAndPools()
    {
        foreach (var piece in AllPieces) MainObjRecycler.Instance.objectRecycler.SetTemplateAndPreinstCount(piece, CopiesPerPiece);
        foreach (var pair in StretchChanges) pair.CacheMap();
        foreach (var pair in startTracksAndTheirMaps.Concat(obstacleInfo.globalMapChunkList).Concat(obstacleInfo.globalSwapMapChunkList)
            .Distinct())
            pair.Map?.SetPreinstValues(enviromentTypesInThisLevel);
    }
}
