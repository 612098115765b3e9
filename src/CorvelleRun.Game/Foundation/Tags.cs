/*
 * Holds each tag as a constant string, so that scripts share one spelling. The values are the tags
 * themselves, so changing one here without changing the nodes that carry it stops the two from
 * matching.
 */
namespace CorvelleRun.Game;

/// <summary>The node tags by which scripts tell colliders apart.</summary>
public static class Tags
{
    /// <summary>The runner's root, which carries the character controller.</summary>
    public const string Player = "Player";

    /// <summary>The runner's body, which carries the trigger capsule.</summary>
    public const string PlayerController = "PlayerController";

    public const string Ground = "ground";
    /// <summary>
    /// Also the beginning of the next two values, so compare whole tags: a prefix test for this one
    /// would match all three.
    /// </summary>
    public const string Obstacle = "obstacle";
    public const string ObstacleIndestructible = "obstacleIndestructible";
    public const string ObstacleDestructable = "obstacleDestructable";
    public const string Jumper = "jumper";
    public const string SuperJumper = "superJumper";
    public const string Powerup = "powerup";
    /// <summary>
    /// Capitals follow no single pattern, as with this value and "powerup" above, so use the
    /// constant and don't retype the text.
    /// </summary>
    public const string Kickable = "Kickable";
    public const string SidekickDetector = "SidekickDetector";
    public const string BossCharacterHit = "BossCharacterHit";
    public const string InstantDeath = "instantDeath";
    public const string DeadlyFall = "deadlyFall";
    public const string YoyoBossProjectile = "YoyoBossProjectile";
    public const string HexbindWindowTrigger = "HexbindWindowTrigger";
    public const string RunBackwards = "RunBackwards";
    public const string DontHackY = "DontHackY";
    public const string ChestPass = "ChestPass";
    public const string DuckPlace = "duckPlace";
    public const string HiddenCoinActivator = "HiddenCoinActivator";
}
