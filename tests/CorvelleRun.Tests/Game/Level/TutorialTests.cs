/*
 * Plays the lessons of the first level and the later hints, and checks when a step holds the run
 * and what releases it. A step with stopTime slows the run almost to a halt until its answer
 * comes, and isWaitingForGesture tells that it is waiting. Some tests play the lessons as a
 * newcomer would; others send single steps through OnShowTutorialMessage into an ordinary level,
 * which isolates pause, delay and death.
 */
namespace CorvelleRun.Tests;

public sealed class TutorialTests
{
    const int WallLevel = 3, FilmLevel = 9;

    /// <summary>
    /// Answers at once, after five seconds and, with the mouse, after one: a slow pupil must come
    /// through as unhurt as a quick one.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(5, false)]
    [InlineData(1, true)]
    public void ANewcomerIsTaughtEveryMoveAndEarnsAStarUnhurt(float hesitation, bool usesMouse)
    {
        using var game = Play.Boot();

        game.TakeLessons(hesitation, usesMouse ? game.Swipe : null).WaitUntil(() => game.Level.StarsAquired > 0, seconds: 5);

        Assert.Equal(0, game.Runner.obstacleHitCount);
        Assert.Equal(1, game.Restart().WaitForTitle().StoredStars(0));
    }

    [Fact]
    public void TheKeyThatGoesOnFromAStepDoesNotAlsoJump()
    {
        // Time runs again and the runner is on the ground, so the key that answered the last step
        // was not taken a second time as a jump.
        using var game = Play.Boot().TakeLessons(hesitation: 0.5f).Wait(0.3f);

        Assert.False(game.Run.isWaitingForGesture);
        Assert.False(game.Runner.isJumping);
    }

    [Fact]
    public void AMovePressedWhileTheHeroStillPosesIsMadeAsTheRunStarts()
    {
        using var game = Play.Boot(Saves.AtLevel(Runs.CoinLevel)).OpenLevel(Runs.CoinLevel);
        // The loop below presses left for as long as the touch controller is off, so even the last
        // press falls before it is enabled. The runner must still end up one lane to the left.
        game.WaitUntil(() => game.Run.HasIntroBegun);
        while (!game.Run.model.touchController.Enabled) game.Press(Key.Left).Wait(0.2f);

        game.Wait(0.5f);

        Assert.Equal(-1, game.Runner.trackIndex);
    }

    [Fact]
    public void EveryStepReachesTheAnalyticsOnceAndInOrder()
    {
        using var game = Play.Boot().TakeLessons().WinLevel().WaitFor("Win screen");
        string Steps(Anl.Event kind) => string.Join(' ', game.AnalyticsEvents(kind).Select(step => step["tutorialStepName"]));

        const string Lessons = "jump1 jump2 slide1 slide2 changeLaneLeft changeLaneRight collectOneStar";
        Assert.Equal(Lessons, Steps(Anl.Event.tutorialStepStarted));
        // Compares the beginning alone, since further steps may be completed after the level; the
        // started steps above must match as a whole.
        Assert.StartsWith($"gameStarted passedAgeGate startsFirstRun {Lessons} completeTutorialLevel",
            Steps(Anl.Event.tutorialStepCompleted));
    }

    [Fact]
    public void AStepWaitsForItsOwnMove()
    {
        using var game = Play.Boot().WaitForLesson().WaitForText("up arrow").Wait(3);
        float z = game.Runner.playerZ;

        // Two wrong moves and a click, then a minute of waiting. The step must still hold, and the
        // left press must not have changed the lane either.
        game.Press(Key.Left).Press(Key.Down).ClickAt(game.ScreenCentre).Wait(60);

        Assert.True(game.Run.isWaitingForGesture);
        // The tolerance allows for a slight creep, as a waiting step slows time to a very small
        // scale.
        Assert.Equal(z, game.Runner.playerZ, tolerance: 0.1f);
        Assert.Equal(0, game.Runner.trackIndex);
    }

