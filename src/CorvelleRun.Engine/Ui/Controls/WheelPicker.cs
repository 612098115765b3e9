namespace CorvelleRun.Engine;

/// <summary>One row of a <see cref="WheelPicker"/>, which is filled again whenever it comes to show another entry.</summary>
public abstract class PickerRow : UiElement
{
    public abstract void Fill(int index);
}

/// <summary>A vertical wheel of numbered entries that comes to rest on one. Later entries lie lower.</summary>
public sealed class WheelPicker : Control, IDragListener, IWheelListener, IPointerClickListener
{
    /// <summary>
    /// How fast the wheel turns onto its entry and forgets the speed of a drag, per second. A drag's speed is measured on the same
    /// scale, so a flick carries about as far as the wheel would coast at this rate.
    /// </summary>
    const float SettleRate = 14;

    /// <summary>How far ahead a released flick is followed, in seconds of its speed, to choose the entry that the wheel stops on.</summary>
    const float FlickSeconds = 0.15f;

    /// <summary>How much smaller each row away from the middle is drawn.</summary>
    const float ShrinkPerRow = 0.22f;

    /// <summary>How much fainter each row away from the middle is drawn.</summary>
    const float FadePerRow = 0.36f;

    /// <summary>Dormant or inactive; the wheel makes as many copies as it needs.</summary>
    [Wired] public PickerRow rowTemplate = null!;

    [Transient] readonly List<(PickerRow Row, int Index)> rows = [];
    float position, velocity;
    int selected;
    bool isDragged;

    public Signal<int> Changed { get; } = new();
    public int Count { get; set; }
    public float RowHeight { get; set; } = 120;

    /// <summary>The entry in the middle. The wheel turns to a new one over the next frames.</summary>
    public int Selected
    {
        get => selected;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(Count - 1, 0));
            if (selected == value) return;
            selected = value;
            Changed.Raise(value);
        }
    }

    /// <summary>Selects an entry and shows it at once.</summary>
    public void JumpTo(int index)
    {
        Selected = index;
        position = selected;
    }

    public bool WantsDrag(Vector2 direction) => IsUsable;

    public void OnDragBegan(PointerEvent pointer)
    {
        isDragged = true;
        velocity = 0;
    }

    public void OnDrag(PointerEvent pointer)
    {
        float moved = RowsAt(pointer.Position) - RowsAt(pointer.Position - pointer.Delta);
        velocity += moved * SettleRate;
        position = Math.Clamp(position + moved, 0, Math.Max(Count - 1, 0));
        Selected = Maths.RoundToInt(position);
    }

    public void OnDragEnded(PointerEvent pointer)
    {
        isDragged = false;
        Selected = Maths.RoundToInt(position + velocity * FlickSeconds);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) Selected = Maths.RoundToInt(position - RowsAt(pointer.Position));
    }

    public bool OnWheel(float notches)
    {
        if (IsUsable) Selected -= Math.Sign(notches);
        return true;
    }

    protected override void OnEnabled()
    {
        position = selected;
        isDragged = false;
    }

    protected override void OnLateFrame()
    {
        float remaining = MathF.Exp(-SettleRate * Time.RealDelta);
        velocity *= remaining;
        if (!isDragged) position = selected + (position - selected) * remaining;

        int reach = Maths.CeilToInt(Rect.Height / RowHeight / 2), first = Maths.RoundToInt(position) - reach;
        while (rows.Count <= 2 * reach) rows.Add((MakeRow(), -1));
        for (int i = 0; i < rows.Count; i++) Show(i, first + i);
    }

    PickerRow MakeRow()
    {
        var row = rowTemplate.Instantiate(Node);
        row.Node.With(new UiGroup()).Active = true;
        return row;
    }

    void Show(int slot, int index)
    {
        var (row, shown) = rows[slot];
        row.Node.Active = index >= 0 && index < Count;
        if (!row.Node.Active) return;
        if (shown != index) row.Fill(index);
        rows[slot] = (row, index);
        float away = position - index;
        row.Node.LocalPosition = new(Rect.Area.Center + new Vector2(0, away * RowHeight), 0);
        row.Node.LocalScale = new(MathF.Max(1 - MathF.Abs(away) * ShrinkPerRow, 0));
        row.Node.Require<UiGroup>().Alpha = Maths.Clamp01(1 - MathF.Abs(away) * FadePerRow);
    }

    float RowsAt(Vector2 screen) => ((Rect.ScreenToLocal(screen) ?? default).Y - Rect.Area.Center.Y) / RowHeight;
}
