namespace CorvelleRun.Game;

/// <summary>The hints that a level can open with. The content offers a template of each at <see cref="LevelHints.PathOf"/>.</summary>
public enum LevelHint { Mission, Magnet, Tokens, Sparks, Escape, Duel, Throw }

/// <summary>Gives the hint that the current level opens with, while its intro plays.</summary>
public sealed class LevelHints : Component
{
    [Wired] public GameModel model = null!;

    public static string PathOf(LevelHint hint) => $"Hints/{hint}";

    public static LevelHint? HintFor(MissionHandler level) => level switch
    {
        HexbindCivilian => LevelHint.Throw,
        Tutorial or InfiniteLevel or SurviveChasingBoss and not SurviveEscapingBoss => null,
        BossMission { missionType: not MissionType.Morvane } duel => duel.bossCanDie ? LevelHint.Duel : LevelHint.Escape,

        // On these every step stops time, which only a newcomer to the level should have to click away.
        CollectRuinsparks or CollectFortulets when level.IsPassed => null,
        CollectRuinsparks => LevelHint.Sparks,
        CollectFortulets => LevelHint.Tokens,
        CollectCorvellesWithMagnet { missionType: MissionType.Regular, IsPassed: false } when IsFirstOfItsKind(level) => LevelHint.Magnet,
        _ => LevelHint.Mission,
    };

    protected override void OnStart() => StartRoutine(PlaceOnStartLine());

    static bool IsFirstOfItsKind(MissionHandler level)
    {
        for (var earlier = level.previousLevel; earlier is not null; earlier = earlier.previousLevel)
            if (earlier.GetType() == level.GetType()) return false;
        return true;
    }

    IEnumerator<Wait> PlaceOnStartLine()
    {
        yield return Wait.Until(() => model.gameController.HasIntroBegun);
        if (HintFor(PersistentData.CurrentLevel) is { } hint)
            Resources.Require<Node>(PathOf(hint)).Instantiate(new Vector3(0, 0, Controller.StartZ), Quaternion.Identity);
    }
}
