using System.Diagnostics;

namespace CorvelleRun.Desktop;

/// <summary>Plays a world in the window, in real time.</summary>
public static class WindowHost
{
    /// <summary>
    /// Returns when the player closes the window or the game quits. <paramref name="afterFrame"/> follows every frame played.
    /// </summary>
    public static void Run(GameWindow window, World world, Action? afterFrame = null)
    {
        var pacer = new FramePacer();
        string? lastFault = null;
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
            lastFault = Draw(window, world, lastFault);
        }
    }

    // As with a script's fault, a picture or mesh that cannot be made is logged, though not anew every frame, and the game goes on.
    static string? Draw(GameWindow window, World world, string? lastFault)
    {
        try
        {
            window.Draw(world);
            return null;
        }
        catch (Exception exception) when (exception is not NoDisplayException)
        {
            if (exception.Message != lastFault) Log.Fault(exception, "Drawing");
            return exception.Message;
        }
    }
}
