/*
 * Counts a number down in scaled or real time and reports each whole number left, then the end.
 * CreateAndStartTimer takes a free timer from a shared pool, sets it up and starts it; OnFrame
 * lowers the count until Expire stops it and tells the listeners. A pooled timer is free again
 * once it expires, so a reference kept beyond that may point at another caller's countdown.
 */
namespace CorvelleRun.Game;

/// <summary>A countdown, taken from a pool or placed in a scene. A count of N ends after N / <see cref="speed"/> seconds.</summary>
public sealed class TimerZQ : TimeCounter
{
    public const float DefaultSpeed = 1.5f;
    const int InitialPoolSize = 6;

    static readonly PerBoot<Node?> poolHolder = new();
    static readonly PerBoot<List<TimerZQ>> timerPool = new(() => new(InitialPoolSize));

    public delegate void EventHandlerTimerExpired();

    /// <summary>0 holds the timer.</summary>
    public float speed = DefaultSpeed;

    /// <summary>
    /// Destroys nothing: on expiry it frees the timer for reuse and drops both handlers. When false
    /// they stay, ready for StartTimer(float).
    /// </summary>
    public bool destroyOnExpired;
    public float timeRemaining;
    public readonly Signal onTimerExpired = new();

    Action<int>? onSecondPassed;
    EventHandlerTimerExpired? onTimerExpiredHandler;
    int lastSecond;
    bool isInUse;

    public TimerZQ() => useRealTime = true;

    public float TimeRemaining { get => timeRemaining; set => timeRemaining = value; }

    public static TimerZQ CreateAndStartTimer(
        float aTime, EventHandlerTimerExpired? aOnTimerExpired, bool aRealTime = false, float speed = DefaultSpeed) =>
        CreateAndStartTimer(aTime, aOnTimerExpired, null, aRealTime, speed);

    /// <param name="aOnTick">Receives each whole number that the count has just left.</param>
    public static TimerZQ CreateAndStartTimer(
        float aTime, EventHandlerTimerExpired? aOnTimerExpired, Action<int>? aOnTick, bool aRealTime = false, float speed = DefaultSpeed)
    {
        var timer = GetAvailableTimer();
        // A reused timer still carries the settings of its last run, so each one is written again
        // before the start.
        timer.speed = speed;
        timer.destroyOnExpired = true;
        timer.useRealTime = aRealTime;
        timer.StartTimer(aTime, aOnTimerExpired, aOnTick);
        return timer;
    }

    public static void CreateTimerPool()
    {
        if (poolHolder.Value is not null) return;
        poolHolder.Value = Node.Spawn("TimerPool");
        poolHolder.Value.KeepAcrossScenes();
        for (int i = 0; i < InitialPoolSize; i++) CreateTimer();
    }

    public void StartTimer(float aTime, EventHandlerTimerExpired? aOnTimerExpired, Action<int>? aOnTick)
    {
        onTimerExpiredHandler = aOnTimerExpired;
        onSecondPassed = aOnTick;
        // Set before the first frame, or that frame would report a number left over from an
        // earlier run.
        lastSecond = (int)aTime;
        StartTimer(aTime);
    }

    /// <summary>Restarts with the handlers it has.</summary>
    public void StartTimer(float aTime)
    {
        timeRemaining = aTime;
        isInUse = true;
        BeginCounting();
    }

    public void StopTimer() => Enabled = false;

    protected override void OnFrame()
    {
        timeRemaining -= TakeElapsedSeconds() * speed;
        // With a count of 3 at speed 1.5, a first frame of 0.1 seconds leaves 2.85, so 3 is
        // reported. A frame long enough to cross several numbers reports only the first of them.
        if ((int)timeRemaining != lastSecond) onSecondPassed?.Invoke(lastSecond);
        lastSecond = (int)timeRemaining;
        if (timeRemaining <= 0) Expire();
    }

    static TimerZQ GetAvailableTimer()
    {
        CreateTimerPool();
        // When all are in use the pool grows by one, and the new timer stays in it.
        return timerPool.Value.Find(static timer => !timer.isInUse) ?? CreateTimer();
    }

    static TimerZQ CreateTimer()
    {
        var timer = Node.Spawn("Timer", poolHolder.Value).Add(new TimerZQ { Enabled = false });
        timerPool.Value.Add(timer);
        return timer;
    }

    void Expire()
    {
        // Copied because the field may be cleared below. The timer is freed and disabled before
        // anyone is told, so a listener or handler can start it again without that being undone
        // here.
        var handler = onTimerExpiredHandler;
        timeRemaining = 0;
        if (destroyOnExpired)
        {
            isInUse = false;
            onTimerExpiredHandler = null;
            onSecondPassed = null;
        }
        Enabled = false;
        onTimerExpired.Raise();
        // A handler whose owner is an entity that no longer exists is dropped.
        if (handler?.Target is null || (handler.Target is Entity owner && !owner.Exists())) return;
        try
        {
            handler();
        }
        catch (Exception exception)
        {
            // Also logged as a fault with its stack, so that the log names the handler that threw; the game goes on as before.
            OperationalManager.Log(exception.Message);
            Log.Fault(exception, handler.Target);
        }
    }
}
