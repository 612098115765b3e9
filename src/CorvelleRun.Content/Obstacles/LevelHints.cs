/*
 * Registers the opening hints by name and, once the intro has begun, places the one that suits the
 * current level. Builders and choice meet in the name alone: AddTo uses the method's name and
 * HintFor returns the same name through nameof. AddTo must have run before a level starts, since
 * PlaceOnStartLine requires the resource.
 */
namespace CorvelleRun.Content;

/// <summary>Gives the hint that the current level opens with, while its intro plays.</summary>
sealed class LevelHints : Component
{
    const string Folder = "Hints/";
    const float HintSeconds = 5;

    /// <summary>
    /// List methods here, not lambdas, whose generated names HintFor could not return.
    /// </summary>
    static readonly Func<TutorialTrigger>[] hints = [Mission, Magnet, Tokens, Sparks];
    static readonly Func<Node>[] duelHints = [DuelHints.Escape, DuelHints.Duel, DuelHints.Throw];

    [Wired] public GameModel model = null!;

    public static void AddTo(Catalogue catalogue)
    {
        foreach (var hint in hints) catalogue.AddResource(Folder + hint.Method.Name, () => TutorialCourse.Trigger(hint()));
        foreach (var hint in duelHints) catalogue.AddResource(Folder + hint.Method.Name, hint);
    }

    protected override void OnStart() => StartRoutine(PlaceOnStartLine());

    /// <summary>
    /// Arms are tried from the top, so special levels must precede general ones. A
    /// SurviveEscapingBoss is let past the null arm and judged by those below. A duel whose boss
    /// can die gives "Duel", hence "Hints/Duel"; null means no hint.
    /// </summary>
    static string? HintFor(MissionHandler level) => level switch
    {
        HexbindCivilian => nameof(DuelHints.Throw),
        Tutorial or InfiniteLevel or SurviveChasingBoss and not SurviveEscapingBoss => null,
        BossMission { missionType: not MissionType.Morvane } duel => duel.bossCanDie ? nameof(DuelHints.Duel) : nameof(DuelHints.Escape),

        // On these every step stops time, which only a newcomer to the level should have to click away.
        CollectRuinsparks or CollectFortulets when level.IsPassed => null,
        CollectRuinsparks => nameof(Sparks),
        CollectFortulets => nameof(Tokens),
        CollectCorvellesWithMagnet { missionType: MissionType.Regular, IsPassed: false } when IsFirstOfItsKind(level) => nameof(Magnet),
        _ => nameof(Mission),
    };

    static TutorialHint Mission() => new() { stopTime = false, duration = HintSeconds, distanceFromStart = Controller.StartZ };

    static TutorialTrigger Magnet() =>
        new() { tutName = Anl.STEP_MAGNET.Name, tutId = Anl.STEP_MAGNET.Id, message = "TUTORIAL_MAGNET", stopTime = false, duration = 7 };

    /// <summary>Names the lucky feathers, as the goal of these levels does.</summary>
    static TutorialTrigger Tokens() => new() { message = "TUTORIAL_TOKENS", showVideo = true };

    static TutorialTrigger Sparks() => new() { message = "TUTORIAL_SPARKS", showVideo = true };

    /// <summary>
    /// Walks back to the first level and compares exact types, so a subclass does not count as the
    /// same kind. A level without a predecessor is the first.
    /// </summary>
    static bool IsFirstOfItsKind(MissionHandler level)
    {
        for (var earlier = level.previousLevel; earlier is not null; earlier = earlier.previousLevel)
            if (earlier.GetType() == level.GetType()) return false;
        return true;
    }

    IEnumerator<Wait> PlaceOnStartLine()
    {
        // The level is read only after this wait, not when the component starts.
        yield return Wait.Until(() => model.gameController.HasIntroBegun);
        if (HintFor(PersistentData.CurrentLevel) is { } hint)
            Resources.Require<Node>(Folder + hint).Instantiate(new Vector3(0, 0, Controller.StartZ), Quaternion.Identity);
    }
}
