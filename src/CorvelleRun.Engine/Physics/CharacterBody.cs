namespace CorvelleRun.Engine;

/// <summary>
/// An upright capsule that a script moves through the solids: it slides along walls, walks up ramps and steps, and stops on the
/// ground. Writing the node's position moves it without any of that.
/// </summary>
public sealed class CharacterBody : CapsuleCollider
{
    // Under a time scale near zero a move says nothing about the ground.
    const float SmallestMove = 1e-3f;
    const float GroundReach = 0.02f;

    // The rounded foot on an edge is pushed nearly sideways, yet it stands.
    const float LeastSupport = 0.3f;
    const int SlideAttempts = 4;

    [Transient] readonly List<Proxy> solids = [];
    Shape shape;

    /// <summary>The steepest walkable slope, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The distance that the capsule keeps from solids.</summary>
    public float SkinWidth { get; set; } = 0.08f;

    /// <summary>Whether the last real move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        if (!IsRunning || motion.LengthSquared() < SmallestMove * SmallestMove) return;
        shape = WorldShape();
        shape = shape with { Radius = shape.Radius + SkinWidth };
        var start = shape.Center;
        GatherSolids(motion.Length() * 2 + StepHeight + Height);
        LeaveOverlaps();

        var level = motion with { Y = 0 };
        if (motion.Y > 0) Slide(new(0, motion.Y, 0));
        if (level != Vector3.Zero) Walk(level);
        if (motion.Y < 0) Slide(new(0, motion.Y, 0));

        IsGrounded = motion.Y <= 0 && Cast(new(0, -GroundReach, 0), out _, out var support) && support.Y >= LeastSupport;
        Node.Position += shape.Center - start;
    }

    void GatherSolids(float reach)
    {
        var world = World.Current;
        solids.Clear();
        world.Physics.Collect(shape.Bounds.Grown(reach), solids);
        for (int i = solids.Count - 1; i >= 0; i--)
        {
            var other = solids[i].Collider;
            if (other.IsTrigger || other.Node.IsWithin(Node) || !world.Catalogue.Collisions.Meet(Node.Layer, other.Node.Layer))
                solids.RemoveAt(i);
        }
    }

    // After a change of height or a direct write the capsule may start inside something. Too deep inside, it passes through.
    void LeaveOverlaps()
    {
        for (int i = solids.Count - 1; i >= 0; i--)
        {
            float gap = shape.GapTo(solids[i].Shape, out var away);
            if (gap >= 0) continue;
            var lift = new Vector3(0, shape.HalfSize.Y + shape.Radius * 2, 0);
            if (away != Vector3.Zero) shape = shape.Moved(away * -gap);
            else if (shape.Moved(lift).Sweep(solids[i].Shape, -lift, out float share, out _) && share > 0) shape = shape.Moved(lift * (1 - share));
            else solids.RemoveAt(i);
        }
    }

    void Walk(Vector3 level)
    {
        var start = shape;
        if (!Slide(level) || StepHeight <= 0) return;

        var blocked = shape;
        shape = start;
        Slide(new(0, StepHeight, 0));
        float climbed = shape.Center.Y - start.Center.Y;
        Slide(level);
        bool landed = Cast(new(0, -climbed, 0), out float share, out var normal);
        shape = shape.Moved(new(0, -climbed * share, 0));
        bool gotFurther = Vector3.Dot(shape.Center - blocked.Center, level) > SmallestMove;
        if (!gotFurther || (landed && !IsWalkable(normal))) shape = blocked;
    }

    /// <returns>Whether a wall was in the way.</returns>
    bool Slide(Vector3 motion)
    {
        bool isLevel = motion.Y == 0, metWall = false;
        for (int i = 0; i < SlideAttempts; i++)
        {
            bool hit = Cast(motion, out float share, out var normal);
            shape = shape.Moved(motion * share);
            if (!hit) break;
            motion *= 1 - share;
            if (IsWalkable(normal))
            {
                if (!isLevel) break;
                // A ramp adds height and takes none of the way.
                motion.Y = -(normal.X * motion.X + normal.Z * motion.Z) / normal.Y;
                continue;
            }
            metWall = true;
            if (isLevel) normal = (normal with { Y = 0 }).Normalized();
            motion -= normal * Vector3.Dot(motion, normal);
        }
        return metWall;
    }

    bool IsWalkable(Vector3 normal) => normal.Y >= MathF.Cos(SlopeLimit * Maths.Radians);

    bool Cast(Vector3 motion, out float nearest, out Vector3 normal)
    {
        (nearest, normal) = (1, Vector3.Zero);
        float grazing = -1e-3f * motion.Length();
        foreach (var solid in solids)
            if (shape.Sweep(solid.Shape, motion, out float share, out var away) && share <= nearest && Vector3.Dot(away, motion) < grazing)
                (nearest, normal) = (share, away);
        return normal != Vector3.Zero;
    }
}
