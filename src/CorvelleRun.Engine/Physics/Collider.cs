namespace CorvelleRun.Engine;

/// <summary>
/// A solid or a trigger volume that follows its node. Two colliders raise trigger hooks when at least one is a trigger and at least
/// one belongs to a <see cref="Body"/> or a <see cref="CharacterBody"/>. Switching a collider off ends its contacts without an exit.
/// </summary>
public abstract class Collider : Component
{
    [Transient] readonly Proxy proxy = new();

    public bool IsTrigger { get; set; }
    public Vector3 Center { get; set => Reshape(ref field, value); }
    public string Tag => Node.Tag;

    /// <summary>The box around the collider in the world, whether or not it is switched on.</summary>
    public Bounds Bounds => WorldShape().Bounds;

    internal Proxy Proxy => proxy;

    internal abstract Shape WorldShape();

    protected override void OnEnabled() => World.Current.Physics.Add(this);

    protected override void OnDisabled() => World.Current.Physics.Remove(this);

    private protected Shape Place(Vector3 halfSize, float radius) => new(Node.ToWorldPoint(Center), Node.Rotation, halfSize, radius);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        if (IsRunning) proxy.MarkStale();
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Shape WorldShape() => Place(Vector3.Abs(Size * Node.WorldScale) / 2, 0);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Shape WorldShape()
    {
        var scale = Vector3.Abs(Node.WorldScale);
        return Place(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

/// <summary>Upright in its node. The height includes both caps.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;
    public float Height { get; set => Reshape(ref field, value); } = 2;

    internal override Shape WorldShape()
    {
        var scale = Vector3.Abs(Node.WorldScale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return Place(new(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }
}

/// <summary>
/// Marks a node that scripts move. The colliders on and under it look for contacts at each physics step, and their trigger hooks
/// reach this node too. Colliders that travel together never touch each other.
/// </summary>
public sealed class Body : Component
{
    protected override void OnEnabled() => Regroup();

    protected override void OnDisabled() => Regroup();

    void Regroup()
    {
        using var colliders = ScratchList<Collider>.Rent();
        Node.CollectBelow(colliders.Items);
        foreach (var collider in colliders.Items) collider.Proxy.MarkStale();
    }
}
