/*
 * Checks that a pause, whether asked for or caused by lost focus, holds the run still until the
 * player resumes, and that the run then goes on. Resuming passes through a countdown of 3, 2 and 1
 * before the runner moves. The remaining tests cover the button for stored magnets, its refill
 * countdown and its hint, which must not restart a paused game.
 */
namespace CorvelleRun.Tests;

public sealed class PauseTests
{
    const int SurviveLevel = 8;

    [Fact]
    public void LosingFocusHoldsTheRunUntilTheCountdownIsOver()
    {
        using var game = Runs.Start(Runs.CoinLevel).LoseFocus().RegainFocus().Wait(0.1f);
        // Taken after focus is back, because regaining it must not resume the run by itself. The
        // same z has to hold through five idle seconds and up to the moment the countdown shows 1.
        float z = game.Runner.playerZ;

        game.Wait(5).Click("Resume");
        foreach (string count in (string[])["3", "2", "1"]) game.WaitUntil(() => game.Run.view.labelTimeToResume.Text == count);
        Assert.Equal(z, game.Runner.playerZ);

        Assert.True(game.Wait(2).Runner.playerZ > z + 10);
    }

    [Fact]
    public void APauseInTheIntroCountsNoSecondsAndKeepsTheHudAway()
    {
        // The mission counts seconds, so any time that leaked through the 20 second pause would
        // appear as progress.
        using var game = Play.Boot(Saves.AtLevel(SurviveLevel)).OpenLevel(SurviveLevel).Click("Hud/Pause").Wait(20);

        Assert.Equal(0, game.Level.currentProgress);
        Assert.False(game.Sees("Hud/Pause"));
        game.Click("Resume").WaitUntil(() => game.Level.currentProgress == 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void LosingFocusWhileTheLevelLoadsDoesNotStrandIt(int frames)
    {
        using var game = Play.Boot(Saves.AtLevel(SurviveLevel)).OpenLevel(SurviveLevel).WaitFrames(frames).LoseFocus().RegainFocus()
            .Wait(1);

        // Whether the lost focus opened the pause screen depends on how far loading had come, so
        // both outcomes are accepted. Either way the first second must be counted in the end.
        if (game.Sees("Resume")) game.Click("Resume");

        game.WaitUntil(() => game.Level.currentProgress == 1);
    }

    [Fact]
    public void AStoredMagnetStartsBothPowerupsAndTheLastOneLeavesTheCountdown()
    {
        using var game = Runs.Start(Runs.CoinLevel, Saves.AtLevel(Runs.CoinLevel).WithBalance(Currency.MultiplierMagnets, 1));

        game.Click("Use magnet");

        Assert.False(game.Sees("Use magnet"));
        // One stored magnet must start exactly two powerups of 15 seconds each; inactive nodes are
        // searched as well.
        Assert.Equal([15, 15], Scenes.FindAll<Powerup>(includeInactive: true).Where(found => found.isPowerupActive)
            .Select(found => found.duration));
        Assert.Equal(0, game.Balance(Currency.MultiplierMagnets));
        Assert.True(game.Reads("23h 58m"));
    }

    [Fact]
    public void ARefillThatIsDueShowsTheReadyMagnetInPlaceOfTheCountdown()
    {
        using var game = Runs.Start(Runs.CoinLevel);
        var button = game.Run.view.subMagnetButton;

        // A check-in two days back makes the refill due, and Refresh applies it at once.
        game.Save.dailyReward.lastCheckin = Utils.GetTimeStringCultureInvariant(TimeKeeper.GetLegitServerNowTime().AddDays(-2));
        button.Refresh();

        Assert.True(button.readyMagnetObject.ActiveInHierarchy);
        Assert.False(button.unavailableMagnetsButton.Active);
        Assert.Equal("", button.magnetResetTimer.Text);
    }

    [Fact]
    public void TheStoredMagnetsHintDoesNotEndAPause()
    {
        using var game = Play.Boot(Saves.AtLevel(Runs.CoinLevel).WithBalance(Currency.MultiplierMagnets, 1)).OpenLevel(Runs.CoinLevel);

        // Pauses while the hint is up, then waits long enough for a hint that restarted time to be
        // caught.
        game.WaitForText("magnet button").Click("Hud/Pause").Wait(5);

        Assert.True(game.Save.subMagnetsTutorialShown);
        Assert.Equal(0, TimeManager.CustomTimeScale);
    }
}
