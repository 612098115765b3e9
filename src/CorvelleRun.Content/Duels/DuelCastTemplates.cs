namespace CorvelleRun.Content;

/// <summary>The templates that <see cref="DuelCast"/> brings on: the boss spawner with every boss, the partner and the quarry.</summary>
static class DuelCastTemplates
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddResource(DuelCast.Spawner, () => new Node("").With(new BossSpawner
        {
            bossTemplates = [.. Enum.GetValues<Bosses.BossCharacter>().Select(Template)],
        }));
        catalogue.AddResource(DuelCast.Civilian, Companions.Civilian);
        // The partner who leads starts where one sent to the front runs, rather than the usual 20, so that nothing jumps when it is
        // sent there; the one who guards the rear runs behind the runner but in front of the camera, 22 behind him.
        catalogue.AddResource(DuelCast.Vanguard, () => Companions.Partner(distance: 22));
        catalogue.AddResource(DuelCast.Rearguard, () => Companions.Partner(distance: -11));
    }

    static Node Template(Bosses.BossCharacter type) => type switch
    {
        Bosses.BossCharacter.UmbrixBoss => HeroBosses.Umbrix(),
        Bosses.BossCharacter.CorvelleBoss => HeroBosses.Corvelle(),
        _ => Monster.All.Single(monster => monster.Type == type).Build(),
    };
}
