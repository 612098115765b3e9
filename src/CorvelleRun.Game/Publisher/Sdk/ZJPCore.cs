/*
 * Sets up the publisher SDK and finds the native services that the ZJP facades call. Setup spawns
 * a lasting host node with a child for each listed service, starts the native core, and then lets
 * each facade connect its events. Native is the common way in: it logs the operation and looks the
 * service up afresh, giving null when there is none. The breadcrumb and rating facades below rely
 * on it too.
 */
namespace CorvelleRun.Game;

/// <summary>Starts the publisher SDK. Like every facade it gives a fixed result when the host provides no native side.</summary>
public static class ZJPCore
{
    public const string IncludedServices = "zjpIncludedServices";
    public const string IncludedStoreServices = IncludedServices + "_store";

    const string HostName = "ZJPlugins";

    static readonly PerBoot<bool> isSetUp = new();
    static readonly PerBoot<Signal<bool>> pauseGameMusic = new(() => new());

    /// <summary>True when the SDK takes the screen, false when it gives it back.</summary>
    public static Signal<bool> PauseGameMusicEvent => pauseGameMusic.Value;

    public static void Setup()
    {
        var core = Native<INativeCore>("ZJPCore::Setup:");
        // The Connect methods subscribe without checking for an earlier subscription, so a second
        // pass would deliver each native event twice.
        if (isSetUp.Value)
        {
            Log.Warning("ZJPCore::Setup:: was called already in this lifecycle.");
            return;
        }
        isSetUp.Value = true;

        var host = Node.Spawn(HostName);
        host.KeepAcrossScenes();
        AddServices(host, IncludedServices);
        AddServices(host, IncludedStoreServices);

        // Without a native core the service nodes still exist, but no event is connected.
        if (core is null) return;
        core.Setup();
        core.MusicPauseChanged += PauseGameMusicEvent.Raise;
        ZJPAnalytics.Connect();
        ZJPInterstitials.Connect();
        ZJPRewardedAds.Connect();
        ZJPPromotion.Connect();
        ZJPPrivacySettings.Connect();
    }

    public static bool IsConnectedToTheInternet() =>
        Native<INativeCore>("ZJPCore::IsConnectedToTheInternet:")?.IsConnectedToTheInternet ?? false;

    /// <summary>Writes an operation's trace line and gives the native service that carries it out, if there is one.</summary>
    internal static T? Native<T>(string trace) where T : class
    {
        Log.Info(trace);
        var service = World.Current.FindService<T>();
        // The text before the first colon names the facade, so "ZJPCore::Setup:" gives "ZJPCore".
        // A trace must contain a colon: without one IndexOf gives -1, and the range throws when
        // the service is missing.
        if (service is null) Log.Error($"{trace[..trace.IndexOf(':')]}::Impl: failed to create native impl");
        return service;
    }

    static void AddServices(Node host, string listName)
    {
        if (Resources.Load<TextAsset>(listName) is not { } list)
        {
            Log.Warning("ZJPCore::Setup: Couldn't find " + listName);
            return;
        }
        // Blank entries are skipped, so "a, ,b" spawns a and b. A name listed twice gets two
        // nodes.
        foreach (string service in list.Text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            Node.Spawn(service, host);
            Log.Info($"ZJPCore::Setup: Added {service} to {HostName}");
        }
    }
}

public static class ZJPCrashTool
{
    public static void AddBreadCrumb(string crumb) =>
        ZJPCore.Native<INativeCore>("ZJPCrashTool::AddBreadCrumb:crumb=" + crumb)?.AddBreadCrumb(crumb);
}

public static class ZJPRateUs
{
    public static void Popup()
    {
        if (ZJPCore.Native<INativeCore>("ZJPRateUs::Popup") is not { } core) return;
        bool isOnline = core.IsConnectedToTheInternet;
        // AllowsPopup is asked only when online; offline, the request goes straight to the
        // popupNotShown event with the reason "offline".
        if (isOnline && core.AllowsPopup("RateUs"))
        {
            core.RequestReview();
            return;
        }
        if (isOnline) Log.Info("ZJPRateUs::ShouldSuggestRateUs: PopupMgr return false. will not show.");
        Dictionary<string, object> details = new() { ["popup"] = "rateUsPopup", ["reason"] = isOnline ? "refused" : "offline" };
        ZJPAnalytics.LogEvent(AnalyticsTargets.ANALYTICS_HUBKIT_INTERNAL_TARGETS, "popupNotShown", details, timed: false, isInternal: true);
    }
}
