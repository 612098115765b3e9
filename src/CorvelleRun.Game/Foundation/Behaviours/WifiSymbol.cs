/*
 * Checks for trusted time each frame, showing the icon while there is none, then raises the signal
 * and destroys the node.
 */
namespace CorvelleRun.Game;

/// <summary>A connectivity icon that stays until trusted time is to be had.</summary>
public sealed class WifiSymbol : Component
{
    [Wired] public Node objectToTween = null!;
    public float tweenScale = 2;
    public float tweenTime = 1;
    public float timeUntilActivating;
    public readonly Signal onHasLegitTime = new();

    public void OnClick() => objectToTween.PunchScale(new(tweenScale), tweenTime);

    protected override void OnCreated()
    {
        if (timeUntilActivating <= 0) return;
        Node.Active = false;
        // The node is hidden meanwhile, so if trusted time has come by the end of the delay, the
        // icon goes without having been shown.
        TimerZQ.CreateAndStartTimer(timeUntilActivating, ShowOrLeave, aRealTime: true);
    }

    protected override void OnFrame() => ShowOrLeave();

    void ShowOrLeave()
    {
        if (!TimeKeeper.HasLegitTime)
        {
            Node.Active = true;
            return;
        }
        onHasLegitTime.Raise();
        Node.Destroy();
    }
}
