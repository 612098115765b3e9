namespace CorvelleRun.Game;

// From the start line to the win, or to a death and back again.
public sealed partial class Controller
{
    /// <summary>The villain stage in which the villain throws hexlings at the townsfolk.</summary>
    const int ThrowStage = 1;

    /// <summary>The villain stage that ends in the duel, with no intro of its own.</summary>
    const int LastVillainStage = 3;

    /// <summary>Seconds of the blend from standing into the run, and into a villain stage's intro.</summary>
    const float StartFade = 0.1f;

    /// <summary>Seconds of the blend into the cheer of a won level.</summary>
    const float WinFade = 0.35f;

    /// <summary>Seconds in which the camera's sway dies away after a fall.</summary>
    const float SwayFadeAfterFall = 0.3f;

    /// <summary>The share of the fall seen from behind that is skipped, so that it starts from the crash's pose.</summary>
    const float DeathFromBehindStart = 0.2f;

    /// <summary>The height that the runner sinks to as he falls towards a camera that looks back at him.</summary>
    const float DeathFromBehindHeight = 0.35f;

    /// <summary>Seconds of that sinking.</summary>
    const float DeathFromBehindSeconds = 0.2f;

    /// <summary>A runner who dies further than this above the ground is brought down onto it.</summary>
    const float AirborneDistance = 0.4f;

    /// <summary>How high above the ground a runner who is brought down lies.</summary>
    const float LyingHeight = 0.042f;

    /// <summary>Seconds for each unit of height.</summary>
    public float putOnGroundOnDeathDuration = 0.07f;

    DeathType deathType = DeathType.Other;
    string lastDeathAnim = HeroAnimation.Death;
    Tween? deathDrop;

    public enum DeathType { Fall, Other }

    public bool isDead { get; private set; }
    public bool missionCompleted { get; private set; }

    public bool IsPlayerAlive() => !isDead;

    public void Reset()
    {
        gameController = GameController.Instance;
        PlayIdle();
        sidewaysManager.ResetSidewaysGameplay();
        missionCompleted = landedOnCar = false;
        playerZ = StartZ;
        accumulatedPlayerZ = 0;
        SettleInLane(0, 0);
        Straighten();
        Node.Teleport(new(0, 0, StartZ));
        RestartRamp();
        difficultyFactor = SaveManager.Data.GetDifficultyFactor();
        endSlideRoutine?.Stop();
        StandUp();
        RegainControl();

        rewindManager.StartRecording();
        cameraController.SetFarPlane(EnvironmentManager.Instance.cameraFarPlane);
        if (PersistentData.CurrentLevel.missionType == MissionType.Morvane) PrepareVillainStage(PersistentData.CurrentLevel.levelIndex);
    }

    public void PlayIdle() => playerAnimator?.Play(HeroAnimation.LookAround, startAt: 0);

    public void DoPlayerRun() => playerAnimator?.Play(HeroAnimation.Run);

    public void DoPlayRunStartAnimation()
    {
        if (PersistentData.currentCharacter == MissionHandler.Characters.Morvane) playerAnimator?.Play(HeroAnimation.IdleToRun);
        else playerAnimator?.CrossFade(HeroAnimation.IdleToRun, StartFade);
    }

    public void DoMorvaneIntro()
    {
        int stage = PersistentData.CurrentLevel.levelIndex;
        if (stage != LastVillainStage)
        {
            playerAnimator?.CrossFade(HeroAnimation.IntroStage(stage), StartFade);
            return;
        }
        DoPlayRunStartAnimation();
        gameController.model.LevelIntroEnded();
    }

    public void DoDeath()
    {
        CurrentLevelSpeed = 0;
        isDead = true;
        ShowSlideDust(false);
        if (deathType == DeathType.Other) cameraController.DeathCam(cameraDirection);
        else cameraController.DisableOscilateRotation(SwayFadeAfterFall);

        bool isFromBehind = cameraDirection == -1;
        lastDeathAnim = isFromBehind ? HeroAnimation.DeathFromBehind : Rng.Cosmetic.Pick(characterInfo.DeathAnimations);
        playerAnimator?.Play(lastDeathAnim, startAt: isFromBehind ? DeathFromBehindStart : 0);
        if (isFromBehind) deathDrop = Node.TweenLocalY(DeathFromBehindHeight, DeathFromBehindSeconds);
        ResetRunMultiplier();

        if (deathType == DeathType.Other && groundDistance.distance > AirborneDistance)
        {
            deathDrop?.Cancel();
            deathDrop = Node.TweenLocalY(groundDistance.yPos + LyingHeight, putOnGroundOnDeathDuration * Node.LocalPosition.Y);
        }
        powerupController.DeactivateCurrentPowerups(shouldPausePowerup: true);
    }

    public void Revive()
    {
        RegainControl();
        cameraController.followPlayer = true;
        isFalling = false;
        verticalSpeed = 0;
        if (wasRewind)
        {
            playerAnimator?.SetFloat(HeroAnimation.PlaybackDirection, 1);
            wasRewind = false;
            return;
        }
        hudPanel.FlashScreenFromWhite();
        MovePlayerToCorrectLaneIfItIsTheCaseOtherwiseDontBotherAtAllReallyNoTroubleAtAll();
        Straighten();
    }

    /// <summary>The level is won.</summary>
    public void SlowDownAndStop()
    {
        // Without a body the runner would never reach the bottom of a pit, so the floor holds from now on.
        characterCollider.Enabled = controlEnabled = dontHackY = false;
        missionCompleted = true;
        EndWallrun(wallRunDirection);
        if (CurrentLevelSpeed > 0) Brake(slowDownAndStopDuration * BrakingReferenceSpeed / CurrentLevelSpeed);
        else CurrentLevelSpeed = 0;

        if (PersistentData.CurrentLevel is BossMission or { missionType: MissionType.Morvane })
            playerAnimator?.CrossFade(HeroAnimation.CompleteMission, WinFade);
        powerupController.DeactivateCurrentPowerups(shouldPausePowerup: false);
    }

    void RegainControl()
    {
        isDead = isGameOver = isJumping = dontHackY = runBackwards = slideLockedBySuperJumper = false;
        controlEnabled = canRunForward = canJump = canSlide = characterCollider.Enabled = true;
        cannotChanceLane = sidewaysManager.SidewaysGameplayEnabled;
        deathType = DeathType.Other;
        fallFrameCounter = 0;
        deathDrop?.Cancel();
        ResetRunMultiplier();
        ForgetVaultAndFall();
        ForgetWalls();
    }

    void Straighten()
    {
        laneChangeRotator.CancelTweens();
        laneChangeRotator.LocalRotation = Quaternion.Identity;
    }

    void PrepareVillainStage(int stage)
    {
        isHexbindStage = stage == ThrowStage;
        if (isHexbindStage) hexlingProjectile.SetSpawnPositionTransform(characterInfo.hexlingProjectileSpawnPosition);
        var model = gameController.model;
        if (stage == LastVillainStage) model.morvaneYoyoDamage = model.morvaneDmgPerSec[(int)SaveManager.Data.morvaneCurrentDifficulty];
    }
}
