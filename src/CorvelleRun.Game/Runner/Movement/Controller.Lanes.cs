namespace CorvelleRun.Game;

// Lanes are -1, 0 and 1 from left to right.
public sealed partial class Controller
{
    const float TurnSeconds = 0.1f;

    /// <summary>How far the body turns towards a new lane, in degrees.</summary>
    public float characterAngle = 65;

    public Ease laneChangeEase;
    public bool cannotChanceLane;

    /// <summary>The x that the next physics step moves to.</summary>
    public float playerX;

    float laneChangeStartingStep;
    float trackIndexPosition;
    Routine? changePlayerPositionCR;

    /// <summary>The lane that the runner is in, or on the way to.</summary>
    public int trackIndex { get; private set; }

    /// <summary>The direction of the lane change under way, or 0.</summary>
    public int trackMovementLast { get; private set; }

    /// <summary>Seconds for one lane.</summary>
    public float laneChangeTime { get; private set; } = 0.2f;

    public float trackSpacing => LaneSpacing;

    bool IsChangingLane => changePlayerPositionCR is { IsRunning: true };

    public float GetTrackX(int lane) => lane is 1 or -1 ? lane * trackSpacing : 0;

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
}

public static class ControllerUtils
{
    public enum Direction { Neutral = 0, Up = 1, Down = -1, Right = 2, Left = -2 }
}
