using System.Runtime.CompilerServices;

namespace CorvelleRun.Lab;

/// <summary>
/// The real game on a temporary data folder, in the hands of a scripted player. Its steps chain, and one that a player could not
/// take throws, as does any exception in a script.
/// </summary>
public sealed partial class Play : IDisposable
{
    /// <summary>How long, in seconds, a step waits for what it needs.</summary>
    public const float Patience = 30;

    readonly List<LogEntry> log = [];
    HeadlessHost host;
    string? keepIn;

    Play(Setup setup)
    {
        Setup = setup;
        Clock = new(setup.Now, setup.Zone);
        DataFolder = setup.DataFolder ?? Directory.CreateTempSubdirectory("corvelle-run-").FullName;
        foreach (var (name, text) in setup.Files) File.WriteAllText(PathOf(name), text);
        setup.WriteSave(DataFolder);
        host = Launch();
    }

    public Setup Setup { get; }
    public ManualClock Clock { get; }
    public string DataFolder { get; }

    /// <summary>Also makes this game the one that the static facades speak for, should a scenario run two.</summary>
    public World World
    {
        get
        {
            host.World.MakeCurrent();
            return host.World;
        }
    }

    /// <summary>The log of this boot.</summary>
    public IReadOnlyList<LogEntry> Log => log;

    /// <summary>Runs before each frame. This is where an autopilot plays along while a scenario waits.</summary>
    public Action? EachFrame { get; set; }

    /// <summary>Launches the game. No frame has run yet.</summary>
    public static Play Boot(Setup? setup = null) => new(setup ?? new());

    public string PathOf(string dataFile) => Path.Combine(DataFolder, dataFile);

    public Play WaitFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            World.MakeCurrent();
            EachFrame?.Invoke();
            host.RunFrames();
            Setup.Viewer?.Show(World);
        }
        return this;
    }

    public Play Wait(float seconds) => WaitFrames(Maths.CeilToInt(seconds * Time.FramesPerSecond));

    public Play WaitUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWaitUntil(condition, seconds) ? this : throw Stuck($"Waited {seconds} s in vain for {what}.");

    /// <remarks>
    /// With the file work in the background, the frames run far faster than a busy machine's disk threads, so the wait also lasts as
    /// many seconds of real time before it gives up.
    /// </remarks>
    public bool TryWaitUntil(Func<bool> condition, float seconds = Patience)
    {
        World.MakeCurrent();
        var real = System.Diagnostics.Stopwatch.StartNew();
        for (int frame = 0; frame < seconds * Time.FramesPerSecond || Setup.WritesInBackground && real.Elapsed.TotalSeconds < seconds; frame++)
        {
            if (condition()) return true;
            WaitFrames();
        }
        return condition();
    }

    public Play WaitForScene(int index) => WaitUntil(() => Scenes.Active.Index == index, what: $"scene {index}");

    /// <summary>Lets time pass at a stroke, as for a machine that slept.</summary>
    public Play MoveClock(TimeSpan span)
    {
        Clock.Advance(span);
        return WaitFrames();
    }

    /// <summary>Closes the game and launches it again on the same data folder.</summary>
    public Play Restart(TimeSpan after = default, Action? whileClosed = null)
    {
        host.Dispose();
        whileClosed?.Invoke();
        Clock.Advance(after);
        host = Launch();
        return this;
    }

    public Play LoseFocus() => SetFocus(false);

    public Play RegainFocus() => SetFocus(true);

    public Play Screenshot(string path)
    {
        var viewer = Setup.Viewer ?? throw new InvalidOperationException("A screenshot needs a viewer.");
        viewer.Window.SavePng(World, path, supersample: 2);
        return this;
    }

    /// <summary>The error for a step that cannot be taken, with what the player sees at this moment.</summary>
    public ScenarioException Stuck(string problem)
    {
        var errors = log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message).Distinct().TakeLast(5);
        return new($"""
            {problem}
              scene: {Scenes.Active.Name}, {Time.RealNow:F1} s after boot, seed {Setup.Seed}
              controls: {string.Join(", ", ReachableControls().Select(node => node.Name))}
              texts: {string.Join(" | ", Texts())}
              errors: {string.Join(" | ", errors)}
            """);
    }

    /// <summary>Has the data folder copied to this one once the game has closed, so that another game can start from it.</summary>
    public Play KeepDataIn(string folder)
    {
        keepIn = folder;
        return this;
    }

    public void Dispose()
    {
        try
        {
            host.Dispose();
            if (keepIn is not null) CopyFolder(DataFolder, keepIn);
        }
        finally
        {
            if (Setup.DataFolder is null) Directory.Delete(DataFolder, recursive: true);
            else EmptyFolder(DataFolder);
        }
    }

    static void EmptyFolder(string folder)
    {
        foreach (string file in Directory.GetFiles(folder)) File.Delete(file);
        foreach (string inner in Directory.GetDirectories(folder)) Directory.Delete(inner, recursive: true);
    }

    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        foreach (string folder in Directory.GetDirectories(from)) CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }

    Play SetFocus(bool hasFocus)
    {
        World.SetFocus(hasFocus);
        return WaitFrames();
    }

    HeadlessHost Launch()
    {
        var device = new DeviceInfo { DataFolder = DataFolder, Culture = Setup.Culture, Clock = Clock, ScreenSize = Setup.ScreenSize };
        var world = new World(Setup.Catalogue ?? GameContent.Catalogue, device, Setup.Seed);
        Setup.Viewer?.Window.Attach(world);
        log.Clear();
        world.Log.Written += log.Add;
        InstallServices(world);
        return new(world);
    }
}

public sealed class ScenarioException(string message) : Exception(message);
