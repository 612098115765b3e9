namespace CorvelleRun.Engine;

/// <summary>Writes one value for each of its channels, for a time in seconds.</summary>
public delegate void PoseSampler(float time, Span<Vector4> values);

/// <summary>
/// A motion, made of keyed tracks and of functions of time, all in seconds and in local space. Once built it is never changed.
/// <code>new AnimationClip(0.5f).Scale("Lid", (0, 1), (0.5f, 1.2f, Ease.OutBack)).Rotation("Key", time => new(0, 720 * time, 0))</code>
/// </summary>
public sealed class AnimationClip(float seconds, bool loops = false) : Asset
{
    readonly List<AnimationChannel> channels = [];
    readonly List<(PoseSampler Sample, int Width)> samplers = [];
    readonly List<(float Share, Action<Node> Raise)> events = [];

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));
    public bool Loops => loops;
    public IReadOnlyList<AnimationChannel> Channels => channels;

    /// <summary>Adds many channels that one function poses together, as a jointed figure needs.</summary>
    public AnimationClip Pose(IReadOnlyCollection<AnimationChannel> posed, PoseSampler sample)
    {
        channels.AddRange(posed);
        samplers.Add((sample, posed.Count));
        return this;
    }

    public AnimationClip Track(string target, AnimatedProperty property, Func<float, Vector4> at) =>
        Pose([new(target, property)], (time, values) => values[0] = at(time));

    public AnimationClip Track(string target, AnimatedProperty property, params Keyframe<float>[] keys)
    {
        var curve = new Curve(keys);
        return Track(target, property, time => new Vector4(curve.At(time)));
    }

    public AnimationClip Position(string target, Func<float, Vector3> at) =>
        Track(target, AnimatedProperty.Position, time => at(time).AsVector4());

    public AnimationClip Position(string target, params Keyframe<Vector3>[] keys) => Position(target, Through(keys));

    /// <summary>Euler angles in degrees, which may run through whole turns.</summary>
    public AnimationClip Rotation(string target, Func<float, Vector3> at) =>
        Track(target, AnimatedProperty.Rotation, time => Rotations.Euler(at(time)).AsVector4());

    public AnimationClip Rotation(string target, params Keyframe<Vector3>[] keys) => Rotation(target, Through(keys));

    public AnimationClip Scale(string target, Func<float, Vector3> at) =>
        Track(target, AnimatedProperty.Scale, time => at(time).AsVector4());

    public AnimationClip Scale(string target, params Keyframe<Vector3>[] keys) => Scale(target, Through(keys));

    public AnimationClip Scale(string target, params Keyframe<float>[] keys) => Track(target, AnimatedProperty.Scale, keys);

    /// <summary>Keeps a node active from one time until another, and inactive otherwise.</summary>
    public AnimationClip Show(string target, float from, float until = float.PositiveInfinity) =>
        Track(target, AnimatedProperty.Active, time => new Vector4(time >= from && time < until ? 1 : 0));

    /// <summary>Calls a handler with the animator's node whenever the clip plays forwards over a time.</summary>
    public AnimationClip Event(float time, Action<Node> raise)
    {
        events.Add((time / Seconds, raise));
        return this;
    }

    /// <summary>Calls on the nearest <typeparamref name="T"/> at or above the animator's node, if there is one.</summary>
    public AnimationClip Event<T>(float time, Action<T> raise) where T : class => Event(time, node =>
    {
        if (node.FindAbove<T>() is { } listener) raise(listener);
    });

    internal void Sample(float progress, Span<Vector4> values)
    {
        float time = (loops ? progress - MathF.Floor(progress) : progress) * Seconds;
        foreach (var (sample, width) in samplers)
        {
            sample(time, values[..width]);
            values = values[width..];
        }
    }

    internal void RaiseEvents(float from, float to, Node node)
    {
        if (to <= from) return;
        foreach (var (share, raise) in events)
        {
            float due = loops ? share + MathF.Ceiling(from - share) : share;
            if (due >= from && (due < to || (!loops && to >= 1))) raise(node);
        }
    }

    static Func<float, Vector3> Through(Keyframe<Vector3>[] keys)
    {
        var at = Through(keys, value => value.AsVector4());
        return time => at(time).AsVector3();
    }

    static Func<float, Vector4> Through<T>(Keyframe<T>[] keys, Func<T, Vector4> widen)
    {
        Curve Element(int index) => new([.. keys.Select(key => new Keyframe<float>(key.Time, widen(key.Value)[index], key.Ease))]);
        var (x, y, z, w) = (Element(0), Element(1), Element(2), Element(3));
        return time => new(x.At(time), y.At(time), z.At(time), w.At(time));
    }
}
