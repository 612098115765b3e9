namespace CorvelleRun.Engine;

/// <summary>Data that trees refer to and share, rather than own: meshes, clips, pictures, tables of settings.</summary>
public abstract class Asset : IShared
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {Name}";
}

public sealed class TextAsset(string text) : Asset
{
    public string Text => text;
}

/// <summary>Builds the dormant top-level nodes of a scene, anew for every load.</summary>
public sealed record SceneRecipe(string Name, Func<IEnumerable<Node>> Build);

/// <summary>All that a game consists of, as recipes. Nothing is built until it is asked for, so one catalogue serves every boot.</summary>
public sealed class Catalogue
{
    readonly List<SceneRecipe> baseScenes = [];
    readonly Dictionary<string, SceneRecipe> additiveScenes = [];
    readonly OrderedDictionary<string, Func<object>> resources = new(StringComparer.OrdinalIgnoreCase);

    public CollisionMatrix Collisions { get; } = new();
    public IReadOnlyList<SceneRecipe> BaseScenes => baseScenes;
    public IEnumerable<SceneRecipe> AdditiveScenes => additiveScenes.Values;
    public IEnumerable<string> ResourcePaths => resources.Keys;

    /// <summary>Adds the base scene with the next index.</summary>
    public void AddBaseScene(string name, Func<IEnumerable<Node>> build) => baseScenes.Add(new(name, build));

    public void AddAdditiveScene(string name, Func<IEnumerable<Node>> build) => additiveScenes.Add(name, new(name, build));

    /// <summary>Adds a template or an asset. It is built at most once a boot, and named after the last step of its path.</summary>
    public void AddResource(string path, Func<object> build) => resources.Add(path, build);

    internal SceneRecipe BaseScene(int index) =>
        baseScenes.ElementAtOrDefault(index) ?? throw new InvalidOperationException($"There is no scene {index}.");

    internal SceneRecipe AdditiveScene(string name) =>
        additiveScenes.GetValueOrDefault(name) ?? throw new InvalidOperationException($"There is no scene named \"{name}\".");

    internal Func<object>? ResourceRecipe(string path) => resources.GetValueOrDefault(path);
}
