namespace CorvelleRun.Engine;

/// <summary>
/// Slides its content within the content's parent, by drag, inertia and wheel. Scripts may move the content too. Whatever the content
/// carries moves with it, figures and colliders included; add a <see cref="Mask"/> to hide what leaves the view.
/// </summary>
public sealed class ScrollView : UiElement, IDragListener, IWheelListener
{
    /// <summary>How fast content dragged or thrown past an end springs back, per second: a larger rate returns it sooner.</summary>
    const float SpringRate = 12;

    /// <summary>The share of the pointer's travel that content follows once dragged past an end, so that the end is felt.</summary>
    const float OverdragShare = 0.35f;

    /// <summary>How quickly the speed measured during a drag follows the pointer, per second; it sets how a release throws.</summary>
    const float SpeedSmoothing = 18;

    /// <summary>Below this speed, in units a second, a glide stops rather than creeping on.</summary>
    const float SlowestGlide = 4;

    /// <summary>How fast the distance owed to the wheel is scrolled off, per second: what is left shrinks by a factor e in 1/16 s.</summary>
    const float WheelRate = 16;

    [Wired] public UiRect content = null!;

    [Transient] bool isDragged;
    Vector2 grabbedAt, positionAtGrab, lastPosition, owedToWheel;

    /// <summary>Raised with the normalised position after each frame in which the content moved, whoever moved it.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>The share of its speed that a glide keeps after a second; 0 for no inertia.</summary>
    public float Glide { get; set; } = 0.1f;

    /// <summary>The wheel's strength: a notch scrolls a hundredth of the view for each unit of this.</summary>
    public float WheelSensitivity { get; set; } = 12;

    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the content's left end and 1 its right end.</summary>
    public float HorizontalPosition { get => NormalisedPosition.X; set => ScrollTo(0, value); }

    /// <summary>0 shows the content's bottom and 1 its top.</summary>
    public float VerticalPosition { get => NormalisedPosition.Y; set => ScrollTo(1, value); }

    public Vector2 NormalisedPosition
    {
        get
        {
            var range = Range;
            var gone = range.Max - Position;
            return new(range.Width > 0 ? gone.X / range.Width : 0, range.Height > 0 ? gone.Y / range.Height : 0);
        }
    }

    UiRect View => content.Node.Parent?.Rect ?? Rect;
    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Position
    {
        get => content.Node.LocalPosition.AsVector2();
        set => content.Node.LocalPosition = new(value, content.Node.LocalPosition.Z);
    }

    /// <summary>The positions at which the content covers the view. Content smaller than the view rests where its pivot says.</summary>
    Rect Range
    {
        get
        {
            var view = View.Area;
            var size = Vector2.Max(content.Size * content.Node.LocalScale.AsVector2(), view.Size);
            return Engine.Rect.Between(view.Max - size * (Vector2.One - content.Pivot), view.Min + size * content.Pivot);
        }
    }

    public void StopMoving()
    {
        Velocity = default;
        owedToWheel = default;
    }

    public bool WantsDrag(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Horizontal : Vertical;

    public void OnDragBegan(PointerEvent pointer)
    {
        StopMoving();
        isDragged = true;
        grabbedAt = View.ScreenToLocal(pointer.PressedAt) ?? default;
        positionAtGrab = Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isDragged || View.ScreenToLocal(pointer.Position) is not { } local) return;
        var wanted = positionAtGrab + (local - grabbedAt) * Axes;
        Position = wanted - Overshoot(wanted) * (1 - OverdragShare);
    }

    public void OnDragEnded(PointerEvent pointer) => isDragged = false;

    public bool OnWheel(float notches)
    {
        var direction = Vertical ? -Vector2.UnitY : Horizontal ? Vector2.UnitX : default;
        Velocity = default;
        owedToWheel += direction * View.Size * (notches * WheelSensitivity / 100);
        return direction != default;
    }

    protected override void OnDisabled()
    {
        isDragged = false;
        StopMoving();
    }

    protected override void OnLateFrame()
    {
        float seconds = Time.RealDelta;
        if (seconds <= 0) return;
        if (isDragged) Velocity = Maths.Lerp(Velocity, (Position - lastPosition) / seconds, SpeedSmoothing * seconds);
        else Coast(seconds);
        if (Position == lastPosition) return;
        lastPosition = Position;
        Scrolled.Raise(NormalisedPosition);
    }

    void Coast(float seconds)
    {
        if (owedToWheel != default)
        {
            var step = owedToWheel.Length() < 1 ? owedToWheel : owedToWheel * (1 - MathF.Exp(-WheelRate * seconds));
            owedToWheel -= step;
            Position += step - Overshoot(Position + step);
        }
        Velocity = Velocity.Length() < SlowestGlide ? default : Velocity * MathF.Pow(Glide, seconds);
        Position += Velocity * Axes * seconds;

        var beyond = Overshoot(Position);
        if (beyond == default) return;
        float kept = beyond.Length() > 0.1f ? MathF.Exp(-SpringRate * seconds) : 0;
        Position -= beyond * (1 - kept);
        Velocity *= kept * kept;
    }

    Vector2 Overshoot(Vector2 position) => (position - Vector2.Max(Range.Min, Vector2.Min(Range.Max, position))) * Axes;

    void ScrollTo(int axis, float share)
    {
        Layout.Refresh(content.Node);
        var (position, range) = (Position, Range);
        position[axis] = range.Max[axis] - range.Size[axis] * share;
        Position = position;
        StopMoving();
    }
}
