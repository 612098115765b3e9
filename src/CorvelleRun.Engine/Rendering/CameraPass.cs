using System.Runtime.InteropServices;

namespace CorvelleRun.Engine;

/// <summary>The light that falls on a layer.</summary>
public readonly record struct Lighting(Vector3 TowardsSun, Color Sun, Color Fill, float ShadowStrength);

/// <summary>Where one copy of a mesh, or one joint of a figure, is drawn.</summary>
public readonly record struct Placement(Matrix4x4 Matrix, Color Tint);

/// <summary>
/// One draw call: a part of a mesh at each of a run of placements, or once with those placements as its joints. Without a part, it is
/// a run of quads.
/// </summary>
public record struct DrawBatch(
    Mesh? Mesh, MeshPart? Part, Material Material, int Lighting, int First, int Count, bool IsJointed, bool IsMirrored);

/// <summary>What one camera draws in a frame. Renderers add to it; the host reads its batches in order.</summary>
public sealed partial class CameraPass
{
    const int LayerCount = 32;

    /// <summary>How much of a second light reaches the shade.</summary>
    const float FillShare = 0.12f;

    static readonly Vector3 overTheShoulder = Vector3.Normalize(new(-0.4f, 0.56f, -0.72f));

    readonly List<Lighting> lightings = [];
    readonly int[] lightingOfLayer = new int[LayerCount];
    ViewVolume volume;
    Sightline? sight;
    float detailRange, shadowDistance;

    public Camera Camera { get; private set; } = null!;
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Matrix4x4 View { get; private set; }
    public Vector2 Bend { get; private set; }
    public float Horizon { get; private set; }
    public Fog? Fog { get; private set; }
    public SkyColors? Sky { get; private set; }
    public ReadOnlySpan<Lighting> Lightings => CollectionsMarshal.AsSpan(lightings);

    /// <summary>The node of the renderer that is being asked.</summary>
    internal Node Source { private get; set; } = null!;

    internal bool SourceMayFade { private get; set; }

    int SourceLighting => lightingOfLayer[Source.Layer];

    /// <summary>Whether any of a ball may be seen.</summary>
    public bool Sees(Vector3 centre, float radius) => volume.Touches(centre, radius + Bent(centre.Z, radius, Bend).Length());

    /// <summary>The world's bend, or the material's own.</summary>
    public Vector2 BendOf(Material material)
    {
        if (material.IsPlain || !material.Has(MaterialKeys.BendAmount)) return Bend;
        float falloff = material.GetFloat(MaterialKeys.BendFalloff);
        return falloff > 0 ? material.GetVector(MaterialKeys.BendAmount).AsVector2() / (falloff * falloff) : default;
    }

    internal void Begin(Camera camera, Stage stage)
    {
        Reset();
        var node = camera.Node;
        Camera = camera;
        Eye = node.Position;
        Right = node.Right;
        Up = node.Up;
        Forward = node.Forward;
        View = camera.View;
        volume = new(camera);
        detailRange = stage.Quality.DetailRange;
        shadowDistance = stage.Quality.ShadowDistance;
        sight = camera.Sight;
        var bend = camera.SeesAtmosphere ? NewestSeen(stage.Bends) : null;
        Bend = bend?.Amount ?? default;
        Horizon = bend?.Horizon ?? float.MaxValue;
        Fog = camera.SeesAtmosphere && stage.Fog.Enabled ? stage.Fog : null;
        Sky = camera.Clear == ClearMode.Sky ? NewestSeen(stage.Skies)?.Blended : null;

        lightings.Clear();
        for (int layer = 0; layer < LayerCount; layer++)
        {
            var lighting = LightOn(layer, camera.SeesAtmosphere ? CollectionsMarshal.AsSpan(stage.Lights) : []);
            if (!lightings.Contains(lighting)) lightings.Add(lighting);
            lightingOfLayer[layer] = lightings.IndexOf(lighting);
        }
    }

    /// <summary>How much of what the renderer adds is drawn, for what the camera keeps in sight.</summary>
    float ShareShown(in Bounds box) =>
        sight is null || !SourceMayFade || !sight.Fading.Contains(Source.Layer) ? 1 : sight.ShareShown(box, Source.Layer, Eye, Forward);

    T? NewestSeen<T>(List<T> running) where T : Component
    {
        for (int i = running.Count - 1; i >= 0; i--)
            if (Camera.Mask.Contains(running[i].Node.Layer)) return running[i];
        return null;
    }

    Lighting LightOn(int layer, ReadOnlySpan<Light> lights)
    {
        Light? sun = null;
        Vector4 fill = default;
        foreach (var light in lights)
        {
            if (!light.Mask.Contains(layer)) continue;
            if (sun is null) sun = light;
            else fill += light.Color.ToVector() * light.Intensity * FillShare;
        }
        return sun is null
            ? new(Vector3.Transform(overTheShoulder, Camera.Node.Rotation), Color.White, default, 1)
            : new(-sun.Node.Forward, sun.Color * sun.Intensity, Color.From(fill), sun.ShadowStrength);
    }

    /// <summary>How far the bend moves the further end of something that reaches to both sides of a z.</summary>
    Vector3 Bent(float z, float reach, Vector2 bend)
    {
        float away = MathF.Abs(z - Eye.Z) + reach;
        return new(bend * away * away, 0);
    }
}
