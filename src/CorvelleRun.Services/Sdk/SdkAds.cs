/*
 * Each show call answers at once whether a card was opened, testing the setting first, so a kind
 * that is switched off never reaches the screens. The closing event comes later, from the callback
 * handed to OpenAd, and only the rewarded one carries whether the reward was earned.
 */
namespace CorvelleRun.Services;

/// <summary>The ads are the game's own cards, one at a time.</summary>
sealed class SdkAds(World world, AdSettings settings, PlatformScreens screens) : INativeAds
{
    public event Action<bool>? RewardedReadyChanged;
    public event Action<bool>? RewardedClosed;
    public event Action? InterstitialClosed;
    public event Action? StandClosed;

    public bool IsStandReady => settings.shelf;

    /// <summary>
    /// The setting is read when the posted action runs, not when Start is called.
    /// </summary>
    public void Start() => world.Post(() => RewardedReadyChanged?.Invoke(settings.rewarded));

    public bool IsRewardedReady(string location) => settings.rewarded;

    public bool ShowRewarded(string location) =>
        settings.rewarded && screens.OpenAd(PlatformScreen.RewardedAd, isEarned => RewardedClosed?.Invoke(isEarned));

    public bool ShowInterstitial(string location) =>
        settings.interstitials && screens.OpenAd(PlatformScreen.Interstitial, _ => InterstitialClosed?.Invoke());

    public bool ShowStand(string location) => settings.shelf && screens.OpenAd(PlatformScreen.Shelf, _ => StandClosed?.Invoke());

    public bool ShowBanner() => settings.banners && screens.SetBannerShown(true);

    public bool HideBanner() => settings.banners && screens.SetBannerShown(false);
}
