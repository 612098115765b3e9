/*
 * Checks what a collision does to the runner: death, a stumble, a lost shield, a slowdown, a
 * respawn or a fall. Most tests start a TestTrack, put an obstacle at a distance ahead and in a
 * lane, let time pass and read the runner's state. The usual speed is 55 units a second, so
 * something 20 ahead is met after about 0.36 seconds. The fall is tested in a real level, because
 * it goes on through a respawn to a second death.
 */
namespace CorvelleRun.Tests;

public class CrashTests
{
    /// <summary>
    /// The low frame rates make long steps: 55 at 4 frames a second moves 13.75 units a frame,
    /// which must not carry the runner through the hurdle.
    /// </summary>
    [Theory]
    [InlineData(30, 60), InlineData(55, 60), InlineData(85, 60), InlineData(130, 60), InlineData(55, 4), InlineData(130, 11)]
    public void AHeadOnHitKillsAtEverySpeedAndFrameRate(float speed, int framesPerSecond)
    {
        // The distances make the hit fall at different moments within a physics step.
        foreach (float distance in (float[])[30, 30.7f, 31.5f])
        {
            using var game = new TestTrack(Speed: speed).Start().Wait(1.5f);
            game.PutAhead(Volumes.Hurdle, distance);
            // The extra 20 frames let the slowest case arrive: 80 frames at 60 a second and speed
            // 30 cover 40 units, past the farthest hurdle at 31.5.
            for (int frame = 0; frame < 20 + framesPerSecond; frame++) game.World.RunFrame(1f / framesPerSecond);
            Assert.True(game.Runner.isDead, $"ran through from {distance} away");
        }
    }

    [Fact]
    public void BrushingASideBouncesBackAndKeepsTheShield()
    {
        using var game = new TestTrack().Start().Wait(1).Collect(Pickups.Shield);
        int stumbles = 0;
        game.Run.model.onHitSideStumble.Add(() => stumbles++);
        game.PutAhead(Volumes.LongWall, 0, lane: 1);

        game.Wait(0.5f).Press(Key.Right).Wait(0.4f);
        // The runner is back in the middle lane after one stumble, and the shield is not spent on
        // a brush.
        Assert.Equal((1, 0, false, true), (stumbles, game.Runner.trackIndex, game.Runner.isDead, game.Run.model.hasActiveShield));
        Assert.Equal(-1, game.Press(Key.Left).Runner.trackIndex);
    }

    [Fact]
    public void AStumbleWithoutABounceLeavesTheLanesFree()
    {
        using var game = new TestTrack().Start().Wait(2);
        var wall = game.PutAhead(Volumes.LongWall, -40, lane: 1);
        game.WaitFrames(2);
        // Lanes lie 13 apart, so at 5.4 the wall touches the side of a runner who stays in the
        // middle. There is no lane change to bounce back from.
        wall.Position = wall.Position with { X = 5.4f };

        Assert.Equal((1, false), (game.WaitFrames(3).Runner.obstacleHitCount, game.Runner.isDead));
        Assert.Equal(-1, game.Press(Key.Left).Runner.trackIndex);
    }

    [Fact]
    public void AShieldTakesOneCrashAndClearsTheWay()
    {
        using var game = new TestTrack().Start().Wait(1).Collect(Pickups.Shield);
        game.PutAhead(Volumes.Hurdle, 20);
        game.PutAhead(Volumes.Gate, 70);

        // The gate, 70 ahead, would be reached after 1.3 seconds with the shield already gone, so
        // surviving 2 seconds shows that the crash cleared it too.
        Assert.Equal((false, false), (game.Wait(2).Runner.isDead, game.Run.model.hasActiveShield));
        game.PutAhead(Volumes.Hurdle, 20);
        Assert.True(game.Wait(1).Runner.isDead);
    }

