namespace CorvelleRun.Tests;

public sealed class ChestTests
{
    /// <summary>A chest pays as it opens, and its reward screen is only show: a game closed on that screen has been paid, once.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChestClosedOnItsRewardScreenHasPaidOnceAfterTheRestart(bool isFirstChest)
    {
        var setup = isFirstChest
            ? Saves.AtLevel(1).WithRemoteValue("isNewTutorialFlow", "False").WithSave(save =>
                (save.hasReceivedFirstChest, save.firstChestAutoRewarded, save.firstChestAutoRewardCompleted) = (false, false, false))
            : Saves.AtLevel(8).WithSave(save => save.chestData.availableChests.Add(new(ChestType.Normal)));
        using var game = Play.Boot(setup).WaitForMenu();
        if (!isFirstChest) game.WaitForMap().Click("Dock/Chests").Click("Open");
        game.WaitUntil(() => game.TopScreen == MenuType.ChestsRewardScreen).Wait(1);
        var paid = Holdings(game);
        Assert.Empty(game.Save.chestData.availableChests);

        game.Restart().WaitForMap().Wait(2);
        Assert.NotEqual(MenuType.ChestsRewardScreen, game.TopScreen);
        Assert.Equal(paid, Holdings(game));
        Assert.Empty(game.Save.chestData.availableChests);
        Assert.True(game.Save.firstChestAutoRewardCompleted);
    }

    /// <summary>The reward screen shows its chest on its plinth every time it opens, not only the first.</summary>
    [Fact]
    public void TheSecondChestOpenedInARowIsShownOnItsStage()
    {
        using var game = Play.Boot(Saves.AtLevel(8).WithChests(ChestType.Normal, ChestType.Normal)).WaitForMap().Click("Dock/Chests");
        game.Click("Open").Wait(1).CollectChest().Wait(0.5f).Click("Open").Wait(1);

        game.World.MakeCurrent();
        Assert.True(game.Sees("Stage"), "The picture of the stage is dark.");
        Assert.True(Scenes.ActiveNodes().Any(node => node.Name == "Chest stage"), "The stage does not run.");
    }

    static (int, int, int, int) Holdings(Play game) => (game.Balance(Currency.Corvelles), game.Balance(Currency.Zeruzavuzur),
        game.Save.stickerData.GetNewStickers().Count, SaveManager.GameStatsData.giftsOpened);
}
