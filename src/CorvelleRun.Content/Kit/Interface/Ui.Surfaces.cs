namespace CorvelleRun.Content;

// Pictures, and the surfaces that things stand on.
public static partial class Ui
{
    const float RibbonHeight = 180, RibbonRise = 76;

    /// <summary>A picture that keeps its shape within a square.</summary>
    public static Node Icon(Sprite? sprite, float size = 96) =>
        new Node(sprite?.Name ?? "Icon").With(new Image { Sprite = sprite, KeepsAspect = true }).Sized(size);

    /// <summary>A skin or picture stretched over a rectangle.</summary>
    public static Node Picture(Sprite? sprite, float width, float height) =>
        new Node(sprite?.Name ?? "Picture").With(new Image { Sprite = sprite }).Sized(width, height);

    /// <summary>A skin or picture stretched over the parent.</summary>
    public static Node Cover(Sprite? sprite, Edges margin = default) => Picture(sprite, 0, 0).Stretched(margin);

    public static Node Cover(Color color) => Cover(null).Named("Colour").Tinted(color);

    /// <summary>Dims and blocks everything behind.</summary>
    public static Node Scrim() => Cover(Palette.Scrim).Stretched(BehindBanner).Named("Scrim").Blocking().FadingIn();

    /// <summary>An opaque, blocking gradient for a whole screen.</summary>
    public static Node Backdrop(Color top, Color bottom) => Cover(Skins.Gradient(top, bottom), BehindBanner).Named("Backdrop").Blocking();

    /// <summary>A backdrop with slowly turning rays, whose centre lies <paramref name="y"/> above the screen's.</summary>
    public static Node Sunburst(Tone tone, float y = 400) => Backdrop(Palette.Mix(tone.Face, tone.Lip, 0.35f), tone.Lip).Holding(
        Rays(3000, tone.Light.WithAlpha(0.3f)).CentredOn(Align.Centre, 0, y),
        Glow(1200, tone.Light.WithAlpha(0.5f)).CentredOn(Align.Centre, 0, y));

    /// <summary>Turning rays, to stand behind a reward.</summary>
    public static Node Rays(float size, Color color) => Icon(Skins.Rays, size).Named("Rays").Tinted(color).Spinning(6);

    public static Node Glow(float size, Color color) => Icon(Skins.Glow, size).Named("Glow").Tinted(color);

    /// <summary>A cream panel around a column.</summary>
    public static Node Panel(params IEnumerable<Node> children) =>
        Column([Cover(Skins.Panel(Palette.Cream, Palette.Sand), Shadowed), .. children])
            .Named("Panel").Padded(new(Padding, Padding + 24, Padding, Padding)).Blocking();

    /// <summary>A hollow in a panel, around a column.</summary>
    public static Node Well(params IEnumerable<Node> children) =>
        Column(children).Named("Well").Spaced(20).Padded(new(40, 32, 40, 40))
            .With(new Image { Sprite = Skins.Well(Palette.Well, Palette.Sand) });

    /// <summary>A white card around a row: one line of a list.</summary>
    public static Node Card(params IEnumerable<Node> children) => Row(children).Named("Card").Wide(PopupWidth).Wide().Spaced(24)
        .Padded(new(28, 36, 28, 28)).With(new Image { Sprite = Skins.Rounded(Color.White, 40, Palette.Sand, 4, lip: 10) });

    /// <summary>A framed square of rays in a tone. What it holds is clipped to it.</summary>
    public static Node Tile(Tone tone, float size, params IEnumerable<Node> children) => Box("Tile", size, size,
        Cover(Skins.Rounded(Palette.Mix(tone.Light, tone.Face, 0.25f), 30), 2).With(new Mask { Shape = Skins.Rounded(Color.White, 30) })
            .Holding([Cover(Skins.Rays, -size / 2).Tinted(Color.White.WithAlpha(0.35f)), .. children]),
        Cover(Skins.Frame(Palette.Ink, 32, 6)));

    /// <summary>A picture in a round frame.</summary>
    public static Node Portrait(Sprite? picture, float size, Color background) => Box("Portrait", size, size,
        Layer("Window", Cover(picture), Cover(Skins.Ring(Palette.Ink, 0.05f))).With(new Mask { Shape = Skins.Disc(Color.White, 256, 0) }))
        .Behind(Cover(Skins.Disc(background, 256, 0), 2));

    /// <summary>A round-ended plate around a row.</summary>
    public static Node Pill(Color color, float height, params IEnumerable<Node> children) => Row(children).Named("Pill").High(height)
        .Spaced(12).Padded(new(height * 0.4f, 0)).With(new Image { Sprite = Skins.Pill(color, height) });

