namespace CorvelleRun.Game;

/// <summary>Holds and drives every screen of a run. <see cref="GameController"/> and the mission decide when each opens.</summary>
public sealed partial class GameView : Component
{
    /// <summary>Where the interstitial after an end screen or a cut-scene is said to be.</summary>
    public const string AdLocation = "genericLocation";

    /// <summary>The size that each number of the countdown after a pause swells to.</summary>
    const float CountdownScale = 2;

    /// <summary>Seconds of that swelling, a little less than the second that the number is shown.</summary>
    const float CountdownGrowth = 0.85f;

    /// <summary>Seconds that the number of a villain stage is shown at its start.</summary>
    const float StageTooltipSeconds = 3;

    [Wired] public GameModel model = null!;
    [Wired] public CanvasEnabler hudCanvas = null!;
    [Wired] public ProgressMenu progressMenuHud = null!;
    [Wired] public UseSubMagnetButton subMagnetButton = null!;
    [Wired] public Node parentPanelLvlUnlocked = null!;
    [Wired] public Label labelTimeToResume = null!;
    [Wired] public Fader fader = null!;

    /// <summary>The goal panels that take the place of the HUD's, the pause panel's and the revive popup's in the villain mode.</summary>
    public ProgressMenu? progressMenuHudZV, progressPauseHudZV, progressReviveHudZV;

    public VideosMorvaneMode? morvaneModeVideoPlayer;
    public SlidingElement? morvaneModeStageTooltip;
    public Label? morvaneModeStageTooltipText;

    /// <summary>Raised with each number of the countdown to resume, and with a negative one at its end.</summary>
    public readonly Signal<int> onResumeCount = new();

    public bool CanPauseFromLostFocus => !pausePanel.Node.Active && !revivePopupCanvas.IsEnabled && hudCanvas.IsEnabled;

    bool? bannersInLevel;

    static MissionHandler Level => PersistentData.CurrentLevel;
    static bool IsEndless => Level.missionType == MissionType.Infinite;

    public void SetProgressNumbers()
    {
        progressMenuHud.SetupProgressForLevel(Level, false);
        if (IsEndless)
        {
            progressMenuHud.Node.Active = false;
            pausePanel.pauseProgress?.Node.Active = false;
            pausePanel.infiniteLevelMsg?.Active = true;
            pausePanel.normalLevelMsg?.Active = false;
            return;
        }
        UpdateProgress();
        if (Level is { IsTutorial: true }) ShowGameHud(false);
    }

    public void UpdateProgress() => progressMenuHud.UpdateCurrentMissionProgress();

    /// <summary>Whether banners follow the HUD on this level. Read once: the HUD toggles many times a run, and each read logs.</summary>
    bool BannersInLevel => bannersInLevel ??= model.showBannersInLevel.GetBool();

    public void ShowGameHud(bool shouldShow)
    {
        if (BannersInLevel && !model.isBossLevel) HandleBannersForLegacyMenus(shouldShow, hudCanvas.Node);
        hudCanvas.SetEnabled(shouldShow);
    }

    /// <summary>Shows a number of the countdown, or with a negative one nothing.</summary>
    public void SetTimeToResume(int v)
    {
        string count = v < 0 ? "" : $"{v}";
        if (count == labelTimeToResume.Text) return;
        labelTimeToResume.Text = count;
        onResumeCount.Raise(v);
        if (v < 0) return;
        var number = labelTimeToResume.Node;
        number.CancelTweens();
        number.LocalScale = Vector3.One;
        number.TweenScale(CountdownScale, CountdownGrowth).Eased(Ease.OutCirc);
    }

    public void ShowStageTooltip(bool isBeginingOfStage)
    {
        if (morvaneModeStageTooltip is not { } tooltip) return;
        tooltip.Show(true);
        morvaneModeStageTooltipText?.Text = Loc.Get(isBeginingOfStage ? LK.STAGE_NUM : LK.STAGE_NUM_COMPLETED, Level.levelIndex + 1);
        if (isBeginingOfStage) CallAfter(StageTooltipSeconds, () => tooltip.Show(false));
    }

    public void FadeIn(float aDuration, bool aLockInput, bool aUnlockInputOnFinish, Action aOnComplete) =>
        fader.FadeIn(aDuration, aLockInput, aUnlockInputOnFinish, aOnComplete, true);

    public void FadeToEnd(float duration, Action then) => fader.FadeToEnd(duration, then, hideFadeImg: true);

    protected override void OnCreated()
    {
        if (OperationalManager.Instance.gameHudHidden)
        {
            hudCanvas.Node.FindBelow<UiGroup>()?.Alpha = 0;
            popUpMessager.Node.Get<UiGroup>()?.Alpha = 0;
        }
        if (Level.missionType != MissionType.Morvane) return;
        Replace(ref progressMenuHud, progressMenuHudZV);
        if (pausePanel.pauseProgress is not null) Replace(ref pausePanel.pauseProgress, progressPauseHudZV);
        Replace(ref progressHudRevive, progressReviveHudZV);
    }

    protected override void OnStart()
    {
        InstantiateNeededUiCharaters();
        parentPanelLvlUnlocked.Active = true;
        ShowTutorialSwipeAnimation(false);
    }

    protected override void OnFrame() => UpdateReviveTimer();

    static void Replace(ref ProgressMenu panel, ProgressMenu? variant)
    {
        if (variant is null) return;
        panel.Node.Active = false;
        variant.Node.Active = true;
        panel = variant;
    }

    static void ShowGoals(ProgressMenu panel, bool isEndScreen = false)
    {
        panel.SetupProgressForLevel(Level, isEndScreen);
        if (!IsEndless) panel.UpdateCurrentMissionProgress();
    }

    static void HandleBannersForLegacyMenus(bool willShow, Node parentObject)
    {
        if (!Constants.Instance.ShouldShowBanners) return;
        if (!willShow)
        {
            PluginManager.HideBanners();
            return;
        }
        foreach (var scaler in parentObject.FindAllBelow<CustomScreenScaler>()) scaler.SetBannerMargins();
        PluginManager.ShowBanners();
    }
}
