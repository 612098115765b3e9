namespace CorvelleRun.Engine;

/// <summary>
/// A turned box with a rounded margin, which covers all three kinds of collider: a box has no margin, a sphere is all margin, and
/// a capsule is a margin around an upright line.
/// </summary>
readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    const float Contact = 1e-3f;
    const int BisectionSteps = 16, SweepSteps = 24;

    public Bounds Bounds =>
        new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Grown(Radius).Moved(Center);

    bool IsRound => HalfSize is { X: 0, Z: 0 };

    public static Shape Ball(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public Shape Moved(Vector3 offset) => this with { Center = Center + offset };

    public bool Overlaps(in Shape other) => Touches(other, Vector3.Zero, out _);

    /// <summary>Whether this shape meets the other on its way along <paramref name="motion"/>, and after what share of it.</summary>
    public bool Touches(in Shape other, Vector3 motion, out float share) =>
        IsRound ? Sweep(other, motion, out share, out _)
        : other.IsRound ? other.Sweep(this, -motion, out share, out _)
        : SweepBox(other, motion, out share);

    /// <summary>
    /// For a sphere or capsule. The gap between convex shapes is convex in the share travelled, so following its tangent
    /// approaches the first contact without ever passing it.
    /// </summary>
    public bool Sweep(in Shape other, Vector3 motion, out float share, out Vector3 normal)
    {
        (share, normal) = (0, default);
        for (int i = 0; i < SweepSteps; i++)
        {
            float gap = Moved(motion * share).GapTo(other, out var away);
            if (away != Vector3.Zero) normal = away;
            if (gap <= Contact) return true;
            float closing = -Vector3.Dot(motion, normal);
            if (closing <= 0) return false;
            share += (gap - Contact / 2) / closing;
            if (share > 1) return false;
        }
        return true;
    }

    /// <summary>For a sphere or capsule: the gap, negative on overlap, and the way out. That is zero when the cores themselves meet.</summary>
    public float GapTo(in Shape other, out Vector3 away)
    {
        var toLocal = Quaternion.Conjugate(other.Rotation);
        var point = Vector3.Transform(Center - other.Center, toLocal);
        if (HalfSize.Y > 0) point = NearestOnLine(point, Vector3.Transform(HalfSize, toLocal * Rotation), other.HalfSize);
        var offset = Outside(point, other.HalfSize);
        away = Vector3.Transform(offset.Normalized(), other.Rotation);
        return offset.Length() - Radius - other.Radius;
    }

    static Vector3 Outside(Vector3 point, Vector3 halfSize) => point - Vector3.Clamp(point, -halfSize, halfSize);

    static Vector3 NearestOnLine(Vector3 middle, Vector3 reach, Vector3 halfSize)
    {
        if (Vector3.Dot(Outside(middle - reach, halfSize), reach) >= 0) return middle - reach;
        if (Vector3.Dot(Outside(middle + reach, halfSize), reach) <= 0) return middle + reach;
        for (int i = 0; i < BisectionSteps; i++)
        {
            float slope = Vector3.Dot(Outside(middle, halfSize), reach);
            if (slope == 0) break;
            reach /= 2;
            middle += slope < 0 ? reach : -reach;
        }
        return middle;
    }

    // Two boxes touch while their shadows overlap on each of their fifteen separating axes.
    bool SweepBox(in Shape other, Vector3 motion, out float share)
    {
        Matrix4x4 mine = Matrix4x4.CreateFromQuaternion(Rotation), theirs = Matrix4x4.CreateFromQuaternion(other.Rotation);
        float leave = 1;
        share = 0;
        for (int i = 0; i < 15; i++)
        {
            var axis = i < 3 ? mine[i].AsVector3() : i < 6 ? theirs[i - 3].AsVector3()
                : Vector3.Cross(mine[i / 3 - 2].AsVector3(), theirs[i % 3].AsVector3());
            if (axis.LengthSquared() < 1e-6f) continue;
            float reach = Shadow(mine, HalfSize, axis) + Shadow(theirs, other.HalfSize, axis);
            float apart = Vector3.Dot(other.Center - Center, axis), speed = Vector3.Dot(motion, axis);
            if (MathF.Abs(speed) < 1e-6f)
            {
                if (MathF.Abs(apart) > reach) return false;
                continue;
            }
            float first = (apart - reach) / speed, second = (apart + reach) / speed;
            share = MathF.Max(share, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
            if (share > leave) return false;
        }
        return true;
    }

    static float Shadow(in Matrix4x4 axes, Vector3 halfSize, Vector3 axis) =>
        Vector3.Dot(Vector3.Abs(Vector3.TransformNormal(axis, Matrix4x4.Transpose(axes))), halfSize);
}
