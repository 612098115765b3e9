namespace CorvelleRun.Engine;

/// <summary>The engine's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>Scripts run at this rate whatever the display's; some of them count frames.</summary>
    public const int FramesPerSecond = 60;

    static Clock Clock => World.Current.Clock;

    /// <summary>Scaled time since the last frame. Inside physics and trigger hooks it is <see cref="Step"/>.</summary>
    public static float Delta => Clock.InPhysicsStep ? Step : Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Scaled time since boot.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary><see cref="Now"/> as the clock keeps it, by which the waits of routines are measured.</summary>
    public static double PreciseNow => Clock.Now;

    public static float RealNow => (float)Clock.RealNow;

    /// <summary>Scaled time that the physics steps have reached: the moment that the nodes' poses stand for.</summary>
    public static float StepNow => (float)(Clock.Now - Clock.StepShare * Step);

    public static long FrameCount => Clock.FrameCount;

    /// <summary>Slows or stops scaled time and the physics steps from the next frame on. Frames and the interface go on.</summary>
    public static float Scale { get => Clock.Scale; set => Clock.Scale = Math.Max(0, value); }
}

sealed class Clock
{
    // After a stall the game skips ahead by no more than this, so that catching up cannot cause the next stall.
    const float LongestFrame = 0.1f;

    double owedToPhysics;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long FrameCount { get; private set; }
    public bool InPhysicsStep { get; set; }

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepShare => (float)(owedToPhysics / Time.Step);

    public void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        Delta = Math.Min(realSeconds, LongestFrame) * Scale;
        Now += Delta;
        owedToPhysics += Delta;
    }

    public bool TakePhysicsStep()
    {
        if (owedToPhysics < Time.Step) return false;
        owedToPhysics -= Time.Step;
        return true;
    }
}
