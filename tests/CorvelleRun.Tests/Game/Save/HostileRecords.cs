using Newtonsoft.Json.Linq;

namespace CorvelleRun.Tests;

/// <summary>Spoils a stored record as a newer build, a wrong clock, a hand or a broken disk may: from a seed, always alike.</summary>
static class HostileRecords
{
    static readonly JToken[] extremeNumbers = [int.MaxValue, int.MinValue, -1, 0, long.MaxValue, 1e39, -1e39, "NaN", "Infinity", 0.5];

    static readonly JToken[] extremeDates =
    [
        "9999-12-31T23:59:59", "0001-01-01T00:00:00", "12/31/9999 23:59:59", "01/01/0001 00:00:00", "2099-01-01T00:00:00Z",
        "1970-01-01T00:00:00", "not a date", "",
    ];

    static readonly JToken[] strangeValues = [JValue.CreateNull(), true, "Zephyrine", new JArray(), new JObject(), 38, 999, -7];

    /// <summary>A few spoilt values in the record, or now and then a record that is no record at all.</summary>
    public static Setup Spoil(Random random, JObject record)
    {
        switch (random.Next(10))
        {
            case 0: return HostileRecordTests.StoreHolding(RandomText(random));
            case 1: return new Setup().WithFile(Services.FileStore.FileName, RandomText(random));
        }
        var values = record.Descendants().OfType<JValue>().ToList();
        for (int spoilt = 1 + random.Next(6); spoilt > 0; spoilt--)
        {
            var value = values[random.Next(values.Count)];
            if (value.Parent is null) continue;
            value.Replace(random.Next(4) switch
            {
                0 => Pick(random, extremeNumbers),
                1 => Pick(random, extremeDates),
                2 => Pick(random, strangeValues),
                _ => value.Type == JTokenType.Integer ? Pick(random, extremeNumbers) : Pick(random, strangeValues),
            });
        }
        // Tables that this build does not know, and heroes it has never heard of.
        if (random.Next(2) == 0) record["levels"]!["dictionary"]!["Episode 99/Level 7_Stars"] = Pick(random, extremeNumbers);
        if (random.Next(2) == 0) record["newCharactersVisited"] = new JArray(38, 999, 0);
        if (random.Next(2) == 0) record["freeRunsPerCharacter"]!["dictionary"]!["Zephyrine"] = Pick(random, extremeNumbers);
        return HostileRecordTests.StoreHolding(record.ToString(Newtonsoft.Json.Formatting.None));
    }

    static JToken Pick(Random random, JToken[] choices) => choices[random.Next(choices.Length)].DeepClone();

    static string RandomText(Random random)
    {
        var bytes = new byte[random.Next(1, 400)];
        random.NextBytes(bytes);
        return new string([.. bytes.Select(b => (char)b)]);
    }
}
