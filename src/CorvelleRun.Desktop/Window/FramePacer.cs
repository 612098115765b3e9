namespace CorvelleRun.Desktop;

/// <summary>
/// Turns the time that passes into whole frames of the game's own rate, whatever the display's rate and the machine's speed.
/// </summary>
public sealed class FramePacer
{
    public const float FrameSeconds = 1f / Time.FramesPerSecond;

    /// <summary>After a longer stall the game goes on from where it was, rather than racing to catch up.</summary>
    const int MostFramesAtOnce = 4;

    /// <summary>
    /// A frame may run this share of a frame early, so that jitter around the display's beat neither drops nor doubles one.
    /// </summary>
    const double Slack = 0.25;

    double owed;

    /// <summary>How long to sleep until a frame is due.</summary>
    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(1 - owed, 0) * FrameSeconds);

    /// <summary>The number of frames to play, now that more time has passed.</summary>
    public int Advance(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds / FrameSeconds, MostFramesAtOnce);
        int due = owed < 1 - Slack ? 0 : Math.Max((int)(owed - Slack), 1);
        owed -= due;
        return due;
    }
}
