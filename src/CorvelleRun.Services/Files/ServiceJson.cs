using System.Text;
using Newtonsoft.Json;

namespace CorvelleRun.Services;

static class ServiceJson
{
    static readonly JsonSerializerSettings Settings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
        CheckAdditionalContent = true,
    };

    /// <summary>
    /// Lines end alike on every system, so that a file carried from one machine to another reads the same. Line breaks inside
    /// texts are escaped, so only the indentation's are touched.
    /// </summary>
    public static byte[] Write(object value) =>
        Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(value, Formatting.Indented).ReplaceLineEndings("\n"));

    public static T? TryParse<T>(byte[] bytes) where T : class
    {
        try
        {
            return Parse<T>(bytes);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static T Parse<T>(byte[] bytes) where T : class
    {
        try
        {
            string text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes).TrimStart('\uFEFF');
            return JsonConvert.DeserializeObject<T>(text, Settings) ?? throw new JsonException("It is empty.");
        }
        catch (Exception problem) when (problem is ArgumentException or FormatException or OverflowException or InvalidCastException)
        {
            throw new JsonException(problem.Message, problem);
        }
    }

    /// <summary>Reads a file that the game can do without. A bad one is named in the log, and gives null as a missing one does.</summary>
    public static T? ReadOptional<T>(string path, Action<T>? validate = null) where T : class
    {
        try
        {
            if (SafeFile.Read(path) is not { } bytes) return null;
            var value = Parse<T>(bytes);
            validate?.Invoke(value);
            return value;
        }
        catch (Exception problem) when (problem is JsonException || SafeFile.IsDiskProblem(problem))
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be used, so the defaults apply: {problem.Message}");
            return null;
        }
    }
}
