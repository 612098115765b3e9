using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace CorvelleRun.Desktop;

/// <summary>Streams the engine's mixer to the audio device. Without a device it does nothing, and the game plays in silence.</summary>
public sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2, BitsPerSample = 32;

    // The device's callback carries no argument by which to find an instance.
    static readonly Mixer mixer = new();

    readonly AudioStream? stream;

    public Speaker()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    /// <summary>Call after each frame.</summary>
    public void Follow(SoundList sounds)
    {
        if (stream is not null) mixer.Follow(sounds);
    }

    public void Dispose()
    {
        if (stream is null) return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => mixer.Fill(new Span<float>(buffer, (int)frames * Channels));
}
