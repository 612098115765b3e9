/*
 * Holds the static tables from which the shop's rows are built: offers, coin swaps and power-ups,
 * each tied by its id to an entry of the shop file. AddTo registers a resource for each entry
 * under a path that ends in the id, and the resource's factory joins a fresh handler to the
 * entry's picture. The tables hold looks and kinds of handler only; title keys are looked up in
 * File, which is parsed once, when the class is initialised.
 */
namespace CorvelleRun.Content;

/// <summary>What the shop file's entries look like and do: a handler template and a picture for each.</summary>
static class ShopOffers
{
    public const string VideoId = "butterflies_video";

    /// <param name="IsAmount">Its description is only an icon and a number.</param>
    public sealed record Offer(string Id, Tone Tone, Sprite Picture, Func<TransactionHandler> Handler, bool IsAmount = true)
    {
        /// <summary>
        /// Looked up at each read and not when the offer is made, so an id that the file lacks
        /// throws only once a row asks for the title. An entry with a null itemDisplayName ends in
        /// the same exception.
        /// </summary>
        public string TitleKey => File.FindOffer(Id)?.itemDisplayName ?? throw new InvalidDataException($"The shop file has no offer {Id}.");
    }

    public sealed record Powerup(string Id, Tone Tone, Sprite Picture);

    /// <summary>The shop file as shipped, by which the rows are laid out. What they charge comes from the configuration in force.</summary>
    public static ShopData File { get; } = Constants.DeserializeConfig<ShopData>(DataFiles.Read("Config/Shop.json"));

    public static Offer[] Best { get; } =
    [
        new(VideoId, Tones.Violet, Icons.Butterfly, () => new RewAdForButterflies()),
        Butterflies("butterflies_flutter", count: 3),
        Butterflies("butterflies_swarm", count: 5),
        new("chest_offer", Tones.Gold, ChestLook.Of(ChestType.Special).Icon,
            () => new BuyChestsForCurrency { chestType = ChestType.Special, currencyCost = Currency.Zeruzavuzur }, IsAmount: false),
        Stickers("stickers_1", Icons.Sticker),
        Stickers("stickers_3", OfferPictures.Fan(Icons.Sticker, 3)),
    ];

    public static Offer[] Coins { get; } =
    [
        CoinSwap("coins_bag", Tones.Teal, OfferPictures.Bag), CoinSwap("coins_plate", Tones.Sky, OfferPictures.Plate),
        CoinSwap("coins_chest", Tones.Violet, OfferPictures.Chest), CoinSwap("coins_vault", Tones.Coral, OfferPictures.Vault),
    ];

    public static Powerup[] Powerups { get; } =
    [
        new("MAGNET", Tones.Sky, Icons.Magnet), new("YOYO", Tones.Gold, Icons.Yoyo), new("SHIELD", Tones.Coral, Icons.Shield),
        new("MULTIPLIER", Tones.Teal, Icons.Multiplier),
    ];

    /// <summary>
    /// Within a group the id alone tells the paths apart, so ids must be unique across Best and
    /// Coins together.
    /// </summary>
    public static void AddTo(Catalogue catalogue)
    {
        foreach (var offer in Best.Concat(Coins))
            catalogue.AddResource($"IAPHandlers/{offer.Id}", () => Template(offer.Handler(), offer.Picture));
        foreach (var powerup in Powerups)
            catalogue.AddResource($"UpgradeHandlers/{powerup.Id}", () => Template(new UpgradeHandler(), powerup.Picture));
    }

    static Node Template(TransactionHandler handler, Sprite picture)
    {
        // The Handler lambdas leave the picture out, so it is set here for all kinds alike.
        handler.itemSprite = picture;
        return new Node("Handler").With(handler);
    }

    /// <summary>
    /// Spends Zeruzavuzur to give Corvelles; Butterflies below is the same handler with the two
    /// currencies swapped.
    /// </summary>
    static Offer CoinSwap(string id, Tone tone, Sprite picture) => new(id, tone, picture, () =>
        new BuyInGameCurrenctyForAnotherInGameCurrency { currencyCost = Currency.Zeruzavuzur, currencyReward = Currency.Corvelles });

    /// <summary>
    /// The count only sets how many icons the picture fans out. It does not reach the handler, so
    /// it is no statement of the quantity sold.
    /// </summary>
    static Offer Butterflies(string id, int count) => new(id, Tones.Violet, OfferPictures.Fan(Icons.Butterfly, count), () =>
        new BuyInGameCurrenctyForAnotherInGameCurrency { currencyCost = Currency.Corvelles, currencyReward = Currency.Zeruzavuzur });

    static Offer Stickers(string id, Sprite picture) =>
        new(id, Tones.Coral, picture, () => new BuyStickersForIngameCurrency { currencyCost = Currency.Corvelles }, IsAmount: false);
}
