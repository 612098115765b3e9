namespace CorvelleRun.Game;

public static class ZJPBanners
{
    public static bool Show() => ZJPCore.Native<INativeAds>("ZJPBanners::Show:")?.ShowBanner() ?? false;

    public static bool Hide() => ZJPCore.Native<INativeAds>("ZJPBanners::Hide:")?.HideBanner() ?? false;
}

public static class ZJPInterstitials
{
    static readonly AdClosing closing = new();

    /// <summary>The action runs when the ad closes, or at once when the native side refuses it.</summary>
    public static bool Show(string location, Action onContinue) =>
        closing.Show("ZJPInterstitials::Show:location=" + location, ads => ads.ShowInterstitial(location), _ => onContinue());

    internal static void Connect()
    {
        if (ZJPCore.Native<INativeAds>("ZJPInterstitials::Connect:") is { } ads) ads.InterstitialClosed += () => closing.Closed(true);
    }
}

/// <summary>The cross-promotion shelf.</summary>
public static class ZJPPromotion
{
    static readonly AdClosing closing = new();

    public static bool IsReady() => ZJPCore.Native<INativeAds>("ZJPPromotion::IsReady:")?.IsStandReady ?? false;

    /// <summary>The action runs when the shelf closes, or at once when the native side refuses it.</summary>
    public static bool ShowStand(string location, Action onContinue) =>
        closing.Show("ZJPPromotion::ShowStand:location=" + location, ads => ads.ShowStand(location), _ => onContinue());

    internal static void Connect()
    {
        if (ZJPCore.Native<INativeAds>("ZJPPromotion::Connect:") is { } ads) ads.StandClosed += () => closing.Closed(true);
    }
}

public static class ZJPRewardedAds
{
    static readonly PerBoot<Signal<bool>> ready = new(() => new());
    static readonly AdClosing closing = new();

    /// <summary>Raised when the availability of a rewarded ad changes.</summary>
    public static Signal<bool> ReadyEvent => ready.Value;

    public static bool IsReady() => ZJPCore.Native<INativeAds>("ZJPRewardedAds::IsReady:")?.IsRewardedReady("default") ?? false;

    /// <summary>The action learns whether the reward was earned: when the ad closes, or at once when the native side refuses it.</summary>
    public static bool Show(string location, Action<bool> onResult) =>
        closing.Show("ZJPRewardedAds::Show:location=" + location, ads => ads.ShowRewarded(location), onResult);

    internal static void Connect()
    {
        if (ZJPCore.Native<INativeAds>("ZJPRewardedAds::Connect:") is not { } ads) return;
        ads.RewardedReadyChanged += ReadyEvent.Raise;
        ads.RewardedClosed += closing.Closed;
    }
}

/// <summary>
/// What runs once a full-screen ad closes, learning whether it was watched to the end: at once, and told no, when the native side will
/// not show one. A newer ad takes the place of one still waiting.
/// </summary>
sealed class AdClosing
{
    readonly PerBoot<Action<bool>?> pending = new();

    /// <summary>False when there is no native side, and then the action never runs.</summary>
    public bool Show(string call, Func<INativeAds, bool> show, Action<bool> onClosed)
    {
        if (ZJPCore.Native<INativeAds>(call) is not { } ads) return false;
        pending.Value = onClosed;
        if (show(ads)) return true;
        onClosed(false);
        return false;
    }

    public void Closed(bool result) => pending.Value?.Invoke(result);
}
