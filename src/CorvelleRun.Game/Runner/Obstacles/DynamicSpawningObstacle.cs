/*
 * Chooses which obstacle takes a placeholder's place, and loads the templates for it.
 * GetAllAllowedObstacles fills in missing templates from their paths without rolling;
 * GetRandomTemplate only reads them, so a variant that has just a path must be loaded first. The
 * draw rolls for the environment and then for the mission, and the mission's verdict is dropped
 * when it would leave nothing. AbTestConditions and SpawnChance serve the draw of pickups as well.
 */
namespace CorvelleRun.Game;

/// <summary>A placeholder in a map that stands for one of several obstacles, drawn to suit the piece and the mission.</summary>
public sealed class DynamicSpawningObstacle : Component
{
    [Wired] public DynamicSpawningObstacleInfo[] obstacles = [];

    /// <summary>
    /// Both halves must agree: a goal type matches only while the current level is of the class
    /// with the same name. Without a level the answer is false.
    /// </summary>
    public static bool MissionIgnoreMatch(MissionGoalType missionType) => (missionType, PersistentData.CurrentLevel) switch
    {
        (MissionGoalType.JumpOverObstacles, JumpOverObstacles) or (MissionGoalType.SlideUnderObstacles, SlideUnderObstacles) => true,
        _ => false,
    };

    public Node? GetRandomTemplate(EnvironmentType trackEnvironmentType)
    {
        using var borrowed = ScratchList<DynamicSpawningObstacleInfo>.Rent();
        using var suiting = ScratchList<DynamicSpawningObstacleInfo>.Rent();
        var (candidates, suited) = (borrowed.Items, suiting.Items);
        foreach (var variant in obstacles)
            if (variant.abTestConditions.Admits && variant.RollsFor(trackEnvironmentType)) candidates.Add(variant);

        // The mission's rolls fill a second list, so that the first survives as the fallback if
        // they reject everything.
        foreach (var variant in candidates)
            if (!variant.RollsOutForMission()) suited.Add(variant);
        if (suited.Count > 0) return Rng.Gameplay.Pick(suited).template;

        Report("No mission specific obstacles remaining, will spawn obstacle without mission specifin condition");
        if (candidates.Count > 0) return Rng.Gameplay.Pick(candidates).template;

        Report($"No obsatcles in pool: '{Node.Name}' allowed for environment: '{EnvironmentManager.Instance.envrionmentType}'");
        return null;
    }

    /// <summary>Loads and lists every variant that can come in these environments, whatever its chances.</summary>
    public List<Node> GetAllAllowedObstacles(List<EnvironmentType> environmentsAllowedInCurrentLevel)
    {
        List<Node> allowed = [];
        foreach (var variant in obstacles.Where(variant => variant.abTestConditions.Admits))
        {
            if (!variant.spawnConditions.Any(condition => condition.environments.Any(environmentsAllowedInCurrentLevel.Contains))) continue;
            if (variant.Load() is { } template) allowed.Add(template);
            else Log.Error($"Dynamic Obstacle:: {Node.Name}: {variant.templateName} not found at path {variant.loadPath}");
        }
        return allowed;
    }

    static void Report(string message) => OperationalManager.Log(message, false, null, DebugLogType.Error);
}

public sealed class DynamicSpawningObstacleInfo
{
    /// <summary>Every <see cref="loadPath"/> begins with this; the rest is the resource's path.</summary>
    public const string ResourceFolder = "Content/Runner/Resources/";

    public string templateName = "";
    public Node? template;
    [Wired] public DynamicSpawningObstacleConditions[] spawnConditions = [];
    public IgnoreMissionConditions[] missionConditions = [];
    public AbTestConditions abTestConditions = new();
    public string loadPath = "";

    /// <summary>
    /// A loaded template is kept for later calls, while a failed load leaves null and is tried
    /// again next time. The folder is cut off by its length alone, and a path no longer than that
    /// gives null.
    /// </summary>
    public Node? Load() =>
        template ??= loadPath.Length > ResourceFolder.Length ? Resources.Load<Node>(loadPath[ResourceFolder.Length..]) : null;

    /// <summary>
    /// Each listing of the environment rolls until one passes, so two listings that each pass half
    /// the time let the variant in 75 times in 100. Unlike a pickup, it still enters the draw only
    /// once.
    /// </summary>
    public bool RollsFor(EnvironmentType environment)
    {
        foreach (var condition in spawnConditions)
            foreach (var listed in condition.environments)
                if (listed == environment && SpawnChance.Passes(condition.spawnChance)) return true;
        return false;
    }

    public bool RollsOutForMission() => Array.Exists(
        missionConditions,
        static condition =>
            DynamicSpawningObstacle.MissionIgnoreMatch(condition.ignoredByMission) && SpawnChance.Passes(condition.chanceToIgnore));
}

public sealed class DynamicSpawningObstacleConditions
{
    public EnvironmentType[] environments = [];
    public int spawnChance = 100;
}

public enum MissionGoalType { JumpOverObstacles, SlideUnderObstacles }

public sealed class IgnoreMissionConditions
{
    public MissionGoalType ignoredByMission;
    public int chanceToIgnore = 100;
}

/// <summary>The experiment group that a variant belongs to.</summary>
public sealed class AbTestConditions
{
    const string EveryGroup = "None";

    public string abGroupKey = EveryGroup;

    /// <summary>
    /// The default key admits everybody; any other must equal the configured key exactly, case
    /// included.
    /// </summary>
    public bool Admits => abGroupKey == EveryGroup || abGroupKey == Constants.Config.ObstaclesAbGroupKey;
}

/// <summary>
/// The roll runs from 0 to 99 and may equal the percentage, so 49 passes 50 rolls in 100, and 99
/// already passes them all.
/// </summary>
static class SpawnChance
{
    /// <summary>Even a chance of 0 passes one roll in a hundred.</summary>
    public static bool Passes(int percent) => percent >= Rng.Gameplay.Range(0, 100);
}
