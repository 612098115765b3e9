/*
 * Describes the run's particle bursts as data and turns them into nodes. Puffs, Sparkles, Stars
 * and Hoop give base styles that callers adjust using "with"; Emitters makes one emitter per
 * style, and Burst adds a position offset for the pooled effects. Reward makes four variants of
 * one recipe in different tones. AddTo enters the pooled ones in the catalogue, while Splinters
 * and Transformation return new nodes, switched off, for their callers to hold and show.
 */
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>The bursts of the run. The named ones are pooled templates; the others are built into whatever needs them.</summary>
public static class Effects
{
    /// <summary>
    /// The dust is driven hard along +z, the way the runner goes, and lives 0.45 s at most, which
    /// is the length of the burst.
    /// </summary>
    public static readonly Pooled Landing = new("Effects/Landing", () => Burst(0.45f, new(0, 0.5f, 1.5f),
        Puffs(9, 2.1f) with { Spread = (80, 90), Radius = 1, Speed = (9, 15), Lifetime = (0.3f, 0.45f), Acceleration = new(0, 8, 150) }));

    public static readonly Pooled CoinGlint = new("Effects/CoinGlint", () => Burst(0.4f, new(0, 1.5f, 2),
        Sparkles(6, Tones.Gold.Light, White) with { Speed = (14, 22), Lifetime = (0.22f, 0.36f) }));

    public static readonly Pooled Crash = new("Effects/Crash", () => Burst(0.9f, new(0, 3.5f, 0),
        Puffs(12, 3.2f) with { Speed = (10, 20), Lifetime = (0.45f, 0.8f) }, Hoop(White, 14)));

    public static readonly Pooled Stumble = new("Effects/Stumble", () => Burst(0.8f, new(0, 5.5f, 0),
        Stars(7, Gold, Tones.Gold.Light) with { Spread = (20, 80), Speed = (14, 22), Acceleration = new(0, -45, 0) }));

    public static readonly Pooled PowerUp = Reward("PowerUp", Tones.Teal);
    public static readonly Pooled Treasure = Reward("Treasure", Tones.Gold);
    public static readonly Pooled Crystal = Reward("Crystal", Tones.Crystal);
    public static readonly Pooled Hex = Reward("Hex", Tones.Violet);

    /// <summary>
    /// Shots.Kickable uses this as the impact of a kicked shot too, so a change made for the yoyo
    /// shows there as well.
    /// </summary>
    public static readonly Pooled YoyoImpact = new("Effects/YoyoImpact", () => Burst(0.6f, default,
        Stars(9, Coral, Gold, White) with { Speed = (16, 28), Size = (2, 3.2f), Lifetime = (0.35f, 0.55f) }, Hoop(Tones.Coral.Light, 22)));

    /// <summary>The partner's sparks leap about him.</summary>
    public static readonly Pooled Ruinspark = new("Effects/Ruinspark", () => Burst(0.9f, default,
        Sparkles(0, Tones.Violet.Light, Tones.Crystal.Face) with
        {
            Rate = 40,
            Radius = (2, 3),
            Speed = (2, 6),
            Swirl = 420,
            Lifetime = 0.3f
        },
        Hoop(Tones.Violet.Light, 14) with { Facing = ParticleFacing.Level }));

    /// <summary>
    /// The pooled effects reach the catalogue through this list, so a new one has to be added here
    /// as well as declared.
    /// </summary>
    public static void AddTo(Catalogue catalogue) =>
        Pooled.AddTo(catalogue, Landing, CoinGlint, Crash, Stumble, PowerUp, Treasure, Crystal, Hex, YoyoImpact, Ruinspark);

    /// <summary>What a breakable obstacle bursts into. It is off until then, and flies on ahead of the runner.</summary>
    public static Node Splinters(params Color[] colours) => Emitters("Splinters", 1,
        new()
        {
            Mesh = Motes.Chip,
            Burst = 18,
            Colors = colours,
            Area = new(8, 4, 2),
            Direction = new(0, 0.55f, 1),
            Spread = (0, 32),
            Speed = (45, 80),
            Acceleration = new(0, -80, 0),
            Size = (2.2f, 4),
            Lifetime = (0.6f, 0.95f),
            Facing = ParticleFacing.Tumbling,
            Spin = (300, 700),
        },
        Puffs(8, 3.4f) with { Area = new(8, 3, 2), Speed = (4, 10), Acceleration = new(0, 4, 110) }).At(0, 2.5f, 0).Inactive();

