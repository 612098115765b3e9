namespace CorvelleRun.Game;

/// <summary>The HUD button that spends a stored magnet on a magnet and a multiplier, or counts down to the daily refill.</summary>
public sealed class UseSubMagnetButton : Component
{
    /// <summary>Seconds that a magnet taken from the stock lasts, whatever its upgrade.</summary>
    const float PowerupSeconds = 15;

    /// <summary>Seconds that the lesson on the stock of magnets holds the swipes back.</summary>
    const float HintSeconds = 3;

    /// <summary>Seconds between two updates of the time until the stock refills, while it is empty.</summary>
    const float RefreshSeconds = 10;
    const int RefillMinutes = 1439;

    [Wired] public Node availableMagnetsButton = null!, unavailableMagnetsButton = null!, readyMagnetObject = null!;
    [Wired] public Label magnetsCount = null!, magnetResetTimer = null!;

    /// <summary>The pill that holds the countdown.</summary>
    [Wired] public Node magnetResetBadge = null!;
    [Wired] public GameModel gameModel = null!;
    [Wired] public PopUpMessager popUpMessager = null!;

    Routine? countdown, hint;

    public bool IsShowingHint => hint is { IsRunning: true };

    static int Balance => Wallet.Balance(Currency.MultiplierMagnets);

    public void Refresh()
    {
        if (PersistentData.CurrentLevel is not (BossMission or { missionType: MissionType.Morvane })) CheckForMagnets();
    }

    public void UseSubMagnet()
    {
        if (Balance <= 0 || !gameModel.gameController.IsRunUnderWay || PurchaseClicks.IsSecondOfDoubleClick(CurrencyCause.UsedMagnet)) return;
        if (IsShowingHint) SetSubTutBool();
        SaveManager.Data.subMagnetsTutorialShown = true;
        Activate(MainObjRecycler.Instance.magnet);
        Activate(MainObjRecycler.Instance.multiplier);
        SaveManager.Data.economy.Add(Currency.MultiplierMagnets, -1, new(CurrencyCause.UsedMagnet, ""));
        CheckForMagnets();
    }

    protected override void OnEnabled() => Refresh();

    void Activate(Node template)
    {
        var powerup = MainObjRecycler.InstantiateObj(template).Require<Powerup>();
        powerup.duration = PowerupSeconds;
        gameModel.gameController.ActivatePowerupThroughUI(powerup);
    }

    void CheckForMagnets()
    {
        bool hasAny = Balance > 0;
        availableMagnetsButton.Active = hasAny;
        unavailableMagnetsButton.Active = !hasAny;
        readyMagnetObject.Active = false;
        countdown?.Stop();
        if (!hasAny)
        {
            countdown = CallRepeatedly(RefreshSeconds, RefreshSeconds, TimerUpdate);
            TimerUpdate();
            return;
        }
        magnetsCount.SetNumber(Balance);
        if (!SaveManager.Data.subMagnetsTutorialShown && !popUpMessager.isShowingPopup) StartSubMagnetTutorial();
    }

    void StartSubMagnetTutorial()
    {
        popUpMessager.ShowMessage(Loc.Get(LK.SUB_MAGNET_TUT));
        gameModel.touchController.Enabled = false;
        hint = CallAfter(HintSeconds, SetSubTutBool);
    }

    void SetSubTutBool()
    {
        hint?.Stop();
        SaveManager.Data.subMagnetsTutorialShown = true;
        popUpMessager.Hide();
        var run = gameModel.gameController;
        if (!run.IsRunUnderWay || gameModel.isIntroPlaying) return;
        gameModel.touchController.Enabled = true;
        if (!run.isWaitingForGesture) gameModel.HoldTime(1);
    }

    void TimerUpdate()
    {
        string? checkIn = SaveManager.Data.dailyReward.lastCheckin;
        var refill = TimeSpan.FromMinutes(RefillMinutes);
        var left = string.IsNullOrEmpty(checkIn) ? refill : TimeKeeper.Until(Utils.ParseDateTime(checkIn) + refill, refill);
        if (left.TotalSeconds >= 1)
        {
            magnetResetTimer.Text = Utils.GetLocalizedHoursAndMinutes(left);
            // A time with no word beside it means nothing to a player who has never held a stored magnet.
            magnetResetBadge.Active = SaveManager.Data.subMagnetsTutorialShown;
            return;
        }

        // The refill is due: no time is left to count, so none is shown.
        magnetResetTimer.Text = "";
        unavailableMagnetsButton.Active = false;
        readyMagnetObject.Active = true;
        countdown?.Stop();
    }
}
