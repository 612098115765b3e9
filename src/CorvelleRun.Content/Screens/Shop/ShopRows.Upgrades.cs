/*
 * Builds the row of one power-up: picture, current duration, description, upgrade button and a
 * track of levels. The shop file's secondsPerLevel list decides how many cells, texts and dots
 * there are. Upgrade creates the component and passes it to Track, which fills in its progress
 * slider and level texts, while Dots makes a separate slider for layouts that want one.
 */
namespace CorvelleRun.Content;

// The power-ups' upgrade tracks.
static partial class ShopRows
{
    const float UpgradeHeight = 304, TrackWidth = 728, TrackHeight = 64, TrackRim = 6;

    public static Node Upgrade(ShopOffers.Powerup powerup, bool hasDots)
    {
        // The starting level counts too, so five entries give five cells on the track but four
        // dots, one for each upgrade that can be bought.
        int levels = ShopOffers.File.upgradeInfo[powerup.Id].secondsPerLevel.Count;
        var row = new PanelShopUpgradeSelfInit { upgradeId = powerup.Id, nextUpgradeTextColor = Tones.Gold.Light };
        var card = new ShopCard(powerup.Id, powerup.Tone, isTile: false, Ui.Icon(null, 150).Out(out row.imagePowerup), height: UpgradeHeight);
        row.bgAreaButton = card.Background;
        card.Window.Pin(Align.TopLeft, ShopCard.Margin, -ShopCard.Margin).Holding(
            Ui.Pill(Palette.Navy, 60, Ui.Icon(Icons.Clock, 44), Ui.Label(out row.currentLevelText, Lettering.Small).Tinted(Color.White))
                .Spaced(6).CentredOn(Align.Bottom, 0, -10));
        if (hasDots) card.Window.Holding(Dots(levels - 1, out row.slider).Pin(Align.Top, 0, -14));
        card.Add(
            Ui.Label($"SHOP_{powerup.Id}", 52).Stretched(new(ShopCard.TextLeft, 218, 330, 20)).Aligned(Align.Left),
            Ui.Cover(Skins.Rounded(Tones.Slate.Face, 22), new(ShopCard.TextLeft, 116, 336, 92)).Holding(
                Ui.Paragraph("", Lettering.Smallest).Tinted(Color.White).Stretched(new(18, 4)).Aligned(Align.Left)
                    .Out(out row.labelPowerupDescription)),
            Track(row, levels).Pin(Align.BottomLeft, ShopCard.TextLeft, 34));
        card.Row.Holding(ShopCard.BuyButton(null, out row.labelCost).Out(out row.buttonUpgrade).Pin(Align.TopRight, -ShopCard.Margin, -42)
            .Holding(MapScreen.Corner(Ui.Badge("!")).As(out row.notificationIcon)));
        return card.Promoting(row);
    }

    // A cell for each level, with the seconds that it gives; the first is had from the start.
    static Node Track(PanelShopUpgradeSelfInit row, int levels)
    {
        // The rim lies on both sides, so 728 by 64 leaves 716 by 52 for the cells and the fill.
        const float Inner = TrackWidth - 2 * TrackRim, FillHeight = TrackHeight - 2 * TrackRim;
        float cell = Inner / levels;
        // Measures in cells from the inner left edge. With five levels a cell is 143.2 wide, so
        // 1.5 puts a text at 6 + 214.8 = 220.8, the middle of the second cell, and 1 puts a
        // divider on the border before it.
        Node Placed(Node node, float cells) => node.CentredOn(Align.Left, TrackRim + cells * cell);
        // The first cell holds a tick instead of a text, so index 0 here belongs to the second
        // level. The list needs at least one entry, because Range throws on a count of -1.
        Node[] seconds = [.. Enumerable.Range(1, levels - 1).Select(level => Placed(Ui.Title("", Lettering.Smallest), level + 0.5f))];
        row.upgradeLevelsTexts = [.. seconds.Select(node => node.Require<Label>())];
        return Ui.Picture(Skins.Rounded(Tones.Slate.Lip, 22, Palette.Ink, TrackRim), TrackWidth, TrackHeight).Named("Track").Holding([
            Ui.Picture(Skins.Filling(Tones.Gold, FillHeight, 16), Inner, FillHeight).Pin(Align.Left, TrackRim).Out(out row.progressSlider),
            .. Enumerable.Range(1, levels - 1).Select(level => Placed(Ui.Picture(null, TrackRim, FillHeight).Tinted(Palette.Ink), level)),
            Placed(Ui.Icon(Icons.Tick, 44), 0.5f),
            .. seconds]);
    }

    static Node Dots(int count, out DotsSlider? slider)
    {
        // Made into an array first, because the row and the slider must share the same nodes; a
        // lazy query would make new ones at each pass.
        Node[] dots = [.. Enumerable.Range(0, count).Select(_ => Ui.Icon(Skins.Disc(Color.White, 28, 4), 28))];
        slider = new() { dots = [.. dots.Select(dot => dot.Require<Image>())], on = Palette.Gold, next = Color.White, off = Tones.Slate.Face };
        return Ui.Row(dots).Spaced(6).With(slider);
    }
}
