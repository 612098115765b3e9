namespace CorvelleRun.Lab;

/// <summary>One trial of <see cref="Playthrough"/>: what it plays, on which seed, and a run that says whether it passed.</summary>
sealed record Trial(string Subject, int Seed, Func<Viewer?, Outcome> Run)
{
    public string Name => $"{Subject} seed {Seed}";
}

/// <summary>How a trial went, and, for a level won with all its stars, in how many seconds.</summary>
readonly record struct Outcome(bool HasPassed, string Text, float? StarSeconds = null)
{
    public static implicit operator Outcome((bool HasPassed, string Text) verdict) => new(verdict.HasPassed, verdict.Text);
}

/// <summary>
/// Everything there is to play: each level of the campaign and each member twin to three stars, each villain chain to its last
/// win, each episode's endless level for two minutes, and, where deaths are no longer rewound, a runner who gives no input at
/// all, who must never earn three stars.
/// </summary>
static class Playthrough
{
    public const int CampaignLevels = 91;
    const int Episodes = 9, VillainDifficulties = 3, AllStars = 3;

    /// <summary>Deaths are rewound up to this level; past it a death ends the run.</summary>
    const int LastRewoundLevel = 4;

    const float ShortestLevel = 45, LongestLevel = 120, EndlessSeconds = 120;

    /// <summary>What the autopilot goes by in every trial: the picture, as a person does, unless asked otherwise.</summary>
    public static Eyes Eyes { get; set; } = Eyes.Human;

    public static IEnumerable<Trial> Trials(int seed) =>
    [
        .. Enumerable.Range(0, CampaignLevels).Select(index => Level(index, seed)),
        .. Enumerable.Range(0, CampaignLevels).Where(HasTwin).Select(index => Twin(index, seed)),
        .. Enumerable.Range(0, VillainDifficulties).Select(difficulty => VillainChain(difficulty, seed)),
        .. Enumerable.Range(1, Episodes).Select(episode => Endless(episode, seed)),
        .. IdleTrials(Enumerable.Range(LastRewoundLevel + 1, CampaignLevels - LastRewoundLevel - 1), seed),
    ];

    /// <summary>A runner who does nothing, on the levels and on their twins.</summary>
    public static IEnumerable<Trial> IdleTrials(IEnumerable<int> levels, int seed) =>
        levels.SelectMany(index => HasTwin(index) ? [Idle(index, seed, isTwin: false), Idle(index, seed, isTwin: true)]
            : new[] { Idle(index, seed, isTwin: false) });

    public static Trial Level(int index, int seed) => new($"level {index,2}", seed, viewer =>
    {
        // A newcomer is taken straight to the first level.
        using var game = Play.Boot((index == 0 ? new Setup() : Saves.AtLevel(index)) with { Seed = seed, Viewer = viewer, Eyes = Eyes });
        if (index > 0) game.OpenLevel(index);
        return JudgeLevel(game, game.PlayLevel());
    });

    /// <summary>A twin is reached from its level's win screen, once the level has all its stars.</summary>
    static Trial Twin(int index, int seed) => new($"twin  {index,2}", seed, viewer =>
    {
        using var game = Play.Boot(Saves.AtLevel(index + 1) with { Seed = seed, Viewer = viewer, Eyes = Eyes }).OpenTwin(index);
        return JudgeLevel(game, game.PlayLevel());
    });

    public static Trial VillainChain(int difficulty, int seed) => new($"villain {difficulty}", seed, viewer =>
    {
        using var game = Play.Boot(Saves.AtLevel(CampaignLevels) with { Seed = seed, Viewer = viewer, Eyes = Eyes }).OpenVillainStage(difficulty);
        var results = game.PlayVillainChain();
        bool isWon = results.Count == MorvaneStages.Final + 1 && results.TrueForAll(result => result.IsWon);
        return (isWon, $"{(isWon ? "won" : "LOST")}  {results.Count} stages"
            + string.Concat(results.Select((result, stage) => $"\n  stage {stage}  {result}")));
    });

    /// <summary>A chain left to a runner who does nothing, which must be lost.</summary>
    public static Trial IdleVillainChain(int difficulty, int seed) => new($"idle villain {difficulty}", seed, viewer =>
    {
        using var game = Play.Boot(Saves.AtLevel(CampaignLevels) with { Seed = seed, Viewer = viewer, Eyes = Eyes }).OpenVillainStage(difficulty);
        var results = game.PlayVillainChain(isIdle: true);
        bool isWon = results.Count == MorvaneStages.Final + 1 && results.TrueForAll(result => result.IsWon);
        return (!isWon, $"{(isWon ? "WON" : "lost")}  {results.Count} stages"
            + string.Concat(results.Select((result, stage) => $"\n  stage {stage}  {result}")));
    });

    static Trial Endless(int episode, int seed) => new($"endless {episode}", seed, viewer =>
    {
        using var game = Play.Boot(Saves.AtLevel(CampaignLevels).WithStickerPage(episode) with { Seed = seed, Viewer = viewer, Eyes = Eyes })
            .OpenEndless(episode);
        var result = game.PlayLevel(EndlessSeconds);
        // The time is up a frame or so before the last second has been run in full.
        bool hasSurvived = result is { Deaths: 0 } && result.Seconds > EndlessSeconds - 1;
        return (hasSurvived, $"{(hasSurvived ? "survived" : "FAILED")}  {game.Level.sceneName,-16} deaths {result.Deaths}  "
            + $"seconds {result.Seconds:F1}  coins {result.Coins}  hits {result.Hits}  {(hasSurvived ? "" : result.Ending)}".TrimEnd());
    });

    static Trial Idle(int index, int seed, bool isTwin) => new($"idle {(isTwin ? "twin " : "")}{index,2}", seed, viewer =>
    {
        using var game = Play.Boot(Saves.AtLevel(isTwin ? index + 1 : index) with { Seed = seed, Viewer = viewer, Eyes = Eyes });
        if (isTwin) game.OpenTwin(index);
        else game.OpenLevel(index);
        var result = game.IdleThroughLevel(LongestLevel);
        bool hasPassed = result.Stars < AllStars;
        return (hasPassed, $"{(hasPassed ? "" : "FAILED  ")}{game.Level.MissionName,-31} {game.Level.sceneName,-16} {result}");
    });

    /// <summary>Three stars, and in a time that the campaign's measures allow.</summary>
    static Outcome JudgeLevel(Play game, RunResult result)
    {
        string? fault = result.Stars < AllStars ? "FAILED" : result.Seconds < ShortestLevel ? "TOO SHORT"
            : result.Seconds > LongestLevel ? "TOO LONG" : null;
        return new(fault is null, $"{(fault is null ? "" : fault + "  ")}{game.Level.MissionName,-31} {game.Level.sceneName,-16} {result}",
            result.Stars >= AllStars ? result.Seconds : null);
    }

    /// <summary>Whether a level's three stars took a time that the campaign's measures allow.</summary>
    public static bool IsInMeasure(float seconds) => seconds is >= ShortestLevel and <= LongestLevel;

    static bool HasTwin(int index) => index > 0 && index % 5 != 0;
}
