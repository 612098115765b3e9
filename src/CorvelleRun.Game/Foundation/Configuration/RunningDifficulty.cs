namespace CorvelleRun.Game;

/// <summary>The speed curve of a run, and how it steepens through the campaign.</summary>
public sealed class RunningDifficulty : Asset
{
    public float MaxDifficultyFactor { get; init; } = 1.2f;
    public int LevelWhereMaxDifficultyFactorBegins { get; init; } = 50;
    public float StartSpeed { get; init; } = 55;
    public float EndSpeed { get; init; } = 70;

    /// <summary>The seconds from the start speed to the end speed.</summary>
    public float AccelerationTime { get; init; } = 150;
}

public sealed class RunningDifficultySO(params RunningDifficulty[] difficulties) : Asset
{
    public RunningDifficulty[] Difficulties => difficulties;
}
