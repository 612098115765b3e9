/*
 * Builds the solid shapes, nearly all through three builders: Slab draws an outline out along z,
 * Lathe spins a profile around y and Sweep carries a ring along a path. The other methods work out
 * an outline, profile or path and hand it on; only the box without a bevel writes its own points.
 * Each builder numbers its points from 0 and ends in Commit, so one cannot start inside another.
 * Coarse and Sparing lower the number of sides or rows on the way.
 */
using System.Runtime.CompilerServices;
using static System.MathF;

namespace CorvelleRun.Content;

public sealed partial class MeshKit
{
    /// <summary>An outline needs rounded edges to go round, so an outlined box has at least this bevel.</summary>
    const float LeastOutlinedBevel = 0.04f;

    static readonly Vector3[] boxFaces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>A box around its centre: 60 triangles, or 12 without a bevel.</summary>
    public void Box(Vector3 at, Vector3 size, Color colour, float bevel = 0.25f)
    {
        if (Finish.Outline > 0) bevel = Max(bevel, LeastOutlinedBevel);
        // The cap of 45% leaves at least a tenth of the smallest side between two bevels: a side
        // of 0.2 cuts a bevel of 0.25 down to 0.09.
        bevel = Coarse ? 0 : Min(bevel, Min(size.X, Min(size.Y, size.Z)) * 0.45f);
        if (bevel > 0)
        {
            using (At(at)) Slab(Rectangle(0, 0, size.X, size.Y, bevel), size.Z, colour, bevel);
            return;
        }
        foreach (var normal in boxFaces)
        {
            // Moving the normal's parts round gives the two directions of its face: +y yields +x
            // and +z. Faces share no corners, since a point holds only one normal.
            Vector3 u = new(normal.Y, normal.Z, normal.X), v = new(normal.Z, normal.X, normal.Y);
            Fan(points.Count, 4);
            foreach (var corner in (ReadOnlySpan<Vector3>)[normal + u + v, normal - u + v, normal - u - v, normal + u - v])
                points.Add(new(at + corner * size / 2, normal, Grounded(colour, corner.Y)));
        }
        Commit();
    }

