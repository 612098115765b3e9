/*
 * Copies a tree in two steps: CopyShape makes the new nodes and components, then Redirect goes
 * through each component's fields, which may still point at the original's objects, and replaces
 * their values through CopyValue. The two call each other down the object graph, and the copies
 * map, one per Copy call, ties each original to its copy. What to do with a type's fields is
 * worked out once by MakePlan and cached for all copiers.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace CorvelleRun.Engine;

/// <summary>
/// Copies a tree. Records, collections and delegates are copied in depth, with links into the tree redirected to the copy.
/// Assets, texts and links that lead out of the tree are shared.
/// </summary>
sealed class TreeCopier
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Plan> plans = new();
    static readonly Func<object, object> shallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!.CreateDelegate<Func<object, object>>();

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    sealed record Plan(FieldInfo[] Links, FieldInfo[] Transient);

    public static Node Copy(Node original)
    {
        var copier = new TreeCopier();
        var copy = original.CopyShape(copier.copies);
        foreach (var component in copy.FindAllBelow<Component>(includeInactive: true)) copier.Redirect(component);
        return copy;
    }

    void Redirect(object copy)
    {
        var plan = plans.GetOrAdd(copy.GetType(), MakePlan);
        foreach (var field in plan.Links)
            if (field.GetValue(copy) is { } value) field.SetValue(copy, CopyValue(value));
        if (plan.Transient.Length == 0) return;
        // Transient fields take the value that a new object starts with, so a copied Signal has no
        // added listeners. A type with such fields therefore needs a constructor without
        // parameters, though it may be private.
        object fresh = Activator.CreateInstance(copy.GetType(), nonPublic: true)!;
        foreach (var field in plan.Transient) field.SetValue(copy, field.GetValue(fresh));
    }

    object? CopyValue(object? value)
    {
        if (value is null) return null;
        // Looked up first, so that two links to one object still meet in one copy, and links to
        // entities inside the tree lead to their copies. An entity that gets past this lies
        // outside.
        if (copies.TryGetValue(value, out object? known)) return known;
        var type = value.GetType();
        if (value is Entity || IsShared(type)) return value;
        if (value is Delegate listeners) return Delegate.Combine([.. listeners.GetInvocationList().Select(Retarget)]);
        if (value is Array array) return CopyArray(array);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>)) return CopyDictionary((IDictionary)value);

        // Entered in the map before its fields are followed, or a cycle of links would recurse
        // without end. A List comes this way too: its private item array is a link like any other.
        object copy = copies[value] = shallowCopy(value);
        Redirect(copy);
        return copy;
    }

    Delegate Retarget(Delegate listener)
    {
        // For a lambda the target is the object holding its captured variables, so these are
        // copied and redirected as well. A static method without a target stays as it is.
        object? target = CopyValue(listener.Target);
        return ReferenceEquals(target, listener.Target) ? listener : Delegate.CreateDelegate(listener.GetType(), target, listener.Method);
    }

    Array CopyArray(Array array)
    {
        if (array.Length == 0) return array;
        var copy = (Array)(copies[array] = array.Clone());
        if (array.Rank == 1 && !IsShared(array.GetType().GetElementType()!))
            for (int i = 0; i < copy.Length; i++) copy.SetValue(CopyValue(copy.GetValue(i)), i);
        return copy;
    }

    // Rebuilt, since redirected keys hash differently.
    IDictionary CopyDictionary(IDictionary table)
    {
        var type = table.GetType();
        var copy = (IDictionary)(copies[table] = Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(table))!);
        foreach (DictionaryEntry entry in table) copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    /// <summary>
    /// Primitives must be ruled out before the last test, since an int itself holds a field of type
    /// int. That test shares structs without links, such as a Vector3 with its three floats.
    /// </summary>
    static bool IsShared(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsAssignableTo(typeof(IShared))
        || type.IsAssignableTo(typeof(MemberInfo)) || (type.IsValueType && plans.GetOrAdd(type, MakePlan).Links.Length == 0);

    static Plan MakePlan(Type type)
    {
        List<FieldInfo> fields = [];
        // Reflection leaves out the private fields of base types, so each level is asked for its
        // own. Component and what lies above it are left alone.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            fields.AddRange(level.GetFields(OwnFields));
        var transient = fields.FindAll(field => field.IsDefined(typeof(TransientAttribute)) || IsEvent(field));
        return new([.. fields.Except(transient).Where(field => !IsShared(field.FieldType))], [.. transient]);
    }

    // Whoever subscribed to a component's event at run time meant the original.
    static bool IsEvent(FieldInfo field) =>
        field.DeclaringType!.IsAssignableTo(typeof(Component)) && field.IsDefined(typeof(CompilerGeneratedAttribute))
        && field.DeclaringType.GetEvent(field.Name, OwnFields) is not null;
}

/// <summary>Marks a type whose objects are shared between a tree and its copies.</summary>
public interface IShared;
