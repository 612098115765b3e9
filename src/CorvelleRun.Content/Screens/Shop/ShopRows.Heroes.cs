/*
 * Builds the shop's cells for heroes and hero packs, and the popup for a pack that was bought.
 * Each method first creates the component that runs the cell, since the buttons bind to its click
 * methods, and then lays out nodes whose labels and images are handed to the component's fields.
 * Pack and PackPopup also pass the component out, so that the caller can keep it on the shop's
 * controller.
 */
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

// Heroes, singly and in packs.
static partial class ShopRows
{
    /// <summary>
    /// Pack's insets are worked out against this height: 560 - 384 - 100 leaves the title 76, and
    /// 560 - 462 - 42 leaves the timer 56, as high as the clock beside it. Change them together.
    /// </summary>
    const float PackHeight = 560;

    /// <param name="pair">A hero and, unless it is a costume, their everyday self.</param>
    public static Node Hero(Characters[] pair, bool isTile)
    {
        // The last entry is the everyday self, so an array of one gives the hero twice, and a
        // costume followed by its wearer gives both. An empty array throws.
        var (hero, self) = (Cast.Of(pair[0]), Cast.Of(pair[^1]));
        var row = new PanelShopHero
        {
            heroConfigPairNames = [hero.Name, self.Name], analyticsCharUnlockName = hero.Name, unlockedButtonSprite = Icons.Tick,
        };
        var pale = Palette.Mix(Palette.Mix(hero.Colour, Tones.Sky.Light, 0.3f), Color.White, 0.5f);
        var card = new ShopCard(hero.Name, new(pale, pale, pale), isTile, Ui.Icon(hero.Portrait, isTile ? 300 : 200), row.OnClickBuy);
        // Only a costume differs from its self, so a plain hero gets no second portrait.
        if (self != hero) card.Window.Holding(Ui.Portrait(self.Portrait, isTile ? 140 : 104, Palette.Cream).Pin(Align.BottomRight, 16, -14));
        card.Describe(Ui.Paragraph("", 52).Out(out row.charNameText));
        card.Place(ShopCard.BuyButton(row.OnClickBuy, out row.priceText, Ui.Icon(Icons.Lock, 52).Out(out row.buyButtonImage)));
        return card.Promoting(row);
    }

    public static Node Pack(string name, Tone tone, out PanelCharacterPack pack)
    {
        var row = pack = new();
        var card = new ShopCard(name, tone, isTile: true, Ui.Icon(null).Stretched(new(0, 8)).Out(out row._mainIcon), row.OnClickBuy, PackHeight);
        card.Window.High(340);
        row._buttonBg = card.Background;
        card.Add(
            Ui.Label(out row._title, Lettering.Heading).Stretched(new(36, 100, 340, 384)).Aligned(Align.Left),
            Ui.Icon(Icons.Clock, 56).Pin(Align.BottomLeft, 34, 42).As(out row._timerIcon),
            Ui.Label(out row._timerText, Lettering.Smallest).Tinted(Lettering.Muted).Stretched(new(100, 42, 340, 462)).Aligned(Align.Left));
        card.Row.With(row).Holding(
            ShopCard.BuyButton(row.OnClickBuy, out row._buttonText).Out(out row._button).Pin(Align.BottomRight, -ShopCard.Margin, 34));
        return card.Cell.Wide();
    }

    public static Node PackPopup(out PackPurchasedPopup popup)
    {
        popup = new();
        return Ui.Popup("SHOP_PACK_BOUGHT", Tones.Gold, popup.OnClickClose,
            Ui.Tile(Tones.Teal, 824, Ui.Icon(null).Stretched(24).Out(out popup._characterIcon), Ui.Sparkles()).High(520),
            Ui.Paragraph("SHOP_PACK_BOUGHT_TEXT"),
            Ui.Button.Main("Play", LK.PLAY, popup.OnClickPlay, Icons.Play))
            .Named("Pack bought").Holding(Ui.Confetti(40)).AnnouncedBy(Sounds.Unlock).With(popup).Inactive();
    }
}
