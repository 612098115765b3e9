using System.Runtime.CompilerServices;

namespace CorvelleRun.Engine;

/// <summary>A corner of a triangle.</summary>
/// <param name="Color">As packed by <see cref="Engine.Color.Pack"/>.</param>
/// <param name="Uv">The place in the material's picture, from its bottom left.</param>
/// <param name="Outline">How far the corner is pushed out along its normal, in outline widths.</param>
/// <param name="Shine">Above 0 the strength of the highlight; below 0 how far the surface ignores the light.</param>
/// <param name="Joint">Which of a <see cref="JointedRenderer"/>'s joints carries it.</param>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default, float Outline = 0, float Shine = 0, float Joint = 0);

/// <summary>Triangles that one material draws. Seen from outside, their corners run clockwise.</summary>
public sealed record MeshPart(Vertex[] Vertices, ushort[] Indices, int MaterialSlot = 0);

/// <summary>Geometry, built from its recipe when it is first drawn. It never changes, so all boots can share it.</summary>
public sealed class Mesh(Func<MeshPart[]> build) : Asset
{
    static int count;

    Lazy<MeshPart[]>? parts;
    MeshPart[]? drawn;
    Task? background;
    StrongBox<Bounds>? bounds;

    /// <summary>Whether the vertices are at hand, so that reading <see cref="Parts"/> costs nothing.</summary>
    public bool IsBuilt => parts is { IsValueCreated: true };

    public MeshPart[] Parts => Recipe.Value;

    /// <summary>
    /// The parts as they are drawn: each one's material and indices, but no vertices, so that they outlast
    /// <see cref="ReleaseVertices"/> and a host can tell them apart by reference. Reading this builds the mesh the first time.
    /// </summary>
    public MeshPart[] Drawn => drawn ??= Array.ConvertAll(Parts, part => part with { Vertices = [] });

    public int TriangleCount => Drawn.Sum(part => part.Indices.Length) / 3;

    /// <summary>Reading this builds the mesh, so rules must not.</summary>
    public Bounds Bounds => (bounds ??= new(Measure(Parts))).Value;

    /// <summary>A simpler mesh that is drawn instead when all of this one is further away than <see cref="CoarseBeyond"/>.</summary>
    public Mesh? Coarse { get; init; }

    public float CoarseBeyond { get; init; } = 150;

    internal int Id { get; } = Interlocked.Increment(ref count);

    Lazy<MeshPart[]> Recipe => parts ?? LazyInitializer.EnsureInitialized(ref parts, () => new(Build));

    /// <summary>
    /// Spares a later frame the work. A recipe that throws does so again where the mesh is drawn. A build that starts only after the
    /// vertices were let go again does not bring them back.
    /// </summary>
    public void BuildInBackground() => background ??= BuildLater(Recipe);

    /// <summary>One of <see cref="Drawn"/> whole, built again if its vertices were let go.</summary>
    public MeshPart Whole(MeshPart drawnPart) => Parts[Array.IndexOf(Drawn, drawnPart)];

    /// <summary>Lets go of the geometry, which is built again if it is wanted again.</summary>
    public void Release()
    {
        parts = null;
        background = null;
        drawn = null;
    }

    /// <summary>
    /// Lets go of the vertices and keeps <see cref="Drawn"/>: for a host that holds its own copy of every part. Whatever reads the
    /// vertices again builds them again, but a build in the background is not asked for again until <see cref="Release"/>: the host
    /// needs none, and a far form drawn every frame would otherwise bring the vertices back.
    /// </summary>
    public void ReleaseVertices()
    {
        parts = null;
        background = Task.CompletedTask;
    }

    // Apart, so that a mesh already on its way allocates nothing: the capture would be made on entry, before the check.
    static Task BuildLater(Lazy<MeshPart[]> recipe) => Task.Run(() => recipe.Value);

    MeshPart[] Build()
    {
        try
        {
            return build();
        }
        catch (Exception cause)
        {
            throw new InvalidOperationException($"{this} cannot be built: {cause.Message}", cause);
        }
    }

    static Bounds Measure(MeshPart[] parts)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var part in parts)
            foreach (ref readonly var vertex in part.Vertices.AsSpan())
                (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return min.X <= max.X ? new(min, max) : default;
    }
}
