namespace CorvelleRun.Engine;

/// <summary>Plays a clip, and any number of one-shots over it, in real time. Disabling the source stops them all.</summary>
public sealed class SoundSource : Component
{
    [Transient] Voice? voice;
    float startTime;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>Heard from the node's position, if there is a <see cref="SoundListener"/>; otherwise flat.</summary>
    public bool IsPlaced { get; set; }

    /// <summary>A placed sound is at full volume up to this distance, and silent beyond <see cref="FarDistance"/>.</summary>
    public float NearDistance { get; set; } = 40;

    public float FarDistance { get; set; } = 400;
    public bool IsPaused { get; private set; }
    public bool IsPlaying => voice is { HasEnded: false } && !IsPaused;

    /// <summary>Seconds into the clip. Set while stopped, it is where the next play begins.</summary>
    public float PlayTime
    {
        get => voice is { HasEnded: false } ? voice.Time : startTime;
        set
        {
            startTime = value;
            if (voice is { HasEnded: false }) Begin();
        }
    }

    /// <summary>Starts the clip, from the top if it is playing already. A paused source goes on instead.</summary>
    public void Play()
    {
        if (!IsPaused || voice is not { HasEnded: false } || voice.Clip != Clip) Begin();
        IsPaused = false;
    }

    public void PlayOnce(SoundClip clip, float volume = 1)
    {
        if (IsRunning) World.Current.Sounds.Start(new(clip, this, volume, isOneShot: true));
    }

    public void Stop()
    {
        World.Current.Sounds.StopAllOf(this);
        startTime = 0;
        IsPaused = false;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnDisabled() => Stop();

    void Begin()
    {
        voice?.End();
        voice = Clip is not null && IsRunning ? World.Current.Sounds.Start(new(Clip, this, 1, isOneShot: false) { Time = startTime }) : null;
        startTime = 0;
    }
}

/// <summary>The ears: placed sounds are heard from the one that was enabled last.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => World.Current.Sounds.Listener = this;
}
