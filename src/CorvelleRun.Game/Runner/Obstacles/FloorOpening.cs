namespace CorvelleRun.Game;

/// <summary>Cuts a pit into the piece that it is laid on: two grounds of its own stand in for the piece's, and leave the gap.</summary>
public sealed class FloorOpening : Component
{
    /// <summary>The floor is looked for beside the lanes, where no plank can lie on it.</summary>
    static readonly Vector3 probe = new(20, 1, 0);

    /// <summary>Unturned and at this node's origin.</summary>
    [Wired] public BoxCollider groundBefore = null!, groundBeyond = null!;

    /// <summary>Where the gap begins and ends along this node's z.</summary>
    public float from, to;

    Collider? floor;

    protected override void OnEnabled() => StartRoutine(Open());

    protected override void OnDisabled()
    {
        floor?.Enabled = true;
        floor = null;
        groundBefore.Enabled = groundBeyond.Enabled = false;
    }

    IEnumerator<Wait> Open()
    {
        yield return Wait.Frame;
        if (!Physics.CastRay(new(Node.Position + probe, -Vector3.UnitY), out var hit, 2 * probe.Y, LayerMask.Of(Layers.Ground)))
            throw new InvalidOperationException($"{this} has no floor to open.");
        floor = hit.Collider;
        var whole = floor.Bounds.Moved(-Node.Position);
        floor.Enabled = false;
        Lay(groundBefore, new(whole.Min, whole.Max with { Z = from }));
        Lay(groundBeyond, new(whole.Min with { Z = to }, whole.Max));
    }

    static void Lay(BoxCollider ground, Bounds bounds)
    {
        ground.Center = bounds.Center;
        ground.Size = bounds.Size;
        ground.Enabled = true;
    }
}
