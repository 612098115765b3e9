namespace CorvelleRun.Game;

/// <summary>The partner who runs along in a boss level, keeping ahead of the runner and out of the boss's way.</summary>
public class SidekickBehaviour : PauseableTween
{
    /// <summary>Where a projectile that cannot be kicked sets the partner back to, behind the runner.</summary>
    const float BehindDistance = -15;

    /// <summary>How far ahead of the runner the partner runs once the boss is beaten.</summary>
    const float LevelCompleteDistance = 5;

    /// <summary>Seconds after the boss is beaten before the partner takes the middle lane.</summary>
    const float LevelCompleteDelay = 1;

    /// <summary>How far to one side of the middle lane's centre the partner keeps.</summary>
    const float MiddleLaneOffset = 2.5f;

    /// <summary>Seconds of the blend into the run.</summary>
    const float RunFade = 0.02f;

    /// <summary>Seconds of the blend into the brake at the end of the fight.</summary>
    const float BrakeFade = 0.04f;

    /// <summary>Seconds of the blend into the kick.</summary>
    const float KickFade = 0.1f;

    static readonly PerBoot<SidekickBehaviour?> instance = new();

    public float distanceFromThePlayer = 20, distanceFromThePlayerWhenInFront = 15;
    public float moveToFrontDuration = 4, moveToFrontDelay = 2, moveCloserToPlayerOnBossDeath = 1, fallBehindDuration = 1;
    public Ease fallBehindEase;
    public LaneRunner legs = new();

    /// <summary>Feels for projectiles; it is moved onto the figure.</summary>
    public Node? projectileDetector;

    public ColliderTrigger? colliderTrigger;

    /// <summary>The partners of heroes who have none of their own.</summary>
    public Node? corvelle, umbrix;

    protected Animator animator = null!;

    Controller playerController = null!;
    Tween? moveTween;
    bool moveForLevelCompleteDone, missionEnded;

    /// <summary>The scene's partner or civilian, if it has one.</summary>
    public static SidekickBehaviour? Instance =>
        instance.Value.Exists() ? instance.Value : instance.Value = Scenes.Find<SidekickBehaviour>();

    public CharacterInformation charInfo { get; private set; } = null!;

    /// <summary>Whether it closes up to its place in front of the runner by itself.</summary>
    protected virtual bool KeepsStation => !PersistentData.CurrentLevel.reverseCamera;

    public void StartRunning(bool startWithIdle)
    {
        missionEnded = legs.KeepsPose = false;
        MoveSidekickToFront();
        animator.CrossFade(startWithIdle ? HeroAnimation.IdleToRun : HeroAnimation.Run, RunFade);
    }

    public void StopRunning()
    {
        missionEnded = legs.KeepsPose = true;
        animator.CrossFade("Brake", BrakeFade);
    }

    public void MoveSidekickToFront()
    {
        if (!KeepsStation || playerController.isGameOver) return;
        MoveTo(distanceFromThePlayerWhenInFront, moveToFrontDuration).After(moveToFrontDelay);
    }

    public void MoveSidekickForLevelComplete()
    {
        if (moveForLevelCompleteDone || !KeepsStation) return;
        moveForLevelCompleteDone = true;
        MoveTo(LevelCompleteDistance, moveCloserToPlayerOnBossDeath);
        ChangeLane(0, 2, LevelCompleteDelay);
    }

    /// <summary>After the delay, moves to a lane that is neither of the busy ones.</summary>
    public void ChangeLane(int busyLane, int otherBusyLane, float delay) => CallAfter(delay, () =>
    {
        if (!missionEnded) MoveToLane(LaneRunner.LaneOtherThan(busyLane, otherBusyLane));
    });

    /// <summary>Meets a projectile: kicks one that can be kicked, and is set back by any other.</summary>
    public void Kick(Collider collider)
    {
        if (collider.Tag == Tags.Kickable) animator.CrossFade(HeroAnimation.Kick, KickFade);
        else if (KeepsStation) MoveTo(BehindDistance, fallBehindDuration).Eased(fallBehindEase).Then(MoveSidekickToFront);
    }

    public virtual void OnShotWithHexling() { }

    public virtual void OnHexbindWindowChange(bool isOpened) { }

    public virtual void ResumeNpcRunning() { }

    protected override void OnCreated()
    {
        colliderTrigger?.onEnter = BossBehaviour.BreakObstacle;
        var fallback = PersistentData.currentCharacter == MissionHandler.Characters.Umbrix ? corvelle : umbrix;
        Embody(PersistentData.currentCharInfo?.sidekick ?? fallback ?? throw new InvalidOperationException($"{this} has no figure."));
    }

    protected override void OnStart() => TakePlace(new(-10, 0, 0), lane: -1);

    /// <summary>Held on past its level, it would keep that whole level alive.</summary>
    protected override void OnDestroyed()
    {
        if (instance.Value == this) instance.Value = null;
    }

    protected override void OnPhysicsStep()
    {
        animator.Speed = TimeManager.CompoundTimeScale;
        Node.Position = new(0, 0, playerController.Node.Position.Z + distanceFromThePlayer);
    }

    protected virtual void OnPlayerCrashed()
    {
        moveTween?.Cancel();
        legs.KeepsPose = true;
    }

    protected void Embody(Node template)
    {
        instance.Value = this;
        charInfo = template.Instantiate(Node).At(Vector3.Zero).Turned(0, 0, 0).Require<CharacterInformation>();
        animator = charInfo.Node.Require<Animator>();
        animator.Controller = Resources.Require<AnimationController>(CharacterManager.AnimationControllerPath(charInfo.character));
    }

    protected void TakePlace(Vector3 place, int lane)
    {
        playerController = Controller.Instance;
        playerController.onPlayerCrashed.Add(OnPlayerCrashed);
        charInfo.muteSounds = true;
        animator.Play(HeroAnimation.LookAround, startAt: 0);

        var pattern = Node.Require<CharacterBody>();
        pattern.Enabled = false;
        var body = charInfo.Node.At(place).OnLayer(Layers.Sidekick, withChildren: false).Add(new CharacterBody
        {
            Center = pattern.Center,
            Radius = pattern.Radius,
            Height = pattern.Height,
            SlopeLimit = pattern.SlopeLimit,
            StepHeight = pattern.StepHeight,
            SkinWidth = pattern.SkinWidth,
        });
        legs.Attach(this, charInfo, animator, body, lane);
        if (projectileDetector is { } detector) Carry(detector, new(0, detector.LocalPosition.Y, 0));
    }

    protected void Carry(Node thing, Vector3 place)
    {
        thing.SetParent(charInfo.Node);
        thing.LocalPosition = place;
    }

    /// <summary>In the middle lane it keeps to one side, so as not to hide the runner's view.</summary>
    protected void MoveToLane(int lane)
    {
        if (playerController.isGameOver) return;
        charInfo.Node.CancelTweens();
        legs.MoveToLane(lane, lane == LaneRunner.MiddleLane ? MiddleLaneOffset * (Rng.Gameplay.Chance(0.5f) ? 1 : -1) : 0);
    }

    Tween MoveTo(float distance, float seconds)
    {
        moveTween?.Cancel();
        return moveTween = Node.TweenValue(distanceFromThePlayer, distance, seconds, value => distanceFromThePlayer = value);
    }
}
