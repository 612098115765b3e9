using System.Collections.Concurrent;

namespace CorvelleRun.Engine;

/// <summary>
/// One boot of a game: its scenes, clocks and systems. The engine's static facades speak for the thread's current world, so
/// several worlds can run side by side and none leaves anything behind.
/// </summary>
public sealed class World : IDisposable, IShared
{
    [ThreadStatic] static World? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly Dictionary<Type, object> services = [];
    readonly List<IDisposable> owned = [];
    readonly List<DrawRequest> drawRequests = [];
    bool isDisposed;

    /// <summary>Makes the world current. Its first frame opens the catalogue's first scene.</summary>
    public World(Catalogue catalogue, DeviceInfo device, int seed)
    {
        current = this;
        Catalogue = catalogue;
        Device = device;
        GameplayRandom = new(seed);
        CosmeticRandom = new(~seed);
        Scenes = new(this);
        Routines = new(Clock);
        if (catalogue.BaseScenes.Count > 0) Engine.Scenes.Load(0);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Catalogue Catalogue { get; }
    public DeviceInfo Device { get; }
    public InputQueue Input { get; } = new();
    public LogStream Log { get; } = new();
    public SoundList Sounds { get; } = new();
    public bool HasFocus { get; private set; } = true;
    public bool IsSuspended { get; private set; }
    public bool WantsToQuit { get; internal set; }

    internal Clock Clock { get; } = new();
    internal ScriptScheduler Scripts { get; } = new();
    internal SceneDirector Scenes { get; }
    internal PhysicsSpace Physics { get; } = new();
    internal RoutineScheduler Routines { get; }
    internal TweenRunner Tweens { get; } = new();
    internal RandomSource GameplayRandom { get; }
    internal RandomSource CosmeticRandom { get; }
    internal Stage Stage { get; } = new();
    internal UiSystem Ui { get; } = new();
    internal PerBootValues Values { get; } = new();
    internal List<Node> MovedInStep { get; } = [];

    /// <summary>A frame's scripts are running, and the host may not be called until they are done.</summary>
    internal bool IsRunningFrame { get; private set; }

    public void MakeCurrent() => current = this;

    /// <summary>Offers a platform service to the scripts. The world disposes of it when it ends.</summary>
    public void Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        if (service is IDisposable disposable && !owned.Contains(disposable)) owned.Add(disposable);
    }

    public T? FindService<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Plays one frame, which lasted <paramref name="realSeconds"/>.</summary>
    public void RunFrame(float realSeconds)
    {
        current = this;
        AnswerDrawRequests();
        IsRunningFrame = true;
        try
        {
            RunScripts(realSeconds);
        }
        finally
        {
            IsRunningFrame = false;
        }
    }

    /// <summary>Queues what a script asks of the host, to be answered before the next frame begins.</summary>
    internal T Ask<T>(T request) where T : DrawRequest
    {
        drawRequests.Add(request);
        return request;
    }

    void AnswerDrawRequests()
    {
        if (drawRequests.Count == 0) return;
        var graphics = FindService<IGraphics>();
        DrawRequest[] due = [.. drawRequests];
        drawRequests.Clear();
        foreach (var request in due) request.Answer(graphics);
    }

    void RunScripts(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        Sounds.BeginFrame(realSeconds);
        Scenes.RunLoads();
        RunPosted();

        while (Clock.TakePhysicsStep()) RunPhysicsStep();

        Scripts.RunStarts();
        Ui.DispatchPointer();
        Scripts.RunFrame();
        Routines.Run(RoutinePass.Frame);
        Scripts.RunAnimate();
        Tweens.Run();

        Scripts.RunLateFrame();
        Ui.LayOut();

        Stage.ReportVisibility();
        Routines.Run(RoutinePass.EndOfFrame);
        Scenes.RunDestructions();
        Sounds.Finish();
    }

    /// <summary>
    /// Makes the draw list and has the host draw it, with every node at the pose in which it is to be seen. The game plays the same
    /// whether or not, and however often, this is called.
    /// </summary>
    public void Present(Action<List<CameraPass>> draw)
    {
        current = this;
        foreach (var node in MovedInStep) node.ShowBetweenSteps(Clock.StepShare);
        try
        {
            draw(Stage.Compose());
        }
        finally
        {
            foreach (var node in MovedInStep) node.ShowTruePose();
        }
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus) return;
        HasFocus = hasFocus;
        if (!hasFocus) Input.ReleaseAll();
        Broadcast(Hooks.FocusChanged, hasFocus);
    }

    public void SetSuspended(bool isSuspended)
    {
        if (IsSuspended == isSuspended) return;
        IsSuspended = isSuspended;
        Broadcast(Hooks.SuspendedChanged, isSuspended);
    }

    /// <summary>Runs the quit hooks, destroys every scene and releases the services.</summary>
    public void Dispose()
    {
        if (isDisposed) return;
        isDisposed = true;
        Broadcast(Hooks.Quit);
        Scenes.CloseAll();
        for (int i = owned.Count - 1; i >= 0; i--) owned[i].Dispose();
        current = null;
    }

    void RunPosted()
    {
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Engine.Log.Fault(exception, action.Method.Name);
            }
        }
    }

    void RunPhysicsStep()
    {
        Scripts.RunStarts();
        foreach (var node in MovedInStep) node.EndMotion();
        MovedInStep.Clear();
        Clock.InPhysicsStep = true;
        Scripts.RunPhysicsStep();
        Physics.RunStep(Catalogue.Collisions);
        Routines.Run(RoutinePass.PhysicsStep);
        Clock.InPhysicsStep = false;
    }

    void Broadcast(Hooks hook, bool flag = false)
    {
        current = this;
        var everyone = Engine.Scenes.FindAll<Component>();
        HookList.SortByOrder(everyone);
        foreach (var component in everyone)
            if (component.Node.ActiveInHierarchy && component.Exists()) component.Call(hook, flag);
    }
}
