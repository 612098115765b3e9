/*
 * Puts together the level's runner, cameras, pickup pool and dissolver as root nodes, and fills
 * the GameModel with references to them on the way. The runner's parts are first made as loose
 * components and nodes inside a Controller, and the step that builds the player's root then hangs
 * those same objects in the tree, so a part that is only assigned and not hung there is not in the
 * scene. The shadow component shares the root's GroundDistance and falls back on it when its own
 * ray finds nothing.
 */
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>All of the level scene that is not interface: the runner, the cameras and the pools.</summary>
public static class RunnerRig
{
    /// <summary>
    /// Sets both the length of the transformation particles and the delay of the change itself, so
    /// that the two stay in step.
    /// </summary>
    const float TransformationSeconds = 0.9f;

    // The hero is built once the runner listens for it, and the pool's rotation depends on the hero.
    const int HeroOrder = 2, PoolOrder = 3;

    /// <summary>Holds the root on the start line until the run begins.</summary>
    static readonly AnimationController startPose = new(new AnimationState(PlayerScript.StartPoseState,
        new AnimationClip(1, loops: true).Position("", _ => new(0, 0, Controller.StartZ))));

    /// <summary>
    /// Painted once and shared by each level that is built. The first colour lies at the edges, the
    /// second in the middle.
    /// </summary>
    static readonly Texture goldLine =
        Stripes(Gold, White), violetLine = Stripes(Violet, Tones.Crystal.Face), fieryLine = Stripes(Coral, Gold);

    /// <summary>Builds the roots, and links the model to them.</summary>
    public static IEnumerable<Node> Build(GameModel model, HUDPanel hud)
    {
        // Comes first, because it sets model.cameraController, which the sideways manager takes
        // below.
        var camera = CameraRig.Build(model);
        var runner = model.controller = Runner(hud);
        runner.sidewaysManager = new() { camController = model.cameraController, playerController = runner };
        model.player = runner.playerScript;
        // The animator is created within the argument, so the model and the player's root hold the
        // same one. The sightline needs the finished root as its focus, hence the order.
        model.playerPosition = PlayerRoot(runner, model.introCameraAnimator = new() { Controller = startPose });
        var sight = CameraRig.Sightline(model.playerPosition);
        // The travelling lens is built inactive, so a search without includeInactive would miss it
        // and leave it without the sightline.
        foreach (var lens in camera.FindAllBelow<Camera>(includeInactive: true)) lens.Sight = sight;
        model.touchController = new() { Order = -1, Enabled = false };
        model.coinManager = new();
        return
        [
            model.playerPosition,
            camera,
            new Node("Run").With(
                model.touchController, model.coinManager, runner.sidewaysManager, runner.characterManager,
                new ActiveRunningTime { controller = runner }),
            Pool(),
            new Node("Dissolvers").With(Dissolving()),
            CollisionLamps.Build(runner.playerScript),
        ];
    }

    /// <summary>
    /// The controller starts disabled, like the follow camera and the touch controller, so building
    /// the scene does not start the run. PlayerRoot hangs most of what is made here; Build puts the
    /// character manager on the Run node.
    /// </summary>
    static Controller Runner(HUDPanel hud) => new()
    {
        Enabled = false,
        hudPanel = hud,
        characterManager = new() { isLoadingCharactersForGameplay = true, charactersLoadingInfo = Cast.LoadingList(), Order = HeroOrder },
        playerScript = new()
        {
            characterTransformationParticles = Effects.Transformation(TransformationSeconds),
            characterTransformationDelay = TransformationSeconds,
        },
        powerupController = Powerups(hud),
        hexlingProjectile = new() { projectileVFX = FlyingHexling() },
        alwaysHitWithHexling = true,
        sounds = new() { playerLand = Sounds.Land.Reference() },
        effetcs = [Effects.Landing, Effects.CoinGlint, Effects.Crash, Effects.Stumble, Effects.PowerUp],
        forcedSuperJumpHeight = 34,
        characterAngle = 32,
        laneChangeEase = Ease.OutSine,
        wallrupUpEase = Ease.OutQuad,
        speedVaultDetector = Detector(),
        lowObstacleDetector = Detector(),
        highObstacleDetector = Detector(),
    };

