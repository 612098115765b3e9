namespace CorvelleRun.Engine;

/// <summary>
/// Plays a controller's states on the tree below it, after the frame's scripts. Disabled, it holds still; when its node is
/// deactivated it goes back to its first states. Where no layer is given, the first that has the state is meant.
/// </summary>
public sealed class Animator : Component
{
    [Transient] readonly Dictionary<string, float> floats = [];
    [Transient] readonly HashSet<string> bools = [], triggers = [];
    [Transient] LayerPlayer[]? layers;
    [Transient] PoseMixer? mixer;
    AnimationController? controller;

    /// <summary>Another controller starts afresh, from the pose that the tree had before the last one moved it.</summary>
    public AnimationController? Controller
    {
        get => controller;
        set
        {
            if (controller == value) return;
            mixer?.RestoreRestPose();
            controller = value;
            layers = null;
            mixer = null;
            floats.Clear();
            bools.Clear();
            triggers.Clear();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Goes on whatever <see cref="Time.Scale"/> is.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>How far this frame plays the clips on.</summary>
    public float FrameSeconds => (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;

    LayerPlayer[] Layers => layers ??= controller is null ? [] : MakeLayers(controller);

    /// <summary>Cuts to a state. Without a normalised time to start at, a state that is already playing just goes on.</summary>
    public void Play(string state, int? layer = null, float? startAt = null) => LayerWith(state, layer)?.Play(state, startAt);

    /// <summary>Fades into a state. Asking again for the fade under way, or for the loop that is playing, changes nothing.</summary>
    public void CrossFade(string state, float seconds, int? layer = null, float? startAt = null) =>
        LayerWith(state, layer)?.CrossFade(state, seconds, startAt);

    /// <summary>During a fade this is still the state that is being left.</summary>
    public PlayingState Current(int layer = 0) => layer < Layers.Length ? Layers[layer].Current : new("", "", 0, 0);

    public bool IsIn(string state, int layer = 0) => Current(layer).Name == state;

    public bool IsFading(int layer = 0) => layer < Layers.Length && Layers[layer].IsFading;

    public float GetFloat(string name) => floats.TryGetValue(name, out float value) ? value : controller?.StartingFloat(name) ?? 0;

    public void SetFloat(string name, float value) => floats[name] = value;

    public bool GetBool(string name) => bools.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value) bools.Add(name);
        else bools.Remove(name);
    }

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Plays on by some seconds and poses the tree at once, running or not.</summary>
    public void Advance(float seconds)
    {
        var playing = Layers;
        foreach (var layer in playing) layer.Advance(seconds);
        // A state's script or a clip's event may have swapped the controller.
        if (controller is null || playing != layers) return;
        mixer ??= new(controller, Node);
        mixer.Apply(playing);
    }

    protected override void OnAnimate() => Advance(FrameSeconds);

    protected override void OnDisabled()
    {
        if (Node.ActiveInHierarchy) return;
        triggers.Clear();
        foreach (var layer in layers ?? []) layer.Reset();
    }

    internal bool TakeTrigger(string name) => triggers.Remove(name);

    LayerPlayer[] MakeLayers(AnimationController source) => [.. source.Layers.Select(layer => new LayerPlayer(this, layer))];

    LayerPlayer? LayerWith(string state, int? layer)
    {
        var found = FindLayer(state, layer);
        if (found is null) Log.Error($"{this} has no state \"{state}\"{(layer is null ? "" : $" on layer {layer}")}.");
        return found;
    }

    LayerPlayer? FindLayer(string state, int? layer)
    {
        for (int i = 0; i < Layers.Length; i++)
            if ((layer ?? i) == i && Layers[i].Has(state)) return Layers[i];
        return null;
    }
}
