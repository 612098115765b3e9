namespace CorvelleRun.Game;

/// <summary>A prop that moves once each time it is laid, when the runner enters its range.</summary>
public abstract class RangedProp : RunnerTrigger
{
    [Wired] public SphereCollider col = null!;

    /// <summary>Seconds at the start speed.</summary>
    public float dropTime = 1;

    public Ease easingFall = Ease.OutExpo;

    protected abstract void Move(Controller runner);

    /// <summary>Back to the pose in which it waits.</summary>
    protected virtual void OnDeactivated() { }

    protected sealed override void OnRunnerEntered(Controller runner)
    {
        col.Enabled = false;
        Node.CancelTweens();
        Move(runner);
    }

    protected sealed override void OnDisabled()
    {
        col.Enabled = true;
        Node.CancelTweens();
        OnDeactivated();
    }
}

/// <summary>Double doors, of which one swings open.</summary>
public class DoorsBehaviour : RangedProp
{
    [Wired] public Node[] doors = [];

    protected float OpeningSeconds { get; private set; }

    protected override void OnEnabled() => OpeningSeconds = dropTime / MathF.Max(1, Controller.Instance.NormalizedGameSpeed());

    protected override void Move(Controller runner)
    {
        if (MissionBias.Roll() > 0) Swing(doors[0], -90);
        else Swing(doors[1], 90);
    }

    protected override void OnDeactivated()
    {
        foreach (var door in doors)
        {
            door.CancelTweens();
            door.LocalRotation = Quaternion.Identity;
        }
    }

    protected void Swing(Node door, float yaw) => door.TweenLocalRotation(Vector3.UnitY * yaw, OpeningSeconds).Eased(easingFall);

    /// <summary>Among six or more doors, the highest rolls pick none.</summary>
    protected int? PickDoor()
    {
        int index = (Rng.Gameplay.Range(1, 100) - 1) / (100 / doors.Length);
        return index < doors.Length ? index : null;
    }
}

/// <summary>Doors of which one slides open. A door's leaves are its first children.</summary>
public sealed class SlidingDoorsBehaviour : DoorsBehaviour
{
    public bool twoPieceDoors = true;
    public float distanceToOpen = 4.5f;

    /// <summary>For doors of one leaf: to which side each opens.</summary>
    public int[] direction = [];

    protected override void Move(Controller runner)
    {
        if (PickDoor() is not { } picked) return;
        Slide(doors[picked].Children[0], twoPieceDoors ? -1 : direction[picked]);
        if (twoPieceDoors) Slide(doors[picked].Children[1], 1);
    }

    protected override void OnDeactivated()
    {
        foreach (var leaf in doors.SelectMany(door => door.Children.Take(twoPieceDoors ? 2 : 1)))
        {
            leaf.CancelTweens();
            leaf.LocalPosition = Vector3.Zero;
        }
    }

    void Slide(Node leaf, int side) => leaf.TweenLocalX(side * distanceToOpen, OpeningSeconds).Eased(easingFall);
}

/// <summary>A row of doors of which one is unlocked from the start, and swings open in time.</summary>
public sealed class DoorsBehaviourTest : DoorsBehaviour
{
    /// <summary>One for each door, or none: by these the other runners see which way is shut.</summary>
    public Node[] npcDoorDetectionTriggers = [];

    int pickedDoorToOpen;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PickDoor() is { } picked) Lock(pickedDoorToOpen = picked, false);
    }

    protected override void Move(Controller runner) => Swing(doors[pickedDoorToOpen], 90);

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        for (int i = 0; i < doors.Length; i++) Lock(i, true);
    }

    void Lock(int door, bool isLocked)
    {
        doors[door].Require<BoxCollider>().Enabled = isLocked;
        if (npcDoorDetectionTriggers.Length > 0) npcDoorDetectionTriggers[door].Active = isLocked;
    }
}

public enum DoorPeekCameraType { Left, Center, Right }

/// <summary>Makes the camera stoop and follow the runner through a door.</summary>
public sealed class DoorCameraTrigger : RunnerTrigger
{
    public DoorPeekCameraType peekType;

    protected override void OnRunnerEntered(Controller runner) => CameraController.Instance.PeekDoor(peekType);
}
