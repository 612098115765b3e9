/*
 * Fades the current source out while the next one in the ring fades in, with one routine driving
 * both volumes. Play starts that routine, and currentSource moves to the emerging source as it
 * begins, so Pause and Resume act on the new track even in mid-fade. The ring needs at least two
 * sources, or the closing Stop would silence the track just started.
 */
namespace CorvelleRun.Game;

/// <summary>Changes tracks without a cut, by cross-fading between the sources of a ring.</summary>
public sealed class SoundFader : Component
{
    public enum VolumeType { Music, Sound }

    /// <summary>In real seconds.</summary>
    public float crossFadeTime = 1.5f;

    /// <summary>At first, the first of <see cref="sources"/>.</summary>
    [Wired] public SoundSource currentSource = null!;

    [Wired] public SoundSource[] sources = [];
    public VolumeType volumeType;

    int currentSourceIndex;

    public bool IsCrossfading { get; private set; }
    public float Volume => volumeType == VolumeType.Music ? AudioManager.Instance.MusicVolume : AudioManager.Instance.SoundVolume;

    public void Play(SoundClip? aClip, bool aLoop, bool forceChangeClip)
    {
        if (aClip is null || (aClip == currentSource.Clip && !forceChangeClip)) return;
        Log.Info("crossfade audio");
        // A fade still running is dropped, so that two routines never set volumes at once.
        StopAllRoutines();
        StartRoutine(Crossfade(aClip, aLoop));
    }

    public void Pause() => currentSource.Pause();

    public void Resume() => currentSource.Resume();

    IEnumerator<Wait> Crossfade(SoundClip clip, bool loop)
    {
        IsCrossfading = true;
        var fading = currentSource;
        // The index only grows and the remainder wraps it: with two sources it picks 1, 0, 1.
        var emerging = currentSource = sources[++currentSourceIndex % sources.Length];
        emerging.Stop();
        emerging.Volume = 0;
        emerging.Clip = clip;
        emerging.Loop = loop;
        emerging.Play();

        Log.Info($"crossfading audio start, fadingSource: {fading.Clip?.Name ?? "none"}, emergingSource: {clip.Name}, Volume: {Volume}");
        for (float start = Time.RealNow; Time.RealNow < start + crossFadeTime;)
        {
            // Volume is read anew each frame, so a changed setting takes effect within the fade.
            float share = Maths.Clamp01((Time.RealNow - start) / crossFadeTime);
            fading.Volume = Volume * (1 - share);
            emerging.Volume = Volume * share;
            yield return Wait.Frame;
        }

        Log.Info($"crossfading audio end,  Volume: {Volume}");
        fading.Stop();
        fading.Volume = 0;
        emerging.Volume = Volume;
        IsCrossfading = false;
    }
}
