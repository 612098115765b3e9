/*
 * Builds the node trees for a boss fight's effects, from a monster's entrance to its defeat. Plain
 * bursts are particle emitters with a sound, while Lightning and Defeat also carry an Animator
 * whose clip finds their children by name, so those names must match the tracks. Entrance, Aura
 * and Defeat are built inactive and wait for their user to switch them on. The bolt mesh and the
 * controllers are static and shared by all the nodes built here, so a change to one shows in each.
 */
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>The effects of boss fights. They are made for something 26 high that is seen from afar.</summary>
static class DuelEffects
{
    /// <summary>When a beaten monster gives up the neighbour inside it.</summary>
    const float ReleaseAt = 1.7f, ReleaseSeconds = 5;

    /// <summary>
    /// One outline, down the right side from y = 46 to the tip at -6 and back up the left. The tip
    /// lies below zero, so the bolt reaches into the ground rather than ending above it.
    /// </summary>
    static readonly Mesh bolt = MeshKit.Model("Lightning", k => k.Sheet(0, Rgb(0xFFF3A8),
        new(-1, 46), new(5, 46), new(1.5f, 29), new(5.5f, 30), new(0, 13), new(3, 14), new(-3, -6), new(-1, 10), new(-4.5f, 9),
        new(0, 25), new(-4, 24)), Finish.Glowing);

    /// <summary>
    /// Each side flickers twice in a loop of 5.2 seconds: the left is on until 0.12, off at 0.15,
    /// and on again between 0.2 and 0.45; the right does the same 2.9 later. Each thunderclap comes
    /// 0.1 after the first flash of its side.
    /// </summary>
    static readonly AnimationController thundering = AnimationController.Playing(new AnimationClip(5.2f, loops: true)
        .Track("Left", AnimatedProperty.Active, time => new(time is < 0.12f or (> 0.2f and < 0.45f) ? 1 : 0))
        .Track("Right", AnimatedProperty.Active, time => new(time is (> 2.9f and < 3.02f) or (> 3.1f and < 3.35f) ? 1 : 0))
        .Event(0.1f, _ => Cues.Play(Sounds.Thunder))
        .Event(3, _ => Cues.Play(Sounds.Thunder, 1.2f)));

    /// <summary>
    /// Everything hangs on ReleaseAt. The Release node appears at 1.7, the neighbour has grown to
    /// 1.2 by 2.1, and the runaway's clock is held at zero until then, so it sets off from its
    /// starting point however ReleaseAt is changed. The clip leaves 3.3 seconds for the escape.
    /// </summary>
    static readonly AnimationController releasing = AnimationController.Playing(new AnimationClip(ReleaseSeconds)
        .Show("Release", ReleaseAt)
        .Scale("Neighbour", (ReleaseAt, 0.01f), (ReleaseAt + 0.4f, 1.2f, Ease.OutBack))
        .Position("Runaway", time => Fleeing(Max(0, time - ReleaseAt))));

    /// <summary>
    /// Moves the neighbour's figure itself, while the releasing clip scales the node around it, so
    /// the two don't compete for the same node.
    /// </summary>
    static readonly AnimationController cheering = AnimationController.Playing(MenuMotions.Cheering());

    /// <summary>
    /// Starts active and removes itself through Fleeting, so each burst needs a node of its own.
    /// </summary>
    public static Node Burst(Color colour) => Effects.Emitters("Burst", 0.1f,
            Effects.Puffs(10, 5) with { Colors = [White, colour], Speed = (12, 26) },
            Effects.Stars(8, colour, White) with { Speed = (20, 34), Size = (2, 3) })
        .With(new Fleeting()).AnnouncedBy(Sounds.Burst);

    /// <summary>
    /// Size scales the whole node; unlike Burst, it carries nothing that removes it.
    /// </summary>
    public static Node Hit(Color colour, float size) => Effects.Emitters("Hit", 0.1f,
            Effects.Stars(14, Gold, White, colour) with { Speed = (30, 55), Size = (3.5f, 5.5f), Lifetime = (0.6f, 0.9f) },
            Effects.Hoop(White, 46))
        .Scaled(size).AnnouncedBy(Sounds.BossHit);

