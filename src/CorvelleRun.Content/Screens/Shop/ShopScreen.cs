/*
 * Builds the shop screen with a complete shop for each style in it, all inactive at first, and one
 * Till that they share. Build makes a ShopScreen per style: the constructor creates its
 * ShopController, then Assemble builds pages, tabs and front and wires their nodes into that
 * controller. The pages lie side by side in a strip that scrolls sideways, and PagesInView
 * switches them on and off as it moves. Callers get the controllers, not the ShopScreen objects.
 */
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

/// <summary>The shop in one of its layouts: a shop front, five tabs, and a page for each.</summary>
sealed class ShopScreen
{
    const float FrontHeight = 400, TabsHeight = 200;

    /// <summary>
    /// HasTiles chooses a grid of two columns over a plain list and also gives the upgrade rows
    /// their dots. HasTabsBelow moves the tab bar from under the shop front to the bottom edge.
    /// </summary>
    sealed record Style(ShopType Type, Color Sky, Color Stripes, bool HasTiles, bool HasTabsBelow);

    /// <summary>
    /// The order counts: Build returns the shops in it, and AddTo takes the first as the current
    /// one.
    /// </summary>
    static readonly Style[] styles =
    [
        new(ShopType.regular, Tones.Violet.Lip, Palette.Coral, HasTiles: false, HasTabsBelow: false),
        new(ShopType.vipFocused, Palette.Navy, Palette.Gold, HasTiles: true, HasTabsBelow: false),
        new(ShopType.layoutB, Tones.Sky.Lip, Palette.Teal, HasTiles: false, HasTabsBelow: true),
        new(ShopType.layoutC, Tones.Teal.Lip, Palette.Violet, HasTiles: true, HasTabsBelow: true),
    ];

    /// <summary>
    /// Must keep the order of the pages in Assemble, as a tab's index is what its click passes to
    /// ShowTab.
    /// </summary>
    static readonly (string Name, Sprite Icon, string Key)[] tabs =
    [
        ("Offers", Icons.Butterfly, "SHOP_TAB_OFFERS"), ("Gifts", Icons.ChestSpecial, "MAP_CHESTS"), ("Heroes", Icons.Mask, "SHOP_TAB_HEROES"),
        ("Coins", Icons.Coin, "CURRENCY_CORVELLES"), ("Power-ups", Icons.Magnet, "SHOP_TAB_POWERUPS"),
    ];

    /// <summary>
    /// The join keeps the order of the heroes' file. A hero without a matching record drops out,
    /// and one with two records appears twice. Each array goes to ShopRows.Hero as its pair, so the
    /// character for sale must come first.
    /// </summary>
    static readonly Characters[][] heroesForSale =
    [
        .. from hero in Constants.DeserializeConfig<HeroProfiles>(DataFiles.Read("Config/Heroes.json")).heroes
           join record in LevelDetailsScreen.Unlockables() on hero.name equals record.charName
           where record.characterTypes[0] != Characters.Morvane
           select record.characterTypes,
    ];

    readonly Style style;
    readonly ShopController shop;

    /// <summary>
    /// Only what is known before the nodes exist is set here; Assemble and its helpers fill in the
    /// rest of the controller.
    /// </summary>
    ShopScreen(Style style, MenuPanel panel) => (this.style, shop) = (style, new()
    {
        menuPanel = panel, shopType = style.Type, tabController = new(), PackAbParam = Experiments.Packs, _packsData = [HeroPacks.Packs],
        _bundlesData = HeroPacks.Bundles,
    });

    /// <summary>The screen of the stack, with a shop for each layout in it. The one that is filled shows.</summary>
    /// <param name="openWeekly">Leads to the weekly rewards, in a scene that has them.</param>
    public static Node Build(ChestRewardMenu chests, out ShopController[] shops, Action? openWeekly = null)
    {
        var screen = Ui.Screen(MenuType.Shop, isPopup: false, out var panel);
        // Run to the end at once, so each shop is assembled a single time; left lazy, the query
        // would build new shops at each pass.
        shops = [.. styles.Select(style => new ShopScreen(style, panel).Assemble(chests, openWeekly))];
        // Showing the screen already asks for the portraits of all heroes for sale, costumes and
        // everyday selves alike, though their page is only the third.
        panel.ScreenObject.Holding(shops.Select(shop => shop.Node)).Holding(Till.Build()).AnnouncedBy(Sounds.Open)
            .WhenShown(() => Snapshot.TakeAhead(heroesForSale.SelectMany(pair => pair).Select(hero => Cast.Of(hero).Portrait.Texture)));
        return screen;
    }

