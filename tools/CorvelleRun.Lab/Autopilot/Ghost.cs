namespace CorvelleRun.Lab;

enum Swipe : byte { None, Left, Right, Up, Down }

/// <summary>
/// How the runner moves, as a player learns it by playing: how high and how long a jump is, how long a slide lasts, how quickly a
/// lane change is made, how high a kerb is stepped onto and a wall is climbed, how high the pads throw; or as its tuning gives
/// it. The shield's time is read off the run, as its bar shows it.
/// </summary>
public readonly record struct Feel(
    float Gravity, float JumpSpeed, float LaneSpeed, float SlideSeconds, float StepHeight, float WallHeight, float WallOffset,
        float ShieldSeconds, float DiveFrom = Controller.HighUp, float SlideWait = 0)
{
    public const float JumpHeight = 10, JumpSeconds = 0.894f, LaneChangeSeconds = 0.15f;

    /// <summary>How far along the road a slide carries the runner, as the first lessons show it.</summary>
    public const float SlideReach = 37;
    public const float Kerb = 2.2f, WallClimb = 7, WallStandsOff = 5;

    /// <summary>A runner that clips the end of a block on its way to the next lane is thrown back into its own this slowly.</summary>
    public const float ThrownBackSeconds = 0.5f;

    /// <summary>
    /// A slide from high in the air dives; from how high exactly is not something that shows, so a player counts on a dive from
    /// higher than the hero stands tall, and otherwise on coming down no faster than a jump rises.
    /// </summary>
    public const float SureDive = 6.5f;

    /// <summary>The end of a slide is not sure to the frame, so a player waits this much longer before the next.</summary>
    public const float SlideDoubt = 0.12f;

    /// <summary>How high a pad and a big pad throw the runner.</summary>
    public const float PadThrow = 20, SuperPadThrow = 34;

    /// <summary>The pull that brings a jump of that height down in that time.</summary>
    public const float Pull = 8 * JumpHeight / (JumpSeconds * JumpSeconds);

    /// <summary>
    /// As a player learns it: a slide that shelters as long as the shortest it may be, and a new one pressed only once the figure
    /// would be seen to stand up from the longest.
    /// </summary>
    public static Feel Learnt(Controller runner, float slideSeconds, float slideSeen) => new(
        Pull, 4 * JumpHeight / JumpSeconds, Controller.LaneSpacing / LaneChangeSeconds, slideSeconds, Kerb, WallClimb, WallStandsOff,
        ShieldLeft(runner), SureDive, SlideDoubt + (float.IsNaN(slideSeen) ? 0 : MathF.Max(0, slideSeen - slideSeconds)));

    /// <summary>As the runner's tuning gives it.</summary>
    public static Feel Of(Controller runner) => new(
        runner.gravity, runner.CalculateJumpVerticalSpeed(runner.jumpHeight), Controller.LaneSpacing / runner.laneChangeTime,
        runner.SlideSeconds, runner.characterController.StepHeight, runner.wallrunHeight, runner.wallrunColliderOffset,
        ShieldLeft(runner));

    static float ShieldLeft(Controller runner) =>
        runner.powerupController.currentPowerups.Find(powerup => powerup is Shield) is { } shield ? shield.duration - shield.currentTime : 0;
}

/// <summary>One imagined future of the runner. All futures are equally far along the track, so it has no z.</summary>
struct Ghost
{
    const float ClimbSpeed = 23, WallSinkSpeed = 2;

    /// <summary>A slide is refused until the last one is quite over, so none is planned this soon after.</summary>
    const float SlidePause = 0.045f;

    public float X, Y, VerticalSpeed;
    public float ClimbLeft;

    /// <summary>Seconds for which it can neither jump nor slide.</summary>
    public float GroundedFor;

    public int Lane;

    /// <summary>The side of the wall that it runs on, and of the one that it could take to; 0 for none.</summary>
    public int Wall, WallBeside;

    /// <summary>Ticks until the next swipe.</summary>
    public int Rest;

    public int LastCounted, LastPad;

    /// <summary>Seconds until a slide may be pressed again, in doubt of when the last one ends.</summary>
    public float SlideWaitLeft;
    public bool IsOnFloor, IsJumping, IsBouncing, AreLanesLocked, IsSlideLocked;

