namespace CorvelleRun.Game;

/// <summary>In developer mode, Z slows the run down for a moment.</summary>
public sealed class TimeSlowDown : Component
{
    const float SlowScale = 0.3f;
    const float SlowSeconds = 1;
    const float SecondsPerStep = 0.1f;
    const float FirstStep = 0.02f;

    /// <summary>How much each step back towards full speed is larger than the last.</summary>
    public float expK = 0.01f;

    protected override void OnFrame()
    {
        if (!Input.Pressed(Key.Z) || !OperationalManager.Instance.isDebug) return;
        StopAllRoutines();
        StartRoutine(SlowDown());
    }

    IEnumerator<Wait> SlowDown()
    {
        TimeManager.CustomTimeScale = SlowScale;
        yield return Wait.RealSeconds(SlowSeconds);
        for (float step = FirstStep; TimeManager.CompoundTimeScale <= 1; step += expK)
        {
            TimeManager.CustomTimeScale += step;
            if (TimeManager.CompoundTimeScale <= 1) yield return Wait.RealSeconds(SecondsPerStep);
        }
        TimeManager.CustomTimeScale = 1;
    }
}
