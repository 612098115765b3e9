namespace CorvelleRun.Content;

/// <summary>
/// The frame of one thing for sale: a picture, a title, a detail and a button, on a line or on an upright tile. The card itself is a
/// button too, and the first child of <see cref="Row"/>, which takes the script.
/// </summary>
sealed class ShopCard
{
    public const float TileWidth = 494, TileHeight = 640, LineHeight = 264, PictureSide = 204, Margin = 28, ButtonWidth = 290;
    public const float TextLeft = PictureSide + 2 * Margin;

    readonly bool isTile;
    readonly Node face, rays;

    public ShopCard(string name, Tone tone, bool isTile, Node picture, Action? onClick = null, float? height = null)
    {
        this.isTile = isTile;
        rays = Ui.Rays(isTile ? 640 : 340, Color.White).Inactive();
        Window = isTile
            ? Ui.Tile(tone, 300, rays, picture).Across(Align.Top, -Margin, Margin)
            : Ui.Tile(tone, PictureSide, rays, picture).Pin(Align.Left, Margin, 5);
        var card = Ui.Clickable("Card", onClick, Ui.Cover(Skin), Window).Stretched().Out(out Background);
        face = card.Children[0];
        Row = Ui.Layer(name, card);
        // The row has a cell of its own, because one layout moves each row to its parent's centre.
        Cell = Ui.Box("Cell", TileWidth, height ?? (isTile ? TileHeight : LineHeight), Row);
        if (!isTile) Cell.Wide();
    }

    public readonly Button Background;

    public static Sprite Skin => Skins.Rounded(Color.White, 40, Palette.Sand, 4, lip: 10);

    public Node Cell { get; }
    public Node Row { get; }
    public Node Window { get; }

    /// <summary>A button for a price, which it shows as out of reach when the balance is short.</summary>
    public static Node BuyButton(Action? onClick, out Label price, params IEnumerable<Node> before)
    {
        var button = Ui.Button.Of("Buy", Tones.Teal, onClick, [.. before, Ui.Title("", 48).Out(out price)]).Sized(ButtonWidth, Ui.Button.Height);
        button.Child("Face")!.Spaced(6).Stretched(new(22, Skins.Lip, 22, 0));
        return button.With(new PriceTag { label = price, look = button.Require<ButtonLook>() });
    }

    public static float PictureSize(bool isTile) => isTile ? 270 : 180;

    public void Add(params IEnumerable<Node> parts) => face.Holding(parts);

    /// <summary>Without a detail, the title has the room of both.</summary>
    public void Describe(Node title, Node? detail = null)
    {
        const float Right = ButtonWidth + Margin + 12;
        // On a tile a detail of two lines keeps clear of the button below it, and the title closes up to the picture.
        Edges above = isTile ? new(Margin, detail is null ? 176 : 252, Margin, 328) : new(TextLeft, detail is null ? 30 : 136, Right, 24);
        Edges below = isTile ? new(Margin, 186, Margin, 388) : new(TextLeft, 30, Right, 128);
        Add(title.Stretched(above).Aligned(isTile ? Align.Centre : detail is null ? Align.Left : Align.BottomLeft));
        if (detail is not null) Add(detail.Stretched(below).Aligned(isTile ? Align.Centre : Align.TopLeft));
    }

    public Node Place(Node button)
    {
        Row.Holding(isTile ? button.Across(Align.Bottom, 32, Margin) : button.Pin(Align.Right, -Margin, 5));
        return button;
    }

    /// <summary>Gives the row its script, and the script its ribbons.</summary>
    public Node Promoting(PromoRow row)
    {
        row.RaysFX = rays;
        row.newRibbon = Ribbon("SHOP_NEW", Tones.Teal);
        row.popularRibbon = Ribbon("SHOP_POPULAR", Tones.Coral);
        row.bestValueRibbon = Ribbon("SHOP_BEST_VALUE", Tones.Violet);
        row.bestSellerRibbon = Ribbon("SHOP_BEST_SELLER", Tones.Sky);
        row.promoRibbon = Ribbon("SHOP_PROMO", Tones.Coral);
        var timeLeft = Ui.Title("", Lettering.Smallest).Tinted(Palette.Gold).Out(out row.promoLabel).Inactive();
        Row.Holding(isTile ? timeLeft.Pin(Align.Top, 0, -280) : timeLeft.Pin(Align.TopRight, -Margin, 16)).With(row);
        return Cell;
    }

    Node Ribbon(string key, Tone tone)
    {
        var ribbon = Ui.Pill(tone.Face, 56, Ui.Title(key, Lettering.Smallest).InCapitals()).Named(key).Pin(Align.TopLeft, -8, 14)
            .Turned(0, 0, 3).Inactive();
        Row.Holding(ribbon);
        return ribbon;
    }
}

/// <summary>Turns a button slate and its price coral while the player cannot pay what its label asks.</summary>
sealed class PriceTag : Component
{
    static readonly Currency[] tender = [Currency.Corvelles, Currency.Zeruzavuzur];

    [Wired] public Label label = null!;
    [Wired] public ButtonLook look = null!;

    string? read;
    (Currency Currency, int Amount) price;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        if (read != label.Text) Read(read = label.Text);
        bool canPay = Wallet.CanAfford(price.Currency, price.Amount);
        (look.tone, label.Color) = canPay ? (Tones.Teal, Color.White) : (Tones.Slate, Tones.Coral.Light);
    }

    void Read(string text)
    {
        price = default;
        foreach (var currency in tender)
            if (text.Split(Wallet.Symbol(currency)) is [var digits, ""] && int.TryParse(digits, out int amount)) price = (currency, amount);
    }
}
