/*
 * Passes the engine's calls on to delegates, so that a test can give a node behaviour without a
 * class of its own.
 */
namespace CorvelleRun.Tests;

/// <summary>A script whose hooks a test fills in.</summary>
sealed class Probe : Component
{
    /// <summary>
    /// A hook left null does nothing. They are open fields, so a test can replace one even while it
    /// runs.
    /// </summary>
    public Action? Created, Started, Frame, Step, Destroyed;
    public Action<Collider>? Entered, Exited;

    protected override void OnCreated() => Created?.Invoke();

    protected override void OnStart() => Started?.Invoke();

    protected override void OnFrame() => Frame?.Invoke();

    protected override void OnPhysicsStep() => Step?.Invoke();

    protected override void OnDestroyed() => Destroyed?.Invoke();

    protected override void OnTriggerEntered(Collider other) => Entered?.Invoke(other);

    protected override void OnTriggerExited(Collider other) => Exited?.Invoke(other);
}
