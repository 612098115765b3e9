/*
 * Plays a jump, a lane change and a slide in turn on a test track and compares each with the
 * constants in Feel. Handlers run each frame note the moments, and the waits end on them.
 */
namespace CorvelleRun.Tests;

/// <summary>The human-eyed autopilot knows how the runner moves only as a player learns it; what it knows must be what play shows.</summary>
public class LearntFeelTests
{
    [Fact]
    public void AJumpALaneChangeAndASlideLastWhatThePilotHasLearnt()
    {
        using var game = new TestTrack().Start().Wait(1);
        var root = game.Runner.Node;
        // Zero means not yet seen, so each moment is noted once.
        float apex = 0, took = 0, landed = 0, arrived = 0, start = Time.Now;
        game.EachFrame += () =>
        {
            apex = MathF.Max(apex, root.Position.Y);
            // Timing runs between crossings of height 0.5, slightly less than the whole jump.
            if (took == 0 && root.Position.Y > 0.5f) took = Time.Now;
            if (took > 0 && landed == 0 && root.Position.Y < 0.5f) landed = Time.Now;
        };
        game.Press(Key.Up).WaitUntil(() => landed > 0);
        Assert.InRange(apex, Feel.JumpHeight * 0.95f, Feel.JumpHeight * 1.02f);
        Assert.InRange(landed - took, Feel.JumpSeconds - 0.06f, Feel.JumpSeconds + 0.03f);

        game.Wait(0.5f);
        start = Time.Now;
        game.EachFrame += () =>
        {
            if (arrived == 0 && MathF.Abs(root.Position.X - Controller.LaneSpacing) < 0.01f) arrived = Time.Now;
        };
        game.Press(Key.Right).WaitUntil(() => arrived > 0);
        Assert.InRange(arrived - start, Feel.LaneChangeSeconds - 0.03f, Feel.LaneChangeSeconds + 0.05f);

        game.Wait(0.5f);
        float from = root.Position.Z;
        // The two frames let the slide begin; otherwise the wait could end at once, with hardly
        // any distance covered.
        game.Press(Key.Down).WaitFrames(2).WaitUntil(() => !game.Runner.isSliding);
        Assert.InRange(root.Position.Z - from, Feel.SlideReach * 0.9f, Feel.SlideReach * 1.1f);
    }
}
