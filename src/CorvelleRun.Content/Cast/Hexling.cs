/*
 * Models a small winged figure in code and animates it with two looping controllers, one for the
 * flapping and one for the key on its back. Build hangs the meshes on named nodes, and the
 * flapping clip finds them by those names, so a renamed node must be renamed in the clip too.
 * Static initialisers run from top to bottom: colours come before the meshes that use them, and
 * Icon, which is taken from Build, comes last.
 */
using static CorvelleRun.Content.MeshKit;

namespace CorvelleRun.Content;

/// <summary>Morvane's imp of brass and folded paper. It is about 2 tall and 4 across, hovers around its node and faces +z.</summary>
public static class Hexling
{
    /// <summary>
    /// Serves as both the clip's length and the period of Beat, so the loop closes without a jump.
    /// </summary>
    const float FlapSeconds = 0.24f;

    static readonly Color brass = Color.Hex(0xE3AC45), paper = Palette.Cream, glow = Color.Hex(0xC07BFF);

    static readonly Mesh body = Model("Hexling", kit =>
    {
        kit.Ball(default, 0.8f, brass, 14);
        kit.Ring(new(0, -0.42f, 0), 0.68f, 0.07f, brass * 0.75f, 12);
        kit.BothSides(() =>
        {
            kit.Feather(Curve(new(0.35f, 0.55f, 0), new(0.8f, 0.85f, 0), new(0.62f, 1.4f, 0)), 0.17f, paper, Vector3.UnitZ, glow, 0.8f, 5);
            kit.Capsule(new(0.32f, -0.75f, 0.1f), 0.25f, 0.1f, 0.17f, brass * 0.75f, 6);
            // Both using declarations last until the end of the lambda, so they cover the painted
            // face but not the feather and capsule above.
            using var face = kit.Scaled(0.8f, 0.8f, 0.8f);
            using var finish = kit.With(Finish.Glowing);
            // Cuts the eye off along a line that rises outwards. With top at 0.14, a point at x
            // 0.06 may be no higher than 0.173, and one at x 0.38 no higher than 0.349.
            Vector2[] Scowling(Vector2[] eye, float top) =>
                [.. eye.Select(point => point with { Y = Min(point.Y, top + point.X * 0.55f) })];
            kit.Paint(3, Palette.Ink, Scowling(Oval(0.38f, 0.14f, 0.32f, 0.34f, 12), 0.14f));
            // The limit lies 0.09 lower than for the ink, which leaves a dark rim under the brow.
            kit.Paint(5, glow * 1.2f, Scowling(Oval(0.38f, 0.14f, 0.23f, 0.25f, 12), 0.05f));
            kit.Paint(7, Color.White, Oval(0.34f, 0.08f, 0.08f, 0.1f, 6));
            kit.Paint(3, Palette.Ink, [new(0, -0.28f), new(0, -0.44f), new(0.22f, -0.4f), new(0.38f, -0.22f)]);
            kit.Paint(5, Color.White, [new(0.08f, -0.27f), new(0.16f, -0.42f), new(0.24f, -0.25f)]);
        });
    }, new(Outline: 1, Gloss: 0.7f));

    static readonly Mesh wing = Model("Hexling wing", kit =>
    {
        // The outline starts at the origin, so the wing turns about its root.
        kit.Slab([new(0, 0), new(0.55f, -0.45f), new(0.75f, -0.1f), new(1.2f, -0.2f), new(1.2f, 0.25f), new(1.65f, 0.75f),
            new(0.55f, 0.7f)], 0.1f, paper, 0.03f);
        using (kit.With(default)) kit.Slab([new(0.1f, 0.03f), new(1.1f, -0.12f), new(1.1f, 0.25f)], 0.13f, glow, 0.01f);
    }, Finish.Inked);

    static readonly Mesh key = Model("Winding key", kit =>
    {
        kit.Rod(default, new(0, 0, -0.5f), 0.09f, brass);
        kit.BothSides(() =>
        {
            using (kit.At(new(0.3f, 0, -0.55f), new(60, 0, 0))) kit.Ring(default, 0.24f, 0.09f, brass, 10);
        });
    }, new(Outline: 1, Gloss: 0.7f));

    /// <summary>
    /// Beat runs from -1 to 1, so the right wing swings between -24 and 48 degrees about z and the
    /// left wing mirrors it. The body sinks by 0.1 as the wings reach the top.
    /// </summary>
    static readonly AnimationController flapping = AnimationController.Playing(new AnimationClip(FlapSeconds, loops: true)
        .Position("Imp", time => new(0, Beat(time) * -0.1f, 0))
        .Rotation("Right wing", time => new(0, 16, 12 + Beat(time) * 36))
        .Rotation("Left wing", time => new(0, -16, -12 - Beat(time) * 36)));

    /// <summary>
    /// One whole turn per loop: 180 degrees at 0.4 s and 360 at 0.8 s, which meets the start again.
    /// </summary>
    static readonly AnimationController winding = AnimationController.Playing(
        new AnimationClip(0.8f, loops: true).Rotation("", time => new(0, 0, time / 0.8f * 360)));

    public static Sprite Icon { get; } = Snapshot.Of(nameof(Hexling), () => Build().Turned(0, 190, 0),
        new(-2.4f, -2.2f, 4.8f, 4.8f), 256, outline: 0.08f);

    /// <summary>
    /// The left wing is the same mesh mirrored by a scale of -1. The key brings its own animator,
    /// so it turns independently of the flapping.
    /// </summary>
    public static Node Build() => new Node(nameof(Hexling)).With(new Animator { Controller = flapping }).Holding(
        new Node("Imp").With(new MeshRenderer(body)).Holding(
            new Node("Right wing").At(0.6f, 0.1f, -0.25f).With(new MeshRenderer(wing)),
            new Node("Left wing").At(-0.6f, 0.1f, -0.25f).Scaled(-1, 1, 1).With(new MeshRenderer(wing)),
            WindingKey().At(0, 0, -0.7f)));

    /// <summary>A brass key that sticks out towards -z and keeps turning.</summary>
    public static Node WindingKey() => new Node("Winding key").With(new MeshRenderer(key), new Animator { Controller = winding });

    /// <summary>
    /// One sine wave per flap: 0 at the start, 1 at 0.06 s, -1 at 0.18 s.
    /// </summary>
    static float Beat(float time) => Sin(time / FlapSeconds * Tau);
}
