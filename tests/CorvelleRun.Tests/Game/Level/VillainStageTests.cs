/*
 * Opens single stages of the villain chain on a save prepared at level 91 and drives them by
 * clicks, waits and autopilot, to check the opening film, the HUD, the thrown hexling, defeat,
 * revive and the boss's sweeps. Open returns as soon as the film is on screen, so a test that
 * needs the run itself must click Skip and wait for its start. The assertions read shared state
 * such as Controller.Instance, PersistentData and the active scenes, so they hold only while the
 * test's own game is open.
 */
namespace CorvelleRun.Tests;

public class VillainStageTests
{
    /// <summary>
    /// Gems are passed only by the tests that pay for a revive, and butterflies only by those that
    /// throw; both default to zero.
    /// </summary>
    static Play Open(int stage, int butterflies = 0, int gems = 0) =>
        Play.Boot(Saves.AtLevel(91).WithGems(gems)).OpenVillainStage(difficulty: 0, stage, butterflies).WaitFor("Cut-scene/Film");

    /// <summary>The heroine's attacks that lie on a lane, from their warning on.</summary>
    static List<Node> Sweeps => [.. Scenes.FindAll<Component>().Select(component => component.Node).Distinct()
        .Where(sweep => sweep.Children.Any(yoyo => yoyo.Tag == Tags.YoyoBossProjectile))];

    [Fact]
    public void AStageWaitsSilentlyForItsFilmAndASkipStartsItWithTheSoundBack()
    {
        // Waiting past the film's opening shows that the run does not begin by itself while nobody
        // skips.
        using var game = Open(MorvaneStages.Butterflies).Wait(1.5f);
        Assert.False(game.Run.HasIntroBegun);
        Assert.False(AudioManager.Instance.musicOn);
        Assert.True(game.Reads("Gather them all"));

        game.Click("Skip").WaitForRunStart();
        Assert.False(game.Sees("Cut-scene/Film"));
        Assert.True(AudioManager.Instance is { musicOn: true, soundOn: true });
    }

    [Fact]
    public void TheThrowHudCountsDownTheButterfliesButNeverShowsNoneAndTheTrailStandsAtTheSecondStop()
    {
        using var game = Open(MorvaneStages.Throw, butterflies: 2).Click("Skip").WaitForRunStart();
        var hud = Scenes.FindAll<HexbindHud>().Single();
        var trail = Scenes.FindAll<MorvaneModeStageProgressHud>().Single();
        // The stops lie evenly from -endPosition to endPosition, so the second is a third of the way.
        Assert.Equal(-trail.endPosition / 3, trail.stageSlider.LocalPosition.X, 1);

        // The event is raised directly, so no real throw is needed. The text starts at "2", the
        // first throw makes it "1", and the second, which uses up the last butterfly, must leave
        // "1" standing.
        List<string> counts = [hud.hexlingsRemainingText.Text];
        for (int throws = 0; throws < 2; throws++)
        {
            Controller.Instance.OnHexlingFiredEvent.Raise();
            counts.Add(hud.hexlingsRemainingText.Text);
        }
        Assert.Equal(["2", "1", "1"], counts);
    }

    [Fact]
    public void AHexlingInFlightWaitsThroughAPauseAndStrikesTheCivilianOnlyOnceTheRunGoesOn()
    {
        using var game = Open(MorvaneStages.Throw, butterflies: 3).Click("Skip").WaitForRunStart().AutopilotOn();
        var hexling = Controller.Instance.hexlingProjectile;
        int hits = 0;
        game.Run.model.OnHexbindedCivilian.Add(() => hits++);
        // The pause has to fall while the hexling is under way, so the test waits for shouldTravel
        // and pauses at once. A flight that ignored the pause would land during the wait and raise
        // hits above 0.
        game.WaitUntil(() => hexling.shouldTravel, 60).AutopilotOff().Click("Hud/Pause").Wait(2);
        Assert.True(hexling.shouldTravel);
        Assert.Equal(0, hits);

        game.Click("Resume").WaitUntil(() => hits > 0, 5);
        Assert.False(hexling.shouldTravel);
    }

