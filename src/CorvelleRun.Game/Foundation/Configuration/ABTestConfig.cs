using System.Globalization;

namespace CorvelleRun.Game;

/// <summary>One variant of an experiment's value.</summary>
public sealed record ABGroup(string Name, string Value);

/// <summary>An experiment parameter: the remote value of its key, or else its first group's. A developer can force any group.</summary>
public sealed class ABTestConfig(string requestKey, params ABGroup[] groups) : Asset
{
    public bool useDebugGroup;
    public int debugGroupIndex;

    public string RequestKey => requestKey;

    public ABGroup[] AbGroupArray { get; } =
        groups.Length > 0 ? groups : throw new ArgumentException($"The experiment \"{requestKey}\" has no groups.", nameof(groups));

    string LocalValue => ((useDebugGroup ? AbGroupArray.ElementAtOrDefault(debugGroupIndex) : null) ?? AbGroupArray[0]).Value;

    public string GetString() => Read(LocalValue, RemoteConfigHelper.GetString);

    public int GetInt() =>
        Read(int.TryParse(LocalValue, CultureInfo.InvariantCulture, out int value) ? value : 0, RemoteConfigHelper.GetInt);

    public float GetFloat() => Read(RemoteConfigHelper.ParseFloat(LocalValue) ?? 0, RemoteConfigHelper.GetFloat);

    public bool GetBool() => Read(bool.TryParse(LocalValue, out bool value) && value, RemoteConfigHelper.GetBool);

    T Read<T>(T local, Func<string, T, T> remote) => useDebugGroup ? local : remote(requestKey, local);
}
