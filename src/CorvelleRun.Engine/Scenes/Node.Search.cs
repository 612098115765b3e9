namespace CorvelleRun.Engine;

public sealed partial class Node
{
    /// <summary>The first component of this node that is a <typeparamref name="T"/>, if any.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>As <see cref="Get"/>, for a component that content must provide: its absence is an error that names this node.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} needs a {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this node, then its descendants depth first; inactive branches only if asked.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.active) && child.FindBelow<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="FindAllBelow"/>, adding to a list that the caller reuses.</summary>
    public void CollectBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.active) child.CollectBelow(found, includeInactive);
    }

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The child at a path of names such as "Body/Head", active or not.</summary>
    public Node? Child(string path)
    {
        var node = this;
        foreach (string step in path.Split('/')) node = node?.children.Find(child => child.Name == step);
        return node;
    }

    /// <summary>The first node of this name in this tree, active or not.</summary>
    public Node? Descendant(string name)
    {
        if (Name == name) return this;
        foreach (var child in children)
            if (child.Descendant(name) is { } found) return found;
        return null;
    }

    /// <summary>This node and everything below it, depth first, active or not.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);
}
