/*
 * Answers questions about heroes through static lookups: a character's other identity, and the
 * price, currency symbol and ribbon that go with a hero's name. The identity lookups use only the
 * tables written here, while those by name search HeroesConfig and so need start-up to have loaded
 * the heroes file. A name that is not in that file causes no exception but gets a fallback value.
 */
using static CorvelleRun.Game.MissionHandler;

namespace CorvelleRun.Game;

// What the screens ask about heroes.
public sealed partial class Constants
{
    /// <summary>
    /// Searched in both directions and the first match wins, so a character should stand in one
    /// pair only.
    /// </summary>
    static readonly (Characters Hero, Characters EverydaySelf)[] identities =
    [
        (Characters.Corvelle, Characters.Tamsilde), (Characters.Umbrix, Characters.Avelric), (Characters.Vixarra, Characters.Orlessa),
        (Characters.Hivelle, Characters.Velline), (Characters.Shellmar, Characters.Tobrin), (Characters.Harequin, Characters.Quilla),
        (Characters.Serpilo, Characters.Merrin), (Characters.Draklin, Characters.Sorenna), (Characters.Gorrak, Characters.Brask),
        (Characters.Aerolan, Characters.Pixor), (Characters.Stingara, Characters.Yselle), (Characters.Amethra, Characters.Gothra),
        (Characters.Crowvald, Characters.Vellan), (Characters.Wyrmelle, Characters.Tsarun),
    ];

    /// <param name="ignoreMispairedCharacters">A festival costume then stays itself instead of giving its wearer.</param>
    public static Characters AlterEgoOfCurrentCharacter(Characters currentCharacter, bool ignoreMispairedCharacters)
    {
        // Costumes come first because they are in no pair and would otherwise end at the fallback
        // below. Duskara gives Tamsilde, or stays Duskara when mispaired characters are ignored.
        if (WearerOf(currentCharacter) is { } wearer) return ignoreMispairedCharacters ? currentCharacter : wearer;
        foreach (var (hero, everydaySelf) in identities)
        {
            if (currentCharacter == hero) return everydaySelf;
            if (currentCharacter == everydaySelf) return hero;
        }
        // Reached by a character that is neither a costume nor in a pair.
        return Characters.Corvelle;
    }

    /// <summary>
    /// The invariant upper case keeps the key the same in every device language: Corvelle looks up
    /// CHAR_CORVELLE.
    /// </summary>
    public static string GetLocalizedCharName(string characterName) => Loc.Get("CHAR_" + characterName.ToUpperInvariant());

    /// <summary>
    /// An unknown hero gives 0, the same as a free one, so the price alone does not show that a
    /// hero exists.
    /// </summary>
    public static int GetPriceFor(string heroName) => HeroesConfig.Find(heroName)?.price ?? 0;

    public static Currency GetCurrencyFor(string heroName) => HeroesConfig.Find(heroName)?.PriceCurrency ?? Currency.Zeruzavuzur;

    public static string GetSymbolFor(string heroName) =>
        HeroesConfig.Find(heroName) is { } hero ? GetCurrencySymbol(hero.PriceCurrency) : "";

    public static string GetCurrencySymbol(Currency aCurrency) => GetTextSymbol(aCurrency.ToString());

    public static string GetTextSymbol(string aSymbolName) => $"<sprite name=\"{aSymbolName}\">";

    /// <summary>Only a name gives a ribbon: a number or a list of names in the file gives none.</summary>
    public static PromoIcons GetStatusLabelForHero(Characters character) =>
        HeroesConfig.Find(character.ToString())?.statusLabel is { } label && Enum.GetNames<PromoIcons>().Contains(label)
            ? Enum.Parse<PromoIcons>(label)
            : PromoIcons.None;

    /// <summary>
    /// Null means that the character is not a costume, which sends the caller on to the pairs.
    /// </summary>
    static Characters? WearerOf(Characters costume) => costume switch
    {
        Characters.Duskara or Characters.Starveil => Characters.Tamsilde,
        Characters.Sirveil or Characters.Nebulynx or Characters.Prowlette => Characters.Avelric,
        Characters.Jewelwing => Characters.Orlessa,
        _ => null,
    };
}
