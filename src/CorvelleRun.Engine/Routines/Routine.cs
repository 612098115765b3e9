/*
 * Runs enumerators of waits as routines that pause and resume with the engine's passes.
 * RoutineScheduler.Start runs a routine to its first wait, and Run then offers every listed
 * routine each pass. IsDue decides whether the current wait is over, and Advance takes the steps
 * on to the next one.
 */
namespace CorvelleRun.Engine;

/// <summary>A sequence that pauses and resumes across frames, and the handle by which it is stopped.</summary>
public sealed class Routine : IShared
{
    // Sums of frame times fall a hair short of round figures, which would cost such a wait one more frame.
    const double Tolerance = 1e-6;

    readonly Component owner;
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    double due;
    long beganInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// Only lowers the flag: steps that stop their own routine still run on to their next yield.
    /// </summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(RoutinePass pass, Clock clock)
    {
        // Covers the wait's condition as well as the steps; a fault in either ends this routine,
        // nested callers included, and the others go on.
        try
        {
            if (IsDue(pass, clock)) Advance(clock);
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Fault(exception, owner);
        }
    }

    /// <summary>
    /// In the frame pass a wait never ends in the frame it began, even one of zero seconds. Physics
    /// steps have no such check, so several in one frame can each resume a routine.
    /// </summary>
    bool IsDue(RoutinePass pass, Clock clock) => IsRunning && pass switch
    {
        RoutinePass.Start => true,
        RoutinePass.PhysicsStep => wait.Kind == WaitKind.PhysicsStep,
        RoutinePass.EndOfFrame => wait.Kind == WaitKind.EndOfFrame,
        _ => clock.FrameCount > beganInFrame && wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => clock.Now + Tolerance >= due,
            WaitKind.RealSeconds => clock.RealNow + Tolerance >= due,
            WaitKind.Until => ((Func<bool>)wait.Subject!)(),
            WaitKind.While => !((Func<bool>)wait.Subject!)(),
            WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
            _ => false,
        },
    };

    void Advance(Clock clock)
    {
        bool justEntered = false;
        while (IsRunning)
        {
            if (steps.MoveNext())
            {
                justEntered = steps.Current.Kind == WaitKind.Steps;
                if (!justEntered)
                {
                    Begin(steps.Current, clock);
                    return;
                }
                (callers ??= new()).Push(steps);
                steps = (IEnumerator<Wait>)steps.Current.Subject!;
            }
            else if (callers is { Count: > 0 })
            {
                steps = callers.Pop();
                // Nested steps that ended without a single wait cost one frame; otherwise a caller
                // that yields empty steps in an endless loop would never leave Advance. Steps that
                // did wait return to their caller at once.
                if (!justEntered) continue;
                Begin(Wait.Frame, clock);
                return;
            }
            else
            {
                IsRunning = false;
            }
        }
    }

    void Begin(Wait next, Clock clock)
    {
        wait = next;
        beganInFrame = clock.FrameCount;
        // Only the two timed kinds read this; scaled seconds stand still while the scale is zero.
        due = (next.Kind == WaitKind.RealSeconds ? clock.RealNow : clock.Now) + next.Duration;
    }
}

enum RoutinePass { Start, PhysicsStep, Frame, EndOfFrame }

/// <summary>Resumes routines in the order in which they were started.</summary>
sealed class RoutineScheduler(Clock clock)
{
    static readonly Predicate<Routine> hasEnded = routine => !routine.IsRunning;

    readonly List<Routine> routines = [];

    public void Start(Routine routine, ref List<Routine>? ownersList)
    {
        (ownersList ??= []).RemoveAll(hasEnded);
        ownersList.Add(routine);
        // Listed in both places before its first steps run, so that those steps can already stop
        // it through its owner.
        routines.Add(routine);
        routine.ResumeIfDue(RoutinePass.Start, clock);
    }

    public void Run(RoutinePass pass)
    {
        // The count is fixed beforehand, so routines started during the pass wait for a later one.
        // Ended ones are removed only after the last pass, which keeps the indexes steady.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].ResumeIfDue(pass, clock);
        if (pass == RoutinePass.EndOfFrame) routines.RemoveAll(hasEnded);
    }
}
