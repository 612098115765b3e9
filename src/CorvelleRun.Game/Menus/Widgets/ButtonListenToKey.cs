namespace CorvelleRun.Game;

/// <summary>Lets a key press the button on its node, unless something is open in front of it.</summary>
public sealed class ButtonListenToKey : Component
{
    public Node[] blockPollingIfAnyObjectsAreActive = [];
    public Canvas[] blockPollingIfAnyCanvasesAreActive = [];
    public Key keyCodeToListenTo = Key.Escape;

    long enabledInFrame;

    bool IsBlocked => Array.Exists(blockPollingIfAnyObjectsAreActive, static node => node.Exists() && node.ActiveInHierarchy)
        || Array.Exists(blockPollingIfAnyCanvasesAreActive, static canvas => canvas.Exists() && canvas.IsRunning);

    protected override void OnEnabled() => enabledInFrame = Time.FrameCount;

    // The key that brought this button up must not also press it.
    protected override void OnFrame()
    {
        if (!Input.Released(keyCodeToListenTo) || Time.FrameCount == enabledInFrame || IsBlocked) return;
        Node.Require<Button>().Clicked.Raise();
        Node.Get<UIInteractablePointerUpTapSound>()?.HandlePointerUp();
    }
}
