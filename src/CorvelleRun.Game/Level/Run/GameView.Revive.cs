/*
 * Runs the revive popup and its countdown. ShowRevivePopup fills the popup and starts timerRevive;
 * OnFrame then calls UpdateReviveTimer, which turns the time left into a bar and a number. If the
 * timer runs out, OnReviveTimerExpired closes the popup and ends the run through
 * ShowPauseMenuDeath.
 */
namespace CorvelleRun.Game;

public sealed partial class GameView
{
    [Wired] public CanvasEnabler revivePopupCanvas = null!;

    /// <summary>Counts real time. Its expiry is bound to <see cref="OnReviveTimerExpired"/>.</summary>
    [Wired] public TimerZQ timerRevive = null!;

    [Wired] public Image sliderReviveTime = null!;
    [Wired] public Label sliderReviveText = null!, labelsReviveCost = null!, missionProgressReviveLabel = null!;
    [Wired] public ProgressMenu progressHudRevive = null!;
    [Wired] public IngameShopPanel shopController = null!;
    public float reviveTimerSpeedFast = 3;

    public readonly Signal onReviveSecond = new();

    float totalReviveTime;
    int shownSeconds;

    public bool IsShopOpen => shopController.Node.Active || shopController.bigInGameShop.Node.ActiveInHierarchy;

    public void ShowRevivePopup(bool shouldShow)
    {
        model.StoreCurrentMissionPlayTime();
        revivePopupCanvas.SetEnabled(shouldShow);
        if (!shouldShow)
        {
            // Without this, a popup closed early would still reach OnReviveTimerExpired and end
            // the run.
            timerRevive.StopTimer();
            return;
        }
        ClearTutorialInstructions();
        progressHudRevive.Node.Active = !IsEndless;
        if (!IsEndless) ShowGoals(progressHudRevive);
        missionProgressReviveLabel.Text = Level.DescriptionEncore;
        labelsReviveCost.Text = Wallet.PriceText(model.RevivePrice, Currency.Zeruzavuzur);
        RestartReviveTimer(speed: 1);
    }

    public void RestartReviveTimer(float speed)
    {
        totalReviveTime = Constants.Config.secondsGivenToRevive;
        timerRevive.speed = speed;
        timerRevive.StartTimer(totalReviveTime);
        UpdateReviveTimer();
    }

    public void OnReviveTimerExpired()
    {
        ShowRevivePopup(false);
        ShowPauseMenuDeath();
    }

    public void ShowShop() => shopController.Node.Active = true;

    void UpdateReviveTimer()
    {
        float left = timerRevive.timeRemaining;
        if (!revivePopupCanvas.IsEnabled || left <= 0) return;
        sliderReviveTime.FillAmount = left / totalReviveTime;
        // The number is rounded up and changes once per whole second: 4.2 seconds left shows 5,
        // and 4 appears, with its signal, when 4.0 is reached.
        if (shownSeconds == Maths.CeilToInt(left)) return;
        sliderReviveText.SetNumber(shownSeconds = Maths.CeilToInt(left));
        onReviveSecond.Raise();
    }
}
