namespace CorvelleRun.Game;

/// <summary>
/// The player's whole persistent state. The names and the order of these members are the stored form. The record can be replaced, so
/// fetch it from <see cref="SaveManager.Data"/> each time; nothing here writes it to storage.
/// </summary>
public sealed partial class SaveData : KeepsNewerMembers
{
    static readonly DateTime LongAgo = new(2020, 1, 1);

    public bool debugMode;
    public int debugAddedDaysToGameTime;
    public ChestSaveData chestData = new();
    public DailyReward dailyReward = new();
    public Economy economy = new();
    public PrefLikeDictionaryWithStrings infiniteLevelsPlayedDates = new();
    public bool isMainMenuTutorialDone;
    public bool isGameplayTutorialSkipped;
    public bool hasForceShowedPlay;
    public bool isMusicOn = true;
    public bool isSoundOn = true;
    public string? language;
    public bool isGLDTesting;

    public int lastPlayedLevel;

    /// <summary>The regular level that last gained stars, which need not be the furthest.</summary>
    public int lastUnlockedLevel = -1;
    public int lastSelectedLevel;
    public bool wasShownComingSoonPopup;
    public string lastSelectedLevelType = "regular";
    public PrefLikeDictionaryWithInts levels = new();
    public bool newLevelUnlocked;
    public PrefLikeDictionaryWithInts powerupLevels = new();
    public StickerData stickerData = new();
    public int lastTutorialInstruction;
    public bool firstChestAutoRewarded;
    public bool firstChestAutoRewardCompleted;
    public float playerSkillFactor = 1;
    public float maxPlayerSkillOffset = 0.05f;

    public int lastGivenSticker;
    public List<StickerInfo> stickerList = [];
    public bool stickerListShuffled;
    public bool stickerListReachedEnd;
    public bool hasTappedFirstInfinite;
    public bool hasPlayedInfinite;
    public bool hasEnabled2ndLevelAfterInfiniteUnlock;
    public int sessionCount;

    /// <summary>How many easy, medium and hard obstacle maps the levels 0 to 3 draw; the next is for 4 to 6.</summary>
    public int[] customDiffFor03 = [24, 0, 0];
    public int[] customDiffFor46 = [18, 4, 2];
    public int highestScoreReached;
    public bool neverShowRate;
    public int lastLevelRated;
    public List<string> unlockedCharacters = [];

    public bool hasReceivedFirstChest;
    public DateTime lastChestGivenOnThisDay;
    public int dailyChestCounter;
    public DateTime lastCollectedGiftBoxTime;
    public string? lastLoadedGLD;
    public bool allowLocalNotifications = true;
    public bool areAssetsCached;
    public bool areLocalAssetsCached;
    public string currentAssetsVersion = "0";

    /// <summary>Always empty; it is kept for the stored form.</summary>
    public List<object> mapLootPositions = [];
    public DateTime lastSpawnedMapCollectibleDay;
    public DateTime lastSpawnedMapCollectibleTime;
    public int maxMapLootCount = 3;
    public int mapCollectiblesRemainingCount = 2;
    public bool subscriptionDailyPowerUpsAvailable;
    public int subscriptionMagnetsCount;
    public bool subMagnetsTutorialShown;
    public bool subMagnetsConvertedToCurrencyType;
    public int gateReplaysNum;
    public int tutorialStepToLog;
    public bool coronaEventRewared;
    public bool coronaEventCollected;

    public MissionHandler.Characters lastSelectedCharacterType;
    public List<MissionHandler.Characters> newCharactersVisited = [];
    public PrefLikeDictionaryWithInts freeRunsPerCharacter = new();
    public PrefLikeDictionaryWithDates timedAvailabilityPerCharacter = new();

    public bool morvaneModePopupAutoShown = true;
    public bool morvaneModeAnouncmentAutoShown;
    public bool isStarterPackSeen;
    public DateTime collectedFreeZqsTime;
    public int morvaneCurrentDifficulty;
    public bool morvaneModeCompletedOnHard;
    public bool morvaneModeWallrunTutorialShown;
    public PrefLikeDictionaryWithBools morvaneModeNonVipRewardPerDiffCollected = new();
    public PrefLikeDictionaryWithBools morvaneModeVipRewardPerDiffCollected = new();
    public DateTime zvEventEndDate = LongAgo;
    public DateTime zvEventCooldownEndDate = LongAgo;

    public string? userID;
    public bool gateUnlockedLogged;
    public PrefLikeDictionaryWithBools whatsNewCharacterShown = new();
    public PrefLikeDictionaryWithBools newLevelsShown = new();
    public bool isUsingCloudStorage;
    public DateTime lastLocalSave;
    public DateTime lastCloudSave;

    /// <summary>The stamp of the push before the last: the cloud copy still carries it when the last push never arrived.</summary>
    public DateTime previousCloudSave;

    public DateTime nextPackBundleRotation;
    public int currentPack1Index = -1;
    public int currentPack2Index = -1;
    public int currentBundleIndex = -1;
    public int subscriptionWeeksCollected;
    public bool isWeeklyCharContentAdjusted;
    public List<int> adjustedWeeklyCharContentList = [];
    public bool isEndOfContentSubsWeek;
    public DateTime subscriptionStartDate;
    public bool isSubscriptionStartDateSet;
    public PrefLikeDictionaryWithBools isAchievementUnlocked = new();

    public int SubscriptionDays { get; set; }

    public string GetUserID()
    {
        if (string.IsNullOrEmpty(userID)) userID = Guid.NewGuid().ToString();
        return userID;
    }

    /// <summary>Repairs what a stored text can leave unusable, as of a time of the trusted clock in UTC and in the local zone.</summary>
    public void SetDefaultValuesIfNeeded(DateTime nowUtc, DateTime now)
    {
        var defaults = new SaveData();
        economy ??= defaults.economy;
        if (customDiffFor03.Length != defaults.customDiffFor03.Length) customDiffFor03 = defaults.customDiffFor03;
        if (customDiffFor46.Length != defaults.customDiffFor46.Length) customDiffFor46 = defaults.customDiffFor46;
        chestData.availableChests.RemoveAll(chest => chest is null);
        stickerList.RemoveAll(sticker => sticker is null);
        if (lastGivenSticker < 0 || lastGivenSticker >= stickerList.Count) lastGivenSticker = 0;
        if (stickerList.Count == 0) stickerListShuffled = false;
        RepairValues(nowUtc, now);
    }

    public sealed class DailyReward : KeepsNewerMembers
    {
        public int streak;
        public string? lastCheckin;
    }
}

/// <summary>Lifetime counters, stored apart from the save record.</summary>
public sealed class GameStats : KeepsNewerMembers
{
    public int jumpedOverObstaclesInJumpMissions;
    public int slidUnderObstaclesInSlideMissions;
    public int completedAchievements;
    public int fullyUpgradedPowerups;
    public int stickerPagesCompleted;
    public int giftsOpened;
    public int highestMorvaneModeDiffPassed;
}
