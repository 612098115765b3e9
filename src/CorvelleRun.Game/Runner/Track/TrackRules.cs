namespace CorvelleRun.Game;

/// <summary>The folders under "Maps/" from which a piece takes its obstacle maps.</summary>
public enum MapSet { None, Common, Sideways, Enchanted, Chase, Duel, Throwing }

/// <summary>What a level asks of its district's track: whether it is a duel, which maps a duel draws, and whether it takes detours.</summary>
public static class TrackRules
{
    const int FirstLevelWithDetours = 6;

    /// <summary>A duel needs an even way and an open view, and some are run facing backwards.</summary>
    public static bool IsDuel(MissionHandler? level) => level is BossMission or { missionType: MissionType.Morvane };

    /// <summary>Shots need room to be dodged, and those who run along know only how to jump, slide and change lane.</summary>
    public static MapSet MapsForDuel(MissionHandler duel) => duel switch
    {
        { reverseCamera: true } => MapSet.Chase,
        HexbindCivilian => MapSet.Throwing,
        CollectButterflies => MapSet.Common,
        _ => MapSet.Duel,
    };

    /// <summary>The first campaign levels keep to the street; the endless ones and every later level may leave it.</summary>
    public static bool TakesDetours(MissionHandler? level) =>
        !IsDuel(level) && level is not { missionType: not MissionType.Infinite, levelIndex: < FirstLevelWithDetours };
}
