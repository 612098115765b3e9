namespace CorvelleRun.Game;

/// <summary>Placed in a scene, and dies with it.</summary>
public abstract class SceneSingleton<T> : Singleton<T> where T : SceneSingleton<T>
{
    public static T Instance => Registered ?? Adopt(Scenes.Find<T>());
}

/// <summary>Placed in a scene, and kept from then on.</summary>
public abstract class PersistentSceneSingleton<T> : KeptSingleton<T> where T : PersistentSceneSingleton<T>
{
    public static T Instance => Registered ?? Keep(Adopt(Scenes.Find<T>()));
}

/// <summary>Found, or else made on a node of its own. One that a scene registered before the first use is never set up.</summary>
public abstract class PersistentSelfGeneratingSingleton<T> : KeptSingleton<T> where T : PersistentSelfGeneratingSingleton<T>, new()
{
    public static T Instance => Registered ?? Keep(Adopt(Scenes.Find<T>() ?? Node.Spawn(TypeName).Add<T>()));

    protected override T RegisterFirstCopy() => Registered = (T)this;
}

/// <summary>Found, or else copied from the template of its name, or else made empty.</summary>
public abstract class EngineSingleton<T> : KeptSingleton<T> where T : EngineSingleton<T>, new()
{
    public static T Instance => Registered ?? Keep(Registered = FindOrMake());

    static T FindOrMake() => Scenes.Find<T>() ?? Resources.Load<T>(TypeName)?.Instantiate() ?? Node.Spawn(TypeName).Add<T>();
}

/// <summary>Always copied from the template of its name, and set up once the copy is complete.</summary>
public abstract class TemplateSingleton<T> : Singleton<T> where T : TemplateSingleton<T>
{
    // Kept before it is set up, so that even a set-up that fails leaves no second copy to be made.
    public static T Instance => Registered ?? Adopt(Keep(Resources.Require<T>(TypeName).Instantiate()));

    protected sealed override void RegisterAsInstance() { }
}

/// <summary>Copied from the template of its name; the copy registers itself.</summary>
public abstract class CustomSingleton<T> : KeptSingleton<T> where T : CustomSingleton<T>
{
    public static T Instance => Registered ?? Resources.Require<T>(TypeName).Instantiate();
}

/// <summary>The template of its name itself, never a copy.</summary>
public abstract class ResourceSingleton<T> : Singleton<T> where T : ResourceSingleton<T>
{
    public static T Instance => Registered ??= Resources.Require<T>(TypeName);

    protected sealed override void RegisterAsInstance() { }
}

/// <summary>Lives on a child of the <see cref="OperationalManager"/>.</summary>
public abstract class SingletonFromGameManager<T> : Singleton<T> where T : SingletonFromGameManager<T>
{
    public static T Instance => (Registered ??= Scenes.Find<T>()) ?? FromRoot();

    static T FromRoot()
    {
        var child = OperationalManager.Instance.Node.FindBelow<T>();
        if (child is null) Log.Error($"!! OperationalManager does not have child of type: {TypeName} !!");
        return Registered ?? Adopt(child);
    }
}
