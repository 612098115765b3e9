/*
 * Defines the pooled looks of four power-ups, each built by its own lambda and entered in the
 * catalogue by AddTo. All four go through Aura, which scales their parts in together. Drift adds a
 * looping emitter and Orbit swings Satellite meshes round the runner, both centred at Waist.
 */
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>What the runner wears while a power-up lasts. Each keeps clear of the view up the track.</summary>
public static class Auras
{
    const float Waist = 3.3f;

    static readonly Mesh bubble =
        MeshKit.Model("Bubble", k => k.Ball(default, new Vector3(3.9f, 4.3f, 3.9f), White, 20), new(Gloss: 1, Glow: 0.6f));

    static readonly Mesh bubbleBands = MeshKit.Model("Bubble bands", k =>
    {
        foreach (float tilt in (float[])[-28, 28])
            using (k.Turned(0, 0, tilt)) k.Ring(default, 4.05f, 0.07f, Tones.Crystal.Light, 28);
    }, Finish.Glowing);

    static readonly Material bubbleSkin = new Material(Shading.Translucent) { Color = Tones.Sky.Light.WithAlpha(0.3f) }.Frozen();

    /// <summary>
    /// Sparkles gets a count of 0, so there is no opening burst and Rate alone feeds it. A radius
    /// of 4.1 puts the sparks just outside the bubble's 3.9 half-width.
    /// </summary>
    public static readonly Pooled Shield = new("Effects/ShieldAura", () => Aura(
        new Node("Bubble").At(0, Waist, 0).With(new MeshRenderer(bubble, bubbleSkin)),
        new Node("Bands").At(0, Waist, 0).With(new MeshRenderer(bubbleBands), new Rotator { Rotate_Y = 150 }),
        Drift(Effects.Sparkles(0, White, Tones.Crystal.Light) with { Rate = 7, Radius = 4.1f, Speed = 0 })));

    /// <summary>
    /// Hoop by itself widens a single ring. The curve here makes a stream of rings close in
    /// instead, from 11 down to 0.2 of that, 2.2. At 2.5 a second, each living 0.7 s, one or two
    /// show at a time.
    /// </summary>
    public static readonly Pooled Magnet = new("Effects/MagnetAura", () => Aura(
        new Node("Magnet").At(3.2f, 6.6f, 0.5f).Holding(
            new Node("Model").Scaled(0.6f).With(new MeshRenderer(PickupModels.Magnet), new Hover { Rock = 14, Lift = 0.25f })),
        Drift(Effects.Hoop(Tones.Coral.Light, 11) with
        {
            Burst = 0,
            Rate = 2.5f,
            Lifetime = 0.7f,
            Facing = ParticleFacing.Level,
            SizeOverLife = new((0, 1), (1, 0.2f, Ease.InQuad)),
            AlphaOverLife = new((0, 0), (0.4f, 0.9f), (1, 0)),
        })));

    /// <summary>
    /// A turn at 240 degrees a second takes 1.5 s. The coins sit opposite each other, so one comes
    /// by every 0.75 s.
    /// </summary>
    public static readonly Pooled Multiplier = new("Effects/MultiplierAura", () => Aura(
        Orbit(240, Satellite(PickupModels.Coin, 3.3f, 0.5f), Satellite(PickupModels.Coin, -3.3f, 0.5f)),
        Drift(Effects.Sparkles(0, Gold, Tones.Gold.Light) with
        {
            Rate = 16,
            Radius = (1.5f, 3),
            Speed = 1,
            Acceleration = new(0, 6, -40)
        })));

    public static readonly Pooled Yoyo = new("Effects/YoyoAura", () => Aura(
        Orbit(420, Satellite(PickupModels.Yoyo, 3.6f, 0.5f).With(new ParticleEmitter(
            Effects.Sparkles(0, Coral, White) with { Loops = true, Rate = 14, Speed = 3, Size = (1.6f, 2.6f), Lifetime = 0.3f })))));

    public static void AddTo(Catalogue catalogue) => Pooled.AddTo(catalogue, Shield, Magnet, Multiplier, Yoyo);

    /// <summary>
    /// The scaling is put on an inner node, which leaves the outer one's scale alone. OutBack
    /// carries it a little past full size before it settles.
    /// </summary>
    static Node Aura(params Node[] parts) =>
        new Node("").Holding(new Node("Aura").With(new ScaleOnStart { duration = 0.35f, ease = Ease.OutBack }).Holding(parts));

    /// <summary>
    /// Loops is set last, so it wins over whatever the style says.
    /// </summary>
    static Node Drift(ParticleStyle style) => new Node("Drift").At(0, Waist, 0).With(new ParticleEmitter(style with { Loops = true }));

    static Node Orbit(float degreesPerSecond, params Node[] satellites) =>
        new Node("Orbit").At(0, Waist, 0).With(new Rotator { Rotate_Y = degreesPerSecond }).Holding(satellites);

    static Node Satellite(Mesh mesh, float x, float scale) => new Node("Satellite").At(x, 0, 0).Scaled(scale).With(new MeshRenderer(mesh));
}
