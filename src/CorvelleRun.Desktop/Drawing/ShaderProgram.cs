using Raylib_cs;

namespace CorvelleRun.Desktop;

/// <summary>
/// The parts of the surface shader. Software OpenGL pays for every line in every pixel, so each draw gets only those it needs.
/// </summary>
[Flags]
enum ShaderFeatures { None = 0, Many = 1, Lit = 2, Picture = 4, Effects = 8, Dissolve = 16, Blended = 32, Shadow = 64 }

enum Uniform
{
    Places, ViewProjection, Eye, Gaze, TowardsSun, HalfHeight, Tint, Bend, FogRange, Effects, SpeedColor, Bands, FogColor, Slice, Cover,
    Picture, SliceGuide, SliceLine,
}

/// <summary>Where a vertex's position, normal, paint, place in the picture and finish are fed to the shader.</summary>
readonly record struct AttributeSlots(int Position, int Normal, int Paint, int Uv, int Finish)
{
    /// <summary>The order of <see cref="Vertex"/>, as <see cref="GpuMesh"/> uploads it.</summary>
    public static readonly AttributeSlots Ours = new(0, 1, 2, 3, 4);

    /// <summary>Where Raylib's own meshes keep them; the finish comes as its second texture coordinates, without the joint.</summary>
    public static readonly AttributeSlots Raylibs = new(0, 2, 3, 1, 5);
}

/// <summary>One compiled variant of the surface shader.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Shader shader;
    readonly int[] locations;

    public ShaderProgram(ShaderFeatures features) : this(features, AttributeSlots.Ours)
    {
    }

    public ShaderProgram(ShaderFeatures features, AttributeSlots slots)
    {
        string header = $"""
            #version 330
            #define MAX_PLACES {JointedRenderer.MaxJoints}
            #define POSITION_AT {slots.Position}
            #define NORMAL_AT {slots.Normal}
            #define PAINT_AT {slots.Paint}
            #define UV_AT {slots.Uv}
            #define FINISH_AT {slots.Finish}

            """ + string.Concat(
            Enum.GetValues<ShaderFeatures>().Where(one => (features & one) != 0)
                .Select(one => $"#define {one.ToString().ToUpperInvariant()}\n"));
        shader = Raylib.LoadShaderFromMemory(header + Read("surface.vert"), header + Read("surface.frag"));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new NoDisplayException($"OpenGL rejects the shader for {features}.");
        locations = [.. Enum.GetNames<Uniform>()
            .Select(name => Raylib.GetShaderLocation(shader, char.ToLowerInvariant(name[0]) + name[1..]))];
        Use();
        for (int unit = 0; unit <= Uniform.SliceLine - Uniform.Picture; unit++)
            Set(Uniform.Picture + unit, &unit, ShaderUniformDataType.Int);
    }

    /// <summary>For a Raylib material, to be drawn by Raylib's own calls.</summary>
    public Shader Shader => shader;

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(Uniform uniform, float value) => Set(uniform, &value, ShaderUniformDataType.Float);

    public void Set(Uniform uniform, Vector2 value) => Set(uniform, &value, ShaderUniformDataType.Vec2);

    public void Set(Uniform uniform, Vector4 value) => Set(uniform, &value, ShaderUniformDataType.Vec4);

    public void Set(Uniform uniform, params ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* first = values) Set(uniform, first, ShaderUniformDataType.Vec3, values.Length);
    }

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) Set(uniform, first, ShaderUniformDataType.Vec4, values.Length);
    }

    public void Set(Uniform uniform, in Matrix4x4 value) => Rlgl.SetUniformMatrix(locations[(int)uniform], Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    public static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    void Set(Uniform uniform, void* value, ShaderUniformDataType type, int count = 1)
    {
        if (locations[(int)uniform] >= 0) Rlgl.SetUniform(locations[(int)uniform], value, (int)type, count);
    }
}
