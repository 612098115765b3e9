namespace CorvelleRun.Game;

/// <summary>What one scene hands to the next, and the catalogue of the templates that obstacle maps name. None of it is stored.</summary>
public sealed partial class PersistentData : TemplateSingleton<PersistentData>
{
    static readonly PerBoot<MissionHandler.Characters> playedHero = new(), chosenHero = new();
    static readonly PerBoot<CharacterInformation> playedHeroInfo = new();
    static readonly PerBoot<int> starsAskedFor = new();
    static readonly PerBoot<MissionHandler?> lastPlayedMission = new();
    static readonly PerBoot<bool> wantsMoreStars = new();
    static readonly PerBoot<Dictionary<MissionHandler, PanelLevel>> pins = new(() => []);

    /// <summary>For level designers: start with the level below as the current one, and lay only <see cref="testMap"/>.</summary>
    public bool isTestingGLD;

    public int episodeToLoad;
    public int levelToLoad;
    public ObstacleFiles.MapChunkPair? testMap;
    public bool isBossMission;

    public bool hasPlayedALevel;
    public bool chestSpawnedAheadOfPlayer;
    public RunningDifficulty runningDifficulty = null!;
    public int collectedBfsInMorvaneModeStage1;

    MissionHandler? currentLevelInfo, levelBeforeVipMission;

    /// <summary>The hero being played.</summary>
    public static ref MissionHandler.Characters currentCharacter => ref playedHero.Value;

    public static ref CharacterInformation currentCharInfo => ref playedHeroInfo.Value;

    /// <summary>The hero chosen for the next run.</summary>
    public static ref MissionHandler.Characters selectedCharacter => ref chosenHero.Value;

    /// <summary>The stars that the episode asked for when the player went off to win more.</summary>
    public static ref int previousLevelStars => ref starsAskedFor.Value;

    public static ref bool winStarsBtnPressed => ref wantsMoreStars.Value;

    /// <summary>The level last started from the menus, endless ones excepted.</summary>
    public static ref MissionHandler? LastPlayedMission => ref lastPlayedMission.Value;

    /// <summary>The map's pins.</summary>
    public static ref Dictionary<MissionHandler, PanelLevel> PanelCollection => ref pins.Value;

    /// <summary>The level being played or about to be. Null until the splash or the main menu has chosen one.</summary>
    public static MissionHandler CurrentLevel { get => Instance.currentLevelInfo!; set => Instance.currentLevelInfo = value; }

    /// <summary>The level to return to after its member twin.</summary>
    public static MissionHandler? LevelBeforeVipMission
    {
        get => Instance.levelBeforeVipMission;
        set => Instance.levelBeforeVipMission = value;
    }

    public static ObstacleFiles.MapChunkPair? MyTestMap { get => Instance.testMap; set => Instance.testMap = value; }
    public static bool IsTestingGLD => Instance.isTestingGLD;
    public static bool IsCurrentLevelBossMission => Instance.isBossMission;

    protected override void OnCreation()
    {
        if (isTestingGLD) currentLevelInfo = LevelManager.Instance.episodes[episodeToLoad].levels[levelToLoad];
        runningDifficulty = Constants.Instance.defaultRunningDifficulty.Difficulties[0];
    }
}
