/*
 * Translates a material, its lighting and the camera's air into shader features, uniforms,
 * blending and bound textures. FeaturesOf decides which program a batch needs; the painting loop
 * then calls SetView when the program changes, and SetMaterial when the program, material or
 * lighting does. SetView must come first, because it puts the program in use. Values that a
 * material leaves out fall back on constants here or on the pass.
 */
using Raylib_cs;
using static CorvelleRun.Engine.MaterialKeys;

namespace CorvelleRun.Desktop;

// What a material's named values mean to the shader.
sealed partial class ScenePainter
{
    /// <summary>The brightness that is left at a colour intensity of 0, and at a lightmap intensity of 0.</summary>
    const float DimmestColor = 0.62f, DimmestLightmap = 0.45f;

    /// <summary>How far the shade follows the sun's colour and strength.</summary>
    const float SunInShade = 0.75f;

    const float UsualLineWidth = 0.08f;

    /// <summary>
    /// Multipliers for the sun's colour in the three bands of light. Shade leans to blue, and full
    /// light goes slightly above 1 in red and green.
    /// </summary>
    static readonly Vector3 shade = new(0.76f, 0.72f, 0.90f), halfLight = new(0.96f, 0.92f, 0.95f), fullLight = new(1.07f, 1.03f, 0.96f);
    static readonly Vector4 usualSpeedColor = new(0.56f, 0.66f, 0.85f, 0.35f);

    /// <summary>
    /// The result is the key under which programs are kept, so a feature is added only if the
    /// material uses it. A shading not named here is merely blended.
    /// </summary>
    public static ShaderFeatures FeaturesOf(Material material)
    {
        var features = material.Shading switch
        {
            Shading.Toon => ShaderFeatures.Lit,
            Shading.Dissolve => ShaderFeatures.Lit | ShaderFeatures.Dissolve,
            Shading.Shadow => ShaderFeatures.Blended | ShaderFeatures.Shadow,
            Shading.Translucent => ShaderFeatures.Blended | ShaderFeatures.Lit,
            _ => ShaderFeatures.Blended,
        };
        if (material.IsPlain) return features;
        if (material.Texture is not null) features |= ShaderFeatures.Picture;
        return EffectsOf(material) == Vector4.Zero ? features : features | ShaderFeatures.Effects;
    }

    /// <summary>
    /// Grey is the stronger of the blend asked for and the colour intensity missing: a blend of 0.2
    /// with an intensity of 0.5 gives 0.5. FeaturesOf tests this same clamped vector, so values
    /// below 0 don't switch the effects on.
    /// </summary>
    static Vector4 EffectsOf(Material material)
    {
        float grey = MathF.Max(material.GetFloat(GreyBlend), 1 - material.GetFloat(ColorIntensity, 1));
        return Vector4.Clamp(new(grey, material.GetFloat(Hexbind), material.GetFloat(Blend), 0), Vector4.Zero, Vector4.One);
    }

    /// <summary>What every program needs of the camera before it draws.</summary>
    internal static void SetView(ShaderProgram program, CameraPass pass, in Matrix4x4 viewProjection)
    {
        program.Use();
        program.Set(Uniform.ViewProjection, viewProjection);
        program.Set(Uniform.Eye, pass.Eye);
        program.Set(Uniform.Gaze, pass.Forward);
        // Half the view's height as a line over depth, its value at the eye and its growth per
        // unit: (0, 0.5) means 5 at a depth of 10.
        float atEye = pass.Camera.HalfSizeAt(0).Y;
        program.Set(Uniform.HalfHeight, new Vector2(atEye, pass.Camera.HalfSizeAt(1).Y - atEye));
    }

