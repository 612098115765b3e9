/*
 * Runs the yoyo attack on a clock: the lane is marked first, then a yoyo shuttles out and back on
 * a string from the heroine's hand. Build puts stripe, string and yoyo under one node and hands
 * the last two to the component. Enabling it finds the hand and restarts the clock, and the late
 * frames then place both.
 */
namespace CorvelleRun.Content;

/// <summary>The heroine's attack: she marks a lane, and then her yoyo shuttles down it on its string. Its +z points at the villain.</summary>
sealed class YoyoSweep : Component
{
    /// <summary>How far ahead of the villain she runs.</summary>
    public const float Reach = 52;

    const float WarningSeconds = 1.2f, RoundSeconds = 0.8f, Overshoot = 9, Height = 3.6f;

    static readonly Mesh twine = MeshKit.Model("Yoyo string", k => k.Rod(default, Vector3.UnitZ, 0.22f, Palette.White), Finish.Glowing);

    [Wired] public Node yoyo = null!, cord = null!;

    Node hand = null!;
    /// <summary>
    /// Runs from -1.2 up to 0 while the lane is only marked, and counts the flight from there.
    /// </summary>
    float time;

    public static Node Build()
    {
        var sweep = new YoyoSweep();
        return new Node("Yoyo sweep").With(sweep).Holding(
            LaneMarks.Stripe(Palette.Coral).At(0, 0.15f, 0).Turned(0, 180, 0).AnnouncedBy(Sounds.Warning),
            LaneMarks.Sensor(),
            new Node("String").As(out sweep.cord).With(new MeshRenderer(twine)),
            new Node("Yoyo").As(out sweep.yoyo).Tagged(Tags.YoyoBossProjectile).OnLayer(Layers.Shot).AnnouncedBy(Sounds.Yoyo)
                .With(new BoxCollider { IsTrigger = true, Size = new(9, 2 * Height, 4) })
                .With(new ParticleEmitter(Effects.Stars(0, Palette.Gold, Palette.Coral) with { Loops = true, Rate = 40, Radius = 3 }))
                .Holding(new Node("Model").Scaled(1.7f).With(new MeshRenderer(PickupModels.Yoyo), new Rotator { Rotate_Z = 900 })));
    }

    protected override void OnEnabled()
    {
        // The cast holds only while the current boss is a BossBehaviourCorvelle, and its
        // yoyoObject must be set before this runs.
        hand = ((BossBehaviourCorvelle)BossBehaviour.Instance).yoyoObject;
        time = -WarningSeconds;
        yoyo.Active = cord.Active = false;
    }

    protected override void OnLateFrame()
    {
        time += Time.Delta * TimeManager.CompoundTimeScale;
        yoyo.Active = cord.Active = time > 0;
        if (time <= 0) return;
        // The absolute sine gives one trip out and back per RoundSeconds: 0 at the start, 52 + 9 =
        // 61 at 0.4 s, and 0 again at 0.8 s.
        yoyo.At(0, Height, Abs(Sin(time / RoundSeconds * PI)) * (Reach + Overshoot));
        // The string is modelled one unit long from its origin along +z, so the distance from hand
        // to yoyo serves directly as its z scale.
        var span = yoyo.Position - hand.Position;
        (cord.Position, cord.Rotation, cord.LocalScale) = (hand.Position, Rotations.Look(span), new(1, 1, span.Length()));
    }
}
