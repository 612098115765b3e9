namespace CorvelleRun.Content;

/// <summary>What a label says.</summary>
public readonly struct Caption
{
    readonly string? literal;

    Caption(string literal) => this.literal = literal;

    internal string? Name => null;

    public static implicit operator Caption(string literal) => new(literal);

    internal Node ShowOn(Node node)
    {
        node.Require<Label>().Text = literal ?? "";
        return node;
    }
}

public static partial class Ui
{
    internal static Node Shielding(Node node) => node;

    static Node Sounding(Node node) => Shielding(node);
}
