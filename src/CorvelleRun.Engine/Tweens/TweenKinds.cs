namespace CorvelleRun.Engine;

sealed class ValueTween(Node? owner, float from, float to, float seconds, Action<float> apply) : Tween(owner, seconds, Tweened.Other)
{
    private protected override void Apply(float share) => apply(float.Lerp(from, to, share));
}

/// <summary>Reads a value of its target when it begins, and from then on writes what lies between that and its goal.</summary>
sealed class PropertyTween<TTarget, TValue, TGoal>(
    Node owner, TTarget target, TGoal goal, float seconds, Tweened changes,
    Func<TTarget, TValue> read, Action<TTarget, TValue, TGoal, float> write) : Tween(owner, seconds, changes)
{
    TValue start = default!;

    private protected override void Begin() => start = read(target);

    private protected override void Apply(float share) => write(target, start, goal, share);
}

/// <summary>Swings the scale out and lets it ring down to where it was.</summary>
sealed class PunchTween(Node node, Vector3 strength, float seconds, int swings, float rebound) : Tween(node, seconds, Tweened.Scale)
{
    Vector3 rest;

    // A punch that lands during another must not mistake the swollen scale for the true one.
    private protected override void Begin() => rest = World.Current.Tweens.FindBegun<PunchTween>(Owner!)?.rest ?? Owner!.LocalScale;

    private protected override void Apply(float share)
    {
        float phase = share * swings, wave = MathF.Sin(phase * MathF.PI);
        float fade = swings == 1 ? 1 : MathF.Pow(MathF.Min(1, (swings - phase) / (swings - 0.5f)), 2);
        Owner!.LocalScale = share >= 1 ? rest : rest + strength * fade * (wave < 0 ? wave * rebound : wave);
    }
}
