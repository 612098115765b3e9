/*
 * Compares two ways of pausing: the game's own time scale stops none of the clocks tried here,
 * while the engine's stops steps, scaled waits, delayed calls, timers and tweens. Frames,
 * real-time waits and clicks go on in both cases.
 */
namespace CorvelleRun.Tests;

public sealed class TimeScaleTests : UiFixture
{
    static readonly Vector2 centre = new(270, 480);

    /// <summary>
    /// A set, so that something happening in many frames counts once; being sorted, it matches the
    /// alphabetical lists above the test.
    /// </summary>
    readonly SortedSet<string> goingOn = [];

    [Theory]
    [InlineData("game", "call, click, frame, real wait, step, timer, tween, wait")]
    [InlineData("engine", "click, frame, real wait")]
    public void OnlyTheEnginesScaleStopsTheClocksWhileFramesAndTheInterfaceGoOn(string paused, string expected)
    {
        if (paused == "game") TimeManager.CustomTimeScale = 0;
        else Time.Scale = 0;
        var owner = Node.Spawn("Owner").Add<Probe>();
        owner.Frame = () => goingOn.Add("frame");
        owner.Step = () => goingOn.Add("step");
        owner.StartRoutine(After(Wait.Seconds(0.5f), "wait"));
        owner.StartRoutine(After(Wait.RealSeconds(0.5f), "real wait"));
        owner.CallAfter(0.5f, () => goingOn.Add("call"));
        TimerZQ.CreateAndStartTimer(0.5f, () => goingOn.Add("timer"));
        owner.Node.TweenScale(2, 0.5f).Then(() => goingOn.Add("tween"));
        var button = Box(200, 200).Add<Button>();
        button.Clicked.Add(() => goingOn.Add("click"));
        Show(button.Node);

        // Twice the half second that the waits need, so whatever is missing afterwards was stopped
        // and not merely late.
        Host.RunSeconds(1);
        Click(centre);

        Assert.Equal(expected.Split(", "), goingOn);
    }

    IEnumerator<Wait> After(Wait wait, string word)
    {
        yield return wait;
        goingOn.Add(word);
    }
}
