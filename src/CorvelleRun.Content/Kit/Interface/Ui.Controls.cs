namespace CorvelleRun.Content;

// Bars, and the controls other than buttons.
public static partial class Ui
{
    const float BarHeight = 52, BarRim = 6, TabHeight = 184;

    /// <summary>A bar shown by its image's fill amount.</summary>
    public static Node Bar(Tone tone, out Image fill, float height = BarHeight) =>
        Track(height, Cover(Skins.Filling(tone, height - 2 * BarRim), BarRim).Named("Fill").Out(out fill).Filled(FillMode.FromLeft));

    /// <summary>A bar shown by a slider's value. The pointer passes through it.</summary>
    public static Node Bar(Tone tone, out Slider slider, float height = BarHeight)
    {
        var fill = Cover(Skins.Filling(tone, height - 2 * BarRim)).Named("Fill");
        slider = new() { Fill = fill.Rect, Interactable = false, Enabled = false };
        slider.SetSilently(0);
        return Track(height, Layer("Groove", fill).Stretched(BarRim)).With(slider);
    }

    /// <summary>Sets empty stars along a bar, at shares of its length, and hands out the inactive full ones that cover them.</summary>
    public static Node WithStars(this Node bar, out Node[] stars, params float[] shares)
    {
        var slots = (shares.Length > 0 ? shares : [1 / 3f, 2 / 3f, 1])
            .Select(share => StarSlot(104).CentredOn(new(share, 0.5f), 0, 4)).ToArray();
        stars = [.. slots.Select(slot => slot.Children[0])];
        return bar.Holding(Layer("Stars", slots).Stretched(new(0, 0, 36, 0)));
    }

    /// <summary>Three stars in an arch, the middle one of the given size. Each full one is inactive, and pops in when activated.</summary>
    public static Node StarArch(out Node[] stars, float size = 400)
    {
        Node[] slots = [.. Enumerable.Range(-1, 3).Select(side =>
            StarSlot(side == 0 ? size : size * 0.7f).CentredOn(Align.Centre, side * size * 0.76f, (side == 0 ? 0.08f : -0.22f) * size)
                .Turned(0, 0, -side * 16))];
        stars = [.. slots.Select(slot => slot.Children[0])];
        return Box("Stars", size * 2.2f, size * 1.15f, slots);
    }

    /// <summary>A row of cells, such as an upgrade's levels. The cells are white, for a script to tint.</summary>
    public static Node Pips(int count, out Image[] cells)
    {
        var white = new Tone(Color.White, Color.White * 0.95f, Color.White * 0.78f);
        Node[] nodes = [.. Enumerable.Range(0, count).Select(_ => Picture(Skins.Filling(white, 40, 12), 56, 40).Named("Pip").Wide())];
        cells = [.. nodes.Select(node => node.Require<Image>())];
        return Row(nodes).Named("Pips").Wide(380).Wide().Spaced(BarRim).Padded(BarRim)
            .With(new Image { Sprite = Skins.Rounded(Palette.Ink, 18) });
    }

    /// <summary>A ring that empties around a number.</summary>
    public static Node CountdownRing(out Image fill, out Label seconds, float size = 368) =>
        Icon(Skins.Disc(Tones.Slate.Lip, size, 8), size).Named("Countdown").Holding(
            Cover(Skins.Ring(Palette.Gold, 0.125f), 8).Named("Fill").Out(out fill).Filled(FillMode.Clockwise),
            Cover(Skins.Disc(Color.White, Round(size * 0.74f), 8), size * 0.13f),
            Label(out seconds, size * 0.48f).Outlined(Palette.Coral).Stretched(new(size * 0.16f, 0)));

    /// <summary>The picture of a switch in one position, for scripts that swap two buttons.</summary>
    public static Node SwitchFace(bool isOn) => Picture(Skins.Pill(isOn ? Palette.Teal : Tones.Slate.Lip, 96), 184, 96)
        .Named(isOn ? "On" : "Off").Holding(
            Icon(isOn ? Icons.Tick : Icons.Close, 48).CentredOn(Align.Centre, isOn ? -40 : 40),
            Picture(Skins.Button(new(Color.White, Palette.Cream, Palette.Sand), 108, 54), 108, 118)
                .CentredOn(Align.Centre, isOn ? 44 : -44, -3));

