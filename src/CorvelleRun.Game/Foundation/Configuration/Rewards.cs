/*
 * Describes rewards of currency and free runs, and pays a whole bundle into the player's save
 * data.
 */
namespace CorvelleRun.Game;

/// <summary>What a rewarded video pays.</summary>
public sealed class CurrencyRewardData : Asset
{
    public Currency currencyType;
    public int amount;
}

public sealed record RewardTypeAndAmount(Currency currencyType, int amount);

public sealed record FreeRunReward(MissionHandler.Characters characterType, int amount);

/// <summary>Currencies and free runs that are given together.</summary>
public sealed class RewardBundleData : Asset
{
    public RewardTypeAndAmount[] Rewards { get; init; } = [];
    public FreeRunReward[] FreeRunRewards { get; init; } = [];

    /// <summary>
    /// The cause goes with the currencies only; free runs are added without one.
    /// </summary>
    public void AddRewardsToPlayer(CurrencyCause cause)
    {
        foreach (var reward in Rewards) SaveManager.Data.economy.Add(reward.currencyType, reward.amount, cause);
        foreach (var reward in FreeRunRewards) SaveManager.Data.AddFreeRunsForCharacter(reward.characterType, reward.amount);
        // One save after both loops covers the whole bundle.
        SaveManager.Instance.SaveLocally(false);
    }

    /// <summary>
    /// Only the first entry of a currency is read, while paying adds them all: entries of 5 and 10
    /// would answer 5 and pay 15, so keep one entry per currency. A currency not in the bundle
    /// gives 0.
    /// </summary>
    public int GetRewardByType(Currency currencyType) => Array.Find(Rewards, reward => reward.currencyType == currencyType)?.amount ?? 0;

    public int GetFreeRunRewardByCharacter(MissionHandler.Characters characterType) =>
        Array.Find(FreeRunRewards, reward => reward.characterType == characterType)?.amount ?? 0;
}
