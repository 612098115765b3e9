namespace CorvelleRun.Engine;

/// <summary>A short cinematic: a stage, with its cameras and animators, that plays by itself for some seconds.</summary>
public sealed class VideoClip(float seconds, Func<Node> buildStage) : Asset
{
    public float Seconds => seconds;

    /// <summary>The picture's size in pixels.</summary>
    public (int Width, int Height) Size { get; init; } = (720, 720);

    internal Node BuildStage() => buildStage();
}

/// <summary>Plays a clip's stage out of everybody's sight and films it. It runs on real time, so also in a paused game.</summary>
public sealed class VideoPlayer : Component
{
    /// <summary>Stages stand this far below the world and from each other, beyond any camera's far plane.</summary>
    const float StageSpacing = 3000;

    static readonly PerBoot<List<VideoPlayer>> playing = new(() => []);

    [Transient] Node? stage;
    int lot;

    public VideoClip? Clip { get; set; }
    public bool Loops { get; set; }

    /// <summary>Raised each time the clip reaches its end, but not by <see cref="Stop"/>.</summary>
    public Signal Ended { get; } = new();

    public bool IsPlaying => stage.Exists();
    public float SecondsPlayed { get; private set; }

    /// <summary>What the stage's cameras draw into. It keeps the last frame after the end.</summary>
    [field: Transient]
    public RenderTexture? Picture { get; private set; }

    /// <summary>Raised with <see cref="Picture"/> each time the clip starts, for whatever shows it.</summary>
    public Signal<Texture> Started { get; } = new();

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
        {
            Log.Error($"{this} has no clip to play.");
            return;
        }
        if (Picture is null || (Picture.Width, Picture.Height) != Clip.Size) Picture = new(Clip.Size.Width, Clip.Size.Height);
        lot = Enumerable.Range(0, playing.Value.Count + 1).Except(playing.Value.Select(player => player.lot)).First();
        playing.Value.Add(this);
        stage = Scenes.Add(Prepare(Clip.BuildStage()));
        Started.Raise(Picture);
    }

    public void Stop()
    {
        stage?.DestroyNow();
        playing.Value.Remove(this);
        stage = null;
        SecondsPlayed = 0;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        SecondsPlayed += Time.RealDelta;
        if (SecondsPlayed < Clip?.Seconds) return;
        if (Loops) Play();
        else Stop();
        Ended.Raise();
    }

    protected override void OnDisabled() => Stop();

    Node Prepare(Node scenery)
    {
        foreach (var component in scenery.FindAllBelow<Component>(includeInactive: true))
        {
            if (component is Camera camera) (camera.Target, camera.SeesAtmosphere) = (Picture, false);
            else if (component is Animator animator) animator.UsesRealTime = true;
            else if (component is ParticleEmitter emitter) emitter.UsesRealTime = true;
        }
        return new Node("Video stage").At(lot * StageSpacing, -StageSpacing, 0).Holding(scenery);
    }
}
