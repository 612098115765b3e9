using System.Globalization;

namespace CorvelleRun.Game;

/// <summary>Writes a table the way analytics wants it. It only looks like JSON: nothing is escaped and every value is a text.</summary>
public static class JsonUtils
{
    public static string ToJsonString(IReadOnlyDictionary<string, object?> dictionary) =>
        "{ " + string.Join(", ", dictionary.Select(entry => $"\"{entry.Key}\": {Write(entry.Value)}")) + " }";

    static string Write(object? value) => value is IReadOnlyDictionary<string, object?> nested
        ? ToJsonString(nested)
        : $"\"{Convert.ToString(value, CultureInfo.InvariantCulture)}\"";
}
