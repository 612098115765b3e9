/*
 * Builds the 3D set on which a chest opens, the camera that films it into a texture, and the piece
 * of interface that shows the texture. Three controllers run side by side: dropping moves the Drop
 * node that holds the chests, bursting turns the chest itself, and lifting turns its lid. They
 * send each other nothing and, when no part is skipped, keep step because they share DropSeconds
 * and RattleSeconds. The chest's events then switch on the fountain, the blaze and the glitter.
 */
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>Where a chest drops, rattles and bursts open, filmed far below the scene.</summary>
sealed class ChestStage
{
    /// <summary>Seconds from the screen's opening until the lid flies up.</summary>
    public const float BurstAt = DropSeconds + RattleSeconds;

    /// <summary>
    /// LandsAt has to stay below DropSeconds: the rest of that second, from 0.45 on, is for the
    /// bounce and the squash.
    /// </summary>
    const float LandsAt = 0.45f, DropSeconds = 1, RattleSeconds = 0.7f, OpenDegrees = 104, Yaw = 16, Side = 1400;
    const int Pixels = 900;
    const string Out = "out", Resting = "Resting";

    // The rattle is the part of the opening that a click may skip.
    static readonly AnimationController dropping = new(
        new AnimationState(ChestRewardMenu.SceneDropping, new AnimationClip(DropSeconds)
            .Position("Drop", (0, new(0, 34, 0)), (LandsAt, default, Ease.InQuad), (0.62f, new(0, 1.8f, 0), Ease.OutQuad),
                (0.78f, default, Ease.InQuad))
            .Scale("Drop", (0, new(0.85f, 1.25f, 0.85f)), (LandsAt, new(0.85f, 1.25f, 0.85f)), (0.5f, new(1.3f, 0.62f, 1.3f)),
                (0.64f, new(0.95f, 1.1f, 0.95f)), (0.82f, new(1.08f, 0.9f, 1.08f)), (DropSeconds, Vector3.One))
            .Show("Dust", LandsAt)
            .Event(LandsAt, _ => Cues.Play(Sounds.ChestDrop))).Then(ChestRewardMenu.SceneOpening, fade: 0),
        new AnimationState(ChestRewardMenu.SceneOpening, new AnimationClip(RattleSeconds / 0.4f)
            .Position("Drop", _ => default)
            .Scale("Drop", (0, 1), (RattleSeconds, 1.12f, Ease.InQuad), (RattleSeconds + 0.4f, 1, Ease.OutBack))
            .Event(0.01f, _ => Cues.Play(Sounds.ChestRattle))));

    /// <summary>
    /// Each state begins at the angle where the one before it ends, since they follow without a
    /// fade. The fall spins from 16 + 200 = 216 degrees down to Yaw at 0.45 seconds. The rattle's
    /// swing is multiplied by time, so it starts from nothing and reaches at most 8 * 0.7 = 5.6
    /// degrees of yaw and 8.4 of roll. The resting sine makes one full turn in the clip's 5
    /// seconds, which hides the seam of the loop.
    /// </summary>
    static readonly AnimationController bursting = new(
        new AnimationState("Falling", new AnimationClip(DropSeconds).Rotation("", time => new(0, Yaw + 200 * Max(0, 1 - time / LandsAt), 0)))
            .Then(ChestRewardMenu.SceneOpening, fade: 0),
        new AnimationState(ChestRewardMenu.SceneOpening, new AnimationClip(RattleSeconds)
            .Rotation("", time => new(0, Yaw + 8 * time * Sin(time * 31), 12 * time * Sin(time * 45)))).Then(Out, fade: 0),
        new AnimationState(Out, new AnimationClip(0.6f)
            .Rotation("", _ => new(0, Yaw, 0))
            .Position("", (0, default), (0.2f, new(0, 2, 0), Ease.OutQuad), (0.6f, default, Ease.OutBounce)))
        {
            Scripts = [new OnChestOutFinished(delayOnEnter: 0.05f)],
        }.Then(Resting, fade: 0),
        new AnimationState(Resting, new AnimationClip(5, loops: true).Rotation("", time => new(0, Yaw + 7 * Sin(time / 5 * Tau), 0))));

    /// <summary>
    /// The lid stays shut for the whole drop, as time - DropSeconds is held at zero until then, and
    /// after that knocks open by up to 0.7 * 16 = 11.2 degrees. Abs keeps it from turning through
    /// the chest's rim.
    /// </summary>
    static readonly AnimationController lifting = new(
        new AnimationState("Shut", new AnimationClip(BurstAt)
            .Rotation("", time => new(Max(0, time - DropSeconds) * 16 * Abs(Sin(time * 19)), 0, 0))).Then(ChestRewardMenu.LidOpening, fade: 0),
        new AnimationState(ChestRewardMenu.LidOpening, new AnimationClip(0.35f)
            .Rotation("", (0, default), (0.35f, new(OpenDegrees, 0, 0), Ease.OutBack))));

    static readonly Mesh plinth = MeshKit.Model("Plinth", k =>
    {
        k.Cylinder(new(0, -2.3f, 0), 9.4f, 1.2f, Gold, 40, 0.3f);
        k.Cylinder(new(0, -1.4f, 0), 8.6f, 1.15f, Cream, 40, 0.3f);
    }, new(Outline: 1, Gloss: 0.2f));

    readonly RenderTexture film = new(Pixels, Pixels);
    readonly Node fountain = Fountain().Inactive(), glitter = Glitter().Inactive();
    readonly Node blaze = Ui.Layer("Blaze", Ui.Rays(1700, Tones.Gold.Light), Ui.Glow(1100, White)).PoppingIn(from: 0.1f).Inactive();

