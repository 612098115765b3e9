/*
 * Holds data only: in a new instance the numbers are 0 and the side kick is off until whoever
 * fills it sets them.
 */
namespace CorvelleRun.Game;

/// <summary>Overrides for boss levels, in force while <see cref="Constants.hasRemoteBossLevelConfig"/> is on.</summary>
public sealed class BossLevelsConfig
{
    public float obstacleSlowingDownDuration;
    public float obstacleSlowDownPercentage;
    public float bossCatchUpFraction;
    public float durationBeforeSpeedStartsToReset;
    public float maxSpeedResetDuration;
    public Bosses.BossCharacter bossType;
    public float timeBetweenShots;
    public float secondProjectileSequenceSpawnChance;
    public float secondProjectileSequenceSpawnMinDelay;
    public float secondProjectileSequenceSpawnMaxDelay;
    public bool enableSideKick;
    /// <summary>
    /// Starts empty, not null, so a name that was never set still reads as a string.
    /// </summary>
    public string projectileSequenceName = "";
    public int numberOfProjectiles;
    public float spawnChance;
    public float delayBetweenProjectiles;
}
