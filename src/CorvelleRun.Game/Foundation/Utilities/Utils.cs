using System.Globalization;

namespace CorvelleRun.Game;

/// <summary>Times as texts, for the player and for the save record.</summary>
public static class Utils
{
    static readonly DateTime FirstDays = DateTime.MinValue.AddDays(2), LastDays = DateTime.MaxValue.AddDays(-2);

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

    /// <summary>
    /// A local time of the record in UTC, in the zone of the device's clock. An hour that the change to summer time skipped counts in
    /// the zone's standard offset, one that its end repeats as the later of the two; the first and last days of the calendar stay as
    /// they are rather than run off it.
    /// </summary>
    public static DateTime ToUtcTime(DateTime local)
    {
        var time = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        if (time < FirstDays || time > LastDays) return DateTime.SpecifyKind(time, DateTimeKind.Utc);
        return DateTime.SpecifyKind(time - Device.Info.Clock.LocalTimeZone.GetUtcOffset(time), DateTimeKind.Utc);
    }

    static string Days(TimeSpan span) => Loc.Get(LK.TIME_DAYS, span.Days);

    static string Hours(TimeSpan span) => GetLocalizedHours(span.Hours);

    static string Minutes(TimeSpan span) => Loc.Get(LK.TIME_MINUTES, span.Minutes);
}
