/*
 * Checks eases, curves and splines by their numbers, and tweens by running a headless host and
 * looking at the node afterwards. The tween tests pick times at which the expected value can be
 * worked out by hand, and record completions by name to compare their order.
 */
namespace CorvelleRun.Tests;

public sealed class TweenTests
{
    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            for (int i = 0; i < 1000; i++) Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} at {i}");
        // 1 - (1 - 0.5)³ = 0.875.
        Assert.Equal(0.875f, Ease.OutCubic.At(0.5f), 4);
        Assert.True(Ease.OutBack.At(0.7f) > 1);
    }

    [Fact]
    public void ACurveMeetsItsKeysAndStaysBetweenThem()
    {
        // The steep rise to 9 followed by a flat stretch would tempt a smooth curve to shoot above
        // 10, which the range check below forbids.
        var curve = new Curve((0, 0), (1, 9), (2, 10), (3, 10), (4, 0, Ease.Linear));
        // Outside its keys the curve holds the end values, so -1 gives 0 and 9 gives 0; halfway
        // down the linear last piece it is 5.
        Assert.Equal([0, 9, 10, 5, 0], new[] { -1, 1, 2.5f, 3.5f, 9 }.Select(curve.At));
        Assert.All(Enumerable.Range(0, 40), i => Assert.InRange(curve.At(i / 10f), 0, 10));
    }

    [Fact]
    public void APathIsTravelledAtAnEvenSpeed()
    {
        // The two pieces are about 10 and 42 long, so equal shares of the input would give very
        // unequal speeds without measuring the length.
        var path = new Spline(Vector3.Zero, new(0, 0, 10), new(30, 0, 40));
        Assert.Equal(new(30, 0, 40), path.At(1));
        for (int i = 0; i < 20; i++) Assert.Equal(path.Length / 20, Vector3.Distance(path.At(i / 20f), path.At((i + 1) / 20f)), 0.1f);
    }

    [Fact]
    public void OneCoordinateMovesAloneAndStartsFromWhereItIsAfterTheDelay()
    {
        using var host = new HeadlessHost();
        var node = Node.Spawn("Runner");
        node.TweenLocalY(10, 1).After(0.5f);
        host.RunSeconds(0.25f);
        // Set during the delay, so the tween starts from 4. Half a second after the delay it is
        // halfway to 10, which is 7.
        node.LocalPosition = new(0, 4, 0);
        host.RunSeconds(0.5f);
        // Moves the other two axes while the tween runs; they must survive, so the tween may write
        // only Y.
        node.LocalPosition += new Vector3(3, 0, 7);
        host.RunSeconds(0.25f);
        Assert.True(Vector3.Distance(new(3, 7, 7), node.LocalPosition) < 0.01f);
    }

    [Fact]
    public void ATurnGoesBeyondAWholeCircle()
    {
        using var host = new HeadlessHost();
        var node = Node.Spawn("Vane");
        node.TweenTurn(Vector3.UnitZ, 540, 1);
        host.RunSeconds(0.5f);
        // Half of 540. A turn that took the shortest way to its end would cover only 180 in all.
        Assert.Equal(270, node.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void OfTwoOnOneValueTheLaterWinsAndBothComplete()
    {
        using var host = new HeadlessHost();
        var node = Node.Spawn("Door");
        List<string> completed = [];
        node.TweenLocalX(100, 2).Then(() => completed.Add("earlier"));
        node.TweenLocalX(-5, 1).Then(() => completed.Add("later"));
        host.RunSeconds(2);
        // The earlier tween runs a second longer but has lost the value, so it completes without
        // pulling X towards 100.
        Assert.Equal(-5, node.LocalPosition.X);
        Assert.Equal(["later", "earlier"], completed);
    }

    [Fact]
    public void OverlappingPunchesAndAPingPongEndWhereTheyBegan()
    {
        using var host = new HeadlessHost();
        var node = Node.Spawn("Pin");
        node.PunchScale(Vector3.One, 0.5f, swings: 1);
        node.TweenLocalY(3, 0.25f).PingPong(2);
        host.RunSeconds(0.25f);
        Assert.Equal((2, 3), (MathF.Round(node.LocalScale.X, 2), MathF.Round(node.LocalPosition.Y, 2)));
        // Begins while the first punch holds the scale at 2, which must not be mistaken for the
        // scale to return to.
        node.PunchScale(Vector3.One, 0.5f);
        host.RunSeconds(0.75f);
        Assert.Equal((Vector3.One, Vector3.Zero, false), (node.LocalScale, node.LocalPosition, node.IsTweening()));
    }

    [Fact]
    public void TweensFollowTheirOwnerAndTheirClock()
    {
        using var host = new HeadlessHost();
        List<string> completed = [];
        Node Start(string name, bool realTime = true)
        {
            var node = Node.Spawn(name);
            node.TweenScale(2, 0.5f).InRealTime(realTime).Then(() => completed.Add(name));
            return node;
        }
        Time.Scale = 0;
        // Runs on scaled time, so it makes no progress until the scale is back at 1.
        Start("scaled", realTime: false);
        Start("inactive").Active = false;
        Start("cancelled").CancelTweens();
        Start("destroyed").Destroy();
        var paused = Start("paused");
        paused.PauseTweens();
        host.RunSeconds(1);
        // Being inactive does not stop a tween; cancelling or destroying ends it without its
        // completion call.
        Assert.Equal(["inactive"], completed);

        Time.Scale = 1;
        paused.ResumeTweens();
        host.RunSeconds(0.5f);
        Assert.Equal(["inactive", "scaled", "paused"], completed);
    }
}
