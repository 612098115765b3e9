namespace CorvelleRun.Engine;

// Chainable forms, so that the code which builds a tree has the tree's shape.
public sealed partial class Node
{
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added) Add(component);
        return this;
    }

    public Node With<T>(T component, out T added) where T : Component
    {
        added = Add(component);
        return this;
    }

    /// <summary>Appends children, which keep their local pose.</summary>
    public Node Holding(params IEnumerable<Node> added)
    {
        foreach (var child in added) child.SetParent(this, keepWorldPose: false);
        return this;
    }

    public Node As(out Node self) => self = this;

    public Node At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Node At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    public Node Turned(float x, float y, float z)
    {
        LocalEulerAngles = new(x, y, z);
        return this;
    }

    public Node Scaled(float factor) => Scaled(factor, factor, factor);

    public Node Scaled(float x, float y, float z)
    {
        LocalScale = new(x, y, z);
        return this;
    }

    /// <summary>Puts this node at its parent's origin, unturned and at its natural size.</summary>
    public Node ResetLocalPose() => At(Vector3.Zero).Turned(0, 0, 0).Scaled(1);

    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    public Node Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Puts this node, and unless told otherwise all that it holds so far, on a layer.</summary>
    public Node OnLayer(int layer, bool withChildren = true)
    {
        Layer = layer;
        if (withChildren)
            foreach (var child in children) child.OnLayer(layer);
        return this;
    }

    public Node Inactive()
    {
        Active = false;
        return this;
    }
}
