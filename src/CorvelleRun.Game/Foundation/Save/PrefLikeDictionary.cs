using Newtonsoft.Json;

namespace CorvelleRun.Game;

/// <summary>A table from exact text keys to values, whose read takes the caller's default. Stored as {"dictionary":{…}}.</summary>
public abstract class PrefLikeDictionary<T> : KeepsNewerMembers
{
    [JsonProperty] Dictionary<string, T> dictionary = [];

    public T Get(string aKey, T aDefault) => dictionary.GetValueOrDefault(aKey, aDefault) ?? aDefault;

    public void Set(string aKey, T aData) => dictionary[aKey] = aData;

    public void Delete(string aKey)
    {
        if (!dictionary.Remove(aKey)) Log.Warning($"Asked to remove key {aKey} but it was not present in dictionary");
    }

    /// <summary>A live view: the table may not be changed while it is walked.</summary>
    public Dictionary<string, T>.KeyCollection GetKeys() => dictionary.Keys;
}

public sealed class PrefLikeDictionaryWithInts : PrefLikeDictionary<int>;

public sealed class PrefLikeDictionaryWithBools : PrefLikeDictionary<bool>;

public sealed class PrefLikeDictionaryWithStrings : PrefLikeDictionary<string>;

public sealed class PrefLikeDictionaryWithDates : PrefLikeDictionary<DateTime>;
