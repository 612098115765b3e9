/*
 * Polls the keyboard each frame while its node has the interface's focus, and edits through Text,
 * so each accepted character raises Changed. OnFrame then compares the focus with the last
 * frame's, refreshes label and placeholder, and raises Ended last, when the display is up to date.
 */
namespace CorvelleRun.Engine;

/// <summary>One line of typed text. A click gives it the keyboard; Enter, Escape or a click elsewhere ends the entry.</summary>
public sealed class TextInput : Control
{
    const float BlinkSeconds = 1;

    [Wired] public Label label = null!;

    string text = "";
    [Transient] bool wasFocused;

    public Signal<string> Changed { get; } = new();
    public Signal<string> Ended { get; } = new();

    /// <summary>Shown while there is no text.</summary>
    public Node? Placeholder { get; set; }

    public int MaxLength { get; set; } = 64;
    public bool DigitsOnly { get; set; }
    public bool IsFocused => Node is not null && UiSystem.Current.Focused == Node && IsUsable;

    public string Text
    {
        get => text;
        set
        {
            if (text == value) return;
            text = value;
            Changed.Raise(text);
        }
    }

    protected override void OnFrame()
    {
        if (IsFocused) TakeKeys();
        // The focus is read again because TakeKeys may just have given it up; Enter thus ends the
        // entry in the same frame.
        bool hasEnded = wasFocused && !IsFocused;
        wasFocused = IsFocused;
        label.ReadsTags = false;
        // The bar shows during the first half of each second.
        label.Text = wasFocused && Time.RealNow % BlinkSeconds < BlinkSeconds / 2 ? text + "|" : text;
        Placeholder?.Active = text == "" && !wasFocused;
        if (hasEnded) Ended.Raise(text);
    }

    void TakeKeys()
    {
        // MaxLength limits typing only; text set from code is not cut.
        foreach (char typed in Input.TypedText)
            if (text.Length < MaxLength && (DigitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed))) Text += typed;
        if (Input.Pressed(Key.Backspace) && text != "") Text = text[..^1];
        if (Input.Pressed(Key.Enter) || Input.Pressed(Key.Escape)) UiSystem.Current.Focused = null;
    }
}
