using static CorvelleRun.Game.Bosses;

namespace CorvelleRun.Content;

/// <summary>So many shots down one lane, so many seconds apart, with this share of a boss's attacks.</summary>
public readonly record struct Volley(int Shots, float Gap, float Share)
{
    public BossProjectileSequence ToSequence() =>
        new() { Name = $"Volley{Shots}", numberOfProjectiles = Shots, delayBetweenProjectiles = Gap, spawnChance = Share };
}

/// <summary>How one of the campaign's bosses fights.</summary>
/// <param name="Rest">Seconds between two attacks.</param>
/// <param name="Pincer">The chance that an attack is followed at once by a shot down another lane.</param>
/// <param name="Ball">Which of its two shots can be kicked back.</param>
public sealed record Monster(BossCharacter Type, float Rest, float Pincer, int Ball, SoundClip Voice, params Volley[] Volleys)
{
    const float Altitude = 6, BehindRunner = -44, AheadOfRunner = 84;

    /// <summary>Along the track: a shot from behind must outrun the fastest runner, and one from ahead need hardly move.</summary>
    const float OvertakingSpeed = 108, OncomingSpeed = 14;

    static readonly Vector3 sunAhead = new(43, 24, 0), sunBehind = new(43, 204, 0);

    /// <summary>In the order of the episodes, each pressing harder than the last.</summary>
    public static IReadOnlyList<Monster> All { get; } =
    [
        new(BossCharacter.Frothmor, Rest: 2.2f, Pincer: 0, Ball: 0, Sounds.Suds, new Volley(1, 0.4f, 1)),
        new(BossCharacter.Lovesour, Rest: 2.1f, Pincer: 0, Ball: 1, Sounds.Pop, new(1, 0.4f, 0.4f), new(2, 0.8f, 0.6f)),
        new(BossCharacter.Inkfiend, Rest: 2.1f, Pincer: 0.6f, Ball: 0, Sounds.Splat, new Volley(1, 0.4f, 1)),
        new(BossCharacter.Scentara, Rest: 2, Pincer: 0.15f, Ball: 1, Sounds.Hiss, new(1, 0.4f, 0.5f), new(3, 0.7f, 0.5f)),
        new(BossCharacter.Wavessa, Rest: 1.9f, Pincer: 0.45f, Ball: 0, Sounds.Foghorn, new Volley(2, 0.65f, 1)),
        new(BossCharacter.Sandrex, Rest: 1.1f, Pincer: 0.15f, Ball: 1, Sounds.Hiss, new(1, 0.3f, 0.85f), new(4, 0.6f, 0.15f)),
        new(BossCharacter.Tempestra, Rest: 1.5f, Pincer: 0.8f, Ball: 1, Sounds.Zap, new(1, 0.3f, 0.7f), new(2, 0.6f, 0.3f)),
        new(BossCharacter.Slyvessa, Rest: 1.4f, Pincer: 0.5f, Ball: 1, Sounds.Shuffle, new(2, 0.5f, 0.5f), new(3, 0.5f, 0.3f),
            new(5, 0.45f, 0.2f)),
        new(BossCharacter.Grimsabre, Rest: 1.15f, Pincer: 0.75f, Ball: 0, Sounds.Clang, new(1, 0.3f, 0.3f), new(2, 0.55f, 0.4f),
            new(3, 0.55f, 0.3f)),
    ];

    public Node Build()
    {
        var body = BossBodies.Named(Type.ToString());
        var figure = body.Build();
        var boss = Arm(Behaviour(), body);
        var altitude = new Node("Altitude").At(0, Altitude, 0);
        Node entrance = DuelEffects.Entrance(body.Colour), aura = DuelEffects.Aura(body.Colour);

        boss.animator = figure.Require<Animator>();
        boss.introParticles = [entrance, aura];
        boss.oscilateY = new() { Speed = 2, StartingHeight = 1, randomOffset = -PI / 4, canOscilate = false };
        boss.heightOscilator = new Node("Hover").With(boss.oscilateY).Holding(figure.Turned(0, 180, 0), aura);
        boss.hitFX = DuelEffects.Hit(body.Colour, 1);
        boss.hitFX_Position = new Node("Chest").At(0, 13, -7);
        boss.impactParticles = DuelEffects.Defeat(body.Colour, Cast.Townsfolk[(int)Type % Cast.Townsfolk.Count])
            .WhenShown(() => altitude.TweenLocalY(0, 0.6f).Eased(Ease.InQuad));
        boss.modelHolder = new Node("Model").With(new BlobShadow(20, 13) { GroundHeight = 0 })
            .Holding(altitude.Holding(boss.heightOscilator, boss.hitFX_Position), entrance);

        var node = Stage(boss, shotHeight: 0).Holding(
            boss.impactParticles,
            new Node("Reach").Tagged(Tags.BossCharacterHit).OnLayer(Layers.Shot)
                .With(new BoxCollider { IsTrigger = true, Center = new(0, 15, 0), Size = new(40, 30, 8) }));
        if (boss is not BossBehaviourTempestra storm) return node;
        boss.introParticles = [.. boss.introParticles, storm.lightningEffect = DuelEffects.Lightning()];
        return node.Holding(storm.lightningEffect);
    }

