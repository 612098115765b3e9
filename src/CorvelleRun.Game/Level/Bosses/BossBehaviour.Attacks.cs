namespace CorvelleRun.Game;

// The attack loop: aim at another lane, throw a sequence, sometimes one more projectile beside it, and start over.
public partial class BossBehaviour
{
    protected const float AttackFade = 0.1f;

    /// <summary>How far the heroine boss steps aside for each lane; the sign follows her model, which faces the runner.</summary>
    const float HeroineLaneWidth = -10.5f;

    /// <summary>Game seconds in which the second shot of a pair moves to its starting spot; the next lane change waits as long.</summary>
    const float SecondFlight = 0.5f;

    /// <summary>The first sequences throw the first templates in turn, so that each is met alone before the mix begins.</summary>
    const int TeachingSequences = 2;

    /// <summary>The sequences thrown before a second shot may follow the first.</summary>
    const int SequencesBeforeSecond = 3;

    /// <summary>Copies of each shot made ahead, so that no throw waits for one to be built.</summary>
    const int PooledPerTemplate = 10;

    [Wired] public string[] attackAnimations = [];
    [Wired] public Node obstacleSpawnPosition = null!;

    /// <summary>Where a projectile lands on each of the three lanes.</summary>
    [Wired] public Node[] obstacleGroundLocation = [];

    /// <summary>The projectiles of levels with the reversed camera and of the others. The first two sequences use the first two.</summary>
    public Node[] obstaclesSpawnedFirstFight = [], obstaclesSpawnedFinalFight = [];

    public List<BossProjectileSequence> projectileSequencesEscape = [], projectileSequencesChase = [];
    public float projectileSpeedStage1 = 100, projectileSpeedStage3 = -150, deactivateProjectileAfterBossDistance = 110;
    public float laneChangeDuration = 0.3f;
    public Ease laneChangeEase;
    public string introThrowAnimState = "";

    /// <summary>From -1 to 1.</summary>
    protected int currentLane;

    protected bool isPlayingIntroThrow;

    readonly Queue<Node> sequenceProjectiles = [];
    Routine? attack;
    Quaternion projectileRotation;
    float projectileSpeed;
    int totalSequencesSpawned;
    bool canSpawnObstacles;

    public List<BossProjectileSequence> projectileSequences { get; protected set; } = [];

    public Node[] obstaclesSpawned => PersistentData.CurrentLevel.reverseCamera ? obstaclesSpawnedFirstFight : obstaclesSpawnedFinalFight;

    protected virtual bool MayAttack => isRunningFromThePlayer && !missionIsComplete;

    public void CacheObstacles()
    {
        var pool = MainObjRecycler.Instance.objectRecycler;
        foreach (var template in obstaclesSpawned) pool.SetTemplateAndPreinstCount(template, PooledPerTemplate);
    }

    public void EnableBossAttacks(bool value) => canSpawnObstacles = value;

    public virtual void SpawnIntroAttack() { }

    protected static Wait GameSeconds(float seconds) => new WaitForGameplaySeconds(seconds);

    /// <summary>There is only ever one attack under way: a new one takes the place of the last.</summary>
    protected void StartAttack(IEnumerator<Wait> steps)
    {
        attack?.Stop();
        while (sequenceProjectiles.TryDequeue(out var unused)) MainObjRecycler.DestroyObj(unused);
        attack = StartRoutine(steps);
    }

    /// <summary>What follows a finished attack.</summary>
    protected virtual void ChangeLane() => StartAttack(ChangeLaneRoutine());

    protected void SpawnObstacle() => StartAttack(SpawnProjectileSequenceRoutine());

    protected virtual IEnumerator<Wait> SpawnProjectileSequenceRoutine()
    {
        yield return GameSeconds(Tuning.spawnObstaclesDelay);
        if (MayAttack) yield return Wait.For(ThrowSequence(currentLane + 1, firstDelay: null));
    }

    protected IEnumerator<Wait> ThrowSequence(int lane, float? firstDelay)
    {
        animator.CrossFade(isPlayingIntroThrow ? introThrowAnimState : Rng.Cosmetic.Pick(attackAnimations), AttackFade);
        isPlayingIntroThrow = false;
        var sequence = DrawSequence();
        for (int i = 0; i < sequence.numberOfProjectiles; i++) sequenceProjectiles.Enqueue(Prepare());
        totalSequencesSpawned++;
        var warningSpot = obstacleGroundLocation[lane].Position + Vector3.UnitZ * sequence.indicatorZDistance;
        if (sequence.indicatorPfx is { } warning) MainObjRecycler.InstantiateObj(warning, warningSpot, aboutTurn);

        for (float? delay = firstDelay; sequenceProjectiles.Count > 0; delay = null)
        {
            yield return GameSeconds(delay ?? sequence.delayBetweenProjectiles);
            Launch(sequenceProjectiles.Dequeue(), lane, Tuning.moveProjectileToStartingSpotDuration);
        }
        if (totalSequencesSpawned >= SequencesBeforeSecond && Rng.Gameplay.Value < Tuning.secondObstacleSpawnChance)
            StartAttack(SpawnSecondProjectileSequence(lane));
        else
            ChangeLane();
    }

