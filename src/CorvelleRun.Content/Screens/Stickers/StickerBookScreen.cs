/*
 * Builds the node tree of the sticker book and ties the menu's components to it. AddTo creates the
 * EpisodeStickerMenu first; Album, Arrivals and Leaf then write the nodes they make into its
 * fields, or its page flipper's, through out arguments, so building the tree is also what wires
 * it. Page, Frame and the sticker templates are given to the menu as patterns and are not put on
 * the screen here. PageCurl runs while a leaf is active and draws its rolled edge from nothing but
 * the leaf's current angle.
 */
namespace CorvelleRun.Content;

/// <summary>The sticker book, and before it the stickers that have come since it was last opened.</summary>
static class StickerBookScreen
{
    /// <summary>
    /// Measured from the middle of a slot, which lies 250 above the page's middle. A spare at
    /// SpareY - 30 is thus at 250 - 530 = -280 on the page, inside the well that spans -430 to -70;
    /// moving the picture or the well means changing this too.
    /// </summary>
    const float SpareY = -500, ButtonsY = 28;

    /// <summary>
    /// One controller serves every slot. The clip finds its target by name, so the box called
    /// "Wiggle" in Slot must keep that name. The swing starts with a reach of 30 * 0.5 = 15 degrees
    /// and shrinks to nothing at 0.5 s, so the step back to "Still" needs no fade.
    /// </summary>
    static readonly AnimationController wiggling = new(
        new AnimationState("Still").OnTrigger(PanelOpenStickers.TappedTrigger, "Wiggle", fade: 0),
        new AnimationState("Wiggle", new AnimationClip(0.5f)
            .Rotation("Wiggle", time => new(0, 0, 30 * (0.5f - time) * Sin(time * 30)))
            .Scale("Wiggle", (0, 1), (0.12f, 1.25f), (0.5f, 1, Ease.OutBack))
            .Event(0.01f, _ => Cues.Play(Sounds.Sticker))).Then("Still", fade: 0));

    public static void AddTo(MenuScene scene)
    {
        // Made before any layout, because the builders below store nodes in it and bind its
        // methods to buttons. The flipper has to exist by then as well: Album fills that same
        // instance.
        var book = new EpisodeStickerMenu
        {
            chestRewardMenu = scene.View.panelChestReward,
            fromIAP = Icons.Shop,
            templatePictureHolder = Page(),
            templateFriendGiftFrame = Frame(),
            stickerTemplates = [.. Enumerable.Range(0, PicturesHolder.SlotsPerPage).Select(StickerPieces.Template)],
            pageFlipper = new() { useFlippingEffect = true, pageflip = new() { Clip = Sounds.PageTurn }, pageToAppearEasterDeco = 1 },
        };
        // Both layers are built inactive, so neither shows until it is switched on.
        var selector = new StickerScreenSelector { stickerBook = Album(book, scene), newStickers = Arrivals(book) };
        // The layer for loose stickers is passed last so that it lies over both the book and the
        // arrivals. Its field in the menu is set only while these arguments are evaluated.
        var screen = Ui.Screen(MenuType.StickerBook, isPopup: false, out var panel,
            Ui.Backdrop(Tones.Violet.Lip, Palette.Navy), selector.stickerBook, selector.newStickers,
            Ui.Layer("Loose stickers").Inactive().As(out book.parentForAllStickers));
        // Attached last, when the out arguments above have filled the fields of both components.
        panel.ScreenObject.With(book, selector).AnnouncedBy(Sounds.Open);
        scene.AddScreen(screen, isOpaque: true);
        // The count is passed as a function, so it is read from the save data whenever the badge
        // asks and not fixed when the menu is built.
        CountBadge.PutOn(scene.Map.StickersButton, static () => SaveManager.Data.stickerData.GetNewStickers().Count);
    }