    public static Node Switch(string name, out Toggle toggle)
    {
        var node = Toggled(name, out toggle, SwitchFace(false).As(out var off), SwitchFace(true)).Wide(200);
        toggle.OffMark = off;
        return node;
    }

    public static Node Checkbox(string name, out Toggle toggle) =>
        Toggled(name, out toggle, Picture(Skins.Rounded(Color.White, 24, Palette.Ink, 8), 92, 92), Icon(Icons.TickTeal, 104).At(10, 10, 0));

    /// <summary>A line of a settings list: an icon, words, and a control at the right.</summary>
    public static Node Setting(Sprite icon, Caption caption, Node control) =>
        Row(Icon(icon), Label(caption, Lettering.Heading), Spring(), control).Named("Setting").Wide(PopupWidth).Wide();

    public static Node Slider(string name, out Slider slider)
    {
        var handle = Icon(Skins.Disc(Palette.Cream, 92, 8), 92).Named("Handle");
        var bar = Bar(Tones.Teal, out Slider inner).Across(Align.Centre, margin: 40);
        inner.Fill!.Node.Parent!.Holding(handle);
        slider = new() { Fill = inner.Fill, Handle = handle.Rect };
        inner.DestroyNow();
        return Shielding(Box(name, 600, Button.Height, bar).Wide().With(slider));
    }

    public static Node Input(string name, out TextInput input, Caption placeholder = default)
    {
        var margin = new Edges(32, 0);
        var hint = Label(placeholder).Tinted(Tones.Slate.Light).Stretched(margin).Aligned(Align.Left);
        var text = Label(out var label).Stretched(margin).Aligned(Align.Left);
        input = new() { label = label, Placeholder = hint };
        return Shielding(Picture(Skins.Rounded(Color.White, 32, Palette.Ink, 6), 600, 120)
            .Named(name).Wide().With(input).Holding(hint, text));
    }

    /// <summary>A wheel whose rows are a label each, filled by copies of <paramref name="row"/>.</summary>
    public static Node Wheel(string name, PickerRow row, int count, out WheelPicker wheel)
    {
        wheel = new() { rowTemplate = row, Count = count };
        return Shielding(Picture(Skins.Well(Palette.Well, Palette.Sand), 400, 520).Named(name).With(wheel, new Mask()).Holding(
            Picture(Skins.Rounded(Color.White, 32, Palette.Gold, 8), 0, 128).Across(Align.Centre, margin: 24),
            Box("Row", 300, 120, Label("", Lettering.Title)).With(row).Inactive()));
    }

    /// <summary>A slate tab, and the taller cream one, inactive, that covers it while it is selected.</summary>
    public static Node Tab(string name, Sprite icon, Caption caption, Action? onClick, out Node selected)
    {
        selected = TabFace(Palette.Cream, Palette.Ink, new(-4, -8, -4, -28), 116).Named("Selected").Inactive();
        return Operable(Box(name, 200, TabHeight, TabFace(Tones.Slate.Face, Color.White, default, 92), selected).Wide(), onClick);

        Node TabFace(Color face, Color text, Edges margin, float iconSize) => Cover(Skins.Tab(face), margin).Holding(
            Icon(icon, iconSize).Pin(Align.Top, 0, -22),
            Label(caption, Lettering.Smallest).Tinted(text).Across(Align.Bottom, 20 - margin.Bottom, 14));
    }

    /// <summary>Tabs side by side on an ink line. Put it across the top edge of a cream page.</summary>
    public static Node TabBar(params IEnumerable<Node> tabs) =>
        Row([Picture(null, 0, 8).Tinted(Palette.Ink).Across(Align.Bottom, -8), .. tabs])
            .Named("Tabs").Spaced(4).Padded(new(10, 0)).Wide(1080);

    static Node Track(float height, Node fill) =>
        Picture(Skins.Pill(Tones.Slate.Lip, height), 600, height).Named("Bar").Wide().Holding(fill);

    static Node StarSlot(float size) =>
        Icon(Icons.StarEmpty, size).Named("Star").Holding(Cover(Icons.Star).Named("Earned").PoppingIn(from: 0.1f).Inactive());

    static Node Filled(this Node node, FillMode mode)
    {
        node.Require<Image>().Fill = mode;
        return node;
    }

    static Node Toggled(string name, out Toggle toggle, Node background, Node mark)
    {
        toggle = new() { Mark = mark };
        return Sounding(Box(name, Button.Height, Button.Height, background, mark.Inactive()).With(toggle));
    }
}
