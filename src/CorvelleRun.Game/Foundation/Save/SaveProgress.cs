namespace CorvelleRun.Game;

/// <summary>
/// What a save record has won, as counts by name: stars of each level, balances, heroes, power-ups, stickers, chests. Two records are
/// told apart by what each holds that the other lacks; a spent balance counts as lacking, since nothing else records the spending.
/// </summary>
public sealed class SaveProgress
{
    readonly Dictionary<string, int> counts = [];

    public SaveProgress(SaveData record)
    {
        foreach (string key in record.levels.GetKeys()) Count(key, record.levels.Get(key, 0));
        foreach (var currency in Enum.GetValues<Currency>()) Count(currency.ToString(), record.economy.Get(currency));
        foreach (string id in record.powerupLevels.GetKeys()) Count("power-up " + id, record.powerupLevels.Get(id, 1));
        foreach (string hero in record.unlockedCharacters) Count("hero " + hero, 1);
        foreach (string sticker in record.stickerData.GetOwnedStickers()) Count(sticker, record.stickerData.GetStickerCount(sticker));
        foreach (var kind in record.chestData.availableChests.GroupBy(chest => chest.chestType)) Count("chest " + kind.Key, kind.Count());
        Count("best score", record.highestScoreReached);
        Count("villain difficulty", record.morvaneCurrentDifficulty);
        Count("map tutorial", record.isMainMenuTutorialDone ? 1 : 0);
        Count("first chest", record.firstChestAutoRewarded ? 1 : 0);

        Stars = (int)Math.Min(int.MaxValue, record.levels.GetKeys().Sum(key => Math.Max(0L, record.levels.Get(key, 0))));
        Coins = record.economy.Get(Currency.Corvelles);
        Level = FurthestWin(record) + 1;
    }

    /// <summary>Stars of every level, member twins included.</summary>
    public int Stars { get; }

    public int Coins { get; }

    /// <summary>The number of the furthest level of the campaign with stars, counting from 1; 0 before any.</summary>
    public int Level { get; }

    /// <summary>What this record holds beyond the other, one text each, for the log; empty when it holds nothing more.</summary>
    public List<string> Beyond(SaveProgress other) =>
    [
        .. counts.Where(pair => pair.Value > other.counts.GetValueOrDefault(pair.Key))
            .Select(pair => $"{pair.Key} {pair.Value} (not {other.counts.GetValueOrDefault(pair.Key)})"),
    ];

    /// <summary>
    /// The position of the furthest regular level with stars, or -1. At sign-in the configuration is not loaded yet and the catalogue
    /// cannot be built, so the level names come from its template.
    /// </summary>
    public static int FurthestWin(SaveData record) => Resources.Require<LevelManager>(nameof(LevelManager)).parentForEpisodes.Children
        .SelectMany(episode => episode.Children, (episode, level) => $"{episode.Name}/{level.Name}{SaveData.StarsSuffix}")
        .ToList()
        .FindLastIndex(key => record.levels.Get(key, 0) > 0);

    void Count(string name, int value)
    {
        if (value > 0) counts[name] = value;
    }
}