    [Fact]
    public void ALostStageRestartsTheChainFromItsFirstStageWithNoScore()
    {
        using var game = Open(MorvaneStages.Chase).Click("Skip").WaitForRunStart();
        Assert.True(game.Run.view.progressMenuHudZV!.Node.Active);
        Assert.False(game.Sees("Hud/Goals"));

        // The chase first halts for a gesture, and the kick target must be clicked before the run
        // can go on to an obstacle.
        game.WaitUntil(() => game.Run.isWaitingForGesture).Wait(1).ClickKickTarget();
        game.CrashIntoNextObstacle().Click("No thanks").WaitForText("Level failed");
        // The chain is already back at its first stage, with its score cleared, while the failure
        // screen is showing; Retry only opens what was set here.
        Assert.Equal(MorvaneStages.Butterflies, PersistentData.CurrentLevel.levelIndex);
        Assert.Equal(0, Constants.Instance.morvaneModeTotalScore);
        Assert.True(game.CanClick("Retry"));

        game.Click("Retry").WaitFor("Cut-scene/Film");
        Assert.Equal(MorvaneStages.Butterflies, game.Level.levelIndex);
        game.Click("Skip").WaitForRunStart();
        Assert.Equal("Stage 1", game.Run.view.morvaneModeStageTooltipText!.Text);
    }

    [Fact]
    public void AMissingFilmEndsAtOnceAndABossSpawnerOutsideABossLevelMakesNothingBothSayingSo()
    {
        using var game = Open(MorvaneStages.Butterflies);
        int endings = 0;
        // The counter is attached before the missing film is asked for, because the ending is
        // raised without any playing time in between.
        EventHub.OnMorvaneModeVideoFinished.Add(() => endings++);

        Scenes.Find<VideosMorvaneMode>()!.PlayVideo("Missing");
        Scenes.Add(new Node("Spawner").With(new BossSpawner { bossTemplates = [new Node("Boss template")] }));
        // The spawner has only just been added to the scene, so frames must pass before its
        // silence proves anything.
        game.WaitFrames();

        Assert.Equal(1, endings);
        Assert.Null(Scenes.FindNamed("Boss template"));
        Assert.Single(game.Log, entry => entry is { Level: LogLevel.Error } && entry.Message.Contains("Stage_Missing"));
        Assert.Single(game.Log, entry => entry is { Level: LogLevel.Warning } && entry.Message.Contains("nothing to spawn"));
    }

    [Fact]
    public void AChasingBossWithNoPartnerInItsSceneIsOutrunThroughARevive()
    {
        using var game = Open(MorvaneStages.Chase, gems: 50).Click("Skip").WaitForRunStart();
        // This is the precondition of the test: if the scene held a sidekick, the boss would have
        // a partner and the case would go unchecked.
        Assert.Empty(Scenes.FindAll<SidekickBehaviour>());

        game.WaitUntil(() => game.Run.isWaitingForGesture).Wait(1).ClickKickTarget();
        game.CrashIntoNextObstacle().Click("Revive/Pay").WaitFor("Hud/Pause");
        Assert.True(game.PlayLevel().IsWon);
    }

    [Fact]
    public void ARevivePartWayThroughAYoyoSweepTakesTheSweepOffItsLane()
    {
        using var game = Open(MorvaneStages.Final, gems: 50).Click("Skip").WaitForRunStart().AutopilotOn();
        game.WaitUntil(() => Sweeps.Count == 1).AutopilotOff();

        // The run ends as she begins, and the revive comes before her sweep would have run its time.
        var sweep = Sweeps[0];
        // Ending the run through the controller fixes the moment to the start of the sweep, which
        // a crash on the track could not do.
        game.Run.model.controller.DoGameOver();
        game.WaitFor("Revive/Pay");
        // The sweep is still there while the revive is on offer, so its absence afterwards is the
        // work of the revive.
        Assert.True(sweep.ActiveInHierarchy);

        game.Click("Revive/Pay").WaitFor("Hud/Pause");
        Assert.Empty(Sweeps);
        // The boss must still be able to attack after the revive, and the extra wait shows that
        // the old sweep does not come back beside the new one.
        game.AutopilotOn().WaitUntil(() => Sweeps.Count == 1).Wait(1);
        Assert.Single(Sweeps);
    }
}
