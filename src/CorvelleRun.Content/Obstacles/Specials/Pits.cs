/*
 * Builds the two stretches of water and the plank that bridges the longer one. Build lays a
 * painted hole over the floor, describes its span to a FloorOpening, and stacks three tagged
 * triggers that a falling runner meets one after another. The middle trigger carries the
 * WaterSplash, and the lowest names the point beyond the water for a respawn. The mesh, the
 * opening and the triggers are all derived from the same from and length, so they stay in step.
 */
using static CorvelleRun.Content.ObstacleBodies;
using static CorvelleRun.Content.ObstacleMarks;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>
/// Deep water across all lanes: a pit to jump, around its cell, and a chasm that needs a plank, a pad or a wall. One to a map.
/// </summary>
static class Pits
{
    const float PitLength = 2 * Cell, ChasmLength = 6 * Cell, Across = TrackWidth + 2, PlankHeight = 0.5f;

    /// <summary>Above whatever is painted on the floor.</summary>
    const float PaintHeight = 0.26f;

    /// <summary>
    /// Hole draws with this outline. Static fields are initialised from top to bottom, so it has to
    /// stay above pit and chasm.
    /// </summary>
    static readonly Vector2[] ripple =
        [new(-1, 0.6f), new(-0.5f, -0.5f), new(0, 0), new(0.5f, -0.5f), new(1, 0.6f), new(0.5f, 0.1f), new(0, 0.8f), new(-0.5f, 0.1f)];

    static readonly Mesh pit = Hole("Pit", PitLength, JumpColour), chasm = Hole("Chasm", ChasmLength, Gold);

    static readonly Mesh plank = Inked("Plank", k =>
    {
        const int boards = 13;
        const float each = (ChasmLength + 4) / boards;
        for (int i = 0; i < boards; i++)
        {
            // The boards run from -2 to ChasmLength + 2, so the plank rests on 2 units of floor at
            // either end. Plank's ground box covers the same span without the gaps seen between
            // the boards.
            float z = (i + 0.5f) * each - 2;
            using (k.With(default)) k.Block(new(0, 0, z), new(Width, PlankHeight, each - 0.5f), Mix(Pine, Cream, i % 2 * 0.3f), 0);
            if (i % 3 == 0) k.BothSides(() => k.Rod(new(5.3f, 0, z), new(5.3f, 1.8f, z), 0.45f, Wood));
        }
    });

    static readonly ParticleStyle spray = Effects.Puffs(26, 2.4f) with
    {
        Colors = [White, Tones.Sky.Light, Tones.Sky.Face],
        Spread = (5, 32),
        Speed = (22, 40),
        Acceleration = new(0, -70, 0),
        Drag = 0,
        Lifetime = (0.6f, 1),
    };

    /// <summary>
    /// Starts one cell before its own and ends one cell after, while the chasm starts at its cell
    /// and runs forward only.
    /// </summary>
    public static Node Pit() => Build(pit, -PitLength / 2, PitLength);

    public static Node Chasm() => Build(chasm, 0, ChasmLength);

    public static Node Plank() =>
        new Node("").Holding(Ground(new(Width, 2, ChasmLength + 4)).At(0, PlankHeight - 1, ChasmLength / 2), Model(plank));

    static Node Build(Mesh mesh, float from, float length)
    {
        var opening = new FloorOpening { from = from, to = from + length };
        // The emitter must not play when it is enabled, or water would spray before anyone has
        // fallen in.
        var splash = new WaterSplash { sound = Sounds.Splash.Reference(), spray = new(spray) { PlaysWhenEnabled = false } };
        // One cell past the far edge: two cells on from a pit's own place, seven from a chasm's.
        var revival = new Node("Beyond").At(0, 0.1f, from + length + Cell);
        return new Node("").With(opening).Holding(
            Ground(Vector3.One).Out(out opening.groundBefore), Ground(Vector3.One).Out(out opening.groundBeyond),
            Below(Tags.DontHackY, top: 4), Below(Tags.DeadlyFall, top: -2).With(splash).Holding(new Node("Spray").With(splash.spray)),
            Below(Tags.InstantDeath, top: -9).With(new CustomRespawnPoint { respawnPoint = revival }),
            revival, Model(mesh).At(0, 0, from));

        // The box is 60 high and is lowered by as much, so its upper side ends at top. It reaches
        // 2 past each edge of the water.
        Node Below(string tag, float top) => Trigger(tag, new(60, 60, length + 4)).Tagged(tag).At(0, top - 60, from + length / 2);
    }

    /// <summary>The floor is still drawn, so the water is painted on it. Whoever falls sinks through the paint and out of sight.</summary>
    static Mesh Hole(string name, float length, Color rim) => Inked(name, k =>
    {
        const float farWall = 8;
        Color deep = Rgb(0x101C66), water = Rgb(0x1659D6), stone = Rgb(0x6A63B8);
        // The colour is deep along both sides and brightest in the middle. It also darkens over
        // the last 3 * 8 = 24 units: 12 before the far edge, the bright share is halved.
        k.Glowing(() => k.Surface(4, (int)(length / 6), uv => new((uv.X - 0.5f) * Across, PaintHeight, uv.Y * length),
            uv => Mix(deep, water, Sin(uv.X * PI) * Min(1, (1 - uv.Y) * length / (3 * farWall)))));
        foreach (float z in (float[])[0, length])
            using (k.Moved(0, 0, z)) k.StripedBar(0.2f, new(Across + 2, 0.6f, 1.4f), rim, 9);
        for (float z = Cell / 2; z < length; z += Cell)
            k.BothSides(() => k.Box(new(Across / 2 + 0.3f, 0.3f, z), new(1.4f, 0.9f, Cell), Cream));
        using var _ = k.OnGround(PaintHeight + 0.08f);
        k.Gradient(0, length - farWall / 2, 0, Across, farWall, deep, stone);
        for (int i = 0; i < 17; i++)
            k.Panel((i - 8) * 2.3f, length - 2 - i % 2 * 2.6f, -0.08f, 3.8f, 2.1f, Mix(stone, i % 2 == 0 ? Lilac : deep, 0.25f), 0.4f);
        // The remainder scatters the ripples across -17 to 17 in a fixed pattern: x is -17, then
        // -3.3, then 10.4. The count keeps the last one below length - 9, short of the far wall.
        for (int i = 0; i < (length - farWall - 4) / 1.6f; i++)
            using (k.At(new(i * 13.7f % 34 - 17, 3 + i * 1.6f, 0), default, new(2.2f, 0.9f, 1)))
                k.Glowing(() => k.Decal(0, Tones.Sky.Light, ripple));
        // The rim colour decides whether the jump sign is painted on the floor before the edge. A
        // chasm given JumpColour would get the sign too.
        if (rim != JumpColour) return;
        k.Panel(0, -5, 0, Across, 9, JumpColour);
        k.Glowing(() =>
        {
            for (int i = -1; i <= 1; i++) k.Decal(-0.1f, White, MeshKit.Chevron(i * Lane, -5, 4.4f));
        });
    });
}

/// <summary>Throws up spray where the runner goes under.</summary>
sealed class WaterSplash : RunnerTrigger
{
    [Wired] public ParticleEmitter spray = null!;
    [Wired] public SoundReference sound = null!;

    protected override void OnRunnerEntered(Controller runner)
    {
        // Move the emitter before playing it. The runner is already below the surface here, so the
        // height is set to 0.5 to let the spray show above the water.
        spray.Node.Position = runner.Node.Position with { Y = 0.5f };
        spray.Play();
        AudioManager.Instance.PlaySound2D(sound, 1);
    }
}
