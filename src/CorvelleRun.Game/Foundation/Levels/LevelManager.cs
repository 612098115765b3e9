/*
 * Holds the finished catalogue and turns the names in a configuration entry into values and
 * assets. FillMissionHandlerWithData copies one entry into a mission and is called for each level
 * while the catalogue is built. Names of enum values go through ParseEnum, which throws on an
 * unknown one, while icons and camera settings go through FirstMatch, which logs a warning and
 * takes the table's first entry.
 */
using LevelData = CorvelleRun.Game.MissionData.EpisodeData.LevelData;

namespace CorvelleRun.Game;

/// <summary>
/// The name is compared exactly, case included, unlike the enum names.
/// </summary>
public sealed record MissionSpriteNamePair(string missionIconName, Sprite sprite);

/// <summary>
/// The catalogue of all levels. Its template is a tree of named nodes; on first use each level's node gets the mission that the
/// configuration holds under its name.
/// </summary>
public sealed partial class LevelManager : TemplateSingleton<LevelManager>
{
    /// <summary>
    /// In the order of the nodes below parentForEpisodes. An episode's index here also selects its
    /// endless level and its group of member levels.
    /// </summary>
    public EpisodeInfo[] episodes = [];

    /// <summary>One for each episode.</summary>
    public MissionHandler[] infiniteLevels = [];

    /// <summary>One for each difficulty of the villain mode.</summary>
    public EpisodeInfo[] morvaneDifficultyEpisodes = [];

    [Wired] public Node parentForEpisodes = null!;
    [Wired] public Node parentForInfiniteLevels = null!;
    [Wired] public Node parentForVipLevels = null!;
    [Wired] public Node parentForMorvaneEpisodes = null!;

    // In each of these three, the first stands in for a name that matches nothing.
    [Wired] public CameraIntroInfo[] cameraIntroInfos = [];
    [Wired] public CameraPositionPresets[] cameraPositionPresets = [];
    [Wired] public MissionSpriteNamePair[] missionSpriteNamePairs = [];

    /// <summary>
    /// The message names only the value and the enum; Fill puts the level's path before it.
    /// </summary>
    public static T ParseEnum<T>(string? value) where T : struct, Enum =>
        TryParseEnum<T>(value) ?? throw new ConfigurationException($"\"{value}\" is no {typeof(T).Name}.");

    public static string GetStickerSpritePath(string name) => "Stickers/" + name;

    public static string GetMoviePath(string name) => name + ".mp4";

    public static string GetMissionNarrativeFullPath(string name) => "NarrativeTextures/EpisodePNGs/" + name;

    public void FillMissionHandlerWithData(MissionHandler missionHandler, LevelData currentLevelData)
    {
        var (level, data) = (missionHandler, currentLevelData);
        // Tests the type that the mission has before the entry's own is assigned further down, so
        // moving that assignment up would change which levels get goals and an icon.
        if (level.missionType != MissionType.Infinite)
        {
            level.goals = data.goals;
            level.progressIcon = GetIconForMission(data.progressIcon);
        }
        level.character = ParseEnum<MissionHandler.Characters>(data.character);
        level.reverseCamera = data.reverseCamera;
        level.cameraIntroInfo = GetCameraIntroInfo(data.cameraIntroInfo);
        level.cameraPresetInfo = GetCameraPositionPresets(data.cameraPresetInfo);
        // Only the stem of a name: the loading screen's episode panel appends the picture's number
        // to it.
        level.missionNarrativeSprite.name = data.narrativeSprite;
        level.sceneName = data.sceneToLoadName;
        if (level is BossMission boss)
        {
            boss.bossChar = ParseEnum<Bosses.BossCharacter>(data.bossName);
            boss.stageType = ParseEnum<BossStageType>(data.bossStageType);
            boss.bossCanDie = data.bossCanDie;
        }
        level.missionType = ParseEnum<MissionType>(data.missionType);
        // Replaces the index given at installation, so it must follow the parsing of the type.
        if (level.missionType == MissionType.Vip) level.levelIndex = data.vipLevelIndex;
    }

    /// <summary>
    /// The table needs at least one entry even when the name is found, since the warning text is
    /// built before the search and reads the first.
    /// </summary>
    public Sprite GetIconForMission(string missionIconName) => FirstMatch(missionSpriteNamePairs,
        pair => pair.missionIconName == missionIconName,
        $"No mission icon name : '{missionIconName}' found; assigning {missionSpriteNamePairs[0].missionIconName}").sprite;

    /// <summary>
    /// An unknown name parses to null, which equals no type, and so leads to the first entry.
    /// </summary>
    public CameraIntroInfo GetCameraIntroInfo(string cameraInfoName) => FirstMatch(cameraIntroInfos,
        info => info.cameraIntroType == TryParseEnum<CameraIntroType>(cameraInfoName),
        $"No cameraIntroInfo with type {cameraInfoName}; assigning Normal");

    public CameraPositionPresets GetCameraPositionPresets(string cameraPosPresetName) => FirstMatch(cameraPositionPresets,
        preset => preset.cameraPresetType == TryParseEnum<CameraPositionPresets.CameraPresetType>(cameraPosPresetName),
        $"No cameraPositionPresets with type {cameraPosPresetName}; assigning None");

    /// <summary>
    /// Enum.TryParse also accepts any number, so IsDefined is needed to refuse those without a
    /// member. With members 0 and 1, "1" passes and "7" gives null, as does a null name.
    /// </summary>
    static T? TryParseEnum<T>(string? value) where T : struct, Enum =>
        Enum.TryParse(value, ignoreCase: true, out T parsed) && Enum.IsDefined(parsed) ? parsed : null;

    /// <summary>
    /// Limited to classes because Array.Find then returns null when nothing matches; for a struct
    /// it would return a default value that looks like a match.
    /// </summary>
    static T FirstMatch<T>(T[] options, Predicate<T> matches, string warning) where T : class
    {
        if (Array.Find(options, matches) is { } match) return match;
        OperationalManager.Log(warning, debugType: DebugLogType.Warning);
        return options[0];
    }
}
