/*
 * Stands between the game and an IAds service that is handed in through Init. A request stores its
 * callbacks in fields and then calls the service; the listeners registered in Init later run
 * whatever those fields hold. Interstitials first pass a chain of checks in RefusalOf, and a
 * refused one goes straight on to the caller's continuation. Until Init has run, no rewarded ad is
 * ready and interstitials are refused.
 */
namespace CorvelleRun.Game;

public interface IAds
{
    void AddListenersInterstitialAds(Action interstitialClosed);

    void ShowInterstitial(string location, Action? onClosed);

    void AddListenersRewardedAd(Action adReady, Action adShow, Action<bool> adClose);

    bool IsRewardedAdReady();

    void ShowRewardedAd();
}

/// <summary>The game's one entry for rewarded ads, interstitials and the cross-promotion shelf.</summary>
public sealed class AdsManager : PersistentSelfGeneratingSingleton<AdsManager>
{
    public const string backToMainMenuLocation = "backToMainMenu";
    public const string genericLocation = "genericLocation";

    /// <summary>
    /// Passes on the service's ready message, so that buttons can refresh without knowing the
    /// service.
    /// </summary>
    public readonly Signal OnRewAdReady = new();
    public OpsDebugOptions? debugOptions;
    public bool rvAdReadyDebug = true;
    /// <summary>
    /// Off until set from outside, and the placement list starts empty; both must be filled before
    /// an interstitial can show.
    /// </summary>
    public bool areInterstitialsEnabled;
    public List<InterstitialPlacement> interstitials = [];

    IAds? adsService;
    /// <summary>
    /// Callbacks of the latest request. A new request overwrites them, so they belong to one ad at
    /// a time.
    /// </summary>
    Action? onRewAdShow, onRewAdSuccess, onRewAddFailed, onInterstitialClosed;

    public bool IsWatchingRewardAd { get; private set; }

    public void Init(IAds service)
    {
        adsService = service;
        service.AddListenersRewardedAd(OnRewardedAdReady, OnRewardedAdShown, OnRewardedAdClosed);
        service.AddListenersInterstitialAds(OnInterstitialClosed);
    }

    /// <summary>In developer mode the cheat menu can make it say no.</summary>
    public bool IsAdReady() => adsService?.IsRewardedAdReady() == true && (rvAdReadyDebug || !OperationalManager.Instance.isDebug);

    /// <summary>Ask <see cref="IsAdReady"/> first: when no ad is ready, none of the actions runs.</summary>
    public void ShowRewardedAd(string origin, Action? onShow, Action? onSuccess, Action? onFailed)
    {
        // Stored before the service is called, because its listeners find the callbacks only
        // through these fields.
        onRewAdShow = onShow;
        onRewAdSuccess = onSuccess;
        onRewAddFailed = onFailed;
        if (adsService is not null)
        {
            adsService.ShowRewardedAd();
            return;
        }
        // Without a service no closing message can come, so the failure is reported at once.
        onFailed?.Invoke();
        Note("rv failed to show, ads service is null");
    }

    /// <summary>The action runs exactly once, whether or not an ad is shown, so callers put their continuation into it.</summary>
    public void ShowInterstitial(string location, Action? onClosed)
    {
        if (RefusalOf(location) is { } refusal)
        {
            Note(refusal);
            onClosed?.Invoke();
            return;
        }
        onInterstitialClosed = onClosed;
        Log.Info("OpeningInterstitial: " + location);
        // The service cannot be null here: RefusalOf gives a reason in that case, and the method
        // has returned.
        adsService!.ShowInterstitial(location, onClosed);
        Note("show inter");
    }

    public bool InterLocationAllowedInCurrentTestingGroup(string locationName)
    {
        var test = Constants.Instance.interLocationTestType;
        Note($"is inter group allowed: {test}, locationName: {locationName}");
        // Each of the two named test groups shuts out the other's location, and any other group
        // allows both. In the generic group, genericLocation passes and backToMainMenu does not.
        // An unknown location is always refused.
        return locationName switch
        {
            genericLocation => test != InterstitialLocationTestType.backToMainMenu,
            backToMainMenuLocation => test != InterstitialLocationTestType.generic,
            _ => false,
        };
    }

    public void ShowGamerack()
    {
        Log.Info("AdsManager:: ShowGamerack");
        ZJPPromotion.ShowStand("moreApps", () => { });
    }

    /// <summary>
    /// Gives the reason not to show an ad, or null when it may be shown. A location needs an
    /// enabled entry in interstitials; one that is missing is treated like one that is disabled.
    /// </summary>
    string? RefusalOf(string location)
    {
        bool isAllowed = InterLocationAllowedInCurrentTestingGroup(location);
        if (!areInterstitialsEnabled || !isAllowed) return $"on inter failed, is group allowed:{isAllowed}";
        if (adsService is null) return "On inter failed - Ads Service is null!";
        return interstitials.Exists(placement => placement.interstitialPlacement == location && placement.isEnabled)
            ? null : "On inter failed";
    }

    void OnRewardedAdReady()
    {
        Note("Rew ad ready");
        OnRewAdReady.Raise();
    }

    void OnRewardedAdShown()
    {
        AudioManager.Instance.PauseMusic();
        // The callback runs before the flag is set, so it still sees IsWatchingRewardAd as false.
        onRewAdShow?.Invoke();
        IsWatchingRewardAd = true;
    }

    void OnRewardedAdClosed(bool isEarned)
    {
        Log.Info($"rewarded ad close. Does user get reward? {isEarned}");
        (isEarned ? onRewAdSuccess : onRewAddFailed)?.Invoke();
        IsWatchingRewardAd = false;
    }

    void OnInterstitialClosed()
    {
        Log.Info("ClosingInterstitial");
        onInterstitialClosed?.Invoke();
    }

    void Note(string text) => OperationalManager.Log(text, options: debugOptions);

    public sealed record InterstitialPlacement(string interstitialPlacement, bool isEnabled);
}
