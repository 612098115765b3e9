namespace CorvelleRun.Game;

/// <summary>The reward for one difficulty of the villain mode, in the regular or the member row.</summary>
public sealed class MorvanePanelRewardItem : Component
{
    /// <summary>Takes the hard reward's place once that is collected, and can be earned again and again.</summary>
    public const int RepeatableDifficulty = 3;

    const int Hard = MorvaneModeSelectionPanel.Hard;
    const float SwapSeconds = 1;

    [Wired] public Button panelButton = null!;
    [Wired] public Node checkMark = null!;
    public Node? disabledOverlay;
    [Wired] public Node shineAnim = null!;
    public Label? corvellesRewardText, butterfliesRewardText, superMagnetsRewardText, freeRunsRewardText, freeRunsRewardTextShadow;
    [Wired] public Node collectVfx = null!;
    [Wired] public RewardBundleData rewardBundle = null!;
    public bool isVipReward;
    public int rewardDifficulty;

    /// <summary>The screen the item lies on, found when it is made.</summary>
    public MorvaneModeSelectionPanel? parentPanelRef;

    public bool isRewardCollected, isRewardAvailable;

    PrefLikeDictionaryWithBools Row => isVipReward
        ? SaveManager.Data.morvaneModeVipRewardPerDiffCollected
        : SaveManager.Data.morvaneModeNonVipRewardPerDiffCollected;

    public void InitButtonUiStates()
    {
        // A burst belongs to the click that made it, not to the next opening of the screen.
        collectVfx.Active = false;
        isRewardCollected = GetRewardCollectionStatus(rewardDifficulty);
        // The hard reward gives way to the repeatable one; the swap after a collection waits for the burst to be seen.
        if (rewardDifficulty == Hard) Node.Active = !isRewardCollected;
        if (rewardDifficulty == RepeatableDifficulty) Node.Active = GetRewardCollectionStatus(Hard);
        if (!Node.Active)
        {
            isRewardAvailable = false;
            return;
        }

        var save = SaveManager.Data;
        bool isEarned = rewardDifficulty < save.morvaneCurrentDifficulty || (rewardDifficulty == Hard && save.morvaneModeCompletedOnHard);
        isRewardAvailable = !isRewardCollected && isEarned;
        shineAnim.Active = isRewardAvailable;
        disabledOverlay?.Active = save.morvaneCurrentDifficulty < rewardDifficulty;
        checkMark.Active = isRewardCollected;
    }

    public bool GetRewardCollectionStatus(int difficulty) => Row.Get($"{difficulty}", false);

    public void SetRewardCollected(bool state) => Row.Set($"{rewardDifficulty}", state);

    public void OnPanelButtonClick()
    {
        if (!isRewardAvailable || isRewardCollected) return;
        CollectReward();
        collectVfx.Active = true;
    }

    public void CollectReward()
    {
        // Marked first: granting saves the record, and a paid reward must never be stored as still due.
        SetRewardCollected(true);
        rewardBundle.AddRewardsToPlayer(new(Anl.TransactionReasons.COLLECT_ZV_REWARD, RewardDetail));
        LogRewardTransaction();
        ShowCollected();
        if (rewardDifficulty == Hard)
        {
            TimerZQ.CreateAndStartTimer(SwapSeconds, OnHardRewardShown, false, 1);
            if (isVipReward) SaveManager.Data.SetTimedAvailability(MissionHandler.Characters.Morvane, SaveManager.Data.zvEventEndDate);
        }
        SaveManager.Instance.SaveLocally(false);
    }

    public void LogRewardTransaction() => Wallet.LogGrant(rewardBundle, Anl.TransactionReasons.COLLECT_ZV_REWARD, RewardDetail);

    string RewardDetail => $"difficulty_{rewardDifficulty}_{(isVipReward ? "vip" : "nonVip")}";

    /// <summary>Nothing earned is left behind when the screen closes, and the repeatable reward is made ready to earn again.</summary>
    public void OnExit()
    {
        if (isRewardAvailable && !isRewardCollected) CollectReward();
        if (rewardDifficulty != RepeatableDifficulty || !isRewardCollected) return;
        isRewardCollected = isRewardAvailable = false;
        checkMark.Active = false;
        SetRewardCollected(false);
    }

    protected override void OnCreated()
    {
        parentPanelRef = Node.FindAbove<MorvaneModeSelectionPanel>()
            ?? throw new InvalidOperationException($"{Node.Path} is a villain-mode reward on no villain-mode screen.");
        parentPanelRef.OnModePanelExit.Add(OnExit);
        if (rewardDifficulty == RepeatableDifficulty) parentPanelRef.OnHardDiffRewardsCollected.Add(InitButtonUiStates);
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

    void ShowCollected()
    {
        isRewardCollected = true;
        isRewardAvailable = false;
        shineAnim.Active = false;
        checkMark.Active = true;
    }

    void OnHardRewardShown()
    {
        Node.Active = false;
        parentPanelRef?.OnHardDiffRewardsCollected.Raise();
    }
}
