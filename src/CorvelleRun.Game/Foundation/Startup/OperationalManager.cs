/*
 * Start-up runs as a chain: Init waits for the SDK, HandleInitComplete waits for remote values or
 * a time-out, and InitRemoteDataLoader loads the configuration. After that OnConfigurationLoaded
 * builds the levels, starts the services and raises OnInitComplete, while a ConfigurationException
 * ends in OnInitFailed instead. InitScreenReady stands apart from the chain and only relays the
 * init scene's signal.
 */
namespace CorvelleRun.Game;

/// <summary>The root object: it starts the SDK, the configuration and the services, and holds the developer's switches.</summary>
public sealed partial class OperationalManager : EngineSingleton<OperationalManager>
{
    const float RemoteValuesTimeOut = 3.5f;

    /// <summary>The configuration is loaded and the services are started.</summary>
    public readonly Signal OnInitComplete = new();

    /// <summary>The game cannot start, for the reason given.</summary>
    public readonly Signal<string> OnInitFailed = new();

    /// <summary>The SDK is ready and consent is settled.</summary>
    public readonly Signal OnInitScreenReady = new();

    public readonly Signal OnDebugModeToggled = new();

    /// <summary>
    /// TimeKeeper reads this too: while it is on, game time is the device's clock plus the added
    /// debug days, not the trusted clock.
    /// </summary>
    public bool isDebug;
    public bool gameHudHidden;
    public bool framerateCounterEnabled;
    public float debugInputSlopeMinVal = 1;
    public float debugInputSensitivity = 25;
    public float laneChangeDuration = 0.15f;
    public float laneChangeStartingStep;
    public bool debugNotificationTimes;

    bool isInitDone;
    bool dataLoaderInitialized;

    public void Init()
    {
        Trace.Log();
        if (isInitDone) return;
        isInitDone = true;
        isDebug = SaveManager.Data.debugMode;
        Log("Initializing opsMgr with QUILLON_ON");
        WhenSdkIsReady(HandleInitComplete);
        Trace.Log();
    }

    public void InitScreenReady()
    {
        Trace.Log();
        OnInitScreenReady.Raise();
    }

    public void ToggleDebugMode()
    {
        isDebug = !isDebug;
        // Listeners already see the new isDebug here, but the save record still holds the old
        // value until the next line.
        OnDebugModeToggled.Raise();
        SaveManager.Data.debugMode = isDebug;
        SaveManager.Instance.SaveLocally(false);
    }

    /// <summary>Sets the SDK up unless that is done, and then goes on.</summary>
    internal static void WhenSdkIsReady(Action next)
    {
        // If the SDK is loaded, the callback runs inside this call; otherwise it is added before
        // Initialize, so that a signal raised during Initialize reaches it.
        var sdk = QuillonManager.Instance;
        if (sdk.IsHubkitLoaded) next();
        else sdk.onSdkReady.Add(next);
        sdk.Initialize();
    }

    static void InitServices()
    {
        AnalyticsManager.Instance.Init(QuillonManager.Instance);
        AdsManager.Instance.Init(QuillonManager.Instance);
        Anl.LogGameLoaded();
        Anl.LogClientDevice();
    }

    void HandleInitComplete()
    {
        Log("HandleInitComplete for quillon");
        QuillonManager.Instance.onSdkReady.Remove(HandleInitComplete);
        Log("Initing RemoteDataLoader");
        Log($"is remote ready: {RemoteConfigHelper.isRemoteReady}");
        if (RemoteConfigHelper.isRemoteReady)
        {
            InitRemoteDataLoader(false);
            return;
        }
        RemoteConfigHelper.OnRemoteReady.Add(InitRemoteDataLoader);
        StartRoutine(InitRemoteDataTimeOut(RemoteValuesTimeOut));
    }

    IEnumerator<Wait> InitRemoteDataTimeOut(float timeOut)
    {
        yield return Yielders.GetSeconds(timeOut);
        Log($"Init RemoteDataLoader timeout, is remote ready: {RemoteConfigHelper.isRemoteReady}");
        // The wait is not cancelled when remote values arrive first, say after 1 of the 3.5
        // seconds; this call then returns at the dataLoaderInitialized check.
        InitRemoteDataLoader(false);
    }

    void InitRemoteDataLoader(bool isReady)
    {
        if (dataLoaderInitialized) return;
        // Set before loading, so a load that fails is not tried again by the signal or the
        // time-out.
        dataLoaderInitialized = true;
        RemoteConfigHelper.OnRemoteReady.Remove(InitRemoteDataLoader);
        Log($"Init RemoteDataLoader, is remote ready: {RemoteConfigHelper.isRemoteReady}");
        try
        {
            RemoteDataLoader.Instance.Init(OnConfigurationLoaded);
        }
        catch (ConfigurationException exception)
        {
            // Qualified because plain Log means this class's own method here.
            Engine.Log.Error(exception.Message);
            OnInitFailed.Raise(exception.Message);
        }
    }

    void OnConfigurationLoaded()
    {
        // The levels need the loaded configuration, and they must exist before OnInitComplete lets
        // its listeners go on.
        LevelManager.EnsureBuilt();
        InitServices();
        OnInitComplete.Raise();
        Log("Init RemoteDataLoader finished");
    }
}
