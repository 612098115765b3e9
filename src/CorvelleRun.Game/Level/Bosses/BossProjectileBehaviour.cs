namespace CorvelleRun.Game;

/// <summary>What a boss throws. It waits beside the boss, where it can be kicked back, and then travels down its lane.</summary>
public sealed class BossProjectileBehaviour : Component
{
    /// <summary>How far a shot that waits to fly keeps from the boss, on the runner's side.</summary>
    const float BossGap = 5;

    /// <summary>A shot faster than this spins faster as it flies.</summary>
    const float FastSpeed = 80;

    /// <summary>The share of its size that the shadow loses each second once the boss has left.</summary>
    const float ShadowShrinkRate = 0.1f;

    /// <summary>Game seconds that a shot shrinks for, at the end of the fight, before it bursts.</summary>
    const float EndSeconds = 1;

    /// <summary>The height of the arc on which a kicked shot flies back to the boss.</summary>
    const float KickArcHeight = 20;

    [Wired] public Collider projectileCollider = null!;
    [Wired] public ColliderTrigger colliderTrigger = null!;
    public BossProjectileAnimation? projAnim;
    public SoundReference[] ProjectileSounds = [];
    public OscilateY? oscilate;
    public RotateAroundLocalQuaterion? rotatorScript;
    public Node? shadowMesh, burstParticles;
    public Vector3 burstParticlesOffset;
    public bool isLowSpeed;
    public float lowSpeedMultiplier = 1, speedMultiplierForRotator = 1.7f;

    /// <summary>Seconds beside the boss before it starts to travel.</summary>
    public float runDelay;

    public float scaleDownOnEndDuration = 0.5f, kickbackDuration = 0.7f;
    public Ease scaleDownEase, kickbackEase;

    public bool isKickable;

    /// <summary>What the player clicks to kick it; shown until it starts to travel.</summary>
    public Node? clickableCollider;

    /// <summary>A kick counts only if it arrives this soon after the launch.</summary>
    public float clickableDuration = 2;

    BossBehaviour? boss;
    Routine? startDelay;
    Vector3 initialRotatorSpeed;
    Vector2 flightFrom, flightTo;
    float speed, shadowSize, flightSeconds, flown;
    bool canMove, endDone, wasKicked, isClickable;

    /// <summary>How fast it goes along the track once it travels.</summary>
    public float Drift => -Node.Forward.Z * speed * (isLowSpeed ? lowSpeedMultiplier : 1);

    public void Reset(BossBehaviour aBoss, float aSpeed)
    {
        Node.CancelTweens();
        projAnim?.Reset();
        shadowMesh?.Scaled(1).Active = true;
        boss = aBoss;
        speed = aSpeed;
        shadowSize = 1;
        flightSeconds = 0;
        flown = 0;
        canMove = endDone = wasKicked = false;
        projectileCollider.Enabled = true;
        if (aSpeed > FastSpeed) rotatorScript?.axis = initialRotatorSpeed * speedMultiplierForRotator;
        GameController.Instance.OnSpawnedBubble(Node);
        startDelay?.Stop();
        startDelay = StartRoutine(StartMovingSoon());
    }

    /// <summary>
    /// Flies it across and down to where it lands, in the game's time, so that a pause holds it in mid-air. Along the track it keeps
    /// pace with the boss meanwhile.
    /// </summary>
    public void FlyTo(Vector3 spot, float seconds)
    {
        var at = Node.Position;
        flightFrom = new(at.X, at.Y);
        flightTo = new(spot.X, spot.Y);
        flightSeconds = seconds;
        flown = 0;
        if (seconds <= 0) Fly();
    }

    public void ProjectileSound()
    {
        if (ProjectileSounds.Length > 0)
            AudioManager.Instance.PlaySound3D(Rng.Cosmetic.Pick(ProjectileSounds), Node.Position, Rng.Cosmetic.Range(0.5f, 1));
    }

