namespace CorvelleRun.Game;

/// <summary>Which theme decorates the main menu, and between which dates (invariant texts) it is the festive one.</summary>
public sealed class ThemedDecorationsData : Asset
{
    public string GetDefaultThemeName { get; init; } = "";
    public string GetHolidayGenericThemeName { get; init; } = "";
    public string[] GetHolidaySpecificThemeNames { get; init; } = [];
    public bool UseHolidaySpecificTheme { get; init; }
    public string GetEventStartDate { get; init; } = "";
    public string GetEventEndDate { get; init; } = "";
}
