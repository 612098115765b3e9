namespace CorvelleRun.Game;

/// <summary>The state of one run: links to its pieces, its flags and counters, and the events that missions and screens follow.</summary>
public sealed partial class GameModel : Component
{
    public const string TutorialVideosPath = "VideoTutorials/";
    const int BossEvery = 5;

    public readonly Signal onCoinPickup = new(), onCoinPickupWithMagnet = new(), onCoinPickupWithMultiplier = new();
    public readonly Signal onShieldPickup = new(), onChestPickup = new(), onCollectedNarrativeToken = new();
    public readonly Signal onJumpOverObstacle = new(), onSlideUnderObstacle = new(), onHitSideStumble = new();
    public readonly Signal onObstacleBreakWithShield = new(), onBossTakenDamage = new(), onTickSecond = new();
    public readonly Signal OnHexbindedCivilian = new(), OnFailedAttemptToHexbind = new();
    public readonly Signal onProgressChanged = new(), onCurrentGoalCompleted = new(), onTransformMovieFinished = new();

    /// <summary>The runner starts running: after the intro, and again after every revive.</summary>
    public readonly Signal onPlayerFinishedStartSequence = new();

    [Wired] public GameController gameController = null!;
    [Wired] public Controller controller = null!;
    [Wired] public PlayerScript player = null!;
    [Wired] public Node playerPosition = null!;
    [Wired] public TouchController touchController = null!;
    [Wired] public Camera mainCamera = null!;
    [Wired] public CameraController cameraController = null!;
    [Wired] public CameraIntro cameraIntro = null!;
    [Wired] public CameraPositionPresets cameraPreset = null!;
    [Wired] public Animator introCameraAnimator = null!;
    [Wired] public CoinManager coinManager = null!;
    [Wired] public ScoreUpdater scoreUpdater = null!;
    [Wired] public Ticker tickerSeconds = null!;
    [Wired] public SoundReference musicPauseMenu = null!, defaultLevelMusic = null!, musicGameMorvaneMode = null!;
    [Wired] public ABTestConfig isNewTutorialFlow = null!, maxLvlToRewindDeath = null!, showBannersInLevel = null!;
    public float distanceToDeactivateObstaclesForRevive = 200;
    public bool startBossDemise;

    public PowerupController powerupController = null!;
    public TrackGenerator trackGenerator = null!;
    public SoundReference musicGame = null!;
    public BossBehaviour? bossBehaviour;
    public VideoClip? tutorialVideoClip;

    public bool isMorvaneLevel, isBossLevel, isRewindableLevel;

    /// <summary>Every tutorial step of this level stops time and may show a video.</summary>
    public bool isSpecialMission;

    public bool hasActiveShield;

    /// <summary>The level that the coin being paid belongs to, while it is paid.</summary>
    MissionHandler? levelOfCoin;
    (MissionHandler? Level, CurrencyCause Cause) coinCause;

    /// <summary>Real seconds played, pauses left out.</summary>
    public float missionTimeSeconds;

    public float missionTimerStart;
    public readonly float[] starCollectDebugTimes = new float[MissionHandler.LastGoal + 1];
    public int debugStarNum;

    public Node MainCamera => mainCamera.Node;
    public Node Player => playerPosition;
    public int StarsAquired => Level.StarsAquired;
    public bool CanPauseFromLostFocus => !controller.isGameOver && TimeManager.CompoundTimeScale != 0;

    public bool ShouldConfirmQuit =>
        Level.missionType != MissionType.Infinite && !ProcessDeepLinkMngr.Instance.isDeepLinkActivated && !isDead && !Level.IsPassed;

    static MissionHandler Level => PersistentData.CurrentLevel;

    public static bool IsSpecial(MissionHandler level) =>
        level is CollectRuinsparks or CollectFortulets || level.IsMorvaneStage(MorvaneStages.Throw);

    /// <summary>
    /// Pays a coin at its worth, the level's <see cref="MissionHandler.progressIncrement"/>: 1, or 2 once the multiplier has seen
    /// the coin (<see cref="OnCoinPickupWithMultiplier"/>). The balance, the run's count and the missions all take that worth, and
    /// it falls back to 1 once the coin is paid.
    /// </summary>
    public void OnCoinPickup(Coin coin)
    {
        // A winning coin can make another level current, so the one that it belongs to is kept.
        var level = levelOfCoin = Level;
        try
        {
            powerupController.OnCoinPickup(coin);
            int worth = level.progressIncrement;
            SaveManager.Data.economy.Add(Currency.Corvelles, worth, CoinCause(level));
            scoreUpdater.OnCoinPickup(worth);
            onCoinPickup.Raise();
        }
        finally
        {
            level.progressIncrement = 1;
            levelOfCoin = null;
        }
    }

    /// <summary>Named once a level, not for every coin.</summary>
    CurrencyCause CoinCause(MissionHandler level)
    {
        if (coinCause.Level != level) coinCause = (level, new(CurrencyCause.PickedUpCoin, $"{level.missionType}_{level.levelIndex}"));
        return coinCause.Cause;
    }

    /// <summary>
    /// The multiplier has seen the coin being paid: from here on the coin is worth 2, to the missions that count the multiplier's
    /// coins as well. A report with no coin being paid changes no worth, so no level can be left paying double.
    /// </summary>
    public void OnCoinPickupWithMultiplier()
    {
        levelOfCoin?.progressIncrement = 2;
        onCoinPickupWithMultiplier.Raise();
    }

    public void OnRuinsparkPickup() => powerupController.PlayRuinsparkFX();

    public void OnSecondTick()
    {
        // The intro runs on under a pause, and starts the ticker there.
        if (!gameController.isGamePaused) onTickSecond.Raise();
    }

    public void StoreCurrentMissionPlayTime()
    {
        missionTimeSeconds += Time.RealNow - missionTimerStart;
        missionTimerStart = Time.RealNow;
    }

    public void LoadTutorialVideo() => tutorialVideoClip =
        Resources.Load<VideoClip>($"{TutorialVideosPath}{PersistentData.currentCharacter}_Tut{(isMorvaneLevel ? "_Hexbind" : "")}");

    public void PlayGameMusic() => AudioManager.Instance.PlayMusic(musicGame, true);

    public void PlayPauseMenuMusic() => AudioManager.Instance.PlayMusic(musicPauseMenu, true);

    public void SetPlayerPaused(bool v)
    {
        controller.controlEnabled = trackGenerator.Enabled = touchController.Enabled = !v;
        if (v) tickerSeconds.StopTicker();
        else StartSecondsTicker();
    }

    /// <summary>Hands a boss's projectile to the newest track piece, with which it is then shifted and recycled.</summary>
    public void PlaceBubbleUnderCurrentTrack(Node aBubble) => aBubble.SetParent(trackGenerator.layers[0].activeTracks[^1].obstacleParent);

    protected override void OnCreated()
    {
        TrackObjectSpawnerRandomChanceOnce.spawnedAlready = false;
        powerupController = player.Node.Require<PowerupController>();
        controller.onJumpOverObstacle = onJumpOverObstacle;
        controller.onSlideUnderObstacle = onSlideUnderObstacle;
        TimerZQ.CreateTimerPool();

        bool isRegular = Level.missionType == MissionType.Regular;
        isMorvaneLevel = Level.missionType == MissionType.Morvane;
        isBossLevel = isRegular && Level.levelIndex != 0 && Level.levelIndex % BossEvery == 0;
        isRewindableLevel = isRegular && Level.levelIndex <= maxLvlToRewindDeath.GetInt();
    }

    void StartSecondsTicker() => tickerSeconds.StartTicker(1, null);
}
