namespace CorvelleRun.Engine;

/// <summary>Something on a node that clips can change. Every value travels as four numbers.</summary>
public sealed class AnimatedProperty : IShared
{
    AnimatedProperty(Func<Node, object?> find, Func<object, Vector4> read, Action<object, Vector4> write) =>
        (Find, Read, Write) = (find, read, write);

    public static AnimatedProperty Position { get; } =
        OfNode(node => node.LocalPosition.AsVector4(), (node, value) => node.LocalPosition = value.AsVector3());

    /// <summary>The local rotation, as a quaternion.</summary>
    public static AnimatedProperty Rotation { get; } =
        OfNode(node => node.LocalRotation.AsVector4(), (node, value) => node.LocalRotation = value.AsQuaternion());

    public static AnimatedProperty Scale { get; } =
        OfNode(node => node.LocalScale.AsVector4(), (node, value) => node.LocalScale = value.AsVector3());

    /// <summary>The node's active flag: on from one half upwards.</summary>
    public static AnimatedProperty Active { get; } =
        OfNode(node => new(node.Active ? 1 : 0), (node, value) => node.Active = value.X >= 0.5f);

    internal Func<Node, object?> Find { get; }
    internal Func<object, Vector4> Read { get; }
    internal Action<object, Vector4> Write { get; }

    /// <summary>A value of a component. Clips blend it only if they share the one property object, so keep that in a static.</summary>
    public static AnimatedProperty Of<T>(Func<T, Vector4> read, Action<T, Vector4> write) where T : class =>
        new(node => node.Get<T>(), target => read((T)target), (target, value) => write((T)target, value));

    public static AnimatedProperty Of<T>(Func<T, float> read, Action<T, float> write) where T : class =>
        Of<T>(target => new Vector4(read(target)), (target, value) => write(target, value.X));

    internal Vector4 Blend(Vector4 from, Vector4 to, float share) =>
        this == Rotation ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4() : Vector4.Lerp(from, to, share);

    static AnimatedProperty OfNode(Func<Node, Vector4> read, Action<Node, Vector4> write) =>
        new(node => node, target => read((Node)target), (target, value) => write((Node)target, value));
}

/// <summary>
/// A property of a node below an animator. The node is given by its name, by a path of names, or by "" for the animator's own.
/// </summary>
public readonly record struct AnimationChannel(string Target, AnimatedProperty Property)
{
    internal object? FindIn(Node root)
    {
        var node = Target == "" ? root : Target.Contains('/') ? root.Child(Target) : root.Descendant(Target);
        return node is null ? null : Property.Find(node);
    }
}
