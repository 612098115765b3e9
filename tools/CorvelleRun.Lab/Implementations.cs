namespace CorvelleRun.Lab;

/// <summary>Finds the lab's checks, shot sets and benchmarks, so that adding one takes no more than writing its class.</summary>
static class Implementations
{
    public static IEnumerable<T> Of<T>(IReadOnlyCollection<string>? only = null) => typeof(Implementations).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .Where(type => only is not { Count: > 0 } || only.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
