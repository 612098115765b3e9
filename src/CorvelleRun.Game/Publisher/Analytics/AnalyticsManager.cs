/*
 * Sends an event at once when a service is set and no level is running, and otherwise puts it in a
 * list. Init stores the service and flushes that list; SendCachedEvents can be called later to
 * flush what a level has gathered. Both ways end in Send, which adds the player's current state to
 * the parameters before the service gets them.
 */
namespace CorvelleRun.Game;

public interface IAnalytics
{
    void LogToTelemetry(string eventName, IReadOnlyDictionary<string, object> eventParams);

    void SetUserProperties(IReadOnlyDictionary<string, string> userProperties);
}

/// <summary>
/// The one gate through which events leave the game. It holds them back until there is a service, and while a level runs.
/// </summary>
public sealed class AnalyticsManager : PersistentSelfGeneratingSingleton<AnalyticsManager>
{
    const int CacheLimitOnceInLevel = 999;
    const float SecondsBetweenCachedEvents = 0.01f;

    [Wired] public ABTestConfig tutorialFlowTestParam = null!;
    public OpsDebugOptions? debugOptions;

    readonly List<EventStruct> cachedTelemetryEvents = [];
    IAnalytics? analyticsService;
    /// <summary>
    /// Raised to the larger limit by the first event logged in a level, and not lowered again.
    /// </summary>
    int maxCachedEvents = 25;
    bool isSendingCachedEvents;

    public void Init(IAnalytics service)
    {
        OperationalManager.Log("Initializing AnalyticsManager", options: debugOptions);
        // Must be set before the flush, which does nothing without a service.
        analyticsService = service;
        SendCachedEvents();
    }

    public void LogWithTelemetry(Anl.Event eventName, OrderedDictionary<string, object> parameters)
    {
        bool isInLevel = Constants.Instance.IsInLevel;
        if (isInLevel) maxCachedEvents = CacheLimitOnceInLevel;
        if (!isInLevel && analyticsService is not null)
        {
            Send(analyticsService, new(eventName, parameters), fromCache: false);
            return;
        }
        // Further events are dropped. The test lets the list grow to one more than the limit: 26
        // events at first, 1000 once a level has logged one.
        if (cachedTelemetryEvents.Count > maxCachedEvents) return;
        OperationalManager.Log($"Caching telemetry event: {eventName}", isCritical: true, debugOptions);
        // The dictionary is kept by reference and written to on sending, so the caller should not
        // reuse it.
        cachedTelemetryEvents.Add(new(eventName, parameters));
    }

    public void SendCachedEvents()
    {
        if (isSendingCachedEvents || cachedTelemetryEvents.Count == 0 || analyticsService is null) return;
        // Marked first, because in a level the flush ends inside the call that starts it.
        isSendingCachedEvents = true;
        StartRoutine(Flush(analyticsService));
    }

    IEnumerator<Wait> Flush(IAnalytics service)
    {
        // Read once, so the pace is fixed for the whole flush: all in one go in a level, otherwise
        // with a short real-time pause after each event.
        bool isInLevel = Constants.Instance.IsInLevel;
        OperationalManager.Log("Sending Cached events.", isCritical: true, debugOptions);
        // The count is read anew on each pass, so events cached during the pauses are sent too,
        // before the list is cleared.
        for (int i = 0; i < cachedTelemetryEvents.Count; i++)
        {
            Send(service, cachedTelemetryEvents[i], fromCache: true);
            if (!isInLevel) yield return Wait.RealSeconds(SecondsBetweenCachedEvents);
        }
        cachedTelemetryEvents.Clear();
        isSendingCachedEvents = false;
    }

    void Send(IAnalytics service, EventStruct sent, bool fromCache)
    {
        var (name, parameters) = sent;
        var save = SaveManager.Data;
        // These values are those at the time of sending. An event cached early in a level
        // therefore carries the level, stars and balances that hold at the flush. Keys of the same
        // name are overwritten.
        parameters["userLevel"] = save.lastUnlockedLevel;
        parameters["userStars"] = save.GetTotalCollectedStars();
        parameters["hardCurrencyBalance"] = save.economy.Get(Currency.Zeruzavuzur);
        parameters["softCurrencyBalance"] = save.economy.Get(Currency.Corvelles);
        parameters["user_id"] = save.GetUserID();
        if (OperationalManager.Instance.isDebug)
        {
            OperationalManager.Log($"Logging {(fromCache ? "cached " : "")}event to telemetry: {name}", options: debugOptions);
            OperationalManager.Log(string.Concat(parameters.Select(pair => $"\n[{pair.Key}] -> {pair.Value} ")), options: debugOptions);
        }
        service.LogToTelemetry(name.ToString(), parameters);
    }

    readonly record struct EventStruct(Anl.Event eventName, OrderedDictionary<string, object> eventParams);
}
