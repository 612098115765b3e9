/*
 * Builds the chest menu and wires its parts into a ChestRewardMenu, which holds the references and
 * handles the buttons. AddTo makes that menu first, then Status, ForSale and Queue fill its fields
 * as they build their panels. From then on a ticker drives the menu's timer, while QueueView reads
 * the save record by itself every frame. ChestOdds turns the lots of a chest into text, both for
 * the contents line and for the popup with the chances.
 */
namespace CorvelleRun.Content;

/// <summary>The queue of chests: the next one with its timer, those that wait behind it, and two for sale when there is none.</summary>
static class ChestMenuScreen
{
    const int QueueSlots = 4;
    const float PlateHeight = 96;

    public static void AddTo(MenuScene scene)
    {
        // Created before any panel, because the builders below write into it, and also stored in
        // the view.
        var menu = scene.View.panelChestReward = new() { menuView = scene.View };
        var odds = new ChestOdds();
        // The popup starts inactive and is opened by ChestOdds.Show. The Out call stores the label
        // that Show fills.
        odds.popup = Ui.Popup("CHEST_CHANCES", Tones.Sky, odds.Hide,
            Ui.Paragraph("CHEST_CHANCES_TEXT"),
            Ui.Well(Ui.Paragraph("", Lettering.Heading).Aligned(Align.Left).Out(out odds.table))).Named("Chances").Inactive();
        var dialog = Ui.Dialog("MAP_CHESTS", Tones.Violet, scene.Closing(MenuType.ChestsMenu),
            menu.chestStatusPanel = Status(menu, odds), menu.chestShopPanel = ForSale(menu), Queue(menu)).Spaced(28);
        // Relies on the dialog having a child named "Close". If that name changes, this lookup
        // breaks.
        dialog.Child("Close")!.Out(out menu.buttonExit);
        // Four ticks a second in real time, so the countdown does not depend on the game's time
        // scale.
        var ticker = new Ticker { tickInterval = 0.25f, useRealTime = true };
        ticker.onTick.Bind(menu.OnTick);
        // OnTick also runs when the screen is shown. Without that, old values could stay up for as
        // long as a quarter of a second before the first tick.
        scene.AddScreen(Ui.Screen(MenuType.ChestsMenu, isPopup: false, out _,
            Ui.Modal("Chest menu", dialog).With(ticker, odds).WhenShown(menu.OnTick).AnnouncedBy(Sounds.Open),
            Ui.Balances(scene.GetMore),
            odds.popup));
        scene.AddScreen(ChestRewardScreen.Build(menu, out var stage), isOpaque: true);
        scene.AddRoots(stage);
        // The badge takes a function and not a number, so the count can be read afresh from the
        // save record.
        CountBadge.PutOn(scene.Map.ChestsButton, static () => SaveManager.Data.chestData.availableChests.Count);
    }

    static Node Status(ChestRewardMenu menu, ChestOdds odds)
    {
        var looks = ChestLook.All;
        // This array and the three after it follow the order of ChestLook.All, which is that of
        // ChestType, so one index fits them all. The titles, contents and info buttons start
        // inactive, and one kind's set has to be switched on for the chest on show.
        menu.giftTitleBgSprites = [.. looks.Select(look => Skins.Pill(look.Tone.Lip, PlateHeight))];
        menu.giftTitleLabels = [.. looks.Select(look => Ui.Title(look.TitleKey, Lettering.Heading).Stretched(new(40, 0)).Inactive())];
        menu.giftRewardItems = [.. looks.Select(look => Contents(look.Kind, Lettering.Body).Inactive())];
        menu.chancesInfoButtons = [.. looks.Select(look =>
            Ui.Button.Round("Chances", Tones.Sky, Icons.Info, () => odds.Show(look.Kind), Ui.Button.Height).Pin(Align.BottomRight, -16, 16)
                .Inactive())];
        menu.timerBgSprite = Skins.Pill(Palette.Navy, PlateHeight);
        menu.readyToOpenBgSprite = Skins.Pill(Palette.Teal, PlateHeight);
        var window = Ui.Tile(Tones.Gold, 824,
            Ui.Rays(1100, Color.White.WithAlpha(0.6f)), Ui.Icon(null, 470).Out(out menu.statusGiftIcon).Bobbing(10), Ui.Sparkles()).High(560);
        return Ui.Column(
            window.Holding([
                Ui.Picture(null, 640, PlateHeight).CentredOn(Align.Top).Out(out menu.statusGiftTitleBg).Holding(menu.giftTitleLabels),
                Ui.Picture(null, 360, PlateHeight).CentredOn(Align.Bottom).Out(out menu.statusTimerBg).Holding(
                    Ui.Row(Ui.Icon(Icons.Clock, 68), Ui.Title("", Lettering.Heading).Out(out menu.labelTimeRemaining)).Spaced(12).Stretched()),
                .. menu.chancesInfoButtons]),
            Ui.Space(16),
            Ui.Well(menu.giftRewardItems).Padded(new(24, 20)),
            Ui.Button.Main("Open", "CHEST_OPEN", menu.OnButtonGetChestReward).Out(out menu.buttonGetChestReward).Pulsing(0.02f),
            Ui.Button.Main("Open now", "", menu.OnButtonOpenNow).Out(out menu.buttonBuyChestReward),
            Ui.Button.Main("Start", "CHEST_START", menu.OnButtonStartOpeningChest, Icons.Clock).Out(out menu.buttonStartOpeningChest))
            .Named("Status").Spaced(28).Padded(new(0, 0, 0, 40));
    }

