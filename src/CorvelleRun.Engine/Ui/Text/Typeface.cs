using System.Collections.Frozen;

namespace CorvelleRun.Engine;

/// <summary>
/// The measures of the one typeface, Inter Bold, in em. They are kept as a table so that text is laid out alike with and without a
/// window. A row of it is a character, its advance in thousandths of an em, and the characters it kerns with, each with its amount.
/// </summary>
public static class Typeface
{
    public const float LineHeight = 1.2f, CapHeight = 0.727f;

    /// <summary>What is shown for a character that the table lacks.</summary>
    public const char Substitute = '?';

    static readonly FrozenDictionary<char, float> advances;
    static readonly FrozenDictionary<int, float> kerning;

    static Typeface()
    {
        using var reader = new StreamReader(typeof(Typeface).Assembly.GetManifestResourceStream("Typeface.txt")!);
        string[][] rows = [.. reader.ReadToEnd().ReplaceLineEndings("\n").TrimEnd('\n').Split('\n').Select(row => row.Split('\t'))];
        advances = rows.ToFrozenDictionary(row => row[0][0], row => Measure(row[0]));
        kerning = rows.SelectMany(row => row[1..].Select(cell => (Key: Pair(row[0][0], cell[0]), Amount: Measure(cell))))
            .ToFrozenDictionary(pair => pair.Key, pair => pair.Amount);
    }

    public static bool Has(char character) => advances.ContainsKey(character);

    public static float Advance(char character) => advances[character];

    public static float Kerning(char left, char right) => kerning.TryGetValue(Pair(left, right), out float amount) ? amount : 0;

    static int Pair(char left, char right) => left << 16 | right;

    static float Measure(string cell) => int.Parse(cell.AsSpan(1), System.Globalization.CultureInfo.InvariantCulture) / 1000f;
}
