namespace CorvelleRun.Game;

/// <summary>Raises events when its node is shown and hidden.</summary>
public sealed class ActivationEvents : Component
{
    public readonly Signal onEnable = new(), onDisable = new();

    protected override void OnEnabled() => onEnable.Raise();

    protected override void OnDisabled() => onDisable.Raise();
}
