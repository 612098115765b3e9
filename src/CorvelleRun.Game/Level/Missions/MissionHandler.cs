namespace CorvelleRun.Game;

/// <summary>One level of the catalogue. It outlives its runs; during one it counts an event of the run towards three goals.</summary>
public abstract partial class MissionHandler : Component
{
    public const string STARS = "_STARS";

    /// <summary>The index of the goal that earns the third star and ends the run.</summary>
    public const int LastGoal = 2;

    public CameraIntroInfo cameraIntroInfo = null!;
    public CameraPositionPresets cameraPresetInfo = null!;
    public Characters character;
    public int[] goals = [];
    public int levelIndex;
    public SpriteField missionNarrativeSprite = new();
    public MissionHandler? nextLevel, previousLevel, vipMission;
    public Sprite? progressIcon;
    public bool reverseCamera;
    public string sceneName = "";
    public MissionType missionType;

    readonly Dictionary<string, int> characterCurrentTokenIconPair = [];

    public string? EpisodeName { get; private set; }
    public string MissionName => GetType().Name;
    public int LevelNumber => Node.SiblingIndex;

    /// <summary>The key of this level's entries in the save.</summary>
    public string UniqueID => $"{Node.Parent!.Name}/{Node.Name}";

    public virtual EpisodeInfo Episode =>
        (missionType == MissionType.Vip ? LevelManager.Instance.parentForVipLevels : Node.Parent!).Require<EpisodeInfo>();

    public bool IsPassed => SaveManager.Data.GetCollectedStarsForLevel(this) > 0;

    public bool IsUnlocked
    {
        get
        {
            if (IsPassed) return true;
            var episode = Node.Parent!;
            if (LevelNumber > 0) return IsPassedLevel(episode.Children[LevelNumber - 1]);
            if (episode.SiblingIndex == 0 || episode.Parent is null) return true;

            var previous = episode.Parent.Children[episode.SiblingIndex - 1];
            return SaveManager.Data.GetTotalCollectedStars() >= previous.Require<EpisodeInfo>().starsNeededForCompletion
                && IsPassedLevel(previous.Children[^1]);
        }
    }

    public bool IsMorvaneStage(int stage) => missionType == MissionType.Morvane && levelIndex == stage;

    public Sprite? GetCharacterSprite() => Constants.Instance.characterIconsForMap[(int)character];

    /// <summary>Which of a hero's token icons this level uses; drawn on first asking and then remembered.</summary>
    public int GetMissionIconIndexForCharacter(Characters hero, int iconCount)
    {
        if (characterCurrentTokenIconPair.TryGetValue(hero.ToString(), out int index)) return index;
        index = Rng.Cosmetic.Range(0, iconCount);
        OperationalManager.Log($"tried to get mission icon for missing characterIcon pair, setting {index} for: {hero}");
        SetMissionIconIndexForCharacter(hero, index);
        return index;
    }

    public void SetMissionIconIndexForCharacter(Characters hero, int iconIndex) =>
        characterCurrentTokenIconPair[hero.ToString()] = iconIndex;

    public void ClearCharacterMissionIconPairs() => characterCurrentTokenIconPair.Clear();

    protected override void OnStart() => EpisodeName = Episode.Node.Name;

    static bool IsPassedLevel(Node level) => level.Require<MissionHandler>().IsPassed;
}
