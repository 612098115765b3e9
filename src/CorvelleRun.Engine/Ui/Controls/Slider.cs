namespace CorvelleRun.Engine;

/// <summary>A value in a range, shown from left to right. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control, IDragListener
{
    float min, max = 1, current;

    /// <summary>Raised whenever the value changes, from code as well.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the value along its parent.</summary>
    public UiRect? Handle { get; set; }

    public bool WholeNumbers { get; set; }
    public float Min { get => min; set => (min, Value) = (value, current); }
    public float Max { get => max; set => (max, Value) = (value, current); }

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetSilently(value);
            if (current != before) Changed.Raise(current);
        }
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float Share { get => Maths.InverseLerp(min, max, current); set => Value = Maths.Lerp(min, max, value); }

    public void SetSilently(float value)
    {
        current = float.IsNaN(value) ? min : MathF.Max(min, MathF.Min(max, WholeNumbers ? MathF.Round(value) : value));
        if (Fill is not null) Fill.AnchorMax = Fill.AnchorMax with { X = Share };
        if (Handle is null) return;
        Handle.AnchorMin = Handle.AnchorMin with { X = Share };
        Handle.AnchorMax = Handle.AnchorMax with { X = Share };
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool WantsDrag(Vector2 direction) => IsUsable;

    public void OnDragBegan(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Node.Parent?.Rect ?? Rect;
        if (IsUsable && track.ScreenToLocal(pointer.Position) is { } local)
            Share = Maths.InverseLerp(track.Area.X, track.Area.Max.X, local.X);
    }

    public void OnDragEnded(PointerEvent pointer) { }

    protected override void OnEnabled() => SetSilently(current);
}
