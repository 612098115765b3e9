/*
 * Missions that each count one model signal. A subclass hands its two text keys to CountingMission
 * and names its signal in GetRelevantEvent; the counting itself is inherited from MissionHandler.
 * The jump and slide missions also override OnEventTriggered, to update saved statistics and raise
 * a global event before the inherited step.
 */
namespace CorvelleRun.Game;

/// <summary>A mission that differs from others only in the event it counts and in its two texts.</summary>
public abstract class CountingMission(LK description, LK encore) : MissionHandler
{
    /// <summary>
    /// The text names the highest goal only: with goals of 50, 100 and 150 it gets 150.
    /// </summary>
    public override string Description => Loc.Get(description, goals[LastGoal]);
    public override string DescriptionEncore => GetEncoreDescriptionForNormalMission(encore);
}

public sealed class BreakObstaclesWithShield()
    : CountingMission(LK.MISSION_DESCR_BREAK_OBSTACLES_WITH_SHIELD, LK.MISSION_DESCR_BREAK_OBSTACLES_WITH_SHIELD_ENCORE)
{
    protected override Signal GetRelevantEvent() => model.onObstacleBreakWithShield;
}

public sealed class CollectCorvelles() : CountingMission(LK.MISSION_DESCR_COLLECT_CORVELLES, LK.MISSION_DESCR_COLLECT_CORVELLES_ENCORE)
{
    protected override Signal GetRelevantEvent() => model.onCoinPickup;
}

/// <summary>
/// Listens to a narrower signal than CollectCorvelles but shares its encore text; only the
/// description differs.
/// </summary>
public sealed class CollectCorvellesWithMagnet()
    : CountingMission(LK.MISSION_DESCR_COLLECT_ZQ_WITH_MAGNET, LK.MISSION_DESCR_COLLECT_CORVELLES_ENCORE)
{
    protected override Signal GetRelevantEvent() => model.onCoinPickupWithMagnet;
}

public sealed class CollectCorvellesWithMultiplier()
    : CountingMission(LK.MISSION_DESCR_COLLECT_ZQ_WITH_MULTIPLIER, LK.MISSION_DESCR_COLLECT_CORVELLES_ENCORE)
{
    protected override Signal GetRelevantEvent() => model.onCoinPickupWithMultiplier;
}

public sealed class CollectShields() : CountingMission(LK.MISSION_DESCR_COLLECT_SHIELDS, LK.MISSION_DESCR_COLLECT_SHIELDS_ENCORE)
{
    protected override Signal GetRelevantEvent() => model.onShieldPickup;
}

/// <summary>
/// One signal serves both sides, so there is no separate tally for left and right.
/// </summary>
public sealed class HitObstaclesLeftAndRight()
    : CountingMission(LK.MISSION_DESCR_HIT_LEFT_AND_RIGHT, LK.MISSION_DESCR_HIT_LEFT_AND_RIGHT_ENCORE)
{
    protected override Signal GetRelevantEvent() => model.onHitSideStumble;
}

public sealed class JumpOverObstacles() : CountingMission(LK.MISSION_DESCR_JUMP_OVER_OBSTACLES, LK.MISSION_DESCR_JUMP_OVER_OBSTACLES_ENCORE)
{
    public override void OnEventTriggered()
    {
        // The statistic and the event come before the base call, so they happen whatever the base
        // does with this jump.
        SaveManager.GameStatsData.jumpedOverObstaclesInJumpMissions++;
        EventHub.OnJumpOverObstacleInJumpMission.Raise();
        base.OnEventTriggered();
    }

    protected override Signal GetRelevantEvent() => model.onJumpOverObstacle;
}

public sealed class SlideUnderObstacles()
    : CountingMission(LK.MISSION_DESCR_SLIDE_UNDER_OBSTACLES, LK.MISSION_DESCR_SLIDE_UNDER_OBSTACLES_ENCORE)
{
    public override void OnEventTriggered()
    {
        // Same order as in the jump mission: statistic, global event, then the mission's own
        // progress.
        SaveManager.GameStatsData.slidUnderObstaclesInSlideMissions++;
        EventHub.OnSlideUnderObstacleInSlideMission.Raise();
        base.OnEventTriggered();
    }

    protected override Signal GetRelevantEvent() => model.onSlideUnderObstacle;
}

/// <summary>
/// Progress is in seconds, one for each tick. ProgressMenu shows what is left instead of what is
/// done: with a last goal of 60 and 12 seconds survived, the label reads 48.
/// </summary>
public sealed class Survive() : CountingMission(LK.SURVIVE_SECONDS, LK.SURVIVE_SECONDS)
{
    protected override Signal GetRelevantEvent() => model.onTickSecond;
}

/// <summary>The first level, which begins with the HUD hidden and the controls off until a step has taught them.</summary>
public sealed class Tutorial() : CountingMission(LK.MISSION_DESCR_TUTORIAL, LK.MISSION_DESCR_COLLECT_CORVELLES_ENCORE)
{
    public override bool ShouldShowGameHUDAtBegining => false;

    /// <summary>
    /// The same signal as in CollectCorvelles, so the first level advances by ordinary pickups.
    /// </summary>
    protected override Signal GetRelevantEvent() => model.onCoinPickup;
}
