using System.Collections.Immutable;
using System.Globalization;

namespace CorvelleRun.Lab;

/// <summary>The machine on which a scenario boots the game. By default: an empty data folder, in English, on a Tuesday morning.</summary>
public sealed partial record Setup
{
    public int Seed { get; init; } = 1;

    /// <summary>What the autopilot goes by.</summary>
    public Eyes Eyes { get; init; }
    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-GB");
    public DateTimeOffset Now { get; init; } = new ManualClock().GetUtcNow();
    public (int Width, int Height) ScreenSize { get; init; } = (540, 960);

    /// <summary>The zone of the machine's clock; UTC without one.</summary>
    public TimeZoneInfo? Zone { get; init; }

    /// <summary>An empty folder of the scenario's own to keep the data in, such as one on a small disk. It is emptied at the end.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The deep link that the game is launched with.</summary>
    public string LaunchLink { get; init; } = "";

    /// <summary>Has the services do their file work on threads of their own, as for a player, so that answers take varying frames.</summary>
    public bool WritesInBackground { get; init; }

    /// <summary>Other content than the game's.</summary>
    public Catalogue? Catalogue { get; init; }

    /// <summary>What draws the game. Without one the scenario is headless.</summary>
    public Viewer? Viewer { get; init; }

    /// <summary>What lies in the data folder before the first boot, by file name.</summary>
    public ImmutableDictionary<string, string> Files { get; init; } = [];

    /// <summary>Turns a new save record into the one to start from; see <see cref="Saves"/>.</summary>
    public Action<SaveData, DateTime>? EditSave { get; init; }

    public Setup WithFile(string name, string text) => this with { Files = Files.SetItem(name, text) };

    /// <param name="culture">Such as "de-DE".</param>
    public Setup In(string culture) => this with { Culture = CultureInfo.GetCultureInfo(culture) };
}
