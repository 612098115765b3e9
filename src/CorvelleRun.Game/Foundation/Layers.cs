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
}
