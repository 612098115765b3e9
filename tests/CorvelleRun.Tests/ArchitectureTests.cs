using System.Reflection;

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
}
