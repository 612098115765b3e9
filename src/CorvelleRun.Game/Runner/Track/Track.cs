namespace CorvelleRun.Game;

public enum TrackType { Regular, Enchanted }

/// <summary>One piece of the track. When it is laid it takes a map's objects from the pool, and it gives them back when it goes.</summary>
public sealed partial class Track : Component
{
    static readonly PerBoot<string> lastMap = new(() => "");

    /// <summary>The pair under level-design test, and whether its last copy was laid mirrored.</summary>
    static readonly PerBoot<(ObstacleFiles.MapChunkPair? Pair, bool WasMirrored)> tested = new(() => default);

    public EnvironmentType environmentType;

    /// <summary>Bit i set: the piece is not used on levels whose goal kind is the <see cref="MissionTypes"/> value i.</summary>
    public int ignoreMissions;

    public TrackType trackType;

    /// <summary>The layer leaves a gap before this piece, which widens with the runner's speed.</summary>
    public bool isRooftopTrack;

    public bool isSidewaysTrack;
    [Wired] public Node obstacleParent = null!;
    public string mainPath = "", mapsEasyPath = "", mapsMediumPath = "", mapsHardPath = "";
    public List<TextAsset> mapsEasy = [], mapsMedium = [], mapsHard = [];
    [Wired] public Node revivePoint = null!;
    public Node? revivePointSpecial;
    public float zSize;
    public string currentMap = "";

    /// <summary>The current map is laid with its lanes swapped.</summary>
    public bool isMirrored { get; private set; }

    readonly List<TrackObjectSpawner> spawners = [];

    public static string lastActivatedMap { get => lastMap.Value; private set => lastMap.Value = value; }

    public void TakeMapsFromPath()
    {
        mapsEasy = Resources.LoadAll<TextAsset>(mainPath + mapsEasyPath);
        mapsMedium = Resources.LoadAll<TextAsset>(mainPath + mapsMediumPath);
        mapsHard = Resources.LoadAll<TextAsset>(mainPath + mapsHardPath);
    }

    /// <summary>Places a map's objects; with <paramref name="aSmoothCreation"/> one object or spawner a frame.</summary>
    public IEnumerator<Wait> CRActivateTrack(bool aSmoothCreation, CachedObstacleConfig aObstacleFile)
    {
        lastActivatedMap = currentMap = aObstacleFile.textAsset.Name;
        isMirrored = aObstacleFile.ocd.isFlippable && Mirrors();
        foreach (var (position, listed) in aObstacleFile.array)
        {
            if (DrawVariant(listed) is not { } template) continue;
            var placed =
                MainObjRecycler.InstantiateUnder(template, obstacleParent, isMirrored ? position with { X = -position.X } : position);

            spawners.Clear();
            placed.CollectBelow(spawners, includeInactive: true);
            for (int i = 0; i < spawners.Count; i++)
            {
                (spawners[i] as CoinLineComputer)?.ComputeFor(isMirrored);
                if (aSmoothCreation) yield return Wait.Frame;
                spawners[i].ActivateTrackObjectSpawner();
            }
            if (aSmoothCreation) yield return Wait.Frame;
        }
    }

    /// <summary>Half the time; but a map under level-design test is laid each way in turn, as it is first, so both are seen.</summary>
    static bool Mirrors()
    {
        bool isDrawn = Rng.Gameplay.Range(0, 100) < 50;
        if (!SaveManager.Data.isGLDTesting || PersistentData.MyTestMap is not { } pair) return isDrawn;
        tested.Value = (pair, tested.Value.Pair == pair && !tested.Value.WasMirrored);
        return tested.Value.WasMirrored;
    }

    public void DeactivateTrack()
    {
        if (!obstacleParent.Exists())
        {
            Log.Warning($"{Node.Name} has no obstacle parent");
            return;
        }
        spawners.Clear();
        obstacleParent.CollectBelow(spawners, includeInactive: true);
        foreach (var spawner in spawners) spawner.DeactivateTrackObjectSpawner();
        spawners.Clear();
        MainObjRecycler.DestroyChildren(obstacleParent);
    }

    /// <summary>The whole map object on this piece that a node is a part of, if any.</summary>
    public Node? MapObjectOf(Node? part)
    {
        while (part is not null && part.Parent != obstacleParent) part = part.Parent;
        return part;
    }

    Node? DrawVariant(Node template) =>
        template.Get<DynamicSpawningObstacle>() is { } obstacles ? obstacles.GetRandomTemplate(environmentType)
        : template.Get<DynamicSpawningCollectable>() is { } collectables ? collectables.GetRandomTemplate()
        : template;
}
