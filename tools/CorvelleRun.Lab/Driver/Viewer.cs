using System.Diagnostics;
using CorvelleRun.Desktop;

namespace CorvelleRun.Lab;

/// <summary>The real renderer, for worlds that a scenario steps. A process can have one at a time.</summary>
/// <param name="isLive">Shows every frame in a window at the game's own pace. Otherwise it only draws the pictures that are asked for.</param>
public sealed class Viewer(bool isLive) : IDisposable
{
    static readonly TimeSpan frameTime = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();

    public GameWindow Window { get; } = new(isHidden: !isLive, waitsForDisplay: false);

    public void Show(World world)
    {
        if (!isLive) return;
        Window.Draw(world);
        if (frameTime - sinceLastFrame.Elapsed is { Ticks: > 0 } spare) Thread.Sleep(spare);
        sinceLastFrame.Restart();
    }

    public void Dispose() => Window.Dispose();
}
