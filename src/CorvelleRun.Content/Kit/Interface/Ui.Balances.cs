namespace CorvelleRun.Content;

public static partial class Ui
{
    public static Sprite IconOf(Currency currency) => currency switch
    {
        Currency.Corvelles => Icons.Coin,
        Currency.Zeruzavuzur => Icons.Butterfly,
        Currency.Stickers => Icons.Sticker,
        _ => Icons.Magnet,
    };

    /// <summary>
    /// A chip that follows the player's balance. Given a handler, it is a button named "More coin", "More butterfly" and so on.
    /// </summary>
    public static Node Balance(Currency currency, Action? onMore = null, float width = 340) =>
        Chip(IconOf(currency), out var amount, onMore, width)
        .With(new EconomyUpdater { label = amount, currenciesToDisplay = [currency], showCurrencySymbol = false, delay = 0 });

    /// <summary>Coins and butterflies side by side along the top of a screen, and any more chips after them.</summary>
    public static Node Balances(Action<Currency>? onMore, params IEnumerable<Node> more) => Row(
        [
            Balance(Currency.Corvelles, onMore is null ? null : () => onMore(Currency.Corvelles), 390),
            Balance(Currency.Zeruzavuzur, onMore is null ? null : () => onMore(Currency.Zeruzavuzur), 320),
            .. more,
        ]).Named("Balances").Spaced(24).High(Button.Height).Pin(Align.Top, 0, -20);
}
