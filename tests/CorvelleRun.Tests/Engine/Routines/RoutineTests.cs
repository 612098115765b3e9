/*
 * Checks when routines, delayed calls and physics steps run as the host advances the clock. A
 * probe owns the routines, which write a word to the shared list once their wait is over, so the
 * list shows what finished and in which order.
 */
namespace CorvelleRun.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> heard = [];
    readonly Probe owner;

    public RoutineTests() => owner = Node.Spawn("Owner").Add<Probe>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void OneWaitServesTwoRoutinesThatBeganAtDifferentTimes()
    {
        // The wait object is shared, so it must not remember a start time: the routine begun at 0
        // ends at 1, the one begun at 0.5 at 1.5.
        var second = Wait.Seconds(1);
        owner.StartRoutine(After(second, "early"));
        host.RunSeconds(0.5f);
        owner.StartRoutine(After(second, "late"));

        host.RunSeconds(0.5f);
        Assert.Equal(["early"], heard);
        host.RunSeconds(0.5f);
        Assert.Equal(["early", "late"], heard);
    }

    [Fact]
    public void EveryWaitLastsAtLeastAFrame()
    {
        owner.Frame = () =>
        {
            // Clears itself first, so that the second frame does not start another five routines.
            owner.Frame = null;
            Wait[] waits = [Wait.Frame, Wait.Seconds(0), Wait.RealSeconds(0), Wait.Until(() => true), Wait.For(Nothing())];
            foreach (var wait in waits) owner.StartRoutine(After(wait, "done"));
        };
        host.RunFrames();
        Assert.Empty(heard);
        host.RunFrames();
        Assert.Equal(5, heard.Count);
    }

    [Fact]
    public void AScaleOfZeroStopsScaledTimeAndStepsButNotFramesOrRealTime()
    {
        Time.Scale = 0;
        int frames = 0;
        owner.Frame = () => frames++;
        owner.Step = () => heard.Add("step");
        owner.StartRoutine(After(Wait.Seconds(0.1f), "scaled"));
        owner.StartRoutine(After(Wait.RealSeconds(0.1f), "real"));

        host.RunSeconds(1);

        Assert.Equal(60, frames);
        Assert.Equal(["real"], heard);
    }

    [Fact]
    public void RoutinesOutliveDisablingButNotDeactivationWhileDelayedCallsOutliveBoth()
    {
        owner.StartRoutine(After(Wait.Frame, "while disabled"));
        // The deactivation below ends this routine for good, together with the inner one it waits
        // for; activating the node again resumes neither.
        owner.StartRoutine(After(Wait.For(After(Wait.Seconds(1), "inner")), "outer"));
        owner.CallAfter(1, () => heard.Add("call"));
        owner.CallAfter(1, () => heard.Add("cancelled")).Stop();
        owner.Enabled = false;
        host.RunFrames();

        owner.Node.Active = false;
        owner.Node.Active = true;
        host.RunSeconds(2);

        Assert.Equal(["while disabled", "call"], heard);
    }

    [Fact]
    public void StepsComeFiftyASecondWithTheStepAsFrameTimeAndCatchingUpIsCapped()
    {
        List<float> deltas = [];
        owner.Step = () => deltas.Add(Time.Delta);
        host.RunSeconds(2);
        // Two seconds hold 100 steps of a fiftieth; one fewer is allowed for rounding.
        Assert.InRange(deltas.Count, 99, 100);
        Assert.All(deltas, delta => Assert.Equal(Time.Step, delta));

        deltas.Clear();
        // A single frame of 30 seconds would owe 1500 steps. At most 6 are run, so a long stall
        // can't bring on an ever longer one.
        host.World.RunFrame(30);
        Assert.InRange(deltas.Count, 1, 6);
    }

    IEnumerator<Wait> After(Wait wait, string word)
    {
        yield return wait;
        heard.Add(word);
    }

    /// <summary>
    /// Ends on its first advance without yielding, which makes it the shortest routine that can be
    /// waited for.
    /// </summary>
    static IEnumerator<Wait> Nothing()
    {
        yield break;
    }
}
