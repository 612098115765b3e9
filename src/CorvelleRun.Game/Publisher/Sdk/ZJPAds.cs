namespace CorvelleRun.Game;

public static class ZJPBanners
{
    public static bool Show() => ZJPCore.Native<INativeAds>("ZJPBanners::Show:")?.ShowBanner() ?? false;

    public static bool Hide() => ZJPCore.Native<INativeAds>("ZJPBanners::Hide:")?.HideBanner() ?? false;
}

public static class ZJPInterstitials
{
    static readonly PerBoot<Action?> pending = new();

    /// <summary>The action runs when the ad closes, or at once when the native side refuses it.</summary>
    public static bool Show(string location, Action onContinue)
    {
        if (ZJPCore.Native<INativeAds>("ZJPInterstitials::Show:location=" + location) is not { } ads) return false;
        pending.Value = onContinue;
        if (ads.ShowInterstitial(location)) return true;
        onContinue();
        return false;
    }

    internal static void Connect()
    {
        if (ZJPCore.Native<INativeAds>("ZJPInterstitials::Connect:") is { } ads) ads.InterstitialClosed += () => pending.Value?.Invoke();
    }
}

/// <summary>The cross-promotion shelf.</summary>
public static class ZJPPromotion
{
    static readonly PerBoot<Action?> pending = new();

    public static bool IsReady() => ZJPCore.Native<INativeAds>("ZJPPromotion::IsReady:")?.IsStandReady ?? false;

    /// <summary>The action runs when the shelf closes, or at once when the native side refuses it.</summary>
    public static bool ShowStand(string location, Action onContinue)
    {
        if (ZJPCore.Native<INativeAds>("ZJPPromotion::ShowStand:location=" + location) is not { } ads) return false;
        pending.Value = onContinue;
        if (ads.ShowStand(location)) return true;
        onContinue();
        return false;
    }

    internal static void Connect()
    {
        if (ZJPCore.Native<INativeAds>("ZJPPromotion::Connect:") is { } ads) ads.StandClosed += () => pending.Value?.Invoke();
    }
}

public static class ZJPRewardedAds
{
    static readonly PerBoot<Signal<bool>> ready = new(() => new());
    static readonly PerBoot<Action<bool>?> pending = new();

    /// <summary>Raised when the availability of a rewarded ad changes.</summary>
    public static Signal<bool> ReadyEvent => ready.Value;

    public static bool IsReady() => ZJPCore.Native<INativeAds>("ZJPRewardedAds::IsReady:")?.IsRewardedReady("default") ?? false;

    /// <summary>The action learns whether the reward was earned: when the ad closes, or at once when the native side refuses it.</summary>
    public static bool Show(string location, Action<bool> onResult)
    {
        if (ZJPCore.Native<INativeAds>("ZJPRewardedAds::Show:location=" + location) is not { } ads) return false;
        pending.Value = onResult;
        if (ads.ShowRewarded(location)) return true;
        onResult(false);
        return false;
    }

    internal static void Connect()
    {
        if (ZJPCore.Native<INativeAds>("ZJPRewardedAds::Connect:") is not { } ads) return;
        ads.RewardedReadyChanged += ReadyEvent.Raise;
        ads.RewardedClosed += isEarned => pending.Value?.Invoke(isEarned);
    }
}