    /// <summary>The root that every boss has, with its model and the places where its shots begin and land.</summary>
    public static Node Stage(BossBehaviour boss, float shotHeight, float laneWidth = Controller.LaneSpacing)
    {
        boss.lightDirection_Normal = sunAhead;
        boss.lightDirection_ReverseCamera = sunBehind;
        boss.Order = DuelCast.FollowingOrder;
        // Further than the usual 110, as our monsters stand further from the runner, 44 behind him or 84 ahead.
        boss.deactivateProjectileAfterBossDistance = 125;
        boss.projectileSpeedStage3 = OncomingSpeed;
        boss.obstacleGroundLocation = [.. Enumerable.Range(-1, 3).Select(lane => new Node("Landing spot").At(lane * laneWidth, 0, 0))];
        boss.obstacleSpawnPosition = new Node("Hand").At(0, shotHeight, 0);
        return new Node(boss.bossType.ToString()).With(new Body(), boss)
            .Holding([boss.modelHolder, boss.obstacleSpawnPosition, .. boss.obstacleGroundLocation]);
    }

    public static BossParameters Tuning(float rest, float pincer) => new()
    {
        timeBetweenShots = rest,
        secondObstacleSpawnChance = pincer,

        // Later than the usual quarter of a second to a second: a second lane is marked only as the first lane's shot comes by, so
        // that a player who has just left the first lane is not shut in between two marks before the shot can be seen.
        secondObstacleSpawn_minDelay = 0.9f,
        secondObstacleSpawn_maxDelay = 1.3f,
        moveProjectileToStartingSpotDuration = 0.3f,
        obstacleScaleUpDuration = 0.35f,
        speed = 3,
    };

    BossBehaviour Behaviour() => Type switch
    {
        BossCharacter.Lovesour => new BossBehaviourLovesour(),
        BossCharacter.Wavessa => new BossBehaviourWavessa(),
        BossCharacter.Tempestra => new BossBehaviourTempestra(),
        _ => new BossBehaviour(),
    };

    BossBehaviour Arm(BossBehaviour boss, BossBody body)
    {
        Missile ball = new(body.Shots[Ball], body.Colour, Sounds.Launch), other = new(body.Shots[1 - Ball], body.Colour, Voice);
        var oncoming = Shots.Oncoming(other);
        boss.bossType = Type;
        boss.attackAnimations = [BossMotions.Throw, BossMotions.Heave];
        boss.obstaclesSpawnedFirstFight = [Shots.Chasing(ball), Shots.Chasing(other)];
        boss.obstaclesSpawnedFinalFight = [Shots.Kickable(ball), oncoming, .. Enumerable.Repeat(oncoming, Volleys.Max(volley => volley.Shots) / 2)];
        boss.projectileSequencesEscape = boss.projectileSequencesChase = [.. Volleys.Select(volley => volley.ToSequence())];
        boss.bossParameters = [Tuning(Rest, Pincer), Tuning(Rest, Pincer)];
        boss.initialBubblesSound = Voice.Reference();
        boss.distanceFromThePlayerStage1 = BehindRunner;
        boss.distanceFromThePlayerStage3 = AheadOfRunner;
        boss.projectileSpeedStage1 = OvertakingSpeed;

        // Later than the usual 0.7 s: the level opens with the camera's flight round the runner, and the entrance waits for it.
        boss.introAnimationDelay = 1.5f;

        // Two seconds rather than half of one before the first attack, so that the player has the lanes in hand when it comes.
        boss.bossAttackDelayAfterStart = 2;

        // A beaten monster keeps pace and drifts up to the runner, so that its end is seen from close by. It stays in its lane, since
        // the camera shows all three, and the drift from its place far ahead takes longer than the usual 0.76 s.
        boss.decreaseDistanceFromPlayerAfterDeath = false;
        boss.moveBossOnDeath = false;
        boss.moveBossOnVisibleLaneOnDeathDuration = 1.3f;

        // The win screen waits for the drift and the flight away to be over, where the usual 3.5 s would cut them short.
        boss.bossMovieDelayAfterDeath = 6;

        // A monster that leaves draws back and then rises, slower than the usual second, over the 60 units that take it from sight.
        boss.flyUpEase = Ease.InBack;
        boss.flyDuration = 1.6f;
        return boss;
    }
}
