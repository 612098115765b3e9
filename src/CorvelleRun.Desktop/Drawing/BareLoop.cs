using Raylib_cs;

namespace CorvelleRun.Desktop;

/// <summary>
/// The yardstick for the renderer's speed: the meshes that a world's main camera sees at one moment, drawn by Raylib's own
/// <c>DrawMesh</c> with the least shader that gives the toon look. It has no logic, sky, shadows, particles or interface.
/// </summary>
public sealed class BareLoop : IDisposable
{
    const string VertexShader = """
        #version 330
        in vec3 vertexPosition, vertexNormal;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 matModel, matView, matProjection;
        out vec4 color, light;
        out float shine;
        void main() {
            vec3 at = (matView * matModel * vec4(vertexPosition, 1)).xyz, facing = normalize(mat3(matView) * mat3(matModel) * vertexNormal);
            vec3 sun = vec3(-0.4, 0.56, -0.72), toEye = normalize(-at);
            at += facing * vertexTexCoord.x * 0.06 + vec3(0.00008, -0.00016, 0) * at.z * at.z;
            light = vec4(dot(facing, sun), 1.0 - dot(facing, toEye), dot(facing, normalize(sun + toEye)), smoothstep(96.0, 480.0, at.z));
            color = vertexColor;
            shine = vertexTexCoord.y;
            gl_Position = matProjection * vec4(at, 1);
        }
        """;

    const string FragmentShader = """
        #version 330
        in vec4 color, light;
        in float shine;
        out vec4 pixel;
        float band(float edge, float value) { return clamp((value - edge) * 16.0, 0.0, 1.0); }
        void main() {
            vec3 lit = color.rgb * mix(mix(vec3(0.76), vec3(0.94), band(0.02, light.x)), vec3(1.03), band(0.42, light.x));
            lit += band(0.68, light.y) * 0.1 + band(0.93, light.z) * max(shine, 0.0) * 0.5;
            pixel = vec4(mix(mix(lit, color.rgb, max(-shine, 0.0)), vec3(0.9), light.w), 1);
        }
        """;

    readonly List<(Raylib_cs.Mesh Mesh, Matrix4x4 Place, bool IsMirrored)> things = [];
    readonly Dictionary<MeshPart, Raylib_cs.Mesh> uploaded = new(ReferenceEqualityComparer.Instance);
    readonly List<Raylib_cs.Mesh> posed = [];
    readonly Raylib_cs.Material material = Raylib.LoadMaterialDefault();
    Matrix4x4 view, projection;

    /// <summary>Needs an open <see cref="GameWindow"/>.</summary>
    public BareLoop(World world)
    {
        material.Shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        world.Present(passes =>
            Take(passes.Find(pass => pass.Camera.IsMain) ?? throw new InvalidOperationException("There is no main camera.")));
    }

    public void DrawFrame()
    {
        new Surface(0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight()).Bind();
        Surface.Clear(Color.White);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        foreach (var (mesh, place, isMirrored) in things)
        {
            ScenePainter.CullInsides(isMirrored);
            Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(place));
        }
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        foreach (var mesh in uploaded.Values.Concat(posed)) Raylib.UnloadMesh(mesh);
        Raylib.UnloadMaterial(material);
    }

    void Take(CameraPass pass)
    {
        (view, projection) = (pass.View, ScenePainter.Projection(pass.Camera));
        foreach (var batch in pass.Batches)
        {
            if (batch.Part is not { } part) continue;
            Placement[] places = [.. pass.Placements.Slice(batch.First, batch.Count)];
            if (batch.IsJointed)
            {
                posed.Add(Upload(part, vertex => places[(int)vertex.Joint].Matrix));
                things.Add((posed[^1], Matrix4x4.Identity, batch.IsMirrored));
                continue;
            }
            if (!uploaded.ContainsKey(part)) uploaded[part] = Upload(part, _ => Matrix4x4.Identity);
            things.AddRange(places.Select(place => (uploaded[part], place.Matrix, batch.IsMirrored)));
        }
    }

    static Raylib_cs.Mesh Upload(MeshPart part, Func<Vertex, Matrix4x4> poseOf)
    {
        var mesh = new Raylib_cs.Mesh(part.Vertices.Length, part.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocIndices();
        foreach (var (i, vertex) in part.Vertices.Index())
        {
            mesh.VerticesAs<Vector3>()[i] = Vector3.Transform(vertex.Position, poseOf(vertex));
            mesh.NormalsAs<Vector3>()[i] = Vector3.TransformNormal(vertex.Normal, poseOf(vertex));
            mesh.TexCoordsAs<Vector2>()[i] = new(vertex.Outline, vertex.Shine);
            mesh.ColorsAs<uint>()[i] = vertex.Color;
        }
        part.Indices.CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
