namespace CorvelleRun.Engine;

/// <summary>A short cinematic: a stage, with its cameras and animators, that plays by itself for some seconds.</summary>
public sealed class VideoClip(float seconds, Func<Node> buildStage) : Asset
{
    public float Seconds => seconds;

    internal Node BuildStage() => buildStage();
}

/// <summary>Plays a clip's stage out of everybody's sight and films it. It runs on real time, so also in a paused game.</summary>
public sealed class VideoPlayer : Component
{
    [Transient] Node? stage;

    public VideoClip? Clip { get; set; }
    public bool Loops { get; set; }

    /// <summary>Raised each time the clip reaches its end, but not by <see cref="Stop"/>.</summary>
    public Signal Ended { get; } = new();

    public bool IsPlaying => stage.Exists();
    public float SecondsPlayed { get; private set; }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null) Log.Error($"{this} has no clip to play.");
        else stage = Scenes.Add(Clip.BuildStage());
    }

    public void Stop()
    {
        stage?.DestroyNow();
        (stage, SecondsPlayed) = (null, 0);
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
}
