using Newtonsoft.Json;

namespace CorvelleRun.Game;

public enum InterstitialLocationTestType { generic, backToMainMenu, genericAndBMM }

/// <summary>The parsed configuration files, the tuning values of its template, and a few flags that screens hand to each other.</summary>
public sealed partial class Constants : TemplateSingleton<Constants>
{
    const int LastLevelWithoutBanners = 2;

    /// <summary>By <see cref="MissionHandler.Characters"/> value.</summary>
    [Wired] public Sprite[] characterIconsForMap = [];

    [Wired] public BossLevelsConfig bossLevelsConfig = null!;
    public bool hasRemoteBossLevelConfig;

    /// <summary>Makes the pools create and destroy their objects instead of reusing them.</summary>
    public bool dontRecycle = true;

    public bool isTutorialDisabled;

    /// <summary>X is both the width of a lane and the length of a cell along the track; Y spaces the lanes of a map.</summary>
    public Vector2 obstacleGridCellSize = Vector2.One;

    public Vector2 obstacleGridNormalizedOffset;

    /// <summary>How far the track gets before everything is shifted back towards the origin.</summary>
    public float resetMathDistance = 1000;

    public float testSpeed = 1;
    public bool useTestSpeed;
    public InterstitialLocationTestType interLocationTestType;
    [Wired] public RunningDifficultySO defaultRunningDifficulty = null!;

    /// <summary>By stage; each holds a preset for every difficulty.</summary>
    [Wired] public RunningDifficultySO[] morvaneDifficulties = [];

    public bool playerIsInLevel;
    public bool morvaneModeCompleted;
    public int morvaneModeTotalScore;
    public bool wasCurrentLevelFailed;
    public bool isCurrentInfiniteLvlLocked;

    GameConfig? config;
    ChestData? chestsConfig;
    ShopData? shopDataConfig;
    HeroProfiles? heroesConfig;
    MissionData? missionsConfig, morvaneMissionsConfig;

    // These six are null until start-up has loaded them.
    public static GameConfig Config => Instance.config!;
    public static ChestData ChestsConfig => Instance.chestsConfig!;
    public static ShopData ShopData => Instance.shopDataConfig!;
    public static HeroProfiles HeroesConfig => Instance.heroesConfig!;
    public static MissionData MissionsConfig => Instance.missionsConfig!;
    public static MissionData MorvaneMissionsConfig => Instance.morvaneMissionsConfig!;

    /// <summary>The template's own component, for its tuning values.</summary>
    public static Constants ConstantsResource => Resources.Require<Constants>(nameof(Constants));

    /// <summary>The level scene is running.</summary>
    public bool IsInLevel { get; set; }

    public int MissionTypesLength { get; } = Enum.GetValues<MissionTypes>().Length;
    public bool ShouldShowBanners => SaveManager.Data.lastUnlockedLevel > LastLevelWithoutBanners;

    public static T DeserializeConfig<T>(string configJson) =>
        JsonConvert.DeserializeObject<T>(configJson) ?? throw new JsonSerializationException("It is empty.");

    public void SetupMainConfig(string configJson, string source)
    {
        OperationalManager.Log($"Deserializing json from: {source}");
        config = DeserializeConfig<GameConfig>(configJson);
        RemoteDataLoader.Instance.LoadOtherConfigs();
    }

    public void SetupChestsConfig(string configJson) => chestsConfig = DeserializeConfig<ChestData>(configJson);

    public void SetupShopConfig(string configJson) => shopDataConfig = DeserializeConfig<ShopData>(configJson);

    public void SetupHeroesConfig(string configJson) => heroesConfig = DeserializeConfig<HeroProfiles>(configJson);

    public void SetupMissionsConfig(string configJson) => missionsConfig = DeserializeConfig<MissionData>(configJson);

    public void SetupMorvaneMissionsConfig(string configJson) => morvaneMissionsConfig = DeserializeConfig<MissionData>(configJson);

    public InterstitialLocationTestType GetInterLocationTestType() => interLocationTestType;

    /// <summary>The <see cref="MissionTypes"/> values whose bits are set in a mask.</summary>
    public List<int> ReturnIgnoredMissions(int enumType) =>
        [.. Enumerable.Range(0, MissionTypesLength).Where(i => (enumType >> i & 1) != 0)];

    protected override void OnCreated()
    {
        FollowEconomy();
        SaveManager.Instance.onDataReplaced.Add(FollowEconomy);
        OperationalManager.Instance.OnInitComplete.Add(InitVipState);
    }
}