    /// <summary>A box that stands on a point.</summary>
    public void Block(Vector3 foot, Vector3 size, Color colour, float bevel = 0.25f) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, colour, bevel);

    /// <summary>A wedge that stands on the middle of its low edge and rises along +z.</summary>
    public void Ramp(Vector3 foot, Vector3 size, Color colour, float bevel = 0.1f)
    {
        using (At(foot, new(0, -90, 0))) Prism([new(0, 0), new(size.Z, 0), new(size.Z, size.Y)], size.X, colour, bevel);
    }

    /// <summary>Any outline, drawn out along z to both sides, with soft edges.</summary>
    public void Slab(ReadOnlySpan<Vector2> outline, float depth, Color colour, float bevel)
    {
        outline = Anticlockwise(outline);
        int count = outline.Length;
        var (min, max) = Extent(outline);
        // Rings run from front to back: depth 1 and bevel 0.1 give z at 0.5, 0.4, -0.4 and -0.5.
        // The first and last are drawn in and face along z, the middle two face outward, so the
        // light blends across the bevel.
        for (int ring = 0; ring < 4; ring++)
            for (int i = 0; i < count; i++)
            {
                var outward = (Outward(outline, i + count - 1) + Outward(outline, i)).Normalized();
                float side = ring < 2 ? 1 : -1;
                var tint = Grounded(colour, Maths.InverseLerp(min.Y, max.Y, outline[i].Y));
                points.Add(ring is 0 or 3
                    ? new(new(outline[i] - outward * bevel, side * depth / 2), new(0, 0, side), tint)
                    : new(new(outline[i], side * (depth / 2 - bevel)), new(outward, 0), tint));
            }
        Fill(0, outline);
        Bands(4, count);
        Fill(3 * count, outline);
        Commit();
    }

    /// <summary>As <see cref="Slab"/>, but each side is flat and evenly lit: roofs, ramps and crystals.</summary>
    public void Prism(ReadOnlySpan<Vector2> outline, float depth, Color colour, float bevel = 0.1f)
    {
        outline = Anticlockwise(outline);
        var cut = new Vector2[outline.Length * 4];
        float step = Max(bevel, LeastOutlinedBevel);
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 from = outline[i], to = outline[(i + 1) % outline.Length];
            // The corner is left out, and a small cut takes its place. The two middle points have
            // both neighbours on the same line, so the stretch between them is lit flat. An edge
            // of 10 with step 0.1 gets points at 0.1, 0.2, 9.8 and 9.9; the limit of a fifth keeps
            // them in order on short edges.
            var along = (to - from).Normalized() * Min(step, Vector2.Distance(from, to) / 5);
            (cut[i * 4], cut[i * 4 + 1], cut[i * 4 + 2], cut[i * 4 + 3]) = (from + along, from + along * 2, to - along * 2, to - along);
        }
        Slab(cut, depth, colour, step);
    }

    /// <summary>Spins a profile of (radius, height), listed from the bottom up, around y.</summary>
    public void Lathe(Vector3 at, Color colour, int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        // The count is never raised: when coarse, 12 sides become 8, 6 become 5 and 4 stay 4.
        if (Coarse) sides = Math.Min(sides, Math.Max(5, sides * 2 / 3));
        else if (Sparing) sides = Math.Min(sides, Math.Max(6, sides * 5 / 6));
        float bottom = float.MaxValue, top = float.MinValue;
        foreach (var (_, y) in profile) (bottom, top) = (Min(bottom, y), Max(top, y));
        for (int row = 0; row < profile.Length; row++)
        {
            var (radius, y) = profile[row];
            var (before, after) = (profile[Math.Max(row - 1, 0)], profile[Math.Min(row + 1, profile.Length - 1)]);
            var tint = Grounded(colour, Maths.InverseLerp(bottom, top, y));
            for (int i = 0; i < sides; i++)
            {
                var (sin, cos) = SinCos(Tau * i / sides);
                Vector3 radial = new(sin, 0, cos);
                // This is the profile's direction turned by a right angle, which points outward
                // only if the profile runs upwards on its outside. On the axis the radial part is
                // dropped, so the points that meet there share one normal.
                var normal = radial * (radius < 0.001f ? 0 : after.Y - before.Y) + Vector3.UnitY * (before.Radius - after.Radius);
                points.Add(new(at + radial * radius + Vector3.UnitY * y, Unit(normal), tint));
            }
        }
        Bands(profile.Length, sides);
        Commit();
    }

    /// <summary>A closed drum that stands on a point.</summary>
    public void Cylinder(Vector3 foot, float radius, float height, Color colour, int sides = 12, float bevel = 0.15f)
    {
        // The outer Max matters when radius or height is zero: Clamp throws if its upper limit is
        // below its lower one.
        bevel = Math.Clamp(bevel, 0.001f, Max(Min(radius, height) * 0.45f, 0.001f));
        Lathe(foot, colour, sides,
            (0, 0), (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height), (0, height));
    }

    /// <summary>
    /// The narrow ring at 98% of the height keeps the side's normals slanted almost up to the tip,
    /// where they turn straight up.
    /// </summary>
    public void Cone(Vector3 foot, float radius, float height, Color colour, int sides = 12) =>
        Lathe(foot, colour, sides, (0, 0), (radius * 0.96f, 0), (radius, height * 0.03f), (radius * 0.05f, height * 0.98f), (0, height));

    public void Ball(Vector3 at, float radius, Color colour, int sides = 12) => Ball(at, new Vector3(radius), colour, sides);

    /// <summary>
    /// A bare new(x, y, z) as second argument would otherwise fit both overloads and be ambiguous.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public void Ball(Vector3 at, Vector3 radii, Color colour, int sides = 12)
    {
        // 12 sides give 8 rows, or 6 when coarse or sparing. The profile is a unit half circle,
        // which the transform stretches to the radii.
        int rows = Math.Max(Coarse || Sparing ? sides / 2 : sides * 2 / 3, 2);
        Span<(float, float)> profile = stackalloc (float, float)[rows + 1];
        for (int row = 0; row <= rows; row++) profile[row] = (Sin(PI * row / rows), -Cos(PI * row / rows));
        using (At(at, default, radii)) Lathe(default, colour, sides, profile);
    }

    /// <summary>The upper half of a ball, closed underneath.</summary>
    public void Dome(Vector3 foot, Vector3 radii, Color colour, int sides = 12)
    {
        using (At(foot, default, radii))
            Lathe(default, colour, sides, (0, 0), (0.96f, 0), (1, 0.06f), (0.92f, 0.4f), (0.71f, 0.71f), (0.38f, 0.92f), (0, 1));
    }

    /// <summary>A hoop that lies flat.</summary>
    public void Ring(Vector3 at, float radius, float thickness, Color colour, int sides = 16)
    {
        int around = Sparing ? 4 : 6;
        Span<(float, float)> profile = stackalloc (float, float)[around + 1];
        // The last point repeats the first to close the hoop. Radius 1 and thickness 0.2 reach
        // from 0.8 to 1.2, and going round by the underside first makes the normals point out of
        // the hoop.
        for (int i = 0; i <= around; i++) profile[i] = (radius - thickness * Cos(Tau * i / around), -thickness * Sin(Tau * i / around));
        Lathe(at, colour, sides, profile);
    }

    /// <summary>A tapered capsule that hangs down from a joint.</summary>
    public void Capsule(Vector3 at, float length, float top, float end, Color colour, int sides = 12)
    {
        Span<(float, float)> profile = stackalloc (float, float)[8];
        for (int i = 0; i < 4; i++)
        {
            // One quarter circle serves both ends, from the lower pole up: length 1, top 0.2 and
            // end 0.1 reach from y = -1.1 to 0.2.
            var (sin, cos) = SinCos(i * PI / 6);
            (profile[i], profile[i + 4]) = ((end * sin, -length - end * cos), (top * cos, top * sin));
        }
        Lathe(at, colour, sides, profile);
    }

    /// <summary>A straight bar between two points.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Color colour, int sides = 6) =>
        Tube(t => Vector3.Lerp(from, to, t), radius, colour, steps: 1, sides);

    /// <summary>A round pipe or rope along a path from 0 to 1.</summary>
    public void Tube(Func<float, Vector3> path, float radius, Color colour, int steps = 8, int sides = 6)
    {
        // The cross product of two chords is square to the plane in which the path bends. On a
        // straight path it vanishes, hence the fallback to z.
        var across = Vector3.Cross(path(0.4f) - path(0), path(0.8f) - path(0.4f));
        Sweep(path, _ => radius, _ => colour, across.LengthSquared() > 1e-6f ? across : Vector3.UnitZ, 1, steps, sides);
    }

    /// <summary>A tube along a path from 0 to 1, squashed towards <paramref name="face"/>: hair, scarves, horns, tentacles.</summary>
    public void Sweep(
        Func<float, Vector3> path, Func<float, float> radius, Func<float, Color> colour, Vector3 face,
        float squash = 1, int steps = 8, int sides = 6)
    {
        if (Sparing) sides = Math.Min(sides, Math.Max(4, sides * 3 / 4));
        // The extra row at each end is a cap, whose points all meet a little beyond the end; 8
        // steps make 11 rows.
        for (int row = -1; row <= steps + 1; row++)
        {
            float t = Maths.Clamp01(row / (float)steps), cap = row < 0 ? -1 : row > steps ? 1 : 0, reach = radius(t);
            // The direction is measured 0.01 to either side, so a path must also answer from -0.01
            // to 1.01.
            Vector3 centre = path(t), along = Unit(path(t + 0.01f) - path(t - 0.01f)), side = Vector3.Cross(along, Unit(face));
            Vector3 u = Unit(side.LengthSquared() > 1e-6f ? side : Vector3.Cross(along, new(along.Y, along.Z, -along.X)));
            var v = Vector3.Cross(u, along);
            var tint = colour(t);
            for (int i = 0; i < sides; i++)
            {
                var (sin, cos) = SinCos(Tau * i / sides);
                // The squash flattens the ring along v, the side towards face. The normal takes it
                // on u instead, as the normal of an ellipse does.
                points.Add(cap != 0
                    ? new(centre + along * cap * reach * 0.3f, along * cap, tint)
                    : new(centre + (u * cos + v * sin * squash) * reach, u * cos * squash + v * sin, tint));
            }
        }
        Bands(steps + 3, sides);
        Commit();
    }

    /// <summary>A pointed, leaf-shaped sweep, which may be dipped in a second colour.</summary>
    public void Feather(
        Func<float, Vector3> path, float width, Color colour, Vector3 face, Color? tip = null, float squash = 0.45f, int steps = 12) =>
        Sweep(path, t => width * (0.04f + Pow(Max(Sin(PI * (0.14f + 0.86f * t)), 0), 0.7f)), t => t > 0.65f ? tip ?? colour : colour,
            face, squash, Coarse ? steps / 2 : Sparing ? Math.Max(steps * 3 / 4, 4) : steps);

    static Vector2 Outward(ReadOnlySpan<Vector2> outline, int edge)
    {
        var along = outline[(edge + 1) % outline.Length] - outline[edge % outline.Length];
        // The right-hand side of an edge is outside only on an anticlockwise outline: (1, 0) gives
        // (0, -1). The edge's length is kept, so in Slab's sum the longer neighbour counts for
        // more.
        return new(along.Y, -along.X);
    }
}
