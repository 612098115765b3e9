/*
 * Drives a booted game to a win, a loss, a revive, an endless score or a quit, and reads the
 * outcome from the screen, the analytics events and the save. Restart boots the game again, so
 * stars and balances read after it come from what was stored. Most tests name the screen they wait
 * for before they act, since endings arrive after fades and delays. The last test checks that
 * scenes can be collected once they are left. Runs, at the end, holds the shared start and
 * helpers, which other test classes in this namespace use too.
 */
using System.Runtime.CompilerServices;

namespace CorvelleRun.Tests;

/// <summary>Each way in which a run can end, as the player and the stored record see it.</summary>
public sealed class RunEndingTests
{
    const int CoinLevel = Runs.CoinLevel;

    [Fact]
    public void TheLastGoalWinsStoresTheStarsAndEnterLeadsBackToTheMap()
    {
        using var game = Runs.Start(CoinLevel).WinLevel().WaitFor("Win screen");
        // Both are read before the doubling, when the plain reward is already in the balance. With
        // 40 coins and a balance of 140, the label must come to 80 and the balance to 180, not
        // 220.
        int coins = game.Run.model.scoreUpdater.CollectedCorvelles, before = game.Balance(Currency.Corvelles);
        Assert.False(game.Sees("Win screen/Replay"));

        game.Click("Double coins").WatchVideo().WaitForText($"{2 * coins}");
        Assert.False(game.Sees("Double coins"));
        game.Press(Key.Enter).WaitForScene(SceneIndex.MainMenu);

        Assert.Single(game.AnalyticsEvents(Anl.Event.missionStarted));
        Assert.Single(game.AnalyticsEvents(Anl.Event.missionCompleted));
        Assert.Contains(game.AnalyticsEvents(Anl.Event.sc_transaction), sent => $"{sent}".Contains($"Regular_{CoinLevel}_doubled"));
        Assert.Equal(3, game.Restart().WaitForTitle().StoredStars(CoinLevel));
        Assert.Equal(before + coins, game.Balance(Currency.Corvelles));
    }

    [Fact]
    public void OnlyASpacePressedOnceTheWinScreenHasComeInContinues()
    {
        using var game = Runs.Start(CoinLevel).WinLevel();
        // Held down from before the win screen appears and let go just after, so this press must
        // not count as an answer. The next one, about 0.3 seconds into the screen, is still too
        // early; the one a second later continues.
        game.World.Input.PressKey(Key.Space);
        game.WaitFor("Win screen").Wait(0.2f);
        game.World.Input.ReleaseKey(Key.Space);
        game.Wait(0.1f).Press(Key.Space).Wait(1);
        Assert.True(game.Sees("Win screen/Continue"));

        game.Press(Key.Space).WaitForScene(SceneIndex.MainMenu);
    }

    [Fact]
    public void AnUnansweredOfferLosesTheLevelAndRetryStartsItAfresh()
    {
        using var game = Runs.Start(CoinLevel).CrashWithoutStars().WaitFor("Revive/Pay");
        Assert.Contains("5", game.Texts());
        Assert.False(game.CanClick("Hud/Pause"));

        // Escape must neither close the offer nor open a pause. The offer is still up after 4.5
        // seconds and then lapses by itself into the failure screen.
        game.Press(Key.Escape).Wait(4.5f);
        Assert.True(game.Sees("Revive/Pay"));
        game.WaitForText("Level failed").Click("Retry").Wait(1).WaitForRunStart();

        Assert.Equal(0, game.Level.currentProgress);
        Assert.Single(game.AnalyticsEvents(Anl.Event.missionFailed));
    }

    [Fact]
    public void ADeathAfterTheFirstStarEndsInTheWinScreen()
    {
        // The first goal earns a star, and half a second later its banner is up, so the crash
        // happens with the banner still on screen.
        using var game = Runs.Start(CoinLevel).CountUpToGoal(0).Wait(0.5f);
        Assert.True(game.Run.view.parentPanelLvlUnlocked.Require<PanelNewLevelUnlocked>().IsShowing);

        game.CrashIntoNextObstacle().Click("No thanks").WaitFor("Win screen/Replay");

        Assert.False(game.Sees("Crown mission"));
        // The run goes on until the next obstacle, so a second goal may be met on the way. Three
        // stars would have been a win without a crash.
        Assert.InRange(game.Restart().WaitForTitle().StoredStars(CoinLevel), 1, 2);
    }