    static Node PlayerRoot(Controller runner, Animator startPoseAnimator)
    {
        var (ground, powerups) = (new GroundDistance(), runner.powerupController);
        // The centre is half the height, so the body reaches from 0 to 3.5 and the root's origin
        // lies at the feet. Change one with the other, or the runner floats or sinks.
        var body = new CharacterBody { Radius = 0.74f, Height = 3.5f, Center = new(0, 1.75f, 0.04f), StepHeight = 2.2f, SlopeLimit = 50 };
        return new Node("Player").Tagged(Tags.Player).At(0, 0, Controller.StartZ).OnLayer(Layers.Runner)
            .With(body, runner, runner.playerScript, powerups, ground, startPoseAnimator,
                new CharacterRewindManager { rewindDeathData = Rewind() })
            .Holding(
                new Node("Rotator"),
                new Node("Shadow").With(new BlobShadow(4.6f, 4.2f, 0.42f), new ShadowOnGround(ground)),
                Sensor("Vault sensor", runner.speedVaultDetector, centre: new(0, 1.5f, 7), size: new(2, 2, 8)),
                Sensor("Low sensor", runner.lowObstacleDetector, centre: new(0, -5, 0), size: new(2, 13, 3)),
                Sensor("High sensor", runner.highObstacleDetector, centre: new(0, 5, 0), size: new(2, 6, 3)),
                powerups.PowerupVacuumCollider,
                powerups.YoyoObject,
                powerups.ruinsparkFXLocation,
                runner.playerScript.characterTransformationParticles,
                new Node("Hexling").With(runner.hexlingProjectile).Holding(runner.hexlingProjectile.projectileVFX));
    }

    static PowerupController Powerups(HUDPanel hud)
    {
        // Made beforehand because each is needed twice: the muzzle as the yoyo's child and its
        // spawn point, the revealer as a collider on its node and as the sphere that the enlarger
        // works on.
        var (muzzle, revealer) = (new Node("Muzzle").At(0, 3.2f, 4), new SphereCollider { IsTrigger = true, Radius = 280 });
        // The yoyo and the magnet start inactive. The magnet's sphere is centred 18 ahead with a
        // radius of 33, so along the road it reaches from 15 behind the runner to 51 ahead.
        return new()
        {
            hudPanel = hud,
            umbrixRuinspark = Effects.Ruinspark,
            ruinsparkFXLocation = new Node("Spark place").At(0, 3.4f, 0),
            YoyoObject = new Node("Yoyo").Holding(muzzle).Inactive().With(new YoyoBehaviour
            {
                corvelleProjectile = Pickups.YoyoShot,
                impactFX = Effects.YoyoImpact,
                spawnPoint = muzzle,
                shootCooldown = 0.55f,
            }),
            PowerupVacuumCollider = new Node("Magnet")
                .With(new SphereCollider { IsTrigger = true, Radius = 33, Center = new(0, 6, 18) }, new ColliderTrigger())
                .Holding(new Node("Revealer").Tagged(Tags.HiddenCoinActivator)
                    .With(revealer, new MagnetCoinSphereEnlarger { sphereBox = revealer }))
                .OnLayer(Layers.PickupSensor).Inactive(),
        };
    }

    static Node Pool()
    {
        // One recycler serves as the component on the node and as the one that MainObjRecycler
        // works with.
        var pool = new ObjectRecycler();
        return new Node("Pool").With(pool, new MainObjRecycler
        {
            Order = PoolOrder,
            objectRecycler = pool,
            empty = Pickups.Nothing,
            magnet = Pickups.Magnet,
            multiplier = Pickups.Multiplier,
            shield = Pickups.Shield,
            yoyo = Pickups.Yoyo,
            giftBox = Pickups.GiftBox,
            butterfly = Pickups.Butterfly,
            narrativeTokens = [.. Tokens.All.Values.Select(token => token.Template)],
        });
    }

