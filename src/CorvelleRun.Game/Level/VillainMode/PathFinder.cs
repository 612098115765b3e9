/*
 * Each physics step measures how far the tracked node has moved along Z since the last decision;
 * once that exceeds half of gridStep, the detectors are read and one action goes out through
 * OnNextActionReady. Nothing happens before InitPathFinder or after StopTracking. The lane is the
 * finder's own reckoning, changed when a move is decided and not read from the node, so the
 * listener must carry out each move for the two to agree.
 */
namespace CorvelleRun.Game;

/// <summary>Steers a runner whom the player does not control, by two rows of detectors ahead of it. Lanes are 0, 1 and 2.</summary>
public sealed class PathFinder : Component
{
    const int Left = 0, Middle = 1, Right = 2;

    public enum LaneStatus { Free, Jump, Slide, Blocked }

    public enum NPCNextAction { Stay, MoveLeft, MoveRight, Jump, Slide }

    [Wired] public ObstacleDetector[] farLowDetectors = [], farHighDetectors = [], nearLowDetectors = [], nearHighDetectors = [];

    /// <summary>A decision is due every half of this distance.</summary>
    public float gridStep;

    public int currentLane = Middle;

    Node? trackingObject;
    float trackedObjectLastPosZ;

    public event Action<NPCNextAction>? OnNextActionReady;

    public void InitPathFinder(Node trackedObject, int lane)
    {
        trackingObject = trackedObject;
        trackedObjectLastPosZ = trackedObject.Position.Z;
        currentLane = lane;
    }

    public void StopTracking() => trackingObject = null;

    protected override void OnPhysicsStep()
    {
        if (trackingObject is null || MathF.Abs(trackingObject.Position.Z - trackedObjectLastPosZ) <= gridStep / 2) return;
        trackedObjectLastPosZ = trackingObject.Position.Z;
        var action = DecideAction();
        OnNextActionReady?.Invoke(action);
    }

    static LaneStatus Status(ObstacleDetector low, ObstacleDetector high) => (low.hitObstacle.Exists(), high.hitObstacle.Exists()) switch
    {
        (false, false) => LaneStatus.Free,
        (true, false) => LaneStatus.Jump,
        (false, true) => LaneStatus.Slide,
        (true, true) => LaneStatus.Blocked,
    };

    LaneStatus Near(int lane) => Status(nearLowDetectors[lane], nearHighDetectors[lane]);

    LaneStatus Far(int lane) => Status(farLowDetectors[lane], farHighDetectors[lane]);

    /// <summary>
    /// The order of the arms matters: a blocked far row outranks whatever the near row holds. A
    /// near obstacle is jumped or slid under only if the far row is free; a near Jump followed by a
    /// far Slide falls through to the last arm and changes lane.
    /// </summary>
    NPCNextAction DecideAction() => (Near(currentLane), Far(currentLane)) switch
    {
        (_, LaneStatus.Blocked) => FindOtherLane(nearLaneBlocked: false),
        (LaneStatus.Free, _) => NPCNextAction.Stay,
        (LaneStatus.Blocked, _) => FindOtherLane(nearLaneBlocked: true),
        (LaneStatus.Jump, LaneStatus.Free) => NPCNextAction.Jump,
        (LaneStatus.Slide, LaneStatus.Free) => NPCNextAction.Slide,
        _ => FindOtherLane(nearLaneBlocked: false),
    };

    /// <summary>
    /// From an outer lane the only neighbour is the middle, so the detectors do not affect the
    /// choice. From the middle, right is preferred and left is the fallback. With the near lane
    /// blocked, right must be entirely free close by; otherwise it is enough that its far row is
    /// not blocked.
    /// </summary>
    NPCNextAction FindOtherLane(bool nearLaneBlocked)
    {
        bool isRightOpen = nearLaneBlocked ? Near(Right) == LaneStatus.Free : Far(Right) != LaneStatus.Blocked;
        int from = currentLane;
        currentLane = from != Middle ? Middle : isRightOpen ? Right : Left;
        return currentLane > from ? NPCNextAction.MoveRight : NPCNextAction.MoveLeft;
    }
}
