/*
 * Checks how the runner moves: lane changes, jumps, slides, pads, wall runs and long distances.
 * Tests press keys on a TestTrack, wait for a time matched to the speed of 55 units a second, and
 * compare position and state flags. Where a peak or a smooth course matters, an EachFrame handler
 * collects a value on every frame. The last test plays whole levels to compare runs by their seed.
 */
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Tests;

public class MovementTests
{
    [Theory]
    [InlineData(Key.Left, false), InlineData(Key.A, false), InlineData(Key.Left, true)]
    [InlineData(Key.Right, false), InlineData(Key.D, false), InlineData(Key.Right, true)]
    [InlineData(Key.Up, false), InlineData(Key.W, false), InlineData(Key.Space, false), InlineData(Key.Up, true)]
    [InlineData(Key.Down, false), InlineData(Key.S, false), InlineData(Key.Down, true)]
    public void KeysAndSwipesMoveTheRunnerAlike(Key key, bool bySwipe)
    {
        using var game = new TestTrack().Start();
        (bySwipe ? game.Swipe(key) : game.Press(key)).Wait(0.3f);

        // Lanes are numbered -1, 0 and 1 and lie 13 apart. The 0.3 seconds before this are enough
        // to finish a lane change, yet end within a jump or a slide, so one wait serves all keys.
        int lane = key is Key.Left or Key.A ? -1 : key is Key.Right or Key.D ? 1 : 0;
        Assert.Equal(lane * 13, game.Runner.Node.Position.X, 0.01);
        Assert.Equal(key is Key.Up or Key.W or Key.Space, game.Runner.Node.Position.Y > 7);
        Assert.Equal(key is Key.Down or Key.S, game.Runner.isSliding);
    }

    [Fact]
    public void AJumpHasItsHeightAndLengthAndCannotBeRepeatedInTheAir()
    {
        using var game = new TestTrack().Start().Press(Key.Up);
        var root = game.Runner.Node;
        float start = root.Position.Z, apex = 0;
        game.EachFrame += () => apex = MathF.Max(apex, root.Position.Y);

        // The second press comes near the top of the jump and must be ignored, or the height and
        // length below would grow.
        game.Wait(0.4f).Press(Key.Up).WaitUntil(() => !game.Runner.isJumping);

        Assert.InRange(apex, 9.4f, 10);
        // At 55 units a second this length is 0.85 to 0.95 seconds in the air.
        Assert.InRange(root.Position.Z - start, 47, 52);
    }

    /// <summary>A pad throws the runner up whether it is run onto or jumped over at the top of a jump.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APadThrowsUpARunnerWhoJumpsOverIt(bool jumps)
    {
        using var game = new TestTrack().Start().Wait(1);
        var root = game.Runner.Node;
        float apex = 0;
        game.EachFrame += () => apex = MathF.Max(apex, root.Position.Y);

        // The pad is reached after about 0.45 seconds, which is the top of a jump begun now.
        game.PutAhead("Pad", 25);
        if (jumps) game.Press(Key.Up);
        game.Wait(2);

        // A plain jump stays below 10, so a rise above 15 has to come from the pad.
        Assert.True(apex > 15, $"The runner rose only to {apex}.");
    }

    /// <summary>Thrown up halfway through the turn, the runner lands running forwards, and may jump again.</summary>
    [Fact]
    public void APadEndsABackwardsRun()
    {
        using var game = new TestTrack().Start().Wait(1);
        game.PutAhead("RunBackwards", 20);
        // The pad lies 40 units, or 0.7 seconds, behind the start of the turn, so it throws him up
        // before the turn is over.
        game.PutAhead("Pad", 60);
        // The three waits fix the order: turned, thrown up, landed. Checking for the landing first
        // would succeed before anything had happened.
        game.WaitUntil(() => game.Runner.runBackwards, 3).WaitUntil(() => game.Runner.isJumping, 3).WaitUntil(() => !game.Runner.isJumping);

        Assert.False(game.Runner.runBackwards);
        Assert.False(game.Runner.playerAnimator!.IsIn(HeroAnimation.RunBackwards));
        game.Wait(0.5f).Press(Key.Up).Wait(0.2f);
        Assert.True(game.Runner.isJumping);
    }

