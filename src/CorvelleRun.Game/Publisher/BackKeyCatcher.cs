namespace CorvelleRun.Game;

/// <summary>While it runs, takes the back key away from the game's screens and from the catchers of lesser depth.</summary>
public class BackKeyCatcher : Component
{
    const int BeforeAllScripts = -10_000;

    public readonly Signal Caught = new();

    public BackKeyCatcher() => Depth = 0;

    /// <summary>Set it before enabling.</summary>
    public int Depth { get => BeforeAllScripts - Order; set => Order = BeforeAllScripts - value; }

    protected override void OnFrame()
    {
        // It acts on the release, so that neither half of the key press is left over for the screen below.
        bool isBack = Input.Released(Key.Escape);
        Input.Consume(Key.Escape);
        if (isBack) Caught.Raise();
    }
}
