/*
 * Turns tagged text into a flat list of glyphs, each carrying the style in force where it stands.
 * Read walks the text with a pen, a Glyph that serves as the current style, and a stack of earlier
 * pens to go back to. Obey acts on a tag by changing the pen or adding a glyph; when it returns
 * false, the tag's characters go through Append as ordinary text.
 */
using System.Globalization;

namespace CorvelleRun.Engine;

/// <summary>A character or an inline sprite, with what the tags around it ask for. Its measures are before any shrinking.</summary>
record struct Glyph(char Character, float Size, Color? Color, bool IsBold, bool IsUnderlined, string? Link)
{
    public Sprite? Sprite { get; init; }
    public float Advance { get; set; }

    /// <summary>The start of its baseline, from the top left of the block.</summary>
    public Vector2 Position { get; set; }

    public readonly bool IsSpace => Character is ' ' or '\n';
}

/// <summary>Reads tagged text into glyphs. Whatever is not a known tag is shown as it stands.</summary>
static class RichText
{
    public const string SpriteFolder = "InlineSprites/";
    public const float SpriteAdvance = 1.25f;

    public static void Read(ReadOnlySpan<char> text, in TextRequest request, List<Glyph> glyphs)
    {
        using var outer = ScratchList<Glyph>.Rent();
        var pen = new Glyph { Size = request.FontSize };
        glyphs.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            int length = request.ReadsTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            // For "<b>" length is 2, the tag is "b", and i lands on the '>' for the loop to step
            // over.
            if (length > 0 && Obey(text.Slice(i + 1, length - 1), ref pen, outer.Items, glyphs)) i += length;
            else if (text[i] != '\r') Append(request.Capitals ? char.ToUpperInvariant(text[i]) : text[i], pen, glyphs);
        }
    }

    static void Append(char character, Glyph pen, List<Glyph> glyphs)
    {
        if (character == '\n')
        {
            glyphs.Add(pen with { Character = character });
            return;
        }
        if (!Typeface.Has(character)) character = char.IsWhiteSpace(character) ? ' ' : Typeface.Substitute;
        // Kerning depends on the pair, so it can only join the previous glyph's advance once this
        // character, after any substitution, is known.
        if (glyphs.Count > 0)
            glyphs[^1] = glyphs[^1] with { Advance = glyphs[^1].Advance + Typeface.Kerning(glyphs[^1].Character, character) * pen.Size };
        glyphs.Add(pen with { Character = character, Advance = Typeface.Advance(character) * pen.Size });
    }

    static bool Obey(ReadOnlySpan<char> tag, ref Glyph pen, List<Glyph> outer, List<Glyph> glyphs)
    {
        int end = tag.IndexOfAny('=', ' ');
        var name = end < 0 ? tag : tag[..end];
        // With no '=', IndexOf gives -1 and the value is the whole tag, so a bare "size" fails to
        // parse and is shown.
        var value = tag[(tag.IndexOf('=') + 1)..].Trim("\"' ");
        switch (name)
        {
            // A closing tag undoes the latest opening one whatever its name: in "<b><u>x</b>" the
            // underline ends and bold stays. With nothing open it is swallowed.
            case "/b" or "/i" or "/u" or "/size" or "/color" or "/link":
                if (outer.Count == 0) return true;
                pen = outer[^1];
                outer.RemoveAt(outer.Count - 1);
                return true;
            case "br":
                Append('\n', pen, glyphs);
                return true;
            case "sprite" when Resources.Load<Sprite>(string.Concat(SpriteFolder, value)) is { } sprite:
                glyphs.Add(pen with { Sprite = sprite, Advance = SpriteAdvance * pen.Size });
                return true;
        }
        // "i" changes nothing but still goes on the stack, so that its closing tag doesn't pop
        // another's pen.
        Glyph? inner = name switch
        {
            "b" => pen with { IsBold = true },
            "i" => pen,
            "u" => pen with { IsUnderlined = true },
            "link" => pen with { Link = value.ToString() },
            "size" when ReadSize(value, pen.Size) is { } size => pen with { Size = size },
            "color" when ReadColor(value) is { } color => pen with { Color = color },
            _ => null,
        };
        if (inner is null) return false;
        outer.Add(pen);
        pen = inner.Value;
        return true;
    }

    static float? ReadSize(ReadOnlySpan<char> value, float size)
    {
        // An empty value or a lone "%" fails here, so the indexing below has a character to read.
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float amount) || !float.IsFinite(amount)) return null;
        // Inside size 40, "80%" gives 32, "+4" gives 44 and "30" gives 30; nothing goes below 1.
        return MathF.Max(1, value[^1] == '%' ? size * amount / 100 : value[0] is '+' or '-' ? size + amount : amount);
    }

    static Color? ReadColor(ReadOnlySpan<char> value)
    {
        // With eight digits the last two are alpha: "80" gives 128 / 255, about half.
        if (value is ['#', .. var digits] && digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint bits))
            return digits.Length == 6 ? Color.Hex((int)bits) : Color.Hex((int)(bits >> 8)).WithAlpha((bits & 255) / 255f);
        var named = System.Drawing.Color.FromName(value.ToString());
        return named.IsKnownColor ? Color.Hex(named.ToArgb()) : null;
    }
}
