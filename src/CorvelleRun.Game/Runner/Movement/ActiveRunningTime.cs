namespace CorvelleRun.Game;

/// <summary>The time that the runner has spent alive and unpaused since launch: the clock of its speed ramp.</summary>
public sealed class ActiveRunningTime : Component
{
    const float MaximumAllowedForUpdate = 99999;

    static readonly PerBoot<float> seconds = new();

    [Wired] public Controller controller = null!;

    public static float timeUserActuallyRanInGame => seconds.Value;

    protected override void OnFrame()
    {
        if (seconds.Value < MaximumAllowedForUpdate && controller.IsPlayerAlive())
            seconds.Value += Time.Delta * TimeManager.CustomTimeScale;
    }
}
