namespace CorvelleRun.Game;

/// <summary>Switches a canvas, and the behaviours that go with it, without deactivating its node.</summary>
public sealed class CanvasEnabler : Component
{
    [Wired] public Canvas canvas = null!;
    public UiGroup? canvasGroup;
    public Component[] behaviours = [];

    public bool IsEnabled => canvas.Enabled;

    public void SetEnabled(bool value)
    {
        if (IsEnabled == value) return;
        foreach (var behaviour in behaviours) behaviour.Enabled = value;
        if (canvasGroup is not null) canvasGroup.Interactable = canvasGroup.BlocksPointer = value;
        canvas.Enabled = value;
    }
}