    // The buttons keep to the bottom tenth, where a press does not take hold of the page.
    static Node Album(EpisodeStickerMenu book, MenuScene scene)
    {
        var flipper = book.pageFlipper;
        // Children are listed from back to front: the covers, the pages, the rings, then the two
        // leaves, which must come after the pages to hide them while turning. The title, hint and
        // buttons follow so that a leaf never covers them.
        return Ui.Layer("Book",
            Ui.Cover(Skins.Rounded(Palette.Sand, 56, Palette.Ink, 8), new(-80, 186, 14, 196)),
            Ui.Cover(Skins.Rounded(Palette.Cream, 56, Palette.Ink, 8), new(-80, 200, 28, 180)),
            Ui.Layer("Pages").Stretched(new(24, 200, 28, 180)).As(out book.panelPicturesParent),
            Ui.Column(Enumerable.Range(0, 11).Select(_ => Ui.Picture(Skins.Rounded(Tones.Gold.Face, 17, Palette.Ink, 6), 80, 36)))
                .Wide(80).Spaced(92).Pin(Align.Left, -36, 10),
            Leaf("Next leaf", out flipper.rawImageNext),
            Leaf("Previous leaf", out flipper.rawImagePrev),
            Ui.Row(Ui.Icon(Icons.Sticker, 112), Ui.Title("BOOK_TITLE").InCapitals()).Pin(Align.TopLeft, Ui.ScreenEdge, -34),
            Ui.Button.Close(scene.Closing(MenuType.StickerBook)).Pin(Align.TopRight, -Ui.ScreenEdge, -24),
            Ui.Title("BOOK_HINT", Lettering.Small).Sized(620, 130).Pin(Align.Bottom, 0, ButtonsY).As(out flipper.stickerMessage),
            Ui.Button.Icon("Previous page", Tones.Sky, Icons.Back, flipper.SimulateFlipPrev).Wide(176)
                .Pin(Align.BottomLeft, Ui.ScreenEdge, ButtonsY).As(out flipper.buttonPrevPage),
            Ui.Button.Icon("Next page", Tones.Sky, Icons.Next, flipper.SimulateFlipNext).Wide(176)
                .Pin(Align.BottomRight, -Ui.ScreenEdge, ButtonsY).As(out flipper.buttonNextPage))
            .With(flipper, flipper.pageflip).Inactive();
    }

    // The grab is of the whole screen; the leaf shows only the strip in which the pages lie.
    static Node Leaf(string name, out TextureImage grab)
    {
        // Created first because the roll's rectangle is written straight into its field while the
        // leaf is being put together.
        var curl = new PageCurl();
        // One TextureImage goes both to the flipper, through grab, and to the curl, so the shade
        // that the curl sets falls on the very image that the flipper shows.
        var leaf = Ui.Layer(name, Ui.Picture(PageCurl.Roll, 0, 0).Stretched(new(0, 190, 0, 170)).Out(out curl.roll))
            .With(grab = curl.grab = new(), curl).Inactive();
        // Puts the hinge at the spine. PageCurl counts on this when it takes the right edge, at
        // the full width, as the free one.
        leaf.Rect!.Pivot = Align.Left;
        // The window is inset by 180 and 170 and the leaf by the same amounts negated, which
        // cancel: the leaf keeps the full size that its grab needs, while the mask trims it to the
        // strip. Change both sets together.
        return Ui.Layer("Leaf window", leaf.Stretched(new(0, -180, 0, -170))).Stretched(new(0, 180, 0, 170)).With(new Mask());
    }

