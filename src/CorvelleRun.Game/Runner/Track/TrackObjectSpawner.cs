namespace CorvelleRun.Game;

/// <summary>A marker inside a map object. When its piece is laid it empties itself and spawns its content as its children.</summary>
public abstract class TrackObjectSpawner : Component
{
    /// <summary>Counts the templates that this spawner will ask of the pool.</summary>
    public abstract void AddTemplatesToPreinst(Dictionary<Node, int> allObjs);

    public void ActivateTrackObjectSpawner()
    {
        DeactivateTrackObjectSpawner();
        Spawn();
    }

    public void DeactivateTrackObjectSpawner() => MainObjRecycler.DestroyChildren(Node);

    protected abstract void Spawn();

    /// <summary>Whatever a spawner draws itself is only a marker for whoever lays out the maps.</summary>
    protected override void OnCreated() => Node.FindAllBelow<Renderer>().ForEach(marker => marker.DestroyNow());

    protected static void AddTemplateToPreinstListWithEffects(Dictionary<Node, int> allObjs, Node? template)
    {
        if (template is null) return;
        Track.CachedObstacleConfig.AddToDic(template, allObjs);
        foreach (var pickup in template.FindAllBelow<PickUpAble>(includeInactive: true))
        {
            if (pickup.templateEffect is { } effect) Track.CachedObstacleConfig.AddToDic(effect, allObjs);
            if (pickup is Powerup { templateEffectOnPlayer: { } aura }) Track.CachedObstacleConfig.AddToDic(aura, allObjs);
        }
    }
}

public class TrackObjectSpawnerOne : TrackObjectSpawner
{
    [Wired] public Node template = null!;

    public override void AddTemplatesToPreinst(Dictionary<Node, int> allObjs) => AddTemplateToPreinstListWithEffects(allObjs, template);

    protected override void Spawn() => MainObjRecycler.InstantiateUnder(template, Node);
}

public class TrackObjectSpawnerRandomChance : TrackObjectSpawnerOne
{
    /// <summary>Per cent.</summary>
    public int chanceToSpawn = 100;

    protected override void Spawn() => TrySpawn();

    protected bool TrySpawn()
    {
        if (chanceToSpawn < Rng.Gameplay.Range(0, 101)) return false;
        base.Spawn();
        return true;
    }
}

/// <summary>Spawns at most once a level, however many copies of it there are.</summary>
public sealed class TrackObjectSpawnerRandomChanceOnce : TrackObjectSpawnerRandomChance
{
    static readonly PerBoot<bool> spawned = new();

    public static bool spawnedAlready { get => spawned.Value; set => spawned.Value = value; }

    protected override void Spawn() => spawnedAlready = spawnedAlready || TrySpawn();
}

/// <summary>Spawns whichever pickup the pool's rotation has due.</summary>
public sealed class TrackObjectSpawnerMany : TrackObjectSpawner
{
    public Node[] pickups = [];

    public override void AddTemplatesToPreinst(Dictionary<Node, int> allObjs)
    {
        foreach (var pickup in pickups) AddTemplateToPreinstListWithEffects(allObjs, pickup);
    }

    protected override void Spawn() => MainObjRecycler.Instance.InstantiateMyPickup(Node);
}

/// <summary>Spawns nothing: it only has the pool make the story token of the level's hero ahead of time.</summary>
public sealed class TrackObjectSpawnerNarrativeToken : TrackObjectSpawner
{
    /// <summary>Indexed by <see cref="MissionHandler.Characters"/>.</summary>
    public Node?[] templatesForCharacters = [];

    public override void AddTemplatesToPreinst(Dictionary<Node, int> allObjs) =>
        AddTemplateToPreinstListWithEffects(allObjs, templatesForCharacters.ElementAtOrDefault((int)PersistentData.CurrentLevel.character));

    protected override void Spawn() { }
}

/// <summary>Shows one entrance of a tunnel, drawn anew each time.</summary>
public sealed class TunnelRandomizer : Component
{
    public List<Node> entrances = [];

    // An entrance is only a face, so its draw leaves the course of the run alone.
    protected override void OnEnabled()
    {
        if (entrances is not { Count: > 0 }) return;
        entrances.ShowOnly(Rng.Cosmetic.Range(0, entrances.Count));
    }
}

public static class NodeChoice
{
    /// <summary>Switches the node at an index on and all the others off.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> nodes, int index)
    {
        for (int i = 0; i < nodes.Count; i++) nodes[i].Active = i == index;
    }
}
