namespace CorvelleRun.Game;

public static class Bosses
{
    public enum BossCharacter
    {
        Frothmor, Lovesour, Inkfiend, Scentara, Wavessa, Sandrex, Tempestra, Slyvessa, UmbrixBoss, CorvelleBoss, Grimsabre,
    }
}

/// <summary>Puts the current level's boss into its scene.</summary>
public sealed class BossSpawner : Component
{
    /// <summary>In the order of <see cref="Bosses.BossCharacter"/>.</summary>
    [Wired] public Node[] bossTemplates = [];

    protected override void OnCreated()
    {
        if (PersistentData.CurrentLevel is not BossMission mission)
            Log.Warning($"{this} has nothing to spawn: the current level is not a boss level.");
        else if (bossTemplates.ElementAtOrDefault((int)mission.bossChar) is not { } template)
            Log.Error($"{this} has no template for {mission.bossChar}.");
        else
            template.Instantiate();
    }
}

/// <summary>A track object that shows a boss's demise, once the run asks for it and the object is still far enough ahead.</summary>
public sealed class BossManager : Component
{
    const float LeastDistanceAhead = 200;

    [Wired] public Node objectToActivate = null!;

    public void SpawnBossDemise() => objectToActivate.Active = true;

    protected override void OnFrame()
    {
        if (Node.Position.Z - PlayerScript.Instance.Node.Position.Z > LeastDistanceAhead)
            GameController.Instance.OnBossManagerCanSpawnBossDemise(this);
    }
}
