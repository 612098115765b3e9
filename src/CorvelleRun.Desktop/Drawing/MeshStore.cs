using Raylib_cs;

namespace CorvelleRun.Desktop;

/// <summary>Vertices and indices in OpenGL's hands.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint array, vertexBuffer, indexBuffer;

    public GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices, bool isRewritten = false)
    {
        array = Rlgl.LoadVertexArray();
        Bind();
        fixed (Vertex* first = vertices) vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(Vertex), isRewritten);
        fixed (ushort* first = indices) indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);

        // Position, normal, colour, place in the picture, and the three numbers of the finish: the order of Vertex and of the shader.
        int offset = 0;
        uint location = 0;
        foreach (var (count, isBytes) in (ReadOnlySpan<(int, bool)>)[(3, false), (3, false), (4, true), (2, false), (3, false)])
        {
            Rlgl.SetVertexAttribute(location, count, isBytes ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT, isBytes, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(location++);
            offset += isBytes ? count : count * sizeof(float);
        }
    }

    public void Bind() => Rlgl.EnableVertexArray(array);

    public void Rewrite(ReadOnlySpan<Vertex> vertices)
    {
        fixed (Vertex* first = vertices) Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(Vertex), 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}

/// <summary>
/// Uploads meshes when they are first drawn, and then lets go of their vertices, which OpenGL holds from then on. One that no recent
/// scene has used is freed, and so is the rest of its geometry.
/// </summary>
sealed class MeshStore : IDisposable
{
    /// <summary>Enough for a level's meshes to outlast a visit to the menu.</summary>
    const int ScenesKept = 2;

    readonly Dictionary<Mesh, Entry> entries = [];
    int sceneNumber;

    sealed class Entry
    {
        public Dictionary<MeshPart, GpuMesh> Uploaded { get; } = new(ReferenceEqualityComparer.Instance);
        public int LastScene { get; set; }
        public bool IsWhole { get; set; }
    }

    public int Count => entries.Count;

    /// <param name="part">One of the mesh's <see cref="Mesh.Drawn"/> parts.</param>
    public GpuMesh Get(Mesh mesh, MeshPart part)
    {
        var entry = Touch(mesh);
        if (entry.Uploaded.TryGetValue(part, out var known)) return known;
        var whole = mesh.Whole(part);
        var gpu = entry.Uploaded[part] = new(whole.Vertices, whole.Indices);
        if (entry.Uploaded.Count == mesh.Drawn.Length)
        {
            entry.IsWhole = true;
            mesh.ReleaseVertices();
        }
        return gpu;
    }

    /// <summary>Builds meshes on other threads, so that no frame has to when they come into view.</summary>
    public void Prepare(IEnumerable<Mesh> meshes)
    {
        foreach (var mesh in meshes.Distinct())
            if (!Touch(mesh).IsWhole) mesh.BuildInBackground();
    }

    public void BeginScene()
    {
        sceneNumber++;
        foreach (var (mesh, entry) in entries)
            if (sceneNumber - entry.LastScene > ScenesKept) Free(mesh, entry);
    }

    public void Dispose()
    {
        foreach (var (mesh, entry) in entries) Free(mesh, entry);
    }

    Entry Touch(Mesh mesh)
    {
        if (!entries.TryGetValue(mesh, out var entry)) entries[mesh] = entry = new();
        entry.LastScene = sceneNumber;
        return entry;
    }

    void Free(Mesh mesh, Entry entry)
    {
        foreach (var uploaded in entry.Uploaded.Values) uploaded.Dispose();
        entries.Remove(mesh);
        mesh.Release();
    }
}
