namespace CorvelleRun.Game;

public static class RunTimers
{
    /// <summary>
    /// Starts a pooled timer, which ends after two thirds of <paramref name="count"/> in seconds. The pool outlives the scene, so the
    /// handlers are dropped once <paramref name="owner"/> is gone.
    /// </summary>
    public static void AfterTimer(this Component owner, float count, Action onExpired, bool realTime = false, Action<int>? onTick = null)
    {
        TimerZQ.CreateAndStartTimer(count, Expire, Tick, realTime);

        void Expire()
        {
            if (owner.Exists()) onExpired();
        }

        void Tick(int left)
        {
            if (owner.Exists()) onTick?.Invoke(left);
        }
    }
}