    public ChestStage(ChestRewardMenu menu)
    {
        menu.chests3D = [.. ChestLook.All.Select(Chest)];
        menu.chestRewardAnimators = [.. ChestLook.All.Select(_ => dropping)];
        menu.spiralVfx2Rewards = Spiral("Small spiral", rate: 45, Gold, White);
        menu.spiralVfx3Rewards = Spiral("Large spiral", rate: 90, Gold, White, Tones.Crystal.Face, Tones.Coral.Light);
        // The clips of dropping find their targets by the names "Drop" and "Dust", so these must
        // match. The chests and spirals have to be assigned before this, because they are held
        // here. The clear background lets the blaze in Picture show around the chest.
        Root = menu.parent3DChestOpenning = new Node("Chest stage").At(0, -30000, 0).Holding(
            new Node("Camera").At(0, 21, -52).Turned(16, 0, 0).With(new Camera
            {
                Target = film, FieldOfView = 35, FarPlane = 120, Mask = LayerMask.Of(Layers.Interface3D), Clear = ClearMode.Color,
                Background = Color.Clear, SeesAtmosphere = false,
            }),
            new Node("Plinth").With(new MeshRenderer(plinth)),
            new Node("Drop").At(0, 34, 0).Holding(menu.chests3D),
            Effects.Emitters("Dust", 1, Effects.Puffs(18, 3.6f) with { Spread = (78, 90), Radius = 5, Speed = (12, 22) }).Inactive(),
            fountain, glitter, menu.spiralVfx2Rewards, menu.spiralVfx3Rewards)
            .With(new Animator { Controller = dropping }).OnLayer(Layers.Interface3D).Inactive();
        // Only Root is switched on with the picture; the other three wait for the chest's events.
        // They are put out again on hiding and on each showing, so that a second opening does not
        // begin with them lit.
        Picture = Ui.Box("Stage", Side, Side, blaze, Ui.Layer("Chest").With(new TextureImage { Texture = film }))
            .With(new MenuActivator
            {
                enableThruHierarchy = true, disableThruHierarchy = true, objsToActivateOnActivate = [Root],
                objsToDeactivateOnDeactivate = [Root, fountain, glitter, blaze],
            })
            .WhenShown(() => fountain.Active = glitter.Active = blaze.Active = false);
    }

    public Node Root { get; }

    /// <summary>The piece of interface that shows the stage, and runs it for as long as it is shown.</summary>
    public Node Picture { get; }

    /// <summary>
    /// Drag aside, a coin thrown straight up at 36 against 48 of gravity peaks after 0.75 seconds,
    /// 13.5 units up, so its lifetime of 1.1 seconds or more also shows it falling.
    /// </summary>
    static Node Fountain() => Effects.Emitters("Fountain", 0.6f,
        new()
        {
            Mesh = PickupModels.Coin, Burst = 14, Rate = 30, Area = new(6, 0, 3), Spread = (0, 24), Speed = (26, 36), Size = (0.6f, 0.85f),
            Acceleration = new(0, -48, 0), Lifetime = (1.1f, 1.5f), Facing = ParticleFacing.Tumbling, Spin = (200, 600),
            SizeOverLife = new((0, 0.4f), (0.1f, 1), (0.8f, 1), (1, 0)),
        },
        Effects.Stars(16, Gold, White, Tones.Teal.Light) with { Spread = (0, 80), Speed = (22, 36), Size = (1.6f, 2.8f) },
        Effects.Hoop(White, 26)).At(0, 5, 0);

    /// <summary>
    /// It loops, because it goes on for as long as the chest rests open. A rate of 9 and lifetimes
    /// of 1 to 1.6 keep about 9 to 14 sparkles in sight.
    /// </summary>
    static Node Glitter() => Effects.Emitters("Glitter", 1, Effects.Sparkles(0, White, Tones.Gold.Light) with
    {
        Loops = true,
        Rate = 9,
        Area = new(8, 1, 4),
        Spread = (0, 25),
        Speed = (5, 9),
        Drag = 0.5f,
        Lifetime = (1, 1.6f),
    }).At(0, 5.5f, 0);

    /// <summary>
    /// The delay is 1.7 - 0.4 = 1.3 seconds, so a spiral switched on as the opening starts sets in
    /// during the rattle. The negative speed draws the sparkles inwards.
    /// </summary>
    static Node Spiral(string name, float rate, params Color[] colours) => Effects.Emitters(name, 1.2f, Effects.Sparkles(0, colours) with
    {
        Delay = BurstAt - 0.4f,
        Rate = rate,
        Spread = 90,
        Radius = 8.5f,
        Speed = -3,
        Acceleration = new(0, 30, 0),
        Drag = 0,
        Swirl = 420,
        Lifetime = 1.1f,
    }).Inactive();

    /// <summary>
    /// The look's first child has to be its lid, since that is the node which gets the lifting
    /// controller. All chests light the same fountain, blaze and glitter of this stage. Each one
    /// starts inactive, and choosing which to show is left to the menu.
    /// </summary>
    Node Chest(ChestLook look)
    {
        var (chest, events) = (look.Build(), new AnimatorChestEvents());
        chest.Children[0].With(new Animator { Controller = lifting });
        events.onBeginOut.Bind(() => fountain.Active = blaze.Active = true);
        events.onBeginOut.Sounding(Sounds.ChestOpen);
        events.onFinishedOut.Bind(() => glitter.Active = true);
        return chest.With(events, new Animator { Controller = bursting }).Inactive();
    }
}