    [Fact]
    public void ASkipEndsTheWaitingStepAndOutlastsARewind()
    {
        using var game = Play.Boot().WaitForLesson().Click("Skip").Click("Skip hints").WaitFor("Hud/Pause");

        // The first crash rewinds the run and the second follows in the resumed run, so a skip
        // that was forgotten on rewinding would bring the lessons back.
        game.CrashIntoNextObstacle().WaitUntil(() => game.Run.IsRunUnderWay).CrashIntoNextObstacle();

        Assert.False(game.Sees("Skip"));
        Assert.True(game.Save.isGameplayTutorialSkipped);
    }

    [Fact]
    public void APauseKeepsAStepWaitingAndLaterStepsStillStopTime()
    {
        using var game = Runs.Start(Runs.CoinLevel);
        game.Run.OnShowTutorialMessage(new() { stopTime = true });
        game.Press(Key.Escape).Click("Resume").Wait(5);
        // The resume must return to the frozen scale of the step and not to normal speed, or the
        // pause would have answered the step.
        Assert.Equal(GameModel.FrozenTimeScale, TimeManager.CustomTimeScale);

        game.ClickAt(game.ScreenCentre).Run.OnShowTutorialMessage(new() { stopTime = true });

        game.WaitUntil(() => TimeManager.CustomTimeScale < 0.01f, seconds: 2);
    }

    [Fact]
    public void ADelayedInstructionComesAfterAPauseButNotAfterItsAnswer()
    {
        using var game = Runs.Start(Runs.CoinLevel);
        TutorialInfo Step(string words) => new() { message = words, stopTime = true, showTutorialText = true };

        // The words of a step come after a delay. A click before then answers the step, so they
        // must not turn up later.
        game.Run.OnShowTutorialMessage(Step("Too late"));
        Assert.False(game.ClickAt(game.ScreenCentre).Wait(2.5f).Reads("Too late"));

        game.Run.OnShowTutorialMessage(Step("Still due"));
        // Here a pause falls into the delay instead, and the words have to arrive once the run is
        // resumed.
        game.Press(Key.Escape).Wait(3).Click("Resume").WaitForText("Still due");
    }

    [Fact]
    public void ADeathEndsTheStepThatWasWaiting()
    {
        using var game = Runs.Start(Runs.CoinLevel, Saves.AtLevel(Runs.CoinLevel).WithGems(20)).CrashIntoNextObstacle();
        // The swipe up that this step waits for is never made, so the death and the revive alone
        // have to end it. The 20 gems pay for that revive.
        game.Run.OnShowTutorialMessage(new() { stopTime = true, waitForSwipe = TouchController.SwipeDirection.Up });

        game.Click("Revive/Pay").WaitUntil(() => game.Run.IsRunUnderWay && TimeManager.CustomTimeScale == 1);

        Assert.False(game.Run.isWaitingForGesture);
    }

    [Fact]
    public void AHeroIsTaughtToRunOnBothWalls()
    {
        // The first press moves to the right lane, and the press after the lesson then takes the
        // runner from there onto the wall.
        using var game = Runs.Start(WallLevel).Press(Key.Right).WaitForLesson().WaitForText("along the wall").Wait(1).Press(Key.Right);
        Assert.True(game.Runner.isWallrunning);

        // Two presses cross from the right lane over the middle to the left one, with pauses so
        // that each is a move of its own. The press after the second lesson then takes the left
        // wall.
        game.WaitUntil(() => !game.Runner.isWallrunning).Wait(0.3f).Press(Key.Left).Wait(0.3f).Press(Key.Left);
        game.WaitForLesson().Wait(1).Press(Key.Left);

        Assert.Equal((true, 0), (game.Runner.isWallrunning, game.Runner.obstacleHitCount));
    }

    [Fact]
    public void AStoryLevelShowsItsFilmUntilAClick()
    {
        // After eight seconds the film is still running and the controls are away, so it is the
        // click that ends it.
        using var game = Runs.Start(FilmLevel).WaitFor("Film").Wait(8);
        Assert.False(game.Sees("Hud/Pause"));

        game.ClickAt(game.ScreenCentre).WaitFor("Hud/Pause").WaitUntil(() => TimeManager.CustomTimeScale == 1);

        Assert.False(game.Sees("Film"));
        Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Error);
    }
}
