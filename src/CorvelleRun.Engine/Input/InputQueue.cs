/*
 * Buffers input events in order and turns them into the state that scripts read through Input for
 * one frame. The public methods only enqueue; nothing changes until BeginFrame clears the last
 * frame's presses, releases, wheel and text and applies what is waiting. It stops early at a
 * pointer press or move that follows a release, and everything queued behind that event waits too,
 * so the order is kept.
 */
namespace CorvelleRun.Engine;

/// <summary>Takes a host's input events at any time and shows them to the next frame.</summary>
public sealed class InputQueue
{
    readonly Queue<InputEvent> events = new();

    enum Kind { PointerMove, PointerDown, PointerUp, Wheel, KeyDown, KeyUp, Text }

    /// <summary>
    /// Value holds a position for PointerMove, and the notches in Y for Wheel.
    /// </summary>
    readonly record struct InputEvent(Kind Kind, Vector2 Value = default, Key Key = default, string Text = "");

    internal Vector2 Pointer { get; private set; }
    internal Vector2 PointerPressedAt { get; private set; }
    internal bool PointerPressed { get; private set; }
    internal bool PointerHeld { get; private set; }
    internal bool PointerReleased { get; private set; }
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal HashSet<Key> KeysPressed { get; } = [];
    internal HashSet<Key> KeysHeld { get; } = [];
    internal HashSet<Key> KeysReleased { get; } = [];

    public void MovePointer(Vector2 position) => events.Enqueue(new(Kind.PointerMove, position));

    public void PressPointer() => events.Enqueue(new(Kind.PointerDown));

    public void ReleasePointer() => events.Enqueue(new(Kind.PointerUp));

    public void TurnWheel(float notches) => events.Enqueue(new(Kind.Wheel, new(0, notches)));

    public void PressKey(Key key) => events.Enqueue(new(Kind.KeyDown, Key: key));

    public void ReleaseKey(Key key) => events.Enqueue(new(Kind.KeyUp, Key: key));

    public void Type(string text) => events.Enqueue(new(Kind.Text, Text: text));

    /// <summary>A window that loses the focus is never told of the releases.</summary>
    internal void ReleaseAll()
    {
        // Queued like any other input, so scripts see the releases in a later frame, and KeysHeld
        // does not change while it is being walked. If the pointer is not held, Apply ignores its
        // release.
        ReleasePointer();
        foreach (var key in KeysHeld) ReleaseKey(key);
    }

    internal void BeginFrame()
    {
        PointerPressed = false;
        // Must be cleared before the loop, which tests it; otherwise a press held back by the last
        // release would never get through. Down, up, down shows one click now and the second press
        // in the next frame.
        PointerReleased = false;
        Wheel = 0;
        TypedText = "";
        KeysPressed.Clear();
        KeysReleased.Clear();
        while (events.TryPeek(out var next) && !BelongsToNextFrame(next)) Apply(events.Dequeue());
    }

    // A frame shows at most one gesture, and shows its end at the place where it ended.
    bool BelongsToNextFrame(InputEvent next) => PointerReleased && next.Kind is Kind.PointerDown or Kind.PointerMove;

    void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.PointerMove:
                Pointer = input.Value;
                break;
            case Kind.PointerDown when !PointerHeld:
                PointerPressed = true;
                PointerHeld = true;
                // Uses the last move applied, so a host must queue the move to a place before the
                // press there.
                PointerPressedAt = Pointer;
                break;
            case Kind.PointerUp when PointerHeld:
                PointerReleased = true;
                PointerHeld = false;
                break;
            case Kind.Wheel:
                Wheel += input.Value.Y;
                break;
            // Add is false for a key already held, so a repeated key-down gives no second press.
            // Likewise, a key-up counts only if the key was held.
            case Kind.KeyDown when KeysHeld.Add(input.Key):
                KeysPressed.Add(input.Key);
                break;
            case Kind.KeyUp when KeysHeld.Remove(input.Key):
                KeysReleased.Add(input.Key);
                break;
            case Kind.Text:
                TypedText += input.Text;
                break;
        }
    }
}
