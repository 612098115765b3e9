/*
 * Holds a world's renderers, cameras and lights, and works out from them what is in view and what
 * each camera draws. Add and Remove keep the renderers' own list indexes, Place and WatchedPlace,
 * in step with the lists. ReportVisibility tests the watched renderers against volumes measured
 * from the cameras and calls the hooks of those that changed. Compose and ComposeAlone hand the
 * renderers to camera passes, which are used again from call to call.
 */
using System.Runtime.InteropServices;

namespace CorvelleRun.Engine;

/// <summary>
/// All that takes part in a world's pictures. It tells scripts what came into view, and makes the draw list for a host that asks.
/// </summary>
sealed class Stage
{
    const int NotWatched = -1;

    readonly List<Renderer> renderers = [];
    readonly List<Watched> watched = [];
    readonly List<ViewVolume> volumes = [];
    /// <summary>
    /// The pass objects stay in sparePasses, which grows with the number of cameras; passes holds
    /// the same objects in drawing order until the next Compose.
    /// </summary>
    readonly List<CameraPass> passes = [], sparePasses = [];
    readonly CameraPass lonePass = new();
    Fog fog = new();
    Scene? foggedScene;

    /// <summary>
    /// IsVisible is what the node's scripts were last told, which may lag behind what the cameras
    /// see.
    /// </summary>
    record struct Watched(Renderer Renderer, Node Node, bool IsVisible);

    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Sky> Skies { get; } = [];
    public List<WorldBend> Bends { get; } = [];
    public Quality Quality { get; } = new();
    public Picture Picture { get; } = new();

    public Fog Fog
    {
        get
        {
            // The first read after the active scene changes makes a new Fog, so a reference kept
            // from before no longer leads to the one in use.
            if (foggedScene != Scenes.Active)
            {
                fog = new();
                foggedScene = Scenes.Active;
            }
            return fog;
        }
    }

    public void Add(Renderer renderer)
    {
        renderer.Place = renderers.Count;
        renderer.WatchedPlace = NotWatched;
        renderers.Add(renderer);
        if (!ScriptScheduler.Listens(renderer.Node, Hooks.BecameVisible | Hooks.BecameInvisible)) return;
        renderer.WatchedPlace = watched.Count;
        // Starting as unseen means that a node in view is told so at the next report, while one
        // out of view hears nothing.
        watched.Add(new(renderer, renderer.Node, IsVisible: false));
    }

    public void Remove(Renderer renderer)
    {
        // The last renderer moves into the gap, so it takes over the index first: of four,
        // removing index 1 gives the last one Place 1.
        renderers[^1].Place = renderer.Place;
        RemoveUnordered(renderers, renderer.Place);
        int place = renderer.WatchedPlace;
        if (place == NotWatched) return;
        bool wasVisible = watched[place].IsVisible;
        watched[^1].Renderer.WatchedPlace = place;
        RemoveUnordered(watched, place);
        // Told only once both lists and their indexes agree again, since a hook may itself add or
        // remove renderers.
        if (wasVisible) Tell(renderer.Node, Hooks.BecameInvisible);
    }

    public bool Sees(Renderer renderer)
    {
        MeasureViews();
        return Sees(renderer.Node, renderer.SightRadius);
    }

    /// <summary>Runs the visibility hooks. Only renderers beside a script that has one are looked at.</summary>
    public void ReportVisibility()
    {
        if (watched.Count == 0) return;
        MeasureViews();
        using var changed = ScratchList<Renderer>.Rent();
        // Changes are only gathered here, because a hook could add or remove entries while the
        // span is being walked.
        foreach (ref var entry in CollectionsMarshal.AsSpan(watched))
            if (Sees(entry.Node, entry.Renderer.SightRadius) != entry.IsVisible) changed.Items.Add(entry.Renderer);

        foreach (var renderer in changed.Items)
        {
            // An earlier hook may have stopped this renderer, moved its entry or changed its node,
            // so the index is read afresh and the test repeated.
            if (!renderer.IsRunning || renderer.WatchedPlace == NotWatched) continue;
            ref var entry = ref CollectionsMarshal.AsSpan(watched)[renderer.WatchedPlace];
            if (Sees(entry.Node, renderer.SightRadius) == entry.IsVisible) continue;
            // Flipped before the hook runs, so that a Remove from inside it finds the new state.
            entry.IsVisible = !entry.IsVisible;
            Tell(entry.Node, entry.IsVisible ? Hooks.BecameVisible : Hooks.BecameInvisible);
        }
    }

    /// <summary>
    /// A pass for each running camera: first those that draw into textures, which the others may show, and then by depth.
    /// </summary>
    public List<CameraPass> Compose()
    {
        foreach (var pass in passes) pass.Reset();
        passes.Clear();
        foreach (var camera in Cameras)
        {
            if (sparePasses.Count == passes.Count) sparePasses.Add(new());
            // Sorts by insertion: screen cameras of depths 1 and 0 and a textured target of depth
            // 5 end as target, 0, 1. Equal depths keep their order in Cameras.
            int place = passes.Count;
            while (place > 0 && DrawsBefore(camera, passes[place - 1].Camera)) place--;
            passes.Insert(place, Fill(sparePasses[passes.Count], camera));
        }
        return passes;
    }

    public CameraPass ComposeAlone(Camera camera) => Fill(lonePass, camera);

    static bool DrawsBefore(Camera a, Camera b) => a.Target is null == b.Target is null ? a.Depth < b.Depth : b.Target is null;

    static void RemoveUnordered<T>(List<T> list, int place)
    {
        list[place] = list[^1];
        list.RemoveAt(list.Count - 1);
    }

    // Unlike the trigger hooks, these also reach a node that is just being switched off.
    static void Tell(Node node, Hooks hook)
    {
        // Count is read again at each turn, as a hook may change the components.
        for (int i = 0; i < node.Components.Count; i++) node.Components[i].Call(hook);
    }

    CameraPass Fill(CameraPass pass, Camera camera)
    {
        pass.Begin(camera, this);
        var mask = camera.Mask;
        foreach (var renderer in renderers)
        {
            if (!mask.Contains(renderer.Node.Layer)) continue;
            // Set before Submit, so that the pass knows whose drawing it receives.
            pass.Source = renderer.Node;
            pass.SourceMayFade = renderer.MayFade;
            renderer.Submit(pass);
        }
        pass.End();
        return pass;
    }

    void MeasureViews()
    {
        volumes.Clear();
        foreach (var camera in Cameras) volumes.Add(new(camera));
    }

    /// <summary>
    /// Relies on MeasureViews having run; with no cameras nothing is seen.
    /// </summary>
    bool Sees(Node node, float radius)
    {
        foreach (ref readonly var volume in CollectionsMarshal.AsSpan(volumes))
            if (volume.Shows(node.Layer) && volume.Touches(node.Position, radius)) return true;
        return false;
    }
}
