using CorvelleRun.Services;

namespace CorvelleRun.Content;

/// <summary>The templates of the screens that the desktop's services lay over the game.</summary>
public static class ServiceScreens
{
    public static IPlatformScreenTemplates Templates { get; } = new Builder();

    sealed class Builder : IPlatformScreenTemplates
    {
        public Node Build(PlatformScreen screen) => screen switch
        {
            PlatformScreen.RewardedAd => AdCards.Rewarded(),
            PlatformScreen.Interstitial => AdCards.Interstitial(),
            PlatformScreen.Shelf => AdCards.Shelf(),
            PlatformScreen.Banner => AdCards.Banner(),
            PlatformScreen.Achievements => ProfileScreens.AchievementList(),
            PlatformScreen.Leaderboard => ProfileScreens.Leaderboard(),
            PlatformScreen.Review => ProfileScreens.Review(),
            PlatformScreen.PrivacyForm => PrivacyScreens.Form(),
            PlatformScreen.WriteFailure => WriteFailure(),
            PlatformScreen.CloudFailure => CloudFailure(),
            _ => throw new ArgumentOutOfRangeException(nameof(screen), screen, null),
        };

        public Node Build(WebPage page) => PrivacyScreens.Page(page);
    }

    /// <summary>Builds a screen, given the action that closes it.</summary>
    internal static Node Card(Func<Action, Node> build)
    {
        var card = new PlatformCard();
        return Card(card, build(card.Close));
    }

    internal static Node Card(PlatformCard card, Node screen) => Ui.Canvas("", PlatformCard.LowestDepth, screen).With(card);

    /// <summary>Lets the back key act on this node while it shows, ahead of the screens of lesser depth.</summary>
    internal static Node CatchingBack(this Node node, int depth, Action onBack)
    {
        node.Add(new BackKeyCatcher { Depth = depth }).Caught.Bind(onBack);
        return node;
    }

    static Node WriteFailure()
    {
        var card = new InterruptingCard();
        return Card(card, Notices.Plain("WriteFailure", "SAVE_FAILED", Icons.Warning, Tones.Coral, card.Close));
    }

    static Node CloudFailure()
    {
        var card = new InterruptingCard();
        return Card(card, Notices.Plain("CloudFailure", "CLOUD_FAILED", Icons.Warning, Tones.Sky, card.Close));
    }
}

/// <summary>A screen outside the stack, whose buttons can be bound to showing and hiding it before it is built.</summary>
public sealed class Pane : Component
{
    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>Gives the screen this pane, hidden at first; the back key hides it again.</summary>
    internal Node On(Node screen, int depth) => screen.With(this).CatchingBack(depth, Hide).Inactive();
}
