/*
 * Queues scene loads and entity destructions, and carries them out only when RunLoads and
 * RunDestructions are called. Open puts a new scene into All, then builds its nodes, wakes them,
 * raises Loaded and runs the starts. All keeps the base scene first, where Active looks for it,
 * and Kept last.
 */
namespace CorvelleRun.Engine;

/// <summary>Owns the open scenes, and carries out loads and destructions at the frame's safe points.</summary>
sealed class SceneDirector
{
    readonly World world;
    readonly List<(SceneRecipe Recipe, int Index, SceneLoad Load)> requests = [];
    readonly List<(Entity Entity, double Due)> doomed = [];

    public SceneDirector(World world)
    {
        this.world = world;
        All = [new Scene("Empty", -1), Kept];
    }

    public Scene Kept { get; } = new("Kept", -1);
    public List<Scene> All { get; }
    public Scene Active => All[0];
    public Signal<Scene> Loaded { get; } = new();

    public SceneLoad Request(SceneRecipe recipe, int index)
    {
        // A new base scene would at once destroy whatever the earlier requests load, so it takes their place.
        var load = index >= 0 && requests.Count > 0 ? requests[0].Load : new SceneLoad();
        if (index >= 0) requests.Clear();
        requests.Add((recipe, index, load));
        return load;
    }

    public void DestroyLater(Entity entity, float delay) => doomed.Add((entity, world.Clock.Now + delay));

    public void RunLoads()
    {
        if (requests.Count == 0) return;
        var due = requests.ToArray();
        // Emptied before the loop, so a load requested while these scenes open waits for the next
        // call.
        requests.Clear();
        foreach (var (recipe, index, load) in due)
        {
            try
            {
                Open(recipe, index);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, $"scene {recipe.Name}");
            }
            // Set after a failure too, or a routine waiting for this load would never go on.
            load.IsDone = true;
        }
    }

    public void RunDestructions()
    {
        int kept = 0;
        // Survivors move to the front in place: at time 2, dues of 1, 5 and 2 leave the 5 in slot
        // 0. Count is read anew each round, so entities doomed without delay by a dying one go in
        // the same pass.
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= world.Clock.Now) doomed[i].Entity.DestroyNow();
            else if (doomed[i].Entity.Exists()) doomed[kept++] = doomed[i];
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    public void CloseAll()
    {
        foreach (var scene in All.ToArray()) Empty(scene);
    }

    void Open(SceneRecipe recipe, int index)
    {
        var scene = new Scene(recipe.Name, index);
        if (index >= 0) ReplaceOpenScenes(scene);
        else All.Insert(All.Count - 1, scene);

        Node[] roots = [.. recipe.Build()];
        List<Component> woken = [];
        // All roots join before any is woken, so that a hook can already find the other roots.
        foreach (var root in roots) root.JoinScene(scene, wake: false);
        foreach (var root in roots) root.PropagateActivity(woken);
        Component.RefreshInOrder(woken);
        Loaded.Raise(scene);
        world.Scripts.RunStarts();
    }

    void ReplaceOpenScenes(Scene next)
    {
        var closing = All.FindAll(scene => scene != Kept);
        // Backwards, so that whatever a dying script spawns still lands in the base scene and dies with it.
        for (int i = closing.Count - 1; i >= 0; i--) Empty(closing[i]);
        All.RemoveAll(closing.Contains);
        All.Insert(0, next);
    }

    static void Empty(Scene scene)
    {
        // Dying scripts may add roots, hence the outer loop. The inner one walks a snapshot and
        // skips roots that have left the scene meanwhile.
        while (scene.Roots.Count > 0)
            foreach (var root in scene.RootList.ToArray())
                if (root.Scene == scene) root.DestroyNow();
    }
}
