namespace CorvelleRun.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public bool Contains(Vector3 point) => Intersects(new(point, point));

    public bool Intersects(in Bounds other) =>
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z && Min.X <= other.Max.X && Max.X >= other.Min.X
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Bounds Including(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Moved(Vector3 offset) => new(Min + offset, Max + offset);

    /// <summary>The smallest box along the axes around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 center = Vector3.Transform(Center, matrix), half = Extents;
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        return new(center - reach, center + reach);
    }
}

/// <summary>A half line; its direction has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>A rectangle from its lowest corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>What this has in common with another; its width or height is not positive when that is nothing.</summary>
    public Rect Overlap(in Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The piece of this that a rectangle in 0..1 marks out.</summary>
    public Rect Part(in Rect share) => Between(Min + Size * share.Min, Min + Size * share.Max);

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}
