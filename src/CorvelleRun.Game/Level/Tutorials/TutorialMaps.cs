namespace CorvelleRun.Game;

/// <summary>The maps that teach: the tutorial's, which shows every move, and the wall run's, on a later level.</summary>
public static class TutorialMaps
{
    public const string MovesPath = "Maps/tutorial", WallRunPath = "Maps/wallLesson";

    const int WallRunLevel = 3;

    /// <summary>
    /// The map that a level opens with, if it has something to teach. Only heroes can run on walls: the cast tells who is one.
    /// </summary>
    public static string? OpeningMapFor(MissionHandler? level, Func<MissionHandler.Characters, bool> isHero) => level switch
    {
        Tutorial => MovesPath,
        { missionType: MissionType.Regular, levelIndex: WallRunLevel, IsPassed: false } when isHero(PersistentData.selectedCharacter) => WallRunPath,
        _ => null,
    };
}