    [Fact]
    public void BreakingACrateCostsSpeedForAWhileButNeverTheBrakingAfterAWin()
    {
        using var game = new TestTrack().Start().Wait(1);
        var crate = game.PutAhead(Volumes.Crate, 10);
        // Speed falls to 70 percent, 38.5, and is back at 55 by 5 seconds after the crate broke.
        Assert.Equal(55 * 0.7, game.WaitUntil(() => !crate.Active).Wait(1.5f).Runner.CurrentLevelSpeed, 0.1);
        Assert.Equal(55, game.Wait(3.5f).Runner.CurrentLevelSpeed, 0.1);

        crate = game.PutAhead(Volumes.Crate, 10);
        // The win comes 0.9 seconds into the second slowdown, so both change the speed at once,
        // and the braking to 0 has to prevail.
        game.WaitUntil(() => !crate.Active).Wait(0.9f).Run.model.ShowPlayerWin(shouldIncreaseSkill: false);
        Assert.Equal(0, game.Wait(2).Runner.CurrentLevelSpeed);
    }

    [Fact]
    public void BreakingACrateFlashesTheScreenSoftlyAndBriefly()
    {
        using var game = new TestTrack().Start().Wait(1);
        var flash = game.Run.model.controller.hudPanel.flashImage;
        float peak = 0;
        // The peak is taken on every frame, since the flash is over by the time the waits return.
        game.EachFrame += () => peak = MathF.Max(peak, flash.Node.ActiveInHierarchy ? flash.Alpha * Opacity(flash.Node) : 0);
        var crate = game.PutAhead(Volumes.Crate, 10);
        game.WaitUntil(() => !crate.Active).Wait(0.3f);
        Assert.InRange(peak, 0.2f, 0.45f);
        Assert.False(flash.Node.ActiveInHierarchy);

        // Multiplies the alpha of all groups up to the root, a node without a group counting as 1.
        // An image at 0.8 in a group at 0.5 is seen at 0.4.
        static float Opacity(Node? node) => node is null ? 1 : (node.Get<UiGroup>()?.Alpha ?? 1) * Opacity(node.Parent);
    }

    [Fact]
    public void ANewBodyGoesOnWithTheSlideOfTheOld()
    {
        using var game = new TestTrack().Start().Wait(1);
        game.PutAhead(Volumes.Gate, 18);

        // The body changes before the gate is reached, about 0.33 seconds on, so a slide lost in
        // the change would be a crash.
        game.Press(Key.Down).Runner.SetCharacter(MissionHandler.Characters.Corvelle);

        Assert.False(game.Wait(1).Runner.isDead);
    }

    [Fact]
    public void ARespawnPointEndsALaneChangeAndLeavesTheRunnerAtRest()
    {
        using var game = new TestTrack().Start().Wait(1);
        var point = new Node("Point").At(-13, 0.1f, 40);
        // The crate is hit after about 0.06 seconds, while the lane change to the right is still
        // under way.
        game.PutAhead(Volumes.Crate.With(new CustomRespawnPoint { respawnPoint = point }).Holding(point), 3.5f);

        var runner = game.Press(Key.Right).Wait(0.5f).Runner;

        Assert.Equal((-13, -1, 0), (runner.Node.Position.X, runner.trackIndex, runner.trackMovementLast));
    }

    [Fact]
    public void AFallEndsOnlyAtTheBottomAndIsForgottenByTheNextDeath()
    {
        using var game = Play.Boot(Saves.AtLevel(1)).OpenLevel(1).WaitForRunStart();
        var (runner, camera) = (game.Runner, game.Run.model.cameraController);
        var edge = game.PutAhead(Volumes.Trigger(Tags.DeadlyFall, depth: 2), 20);
        game.WaitUntil(() => !runner.controlEnabled).Wait(1);
        Assert.Equal((0, false, false), (runner.CurrentLevelSpeed, runner.isDead, camera.followPlayer));

        var bottom = game.PutAhead(Volumes.Trigger(Tags.InstantDeath, depth: 4), -2);
        game.WaitUntil(() => runner.isDead);
        // Both triggers are switched off so that the respawned runner does not meet them again.
        edge.Active = bottom.Active = false;
        game.WaitUntil(() => !runner.isDead && TimeManager.CustomTimeScale == 1);
        // The runner's current lane is used, because the respawn may not leave him in the middle.
        game.PutAhead(Volumes.Trigger(Tags.InstantDeath, depth: 4), 2, runner.trackIndex);
        game.WaitUntil(() => runner.isDead);
        float cameraZ = camera.Node.Position.Z;
        game.Wait(0.5f);
        // On this plain death the camera draws back 4 to 5 units in half a second, whereas the
        // fall had stopped it from following.
        Assert.InRange(cameraZ - camera.Node.Position.Z, 4, 5);
    }
}