    static PicturesHolder Page()
    {
        var page = new PicturesHolder { templateImage = Picture() };
        // One dot for each island, in the order of the islands.
        Node[] dots = [.. Islands.All.Select(_ => Ui.Icon(Skins.Disc(Palette.Sand, 28, 0), 36))];
        page.dotNumberer = new() { allDots = [.. dots.Select(dot => dot.Require<Image>())], activeDot = Skins.Disc(Palette.Coral, 36) };
        // The tree is not returned; it is reached through the page component attached to it at the
        // end. The white frame spans -3 to 503 and the well -430 to -70. "Pictures" comes after
        // both, because the spares hang from the picture and must lie over the well.
        Ui.Layer("Page",
            Ui.Ribbon("EPISODE_TITLE_00", Tones.Coral).Out(out page.labelTitle).CentredOn(Align.Centre, 0, 630)
                .Holding(Ui.Icon(Icons.FromFile("Pictures/Title/gull.svg"), 130).CentredOn(Align.TopRight, 40, -20).Bobbing(8)
                    .As(out page.easterDecoration)),
            Ui.Picture(Skins.Rounded(Color.White, 32, Palette.Ink, 8), StickerPieces.Width + 56, StickerPieces.Height + 56)
                .CentredOn(Align.Centre, 0, 250),
            Ui.Picture(Skins.Well(Palette.Well, Palette.Sand), StickerPieces.Width + 56, 360).CentredOn(Align.Centre, 0, -250)
                .Holding(Ui.Label("BOOK_SPARES", Lettering.Smallest).InCapitals().Tinted(Lettering.Muted).Pin(Align.Top, 0, -18)),
            Ui.Box("Pictures", 0, 0, page.templateImage).CentredOn(Align.Centre, 0, 250).Out(out page.panelForPictures),
            Ui.Pill(Palette.Navy, 88, Ui.Icon(Icons.Sticker, 68), Ui.Title("", Lettering.Heading).Out(out page.labelAvailable))
                .CentredOn(Align.Centre, 0, -14),
            Ui.Card(
                Ui.Tile(Tones.Violet, 130, Ui.Icon(Icons.Endless, 100)),
                Ui.Paragraph("BOOK_ENDLESS", Lettering.Small).Aligned(Align.Left),
                Ui.Column(
                    Ui.Label("HUD_SCORE", Lettering.Smallest).Tinted(Lettering.Muted),
                    Ui.Title("", 68).Tinted(Palette.Gold).Out(out page.labelMultiplier)).Spaced(0).Wide(170))
                .Wide(StickerPieces.Width + 56).CentredOn(Align.Centre, 0, -556),
            Ui.Row(dots).CentredOn(Align.Centre, 0, -700).With(page.dotNumberer)).With(page);
        return page;
    }

    static Node Picture()
    {
        // Collected into an array because the nodes are used twice, in the slots and in
        // StickerMasks. A lazy sequence would make a second set, and the masks would then belong
        // to nodes that are not on the page.
        Node[] gaps = [.. Enumerable.Range(0, PicturesHolder.SlotsPerPage).Select(StickerPieces.Gap)];
        // The picture starts without an image. Select hands Slot the index with each gap, so the
        // position in the array is the slot number.
        return Ui.Box("Picture", 0, 0, Ui.Picture(null, StickerPieces.Width, StickerPieces.Height).Holding(
            Ui.Layer("Slots", gaps.Select(Slot)).With(new StickerMasks { masks = gaps })));
    }

    // Spares go nowhere: their button only makes them wiggle.
    static Node Slot(Node gap, int slot)
    {
        var holder = new StickerHolder();
        // The controller made here must also be attached to the spare, as done below, for the tap
        // to move anything.
        var tapped = new PanelOpenStickers { aniController = new() { Controller = wiggling } };
        // At half scale a sticker box of 452 by 498 becomes 226 by 249, about the size of the
        // button. The tilt is 5, 1 and -3 degrees for slots 0, 1 and 2. The spare and its count
        // start hidden.
        var spare = Ui.Clickable("Spare", tapped.OnPressedSticker,
            Ui.Box("Wiggle", 220, 260, Ui.Box("Pile", 0, 0).Scaled(0.5f).Turned(0, 0, 5 - slot * 4).As(out holder.duplicateHolder)))
            .Out(out holder.buttonSendSticker).With(tapped, tapped.aniController).CentredOn(Align.Centre, 0, SpareY - 30).Inactive();
        // The slot has no size of its own: it is a point at -300, 0 or 300 from the picture's
        // middle, and its children are placed from there.
        return Ui.Box("Slot", 0, 0,
            Ui.Picture(Skins.Rounded(Palette.Sand.WithAlpha(0.5f), 24), 160, 230).CentredOn(Align.Centre, 0, SpareY - 30),
            StickerPieces.Seam(slot), gap, spare,
            Ui.Badge("", Tones.Violet).Out(out holder.labelCount).CentredOn(Align.Centre, 84, SpareY + 76).Inactive())
            .CentredOn(Align.Centre, StickerPieces.Offset(slot)).With(holder);
    }

