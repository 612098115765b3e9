/*
 * Holds the words that analytics events are made of: event names, parameter keys, and fixed texts
 * for revive kinds, transaction reasons and shop pages. Send turns a Params member into its key
 * with ToString, so renaming a member changes the data sent, whereas a string constant can be
 * renamed as long as its text stays. The reason and the shop page reach the events as plain
 * strings, so the compiler does not hold callers to the lists here.
 */
namespace CorvelleRun.Game;

// Events and parameters travel by these names.
public static partial class Anl
{
    public const string REV_BOTH = "bothOptions";
    /// <summary>
    /// Has the same text as the Params member rvRevive, yet only the spelling ties them together;
    /// the same goes for the next constant and hardCurrencyRevive.
    /// </summary>
    public const string REVTYPE_ADS = "rvRevive";
    public const string REVTYPE_HC = "hardCurrencyRevive";

    public enum Event
    {
        missionStarted, missionAbandoned, missionCompleted, missionFailed, missionRevive, tutorialStepStarted, tutorialStepCompleted,
        gateLocked, gateUnlocked, hc_transaction, sc_transaction, levelUp, itemCollected, skillUpgraded, stickerCollected,
        missionObstacles, clientDevice, gameLoaded, deeplink_click,
    }

    /// <summary>
    /// The spelling is the key, odd casing as in tutorialStepiD included. Old balance and delta
    /// exist in a hard and a soft variant, and LogCurrencyTransaction sends one pair or the other,
    /// to go with the event it picks.
    /// </summary>
    public enum Params
    {
        tutorialStepName, tutorialStepiD, episodeName, isTutorial, levelObjective, levelStars, currentRunStars, missionID, missionName,
        missionType, missionCharacter, missionPlayTime, levelPassProgression, environmentTheme, objectiveScore, rvRevive,
        hardCurrencyRevive, levelUpName, gateID, userStars, shopPage, softCurrencyCollected, skillCollectedMagnet,
        skillCollectedMultiplier, skillCollectedShield, skillShownMagnet, skillShownMultiplier, skillShownShield, skillsCollected,
        skillsShown, transaction_id, reason, reason_details, hardCurrencyDelta, hardCurrencyOldBalance, softCurrencyDelta,
        softCurrencyOldBalance, itemCollectedName, newSkillLevel, skillID, skillName, stickerName, stickerPageName, obstacleName,
        obstacleHitCount, projectileHitCount, revivePopupType, hardCurrencySpent, reviveType, replays, run_id, app_state, deeplink,
    }

    public static class TransactionReasons
    {
        public const string UPGRADE_POWERUP = "upgradePowerup";
        public const string CURRENCY_SWAP = "inGameCurrSwap";
        public const string SKIP_COOLDOWN = "skipCooldown";
        public const string RUSH_CHEST = "rushChest";
        public const string REVIVE = "revive";
        public const string BUY_CHESTS = "buyChests";
        public const string UNLOCK_CHARACTER = "unlockCharacter";
        public const string COLLECT_CHEST_REWARD = "collectChestReward";
        public const string COLLECT_DAILY_REWARD = "collectDailyReward";
        public const string VIP_DAILY_REWARD = "collectVipDailyReward";
        public const string LEVEl_END = "levelEnd";
        public const string COLLECTED_BF_INLEVEL = "collectedBfInLevel";
        public const string COLLECT_ZV_REWARD = "collectMorvaneModeReward";
        public const string RV_FOR_CURRENCY = "rvForCurrency";
        public const string BUY_CHARACTER_PACK = "buyCharacterPack";
        public const string COLLECT_VIP_WEEKLY_REWARD = "collectVipWeeklyReward";
    }

    public static class ShopPages
    {
        public const string CHARACTER_SELECTION = "characterSelectionScreen";
        public const string GIFTS_SCREEN = "giftScreen";
        public const string REVIVE_SCREEN = "reviveScreen";
        public const string CHARACTER_SELECTION_MINI_SHOP = "characterSelectionMiniShop";
        public const string REVIVE_MINI_SHOP = "reviveMiniShop";
        public const string MAP_SCREEN = "mapScreen";
        /// <summary>
        /// Differs from the "N/A" that shopTab starts with, so a page set to none can be told from
        /// one not set yet.
        /// </summary>
        public const string NONE = "none";
    }
}
