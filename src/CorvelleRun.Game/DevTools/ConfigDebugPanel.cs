/*
 * Writes out the runner's and boss's tuning as text each time the panel is enabled, so values that
 * change while it is open show only after it is enabled again. OnEnabled writes the runner's
 * block, AppendBoss adds the boss and its projectile sequences, and both leave the name and value
 * lines to AppendBlock. The game's controller, model and runner must exist by then.
 */
using System.Text;

namespace CorvelleRun.Game;

/// <summary>Lists the tuning values of the runner and of the level's boss.</summary>
public sealed class ConfigDebugPanel : Component
{
    [Wired] public Label scrollText = null!;

    protected override void OnEnabled()
    {
        var model = GameController.Instance.model;
        var runner = model.controller;
        var text = new StringBuilder("player:\n{\n");
        AppendBlock(text,
            ("obstacleSlowingDownDuration", runner.obstacleSlowingDownDuration),
            ("obstacleSlowDownPercentage", runner.obstacleSlowDownPercentage),
            ("bossCatchUpFraction", runner.bossCatchUpFraction),
            ("durationBeforeSpeedStartsToReset", runner.durationBeforeSpeedStartsToReset),
            ("maxSpeedResetDuration", runner.maxSpeedResetDuration));
        // The boss is optional; without one the text ends after the runner's block.
        if (model.bossBehaviour.Exists()) AppendBoss(text, model.bossBehaviour);
        scrollText.Text = text.ToString();
    }

    static void AppendBoss(StringBuilder text, BossBehaviour boss)
    {
        // The heading and opening brace go in first, since AppendBlock writes only the lines and
        // the closing brace.
        AppendBlock(text.Append($"boss: {boss.bossType}\n{{\n"),
            ("timeBetweenShots", boss.Tuning.timeBetweenShots),
            ("secondProjectileSequence SpawnChance", boss.Tuning.secondObstacleSpawnChance),
            ("secondProjectileSequence Spawn_minDelay", boss.Tuning.secondObstacleSpawn_minDelay),
            ("secondProjectileSequence Spawn_maxDelay", boss.Tuning.secondObstacleSpawn_maxDelay),
            ("enableSideKick", boss.Tuning.enableSideKick));
        text.Append("projectleSequences:\n{\n");
        foreach (var sequence in boss.projectileSequences)
            AppendBlock(text,
                ("name", sequence.Name),
                ("numberOfProjectiles", sequence.numberOfProjectiles),
                ("spawnChance", sequence.spawnChance),
                ("delayBetweenProjectiles", sequence.delayBetweenProjectiles));
        text.Append("}\n");
    }

    /// <summary>
    /// Values are passed as objects so that one list can mix types. A numberOfProjectiles of 3
    /// becomes "numberOfProjectiles: 3," on its own line.
    /// </summary>
    static void AppendBlock(StringBuilder text, params ReadOnlySpan<(string Name, object Value)> lines)
    {
        foreach (var (name, value) in lines) text.Append($"{name}: {value},\n");
        text.Append("}\n");
    }
}
