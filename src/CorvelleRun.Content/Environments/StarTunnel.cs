using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>The enchanted piece: a portal opens in the way and leads through a tunnel of stars.</summary>
public static class StarTunnel
{
    const float Radius = 33, Axis = 16;
    const int Blocks = PiecePlan.UsualBlocks + 2;

    // The way out flashes the screen for a quarter of a second. What stands just past the exit must be in sight, through it, long
    // enough for a reaction and a second swipe of 0.25 s each, even at the maps' top speed: the flash comes that far before the
    // exit, where the maps put nothing in the way.
    const float FlashIn = 0.1f, FlashOut = 0.15f, Reaction = 0.25f, TopSpeed = 130;
    const float WayOut = Blocks * Length - (FlashIn + FlashOut + 2 * Reaction) * TopSpeed;

    static readonly Color[] spectrum = [Rgb(0xFF8FD0), Rgb(0xFFD870), Rgb(0x70F0E0), Rgb(0xB8A0FF)];

    static readonly Scenery floor = Of("Starlit floor", k =>
    {
        using var _ = k.With(new(Glow: 0.7f));
        Lanes(
            (from, to) => k.Tiles(from, to, (2, 8), Rgb(0x7C70E0), Chequered(0x5448B8, 0x6458CC), corner: 1.2f, joint: 0.3f),
            (from, to) => k.Tiles(from, to, (1, 8), White, (_, row) => spectrum[row % 4], joint: 0.3f));
        k.BothSides(() => k.Strip(Kerb, Radius, 0, Rgb(0x4034A0)));
    });

    static readonly Scenery tube = Of("Tube of stars", k =>
    {
        using var glow = k.With(Finish.Glowing);
        k.Surface(20, 2, uv => Wall(uv.X, Radius, uv.Y * Length), uv => Mix(Rgb(0x241A78), Rgb(0x6838B0), Abs(Cos(uv.X * Tau))));
        k.Surface(20, 2, uv => Wall(-uv.X, Radius + 1, uv.Y * Length), _ => spectrum[3]);
        for (int hoop = 0; hoop < 2; hoop++)
            using (k.At(new(0, Axis, hoop * Length / 2), new(90, 0, 0))) k.Ring(default, Radius - 1.4f, 0.6f, spectrum[hoop * 2], 28);
        for (int i = 0; i < 26; i++)
        {
            var at = Wall(0.17f + 0.66f * Scatter(i), Radius - 4, i * 2);
            float size = 0.8f + 1.6f * Scatter(i + 40);
            k.Decal(at.Z, i % 3 == 0 ? White : spectrum[i % 4], Star(at.X, at.Y, size, size * 0.42f, 4 + i % 2));
        }
    });

    static readonly Mesh rim = Model("Portal", k =>
    {
        using (k.Turned(90, 0, 0)) k.Ring(default, Radius + 1, 3, spectrum[3], 24);
        foreach (var (i, at) in Oval(0, 0, Radius + 1, Radius + 1, 12).Index()) k.Decal(-3.2f, spectrum[i % 3], Star(at.X, at.Y, 5, 2.3f));
        k.MaterialSlot = SceneryPaints.LightSlot;
        for (int arm = 0; arm < 6; arm++)
            k.Surface(1, 8,
                uv => Wall((uv.Y * 1.6f + uv.X * 0.5f + arm) / -6, Radius * (0.25f + 0.75f * uv.Y), 0) - new Vector3(0, Axis, 0),
                uv => spectrum[arm % 4].WithAlpha(0.55f * Max(uv.Y, 0)));
    }, new(Glow: 0.85f));

    static readonly Mesh banks = Model("Portal clouds", k => k.BothSides(() =>
    {
        for (int i = 0; i < 5; i++) k.Ball(new(Radius + 8 + i * 15, 0, 4), new Vector3(13, 20 - i * 2 + i % 2 * 6, 7), Rgb(0xE8DCFF), 10);
    }), new(Glow: 0.5f));

    // The motes drift in the vault, above anything that stands on the road or hangs over it, and sparsely: spread down to the
    // floor, they crossed the road and the camera all the way through and drew the eye from what was coming.
    const float MotesLow = 20, MotesHigh = 30;

    static readonly ParticleStyle motes =
        Weathers.Falling(Model("Mote", k => k.Sheet(0, White, Star(0, 0, 0.7f, 0.25f, 4)), Finish.Glowing))
        with
        {
            Area = new(46, MotesHigh - MotesLow, Length * Blocks),
            Rate = 20,
            Direction = -Vector3.UnitZ,
            Colors = spectrum,
            Spin = (60, 160),
        };

    static readonly ParticleStyle burst = motes with
    {
        Loops = false,
        Rate = 0,
        Burst = 35,
        Area = new(36, MotesHigh - MotesLow, 30),
        Direction = Vector3.UnitZ,
        Spread = (0, 15),
        Speed = (30, 60),
        Lifetime = 1.2f,
        Size = (1.4f, 2.6f),
    };

    public static PiecePlan Piece { get; } = new("Star tunnel", [new(floor, null, null, tube)])
    {
        Maps = MapSet.Enchanted,
        BlockCount = Blocks,
        RunUp = 1,
        Fittings = (piece, paints) => piece.Holding(
            paints.Show(banks),
            Portal(paints, 0).With(new ScaleOnStart { initialScale = new(0.2f), delay = 1, duration = 1.5f, ease = Ease.OutBack }),
            Portal(paints, Length * Blocks),
            new Node("Burst").At(0, (MotesLow + MotesHigh) / 2, 30).With(new ParticleEmitter(burst) { PlaysWhenEnabled = false }, out var greeting),
            new Node("Motes").At(0, (MotesLow + MotesHigh) / 2, Length * Blocks / 2).With(new ParticleEmitter(motes), out var drift)
                .With(new PortalTunnelVfx { particles = [drift] }),
            Sheet("Way in", 2).With(new PortalEffect { fxType = PortalEffect.EffectType.StartEffect, pfx = greeting }),
            Sheet("Way out", WayOut).With(new PortalEffect
            {
                fxType = PortalEffect.EffectType.Transition,
                fadeInDuration = FlashIn,
                fadeOutDuration = FlashOut,
            }),
            PiecePlan.Trigger("Starlight", new(0, Axis, Length * Blocks / 2), new(Radius * 2, Radius * 2, Length * Blocks))
                .With(new LightCollider())),
    };

    static Vector3 Wall(float turn, float radius, float z) => new(Sin(turn * Tau) * radius, Axis - Cos(turn * Tau) * radius, z);

    static Node Portal(SceneryPaints paints, float z) => paints.Show(rim).At(0, Axis, z).With(new Rotator { Rotate_Z = 45 });

    static Node Sheet(string name, float z) => PiecePlan.Trigger(name, new(0, 25, z), new(60, 60, 4));
}
