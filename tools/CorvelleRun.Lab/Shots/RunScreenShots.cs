/*
 * Drives real runs into each state that has a screen of its own and takes a picture there. The
 * first class covers the run's display, pauses, crashes, wins and endless play; the second covers
 * lessons and a film. Studio.Shoot hands back the game it photographed, so a chain can go on
 * playing after a picture. Each game is disposed before the method or block that booted it ends,
 * and its steps depend on the screen reached just before.
 */
namespace CorvelleRun.Lab;

/// <summary>Every screen of a run.</summary>
sealed class RunScreenShots : IShotSet
{
    const int CoinLevel = 11, RewindLevel = 1, JumpLevel = 2, BossLevel = 10;

    public void Take(Studio studio)
    {
        PausedAndLost(studio);
        Won(studio);
        Endless(studio);
        Rewound(studio);
        // The block disposes this game before the duel below is booted.
        using (var jumps = Running(studio, JumpLevel))
        {
            jumps.Level.OnEventTriggered();
            studio.Shoot(jumps.Wait(0.3f), "screen-hud-step");
            jumps.Wait(4);
            // The chest is in the save before the pickup event is raised, so whatever listens to
            // the event can find it there.
            jumps.Save.chestData.AddChest(ChestType.Normal);
            jumps.Run.model.onChestPickup.Raise();
            studio.Shoot(jumps.Wait(1.2f), "screen-hud-chest");
        }
        using var duel = Running(studio, BossLevel);
        studio.Shoot(duel.WinLevel().WaitFor("Win screen").Wait(2.5f), "screen-win-boss");
    }

    /// <summary>
    /// The save stands at the same level that is opened. Magnets default to none, so a caller that
    /// wants to use one must ask for it.
    /// </summary>
    static Play Running(Studio studio, int level, int magnets = 0) =>
        studio.Boot(Saves.AtLevel(level).WithGems(45).WithBalance(Currency.MultiplierMagnets, magnets)).OpenLevel(level).WaitForRunStart();

    static void PausedAndLost(Studio studio)
    {
        using var game = Running(studio, CoinLevel, magnets: 3).AutopilotOn();
        studio.Shoot(game, "screen-hint");
        // The autopilot is switched off only after the picture, because Shoot returns the game.
        studio.Shoot(game.Click("Use magnet").Wait(2), "screen-hud").AutopilotOff();
        studio.Shoot(game.Click("Pause").Wait(1), "screen-pause");
        studio.Shoot(game.Click("Pause screen/Quit").Wait(1), "screen-quit");
        // Stay goes back from the quit question to the pause screen, and only Resume starts the
        // countdown, caught one second in.
        studio.Shoot(game.Click("Stay").Click("Resume").Wait(1), "screen-countdown");
        studio.Shoot(game.CrashIntoNextObstacle().WaitFor("Revive/Pay").Wait(1.3f), "screen-revive");
        studio.Shoot(game.Click("No thanks").Wait(1), "screen-lost");
    }

    static void Won(Studio studio)
    {
        using var game = Running(studio, CoinLevel).AutopilotOn();
        studio.Shoot(game.WaitUntil(() => game.Level.IsGoalComplete(0), seconds: 90).Wait(0.5f), "screen-new-level");
        // The crash comes after the first goal is complete, so declining the revive ends in a win
        // with one star instead of a loss.
        studio.Shoot(game.AutopilotOff().CrashIntoNextObstacle().Click("No thanks").Wait(2.5f), "screen-win-one-star");
        studio.Shoot(game.Click("Replay").Wait(1).WinLevel().WaitFor("Win screen").Wait(2.5f), "screen-win");
        game.Click("Crown mission").Wait(1).WaitForRunStart();
        studio.Shoot(game.Wait(1), "screen-hud-crown");
    }

    static void Endless(Studio studio)
    {
        // The level is given as a function, so the LevelManager is looked up when OpenLevel calls
        // it and not while this line is being evaluated.
        using var game = studio.Boot(Saves.AtLevel(CoinLevel)).OpenLevel(() => LevelManager.Instance.infiniteLevels[0]).WaitForRunStart();
        studio.Shoot(game.Wait(1), "screen-hud-endless");
        studio.Shoot(game.Click("Pause").Wait(1), "screen-pause-endless");
        studio.Shoot(game.Click("Resume").CrashIntoNextObstacle().WaitFor("Revive/Pay").Wait(1), "screen-revive-endless");
        studio.Shoot(game.Click("No thanks").Wait(2), "screen-endless");
    }

    static void Rewound(Studio studio)
    {
        // On this level a crash is answered by a rewind, where the coin level offers a paid
        // revive.
        using var game = Running(studio, RewindLevel);
        studio.Shoot(game.CrashIntoNextObstacle().WaitFor("Rewinding").Wait(1), "screen-rewind");
    }
}

/// <summary>The tutorial level's steps, and the film of a story level.</summary>
sealed class TutorialShots : IShotSet
{
    const int WallLevel = 3, FilmLevel = 9;

    public void Take(Studio studio)
    {
        // No level is opened here: booting without a prepared save leads straight into the
        // tutorial run.
        using (var game = studio.Boot().WaitForRunStart())
        {
            studio.Shoot(game.Click("Skip").Wait(1), "screen-tutorial-skip").Click("Keep learning");
            foreach (var key in TutorialPupil.Keys)
            {
                game.WaitForLesson().Wait(1.5f);
                // The step's name is read while its lesson is still up; the key pressed after the
                // picture answers the lesson and lets the run go on to the next.
                studio.Shoot(game, $"screen-tutorial-{game.Run.model.controller.tutorialInfo!.tutStepName}").Press(key);
            }
            // One more lesson follows the last key, and it has none to press.
            studio.Shoot(game.WaitForLesson().Wait(1.5f), "screen-tutorial-stars");
        }
        using (var game = studio.Boot(Saves.AtLevel(WallLevel)).OpenLevel(WallLevel).WaitForRunStart())
            studio.Shoot(game.Press(Key.Right).WaitForLesson().Wait(1.5f), "screen-tutorial-wall");
        // The run's start is not awaited, because the film plays before it.
        using var story = studio.Boot(Saves.AtLevel(FilmLevel)).OpenLevel(FilmLevel);
        studio.Shoot(story.WaitFor("Film").Wait(2), "screen-tutorial-film");
    }
}