    void ChooseSequences()
    {
        bool isEscape = bossMission.stageType == BossStageType.First && Constants.Config.applyBossLevelsChange;
        projectileSequences = [.. isEscape ? projectileSequencesEscape : projectileSequencesChase];
        if (isEscape && Constants.Instance.hasRemoteBossLevelConfig) ApplyBossParametersFromConfig(Constants.Instance.bossLevelsConfig);
    }

    void ApplyBossParametersFromConfig(BossLevelsConfig config)
    {
        projectileSequences = projectileSequences.ConvertAll(sequence => sequence.Name != config.projectileSequenceName ? sequence : new()
        {
            Name = $"{sequence.Name}Remote",
            indicatorPfx = sequence.indicatorPfx,
            indicatorZDistance = sequence.indicatorZDistance,
            numberOfProjectiles = config.numberOfProjectiles,
            spawnChance = config.spawnChance,
            delayBetweenProjectiles = config.delayBetweenProjectiles,
        });
        if (bossType != config.bossType) return;
        Tuning = Tuning with
        {
            timeBetweenShots = config.timeBetweenShots,
            secondObstacleSpawnChance = config.secondProjectileSequenceSpawnChance,
            secondObstacleSpawn_minDelay = config.secondProjectileSequenceSpawnMinDelay,
            secondObstacleSpawn_maxDelay = config.secondProjectileSequenceSpawnMaxDelay,
            enableSideKick = config.enableSideKick,
        };
    }

    IEnumerator<Wait> ChangeLaneRoutine()
    {
        do
        {
            yield return GameSeconds(Tuning.timeBetweenShots);
            if (missionIsComplete) yield break;
            canSpawnObstacles &= !bossMission.isComplete;
        }
        while (!canSpawnObstacles);

        currentLane = currentLane != 0 ? 0 : Rng.Gameplay.Chance(0.5f) ? 1 : -1;
        float x = bossType == Bosses.BossCharacter.CorvelleBoss ? currentLane * HeroineLaneWidth : 0;
        yield return modelHolder.TweenLocalX(x, laneChangeDuration).Eased(laneChangeEase);
        SpawnObstacle();
    }

    IEnumerator<Wait> SpawnSecondProjectileSequence(int firstLane)
    {
        int lane = LaneRunner.LaneOtherThan(firstLane);
        sidekick?.ChangeLane(firstLane, lane, Tuning.obstacleScaleUpDelay + Tuning.obstacleScaleUpDuration);
        yield return GameSeconds(Rng.Gameplay.Range(Tuning.secondObstacleSpawn_minDelay, Tuning.secondObstacleSpawn_maxDelay));
        if (!MayAttack) yield break;
        Launch(Prepare(), lane, SecondFlight);
        totalSequencesSpawned++;
        yield return GameSeconds(SecondFlight);
        ChangeLane();
    }

    /// <summary>A roll beyond the sum of all chances throws nothing.</summary>
    BossProjectileSequence DrawSequence()
    {
        float roll = Rng.Gameplay.Value, sum = 0;
        var rarestFirst = projectileSequences.OrderBy(sequence => sequence.spawnChance);
        return rarestFirst.FirstOrDefault(sequence => roll <= (sum += sequence.spawnChance)) ?? new();
    }

    Node Prepare()
    {
        var templates = obstaclesSpawned;
        if (templates.Length < TeachingSequences) throw new InvalidOperationException($"{this} needs two projectile templates.");
        var template = totalSequencesSpawned < TeachingSequences ? templates[totalSequencesSpawned] : Rng.Gameplay.Pick(templates);
        var projectile = MainObjRecycler.InstantiateObj(template, obstacleSpawnPosition.Position, projectileRotation);
        projectile.SetParent(obstacleSpawnPosition);
        return projectile.Inactive();
    }

    void Launch(Node projectile, int lane, float flightSeconds)
    {
        projectile.Active = true;
        var behaviour = projectile.Require<BossProjectileBehaviour>();
        behaviour.Reset(this, projectileSpeed);
        behaviour.ProjectileSound();
        behaviour.FlyTo(obstacleGroundLocation[lane].Position, flightSeconds);
        projectile.Scaled(0).TweenScale(1, Tuning.obstacleScaleUpDuration).After(Tuning.obstacleScaleUpDelay);
    }
}
