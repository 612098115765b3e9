namespace CorvelleRun.Game;

/// <summary>The clock of everything that is counted in hours or days. It ignores what the player does to the system's time.</summary>
public sealed class TimeKeeper : PersistentSelfGeneratingSingleton<TimeKeeper>
{
    const int SecondsPerMinute = 60, SecondsPerHour = 3600, SecondsPerDay = 86400;

    /// <summary>
    /// The years in which the clock is believed. Beyond them a machine's clock is broken, and the dates that the game counts from it
    /// would run off the calendar; this also bounds the days that a developer may add.
    /// </summary>
    public static readonly DateTimeOffset Earliest = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static readonly DateTimeOffset Latest = new(2999, 12, 31, 0, 0, 0, TimeSpan.Zero);

    int debugAddedDays;
    bool isOutOfRangeLogged;

    public static bool HasLegitTime => true;

    static bool IsDebug => OperationalManager.InstanceExists && OperationalManager.Instance.isDebug;

    DateTimeOffset Now
    {
        get
        {
            var now = IsDebug ? Device.Info.Clock.GetUtcNow().AddDays(debugAddedDays) : Platform.TrustedClock.UtcNow;
            if (!isOutOfRangeLogged && Bounded(now) != now)
                Log.Warning($"TimeKeeper:: the clock reads {now:u}, outside the years it is believed in; it counts from the nearer end");
            isOutOfRangeLogged |= Bounded(now) != now;
            return Bounded(now);
        }
    }

    /// <summary>A reading of the clock, within the years in which it is believed.</summary>
    public static DateTimeOffset Bounded(DateTimeOffset now) => now < Earliest ? Earliest : now > Latest ? Latest : now;

    /// <summary>The trusted local time.</summary>
    public static DateTime GetLegitServerNowTime() => Utils.ToLocalTime(GetUtcTime());

    public static DateTime GetUtcTime() => Instance.Now.UtcDateTime;

    /// <summary>The time since a local time of the record, on the trusted clock in UTC, so that a change of summer time counts.</summary>
    public static TimeSpan Since(DateTime localTime) => GetUtcTime() - Utils.ToUtcTime(localTime);

    /// <summary>The time left until a local time of the record, between none and the wait's full length.</summary>
    public static TimeSpan Until(DateTime localTime, TimeSpan fullLength)
    {
        var left = -Since(localTime);
        return left < TimeSpan.Zero ? TimeSpan.Zero : left > fullLength ? fullLength : left;
    }

    /// <summary>
    /// What is left of a wait that began at a stored time; 0 if none is stored. Never more than the whole wait: a time stored by a clock
    /// that was fast would otherwise hold it back by as much again.
    /// </summary>
    public static int SecondsRemaining(string? aSavedTime, int secondsItTakes)
    {
        if (string.IsNullOrEmpty(aSavedTime)) return 0;
        long elapsed = (long)Since(Utils.ParseDateTime(aSavedTime)).TotalSeconds;
        return (int)Math.Clamp(secondsItTakes - elapsed, 0, Math.Max(secondsItTakes, 0));
    }

    public static string FormatSeconds(int aSeconds)
    {
        int days = aSeconds / SecondsPerDay, hours = aSeconds % SecondsPerDay / SecondsPerHour;
        int minutes = aSeconds % SecondsPerHour / SecondsPerMinute, seconds = aSeconds % SecondsPerMinute;
        return (days, hours, minutes) switch
        {
            ( > 1, _, _) => $"{days} days {hours:D2}:{minutes:D2}:{seconds:D2}",
            (1, _, _) => $"{days} day {hours:D2}:{minutes:D2}:{seconds:D2}",
            (_, > 0, _) => $"{hours:D2}:{minutes:D2}:{seconds:D2}",
            (_, _, > 0) => $"{minutes:D2}:{seconds:D2}",
            _ => $"{seconds:D2}",
        };
    }

    public static int GetDaysInYear(int year) => DateTime.IsLeapYear(year) ? 366 : 365;

    protected override void OnCreation() => debugAddedDays = SaveManager.Data.debugAddedDaysToGameTime;
}
