namespace CorvelleRun.Game;

/// <summary>The tuning of a rewound death. The offsets and the freeze are counts of pooled timers; the other times are seconds.</summary>
public sealed class RewindDeathData : Asset
{
    public float runAnimReverseSpeedMultiplier = 1.3f, deathAnimReverseSpeedMultiplier = 1.3f;

    /// <summary>How much of the run is kept for the replay.</summary>
    public float reverseDuration = 2;

    /// <summary>From the crash to the start of the rewind.</summary>
    public float hitAnimationDuration = 1;

    /// <summary>Go on after a short freeze instead of counting down.</summary>
    public bool skipCountDown;

    public float skipCountDownFreezeDuration = 0.5f;
    public float musicVolumeDuringRewind = 0.5f;
    public float volumeDecreaseOffsetOnRewindStart = 0.5f, volumeRestoreOffsetOnRewindEnd = 0.5f;
    public RemovedObstacleData[] removedObstaclesData = [];

    /// <summary>A sphere that is cleared of obstacles, at a share of the way back from the crash.</summary>
    public readonly record struct RemovedObstacleData(float radius, float percentageOfDistance);
}

/// <summary>On an obstacle: where the runner stands again after dying on it or surviving a crash into it.</summary>
public sealed class CustomRespawnPoint : Component
{
    public Node? respawnPoint;

    /// <summary>Use the newest track piece's revive point instead.</summary>
    public bool useTrackRespawnPoint;
}
