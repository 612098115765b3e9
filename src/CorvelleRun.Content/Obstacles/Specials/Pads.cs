using static CorvelleRun.Content.ObstacleBodies;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>Trampolines: a blue one that throws the runner over a block, and a golden one that throws much higher.</summary>
static class Pads
{
    const float JumpReach = 12;

    static readonly Mesh low = Trampoline("Pad", Tones.Sky, 1), high = Trampoline("Super pad", Tones.Gold, 2);

    public static Node Pad() => Build(low, Tags.Jumper);

    public static Node SuperPad() => Build(high, Tags.SuperJumper);

    static Node Build(Mesh mesh, string tag)
    {
        var model = Model(mesh).With(Shadow(10, 11));
        var glitter = Effects.Sparkles(0, White, Tones.Gold.Light) with
        {
            Loops = true,
            Rate = 7,
            Area = new(7, 0, 6),
            Spread = 0,
            Drag = 0,
            Speed = (8, 13),
        };
        // The spring reaches as high as a jump: a child who jumps at the block behind it is thrown over, as coins promise.
        return new Node("").With(new ParticleEmitter(glitter)).Holding(model,
            Trigger("Spring", new(9, JumpReach, 6)).Tagged(tag).With(new PassingCue { sound = Sounds.JumpPad.Reference(), bounced = model }));
    }

    static Mesh Trampoline(string name, Tone tone, int arrows) => ObstacleMarks.Inked(name, k =>
    {
        k.Cylinder(default, 4.2f, 0.6f, ObstacleMarks.Steel, 14);

        // It leans towards the runner, who would otherwise see it only from the edge.
        using var lean = k.At(new(0, 1.3f, 0), new(-12, 0, 0));
        k.Ring(default, 4.6f, 0.7f, White, 14);
        using var _ = k.OnGround(0.2f);
        k.Glowing(() =>
        {
            k.Disc(0, 0, 0, 4.3f, tone.Face);
            for (int i = 0; i < arrows; i++)
                k.Decal(-0.1f, White, MeshKit.Chevron(0, (i - (arrows - 1) / 2f) * 2.6f, 2.9f - 0.4f * arrows));
        });
    });
}

/// <summary>Sounds as the runner enters its trigger, and may give a model a bounce.</summary>
sealed class PassingCue : RunnerTrigger
{
    [Wired] public SoundReference sound = null!;
    public Node? bounced;

    protected override void OnEnabled() => bounced?.Scaled(1).CancelTweens();

    protected override void OnRunnerEntered(Controller runner)
    {
        AudioManager.Instance.PlaySound2D(sound, 1);
        bounced?.PunchScale(new(-0.1f, 1.2f, -0.1f), 0.5f);
    }
}