    /// <summary>What a kind of chest holds, from the least to the most.</summary>
    public static Node Contents(ChestType kind, float size) =>
        Ui.Paragraph("", size).Out(out Label label).WhenShown(() => label.Text = ChestOdds.Ranges(kind));

    /// <summary>
    /// Offers chests when the queue is empty. The cards come from the shop's own gift rows, with a
    /// flag that says they stand on the chest screen.
    /// </summary>
    static Node ForSale(ChestRewardMenu menu) => Ui.Column(
        Ui.Paragraph("CHEST_NONE"),
        Ui.Row(ShopRows.Gifts(menu, isOnChestScreen: true).Select(card => card.Wide())).Spaced(24).Wide()).Named("For sale");

    static Node Queue(ChestRewardMenu menu)
    {
        // The icons are made first because they are used twice: QueueView changes their pictures,
        // and the row shows each inside a well that stays visible when its slot is empty.
        Node[] icons = [.. Enumerable.Range(0, QueueSlots).Select(_ => Ui.Icon(null, 150))];
        var view = new QueueView { slots = [.. icons.Select(icon => icon.Require<Image>())] };
        return Ui.Row([
            Ui.Column(
                Ui.Title("").Tinted(Palette.Gold).Out(out menu.labelAvailableChestsNewLayout),
                Ui.Label("CHEST_HELD", Lettering.Smallest).Tinted(Lettering.Muted)).Spaced(0),
            .. icons.Select(icon => Ui.Picture(Skins.Well(Palette.Well, Palette.Sand), 150, 150).Holding(icon))])
            .Named("Queue").Spaced(14).Wide().With(view);
    }

    sealed class QueueView : Component
    {
        [Wired] public Image[] slots = [];

        protected override void OnLateFrame()
        {
            // Read anew each frame, so opening or gaining a chest needs no call to this view.
            var held = SaveManager.Data.chestData.availableChests;
            for (int i = 0; i < slots.Length; i++)
            {
                // With two chests held, slots 0 and 1 show icons and slots 2 and 3 are blank.
                // Chests beyond the fourth get no icon. The count is tested again before the
                // lookup, since held[i] would throw past the end.
                slots[i].Enabled = i < held.Count;
                if (i < held.Count) slots[i].Sprite = ChestLook.Of(held[i].GetChestType()).Icon;
            }
        }
    }
}

/// <summary>Tells what a kind of chest can hold, and how likely each lot is.</summary>
sealed class ChestOdds : Component
{
    [Wired] public Node popup = null!;
    [Wired] public Label table = null!;

    /// <summary>
    /// Gives each currency's smallest and largest amount over all lots. Amounts of 50, 80 and 120
    /// read "50–120", while equal ones collapse to a single number through Distinct. A lot without
    /// the currency counts as 0, so the range then starts at 0, and a currency that no lot holds is
    /// left out. The kind needs at least one lot, because Max throws on an empty sequence.
    /// </summary>
    public static string Ranges(ChestType kind) => string.Join("   ",
        from currency in Enum.GetValues<Currency>()
        let amounts = ChestRewardMenu.LotsOf(kind).Select(lot => lot.Get($"{currency}", 0))
        where amounts.Max() > 0
        select Wallet.Symbol(currency) + string.Join('–', new[] { amounts.Min(), amounts.Max() }.Distinct()));

    public void Show(ChestType kind)
    {
        var lots = ChestRewardMenu.LotsOf(kind);
        // Every lot gets the same share in whole numbers: four lots show 25% each, three show 33%.
        // The keys of a lot must be names of Currency, or Enum.Parse throws.
        table.Text = string.Join('\n', lots.Select(lot => $"<color=#{Lettering.Muted.ToHex()}>{100 / lots.Length}%</color>   "
            + string.Join("  ", lot.GetKeys().Select(name => Wallet.PriceText(lot.Get(name, 0), Enum.Parse<Currency>(name))))));
        MenuPanelsManager.Instance.OpenGenericMenu(popup);
    }

    /// <summary>
    /// Goes through the same manager that opened the popup, so that its record of open menus stays
    /// in step.
    /// </summary>
    public void Hide() => MenuPanelsManager.Instance.CloseGenericMenu(popup);
}