    [Fact]
    public void PaidRevivesGrowDearerAndVideosDoNot()
    {
        using var game = Runs.Start(CoinLevel, Saves.AtLevel(CoinLevel).WithGems(50)).CrashIntoNextObstacle().Click("Revive/Pay");
        // From 50 gems to 30: the first paid revive costs 20.
        Assert.Equal(30, game.Balance(Currency.Zeruzavuzur));

        game.CrashIntoNextObstacle().Click("Revive/Watch").WatchVideo().WaitFor("Hud/Pause");
        // Read after the crash and right before paying, so the difference is the price alone. It
        // is now 25, though a video revive lies between the two paid ones.
        int before = game.CrashIntoNextObstacle().Balance(Currency.Zeruzavuzur);
        game.Click("Revive/Pay");

        Assert.Equal(before - 25, game.Balance(Currency.Zeruzavuzur));
        game.Click("Hud/Pause").Run.OnButtonConfirmQuit();
        Assert.Equal(3, game.AnalyticsEvents(Anl.Event.missionRevive).Count);
    }

    [Fact]
    public void TheOfferWaitsWithoutFocusAndAHeldPressHurriesIt()
    {
        // The offer runs for half a second, then loses focus for 10, longer than it would last on
        // its own. It must still be there, so time without focus does not count.
        using var game = Runs.Start(CoinLevel).CrashWithoutStars().WaitFor("Revive/Pay").Wait(0.5f);
        game.LoseFocus().Wait(10).RegainFocus();
        Assert.True(game.Sees("Revive/Pay"));

        // With focus the offer has had 0.5 + 1.7 = 2.2 seconds, well short of the 4.5 that it
        // outlasts when left alone. Its end here is therefore due to the held press.
        game.PressAt(new(10, 10)).Wait(1.7f).Release();

        Assert.True(game.Reads("Level failed"));
    }

    [Fact]
    public void AnEarlyLevelRewindsEveryDeathAndOffersNoReviveAndItsPauseButtonShowsItIsOffMeanwhile()
    {
        using var game = Runs.Start(2);
        for (int death = 0; death < 3; death++)
        {
            // The pause button stays in sight but refuses clicks from the crash until the rewind
            // is over, and Escape in that time must not pause either.
            game.CrashIntoNextObstacle();
            Assert.True(game.Sees("Hud/Pause") && !game.CanClick("Hud/Pause"));
            game.WaitFor("Rewinding").Press(Key.Escape);
            Assert.False(game.Run.isGamePaused || game.CanClick("Hud/Pause"));
            // Waits for normal speed, so that the next crash happens in a run under way and not
            // inside the rewind.
            game.WaitUntil(() => game.Run.IsRunUnderWay && TimeManager.CustomTimeScale == 1);
        }

        Assert.Equal(3, game.Run.model.TotalRevivesThisLevel);
        Assert.False(game.Sees("Revive/Pay"));
        game.Click("Hud/Pause").WaitFor("Resume");
    }

    [Fact]
    public void GivingUpAsksFirstOverAClearedPauseAndIsLoggedAsAbandoned()
    {
        using var game = Runs.Start(CoinLevel).Press(Key.Escape).Click("Pause screen/Quit").WaitFor("Quit question");
        Assert.False(game.Sees("Resume") || game.Sees("Pause screen/Quit"));

        // Escape on the question goes one step back to the pause screen; it neither quits nor
        // resumes.
        game.Press(Key.Escape);
        Assert.True(game.Sees("Resume") && !game.Sees("Quit question"));

        game.Click("Pause screen/Quit").Click("Give up").WaitForScene(SceneIndex.MainMenu);

        Assert.Single(game.AnalyticsEvents(Anl.Event.missionAbandoned));
        // The run was left while paused, so the time scale has to be back at 1 or the menu would
        // stand still.
        Assert.Equal(1, TimeManager.CompoundTimeScale);
    }

