/*
 * Checks the text table for repeated keys, missing languages and unequal placeholders, and then
 * for keys that the game uses but the table lacks. KeysInUse collects those from enums, the
 * roster, surveyed things and shop files. In does the comparing on whatever rows and keys it is
 * given, so it needs no survey. It must finish the rows before the used keys, because the first
 * loop fills the set that the second one searches.
 */
using System.Text.RegularExpressions;
using CorvelleRun.Services;
using static CorvelleRun.Game.MissionHandler;

namespace CorvelleRun.Lab;

/// <summary>Texts that lack a language or differ in their placeholders, and keys that are used but not in the table.</summary>
public sealed partial class TextProblems : IContentCheck
{
    /// <summary>A numbered value or an inline picture: what every language must have alike.</summary>
    [GeneratedRegex(@"\{\d+[^}]*\}|<sprite [^>]*>")]
    private static partial Regex Placeholder { get; }

    public IEnumerable<string> FindProblems(ContentSurvey content) => In([.. TextTable.Rows], KeysInUse(content));

    public static IEnumerable<string> In(IReadOnlyList<TextRow> rows, IEnumerable<(string Place, string Key)> keysInUse)
    {
        // Keys differing only in case are one key: the second such row is reported as a repeat,
        // and a use in either spelling is found.
        HashSet<string> keys = new(StringComparer.OrdinalIgnoreCase);
        foreach (var row in rows)
        {
            string place = $"{row.File}: {row.Key}";
            // The first cell is no text, so the languages start at the second. The range throws on
            // a row with no cells at all.
            string[] texts = row.Cells[1..];
            if (!keys.Add(row.Key)) yield return $"{place} is there already";
            if (texts.Length != TextTable.Languages.Length)
                yield return $"{place} has {texts.Length} texts for {TextTable.Languages.Length} languages";
            // The first text is the measure for the others. Sets ignore order and repetition, so
            // "{0} of {1}" equals "{1}: {0}", but "{0:N0}" differs from "{0}". Zip stops at the
            // shorter side, so a row with too few texts is still compared as far as it goes.
            foreach (var (text, language) in texts.Zip(TextTable.Languages))
                if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(texts[0]))) yield return $"{place} has other placeholders in {language}";
        }
        foreach (var (place, key) in keysInUse)
            if (!keys.Contains(key)) yield return $"{place}: there is no text \"{key}\"";
    }

    static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];

    static IEnumerable<(string, string)> KeysInUse(ContentSurvey content)
    {
        foreach (string key in Enum.GetNames<LK>()) yield return (nameof(LK), key);
        // Each figure needs two texts, so Morvane asks for CHAR_MORVANE and TOKEN_MORVANE.
        foreach (string hero in content.Figures().Select(hero => hero.ToString().ToUpperInvariant()))
            foreach (string prefix in (string[])["CHAR_", "TOKEN_"])
                yield return (nameof(Characters), prefix + hero);
        foreach (var (place, thing) in content.Things)
            foreach (string key in KeysOf(thing)) yield return ($"{place}: {thing}", key);
        foreach (var (file, shop) in content.Configurations<ShopData>(loader => loader.shopDataConfigs))
        {
            foreach (var offer in shop.iaps.Concat(shop.stickers).Concat(shop.corvelles).Concat(shop.gifts))
                foreach (string key in (string[])[offer.itemDisplayName, offer.itemDescription]) yield return (file, key);
            foreach (string id in shop.upgradeInfo.Keys) yield return (file, id + "_POWERUP_DESCRIPTION_WORDS");
        }
    }

    /// <summary>
    /// A label with an empty textID falls through to the last case and asks for no key, as does any
    /// type not listed.
    /// </summary>
    static string[] KeysOf(object thing) => thing switch
    {
        LocalizedLabel { textID: not "" } label => [label.textID],
        LoadingScroll scroll => [scroll.mainTextKey],
        LoadingTip tip => tip.textKeys,
        EpisodeInfo episode => [episode.TitleLK],
        CharacterPackData pack => [pack.DisplayName],
        AdSubject subject => [subject.TitleKey, subject.TextKey],
        AchievementRow row => [row.goalKey],
        _ => [],
    };
}
