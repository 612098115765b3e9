namespace CorvelleRun.Game;

// The two ramps of the game's own time scale. Only one runs at a time.
public sealed partial class GameModel
{
    /// <summary>The world stands still, yet nothing takes the game for paused.</summary>
    public const float FrozenTimeScale = 0.0000001f;

    const float SlowDownDivisor = 4.2f, SlowDownInterval = 0.08f;
    const float SpeedUpFrom = 0.0001f, SpeedUpStep = 0.05f, SpeedUpInterval = 0.05f;

    Routine? timeRamp;

    public void StopGameAndListenForSpecificSwipe(TutorialInfo tutorialInfo)
    {
        StartRamp(CRSlowDownTime());
        touchController.Enabled = true;
        controller.tutorialInfo = tutorialInfo;
    }

    /// <summary>Brings time from a standstill back to full speed over one real second.</summary>
    public void SlowMo() => StartRamp(CRSpeedUpTime());

    /// <summary>Leaves the time scale where it is.</summary>
    public void StopSlowDownTime() => timeRamp?.Stop();

    public void RestartTime(TutorialInfo? step)
    {
        StopSlowDownTime();
        TimeManager.CustomTimeScale = 1;
        if (step is not null) touchController.Enabled = step.enableControllerAfter;
        controller.tutorialInfo = null;
    }

    public void HoldTime(float scale)
    {
        StopSlowDownTime();
        TimeManager.CustomTimeScale = scale;
    }

    void StartRamp(IEnumerator<Wait> ramp)
    {
        StopSlowDownTime();
        timeRamp = StartRoutine(ramp);
    }

    static IEnumerator<Wait> CRSlowDownTime()
    {
        while (TimeManager.CustomTimeScale > FrozenTimeScale)
        {
            TimeManager.CustomTimeScale -= TimeManager.CustomTimeScale / SlowDownDivisor;
            yield return Wait.RealSeconds(SlowDownInterval);
        }
    }

    static IEnumerator<Wait> CRSpeedUpTime()
    {
        TimeManager.CustomTimeScale = SpeedUpFrom;
        while (TimeManager.CustomTimeScale < 1)
        {
            TimeManager.CustomTimeScale += SpeedUpStep;
            yield return Wait.RealSeconds(SpeedUpInterval);
        }
        TimeManager.CustomTimeScale = 1;
    }
}
