namespace CorvelleRun.Game;

/// <summary>Brings on whoever shares the track with the runner in the current level: a boss and the partner, or the villain's quarry.</summary>
public sealed class DuelCast : Component
{
    /// <summary>Those who keep their distance from the runner move after her, and after the origin has shifted.</summary>
    public const int FollowingOrder = 2;

    public const string Spawner = "Duels/Spawner", Civilian = "Duels/Civilian", Vanguard = "Duels/Vanguard", Rearguard = "Duels/Rearguard";

    protected override void OnCreated()
    {
        var level = PersistentData.CurrentLevel;
        if (level.IsMorvaneStage(MorvaneStages.Throw)) Bring(Civilian);
        if (level is not BossMission) return;
        if (level.missionType != MissionType.Morvane) Bring(level.reverseCamera ? Rearguard : Vanguard);
        Bring(Spawner);
    }

    static void Bring(string path) => Resources.Require<Node>(path).Instantiate();
}
