namespace CorvelleRun.Engine;

/// <summary>Runs a world without a window, as fast as it can, on frames of exactly equal length. A script's exception is thrown on.</summary>
public sealed class HeadlessHost : IDisposable
{
    const float FrameSeconds = 1f / Time.FramesPerSecond;

    readonly List<LogEntry> faults = [];

    public HeadlessHost(Catalogue? catalogue = null, DeviceInfo? device = null, int seed = 1)
        : this(new World(catalogue ?? new(), device ?? new() { Clock = new ManualClock() }, seed))
    {
    }

    public HeadlessHost(World world)
    {
        World = world;
        world.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Fault) faults.Add(entry);
        };
    }

    public World World { get; }

    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            (World.Device.Clock as ManualClock)?.Advance(TimeSpan.FromSeconds(FrameSeconds));
            World.RunFrame(FrameSeconds);
            ThrowOnFault();
        }
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds * Time.FramesPerSecond));

    public void Dispose()
    {
        World.Dispose();
        ThrowOnFault();
    }

    void ThrowOnFault()
    {
        if (faults.Count == 0) return;
        var first = faults[0];
        faults.Clear();
        throw new ScriptFaultException(first.Message, first.Exception);
    }
}

public sealed class ScriptFaultException(string message, Exception? cause) : Exception(message, cause);

/// <summary>A clock that moves only when told to. Its local time is UTC unless it is given a zone.</summary>
public sealed class ManualClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    DateTimeOffset wall = start;
    long ticks;

    /// <summary>Starts on a Tuesday morning.</summary>
    public ManualClock() : this(new DateTimeOffset(2027, 3, 2, 10, 0, 0, TimeSpan.Zero))
    {
    }

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => wall.ToUniversalTime();

    public override long GetTimestamp() => ticks;

    /// <summary>Lets time pass.</summary>
    public void Advance(TimeSpan span) => (wall, ticks) = (wall + span, ticks + span.Ticks);

    /// <summary>Changes the wall clock alone, as a player can.</summary>
    public void SetWallClock(DateTimeOffset time) => wall = time;

    /// <summary>Moves the machine to another time zone, as a traveller does; the time itself stays.</summary>
    public void SetZone(TimeZoneInfo local) => zone = local;
}
