namespace CorvelleRun.Content;

/// <summary>The three jigsaw pieces that a picture is cut into. Each lies in a box with room for its knob and its border.</summary>
static class StickerPieces
{
    public const int PieceWidth = 300, Height = 450, Width = PieceWidth * PicturesHolder.SlotsPerPage;
    public const int BoxWidth = PieceWidth + 2 * Knob, BoxHeight = Height + 2 * Border;
    const int Knob = 76, Border = 24;

    /// <summary>How far a piece's middle lies from the picture's.</summary>
    public static float Offset(int slot) => (slot - 1) * PieceWidth;

    /// <summary>A loose sticker with a white border. Its first child takes the whole picture.</summary>
    public static Node Template(int slot) => Ui.Picture(Drawn(slot, Paint("#1B2350", "#1B2350", 40), Paint("#FFF", "#FFF", 26)), BoxWidth, BoxHeight)
        .With(new Mask { Shape = Drawn(slot, Paint("#FFF", "none", 0)) })
        .Holding(Ui.Picture(null, Width, Height).CentredOn(Align.Centre, -Offset(slot)));

    /// <summary>The empty place of a piece that is still missing.</summary>
    public static Node Gap(int slot) => Ui.Picture(Drawn(slot, Paint("#5763A3", "#39447F", 6)), BoxWidth, BoxHeight).Holding(
        Ui.Glow(380, Tones.Slate.Light), Ui.Title("?", Lettering.Countdown).Tinted(Tones.Slate.Light).At(slot == 0 ? 0 : 24, 0, 0));

    public static Node Seam(int slot) =>
        Ui.Picture(Drawn(slot, Paint("none", "#FFF", 4) + """ stroke-opacity=".55" """), BoxWidth, BoxHeight);

    static string Paint(string fill, string line, int width) => $"""fill="{fill}" stroke="{line}" stroke-width="{width}" """;

    static Sprite Drawn(int slot, params string[] paints)
    {
        string right = slot == PicturesHolder.SlotsPerPage - 1 ? "" : "V325q10 14 22 -2a26 26 0 1 1 0 34q-12 -16 -22 -2";
        string left = slot == 0 ? "" : "V355q10 -14 22 2a26 26 0 1 0 0 -34q-12 16 -22 2";
        string outline = $"M0 0H{PieceWidth}{right}V{Height}H0{left}Z";
        return Skins.Drawn(BoxWidth, BoxHeight, default, string.Concat(paints.Select(paint =>
            $"""<path transform="translate({Knob} {Border})" d="{outline}" stroke-linejoin="round" {paint}/>""")));
    }
}
