namespace CorvelleRun.Engine;

/// <summary>What the physics remembers of one collider.</summary>
sealed class Proxy
{
    PhysicsSpace? space;
    Vector3 position, travel;
    long travelledInStep = -1, jumpedInStep = -1;

    public Collider Collider { get; private set; } = null!;
    public int Id { get; private set; }
    public Shape Shape { get; private set; }
    public Bounds Bounds { get; private set; }
    public bool IsOn { get; private set; }
    public bool IsStale { get; private set; }

    /// <summary>Tells a queued event that the collider has been off since.</summary>
    public int TimesSwitchedOff { get; private set; }

    /// <summary>The outermost moving node that carries the collider; null for a part of the scenery.</summary>
    public Node? Carrier { get; private set; }

    /// <summary>The node of the nearest <see cref="Body"/>.</summary>
    public Node? BodyNode { get; private set; }

    public (int First, int Count) Cells { get; set; }
    public long LastQuery { get; set; }
    public bool IsListedAsMover { get; set; }

    /// <summary>How far the node has come since the last step, unless it jumped.</summary>
    public Vector3 Travel => travelledInStep == space!.Step && jumpedInStep != space.Step ? travel : Vector3.Zero;

    public void SwitchOn(Collider collider, PhysicsSpace owner)
    {
        if (space is null)
        {
            space = owner;
            Collider = collider;
            Id = owner.NewId();
            collider.Node.Moved += MarkStale;
        }
        IsOn = true;
        SkipSweep();
        MarkStale();
    }

    public void SwitchOff()
    {
        IsOn = false;
        TimesSwitchedOff++;
    }

    public void SkipSweep() => jumpedInStep = space?.Step ?? -1;

    public void MarkStale()
    {
        if (IsStale || !IsOn) return;
        IsStale = true;
        space!.Stale.Add(this);
    }

    public void Update()
    {
        IsStale = false;
        if (!IsOn) return;
        Shape = Collider.WorldShape();
        Bounds = Shape.Bounds;

        var moved = Collider.Node.Position - position;
        position = Collider.Node.Position;
        travel = travelledInStep == space!.Step ? travel + moved : moved;
        travelledInStep = space.Step;
        if (travel.LengthSquared() > Node.TeleportDistance * Node.TeleportDistance) SkipSweep();

        Carrier = null;
        BodyNode = null;
        for (var node = Collider.Node; node is not null; node = node.Parent)
            for (int i = 0; i < node.Components.Count; i++)
            {
                var component = node.Components[i];
                if (component is CharacterBody or Body { Enabled: true }) Carrier = node;
                if (component is Body { Enabled: true }) BodyNode ??= node;
            }
    }
}
