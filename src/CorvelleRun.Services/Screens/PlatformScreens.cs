namespace CorvelleRun.Services;

/// <summary>The screens that belong to the services rather than to a scene. Content offers each as a template.</summary>
public enum PlatformScreen { RewardedAd, Interstitial, Shelf, Banner, Achievements, Leaderboard, Review, PrivacyForm, WriteFailure, CloudFailure }

/// <summary>Builds the services' screens, each a tree whose top node carries a <see cref="PlatformCard"/>.</summary>
public interface IPlatformScreenTemplates
{
    Node Build(PlatformScreen screen);

    /// <summary>The game's own text of a page that the settings give no address.</summary>
    Node Build(WebPage page);
}

/// <summary>Opens the services' screens over whatever scene is showing. None is built until it is asked for.</summary>
public sealed class PlatformScreens(IPlatformScreenTemplates? templates) : IPlatformScreens
{
    readonly List<PlatformCard> open = [];
    readonly Dictionary<string, Node> built = [];
    Node? banner;
    bool isAdShowing, hasReportedWriteFailure, hasReportedCloudFailure;

    public event Action<bool>? AdShowingChanged;

    public bool IsCovering => open.Count > 0;

    public bool IsInterrupting => open.Exists(static card => card is InterruptingCard);

    /// <summary>When this answers true the handler runs once, on a frame after the screen has closed.</summary>
    internal bool Open(PlatformScreen screen, Action<bool>? onClosed = null) => Open(NameOf(screen), all => all.Build(screen), onClosed);

    internal void OpenText(WebPage page) => Open($"PlatformScreens/Pages/{page}", all => all.Build(page), null);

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
        if (isShown) banner ??= Spawn(NameOf(PlatformScreen.Banner), all => all.Build(PlatformScreen.Banner));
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

    static string NameOf(PlatformScreen screen) => $"PlatformScreens/{screen}";

    bool Open(string name, Func<IPlatformScreenTemplates, Node> build, Action<bool>? onClosed)
    {
        if (open.Exists(other => other.Node.Name == name) || Spawn(name, build) is not { } node) return false;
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

    /// <summary>Gives a copy that is not active yet. The template is built the first time that it is asked for.</summary>
    Node? Spawn(string name, Func<IPlatformScreenTemplates, Node> build)
    {
        if (templates is null)
        {
            Log.Error($"There are no templates of the services' screens to build \"{name}\" from.");
            return null;
        }
        if (!built.TryGetValue(name, out var template)) built[name] = template = build(templates).Inactive();
        var node = template.Instantiate().Named(name);
        node.KeepAcrossScenes();
        return node;
    }
}
