using System.Diagnostics;

namespace CorvelleRun.Desktop;

/// <summary>Plays a world in the window, in real time.</summary>
public static class WindowHost
{
    /// <summary>Returns when the player closes the window or the game quits. <paramref name="afterFrame"/> follows every frame played.</summary>
    public static void Run(GameWindow window, World world, Action? afterFrame = null)
    {
        var pacer = new FramePacer();
        long before = Stopwatch.GetTimestamp();
        while (!window.WantsToClose && !world.WantsToQuit)
        {
            long now = Stopwatch.GetTimestamp();
            int due = pacer.Advance(Stopwatch.GetElapsedTime(before, now));
            before = now;
            if (due == 0)
            {
                Thread.Sleep(pacer.UntilNextFrame);
                continue;
            }
            window.Pump(world);
            for (int i = 0; i < due && !world.WantsToQuit; i++)
            {
                world.RunFrame(FramePacer.FrameSeconds);
                afterFrame?.Invoke();
            }
            Draw(window, world);
        }
    }

    // As with a script's fault, a picture or mesh that cannot be made is logged and the game goes on.
    static void Draw(GameWindow window, World world)
    {
        try
        {
            window.Draw(world);
        }
        catch (Exception exception) when (exception is not NoDisplayException)
        {
            Log.Fault(exception, "Drawing");
        }
    }
}
