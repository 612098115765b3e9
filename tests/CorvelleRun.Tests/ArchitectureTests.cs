using System.Reflection;
using System.Reflection.Emit;

namespace CorvelleRun.Tests;

public class ArchitectureTests
{
    [Fact]
    public void NoStaticOfTheRulesOrServicesCarriesStateFromOneBootToTheNext()
    {
        Type[] projects = [typeof(GameController), typeof(Services.DesktopServices)];
        var carriers =
            from type in projects.SelectMany(project => project.Assembly.GetTypes())
            where !type.Name.StartsWith('<')
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsLiteral
            where !field.IsInitOnly || field.FieldType.IsAssignableTo(typeof(Entity)) || field.FieldType.Name.StartsWith(nameof(Signal))
            select $"{type.Name}.{field.Name}";

        Assert.Empty(carriers);
    }

    /// <summary>
    /// Content builds, dresses and wires; the rules are the game's. <see cref="ContentReach"/> holds the short lists of what content
    /// may read of the game's state, and names, with the class and the member, whatever else it reads, writes or calls.
    /// </summary>
    [Fact]
    public void ContentOnlyLooksSoundsAndWires()
    {
        var found = ContentReach.Beyond(typeof(GameContent).Assembly).ToList();

        Assert.True(found.Count == 0, ContentReach.Explain(found));
    }

    /// <summary>
    /// The services answer the game's interfaces and know none of its managers: no class of Game that keeps the game's state, be
    /// it a singleton, found through its static Instance, or a static class with static fields. Their nested types, such as the
    /// enumerations that the interfaces speak of, may be named.
    /// </summary>
    [Fact]
    public void TheServicesNameNoManagerOfTheGame()
    {
        var game = typeof(GameController).Assembly;
        var named =
            from type in typeof(Services.DesktopServices).Assembly.GetTypes()
            from used in ReferenceScan.WithGenerated(type).SelectMany(ReferenceScan.Bodies).SelectMany(ReferenceScan.Uses)
                .Select(use => use.Member as Type ?? use.Member.DeclaringType).Append(type.BaseType)
            where used is not null && used.Assembly == game && IsManager(used)
            select $"{type.Name} names {used.Name}";

        Assert.Empty(named.Distinct());

        static bool IsManager(Type type) =>
            type.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy) is not null
            || type is { IsAbstract: true, IsSealed: true }
            && type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).Any(field => !field.IsLiteral);
    }
}