    public static void AddTo(MenuScene scene)
    {
        var view = scene.View;
        // The chest rows keep whatever panelChestReward the view holds at this moment, so it has
        // to be in place before this call.
        scene.AddScreen(Build(view.panelChestReward, out view.shops, scene.Opening(WeeklyRewardScreen.Type)), isOpaque: true);
        view.shopController = view.shops[0];
    }

    ShopController Assemble(ChestRewardMenu chests, Action? openWeekly)
    {
        var pages = Pages(
            Ui.ScrollList([.. Highlights(openWeekly), .. Shelf(ShopOffers.Best.Select(Offer))]),
            Gifts(chests),
            Heroes(),
            Ui.ScrollList(Shelf(ShopOffers.Coins.Select(Offer))),
            Ui.ScrollList(ShopOffers.Powerups.Select(powerup => ShopRows.Upgrade(powerup, hasDots: style.HasTiles))));
        // Pages has already switched every page off, so without includeInactive the rows in them
        // would be passed over.
        shop.shopItems = [.. pages.FindAllBelow<PanelShopItem>(includeInactive: true)];
        shop.upgrades = [.. pages.FindAllBelow<PanelShopUpgrade>(includeInactive: true)];
        // The edges run left, bottom, right, top. With the tabs below, 228 stays free at the
        // bottom for their bar and 384 at the top; otherwise the tabs hang under the front, which
        // takes 400 + 200 = 600 from the top.
        Edges around = style.HasTabsBelow ? new(0, TabsHeight + 28, 0, FrontHeight - 16) : new(0, 0, 0, FrontHeight + TabsHeight);
        // The layer needs no variable, because With puts the controller on it and Build reaches it
        // as the controller's Node.
        Ui.Layer($"{style.Type} shop",
            Ui.Backdrop(style.Sky, Palette.Ink),
            Ui.Cover(Palette.Cream).Stretched(style.HasTabsBelow ? around with { Top = FrontHeight - 160 } : around),
            pages.Stretched(around), TabBar(), Front(), ShopRows.PackPopup(out shop._packPurchasedPopup))
            .With(shop, shop.tabController).Inactive();
        return shop;
    }

    Node Front() => Ui.Layer("Front",
        Ui.Awning(style.Stripes).Across(Align.Top, -196),
        Ui.Signboard(Icons.Shop, "MAP_SHOP").Pin(Align.Top, 0, -176)
            .Holding(Ui.Sparkles(3, 56).Stretched(-16).Inactive().As(out shop.easterDecoration)),
        Ui.Balances(shop.ShowTabOf).Pin(Align.TopLeft, Ui.ScreenEdge, -20),
        Ui.Button.Close(() => MenuPanelsManager.Instance.CloseMenu(MenuType.Shop)).Pin(Align.TopRight, -Ui.ScreenEdge, -24));

    Node TabBar()
    {
        var controller = shop.tabController;
        controller.Tabs = [.. tabs.Select((tab, index) =>
            Ui.Tab($"{tab.Name} tab", tab.Icon, tab.Key, () => controller.ShowTab(index), out var selected)
                .Add(new TabInfo { activeIcon = selected }))];
        // Reads the nodes back from the controller, so Tabs must be assigned first.
        var bar = Ui.TabBar(controller.Tabs.Select(tab => tab.Node));
        if (!style.HasTabsBelow) return bar.Across(Align.Top, -FrontHeight - 8);
        return Ui.Picture(null, 0, TabsHeight + 28).Tinted(Palette.Navy).Across(Align.Bottom)
            .Holding(Ui.Picture(null, 0, 8).Tinted(Palette.Ink).Across(Align.Top), bar.Across(Align.Bottom));
    }

