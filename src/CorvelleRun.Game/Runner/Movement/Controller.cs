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

    public static float LaneWidth() => Constants.Instance.obstacleGridCellSize.X;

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
