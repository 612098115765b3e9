/*
 * Defines the shop's two rotations as static data: pairs of heroes priced in Corvelles and trios
 * priced in Zeruzavuzur. Pack turns a name, a price and heroes into an item, and Rotation gathers
 * the items, once, as the class is initialised. No hero stands in two packs.
 */
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

/// <summary>The packs and bundles that take turns in the shop. Between them they hold every hero who has a price.</summary>
static class HeroPacks
{
    public static CharacterPackShuffleData Packs { get; } = Rotation("Packs",
        Pack("River", Currency.Corvelles, 4400, Characters.Vixarra, Characters.Hivelle),
        Pack("Carnival", Currency.Corvelles, 6000, Characters.Shellmar, Characters.Harequin),
        Pack("Anglers", Currency.Corvelles, 7600, Characters.Serpilo, Characters.Draklin),
        Pack("Airmail", Currency.Corvelles, 9200, Characters.Gorrak, Characters.Aerolan),
        Pack("Starlight", Currency.Corvelles, 12000, Characters.Stingara, Characters.Amethra),
        Pack("Chess", Currency.Corvelles, 15200, Characters.Crowvald, Characters.Wyrmelle));

    public static CharacterPackShuffleData Bundles { get; } = Rotation("Bundles",
        Pack("Lanterns", Currency.Zeruzavuzur, 340, Characters.Duskara, Characters.Starveil, Characters.Jewelwing),
        Pack("Midnight", Currency.Zeruzavuzur, 320, Characters.Sirveil, Characters.Nebulynx, Characters.Prowlette));

    static CharacterPackShuffleData Rotation(string name, params PackShuffleItem[] packs) => new() { Name = name, PacksShuffle = packs };

    /// <summary>
    /// The name feeds two identifiers: River gives the text key PACK_RIVER and the offer id
    /// pack_river, so renaming a pack changes both. The picture is made from the same heroes that
    /// the pack includes.
    /// </summary>
    static PackShuffleItem Pack(string name, Currency currency, int price, params Characters[] heroes) => new(name,
        new() { DisplayName = $"PACK_{name.ToUpperInvariant()}", IncludedCharacters = heroes, PackImage = GroupPictures.LineUp(heroes) },
        new($"pack_{name.ToLowerInvariant()}", currency, price));
}