    [Fact]
    public void LeavingLetsTheHeroGoAndASwipeAsTheLoadingScreenComesInIsSilent()
    {
        // Stops at the moment when the loading screen is coming in but the level is still the
        // active scene, which is when a late swipe can reach the runner.
        using var game = Runs.Start(CoinLevel).Click("Hud/Pause").Click("Pause screen/Quit").Click("Give up")
            .WaitUntil(() => !LoadingScreen.Instance.IsHidden);
        // Both are kept in locals, so the test can still send the swipe to a runner that the
        // player has already let go.
        var (player, runner) = (game.Run.model.player, game.Run.model.controller);
        Assert.Equal(SceneIndex.Level, Scenes.Active.Index);
        Assert.True(player is { charInfo: null, playerController: null, playerControllerAnimator: null });

        runner.HandleSwipe(TouchController.SwipeDirection.Right);

        game.WaitForScene(SceneIndex.MainMenu);
    }

    [Fact]
    public void ADeclinedQuitDoesNotMakeALaterWinAbandoned()
    {
        // Opens the quit question and declines it, so that a mark left behind by the question
        // would turn the later win into an abandoned mission.
        using var game = Runs.Start(CoinLevel).Click("Hud/Pause").Click("Pause screen/Quit").Click("Stay").Click("Resume")
            .WaitFor("Hud/Pause");

        game.CountUpToGoal(2).Click("Win screen/Continue").WaitForScene(SceneIndex.MainMenu);

        Assert.Empty(game.AnalyticsEvents(Anl.Event.missionAbandoned));
    }

    /// <summary>
    /// A stored best of 0 is beaten by the run's score, while 999,999 is out of reach for a run
    /// that ends at its first obstacle. The larger of the two must survive the restart.
    /// </summary>
    [Theory]
    [InlineData(0, "New best score!")]
    [InlineData(999_999, "Your score")]
    public void AnEndlessRunEndsWithItsScoreAndKeepsTheBest(int best, string title)
    {
        using var game = Play.Boot(Saves.AtLevel(CoinLevel).WithSave(save => save.highestScoreReached = best))
            .OpenLevel(() => LevelManager.Instance.infiniteLevels[0]).WaitForRunStart().CrashIntoNextObstacle().Click("No thanks");
        // Read while the level is still loaded, before the quit leads to the menu.
        int score = game.WaitForText(title).Run.model.scoreUpdater.CurrentScore;

        game.Click("Endless screen/Quit").WaitForScene(SceneIndex.MainMenu);

        Assert.Equal(Math.Max(best, score), game.Restart().WaitForTitle().Save.highestScoreReached);
    }

    [Fact]
    public void ThreeStarsOpenTheCrownMissionWhoseWinEarnsAChest()
    {
        using var game = Runs.Start(CoinLevel).CountUpToGoal(2).Click("Crown mission").Wait(1).WaitForRunStart();
        Assert.Equal(MissionType.Vip, game.Level.missionType);
        // Its words speak of the chest that it pays, never of stars that are already won.
        game.WaitForText("Crown mission!").Click("Pause").Wait(1);
        Assert.True(game.Reads("crown chest"));
        game.Click("Pause screen/Quit").Wait(1);
        Assert.True(game.Reads("crown chest is not yours"));
        Assert.False(game.Reads("star"));
        game.Click("Stay").Click("Resume").Wait(4);

        int chestsAdded = 0;
        // Keeps the largest count seen at any change, so a chest that is added and soon taken out
        // of the list again is still noticed.
        game.Save.chestData.onChestListModified += () => chestsAdded = Math.Max(chestsAdded, game.Save.chestData.availableChests.Count);

        game.CountUpToGoal(2).Wait(2);

        Assert.Equal(1, chestsAdded);
    }