    /// <summary>
    /// The template's node joins none of the trees that Build returns; only this reference holds
    /// it.
    /// </summary>
    static DissolverManager Dissolving() => new()
    {
        dissolverTemplate = new Node("Dissolver").Add<Dissolver>(),
        dissolveDuration = 0.45f,
        dissolveEase = Ease.OutSine,
        lineWidth = 0.1f,
        lineTextureCorvelle = goldLine,
        lineTextureUmbrix = violetLine,
        lineTextureVixarra = fieryLine,
    };

    /// <summary>The crash is cleared away, and so is the place where the run goes on.</summary>
    static RewindDeathData Rewind() => new() { reverseDuration = 1.6f, removedObstaclesData = [new(30, 0), new(45, 0.5f), new(60, 1)] };

    /// <summary>
    /// PlayerRoot hangs this node under the one that carries the projectile, which also refers to
    /// it as projectileVFX. The emitter loops, and its sparkles stay in the world, so they trail
    /// behind the moving hexling.
    /// </summary>
    static Node FlyingHexling() => new Node("In flight").With(new ParticleEmitter(
            Effects.Sparkles(0, Tones.Violet.Light, Gold) with { Loops = true, Rate = 45, Speed = 4, StaysInWorld = true }))
        .Holding(Hexling.Build());

    /// <summary>
    /// Makes a new detector for each call, as each goes on a sensor node of its own. The sensors'
    /// layer also meets vault cues, so the tags narrow down what counts as an obstacle.
    /// </summary>
    static ObstacleDetector Detector() =>
        new() { tagsToCollideWith = [Tags.Obstacle, Tags.ObstacleDestructable, Tags.ObstacleIndestructible] };

    /// <summary>
    /// A trigger, so it notices obstacles without stopping the runner. The box is measured from the
    /// feet: the vault sensor spans 3 to 11 ahead (7 ± 4), the low one heights from -11.5 to 1.5,
    /// the high one from 2 to 8.
    /// </summary>
    static Node Sensor(string name, ObstacleDetector detector, Vector3 centre, Vector3 size) =>
        new Node(name).OnLayer(Layers.ObstacleSensor).With(new BoxCollider { IsTrigger = true, Center = centre, Size = size }, detector);

    /// <summary>
    /// The sine is 0 at both edges and 1 halfway across; a quarter of the way in it is about 0.71,
    /// so the middle colour already prevails. Only X counts, so the stripes run along Y.
    /// </summary>
    static PixelTexture Stripes(Color edge, Color middle) => PixelTexture.Painted(16, 16, place => Mix(edge, middle, Sin(place.X * PI)));
}

/// <summary>
/// Keeps the blob shadow on its node on whatever the runner is above: the ground, or the top of what he jumps over, so that a
/// jump shows where he will come down.
/// </summary>
sealed class ShadowOnGround(GroundDistance ground) : Component
{
    /// <summary>From a little above the feet, so that the ground just under them is still found; as far down as the runner looks.</summary>
    const float Lift = 0.5f, Reach = 30 + Lift;

    static readonly LayerMask below = LayerMask.Of(Layers.Ground, Layers.Obstacle);

    BlobShadow shadow = null!;

    /// <summary>
    /// The blob shadow must be on this same node, as PlayerRoot arranges.
    /// </summary>
    protected override void OnCreated() => shadow = Node.Require<BlobShadow>();

    /// <summary>
    /// Runs late in the frame, so that the shadow follows where the runner has got to in this
    /// frame, not where he was.
    /// </summary>
    protected override void OnLateFrame()
    {
        var from = Node.Position + Vector3.UnitY * Lift;
        // With the feet at 8 the ray starts at 8.5 and ends at -22; over an obstacle whose top is
        // at 6, the shadow lies at 6. Triggers are left out, or an invisible zone could catch it.
        // On a miss the runner's own ground reading decides the height, and the shadow is hidden
        // if that is not over ground either.
        bool isOver = Physics.CastRay(new(from, -Vector3.UnitY), out var hit, Reach, below, triggers: false);
        (shadow.GroundHeight, shadow.Enabled) = isOver ? (hit.Point.Y, true) : (ground.yPos, ground.isOverGround);
    }
}
