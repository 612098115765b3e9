namespace CorvelleRun.Engine;

/// <summary>
/// A piece of behaviour or data on a node. Scripts override the hooks they need; an exception in one is logged and the game goes on.
/// </summary>
public abstract partial class Component : Entity
{
    bool enabled = true;
    bool isBeingDestroyed;

    public Node Node { get; private set; } = null!;

    /// <summary>Lower runs earlier within each hook; equals run in the order in which they were enabled. Set it before enabling.</summary>
    public int Order { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null) Refresh();
        }
    }

    /// <summary>Enabled, and on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }

    /// <summary>The hook lists that hold this component at present.</summary>
    internal Hooks ListedIn { get; set; }

    public override void DestroyNow()
    {
        Dismantle();
        Node?.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path ?? "no node"}";

    /// <summary>Once, when the node is first active in a scene, whether or not this component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before this component's first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>For what moves by itself, as animators and particles do: after all frame hooks and routines, before tweens.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>After all frame hooks, routines, animation and tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The application was put away (minimised) or brought back.</summary>
    protected virtual void OnSuspendedChanged(bool isSuspended) { }

    protected virtual void OnQuit() { }

    /// <summary>A renderer on this node came into the view of a camera.</summary>
    protected virtual void OnBecameVisible() { }

    protected virtual void OnBecameInvisible() { }

    /// <summary>Reaches disabled components too, as long as their node is active.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    protected virtual void OnTriggerExited(Collider other) { }

    internal void AttachTo(Node node)
    {
        if (Node is not null) throw new InvalidOperationException($"{this} cannot also be added to {node.Path}.");
        Node = node;
    }

    /// <summary>When this has been added to a node, even a dormant one.</summary>
    internal virtual void OnAttached() { }

    internal Component CopyShallow(Node node)
    {
        var copy = (Component)MemberwiseClone();
        copy.Node = node;
        copy.IsRunning = copy.IsCreated = copy.IsStarted = copy.isBeingDestroyed = copy.IsDestroyed = false;
        copy.ListedIn = Hooks.None;
        copy.routines = null;
        copy.delayedCalls = null;
        return copy;
    }

    internal static void RefreshInOrder(List<Component> components)
    {
        HookList.SortByOrder(components);
        foreach (var component in components) component.Refresh();
    }

    /// <summary>Runs whichever of the created, enabled and disabled hooks are due. Each may change what is due next.</summary>
    internal void Refresh()
    {
        if (Node.ActiveInHierarchy && !IsCreated && !isBeingDestroyed)
        {
            IsCreated = true;
            Call(Hooks.Created);
        }
        bool shouldRun = enabled && Node.ActiveInHierarchy && !isBeingDestroyed;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) World.Current.Scripts.Enlist(this);
        Call(shouldRun ? Hooks.Enabled : Hooks.Disabled);
    }

    internal void StartOnce()
    {
        if (IsStarted) return;
        IsStarted = true;
        Call(Hooks.Start);
    }

    internal void Dismantle()
    {
        if (isBeingDestroyed) return;
        isBeingDestroyed = true;
        if (Node is not null) Refresh();
        if (IsCreated) Call(Hooks.Destroyed);
        StopAllRoutines();
        CancelAllCalls();
        IsDestroyed = true;
    }

    internal void Call(Hooks hook, bool flag = false, Collider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Frame: OnFrame(); break;
                case Hooks.Animate: OnAnimate(); break;
                case Hooks.LateFrame: OnLateFrame(); break;
                case Hooks.PhysicsStep: OnPhysicsStep(); break;
                case Hooks.Created: OnCreated(); break;
                case Hooks.Enabled: OnEnabled(); break;
                case Hooks.Start: OnStart(); break;
                case Hooks.Disabled: OnDisabled(); break;
                case Hooks.Destroyed: OnDestroyed(); break;
                case Hooks.FocusChanged: OnFocusChanged(flag); break;
                case Hooks.SuspendedChanged: OnSuspendedChanged(flag); break;
                case Hooks.Quit: OnQuit(); break;
                case Hooks.BecameVisible: OnBecameVisible(); break;
                case Hooks.BecameInvisible: OnBecameInvisible(); break;
                case Hooks.TriggerEntered: OnTriggerEntered(other!); break;
                case Hooks.TriggerExited: OnTriggerExited(other!); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }
}

public static class ComponentExtensions
{
    /// <summary>Copies the template's whole node into the scene and returns the copy's counterpart of the template.</summary>
    public static T Instantiate<T>(this T template, Node? parent = null) where T : Component =>
        Counterpart(template, template.Node.Instantiate(parent));

    public static T Instantiate<T>(this T template, Vector3 position, Quaternion rotation, Node? parent = null) where T : Component =>
        Counterpart(template, template.Node.Instantiate(position, rotation, parent));

    static T Counterpart<T>(T template, Node copy) where T : Component =>
        copy.GetAll<T>()[template.Node.GetAll<T>().IndexOf(template)];
}
