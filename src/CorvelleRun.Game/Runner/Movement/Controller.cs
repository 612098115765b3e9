namespace CorvelleRun.Game;

/// <summary>
/// The runner: moves the hero along the three lanes, always towards +z. It sits at the top of the scene, so that its local and
/// world positions are one. Its first child turns the body on lane changes.
/// </summary>
public sealed partial class Controller : SceneSingleton<Controller>
{
    public const float LaneSpacing = 13;
    public const float StartZ = -38;

    /// <summary>A runner who has slipped under the ground is put back at this height.</summary>
    const float FloorRescueHeight = 0.45f;

    /// <summary>How long the body takes to turn towards a new lane, and back.</summary>
    const float TurnSeconds = 0.1f;

    [Wired] public CharacterManager characterManager = null!;
    [Wired] public PlayerScript playerScript = null!;
    [Wired] public PowerupController powerupController = null!;
    [Wired] public SidewaysGameplayManager sidewaysManager = null!;
    [Wired] public HUDPanel hudPanel = null!;
    [Wired] public ObstacleDetector speedVaultDetector = null!, lowObstacleDetector = null!, highObstacleDetector = null!;
    public GameSounds sounds = new();

    public Signal onJumpOverObstacle = new(), onSlideUnderObstacle = new();
    public TrackGenerator trackGenerator = null!;
    public bool controlEnabled = true;

    /// <summary>The tutorial step that waits for a swipe; all other swipes are dropped meanwhile.</summary>
    public TutorialInfo? tutorialInfo;

    /// <summary>The level is being left, and the runner does nothing more.</summary>
    public bool levelEnded;

    /// <summary>1, or -1 under a reversed camera, which mirrors left and right.</summary>
    public int cameraDirection = 1;

    /// <summary>How far the body turns towards a new lane, in degrees.</summary>
    public float characterAngle = 65;

    public Ease laneChangeEase;
    public bool cannotChanceLane;

    /// <summary>The x that the next physics step moves to.</summary>
    public float playerX;

    float laneChangeStartingStep;
    float trackIndexPosition;
    Routine? changePlayerPositionCR;

    /// <summary>The lane that the runner is in, or on the way to: -1, 0 and 1 from left to right.</summary>
    public int trackIndex { get; private set; }

    /// <summary>The direction of the lane change under way, or 0.</summary>
    public int trackMovementLast { get; private set; }

    /// <summary>Seconds for one lane.</summary>
    public float laneChangeTime { get; private set; } = 0.2f;

    public float trackSpacing => LaneSpacing;

    CameraController cameraController = null!;
    GroundDistance groundDistance = null!;
    GameController gameController = null!;
    Node laneChangeRotator = null!;
    bool dontHackY;

    public sealed class GameSounds
    {
        [Wired] public SoundReference playerLand = null!;
    }

    public CharacterBody characterController { get; private set; } = null!;
    public TouchController touchController { get; private set; } = null!;
    public CharacterRewindManager rewindManager { get; private set; } = null!;

    /// <summary>The hero's voice, silent once the level is being left and the hero has been let go.</summary>
    CharacterSounds? Voice => playerScript.charInfo?.sounds;

    bool IsChangingLane => changePlayerPositionCR is { IsRunning: true };

    public static float LaneWidth() => Constants.Instance.obstacleGridCellSize.X;

    public float GetTrackX(int lane) => lane is 1 or -1 ? lane * trackSpacing : 0;

    public void HandleSwipe(TouchController.SwipeDirection swipeDir)
    {
        if (tutorialInfo is not null && swipeDir != tutorialInfo.waitForSwipe) return;
        switch (swipeDir)
        {
            case TouchController.SwipeDirection.Down:
                DoSlide();
                break;
            case TouchController.SwipeDirection.Up:
                CancelSlide();
                DoJump();
                break;
            case TouchController.SwipeDirection.Right:
                DoChangeLane(cameraDirection, laneChangeTime);
                break;
            case TouchController.SwipeDirection.Left:
                DoChangeLane(-cameraDirection, laneChangeTime);
                break;
        }
        if (tutorialInfo is null) return;
        GameController.Instance.OnTutorialSwipeHappened(tutorialInfo);
        tutorialInfo = null;
    }

    void TakeLaneChangeTuning()
    {
        var root = OperationalManager.Instance;
        laneChangeTime = root.isDebug ? root.laneChangeDuration : QuillonManager.Instance.LaneChangeDurationTestParam.GetFloat();
        laneChangeStartingStep = root.isDebug ? root.laneChangeStartingStep : QuillonManager.Instance.LaneStartingStepTestParam.GetFloat();
    }

