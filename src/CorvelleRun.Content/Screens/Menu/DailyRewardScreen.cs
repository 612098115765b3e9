/*
 * Builds the weekly reward screen once, as a tree of nodes, and leaves the parts that change later
 * in the menu's view and in one DailyRewardSlot per day. AddTo puts six slots from Slot into a
 * grid and passes the seventh through Finale, which restyles a slot that is already built. Both
 * buttons call the scene's controller, which does the collecting. The bonus well is decided here,
 * each time the panel opens.
 */
namespace CorvelleRun.Content;

/// <summary>The week's streak of daily rewards, with today's ready to collect or to double.</summary>
static class DailyRewardScreen
{
    /// <summary>
    /// The grid takes Days - 1 slots, so 6 slots in 3 columns fill two rows and the last day gets a
    /// row of its own.
    /// </summary>
    const int Days = 7, Columns = 3;
    const float SlotWidth = 252, SlotHeight = 256;

    // The doubling button twinkles only in a strip at either end, so that no sparkle lands on its icon or its words.
    const float GlimmerWidth = 150, GlimmerHeight = 110;

    public static void AddTo(MenuScene scene)
    {
        var (view, controller) = (scene.View, scene.Controller);
        var week = Ui.Column(
            Ui.Grid(Columns, SlotWidth, SlotHeight, Enumerable.Range(0, Days - 1).Select(Slot)),
            Finale(Slot(Days - 1))).Spaced(32).As(out view.parentForDailyRewardMenu);
        var doubler =
            Ui.VideoButton("ButtonRVDoubleDailyReward", controller.OnCollectDoubleReward, caption: "DAILY_DOUBLE", name: "Double").Holding(
            Ui.Layer("Glimmer", Glimmer(Align.Left), Glimmer(Align.Right)).As(out view.doubleDailyRVButtonGlimmer),
            Ui.Icon(Icons.Hourglass, 72).CentredOn(Align.TopRight, -20, -8).Swaying(20).As(out view.doubleDailyRVButtonLoading));
        // The sound does not wait for the controller's answer, so it plays on each press.
        void Collect()
        {
            Cues.Play(Sounds.Reward);
            controller.OnCollectReward();
        }

        scene.AddScreen(Ui.Screen(MenuType.DailyReward, isPopup: false, out var panel, Ui.Modal("Daily",
            Ui.Dialog("DAILY_TITLE", Tones.Gold, null,
                week, Bonus().As(out var bonus), Ui.Button.Main("Collect", "DAILY_COLLECT", Collect, Icons.Gift).Pulsing(0.02f), doubler)
                    .Spaced(28))
            .AnnouncedBy(Sounds.Open)));
        // Read at each opening rather than at building, because the last check-in can change while
        // the menu lives. A null day hides the well.
        panel.OnMenuOpen.Bind(() => bonus.Active = MainMenuModel.LastCheckinDay is not null);
    }

    static Node Glimmer(Vector2 end) => Ui.Sparkles(2, 56).Pin(end).Sized(GlimmerWidth, GlimmerHeight);

    /// <summary>
    /// Relies on what Slot built: the DailyRewardSlot component on the box, and a descendant named
    /// after the Done icon. Renaming or dropping either there breaks the last day.
    /// </summary>
    static Node Finale(Node slot)
    {
        slot.Out(out DailyRewardSlot day);
        day.uncollectedColor = Tones.Violet.Light;
        day.icon.Node.Scaled(1.5f).At(0, -10, 0);
        day.amountBanner.At(190, -10, 0);
        // In the other slots the amount's banner covers the tick. Here the banner has moved aside
        // to x = 190, so the tick would lie in plain sight and has to start inactive.
        slot.Descendant(Icons.Done.Name)!.Inactive();
        // The rays are 900 across, far larger than the slot, and the mask cuts them to its rounded
        // shape.
        day.background.Node.Holding(Ui.Layer("Shine", Ui.Rays(900, Color.White.WithAlpha(0.55f))).Stretched(new(8, 16, 8, 8))
            .With(new Mask { Shape = Skins.Rounded(Color.White, 28) }).Holding(Ui.Sparkles(5, 64)));
        return slot.Wide();
    }

    static Node Bonus() => Ui.Well(
        Ui.Label("DAILY_BONUS", Lettering.Smallest).Tinted(Lettering.Muted),
        Ui.Row(
            Ui.Amount(Icons.Coin, $"+{Constants.DailyCoins}", Lettering.Body),
            Ui.Amount(Icons.Butterfly, $"+{Constants.DailyGems}", Lettering.Body),
            Ui.Amount(Icons.Magnet, $"+{Constants.DailyMagnets}", Lettering.Body)).Spaced(48))
        .Spaced(4).Padded(new(24, 16));

    // The amount's banner covers a tick, which shows once the day has been collected.
    static Node Slot(int day)
    {
        // Created before the card, because the Out and As calls below write the card's parts into
        // its fields.
        var slot = new DailyRewardSlot
        {
            uncollectedColor = Color.White, todayColor = Tones.Gold.Light, collectedColor = Palette.Rgb(0xCFCFE0), todayScale = 1.08f,
            textColorFutureDays = Color.White, textColorToday = Palette.Gold,
        };
        var card = Ui.Layer("Card",
            Ui.Cover(Skins.Rounded(Color.White, 36, Palette.Ink, 6, lip: 8)).Out(out slot.background),
            Ui.Icon(null, 128).At(0, -2, 0).Out(out slot.icon),
            Ui.Picture(Skins.Pill(Palette.Navy, 60), 200, 60).Pin(Align.Top, 0, 10)
                .Holding(Ui.Label(out slot.labelNumber, Lettering.Smallest).Stretched(new(18, 0))),
            Ui.Icon(Icons.Done, 60).CentredOn(Align.Bottom, 0, 46),
            Ui.Picture(Skins.Pill(Palette.Violet, 64), 150, 64).CentredOn(Align.Bottom, 0, 46).As(out slot.amountBanner)
                .Holding(Ui.Title("", Lettering.Small).Stretched(new(12, 0)).Out(out slot.labelAmount)));
        // Takes a zero-based day. Each card starts 3 later than the one before: day 0 waits 8, day
        // 6 waits 8 + 18 = 26 and ends at 42.
        return Ui.Box($"Day {day + 1}", SlotWidth, SlotHeight, card.With(new CustomUIElementTween { delay = 8 + day * 3, duration = 16 }))
            .With(slot);
    }
}
