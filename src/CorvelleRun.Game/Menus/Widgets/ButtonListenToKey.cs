namespace CorvelleRun.Game;

/// <summary>
/// Lets a key press the button on its node, unless something is open in front of it. Only a key that went down while the button
/// listened counts: one held from the screen before, or pressed while this one was still coming in, must not press it unseen.
/// </summary>
public sealed class ButtonListenToKey : Component
{
    public Node[] blockPollingIfAnyObjectsAreActive = [];
    public Canvas[] blockPollingIfAnyCanvasesAreActive = [];
    public Key keyCodeToListenTo = Key.Escape;

    /// <summary>For a screen that comes in with a flourish: the seconds after it shows in which a key going down is not taken.</summary>
    public float settlingSeconds;

    float shownAt;
    bool wentDownHere;

    // Before the screen stack and the exit question, which get the key only if no button wants it.
    public ButtonListenToKey() => Order = -2;

    bool IsBlocked => Array.Exists(blockPollingIfAnyObjectsAreActive, static node => node.Exists() && node.ActiveInHierarchy)
        || Array.Exists(blockPollingIfAnyCanvasesAreActive, static canvas => canvas.Exists() && canvas.IsRunning);

    protected override void OnEnabled()
    {
        shownAt = Time.RealNow;
        wentDownHere = false;
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(keyCodeToListenTo)) wentDownHere = Time.RealNow - shownAt >= settlingSeconds;
        if (!Input.Released(keyCodeToListenTo)) return;
        bool counts = wentDownHere && !IsBlocked;
        wentDownHere = false;
        if (!counts) return;
        Input.Consume(keyCodeToListenTo);
        Node.Require<Button>().Clicked.Raise();
        Node.Get<UIInteractablePointerUpTapSound>()?.HandlePointerUp();
    }
}
