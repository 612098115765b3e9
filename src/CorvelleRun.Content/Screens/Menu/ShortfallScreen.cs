/*
 * Builds the popup for a hero the player cannot afford and registers it as CharSelectMiniShop.
 * Texts, pictures and button actions are left empty or null here, and the controls are handed to
 * the panel that the character selector holds.
 */
namespace CorvelleRun.Content;

/// <summary>Shown when a hero costs more than the player has: how much is missing, and a swap that makes it up.</summary>
static class ShortfallScreen
{
    public static void AddTo(MenuScene scene)
    {
        // The selector and the popup must share this instance, since the controls below are stored
        // in it.
        var panel = scene.View.charSelector.notEnoughCurrencyPanel = new();
        var popup = Ui.Popup("MAP_SHORTFALL", Tones.Gold, scene.Closing(MenuType.CharSelectMiniShop),
            Ui.Tile(Tones.Sky, 320, Ui.Cover(null).Out(out panel.imageCharacterToUnlock)),
            Ui.Paragraph("", Lettering.Heading).Out(out panel.labelButterfliesNeeded),
            Ui.Well(
                Ui.Paragraph("").Out(out panel.labelButterflyPackageName),
                Ui.Row(
                    Ui.Icon(null, 150).Out(out panel.imageButterflyPack),
                    Ui.Label(out panel.labelButterflyRewardAmount, Lettering.Heading), Ui.Spring(),
                    Ui.Button.Text("Swap", Tones.Teal, "", null).Wide(270).Out(out panel.buttonBuy).Out(out panel.labelBuyButton)).Wide())
                .As(out panel.offerHolder),
            Ui.Button.Text("To the shop", Tones.Sky, "MAP_TO_SHOP", null, Icons.Shop).Out(out panel.buttonShowMorePackages))
                .Named("Shortfall");
        // The popup builder makes its own close button, so it is looked up by name. Without a
        // descendant called Close this line throws.
        popup.Descendant("Close")!.Out(out panel.buttonExit);
        scene.AddScreen(Ui.Screen(MenuType.CharSelectMiniShop, isPopup: false, out var screen, popup.With(panel), Ui.Balances(null)));
        screen.canDisplayBanners = true;
    }
}
