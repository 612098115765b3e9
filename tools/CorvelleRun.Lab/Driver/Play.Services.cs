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

    /// <summary>Raised as the game hands its save record to the store, which keeps it across a restart.</summary>
    public event Action? SaveWritten;

    void InstallServices(World world)
    {
        DesktopServices.Install(world, new()
        {
            LaunchLink = Setup.LaunchLink,
            WritesInBackground = Setup.WritesInBackground,
            OpenAddress = address => OpenedAddresses.Add(address.AbsoluteUri),
            ShowNotice = Notices.Add,
            // The services' screens come with the game's content; a catalogue of a scenario's own has none.
            Screens = Setup.Catalogue is null ? ServiceScreens.Templates : null,
        });
        world.Provide<IKeyValueStore>(new WatchedStore(world.FindService<IKeyValueStore>()!, key =>
        {
            if (key == SaveManager.SaveKey) SaveWritten?.Invoke();
        }));
    }

    /// <summary>The desktop's store, which tells of each text that is written to it.</summary>
    sealed class WatchedStore(IKeyValueStore store, Action<string> written) : IKeyValueStore
    {
        public string GetString(string key, string fallback = "") => store.GetString(key, fallback);

        public void SetString(string key, string value)
        {
            store.SetString(key, value);
            written(key);
        }

        public int GetInt(string key, int fallback = 0) => store.GetInt(key, fallback);

        public void SetInt(string key, int value) => store.SetInt(key, value);
    }
}
