namespace CorvelleRun.Game;

/// <summary>Plays all music, through a fader, and all sound effects, from pooled sources, as the player's settings allow.</summary>
public sealed class AudioManager : TemplateSingleton<AudioManager>
{
    public float maxSoundVolume = 0.4f;
    [Wired] public SoundFader musicFader = null!;
    [Wired] public ObjectRecycler objRecycler = null!;
    [Wired] public Node templateAudioSource2D = null!;
    [Wired] public Node templateAudioSource3D = null!;

    // Kept apart from the player's settings, so that a save made during a cut-scene does not store the silence.
    bool muteState;

    public float maxMusicVolume { get; set; } = 0.3f;
    public bool musicOn { get => SaveManager.Data.isMusicOn && !muteState; set => SaveManager.Data.isMusicOn = value; }
    public bool soundOn { get => SaveManager.Data.isSoundOn && !muteState; set => SaveManager.Data.isSoundOn = value; }

    /// <summary>Setting it changes how loud the current track is; 0 switches the music off.</summary>
    public float MusicVolume
    {
        get => musicOn ? maxMusicVolume : 0;
        set
        {
            musicOn = value != 0;
            if (!musicFader.IsCrossfading && !muteState) musicFader.currentSource.Volume = value;
        }
    }

    /// <summary>Setting it only switches the sound: 1 is on, anything else off.</summary>
    public float SoundVolume { get => soundOn ? maxSoundVolume : 0; set => soundOn = value == 1; }

    public void PlayMusic(SoundReference? aClip, bool aLoop = true) => musicFader.Play(aClip, aLoop, forceChangeClip: false);

    public void PauseMusic() => musicFader.Pause();

    public void ResumeMusic() => musicFader.Resume();

    /// <summary>Starts the current track again, fading to the volume that the settings ask for now.</summary>
    public void UpdateMusicVolume() => musicFader.Play(musicFader.currentSource.Clip, musicFader.currentSource.Loop, forceChangeClip: true);

    public SoundSource? PlaySound2D(SoundReference? aClip, float aPitch = 1) => PlaySound2DClip(aClip, aPitch);

    public SoundSource? PlaySound2DClip(SoundClip? aClip, float aPitch = 1)
    {
        if (aClip is not null) return PlayClipFromPooledSource(templateAudioSource2D, aClip, Vector3.Zero, aPitch);
        OperationalManager.Log("Sound not assigned!");
        return null;
    }

    public SoundSource? PlaySound3D(SoundReference? aClip, Vector3 position, float aPitch = 1)
    {
        if (aClip?.clip is { } clip) return PlayClipFromPooledSource(templateAudioSource3D, clip, position, aPitch);
        OperationalManager.Log("Sound not assigned!", debugType: DebugLogType.Warning);
        return null;
    }

    /// <summary>Plays on a source that the caller owns.</summary>
    public void PlaySource(SoundReference? aClip, SoundSource aSource, bool aLoop)
    {
        aSource.Volume = SoundVolume;
        aSource.Loop = aLoop;
        aSource.Clip = aClip?.clip;
        aSource.Play();
    }

    public void StopSource(SoundSource aSource) => aSource.Stop();

    /// <summary>Cuts a pooled sound short.</summary>
    public void DestroySource(Node? soundObject) => objRecycler.Recycle(soundObject);

    public void MuteAudio() => SetMuted(true, "mute");

    public void RestoreAudio() => SetMuted(false, "restore");

    protected override void OnCreation() => objRecycler.PreInstantiate();

    void SetMuted(bool isMuted, string verb)
    {
        Log.Info($"{verb}, muteState: {muteState}");
        if (muteState == isMuted) return;
        muteState = isMuted;
        UpdateMusicVolume();
    }

    SoundSource? PlayClipFromPooledSource(Node template, SoundClip clip, Vector3 position, float pitch)
    {
        if (objRecycler.InstantiateObject(template, position, Quaternion.Identity) is not { } soundObject) return null;
        var source = soundObject.Require<SoundSource>();
        soundObject.Name = clip.Name;
        source.Clip = clip;
        source.Pitch = pitch;
        source.Volume = SoundVolume;
        source.PlayOnce(clip);
        objRecycler.Recycle(soundObject, clip.Length);
        return source;
    }
}

public static class AudioExtensions
{
    public static void AMPlay(this SoundSource aSource, SoundReference? aClip, bool aLoop) =>
        AudioManager.Instance.PlaySource(aClip, aSource, aLoop);
}
