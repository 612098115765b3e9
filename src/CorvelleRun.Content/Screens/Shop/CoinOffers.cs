/*
 * Registers a factory for each coin offer under IAPHandlers/ and its id; a call builds a new node
 * whose script holds the two currencies and the picture, while no amounts are set here.
 */
namespace CorvelleRun.Content;

/// <summary>The handlers of the offers that swap butterflies for coins.</summary>
static class CoinOffers
{
    public static void AddTo(Catalogue catalogue)
    {
        (string Id, Sprite Picture)[] offers =
            [("coins_bag", Icons.Coin), ("coins_plate", Icons.Coin), ("coins_chest", Icons.Chest), ("coins_vault", Icons.ChestSpecial)];
        foreach (var (id, picture) in offers)
            catalogue.AddResource($"IAPHandlers/{id}", () => new Node(id).With(new BuyInGameCurrenctyForAnotherInGameCurrency
            {
                currencyCost = Currency.Zeruzavuzur, currencyReward = Currency.Corvelles, itemSprite = picture,
            }));
    }
}
