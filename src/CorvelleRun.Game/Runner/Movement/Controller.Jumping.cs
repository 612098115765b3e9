namespace CorvelleRun.Game;

public sealed partial class Controller
{
    /// <summary>Above this height the runner counts as high up: no late jump, and a slide becomes a dive.</summary>
    public const float HighUp = 5;

    public const float VeryHighUp = 10;

    /// <summary>The body is tucked in for this long after a jump.</summary>
    public const float TuckSeconds = 0.85f;

    public const float TuckedHeight = 1.4f;
    public const float TuckedCentre = 2.46f;

    const float VerticalFallSpeedLimit = -1;
    const float JumpTolerance = -30;
    const int MostFallSteps = 1000;
    const float LandingFade = 0.052f;
    const float FallingFade = 0.35f;
    const float BodyLead = 0.04f;

    static readonly AnimationSet padJump = new(HeroAnimation.Fall, HeroAnimation.FallToRun);

    public float gravity = 100;
    public float jumpHeight = 10;
    public float forcedJumpHeight = 20;
    public float forcedSuperJumpHeight;
    public bool landedOnCar;

    string currentLandAnimation = HeroAnimation.FallToRun;
    int fallFrameCounter, fallFrameCounterLastFrame;
    bool shouldPlayFallAnim, isPlayingFallAnim, isSpeedVaulting, slideLockedBySuperJumper;

    public float verticalSpeed { get; private set; }

    /// <summary>In a jump or on a wall.</summary>
    public bool isJumping { get; private set; }

    /// <summary>Descending without support, also in the second half of a jump.</summary>
    public bool isFalling { get; private set; }

    public bool canJump { get; private set; } = true;

    /// <summary>A drop of a step or two, as off a kerb, passes without animation, puff or sound.</summary>
    bool IsShortFall => fallFrameCounter is 1 or 2 || fallFrameCounterLastFrame is 1 or 2;

    public float CalculateJumpVerticalSpeed(float height) => MathF.Sqrt(2 * height * gravity);

    /// <summary>The way covered by a normal jump at the present speed.</summary>
    public float JumpLength() => CurrentLevelSpeed * 2 * CalculateJumpVerticalSpeed(jumpHeight) / gravity;

    bool GetTransitionFromHeight() => Node.Position.Y > HighUp;

    void DoJump(int? wallJump = null)
    {
        EndCutShortBackwardsRun();
        bool hasFooting = characterController.IsGrounded || isWallrunning
            || (!isJumping && verticalSpeed is > JumpTolerance and <= 0 && !GetTransitionFromHeight());
        if (!canJump || !hasFooting || IsBusyThrowing) return;

        bool isOffWall = wallJump < characterInfo.WallrunJumpAnimations.Length;
        var animation = isOffWall ? characterInfo.WallrunJumpAnimations[wallJump!.Value] : Rng.Cosmetic.Pick(characterInfo.JumpAnimations);
        TakeOff(jumpHeight, animation, fromHeight: isOffWall);
    }

    /// <summary>A pad throws the runner whether or not it could jump by itself.</summary>
    void DoPadJump(float height, bool lockSlide)
    {
        CancelSlide();
        if (IsBusyThrowing) return;
        if (lockSlide)
        {
            canSlide = false;
            slideLockedBySuperJumper = true;
        }
        TakeOff(height, padJump, fromHeight: true);
    }

    void TakeOff(float height, AnimationSet animation, bool fromHeight)
    {
        Rise(height);
        Play(Voice?.playerJump);
        cameraController.isJumpStarted = true;
        cameraController.isJumpingFromHeight |= fromHeight || Node.LocalPosition.Y > VeryHighUp;
        currentLandAnimation = animation.endAnimation;

        if (speedVaultDetector.hitObstacle is not null && !isWallrunning)
        {
            playerAnimator?.Play(Rng.Cosmetic.Pick(characterInfo.SpeedVaultAnimations));
            isSpeedVaulting = true;
            speedVaultDetector.Reset();
            return;
        }
        if (isWallrunning)
        {
            playerAnimator?.CrossFade(animation.startAnimation, wallrunJumpUpCrossfadeTime);
            LeaveWall();
            cameraController.isJumpingFromHeight = true;
            canDoWallrun = false;
        }
        else playerAnimator?.Play(animation.startAnimation, startAt: 0);

        NotePowerupAnimInterrupted();
        characterCollider.Height = TuckedHeight;
        characterCollider.Center = new(characterCollider.Center.X, TuckedCentre, BodyLead);
        CallAfter(TuckSeconds, ResetCollider);
    }

    void Rise(float height)
    {
        isFalling = false;
        isJumping = true;
        fallFrameCounter = 0;
        verticalSpeed = CalculateJumpVerticalSpeed(height);
    }

    /// <summary>The step's change of height.</summary>
    float ApplyYMovement(float seconds)
    {
        fallFrameCounterLastFrame = fallFrameCounter;
        if (isFalling && fallFrameCounter < MostFallSteps) fallFrameCounter++;

        if (isWallrunning) verticalSpeed = 0;
        else if (verticalSpeed < 0 && characterController.IsGrounded)
        {
            verticalSpeed = 0;
            if (isJumping || isFalling) Land();
        }
        verticalSpeed -= gravity * seconds;

        if (shouldPlayFallAnim && !isPlayingFallAnim && !IsShortFall && !landedOnCar)
        {
            isPlayingFallAnim = true;
            playerAnimator?.CrossFade(HeroAnimation.Fall, FallingFade);
            currentLandAnimation = HeroAnimation.FallToRun;
        }
        if (!characterController.IsGrounded && !isFalling && verticalSpeed < VerticalFallSpeedLimit && !isSliding)
        {
            isFalling = true;
            shouldPlayFallAnim |= !isJumping;
        }
        return verticalSpeed * seconds;
    }

    void Land()
    {
        isJumping = isFalling = isPlayingFallAnim = shouldPlayFallAnim = false;

        // A pad that throws the runner up while he runs backwards cuts his turn short, so its end would never come, and he would
        // land in his fall and never jump or slide again: the landing ends it.
        EndCutShortBackwardsRun();
        if (!isSliding && !isSpeedVaulting && !IsShortFall && !runBackwards)
        {
            if (landingFromWallRun || missionCompleted || isHexbindWindowOpened) landingFromWallRun = false;
            else playerAnimator?.CrossFade(currentLandAnimation, LandingFade);
        }
        if (slideLockedBySuperJumper && !runBackwards)
        {
            slideLockedBySuperJumper = false;
            canSlide = true;
        }
        isSpeedVaulting = false;
        if (!IsShortFall)
        {
            DoAnEffectNearPlayer(EffetcType.LandingPuff);
            Play(sounds.playerLand);
            cameraController.isJumpingFromHeight = cameraController.isJumpStarted = false;
        }
        fallFrameCounter = 0;
    }

    void ForgetVaultAndFall()
    {
        isSpeedVaulting = shouldPlayFallAnim = isPlayingFallAnim = false;
        speedVaultDetector.Reset();
    }
}
