/*
 * Plays two boss duels, levels 10 and 70, in a booted game and checks the kick lesson, the hits
 * and the stars. The autopilot fights until the wanted moment and is then switched off, so that it
 * cannot answer or dodge in the test's place. Hits are read from the level's progress, which a
 * pause or a revive must leave alone.
 */
namespace CorvelleRun.Tests;

public sealed class BossFightTests
{
    const int Duel = 10, StormDuel = 70;

    [Fact]
    public void TheFirstDuelTeachesTheKickAsItsFirstTargetOpensAndTheKickEndsTheLesson()
    {
        using var game = Play.Boot(Saves.AtLevel(Duel)).OpenLevel(Duel).AutopilotOn();
        game.WaitUntil(() => game.KickTarget is not null, 60).AutopilotOff();

        // A quick player's click comes a fifth of a second after the target: the lesson must be there first.
        game.Wait(0.2f);
        Assert.True(game.Run.isWaitingForGesture);
        Assert.True(game.Reads("kick it back"));

        game.ClickKickTarget().WaitUntil(() => game.Level.currentProgress > 0, 5);
        Assert.False(game.Run.isWaitingForGesture);
        Assert.False(game.Wait(2.5f).Reads("kick it back"));
    }

    [Fact]
    public void APauseAndARevivePartWayThroughADuelKeepItsHitsAndItCanStillBeWon()
    {
        using var game = Play.Boot(Saves.AtLevel(Duel).WithGems(50)).OpenLevel(Duel).AutopilotOn();
        // Two hits give the revive something to lose. A shot in flight is then awaited, as only a
        // moving shot can show that the pause stops it.
        game.WaitUntil(() => game.Level.currentProgress >= 2, 120).WaitUntil(() => JustThrown(game) is not null);
        int hits = game.Level.currentProgress;

        // Caught on its way across to an outer lane.
        var shot = JustThrown(game)!;
        game.AutopilotOff().Click("Hud/Pause");
        var held = shot.Position;
        Assert.InRange(MathF.Abs(held.X), 1, Controller.LaneSpacing - 1);
        game.Wait(3);
        Assert.Equal(held, shot.Position);
        Assert.Equal(0, TimeManager.CustomTimeScale);
        game.Click("Resume").WaitUntil(() => game.Run.view.labelTimeToResume.Text == "");
        // The same shot must finish its crossing to the outer lane, so a resume that dropped it or
        // left it hanging would fail here.
        game.WaitUntil(() => MathF.Abs(shot.Position.X) > Controller.LaneSpacing - 0.01f, 2);

        game.CrashIntoNextObstacle().Click("Revive/Pay").WaitFor("Hud/Pause");
        Assert.Equal(hits, game.Level.currentProgress);
        Assert.Equal(0, game.Level.StarsAquired);

        game.WinLevel();
        Assert.Equal(3, game.Level.StarsAquired);
    }

    [Fact]
    public void TheStormBossFightsThroughAReviveAndIsBeatenWithNoWeatherToTurn()
    {
        using var game = Play.Boot(Saves.AtLevel(StormDuel).WithGems(50)).OpenLevel(StormDuel).WaitForRunStart();
        var storm = Assert.IsType<BossBehaviourTempestra>(BossBehaviour.Instance);
        // Cleared before the first hit, so the fight, the revive and the win all run without a
        // weather changer.
        storm.weatherChanger = null;

        game.AutopilotOn().WaitUntil(() => game.Level.currentProgress >= 1, 120).AutopilotOff().CrashIntoNextObstacle().Click("Revive/Pay").WaitFor("Hud/Pause");
        game.WinLevel().WaitFor("Win screen");
        Assert.False(storm.lightningEffect.Active);
    }

    /// <summary>
    /// Polled until it returns something: null means that no shot is between the lanes. A shot at x
    /// -1.5 counts, one at 0.1 or at 3 does not.
    /// </summary>
    static Node? JustThrown(Play game) =>
        game.Shots.Select(shot => shot.Node).FirstOrDefault(shot => MathF.Abs(shot.Position.X) is > 0.2f and < 3);
}
