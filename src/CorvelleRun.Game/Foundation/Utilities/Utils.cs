using System.Globalization;

namespace CorvelleRun.Game;

/// <summary>Times as texts, for the player and for the save record.</summary>
public static class Utils
{
    public static string GetTimeReimaingString(TimeSpan span) =>
        (span.Days > 0 ? $"{span.Days}d " : "") + (span.Hours > 0 ? $"{span.Hours}h " : "") + $"{span.Minutes}m ";

    public static string GetTimeReimaingLocalizedString(TimeSpan span) =>
        (span.Days > 0 ? Days(span) + " " : "") + (span.Hours > 0 ? Hours(span) + " " : "") + Minutes(span);

    /// <summary>The two largest units; nothing below a minute.</summary>
    public static string GetLocalizedTimeRemainingWithTwoParams(TimeSpan span) => span switch
    {
        { TotalDays: >= 1 } => Days(span) + Hours(span),
        { TotalHours: >= 1 } => Hours(span) + Minutes(span),
        { TotalMinutes: >= 1 } => Minutes(span),
        _ => "",
    };

    public static string GetTimeStringCultureInvariant(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    /// <summary>An unreadable text gives the trusted time of now.</summary>
    public static DateTime ParseDateTime(string? text)
    {
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)) return time;
        Log.Info($"failed parsing time {text}, returning current");
        return TimeKeeper.GetLegitServerNowTime();
    }

    /// <summary>A UTC time in the zone of the device's clock.</summary>
    public static DateTime ToLocalTime(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Device.Info.Clock.LocalTimeZone);

    static string Days(TimeSpan span) => Loc.Get(LK.TIME_DAYS, span.Days);

    static string Hours(TimeSpan span) => Loc.Get(LK.TIME_HOURS, span.Hours);

    static string Minutes(TimeSpan span) => Loc.Get(LK.TIME_MINUTES, span.Minutes);
}
