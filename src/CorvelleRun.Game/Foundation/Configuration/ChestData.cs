/*
 * Holds the prices, waiting times, daily limit and reward tables of the chests; a field that the
 * parsed JSON leaves out keeps the default written here.
 */
namespace CorvelleRun.Game;

/// <summary>The chests file. Each reward is a table of amounts by <see cref="Currency"/> name.</summary>
public sealed class ChestData
{
    public int costToOpenNormalChest = 10;
    public int costToOpenSpecialChest = 20;
    public int costToOpenFirst;
    public int normalChestSecondsToOpen = 100;
    public int minutesBetweenChests = 120;
    public int maxChestsPerDay = 3;
    public PrefLikeDictionaryWithInts[] randomNormalChestRewards = [];
    public PrefLikeDictionaryWithInts[] randomSpecialChestRewards = [];
    public PrefLikeDictionaryWithInts[] randomVipChestRewards = [];
    public PrefLikeDictionaryWithInts[] firstChestReward = [];
    public PrefLikeDictionaryWithInts[] coronaChestReward = [];
    public PrefLikeDictionaryWithInts[] xmasChestReward = [];

    /// <summary>
    /// First, Vip, Corona and Xmas all reach the last arm, so they share costToOpenFirst, which is
    /// 0 unless the file sets it.
    /// </summary>
    public int GetChestOpenPrice(ChestType chestType) => chestType switch
    {
        ChestType.Normal => costToOpenNormalChest,
        ChestType.Special => costToOpenSpecialChest,
        _ => costToOpenFirst,
    };
}
