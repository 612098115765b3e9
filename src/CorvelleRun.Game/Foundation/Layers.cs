namespace CorvelleRun.Game;

/// <summary>What the node layers mean in this game. Cameras, rays and the collision matrix select by them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Interface = 1;
    public const int Player = 2;
    public const int Ground = 3;
    public const int Obstacle = 4;
    public const int Environment = 5;
    public const int AlternateLight = 6;
    public const int Sidekick = 7;

    /// <summary>Figures that are shown inside screens.</summary>
    public const int Interface3D = 8;

    /// <summary>
    /// The runner's root. Its character controller is stopped by the ground only; the body on <see cref="Player"/> feels the hits.
    /// </summary>
    public const int Runner = 10;

    public const int Pickup = 11;

    /// <summary>The runner's sensors for obstacles, and the yoyo's shots.</summary>
    public const int ObstacleSensor = 12;

    /// <summary>The magnet's reach.</summary>
    public const int PickupSensor = 13;

    /// <summary>The run-up to an obstacle that is vaulted. Only the runner's sensors feel it.</summary>
    public const int VaultCue = 14;

    /// <summary>A boss and what it throws.</summary>
    public const int Shot = 20;

    /// <summary>The partner's feel for shots.</summary>
    public const int Guard = 21;

    /// <summary>Volumes that are looked for or clicked, and touch nothing.</summary>
    public const int Marker = 22;
}
