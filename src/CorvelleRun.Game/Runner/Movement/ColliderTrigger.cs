namespace CorvelleRun.Game;

/// <summary>Hands the contacts of its node's trigger volume to whoever listens.</summary>
public class ColliderTrigger : Component
{
    public Action<Collider, ColliderTrigger>? onEnter;
    public Action<Collider, ColliderTrigger>? onExit;

    protected override void OnTriggerEntered(Collider other) => onEnter?.Invoke(other, this);

    protected override void OnTriggerExited(Collider other) => onExit?.Invoke(other, this);
}

/// <summary>A trigger volume that cares for the runner's root and for nothing else.</summary>
public abstract class RunnerTrigger : Component
{
    protected virtual void OnRunnerEntered(Controller runner) { }

    protected virtual void OnRunnerExited(Controller runner) { }

    protected sealed override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == Tags.Player) OnRunnerEntered(other.Node.Require<Controller>());
    }

    protected sealed override void OnTriggerExited(Collider other)
    {
        if (other.Node.Tag == Tags.Player) OnRunnerExited(other.Node.Require<Controller>());
    }
}
