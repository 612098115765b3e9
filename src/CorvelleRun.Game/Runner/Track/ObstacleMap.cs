using Newtonsoft.Json;

namespace CorvelleRun.Game;

// An obstacle map is a JSON text that lists what stands on one piece, and says when it may be used.
public sealed partial class Track
{
    const int CopiesPerUse = 4;
    const int CopiesPerVariant = 8;

    /// <summary>An obstacle at least this deep can be brushed from the side.</summary>
    const float SideDepth = 36;

    static readonly JsonSerializerSettings mapFormat = new() { NullValueHandling = NullValueHandling.Ignore };

    /// <summary>A cell of the grid, whose x runs along the track and whose y runs across it, and a height in world units.</summary>
    public record struct Vector2Int1Float(int x, int y, float z);

    public readonly record struct TemplateAndPosition(Vector3 position, Node template);

    public sealed class ObstacleConfigData
    {
        public int columnCount;
        public int rowCount;
        public bool isFlippable;
        public ObstacleInfo[] obstacles = [];
        public float minSpeed = 45;
        public float maxSpeed = 130;
        public bool canBeFirstExperience;
        public bool ignoreJump;
        public bool ignoreSlide;
        public bool ignoreMagnet;
        public bool ignoreMultiplier;
        public bool ignoreCiv;

        public sealed class ObstacleInfo
        {
            public string prefabName = "";
            public Vector2Int1Float pos;
            public float xBounds;
        }

        public TemplateAndPosition[] GetCachedObstacleConfigData(TextAsset file)
        {
            List<TemplateAndPosition> resolved = [];
            foreach (var entry in obstacles)
            {
                if (PersistentData.Instance.GetTrackObject(entry.prefabName) is { } template)
                    resolved.Add(new(GetGridElementPosition(entry.pos), template));
                else Log.Warning($"Could not find {entry.prefabName} in file {file.Name}");
            }
            return [.. resolved];
        }
    }

    /// <summary>A parsed map whose names have been resolved to templates.</summary>
    public sealed record CachedObstacleConfig(TemplateAndPosition[] array, ObstacleConfigData ocd, TextAsset textAsset) : IShared
    {
        public static void AddToDic(Node template, Dictionary<Node, int> counts) =>
            counts[template] = counts.GetValueOrDefault(template) + 1;

        /// <summary>Tells the shared pool how many copies of each object of this map to make ahead of time.</summary>
        public void SetPreinstValues(List<EnvironmentType> environmentsAllowed)
        {
            Dictionary<Node, int> counts = [];
            foreach (var (_, template) in array)
            {
                AddToDic(template, counts);
                template.Get<TrackObjectSpawner>()?.AddTemplatesToPreinst(counts);
            }

            var pool = MainObjRecycler.Instance.objectRecycler;
            foreach (var (template, count) in counts)
            {
                if (template.Get<DynamicSpawningObstacle>() is { } placeholder)
                    placeholder.GetAllAllowedObstacles(environmentsAllowed)
                        .ForEach(variant => pool.SetTemplateAndPreinstCount(variant, CopiesPerVariant));
                else pool.SetTemplateAndPreinstCount(template, count * CopiesPerUse);
            }
        }
    }

    /// <summary>Reads a map's text; a text that is not JSON throws a <see cref="JsonException"/>.</summary>
    public static ObstacleConfigData ParseMap(string text) => JsonConvert.DeserializeObject<ObstacleConfigData>(text, mapFormat) ?? new();

    public static string MapText(ObstacleConfigData map) => JsonConvert.SerializeObject(map);

    /// <summary>A map that cannot be read is reported and counts as an empty one.</summary>
    public static CachedObstacleConfig CreateCachedObstacle(TextAsset aFile)
    {
        ObstacleConfigData? map = null;
        try
        {
            map = ParseMap(aFile.Text);
        }
        catch (JsonException exception)
        {
            Log.Error($"The obstacle map {aFile.Name} cannot be read: {exception.Message}");
        }
        map ??= new();
        return new(map.GetCachedObstacleConfigData(aFile), map, aFile);
    }

    /// <summary>
    /// Whether a map holds an obstacle that a runner in the next lane can brush from the side, as it comes in these environments.
    /// Only a deep one can be: beside a short one the lane change carries the runner past it before the body meets its side.
    /// </summary>
    public static bool OffersSides(TextAsset file, List<EnvironmentType> environments) =>
        CreateCachedObstacle(file).array.Any(placed => placed.template.Get<DynamicSpawningObstacle>() is { } placeholder
            ? placeholder.GetAllAllowedObstacles(environments).Exists(HasDeepSide) : HasDeepSide(placed.template));

    static bool HasDeepSide(Node obstacle) => obstacle.FindAllBelow<BoxCollider>(includeInactive: true)
        .Exists(box => !box.IsTrigger && box.Node.Tag == Tags.Obstacle && box.Size.Z >= SideDepth);

    public static Vector3 GetGridElementPosition(Vector2Int1Float cell)
    {
        var (size, offset) = (Constants.Instance.obstacleGridCellSize, Constants.Instance.obstacleGridNormalizedOffset);
        return new((cell.y + offset.Y) * size.Y, cell.z, (cell.x + offset.X) * size.X);
    }
}
