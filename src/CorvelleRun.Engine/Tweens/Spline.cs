/*
 * Runs a smooth curve through the given points and measures it once, so that At can turn a share
 * of the length into a place on it. The constructor adds up the distances between samples from
 * AtSample; At searches that table and goes back through AtSample.
 */
namespace CorvelleRun.Engine;

/// <summary>A smooth path through points, travelled at an even speed.</summary>
public sealed class Spline : IShared
{
    const int SamplesPerSegment = 24;

    readonly Vector3[] points;
    readonly float[] distances;

    public Spline(params Vector3[] points)
    {
        if (points.Length == 0) throw new ArgumentException("A path needs a point.", nameof(points));
        // Copied, since a later change to the caller's array would no longer match the measured
        // distances.
        this.points = [.. points];
        distances = new float[(points.Length - 1) * SamplesPerSegment + 1];
        for (int i = 1; i < distances.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    public float Length => distances[^1];

    /// <summary>The point after a share of the path's length.</summary>
    public Vector3 At(float share)
    {
        // Also keeps a path of one point away from AtSample, which needs two.
        if (share <= 0 || Length == 0) return points[0];
        if (share >= 1) return points[^1];
        float distance = share * Length;
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0) return AtSample(found);
        // The complement is the first larger entry. With distances 0, 1 and 3, a distance of 2
        // gives before = 1 and sample 1.5.
        int before = ~found - 1;
        return AtSample(before + Maths.InverseLerp(distances[before], distances[before + 1], distance));
    }

    Vector3 AtSample(float sample)
    {
        // The clamp lets the last sample end the last segment: with three points, sample 48 is
        // segment 1 at t = 1.
        int segment = Math.Min((int)sample / SamplesPerSegment, points.Length - 2);
        float t = sample / SamplesPerSegment - segment;
        Vector3 from = points[segment], to = points[segment + 1];
        return from + (to - from) * t * t * (3 - 2 * t) + t * (1 - t) * (Tangent(segment) * (1 - t) - Tangent(segment + 1) * t);
    }

    Vector3 Tangent(int index)
    {
        // Neighbouring segments share this tangent, so the path has no corner at a point. At
        // either end only one side counts.
        int before = Math.Max(index - 1, 0), after = Math.Min(index + 1, points.Length - 1);
        return (points[after] - points[before]) / (after - before);
    }
}

/// <summary>A path placed in a scene, where scripts find it by its name.</summary>
public sealed class NamedPath(string name, Spline spline) : Component
{
    public string Name => name;
    public Spline Spline => spline;

    public static Spline Require(string name) =>
        Scenes.FindAll<NamedPath>(includeInactive: true).Find(path => path.Name == name)?.Spline
        ?? throw new InvalidOperationException($"No open scene has a path named \"{name}\".");
}
