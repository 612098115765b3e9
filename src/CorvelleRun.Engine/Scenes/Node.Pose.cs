/*
 * Holds a node's local pose and derives the world pose from it on demand. The local setters store
 * a value and call MarkMoved, which flags this node and its subtree as stale; the next read of
 * WorldMatrix or Rotation then runs ComputeWorldPose, which brings the parent up to date first.
 * World-space setters convert into the parent's space and go through the local ones, so motion
 * tracking and invalidation still happen.
 */
namespace CorvelleRun.Engine;

// Seen along +z, x is to the right and y is up. Angles are in degrees.
public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool isWorldPoseStale = true;

    /// <summary>Raised when the world pose changes for the first time since it was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            // Must come before the assignment: TrackMotion takes the old localPosition as the
            // start of the motion and measures the jump from it.
            TrackMotion(value, localRotation);
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            TrackMotion(localPosition, value);
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        // For a root this leaves the stale flag as it is, so such a read does not re-arm Moved.
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (isWorldPoseStale) ComputeWorldPose();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>Applied about z, then x, then y; each is read back in 0..360.</summary>
    public Vector3 EulerAngles { get => Rotations.ToEuler(Rotation); set => Rotation = Rotations.Euler(value); }

    public Vector3 LocalEulerAngles { get => Rotations.ToEuler(localRotation); set => LocalRotation = Rotations.Euler(value); }

    /// <summary>The product of the scales from here to the root; exact unless a turned node sits in an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isWorldPoseStale) ComputeWorldPose();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocalPoint(Vector3 world)
    {
        // Ancestors are undone first, then this node's offset, turn and scale: for an unturned
        // root at x = 10 with scale 2, world x = 14 gives (14 - 10) / 2 = 2.
        var inParent = Parent?.ToLocalPoint(world) ?? world;
        return Unscale(Vector3.Transform(inParent - localPosition, Quaternion.Conjugate(localRotation)), localScale);
    }

    /// <summary>Moves along the node's own axes.</summary>
    public void MoveLocally(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(degrees));

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var outer = Parent?.WorldScale ?? Vector3.One;
        // If the outer scale is zero on any axis, the division has no usable result, so the local
        // scale stays as it was.
        if (outer.X * outer.Y * outer.Z != 0) LocalScale = scale / outer;
        ForgetMotion();
    }

    static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);

    void MarkMoved()
    {
        // A stale node has only stale descendants, because computing a child computes its parent
        // first, so the walk can stop here.
        if (isWorldPoseStale) return;
        isWorldPoseStale = true;
        Moved?.Invoke();
        foreach (var child in children) child.MarkMoved();
    }

    void ComputeWorldPose()
    {
        worldMatrix = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows applies the scale before the turn, since points are transformed as row
        // vectors.
        worldMatrix.X *= localScale.X;
        worldMatrix.Y *= localScale.Y;
        worldMatrix.Z *= localScale.Z;
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            // Reading Parent.WorldMatrix refreshes the parent, which is what makes its
            // worldRotation field current for the next line; keep this order.
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
        }
        isWorldPoseStale = false;
    }
}
