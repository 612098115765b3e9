/*
 * Collects shapes into vertex and index lists, grouped in parts by material slot. A shape method
 * fills points and joins them with Fan, Bands or Fill, whose indices count from the shape's own
 * first point. Commit then moves everything into a part under the current transform and Finish and
 * empties both lists, so a shape must be committed before the next begins.
 */
using System.Runtime.InteropServices;

namespace CorvelleRun.Content;

// A shape lists its points and joins them into triangles; Commit then places it and adds its outline, an inside-out copy.
public sealed partial class MeshKit
{
    static readonly Color footTint = new(0.92f, 0.86f, 0.92f);

    readonly List<Part> parts = [];
    readonly List<Point> points = [];
    readonly List<int> triangles = [];

    readonly record struct Point(Vector3 At, Vector3 Normal, Color Colour, Vector2 Uv = default);

    sealed record Part(int Slot, List<Vertex> Vertices, List<ushort> Indices);

    /// <summary>Every shape darkens and cools towards its foot, at height 0, which stands in for ambient occlusion.</summary>
    Color Grounded(Color colour, float height) => Finish.Glow > 0 ? colour : colour * Color.Lerp(footTint, Color.White, height);

    static Color Inked(Color colour) => Color.Lerp(colour * colour * 0.5f, Palette.Ink * 0.7f, 0.55f).WithAlpha(colour.A);

    void Triangle(int a, int b, int c) => triangles.AddRange([a, b, c]);

    /// <summary>
    /// Needs a convex outline, as its triangles share the first point: 0 and 4 give (0, 1, 2) and
    /// (0, 2, 3).
    /// </summary>
    void Fan(int first, int count)
    {
        for (int i = first + 1; i < first + count - 1; i++) Triangle(first, i, i + 1);
    }

    /// <summary>Joins consecutive rows of points; closed rows are rings.</summary>
    void Bands(int rows, int count, bool closed = true)
    {
        for (int row = 0; row < rows - 1; row++)
            for (int i = 0; i < (closed ? count : count - 1); i++)
            {
                // The remainder closes a ring: with 4 points a row, a = 3 gets b = 0 and the
                // triangles (3, 0, 4) and (3, 4, 7).
                int a = row * count + i, b = row * count + (i + 1) % count;
                Triangle(a, b, b + count);
                Triangle(a, b + count, a + count);
            }
    }

    /// <summary>Fills an anticlockwise outline, hollow corners and all, whose points begin at <paramref name="first"/>.</summary>
    void Fill(int first, ReadOnlySpan<Vector2> outline)
    {
        using var scratch = ScratchList<int>.Rent();
        var left = scratch.Items;
        for (int i = 0; i < outline.Length; i++) left.Add(i);
        // Each cut takes one point away, so n points give n - 2 triangles. The remainder brings i
        // back in range as the list shrinks.
        for (int i = 0, misses = 0; left.Count > 2; i %= left.Count)
        {
            int a = left[i], b = left[(i + 1) % left.Count], c = left[(i + 2) % left.Count];
            // An outline that crosses itself has no ear left at some point; cutting on regardless still ends.
            if (misses++ < left.Count && !IsEar(outline, left, a, b, c))
            {
                i++;
                continue;
            }
            Triangle(first + a, first + b, first + c);
            left.Remove(b);
            misses = 0;
        }
    }

    /// <summary>
    /// An ear does not turn right at b and holds no other remaining point. Points equal to a corner
    /// are passed over, so an outline may repeat one.
    /// </summary>
    static bool IsEar(ReadOnlySpan<Vector2> outline, List<int> left, int a, int b, int c)
    {
        Vector2 p = outline[a], q = outline[b], r = outline[c];
        if (Cross(q - p, r - q) < 0) return false;
        foreach (int other in left)
        {
            var point = outline[other];
            if (point == p || point == q || point == r) continue;
            if (Cross(q - p, point - p) >= 0 && Cross(r - q, point - q) >= 0 && Cross(p - r, point - r) >= 0) return false;
        }
        return true;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// The sum is twice the signed area, negative when clockwise. Reversing works on a copy, so the
    /// caller's points keep their order.
    /// </summary>
    static ReadOnlySpan<Vector2> Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        float area = 0;
        for (int i = 0; i < outline.Length; i++) area += Cross(outline[i], outline[(i + 1) % outline.Length]);
        if (area >= 0) return outline;
        var reversed = outline.ToArray();
        Array.Reverse(reversed);
        return reversed;
    }

    void Commit(bool canBeOutlined = true)
    {
        bool isOutlined = canBeOutlined && Finish.Outline > 0 && !Coarse;
        var part = PartWithRoom(points.Count * (isOutlined ? 2 : 1));
        int first = part.Vertices.Count, firstIndex = part.Indices.Count;
        Matrix4x4.Invert(transform, out var inverse);
        // The inverse transpose keeps normals square to the surface under uneven scale, as in a
        // ball with three different radii.
        var normals = Matrix4x4.Transpose(inverse);
        foreach (var point in points)
            part.Vertices.Add(new(Vector3.Transform(point.At, transform), Unit(Vector3.TransformNormal(point.Normal, normals)),
                point.Colour.Pack(), point.Uv, Shine: Finish.Gloss - Finish.Glow, Joint: Joint));

        // The span points into the list's storage, which a later Add may replace, so the outline's
        // vertices must wait until the loop is done.
        var placed = CollectionsMarshal.AsSpan(part.Vertices);
        for (int i = 0; i < triangles.Count; i += 3)
        {
            int a = first + triangles[i], b = first + triangles[i + 1], c = first + triangles[i + 2];
            var facing = Vector3.Cross(placed[b].Position - placed[a].Position, placed[c].Position - placed[a].Position);
            // Drops triangles without area, such as those where a Lathe row shrinks to a point.
            // The negated test drops NaN too.
            if (!(facing.LengthSquared() > 1e-12f)) continue;
            // The winding is taken from the normals.
            if (Vector3.Dot(facing, placed[a].Normal + placed[b].Normal + placed[c].Normal) < 0) (b, c) = (c, b);
            part.Indices.AddRange([(ushort)a, (ushort)b, (ushort)c]);
        }
        if (isOutlined) AddOutline(part, first, firstIndex);
        points.Clear();
        triangles.Clear();
    }

    void AddOutline(Part part, int first, int firstIndex)
    {
        for (int i = 0; i < points.Count; i++)
            part.Vertices.Add(
                part.Vertices[first + i] with { Color = Inked(points[i].Colour).Pack(), Outline = Finish.Outline, Shine = -1 });
        // Reading backwards turns (0, 1, 2) of a 3-point shape into (5, 4, 3), which faces the
        // other way.
        for (int i = part.Indices.Count - 1; i >= firstIndex; i--) part.Indices.Add((ushort)(part.Indices[i] + points.Count));
    }

    /// <summary>Indices have 16 bits, so a mesh goes on in a new part when one is full.</summary>
    Part PartWithRoom(int vertices)
    {
        if (vertices > ushort.MaxValue) throw new InvalidOperationException($"One shape has {vertices} vertices; give it fewer sides.");
        foreach (var part in parts)
            if (part.Slot == MaterialSlot && part.Vertices.Count + vertices <= ushort.MaxValue) return part;
        parts.Add(new(MaterialSlot, [], []));
        return parts[^1];
    }

    /// <summary>
    /// A zero or NaN length fails the comparison, and the normal becomes straight up.
    /// </summary>
    static Vector3 Unit(Vector3 normal) => normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
}
