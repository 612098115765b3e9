namespace CorvelleRun.Engine;

/// <summary>Templates and assets by path. Asking a template for a component type gives that component of its top node.</summary>
public static class Resources
{
    static readonly PerBoot<Dictionary<string, object>> built = new(() => new(StringComparer.OrdinalIgnoreCase));

    public static T? Load<T>(string path) where T : class
    {
        if (!built.Value.TryGetValue(path, out object? resource))
        {
            if (World.Current.Catalogue.ResourceRecipe(path) is not { } recipe) return null;
            resource = built.Value[path] = recipe();
            string name = path[(path.LastIndexOf('/') + 1)..];
            if (resource is Node node) node.Name = name;
            else if (resource is Asset { Name: "" } asset) asset.Name = name;
        }
        return resource as T ?? (resource as Node)?.Get<T>();
    }

    /// <summary>As <see cref="Load"/>, for a resource that must be there: its absence is an error that names the path.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at the resource path \"{path}\".");

    /// <summary>The paths at any depth under a folder, in the catalogue's order. Nothing is built.</summary>
    public static IEnumerable<string> PathsUnder(string folder) => World.Current.Catalogue.ResourcePaths
        .Where(path => folder == "" || path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.OrdinalIgnoreCase));

    public static List<T> LoadAll<T>(string folder) where T : class => [.. PathsUnder(folder).Select(Load<T>).OfType<T>()];
}
