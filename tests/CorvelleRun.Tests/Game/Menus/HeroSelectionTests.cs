/*
 * Checks how a hero is chosen, unlocked and paid for in the level details, mostly with Vixarra
 * preselected and still locked. Each purchase test sets the balance around her price of 2500
 * coins, so that one coin decides between unlocking and the offer to swap gems. The chosen hero is
 * read from PersistentData, which the selector and the run share.
 */
using static CorvelleRun.Game.MissionHandler;

namespace CorvelleRun.Tests;

public class HeroSelectionTests
{
    static Setup WantingVixarra(int coins, int gems = 0) =>
        Saves.AtLevel(4).WithCoins(coins).WithGems(gems).WithSave(save => save.lastSelectedCharacterType = Characters.Vixarra);

    [Theory]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void TheRowWrapsAndAlwaysShowsTheChosenHero(Key way)
    {
        using var game = Play.Boot(Saves.AtLevel(5)).ClickPin(4).Wait(1);
        var selector = game.MenuView.charSelector;
        var row = game.MenuView.GetCharactersFor(game.Level);
        Assert.DoesNotContain(row, hero => Cast.Of(hero).IsHero);
        // Three full rounds of the row bring either direction back to the hero it began with,
        // which the last assertion relies on.
        for (int step = 0; step < row.Length * 3; step++)
        {
            game.Swipe(way).Wait(0.4f);
            float x = selector.allCharacters.First(hero => hero.character == PersistentData.selectedCharacter).Node.Position.X;
            // The chosen hero counts as shown when one of the cameras stands at her x position,
            // within a small rounding margin.
            Assert.Contains(selector.camSystem.Node.Children, camera => MathF.Abs(camera.Position.X - x) < 0.01f);
        }
        Assert.Equal(Characters.Tamsilde, PersistentData.selectedCharacter);
    }

    [Fact]
    public void ASwipeDuringTheOpeningScrollStillShowsTheButtonsAndALoneHeroHasNoArrows()
    {
        // The swipe follows the click without a wait, so it lands while the row is still scrolling
        // to its opening place.
        using var game = Play.Boot(Saves.AtLevel(9)).ClickPin(8).Swipe(Key.Left).WaitForText("Tamsilde").Wait(1);
        Assert.True(game.CanClick("Details/Play") && game.CanClick("Next hero"));
        Assert.False(game.Click("Details/Close").ClickPin(9).Wait(1).Sees("Next hero"));
    }

    [Fact]
    public void TheExactPriceUnlocksBothIdentities()
    {
        using var game = Play.Boot(WantingVixarra(coins: 2500)).ClickPin(3).Click("Unlock").ClickPlay();
        Assert.Equal(Characters.Vixarra, PersistentData.currentCharacter);
        // Level 4 offers Orlessa, who must be playable without a second payment, and the balance
        // of 0 shows that the price was taken once.
        game.Restart().ClickPin(4).WaitForText("Orlessa").WaitFor("Details/Play");
        Assert.Equal(0, game.Balance(Currency.Corvelles));
    }

    [Fact]
    public void DetailsOpenedOnALockedHeroMarkHerAndStillPlayWithTheHeroWhoCanRun()
    {
        using var game = Play.Boot(WantingVixarra(coins: 0)).ClickPin(3).WaitForText("Choose your hero").WaitFor("Unlock");
        Assert.Equal(Characters.Vixarra, PersistentData.selectedCharacter);
        Assert.True(game.Sees("Cannot run") && !game.Sees("Runs") && !game.Sees("Details/Play"));

        game.Click("Play as runner").WaitForRunStart();

        // The locked hero was only looked at: the run and the saved choice both fall back to
        // Corvelle, and nothing is charged.
        Assert.Equal(Characters.Corvelle, PersistentData.currentCharacter);
        Assert.Equal(Characters.Corvelle, game.Save.lastSelectedCharacterType);
        Assert.Equal(0, game.Balance(Currency.Corvelles));
    }

    [Fact]
    public void AShortfallOffersTheSmallestSwapThatCoversIt()
    {
        using var game =
            Play.Boot(WantingVixarra(coins: 2499, gems: 20)).ClickPin(3).Click("Unlock").WaitForText("You need 1").Click("Swap");
        // With 2499 coins the price is missed by 1, and the swap turns all 20 gems into 600 coins:
        // 2499 + 600 = 3099.
        Assert.Equal((3099, 0), (game.Balance(Currency.Corvelles), game.Balance(Currency.Zeruzavuzur)));
        game.Click("Unlock").WaitFor("Details/Play");
    }

    [Fact]
    public void WithoutAnOfferTheShortfallChargesNothing()
    {
        using var game = Play.Boot(WantingVixarra(coins: 0, gems: 20000)).WaitForMap();
        // The price is raised so far that no swap can cover the shortfall.
        Constants.HeroesConfig.Find(nameof(Characters.Vixarra))!.price = 1_000_000;
        Assert.False(game.ClickPin(3).Click("Unlock").Wait(1).Sees("Swap"));
        // Calling the purchase directly passes by the hidden button, and even then the gems must
        // stay untouched.
        game.MenuView.charSelector.notEnoughCurrencyPanel.ProcessCorvellesPurchase();
        Assert.Equal(20000, game.Balance(Currency.Zeruzavuzur));
    }

    /// <summary>
    /// The five places form a ring seen from place 0. Place 4 is one step back, so -1; place 2 is
    /// two steps forward against three back, so +1; with both new, 4 is nearer and wins; a new hero
    /// at 0 is already selected and needs no arrow.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4 }, -1)]
    [InlineData(new[] { 2 }, +1)]
    [InlineData(new[] { 2, 4 }, -1)]
    [InlineData(new[] { 0 }, 0)]
    public void TheArrowsPointTheShorterWayToANewHero(int[] places, int direction) =>
        Assert.Equal(direction, MainMenuView.DirectionToClosest(selected: 0, count: 5, places));
}
