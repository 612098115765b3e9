/*
 * Builds the parameters of the mission events and hands them to Send. LogMissionStartedEvent draws
 * a new run id, and every later event of that run carries it, so it has to be called before the
 * others. The three endings share SendRunEnd, while hits and revives build their own lists from
 * the same small helpers. Most values are read from the GameModel, the current level and the save
 * at the moment of the call, so log before those are reset.
 */
namespace CorvelleRun.Game;

public static partial class Anl
{
    /// <summary>
    /// Compared with the stage number counted from 1, so level indexes 0 and 1 are regular stages
    /// and index 2 onwards are boss fights.
    /// </summary>
    const int FirstVillainBossStage = 3;

    static readonly PerBoot<Guid> run_id = new();

    static (Params, object) RunId => (Params.run_id, run_id.Value.ToString());

    /// <summary>
    /// A whole percentage: 0.456 becomes 46. It needs a current level, unlike ObjectiveScore, which
    /// copes with none.
    /// </summary>
    static (Params, object) Progression =>
        (Params.levelPassProgression, (int)MathF.Round(PersistentData.CurrentLevel.TotalProgressNormalized * 100));

    /// <summary>
    /// Gives 0 both without a level and for an infinite one.
    /// </summary>
    static (Params, object) ObjectiveScore =>
        (Params.objectiveScore, PersistentData.CurrentLevel is { missionType: not MissionType.Infinite } level ? level.currentProgress : 0);

    public static void LogMissionStartedEvent(MissionHandler level)
    {
        // Drawn before Send is called, because RunId reads it while the parameters are being
        // built.
        run_id.Value = Guid.NewGuid();
        bool isVillainStage = level.missionType == MissionType.Morvane;
        // Only villain stages are shifted to count from 1. Index 0 thus gives the id 01 there, but
        // 00 for other missions.
        int number = isVillainStage ? level.levelIndex + 1 : level.levelIndex;
        Send(Event.missionStarted,
            (Params.episodeName, isVillainStage ? "Morvane_event" : level.EpisodeName ?? ""),
            (Params.isTutorial, level is { missionType: MissionType.Regular, levelIndex: 0 }),
            (Params.levelObjective, level is BossMission || string.IsNullOrEmpty(level.MissionName) ? "bossFight" : level.MissionName),
            (Params.levelStars, SaveManager.Data.GetCollectedStarsForLevel(level)),
            (Params.missionID, $"{number:D2}"),
            (Params.missionName, isVillainStage ? $"stage{number}_{GetZVDifficultyString()}" : level.EpisodeName ?? ""),
            (Params.missionType, level.missionType switch
            {
                MissionType.Morvane => number < FirstVillainBossStage ? "regular_event" : "boss fight_event",
                MissionType.Regular => SaveManager.Data.lastSelectedLevelType,
                var type => GetMissionTypeName(type),
            }),
            (Params.missionCharacter, PersistentData.currentCharacter.ToString()),
            (Params.environmentTheme, EnvironmentManager.Instance.envrionmentType.ToString()),
            RunId);
    }

    public static void LogMissionFailedEvent(GameModel model) => SendRunEnd(Event.missionFailed, model, PlayTime(model), Progression);

    public static void LogMissionAbandonedEvent(GameModel model) => SendRunEnd(Event.missionAbandoned, model, PlayTime(model), Progression);

    /// <summary>
    /// Puts progress before play time, the reverse of the other two endings.
    /// </summary>
    public static void LogMissionCompleteEvent(GameModel model) => SendRunEnd(Event.missionCompleted, model, Progression, PlayTime(model));

    public static void LogObstacleHit(GameModel model, string obstacleName) => Send(Event.missionObstacles,
    [
        Progression,
        (Params.currentRunStars, model.StarsAquired),
        ObjectiveScore,
        (Params.obstacleName, GetObstacleName(obstacleName)),
        .. HitsAndRunId(model),
    ]);

    public static void LogRevive(GameModel model, string reviveType)
    {
        var config = Constants.Config;
        Send(Event.missionRevive,
        [
            (Params.revivePopupType, REV_BOTH),
            (Params.hardCurrencySpent, config.costToRevive + model.hardCurrencyRevives * config.costToReviveCompound),
            (Params.reviveType, reviveType),
            PlayTime(model),
            Progression,
            (Params.obstacleName, GetObstacleName(model.controller.lastObstacleHit)),
            .. HitsAndRunId(model),
        ]);
    }

    /// <summary>
    /// Anything other than 1 or 2 counts as easy, 0 included.
    /// </summary>
    public static string GetZVDifficultyString() => SaveManager.Data.morvaneCurrentDifficulty switch
    {
        1 => "medium",
        2 => "hard",
        _ => "easy",
    };

    public static string GetMissionTypeName(MissionType type) => type switch
    {
        MissionType.Vip => "vip",
        MissionType.Morvane => "morvane",
        MissionType.Infinite => "endless",
        _ => "regular",
    };

    /// <summary>Drops the bracketed number of a pooled copy, and all blanks.</summary>
    public static string GetObstacleName(string name) =>
        (name.IndexOf('(') is > 0 and var bracket ? name[..bracket] : name).Replace(" ", "");

    /// <summary>
    /// The caller passes time and progress in the order it wants them to appear.
    /// </summary>
    static void SendRunEnd(Event name, GameModel model, params (Params, object)[] timeAndProgress) => Send(name,
    [
        (Params.currentRunStars, model.StarsAquired),
        ObjectiveScore,
        (Params.rvRevive, model.adWatchRevives),
        (Params.hardCurrencyRevive, model.hardCurrencyRevives),
        (Params.softCurrencyCollected, model.scoreUpdater.CollectedCorvelles),
        (Params.skillsCollected, SkillCounts(model, "Collected")),
        (Params.skillsShown, SkillCounts(model, "Shown")),
        .. timeAndProgress,
        .. HitsAndRunId(model),
    ]);

    /// <summary>
    /// Fractions of a second are cut off, not rounded: 59.9 gives 59.
    /// </summary>
    static (Params, object) PlayTime(GameModel model) => (Params.missionPlayTime, (int)model.missionTimeSeconds);

    static (Params, object)[] HitsAndRunId(GameModel model) =>
        [(Params.obstacleHitCount, model.controller.obstacleHitCount), (Params.projectileHitCount, model.controller.projectileHitCount),
            RunId];

    /// <summary>
    /// Picks the counters whose key contains the given word, with matching case, and writes them as
    /// one text. The quotation marks are stripped, so the result can no longer be parsed as JSON.
    /// Renaming a key so that it loses "Collected" or "Shown" would silently drop it from the
    /// event.
    /// </summary>
    static string SkillCounts(GameModel model, string kind) => JsonUtils.ToJsonString(model.powerupController.analPowerupData
        .Where(count => $"{count.Key}".Contains(kind))
        .ToDictionary(count => $"{count.Key}", object? (count) => count.Value)).Replace("\"", "");
}
