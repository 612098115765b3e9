namespace CorvelleRun.Content;

public static partial class Ui
{
    /// <summary>Makes anything a button, such as a card. It starts as large as its first child, and squeezes when pressed.</summary>
    public static Node Clickable(string name, Action? onClick, params IEnumerable<Node> children)
    {
        var face = Layer("Face", children);
        var first = face.Children.Count > 0 ? face.Children[0] : Space(0);
        if (first.Get<Layout>() is not null) Layout.Refresh(first);
        var node = Box(name, first.Rect!.Width, first.Rect.Height, face);
        if (first.Rect is { FillsWidth: true, IgnoresLayout: false })
        {
            first.Across(Align.Centre);
            node.Wide();
        }
        return Operable(node, onClick).With(new ButtonLook { face = face.Rect! });
    }

    static Node Operable(Node node, Action? onClick)
    {
        var button = node.Add<Engine.Button>();
        if (onClick is not null) button.Clicked.Bind(onClick);
        return Sounding(node);
    }

    /// <summary>
    /// Buttons. The name is what a scenario clicks. Without a handler, wire one by <c>.Out(out view.button)</c>; one that is not
    /// interactable turns slate. Those with words fill their column's width unless given another.
    /// </summary>
    public static class Button
    {
        public const float Height = 136, MainHeight = 176;

        /// <summary>A button in a tone around a row of anything.</summary>
        public static Node Of(string name, Tone tone, Action? onClick, params IEnumerable<Node> content)
        {
            var skin = Cover(null, Shadowed).Named("Skin");
            var face = Row(content).Named("Face").Stretched(new(32, Skins.Lip, 32, 0));
            return Operable(Box(name, 520, Height, skin, face).Wide(), onClick)
                .With(new ButtonLook { tone = tone, skin = skin.Get<Image>(), face = face.Rect! });
        }

        /// <summary>Words, after an icon if given.</summary>
        public static Node Text(string name, Tone tone, Caption caption, Action? onClick, Sprite? icon = null) =>
            Worded(name, tone, caption, onClick, icon, Lettering.Heading);

        /// <summary>The one main action of a screen: teal, tall, in capitals.</summary>
        public static Node Main(string name, Caption caption, Action? onClick, Sprite? icon = null) =>
            Worded(name, Tones.Teal, caption, onClick, icon, Lettering.Title).High(MainHeight).Capitalised();

        public static Node Video(string name, Caption caption, Action? onClick) =>
            Text(name, Tones.Violet, caption, onClick, Icons.Video).Capitalised();

        /// <summary>A modest way out, such as "No thanks".</summary>
        public static Node Decline(string name, Caption caption, Action? onClick) =>
            Worded(name, Tones.Sky, caption, onClick, null, Lettering.Body).Wide(380);

        /// <summary>A price beside its currency's icon.</summary>
        public static Node Price(string name, Sprite currency, out Label price, Action? onClick, Tone? tone = null) =>
            Worded(name, tone ?? Tones.Teal, "", onClick, currency, Lettering.Body).Wide(300).Out(out price);

        /// <summary>A main action with its price on a navy plate.</summary>
        public static Node Priced(string name, Caption caption, Sprite currency, out Label price, Action? onClick)
        {
            var plate = Amount(currency, "", 64).Out(out price).High(108).Padded(new(28, 0))
                .With(new Image { Sprite = Skins.Rounded(Palette.Navy, 28) });
            return Of(name, Tones.Teal, onClick, Legend(caption, Lettering.Title).InCapitals().Wide(), plate).High(MainHeight);
        }

        /// <summary>A square with an icon.</summary>
        public static Node Icon(string name, Tone tone, Sprite icon, Action? onClick, float size = Height) =>
            Of(name, tone, onClick, Ui.Icon(icon, size * 0.6f)).Sized(size);

        public static Node Round(string name, Tone tone, Sprite icon, Action? onClick, float size = MainHeight)
        {
            var button = Icon(name, tone, icon, onClick, size);
            button.Require<ButtonLook>().radius = float.PositiveInfinity;
            return button;
        }

        public static Node Close(Action? onClick) => Icon("Close", Tones.Coral, Icons.Close, onClick);

        public static Node Back(Action? onClick) => Icon("Back", Tones.Sky, Icons.Back, onClick);

        /// <summary>A button of a dock: a large icon rising over its top edge, and a word under it.</summary>
        public static Node Dock(string name, Sprite icon, Caption caption, Action? onClick, Tone? tone = null) =>
            Of(name, tone ?? Tones.Sky, onClick, Ui.Icon(icon, 124).Pin(Align.Top, 0, 26),
                Title(caption, Lettering.Small).Across(Align.Bottom, 14, -16)).Sized(224, MainHeight);

        /// <summary>Underlined words with a full-sized target around them.</summary>
        public static Node Link(string name, Caption caption, Action? onClick, Color? color = null)
        {
            var words = Label(caption, Lettering.Small).Tinted(color ?? Tones.Sky.Lip);
            words.Holding(Picture(null, 0, 4).Tinted(color ?? Tones.Sky.Lip).Across(Align.Bottom));
            return Clickable(name, onClick, Row(words).Stretched()).Sized(400, Height).Wide();
        }

        static Node Worded(string name, Tone tone, Caption caption, Action? onClick, Sprite? icon, float size) =>
            Of(name, tone, onClick, icon is null ? [Legend(caption, size)] : [Ui.Icon(icon, Min(size * 1.4f, 88)), Legend(caption, size)]);
    }

    static Node Capitalised(this Node button)
    {
        button.FindBelow<Label>()!.Capitals = true;
        return button;
    }
}

/// <summary>Dresses the control on its node: it sinks when pressed, brightens under the pointer and turns slate when off.</summary>
public sealed class ButtonLook : Component
{
    const float Squeeze = 0.95f, HoverGlow = 0.14f;

    [Wired] public UiRect face = null!;

    /// <summary>Without a skin to change, the face is squeezed instead.</summary>
    public Image? skin;

    public Tone tone;
    public float radius = 40;

    Control? control;
    (Tone Tone, float Height, bool IsPressed) shown;

    protected override void OnEnabled() => Show();

    protected override void OnLateFrame() => Show();

    void Show()
    {
        control ??= Node.Require<Control>();
        var lit = control.IsHovered ? tone with { Face = Palette.Mix(tone.Face, Color.White, HoverGlow) } : tone;
        var state = (Tone: control.Interactable ? lit : Tones.Slate, Height: Round(control.Rect.Height), control.IsPressed);
        if (state == shown) return;
        if (skin is null)
        {
            face.Node.LocalScale = new(state.IsPressed ? Squeeze : 1);
        }
        else
        {
            skin.Sprite = Skins.Button(state.Tone, Max(state.Height, 4 * Skins.Lip), radius, state.IsPressed);
            if (state.IsPressed != shown.IsPressed) face.AnchoredPosition += new Vector2(0, state.IsPressed ? -Skins.Sink : Skins.Sink);
        }
        shown = state;
    }
}
