namespace CorvelleRun.Engine;

/// <summary>The pointer's place, where it went down and how far it has moved since the last frame, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressedAt, Vector2 Delta);

/// <summary>A press goes to the nearest node, at or above the one hit, that listens to presses, releases or clicks.</summary>
public interface IPointerDownListener
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when the press that began on its node ends, wherever that is, or turns into another node's drag.</summary>
public interface IPointerUpListener
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when a press begins and ends on its node without becoming a drag.</summary>
public interface IPointerClickListener
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told when the pointer comes over or leaves its node's branch. A release counts as leaving, as a lifted finger would.</summary>
public interface IPointerHoverListener
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>A drag goes to the nearest listener, at or above the node pressed, that wants its direction.</summary>
public interface IDragListener
{
    bool WantsDrag(Vector2 direction) => true;

    void OnDragBegan(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer);
}

public interface IWheelListener
{
    /// <summary>Notches are positive away from the player. Returns false to pass them on upwards.</summary>
    bool OnWheel(float notches);
}

/// <summary>An unseen rectangle that takes the pointer and tells of it by signals.</summary>
public sealed class PointerArea : UiElement, IPointerDownListener, IPointerUpListener, IPointerHoverListener
{
    public Signal Pressed { get; } = new();
    public Signal Released { get; } = new();
    public Signal Entered { get; } = new();
    public Signal Exited { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => Pressed.Raise();

    public void OnPointerUp(PointerEvent pointer) => Released.Raise();

    public void OnPointerEnter(PointerEvent pointer) => Entered.Raise();

    public void OnPointerExit(PointerEvent pointer) => Exited.Raise();
}
