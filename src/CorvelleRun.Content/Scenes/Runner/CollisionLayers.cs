namespace CorvelleRun.Content;

/// <summary>
/// Which layers meet. The runner's root is stopped by the ground alone; its body passes into obstacles, and the rules judge the hit.
/// </summary>
public static class CollisionLayers
{
    public static void AddTo(Catalogue catalogue)
    {
        var matrix = catalogue.Collisions;
        matrix.Restrict(Layers.Runner, Layers.Default, Layers.Ground);
        matrix.Restrict(Layers.Player, Layers.Default, Layers.Obstacle, Layers.AlternateLight, Layers.Pickup, Layers.Shot);
        matrix.Restrict(Layers.Sidekick, Layers.Ground);
        matrix.Restrict(Layers.Shot, Layers.Player, Layers.Guard, Layers.Obstacle, Layers.AlternateLight);
        matrix.Restrict(Layers.Guard, Layers.Shot);
        matrix.Restrict(Layers.Marker);
        matrix.Restrict(Layers.ObstacleSensor, Layers.Obstacle, Layers.AlternateLight, Layers.VaultCue);
        matrix.Restrict(Layers.VaultCue, Layers.ObstacleSensor);
        matrix.Restrict(Layers.PickupSensor, Layers.Pickup);
        matrix.Restrict(Layers.Pickup, Layers.Player, Layers.PickupSensor);
    }
}
