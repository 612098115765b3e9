namespace CorvelleRun.Game;

/// <summary>One level of the catalogue. It outlives its runs; during one it counts an event of the run towards three goals.</summary>
public abstract partial class MissionHandler : Component
{
    public const string STARS = "_STARS";

    /// <summary>The index of the goal that earns the third star and ends the run.</summary>
    public const int LastGoal = 2;

    protected const float EndFadeDuration = 0.75f;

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

    public int currentProgress;

    /// <summary>
    /// What the event being counted is worth: 1, except for a coin that the multiplier has seen, which is worth 2. Only the run
    /// model sets it, while it pays a coin (<see cref="GameModel.OnCoinPickup"/>).
    /// </summary>
    public int progressIncrement = 1;
    public bool isComplete;

    protected GameModel model = null!;
    protected GameView view = null!;

    bool[] goalsCompleted = [];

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

    /// <summary>This mission's <see cref="MissionTypes"/> number, known from the hook-up on.</summary>
    public int MissionGoalTypeIndex { get; private set; }

    public virtual bool ShouldShowGameHUDAtBegining => true;

    public virtual int StarsAquired => missionType == MissionType.Infinite ? -1 : HighestGoalReached + 1;

    /// <summary>How many whole times the first goal is reached: below 1 the level is not passed yet.</summary>
    public float CurrentProgressToPassNormalized => goals.Length == 0 || GetGoal(0) < 1 ? -1 : currentProgress / GetGoal(0);

    /// <summary>The fill of a bar on which every goal has an equal share.</summary>
    public virtual float CurrentProgressNormalized
    {
        get
        {
            int reached = HighestGoalReached + 1;
            if (reached == goals.Length) return 1;
            float share = (float)reached / goals.Length;
            int low = reached == 0 ? 0 : GetGoal(reached - 1), high = GetGoal(reached);
            return high == low ? share : share + (float)(currentProgress - low) / ((high - low) * goals.Length);
        }
    }

    public virtual float TotalProgressNormalized => goals[LastGoal] == 0 ? 0 : Maths.Clamp01((float)currentProgress / goals[LastGoal]);

    protected bool IsLastGoalReached => currentProgress >= GetGoal(LastGoal);

    int HighestGoalReached
    {
        get
        {
            int goal = goals.Length - 1;
            while (goal >= 0 && currentProgress < GetGoal(goal)) goal--;
            return goal;
        }
    }

    public int GetGoal(int i) => goals[i];

    public virtual bool IsGoalComplete(int i) => currentProgress >= GetGoal(i);

    public void SetModelAndView(GameModel aGameModel, GameView aGameView) => (model, view) = (aGameModel, aGameView);

    /// <summary>
    /// Forgets the run whose scene has gone. A mission lives as long as the game, so a run it held on to would keep all of its
    /// scene, menus and track alive, one for every level played.
    /// </summary>
    public void LetGoOfRun()
    {
        UnhookEvents();
        model = null!;
        view = null!;
    }

    public virtual void HookUpToRelevantEvents()
    {
        if (goals.Length <= LastGoal) throw new InvalidOperationException($"The level {UniqueID} needs three goals.");
        MissionGoalTypeIndex = Enum.TryParse(MissionName, out MissionTypes kind) ? (int)kind : 0;
        goalsCompleted = new bool[goals.Length];
        UnhookEvents();
        GetRelevantEvent()?.Add(OnEventTriggered);
    }

    public void UnhookEvents() => GetRelevantEvent()?.RemoveAdded();

    public virtual void ResetMission()
    {
        currentProgress = 0;
        isComplete = false;
    }

    public virtual void OnEventTriggered()
    {
        currentProgress += progressIncrement;
        model.onProgressChanged.Raise();
        if (MarkNextGoal(goals, goalsCompleted, currentProgress)) model.onCurrentGoalCompleted.Raise();
    }

    /// <summary>Called for every goal reached; the last one wins the run.</summary>
    public virtual void OnFinishedCurrentGoal()
    {
        if (!IsLastGoalReached) return;
        view.ShowGameHud(false);
        FadeToEnd(0, EndFadeDuration, ShowReward);
        model.ShowPlayerWin(shouldIncreaseSkill: true);
        isComplete = true;
        UnhookEvents();
    }

    public virtual void OnBossDied(BossBehaviour aBoss) { }

    protected abstract Signal? GetRelevantEvent();

    /// <summary>The run's event that this mission counts, once it is hooked up; none for a mission that counts by other means.</summary>
    public Signal? CountedEvent => model is null ? null : GetRelevantEvent();

    /// <summary>Marks the first goal that is reached but not yet marked, so that one step never reports two goals.</summary>
    protected static bool MarkNextGoal(int[] thresholds, bool[] marks, int progress)
    {
        for (int i = 0; i < marks.Length; i++)
            if (!marks[i] && progress >= thresholds[i]) return marks[i] = true;
        return false;
    }

    protected void HideHudAfter(float count) => view.AfterTimer(count, () => view.ShowGameHud(false));

    protected void FadeToEnd(float count, float duration, Action then) => view.AfterTimer(count, () => view.FadeToEnd(duration, then));

    void ShowReward()
    {
        if (PersistentData.CurrentLevel.missionType != MissionType.Vip)
        {
            view.ShowWinMenu();
            return;
        }
        model.RewardChest(ChestType.Vip);
        view.ShowChestReward();
    }

    protected override void OnStart() => EpisodeName = Episode.Node.Name;

    static bool IsPassedLevel(Node level) => level.Require<MissionHandler>().IsPassed;
}
