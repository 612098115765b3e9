/*
 * Chooses which pickup takes a placeholder's place, by weighted chance. GetRandomTemplate gathers
 * entries in a borrowed list, thins them by the hero's rolls and then by the mission's, and picks
 * one of those left. The conditions on each variant hold the odds, and SpawnChance makes the
 * rolls. The result is null when no entry is left, so a caller must be ready for an empty spot.
 */
namespace CorvelleRun.Game;

/// <summary>A placeholder in a map that stands for a pickup, drawn to suit the hero and the mission, or for a chest that is due.</summary>
public sealed class DynamicSpawningCollectable : Component
{
    [Wired] public DynamicSpawningCollectableInfo[] collectables = [];

    public Node? GetRandomTemplate()
    {
        var level = PersistentData.CurrentLevel;
        bool isFirstLevel = level is { IsTutorial: true };
        using var borrowed = ScratchList<DynamicSpawningCollectableInfo>.Rent();
        var candidates = borrowed.Items;
        DynamicSpawningCollectableInfo? dueChest = null;
        foreach (var variant in collectables)
        {
            if (!variant.abTestConditions.Admits) continue;
            if (variant.template.Get<OldmaroChest>() is not null)
            {
                if (!SaveManager.Data.GetChestDropStatus()) continue;
                candidates.Add(dueChest = variant);
                // Variants listed after a due chest are not looked at, while those before it stay
                // in the draw, so the order of the array matters.
                break;
            }
            // On the tutorial level nothing enters here, which leaves a due chest as the only
            // possible result.
            foreach (var condition in variant.spawnConditions)
                if (!isFirstLevel && SpawnChance.Passes(condition.spawnChance)) candidates.Add(variant);
        }
        // Each entry rolls for itself, the chest's too: a variant that entered twice may lose one
        // entry and keep the other.
        candidates.RemoveAll(static variant => !variant.RollsInForHero());
        candidates.RemoveAll(static variant => variant.RollsOutForMission());

        var drawn = candidates.Count > 0 ? Rng.Gameplay.Pick(candidates) : null;
        if (dueChest is not null && drawn != dueChest) PersistentData.Instance.chestSpawnedAheadOfPlayer = false;
        if (drawn is not null) return drawn.template;

        string message = $"No collectables in pool: '{Node.Name}' allowed for environment: '{EnvironmentManager.Instance.envrionmentType}'";
        OperationalManager.Log(message, false, null, DebugLogType.Warning);
        return null;
    }
}

public sealed class DynamicSpawningCollectableInfo
{
    [Wired] public Node template = null!;

    /// <summary>The variant enters the draw once for each of these that it passes.</summary>
    public DynamicSpawningCollectableConditions[] spawnConditions = [];

    public IncludeCharactersConditions[] characterConditions = [];
    public IgnoreMissionTypeConditions[] missionTypeConditions = [];
    public AbTestConditions abTestConditions = new();

    /// <summary>
    /// One passed roll for a listed hero is enough. An empty list of conditions admits every hero,
    /// but conditions that do not name the hero keep the variant out.
    /// </summary>
    public bool RollsInForHero()
    {
        foreach (var condition in characterConditions)
        {
            var hero = condition.ignoreTransformations ? PersistentData.selectedCharacter : PersistentData.currentCharacter;
            foreach (var listed in condition.includedCharacters)
                if (listed == hero && SpawnChance.Passes(condition.chanceToInclude)) return true;
        }
        return characterConditions.Length == 0;
    }

    /// <summary>
    /// The shift brings the level's bit to the lowest place: with a mask of 5, index 2 gives 1 and
    /// matches, while index 1 gives 2, whose lowest bit is 0.
    /// </summary>
    public bool RollsOutForMission() => Array.Exists(
        missionTypeConditions,
        static condition => (condition.ignoreMissions >> PersistentData.CurrentLevel.MissionGoalTypeIndex & 1) != 0
            && SpawnChance.Passes(condition.chanceToIgnore));
}

public sealed class DynamicSpawningCollectableConditions
{
    public int spawnChance = 100;
}

public sealed class IncludeCharactersConditions
{
    public List<MissionHandler.Characters> includedCharacters = [];
    public int chanceToInclude = 100;

    /// <summary>Compare the hero who was chosen for the run, not the form that is running now.</summary>
    public bool ignoreTransformations = true;
}

public sealed class IgnoreMissionTypeConditions
{
    /// <summary>Bit i stands for the <see cref="MissionTypes"/> value i.</summary>
    public int ignoreMissions;

    public int chanceToIgnore = 100;
}
