namespace CorvelleRun.Engine;

/// <summary>Keys by their physical position, named as on a US keyboard. Escape is the back key.</summary>
public enum Key
{
    Escape, Enter, Space, Tab, Backspace, Delete, Left, Right, Up, Down, LeftShift, RightShift, LeftControl, RightControl,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    KeypadPlus, KeypadMinus, KeypadEnter,
}

/// <summary>This frame's input. A press and a release can both fall in one frame.</summary>
public static class Input
{
    static InputQueue State => World.Current.Input;

    /// <summary>In pixels from the bottom left of the screen.</summary>
    public static Vector2 Pointer => State.Pointer;

    /// <summary>Where the pointer last went down.</summary>
    public static Vector2 PointerPressedAt => State.PointerPressedAt;

    public static bool PointerPressed => State.PointerPressed;
    public static bool PointerHeld => State.PointerHeld;
    public static bool PointerReleased => State.PointerReleased;

    /// <summary>Notches turned, positive away from the player.</summary>
    public static float Wheel => State.Wheel;

    public static string TypedText => State.TypedText;

    public static bool Pressed(Key key) => State.KeysPressed.Contains(key);

    public static bool Held(Key key) => State.KeysHeld.Contains(key);

    public static bool Released(Key key) => State.KeysReleased.Contains(key);

    /// <summary>Hides this frame's press and release of a key from the scripts that run later.</summary>
    public static void Consume(Key key)
    {
        State.KeysPressed.Remove(key);
        State.KeysReleased.Remove(key);
    }
}