    /// <summary>A word or a count on a small pill; a single digit makes it round. Centre it on a corner.</summary>
    public static Node Badge(Caption caption, Tone? tone = null) =>
        Pill((tone ?? Tones.Coral).Face, 68, Title(caption, Lettering.Small)).Padded(new(22, 2, 22, 0)).Named("Badge");

    /// <summary>A balance: its icon, its amount on a navy pill and, given a handler, a button that leads to more.</summary>
    public static Node Chip(Sprite icon, out Label amount, Action? onMore = null, float width = 340)
    {
        var chip = Box("Balance", width, 96,
            Cover(Skins.Pill(Palette.Navy, 80), new(36, 8, 0, 8)),
            Label(out amount).Tinted(Color.White).Stretched(new(104, 0, onMore is null ? 28 : 84, 0)),
            Icon(icon, 104).Pin(Align.Left, -4));
        if (onMore is null) return chip;
        var more = Icon(Skins.Disc(Palette.Teal, 80), 80).Pin(Align.Right).Holding(Icon(Icons.PlusPlain, 48));
        return Clickable($"More {icon.Name}", onMore, chip.Holding(more)).Sized(width, Button.Height);
    }

    /// <summary>A title's banner, as wide as its text within limits.</summary>
    public static Node Ribbon(Caption title, Tone? tone = null)
    {
        var text = Legend(title, Lettering.Title).Named("Title").InCapitals().Out(out Label label);
        label.MaxWidth = 640;
        return Row(text).Named("Ribbon").High(RibbonHeight).Padded(new(136, 38, 136, 0))
            .With(new Image { Sprite = Skins.Ribbon(tone ?? Tones.Violet) });
    }

    /// <summary>A shop's striped awning, across the top of its parent.</summary>
    public static Node Awning(Color? stripes = null) => Row(Enumerable.Range(0, 9).Select(stripe =>
        Picture(Skins.Scallop(stripe % 2 == 0 ? stripes ?? Palette.Coral : Palette.Cream), 120, 140).Wide()))
        .Named("Awning").Spaced(-6).Padded(new(-4, 0)).Across(Align.Top);

    /// <summary>A gold-rimmed signboard with an icon and a title.</summary>
    public static Node Signboard(Sprite icon, Caption title) => Row(
        Cover(Skins.Rounded(Palette.Gold, 48, Palette.Ink, 8)), Cover(Skins.Rounded(Palette.Navy, 28, Palette.Ink, 6), 22),
        Icon(icon), Title(title).InCapitals()).Named("Signboard").High(180).Padded(new(56, 0));

    /// <summary>A navy shelf across the bottom of its parent, with <see cref="Button.Dock"/> buttons standing on it.</summary>
    public static Node Dock(params IEnumerable<Node> buttons) =>
        Picture(null, 0, 148).Named("Dock").Tinted(Palette.Navy).Across(Align.Bottom)
        .Blocking().Holding(Picture(null, 0, 8).Tinted(Palette.Ink).Across(Align.Top), Row(buttons).Spaced(36).Pin(Align.Bottom, 0, 30));

    /// <summary>A panel with a ribbon across its top edge and, given a handler, a close button on its corner.</summary>
    public static Node Dialog(Caption title, Tone tone, Action? onClose, params IEnumerable<Node> children)
    {
        var ribbon = Ribbon(title, tone).Pin(Align.Top, 0, RibbonRise).Out(out Label label);
        var panel = Panel(children).Padded(new(Padding, Padding + 24, Padding, RibbonHeight - RibbonRise + 32)).Holding(ribbon);
        if (onClose is null) return panel;
        label.MaxWidth = 500;
        return panel.Holding(Button.Close(onClose).CentredOn(Align.TopRight, -24, -14));
    }

    /// <summary>A scrim, and a dialog that pops in whenever it is shown. Name it, since its buttons are found through it.</summary>
    public static Node Popup(Caption title, Tone tone, Action? onClose, params IEnumerable<Node> children) =>
        Modal(title.Key ?? "Popup", Dialog(title, tone, onClose, children));

    public static Node Popup(Caption title, params IEnumerable<Node> children) => Popup(title, Tones.Violet, null, children);

    /// <summary>A scrim, and a column that pops in on it: a dialog, say, with more buttons under it.</summary>
    public static Node Modal(string name, params IEnumerable<Node> children) =>
        Layer(name, Scrim(), Column(children).Named("Body").Spaced(64).Pin(Align.Centre, 0, -RibbonRise / 2).PoppingIn(from: 0.6f));

    // A screen that makes room for a banner is moved down, and must still cover what lies above it.
    static Edges BehindBanner => new(0, 0, 0, -60);

    static Edges Shadowed => new(0, -Skins.ShadowDrop, 0, 0);

    static Node Behind(this Node node, Node background)
    {
        node.Holding(background);
        background.SiblingIndex = 0;
        return node;
    }
}
