/*
 * Reads remote values as text from ZJPAnalytics and converts them to the type that the caller asks
 * for. Each getter goes through Fetch, and those for numbers and flags also through Read, which
 * applies the getter's own parser. On creation the component subscribes to the end of the fetch,
 * which sets the ready flag and then raises OnRemoteReady. The getters do not check that flag, so
 * a call made earlier works with whatever ZJPAnalytics returns at that moment.
 */
using System.Globalization;

namespace CorvelleRun.Game;

/// <summary>The remote values that the publisher's SDK fetched, read by type. What is missing or unreadable gives the default.</summary>
public sealed class RemoteConfigHelper : PersistentSceneSingleton<RemoteConfigHelper>
{
    static readonly PerBoot<bool> ready = new();
    static readonly PerBoot<Signal<bool>> remoteReady = new(() => new());

    /// <summary>The fetch has ended, well or badly.</summary>
    public static bool isRemoteReady => ready.Value;

    public static Signal<bool> OnRemoteReady => remoteReady.Value;

    public static string GetString(string key, string defaultVal) =>
        Fetch("GetString", key, defaultVal) is { } text ? Result("GetString", text) : defaultVal;

    /// <summary>
    /// Whole numbers are tried first, then flags: 12 gives 12 and true gives 1, while 2.5 or a
    /// number too large for an int fails both and gives the default.
    /// </summary>
    public static int GetInt(string key, int defaultVal) => Read("GetInt", key, defaultVal, static text =>
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int number)) return number;
        return bool.TryParse(text, out bool flag) ? Result("GetIntFromBool", flag ? 1 : 0) : null;
    });

    public static float GetFloat(string key, float defaultVal) => Read("GetFloat", key, defaultVal, ParseFloat);

    public static bool GetBool(string key, bool defaultVal) => Read("GetBool", key, defaultVal, text =>
    {
        if (bool.TryParse(text, out bool flag)) return flag;
        // Besides true and false only these two exact texts count; 2 or yes gives null and so the
        // default.
        if (text is not ("1" or "0")) return null;
        DebugLog($"GetBool -> Returning remote string value : {key} , {text}");
        return text == "1";
    });

    /// <summary>
    /// The invariant culture makes the point the decimal sign, and a comma is skipped as a group
    /// separator: 1.5 gives 1.5, but 1,5 gives 15. Infinities and NaN are refused, so callers get a
    /// finite number or null.
    /// </summary>
    internal static float? ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : null;

    protected override void OnCreation()
    {
        DebugLog("Created");
        ZJPAnalytics.OnRemoteFetchCompletedEvent.Add(OnRemoteConfigReady);
    }

    static void OnRemoteConfigReady(bool isReady)
    {
        DebugLog($"OnRemoteConfigReady -> isReady = {isReady}");
        // Set before the signal is raised, so that a listener that asks isRemoteReady already sees
        // true. The argument isReady is only logged.
        ready.Value = true;
        OnRemoteReady.Raise(true);
    }

    /// <summary>
    /// The parser returns null for unreadable text, which keeps a genuine 0 or false apart from a
    /// failure.
    /// </summary>
    static T Read<T>(string getter, string key, T defaultVal, Func<string, T?> parse) where T : struct
    {
        if (Fetch(getter, key, defaultVal) is not { } text) return defaultVal;
        if (parse(text) is { } value) return Result(getter, value);
        DebugLog($"{getter} -> can't parse telemetry value, return default value = {defaultVal}");
        return defaultVal;
    }

    static string? Fetch(string getter, string key, object defaultVal)
    {
        string? text = ZJPAnalytics.GetStringValue(key);
        DebugLog($"{getter} -> key = {key}, received stringVal = {text}");
        // An empty text counts as missing, so a remote value cannot blank out a string's default.
        if (!string.IsNullOrEmpty(text)) return text;
        DebugLog($"{getter} -> stringVal IsNullOrEmpty -> can't find telemetry value for key, return default value = {defaultVal}");
        return null;
    }

    static T Result<T>(string getter, T value)
    {
        DebugLog($"{getter} -> return result = {value}");
        return value;
    }

    static void DebugLog(string log) => Log.Info("ZJ_DEBUG:: RemoteConfigHelper:: " + log);
}
