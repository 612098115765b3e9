namespace CorvelleRun.Game;

/// <summary>Unfolds its node vertically whenever it is shown.</summary>
public sealed class UIPop : Component
{
    public Ease ease = Ease.OutBack;
    public float secondsToTween = 0.5f;

    protected override void OnEnabled() => Node.Scaled(1, 0, 1).TweenScale(1, secondsToTween).Eased(ease);
}

/// <summary>Grows its node from nothing whenever it is shown. Both times are in frames.</summary>
public sealed class CustomUIElementTween : Component
{
    public float delay, duration = 1;
    public Ease ease = Ease.OutBack;

    protected override void OnEnabled()
    {
        Node.CancelTweens();
        Node.Scaled(0).TweenScale(1, duration / Time.FramesPerSecond).After(delay / Time.FramesPerSecond).Eased(ease).InRealTime();
    }
}

/// <summary>Puts a node back to its natural size whenever this is shown.</summary>
public sealed class ForceScale : Component
{
    [Wired] public Node trans = null!;

    protected override void OnEnabled() => trans.LocalScale = Vector3.One;
}