    public void KickBack(float delay)
    {
        if (wasKicked || boss is null) return;
        wasKicked = true;
        startDelay?.Stop();
        clickableCollider?.Active = false;
        Node.SetParent(boss.Node);
        shadowMesh?.Active = false;
        Vector3 from = Node.LocalPosition, to = new(Rng.Cosmetic.Range(-3f, 3f), Rng.Cosmetic.Range(2f, 15f), 0);
        var path = new Spline([from, new(from.X / 2, KickArcHeight, from.Z / 2), to]);
        StartRoutine(HitBoss(boss, Node.TweenLocalAlong(path, kickbackDuration).After(delay).Eased(kickbackEase)));
    }

    protected override void OnCreated()
    {
        colliderTrigger.onEnter = OnContact;
        initialRotatorSpeed = rotatorScript?.axis ?? default;
    }

    protected override void OnEnabled()
    {
        if (isKickable) StartRoutine(KickWindow());
    }

    protected override void OnFrame()
    {
        if (boss is null) return;
        if ((PersistentData.CurrentLevel.isComplete || boss.flyUpDone) && !endDone) StartRoutine(End());
        if (!boss.flyUpDone || shadowSize <= 0 || shadowMesh is null) return;
        shadowSize -= ShadowShrinkRate * Time.Delta * TimeManager.CompoundTimeScale;
        shadowMesh.LocalScale *= shadowSize;
    }

    // In the physics steps, as the boss and the camera move, so that it does not judder against them.
    protected override void OnPhysicsStep()
    {
        if (boss is null || wasKicked || PersistentData.CurrentLevel.isComplete) return;
        var origin = boss.Node.Position;
        if (flown < flightSeconds) Fly();
        if (!canMove)
        {
            Node.Position = Node.Position with { Z = origin.Z + (PersistentData.CurrentLevel.reverseCamera ? BossGap : -BossGap) };
            return;
        }
        Node.Position += Vector3.UnitZ * Drift * Time.Step * TimeManager.CustomTimeScale;
        if (Vector3.Distance(Node.Position, origin) > boss.deactivateProjectileAfterBossDistance) MainObjRecycler.DestroyObj(Node);
    }

    void Fly()
    {
        flown = MathF.Min(flightSeconds, flown + Time.Step * TimeManager.CustomTimeScale);
        var at = Vector2.Lerp(flightFrom, flightTo, flightSeconds > 0 ? flown / flightSeconds : 1);
        Node.Position = Node.Position with { X = at.X, Y = at.Y };
    }

    void OnContact(Collider other, ColliderTrigger _)
    {
        if (wasKicked) return;
        var model = GameController.Instance.model;
        if (other.Tag == Tags.PlayerController && model.controller.isKicking && isKickable)
        {
            speed = 0;
            return;
        }
        if (other.Tag == Tags.ObstacleDestructable)
        {
            bool isPassThrough = other.Node.FindAbove<Obstacle>()?.obstacleBreakableType == ObstacleBreakableType.PassThrough;
            MainObjRecycler.DestroyBreakable(other.Node);
            if (isPassThrough || model.isMorvaneLevel) return;
        }
        Burst();
    }

    void Burst()
    {
        speed = 0;
        burstParticles?.Instantiate(Node.Position + burstParticlesOffset, Quaternion.Identity);
        StopAllRoutines();
        MainObjRecycler.DestroyObj(Node);
    }

    IEnumerator<Wait> KickWindow()
    {
        isClickable = true;
        clickableCollider?.Active = true;
        yield return new WaitForGameplaySeconds(clickableDuration);
        isClickable = false;
    }

    IEnumerator<Wait> StartMovingSoon()
    {
        yield return new WaitForGameplaySeconds(runDelay);
        canMove = true;
        projAnim?.DropOnGround();
        clickableCollider?.Active = false;
    }

    IEnumerator<Wait> HitBoss(BossBehaviour target, Tween flight)
    {
        yield return flight;
        bool counts = isKickable && isClickable;
        while (TimeManager.CompoundTimeScale == 0) yield return Wait.Frame;
        if (counts) target.TakeDamage();
        Burst();
        if (counts) GameController.Instance.BossObstacleTapped();
    }

    IEnumerator<Wait> End()
    {
        endDone = true;
        projectileCollider.Enabled = false;
        Node.TweenScale(0, scaleDownOnEndDuration).Eased(scaleDownEase);
        oscilate?.canOscilate = false;
        yield return new WaitForGameplaySeconds(EndSeconds);
        Burst();
    }
}
