namespace CorvelleRun.Game;

/// <summary>Lets a key press the button on its node, unless something is open in front of it.</summary>
public sealed class ButtonListenToKey : Component
{
    public Node[] blockPollingIfAnyObjectsAreActive = [];
    public Canvas[] blockPollingIfAnyCanvasesAreActive = [];
    public Key keyCodeToListenTo = Key.Escape;

    // Before the screen stack and the exit question, which get the key only if no button wants it.
    public ButtonListenToKey() => Order = -2;

    bool IsBlocked => Array.Exists(blockPollingIfAnyObjectsAreActive, static node => node.Exists() && node.ActiveInHierarchy)
        || Array.Exists(blockPollingIfAnyCanvasesAreActive, static canvas => canvas.Exists() && canvas.IsRunning);

    protected override void OnFrame()
    {
        if (!Input.Released(keyCodeToListenTo) || IsBlocked) return;
        Input.Consume(keyCodeToListenTo);
        Node.Require<Button>().Clicked.Raise();
        Node.Get<UIInteractablePointerUpTapSound>()?.HandlePointerUp();
    }
}
