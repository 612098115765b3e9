namespace CorvelleRun.Game;

/// <summary>The game's own time factor, for pause and slow motion. It affects only the code that multiplies by it.</summary>
public static class TimeManager
{
    static readonly PerBoot<float> customTimeScale = new(() => 1);
    static readonly PerBoot<Signal> paused = new(() => new()), resumed = new(() => new()), slowedDown = new(() => new());

    public static Signal onTimePaused => paused.Value;
    public static Signal onTimeResumed => resumed.Value;
    public static Signal onTimeSlowedDown => slowedDown.Value;

    /// <summary>The events are raised before the value is stored, so their listeners still read the old one.</summary>
    public static float CustomTimeScale
    {
        get => customTimeScale.Value;
        set
        {
            if (value == 1) onTimeResumed.Raise();
            if (value < 1) onTimeSlowedDown.Raise();
            if (value == 0) onTimePaused.Raise();
            customTimeScale.Value = value;
        }
    }

    public static float CompoundTimeScale => CustomTimeScale * Time.Scale;
}
