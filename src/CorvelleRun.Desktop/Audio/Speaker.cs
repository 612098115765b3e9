using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace CorvelleRun.Desktop;

/// <summary>Streams the engine's mixer to the audio device. Without a device it does nothing, and the game plays in silence.</summary>
public sealed unsafe class Speaker : IDisposable
{
    public const string SilenceNotice = "No sound device was found, so Corvelle Run plays in silence.";

    const int Channels = 2, BitsPerSample = 32;

    // The device's callback carries no argument by which to find an instance.
    static readonly Mixer mixer = new();

    readonly AudioStream? stream;

    public Speaker()
    {
        OpenDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Console.Error.WriteLine(SilenceNotice);
            Log.Warning(SilenceNotice);
            return;
        }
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

    /// <summary>
    /// On Linux the sound libraries write straight to the terminal while they look for a device, some thirty lines where there is
    /// none, so their error stream leads nowhere for that while. Raylib's own words come through its log callback as ever.
    /// </summary>
    static void OpenDevice()
    {
        const int ErrorStream = 2;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc))
        {
            Raylib.InitAudioDevice();
            return;
        }
        var duplicate = (delegate* unmanaged<int, int>)NativeLibrary.GetExport(libc, "dup");
        var replace = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(libc, "dup2");
        var close = (delegate* unmanaged<int, int>)NativeLibrary.GetExport(libc, "close");
        int kept = duplicate(ErrorStream);
        if (kept >= 0)
            using (var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write))
                replace((int)nowhere.DangerousGetHandle(), ErrorStream);
        try
        {
            Raylib.InitAudioDevice();
        }
        finally
        {
            if (kept >= 0)
            {
                replace(kept, ErrorStream);
                close(kept);
            }
        }
    }
}
