namespace CorvelleRun.Game;

/// <summary>
/// A manager that is reached through a static <c>Instance</c>. The derived bases differ in how that is found or made. One that finds
/// nothing gives null, so ask <c>Instance.Exists()</c> wherever the manager may be absent.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly PerBoot<T?> instance = new();

    /// <summary>Never searches or creates.</summary>
    public static bool InstanceExists => instance.Value.Exists();

    protected static string TypeName => typeof(T).Name;

    protected static T? Registered
    {
        get => InstanceExists ? instance.Value : null;
        set => instance.Value = value;
    }

    /// <summary>Registers a manager, if there is one, and runs its one-time set-up.</summary>
    protected static T Adopt(T? manager)
    {
        Registered = manager;
        manager?.OnCreation();
        return manager!;
    }

    protected static T Keep(T? manager)
    {
        manager?.Node.KeepAcrossScenes();
        return manager!;
    }

    /// <summary>A manager with work of its own at creation overrides this, and normally calls it first.</summary>
    protected override void OnCreated() => RegisterAsInstance();

    protected virtual void RegisterAsInstance()
    {
        if (!InstanceExists) Adopt((T)this);
    }

    /// <summary>The manager's one-time set-up.</summary>
    protected virtual void OnCreation() { }

    /// <summary>A manager that is gone already tests as absent; this also lets its scene go before the next manager comes.</summary>
    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance.Value, this)) instance.Value = null;
    }
}

/// <summary>A singleton that outlives its scene. A second copy destroys its own node.</summary>
public abstract class KeptSingleton<T> : Singleton<T> where T : KeptSingleton<T>
{
    protected override void RegisterAsInstance()
    {
        if (!InstanceExists) Keep(RegisterFirstCopy());
        else if (Registered != this) Node.Destroy();
    }

    protected virtual T RegisterFirstCopy() => Adopt((T)this);
}
