namespace CorvelleRun.Engine;

/// <summary>
/// A value at a time, written as <c>(0.5f, 2)</c> or <c>(0.5f, 2, Ease.OutBack)</c>. The ease shapes the way from the key before;
/// without one the curve flows smoothly through its keys and never overshoots them.
/// </summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease? Ease = null)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A keyed function of time. Outside its keys it holds the nearest one's value.</summary>
public sealed class Curve : IShared
{
    readonly Keyframe<float>[] keys;

    public Curve(params Keyframe<float>[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs a key.", nameof(keys));
        this.keys = [.. keys.OrderBy(key => key.Time)];
    }

    /// <summary>Straight from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = new((0, 0), (1, 1, Ease.Linear));

    public float EndTime => keys[^1].Time;

    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= EndTime) return keys[^1].Value;
        int next = 1;
        while (keys[next].Time <= time) next++;
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time, t = (time - from.Time) / span, rise = to.Value - from.Value;
        if (to.Ease is { } ease) return from.Value + rise * ease.At(t);
        return from.Value + rise * t * t * (3 - 2 * t) + span * t * (1 - t) * (Slope(next - 1) * (1 - t) - Slope(next) * t);
    }

    // The harmonic mean of the two sides' slopes, which is what keeps the curve between its keys.
    float Slope(int index)
    {
        if (index == 0 || index == keys.Length - 1) return 0;
        float before = SlopeAfter(index - 1), after = SlopeAfter(index);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float SlopeAfter(int index) =>
        keys[index + 1].Time > keys[index].Time
            ? (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time)
            : 0;
}