    /// <summary>
    /// The list is inset to leave room for the ribbon and count above and the button below. Three
    /// cells of 312 with two gaps of 24 make it 984 wide.
    /// </summary>
    static Node Arrivals(EpisodeStickerMenu book) => Ui.Layer("New stickers",
        Ui.Sunburst(Tones.Coral, 200),
        Ui.ScrollList(Ui.Grid(3, 312, 420).Spaced(24).As(out book.parentForGiftRequests)).Stretched(new(0, 290, 0, 440)),
        Ui.Ribbon("BOOK_NEW").Pin(Align.Top, 0, -110).PoppingIn(),
        Ui.Title("", Lettering.Reward).Tinted(Palette.Gold).Pin(Align.Top, 0, -284).Out(out book.labelAvailableStickersNewLayout),
        Ui.Button.Main("OK", "BOOK_STICK", book.OnClickOkSawNewStickers, Icons.Sticker).Wide(760).Pin(Align.Bottom, 0, 80).Pulsing(0.02f))
        .AnnouncedBy(Sounds.Sticker, delay: 0.2f).Inactive();

    static FriendGiftFrame Frame()
    {
        var frame = new FriendGiftFrame();
        // At 0.68 a sticker box of 452 by 498 shrinks to about 307 by 339, which fits the 312 by
        // 420 cell of the grid in Arrivals. The caller gets the component, and through it this
        // node.
        Ui.Picture(Skins.Rounded(Palette.Cream, 40, Palette.Ink, 8), 0, 0).Named("New sticker").Holding(
            Ui.Box("Sticker", 0, 0, Ui.Box("Holder", 0, 0).Scaled(0.68f).As(out frame.parentForSticker)).Swaying(2).PoppingIn(0.2f),
            Ui.Badge("SHOP_NEW", Tones.Teal).Pin(Align.TopLeft, -10, 14),
            Ui.Icon(null, 124).Pin(Align.BottomRight, 12, -12).Out(out frame.imageFriend)).With(frame);
        return frame;
    }

    /// <summary>Rolls up the free edge of a turning leaf, and shades the leaf as it stands up.</summary>
    sealed class PageCurl : UiElement
    {
        /// <summary>
        /// Narrowest is the floor for the divisor below, which nears zero as the leaf stands on
        /// edge.
        /// </summary>
        const float WidestRoll = 260, Narrowest = 0.05f;

        [Wired] public TextureImage grab = null!;
        [Wired] public UiRect roll = null!;

        /// <summary>
        /// Drawn once and shared by both leaves: a soft shadow on the right half, with the paper
        /// roll painted over it.
        /// </summary>
        public static Sprite Roll { get; } = Skins.Drawn(200, 800, default, """
            <linearGradient id="p"><stop stop-color="#C9AE7C"/><stop offset=".45" stop-color="#FFF"/><stop offset="1" stop-color="#D9BF8E"/></linearGradient>
            <linearGradient id="s"><stop stop-color="#1B2350" stop-opacity=".45"/><stop offset="1" stop-color="#1B2350" stop-opacity="0"/></linearGradient>
            <rect x="100" y="8" width="100" height="786" fill="url(#s)"/>
            <path d="M6 3Q70 14 116 7V793Q70 786 6 797Q24 400 6 3Z" fill="url(#p)" stroke="#1B2350" stroke-width="4" stroke-linejoin="round"/>
            """);

        /// <summary>
        /// Lays the roll out at once, since a leaf that has just been switched on would otherwise
        /// show it where the last turn left it.
        /// </summary>
        protected override void OnEnabled() => OnLateFrame();

        protected override void OnLateFrame()
        {
            // The sine is 0 when the leaf lies flat and 1 when it stands on edge; the cosine is
            // the share of its width still seen. At 45 degrees the root is 1, so the roll is 260 /
            // 0.707, about 368 wide, and is seen as 260. At 0 and 90 degrees it closes to nothing,
            // and Max keeps a negative product out of the root.
            var (raised, across) = SinCos(Node.LocalEulerAngles.Y * Maths.Radians);
            // The roll turns with the leaf, so it is widened by as much as that narrows it.
            float width = WidestRoll * Sqrt(Max(0, 2 * raised * across)) / Max(across, Narrowest);
            // Six tenths of the roll lie on the leaf and four tenths stick out past its free edge.
            // The vertical offsets are passed back unchanged.
            roll.SetOffsets(new(Rect.Width - width * 0.6f, roll.OffsetMin.Y), new(width * 0.4f, roll.OffsetMax.Y));
            // White leaves the grab as it is. The shade grows with the square of the sine: 0.2 at
            // 45 degrees and 0.4 on edge.
            grab.Color = Palette.Mix(Color.White, Tones.Slate.Light, raised * raised * 0.4f);
        }
    }
}
