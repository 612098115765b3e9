namespace CorvelleRun.Content;

// The game's own components on the kit's pieces.
public static partial class Ui
{
    const float SlideSeconds = 0.35f;

    /// <summary>A screen of the stack, hidden until it is opened. Its panel's node stays active and its contents are switched.</summary>
    public static Node Screen(MenuType type, bool isPopup, out MenuPanel panel, params IEnumerable<Node> children)
    {
        var contents = Layer(type.ToString(), children).With(new CustomScreenScaler(), out var scaler).Inactive();
        panel = new() { type = type, isPopup = isPopup, screenObject = contents, screenScalers = [scaler] };
        return Layer($"{type} panel", contents).With(panel);
    }

    /// <summary>A branch that scripts show and hide while its components, but for its keys, go on running.</summary>
    public static Node Switchable(string name, bool isShown, out CanvasEnabler enabler, params IEnumerable<Node> children)
    {
        var (canvas, group) = (new Canvas { Enabled = isShown }, new UiGroup { Interactable = isShown, BlocksPointer = isShown });
        var branch = Layer(name, children);
        var keys = branch.FindAllBelow<ButtonListenToKey>(includeInactive: true);
        keys.ForEach(key => key.Enabled = isShown);
        enabler = new() { canvas = canvas, canvasGroup = group, behaviours = [.. keys] };
        return branch.With(canvas, group, enabler);
    }

    /// <summary>Children that wait, unseen, at an offset, and slide to their places when the menu is shown.</summary>
    public static Node Sliding(string name, Vector2 hiddenAt, out SlidingMenu menu, params IEnumerable<Node> children)
    {
        AnimationState Slide(string state, Vector2 from, Vector2 to, Ease ease) => new(state, new AnimationClip(SlideSeconds)
            .Track("", UiProperties.AnchoredPosition, time => Vector2.Lerp(from, to, ease.At(time / SlideSeconds)).AsVector4())
            .Show("Slider", 0, to == hiddenAt ? SlideSeconds * 0.99f : float.PositiveInfinity));

        var animator = new Animator
        {
            UsesRealTime = true,
            Controller = new(
                new AnimationState("Hidden").OnTrigger(SlidingElement.ShowTrigger, "In", fade: 0),
                Slide("In", hiddenAt, default, Ease.OutBack).OnTrigger(SlidingElement.HideTrigger, "Out", fade: 0),
                Slide("Out", default, hiddenAt, Ease.InBack).OnTrigger(SlidingElement.ShowTrigger, "In", fade: 0)),
        };
        var element = new SlidingElement { slidingPanelAnimator = animator };
        menu = new() { elements = [element] };
        return Layer(name, Layer("Slider", children).Inactive()).With(animator, element, menu);
    }

    /// <summary>A switch for scripts that keep a button for each position. It starts off.</summary>
    public static Node ButtonSwitch(string name, out BetterToggle toggle)
    {
        Node on = Position(true).Inactive(), off = Position(false);
        toggle = new() { buttonOn = on.Require<Engine.Button>(), buttonOff = off.Require<Engine.Button>() };
        return Box(name, 200, Button.Height, on, off).With(toggle);

        static Node Position(bool isOn) => Clickable(isOn ? "Switch off" : "Switch on", null, SwitchFace(isOn)).Stretched();
    }

    /// <summary>Lets Escape press the first button in a tree, unless one of the given nodes is showing.</summary>
    public static Node OnEscape(this Node node, params Node[] unlessShown)
    {
        node.Out(out Engine.Button button);
        button.Node.Add(new ButtonListenToKey { blockPollingIfAnyObjectsAreActive = unlessShown });
        return node;
    }

    /// <summary>Lets Enter and Space press the first button in a tree, the screen's one main action, unless one of the given nodes is showing.</summary>
    public static Node OnEnter(this Node node, params Node[] unlessShown)
    {
        node.Out(out Engine.Button button);
        foreach (var key in (ReadOnlySpan<Key>)[Key.Enter, Key.Space])
            button.Node.Add(new ButtonListenToKey { keyCodeToListenTo = key, blockPollingIfAnyObjectsAreActive = unlessShown });
        return node;
    }

    /// <summary>
    /// Lets the keys that <see cref="OnEscape"/> and <see cref="OnEnter"/> gave a tree's first button press it only if they go down
    /// once its screen has shown for this long.
    /// </summary>
    public static Node KeysAfter(this Node node, float seconds)
    {
        node.Out(out Engine.Button button);
        foreach (var listener in button.Node.GetAll<ButtonListenToKey>()) listener.settlingSeconds = seconds;
        return node;
    }

    /// <summary>
    /// Lets a tree's first button take presses only while the rule says it would act on them, so that it turns slate, as every
    /// button that is off does, whenever a press would be ignored.
    /// </summary>
    public static Node UsableWhile(this Node node, Func<bool> rule)
    {
        node.Out(out Engine.Button button);
        button.Node.Add(new Usability { button = button, rule = rule });
        return node;
    }

    sealed class Usability : Component
    {
        [Wired] public Engine.Button button = null!;
        [Wired] public Func<bool> rule = null!;

        protected override void OnEnabled() => button.Interactable = rule();

        protected override void OnFrame() => button.Interactable = rule();
    }

    /// <summary>Keeps presses on a node from the map's pins behind it.</summary>
    internal static Node Shielding(Node node) => node.Get<UiClickDetector>() is null ? node.With(new UiClickDetector()) : node;

    static Node Sounding(Node node) =>
        Shielding(node).With(new UIInteractablePointerUpTapSound { sound = new SoundRefSingleClip { theClip = Sounds.Click } });
}
