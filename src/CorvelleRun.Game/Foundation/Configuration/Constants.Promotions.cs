/*
 * Turns the expiry dates of offers, upgrades and heroes into a text of the time left or a finished
 * flag. All of it rests on TimeUntil, which measures against the time that TimeKeeper gives.
 */
using System.Globalization;

namespace CorvelleRun.Game;

// How long the shop's promotions last.
public sealed partial class Constants
{
    /// <summary>
    /// Offers are searched before upgrades, so an id found in both uses the offer's date.
    /// </summary>
    public static string GetRemainingPromoItemTime(string itemID) =>
        (ShopData.FindOffer(itemID)?.expiryDate ?? ShopData.upgradeInfo.GetValueOrDefault(itemID)?.expiryDate) is { } expiry
            ? RemainingPromoTime(expiry) ?? $"Promo has finished for item {itemID}"
            : $"Couldn't find item {itemID} with promo";

    public static string GetRemainingPromoHeroTime(string name) => HeroesConfig.Find(name) is { } hero
        ? RemainingPromoTime(hero.expiryDate) ?? $"Finished promo for {name}"
        : $"Couldn't find hero {name} with promo";

    /// <summary>Also true of an item that does not exist.</summary>
    public static bool IsPromoForItemFinished(ShopItemType type, string name) => TimeUntil(type switch
    {
        ShopItemType.Powerup => ShopData.upgradeInfo.GetValueOrDefault(name)?.expiryDate,
        ShopItemType.Hero => HeroesConfig.Find(name)?.expiryDate,
        ShopItemType.Currency => ShopData.FindOffer(name)?.expiryDate,
        _ => null,
    }) <= TimeSpan.Zero;

    /// <summary>
    /// Null means that no time is left, and the callers then put in their own text. Exactly zero
    /// counts as finished, as it does in IsPromoForItemFinished.
    /// </summary>
    static string? RemainingPromoTime(string expiryDate) =>
        TimeUntil(expiryDate) is { Ticks: > 0 } left ? $"{Loc.Get(LK.PROMO_ENDS_IN)} {Utils.GetLocalizedDaysAndHours(left)}" : null;

    /// <summary>
    /// A null or unreadable date gives a zero span, which the callers treat as finished.
    /// </summary>
    static TimeSpan TimeUntil(string? expiryDate) =>
        DateTime.TryParse(expiryDate, CultureInfo.InvariantCulture, out var expiry) ? expiry - TimeKeeper.GetLegitServerNowTime() : default;
}
