namespace CorvelleRun.Engine;

/// <summary>
/// A change over time, and the handle to it: <c>door.TweenLocalX(4, 0.3f).Eased(Ease.OutBack).After(1).Then(Close)</c>. It is linear
/// and on scaled time unless told otherwise, takes its starting value when its delay is over, applies after the frame's scripts,
/// runs on while its owner is inactive and ends silently when the owner is destroyed. A handle is safe to use after the end.
/// </summary>
public abstract class Tween : IShared
{
    /// <summary>A number of legs that never runs out.</summary>
    public const int Forever = int.MaxValue;

    // Sums of frame times fall a hair short of the round durations that they are meant to reach.
    const double Tolerance = 1e-6;

    readonly float seconds;
    double elapsed;
    float delay;
    int legs = 1;
    bool turnsBack, usesRealTime, isOverruled;
    Ease ease;
    Curve? curve;
    Action? updated, completed;

    private protected Tween(Node? owner, float seconds, Tweened changes)
    {
        Owner = owner;
        this.seconds = seconds;
        Changes = changes;
        World.Current.Tweens.Add(this);
    }

    public Node? Owner { get; }

    /// <summary>Neither complete nor cancelled; it may be waiting or paused.</summary>
    public bool IsActive { get => field && Owner is not { IsDestroyed: true }; private set; } = true;

    public bool IsPaused { get; private set; }

    internal Tweened Changes { get; }
    internal bool HasBegun { get; private set; }

    /// <summary>Tweens a number that belongs to no node, and so outlives every scene.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply) => new ValueTween(null, from, to, seconds, apply);

    public Tween Eased(Ease shape)
    {
        ease = shape;
        curve = null;
        return this;
    }

    /// <summary>Shapes the change by a curve over the times 0 to 1.</summary>
    public Tween Eased(Curve shape)
    {
        curve = shape;
        return this;
    }

    public Tween After(float delaySeconds)
    {
        delay = delaySeconds;
        return this;
    }

    /// <summary>Goes on whatever <see cref="Time.Scale"/> is.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        usesRealTime = realTime;
        return this;
    }

    /// <summary>Plays several times, each from the start.</summary>
    public Tween Repeat(int times = Forever)
    {
        legs = Math.Max(times, 1);
        turnsBack = false;
        return this;
    }

    /// <summary>Goes there and back; each leg takes the tween's whole time.</summary>
    public Tween PingPong(int roundTrips = Forever)
    {
        legs = (int)Math.Clamp(2L * roundTrips, 2, Forever);
        turnsBack = true;
        return this;
    }

    /// <summary>Calls a handler after every change.</summary>
    public Tween EachFrame(Action handler)
    {
        updated += handler;
        return this;
    }

    /// <summary>Calls a handler on completion, but not on cancellation.</summary>
    public Tween Then(Action? handler)
    {
        completed += handler;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Cancel() => IsActive = false;

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public static implicit operator Wait(Tween tween) => Wait.Until(() => !tween.IsActive);

    internal void Advance()
    {
        if (IsPaused) return;
        elapsed += usesRealTime ? Time.RealDelta : Time.Delta;
        double playing = elapsed - delay + Tolerance;
        if (playing < 0) return;
        if (!HasBegun)
        {
            Begin();
            World.Current.Tweens.OverruleRivalsOf(this);
            HasBegun = true;
        }

        double legsPlayed = seconds > 0 ? playing / seconds : Forever;
        bool isComplete = legsPlayed >= legs;
        int leg = isComplete ? legs - 1 : (int)legsPlayed;
        float share = isComplete ? 1 : (float)(legsPlayed - leg);
        if (turnsBack && leg % 2 == 1) share = 1 - share;
        if (!isOverruled) Apply(curve?.At(share) ?? ease.At(share));
        updated?.Invoke();

        if (!isComplete || !IsActive) return;
        IsActive = false;
        completed?.Invoke();
    }

    /// <summary>
    /// Leaves the value to a later tween, while still running to completion. An endless tween takes over again afterwards.
    /// </summary>
    internal void Overrule() => isOverruled = legs != Forever;

    private protected virtual void Begin() { }

    private protected abstract void Apply(float share);
}

/// <summary>What a tween changes on its owner, so that two tweens of one value can be told.</summary>
[Flags]
enum Tweened
{
    Other = 0, X = 1, Y = 2, Z = 4, Position = X | Y | Z, Rotation = 8, Scale = 16, Alpha = 32,
    Color = Alpha | 64, GroupAlpha = 128
}
