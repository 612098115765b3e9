using Newtonsoft.Json;

namespace CorvelleRun.Services;

/// <summary>The optional settings.json of the data folder.</summary>
public sealed class DesktopSettings : DeploymentSettings
{
    public const string FileName = "settings.json";

    /// <summary>Point it at a synced folder to carry a save between machines. A relative path starts at the data folder.</summary>
    public string cloudFolder = "cloud";

    public AdSettings ads = new();
    public ZJPPrivacySettings.ConsentFormType consentForm = ZJPPrivacySettings.ConsentFormType.NONE;

    /// <summary>A page without an address shows the game's own text. Support takes a mail address.</summary>
    public Dictionary<WebPage, string?> links = [];

    internal static DesktopSettings Read(DataFolder folder) =>
        ServiceJson.ReadOptional<DesktopSettings>(folder.PathOf(FileName), settings => settings.Validate()) ?? new();

    internal string CloudPath(DataFolder folder) => Path.GetFullPath(cloudFolder, folder.Root);

    void Validate()
    {
        if (developerSequence.Length != DeveloperSequenceLength || developerSequence.Any(press => press is not (1 or 2)))
            throw new JsonException($"developerSequence must be {DeveloperSequenceLength} presses, each 1 or 2.");
        if (string.IsNullOrWhiteSpace(cloudFolder) || cloudFolder.Contains('\0')) throw new JsonException("cloudFolder must be a path.");
        if (!Enum.IsDefined(consentForm)) throw new JsonException("consentForm must be NONE, ANY or NO_PURCHASE.");
    }
}

public sealed class AdSettings
{
    public bool rewarded = true;
    public bool interstitials;
    public bool banners;
    public bool shelf;
}
