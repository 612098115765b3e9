/*
 * Picks a level's goal sprite by searching the name of its progress icon. Cookie and pretzel names
 * give the character's first icon from one set, fortulet and ruinspark names give one of several
 * from the other, and any other name keeps the level's own icon.
 */
namespace CorvelleRun.Game;

/// <summary>Chooses a level's goal icon. On story levels that is the token of the hero who plays it.</summary>
public sealed class IconManager : Component
{
    [Wired] public IconSet collectablesTransform = null!, collectablesRuinspark = null!;

    public Sprite? GetProgressGoalIcon(MissionHandler.Characters character, MissionHandler level, bool initialLevelSelection)
    {
        // Without a progress icon the name is empty and matches nothing, so the result is null.
        string name = level.progressIcon?.Name ?? "";
        if (name.Contains("collect_cookies") || name.Contains("collect_pretzel"))
            return collectablesTransform.GetIconForCharacter(character, 0);
        if (!name.Contains("collect_fortulets") && !name.Contains("destroy_using_ruinspark")) return level.progressIcon;

        // Clearing has to come before the index lookup below, which asks the same level.
        if (initialLevelSelection) level.ClearCharacterMissionIconPairs();
        int count = collectablesRuinspark.GetIconCountForCharacter(character);
        int index = count > 1 ? level.GetMissionIconIndexForCharacter(character, count) : 0;
        return collectablesRuinspark.GetIconForCharacter(character, index);
    }
}

/// <summary>The token icons of each hero.</summary>
public sealed class IconSet(IReadOnlyDictionary<MissionHandler.Characters, Sprite[]> charIconPairs) : Asset
{
    /// <summary>
    /// A character with no entry counts as 1, which makes the caller use index 0;
    /// GetIconForCharacter then returns null.
    /// </summary>
    public int GetIconCountForCharacter(MissionHandler.Characters character) => charIconPairs.GetValueOrDefault(character)?.Length ?? 1;

    public Sprite? GetIconForCharacter(MissionHandler.Characters character, int iconIndex) =>
        charIconPairs.GetValueOrDefault(character)?.ElementAtOrDefault(iconIndex);
}