    void DoChangeLane(int movement, float duration)
    {
        if (cannotChanceLane) return;
        if (isSuperHero && isWallrunning)
        {
            if (wallRunDirection == SideOf(movement)) return;
            DoJump(movement < 0 ? CharacterInformation.WallrunJumpSidewaysLeftIndex : CharacterInformation.WallrunJumpSidewaysRightIndex);
        }
        bool facesWall = movement < 0 ? canWallrunLeft : canWallrunRight;
        if (isSuperHero && facesWall && !isWallrunning && !runBackwards) DoWallRun();
        else if (movement != trackIndex) ForceChangeTrack(movement, duration);
    }

    void ForceChangeTrack(int movement, float duration)
    {
        int lane = trackIndex + movement;
        if (Math.Abs(lane) > 1) return;

        changePlayerPositionCR?.Stop();
        trackIndex = lane;
        trackMovementLast = movement;
        Play(movement > 0 ? Voice?.playerRight : Voice?.playerLeft);

        // Turning back halfway takes only as long as the way back.
        var (fromLane, fromX) = (trackIndexPosition, playerX);
        changePlayerPositionCR = StartRoutine(ShortTween.Play(MathF.Abs(lane - fromLane) * duration, laneChangeStartingStep, 1, share =>
        {
            trackIndexPosition = Maths.Lerp(fromLane, lane, share);
            playerX = Maths.Lerp(fromX, GetTrackX(lane), share);
            if (share < 1) return;
            trackMovementLast = 0;
            ReleaseLaneLock();
        }));

        laneChangeRotator.CancelTweens();
        TurnBody(movement * characterAngle).Then(() => TurnBody(0));
    }

    Tween TurnBody(float yaw) => laneChangeRotator.TweenLocalRotation(new Vector3(0, yaw, 0), TurnSeconds).Eased(laneChangeEase);

    void ReleaseLaneLock() => cannotChanceLane &= sidewaysManager.SidewaysGameplayEnabled;

    /// <summary>Puts the runner at rest in a lane, whatever lane change was under way.</summary>
    void SettleInLane(int lane, float x)
    {
        changePlayerPositionCR?.Stop();
        trackIndex = lane;
        trackIndexPosition = lane;
        trackMovementLast = 0;
        playerX = x;
    }

    static ControllerUtils.Direction SideOf(int movement) =>
        movement < 0 ? ControllerUtils.Direction.Left : ControllerUtils.Direction.Right;

    public void SetCameraDirection(bool isReversed)
    {
        cameraDirection = isReversed ? -1 : 1;
        cameraController.SetCamera(isReversed);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        laneChangeRotator = Node.Children[0];
        characterController = Node.Require<CharacterBody>();
        groundDistance = Node.Require<GroundDistance>();
        rewindManager = Node.Require<CharacterRewindManager>();
        rewindManager.Init(this);
        cameraController = CameraController.Instance;
        touchController = TouchController.Instance;
        characterManager.OnNeededCharactersLoaded.Add(OnCharactersLoaded);

        if (PersistentData.CurrentLevel.reverseCamera) cameraDirection = -1;
        if (PersistentData.CurrentLevel is BossMission) TakeBossTuning();
        TakeLaneChangeTuning();
    }

    protected override void OnFrame()
    {
        if (levelEnded || isRewinding) return;
        UpdateAcceleration();
        if (controlEnabled && touchController.Enabled) UpdateControls();
        CheckObstacleDetector(lowObstacleDetector, isJumping, onJumpOverObstacle);
        CheckObstacleDetector(highObstacleDetector, isSliding, onSlideUnderObstacle);
        if (Node.LocalPosition.Y < 0 && !dontHackY) Node.LocalPosition = Node.LocalPosition with { Y = FloorRescueHeight };
    }

    protected override void OnPhysicsStep()
    {
        if (levelEnded || isRewinding) return;
        playerAnimator?.Speed = TimeManager.CompoundTimeScale;
        float seconds = Time.Step * TimeManager.CustomTimeScale;
        playerZ += CurrentLevelSpeed * seconds;
        characterController.Move(new(playerX - Node.Position.X, ApplyYMovement(seconds), playerZ - Node.Position.Z));

        // A blocked move must not pile up.
        playerZ = Node.Position.Z;
    }

    protected override void OnDisabled()
    {
        lowObstacleDetector.Reset();
        highObstacleDetector.Reset();
    }

    void UpdateControls()
    {
        var swipe = touchController.GetSwipeDirection();
        if (swipe != TouchController.SwipeDirection.Null) HandleSwipe(swipe);
        else if (touchController.HasTapped() && canTapToHexbind) OnAttemptToHexbind();
    }

    static void Play(SoundReference? sound) => AudioManager.Instance.PlaySound2D(sound, 1);
}

public static class ControllerUtils
{
    public enum Direction { Neutral = 0, Up = 1, Down = -1, Right = 2, Left = -2 }
}
