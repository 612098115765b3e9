/*
 * Answers reads from a dictionary in memory and hands real changes to a KeptFile, which writes the
 * whole object once a frame.
 */
namespace CorvelleRun.Services;

/// <summary>The key-value store: one JSON object from key to text or integer.</summary>
public sealed class FileStore : IKeyValueStore
{
    public const string FileName = "store.json";

    readonly KeptFile<Dictionary<string, object>> file;

    /// <summary>
    /// One value of another kind condemns the whole file; the range keeps GetInt's cast lossless.
    /// </summary>
    internal FileStore(Disk disk) =>
        file = new(disk, FileName, values => values.Values.All(value => value is string or long and >= int.MinValue and <= int.MaxValue));

    public string GetString(string key, string fallback = "") => file.Value.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => file.Value.GetValueOrDefault(key) is long number ? (int)number : fallback;

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Boxed as long, as JSON integers load, so that Equals in Set can match.
    /// </summary>
    public void SetInt(string key, int value) => Set(key, (long)value);

    void Set(string key, object value)
    {
        if (value.Equals(file.Value.GetValueOrDefault(key))) return;
        file.Value[key] = value;
        file.Changed();
    }
}