    /// <summary>A whirl of light around the hero that ends in a burst after so many seconds.</summary>
    public static Node Transformation(float seconds) => Emitters("Transformation", seconds,
        Sparkles(0, Gold, White, Tones.Teal.Light) with
        {
            Rate = 70,
            Spread = 90,
            Radius = 4,
            Speed = -2,
            Acceleration = new(0, 40, 0),
            Drag = 0,
            Swirl = 520,
            Lifetime = 0.65f,
        },
        Hoop(Tones.Gold.Light, 13) with { Burst = 0, Rate = 6, Facing = ParticleFacing.Level, Spread = 0, Speed = 16, Lifetime = 0.5f },
        Stars(18, Gold, White, Tones.Teal.Light) with { Delay = seconds, Spread = (0, 85), Speed = (18, 30) }).Inactive();

    /// <summary>
    /// Sizes run from 65% of the given size up to all of it: 3.2 gives 2.08 to 3.2. No speed is set
    /// here, so callers add their own.
    /// </summary>
    public static ParticleStyle Puffs(int count, float size) => new()
    {
        Mesh = Motes.Puff,
        Burst = count,
        Colors = [White, Cream],
        Size = (size * 0.65f, size),
        Lifetime = (0.4f, 0.7f),
        Drag = 4,
        Spin = (-90, 90),
    };

    /// <summary>
    /// Callers that want a steady stream pass a count of 0 and set Rate. Stars builds on this
    /// style, so a change to Speed here reaches it and the callers that leave Speed alone.
    /// </summary>
    public static ParticleStyle Sparkles(int count, params Color[] colours) => new()
    {
        Mesh = Motes.Sparkle,
        Burst = count,
        Colors = colours,
        Size = (1, 1.9f),
        Speed = (10, 20),
        Lifetime = (0.35f, 0.6f),
        Drag = 4,
    };

    /// <summary>
    /// Keeps the count, colours and Speed of Sparkles but has its own size, lifetime and drag, so
    /// changes to those three in Sparkles do not carry over.
    /// </summary>
    public static ParticleStyle Stars(int count, params Color[] colours) =>
        Sparkles(count, colours) with
        {
            Mesh = Motes.FivePoints,
            Size = (1.2f, 2),
            Lifetime = (0.5f, 0.75f),
            Spin = (-360, 360),
            Drag = 2.5f
        };

    /// <summary>One ring that widens to a size and fades.</summary>
    public static ParticleStyle Hoop(Color colour, float size) => new()
    {
        Mesh = Motes.Hoop,
        Material = Motes.Sheer,
        Burst = 1,
        Colors = [colour],
        Size = size,
        Lifetime = 0.35f,
        SizeOverLife = Motes.Swell,
        AlphaOverLife = Motes.Fade,
    };

    /// <summary>A node with an emitter for each style, all of which emit for so many seconds.</summary>
    public static Node Emitters(string name, float seconds, params ParticleStyle[] styles) =>
        new Node(name).With([.. styles.Select(style => new ParticleEmitter(style with { Duration = seconds }))]);

    /// <summary>
    /// The offset goes to the controller, not to the node's own position. Callers here pass a time
    /// no shorter than the longest lifetime in their styles, such as 0.8 s for Stumble, whose stars
    /// live up to 0.75 s. Emitters writes that time over any Duration a style has.
    /// </summary>
    static Node Burst(float seconds, Vector3 offset, params ParticleStyle[] styles) =>
        Emitters("", seconds, styles).With(new EffetcController { posOffset = offset });

    /// <summary>
    /// The name completes the pool's key, so PowerUp becomes Effects/PowerUp. Only the tone's light
    /// shade varies, in the stars and the sparkles; the gold, the white and the ring stay the same.
    /// The 0.75 s matches the longest life that Stars gives, so lengthen both together.
    /// </summary>
    static Pooled Reward(string name, Tone tone) => new($"Effects/{name}", () => Burst(0.75f, Vector3.UnitY,
        Stars(9, tone.Light, Gold) with { Radius = 2, Speed = (16, 24), Size = (1, 1.5f) }, Sparkles(10, White, tone.Light),
            Hoop(White, 11)));
}
