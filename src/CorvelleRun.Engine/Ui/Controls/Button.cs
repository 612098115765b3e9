namespace CorvelleRun.Engine;

/// <summary>Something the player operates. It takes the pointer over its whole rectangle; how it looks is up to its content.</summary>
public abstract class Control : UiElement, IPointerDownListener, IPointerUpListener, IPointerHoverListener
{
    [Transient] bool isHeld, isHovered;

    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself and in all the groups above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.Get<UiGroup>() is { Enabled: true, Interactable: false }) return false;
            return Interactable && Enabled;
        }
    }

    public bool IsHovered => isHovered;

    /// <summary>Held down with the pointer still on it.</summary>
    public bool IsPressed => isHeld && isHovered;

    public virtual void OnPointerDown(PointerEvent pointer) => isHeld = IsUsable;

    public void OnPointerUp(PointerEvent pointer) => isHeld = false;

    public void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => isHovered = false;

    protected override void OnDisabled() => isHeld = isHovered = false;
}

public sealed class Button : Control, IPointerClickListener
{
    /// <summary>Raising this from code clicks the button whatever its state.</summary>
    public Signal Clicked { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) Clicked.Raise();
    }
}
