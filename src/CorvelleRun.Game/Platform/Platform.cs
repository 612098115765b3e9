namespace CorvelleRun.Game;

/// <summary>The services of the device, as the host provided them.</summary>
public static class Platform
{
    public static IKeyValueStore Store => Device.Service<IKeyValueStore>();
    public static IGameServices GameServices => Device.Service<IGameServices>();
    public static ILocalNotifications Notifications => Device.Service<ILocalNotifications>();
    public static IDeepLinks DeepLinks => Device.Service<IDeepLinks>();
    public static ILinkOpener Links => Device.Service<ILinkOpener>();
    public static ITrustedClock TrustedClock => Device.Service<ITrustedClock>();
    public static IPlatformInfo Info => Device.Service<IPlatformInfo>();
    public static DeploymentSettings Settings => Device.Service<DeploymentSettings>();
    public static ISaveArchive Archive => Device.Service<ISaveArchive>();
    public static IPlatformScreens Screens => Device.Service<IPlatformScreens>();
}

/// <summary>The screens that the platform lays over the game.</summary>
public interface IPlatformScreens
{
    /// <summary>A screen that came unasked covers the game. It holds a run beneath it, as the loss of the window's focus would.</summary>
    bool IsInterrupting { get; }
}

public interface IPlatformInfo
{
    /// <summary>Random to the install.</summary>
    string DeviceId { get; }

    string ApplicationVersion { get; }

    /// <summary>Whether the game runs in the desktop edition of the game services.</summary>
    bool IsDesktopEdition { get; }

    /// <summary>A build for which rewarded videos and the rating prompt are switched off.</summary>
    bool IsDesktopWindowsBuild { get; }
}

/// <summary>A clock that does not follow the player's changes of the system time.</summary>
public interface ITrustedClock
{
    DateTimeOffset UtcNow { get; }
}

public interface IDeepLinks
{
    /// <summary>The link that launched the game, or an empty text.</summary>
    string LaunchLink { get; }

    /// <summary>A link that arrived while the game runs.</summary>
    event Action<string> Activated;
}

/// <summary>The pages that the deployment's settings can give an address.</summary>
public enum WebPage { PrivacyPolicy, TermsOfUse, AppsPrivacyPolicy, AppsTermsOfUse, ThirdParties, DeveloperPage, PartnerPrivacy, Support }

public interface ILinkOpener
{
    /// <summary>Raised as an address goes to the browser or the mail program, which then takes the focus.</summary>
    event Action AddressOpened;

    /// <summary>Hands a web or mail address to the system.</summary>
    void Open(string address);

    /// <summary>Opens the page's address or, when it has none, the game's own text for it.</summary>
    void Open(WebPage page);
}

/// <summary>Copies of save records that gave way to another, kept beside the save where the player can find them.</summary>
public interface ISaveArchive
{
    /// <summary>Keeps the text under a dated name, and gives that name; only the newest few copies stay.</summary>
    /// <param name="origin">Where the record came from, a plain word such as "cloud".</param>
    string Keep(string text, string origin);
}
