namespace CorvelleRun.Game;

/// <summary>A boss: it keeps its distance from the runner and throws projectiles until its mission ends the fight.</summary>
public partial class BossBehaviour : SceneSingleton<BossBehaviour>
{
    /// <summary>How much further ahead a beaten boss who runs away gets in each frame.</summary>
    const float RunAwayStep = 0.7f;

    /// <summary>The share of the mission done at which the partner gets ready for the level's end.</summary>
    const float NearlyDone = 0.99f;

    protected static readonly Quaternion aboutTurn = Rotations.Euler(0, 180, 0);

    public Bosses.BossCharacter bossType;
    [Wired] public Animator animator = null!;
    [Wired] public Node modelHolder = null!;

    /// <summary>By stage, or for the running bosses by difficulty.</summary>
    [Wired] public BossParameters[] bossParameters = [];

    public Node? heightOscilator;
    public OscilateY? oscilateY;
    public ColliderTrigger? colliderTrigger;

    /// <summary>Stage1 holds in levels with the reversed camera, Stage3 in all others.</summary>
    public float distanceFromThePlayerStage1 = 110, distanceFromThePlayerStage3 = 110;

    public Vector3 lightDirection_ReverseCamera, lightDirection_Normal;
    public float introAnimationDelay = 0.7f, bossAttackDelayAfterStart = 0.5f;
    public Node[] introParticles = [];
    public SoundReference? initialBubblesSound;

    public Node playerTransform = null!;

    protected BossMission bossMission = null!;
    protected SidekickBehaviour? sidekick;
    protected bool isRunningFromThePlayer = true, missionIsComplete;

    Vector3 bossPosition;
    float distanceFromThePlayer, runAwayDistance;

    /// <summary>The tuning in force.</summary>
    public BossParameters Tuning { get; private set; } = new();

    protected virtual int Stage => (int)bossMission.stageType;

    protected static Controller Runner => GameController.Instance.model.controller;
    static CameraController RunCamera => GameController.Instance.model.cameraController;

    /// <summary>Falls below 1 while the runner is slowed by a broken obstacle, so that the boss closes in.</summary>
    float DistanceShare => bossType == Bosses.BossCharacter.CorvelleBoss ? 1
        : Runner.bossLevelSpeedMultiplier == 0 ? 0
        : Maths.Clamp01(Runner.bossCurrentSpeedMultiplier / Runner.bossLevelSpeedMultiplier);

    /// <summary>The contact handler of whoever runs through breakable obstacles.</summary>
    public static void BreakObstacle(Collider other, ColliderTrigger _)
    {
        if (other.Tag == Tags.ObstacleDestructable) MainObjRecycler.DestroyBreakable(other.Node);
    }

    public virtual void Reset()
    {
        modelHolder.LocalPosition = Vector3.Zero;
        isRunningFromThePlayer = true;
        flyUpDone = false;
        if (oscilateY is not null)
        {
            oscilateY.canOscilate = false;
            heightOscilator?.LocalPosition = Vector3.Zero;
        }
        TurnLight(bossMission.reverseCamera ? lightDirection_ReverseCamera : lightDirection_Normal);
    }

    public void StartIntroAnimations() => StartRoutine(PlayIntroAnimationsDelayed());

    public virtual void PlayerRunStartedHandler(bool isRevive)
    {
        StartRoutine(AllowAttacksSoon());
        oscilateY?.canOscilate = true;
        sidekick?.StartRunning(startWithIdle: !isRevive);
    }

    public virtual void PlayerRunEndedHandler()
    {
        canSpawnObstacles = false;
        sidekick?.StopRunning();
    }

    /// <summary>Sets the fight up for the normal camera, with the boss ahead of the runner.</summary>
    public void CompleteStage1()
    {
        Runner.SetCameraDirection(false);
        RunCamera.DisableOscilateRotationNow();
        modelHolder.LocalRotation = projectileRotation = Quaternion.Identity;
        projectileSpeed = projectileSpeedStage3;
        distanceFromThePlayer = distanceFromThePlayerStage3;
        flyUpDone = false;
        TurnLight(lightDirection_Normal);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        colliderTrigger?.onEnter = BreakObstacle;
        bossMission = (BossMission)PersistentData.CurrentLevel;
        Tuning = bossParameters[Stage] with { };
        bossPosition = Node.Position;
        GameController.Instance.OnBossAwaken(this);
        ChooseSequences();
        if (bossMission.missionType != MissionType.Morvane) ChangeLane();

        sidekick = SidekickBehaviour.Instance;
        if (!Tuning.enableSideKick)
        {
            sidekick?.Node.Destroy();
            sidekick = null;
        }
        if (bossMission.reverseCamera) FaceBackwards();
        RunCamera.SetCamera(bossMission.reverseCamera);
        if (!bossMission.reverseCamera) CompleteStage1();
    }

    protected override void OnFrame()
    {
        if (missionIsComplete && bossType == Bosses.BossCharacter.UmbrixBoss) runAwayDistance += RunAwayStep;
        if (isRunningFromThePlayer) FollowRunner();
        else FaceRunner();
        if (bossMission.CurrentProgressNormalized >= NearlyDone) sidekick?.MoveSidekickForLevelComplete();
    }

    // The runner and the camera are drawn between two steps, and only what moves in those steps too keeps still beside them.
    protected override void OnPhysicsStep()
    {
        if (isRunningFromThePlayer) FollowRunner();
    }

    protected virtual IEnumerator<Wait> PlayIntroAnimationsDelayed()
    {
        yield return GameSeconds(introAnimationDelay);
        animator.Play("IntroAnimation");
        foreach (var effect in introParticles) effect.Active = true;
        if (initialBubblesSound is not null) AudioManager.Instance.PlaySound3D(initialBubblesSound, Node.Position, 1);
    }

    /// <summary>Called each time attacks become allowed.</summary>
    protected virtual void EnableBossAttack() { }

    static void TurnLight(Vector3 degrees) => LightAndFogPresets.Instance.mainLight?.Node.EulerAngles = degrees;

    void FaceBackwards()
    {
        if (bossType != Bosses.BossCharacter.CorvelleBoss) modelHolder.LocalRotation = aboutTurn;
        projectileSpeed = projectileSpeedStage1;
        projectileRotation = aboutTurn;
        distanceFromThePlayer = distanceFromThePlayerStage1;
        Runner.SetCameraDirection(true);
    }

    void FollowRunner()
    {
        bossPosition.Z = playerTransform.Position.Z + distanceFromThePlayer * DistanceShare + runAwayDistance;
        Node.Position = bossPosition;
    }

    void FaceRunner()
    {
        var wanted = Rotations.Look(playerTransform.Position - modelHolder.Position) * Rotations.Euler(0, offSetOnDeath, 0);
        float left = Rotations.Angle(modelHolder.Rotation, wanted) * Maths.Radians;
        if (left > 0) modelHolder.Rotation = Rotations.Slerp(modelHolder.Rotation, wanted, Tuning.speed * Time.Delta / left);
    }

    IEnumerator<Wait> AllowAttacksSoon()
    {
        yield return GameSeconds(bossAttackDelayAfterStart);
        canSpawnObstacles = true;
        EnableBossAttack();
        if (Runner.cameraDirection < 0) GameController.Instance.EnableCameraOscilation();
    }
}
