namespace CorvelleRun.Engine;

public abstract partial class Component
{
    List<Routine>? routines, delayedCalls;

    /// <summary>
    /// Runs the steps up to their first wait before it returns. The routine goes on while this component is disabled, and dies
    /// when the node is deactivated or destroyed. On a node that is not active it does not run at all.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Launch(steps, Node.ActiveInHierarchy, ref routines);

    public void StopAllRoutines() => StopEach(routines);

    /// <summary>Calls once after scaled seconds. Unlike a routine, the call outlives deactivation; stop the handle to cancel it.</summary>
    public Routine CallAfter(float seconds, Action call) => Launch(Calls(seconds, null, call), true, ref delayedCalls);

    public Routine CallRepeatedly(float firstDelay, float interval, Action call) =>
        Launch(Calls(firstDelay, interval, call), true, ref delayedCalls);

    public void CancelAllCalls() => StopEach(delayedCalls);

    Routine Launch(IEnumerator<Wait> steps, bool canRun, ref List<Routine>? list)
    {
        var routine = new Routine(this, steps);
        if (canRun && !isBeingDestroyed) World.Current.Routines.Start(routine, ref list);
        else routine.Stop();
        return routine;
    }

    static void StopEach(List<Routine>? list)
    {
        if (list is null) return;
        foreach (var routine in list) routine.Stop();
        list.Clear();
    }

    static IEnumerator<Wait> Calls(float firstDelay, float? interval, Action call)
    {
        double due = World.Current.Clock.Now + firstDelay;
        do
        {
            yield return Wait.Seconds((float)(due - World.Current.Clock.Now));
            call();
            due += interval ?? 0;
        }
        while (interval is not null);
    }
}
