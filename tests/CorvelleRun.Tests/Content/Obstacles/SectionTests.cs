/*
 * Plays maps with special sections and moving obstacles, and checks where the runner ends up and
 * in what state. For the section tests, Enter runs the autopilot until the table's test for that
 * map says the runner is inside; the test then pauses, dies or quits there. AssertBackToNormal
 * follows the runner out and into the next section of the same map. CellOf gives the runner's
 * place within the current piece, which those waits and several other tests go by.
 */
namespace CorvelleRun.Tests;

/// <summary>The special sections in shipped maps, entered and left by the keys alone.</summary>
public sealed class SectionTests
{
    static readonly Wishes wallsOnly = Wishes.Nothing with { Coin = 1, Wallrun = 60 };

    /// <summary>By its map: how to tell that the runner is in the section, and what is fatal there besides doing nothing.</summary>
    static readonly Dictionary<string, (Func<Controller, bool> IsInside, Key? Blunder)> sections = new()
    {
        ["WallOverWater"] = (runner => runner.isWallrunning && CellOf(runner) > 7, Key.Down),
        ["Panorama"] = (runner => runner.sidewaysManager.SidewaysGameplayEnabled, null),
        ["Pirouette"] = (runner => runner.runBackwards, null),
        ["Ditch"] = (runner => runner.isJumping && CellOf(runner) is > 5 and < 7, Key.Down),
    };

    public static TheoryData<string> Sections => [.. sections.Keys];

    [Theory]
    [MemberData(nameof(Sections))]
    public void APauseHoldsTheSectionAndItIsLeftAsUsual(string map)
    {
        // The short wait lets the pause take hold before the place is noted, since the runner may
        // move no more than 0.01 from it.
        using var game = Enter(map).Click("Hud/Pause").Wait(0.2f);
        var (runner, place) = (game.Runner, game.Runner.Node.Position);

        game.Wait(6);
        Assert.True(sections[map].IsInside(runner));
        Assert.InRange(Vector3.Distance(place, runner.Node.Position), 0, 0.01f);

        AssertBackToNormal(game.Click("Resume"), map);
    }

    [Theory]
    [MemberData(nameof(Sections))]
    public void ADeathInTheSectionCanBeRevivedFrom(string map)
    {
        using var game = Enter(map).AutopilotOff();
        // A section without a blunder is fatal to a runner who does nothing, so switching the
        // autopilot off is enough there.
        if (sections[map].Blunder is { } key) game.Press(key);

        game.WaitUntil(() => game.Runner.isDead, seconds: 3).Click("Revive/Pay").WaitUntil(() => !game.Runner.isDead);

        // The autopilot has to take over again, as the check runs on through the rest of this
        // piece and into the next section.
        AssertBackToNormal(game.AutopilotOn(wallsOnly), map);
    }

    [Fact]
    public void ShadowsReachLessFarFromTheSideAndAsFarAsEverAfterARunLeftThere()
    {
        using var game = Enter("Panorama");
        Assert.Equal(game.Runner.sidewaysManager.sidewaysShadowDistance, Drawing.Quality.ShadowDistance);

        // The shadow distance is static and outlives the run, so quitting from inside the section
        // must restore it as well.
        game.Click("Hud/Pause").Click("Pause screen/Quit").Click("Give up").WaitForScene(SceneIndex.MainMenu);

        Assert.Equal(float.PositiveInfinity, Drawing.Quality.ShadowDistance);
    }

    [Fact]
    public void APitLeavesThePieceWholeForItsNextUse()
    {
        using var game = new TestTrack("Ditch").Start().AutopilotOn(wallsOnly).Wait(5);
        // Keeps the chunk but names no map, so that pieces laid from now on are used without the
        // ditch.
        PersistentData.MyTestMap = new(null, PersistentData.MyTestMap!.chunk);

        // The autopilot steers through what was already laid; after that the runner goes 45
        // seconds without keys, and a pit left open in a reused piece would show in his height or
        // his death.
        game.Wait(15).AutopilotOff().Wait(45);

        Assert.Equal((false, 0), (game.Runner.isDead, MathF.Round(game.Runner.Node.Position.Y)));
    }

    [Fact]
    public void AWinOverAPitDoesNotEndAtItsBottom()
    {
        // The condition asks Controller.Instance because game is not yet assigned inside its own
        // initializer. Down cuts the jump short, and a height below 2 catches the runner on his
        // way down.
        using var game = Enter("Ditch").AutopilotOff().Press(Key.Down).WaitUntil(() => Controller.Instance.Node.Position.Y < 2);

        game.Runner.SlowDownAndStop();

        Assert.InRange(game.Wait(4).Runner.Node.Position.Y, -1, 1);
    }

    [Fact]
    public void AJumpAtAVaultingBoxIsAVault()
    {
        using var game = new TestTrack("Gymnastics").Start();

        // The runner must be past the first piece and beyond cell 3.2, so that the jump starts
        // close to the box.
        game.WaitUntil(() => game.Runner.GetTrackThatYouAreOn() > 0 && CellOf(game.Runner) > 3.2f).Press(Key.Up).Wait(0.1f);

        Assert.Contains(game.Runner.playerAnimator!.Current().Name, game.Runner.characterInfo.SpeedVaultAnimations);
        Assert.Equal(0, game.Wait(1).Runner.obstacleHitCount);
    }

