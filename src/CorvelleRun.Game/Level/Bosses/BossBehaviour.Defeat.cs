namespace CorvelleRun.Game;

public partial class BossBehaviour
{
    /// <summary>Seconds of the blend into the flinch of a hit.</summary>
    const float HitFade = 0.07f;

    /// <summary>Seconds that the spark of a hit lives.</summary>
    const float HitEffectSeconds = 3;

    /// <summary>Seconds in which a beaten boss that hovers comes down to the ground.</summary>
    const float SinkSeconds = 0.4f;

    /// <summary>Seconds between the defeat and the start of the fall.</summary>
    const float DeathAnimationDelay = 0.25f;

    /// <summary>Seconds of the blend into the fall.</summary>
    const float DeathFade = 0.15f;

    /// <summary>Game seconds before a beaten boss starts to drift aside and ahead.</summary>
    const float DeathMoveDelay = 0.075f;

    /// <summary>The x of the lane that a beaten boss drifts into, so that it falls clear of a runner on the right.</summary>
    const float DeathLaneX = 13;

    /// <summary>How far ahead of the runner a beaten boss comes to rest.</summary>
    const float DeathDistance = 25;

    /// <summary>The height at which a flying boss waits, out of the fight.</summary>
    const float FlyHeight = 60;

    /// <summary>Seconds of the blend into the run of a boss that runs away instead of flying off.</summary>
    const float RunAwayFade = 0.2f;

    /// <summary>Seconds in which the camera's sway dies away once the fight is over.</summary>
    const float SwayFadeSeconds = 1;

    public Node? hitFX, hitFX_Position, impactParticles;

    /// <summary>The count of the timer between the defeat and the fade to the win screen.</summary>
    public float bossMovieDelayAfterDeath = 3.5f;

    /// <summary>Degrees by which the figure is turned, beyond looking at the runner, once it is beaten.</summary>
    public float offSetOnDeath = 180;

    public float moveBossOnVisibleLaneOnDeathDuration = 0.76f, flyDuration = 1;
    public Ease flyUpEase, flyDownEase;
    public bool moveBossOnDeath = true, decreaseDistanceFromPlayerAfterDeath = true;

    /// <summary>The boss has left the fight, and its projectiles end themselves.</summary>
    public bool flyUpDone { get; private set; }

    public void TakeDamage()
    {
        if (!Runner.IsPlayerAlive()) return;
        animator.CrossFade("Hit", HitFade);
        if (hitFX is not null && hitFX_Position is not null) hitFX.Instantiate(hitFX_Position).At(Vector3.Zero).Destroy(HitEffectSeconds);
        else OperationalManager.Log("Missing hitFX or hitFX_position on BossBehaviour!");
        GameController.Instance.OnBossTakenHit();
    }

    /// <summary>Ends the fight: the boss dies if its level lets it, and otherwise leaves.</summary>
    public virtual void CollideWith(Collider? other)
    {
        if (other?.Node.Parent?.Get<PickUpAble>() is not null) return;
        missionIsComplete = true;
        if (bossMission.bossCanDie) StartRoutine(Die());
        else FlyUp();
        oscilateY?.canOscilate = false;
        GameController.Instance.OnBossDied(this);
        RunCamera.DisableOscilateRotation(SwayFadeSeconds);
    }

    public void FlyDown()
    {
        sidekick?.MoveSidekickToFront();
        Fly(FlyHeight, 0).Eased(flyDownEase).Then(() => canSpawnObstacles = true);
    }

    protected virtual void FlyUp()
    {
        flyUpDone = true;
        canSpawnObstacles = false;
        if (bossType == Bosses.BossCharacter.UmbrixBoss) animator.CrossFade(HeroAnimation.Run, RunAwayFade);
        else Fly(0, FlyHeight).Eased(flyUpEase);
    }

    Tween Fly(float from, float to) => Node.TweenValue(from, to, flyDuration, height => bossPosition.Y = height);

    IEnumerator<Wait> Die()
    {
        if (decreaseDistanceFromPlayerAfterDeath) isRunningFromThePlayer = false;
        Node.CancelTweens();
        heightOscilator?.TweenLocalY(0, SinkSeconds);
        this.AfterTimer(DeathAnimationDelay, () => animator.CrossFade("Death", DeathFade));
        impactParticles?.Active = true;
        yield return GameSeconds(DeathMoveDelay);

        if (moveBossOnDeath) modelHolder.TweenLocalX(Runner.trackIndex < 0 ? 0 : DeathLaneX, moveBossOnVisibleLaneOnDeathDuration);
        Node.TweenValue(distanceFromThePlayer, DeathDistance, moveBossOnVisibleLaneOnDeathDuration, value => distanceFromThePlayer = value);
    }
}
