using System.Runtime.InteropServices;

namespace CorvelleRun.Engine;

/// <summary>Distances from the four sides of a rectangle.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Low => new(Left, Bottom);
    public Vector2 High => new(Right, Top);

    public static implicit operator Edges(float all) => new(all, all);

    public Rect Inset(Rect area) => Rect.Between(area.Min + Low, area.Max - High);
}

/// <summary>The nine named places of a rectangle, for anchors, pivots and alignment.</summary>
public static class Align
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Places the active children of its node, every frame after the scripts.</summary>
public abstract class Layout : UiElement
{
    public Edges Padding { get; set; }
    public float Spacing { get; set; }
    public Vector2 Alignment { get; set; } = Align.Centre;

    /// <summary>The rectangle takes the width that its children need.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Lays out a branch at once, for a script that needs the result before the frame's end.</summary>
    public static void Refresh(Node node)
    {
        Layout? layout = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.Enabled) continue;
            if (component is Canvas canvas) canvas.Fit();
            else if (component is Label label) label.FitRect();
            else if (component is Layout found) layout = found;
        }
        using var items = ScratchList<UiRect>.Rent();
        layout?.Collect(items.Items);
        layout?.Resize(CollectionsMarshal.AsSpan(items.Items));
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Active && node.Children[i].Get<Canvas>() is not { Enabled: false }) Refresh(node.Children[i]);
        layout?.Arrange(CollectionsMarshal.AsSpan(items.Items));
    }

    /// <summary>Imposes sizes, before the children lay out their own insides.</summary>
    private protected abstract void Resize(ReadOnlySpan<UiRect> items);

    private protected abstract void Arrange(ReadOnlySpan<UiRect> items);

    /// <summary>Fits the rectangle around a block of this size, if it is to, and returns the space inside the padding.</summary>
    private protected Rect MakeRoom(Vector2 block)
    {
        if (FitsWidth) Rect.Width = block.X + Padding.Left + Padding.Right;
        if (FitsHeight) Rect.Height = block.Y + Padding.Bottom + Padding.Top;
        return Padding.Inset(Rect.Area);
    }

    private protected void Put(UiRect item, Vector2 lowCorner)
    {
        var position = lowCorner + item.Size * item.Pivot;
        var slot = position - Rect.Area.Min - Rect.Size * Vector2.Lerp(item.AnchorMin, item.AnchorMax, item.Pivot);
        if (item.Slot == slot) return;
        item.Slot = slot;
        item.AnchoredPosition = slot;
    }

    void Collect(List<UiRect> items)
    {
        for (int i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is { Active: true, Rect: { IgnoresLayout: false } rect }) items.Add(rect);
    }
}

/// <summary>Children side by side along one axis.</summary>
public abstract class LineLayout(int axis) : Layout
{
    private protected override void Arrange(ReadOnlySpan<UiRect> items)
    {
        var block = Vector2.Zero;
        block[axis] = Spacing * Math.Max(items.Length - 1, 0);
        foreach (var item in items)
        {
            block[axis] += item.Size[axis];
            block[1 - axis] = MathF.Max(block[1 - axis], item.Size[1 - axis]);
        }
        var room = MakeRoom(block);
        float along = room.Min[axis] + (room.Size[axis] - block[axis]) * Alignment[axis];
        for (int i = 0; i < items.Length; i++)
        {
            // Columns read downwards, against the axis.
            var item = items[axis == 0 ? i : items.Length - 1 - i];
            var corner = room.Min + (room.Size - item.Size) * Alignment;
            corner[axis] = along;
            Put(item, corner);
            along += item.Size[axis] + Spacing;
        }
    }
}

/// <summary>In a row of fixed width, the first label that fits its text gives way when room is short.</summary>
public sealed class RowLayout() : LineLayout(axis: 0)
{
    private protected override void Resize(ReadOnlySpan<UiRect> items)
    {
        if (FitsWidth) return;
        float spare = Padding.Inset(Rect.Area).Width - Spacing * (items.Length - 1);
        int sharers = 0;
        Label? yielding = null;
        foreach (var item in items)
        {
            if (item.FillsWidth) sharers++;
            else if (yielding is null && item.Node.Get<Label>() is { FitsWidth: true } label) yielding = label;
            else spare -= item.Width;
        }
        yielding?.WidthInLayout = spare;
        yielding?.FitRect();
        spare -= yielding?.Rect.Width ?? 0;
        foreach (var item in items)
            if (item.FillsWidth) item.Width = MathF.Max(spare / sharers, 0);
    }
}

public sealed class ColumnLayout() : LineLayout(axis: 1)
{
    private protected override void Resize(ReadOnlySpan<UiRect> items)
    {
        if (FitsWidth) return;
        float width = Padding.Inset(Rect.Area).Width;
        foreach (var item in items)
        {
            if (item.FillsWidth) item.Width = width;
            else item.Node.Get<Label>()?.WidthInLayout = width;
        }
    }
}

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 2;
    public Vector2 CellSize { get; set; } = new(100);

    private protected override void Resize(ReadOnlySpan<UiRect> items)
    {
        foreach (var item in items) item.Size = CellSize;
    }

    private protected override void Arrange(ReadOnlySpan<UiRect> items)
    {
        int columns = Math.Clamp(Columns, 1, Math.Max(items.Length, 1)), rows = (items.Length + columns - 1) / columns;
        var pitch = CellSize + new Vector2(Spacing);
        var block = Vector2.Max(pitch * new Vector2(columns, rows) - new Vector2(Spacing), Vector2.Zero);
        var room = MakeRoom(block);
        var origin = room.Min + (room.Size - block) * Alignment;
        for (int i = 0; i < items.Length; i++) Put(items[i], origin + pitch * new Vector2(i % columns, rows - 1 - i / columns));
    }
}
