namespace CorvelleRun.Game;

/// <summary>When an endless level may be played: its stickers, its cooldown and the price of skipping that.</summary>
public static class EndlessLevels
{
    // Under the old rules the configured cost buys this much waiting.
    const int SecondsPerCost = 300;

    /// <summary>The new rules ask a flat price, take a video instead, and keep a waiting pin lit.</summary>
    public static bool UseNewRules => Config.useNewEndlessLevels;

    static GameConfig Config => Constants.Config;

    public static int StickersMissing(MissionHandler level) => SaveManager.Data.GetStickersRequiredToUnlockInfiniteLevel(level.levelIndex);

    public static bool IsOpen(MissionHandler level) => StickersMissing(level) == 0 && level.Episode.IsUnlocked;

    public static int SecondsLeft(MissionHandler level) => TimeKeeper.SecondsRemaining(
        SaveManager.Data.infiniteLevelsPlayedDates.Get(level.UniqueID, ""), Config.minutesToWaitForInfiniteLevel * 60);

    public static int SkipPrice(int secondsLeft) =>
        Math.Max(0, UseNewRules ? Config.costForInfiniteLevelPlay : secondsLeft * Config.costForInfiniteLevelPlay / SecondsPerCost);

    public static void StartCooldown(MissionHandler level) => SaveManager.Data.infiniteLevelsPlayedDates.Set(
        level.UniqueID, Utils.GetTimeStringCultureInvariant(TimeKeeper.GetLegitServerNowTime()));

    /// <summary>Whether the level's pin is lit.</summary>
    public static bool LooksEnabled(MissionHandler level) =>
        level.Episode.IsUnlocked && (UseNewRules || (StickersMissing(level) == 0 && SecondsLeft(level) <= 0));
}
