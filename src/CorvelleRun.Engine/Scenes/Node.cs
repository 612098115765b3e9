namespace CorvelleRun.Engine;

/// <summary>
/// A named place in a tree that carries components. A new node is dormant: no hook runs until it joins a scene, which is what
/// makes it usable as a template.
/// </summary>
public sealed partial class Node(string name) : Entity
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Scene? rootOf;
    bool active = true;
    bool isBeingDestroyed;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The rectangle of a node that is part of an interface.</summary>
    public UiRect? Rect { get; internal set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>The scene this node lives in; null for a template.</summary>
    public Scene? Scene => Root.rootOf;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's own flag. Setting it runs the created, enabled or disabled hooks before it returns.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>In a scene, and active together with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    List<Node>? Siblings => Parent?.children ?? rootOf?.RootList;

    /// <summary>Makes an empty, live node under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public static Node Spawn(string name, Node? parent = null) => new Node(name).Enter(parent);

    /// <summary>Copies this tree into the scene with its local pose. The copy's created and enabled hooks have run on return.</summary>
    public Node Instantiate(Node? parent = null) => Copy().Enter(parent);

    /// <summary>Copies this tree into the scene at a world pose, which its hooks already see.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var copy = Copy();
        copy.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return copy.Enter(parent);
    }

    /// <summary>A dormant copy of this tree, with inner links and bound listeners pointing into the copy.</summary>
    public Node Copy() => TreeCopier.Copy(this);

    /// <summary>Moves this node to the end of another's children, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent is { IsDestroyed: true }) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Attach(parent, parent is null ? Scene : null);
        Rect?.Refit();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Lifts this node to the top level and keeps it when scenes change.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is not null) SetParent(null);
        JoinScene(World.Current.Scenes.Kept);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.OnAttached();
        component.Refresh();
        return component;
    }

    public override void DestroyNow()
    {
        if (isBeingDestroyed) return;
        isBeingDestroyed = true;
        RefreshActivity();
        Dismantle();
        Siblings?.Remove(this);
        Parent = null;
        rootOf = null;
    }

    public override string ToString() => Path;

    internal void JoinScene(Scene scene, bool wake = true)
    {
        Attach(null, scene);
        if (wake) RefreshActivity();
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Sets the whole tree's flags first, so that the hooks which follow can already find each other.</summary>
    internal void RefreshActivity()
    {
        using var changed = ScratchList<Component>.Rent();
        PropagateActivity(changed.Items);
        Component.RefreshInOrder(changed.Items);
    }

    internal void PropagateActivity(List<Component> changed)
    {
        bool now = active && !isBeingDestroyed && (Parent?.ActiveInHierarchy ?? rootOf is not null);
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        foreach (var component in components)
        {
            if (!now) component.StopAllRoutines();
            changed.Add(component);
        }
        foreach (var child in children) child.PropagateActivity(changed);
    }

    /// <summary>This node and its descendants without their components.</summary>
    internal Node CopyShape(Dictionary<object, object> copies)
    {
        var copy = new Node(Name) { Tag = Tag, Layer = Layer, active = active };
        copy.localPosition = localPosition;
        copy.localRotation = localRotation;
        copy.localScale = localScale;
        copies[this] = copy;
        foreach (var component in components)
        {
            var twin = component.CopyShallow(copy);
            copy.components.Add(twin);
            copies[component] = twin;
            copy.Rect ??= twin as UiRect;
        }
        foreach (var child in children) child.CopyShape(copies).Attach(copy, null);
        return copy;
    }

    Node Enter(Node? parent)
    {
        if (parent is null) JoinScene(World.Current.Scenes.Active);
        else SetParent(parent, keepWorldPose: false);
        return this;
    }

    void Attach(Node? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        rootOf = scene;
        Siblings?.Add(this);
        ForgetMotion();
        MarkMoved();
    }

    void Dismantle()
    {
        isBeingDestroyed = true;
        foreach (var component in components.ToArray()) component.Dismantle();
        foreach (var child in children.ToArray()) child.Dismantle();
        IsDestroyed = true;
    }
}
