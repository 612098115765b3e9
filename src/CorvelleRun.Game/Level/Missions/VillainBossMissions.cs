/*
 * Runs the closing of both boss stages through one death handler, which sets two view timers: one
 * for the win, one for the fade that leaves the stage. The last stage changes only its text and
 * what follows the fade.
 */
namespace CorvelleRun.Game;

/// <summary>The villain mode's third stage: outlast Umbrix.</summary>
public class SurviveChasingBoss : BossMission
{
    const float HudHideDelay = 2;

    public override string Description => Loc.Get(LK.MISSION_DESCR_AVOID_UMBRIX_PROJECTILES, goals[LastGoal]);
    public override string DescriptionEncore => Description;

    protected override bool CountsHits => false;

    public override void OnBossDied(BossBehaviour aBoss)
    {
        view.AfterTimer(WinDelay, () =>
        {
            model.gameController.RemoveObstaclesAroundPlayer();
            HideHudAfter(HudHideDelay);
            model.ShowPlayerWin(shouldIncreaseSkill: false);
        });
        // Counted from the boss's death, not from the win above; LeaveStage runs as the fade's
        // callback.
        FadeToEnd(aBoss.bossMovieDelayAfterDeath, BossFadeDuration, LeaveStage);
    }

    protected virtual void LeaveStage() => model.gameController.OnButtonGo();
}

/// <summary>The villain mode's last stage: outlast Corvelle.</summary>
public sealed class SurviveEscapingBoss : SurviveChasingBoss
{
    public override string Description => Loc.Get(LK.MISSION_DESCR_AVOID_CORVELLE_YOYO, goals[LastGoal]);

    protected override void LeaveStage() => model.gameController.ShowFinalMorvaneCutScene();
}