    void SetMaterial(ShaderProgram program, CameraPass pass, in DrawBatch batch)
    {
        var material = batch.Material;
        SetTextures(material);
        SetLight(program, pass.Lightings[batch.Lighting]);
        SetAir(program, pass, material);
        SetBlending(material.IsTransparent);

        // An intensity of 0 leaves 0.62 and a lightmap intensity of 0 leaves 0.45, so both
        // together leave about 0.28. Neither is capped: a colour intensity of 2 gives 1.38. An
        // unset lightmap intensity counts as the fair one and changes nothing.
        float brightness = float.Lerp(DimmestColor, 1, material.GetFloat(ColorIntensity, 1))
            * float.Lerp(DimmestLightmap, 1, material.GetFloat(LightmapIntensity, FairLightmapIntensity) / FairLightmapIntensity);
        program.Set(Uniform.Tint, (material.Color * material.GetColor(TintColor) * material.GetColor(LightColor) * brightness).ToVector());
        program.Set(Uniform.Effects, EffectsOf(material));
        program.Set(Uniform.SpeedColor, material.GetVector(BlurColor, usualSpeedColor));
        program.Set(Uniform.Cover, material.Shading == Shading.Additive ? 0f : 1f);
        // The last number tells whether there is a guide, since a missing one is bound as the
        // default texture.
        program.Set(Uniform.Slice, new Vector4(material.GetFloat(SliceAmount), material.GetFloat(LineWidth, UsualLineWidth),
            material.GetFloat(LineTiling, 1), material.Has(SliceGuide) ? 1 : 0));
    }

    /// <summary>
    /// Transparent batches write no depth, so that they don't hide what is drawn behind them later.
    /// </summary>
    static void SetBlending(bool isTransparent)
    {
        if (isTransparent)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else Rlgl.DisableColorBlend();
    }

    static void SetLight(ShaderProgram program, in Lighting lighting)
    {
        Vector3 sun = lighting.Sun.Rgb(), fill = lighting.Fill.Rgb();
        program.Set(Uniform.TowardsSun, lighting.TowardsSun);
        // With a sun channel of 0.6, shade follows only three quarters of the way, to 0.7, while
        // the lit bands take the full 0.6. The fill is added to each band alike.
        program.Set(Uniform.Bands,
            shade * Vector3.Lerp(Vector3.One, sun, SunInShade) + fill, halfLight * sun + fill, fullLight * sun + fill);
    }

    static void SetAir(ShaderProgram program, CameraPass pass, Material material)
    {
        // The bend's origin is an offset from the eye, so it travels with the camera.
        program.Set(Uniform.Bend, new Vector4(pass.BendOf(material), pass.Eye.Z + material.GetVector(BendOrigin).Z, pass.Horizon));
        var fog = pass.Fog;
        float start = material.GetFloat(FogStart, fog?.Start ?? 0), end = material.GetFloat(FogEnd, fog?.End ?? 0);
        // The end stays at least 1 past the start, so the range is never empty: 50 to 40 becomes
        // 50 to 51. Without fog in the pass the density is 0, whatever the material says.
        program.Set(Uniform.FogRange, new Vector3(start, MathF.Max(end, start + 1), fog is null ? 0 : material.GetFloat(FogDensity, 1)));
        program.Set(Uniform.FogColor, material.GetVector(FogColor, fog?.Color.ToVector() ?? default).AsVector3());
    }

    // All are fetched before any is bound, since an upload disturbs the binding.
    void SetTextures(Material material)
    {
        bool dissolves = material.Shading == Shading.Dissolve;
        // Such a material gets no picture feature either, so whatever is still bound can stay.
        if (!dissolves && material.Texture is null) return;
        ReadOnlySpan<uint> ids = [TextureId(material, MainTexture), TextureId(material, SliceGuide), TextureId(material, LineTexture)];
        // An id's place in the list is its texture unit. Counting down leaves unit 0 active, where
        // later uploads and batches bind.
        for (int unit = dissolves ? ids.Length - 1 : 0; unit >= 0; unit--)
        {
            Rlgl.ActiveTextureSlot(unit);
            Rlgl.EnableTexture(ids[unit]);
        }
    }

    /// <summary>
    /// A missing texture becomes Raylib's white default, which leaves colours unchanged when
    /// multiplied.
    /// </summary>
    uint TextureId(Material material, string key) =>
        material.GetTexture(key) is { } texture
            ? textures.ForSurface(texture, Drawing.Quality.TextureLimit).Id
            : Rlgl.GetTextureIdDefault();
}