    /// <summary>
    /// Rate keeps puffs coming after the first 18, and the ring is laid level to spread over the
    /// ground around the monster.
    /// </summary>
    public static Node Entrance(Color colour) => Effects.Emitters("Entrance", 0.9f,
            Effects.Puffs(18, 11) with { Colors = [White, colour], Rate = 24, Radius = 7, Spread = (55, 90), Speed = (16, 34) },
            Effects.Hoop(colour, 70) with { Facing = ParticleFacing.Level, Lifetime = 0.7f })
        .At(0, 2, 0).AnnouncedBy(Sounds.BossIntro).Inactive();

    /// <summary>What a monster gives off all the time.</summary>
    public static Node Aura(Color colour) => new Node("Aura").With(new ParticleEmitter(
        Effects.Sparkles(0, White, Mix(colour, White, 0.4f)) with
        {
            Loops = true,
            Rate = 12,
            Area = new(22, 4, 8),
            Spread = (0, 25),
            Speed = (8, 16),
            Drag = 0,
            Size = (2, 3.6f),
            Lifetime = (0.9f, 1.4f),
        })).Inactive();

    /// <summary>
    /// Both sides use the same mesh; the scale of -1 in x mirrors the right one, so the pair is
    /// symmetrical about the middle.
    /// </summary>
    public static Node Lightning() => new Node("Lightning").With(new Animator { Controller = thundering }).Holding(
        new Node("Left").At(-19, 0, 0).With(new MeshRenderer(bolt)),
        new Node("Right").At(19, 0, 0).Scaled(-1, 1, 1).With(new MeshRenderer(bolt)));

    /// <summary>The monster comes apart, the Hexling that wound it up makes off, and a neighbour is free again.</summary>
    public static Node Defeat(Color colour, FigureModel neighbour) => new Node("Defeat")
        .With(new Animator { Controller = releasing }).AnnouncedBy(Sounds.BossDefeat)
        .Holding(
            Effects.Emitters("Sputter", ReleaseAt, Effects.Stars(0, Gold, White, colour) with
            {
                Rate = 26,
                Area = new(16, 18, 6),
                Size = (2, 3.4f),
            }).At(0, 14, -5),
            new Node("Release").At(0, 0, -6).Inactive().AnnouncedBy(Sounds.Win).Holding(
                Effects.Emitters("Confetti", 0.1f, Effects.Puffs(16, 6) with { Speed = (10, 24) }, new()
                {
                    Mesh = Motes.Chip,
                    Burst = 70,
                    Colors = [Gold, Coral, Teal, Violet, White],
                    Spread = (0, 50),
                    Speed = (25, 60),
                    Drag = 2,
                    Acceleration = new(0, -22, 0),
                    Size = (1.2f, 1.9f),
                    Lifetime = (1.8f, 2.8f),
                    Facing = ParticleFacing.Tumbling,
                    Spin = (200, 600),
                }).At(0, 4, 0),
                new Node("Neighbour").At(-4, 0, -4).Turned(0, 170, 0).With(new BlobShadow()).Holding(neighbour.Build(cheering)),
                new Node("Runaway").Turned(0, 180, 0).Scaled(1.5f).Holding(Hexling.Build())))
        .Inactive();

    /// <summary>
    /// Weaves 5 to either side while the climb speeds up with the square of time: at 0 it is 9 up,
    /// after one second 14, and at the clip's end, 3.3 seconds on, about 63. The point is relative
    /// to the Release node.
    /// </summary>
    static Vector3 Fleeing(float time) => new(Sin(time * 4) * 5, 9 + time * time * 5, -4);

    /// <summary>
    /// Takes its node away one second after it starts, with all that the node holds, so whoever
    /// sets off a burst need not keep track of it.
    /// </summary>
    sealed class Fleeting : Component
    {
        const float Seconds = 1;

        protected override void OnStart() => Node.Destroy(Seconds);
    }
}
