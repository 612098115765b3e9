namespace CorvelleRun.Engine;

/// <summary>
/// What a routine yields. It only describes the wait and holds no progress, so one value can be shared by any number of routines.
/// No wait ends in the pass in which it began.
/// </summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>Seconds that follow <see cref="Time.Scale"/>.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>The condition is asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Runs other steps as a part of this routine: they stop when it is stopped.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Waits until a routine that runs on its own has ended or been stopped.</summary>
    public static implicit operator Wait(Routine routine) => new(WaitKind.Routine, subject: routine);
}

enum WaitKind { Frame, EndOfFrame, PhysicsStep, Seconds, RealSeconds, Until, While, Steps, Routine }
