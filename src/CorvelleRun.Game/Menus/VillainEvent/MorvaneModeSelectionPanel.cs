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

    List<MorvanePanelRewardItem> Rewards => menuPanel.ScreenObject.FindAllBelow<MorvanePanelRewardItem>(includeInactive: true);

    public void OnClickPlay()
    {
        OnMenuClosed();
        menuController.StartMorvaneMode();
    }

    public void RefreshRewards()
    {
        foreach (var reward in Rewards) reward.InitButtonUiStates();
    }

    protected override void OnCreated()
    {
        menuPanel.OnMenuOpen.Add(OnMenuOpened);
        menuPanel.OnMenuClose.Add(OnMenuClosed);
    }

    void OnMenuOpened()
    {
        bool isOver = MainMenuModel.IsMorvaneEventOver, wasCompleted = Constants.Instance.morvaneModeCompleted;
        Constants.Instance.morvaneModeCompleted = false;
        activeEventPanel.Active = !isOver;
        eventOnCooldownPanel.Active = isOver;
        if (isOver)
        {
            eventCooldownText.Text = $"{Loc.Get(LK.NEXT_EVENT_IN)} {MainMenuModel.TimeUntilNextMorvaneEvent}";
            return;
        }
        eventDurationText.Text = MainMenuModel.TimeUntil(SaveManager.Data.zvEventEndDate);
        if (wasCompleted) RaiseDifficulty(SaveManager.Data);
        RefreshRewards();
    }

    // The difficulty passes Hard only while the screen is open: that is what makes the hard rewards available.
    void RaiseDifficulty(SaveData save)
    {
        var (praise, outlook) = save.morvaneCurrentDifficulty switch
        {
            0 => (LK.MORVANE_EASY_COMPLETED, LK.MORVANE_NEXT_DIFFICULTY),
            1 => (LK.MORVANE_MEDIUM_COMPLETED, LK.MORVANE_NEXT_DIFFICULTY),
            _ => (LK.MORVANE_HARD_COMPLETED, LK.MORVANE_ALL_COMPLETED),
        };
        modeCompletedText.Text = $"{Loc.Get(praise)}\n{Loc.Get(outlook)}";
        modeCompletedText.Node.Parent?.Active = true;
        bool isHardAgain = save.morvaneCurrentDifficulty >= Hard && save.morvaneModeNonVipRewardPerDiffCollected.Get($"{Hard}", false);
        save.morvaneCurrentDifficulty += isHardAgain ? 2 : 1;
    }

    void OnMenuClosed()
    {
        if (activeEventPanel.Active)
            foreach (var reward in Rewards) reward.OnExit();

        var save = SaveManager.Data;
        if (save.morvaneCurrentDifficulty <= Hard) return;
        save.morvaneModeCompletedOnHard = true;
        save.morvaneCurrentDifficulty = Hard;
        SaveManager.Instance.SaveLocally(false);
    }
}
