/*
 * Connects the game's ad interface to the interstitial and rewarded ad services. The game
 * registers its callbacks first; the Show methods start an ad, and the handlers pass its outcome
 * to those callbacks, skipping any that are not set.
 */
namespace CorvelleRun.Game;

public sealed partial class QuillonManager : IAds
{
    Action? onRewardedAdReady, onRewardedAdShow, onInterstitialClosed;
    Action<bool>? onRewardedAdClose;

    /// <summary>
    /// There is one slot, so a new registration replaces the previous one.
    /// </summary>
    public void AddListenersInterstitialAds(Action interstitialClosed) => onInterstitialClosed = interstitialClosed;

    public void AddListenersRewardedAd(Action adReady, Action adShow, Action<bool> adClose)
    {
        onRewardedAdReady = adReady;
        onRewardedAdShow = adShow;
        onRewardedAdClose = adClose;
    }

    public void ShowInterstitial(string location, Action? onClosed)
    {
        Trace.Log();
        // A refusal has already reported the ad as closed; only the lack of any service leaves that to us.
        bool hasClosed = false;
        // The callback may run before Show returns, which is why hasClosed is checked afterwards.
        // onClosed runs only if Show gives false and the callback stayed silent; otherwise the
        // registered listener hears of the closing.
        bool isShown = ZJPInterstitials.Show(location, () =>
        {
            hasClosed = true;
            OnLocationClosed();
        });
        if (!isShown && !hasClosed) onClosed?.Invoke();
    }

    public bool IsRewardedAdReady() => ZJPRewardedAds.IsReady();

    public void ShowRewardedAd()
    {
        Trace.Log();
        // An ad that is not ready is only noted in the log, and no callback runs.
        if (!ZJPRewardedAds.IsReady()) Note("Rewarded ad not ready");
        else if (ZJPRewardedAds.Show("rewardedVideo", RewardedAdClosedWithResultHandler)) onRewardedAdShow?.Invoke();
    }

    void OnLocationClosed()
    {
        Trace.Log();
        onInterstitialClosed?.Invoke();
        Note("closing interstitial");
    }

    void RewardedAdClosedWithResultHandler(bool shouldReward)
    {
        Trace.Log();
        onRewardedAdClose?.Invoke(shouldReward);
    }

    void RewardedAdReadyHandler(bool isReady)
    {
        if (isReady) onRewardedAdReady?.Invoke();
    }
}
