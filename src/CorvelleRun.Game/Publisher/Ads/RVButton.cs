/*
 * Keeps a button's state in step with AdsManager and turns the outcome of a rewarded ad into one
 * of two signals. OnButtonImpression refreshes the state on enabling and whenever AdsManager says
 * an ad is ready. A click leads through ShowRv to AdsManager, whose callbacks raise
 * rvRewardHandler or rvFailedHandler.
 */
namespace CorvelleRun.Game;

/// <summary>A button that offers a reward for watching an ad, and can be pressed only while one is ready.</summary>
public sealed class RVButton : Component
{
    const float QuietSeconds = 0.4f;

    public readonly Signal rvRewardHandler = new();
    public readonly Signal rvFailedHandler = new();
    public string rvLocationName = "";

    /// <summary>A second control whose state follows the button's.</summary>
    public Button? buttonImageState;

    Button? rvButton;
    bool lastUpdatedAdWasReady;
    float quietUntil;

    public void SetHandler(Action handler) => rvRewardHandler.Add(handler);

    public void OnButtonClick()
    {
        // Readiness is asked again, since it may have changed after the button was last refreshed.
        if (AdsManager.Instance.IsAdReady()) ShowRv();
        else MenuPanelsManager.Instance.OpenMenu(MenuType.VideoUnavailable);
    }

    /// <summary>
    /// Does not check readiness itself, so a caller that skips OnButtonClick must do so.
    /// </summary>
    public void ShowRv() => AdsManager.Instance.ShowRewardedAd(rvLocationName, null, OnWatched, OnSkipped);

    public void OnButtonImpression()
    {
        bool isReady = AdsManager.Instance.IsAdReady();
        OperationalManager.Log("RV OnButtonImpression");
        // Drops repeats with the same answer within the quiet time. After a refresh at 10.0, one
        // at 10.2 is ignored unless readiness has changed; from 10.4 on it goes through.
        if (isReady == lastUpdatedAdWasReady && Time.Now < quietUntil) return;

        buttonImageState?.Interactable = isReady;
        rvButton?.Interactable = isReady;
        OperationalManager.Log($"Sending rewarded ad impression at:{rvLocationName}, available:{isReady}");
        lastUpdatedAdWasReady = isReady;
        quietUntil = Time.Now + QuietSeconds;
    }

    protected override void OnCreated()
    {
        // On this build rvButton stays null, which is why it is used with a null check elsewhere.
        if (Platform.Info.IsDesktopWindowsBuild) Node.Active = false;
        else rvButton = Node.Get<Button>();
    }

    protected override void OnEnabled()
    {
        OnButtonImpression();
        AdsManager.Instance.OnRewAdReady.Add(OnButtonImpression);
    }

    protected override void OnDisabled()
    {
        // Checked first, so that teardown does not call on a manager that no longer exists.
        if (AdsManager.InstanceExists) AdsManager.Instance.OnRewAdReady.Remove(OnButtonImpression);
        // Ends the quiet time, so the next enabling always refreshes the button.
        quietUntil = 0;
    }

    void OnWatched()
    {
        OperationalManager.Log("rewarding user at : " + rvLocationName);
        rvRewardHandler.Raise();
    }

    void OnSkipped()
    {
        OperationalManager.Log("user did not complete the rew ad. Skipping, " + rvLocationName);
        rvFailedHandler.Raise();
    }
}
