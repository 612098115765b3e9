/*
 * Shortens common steps on vectors, node trees, labels and lists. The vector methods return a
 * changed copy, so a caller must use the result; the others, apart from NameWithPath, change what
 * they are given.
 */
namespace CorvelleRun.Game;

/// <summary>Small conveniences on vectors, nodes and lists.</summary>
public static class Extensions
{
    public static Vector2 Add(this Vector2 vector, float x, float y) => vector + new Vector2(x, y);

    public static Vector3 Add(this Vector3 vector, float x, float y, float z) => vector + new Vector3(x, y, z);

    public static Vector2 SetX(this Vector2 vector, float v) => vector with { X = v };

    public static Vector2 SetY(this Vector2 vector, float v) => vector with { Y = v };

    public static Vector3 SetX(this Vector3 vector, float v) => vector with { X = v };

    public static Vector3 SetY(this Vector3 vector, float v) => vector with { Y = v };

    public static Vector3 SetZ(this Vector3 vector, float v) => vector with { Z = v };

    /// <summary>They go at the end of the frame.</summary>
    public static void DestroyChildren(this Node node)
    {
        foreach (var child in node.Children) child.Destroy();
    }

    /// <summary>"Child &lt; Parent &lt; Root".</summary>
    public static string NameWithPath(this Node node) => node.Parent is null ? node.Name : $"{node.Name} < {node.Parent.NameWithPath()}";

    /// <summary>
    /// Assigns every time, without comparing with the current state first.
    /// </summary>
    public static void SetActiveIfNecessary(this Node node, bool active) => node.Active = active;

    public static void SetText(this IEnumerable<Label> labels, string text)
    {
        foreach (var label in labels) label.Text = text;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        // Each pass fixes the item at n, drawn from those not yet fixed; k may equal n, so an item
        // can stay where it is. Four items take three draws from the gameplay generator, an empty
        // or single-item list none.
        for (int n = list.Count - 1; n > 0; n--)
        {
            int k = Rng.Gameplay.Range(0, n + 1);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
