using Raylib_cs;

namespace CorvelleRun.Desktop;

/// <summary>Passes the window's mouse and keyboard on to a world.</summary>
sealed unsafe class InputPump
{
    /// <summary>The type of automation event that sets Raylib's current gesture.</summary>
    const uint SetGesture = 17;

    /// <summary>A gesture that no mouse makes.</summary>
    const Gesture Untouched = Gesture.PinchOut;

    static readonly Dictionary<KeyboardKey, Key> keys = MapKeys();

    readonly List<KeyboardKey> held = [];

    /// <summary>Fetches the window's events. Call <see cref="Feed"/> after each poll, or they are lost.</summary>
    public static void Poll()
    {
        // Raylib keeps no queue of clicks, so one that begins and ends between two polls would be missed. But any click resets its gesture.
        var mark = new AutomationEvent { Type = SetGesture };
        mark.Params[0] = (int)Untouched;
        Raylib.PlayAutomationEvent(mark);
        Raylib.PollInputEvents();
    }

    public void Feed(InputQueue input, Vector2 pointer)
    {
        input.MovePointer(pointer);
        bool wasBrief = Raylib.GetGestureDetected() != Untouched && !AnyButtonChanged() && !Raylib.IsMouseButtonDown(MouseButton.Left);
        if (wasBrief || Raylib.IsMouseButtonPressed(MouseButton.Left)) input.PressPointer();
        if (wasBrief || Raylib.IsMouseButtonReleased(MouseButton.Left)) input.ReleasePointer();
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches) input.TurnWheel(notches);

        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (!keys.TryGetValue(pressed, out var key)) continue;
            if (held.Remove(pressed)) input.ReleaseKey(key);
            held.Add(pressed);
            input.PressKey(key);
        }
        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(held[i])) continue;
            input.ReleaseKey(keys[held[i]]);
            held.RemoveAt(i);
        }
        while (Raylib.GetCharPressed() is not 0 and var character) input.Type(char.ConvertFromUtf32(character));
    }

    static bool AnyButtonChanged()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button)) return true;
        return false;
    }

    // Raylib's names are ours, but for the digits and the keypad.
    static Dictionary<KeyboardKey, Key> MapKeys() => Enum.GetValues<Key>().ToDictionary(key => key is >= Key.D0 and <= Key.D9
        ? KeyboardKey.Zero + (key - Key.D0)
        : Enum.Parse<KeyboardKey>(key.ToString().Replace("Keypad", "Kp").Replace("Minus", "Subtract").Replace("Plus", "Add")));
}
