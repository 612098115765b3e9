namespace CorvelleRun.Game;

// What the screens, the music and the pins ask about a level. Only the missions know which class is which.
public abstract partial class MissionHandler
{
    /// <summary>A boss is met on this level, in a duel, a chase or a villain stage.</summary>
    public bool IsBossLevel => this is BossMission;

    /// <summary>The boss of this level can be beaten, so the hits that it takes count.</summary>
    public bool CanDefeatBoss => this is BossMission { bossCanDie: true };

    /// <summary>The boss stands ahead of the runner and faces her.</summary>
    public bool IsBossAhead => this is BossMission { missionType: not MissionType.Morvane, reverseCamera: false };

    /// <summary>A mission whose steps are few and far between, so that each is worth a word: a jump, a shield, a token.</summary>
    public bool HasFewSteps => this is JumpOverObstacles or SlideUnderObstacles or HitObstaclesLeftAndRight or CollectShields
        or BreakObstaclesWithShield or NarrativeTokenMission;
}
