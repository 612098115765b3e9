/*
 * Makes the pictures of the coin offers from small 3D scenes, and flat bunches of icons from SVG
 * text. A scene combines a modelled container from Shape with coins from Coin and Heap, and
 * Picture passes it to Snapshot with one tilt and one framing, so sizes compare between offers.
 */
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>Ever larger amounts of coins, and bunches of icons.</summary>
static class OfferPictures
{
    /// <summary>
    /// These stay above the pictures because static initialisers run in textual order; a recipe run
    /// before them would read a default colour.
    /// </summary>
    static readonly Color sacking = Rgb(0xD9995B), steel = Rgb(0x8794D6);

    public static Sprite Bag { get; } = Picture("Bag of coins", () => [
        Shape(k =>
        {
            k.Ball(new(0, 3.7f, 0), new Vector3(4.6f, 4, 3.6f), sacking, 20);
            k.Lathe(default, sacking * 1.1f, 14, (1.7f, 7), (3, 9.8f), (0, 9.2f));
            k.Ring(new(0, 7.5f, 0), 1.9f, 0.5f, Coral);
        }),
        Coin(0, 3.9f, -4.2f, 12).Scaled(1.4f), Coin(4.3f, 1.2f, -3.6f, 20), Coin(-0.6f, 10, 0, 10)]);

    public static Sprite Plate { get; } = Picture("Plate of coins", () => [
        Shape(k => k.Lathe(default, Rgb(0xF2F5FF), 28, (0, 0), (3, 0), (1.6f, 1.2f), (6, 2.6f), (6.4f, 3.2f), (5.6f, 3.2f), (0, 2.4f))),
        .. Heap(rows: 4, y: 3.8f, z: -2)]);

    public static Sprite Chest { get; } = Picture("Chest of coins", () => [
        ChestLook.Of(ChestType.Normal).Build(lidDegrees: 100).At(0, -0.6f, 0).Scaled(0.95f), .. Heap(rows: 3, y: 4.8f, z: -1.6f),
        Coin(-4.6f, 0.9f, -4.4f, 20), Coin(4.2f, 0.9f, -4.6f, 30)]);

    public static Sprite Vault { get; } = Picture("Vault of coins", () => [
        Shape(k =>
        {
            k.Block(new(0, 0, 1.5f), new(10, 10, 5), steel, 0.8f);
            using var door = k.At(new(0, 5.8f, -1), new(-90, 0, 0));
            k.Cylinder(default, 3.6f, 0.7f, Mix(steel, White, 0.55f), 24, 0.25f);
            k.Ring(new(0, 1.2f, 0), 1.7f, 0.36f, Gold);
            // Each rod crosses the whole wheel, so three of them at 0, 60 and 120 degrees look
            // like six spokes.
            for (int spoke = 0; spoke < 3; spoke++)
                using (k.Turned(0, spoke * 60, 0)) k.Rod(new(-2.5f, 1.2f, 0), new(2.5f, 1.2f, 0), 0.3f, Gold);
        }),
        .. Heap(rows: 2, y: 1, z: -4, x: -3.8f), .. Heap(rows: 2, y: 1, z: -4, x: 3.8f), Coin(0, 0.9f, -5.2f, 10)]);

    /// <summary>Copies of an icon around one in the middle.</summary>
    public static Sprite Fan(Sprite icon, int count)
    {
        (int X, int Y, int Turn)[] places = [(0, 18, 0), (-36, -14, -20), (36, -14, 20), (-38, 40, -14), (38, 40, 14)];
        // The icon's texture must be an SvgTexture, and count at most 5, the number of places.
        // Reversing the places draws the middle icon last, on top of the others and at scale .8
        // instead of .62. The inner translate by -64 puts the icon's point (64, 64) at the origin,
        // so that it turns and scales about that point.
        string source = ((SvgTexture)icon.Texture).Source;
        return Skins.Drawn(160, 160, default, string.Concat(places[..count].Reverse().Select((place, i) =>
            $"""<g transform="translate({80 + place.X} {70 + place.Y}) rotate({place.Turn}) scale({(i == count - 1 ? ".8" : ".62")})">"""
            + $"""<g transform="translate(-64 -64)">{source}</g></g>""")));
    }

    static Sprite Picture(string name, Func<Node[]> parts) =>
        Snapshot.Of(name, () => new Node(name).Turned(-12, 0, 0).Holding(parts()), new(-7, -2.2f, 14, 14), 320, outline: 0.2f);

    static Node Shape(Action<MeshKit> recipe) =>
        new Node("Shape").With(new MeshRenderer(MeshKit.Model("Offer", recipe, new(Outline: 1, Gloss: 0.3f))));

    /// <summary>
    /// Turns are derived from the position, so neighbouring coins differ yet a picture comes out
    /// the same each time: x 4.3 and y 1.2 give 21.5 and 47.1 degrees.
    /// </summary>
    static Node Coin(float x, float y, float z, float lean) =>
        new Node("Coin").At(x, y, z).Turned(lean, x * 5, x * 9 + y * 7).With(new MeshRenderer(PickupModels.Coin));

    /// <summary>
    /// Each row has one coin fewer than the row below, so 4 rows make 10 coins. Subtracting half
    /// the row's span centres it on x: four coins lie at -3.75, -1.25, 1.25 and 3.75.
    /// </summary>
    static IEnumerable<Node> Heap(int rows, float y, float z, float x = 0) =>
        from row in Enumerable.Range(0, rows)
        from place in Enumerable.Range(0, rows - row)
        select Coin(x + (place - (rows - row - 1) / 2f) * 2.5f, y + row * 1.5f, z + row * 1.1f + place % 2 * 0.4f, 25);
}
