/*
 * Moves one layer of an animator through its states and keeps the playbacks that the mixer blends.
 * The stack runs from oldest to newest: the bottom one has full weight, and those above fade in
 * over it. Each `Advance` takes at most one transition, runs the exits due, moves the playbacks on
 * and drops whatever a finished fade covers. `Play` and `CrossFade` only rearrange the stack; the
 * states' scripts are called from `Advance`.
 */
using System.Runtime.InteropServices;

namespace CorvelleRun.Engine;

/// <summary>One state being played, and how far it has faded in over those before it.</summary>
record struct Playback(AnimationState State, float Progress, float FadeSeconds)
{
    public float Weight { get; set; } = FadeSeconds > 0 ? 0 : 1;
    public bool IsEntered { get; set; }
}

/// <summary>
/// The state machine of one layer of one animator. A fade that interrupts another is stacked on top of it, so the pose never jumps.
/// </summary>
sealed class LayerPlayer(Animator animator, AnimationLayer layer)
{
    readonly List<Playback> stack = [new(layer.First, 0, 0)];
    /// <summary>
    /// States whose `OnExited` is still due, in the order they were dropped.
    /// </summary>
    readonly List<AnimationState> left = [];
    int cuts;

    public ReadOnlySpan<Playback> Stack => CollectionsMarshal.AsSpan(stack);
    public PlayingState Current => new(stack[0].State.Name, stack[0].State.Tag, stack[0].Progress, stack[0].State.Seconds);
    public bool IsFading => stack.Count > 1;

    /// <summary>Whether the pose differs from the one last shown.</summary>
    public bool HasChanged { get; set; } = true;

    public bool Has(string state) => layer.States.ContainsKey(state);

    public void Reset()
    {
        // Emptying both lists first leaves `Push` nothing to drop, so no `OnExited` follows a
        // reset.
        stack.Clear();
        left.Clear();
        Push(new(layer.First, 0, 0));
    }

    public void Play(string name, float? startAt)
    {
        var state = layer.States[name];
        if (startAt is not null || stack[^1].State != state) Push(new(state, startAt ?? 0, 0));
        DropBefore(stack.Count - 1);
        HasChanged = true;
    }

    public void CrossFade(string name, float seconds, float? startAt)
    {
        var state = layer.States[name];
        // Matters only if the state is already on top: outside a fade, a clip that does not loop
        // starts again, as does any state given a start time.
        bool goesOn = IsFading || (startAt is null && state.Clip is not { Loops: false });
        if (stack[^1].State != state || !goesOn) Push(new(state, startAt ?? 0, seconds));
    }

    public void Advance(float seconds)
    {
        // The newest state's own transitions are tried only if none from anywhere was taken, even
        // while that state is still fading in.
        if (!TakeTransition(layer.FromAnywhere)) TakeTransition(stack[^1].State.Transitions);
        RunExits();
        // Scripts and events may change the state; after a cut, what remains of the old stack is of no interest.
        for (int i = 0, count = stack.Count, cutsBefore = cuts; i < count && cuts == cutsBefore; i++) Advance(i, seconds);
        for (int i = stack.Count - 1; i > 0; i--)
        {
            if (stack[i].Weight < 1) continue;
            DropBefore(i);
            break;
        }
        RunExits();
    }

    void Advance(int index, float seconds)
    {
        var before = stack[index];
        var state = before.State;
        float speed = state.Speed * (state.SpeedFloat is { } factor ? animator.GetFloat(factor) : 1);
        float progress = before.Progress + seconds * speed / state.Seconds;
        if (state.Clip is not { Loops: true }) progress = Maths.Clamp01(progress);
        // The absolute value lets a fade progress in backward play too. With a 0.2 s fade, a 0.05
        // s frame adds 0.25, so four frames complete it.
        float weight = before.Weight < 1 ? MathF.Min(1, before.Weight + MathF.Abs(seconds) / before.FadeSeconds) : 1;
        // Stored before the scripts run, because they may push or drop playbacks and so shift the
        // indices.
        stack[index] = before with { Progress = progress, Weight = weight, IsEntered = true };
        HasChanged |= weight != before.Weight || (state.Clip is not null && progress != before.Progress);

        for (int i = 0; i < state.Scripts.Count; i++)
        {
            if (!before.IsEntered) state.Scripts[i].OnEntered(animator, state);
            state.Scripts[i].OnFrame(animator, state);
        }
        state.Clip?.RaiseEvents(before.Progress, progress, animator.Node);
    }

    bool TakeTransition(List<StateTransition> transitions)
    {
        foreach (var transition in transitions)
        {
            // Without an exit time this comparison is false, so the transition need not wait.
            if (stack[^1].Progress < transition.ExitTime) continue;
            if (transition.Bool is { } flag && animator.GetBool(flag) != transition.BoolValue) continue;
            // Tested last because taking a trigger uses it up, which must not happen while another
            // condition fails.
            if (transition.Trigger is { } trigger && !animator.TakeTrigger(trigger)) continue;
            Push(new(layer.States[transition.Next], 0, transition.Fade));
            return true;
        }
        return false;
    }

    void Push(Playback playback)
    {
        stack.Add(playback);
        if (playback.Weight >= 1) DropBefore(stack.Count - 1);
        HasChanged = true;
    }

    void DropBefore(int index)
    {
        // A state dropped before its first advance never had `OnEntered`, so it gets no
        // `OnExited`.
        for (int i = 0; i < index; i++)
            if (stack[i].IsEntered && stack[i].State.Scripts.Count > 0) left.Add(stack[i].State);
        stack.RemoveRange(0, index);
        stack[0] = stack[0] with { Weight = 1 };
        cuts++;
    }

    void RunExits()
    {
        while (left.Count > 0)
        {
            var state = left[0];
            // Removed before the calls, since a script may itself change this list.
            left.RemoveAt(0);
            for (int i = 0; i < state.Scripts.Count; i++) state.Scripts[i].OnExited(animator, state);
        }
    }
}
