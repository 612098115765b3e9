namespace CorvelleRun.Game;

// The side of the publisher SDK that lies outside the game. The facades work without any of it. Messages come on a later frame.

public interface INativeCore
{
    /// <summary>True when one of the SDK's screens takes over, false when it gives the screen back.</summary>
    event Action<bool> MusicPauseChanged;

    bool IsConnectedToTheInternet { get; }

    void Setup();

    /// <summary>Whether a popup of this name may interrupt the player now.</summary>
    bool AllowsPopup(string name);

    void RequestReview();

    void AddBreadCrumb(string crumb);
}

public interface INativeAnalytics
{
    event Action<bool> RemoteFetchCompleted;

    void LogEvent(long targets, string eventName, string parametersJson, bool timed, bool isInternal);

    /// <summary>Empty for a key without a value.</summary>
    string GetStringValue(string key);

    void SetUserProperties(IReadOnlyDictionary<string, string> properties);
}

/// <summary>A show that answers true is followed by exactly one closing message; one that answers false by none.</summary>
public interface INativeAds
{
    event Action<bool> RewardedReadyChanged;

    /// <summary>Carries whether the reward was earned.</summary>
    event Action<bool> RewardedClosed;

    event Action InterstitialClosed;
    event Action StandClosed;

    bool IsStandReady { get; }

    bool IsRewardedReady(string location);

    bool ShowRewarded(string location);

    bool ShowInterstitial(string location);

    bool ShowStand(string location);

    bool ShowBanner();

    bool HideBanner();
}

public interface INativePrivacy
{
    event Action<ZJPPrivacySettings.ConsentFormType> ConsentModeReady;
    event Action<ZJPPrivacySettings.ConsentType> ConsentChanged;
    event Action PrivacySettingsClosed;

    ZJPPrivacySettings.ConsentType Consent { get; set; }
    bool IsCcpaJurisdiction { get; }
    bool ShouldShowPrivacySettings { get; }

    void ShowPrivacySettings();

    void ForgetUser();
}
