namespace CorvelleRun.Engine;

/// <summary>Turns a frame's pointer input into calls of the listeners under it.</summary>
sealed class PointerDispatcher(UiSystem system)
{
    /// <summary>How far a press travels before it is a drag, in units of the reference size.</summary>
    const float DragThreshold = 24;

    readonly List<Node> hovered = [];
    Vector2 lastPosition;
    Node? grabbed, pressed;
    IDragListener? dragged;

    /// <summary>The press has travelled as far as a drag: a swipe over a button, with nothing there to drag, presses nothing.</summary>
    bool hasTravelled;

    public void Run()
    {
        var pointer = new PointerEvent(Input.Pointer, Input.PointerPressedAt, Input.Pointer - lastPosition);
        lastPosition = pointer.Position;
        if (pointer.Delta == default && !Input.PointerPressed && !Input.PointerReleased && Input.Wheel == 0) return;

        if (Input.PointerPressed) Press(pointer with { Position = pointer.PressedAt, Delta = default });
        var hit = system.HitAt(pointer.Position);
        Hover(hit, pointer);
        if (pointer.Delta != default && grabbed is not null) Drag(pointer);
        if (Input.Wheel != 0) TurnWheel(hit);
        if (Input.PointerReleased) Release(hit, pointer);
    }

    void Press(PointerEvent pointer)
    {
        grabbed = system.HitAt(pointer.Position);
        hasTravelled = false;
        // A press arrives as a finger would, from nowhere.
        Hover(null, pointer);
        Hover(grabbed, pointer);
        pressed = PressTarget(grabbed);
        system.Focused = pressed;
        // A finger stops a list that is still gliding.
        grabbed?.FindAbove<ScrollView>()?.StopMoving();
        Send<IPointerDownListener>(pressed, pointer, static (listener, at) => listener.OnPointerDown(at));
    }

    void Drag(PointerEvent pointer)
    {
        if (dragged is null)
        {
            var travel = pointer.Position - pointer.PressedAt;
            if (travel.Length() < DragThreshold * Canvas.PixelsPerUnit) return;
            hasTravelled = true;
            dragged = DragTarget(grabbed, travel);
            if (dragged is null) return;
            if (pressed != ((Component)dragged).Node) LetGo(pointer);
            Call(dragged, pointer, static (listener, at) => listener.OnDragBegan(at));
        }
        Call(dragged, pointer, static (listener, at) => listener.OnDrag(at));
    }

    void Release(Node? hit, PointerEvent pointer)
    {
        // Losing the focus releases the pointer too, and that is no click.
        var clicked = !hasTravelled && Device.HasFocus && PressTarget(hit) == pressed ? pressed : null;
        LetGo(pointer);
        Send<IPointerClickListener>(clicked, pointer, static (listener, at) => listener.OnPointerClick(at));
        if (dragged is not null) Call(dragged, pointer, static (listener, at) => listener.OnDragEnded(at));
        grabbed = null;
        dragged = null;
        Hover(null, pointer);
    }

    void LetGo(PointerEvent pointer)
    {
        Send<IPointerUpListener>(pressed, pointer, static (listener, at) => listener.OnPointerUp(at));
        pressed = null;
    }

    void Hover(Node? hit, PointerEvent pointer)
    {
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (hit?.IsWithin(node) == true) continue;
            hovered.RemoveAt(i);
            // Whoever heard the pointer enter hears it leave, even if it has been hidden since.
            for (int j = 0; j < node.Components.Count; j++)
                if (node.Components[j] is IPointerHoverListener listener)
                    Guard(listener, pointer, static (listener, at) => listener.OnPointerExit(at));
        }
        for (var node = hit; node is not null && !hovered.Contains(node); node = node.Parent)
        {
            hovered.Add(node);
            Send<IPointerHoverListener>(node, pointer, static (listener, at) => listener.OnPointerEnter(at));
        }
    }

    static void TurnWheel(Node? node)
    {
        while (node is not null && Listener<IWheelListener>(node)?.OnWheel(Input.Wheel) != true) node = node.Parent;
    }

    internal static Node? PressTarget(Node? node)
    {
        while (node is not null && Listener<IPointerDownListener>(node) is null && Listener<IPointerClickListener>(node) is null)
            node = node.Parent;
        return node;
    }

    static IDragListener? DragTarget(Node? node, Vector2 direction)
    {
        for (; node is not null; node = node.Parent)
            if (Listener<IDragListener>(node) is { } listener && listener.WantsDrag(direction)) return listener;
        return null;
    }

    static T? Listener<T>(Node node) where T : class
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is T listener && node.Components[i].IsRunning) return listener;
        return null;
    }

    /// <summary>Reaches all who were running when the event came, even if the first of them closes the screen.</summary>
    static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        if (node is null) return;
        using var listeners = ScratchList<T>.Rent();
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is T listener && node.Components[i].IsRunning) listeners.Items.Add(listener);
        foreach (var listener in listeners.Items) Guard(listener, pointer, call);
    }

    static void Call(IDragListener listener, PointerEvent pointer, Action<IDragListener, PointerEvent> call)
    {
        if (listener is Component { IsRunning: true }) Guard(listener, pointer, call);
    }

    static void Guard<T>(T listener, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        try
        {
            call(listener, pointer);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, listener);
        }
    }
}
