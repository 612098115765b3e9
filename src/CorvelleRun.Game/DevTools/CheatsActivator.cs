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

/// <summary>Brings a template of tools into the scene while developer mode is on. A player's game never builds it.</summary>
public sealed class DeveloperOnly : Component
{
    public string resourcePath = "";

    Node? tools;

    protected override void OnStart()
    {
        OperationalManager.Instance.OnDebugModeToggled.Add(Follow);
        Follow();
    }

    protected override void OnDestroyed()
    {
        if (OperationalManager.InstanceExists) OperationalManager.Instance.OnDebugModeToggled.Remove(Follow);
    }

    void Follow()
    {
        tools?.Destroy();
        tools = OperationalManager.Instance.isDebug ? Resources.Require<Node>(resourcePath).Instantiate() : null;
    }
}