    [Fact]
    public void JumpsAndSlidesClearTheirObstaclesAndAreCountedOnce()
    {
        using var game = new TestTrack().Start().Wait(1);
        var (jumps, slides) = (0, 0);
        game.Run.model.onJumpOverObstacle.Add(() => jumps++);
        game.Run.model.onSlideUnderObstacle.Add(() => slides++);

        // Each obstacle is timed to be met in the middle of the move: 24 units are 0.44 seconds
        // into the jump, 18 are 0.33 seconds into the slide.
        game.PutAhead(Volumes.Hurdle, 24);
        game.Press(Key.Up).Wait(1.2f).PutAhead(Volumes.Gate, 18);
        // This hurdle stands in the next lane. The jump beside it must not count, which keeps the
        // expected number at 1.
        game.Press(Key.Down).Wait(1).PutAhead(Volumes.Hurdle, 24, lane: 1);
        game.Press(Key.Up).Wait(1);

        Assert.Equal((1, 1, false), (jumps, slides, game.Runner.isDead));
    }

    [Theory]
    [InlineData(Characters.Corvelle, true), InlineData(Characters.Tamsilde, false)]
    public void OnlyAHeroTakesToAWallAndASlideOffItCentresTheCamera(Characters hero, bool runsOnWalls)
    {
        using var game = new TestTrack { Hero = hero }.Start().Press(Key.Left).Wait(1);
        var lens = game.Run.model.cameraController.normalCamera;
        game.PutAhead(Volumes.Trigger("", depth: 150, new WallrunDetector()), 5, lane: -1);

        // The runner is already in lane -1, so another press to the left asks for the wall itself.
        game.Wait(0.3f).Press(Key.Left).Wait(0.5f);
        Assert.Equal((runsOnWalls, runsOnWalls, runsOnWalls), (game.Runner.isWallrunning, game.Runner.Node.Position.Y > 6,
            lens.LocalPosition.X < 0));

        game.Press(Key.Down).Wait(1.2f);
        // The lens must return to exactly 0, not just close to it.
        Assert.Equal((0, 0), (MathF.Round(game.Runner.Node.Position.Y), lens.LocalPosition.X));
    }

    [Fact]
    public void ShiftsOfTheOriginAreNeitherSeenNorScored()
    {
        using var game = new TestTrack().Start().Wait(2);
        var (runner, camera) = (game.Runner, game.Run.model.mainCamera.Node);
        List<float> drawn = [];
        // Reads the camera while a frame is being presented, and adds the distance taken off by
        // origin shifts, so that the sum runs on evenly when the world is moved back.
        float SeenAlongTrack()
        {
            float z = 0;
            game.World.Present(_ => z = camera.Position.Z);
            return z + runner.accumulatedPlayerZ;
        }
        game.EachFrame += () => drawn.Add(SeenAlongTrack());
        int scored = runner.TotalRanDistance();

        game.Wait(40);

        // Makes sure that a shift took place at all; otherwise the even steps would prove nothing.
        Assert.True(runner.accumulatedPlayerZ > 0);
        Assert.All(drawn.Zip(drawn.Skip(1), (before, after) => after - before), step => Assert.Equal(55f / 60, step, 0.01));
        // In 40 seconds the runner covers 2,200 units, and the distance counts one for ten of
        // them, about 220.
        Assert.InRange(runner.TotalRanDistance() - scored, 219, 221);
    }

    [Fact]
    public void TheSameSeedGivesTheSameRunAndAnotherSeedAnother()
    {
        static RunResult RunWith(int seed)
        {
            using var game = Play.Boot(Saves.AtLevel(1) with { Seed = seed });
            return game.OpenLevel(1).PlayLevel();
        }
        var first = RunWith(5);

        // A won run with three stars rules out that two equal early failures pass as the same run.
        Assert.Equal((true, 3), (first.IsWon, first.Stars));
        Assert.Equal(first, RunWith(5));
        Assert.NotEqual(first, RunWith(6));
    }
}
