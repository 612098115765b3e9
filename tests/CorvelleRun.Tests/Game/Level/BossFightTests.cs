namespace CorvelleRun.Tests;

public sealed class BossFightTests
{
    const int Duel = 10;

    [Fact]
    public void APauseAndARevivePartWayThroughADuelKeepItsHitsAndItCanStillBeWon()
    {
        using var game = Play.Boot(Saves.AtLevel(Duel).WithGems(50)).OpenLevel(Duel).AutopilotOn();
        game.WaitUntil(() => game.Level.currentProgress >= 2, 120).WaitUntil(() => game.Shots.Count > 0);
        int hits = game.Level.currentProgress;

        game.AutopilotOff().Click("Hud/Pause");
        var shot = game.Shots[0].Node;
        float held = shot.Position.Z;
        game.Wait(3);
        Assert.Equal(held, shot.Position.Z);
        Assert.Equal(0, TimeManager.CustomTimeScale);
        game.Click("Resume").WaitUntil(() => game.Run.view.labelTimeToResume.Text == "");

        game.CrashIntoNextObstacle().Click("Revive/Pay").WaitFor("Hud/Pause");
        Assert.Equal(hits, game.Level.currentProgress);
        Assert.Equal(0, game.Level.StarsAquired);

        game.WinLevel();
        Assert.Equal(3, game.Level.StarsAquired);
    }
}
