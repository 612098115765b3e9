using static System.MathF;

namespace CorvelleRun.Content;

// Outlines for slabs and decals, and paths for sweeps.
public sealed partial class MeshKit
{
    public static Vector2[] Oval(float x, float y, float radiusX, float radiusY, int sides = 20)
    {
        var outline = new Vector2[sides];
        for (int i = 0; i < sides; i++) outline[i] = new(x + radiusX * Cos(Tau * i / sides), y + radiusY * Sin(Tau * i / sides));
        return outline;
    }

    /// <summary>A rectangle around a centre, with its corners cut off.</summary>
    public static Vector2[] Rectangle(float x, float y, float width, float height, float corner = 0)
    {
        float left = x - width / 2, right = x + width / 2, bottom = y - height / 2, top = y + height / 2;
        if (corner <= 0) return [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];
        return
        [
            new(left + corner, bottom), new(right - corner, bottom), new(right, bottom + corner), new(right, top - corner),
            new(right - corner, top), new(left + corner, top), new(left, top - corner), new(left, bottom + corner),
        ];
    }

    /// <summary>A doorway or window with a round top, standing on (x, y).</summary>
    public static Vector2[] Archway(float x, float y, float width, float height, int steps = 6)
    {
        float radius = width / 2;
        var outline = new Vector2[steps + 3];
        (outline[0], outline[1]) = (new(x - radius, y), new(x + radius, y));
        for (int i = 0; i <= steps; i++)
            outline[i + 2] = new(x + radius * Cos(PI * i / steps), y + height - radius + radius * Sin(PI * i / steps));
        return outline;
    }

    /// <summary>A star with one tip straight up.</summary>
    public static Vector2[] Star(float x, float y, float outer, float inner, int tips = 5)
    {
        var outline = new Vector2[tips * 2];
        for (int i = 0; i < outline.Length; i++) outline[i] = new Vector2(x, y) + Spoke(PI * i / tips) * (i % 2 == 0 ? outer : inner);
        return outline;
    }

    public static Vector2[] Cog(float x, float y, float outer, float inner, int teeth = 8)
    {
        var outline = new Vector2[teeth * 4];
        for (int i = 0; i < outline.Length; i++)
            outline[i] = new Vector2(x, y) + Spoke(Tau * (i - 0.5f) / outline.Length) * (i % 4 < 2 ? outer : inner);
        return outline;
    }

    /// <summary>An arrowhead twice <paramref name="size"/> wide that points up, or with a negative size down.</summary>
    public static Vector2[] Chevron(float x, float y, float size)
    {
        Vector2[] outline = [new(0, 0), new(1, -0.7f), new(1, -0.05f), new(0, 0.68f), new(-1, -0.05f), new(-1, -0.7f)];
        foreach (ref var point in outline.AsSpan()) point = new Vector2(x, y) + point * size;
        return outline;
    }

    /// <summary>A path from one point to another that is pulled towards a third.</summary>
    public static Func<float, Vector3> Curve(Vector3 from, Vector3 pull, Vector3 to) =>
        t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t);

    static Vector2 Spoke(float radians) => new(-Sin(radians), Cos(radians));

    static (Vector2 Min, Vector2 Max) Extent(ReadOnlySpan<Vector2> outline)
    {
        Vector2 min = outline[0], max = min;
        foreach (var point in outline) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return (min, max);
    }

    static Vector2 Middle(ReadOnlySpan<Vector2> outline)
    {
        Vector2 sum = default;
        foreach (var point in outline) sum += point;
        return sum / outline.Length;
    }
}
