namespace CorvelleRun.Game;

/// <summary>
/// What a save record has won, as counts by name: stars of each level, balances, heroes, power-ups, stickers, chests. Two records are
/// told apart by what each holds that the other lacks. Balances and held chests are spent and opened, so that a lower count of them
/// is no loss when the record holds what the spending bought; the other counts only ever grow.
/// </summary>
public sealed class SaveProgress
{
    const string ChestPrefix = "chest ";

    readonly Dictionary<string, int> counts = [];

    public SaveProgress(SaveData record)
    {
        foreach (string key in record.levels.GetKeys()) Count(key, record.levels.Get(key, 0));
        foreach (var currency in Enum.GetValues<Currency>()) Count(currency.ToString(), record.economy.Get(currency));
        foreach (string id in record.powerupLevels.GetKeys()) Count("power-up " + id, record.powerupLevels.Get(id, 1));
        foreach (string hero in record.unlockedCharacters) Count("hero " + hero, 1);
        foreach (string sticker in record.stickerData.GetOwnedStickers()) Count(sticker, record.stickerData.GetStickerCount(sticker));
        foreach (var kind in record.chestData.availableChests.GroupBy(chest => chest.chestType)) Count(ChestPrefix + kind.Key, kind.Count());
        Count("best score", record.highestScoreReached);
        Count("villain difficulty", record.morvaneCurrentDifficulty);
        Count("map tutorial", record.isMainMenuTutorialDone ? 1 : 0);
        Count("first chest", record.firstChestAutoRewarded ? 1 : 0);

        Stars = (int)Math.Min(int.MaxValue, record.levels.GetKeys().Sum(key => Math.Max(0L, record.levels.Get(key, 0))));
        Coins = record.economy.Get(Currency.Corvelles);
        Level = FurthestWin(record) + 1;
    }

    SaveProgress(Dictionary<string, int> counts) => this.counts = counts;

    /// <summary>Stars of every level, member twins included.</summary>
    public int Stars { get; }

    public int Coins { get; }

    /// <summary>The number of the furthest level of the campaign with stars, counting from 1; 0 before any.</summary>
    public int Level { get; }

    /// <summary>The counts alone, as they are stored beside the record.</summary>
    public IReadOnlyDictionary<string, int> Counts => counts;

    public static SaveProgress FromCounts(Dictionary<string, int>? counts) => new(counts ?? []);

    /// <summary>What this record holds beyond the other, one text each, for the log; empty when it holds nothing more.</summary>
    public List<string> Beyond(SaveProgress other) => Listed(counts.Keys.Where(name => Get(name) > other.Get(name)), other);

    /// <summary>
    /// What this record holds beyond the other that the other cannot have spent. A balance or a chest beyond the other's counts only
    /// when this record got it since the one from which both grew, as far as that is known; with none known, only while neither
    /// record holds a lasting count beyond the other, since the spending bought that.
    /// </summary>
    public List<string> Gained(SaveProgress other, SaveProgress? commonPast)
    {
        var beyond = counts.Keys.Where(name => Get(name) > other.Get(name)).ToList();
        var lasting = beyond.Where(name => !IsSpendable(name)).ToList();
        bool isSpendingSeen = commonPast is null && (lasting.Count > 0 || other.counts.Keys.Any(name => !IsSpendable(name) && other.Get(name) > Get(name)));
        var spendable = beyond.Where(name => IsSpendable(name) && (commonPast is null ? !isSpendingSeen : Get(name) > commonPast.Get(name)));
        return Listed(lasting.Concat(spendable), other);
    }

    /// <summary>
    /// The position of the furthest regular level with stars, or -1. At sign-in the configuration is not loaded yet and the catalogue
    /// cannot be built, so the level names come from its template.
    /// </summary>
    public static int FurthestWin(SaveData record) => Resources.Require<LevelManager>(nameof(LevelManager)).parentForEpisodes.Children
        .SelectMany(episode => episode.Children, (episode, level) => $"{episode.Name}/{level.Name}{SaveData.StarsSuffix}")
        .ToList()
        .FindLastIndex(key => record.levels.Get(key, 0) > 0);

    static bool IsSpendable(string name) => name.StartsWith(ChestPrefix, StringComparison.Ordinal) || Enum.GetNames<Currency>().Contains(name);

    int Get(string name) => counts.GetValueOrDefault(name);

    List<string> Listed(IEnumerable<string> names, SaveProgress other) => [.. names.Select(name => $"{name} {Get(name)} (not {other.Get(name)})")];

    void Count(string name, int value)
    {
        if (value > 0) counts[name] = value;
    }
}
