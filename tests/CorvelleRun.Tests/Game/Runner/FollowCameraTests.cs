namespace CorvelleRun.Tests;

public class FollowCameraTests
{
    /// <summary>The tutorial's runner is in the air as the run starts, before he has ever stood on the ground.</summary>
    [Fact]
    public void TheCameraStaysOverARunnerWhoStartsTheRunInTheAir()
    {
        using var game = Play.Boot().WaitForRunStart();
        float highest = 0;
        game.EachFrame += () => highest = MathF.Max(highest, Camera.Main!.Node.Position.Y - game.Runner.Node.Position.Y);
        game.Wait(1);
        Assert.InRange(highest, CameraRig.Height - 1, CameraRig.Ceiling);
    }
}
