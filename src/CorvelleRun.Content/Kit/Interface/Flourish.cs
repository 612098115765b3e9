namespace CorvelleRun.Content;

/// <summary>
/// An interface node's entrance and idle motion, on real time and about its centre. It rides on top of whatever pose scripts, tweens
/// and layouts give the node.
/// </summary>
public sealed class Flourish : UiElement
{
    const float EntranceSeconds = 0.34f, FadeSeconds = 0.16f, BeatsPerSecond = 0.8f, Rounding = 0.01f;

    public float popFrom = 1, delay, pulse, bob, sway, spin;
    public Vector2 slideFrom;
    public UiGroup? fade;

    [Transient] Canvas? canvas;
    float age, lastTurn;
    Vector3 restScale, lastScale;
    Vector2 restPosition, lastPosition;

    protected override void OnEnabled()
    {
        (canvas, age) = (Node.FindAbove<Canvas>(), 0);
        Show();
    }

    protected override void OnLateFrame()
    {
        // A canvas that is switched back on makes its entrance again.
        age = canvas is { Enabled: false } ? 0 : age + Min(Time.RealDelta, 0.05f);
        Show();
    }

    void Show()
    {
        float time = age - delay, entered = Ease.OutBack.At(Maths.Clamp01(time / EntranceSeconds)), wave = Sin(age * BeatsPerSecond * Tau);
        float scale = (popFrom + (1 - popFrom) * entered) * (1 + pulse * wave), turn = sway * wave - spin * age % 360;
        fade?.Alpha = Maths.Clamp01(time / FadeSeconds);

        if (Node.LocalScale != lastScale) restScale = Node.LocalScale;
        if (Vector2.Distance(Rect.AnchoredPosition, lastPosition) > Rounding) restPosition = Rect.AnchoredPosition;
        var centre = Rect.Area.Center * restScale.AsVector2();
        var offset = centre - Vector2.Transform(centre * scale, Matrix3x2.CreateRotation(turn * Maths.Radians));
        Node.LocalScale = lastScale = restScale * scale;
        Rect.AnchoredPosition = lastPosition = restPosition + offset + slideFrom * (1 - entered) + new Vector2(0, bob * wave);
        if (turn != lastTurn) Node.Rotate(new(0, 0, turn - lastTurn));
        lastTurn = turn;
    }
}

/// <summary>The chainable forms of <see cref="Flourish"/>. They can be combined.</summary>
public static class Flourishes
{
    extension(Node node)
    {
        /// <summary>Grows with an overshoot each time it is shown.</summary>
        public Node PoppingIn(float delay = 0, float from = 0.3f) => node.FadingIn(delay).Flourishing(motion => motion.popFrom = from);

        /// <summary>Comes in from an offset each time it is shown.</summary>
        public Node SlidingIn(float x, float y, float delay = 0) =>
            node.FadingIn(delay).Flourishing(motion => motion.slideFrom = new(x, y));

        public Node FadingIn(float delay = 0) =>
            node.Flourishing(motion => (motion.delay, motion.fade) = (delay, motion.fade ?? node.Add<UiGroup>()));

        public Node Pulsing(float amount = 0.04f) => node.Flourishing(motion => motion.pulse = amount);

        public Node Bobbing(float height = 14) => node.Flourishing(motion => motion.bob = height);

        public Node Swaying(float degrees = 6) => node.Flourishing(motion => motion.sway = degrees);

        /// <summary>Turns clockwise.</summary>
        public Node Spinning(float degreesPerSecond = 30) => node.Flourishing(motion => motion.spin = degreesPerSecond);

        Node Flourishing(Action<Flourish> set)
        {
            set(node.Get<Flourish>() ?? node.Add<Flourish>());
            return node;
        }
    }
}
