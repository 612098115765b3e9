using System.Diagnostics.CodeAnalysis;

namespace CorvelleRun.Engine;

/// <summary>A node or a component. Once destroyed it stays callable, but <see cref="EntityExtensions.Exists"/> says it is gone.</summary>
public abstract class Entity
{
    internal bool IsDestroyed { get; set; }

    /// <summary>Destroys this at the end of the frame, or of the frame that lies <paramref name="delay"/> scaled seconds ahead.</summary>
    public void Destroy(float delay = 0) => World.Current.Scenes.DestroyLater(this, delay);

    public abstract void DestroyNow();
}

public static class EntityExtensions
{
    /// <summary>The one way to ask whether a link leads anywhere: false for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}

/// <summary>Marks a field that content must set. The content check reports one that is null, empty or holds a null.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WiredAttribute : Attribute;

/// <summary>Marks a field that a copy does not take over: there it has the value of a newly constructed object.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
