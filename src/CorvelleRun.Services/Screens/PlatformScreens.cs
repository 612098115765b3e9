namespace CorvelleRun.Services;

/// <summary>The screens that belong to the services rather than to a scene. Content offers each as a template.</summary>
public enum PlatformScreen { RewardedAd, Interstitial, Shelf, Banner, Achievements, Leaderboard, Review, PrivacyForm, WriteFailure, CloudFailure }

/// <summary>Opens the services' screens over whatever scene is showing. None is built until it is asked for.</summary>
public sealed class PlatformScreens
{
    readonly List<PlatformCard> open = [];
    Node? banner;
    bool isAdShowing, hasReportedWriteFailure, hasReportedCloudFailure;

    public event Action<bool>? AdShowingChanged;

    public bool IsCovering => open.Count > 0;

    public static string PathOf(PlatformScreen screen) => $"PlatformScreens/{screen}";

    public static string PathOf(WebPage page) => $"PlatformScreens/Pages/{page}";

    /// <summary>When this answers true the handler runs once, on a frame after the screen has closed.</summary>
    internal bool Open(PlatformScreen screen, Action<bool>? onClosed = null) => Open(PathOf(screen), onClosed);

    internal void OpenText(WebPage page) => Open(PathOf(page), null);

    internal bool OpenAd(PlatformScreen screen, Action<bool> onClosed)
    {
        if (isAdShowing || !Open(screen, Closed)) return false;
        isAdShowing = true;
        World.Current.Post(() => AdShowingChanged?.Invoke(true));
        return true;

        void Closed(bool wasCompleted)
        {
            isAdShowing = false;
            AdShowingChanged?.Invoke(false);
            onClosed(wasCompleted);
        }
    }

    internal bool SetBannerShown(bool isShown)
    {
        if (isShown) banner ??= Spawn(PathOf(PlatformScreen.Banner));
        banner?.Active = isShown;
        return true;
    }

    /// <summary>Tells the player, once a launch, that their progress is not being kept.</summary>
    internal void ReportWriteFailure()
    {
        if (hasReportedWriteFailure) return;
        hasReportedWriteFailure = true;
        Log.Error($"The data folder \"{Device.Info.DataFolder}\" cannot be written: progress is not being saved.");
        Open(PlatformScreen.WriteFailure);
    }

    /// <summary>Tells the player, once a launch, that their progress is not reaching the cloud folder.</summary>
    internal void ReportCloudFailure()
    {
        if (hasReportedCloudFailure) return;
        hasReportedCloudFailure = true;
        Log.Warning("The cloud folder takes no saves: progress stays on this computer until it is back.");
        Open(PlatformScreen.CloudFailure);
    }

    bool Open(string path, Action<bool>? onClosed)
    {
        if (open.Exists(other => other.Node.Name == path) || Spawn(path) is not { } node) return false;
        var card = node.Require<PlatformCard>();
        card.Depth = open.Count == 0 ? PlatformCard.LowestDepth : open[^1].Depth + 1;
        node.Active = true;
        open.Add(card);
        card.Closed += wasCompleted =>
        {
            open.Remove(card);
            World.Current.Post(() => onClosed?.Invoke(wasCompleted));
        };
        return true;
    }

    /// <summary>Gives a copy that is not active yet.</summary>
    static Node? Spawn(string path)
    {
        var node = Resources.Load<Node>(path)?.Inactive().Instantiate().Named(path);
        if (node is null) Log.Error($"There is no screen at the resource path \"{path}\".");
        node?.KeepAcrossScenes();
        return node;
    }
}
