namespace CorvelleRun.Engine;

/// <summary>
/// Blends what an animator's layers play and writes it to the tree. A value that no playing clip changes is put back to rest once and
/// then left to the scripts. A channel whose node the tree lacks is skipped, so that one clip can serve trees that differ.
/// </summary>
sealed class PoseMixer
{
    readonly AnimationController controller;
    readonly AnimatedProperty[] properties;
    readonly object?[] targets;
    readonly Vector4[] rest, mixed, below, posed, sampled;
    readonly bool[] isDriven, wasDriven;

    public PoseMixer(AnimationController controller, Node root)
    {
        this.controller = controller;
        properties = [.. controller.Channels.Select(channel => channel.Property)];
        targets = [.. controller.Channels.Select(channel => channel.FindIn(root))];
        rest = [.. targets.Select((target, slot) => target is null ? Vector4.UnitW : properties[slot].Read(target))];
        mixed = [.. rest];
        below = [.. rest];
        posed = [.. rest];
        sampled = new Vector4[controller.States.Max(state => state.Clip?.Channels.Count ?? 0)];
        isDriven = new bool[rest.Length];
        wasDriven = new bool[rest.Length];
    }

    public void Apply(LayerPlayer[] layers)
    {
        bool hasChanged = false;
        foreach (var layer in layers)
        {
            hasChanged |= layer.HasChanged;
            layer.HasChanged = false;
        }
        if (!hasChanged) return;

        rest.CopyTo(mixed, 0);
        foreach (var layer in layers) Mix(layer.Stack);
        Write();
    }

    public void RestoreRestPose()
    {
        rest.CopyTo(mixed, 0);
        Write();
    }

    void Mix(ReadOnlySpan<Playback> stack)
    {
        if (stack.Length > 1) mixed.CopyTo(below, 0);
        Sample(stack[0], mixed);
        foreach (var playback in stack[1..])
        {
            below.CopyTo(posed, 0);
            Sample(playback, posed);
            for (int slot = 0; slot < mixed.Length; slot++)
                if (isDriven[slot]) mixed[slot] = properties[slot].Blend(mixed[slot], posed[slot], playback.Weight);
        }
    }

    void Sample(in Playback playback, Vector4[] pose)
    {
        if (playback.State.Clip is not { } clip) return;
        clip.Sample(playback.Progress, sampled);
        int[] slots = controller.SlotsOf(clip);
        for (int i = 0; i < slots.Length; i++) (pose[slots[i]], isDriven[slots[i]]) = (sampled[i], true);
    }

    void Write()
    {
        for (int slot = 0; slot < mixed.Length; slot++)
        {
            if ((isDriven[slot] || wasDriven[slot]) && targets[slot] is { } target) properties[slot].Write(target, mixed[slot]);
            wasDriven[slot] = isDriven[slot];
            isDriven[slot] = false;
        }
    }
}
