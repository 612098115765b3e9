/*
 * Tells the game about the device and the edition, and supplies a clock that does not follow
 * changes to the system's time. The device id is made on first use, kept in a file and cached in
 * memory.
 */
using System.Text;

namespace CorvelleRun.Services;

public sealed class PlatformInfo(DataFolder folder) : IPlatformInfo
{
    public const string DeviceIdName = "device-id";

    string? deviceId;

    public string DeviceId => deviceId ??= ReadOrMakeDeviceId();
    public string ApplicationVersion => typeof(PlatformInfo).Assembly.GetName().Version!.ToString(3);
    public bool IsDesktopEdition => true;

    /// <summary>False on every system, so that rewarded buttons and the rating prompt behave alike everywhere.</summary>
    public bool IsDesktopWindowsBuild => false;

    internal void ForgetDeviceId()
    {
        // Both copies must go, or the next read of DeviceId would bring the old id back.
        deviceId = null;
        File.Delete(folder.PathOf(DeviceIdName));
    }

    string ReadOrMakeDeviceId()
    {
        string path = folder.PathOf(DeviceIdName), made = Guid.NewGuid().ToString();
        try
        {
            // A missing, empty or damaged file fails to parse, and a new id is written over it.
            if (Guid.TryParse(Encoding.ASCII.GetString(SafeFile.Read(path) ?? []), out var stored)) return stored.ToString();
            File.WriteAllText(path, made);
        }
        catch (Exception problem) when (SafeFile.IsDiskProblem(problem))
        {
            Log.Warning($"The device id cannot be kept: {problem.Message}");
        }
        // When the disk fails this id still serves, cached by DeviceId until the process ends or
        // it is forgotten.
        return made;
    }
}

/// <summary>The wall clock at launch plus the monotonic time since.</summary>
sealed class TrustedClock(TimeProvider clock) : ITrustedClock
{
    readonly DateTimeOffset launch = clock.GetUtcNow();
    readonly long launchTimestamp = clock.GetTimestamp();

    /// <summary>
    /// If the player sets the system clock a day ahead during a run, this still advances only by
    /// the time that passed.
    /// </summary>
    public DateTimeOffset UtcNow => launch + clock.GetElapsedTime(launchTimestamp);
    public DateTime LocalNow => TimeZoneInfo.ConvertTime(UtcNow, clock.LocalTimeZone).DateTime;
}
