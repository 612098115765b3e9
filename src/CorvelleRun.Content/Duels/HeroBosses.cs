using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

/// <summary>The two heroes as the villain's opponents. Their tuning goes by difficulty.</summary>
static class HeroBosses
{
    /// <summary>Seconds from a volley's last shot to the shot down another lane that may follow it.</summary>
    const float PincerAfterVolley = 1.1f, PincerSpread = 0.35f;

    static readonly Color dusk = Rgb(0x5B46D8), moonlight = Rgb(0xFFE9A0);

    static readonly Missile owlBall = new(Model("Owl ball", k =>
    {
        k.Ball(default, 2.9f, dusk, 16);
        k.BothSides(() =>
        {
            k.Ball(new(1.1f, 0.5f, 2.2f), new Vector3(1.15f, 1.15f, 0.7f), Gold);
            k.Ball(new(1.1f, 0.5f, 2.7f), new Vector3(0.55f, 0.55f, 0.3f), Ink);
            k.Feather(Curve(new(1.2f, 2, 0), new(2.2f, 2.8f, 0), new(2.8f, 3.8f, 0)), 0.6f, Amber, Vector3.UnitZ);
        });
        k.Ball(new(0, -0.7f, 2.8f), new Vector3(0.45f, 0.7f, 0.5f), Amber);
    }, new(Outline: 1.5f, Gloss: 0.3f)), Violet, Sounds.Launch);

    static readonly Missile nightStar = new(Model("Night star", k =>
    {
        k.Slab(Star(0, 0, 3.6f, 1.7f), 1.3f, moonlight, 0.3f);
        k.Ball(default, new Vector3(1.2f, 1.2f, 1), dusk);
    }, new(Outline: 1.5f, Glow: 0.5f)), Gold, Sounds.Zap);

    public static Node Umbrix()
    {
        var star = Shots.Oncoming(nightStar);
        var boss = new BossBehaviourUmbrix
        {
            bossType = Bosses.BossCharacter.UmbrixBoss,
            distanceFromThePlayerStage3 = 66,
            attackAnimations = [HeroMotions.BossThrow],
            introThrowAnimState = HeroMotions.BossThrow,
            firstThrowTutorialDelay = 2.55f,
            obstaclesSpawnedFinalFight = [Shots.Kickable(owlBall), star, star, star],
            bossParameters = [Tuning(2, 0.1f), Tuning(1.6f, 0.4f), Tuning(1.2f, 0.65f)],
            applySequencesPerModeDiff = true,
            projectileSequencesEasy = Sequences(new Volley(1, 0.7f, 1)),
            projectileSequencesMedium = Sequences(new(1, 0.7f, 0.6f), new(2, 0.7f, 0.4f)),
            projectileSequencesHard = Sequences(new(1, 0.6f, 0.3f), new(2, 0.6f, 0.4f), new(3, 0.6f, 0.3f)),
        };
        var node = Build(boss, Characters.Umbrix);
        boss.projectileSpeedStage3 = 2;
        return node;
    }

    public static Node Corvelle()
    {
        var boss = new BossBehaviourCorvelle
        {
            bossType = Bosses.BossCharacter.CorvelleBoss,
            distanceFromThePlayerStage3 = YoyoSweep.Reach,
            // Later than the usual 0.7 s: the level opens with the camera's flight round the runner, and her entrance waits for it.
            introAnimationDelay = 1.7f,
            attackAnimations = [HeroMotions.BossYoyo],
            bossParameters = [Tuning(2.4f, 0), Tuning(1.7f, 0), Tuning(1, 0)],
            yoyoDurationPerStage = [2.8f, 3.2f, 3.6f],
            projectileSequencesChase = [new() { Name = "Yoyo", indicatorPfx = YoyoSweepLook.Build(), indicatorZDistance = 0, spawnChance = 1 }],
            yoyoIntroVfx = Effects.Transformation(1),
            flyUpEase = Ease.InQuad,
        };
        var node = Build(boss, Characters.Corvelle);
        boss.yoyoObject = new Node("Glint").Inactive().With(new ParticleEmitter(Effects.Sparkles(0, Gold, White) with { Loops = true, Rate = 20 }));
        boss.charInfo.Node.Holding(boss.yoyoIntroVfx).Descendant(Skeleton.RightHand)!.Holding(boss.yoyoObject);

        // She does not steer while she attacks.
        return node.With(new Acrobat { legs = boss.legs });
    }

    static Node Build(BossBehaviourUmbrix boss, Characters hero)
    {
        var figure = HeroTemplate.Build(Cast.Of(hero)).OnLayer(Layers.Sidekick, withChildren: false);
        boss.charInfo = figure.Require<CharacterInformation>();
        boss.animator = figure.Require<Animator>();
        boss.charInfo.muteSounds = true;
        boss.legs = Companions.Legs();
        boss.laneChangeEase = Ease.InOutSine;
        boss.characterController = figure.Add(Companions.Feet());
        boss.hitFX = DuelEffects.Hit(Cast.Of(hero).Colour, 0.35f);
        boss.hitFX_Position = new Node("Chest").At(0, 4, -1);
        boss.modelHolder = new Node("Model").Scaled(Companions.LaneScale).Holding(figure.Holding(boss.hitFX_Position, Companions.Shadow()));
        return Monster.Stage(boss, shotHeight: 0).Holding(Companions.Lookout(out boss.pathFinder));
    }

    // The first throw follows the villain's start, and its wait ends as he begins to run.
    // A shot down a second lane is marked only once the runner may step into the first lane behind its last shot: the third lane
    // may be shut by the map, and a way through must stay.
    static BossParameters Tuning(float rest, float pincer) => Monster.Tuning(rest, pincer) with
    {
        spawnObstaclesDelay = 1.25f,
        secondObstacleSpawn_minDelay = PincerAfterVolley,
        secondObstacleSpawn_maxDelay = PincerAfterVolley + PincerSpread,
        enableSideKick = false,
    };

    static List<BossProjectileSequence> Sequences(params Volley[] volleys) => [.. volleys.Select(volley => volley.ToSequence())];
}
