/*
 * Checks that a node moved in physics steps is drawn at an even pace between them, and that a jump
 * is shown at once instead of being smoothed.
 */
namespace CorvelleRun.Tests;

public class InterpolationTests
{
    const float Speed = 60, PerFrame = Speed / Time.FramesPerSecond;

    [Theory]
    [InlineData(0, false)]
    [InlineData(-1000, false)]
    [InlineData(13, true)]
    public void WhatStepsMoveIsDrawnAtAnEvenPaceAndAJumpShowsAtOnce(float jump, bool asTeleport)
    {
        using var host = new HeadlessHost();
        var node = Node.Spawn("Runner");
        var script = node.Add(new Probe { Step = () => node.Position += new Vector3(0, 0, Speed * Time.Delta) });
        host.RunFrames(5);
        List<float> drawn = [];
        int steps = 0;
        script.Step += () =>
        {
            if (++steps != 10) return;
            // A leap of 1000 is recognised by itself, while one of 13 is announced through
            // Teleport.
            if (asTeleport) node.Teleport(node.Position + new Vector3(0, 0, jump));
            else node.Position += new Vector3(0, 0, jump);
        };

        for (int frame = 0; frame < 30; frame++)
        {
            host.RunFrames();
            var truePosition = node.Position;
            host.World.Present(_ => drawn.Add(node.Position.Z));
            Assert.Equal(truePosition, node.Position);
        }

        // Keeps only the gaps that differ from the regular pace. For -1000 that is a single gap of
        // -999; a smoothed jump would spread over several.
        var oddPaces = drawn.Zip(drawn.Skip(1), (before, after) => MathF.Round(after - before - PerFrame, 2)).Where(extra => extra != 0);
        Assert.Equal(jump == 0 ? [] : [jump], oddPaces);
    }
}
