/*
 * Checks the level map: scrolling, pins and their details, the stars that pop after a win, the
 * loot lying about, and the gate that asks for stars. Pins and loot are objects in the 3D scene,
 * so tests that need a pointer position project them through the map's camera first. Some tests
 * also call a handler directly, to reach a repeated or otherwise blocked action that a click could
 * not cause.
 */
namespace CorvelleRun.Tests;

public class MapTests
{
    static List<MapCollectibleButton> Loot => Scenes.FindAll<MapCollectibleButton>();

    [Fact]
    public void TheMapScrollsByDragAndWheelAndNeitherOpensAPin()
    {
        using var game = Play.Boot(Saves.AtLevel(10)).WaitForMap().WaitForText("Frothmor");
        var pin = game.Pin(9);
        var restingColour = pin.pinWithStars.SharedMaterial.Color;
        var on = game.MenuView.mainCamera3D.WorldToScreen(pin.buttonLevelPanel.Node.Position).AsVector2();
        // Both drags begin on the pin itself. The first moves only 14 pixels sideways and must
        // still not count as a click; the second is long enough to scroll the map to another
        // region.
        game.Drag(on, on + new Vector2(14, 0)).Drag(on, on - new Vector2(0, 380)).WaitForText("Lovesour");
        Assert.Equal(MenuType.MapPanel, game.TopScreen);
        // The press tinted nothing for good: a pin left in its pressed colour would differ from
        // the colour read before the drags.
        Assert.Equal(restingColour, pin.pinWithStars.SharedMaterial.Color);
        game.Wait(3).TurnWheel(-20).WaitForText("Frothmor");
    }

    [Fact]
    public void TheTutorialsDetailsCallItTheTutorialAndTheNextLevelLevelOne()
    {
        using var game = Play.Boot(Saves.AtLevel(3)).ClickPin(0).WaitForText("Tutorial");
        Assert.False(game.Reads("Level 0"));
        game.Click("Details/Close").ClickPin(1).WaitForText("Level 1");
    }

    [Fact]
    public void ABossLevelsDetailsSayThatItsOneGoalPaysEveryStar()
    {
        using var game = Play.Boot(Saves.AtLevel(5)).ClickPin(5).WaitForText("Level 5").Wait(1);
        // Level 5 is a boss level and shows the multiplier; level 4 below is the counterexample
        // that must not.
        Assert.True(game.Reads("×3"));

        game.Click("Details/Close").ClickPin(4).WaitForText("Level 4").Wait(1);
        Assert.False(game.Reads("×3"));
    }

    [Fact]
    public void AClickOnAControlDoesNotReachThePinBehindIt()
    {
        using var game = Play.Boot(Saves.AtLevel(5)).WaitForMap();
        // The pin's place on screen is taken while the map is open, and the settings are then laid
        // over it.
        var on = game.MenuView.mainCamera3D.WorldToScreen(game.Pin(4).buttonLevelPanel.Node.Position).AsVector2();
        game.Click("Settings").Wait(1);
        // Down and up within one frame, as a touchpad's tap is.
        game.World.Input.MovePointer(on);
        game.World.Input.PressPointer();
        game.Release().Press(Key.Escape).Wait(1);
        Assert.Equal(MenuType.MapPanel, game.TopScreen);
    }

    [Fact]
    public void AWonLevelPopsItsStarsBeforeTheNextPinOpens()
    {
        using var game = Play.Boot(Saves.AtLevel(7, stars: 2).WithSave(save => save.newLevelUnlocked = true)).WaitForMenu();
        // The save holds two stars for the level just won, so the count must climb from 0 to 2
        // while the controls stay locked, and only then may the head of pin 7 appear.
        int Stars() => game.Pin(6).starsCompleted.Count(star => star.Active);
        Assert.Equal(0, Stars());
        Assert.False(game.CanClick("Settings"));
        game.WaitUntil(() => Stars() == 2);
        Assert.False(game.Pin(7).pinHead!.Active);
        game.WaitUntil(() => game.Pin(7).pinHead!.Active).Click("Settings");

        bool isFinished = false;
        // No frame passes between this call and the assertion, so a pin with no stars to pop must
        // report its end within the call; otherwise whatever waits for it would hang.
        game.Pin(7).PopCompletedStars(() => isFinished = true);
        Assert.True(isFinished);
    }

