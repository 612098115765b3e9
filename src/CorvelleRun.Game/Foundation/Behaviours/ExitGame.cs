namespace CorvelleRun.Game;

/// <summary>Answers the back key by asking whether to quit, unless something is open that the key is meant for.</summary>
public sealed class ExitGame : Component
{
    [Wired] public Node confirmExitAppPanel = null!;
    public Node[] blockPollingIfAnyObjectsAreActive = [];

    // Before whatever closes a screen on the same key, or that one press would also ask to quit.
    public ExitGame() => Order = -1;

    public void QuitApp() => Device.Quit();

    protected override void OnFrame()
    {
        if (Input.Released(Key.Escape) && !Array.Exists(blockPollingIfAnyObjectsAreActive, static node => node.Active))
            confirmExitAppPanel.Active = true;
    }
}