    [Theory]
    [InlineData(55), InlineData(85)]
    public void ASwipeIntoARampsSideClimbsItOrBouncesBack(float speed)
    {
        using var game = new TestTrack(Speed: speed).Start();
        var runner = game.Runner;
        var ramp = Resources.Require<Node>("AllTrackObjects/Obstacles/Variants/StreetsRamp1");
        // Makes 44 swipes, one for each unit from 8 before the ramp's foot to 35 past it, each at
        // a fresh ramp in the lane beside the runner's current one.
        for (int along = -8; along < 36; along++)
        {
            // Adding accumulatedPlayerZ here and in Along keeps the two comparable when the world
            // is shifted back towards its origin during the run.
            float foot = game.PutAhead(ramp, 20, lane: runner.trackIndex == 0 ? 1 : 0).Position.Z + runner.accumulatedPlayerZ;
            float Along() => runner.playerZ + runner.accumulatedPlayerZ - foot;
            game.WaitUntil(() => Along() >= along).Press(runner.trackIndex == 0 ? Key.Right : Key.Left).Wait(1.5f);
            // A runner stuck at the ramp would not get this far: at speed 55 he covers about 82
            // units in 1.5 seconds, so even a swipe at -8 ends some 74 past the foot.
            Assert.True(!runner.isDead && Along() > speed, $"swiped at {along}, got to {Along()}");
        }
        // Over 44 swipes both outcomes have to occur: too few hits mean that the side never
        // bounces him, too many that it can't be climbed.
        Assert.InRange(runner.obstacleHitCount, 15, 40);
    }

    [Fact]
    public void TheWeathercocksPaddlesOnlySlowTheRunnerDown()
    {
        using var game = new TestTrack("Weathercock").Start();

        // The extra second gives the other paddles time to hit, so a count still at 1 shows that a
        // single touch is all that counts.
        game.WaitUntil(() => game.Runner.obstacleHitCount > 0).Wait(1);

        Assert.Equal((1, false), (game.Runner.obstacleHitCount, game.Runner.isDead));
        Assert.InRange(game.Runner.CurrentLevelSpeed, 30, 45);
    }

    [Theory]
    [InlineData("HeadOn", 5, 6.5f), InlineData("RunawayDrum", 5, 7), InlineData("TinSoldier", 6, 7), InlineData("Conjurer", 6, 7)]
    public void WhatMovesMeetsTheRunnerWhereItsMapExpects(string map, float fromCell, float toCell)
    {
        using var game = new TestTrack(map).Start().CrashIntoNextObstacle();
        Assert.InRange(CellOf(game.Runner), fromCell, toCell);
    }

    [Fact]
    public void PropsKeepTheirTimesForARunnerWhoStandsStill()
    {
        using var game = new TestTrack().Start();
        game.Runner.SlowDownAndStop();
        // The props are placed only once the runner stands still, so they stay 100 ahead and can't
        // be set off by his coming closer.
        game.WaitUntil(() => game.Runner.CurrentLevelSpeed == 0);
        Node Put(string name, int lane) => game.PutAhead(PersistentData.Instance.GetTrackObject(name)!, 100, lane);
        var (barrier, column, robot) = (Put("DropBarrier", 0), Put("PortalCylinder", 1), Put("WalkerFromLeft", 0));

        game.Wait(6);

        // A Forward.Y of 1 or -1 means that the barrier has turned fully upright or down.
        Assert.Equal(1, MathF.Abs(barrier.FindBelow<InstantBarrier>()!.Node.Forward.Y), 0.01);
        Assert.Equal((0, 0), (column.Position.X, robot.FindBelow<MovingObject>()!.objectToMove.Position.X));
    }

    /// <summary>
    /// Returns with the runner inside the section and the autopilot still on; the caller disposes
    /// of the game.
    /// </summary>
    static Play Enter(string map)
    {
        var game = new TestTrack(map).Start().AutopilotOn(wallsOnly);
        return game.WaitUntil(() => sections[map].IsInside(game.Runner));
    }

    /// <summary>The runner comes out alive, with every move and the usual view, and can enter the next such section.</summary>
    static void AssertBackToNormal(Play game, string map)
    {
        var (runner, camera) = (game.Runner, game.Run.model.cameraController);
        // Cells start again at 0 with each piece, so this waits for the end of the piece and the
        // next line for the start of the following one, before its section begins.
        game.WaitUntil(() => CellOf(runner) > 19);
        game.WaitUntil(() => CellOf(runner) is < 1 and > 0.7f);

        Assert.False(sections[map].IsInside(runner));
        Assert.True(runner is { isDead: false, canJump: true, canSlide: true, cannotChanceLane: false, Node.Position.Y: > -0.1f });
        Assert.True(camera is { followPlayer: true, transitionCamera.Active: false, normalCamera.LocalPosition.X: 0 });
        Assert.Equal(float.PositiveInfinity, Drawing.Quality.ShadowDistance);
        game.WaitUntil(() => sections[map].IsInside(runner));
    }

    /// <summary>
    /// Measures from the start of the piece that the runner is on, in cells: three and a half cell
    /// lengths past it gives 3.5.
    /// </summary>
    static float CellOf(Controller runner) =>
        (runner.playerZ - runner.trackGenerator.layers[0].activeTracks[runner.GetTrackThatYouAreOn()].obstacleParent.Position.Z)
        / ObstacleBodies.Cell;
}