    /// <summary>It bounces back slowly, off the end of a block.</summary>
    public bool IsThrownBack;

    /// <summary>A shield has taken a crash, which clears the obstacles nearby.</summary>
    public bool HasClearedWay;

    /// <summary>It has jumped off the wall beside it, which will not take it again.</summary>
    public bool IsWallSpent;

    public bool IsDead;
    public float Score;

    /// <summary>The swipes that led here, three bits for each tick.</summary>
    public UInt128 History;

    // A lane change shows only in the step after its first.
    bool isLaneNew;
    float untilNextSlide;

    public float SlideLeft
    {
        readonly get => MathF.Max(0, untilNextSlide - SlidePause);
        set => untilNextSlide = value > 0 ? value + SlidePause : 0;
    }

    public readonly float LaneX => Lane * Controller.LaneSpacing;
    public readonly bool IsSliding => SlideLeft > 0;

    /// <summary>Futures with the same key go on alike, so only the best of them is followed.</summary>
    public readonly int Key =>
        (((((Lane + 1) * 4 + Rest) * 16 + (int)MathF.Ceiling(untilNextSlide * 12)) * 64 + ((int)MathF.Round(VerticalSpeed / 8) & 63)) * 128
        + ((int)(Y / 2) & 127)) * 32 + (Wall + 1) * 8 + (HasClearedWay ? 4 : 0) + (X == LaneX ? 2 : 0) + (IsOnFloor ? 1 : 0);

    /// <returns>Whether the swipe does anything.</returns>
    public bool Take(Swipe swipe, in Feel feel) => swipe switch
    {
        Swipe.Up => Jump(feel),
        Swipe.Down => Slide(feel),
        _ => ChangeLane(swipe == Swipe.Left ? -1 : 1, feel),
    };

    public void Launch(float speed)
    {
        IsWallSpent |= Wall != 0;
        (VerticalSpeed, IsJumping, IsOnFloor, SlideLeft, SlideWaitLeft, Wall) = (speed, true, false, 0, 0, 0);
    }

    public void Move(float seconds, in Feel feel)
    {
        float laneSpeed = IsThrownBack ? Controller.LaneSpacing / Feel.ThrownBackSeconds : feel.LaneSpeed;
        if (!isLaneNew) X = Maths.MoveTowards(X, LaneX, laneSpeed * seconds);
        isLaneNew = false;
        IsBouncing &= X != LaneX;
        IsThrownBack &= IsBouncing;
        untilNextSlide = MathF.Max(0, untilNextSlide - seconds);
        SlideWaitLeft -= seconds;
        GroundedFor -= seconds;
        if (Wall == 0) VerticalSpeed -= feel.Gravity * seconds;
        else VerticalSpeed = ClimbLeft > 0 ? ClimbSpeed : -WallSinkSpeed;
        ClimbLeft -= ClimbSpeed * seconds;
        Y += VerticalSpeed * seconds;
    }

    bool Jump(in Feel feel)
    {
        if (GroundedFor > 0 || !(IsOnFloor || Wall != 0)) return false;
        Launch(feel.JumpSpeed);
        return true;
    }

    bool Slide(in Feel feel)
    {
        if (GroundedFor > 0 || untilNextSlide > 0 || SlideWaitLeft > 0 || IsSlideLocked) return false;
        SlideWaitLeft = feel.SlideSeconds + feel.SlideWait;
        (SlideLeft, Wall, VerticalSpeed) = (feel.SlideSeconds, 0, Y > feel.DiveFrom ? -Controller.DiveSpeed : -feel.JumpSpeed);
        return true;
    }

    bool ChangeLane(int side, in Feel feel)
    {
        if (AreLanesLocked || IsBouncing || Wall == side) return false;
        if (Wall != 0) Launch(feel.JumpSpeed);
        else if (WallBeside == side && GroundedFor <= 0)
        {
            if (IsJumping || IsSliding || IsWallSpent) return false;
            (Wall, ClimbLeft, IsJumping, IsOnFloor) = (side, feel.WallHeight, true, false);
            return true;
        }
        if (Lane == side) return false;
        Lane += side;
        return isLaneNew = true;
    }
}
