/*
 * Reads back the events that the game has logged and checks their parameters, their order and the
 * moment they are sent. Each test boots a game, calls the logging methods directly and looks the
 * events up by name.
 */
namespace CorvelleRun.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_transaction_carries_its_own_and_the_common_parameters()
    {
        using var game = Play.Boot(Saves.AtLevel(3).WithGems(45)).WaitForScene(SceneIndex.MainMenu);
        // The balance changes before the transaction is logged: 45 less 20 leaves 25, and the
        // event must still give 45 as the old balance.
        game.Save.economy.Add(Currency.Zeruzavuzur, -20, new(CurrencyCause.GrantedForTesting, ""));
        Anl.SetShopTab(Anl.ShopPages.REVIVE_SCREEN);
        Anl.LogCurrencyTransaction(Anl.TransactionReasons.REVIVE, new('x', 150), Currency.Zeruzavuzur, -20);

        var sent = Assert.Single(game.AnalyticsEvents(Anl.Event.hc_transaction));
        string[] keys = ["hardCurrencyOldBalance", "hardCurrencyDelta", "shopPage", "userLevel", "userStars", "hardCurrencyBalance"];
        Assert.Equal(["45", "-20", "reviveScreen", "2", "9", "25"], keys.Select(key => $"{sent[key]}"));
        // The 150 characters passed as details are cut to 100.
        Assert.Equal(100, $"{sent["reason_details"]}".Length);
        Assert.Equal(game.Save.userID, $"{sent["user_id"]}");
    }

    [Fact]
    public void Skipped_tutorial_steps_are_sent_once_and_in_order()
    {
        using var game = Play.Boot(Saves.AtLevel(3)).WaitForScene(SceneIndex.MainMenu);
        Anl.LogTutorialStepEnd("jump1");
        Anl.LogTutorialStepEnd(Anl.STEP_STARTS_FIRSTRUN);
        // Only the other flow has this step.
        Anl.LogTutorialStepEnd(Anl.STEP_SELECT_LEVEL1);

        // Three calls yield four steps with rising ids: skipped ones are filled in, none is
        // repeated, and the step of the other flow adds nothing.
        Assert.Equal([0, 10, 20, 30], game.AnalyticsEvents(Anl.Event.tutorialStepCompleted).Select(step => (int)step["tutorialStepiD"]!));
    }

    [Fact]
    public void In_a_level_events_wait_for_a_flush_and_every_flush_works()
    {
        using var game = Play.Boot().WaitForScene(SceneIndex.Level);
        for (int flushes = 0; flushes < 2; flushes++)
        {
            // In the second round one event has already been sent. The count goes from 1 to 2, so
            // a flush neither resends old events nor stops later ones from being cached.
            Anl.LogItemCollect("Magnet", 0);
            Assert.Equal(flushes, game.AnalyticsEvents(Anl.Event.itemCollected).Count);
            AnalyticsManager.Instance.SendCachedEvents();
            Assert.Equal(flushes + 1, game.AnalyticsEvents(Anl.Event.itemCollected).Count);
        }
    }
}
