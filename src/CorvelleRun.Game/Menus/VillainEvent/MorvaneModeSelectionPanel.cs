namespace CorvelleRun.Game;

/// <summary>The villain mode's screen: the event's dates, its rewards, and the way up through the difficulties.</summary>
public sealed class MorvaneModeSelectionPanel : Component
{
    public const int Hard = 2;

    [Wired] public MenuPanel menuPanel = null!;
    [Wired] public MainMenuController menuController = null!;
    [Wired] public Node activeEventPanel = null!, eventOnCooldownPanel = null!;

    /// <summary>Its parent is shown with it.</summary>
    [Wired] public Label modeCompletedText = null!;

    [Wired] public Label eventDurationText = null!, eventCooldownText = null!;

    /// <summary>The screen closes or play is pressed: what has been earned must be taken now.</summary>
    public readonly Signal OnModePanelExit = new();

    /// <summary>A second after a hard reward is collected, when the repeatable one takes its place.</summary>
    public readonly Signal OnHardDiffRewardsCollected = new();

    List<MorvanePanelRewardItem> Rewards => menuPanel.ScreenObject.FindAllBelow<MorvanePanelRewardItem>(includeInactive: true);

    public void OnClickPlay()
    {
        OnMenuClosed();
        menuController.StartMorvaneMode();
    }

    /// <summary>Praises the difficulty just played; call it before the difficulty rises.</summary>
    public void SetModeCompletedText()
    {
        var (praise, outlook) = SaveManager.Data.morvaneCurrentDifficulty switch
        {
            0 => (LK.MORVANE_EASY_COMPLETED, LK.MORVANE_NEXT_DIFFICULTY),
            1 => (LK.MORVANE_MEDIUM_COMPLETED, LK.MORVANE_NEXT_DIFFICULTY),
            _ => (LK.MORVANE_HARD_COMPLETED, LK.MORVANE_ALL_COMPLETED),
        };
        modeCompletedText.Text = $"{Loc.Get(praise)}\n{Loc.Get(outlook)}";
    }

    protected override void OnCreated()
    {
        menuPanel.OnMenuOpen.Add(OnMenuOpened);
        menuPanel.OnMenuClose.Add(OnMenuClosed);
    }

    void OnMenuOpened()
    {
        // A run completed after the event's end earns nothing, and must not bring the screen back at every visit to the menu.
        bool isOver = MainMenuModel.IsMorvaneEventOver, wasCompleted = Constants.Instance.morvaneModeCompleted;
        Constants.Instance.morvaneModeCompleted = false;
        activeEventPanel.Active = !isOver;
        eventOnCooldownPanel.Active = isOver;
        modeCompletedText.Node.Parent?.Active = false;
        if (isOver)
        {
            eventCooldownText.Text = $"{Loc.Get(LK.NEXT_EVENT_IN)} {MainMenuModel.TimeUntilNextMorvaneEvent}";
            return;
        }
        eventDurationText.Text = MainMenuModel.TimeUntil(SaveManager.Data.zvEventEndDate);
        if (wasCompleted) RaiseDifficulty(SaveManager.Data);
        // The items were enabled before the raise, so they would not yet offer the reward just earned.
        foreach (var reward in Rewards) reward.InitButtonUiStates();
    }

    // The difficulty passes Hard only while the screen is open: that is what makes the hard rewards available.
    void RaiseDifficulty(SaveData save)
    {
        SetModeCompletedText();
        modeCompletedText.Node.Parent?.Active = true;
        bool isHardAgain = save.morvaneCurrentDifficulty >= Hard && save.morvaneModeNonVipRewardPerDiffCollected.Get($"{Hard}", false);
        save.morvaneCurrentDifficulty += isHardAgain ? 2 : 1;
    }

    void OnMenuClosed()
    {
        OnModePanelExit.Raise();
        var save = SaveManager.Data;
        if (save.morvaneCurrentDifficulty <= Hard) return;
        save.morvaneModeCompletedOnHard = true;
        save.morvaneCurrentDifficulty = Hard;
        SaveManager.Instance.SaveLocally(false);
    }
}
