namespace CorvelleRun.Game;

/// <summary>A boss's tuning for one stage or difficulty. Times are seconds.</summary>
public sealed record BossParameters
{
    /// <summary>The wait at the start of each sequence.</summary>
    public float spawnObstaclesDelay = 0.25f;

    public float timeBetweenShots = 1;

    /// <summary>How fast a beaten boss turns to face the runner, in radians a second.</summary>
    public float speed = 90;

    public float moveProjectileToStartingSpotDuration = 0.5f, obstacleScaleUpDuration = 0.8f, obstacleScaleUpDelay;
    public float secondObstacleSpawnChance = 0.6f, secondObstacleSpawn_minDelay = 0.25f, secondObstacleSpawn_maxDelay = 1;
    public bool enableSideKick = true;
}

/// <summary>One pattern of attack: so many projectiles in a row on one lane.</summary>
public sealed class BossProjectileSequence : Asset
{
    public int numberOfProjectiles;

    /// <summary>Its share of the draw; the shares of a boss's sequences should add up to 1.</summary>
    public float spawnChance;

    public float delayBetweenProjectiles;

    /// <summary>A warning that is put on the lane, <see cref="indicatorZDistance"/> from the landing spot.</summary>
    public Node? indicatorPfx;

    public float indicatorZDistance = 50;
}
