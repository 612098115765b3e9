namespace CorvelleRun.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Questions to the switched-on colliders. Triggers count unless they are excluded; a ray ignores what it starts inside.</summary>
public static class Physics
{
    const float LongestRay = 5000;

    public static bool CastRay(Ray ray, out RayHit hit, float maxDistance = LongestRay, LayerMask? layers = null, bool triggers = true)
    {
        using var hits = ScratchList<RayHit>.Rent();
        CastRay(ray, hits.Items, maxDistance, layers, triggers);
        hit = hits.Items.Count > 0 ? hits.Items[0] : default;
        return hits.Items.Count > 0;
    }

    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> CastRayThroughAll(Ray ray, float maxDistance = LongestRay, LayerMask? layers = null, bool triggers = true)
    {
        List<RayHit> hits = [];
        CastRay(ray, hits, maxDistance, layers, triggers);
        return hits;
    }

    /// <summary>Adds the colliders whose bounds meet a region to a list that the caller reuses.</summary>
    public static void CollectNear(in Bounds region, List<Collider> found, LayerMask? layers = null, bool triggers = true)
    {
        using var near = ScratchList<Proxy>.Rent();
        World.Current.Physics.Collect(region, near.Items);
        foreach (var proxy in near.Items)
            if ((layers ?? LayerMask.All).Contains(proxy.Collider.Node.Layer) && (triggers || !proxy.Collider.IsTrigger))
                found.Add(proxy.Collider);
    }

    static void CastRay(Ray ray, List<RayHit> hits, float maxDistance, LayerMask? layers, bool triggers)
    {
        float length = MathF.Min(maxDistance, LongestRay);
        var tip = Shape.Ball(ray.Origin, 0);
        using var near = ScratchList<Collider>.Rent();
        CollectNear(tip.Bounds.Including(tip.Bounds.Moved(ray.Direction * length)), near.Items, layers, triggers);
        foreach (var collider in near.Items)
        {
            var shape = collider.Proxy.Shape;
            if (!tip.Sweep(shape, ray.Direction * length, out float share, out var normal)) continue;
            if (share == 0 && Vector3.Dot(normal, ray.Direction) >= 0) continue;
            // The sweep stops a hair short; what is left of the gap puts the point on the surface.
            float distance = share * length + MathF.Max(Shape.Ball(ray.At(share * length), 0).GapTo(shape, out _), 0);
            hits.Add(new(collider, ray.At(distance), normal, distance));
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }
}

/// <summary>Which layers block and trigger each other. At first all do.</summary>
public sealed class CollisionMatrix
{
    readonly LayerMask[] apart = new LayerMask[32];

    public void Separate(int layer, params ReadOnlySpan<int> others)
    {
        apart[layer] |= LayerMask.Of(others);
        foreach (int other in others) apart[other] |= LayerMask.Of(layer);
    }

    /// <summary>Separates a layer from all but these.</summary>
    public void Restrict(int layer, params ReadOnlySpan<int> partners)
    {
        for (int other = 0; other < apart.Length; other++)
            if (!partners.Contains(other)) Separate(layer, other);
    }

    public bool Meet(int a, int b) => !apart[a].Contains(b);
}
