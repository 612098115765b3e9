namespace CorvelleRun.Game;

/// <summary>A component that counts either real time or the engine's scaled time, frame by frame.</summary>
public abstract class TimeCounter : Component
{
    public bool useRealTime;

    float lastRealTime;

    protected void BeginCounting()
    {
        lastRealTime = Time.RealNow;
        Enabled = true;
    }

    protected float TakeElapsedSeconds()
    {
        float elapsed = useRealTime ? Time.RealNow - lastRealTime : Time.Delta;
        lastRealTime = Time.RealNow;
        return elapsed;
    }
}
