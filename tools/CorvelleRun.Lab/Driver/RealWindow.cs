using System.Diagnostics;
using System.Globalization;

namespace CorvelleRun.Lab;

/// <summary>The shipped program in a process and a window of its own, operated through the X server with xdotool.</summary>
public sealed class RealWindow : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(60), pollInterval = TimeSpan.FromMilliseconds(100);

    readonly Process game;
    readonly string window;

    public RealWindow(string dataFolder, params string[] arguments)
    {
        game = Process.Start(StartInfo(["--data", dataFolder, .. arguments]))!;
        try
        {
            string found = "";
            WaitUntil(() => (found = Xdotool("search", "--onlyvisible", "--pid", game.Id).Trim()) != "", "the window");
            window = found.Split('\n')[0];
            Xdotool("windowfocus", "--sync", window);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public bool HasExited => game.HasExited;

    public static ProcessStartInfo StartInfo(params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "CorvelleRun.Desktop.dll"), .. arguments]);

    /// <param name="key">As X names it: "Left", "space", "Escape".</param>
    public void Press(string key) => Xdotool("key", key);

    /// <summary>Clicks at pixels from the window's top left.</summary>
    public void Click(int x, int y) => Xdotool("mousemove", "--window", window, x, y, "sleep", 0.1, "click", 1);

    /// <summary>Waits on the wall clock, and gives up at once if the program has ended.</summary>
    public void WaitUntil(Func<bool> condition, string what, TimeSpan? limit = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(pollInterval))
        {
            if (game.HasExited) throw new ScenarioException($"The game ended with code {game.ExitCode} before {what}.");
            if (watch.Elapsed > (limit ?? patience)) throw new ScenarioException($"Waited in vain for {what}.");
        }
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        game.Dispose();
    }

    /// <returns>What the tool printed.</returns>
    public static string Xdotool(params object[] arguments)
    {
        var words = arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)!);
        using var tool = Process.Start(new ProcessStartInfo("xdotool", words) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd();
    }
}
