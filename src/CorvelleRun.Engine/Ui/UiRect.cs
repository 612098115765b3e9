namespace CorvelleRun.Engine;

/// <summary>
/// The rectangle of an interface node, pinned to its parent's by two anchors (0,0 is the parent's bottom left, 1,1 its top right).
/// The node's local position is the pivot, so it and <see cref="AnchoredPosition"/> are two readings of one value.
/// </summary>
public sealed class UiRect : Component
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), extraSize = new(100);
    Vector2 anchorPoint, anchorSpan;
    Vector2? positionBeforeAttaching;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger this is than the space between its anchors; where they coincide, that is its size.</summary>
    public Vector2 ExtraSize { get => extraSize; set => Change(ref extraSize, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node is null ? positionBeforeAttaching ?? default : Node.LocalPosition.AsVector2() - anchorPoint;
        set
        {
            if (Node is null) positionBeforeAttaching = value;
            else Node.LocalPosition = new(anchorPoint + value, Node.LocalPosition.Z);
        }
    }

    public Vector2 Size { get => anchorSpan + extraSize; set => ExtraSize = value - anchorSpan; }
    public float Width { get => Size.X; set => ExtraSize = extraSize with { X = value - anchorSpan.X }; }
    public float Height { get => Size.Y; set => ExtraSize = extraSize with { Y = value - anchorSpan.Y }; }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - extraSize * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax { get => AnchoredPosition + extraSize * (Vector2.One - pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area => Rect.Between(-Size * pivot, Size * (Vector2.One - pivot));

    /// <summary>Rows, columns and grids leave this where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Takes a column's whole width, or an equal share of what the rest of a row leaves.</summary>
    public bool FillsWidth { get; set; }

    /// <summary>Where a layout last put this. It is put again only when that changes, so it is free to be animated meanwhile.</summary>
    internal Vector2? Slot { get; set; }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + extraSize * pivot;
    }

    /// <summary>Where a point of the screen, in pixels, lies in the node's own space; null if its plane is not seen there.</summary>
    public Vector2? ScreenToLocal(Vector2 screen) => Canvas.Of(Node)?.ScreenToLocal(Node, screen);

    public Vector2 LocalToScreen(Vector2 local)
    {
        var world = Node.ToWorldPoint(new(local, 0));
        return Canvas.Of(Node)?.WorldToScreen(world) ?? world.AsVector2();
    }

    internal override void OnAttached()
    {
        if (Node.Rect is not null) throw new InvalidOperationException($"{Node.Path} has a rectangle already.");
        Node.Rect = this;
        if (positionBeforeAttaching is { } position) AnchoredPosition = position;
        Refit(withChildren: true);
    }

    /// <summary>Follows the parent's rectangle, keeping the anchored position.</summary>
    internal void Refit(bool withChildren = false)
    {
        var outer = Node.Parent?.Rect?.Area ?? default;
        var span = outer.Size * (anchorMax - anchorMin);
        var point = outer.Min + outer.Size * anchorMin + span * pivot;
        Node.LocalPosition += new Vector3(point - anchorPoint, 0);
        withChildren |= span != anchorSpan;
        anchorPoint = point;
        anchorSpan = span;
        if (!withChildren) return;
        for (int i = 0; i < Node.Children.Count; i++) Node.Children[i].Rect?.Refit();
    }

    void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        if (Node is not null) Refit(withChildren: true);
    }
}

/// <summary>A component that works within its node's rectangle. The node is given one if it has none.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => Node.Rect!;

    internal override void OnAttached()
    {
        if (Node.Rect is null) Node.Add<UiRect>();
    }
}

/// <summary>Fades or switches off everything at and below its node.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
