using CorvelleRun.Services;

namespace CorvelleRun.Content;

/// <summary>The publisher's long-lived managers, and the resources that they and the desktop's services ask for.</summary>
public static class PublisherObjects
{
    static readonly (string Name, string Icon)[] NotificationIcons =
    [
        (NotificationGenerator.GiftIcon, "chest"),
        (NotificationGenerator.ClockIcon, "clock"),
        (NotificationGenerator.ButterflyIcon, "butterfly"),
        (NotificationGenerator.LargeIcon, "app"),
    ];

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddResource(ZJPCore.IncludedServices, () =>
            new TextAsset("Analytics, Banners, Interstitials, RewardedAds, Privacy, CrashTool"));
        catalogue.AddResource(ZJPCore.IncludedStoreServices, () => new TextAsset("Promotion, RateUs"));
        foreach (var (name, icon) in NotificationIcons)
            catalogue.AddResource(NotificationSchedule.IconFolder + name, () => new TextAsset(DataFiles.Read($"Icons/{icon}.svg")));
        DeveloperScreens.AddTo(catalogue);
    }

    /// <summary>Each keeps itself across scenes.</summary>
    public static IEnumerable<Node> ForInitScene() =>
    [
        Manager(new QuillonManager
        {
            SwipeSensitivityTestParam = Experiments.SwipeSensitivity,
            SwipeAngleTestParam = Experiments.SwipeAngle,
            LaneChangeDurationTestParam = Experiments.LaneChangeDuration,
            LaneStartingStepTestParam = Experiments.LaneStartingStep,
            ShopsTest = Experiments.Shops,
        }),
        Manager(new AnalyticsManager { tutorialFlowTestParam = Experiments.NewTutorialFlow }),
        // Whether an interstitial really appears is for the desktop's settings to say.
        Manager(new AdsManager
        {
            areInterstitialsEnabled = true,
            interstitials = [new(AdsManager.genericLocation, isEnabled: true), new(AdsManager.backToMainMenuLocation, isEnabled: true)],
        }),
        Manager(new NotificationsManager()),
        Manager(new ProcessDeepLinkMngr()),
    ];

    /// <summary>What the menu and the level both hold. The notices join the scene's stack of screens.</summary>
    public static IEnumerable<Node> ForPlayScene(MenuPanelsManager stack, ConnectivityPanel connectivity) =>
        [Achievements.Tracker(), Notices.For(stack, connectivity), DeveloperScreens.Switch()];

    static Node Manager(Component manager) => new Node(manager.GetType().Name).With(manager);
}
