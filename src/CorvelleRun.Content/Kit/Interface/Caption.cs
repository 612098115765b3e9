namespace CorvelleRun.Content;

/// <summary>
/// What a label says: an <see cref="LK"/>, a key of the text table (any string of two or more capitals, digits and underscores that
/// starts with a capital), or any other string as it stands. The first two follow the language.
/// </summary>
public readonly struct Caption
{
    readonly string? literal;

    Caption(string? key, string? literal) => (Key, this.literal) = (key, literal);

    public string? Key { get; }

    /// <summary>Text that looks like a key but is none.</summary>
    public static Caption Literal(string text) => new(null, text);

    public static implicit operator Caption(LK key) => new(key.ToString(), null);

    public static implicit operator Caption(string text) =>
        text is [>= 'A' and <= 'Z', _, ..] && text.All(letter => letter is (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '_')
            ? new(text, null)
            : Literal(text);

    internal Node ShowOn(Node node)
    {
        node.Require<Label>().Text = literal ?? "";
        return Key is null ? node : node.With(new LocalizedLabel { textID = Key });
    }
}
