/*
 * Writes the game's events to a file and answers its questions about remote values. LogEvent
 * appends one line to the file, which is flushed on each heartbeat and once more by Close. Fetch
 * replaces the whole table of remote values that GetStringValue reads, so until it has run every
 * key gives an empty text.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CorvelleRun.Services;

/// <summary>Events go to a file, one JSON object a line, and no further. Remote values come from an optional file.</summary>
public sealed class SdkAnalytics : INativeAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const string RemoteValuesName = "remote-values.json";

    readonly World world;
    readonly DataFolder folder;
    readonly ITrustedClock clock;
    readonly BoundedFile file;
    Dictionary<string, object?> remoteValues = [];
    bool isForgotten;

    internal SdkAnalytics(World world, DataFolder folder, Heartbeat heartbeat, ITrustedClock clock)
    {
        this.world = world;
        this.folder = folder;
        this.clock = clock;
        file = new(folder.PathOf(FileName));
        heartbeat.Beat += file.Flush;
    }

    public event Action<bool>? RemoteFetchCompleted;

    public void LogEvent(long targets, string eventName, string parametersJson, bool timed, bool isInternal)
    {
        if (isForgotten) return;
        // JRaw puts the parameters in as they are, as an object and not a quoted text, so they
        // must already be valid JSON.
        file.Append(JsonConvert.SerializeObject(new { time = clock.UtcNow, @event = eventName, parameters = new JRaw(parametersJson) }));
    }

    public void SetUserProperties(IReadOnlyDictionary<string, string> properties) =>
        LogEvent(0, "userProperties", JsonConvert.SerializeObject(properties), timed: false, isInternal: true);

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on a system that writes decimal commas.
    /// </summary>
    public string GetStringValue(string key) => Convert.ToString(remoteValues.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";

    internal void Fetch() => world.Post(() =>
    {
        string path = folder.PathOf(RemoteValuesName);
        var fetched = ServiceJson.ReadOptional<Dictionary<string, object?>>(path, values =>
        {
            // Json.NET leaves a nested object or array as a JToken, which no single text could
            // stand for.
            if (values.Values.Any(value => value is JToken)) throw new JsonException("A value must be a text, a number, true or false.");
        });
        remoteValues = fetched ?? [];
        // Having no file counts as success with no values; only a file that is there but gave
        // nothing reports false.
        RemoteFetchCompleted?.Invoke(fetched is not null || !File.Exists(path));
    });

    /// <summary>Removes the events, and records no more until the next launch.</summary>
    internal void Forget()
    {
        isForgotten = true;
        file.Delete();
    }

    internal void Close() => file.Flush();
}
