/*
 * Starts the publisher SDK once and passes analytics, consent and rating calls on to the static
 * ZJP facades. Initialize adds the handlers, runs ZJPCore.Setup, then sets IsHubkitLoaded and
 * raises onSdkReady, all within the one call. The rating choices are kept in SaveManager.Data and
 * saved locally after each change. RateMgr reads them, and sends its popup and never-show calls
 * through QuillonManager.
 */
using static CorvelleRun.Game.ZJPPrivacySettings;

namespace CorvelleRun.Game;

/// <summary>
/// The game's one bridge to the publisher SDK and the game services. It also carries the experiments that other parts read.
/// </summary>
public sealed partial class QuillonManager : PersistentSelfGeneratingSingleton<QuillonManager>, IAnalytics
{
    public readonly Signal onSdkReady = new();
    public OpsDebugOptions? debugOptions;

    [Wired] public ABTestConfig SwipeSensitivityTestParam = null!;
    [Wired] public ABTestConfig SwipeAngleTestParam = null!;
    [Wired] public ABTestConfig LaneChangeDurationTestParam = null!;
    [Wired] public ABTestConfig LaneStartingStepTestParam = null!;
    [Wired] public ABTestConfig ShopsTest = null!;

    bool isInited;

    public bool IsHubkitLoaded { get; private set; }

    /// <summary>Sets the SDK up, once. <see cref="onSdkReady"/> has been raised by the time this returns.</summary>
    public void Initialize()
    {
        if (isInited) return;
        // Set before the work starts, so that a call made from one of the handlers below returns
        // at once instead of running the setup again.
        isInited = true;
        Trace.Log();
        // Both handlers are in place before Setup connects the native events to these signals, so
        // nothing that is forwarded goes unheard.
        ZJPRewardedAds.ReadyEvent.Add(RewardedAdReadyHandler);
        ZJPCore.PauseGameMusicEvent.Add(OnPauseGameMusicEvent);
        ZJPCore.Setup();
        Note("Initiated hubkit setup");

        // Set before the signal, so that listeners of onSdkReady already read true. It also
        // becomes true without a native side, because Setup then simply returns early.
        IsHubkitLoaded = true;
        Note("HUBKIT LOADED");
        onSdkReady.Raise();
        Trace.Log();
    }

    public void LogToTelemetry(string eventName, IReadOnlyDictionary<string, object> eventParams) =>
        ZJPAnalytics.LogEvent(AnalyticsTargets.ANALYTICS_TARGET_TELEMETRY, eventName, eventParams, timed: false, isInternal: false);

    public void SetUserProperties(IReadOnlyDictionary<string, string> userProperties) => ZJPAnalytics.SetUserProperties(userProperties);

    public ConsentType GetConsent() => CustomConsentGetConsent();

    public void SetConsent(ConsentType consent) => CustomConsentSetConsent(consent);

    public void ForgetUser() => ZJPPrivacySettings.ForgetUser();

    /// <summary>
    /// The "or" belongs to the pattern, so the jurisdiction test covers both consents. Without a
    /// native side the consent is UNKNOWN and the answer is false.
    /// </summary>
    public bool ShouldShowPrivacyPolicyOption() => !IsCcpaJurisdiction() && GetConsent() is ConsentType.NPA or ConsentType.PA;

    public void RateUs()
    {
        Trace.Log();
        ZJPRateUs.Popup();
    }

    public void SetNeverShowRate()
    {
        Trace.Log();
        SaveManager.Data.neverShowRate = true;
        SaveManager.Instance.SaveLocally(false);
    }

    static void OnPauseGameMusicEvent(bool pauseMusic)
    {
        if (pauseMusic) AudioManager.Instance.PauseMusic();
        else AudioManager.Instance.ResumeMusic();
    }

    void Note(string text) => OperationalManager.Log("[QuillonManager]" + text, options: debugOptions);
}

/// <summary>The rating prompt's state, which lives in the save record.</summary>
public sealed class RateMgr : PersistentSelfGeneratingSingleton<RateMgr>
{
    public void RateUs() => QuillonManager.Instance.RateUs();

    public void SetNeverShow() => QuillonManager.Instance.SetNeverShowRate();

    public bool GetNeverShow() => SaveManager.Data.neverShowRate;

    public void SetLastLevelRated(int lvl)
    {
        SaveManager.Data.lastLevelRated = lvl;
        SaveManager.Instance.SaveLocally(false);
    }
}
