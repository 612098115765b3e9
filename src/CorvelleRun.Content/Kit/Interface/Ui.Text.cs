namespace CorvelleRun.Content;

/// <summary>The sizes and dresses of lettering.</summary>
public static class Lettering
{
    public const float Countdown = 176, Reward = 128, Title = 80, Heading = 56, Body = 44, Small = 36, Smallest = 32;

    public static readonly TextStyle Outlined = new(Palette.Ink, Stroke: 0.23f, Drop: 0.07f, Weight: 0.025f);

    /// <summary>For secondary text on cream.</summary>
    public static readonly Color Muted = Tones.Slate.Face;
}

public static partial class Ui
{
    /// <summary>Long texts shrink to this share of their size before they count as overflowing.</summary>
    const float SmallestShare = 0.55f;

    /// <summary>One line of plain ink, as wide as its text. It shrinks when its row or column is short of room.</summary>
    public static Node Label(Caption caption, float size = Lettering.Body) => caption.ShowOn(new Node(caption.Key ?? "Label")
        .With(new Label { FontSize = size, MinFontSize = size * SmallestShare, Color = Palette.Ink, FitsWidth = true, Wraps = false })
        .High(size * Typeface.LineHeight));

    /// <summary>A label for a script to fill.</summary>
    public static Node Label(out Label label, float size = Lettering.Body) => Label("", size).Out(out label);

    /// <summary>Large outlined lettering.</summary>
    public static Node Title(Caption caption, float size = Lettering.Title) => Label(caption, size).Outlined();

    /// <summary>A title that takes a second line rather than shrink far.</summary>
    static Node Legend(Caption caption, float size)
    {
        var node = Title(caption, size).High(size * 1.1f + 18).Out(out Label label);
        label.Wraps = true;
        label.MinFontSize = Min(label.MinFontSize, Lettering.Smallest - 4);
        return node;
    }

    /// <summary>Wrapped text, as wide as its column and as high as it needs.</summary>
    public static Node Paragraph(Caption caption, float size = Lettering.Body)
    {
        var node = Label(caption, size).Wide(PopupWidth - 2 * Padding).Wide().Out(out Label label);
        label.Wraps = true;
        label.FitsHeight = true;
        return node;
    }

    /// <summary>An icon with an outlined amount beside it.</summary>
    public static Node Amount(Sprite icon, Caption amount, float size = Lettering.Heading) =>
        Row(Icon(icon, size * 1.25f), Title(amount, size)).Spaced(size / 4).Named("Amount");
}
