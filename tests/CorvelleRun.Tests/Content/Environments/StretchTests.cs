/*
 * Plays endless runs over the gaps, detours, doorways and tunnels of the track and checks where
 * the runner ends up. Most tests call Start, which boots a game with gems and the autopilot on,
 * and then RunTo to reach a named piece. To provoke a death they switch the autopilot off; Revive
 * pays for the revival and switches it on again. Pause checks that the runner stands still and
 * then resumes.
 */
using CorvelleRun.Content;
using static CorvelleRun.Game.EnvironmentType;
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Tests;

/// <summary>The stretches that are a matter of pieces, played through real input with a pause and a death in each.</summary>
public sealed class StretchTests
{
    /// <summary>Without power-ups, so that a runner who is left alone does die.</summary>
    static readonly Wishes plainRun = Wishes.Nothing;

    [Fact]
    public void ARooftopGapIsJumpedAndAFallIntoItIsRevivedOnTheFarSide()
    {
        using var game = Start(RooftopsDay);
        game.RunTo("Domes", -45).AutopilotOff().WaitUntil(() => game.Run.model.isDead, 4);
        // Well below the roofs, so it was the fall that killed the runner and not an obstacle.
        Assert.InRange(game.Runner.Node.Position.Y, -40, -3);

        Revive(game);
        Assert.Equal(0, game.Runner.Node.Position.Y, 0.5f);
        // The revival must set the runner down beyond the gap, or the next step would be another
        // fall.
        Assert.True(game.WayIntoPiece > 18);

        // A height above 1 shows that the pause falls in the middle of the jump, which must then
        // be completed after resuming.
        Pause(game.RunTo("Attics", 0), whileChecking: () => Assert.True(game.Runner.Node.Position.Y > 1));
        Assert.False(game.RunTo("Attics", 45).Run.model.isDead);
    }

    [Fact]
    public void AGapThatWasLaidAtSpeedCanBeJumpedAfterSlowingDown()
    {
        using var game = new TestTrack(Scene: nameof(RooftopsDay)).Start().AutopilotOn(plainRun);
        var ramp = game.Runner.speed;
        // Equal start and end values hold the speed steady: 110 while the pieces are being laid,
        // then 45 for the approach to the gap.
        ramp.start = ramp.end = 110;
        game.Wait(10).RunTo("Chimneys", -230);
        ramp.start = ramp.end = 45;

        Assert.False(game.RunTo("Chimneys", 60).Run.model.isDead);
        // Surviving could also be luck with a narrow gap, so the plank must be found lying more
        // than 20 units back from the piece's origin.
        Assert.True(game.PieceUnderRunner.Node.FindBelow<Gangplank>()!.Node.LocalPosition.Z < -20);
    }

    [Theory]
    [InlineData(-25)]
    [InlineData(0)]
    public void WhoWinsAtAGapComesToAStopOnSomething(float way)
    {
        using var game = Start(RooftopsDay).RunTo("Domes", way);
        // The goal is reached with nobody steering, at the edge of the gap or shortly before it,
        // and two seconds are left for coming to a stop.
        game.AutopilotOff().CountUpToGoal(2).Wait(2);

        Assert.True(game.Runner.missionCompleted);
        // The ray starts one unit above the runner and is two long, so there must be ground no
        // more than one unit beneath.
        Assert.True(Physics.CastRay(new(game.Runner.Node.Position + Vector3.UnitY, -Vector3.UnitY), out _, 2, LayerMask.Of(Layers.Ground)));
    }

    [Theory]
    [InlineData(StreetsDay, RooftopsDay, "Leap to the roofs", "Back to the street")]
    [InlineData(StreetsNight, RooftopsNight, "Leap to the roofs", "Back to the street")]
    [InlineData(Park, Park, "Into the palm house", "Out of the palm house")]
    [InlineData(School, SchoolHallway, "Into the school", "Out of the school")]
    public void ADetourIsEnteredAndLeftAgainAndAgain(EnvironmentType home, EnvironmentType away, string wayIn, string wayOut)
    {
        using var game = Start(home);
        Pause(game.RunTo(wayIn, 85));
        // In the park the detour has the same environment type as its surroundings, so leaving the
        // entrance is recognised by the piece's name.
        game.WaitUntil(() => !game.PieceUnderRunner.Node.Name.StartsWith(wayIn));
        Assert.Equal(away, game.PieceUnderRunner.environmentType);

        // A death within the detour must not keep the runner from finding the way out.
        Revive(game.AutopilotOff().CrashIntoNextObstacle());
        Assert.Equal(home, game.RunTo(wayOut, 150).PieceUnderRunner.environmentType);
        // On the second visit the entrance's scenery must stand at height 0, with no shift left
        // over from the first.
        Assert.Equal(0, game.RunTo(wayIn, 10).PieceUnderRunner.Node.Child("Scenery")!.LocalPosition.Y);
    }

    [Theory]
    [InlineData(Park, "Into the palm house")]
    [InlineData(School, "Into the school")]
    public void TheCameraStoopsThroughADoorwayBehindTheRunner(EnvironmentType home, string wayIn)
    {
        using var game = Start(home).RunTo(wayIn).AutopilotOff();
        var holder = game.Run.model.cameraController.DuckJumpHolder;

        Assert.True(game.TryWaitUntil(() => holder.LocalPosition.Y < -6, seconds: 3));
        // The camera stays in the runner's lane while it stoops: for track index 1 it is expected
        // at 2.8, give or take 0.3.
        Assert.Equal(2.8f * game.Runner.trackIndex, holder.LocalPosition.X, 0.3f);
        // Two seconds later the stoop must be over.
        Assert.Equal(0, game.Wait(2).Run.model.cameraController.DuckJumpHolder.LocalPosition.Y, 0.1f);
    }

