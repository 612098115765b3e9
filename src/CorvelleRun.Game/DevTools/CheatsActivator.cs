namespace CorvelleRun.Game;

/// <summary>Switches developer mode when its two hidden buttons are pressed in the deployment's sequence.</summary>
public sealed class CheatsActivator : Component
{
    int cheatSequenceIndex;

    public void OnCheatActivateButton(int cheatNum)
    {
        int[] cheatSequence = Platform.Settings.developerSequence;
        cheatSequenceIndex = cheatNum == cheatSequence[cheatSequenceIndex] ? cheatSequenceIndex + 1 : 0;
        if (cheatSequenceIndex < cheatSequence.Length) return;
        cheatSequenceIndex = 0;
        OperationalManager.Instance.ToggleDebugMode();
    }

    protected override void OnEnabled() => cheatSequenceIndex = 0;
}

/// <summary>Keeps a node active only in developer mode.</summary>
public sealed class DeveloperOnly : Component
{
    [Wired] public Node tools = null!;

    protected override void OnStart() => Follow();

    protected override void OnEnabled()
    {
        OperationalManager.Instance.OnDebugModeToggled.Add(Follow);
        Follow();
    }

    protected override void OnDisabled()
    {
        if (OperationalManager.InstanceExists) OperationalManager.Instance.OnDebugModeToggled.Remove(Follow);
    }

    void Follow() => tools.Active = OperationalManager.Instance.isDebug;
}
