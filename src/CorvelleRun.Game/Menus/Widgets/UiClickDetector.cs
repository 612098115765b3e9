namespace CorvelleRun.Game;

/// <summary>Tells the 3D buttons when the pointer is over the 2D control that covers them.</summary>
public sealed class UiClickDetector : Component, IPointerHoverListener
{
    static readonly PerBoot<Signal> entered = new(() => new()), exited = new(() => new());

    bool hasInvokedExit = true;

    public static Signal OnTapUiEnter => entered.Value;
    public static Signal OnTapUiExit => exited.Value;

    public void OnPointerEnter(PointerEvent pointer) => Enter();

    // A release counts as leaving too.
    public void OnPointerExit(PointerEvent pointer) => Exit();

    protected override void OnDisabled() => Exit();

    void Enter()
    {
        if (!hasInvokedExit) return;
        hasInvokedExit = false;
        OnTapUiEnter.Raise();
    }

    void Exit()
    {
        if (hasInvokedExit) return;
        hasInvokedExit = true;
        OnTapUiExit.Raise();
    }
}
