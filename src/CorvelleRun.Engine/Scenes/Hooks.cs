using System.Collections.Concurrent;
using System.Reflection;

namespace CorvelleRun.Engine;

/// <summary>The hooks of <see cref="Component"/>, named as its methods without their "On".</summary>
[Flags]
enum Hooks
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Start = 1 << 2,
    Frame = 1 << 3,
    LateFrame = 1 << 4,
    PhysicsStep = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    FocusChanged = 1 << 8,
    SuspendedChanged = 1 << 9,
    Quit = 1 << 10,
    BecameVisible = 1 << 11,
    BecameInvisible = 1 << 12,
    TriggerEntered = 1 << 13,
    TriggerExited = 1 << 14,
    Animate = 1 << 15,
}

/// <summary>Calls the recurring hooks. A component is listed only for hooks that it overrides, and only while it runs.</summary>
sealed class ScriptScheduler
{
    static readonly ConcurrentDictionary<Type, Hooks> overridden = new();

    readonly List<Component> awaitingStart = [];
    readonly HookList frame = new(Hooks.Frame), lateFrame = new(Hooks.LateFrame), physicsStep = new(Hooks.PhysicsStep);
    readonly HookList animate = new(Hooks.Animate);

    public void Enlist(Component component)
    {
        var hooks = overridden.GetOrAdd(component.GetType(), FindOverrides);
        if ((hooks & Hooks.Start) == 0) component.StartOnce();
        else if (!component.IsStarted) awaitingStart.Add(component);
        if ((hooks & Hooks.Frame) != 0) frame.Add(component);
        if ((hooks & Hooks.Animate) != 0) animate.Add(component);
        if ((hooks & Hooks.LateFrame) != 0) lateFrame.Add(component);
        if ((hooks & Hooks.PhysicsStep) != 0) physicsStep.Add(component);
    }

    public void RunStarts()
    {
        while (awaitingStart.Count > 0)
        {
            using var batch = ScratchList<Component>.Rent();
            batch.Items.AddRange(awaitingStart);
            awaitingStart.Clear();
            HookList.SortByOrder(batch.Items);
            foreach (var component in batch.Items)
                if (component.IsRunning) component.StartOnce();
        }
    }

    public void RunFrame() => Run(frame);

    public void RunAnimate() => Run(animate);

    public void RunLateFrame() => Run(lateFrame);

    public void RunPhysicsStep() => Run(physicsStep);

    /// <summary>Calls a hook on every component of an active node, enabled or not.</summary>
    public static void Send(Node node, Hooks hook, Collider? other = null)
    {
        for (int i = 0; i < node.Components.Count && node.ActiveInHierarchy; i++) node.Components[i].Call(hook, other: other);
    }

    /// <summary>Whether any component of a node overrides one of these hooks.</summary>
    public static bool Listens(Node node, Hooks hooks)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if ((overridden.GetOrAdd(node.Components[i].GetType(), FindOverrides) & hooks) != 0) return true;
        return false;
    }

    void Run(HookList list)
    {
        RunStarts();
        list.Run();
    }

    static Hooks FindOverrides(Type type) => Enum.GetValues<Hooks>()
        .Where(hook => type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic).Any(method =>
            method.Name == $"On{hook}" && method.DeclaringType != typeof(Component)))
        .Aggregate(Hooks.None, (all, hook) => all | hook);
}

/// <summary>The components of one recurring hook. Newcomers and leavers are dealt with between runs.</summary>
sealed class HookList(Hooks hook)
{
    readonly List<Component> members = [], newcomers = [];

    public void Add(Component component)
    {
        if ((component.ListedIn & hook) != 0) return;
        component.ListedIn |= hook;
        newcomers.Add(component);
    }

    public void Run()
    {
        if (newcomers.Count > 0)
        {
            members.AddRange(newcomers);
            newcomers.Clear();
            SortByOrder(members);
        }
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~hook;
                continue;
            }
            members[kept++] = component;
            if (component.IsStarted) component.Call(hook);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>An insertion sort: stable, free of allocation, and linear on lists that are nearly in order.</summary>
    public static void SortByOrder(List<Component> components)
    {
        for (int i = 1; i < components.Count; i++)
            for (int j = i; j > 0 && components[j - 1].Order > components[j].Order; j--)
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
    }
}
