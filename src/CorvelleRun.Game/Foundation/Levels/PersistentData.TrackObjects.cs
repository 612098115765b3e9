/*
 * Keeps one table, by node name, of the templates that can be laid on the track. LoadTrackObjects
 * and LoadObstacles each fill it once from their folder, and GetTrackObject reads it.
 * ClearTrackObjects empties it so that both can load again.
 */
namespace CorvelleRun.Game;

// The templates that obstacle maps name. Of two with one name, the first is kept.
public sealed partial class PersistentData
{
    public const string AllTrackObjectsFolder = "AllTrackObjects";
    public const string TrackObjectsFolder = AllTrackObjectsFolder + "/TrackObjects";
    public const string DynamicObstaclesFolder = AllTrackObjectsFolder + "/Obstacles/DynamicObstacles";

    readonly Dictionary<string, Node> TemplateNameAndTrackObjectPair = [];
    bool hasLoadedTrackObjects, hasLoadedObstacles;

    public void LoadTrackObjects()
    {
        if (hasLoadedTrackObjects) return;
        foreach (var template in Resources.LoadAll<Node>(TrackObjectsFolder)) AddTrackObject(template);
        // Set only after the loop, so a load that threw is tried again; names already added are
        // simply kept.
        hasLoadedTrackObjects = true;
    }

    /// <summary>Adds the dynamic obstacles, and those of their variants that suit the level's environments.</summary>
    public void LoadObstacles(List<EnvironmentType> environmentTypes)
    {
        // Until ClearTrackObjects is called, a later call with other environments adds nothing.
        if (hasLoadedObstacles) return;
        foreach (var template in Resources.LoadAll<Node>(DynamicObstaclesFolder))
        {
            AddTrackObject(template);
            if (template.Get<DynamicSpawningObstacle>() is not { } obstacle) continue;
            foreach (var variant in obstacle.GetAllAllowedObstacles(environmentTypes)) AddTrackObject(variant);
        }
        hasLoadedObstacles = true;
    }

    /// <summary>
    /// Loads the track objects on demand but not the obstacles, which are found only after
    /// LoadObstacles. An unknown name gives null.
    /// </summary>
    public Node? GetTrackObject(string aPath)
    {
        LoadTrackObjects();
        return TemplateNameAndTrackObjectPair.GetValueOrDefault(aPath);
    }

    public void ClearTrackObjects()
    {
        TemplateNameAndTrackObjectPair.Clear();
        // The flags must fall with the table, or the loaders would return early and leave it
        // empty.
        hasLoadedTrackObjects = hasLoadedObstacles = false;
    }

    void AddTrackObject(Node template) => TemplateNameAndTrackObjectPair.TryAdd(template.Name, template);
}
