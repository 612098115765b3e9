/*
 * Holds the signals through which parts of the game hear of each other without a direct reference.
 * Each private PerBoot holder is paired with a property that returns its current Value, so
 * listeners and raisers that ask for the same property meet at the same signal.
 */
namespace CorvelleRun.Game;

/// <summary>The game-wide events.</summary>
public static class EventHub
{
    static readonly PerBoot<Signal> videoTutorialOpened = NewSignal(), videoTutorialClosed = NewSignal(),
        villainVideoFinished = NewSignal(), jumpedInMission = NewSignal(), slidInMission = NewSignal(), powerupFullyUpgraded = NewSignal(),
        stickerPageCompleted = NewSignal(), villainEventCompleted = NewSignal(), giftOpened = NewSignal();

    public static Signal OnVideoTutorialOpened => videoTutorialOpened.Value;
    public static Signal OnVideoTutorialClosed => videoTutorialClosed.Value;
    public static Signal OnMorvaneModeVideoFinished => villainVideoFinished.Value;
    public static Signal OnJumpOverObstacleInJumpMission => jumpedInMission.Value;
    public static Signal OnSlideUnderObstacleInSlideMission => slidInMission.Value;
    public static Signal OnPowerupFullyUpgraded => powerupFullyUpgraded.Value;
    public static Signal OnStickerPageCompleted => stickerPageCompleted.Value;
    public static Signal OnZvEventCompleted => villainEventCompleted.Value;
    public static Signal OnGiftOpened => giftOpened.Value;

    /// <summary>
    /// Each call makes a separate holder with its own factory, so no two events share a signal.
    /// </summary>
    static PerBoot<Signal> NewSignal() => new(() => new());
}
