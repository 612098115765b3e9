namespace CorvelleRun.Game;

// The two ramps of the game's own time scale. Only one runs at a time.
public sealed partial class GameModel
{
    /// <summary>The world stands still, yet nothing takes the game for paused.</summary>
    public const float FrozenTimeScale = 0.0000001f;

    /// <summary>Each step of the slowing takes this part of the time scale away: 1/4.2 of what is left.</summary>
    const float SlowDownDivisor = 4.2f;

    /// <summary>Real seconds between the steps of the slowing.</summary>
    const float SlowDownInterval = 0.08f;

    /// <summary>The time scale that the speeding up starts from, just above a standstill.</summary>
    const float SpeedUpFrom = 0.0001f;

    /// <summary>What each step of the speeding up adds to the time scale, so that full speed comes after 20 steps.</summary>
    const float SpeedUpStep = 0.05f;

    /// <summary>Real seconds between the steps of the speeding up.</summary>
    const float SpeedUpInterval = 0.05f;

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
