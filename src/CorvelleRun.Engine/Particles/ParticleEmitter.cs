namespace CorvelleRun.Engine;

/// <summary>
/// Throws out particles in a style. Playing, pausing and stopping reach the emitters below it too, unless told otherwise.
/// Deactivating it removes its particles.
/// </summary>
public sealed partial class ParticleEmitter(ParticleStyle style) : Renderer
{
    Particle[] particles = [];
    float time, owed;
    bool isBurstDue;

    public ParticleStyle Style { get; set; } = style;
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Goes on whatever <see cref="Time.Scale"/> is.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Multiplies the colours of the style.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>How long one round of emitting lasts, in seconds. Particles may live on after it.</summary>
    public float Duration => Style.Duration;

    public int Count { get; private set; }
    public bool IsEmitting { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Emitting or with particles still alive, and not paused.</summary>
    public bool IsPlaying => !IsPaused && (IsEmitting || Count > 0);

    /// <summary>Resumes if paused; otherwise starts a round of emitting unless one is under way.</summary>
    public void Play(bool withChildren = true) => ForAll(withChildren, static emitter => emitter.PlayAlone());

    public void Pause(bool withChildren = true) => ForAll(withChildren, static emitter => emitter.IsPaused |= emitter.IsPlaying);

    /// <summary>Ends the emitting and lets the particles live out their time.</summary>
    public void Stop(bool withChildren = true) => ForAll(withChildren, static emitter => emitter.IsEmitting = emitter.IsPaused = false);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ClearAlone();
        if (PlaysWhenEnabled) PlayAlone();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ClearAlone();
    }

    void PlayAlone()
    {
        if (IsPaused) IsPaused = false;
        else if (IsRunning && !IsEmitting)
        {
            IsEmitting = true;
            isBurstDue = true;
            time = -Style.Delay;
            owed = 0;
        }
    }

    void ClearAlone()
    {
        IsEmitting = false;
        IsPaused = false;
        Count = 0;
    }

    void ForAll(bool withChildren, Action<ParticleEmitter> action)
    {
        using var emitters = ScratchList<ParticleEmitter>.Rent();
        if (withChildren) Node.CollectBelow(emitters.Items);
        else emitters.Items.Add(this);
        foreach (var emitter in emitters.Items) action(emitter);
    }
}
