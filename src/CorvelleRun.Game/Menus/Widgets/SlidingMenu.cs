namespace CorvelleRun.Game;

/// <summary>Panels that slide in and out together.</summary>
public sealed class SlidingMenu : Component
{
    [Wired] public SlidingElement[] elements = [];

    public void Show(bool value)
    {
        foreach (var element in elements) element.Show(value);
    }
}

/// <summary>A panel whose animator slides it in and out.</summary>
public sealed class SlidingElement : Component
{
    public const string ShowTrigger = "Show", HideTrigger = "Hide";

    [Wired] public Animator slidingPanelAnimator = null!;

    public void Show(bool value)
    {
        slidingPanelAnimator.ResetTrigger(value ? HideTrigger : ShowTrigger);
        slidingPanelAnimator.SetTrigger(value ? ShowTrigger : HideTrigger);
    }
}
