using Raylib_cs;

namespace CorvelleRun.Desktop;

/// <summary>
/// The yardstick for the renderer's speed: the meshes that a world's main camera sees at one moment, each copy drawn by Raylib's own
/// <c>DrawMesh</c> with its material's variant of the surface shader, so that every pixel costs what it costs the game. It has no
/// logic, batching, sky, shadows, particles or interface.
/// </summary>
public sealed class BareLoop : IDisposable
{
    /// <summary>A mild light, so that what the loop draws can be looked at; it costs the shader the same as any other.</summary>
    static readonly Vector3[] plainBands = [new(0.76f), new(0.94f), new(1.03f)];

    readonly record struct Thing(Raylib_cs.Mesh Mesh, ShaderProgram Program, Vector4[] Place, bool IsMirrored, bool IsBlended);

    readonly List<Thing> things = [];
    readonly Dictionary<MeshPart, Raylib_cs.Mesh> uploaded = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<MeshPart, MeshPart> wholes = new(ReferenceEqualityComparer.Instance);
    readonly List<Raylib_cs.Mesh> posed = [];
    readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];
    Raylib_cs.Material material = Raylib.LoadMaterialDefault();
    CameraPass? pass;

    /// <summary>Makes the world's main camera's meshes, as they are now, the ones that <see cref="DrawFrame"/> draws.</summary>
    /// <remarks>Needs an open <see cref="GameWindow"/>.</remarks>
    public void Take(World world)
    {
        foreach (var mesh in posed) Raylib.UnloadMesh(mesh);
        posed.Clear();
        things.Clear();
        world.MakeCurrent();
        world.Present(passes => Take(passes.Find(one => one.Camera.IsMain) ?? throw new InvalidOperationException("There is no main camera.")));
    }

    public void DrawFrame()
    {
        var window = new Surface(0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        window.Bind();
        Surface.Clear(Color.White);
        if (pass is not null)
        {
            var viewProjection = pass.View * ScenePainter.Projection(pass.Camera);
            foreach (var program in programs.Values) SetView(program, pass, viewProjection);
        }
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        foreach (var thing in things)
        {
            if (thing.IsBlended) Rlgl.EnableColorBlend();
            else Rlgl.DisableColorBlend();
            ScenePainter.CullInsides(thing.IsMirrored);
            thing.Program.Use();
            thing.Program.Set(Uniform.Places, thing.Place);
            material.Shader = thing.Program.Shader;
            Raylib.DrawMesh(thing.Mesh, material, Matrix4x4.Identity);
        }
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        foreach (var mesh in uploaded.Values.Concat(posed)) Raylib.UnloadMesh(mesh);
        foreach (var program in programs.Values) program.Dispose();
        // The shaders are the programs' to unload, not the material's.
        material.Shader = new() { Id = Rlgl.GetShaderIdDefault() };
        Raylib.UnloadMaterial(material);
    }

    static void SetView(ShaderProgram program, CameraPass pass, in Matrix4x4 viewProjection)
    {
        ScenePainter.SetView(program, pass, viewProjection);
        program.Set(Uniform.TowardsSun, pass.Lightings.IsEmpty ? Vector3.UnitY : pass.Lightings[0].TowardsSun);
        program.Set(Uniform.Bands, plainBands);
        program.Set(Uniform.Tint, Vector4.One);
        program.Set(Uniform.Cover, 1f);
        program.Set(Uniform.Bend, new Vector4(pass.Bend, pass.Eye.Z, pass.Horizon));
        program.Set(Uniform.FogRange, pass.Fog is { } fog ? new Vector3(fog.Start, MathF.Max(fog.End, fog.Start + 1), 1) : Vector3.Zero);
        program.Set(Uniform.FogColor, pass.Fog?.Color.ToVector().AsVector3() ?? Vector3.Zero);
    }

    void Take(CameraPass seen)
    {
        pass = seen;
        foreach (var batch in seen.Batches)
        {
            if (batch.Part is not { } part) continue;
            // The game's store lets go of the vertices once it has uploaded them, so this keeps its own.
            if (!wholes.TryGetValue(part, out var whole)) wholes[part] = whole = batch.Mesh!.Whole(part);
            var features = ScenePainter.FeaturesOf(batch.Material);
            if (!programs.TryGetValue(features, out var program)) programs[features] = program = new(features, AttributeSlots.Raylibs);
            bool isBlended = (features & ShaderFeatures.Blended) != 0;
            var places = seen.Placements.Slice(batch.First, batch.Count);
            if (batch.IsJointed)
            {
                var joints = new Matrix4x4[places.Length];
                for (int i = 0; i < joints.Length; i++) joints[i] = places[i].Matrix;
                posed.Add(Upload(whole, vertex => joints[(int)vertex.Joint]));
                things.Add(new(posed[^1], program, Rows(new(Matrix4x4.Identity, Color.White)), batch.IsMirrored, isBlended));
                continue;
            }
            if (!uploaded.TryGetValue(part, out var mesh)) uploaded[part] = mesh = Upload(whole, _ => Matrix4x4.Identity);
            foreach (var place in places) things.Add(new(mesh, program, Rows(place), batch.IsMirrored, isBlended));
        }
    }

    /// <summary>A placement as the shader reads it: three rows of its matrix, then its tint.</summary>
    static Vector4[] Rows(Placement place)
    {
        var matrix = Matrix4x4.Transpose(place.Matrix);
        return [matrix.X, matrix.Y, matrix.Z, place.Tint.ToVector()];
    }

    static Raylib_cs.Mesh Upload(MeshPart part, Func<Vertex, Matrix4x4> poseOf)
    {
        var mesh = new Raylib_cs.Mesh(part.Vertices.Length, part.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocTexCoords2();
        mesh.AllocColors();
        mesh.AllocIndices();
        foreach (var (i, vertex) in part.Vertices.Index())
        {
            mesh.VerticesAs<Vector3>()[i] = Vector3.Transform(vertex.Position, poseOf(vertex));
            mesh.NormalsAs<Vector3>()[i] = Vector3.TransformNormal(vertex.Normal, poseOf(vertex));
            mesh.TexCoordsAs<Vector2>()[i] = vertex.Uv;
            mesh.TexCoords2As<Vector2>()[i] = new(vertex.Outline, vertex.Shine);
            mesh.ColorsAs<uint>()[i] = vertex.Color;
        }
        part.Indices.CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
