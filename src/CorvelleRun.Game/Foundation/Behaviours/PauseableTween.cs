/*
 * Ties the node's tweens to three TimeManager signals while enabled: pausing and slowing down both
 * hold them, and only the resume signal releases them.
 */
namespace CorvelleRun.Game;

/// <summary>Holds its node's tweens while the game's time is paused or slowed.</summary>
public class PauseableTween : Component
{
    public void PauseTween() => Node.PauseTweens();

    public void ResumeTween() => Node.ResumeTweens();

    protected override void OnEnabled()
    {
        TimeManager.onTimePaused.Add(PauseTween);
        TimeManager.onTimeSlowedDown.Add(PauseTween);
        TimeManager.onTimeResumed.Add(ResumeTween);
    }

    /// <summary>
    /// Mirrors OnEnabled, so that showing the node again does not register the handlers twice.
    /// </summary>
    protected override void OnDisabled()
    {
        TimeManager.onTimePaused.Remove(PauseTween);
        TimeManager.onTimeSlowedDown.Remove(PauseTween);
        TimeManager.onTimeResumed.Remove(ResumeTween);
    }
}
