/*
 * Turns a label's text into placed glyphs, shrinks it to fit, draws it and finds links in it.
 * Build runs in a fixed order: RichText fills the glyphs, BreakLines is tried at falling scales,
 * Balance may narrow the result, and PlaceGlyphs works from the lines, Size and Scale left by the
 * last BreakLines. Glyph and line measures stay unscaled, while Size and Position are scaled.
 * Drawing and link lookups read this state, so they need a Build first. Positions count from the
 * text's top left, with y falling below zero.
 */
using System.Runtime.InteropServices;

namespace CorvelleRun.Engine;

readonly record struct TextRequest(
    float FontSize, float MinFontSize, Vector2 Room, float Alignment, bool Wraps, bool ReadsTags, bool Capitals);

/// <summary>A label's text, broken into lines and shrunk to fit. It is rebuilt without allocating.</summary>
sealed class TextLayout
{
    const float ShrinkStep = 0.95f, Tolerance = 0.5f;
    const int BalanceSteps = 8;
    const float BoldStroke = 0.035f, SpriteSize = 1.15f, UnderlineDrop = 0.17f, UnderlineThickness = 0.07f;

    readonly List<char> source = [];
    readonly List<Glyph> glyphs = [];
    /// <summary>
    /// End is exclusive. Width leaves out trailing spaces, and both it and FontSize are before
    /// scaling.
    /// </summary>
    readonly List<(int Start, int End, float Width, float FontSize)> lines = [];

    public Vector2 Size { get; private set; }
    public float Scale { get; private set; } = 1;
    public bool Fits { get; private set; } = true;

    /// <summary>
    /// A view of the list's own storage, so writing through a ref changes the stored glyph. It must
    /// not be held while glyphs are added or removed.
    /// </summary>
    Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public bool Holds(ReadOnlySpan<char> text) => text.SequenceEqual(CollectionsMarshal.AsSpan(source));

    public void Build(ReadOnlySpan<char> text, in TextRequest request)
    {
        source.Clear();
        source.AddRange(text);
        RichText.Read(text, request, glyphs);
        // The lowest scale allowed: size 40 with a minimum of 20 gives 0.5, so the tries are 1,
        // 0.95, 0.9025 and so on, ending at exactly 0.5. Without a minimum there is one try, and
        // its lines are kept even if they do not fit.
        float smallest = request.MinFontSize > 0 ? request.MinFontSize / request.FontSize : 1;
        Scale = 1;
        while (!(Fits = BreakLines(request)) && Scale > smallest) Scale = MathF.Max(Scale * ShrinkStep, smallest);
        if (Fits) Balance(request);
        PlaceGlyphs(request.Alignment);
    }

    public string PlainText() => string.Concat(glyphs.Where(glyph => glyph.Sprite is null).Select(glyph => glyph.Character));

    public string? LinkAt(Vector2 point) => glyphs.Find(glyph => CellOf(glyph).Contains(point)).Link;

    public Vector2? PointOnLink(string id) =>
        glyphs.FindIndex(glyph => glyph.Link == id) is >= 0 and var at ? CellOf(glyphs[at]).Center : null;

    public void Draw(UiDrawList list, Vector2 origin, Color color, in TextStyle style)
    {
        // Outlines are added in a pass of their own before the fills, so that no letter's outline
        // comes after its neighbour's fill.
        if (style.Stroke > 0)
        {
            var outline = style.Outline.WithAlpha(style.Outline.A * color.A);
            foreach (ref var glyph in Glyphs)
                if (glyph is { IsSpace: false, Sprite: null })
                    list.AddLetter(new(glyph.Character, style.Stroke, style.Drop), origin + glyph.Position, glyph.Size * Scale, outline);
        }
        foreach (ref var glyph in Glyphs) DrawFill(list, glyph, origin + glyph.Position, color, style.Weight);
    }

    void DrawFill(UiDrawList list, in Glyph glyph, Vector2 pen, Color color, float weight)
    {
        float size = glyph.Size * Scale;
        if (glyph.Sprite is { } sprite)
        {
            var centre = pen + new Vector2(RichText.SpriteAdvance, Typeface.CapHeight) * size / 2;
            var half = new Vector2(SpriteSize * size / 2);
            list.AddSprite(sprite, Rect.Between(centre - half, centre + half), Color.White.WithAlpha(color.A));
            return;
        }
        if (glyph.Color is { } own) color = own.WithAlpha(own.A * color.A);
        if (!glyph.IsSpace) list.AddLetter(new(glyph.Character, glyph.IsBold ? BoldStroke : weight, 0), pen, size, color);
        // Spaces are underlined too, which keeps the line unbroken between words.
        if (glyph.IsUnderlined)
            list.AddSprite(null, new(pen.X, pen.Y - UnderlineDrop * size, glyph.Advance * Scale, UnderlineThickness * size), color);
    }

