namespace CorvelleRun.Services;

/// <summary>What the host chooses. With the defaults nothing is launched and no thread is started.</summary>
public sealed record DesktopOptions
{
    public string LaunchLink { get; init; } = "";

    /// <summary>Keeps the disk's waits out of the frames, at the price of answers that come after a varying number of them.</summary>
    public bool WritesInBackground { get; init; }

    public Action<Uri>? OpenAddress { get; init; }
    public Action<Notice>? ShowNotice { get; init; }

    /// <summary>The looks of the services' screens. Without them, none can be shown.</summary>
    public IPlatformScreenTemplates? Screens { get; init; }

    /// <summary>The options of a game that a person plays.</summary>
    public static DesktopOptions ForPlayer(string launchLink, IPlatformScreenTemplates screens) => new()
    {
        LaunchLink = launchLink, WritesInBackground = true, OpenAddress = Launcher.Open, ShowNotice = Launcher.Notify, Screens = screens,
    };
}

/// <summary>Every platform service that the game needs, working on the files of one data folder.</summary>
public sealed class DesktopServices : IDisposable
{
    /// <summary>How long a closing game waits for the cloud folder, which may be on a network that no longer answers.</summary>
    static readonly TimeSpan CloudPatience = TimeSpan.FromSeconds(2);

    readonly DataFolder folder;
    readonly Disk disk, cloudDisk;
    readonly GameLog log;
    readonly SdkAnalytics analytics;

    DesktopServices(World world, DataFolder folder, DesktopOptions options)
    {
        this.folder = folder;
        var heartbeat = new Heartbeat(world);
        var clock = new TrustedClock(world.Device.Clock);
        var screens = new PlatformScreens(options.Screens);
        disk = new(world, folder, heartbeat, options.WritesInBackground);
        // A cloud folder of its own, so that a slow one never holds up the local files.
        cloudDisk = new(world, folder, heartbeat, options.WritesInBackground);
        disk.Failed += screens.ReportWriteFailure;
        log = new(world, folder, heartbeat);
        try
        {
            var settings = DesktopSettings.Read(folder);
            var store = new FileStore(disk);
            var profile = new LocalProfile(disk, clock);
            var info = new PlatformInfo(folder);
            analytics = new(world, folder, heartbeat, clock);

            world.Provide(this);
            world.Provide(profile);
            world.Provide<DeploymentSettings>(settings);
            world.Provide<IKeyValueStore>(store);
            world.Provide<ITrustedClock>(clock);
            world.Provide<ISaveArchive>(new SaveArchive(disk, clock));
            world.Provide<IPlatformInfo>(info);
            world.Provide<IGameServices>(new LocalGameServices(world, profile, new(cloudDisk, settings.CloudPath(folder)), screens));
            world.Provide<ILocalNotifications>(new NotificationSchedule(disk, heartbeat, clock, options.ShowNotice));
            world.Provide<IDeepLinks>(new LinkInbox(folder, heartbeat, options.LaunchLink));
            world.Provide<ILinkOpener>(new LinkOpener(settings, screens, options.OpenAddress));
            world.Provide<IPlatformScreens>(screens);

            var ads = new SdkAds(world, settings.ads, screens);
            var privacy = new SdkPrivacy(world, settings.consentForm, store, screens);
            privacy.Forgotten += analytics.Forget;
            privacy.Forgotten += info.ForgetDeviceId;
            world.Provide<INativeAds>(ads);
            world.Provide<INativePrivacy>(privacy);
            world.Provide<INativeAnalytics>(analytics);
            world.Provide<INativeCore>(new SdkCore(screens, log, start: [analytics.Fetch, ads.Start, privacy.Start]));
        }
        catch
        {
            log.Dispose();
            throw;
        }
    }

    /// <summary>Claims the world's data folder and provides the services. All is written out and released when the world ends.</summary>
    /// <exception cref="DataFolderException">The folder cannot be used, or another game is using it.</exception>
    public static void Install(World world, DesktopOptions? options = null)
    {
        world.MakeCurrent();
        var folder = DataFolder.Claim(world.Device.DataFolder);
        try
        {
            _ = new DesktopServices(world, folder, options ?? new());
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        disk.Finish();
        // A push to the cloud that is under way, say of a purchase just made, goes on here, since no frame will bring its answers.
        if (!cloudDisk.Settle(CloudPatience))
            Log.Warning($"The cloud folder gave no answer in {CloudPatience.TotalSeconds:0} s of the close; the save goes up next time.");
        // Whatever the cloud's answers changed in the local files.
        disk.Finish();
        analytics.Close();
        log.Dispose();
        folder.Dispose();
    }
}

/// <summary>Beats four times a second, for what the services must look after while the game runs.</summary>
sealed class Heartbeat
{
    const int FramesPerBeat = Time.FramesPerSecond / 4;

    readonly World world;
    readonly Action tick;
    int frames;

    public Heartbeat(World world)
    {
        this.world = world;
        world.Post(tick = Tick);
    }

    public event Action? Beat;

    void Tick()
    {
        world.Post(tick);
        if (++frames % FramesPerBeat == 0) Beat?.Invoke();
    }
}
