/*
 * Defines the message levels, the filters and the colours that a caller can hand to
 * OperationalManager.Log.
 */
namespace CorvelleRun.Game;

public enum DebugLogType { Log, Warning, Error }

/// <summary>
/// None is the zero value, so a filter that nobody sets lets nothing through.
/// </summary>
public enum LogModeType { None, Critical, Verbose }

/// <summary>A component's own filter and colours for <see cref="OperationalManager.Log"/>.</summary>
public sealed class OpsDebugOptions
{
    static readonly Color purple = new(0.564f, 0.172f, 0.768f);

    public LogModeType logMode;
    public Color logColor, warningColor, errorColor;

    /// <summary>
    /// Builds a new object on each call, so changing one result does not affect other callers.
    /// </summary>
    public static OpsDebugOptions Default =>
        new() { logMode = LogModeType.Verbose, logColor = purple, warningColor = purple, errorColor = purple };
}