    /// <summary>
    /// The cell is as tall as a line, not as the letter, so a link can be hit just above or below
    /// its letters. It starts (1.2 - 0.727) / 2 = 0.2365 em below the baseline.
    /// </summary>
    Rect CellOf(in Glyph glyph)
    {
        float size = glyph.Size * Scale, below = (Typeface.LineHeight - Typeface.CapHeight) / 2 * size;
        return new(glyph.Position.X, glyph.Position.Y - below, glyph.Advance * Scale, Typeface.LineHeight * size);
    }

    /// <summary>Breaks the text at the present scale, and tells whether it fits.</summary>
    bool BreakLines(in TextRequest request) =>
        BreakLines(request, request.Wraps ? (request.Room.X + Tolerance) / Scale : float.PositiveInfinity);

    /// <summary>
    /// Narrows centred wrapped text as far as it keeps its number of lines, so that its lines come out of even length and
    /// no word is left alone on the last one.
    /// </summary>
    void Balance(in TextRequest request)
    {
        int count = lines.Count;
        if (!request.Wraps || count < 2 || request.Alignment != Align.Centre.X) return;
        // Searches between half the widest line and its full width. Eight halvings narrow the gap
        // to 1/512 of the starting width, and high moves only to a width that fitted with the same
        // number of lines.
        float high = (Size.X + Tolerance) / Scale, low = high / 2;
        for (int step = 0; step < BalanceSteps; step++)
        {
            float middle = (low + high) / 2;
            if (BreakLines(request, middle) && lines.Count == count) high = middle;
            else low = middle;
        }
        // The last trial may have failed and left its own lines behind, so the text is broken once
        // more at the best width.
        BreakLines(request, high);
    }

    /// <summary>
    /// The room is in unscaled units: a width of 100 at scale 0.5 arrives as (100 + 0.5) / 0.5 =
    /// 201.
    /// </summary>
    bool BreakLines(in TextRequest request, float room)
    {
        bool wordsAreWhole = true;
        var size = Vector2.Zero;
        lines.Clear();
        for (int start = 0, end; start < glyphs.Count; start = end)
        {
            end = EndOfLine(start, room, ref wordsAreWhole);
            float width = 0, pen = 0, fontSize = 0;
            foreach (ref var glyph in Glyphs[start..end])
            {
                pen += glyph.Advance;
                if (!glyph.IsSpace) width = pen;
                fontSize = MathF.Max(fontSize, glyph.Size);
            }
            lines.Add((start, end, width, fontSize));
            size = new(MathF.Max(size.X, width), size.Y + fontSize * Typeface.LineHeight);
        }
        Size = size * Scale;
        // The leading above the first line and below the last may leave the rectangle.
        float leading = lines.Count == 0 ? 0 : (Typeface.LineHeight - 1) * lines[0].FontSize * Scale;
        return wordsAreWhole && Size.X <= request.Room.X + Tolerance && Size.Y - leading <= request.Room.Y + Tolerance;
    }

    /// <summary>
    /// Returns an exclusive end at least one glyph past start, which keeps BreakLines moving. A
    /// newline belongs to the line it ends, and spaces may hang past the edge. Where a line has no
    /// earlier break, the word is cut and wordsAreWhole turns false, so the fit fails and Build
    /// shrinks the text further if it may.
    /// </summary>
    int EndOfLine(int start, float room, ref bool wordsAreWhole)
    {
        var all = Glyphs;
        int lastBreak = start;
        float pen = 0;
        for (int i = start; i < all.Length; i++)
        {
            if (all[i].Character == '\n') return i + 1;
            pen += all[i].Advance;
            if (pen > room && !all[i].IsSpace && i > start)
            {
                wordsAreWhole &= lastBreak > start;
                return lastBreak > start ? lastBreak : i;
            }
            if (all[i].Character is '-' || (all[i].Character == ' ' && !AfterNumber(all, i))) lastBreak = i + 1;
        }
        return all.Length;
    }

    /// <summary>Whether a space follows a number, which keeps to the word it counts: "16 s", not "16" then "s".</summary>
    static bool AfterNumber(ReadOnlySpan<Glyph> all, int space) => space > 0 && char.IsAsciiDigit(all[space - 1].Character);

    void PlaceGlyphs(float alignment)
    {
        float top = 0;
        foreach (var (start, end, width, fontSize) in lines)
        {
            // Capitals sit in the middle of their line, which is what looks centred on a button.
            float baseline = top - (Typeface.LineHeight + Typeface.CapHeight) / 2 * fontSize * Scale;
            // Alignment shares out the spare width: with 30 to spare, 0 starts the pen at 0, 0.5
            // at 15 and 1 at 30.
            float pen = (Size.X - width * Scale) * alignment;
            foreach (ref var glyph in Glyphs[start..end])
            {
                glyph.Position = new(pen, baseline);
                pen += glyph.Advance * Scale;
            }
            top -= Typeface.LineHeight * fontSize * Scale;
        }
    }
}
