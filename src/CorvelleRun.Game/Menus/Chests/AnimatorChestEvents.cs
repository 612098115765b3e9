namespace CorvelleRun.Game;

/// <summary>Two moments of a chest's animation, for content to bind effects to.</summary>
public sealed class AnimatorChestEvents : Component
{
    public Signal onBeginOut { get; } = new();
    public Signal onFinishedOut { get; } = new();
}

/// <summary>Goes with a chest's "out" state, and tells the <see cref="AnimatorChestEvents"/> beside the animator.</summary>
public sealed class OnChestOutFinished(float delayOnEnter = 0.1f) : StateScript
{
    public override void OnEntered(Animator animator, AnimationState state)
    {
        var events = animator.Node.Require<AnimatorChestEvents>();
        events.Node.TweenValue(0, 1, delayOnEnter / TimerZQ.DefaultSpeed, static _ => { }).InRealTime().Then(events.onBeginOut.Raise);
    }

    public override void OnExited(Animator animator, AnimationState state) =>
        animator.Node.Require<AnimatorChestEvents>().onFinishedOut.Raise();
}
