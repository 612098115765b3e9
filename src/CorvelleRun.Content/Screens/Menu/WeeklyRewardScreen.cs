/*
 * Builds one popup with three alternative reward panels, and the map button that opens it. A
 * VipRewardsHolder owns the three panel components, and Panel and Guests fill their fields while
 * the popup is composed. Every panel starts inactive, so the popup has no reward content until one
 * is switched on. The map button is refreshed separately, each time the map opens.
 */
namespace CorvelleRun.Content;

/// <summary>The weekly reward track, with a panel for silver, for gold and for the weeks after its end, and its crown on the map.</summary>
static class WeeklyRewardScreen
{
    /// <summary>
    /// Registering, opening and closing the screen all go through this value, so they stay in step
    /// when it changes.
    /// </summary>
    public const MenuType Type = MenuType.Generic;

    static readonly Tone silver = new(0xEEF2FF, 0xB4BFE6, 0x7F8AC4);

    public static void AddTo(MenuScene scene)
    {
        // The panel components must exist before the screen is built, since the builders below
        // write into them. The end-of-content panel carries the silver subscription type, so that
        // type alone does not tell it from the silver panel.
        var holder = new VipRewardsHolder
        {
            panelMessage = scene.Message,
            silverRewardsPanel = new() { _subscriptionType = SubscriptionType.Silver },
            goldRewardsPanel = new() { _subscriptionType = SubscriptionType.Gold },
            endOfContentRewardsPanel = new() { _subscriptionType = SubscriptionType.Silver },
        };
        scene.AddScreen(Ui.Screen(Type, isPopup: false, out _,
            Ui.Popup("WEEKLY_TITLE", Tones.Gold, scene.Closing(Type),
                Panel(holder.silverRewardsPanel, "WEEKLY_SILVER", silver, Guests(holder.silverRewardsPanel)),
                Panel(holder.goldRewardsPanel, "WEEKLY_GOLD", Tones.Gold, Ui.Icon(OfferPictures.Vault, 380),
                    Ui.Icon(Icons.Crown, 190).CentredOn(Align.Centre, -280).Swaying(), Ui.Icon(Icons.Crown, 190).CentredOn(Align.Centre, 280).Swaying(-6)),
                Panel(holder.endOfContentRewardsPanel, "WEEKLY_ENDLESS", Tones.Violet, Guests(holder.endOfContentRewardsPanel)))
                .Named("Weekly rewards").With(holder).AnnouncedBy(Sounds.Open),
            Ui.Balances(null)));

        var crown = MapScreen.SideButton("Weekly", Tones.Violet, Icons.Crown, scene.Opening(Type), "MAP_WEEKLY");
        scene.Map.LeftButtons.Holding(CountBadge.PutOn(crown, VipManager.GetNumberOfUnclaimedRewards));
        // Asked again at each opening of the map, so the button appears once the rewards have
        // started without the menu being rebuilt.
        scene.Map.Panel.OnMenuOpen.Bind(() => crown.Active = VipManager.HasStarted);
    }

    /// <summary>
    /// Makes two versions of the character picture, the second with wider side margins, both
    /// without a sprite and inactive. Pass the panel that will show them, because they are stored
    /// in its fields. The gold panel shows a vault instead and gets neither.
    /// </summary>
    static Node[] Guests(VipRewardsPanel panel) =>
    [
        Ui.Icon(null).Stretched(new(8, 24)).Out(out panel._charactersImage).Inactive(),
        Ui.Icon(null).Stretched(new(96, 24)).Out(out panel._charactersImageSmallFormat).Inactive(),
    ];

    /// <summary>
    /// The given pictures go between the rays and the sparkles. The key serves as both the title's
    /// text and the node's name. The collect button and the countdown well are both built, and the
    /// panel component receives the two so that it can choose between them.
    /// </summary>
    static Node Panel(VipRewardsPanel panel, string key, Tone tone, params Node[] picture) => Ui.Column(
        Ui.Tile(tone, 824, [Ui.Rays(1100, Color.White.WithAlpha(0.5f)), .. picture, Ui.Sparkles(4)]).High(480).Holding(
            Ui.Pill(tone.Lip, 88, Ui.Icon(Icons.Crown, 64), Ui.Title(key, Lettering.Body)).CentredOn(Align.Top)),
        Ui.Paragraph("WEEKLY_TEXT", Lettering.Small).Tinted(Lettering.Muted),
        Ui.Row(
            Prize(Currency.Corvelles, out panel._zqsTextValue),
            Prize(Currency.Zeruzavuzur, out panel._bfsTextValue),
            Prize(Currency.MultiplierMagnets, out panel._magnetsTextValue)).Wide(),
        Ui.Button.Main("Collect", "CHEST_COLLECT", panel.OnClickCollect, Icons.Gift).Pulsing(0.02f).As(out panel.collectBtn),
        Ui.Well(
            Ui.Label("WEEKLY_NEXT", Lettering.Small).Tinted(Lettering.Muted),
            Ui.Row(Ui.Icon(Icons.Clock, 72), Ui.Label(out panel._cooldownText, Lettering.Heading)))
            .Spaced(4).Padded(new(24, 28)).As(out panel.cooldownBtn))
        .Named(key).Spaced(28).Padded(new(0, 0, 0, 36)).With(panel).Inactive();

    /// <summary>
    /// The amount starts empty and is handed back for the panel to fill in. Only the icon depends
    /// on the currency.
    /// </summary>
    static Node Prize(Currency currency, out Label amount) =>
        Ui.Well(Ui.Icon(Ui.IconOf(currency), 128), Ui.Title("", 60).Tinted(Palette.Gold).Out(out amount)).Spaced(8).Padded(new(12, 24));
}
