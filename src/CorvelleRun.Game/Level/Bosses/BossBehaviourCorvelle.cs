/*
 * Runs a boss that attacks in a loop: SpawnProjectileSequenceRoutine waits between shots, lets the
 * legs finish, then brackets one timed attack between BeginSweep and EndSweep. These share
 * isFiring and the spawned sweep effect. While isFiring is set, the base class turns down the path
 * finder's moves, which holds her to the lane that SwitchLaneBeforeFiring chose. The loop ends at
 * the first check that finds MayAttack false.
 */
namespace CorvelleRun.Game;

/// <summary>The heroine as the villain mode's last boss. She sweeps one lane at a time with her yoyo.</summary>
public sealed class BossBehaviourCorvelle : BossBehaviourUmbrix
{
    const string StopYoyoTrigger = "StopBossYoyo";
    /// <summary>The chance that she throws from the lane she is in rather than move first.</summary>
    const float StayChance = 0.2f;

    /// <summary>Seconds that the glow of her entrance lasts.</summary>
    const float IntroEffectSeconds = 2;

    /// <summary>By difficulty: the seconds of one attack.</summary>
    [Wired] public float[] yoyoDurationPerStage = [];

    [Wired] public Node yoyoObject = null!, yoyoIntroVfx = null!;

    Node? sweep;

    public void OnCorvelleYoyoIntroVfx()
    {
        // The first call shows the glow; the next stops its emitter but keeps the node on for two
        // more seconds.
        if (!yoyoIntroVfx.Active)
        {
            yoyoIntroVfx.Active = true;
            return;
        }
        yoyoIntroVfx.FindBelow<ParticleEmitter>()?.Stop();
        CallAfter(IntroEffectSeconds, () => yoyoIntroVfx.Active = false);
    }

    public void LoadPowerupAnimEvent() => yoyoObject.Active = true;

    public void OnMorvaneStageIntroEnding()
    {
        Runner.DoPlayRunStartAnimation();
        GameController.Instance.model.LevelIntroEnded();
        SpawnObstacle();
    }

    public override void PlayerRunStartedHandler(bool isRevive)
    {
        // A run that ended mid-attack can leave isFiring set and the effect on its lane. Both are
        // cleared before the base call, which on a revive asks for a new attack.
        if (isFiring) EndSweep();
        base.PlayerRunStartedHandler(isRevive);
    }

    public override void PlayerRunEndedHandler()
    {
        base.PlayerRunEndedHandler();
        yoyoObject.Active = false;
    }

    protected override IEnumerator<Wait> PlayIntroAnimationsDelayed()
    {
        animator.Play("idle");
        yield return GameSeconds(introAnimationDelay);
        animator.CrossFade("YoyoIntro", PoseFade);
    }

    protected override IEnumerator<Wait> SpawnProjectileSequenceRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(Tuning.timeBetweenShots);
            while (legs.IsJumping || legs.IsSliding || legs.IsChangingLane) yield return GameSeconds(BusyCheckSeconds);
            if (!MayAttack) yield break;
            BeginSweep();
            yield return Wait.Seconds(yoyoDurationPerStage[Stage]);
            EndSweep();
        }
    }

    protected override void FlyUp()
    {
        animator.CrossFade("jump2", PoseFade);
        yoyoObject.Active = false;
        pathFinder.StopTracking();
        base.FlyUp();
    }

    void BeginSweep()
    {
        isFiring = true;
        // Must come before the effect is placed, as it may change currentLane, which picks the
        // spot.
        SwitchLaneBeforeFiring();
        animator.CrossFade(attackAnimations[0], AttackFade);
        // A trigger still set by an earlier EndSweep could cut this attack short.
        animator.ResetTrigger(StopYoyoTrigger);
        if (projectileSequences is not [{ indicatorPfx: { } effect } yoyo, ..])
            throw new InvalidOperationException($"The first sequence of {this} needs the yoyo's effect.");
        sweep = MainObjRecycler.InstantiateUnder(effect, obstacleGroundLocation[currentLane], new(0, 0, yoyo.indicatorZDistance));
        sweep.Rotation = aboutTurn;
    }

    void EndSweep()
    {
        animator.SetTrigger(StopYoyoTrigger);
        yoyoObject.Active = isFiring = false;
        MainObjRecycler.DestroyObj(sweep);
        sweep = null;
    }

    // Her lanes count from 0 to 2.
    void SwitchLaneBeforeFiring()
    {
        if (Rng.Gameplay.Chance(StayChance)) return;
        // From lane 0 or 2 she goes to the middle, and from the middle to 0 or 2. The path
        // finder's lane changes with hers, or it would watch the one she left.
        currentLane = pathFinder.currentLane =
            legs.Lane == LaneRunner.MiddleLane ? LaneRunner.LaneOtherThan(LaneRunner.MiddleLane) : LaneRunner.MiddleLane;
        legs.MoveToLane(currentLane);
    }
}
