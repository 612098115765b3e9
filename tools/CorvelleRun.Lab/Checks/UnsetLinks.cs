using System.Collections;

namespace CorvelleRun.Lab;

/// <summary>Fields that content must set, and has left null, empty or holding a null.</summary>
public sealed class UnsetLinks : IContentCheck
{
    public IEnumerable<string> FindProblems(ContentSurvey content) =>
        from entry in content.Things
        from field in ContentSurvey.FieldsOf(entry.Thing.GetType())
        where field.IsDefined(typeof(WiredAttribute), inherit: false) && IsUnset(field.GetValue(entry.Thing))
        select $"{entry.Place}: {field.Name} of {entry.Thing} is not set";

    static bool IsUnset(object? value) => value switch
    {
        null or "" or ICollection { Count: 0 } => true,
        IEnumerable items => items.Cast<object?>().Contains(null),
        _ => false,
    };
}
