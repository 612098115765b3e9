/*
 * A level with nothing to count, which hooks up no events, completes no goal and reports both
 * progress values as 0.
 */
namespace CorvelleRun.Game;

/// <summary>An episode's endless level: no goals, only the score.</summary>
public sealed class InfiniteLevel : MissionHandler
{
    public int scoreMultiplier = 2;

    public override string Description => Loc.Get(LK.MISSION_DESCR_ENDLESS_LEVEL);
    public override string DescriptionEncore => Description;
    /// <summary>
    /// The level number is used directly as an index, so it must lie within the episode list.
    /// </summary>
    public override EpisodeInfo Episode => LevelManager.Instance.episodes[LevelNumber];
    public override float CurrentProgressNormalized => 0;
    public override float TotalProgressNormalized => 0;

    public override bool IsGoalComplete(int i) => false;

    public override void HookUpToRelevantEvents() { }

    /// <summary>
    /// Null is fine here because the empty HookUpToRelevantEvents does not ask for a signal.
    /// </summary>
    protected override Signal? GetRelevantEvent() => null;
}
