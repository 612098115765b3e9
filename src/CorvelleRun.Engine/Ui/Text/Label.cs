namespace CorvelleRun.Engine;

/// <summary>The dress of lettering: a stroke behind the fill, the same again lower down, and weight added to the fill, all in em.</summary>
public readonly record struct TextStyle(Color Outline, float Stroke, float Drop = 0, float Weight = 0);

/// <summary>
/// Text in a rectangle. It reads the tags &lt;b&gt;, &lt;u&gt;, &lt;size=40&gt; or &lt;size=80%&gt;, &lt;color=#RRGGBB&gt;,
/// &lt;link="id"&gt; and &lt;sprite name="Coin"&gt;, which shows the resource "InlineSprites/Coin".
/// </summary>
public sealed class Label : Graphic
{
    [Transient] readonly TextLayout layout = new();
    [Transient] TextRequest laidOut;
    [Transient] char[] digits = [];
    [Transient] int digitCount;
    string? text = "";
    long number;
    string numberFormat = "";

    public string Text
    {
        get => text ??= Characters.ToString();
        set => (text, digitCount) = (value ?? "", 0);
    }

    public float FontSize { get; set; } = 44;

    /// <summary>The lettering shrinks as far as this to fit; 0 for not at all.</summary>
    public float MinFontSize { get; set; }

    public Vector2 Alignment { get; set; } = Align.Centre;
    public bool Wraps { get; set; } = true;
    public bool ReadsTags { get; set; } = true;
    public bool Capitals { get; set; }
    public TextStyle Style { get; set; }

    /// <summary>The rectangle takes the width of the text, up to <see cref="MaxWidth"/>.</summary>
    public bool FitsWidth { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The rectangle takes the height of the wrapped text.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The text as the player reads it, without tags and sprites.</summary>
    public string PlainText => Laid.PlainText();

    /// <summary>The room that the text takes as it is laid out now.</summary>
    public Vector2 TextSize => Laid.Size;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => FontSize * Laid.Scale;

    /// <summary>The text leaves its rectangle, or had to be broken inside a word, even at its smallest.</summary>
    public bool Overflows => !Laid.Fits;

    /// <summary>The most that the row or column around it can spare.</summary>
    internal float WidthInLayout { get; set; } = float.PositiveInfinity;

    ReadOnlySpan<char> Characters
    {
        get
        {
            if (text is null && digitCount == 0) FormatNumber();
            return digitCount > 0 ? digits.AsSpan(0, digitCount) : text;
        }
    }

    TextLayout Laid
    {
        get
        {
            var room = new Vector2(
                FitsWidth ? MathF.Min(MaxWidth, WidthInLayout) : Rect.Width, FitsHeight ? float.PositiveInfinity : Rect.Height);
            var request = new TextRequest(FontSize, MinFontSize, room, Alignment.X, Wraps, ReadsTags, Capitals);
            if (request != laidOut || !layout.Holds(Characters)) layout.Build(Characters, laidOut = request);
            return layout;
        }
    }

    /// <summary>The top left corner of the block of text.</summary>
    Vector2 Origin => Rect.Area.Min + (Rect.Size - Laid.Size) * Alignment + new Vector2(0, layout.Size.Y);

    /// <summary>Shows a number without making a string, for counters that change every frame.</summary>
    public void SetNumber(long value, string format = "")
    {
        if (digitCount > 0 && number == value && numberFormat == format) return;
        number = value;
        numberFormat = format;
        text = null;
        FormatNumber();
    }

    /// <summary>The id of the link tag whose text lies under a point of the screen.</summary>
    public string? LinkAt(Vector2 screen) => Rect.ScreenToLocal(screen) is { } local ? Laid.LinkAt(local - Origin) : null;

    /// <summary>A point of the screen on a link's text.</summary>
    public Vector2? CentreOfLink(string id) => Laid.PointOnLink(id) is { } point ? Rect.LocalToScreen(Origin + point) : null;

    internal void FitRect()
    {
        if (FitsWidth) Rect.Width = Laid.Size.X;
        if (FitsHeight) Rect.Height = Laid.Size.Y;
    }

    internal override void Draw(UiDrawList list) => Laid.Draw(list, Origin, Color, Style);

    void FormatNumber()
    {
        if (digits.Length == 0) digits = new char[64];
        number.TryFormat(digits, out digitCount, numberFormat, System.Globalization.CultureInfo.InvariantCulture);
    }
}
