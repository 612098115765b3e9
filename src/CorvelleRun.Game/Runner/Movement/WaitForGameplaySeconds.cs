namespace CorvelleRun.Game;

/// <summary>A wait that follows the game's own time scale: it stands still in a pause and stretches in slow motion.</summary>
public sealed class WaitForGameplaySeconds(float waitTime)
{
    float progress;

    public static implicit operator Wait(WaitForGameplaySeconds wait) => Wait.While(wait.KeepWaiting);

    bool KeepWaiting()
    {
        progress += TimeManager.CompoundTimeScale * Time.Delta;
        return progress < waitTime;
    }
}
