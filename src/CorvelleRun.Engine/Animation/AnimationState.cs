namespace CorvelleRun.Engine;

/// <summary>A named clip with its ways out. Without a clip it changes nothing, which lets the layers below show.</summary>
public sealed class AnimationState(string name, AnimationClip? clip = null) : IShared
{
    public string Name => name;
    public AnimationClip? Clip => clip;
    public string Tag { get; init; } = "";

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>A float of the animator that multiplies the speed.</summary>
    public string? SpeedFloat { get; init; }

    public IReadOnlyList<StateScript> Scripts { get; init; } = [];

    internal float Seconds => clip?.Seconds ?? 1;
    internal List<StateTransition> Transitions { get; } = [];

    /// <summary>Fades into another state on reaching the normalised time <paramref name="at"/>.</summary>
    public AnimationState Then(string next, float fade = 0.1f, float at = 1) => Leaving(new(next, fade) { ExitTime = at });

    public AnimationState OnTrigger(string trigger, string next, float fade = 0.1f) => Leaving(new(next, fade) { Trigger = trigger });

    public AnimationState When(string flag, bool value, string next, float fade = 0.1f) =>
        Leaving(new(next, fade) { Bool = flag, BoolValue = value });

    public AnimationState Leaving(StateTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}

/// <summary>A fade of some seconds into a state, taken once all the conditions that it has are met.</summary>
public sealed record StateTransition(string Next, float Fade)
{
    public float? ExitTime { get; init; }
    public string? Trigger { get; init; }
    public string? Bool { get; init; }
    public bool BoolValue { get; init; } = true;
}

/// <summary>Behaviour that goes with a state. All animators share it, so it keeps nothing of its own.</summary>
public abstract class StateScript : IShared
{
    public virtual void OnEntered(Animator animator, AnimationState state) { }

    /// <summary>Every frame in which the state plays, also while it fades in or out.</summary>
    public virtual void OnFrame(Animator animator, AnimationState state) { }

    public virtual void OnExited(Animator animator, AnimationState state) { }
}

/// <summary>Where a layer is. The normalised time counts on past 1 in a loop, and otherwise stays within 0..1.</summary>
public readonly record struct PlayingState(string Name, string Tag, float NormalizedTime, float Seconds);
