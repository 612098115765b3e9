namespace CorvelleRun.Engine;

/// <summary>The material values that the shaders read.</summary>
public static class MaterialKeys
{
    /// <summary>Three tints, which are all multiplied in. Each is white when not set.</summary>
    public const string Color = "_Color", TintColor = "_TintColor", LightColor = "_LightColor";

    /// <summary>Multiplied in. On an opaque material, its clear parts leave the surface as it is.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public const string GreyBlend = "_GreyBlend";

    /// <summary>From 1, full colour (when not set), to 0, dim and grey.</summary>
    public const string ColorIntensity = "_ColorIntensity";

    /// <summary>The brightness of scenery; <see cref="FairLightmapIntensity"/> when not set.</summary>
    public const string LightmapIntensity = "_LightmapIntensity";

    public const float FairLightmapIntensity = 1.8f;

    /// <summary>
    /// From 0 to 1. On a sky, the share of the second sky; on a surface, how far speed smears the pattern of what lies level.
    /// </summary>
    public const string Blend = "_Blend";

    /// <summary>The colour that a surface smears towards with speed; its opacity is the share at full speed.</summary>
    public const string BlurColor = "_BlurColor";

    /// <summary>From 0 to 1: how far a violet glow has crept over the surface.</summary>
    public const string Hexbind = "_Hexbind";

    /// <summary>From 0, whole, to 1, gone. The guide's darkest places go first; without one, noise decides.</summary>
    public const string SliceAmount = "_SliceAmount", SliceGuide = "_SliceGuide";

    /// <summary>The dissolving edge: its picture, its width as a share of the whole, and how often the picture repeats.</summary>
    public const string LineTexture = "_LineTex", LineWidth = "_LineWidth", LineTiling = "_Tiling2";

    /// <summary>
    /// Replaces the world's bend: x and y move by the amount at the falloff's distance beyond the origin, which is measured from the
    /// camera. An amount of zero keeps the surface straight.
    /// </summary>
    public const string BendAmount = "_BendAmount", BendOrigin = "_BendOrigin", BendFalloff = "_BendFalloff";

    /// <summary>Each replaces its part of the world's fog. The density is the share of fog at its end.</summary>
    public const string FogColor = "_Bend_Fog_Color", FogDensity = "_Bend_Fog_Density";
    public const string FogStart = "_Bend_Fog_Start", FogEnd = "_Bend_Fog_End";
}
