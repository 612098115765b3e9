/*
 * Follows the tutorial that leads a new player from the first run through the map to the second
 * pin, in both its new and its old flow. The first test plays the way from an empty save; the
 * others start from AfterFirstRun and look at single steps: where the hints stand, how the copied
 * Play button behaves, and what the old flow blocks. A click that finds its target is itself a
 * check, since a locked control cannot be clicked.
 */
namespace CorvelleRun.Tests;

public class MenuTutorialTests
{
    /// <summary>
    /// Level 1 is open but the menu tutorial has not begun, as for a player coming back from the
    /// first run.
    /// </summary>
    static Setup AfterFirstRun =>
        Saves.AtLevel(1).WithSave(save => (save.isMainMenuTutorialDone, save.lastTutorialInstruction) = (false, 0));

    [Fact]
    public void ANewPlayerIsLedFromTheFirstRunToTheSecondPinAndKeepsItAll()
    {
        using var game = Play.Boot().WaitForRunStart().WinLevel().Click("Continue").WaitForMenu();
        // The first chest may open on its own here. Collecting it leads straight to the details of
        // level 1, whereas without it the hint asks for a click on the pin.
        if (game.TopScreen == MenuType.ChestsRewardScreen) game.Click("Collect").WaitFor("Details");
        else game.WaitForText("golden pin").ClickPin(1);
        game.WaitForText("Click Play").ClickPlay().WaitForRunStart().WinLevel().Click("Continue").WaitForMenu().Click("Daily/Collect");

        game.WaitForMap().Wait(1).WaitForText("opens the next pin");
        Assert.All(game.Pin(1).starsCompleted, star => Assert.True(star.Active));
        Assert.True(game.Pin(2).pinHead!.Active);
        game.ClickPin(2).Click("Details/Close").Wait(1);
        Assert.True(game.Save.isMainMenuTutorialDone);
        Assert.False(game.Reads("opens the next pin"));

        int coins = game.Balance(Currency.Corvelles);
        game.Restart().WaitForMenu().Click("WhatsNew/Close").WaitForMap().WaitForText("6/33");
        Assert.Equal(coins, game.Balance(Currency.Corvelles));
        Assert.Equal([true, false], [game.Pin(2).pinHead!.Active, game.Pin(3).pinHead!.Active]);
    }

    [Fact]
    public void EachHintLeavesWhatItSpeaksOfInSight()
    {
        using var game = Play.Boot(AfterFirstRun).WaitForMap().WaitForText("golden pin").Wait(1);
        // The pin lies in the 3D scene and has no rectangle of its own, so the centre of its
        // collider is projected onto the screen and tested as a point.
        var pin = game.Pin(1).buttonLevelPanel.Node.Require<Collider>().Bounds;
        var pinOnScreen = game.MenuView.mainCamera3D.WorldToScreen(pin.Center).AsVector2();
        AssertClear(game, ["Island", "Leaderboard", "Achievements", "Free coins", "Dock"], pinOnScreen);

        game.ClickPin(1).WaitForText("Click Play").Wait(1);
        AssertClear(game, ["Well", "Hero heading", "Stage", "Play_Tutorial"], pinOnScreen: null);

        static void AssertClear(Play game, string[] spokenOf, Vector2? pinOnScreen)
        {
            game.World.MakeCurrent();
            var hint = UiQuery.BoundsOf(Scenes.ActiveNodes().Single(node => node.Name == "Bubble" && UiQuery.IsVisible(node)));
            var shown = Scenes.ActiveNodes().Where(node => spokenOf.Contains(node.Name) && node.Rect is not null && UiQuery.IsVisible(node));
            // Without this count a node that is missing or hidden would pass unnoticed, because
            // the loop below looks only at those found.
            Assert.Equal(spokenOf.Length, shown.Select(node => node.Name).Distinct().Count());
            // An overlap without width or height means that the two only touch or lie apart, and
            // both count as clear.
            foreach (var node in shown)
                Assert.True(hint.Overlap(UiQuery.BoundsOf(node)) is { Width: <= 0 } or { Height: <= 0 }, $"The hint covers {node.Path}.");
            if (pinOnScreen is { } point) Assert.False(hint.Contains(point), "The hint covers the pin.");
        }
    }

    [Fact]
    public void ThePlayStepKeepsOneCopyOfItsButtonAndNeverTrapsOrLingers()
    {
        // Pin 2 is not the one the tutorial points to, so its details must not get the tutorial's
        // button.
        using var game = Play.Boot(AfterFirstRun).ClickPin(2).Wait(2);
        Assert.False(game.CanClick("Play_Tutorial"));
        // The details close before the step has had time to appear, and the long wait shows that
        // it does not turn up afterwards.
        game.Click("Details/Close").ClickPin(1).Press(Key.Escape).Wait(3);
        Assert.False(game.Reads("Click Play"));

        // Opening the details twice would leave two copies of the button if the first were not
        // reused or removed.
        game.ClickPin(1).Wait(2).Press(Key.Escape).ClickPin(1).Wait(2);
        Assert.Single(Scenes.ActiveNodes(), node => node.Name == "Play_Tutorial");
        Assert.Equal(1, game.ClickPlay().Level.levelIndex);
    }

    [Fact]
    public void TheOldFlowAllowsOnlyTheNextPinAndThenForcesPlay()
    {
        using var game = Play.Boot(AfterFirstRun.WithRemoteValue("isNewTutorialFlow", "False")).WaitForMap().WaitForText("golden pin");
        Assert.False(game.CanClick("Settings"));
        // In the old flow a click on any pin but the next is ignored, so the map stays on top.
        Assert.Equal(MenuType.MapPanel, game.ClickPin(0).TopScreen);
        game.ClickPin(1).WaitFor("Play_Tutorial").Press(Key.Escape).Wait(1);
        Assert.True(game.Save.isMainMenuTutorialDone);

        // Clearing the flag alone must not bring the forced button back once the tutorial is
        // marked as done.
        game.Save.hasForceShowedPlay = false;
        Assert.False(game.ClickPin(1).Wait(2).Sees("Play_Tutorial"));
        game.Click("Details/Close").Click("Settings");
    }
}
