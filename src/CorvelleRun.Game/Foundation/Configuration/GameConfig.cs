namespace CorvelleRun.Game;

public enum ShopType { regular, vipFocused, layoutB, layoutC }

/// <summary>The main configuration file. It names the others.</summary>
public sealed class GameConfig
{
    public string missionsConfigName = "";
    public string morvaneMissionsConfigName = "";
    public string chestsConfigName = "";
    public string heroesConfigName = "";
    public string shopDataConfigName = "";
    public int costForInfiniteLevelPlay = 1;
    public int costToRevive = 20;

    /// <summary>Added to the price for each revive already paid for in the run.</summary>
    public int costToReviveCompound = 5;

    public DailyReward[] dailyRewardStreak = [];
    public int minutesToWaitForInfiniteLevel = 5;
    public int rateMeLevel = 10;
    public int secondsGivenToRevive = 5;

    /// <summary>The starting balances, by <see cref="Currency"/> name.</summary>
    public PrefLikeDictionaryWithInts startingMoneyz = new();

    public ButterflyInGameDropOptions butterflyInGameDropOptions = new();

    /// <summary>A <see cref="ShopType"/> name, in any case.</summary>
    public string shopType = "";

    public string ObstaclesAbGroupKey = "";
    public bool applyBossLevelsChange;
    public EnchatedTracksData enchantedTracksData = new();
    public bool useNewEndlessLevels;
    public bool useMemberHeroes;
    public int mapUiLayoutNum;

    public sealed class DailyReward
    {
        public int amount;

        /// <summary>A <see cref="Currency"/> name, or else a <see cref="ChestType"/> name.</summary>
        public string reward = "";

        /// <summary>A resource path.</summary>
        public string rewardIcon = "";
    }

    public sealed class ButterflyInGameDropOptions
    {
        /// <summary>In percent.</summary>
        public int dropChance;
    }

    /// <summary>The seconds between two enchanted pieces of track.</summary>
    public sealed class EnchatedTracksData
    {
        public bool useEnchantedTracks;
        public int minTimeForSpawningTutorialTrack;
        public int maxTimeForSpawningTutorialTrack;
        public int minTimeForSpawningTrack;
        public int maxTimeForSpawningTrack;
    }
}
