/*
 * Keeps the game's own time and loudness for each sounding clip, apart from the audio device.
 * World calls BeginFrame before the scripts, which moves unpaused voices on by real time, and
 * Finish after them, which drops ended voices and sets the gain of the rest. Stopping or running
 * out only marks a voice, so the list does not shrink before Finish. The mixer then reads what is
 * left.
 */
namespace CorvelleRun.Engine;

/// <summary>One sounding of a clip.</summary>
public sealed class Voice : IShared
{
    const float WidestPan = 0.7f;

    readonly float volume;
    readonly bool isOneShot;

    internal Voice(SoundClip clip, SoundSource source, float volume, bool isOneShot) =>
        (Clip, Source, this.volume, this.isOneShot) = (clip, source, volume, isOneShot);

    public SoundClip Clip { get; }
    public SoundSource Source { get; }
    public float Time { get; internal set; }

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; private set; }

    public bool Loops => !isOneShot && Source.Loop;
    public bool HasEnded { get; private set; }

    /// <summary>It ended by reaching the end of its clip, rather than by being stopped.</summary>
    internal bool HasRunOut { get; private set; }

    /// <summary>
    /// Leaves HasRunOut alone; while that is false, the mixer fades the sound out instead of
    /// playing it to its end.
    /// </summary>
    internal void End() => HasEnded = true;

    internal void Advance(float seconds)
    {
        if (HasEnded || Source.IsPaused) return;
        Time += seconds * Source.Pitch;
        if (Loops) Time = Maths.Repeat(Time, Clip.Length);
        else if (Time >= Clip.Length) HasEnded = HasRunOut = true;
    }

    internal void Place(SoundListener? listener)
    {
        Gain = new(Source.Volume * volume);
        if (!Source.IsPlaced || listener is not { IsRunning: true }) return;
        var offset = Source.Node.Position - listener.Node.Position;
        // Runs from far to near, so 1 is close and 0 out of reach: with 40 and 400, a distance of
        // 220 gives 0.5, squared below to a quarter of the gain.
        float nearness = Maths.InverseLerp(Source.FarDistance, Source.NearDistance, offset.Length());
        // Straight to the right gives 0.7, which leaves the left ear 0.3 and the right ear 1. At
        // zero distance the direction is zero, so both ears are equal.
        float pan = Vector3.Dot(offset.Normalized(), listener.Node.Right) * WidestPan;
        Gain *= new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * nearness * nearness;
    }
}

/// <summary>What is to be heard after a frame. It keeps time by itself, so scripts behave alike with and without a loudspeaker.</summary>
public sealed class SoundList
{
    readonly List<Voice> voices = [];

    public IReadOnlyList<Voice> Voices => voices;

    internal SoundListener? Listener { get; set; }

    internal Voice Start(Voice voice)
    {
        voices.Add(voice);
        return voice;
    }

    internal void StopAllOf(SoundSource source)
    {
        foreach (var voice in voices)
            if (voice.Source == source) voice.End();
    }

    internal void BeginFrame(float realSeconds)
    {
        foreach (var voice in voices) voice.Advance(realSeconds);
    }

    internal void Finish()
    {
        voices.RemoveAll(static voice => voice.HasEnded);
        foreach (var voice in voices) voice.Place(Listener);
    }
}
