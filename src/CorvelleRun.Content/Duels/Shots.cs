using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>Something that a boss throws: its model, the colour that it bursts in, and the sound of its launch.</summary>
public sealed record Missile(Mesh Mesh, Color Colour, SoundClip Sound);

/// <summary>
/// The templates of what bosses throw. A shot first hovers over its lane, which is marked on the ground meanwhile. Then it drops and
/// rolls at the runner, and only from then on can it hit anything.
/// </summary>
public static class Shots
{
    /// <summary>How long a kicked shot takes to swoop down to the runner's foot.</summary>
    public const float KickDelay = 0.28f;

    /// <summary>
    /// How long the kicked shot flies back to the boss: a little quicker than the usual 0.7 s, so that with the swoop the whole
    /// answer to a click stays under 0.9 s and reads as one kick.
    /// </summary>
    public const float KickFlight = 0.6f;

    const float Size = 1.3f, Middle = BossBody.ShotRadius * Size;
    // A kickable shot hovers low enough that its target stays clear of the lesson's text above it.
    const float HoverHeight = 13, KickableHoverHeight = 14;
    const float WarningSeconds = 0.95f, ClickSeconds = 2.3f;

    /// <summary>Far more than the shot itself, and about a fifth of the screen's width.</summary>
    const float ClickRadius = 11;

    static readonly Mesh sights = Model("Sights", k =>
    {
        for (int i = 0; i < 4; i++)
            using (k.Turned(0, 0, 45 + i * 90)) k.Slab([new(0, 6), new(1.7f, 8.6f), new(-1.7f, 8.6f)], 0.5f, White, 0.1f);
    }, new(Outline: 2, Glow: 1));

    static readonly Mesh halo = Model("Halo", k =>
    {
        using (k.Turned(90, 0, 0)) k.Ring(default, 6, 0.6f, Gold, 24);
    }, new(Outline: 2, Glow: 1));

    static readonly Mesh shard = Model("Shard", k =>
    {
        using (k.Turned(-90, 0, 0)) k.Lathe(default, White, 5, (0, 0), (0.7f, 1), (0, 4.5f));
    }, new(Outline: 1, Glow: 0.5f));

    /// <summary>It catches up from behind. The rules judge such a hit as they do a shot that was not kicked.</summary>
    public static Node Chasing(Missile missile) => Build(missile, Tags.Kickable, HoverHeight, Coral, new() { runDelay = WarningSeconds });

    public static Node Oncoming(Missile missile) => Build(missile, Tags.Obstacle, HoverHeight, Coral, new() { runDelay = WarningSeconds });

    public static Node Kickable(Missile missile)
    {
        var shot = new BossProjectileBehaviour
        {
            isKickable = true,
            runDelay = ClickSeconds,
            kickbackDuration = KickFlight,

            // The usual two seconds would close the window while the shot still hovers to be clicked; it stays open until a kick
            // begun at the last moment has landed.
            clickableDuration = ClickSeconds + KickDelay + KickFlight + 0.2f,
        };
        var node = Build(missile, Tags.Kickable, KickableHoverHeight, Gold, shot);
        var lift = shot.projAnim!.projectile.Parent!;
        var kick = new ShotKick
        {
            shot = shot,
            carrier = lift,
            kickDelay = KickDelay,
            kickFlight = KickFlight,
            swoopSound = Sounds.Throw.Reference(),
            kickSound = Sounds.Kick.Reference(),
            impactFX = Effects.YoyoImpact,
        };
        var button = new Button3DWithLayer { layerToCollideWith = Layers.Marker };
        button.onButtonBegin.Bind(kick.Kick);
        lift.Holding(new Node("Target").As(out var target).OnLayer(Layers.Marker)
            .With(new SphereCollider { IsTrigger = true, Radius = ClickRadius }, button)
            .Holding(
                new Node("Halo").With(new MeshRenderer(halo)),
                new Node("Crosshair").Scaled(1.35f).With(new Crosshair { bpb = shot, targetScale = new(0.6f) })
                    .Holding(new Node("Sights").With(new MeshRenderer(sights), new Rotator { Rotate_Z = 70 })),
                Ui.Sign("Word", 4.6f, Ui.Title("DUEL_KICK", 100).Tinted(Tones.Gold.Light).Pulsing(0.08f)).At(0, 9.5f, -3)));
        shot.clickableCollider = target;
        return node.With(kick);
    }

    static Node Build(Missile missile, string tag, float hoverHeight, Color warning, BossProjectileBehaviour shot)
    {
        var hovering = new Node("Hovering").Holding(
            new Node("Bob").With(shot.oscilate = new() { Speed = 5 }).Holding(Figure(missile)),
            LaneMarks.Sensor());
        var rolling = new Node("Rolling").At(0, Middle, 0).Holding(
            Figure(missile).With(shot.rotatorScript = new() { axis = new(0, 0, 7) }),
            Wake(missile.Colour),
            new Node("Hit box").Tagged(tag).OnLayer(Layers.Shot)
                .With(shot.projectileCollider = new BoxCollider { IsTrigger = true, Center = new(0, -1.2f, 0), Size = new(9, 5.6f, 4) })
                .With(shot.colliderTrigger = new()));
        var marks = new Node("Marks").With(new BossBlobShadow()).Holding(
            new Node("Shadow").As(out var shadow).With(new BlobShadow(7, 6, 0.5f)),
            LaneMarks.Stripe(warning).AnnouncedBy(Sounds.Warning, pitch: shot.isKickable ? 1.35f : 1));

        shot.projAnim = new()
        {
            projectile = hovering,
            objectEnabledAfterDrop = rolling,
            hideInitialProjectileAfterDrop = true,
            shadow = shadow,
            dropOffsetY = Middle - hoverHeight,
            dropEase = Ease.InQuad,
        };
        shot.Order = DuelCast.FollowingOrder + 1;
        shot.shadowMesh = marks;
        shot.ProjectileSounds = [missile.Sound.Reference()];
        shot.burstParticles = DuelEffects.Burst(missile.Colour);
        shot.burstParticlesOffset = Vector3.UnitY * Middle;
        return new Node(missile.Mesh.Name).With(new Body(), shot, shot.projAnim)
            .Holding(new Node("Lift").At(0, hoverHeight, 0).Holding(hovering), rolling.Inactive(), marks);
    }

    static Node Figure(Missile missile) => new Node("Model").Turned(0, 180, 0).Scaled(Size).With(new MeshRenderer(missile.Mesh));

    static Node Wake(Color colour) => new Node("Wake").At(0, 1 - Middle, 0)
        .With(new ParticleEmitter(Effects.Puffs(8, 3.4f) with
        {
            Loops = true,
            Duration = 60,
            Rate = 22,
            Colors = [White, Mix(colour, White, 0.5f)],
            Direction = Vector3.UnitZ,
            Spread = (10, 60),
            Speed = (16, 30),
            Area = new(5, 0, 0),
        }))
        .Holding(((int[])[-1, 1]).Select(side => new Node("Shard").At(side * 3, 0, 0).Turned(35, 180 + side * 40, 0)
            .With(new MeshRenderer(shard) { Tint = colour }, new AttackCrystal { distanceToTravel = -3 })));
}
