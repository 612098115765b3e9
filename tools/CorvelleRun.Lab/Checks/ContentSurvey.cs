using System.Reflection;
using CorvelleRun.Services;

namespace CorvelleRun.Lab;

/// <summary>One thing that can be wrong with the content. <c>lab check</c> runs every class that implements this.</summary>
public interface IContentCheck
{
    /// <returns>A line for each problem, naming where it is.</returns>
    IEnumerable<string> FindProblems(ContentSurvey content);
}

/// <summary>
/// Every scene and resource of a catalogue, and every screen of the services, built but dormant, in a world in which no frame runs.
/// </summary>
public sealed class ContentSurvey : IDisposable
{
    readonly HeadlessHost host;
    readonly List<string> buildFailures = [];

    public ContentSurvey(Catalogue catalogue)
    {
        Catalogue = catalogue;
        host = new(catalogue);
        foreach (var scene in catalogue.BaseScenes.Concat(catalogue.AdditiveScenes)) Build($"scene {scene.Name}", () => scene.Build());
        foreach (string path in catalogue.ResourcePaths) Build($"resource {path}", () => [Resources.Require<object>(path)]);
        foreach (var screen in Enum.GetValues<PlatformScreen>()) Build($"screen {screen}", () => [ServiceScreens.Templates.Build(screen)]);
        foreach (var page in Enum.GetValues<WebPage>()) Build($"page {page}", () => [ServiceScreens.Templates.Build(page)]);
    }

    public Catalogue Catalogue { get; }

    /// <summary>Each component and asset, also of the templates that only another's field leads to, with where it was found.</summary>
    public List<(string Place, object Thing)> Things { get; } = [];

    HashSet<object> Seen { get; } = new(ReferenceEqualityComparer.Instance);

    public IEnumerable<(string Place, T Thing)> All<T>() =>
        Things.Where(entry => entry.Thing is T).Select(entry => (entry.Place, (T)entry.Thing));

    public List<string> FindProblems() =>
        [.. buildFailures.Concat(Implementations.Of<IContentCheck>().SelectMany(check => check.FindProblems(this))).Distinct()];

    public void Dispose() => host.Dispose();

    void Build(string place, Func<IEnumerable<object>> build)
    {
        try
        {
            foreach (object thing in build()) Visit(place, thing);
        }
        catch (Exception exception)
        {
            buildFailures.Add($"{place} cannot be built: {exception.GetBaseException().Message}");
        }
    }

    void Visit(string place, object? thing)
    {
        if (thing is null or string or Delegate || thing.GetType() is { IsPrimitive: true } or { IsEnum: true } || !Seen.Add(thing)) return;
        if (thing is Node node)
        {
            foreach (var component in node.Root.FindAllBelow<Component>(includeInactive: true)) Visit(place, component);
        }
        else if (thing is System.Collections.IEnumerable items)
        {
            foreach (object? item in items) Visit(place, item);
        }
        else if (thing.GetType().Namespace?.StartsWith(nameof(CorvelleRun), StringComparison.Ordinal) == true || IsPair(thing.GetType()))
        {
            if (!thing.GetType().IsValueType) Things.Add((place, thing));
            foreach (var field in FieldsOf(thing.GetType())) Visit(place, field.GetValue(thing));
        }
    }

    static bool IsPair(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>);

    public static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(FieldsOf(type.BaseType));
}
