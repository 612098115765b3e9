using Newtonsoft.Json;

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

    public static string Write(object record) => JsonConvert.SerializeObject(record);

    /// <summary>Gives null for a text that is not such a record.</summary>
    public static T? Read<T>(string json) where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json, Reading);
        }
        catch (Exception problem)
            when (problem is JsonException or ArgumentException or FormatException or OverflowException or InvalidCastException)
        {
            return null;
        }
    }
}
