namespace CorvelleRun.Game;

/// <summary>What the save record calls the kind of level last chosen.</summary>
public static class LevelKinds
{
    public const string Regular = "regular", Boss = "boss fight", Endless = "endless";
}

/// <summary>A level's pin on the map: its lock, colour and stars, and the animations of winning and unlocking it.</summary>
public sealed partial class PanelLevel : Component
{
    const float BossScale = 1.3f;

    [Wired] public Button3D buttonLevelPanel = null!;

    /// <summary>Its first material takes the pin's colour; the first and third take an endless pin's textures.</summary>
    [Wired] public Renderer pinWithStars = null!;

    [Wired] public Label levelText = null!;
    [Wired] public Node arrow = null!;
    public Color colorBossLevel = new(0, 0, 1), colorLevelNotReached = new(1, 0, 0), colorLevelPassed = new(0, 1, 0);

    /// <summary>The open level that is not passed yet wears this instead of <see cref="colorLevelPassed"/>, when it is set.</summary>
    public Color? colorNextLevel;

    /// <summary>Shown on unlocked levels only.</summary>
    public Node? pinHead;

    public Node[] starsCompleted = [], starsUncompleted = [];

    /// <summary>The stars that an episode's last boss asks for. The label's parent is hidden until they are missing.</summary>
    public Label? labelRequiredStars;

    public Node? starsNeededBar, effetcForStarCompletion;
    public SoundReference? starPopSound;
    public float delayBetweenStarExplosions = 0.5f, punchScale = 1.1f, punchScaleForStar = 3;
    public float punchScaleTime = 0.4f, punchScaleTimeForStar = 1;

    MainMenuView? view;
    Vector3 restScale = Vector3.One;

    public MissionHandler levelInfo { get; set; } = null!;

    /// <summary>Raised once the pin knows its level, and before it takes its colours, for content that dresses it further.</summary>
    public Signal<PanelLevel> Prepared { get; } = new();

    bool IsBoss => levelInfo is BossMission;

    int Stars => Math.Min(SaveManager.Data.GetCollectedStarsForLevel(levelInfo), starsCompleted.Length);

    public void Setup(MissionHandler level, Action<PanelLevel> onClick, Node mapPoint, MainMenuView mapView)
    {
        Place(level, mapPoint, mapView);
        levelText.Text = $"{level.levelIndex}";
        if (colorNextLevel is { } next && level.IsUnlocked && !level.IsPassed) colorLevelPassed = next;
        if (IsBoss) ShowStarGate();
        SetPinColor(IsBoss ? colorBossLevel : level.IsUnlocked ? colorLevelPassed : colorLevelNotReached);
        pinHead?.Active = level.IsUnlocked;
        if (level.IsUnlocked) ShowStars();
        Connect($"Pin Level {level.levelIndex}", IsBoss ? LevelKinds.Boss : LevelKinds.Regular, onClick, punchScale * 0.4f,
            punchScaleTime * 1.2f);
    }

    /// <summary>Pops the stars of the level just won, one after another.</summary>
    public void PopCompletedStars(Action onFinished)
    {
        if (Stars == 0) onFinished();
        else StartRoutine(PopStars(onFinished));
    }

    public void PopTweenAndTurnToGreen() => Punch(punchScale, punchScaleTime, swings: 4).Then(() =>
    {
        SetPinColor(IsBoss ? colorBossLevel : colorLevelPassed);
        pinHead?.Active = true;
        foreach (var star in starsUncompleted) star.Active = true;
    });

    protected override void OnEnabled()
    {
        if (view is not null) CheckHighlightingArrow();
    }

    void Place(MissionHandler level, Node mapPoint, MainMenuView mapView)
    {
        levelInfo = level;
        view = mapView;
        Node.LocalScale = restScale = new(IsBoss ? BossScale : 1);
        Node.Position = mapPoint.Position;
        Node.LocalRotation = Quaternion.Identity;
        buttonLevelPanel.m_camera = mapView.mainCamera3D;
        Prepared.Raise(this);
    }

    void Connect(string name, string kind, Action<PanelLevel> onClick, float pressStrength, float pressSeconds)
    {
        buttonLevelPanel.Node.Name = name;
        buttonLevelPanel.onButtonBegin.Add(() => Punch(pressStrength, pressSeconds, swings: 1));
        buttonLevelPanel.onButtonRelease.Add(() =>
        {
            SaveManager.Data.lastSelectedLevelType = kind;
            SaveManager.Data.lastSelectedLevel = levelInfo.levelIndex;
            onClick(this);
        });
        CheckHighlightingArrow();
    }

    // From the resting size, or quick clicks would make the pin grow for good.
    Tween Punch(float strength, float seconds, int swings)
    {
        Node.LocalScale = restScale;
        return Node.PunchScale(new(strength), seconds, swings);
    }

    void SetPinColor(Color color) => pinWithStars.Material.Color = color;

    void ShowStarGate()
    {
        int collected = SaveManager.Data.GetTotalCollectedStars(), needed = levelInfo.Episode.starsNeededForCompletion;
        bool closesEpisode = levelInfo == levelInfo.Episode.levels[^1];
        if (!closesEpisode || (levelInfo.IsUnlocked && collected >= needed)) return;
        starsNeededBar?.LocalScale = starsNeededBar.LocalScale with { X = collected >= needed ? 1 : (float)collected / needed };
        labelRequiredStars?.Text = $"{collected}/{needed}";
        labelRequiredStars?.Node.Parent?.Active = true;
    }

    // After a run that unlocked a level, the pins concerned wait in the look that their animation starts from.
    void ShowStars()
    {
        var save = SaveManager.Data;
        bool awaitsUnlock = save.newLevelUnlocked && Stars == 0;
        bool awaitsStars = save.newLevelUnlocked && levelInfo.nextLevel is { IsPassed: false, IsUnlocked: true };
        for (int i = 0; i < starsCompleted.Length; i++)
        {
            starsCompleted[i].Active = i < Stars && !awaitsStars;
            starsUncompleted[i].Active = !starsCompleted[i].Active && !awaitsUnlock;
        }
        if (!awaitsUnlock) return;
        pinHead?.Active = false;
        SetPinColor(IsBoss ? colorBossLevel : colorLevelNotReached);
    }

    IEnumerator<Wait> PopStars(Action onFinished)
    {
        for (int i = 0; i < Stars; i++)
        {
            yield return Wait.Seconds((i == 0 ? 1 : delayBetweenStarExplosions) / TimerZQ.DefaultSpeed);
            starsCompleted[i].Active = true;
            starsUncompleted[i].Active = false;
            if (SaveManager.Data.firstChestAutoRewardCompleted && starPopSound is not null)
                AudioManager.Instance.PlaySound2D(starPopSound, 1);
            starsCompleted[i].PunchScale(Vector3.UnitZ * punchScaleForStar, punchScaleTimeForStar, swings: 10);
            effetcForStarCompletion?.Instantiate(starsCompleted[i]).At(Vector3.Zero).Destroy(delayBetweenStarExplosions);
        }
        onFinished();
    }
}
