namespace CorvelleRun.Game;

/// <summary>The clock of everything that is counted in hours or days. It ignores what the player does to the system's time.</summary>
public sealed class TimeKeeper : PersistentSelfGeneratingSingleton<TimeKeeper>
{
    const int SecondsPerMinute = 60, SecondsPerHour = 3600, SecondsPerDay = 86400;

    int debugAddedDays;

    public static bool HasLegitTime => true;

    static bool IsDebug => OperationalManager.InstanceExists && OperationalManager.Instance.isDebug;

    DateTimeOffset Now => IsDebug ? Device.Info.Clock.GetUtcNow().AddDays(debugAddedDays) : Platform.TrustedClock.UtcNow;

    /// <summary>The trusted local time.</summary>
    public static DateTime GetLegitServerNowTime() => Utils.ToLocalTime(GetUtcTime());

    public static DateTime GetUtcTime() => Instance.Now.UtcDateTime;

    /// <summary>What is left of a wait that began at a stored time; 0 if none is stored.</summary>
    public static int SecondsRemaining(string? aSavedTime, int secondsItTakes)
    {
        if (string.IsNullOrEmpty(aSavedTime)) return 0;
        long elapsed = (long)(GetLegitServerNowTime() - Utils.ParseDateTime(aSavedTime)).TotalSeconds;
        return (int)Math.Clamp(secondsItTakes - elapsed, 0, int.MaxValue);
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
