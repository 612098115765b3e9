namespace CorvelleRun.Content;

/// <summary>Brings on whoever shares the track with the runner in the current level: a boss and the partner, or the villain's quarry.</summary>
public sealed class DuelCast : Component
{
    /// <summary>Those who keep their distance from the runner move after her, and after the origin has shifted.</summary>
    public const int FollowingOrder = 2;

    const string Spawner = "Duels/Spawner", Civilian = "Duels/Civilian", Vanguard = "Duels/Vanguard", Rearguard = "Duels/Rearguard";

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddResource(Spawner, () => new Node("").With(new BossSpawner
        {
            bossTemplates = [.. Enum.GetValues<Bosses.BossCharacter>().Select(Template)],
        }));
        catalogue.AddResource(Civilian, Companions.Civilian);
        catalogue.AddResource(Vanguard, () => Companions.Partner(distance: 22));
        catalogue.AddResource(Rearguard, () => Companions.Partner(distance: -11));
    }

    protected override void OnCreated()
    {
        var level = PersistentData.CurrentLevel;
        if (level.IsMorvaneStage(MorvaneStages.Throw)) Bring(Civilian);
        if (level is not BossMission) return;
        if (level.missionType != MissionType.Morvane) Bring(level.reverseCamera ? Rearguard : Vanguard);
        Bring(Spawner);
    }

    static void Bring(string path) => Resources.Require<Node>(path).Instantiate();

    static Node Template(Bosses.BossCharacter type) => type switch
    {
        Bosses.BossCharacter.UmbrixBoss => HeroBosses.Umbrix(),
        Bosses.BossCharacter.CorvelleBoss => HeroBosses.Corvelle(),
        _ => Monster.All.Single(monster => monster.Type == type).Build(),
    };
}
