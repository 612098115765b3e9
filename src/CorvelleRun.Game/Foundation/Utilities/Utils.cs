using System.Globalization;

namespace CorvelleRun.Game;

/// <summary>Times as texts, for the player and for the save record.</summary>
public static class Utils
{
    public static string GetTimeReimaingString(TimeSpan span) =>
        (span.Days > 0 ? $"{span.Days}d " : "") + (span.Hours > 0 ? $"{span.Hours}h " : "") + $"{span.Minutes}m ";

    public static string GetTimeReimaingLocalizedString(TimeSpan span) =>
        (span.Days > 0 ? Days(span) + " " : "") + (span.Hours > 0 ? Hours(span) + " " : "") + Minutes(span);

    /// <summary>The two largest units; nothing below a minute. A blank keeps the units apart, as in every other countdown.</summary>
    public static string GetLocalizedTimeRemainingWithTwoParams(TimeSpan span) => span switch
    {
        { TotalDays: >= 1 } => GetLocalizedDaysAndHours(span),
        { TotalHours: >= 1 } => GetLocalizedHoursAndMinutes(span),
        { TotalMinutes: >= 1 } => Minutes(span),
        _ => "",
    };

    /// <summary>Whole days and hours, both shown even when zero, in the words of the player's language.</summary>
    public static string GetLocalizedDaysAndHours(TimeSpan span) => $"{Days(span)} {Hours(span)}";

    public static string GetLocalizedHoursAndMinutes(TimeSpan span) => $"{Hours(span)} {Minutes(span)}";

    public static string GetLocalizedHours(int hours) => Loc.Get(LK.TIME_HOURS, hours);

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

    static string Hours(TimeSpan span) => GetLocalizedHours(span.Hours);

    static string Minutes(TimeSpan span) => Loc.Get(LK.TIME_MINUTES, span.Minutes);
}
