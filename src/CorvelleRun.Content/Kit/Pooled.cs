namespace CorvelleRun.Content;

/// <summary>A template that goes through a pool. Pools know a template by its identity, so it is a resource, built once a boot.</summary>
public sealed record Pooled(string Path, Func<Node> Build)
{
    public Node Template => Resources.Require<Node>(Path);

    public static implicit operator Node(Pooled pooled) => pooled.Template;

    public static void AddTo(Catalogue catalogue, params IEnumerable<Pooled> templates)
    {
        foreach (var template in templates) catalogue.AddResource(template.Path, template.Build);
    }
}
