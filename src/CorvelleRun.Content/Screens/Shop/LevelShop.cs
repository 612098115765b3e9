/*
 * Wires a level's shop, the popup that leads to it and the chest screen to one GameController.
 * Build puts new scripts on run.view, lets ShopScreen supply the shops, and ties both closing the
 * shop and leaving the popup to run.OnCloseShop.
 */
namespace CorvelleRun.Content;

/// <summary>What a level has of the shop: the question when a revive cannot be paid, the shop itself, and the opening of a chest.</summary>
static class LevelShop
{
    /// <returns>Roots for the scene.</returns>
    public static Node[] Build(GameController run, ConnectivityPanel connectivity)
    {
        var chests = run.view.chestRewardMenu = new() { gameController = run };
        var question = run.view.shopController = new();
        var shop = ShopScreen.Build(chests, out question.shops);
        // The popup and the chest screen share the first shop, so ShopScreen.Build has to supply
        // at least one.
        chests.panelShop = question.bigInGameShop = question.shops[0];
        var panel = shop.Require<MenuPanel>();
        panel.OnMenuClose.Bind(run.OnCloseShop);
        connectivity.shouldCheckForInGameShop = true;
        connectivity.inGameShopRef = panel.ScreenObject;

        var leave = Ui.Button.Decline("Back", "BACK", question.ExitShop).OnEscape().Out(out Button back);
        back.Clicked.Bind(run.OnCloseShop);
        var popup = Ui.Modal("Short of butterflies",
            Ui.Dialog("CURRENCY_ZERUZAVUZUR", Tones.Violet, null,
                Notices.Emblem(OfferPictures.Fan(Icons.Butterfly, 3), Tones.Violet, 360),
                Ui.Paragraph(LK.NOT_ENOUGH_HARD_CURRENCY, Lettering.Heading),
                Ui.Paragraph("SHOP_RUN_WAITS", Lettering.Small).Tinted(Lettering.Muted),
                Ui.Button.Main("To the shop", "MAP_TO_SHOP", question.EnterBiggerShop, Icons.Shop)),
            leave).AnnouncedBy(Sounds.Denied).With(question).Inactive();
        // The canvas must come first in the array, because building it runs
        // ChestRewardScreen.Build, which assigns the stage returned as the second root.
        return [Ui.Canvas("Shop and chest", LevelScene.Dialogs, popup, shop, ChestRewardScreen.Build(chests, out var stage)), stage];
    }
}
