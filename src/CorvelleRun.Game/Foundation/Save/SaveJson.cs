using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CorvelleRun.Game;

/// <summary>The stored form of the save record, its cloud copy and the counters.</summary>
public static class SaveJson
{
    // A null in the text keeps the member's default, and a list in the text replaces the default list instead of adding to it.
    static readonly JsonSerializerSettings Reading = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
    };

    // The same, skipping a member that is of the wrong kind.
    static readonly JsonSerializerSettings Lenient = new()
    {
        ContractResolver = ReflectingResolver.Instance,
        NullValueHandling = Reading.NullValueHandling,
        ObjectCreationHandling = Reading.ObjectCreationHandling,
        DateParseHandling = Reading.DateParseHandling,
        Error = (_, error) =>
        {
            if (!IsUnreadable(error.ErrorContext.Error) || error.CurrentObject is null) return;
            var context = error.ErrorContext;
            Log.Warning($"SaveJson:: \"{context.Path}\" cannot be read, and keeps its default: {context.Error.Message}");
            error.ErrorContext.Handled = true;
        },
    };

    public static string Write(object record) => JsonConvert.SerializeObject(record);

    /// <summary>Gives null for a text that is not such a record.</summary>
    public static T? Read<T>(string json) where T : class => Read<T>(json, out _);

    /// <summary>
    /// Gives null for a text that is not such a record. A record of which some members are of the wrong kind, as a newer build or a hand
    /// may leave them, keeps what it can: those members keep their defaults, and the log names each.
    /// </summary>
    /// <param name="isRepaired">Whether members were left out.</param>
    public static T? Read<T>(string json, out bool isRepaired) where T : class
    {
        isRepaired = false;
        try
        {
            return JsonConvert.DeserializeObject<T>(json, Reading);
        }
        catch (Exception problem) when (IsUnreadable(problem))
        {
            return ReadLeniently<T>(json, out isRepaired);
        }
    }

    static T? ReadLeniently<T>(string json, out bool isRepaired) where T : class
    {
        isRepaired = false;
        try
        {
            using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
            if (JToken.ReadFrom(reader) is not JObject tree || reader.Read()) return null;
            isRepaired = true;
            Saturate(tree);
            return tree.ToObject<T>(JsonSerializer.Create(Lenient));
        }
        catch (Exception problem) when (IsUnreadable(problem))
        {
            return null;
        }
    }

    /// <summary>
    /// Every number the record holds fits a whole number, so one beyond that range, as a purse filled by hand, is held at the range's
    /// end instead of falling back to the default of nothing; what a member can really hold is then bounded where it is repaired.
    /// </summary>
    static void Saturate(JObject tree)
    {
        foreach (var value in tree.Descendants().OfType<JValue>().ToList())
        {
            if (value.Type is not (JTokenType.Integer or JTokenType.Float)) continue;
            double number = Convert.ToDouble(value.Value, System.Globalization.CultureInfo.InvariantCulture);
            if (double.IsNaN(number) || Math.Abs(number) <= int.MaxValue) continue;
            Log.Warning($"SaveJson:: \"{value.Path}\" is beyond what a number holds, and is held at its end");
            value.Value = number > 0 ? int.MaxValue : int.MinValue;
        }
    }

    static bool IsUnreadable(Exception problem) =>
        problem is JsonException or ArgumentException or FormatException or OverflowException or InvalidCastException;
}
