/*
 * Adds up the time TimeCounter measures each frame and, once the interval is reached, raises
 * onTick and then calls the handler given at the start. StopTicker disables the component, and
 * StartTicker counts from zero again.
 */
namespace CorvelleRun.Game;

/// <summary>A repeating tick, at most one a frame.</summary>
public sealed class Ticker : TimeCounter
{
    public readonly Signal onTick = new();
    public float tickInterval;

    Action? onTickHandler;
    float tickTimer;

    public static Ticker CreateAndStartTicker(float aTime, Action? aOnTick, bool aRealTime)
    {
        var ticker = Node.Spawn("Ticker").Add(new Ticker { useRealTime = aRealTime });
        ticker.StartTicker(aTime, aOnTick);
        return ticker;
    }

    public void StartTicker(float aTimeInterval, Action? aOnTick = null)
    {
        tickTimer = 0;
        tickInterval = aTimeInterval;
        onTickHandler = aOnTick;
        BeginCounting();
    }

    public void SetTimer(float aTime) => tickTimer = aTime;

    public void StopTicker() => Enabled = false;

    protected override void OnFrame()
    {
        tickTimer += TakeElapsedSeconds();
        if (tickTimer < tickInterval) return;
        // Drops the surplus: with an interval of 0.1, a frame of 0.25 seconds gives one tick and
        // carries nothing over.
        tickTimer = 0;
        onTick.Raise();
        onTickHandler?.Invoke();
    }
}
