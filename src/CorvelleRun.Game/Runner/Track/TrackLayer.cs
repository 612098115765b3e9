namespace CorvelleRun.Game;

/// <summary>One ribbon of pieces: it lays them end to end ahead of the runner and recycles them behind.</summary>
public sealed partial class TrackLayer : Component
{
    const int FewestPiecesToRecycle = 4;
    const float RooftopGapPerSpeed = 1.1f;

    /// <summary>Laid first, in this order, and only once.</summary>
    public List<ObstacleFiles.MapChunkPair> startTracksAndTheirMaps = [];

    [Wired] public List<TrackObjects> trackObjects = [];
    public SwapTracks swapTracks = new();
    public TrackRandomizationType trackRandType;
    public float resetAfterTrackSizeExceedsThis = 1650;

    /// <summary>Oldest first.</summary>
    public readonly List<Track> activeTracks = [];

    ObstacleFiles obstacleInfo = null!;
    TrackGenerator trackGenerator = null!;

    /// <summary>
    /// The environments that this layer's pieces show, each once, gathered at set-up: only obstacles dressed for them are loaded and
    /// pooled. Each layer keeps its own, since each gathers them from its own pieces.
    /// </summary>
    List<EnvironmentType> enviromentTypesInThisLevel = [];

    public enum TrackRandomizationType { RandomTrackFromList, BySpawnChance }

    public sealed class TrackObjects
    {
        [Wired] public Node gameObjTrack = null!;
        public float spawnChance = 100;
    }

    /// <summary>A hybrid layer alternates stretches of its regular pieces and of these.</summary>
    public sealed class SwapTracks
    {
        public int swapTracksRate = 10;
        public bool isHybrid;
        public bool supportsNonHero;
        public ObstacleFiles.MapChunkPair[] chunkIntro = [];
        public ObstacleFiles.MapChunkPair[] chunkOutro = [];
        public List<TrackObjects> chunks = [];
        public int currentPlacedTracks;
        public bool useSwapTracks = true;
    }

    /// <summary>Where the next piece starts.</summary>
    public float trackCurrentZ { get; private set; }

    /// <summary>Lays at most one piece and recycles at most one.</summary>
    public void UpdateLayer(Controller runner)
    {
        if (trackCurrentZ >= runner.playerZ + trackGenerator.trackRenderDistance) return;
        bool isStartPiece = startTracksAndTheirMaps.Count > 0;
        if (ChooseNext(runner) is not { } pair) return;

        bool followsGap = pair.chunk.Require<Track>().isRooftopTrack && trackCurrentZ != 0;
        if (followsGap) trackCurrentZ += MathF.Max(0, runner.SpeedDifference() * RooftopGapPerSpeed);

        var piece = MainObjRecycler.InstantiateUnder(pair.chunk, Node, Node.ToLocalPoint(Vector3.UnitZ * trackCurrentZ)).Require<Track>();
        if (!isStartPiece) piece.isSidewaysTrack = false;
        trackCurrentZ += piece.zSize;
        activeTracks.Add(piece);
        if (pair.Map is { } map && trackGenerator.createObstacles) piece.StartRoutine(piece.CRActivateTrack(activeTracks.Count > 1, map));
        RecycleOldestIfTooLong();
    }

    public void Reset()
    {
        trackCurrentZ = 0;
        activeTracks.ForEach(Recycle);
        activeTracks.Clear();
    }

    public void MoveBack(float shift)
    {
        foreach (var piece in activeTracks) piece.Node.Teleport(piece.Node.Position - Vector3.UnitZ * shift);
        trackCurrentZ -= shift;
    }

    public void DeactivateObstaclesAroundPoint(float aDistance, Vector3 pointInSpace)
    {
        var mapObjects = activeTracks.Where(piece => piece.obstacleParent.Exists()).SelectMany(piece => piece.obstacleParent.Children);
        foreach (var marked in mapObjects.Where(placed => IsNear(placed) || IsHeroCoins(placed)).ToList())
            MainObjRecycler.DestroyObj(marked);

        bool IsNear(Node placed) =>
            placed.FindAllBelow<Collider>(includeInactive: true).Find(collider => !collider.IsTrigger) is { Node: var solid }
            && solid.Tag != Tags.Ground && Vector3.Distance(solid.Position, pointInSpace) <= aDistance;

        static bool IsHeroCoins(Node placed) =>
            placed.Get<CoinShapeComputer>() is not null && placed.Get<DisableIfNotSuperhero>() is not null;
    }

    void RecycleOldestIfTooLong()
    {
        float length = 0;
        foreach (var piece in activeTracks) length += piece.zSize;
        if (length <= resetAfterTrackSizeExceedsThis || activeTracks.Count < FewestPiecesToRecycle) return;
        Recycle(activeTracks[0]);
        activeTracks.RemoveAt(0);
    }

    static void Recycle(Track piece)
    {
        piece.DeactivateTrack();
        MainObjRecycler.DestroyObj(piece.Node);
    }
}
