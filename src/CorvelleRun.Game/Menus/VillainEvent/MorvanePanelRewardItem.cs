namespace CorvelleRun.Game;

/// <summary>The reward for one difficulty of the villain mode, in the regular or the member row.</summary>
public sealed class MorvanePanelRewardItem : Component
{
    /// <summary>Takes the hard reward's place once that is collected, and can be earned again and again.</summary>
    public const int RepeatableDifficulty = 3;

    const int Hard = MorvaneModeSelectionPanel.Hard;
    const float SwapSeconds = 1;

    [Wired] public Button panelButton = null!;
    [Wired] public Node checkMark = null!, shineAnim = null!, collectVfx = null!;
    public Node? disabledOverlay;
    public Label? corvellesRewardText, butterfliesRewardText, superMagnetsRewardText, freeRunsRewardText, freeRunsRewardTextShadow;
    [Wired] public RewardBundleData rewardBundle = null!;
    public bool isVipReward;
    public int rewardDifficulty;

    bool isRewardAvailable;

    PrefLikeDictionaryWithBools Row => isVipReward
        ? SaveManager.Data.morvaneModeVipRewardPerDiffCollected
        : SaveManager.Data.morvaneModeNonVipRewardPerDiffCollected;

    public void InitButtonUiStates()
    {
        if (rewardDifficulty == Hard) Node.Active = !IsCollected(Hard);
        else if (rewardDifficulty == RepeatableDifficulty) Node.Active = IsCollected(Hard);
        ShowState();
    }

    /// <summary>Nothing earned is left behind when the screen closes.</summary>
    public void OnExit()
    {
        if (isRewardAvailable) CollectReward();
        if (rewardDifficulty != RepeatableDifficulty || !IsCollected(rewardDifficulty)) return;
        checkMark.Active = false;
        Row.Set($"{rewardDifficulty}", false);
    }

    protected override void OnCreated()
    {
        panelButton.Clicked.Add(OnPanelButtonClick);
        collectVfx.Active = false;
    }

    protected override void OnEnabled()
    {
        corvellesRewardText?.Text = $"+{rewardBundle.GetRewardByType(Currency.Corvelles)}";
        butterfliesRewardText?.Text = $"+{rewardBundle.GetRewardByType(Currency.Zeruzavuzur)}";
        superMagnetsRewardText?.Text = $"+{rewardBundle.GetRewardByType(Currency.MultiplierMagnets)}";
        int runs = rewardBundle.GetFreeRunRewardByCharacter(MissionHandler.Characters.Morvane);
        var runsRow = isVipReward && rewardDifficulty == Hard ? LK.UNLIMITED_RUNS : runs == 1 ? LK.FREE_RUN : LK.FREE_RUNS;
        string runsText = Loc.Get(runsRow, $"+{runs} ");
        freeRunsRewardText?.Text = runsText;
        freeRunsRewardTextShadow?.Text = runsText;
    }

    bool IsCollected(int difficulty) => Row.Get($"{difficulty}", false);

    void ShowState()
    {
        var save = SaveManager.Data;
        bool isEarned = rewardDifficulty < save.morvaneCurrentDifficulty || (rewardDifficulty == Hard && save.morvaneModeCompletedOnHard);
        bool isOffered = rewardDifficulty != RepeatableDifficulty || IsCollected(Hard);
        isRewardAvailable = isEarned && isOffered && !IsCollected(rewardDifficulty);
        shineAnim.Active = isRewardAvailable;
        disabledOverlay?.Active = save.morvaneCurrentDifficulty < rewardDifficulty;
        checkMark.Active = IsCollected(rewardDifficulty);
    }

    void OnPanelButtonClick()
    {
        if (!isRewardAvailable) return;
        CollectReward();
        collectVfx.Active = true;
        if (rewardDifficulty == Hard && Node.FindAbove<MorvaneModeSelectionPanel>() is { } screen)
            TimerZQ.CreateAndStartTimer(SwapSeconds, screen.RefreshRewards, false, 1);
    }

    void CollectReward()
    {
        // Marked first: granting saves the record, and a paid reward must never be stored as still due.
        Row.Set($"{rewardDifficulty}", true);
        if (isVipReward && rewardDifficulty == Hard)
            SaveManager.Data.SetTimedAvailability(MissionHandler.Characters.Morvane, SaveManager.Data.zvEventEndDate);
        string detail = $"difficulty_{rewardDifficulty}_{(isVipReward ? "vip" : "nonVip")}";
        Wallet.Grant(rewardBundle, Anl.TransactionReasons.COLLECT_ZV_REWARD, detail);
        ShowState();
    }
}
