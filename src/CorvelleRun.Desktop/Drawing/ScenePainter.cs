/*
 * Paints one camera's pass onto a surface: clear, sky dome, then the batches in their given order.
 * Each batch's material and shape choose a program, compiled when first needed and kept until
 * Dispose, and uniforms are set again only when program, material or lighting changes. Meshes are
 * drawn from the mesh store with their placements as uniforms, while loose quads are streamed
 * through one shared buffer. Both end in Draw, which keeps the counts. The sky alone goes through
 * Raylib's own batch, so it is flushed before the meshes follow.
 */
using Raylib_cs;

namespace CorvelleRun.Desktop;

/// <summary>Draws a camera's pass: its sky and then its batches.</summary>
sealed unsafe partial class ScenePainter(TextureStore textures, MeshStore meshes) : IDisposable
{
    /// <summary>
    /// 1024 quads have 4096 corners, which fit the 16-bit indices.
    /// </summary>
    const int QuadsPerCall = 1024, SkySectors = 24, CullFront = 0, CullBack = 1;

    /// <summary>The degrees above the level at which a sky has its horizon colour, its middle one and its top one.</summary>
    const float HorizonElevation = -3, MiddleElevation = 6.5f, TopElevation = 16;

    /// <summary>
    /// A placement in the layout that DrawMesh writes: three rows that move nothing, and a white
    /// tint.
    /// </summary>
    static readonly Vector4[] unmoved = [Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ, Vector4.One];

    readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];
    /// <summary>
    /// Scratch space for one batch, four rows a placement. A batch with more placements than
    /// MaxJoints would run past its end.
    /// </summary>
    readonly Vector4[] rows = new Vector4[4 * JointedRenderer.MaxJoints];
    readonly GpuMesh quads = new(new Vertex[QuadsPerCall * 4], QuadCorners(), isRewritten: true);

    /// <summary>
    /// Both counts are only added to here, so the caller has to set them back to 0.
    /// </summary>
    public int Triangles { get; set; }
    public int DrawCalls { get; set; }

    /// <summary>From a camera's own space to clip space.</summary>
    public static Matrix4x4 Projection(Camera camera)
    {
        // The perspective matrix expects the view's size at the near plane, not at the eye.
        var size = camera.HalfSizeAt(camera.NearPlane) * 2;
        var projection = camera.IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, camera.NearPlane, camera.FarPlane)
            : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, camera.NearPlane, camera.FarPlane);
        // OpenGL wants depth from -1, not from 0.
        return projection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
    }

    /// <summary>Our outsides run clockwise, which OpenGL calls the back. A mirror swaps that, and so does an upside-down surface.</summary>
    public static void CullInsides(bool isMirrored) => Rlgl.SetCullFace(isMirrored ? CullBack : CullFront);

    public void Paint(CameraPass pass, Surface surface)
    {
        var camera = pass.Camera;
        surface.Bind();
        // Clearing depth alone leaves the colour as it is. Otherwise the sky's horizon goes before
        // the camera's background, as the dome leaves the part below it open.
        if (camera.Clear != ClearMode.Nothing)
            Surface.Clear(camera.Clear == ClearMode.Depth ? null : pass.Sky?.Horizon ?? camera.Background);
        var viewProjection = pass.View * Projection(camera);
        // The sky is painted before the depth test is switched on and before the batches, which
        // then cover it.
        if (pass.Sky is { } sky) PaintSky(pass, sky, surface, viewProjection);

        Rlgl.EnableDepthTest();
        ShaderProgram? inUse = null;
        (Material?, int) dressedFor = default;
        foreach (ref readonly var batch in pass.Batches)
        {
            // A jointed mesh needs the feature even with one placement, as its placements are
            // joints. Quads have their corners already in place and never need it.
            bool hasManyPlaces = batch.Part is not null && (batch.Count > 1 || batch.IsJointed);
            var program = Program(FeaturesOf(batch.Material) | (hasManyPlaces ? ShaderFeatures.Many : 0));
            if (program != inUse) SetView(program, pass, surface.Oriented(viewProjection));
            // A new program needs the material again even if that is unchanged, because uniforms
            // belong to their program.
            if (program != inUse || dressedFor != (batch.Material, batch.Lighting)) SetMaterial(program, pass, batch);
            inUse = program;
            dressedFor = (batch.Material, batch.Lighting);
            // For quads, First and Count are in quads of four corners; for meshes they are in
            // placements.
            if (batch.Part is null) DrawQuads(program, pass.QuadCorners.Slice(batch.First * 4, batch.Count * 4));
            else DrawMesh(program, batch, pass.Placements.Slice(batch.First, batch.Count), surface);
        }
        // Lets go of the last mesh, so that later buffer calls can't alter its vertex array.
        Rlgl.DisableVertexArray();
        surface.Bind();
    }

    /// <summary>
    /// Drivers finish compiling at the first draw, so this draws an empty quad, in the state in which the shading is used.
    /// </summary>
    public void WarmUp(Shading shading)
    {
        var material = new Material(shading);
        new Surface(0, 1, 1).Bind();
        Rlgl.EnableDepthTest();
        SetBlending(material.IsTransparent);
        foreach (var extra in (ReadOnlySpan<ShaderFeatures>)[ShaderFeatures.None, ShaderFeatures.Many])
        {
            // Only toon shading is also readied for many placements.
            if (extra == ShaderFeatures.Many && shading != Shading.Toon) continue;
            var program = Program(FeaturesOf(material) | extra);
            program.Use();
            // Four corners at the same point cover no pixels, yet make a real draw, which the
            // counts include.
            DrawQuads(program, new Vertex[4]);
        }
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        // The texture and mesh stores were handed in and are left to their owner.
        quads.Dispose();
        foreach (var program in programs.Values) program.Dispose();
    }

    /// <summary>Two triangles a quad, for quads of four corners each one after another.</summary>
    static ushort[] QuadCorners()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[QuadsPerCall * corners.Length];
        // The second quad, from i = 6 on, gets 4, 5, 6, 4, 6, 7.
        for (int i = 0; i < indices.Length; i++) indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);
        return indices;
    }

    ShaderProgram Program(ShaderFeatures features) =>
        programs.TryGetValue(features, out var known) ? known : programs[features] = new(features);

    void DrawMesh(ShaderProgram program, in DrawBatch batch, ReadOnlySpan<Placement> placements, Surface surface)
    {
        for (int i = 0; i < placements.Length; i++)
        {
            // Transposing puts the translation at the end of the first three rows: a move by 5
            // along x starts with (1, 0, 0, 5). The fourth row would be the same for each
            // placement, so the tint takes its place.
            var matrix = Matrix4x4.Transpose(placements[i].Matrix);
            rows[i * 4] = matrix.X;
            rows[i * 4 + 1] = matrix.Y;
            rows[i * 4 + 2] = matrix.Z;
            rows[i * 4 + 3] = placements[i].Tint.ToVector();
        }
        program.Set(Uniform.Places, rows.AsSpan(0, placements.Length * 4));
        Rlgl.EnableBackfaceCulling();
        // A mirrored mesh on an upside-down texture is turned twice and culls like a plain one on
        // the screen, hence the comparison.
        CullInsides(isMirrored: batch.IsMirrored != surface.IsTexture);
        meshes.Get(batch.Mesh!, batch.Part!).Bind();
        // A jointed batch is one copy whose placements move its joints; otherwise each placement
        // is a copy.
        Draw(batch.Part!.Indices.Length, batch.IsJointed ? 1 : batch.Count);
    }

    void DrawQuads(ShaderProgram program, ReadOnlySpan<Vertex> corners)
    {
        program.Set(Uniform.Places, unmoved);
        // Quads are visible from both sides.
        Rlgl.DisableBackfaceCulling();
        quads.Bind();
        // 2500 quads go out as 1024, 1024 and 452. Each portion is drawn before the next
        // overwrites the buffer.
        for (int first = 0; first < corners.Length; first += QuadsPerCall * 4)
        {
            var some = corners.Slice(first, Math.Min(corners.Length - first, QuadsPerCall * 4));
            quads.Rewrite(some);
            Draw(some.Length / 4 * 6, copies: 1);
        }
    }

    void Draw(int indices, int copies)
    {
        Rlgl.DrawVertexArrayElementsInstanced(0, indices, null, copies);
        Triangles += indices / 3 * copies;
        DrawCalls++;
    }

    // A dome of three bands around the eye. Below it, the picture has been cleared to the horizon's colour.
    void PaintSky(CameraPass pass, SkyColors sky, Surface surface, in Matrix4x4 viewProjection)
    {
        // The last ring is the zenith, where the reach shrinks to 0 and the quads close to a
        // point.
        ReadOnlySpan<(float Elevation, Color Color)> rings =
            [(HorizonElevation, sky.Horizon), (MiddleElevation, sky.Middle), (TopElevation, sky.Top), (90, sky.Top)];
        // Halfway between the near and far planes, so that neither cuts the dome in front of the
        // eye.
        float radius = (pass.Camera.NearPlane + pass.Camera.FarPlane) / 2;
        // The unit dome is scaled and then moved to the eye, so the camera can never approach it.
        surface.Project(Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(pass.Eye) * viewProjection);
        Rlgl.DisableColorBlend();
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        for (int ring = 0; ring < rings.Length - 1; ring++)
            for (int sector = 0; sector < SkySectors; sector++)
            {
                SkyCorner(rings[ring], sector);
                SkyCorner(rings[ring], sector + 1);
                SkyCorner(rings[ring + 1], sector + 1);
                SkyCorner(rings[ring + 1], sector);
            }
        Rlgl.End();
        // Later draws bypass this batch, so without the flush the sky would come out after them,
        // in their state.
        Rlgl.DrawRenderBatchActive();
        Triangles += (rings.Length - 1) * SkySectors * 2;
        DrawCalls++;
    }

    static void SkyCorner((float Elevation, Color Color) ring, int sector)
    {
        // Elevation gives a point on the unit sphere: 0 degrees has height 0 and reach 1, and 90
        // has height 1 and reach 0.
        var (height, reach) = MathF.SinCos(ring.Elevation * Maths.Radians);
        // Sector 0 faces +z and sector 6 of 24 faces +x; sector 24 comes round to 0 and closes the
        // ring.
        var (x, z) = MathF.SinCos(MathF.Tau * sector / SkySectors);
        Rlgl.Color3f(ring.Color.R, ring.Color.G, ring.Color.B);
        Rlgl.Vertex3f(x * reach, height, z * reach);
    }
}
