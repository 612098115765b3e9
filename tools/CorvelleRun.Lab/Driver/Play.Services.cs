using CorvelleRun.Services;
using Newtonsoft.Json.Linq;

namespace CorvelleRun.Lab;

// The desktop's real services on the temporary data folder. Only the browser and the notifier are not launched, but noted.
public sealed partial class Play
{
    const float SecondsToNoticeAndFlush = 0.3f;

    public List<string> OpenedAddresses { get; } = [];
    public List<Notice> Notices { get; } = [];

    /// <summary>Does what a second launch with this link does.</summary>
    public Play HandOverLink(string link)
    {
        LinkInbox.HandOver(DataFolder, link);
        return Wait(SecondsToNoticeAndFlush);
    }

    /// <summary>The parameters of each event of this name in the analytics file, once what was sent has been written.</summary>
    public List<JToken> AnalyticsEvents(Anl.Event name)
    {
        string path = Wait(SecondsToNoticeAndFlush).PathOf(SdkAnalytics.FileName);
        if (!File.Exists(path)) return [];
        return [.. File.ReadLines(path).Select(JObject.Parse).Where(line => $"{line["event"]}" == $"{name}")
            .Select(line => line["parameters"]!)];
    }

    /// <summary>Sits through the rewarded card that is showing, and takes its reward.</summary>
    public Play WatchVideo() => Click("RewardedAd/Collect").WaitFrames(2);

    void InstallServices(World world) => DesktopServices.Install(world, new()
    {
        LaunchLink = Setup.LaunchLink,
        OpenAddress = address => OpenedAddresses.Add(address.AbsoluteUri),
        ShowNotice = Notices.Add,
    });
}
