/*
 * Sends debug messages to the engine's log, with debugType choosing the level and the options
 * choosing the colour.
 */
namespace CorvelleRun.Game;

public sealed partial class OperationalManager
{
    public LogModeType logMode;

    /// <summary>The game's debug log. It writes only in debug mode, what both its own filter and the caller's let by.</summary>
    public static void Log(string log, bool isCritical = false, OpsDebugOptions? options = null, DebugLogType debugType = DebugLogType.Log)
    {
        if (!Instance.isDebug) return;
        // The default options are Verbose, so without options of its own a message is filtered by
        // logMode alone.
        options ??= OpsDebugOptions.Default;
        if (!Passes(Instance.logMode) || !Passes(options.logMode)) return;
        switch (debugType)
        {
            case DebugLogType.Log: Engine.Log.Info(Tagged(options.logColor)); break;
            case DebugLogType.Warning: Engine.Log.Warning(Tagged(options.warningColor)); break;
            case DebugLogType.Error: Engine.Log.Error(Tagged(options.errorColor)); break;
        }

        // None stops even critical messages. Both filters must agree, so if one is Verbose and the
        // other Critical, only critical messages are written.
        bool Passes(LogModeType filter) => filter == LogModeType.Verbose || (filter == LogModeType.Critical && isCritical);

        // The top byte of the packed colour is added after the hex text, padded to two digits: 10
        // becomes 0A.
        string Tagged(Color color) => $"<b><size=13><color=#{color.ToHex()}{color.Pack() >> 24:X2}>{log}</color></size></b>";
    }
}
