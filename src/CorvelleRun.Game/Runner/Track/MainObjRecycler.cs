/*
 * Hands out and takes back pooled copies through static methods that work on the scene's instance,
 * and chooses what a pickup spawner receives. RefreshSpawnList fills the rotation for the current
 * level, and InstantiateMyPickup asks NextPickup for the next template and places a copy under the
 * spawner. The spawn timer, the rotation index and the butterfly flag are shared by all spawners,
 * so one spawner's pickup delays the next one's.
 */
namespace CorvelleRun.Game;

/// <summary>The level's one door to the shared pool. It also decides what each pickup spawner produces.</summary>
public sealed class MainObjRecycler : SceneSingleton<MainObjRecycler>
{
    public const string HybridSpawnerName = "SpawnerRandomHybrid";
    public const string PointsLineName = "PointsLine";

    const int FirstLevelWithPowerups = 2;

    [Wired] public ObjectRecycler objectRecycler = null!;

    /// <summary>What a pickup spawner produces when nothing is due.</summary>
    [Wired] public Node empty = null!;

    [Wired] public Node magnet = null!, multiplier = null!, yoyo = null!, shield = null!;
    [Wired] public Node giftBox = null!, butterfly = null!;
    [Wired] public Node[] narrativeTokens = [];
    public float minSecondsBetweenSpawns = 10;
    public bool shouldSpawnChest;

    readonly List<Node> templateList = [];
    readonly Stack<Node> leaving = [];
    float spawnTimer;
    bool buttuerflySpawnedOnce;
    int spawnCounter;

    static int DropChance => Constants.Config.butterflyInGameDropOptions.dropChance;

    public static Node InstantiateObj(Node template) => InstantiateObj(template, Vector3.Zero, Quaternion.Identity);

    public static Node InstantiateObj(Node template, Vector3 position, Quaternion rotation) =>
        Instance.objectRecycler.InstantiateObject(template, position, rotation)
        ?? throw new InvalidOperationException($"The level's pool has run out of {template.Name} and may not make more.");

    /// <summary>Takes a copy, unturned, and puts it at a local position under a parent. It wakes up where it is to stand.</summary>
    public static Node InstantiateUnder(Node template, Node parent, Vector3 localPosition = default)
    {
        var copy = InstantiateObj(template, parent.ToWorldPoint(localPosition), Quaternion.Identity);
        copy.SetParent(parent);
        copy.LocalPosition = localPosition;
        return copy;
    }

    public static void DestroyObj(Node? aGo, float aDelay = 0)
    {
        // Without an instance there is no pool to return to, so the call does nothing, as it does
        // for a node that no longer exists.
        if (!InstanceExists || !aGo.Exists()) return;

        // It is about to be destroyed, so the pool must never hand it out again.
        if (aGo.Get<Dissolver.Victim>() is not null) aGo.Active = false;
        else Instance.objectRecycler.Recycle(aGo, aDelay);
    }

    /// <summary>Gives back every direct child of a node, the first one first.</summary>
    public static void DestroyChildren(Node parent)
    {
        if (!InstanceExists) return;
        // The stack is shared to avoid a new list per call. Recycling may change the parent's
        // children, so they are all noted first, in reverse, to come off first child first. A
        // nested call may find entries of an outer one: if 2 were there, it stops at 2 and leaves
        // them.
        var leaving = Instance.leaving;
        int others = leaving.Count;
        for (int i = parent.Children.Count - 1; i >= 0; i--) leaving.Push(parent.Children[i]);
        while (leaving.Count > others) DestroyObj(leaving.Pop());
    }

    public static void DestroyBreakable(Node aGo)
    {
        if (InstanceExists) aGo.FindAbove<Obstacle>()?.TriggerBreakingEffect();
    }