    Node Pages(params Node[] pages)
    {
        var strip = Ui.Layer("Strip", pages);
        // Anchors are fractions of the parent, so a maximum of 5 makes the strip five views wide.
        // Each page then takes its share of the strip: index 1 of five spans 0.2 to 0.4, which is
        // one whole view.
        strip.Rect!.AnchorMax = new(pages.Length, 1);
        strip.Rect.Pivot = Align.Left;
        foreach (var (index, page) in pages.Index())
            (page.Inactive().Rect!.AnchorMin, page.Rect!.AnchorMax) = (new((float)index / pages.Length, 0), new((index + 1f) / pages.Length, 1));
        // The controller and PagesInView must hold this same scroll view, or the pages switched on
        // would not be those scrolled to.
        shop.mainScrollRect = new() { content = strip.Rect, Horizontal = true, Vertical = false, Glide = 0, WheelSensitivity = 0 };
        return Ui.Layer("Pages", strip).With(shop.mainScrollRect, new Mask(), new PagesInView { view = shop.mainScrollRect });
    }

    Node Offer(ShopOffers.Offer offer) => ShopRows.Offer(offer, style.HasTiles);

    /// <summary>
    /// For tiles the cells end up in a single grid node; otherwise they pass through unchanged and
    /// become entries of the list themselves.
    /// </summary>
    IEnumerable<Node> Shelf(IEnumerable<Node> cells) =>
        style.HasTiles ? [Ui.Grid(2, ShopCard.TileWidth, ShopCard.TileHeight, cells).Spaced(28)] : cells;

    /// <summary>
    /// Gives layoutC the daily coins and vipFocused the weekly button, the latter only if there is
    /// an action for it; the other layouts get nothing. The coins are no tile even in a layout with
    /// tiles, because they stand above the grid and not in it.
    /// </summary>
    IEnumerable<Node> Highlights(Action? openWeekly)
    {
        if (style.Type == ShopType.layoutC) yield return ShopRows.FreeCoins(isTile: false);
        if (style.Type == ShopType.vipFocused && openWeekly is not null)
            yield return Ui.Button.Text("Weekly", Tones.Gold, "WEEKLY_TITLE", openWeekly, Icons.Crown).High(Ui.Button.MainHeight);
    }

    static Node Gifts(ChestRewardMenu chests) => Ui.ScrollList(
        Ui.Row(ShopRows.Gifts(chests, isOnChestScreen: false).Select(card => card.Wide())).Spaced(28).Wide(),
        Inside(ChestType.Normal), Inside(ChestType.Special),
        Ui.Paragraph("SHOP_CHEST_HINT", Lettering.Small).Tinted(Lettering.Muted));

    static Node Inside(ChestType kind) => Ui.Well(
        Ui.Row(Ui.Icon(ChestLook.Of(kind).Icon, 140), ChestMenuScreen.Contents(kind, Lettering.Body)).Wide()).Padded(new(28, 16));

    /// <summary>
    /// Heroes and packs stand in separate columns because the controller holds a scroll position
    /// for each.
    /// </summary>
    Node Heroes() => Ui.ScrollList(
        Ui.Column(Shelf(heroesForSale.Select(pair => ShopRows.Hero(pair, style.HasTiles)))).Spaced(28).As(out shop.rectHeroesScrollPos),
        Ui.Column(
            ShopRows.Pack("First pack", Tones.Sky, out shop._characterPackItem1),
            ShopRows.Pack("Second pack", Tones.Teal, out shop._characterPackItem2),
            ShopRows.Pack("Bundle", Tones.Gold, out shop._characterBundleItem)).Spaced(28).As(out shop.rectPacksScrollPos));

    /// <summary>Keeps only the pages active that can be seen, so the others cost nothing and refresh as they come into view.</summary>
    sealed class PagesInView : Component
    {
        [Wired] public ScrollView view = null!;

        protected override void OnLateFrame()
        {
            var pages = view.content.Node.Children;
            float middle = view.HorizontalPosition * (pages.Count - 1);
            // A position of 0.375 over five pages gives a middle of 1.5, so pages 1 and 2 are both
            // on during a swipe. At rest on page 1 its neighbours are exactly 1 away and go off;
            // the limit just under 1 keeps small rounding errors from waking them.
            for (int i = 0; i < pages.Count; i++) pages[i].Active = Abs(i - middle) < 0.999f;
        }
    }
}