    [Fact]
    public void LootPaysOnceAndStaysWithinItsCapAcrossMidnight()
    {
        using var game = Play.Boot(Saves.AtLevel(4).WithCoins(0).WithGems(0)).WaitForMap().WaitUntil(() => Loot.Count == 1);
        var first = Loot[0];
        int amount = int.Parse(first.countText.Text);
        game.ClickOnMap(first.Node);
        // A second collection of the same loot, made directly because its button has already been
        // used, must add nothing.
        first.GetCollectible();
        // The loot may be either currency and both began at zero, so their sum has to equal the
        // amount shown.
        Assert.Equal(amount, game.Balance(Currency.Corvelles) + game.Balance(Currency.Zeruzavuzur));

        game.Wait(100);
        Assert.Equal(2, Loot.Count);
        // Midnight allows new loot beside the two pieces left lying, but only one appears in this
        // time, and one remains to come.
        game.MoveClock(TimeSpan.FromDays(1)).Wait(130);
        Assert.Equal(3, Loot.Count);
        Assert.Equal(1, game.Save.mapCollectiblesRemainingCount);
    }

    /// <summary>
    /// A boundary belongs to the next band: level 9 still gives 10, level 10 already gives 20. At
    /// level 90 the boundary is 80, below the level itself, so it does not grow without end.
    /// </summary>
    [Theory]
    [InlineData(-1, 10, 2)]
    [InlineData(9, 10, 2)]
    [InlineData(10, 20, 2)]
    [InlineData(20, 30, 3)]
    [InlineData(90, 80, 5)]
    public void LootGrowsWithProgress(int level, int boundary, int most) =>
        Assert.Equal((boundary, most), (MapCollectiblesSpawner.GetLootBoundary(level), MapCollectiblesSpawner.GetMaxLootCount(level)));

    [Fact]
    public void AStarGateSendsThePlayerForStarsAndThenOpens()
    {
        using var game = Play.Boot(Saves.AtLevel(10, stars: 1).WithStickerPage(1).WithSave(save =>
        {
            save.hasTappedFirstInfinite = true;
            // These extra stars bring the save to one short of what the gate at level 10 asks for.
            foreach (int level in new[] { 0, 1, 2 }) save.levels.Set($"Episode1/Level{level}{SaveData.StarsSuffix}", 2);
        }));
        game.ClickPin(10).WaitForText("Stars still needed to open this level: 1").Wait(1);
        Assert.False(game.Sees("Details/Play"));
        // The endless level is opened in between to show that the gate's message does not linger
        // on details that have no gate.
        game.Click("Details/Close").ClickEndlessPin(1).Wait(1);
        Assert.False(game.Sees("More stars") || game.Reads("Stars still needed"));

        game.Click("Details/Close").ClickPin(10).Click("More stars").WaitForScene(SceneIndex.Level);
        // The player is sent to a level with one star rather than to one of those with two.
        // Raising it to three then adds two, which is more than the gate lacks.
        Assert.Equal(1, game.Save.GetCollectedStarsForLevel(game.Level));
        game.Save.SetStarsForLevel(3, game.Level);
        Scenes.Load(SceneIndex.MainMenu);
        game.WaitForMap().WaitUntil(() => game.Pin(10).arrow.Active);
        Assert.Equal(10, game.StartFromMap(10).Level.levelIndex);
    }

    [Fact]
    public void TheLoneImprovableLevelIsFoundAndWithoutAnyNothingBlocks()
    {
        // Level 2 is the only one short of full stars, so the search has a single possible answer.
        using var game =
            Play.Boot(Saves.AtLevel(6).WithSave(save => save.levels.Set($"Episode1/Level2{SaveData.StarsSuffix}", 2))).WaitForMap();
        var level = MainMenuView.GetNextLevelFilteredByStars();
        Assert.Equal(2, level?.levelIndex);

        game.Save.SetStarsForLevel(3, level!);
        PersistentData.previousLevelStars = 99;
        // With nothing left to improve, the check and the button's handler are called directly;
        // neither may lock the controls or move the player away from level 6.
        game.MenuView.CheckStarsAfterWinStarsBtn();
        Assert.True(game.CanClick("Settings"));
        game.ClickPin(6).MenuView.controller.OnButtonGetMoreStars();
        Assert.Equal(6, game.Wait(1).Level.levelIndex);
        Assert.True(game.CanClick("Details/Play"));
    }
}
