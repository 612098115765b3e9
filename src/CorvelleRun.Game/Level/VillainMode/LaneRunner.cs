namespace CorvelleRun.Game;

/// <summary>The legs of the partner, the civilian and the running bosses: they change lane (0 to 2), jump, slide and fall.</summary>
public sealed class LaneRunner
{
    public const int MiddleLane = 1;

    /// <summary>The distance between the centres of two of these figures' lanes.</summary>
    const float LaneWidth = 10;

    /// <summary>A figure that has only just left the ground may still jump, as long as it is no higher than this.</summary>
    const float HighestAirJump = 5;

    /// <summary>Seconds of the blend into the landing.</summary>
    const float LandFade = 0.052f;

    /// <summary>Seconds of the blend into the fall.</summary>
    const float FallFade = 0.35f;

    /// <summary>The count of a fall's steps stops here, so that a long fall cannot run it over.</summary>
    const int MostFallSteps = 1000;

    public float laneChangeDurationPerMeter = 0.1f, laneChangeRotationDuration = 0.1f, straightenRotationDuration = 0.3f;
    public float laneChangeBodyRotationAngle = 45;

    /// <summary>A timer of this share of a lane change's time turns the body straight again.</summary>
    public float straightenShare = 0.9f;

    public Ease laneChangeEase, laneChangeRotationEase;
    public float gravity = 100, jumpHeight = 8, slideDuration = 0.9f;
    public float verticalFallSpeedLimit = -1, verticalSpeed_jumpTolerance = -30;

    Component owner = null!;
    CharacterInformation charInfo = null!;
    CharacterBody body = null!;
    Animator animator = null!;
    string currentLandAnimation = HeroAnimation.FallToRun;
    float currentPos, verticalSpeed;
    int fallFrameCounter, fallFrameCounterLastFrame;
    bool isFalling, shouldPlayFallAnim;

    /// <summary>Null until attached.</summary>
    public Node? Figure => charInfo?.Node;

    public int Lane { get; private set; }
    public bool IsJumping { get; private set; }
    public bool IsSliding { get; private set; }
    public bool IsChangingLane { get; private set; }

    /// <summary>Set while the figure brakes or cheers, which a landing must not cut into.</summary>
    public bool KeepsPose { get; set; }

    /// <summary>A drop of a step or two is a bump in the road, and gets no animation.</summary>
    bool IsBump => fallFrameCounter is 1 or 2 || fallFrameCounterLastFrame is 1 or 2;

    /// <summary>A random lane that is neither of two.</summary>
    public static int LaneOtherThan(int first, int second = -1)
    {
        int lane;
        do lane = Rng.Gameplay.Range(0, 3);
        while (lane == first || lane == second);
        return lane;
    }

    public void Attach(Component driver, CharacterInformation figure, Animator figureAnimator, CharacterBody figureBody, int lane)
    {
        owner = driver;
        charInfo = figure;
        animator = figureAnimator;
        body = figureBody;
        Lane = lane;
        currentPos = figure.Node.LocalPosition.X;
    }

    /// <summary>The lane that a path finder's sideways move leads to. From an outer lane that is the middle one, either way.</summary>
    public int LaneAfter(PathFinder.NPCNextAction move) =>
        Lane != MiddleLane ? MiddleLane : Lane + (move == PathFinder.NPCNextAction.MoveRight ? 1 : -1);

    public void MoveToLane(int targetLane, float offCentre = 0)
    {
        float targetPos = (targetLane - MiddleLane) * LaneWidth + offCentre;
        float seconds = laneChangeDurationPerMeter * MathF.Abs(targetPos - currentPos);
        Turn(laneChangeBodyRotationAngle * Math.Sign(targetLane - Lane), laneChangeRotationDuration);
        Lane = targetLane;
        currentPos = targetPos;
        IsChangingLane = true;
        charInfo.Node.TweenLocalX(targetPos, seconds).Eased(laneChangeEase).Then(() => IsChangingLane = false);
        owner.AfterTimer(straightenShare * seconds, () => Turn(0, straightenRotationDuration));
    }

    public void DoJump()
    {
        bool hasJustLeftGround = !IsJumping && verticalSpeed <= 0 && verticalSpeed > verticalSpeed_jumpTolerance
            && body.Node.Position.Y <= HighestAirJump;
        if (!body.IsGrounded && !hasJustLeftGround) return;
        IsJumping = true;
        isFalling = false;
        fallFrameCounter = 0;
        verticalSpeed = MathF.Sqrt(2 * jumpHeight * gravity);
        AudioManager.Instance.PlaySound2D(charInfo.sounds.playerJump, 1);
        var jump = Rng.Cosmetic.Pick(charInfo.JumpAnimations);
        currentLandAnimation = jump.endAnimation;
        animator.Play(jump.startAnimation, startAt: 0);
    }

    public void DoSlide()
    {
        if (!IsSliding) owner.StartRoutine(Slide(Rng.Cosmetic.Pick(charInfo.SlideAnimations)));
    }

    public void StepVertically()
    {
        fallFrameCounterLastFrame = fallFrameCounter;
        if (isFalling && fallFrameCounter < MostFallSteps) fallFrameCounter++;
        if (verticalSpeed < 0 && body.IsGrounded) Land();

        float seconds = Time.Step * TimeManager.CustomTimeScale;
        verticalSpeed -= gravity * seconds;
        if (shouldPlayFallAnim && !IsBump && !KeepsPose)
        {
            shouldPlayFallAnim = false;
            currentLandAnimation = HeroAnimation.FallToRun;
            animator.CrossFade(HeroAnimation.Fall, FallFade);
        }
        if (!body.IsGrounded && !isFalling && !IsSliding && verticalSpeed < verticalFallSpeedLimit)
        {
            isFalling = true;
            shouldPlayFallAnim = !IsJumping;
        }
        body.Move(new(0, verticalSpeed * seconds, 0));
    }

    void Land()
    {
        verticalSpeed = 0;
        if (!IsJumping && !isFalling) return;
        if (!IsSliding && !IsBump && !KeepsPose) animator.CrossFade(currentLandAnimation, LandFade);
        IsJumping = isFalling = shouldPlayFallAnim = false;
        fallFrameCounter = 0;
    }

    void Turn(float degrees, float seconds) =>
        charInfo.Node.TweenLocalRotation(new Vector3(0, degrees, 0), seconds).Eased(laneChangeRotationEase);

    IEnumerator<Wait> Slide(AnimationSet slide)
    {
        SetSliding(true);
        animator.Play(slide.startAnimation, startAt: 0);
        yield return Wait.Seconds(slideDuration / SaveManager.Data.GetDifficultyFactor());
        SetSliding(false);
        if (!KeepsPose) animator.Play(slide.endAnimation, startAt: 0);
    }

    void SetSliding(bool value)
    {
        IsSliding = value;
        charInfo.DustHandParticles?.Active = value;
        charInfo.DustFootParticles?.Active = value;
    }
}