    /// <summary>Builds and shuffles the rotation of power-ups.</summary>
    public void RefreshSpawnList(bool bypassIsSuperhero)
    {
        var level = PersistentData.CurrentLevel;
        // This matters only on levels without a fixed power-up, because the mission cases below
        // are matched first.
        bool mayShoot = (bypassIsSuperhero || Controller.Instance.isSuperHero) && level is not (SlideUnderObstacles or JumpOverObstacles);
        // Each refresh allows one more butterfly.
        buttuerflySpawnedOnce = false;
        templateList.Clear();
        templateList.AddRange(level switch
        {
            CollectCorvellesWithMagnet => [magnet],
            CollectCorvellesWithMultiplier => [multiplier],
            // Breaking obstacles takes a shield each time, and a mixed rotation would keep the runner waiting for them.
            CollectShields or BreakObstaclesWithShield => [shield],
            _ when mayShoot => [magnet, multiplier, shield, yoyo],
            _ => (Node[])[magnet, multiplier, shield],
        });
        if (DropChance > 0) templateList.Add(butterfly);
        templateList.Shuffle();
    }

    public void InstantiateMyPickup(Node spawner)
    {
        var template = NextPickup();
        // The points line stands in only when nothing at all is due. A narrative mission answers
        // with the empty template rather than null, so it does not switch the line on.
        if (template is null && spawner.Name.Contains(HybridSpawnerName) && spawner.Child(PointsLineName) is { } line) line.Active = true;
        template ??= empty;
        // Sets the world rotation from the template's local one, so a turned spawner does not turn
        // its pickup.
        InstantiateUnder(template, spawner).Rotation = template.LocalRotation;
    }

    public Node? GetNarrativeTokenForCharacter() =>
        Array.Find(narrativeTokens, token => token.Require<NarrativeTokenPickup>()
            .characterThisBelongsTo == PersistentData.selectedCharacter);

    public void ClearAll()
    {
        templateList.Clear();
        objectRecycler.ClearAll();
    }

    protected override void OnCreation()
    {
        RefreshSpawnList(bypassIsSuperhero: false);
        // Starting the clock here holds back the first power-up for minSecondsBetweenSpawns as
        // well.
        spawnTimer = Time.Now;
    }

    Node? NextPickup()
    {
        var level = PersistentData.CurrentLevel;
        if (Time.Now < spawnTimer + minSecondsBetweenSpawns)
            return level is NarrativeTokenMission ? GetNarrativeTokenForCharacter() ?? empty : null;
        // The chest leaves the timer alone, so the next spawner may produce a power-up at once.
        if (shouldSpawnChest)
        {
            shouldSpawnChest = false;
            return giftBox;
        }
        // An empty rotation, as ClearAll leaves it, must stop here because TakeFromRotation
        // divides by its count. The level limit does not apply to infinite missions.
        if (templateList.Count == 0 || (level.missionType != MissionType.Infinite && level.levelIndex < FirstLevelWithPowerups))
            return null;

        spawnTimer = Time.Now;
        var next = TakeFromRotation();
        // A refused butterfly gives up its turn to the next entry, so the spawner still gets
        // something. The rotation holds at least one other template whenever the butterfly is in
        // it.
        return next == butterfly && !ShouldSpawnButterfly() ? TakeFromRotation() : next;
    }

    Node TakeFromRotation()
    {
        // The index survives a refresh that may have shortened the list, hence the remainder
        // before the access too: index 3 in a list of 2 reads entry 1.
        var template = templateList[spawnCounter % templateList.Count];
        spawnCounter = (spawnCounter + 1) % templateList.Count;
        return template;
    }

    bool ShouldSpawnButterfly()
    {
        // A drop chance of 30 accepts the rolls 0 to 29. The roll is made even after the butterfly
        // has appeared, so the gameplay random sequence advances either way.
        if (Rng.Gameplay.Range(0, 100) >= DropChance || buttuerflySpawnedOnce) return false;
        return buttuerflySpawnedOnce = true;
    }
}
