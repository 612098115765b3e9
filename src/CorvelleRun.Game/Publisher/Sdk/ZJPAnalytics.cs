/*
 * Sends events and user properties to the native analytics service and reads remote values from
 * it. Each call looks the service up through ZJPCore.Native, which also writes the trace line, and
 * does nothing or gives an empty string when there is none. Connect, called from ZJPCore.Setup,
 * passes the end of a remote fetch on to the signal.
 */
using Newtonsoft.Json;

namespace CorvelleRun.Game;

public static class AnalyticsTargets
{
    public const long ANALYTICS_HUBKIT_INTERNAL_TARGETS = 1;
    public const long ANALYTICS_TARGET_TELEMETRY = 4;
}

/// <summary>Analytics events and remote values.</summary>
public static class ZJPAnalytics
{
    static readonly PerBoot<Signal<bool>> remoteFetchCompleted = new(() => new());

    /// <summary>Carries whether the fetch succeeded.</summary>
    public static Signal<bool> OnRemoteFetchCompletedEvent => remoteFetchCompleted.Value;

    public static string GetStringValue(string key) => Native("GetStringValue:key=" + key)?.GetStringValue(key) ?? "";

    public static void SetUserProperties(IReadOnlyDictionary<string, string> properties) =>
        Native("SetUserProperties:")?.SetUserProperties(properties);

    public static void LogEvent(long targets, string eventName, IReadOnlyDictionary<string, object>? eventParams, bool timed,
        bool isInternal)
    {
        // Looked up before the name is checked, so a reserved event still leaves its trace line in
        // the log.
        var native = Native("LogEvent:eventName=" + eventName);
        if (eventName == "ad_impression")
        {
            Log.Warning("ZJPAnalytics::LogEvent: eventName is ad_impression. "
                + "This is a reserved event name and should not be used. It will not be sent.");
            return;
        }
        // The native side takes the parameters as JSON text, and null becomes an empty object.
        native?.LogEvent(targets, eventName, eventParams is null ? "{}" : JsonConvert.SerializeObject(eventParams), timed, isInternal);
    }

    internal static void Connect()
    {
        if (Native("Connect:") is { } native) native.RemoteFetchCompleted += OnRemoteFetchCompletedEvent.Raise;
    }

    static INativeAnalytics? Native(string operation) => ZJPCore.Native<INativeAnalytics>("ZJPAnalytics::" + operation);
}
