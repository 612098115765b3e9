namespace CorvelleRun.Tests;

public class RunnerShadowTests
{
    /// <summary>Over a barrier the shadow lies on its top, so that a jump shows where the runner will come down.</summary>
    [Fact]
    public void TheShadowFallsOnWhatTheRunnerJumpsOver()
    {
        using var game = new TestTrack().Start().Wait(1);
        var shadow = game.Runner.Node.FindAllBelow<BlobShadow>().Single();
        var barrier = game.PutAhead("Hurdle", 40, game.Runner.trackIndex);
        List<float> heights = [];
        game.EachFrame += () => heights.Add(shadow.GroundHeight ?? float.NaN);

        game.WaitUntil(() => barrier.Position.Z - game.Runner.Node.Position.Z < 14).Press(Key.Up).WaitUntil(() => !game.Runner.isJumping);

        Assert.Equal(0, game.Runner.obstacleHitCount);
        Assert.Equal(ObstacleBodies.HurdleHeight, heights.Max(), 0.01);
        Assert.Equal(0, heights[^1], 0.01);
    }
}
