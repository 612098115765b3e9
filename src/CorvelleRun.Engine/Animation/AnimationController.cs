namespace CorvelleRun.Engine;

/// <summary>
/// The states that an animator can play, in layers. Each layer begins in its first state and overrides the layers before it.
/// </summary>
public sealed class AnimationController : Asset
{
    readonly List<AnimationLayer> layers = [];
    readonly List<AnimationChannel> channels = [];
    readonly Dictionary<AnimationClip, int[]> slots = [];
    readonly Dictionary<string, float> floats = [];

    public AnimationController(params IEnumerable<AnimationState> states) => WithLayer(states);

    public IEnumerable<AnimationState> States => layers.SelectMany(layer => layer.States.Values);

    /// <summary>All that the clips change, each once.</summary>
    public IReadOnlyList<AnimationChannel> Channels => channels;

    internal IReadOnlyList<AnimationLayer> Layers => layers;

    /// <summary>A controller that just plays one clip.</summary>
    public static AnimationController Playing(AnimationClip clip) => new(new AnimationState(clip.Name, clip));

    public AnimationController WithLayer(params IEnumerable<AnimationState> states)
    {
        var layer = new AnimationLayer([.. states]);
        layers.Add(layer);
        foreach (var state in layer.States.Values)
        {
            foreach (var transition in state.Transitions) layer.CheckTarget(transition);
            if (state.Clip is { } clip) slots[clip] = [.. clip.Channels.Select(SlotOf)];
        }
        return this;
    }

    /// <summary>Lets a trigger lead into a state of the last layer from wherever that layer is.</summary>
    public AnimationController OnTrigger(string trigger, string next, float fade = 0.1f)
    {
        var transition = new StateTransition(next, fade) { Trigger = trigger };
        layers[^1].CheckTarget(transition);
        layers[^1].FromAnywhere.Add(transition);
        return this;
    }

    /// <summary>Gives a float the value that it has until a script sets it.</summary>
    public AnimationController WithFloat(string name, float value)
    {
        floats[name] = value;
        return this;
    }

    internal float StartingFloat(string name) => floats.GetValueOrDefault(name);

    /// <summary>For each channel of the clip, its place in <see cref="Channels"/>.</summary>
    internal int[] SlotsOf(AnimationClip clip) => slots[clip];

    int SlotOf(AnimationChannel channel)
    {
        if (!channels.Contains(channel)) channels.Add(channel);
        return channels.IndexOf(channel);
    }
}

sealed class AnimationLayer(AnimationState[] states)
{
    public AnimationState First { get; } = states[0];
    public Dictionary<string, AnimationState> States { get; } = states.ToDictionary(state => state.Name);
    public List<StateTransition> FromAnywhere { get; } = [];

    public void CheckTarget(StateTransition transition)
    {
        if (!States.ContainsKey(transition.Next))
            throw new InvalidOperationException($"A transition leads to \"{transition.Next}\", which is no state of its layer.");
    }
}