    [Fact]
    public void TheLeapClearsTheHouseAndEndsOnItsRoof()
    {
        using var game = Start(StreetsDay).RunTo("Leap to the roofs", 100);
        var roof = game.PieceUnderRunner.Node.Child("Scenery/Block 2")!;
        // At 100 into the piece the runner is still in the air, more than 5 above the roof; by 240
        // the two heights must agree to within half a unit.
        Assert.True(game.Runner.Node.Position.Y > roof.Position.Y + 5);

        game.RunTo("Leap to the roofs", 240);
        Assert.Equal(roof.Position.Y, game.Runner.Node.Position.Y, 0.5f);
    }

    [Fact]
    public void AnEverydaySelfStaysInTheStreet()
    {
        using var game = Start(StreetsDay, Characters.Tamsilde);
        Assert.False(game.TryWaitUntil(() => game.PieceUnderRunner.environmentType != StreetsDay, 50));
        // A death would also have kept the runner in the street, so the 50 seconds must have been
        // survived.
        Assert.False(game.Run.model.isDead);
    }

    [Fact]
    public void TheStarTunnelGreetsTheRunnerAndItsFadeEndsEvenThroughAPause()
    {
        using var game = Start(FrozenCity).RunTo("Star tunnel", 15);
        var tunnel = game.PieceUnderRunner;
        Assert.True(tunnel.Node.Child("Burst")!.Require<ParticleEmitter>().IsPlaying);

        // Once the fade is over, what stands just past the exit is in sight for a reaction and a second swipe, even at top speed,
        // and the fade hides nothing of the tunnel's own maps that is in the way.
        var wayOut = tunnel.Node.Child("Way out")!;
        var fade = wayOut.Require<PortalEffect>();
        float top = ObstacleCatalogue.MapPaths.Max(path => ObstacleCatalogue.Read(path).maxSpeed);
        // The distance covered at the highest speed of any map during both halves of the fade plus
        // two quarter seconds. With halves of 0.5 seconds and a speed of 100, for example, it
        // would be 1.5 * 100 = 150 units.
        float sight = (fade.fadeInDuration + fade.fadeOutDuration + 2 * 0.25f) * top;
        // The stretch left after the way out must be at least that long, with a hundredth allowed
        // for rounding, and the way out may not lie before the piece begins.
        Assert.InRange(tunnel.zSize - wayOut.LocalPosition.Z, sight - 0.01f, tunnel.zSize);
        // Gathers what the enchanted maps place from 6 units before the way out onwards,
        // converting each grid position to the tunnel's own coordinates.
        var hidden = from path in ObstacleCatalogue.MapPaths.Where(path => path.Contains($"/{nameof(MapSet.Enchanted)}/"))
                     from entry in ObstacleCatalogue.Read(path).obstacles
                     where tunnel.obstacleParent.LocalPosition.Z + Track.GetGridElementPosition(entry.pos).Z > wayOut.LocalPosition.Z - 6
                     select entry.prefabName;
        // A name may begin with Coin, or be exactly one of the other two; an obstacle here would
        // be met unseen.
        Assert.All(hidden, name => Assert.Matches("^(Coin|Collectable$|SpawnerRandomHybrid$)", name));

        int fades = 0;
        fade.OnFadeInComplete.Add(() => fades++);
        game.RunTo("Star tunnel", 331).Press(Key.Escape).Wait(2).Click("Resume").WaitFor("Hud/Pause");
        // The pause may neither swallow the fade nor start it a second time.
        Assert.Equal(1, fades);

        Revive(game.AutopilotOff().CrashIntoNextObstacle());
        // A fade left hanging after the revival would still cover the pause button.
        Assert.True(game.Wait(3).CanClick("Hud/Pause"));
    }

    /// <summary>
    /// The gems are there to pay for the revival that Revive clicks.
    /// </summary>
    static Play Start(EnvironmentType place, Characters hero = Characters.Corvelle) =>
        TestTrack.OpenEndless(Play.Boot(new TestTrack().Setup.WithGems(200)), place.ToString(), hero).WaitForRunStart()
            .AutopilotOn(plainRun);

    static void Pause(Play game, Action? whileChecking = null)
    {
        // The pause gets 0.2 seconds to take hold before the position is noted; over the next
        // three the runner may drift by 0.1 at most.
        var pausedAt = game.Press(Key.Escape).Wait(0.2f).Runner.Node.Position;
        Assert.Equal(0, Vector3.Distance(pausedAt, game.Wait(3).Runner.Node.Position), 0.1f);
        // Runs before Resume is clicked, so the check sees the game still paused.
        whileChecking?.Invoke();
        game.Click("Resume").WaitFor("Hud/Pause");
    }

    /// <summary>
    /// Needs a runner who has just died. The autopilot returns only when the run is under way at
    /// full time scale, since the callers had switched it off.
    /// </summary>
    static void Revive(Play game) =>
        game.Click("Revive/Pay").WaitUntil(() => game.Run.IsRunUnderWay && TimeManager.CustomTimeScale == 1).AutopilotOn(plainRun);
}