    [Fact]
    public void AGoalThatIsReachedAfterTheCrashWinsWithoutAnOffer()
    {
        // Waits four more seconds on the win screen, so that an offer still pending from the crash
        // would have time to appear.
        using var game = Runs.Start(CoinLevel).CrashIntoNextObstacle().CountUpToGoal(2).WaitFor("Win screen").Wait(4);

        Assert.False(game.Sees("Revive/Pay"));
        Assert.True(game.CanClick("Win screen/Continue"));
    }

    [Fact]
    public void AWinDuringAnotherFadeStillOpensItsScreen()
    {
        using var game = Runs.Start(CoinLevel);
        // Occupies the view with a fade of the test's own, so the win arrives while another fade
        // is running and must not be lost.
        game.Run.view.FadeIn(1, aLockInput: false, aUnlockInputOnFinish: false, () => { });

        game.CountUpToGoal(2).Click("Win screen/Continue").WaitForScene(SceneIndex.MainMenu);
    }

    [Fact]
    public void AnEndThatIsStillOnItsWayDiesWithTheScene()
    {
        // The link leaves the level right after the last goal, before the win screen has come.
        // Three seconds in the menu give a leftover ending the time to fire and log its error.
        using var game = Runs.Start(CoinLevel).CountUpToGoal(2).HandOverLink("corvellerun://open?selectNewCharacter");

        game.WaitForScene(SceneIndex.MainMenu).Wait(3);

        Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Error);
    }

    // The level's mission lives as long as the game, and once held on to the run's view, and with it the whole scene; the map's pins
    // held on to the whole menu through the level after it. The next level played takes the place of the little that the last one
    // may leave for a while: its pending timers.
    [Fact]
    public void NeitherALevelNorTheMenuOutlivesItsScene()
    {
        using var game = Runs.Start(CoinLevel);
        // Held weakly, as a strong reference in the test would itself keep the run alive.
        var level = WeakOf(() => game.Run);

        Leave(game);
        var menu = WeakOf(() => MenuOf(game));
        game.OpenLevel(CoinLevel + 1).WaitForRunStart();
        Collect();
        Assert.False(menu.TryGetTarget(out _), "the menu is still alive in the level after it");

        // The level is checked once a second level has been played and left, with ten seconds for
        // pending timers to run out.
        Leave(game).Wait(10);
        Collect();
        Assert.False(level.TryGetTarget(out _), "the level that was left is still alive");
    }

    /// <summary>
    /// Objects with finalizers outlive the first collection, so their finalizers are awaited and a
    /// second collection frees them and what they held.
    /// </summary>
    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    static Play Leave(Play game) => game.Click("Hud/Pause").Click("Pause screen/Quit").Click("Give up").WaitForMenu();

    // Apart, so that no register of the test's own holds on to the run.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<T> WeakOf<T>(Func<T> find) where T : class => new(find());

    static MainMenuView MenuOf(Play game)
    {
        // Scenes is static, so this game's world is made current before it is searched.
        game.World.MakeCurrent();
        return Scenes.Find<MainMenuView>()!;
    }
}

static class Runs
{
    /// <summary>A level of coins that is past the rewinding ones and has a member twin.</summary>
    public const int CoinLevel = 11;

    /// <summary>
    /// Without a setup the save is placed at the level to be played. It returns once the run has
    /// started, so callers need not wait out the intro.
    /// </summary>
    public static Play Start(int level, Setup? setup = null) => Play.Boot(setup ?? Saves.AtLevel(level)).OpenLevel(level).WaitForRunStart();

    /// <summary>
    /// Reads the save rather than the running level; after a Restart it therefore shows what was
    /// stored.
    /// </summary>
    public static int StoredStars(this Play game, int level) => game.Save.GetCollectedStarsForLevel(MainMenuModel.GetLevelByIndex(level));

    /// <summary>
    /// Checks its own precondition: a star earned before the crash would lead to the win screen
    /// instead of a failed level.
    /// </summary>
    public static Play CrashWithoutStars(this Play game)
    {
        Assert.Equal(0, game.CrashIntoNextObstacle().Level.StarsAquired);
        return game;
    }
}
