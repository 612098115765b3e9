namespace CorvelleRun.Engine;

/// <summary>
/// What the main camera's picture holds this frame, worked out without drawing it: what lies in its view, nearer than the fog hides
/// it, and not behind an opaque part of the interface. A headless game can ask it too. It is measured once a frame, when first asked.
/// </summary>
public sealed class Picture
{
    /// <summary>The fog hides what it covers this much of.</summary>
    public const float FogHides = 0.9f;

    /// <summary>A plain part of the interface at least this opaque hides what lies wholly behind it.</summary>
    const float Opaque = 0.95f;

    readonly List<Rect> covers = [];
    ViewVolume volume;
    Camera? camera;
    Vector2 bend;
    float eyeZ, horizon, foggedFrom;
    long measuredFrame = -1;

    public static Picture Main => World.Current.Stage.Picture;

    /// <summary>The camera it is taken by, or none while no main camera runs.</summary>
    public Camera? Camera
    {
        get
        {
            Measure();
            return camera;
        }
    }

    /// <summary>The screen rectangles of the interface that hide what lies behind them. The list is reused.</summary>
    public IReadOnlyList<Rect> Covers
    {
        get
        {
            Measure();
            return covers;
        }
    }

    /// <summary>Whether a renderer is one that the main camera draws.</summary>
    public bool Draws(Renderer renderer) => renderer.IsRunning && Camera is { } main && main.Mask.Contains(renderer.Node.Layer);

    /// <summary>Whether some of a box of the world shows in the picture.</summary>
    public bool Holds(in Bounds box)
    {
        Measure();
        if (camera is null) return false;
        var bent = box.Moved(Bent(box.Center.Z));
        if (!volume.Touches(bent, out float distance) || distance >= foggedFrom) return false;
        return !IsCovered(bent);
    }

    /// <summary>The share of the way between a smooth step's ends at which it reaches a height.</summary>
    static float SmoothStepReaching(float height) => 0.5f - MathF.Sin(MathF.Asin(1 - 2 * height) / 3);

    Vector3 Bent(float z)
    {
        float away = MathF.Abs(z - eyeZ), beyond = MathF.Max(away - horizon, 0);
        return new(bend * away * away + new Vector2(0, bend.Y * 24 * beyond * beyond), 0);
    }

    bool IsCovered(in Bounds box)
    {
        if (covers.Count == 0) return false;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var local = Vector3.Transform(point, camera!.View);
            // A corner behind the camera spreads the box over the whole screen.
            if (local.Z <= 0 && !camera.IsOrthographic) return false;
            var screen = camera.WorldToScreen(point).AsVector2();
            (min, max) = (Vector2.Min(min, screen), Vector2.Max(max, screen));
        }
        var shown = Rect.Between(min, max).Overlap(new(0, 0, camera!.PixelSize.X, camera.PixelSize.Y));
        foreach (var cover in covers)
            if (shown.Min.X >= cover.Min.X && shown.Min.Y >= cover.Min.Y && shown.Max.X <= cover.Max.X && shown.Max.Y <= cover.Max.Y)
                return true;
        return false;
    }

    void Measure()
    {
        if (measuredFrame == Time.FrameCount) return;
        measuredFrame = Time.FrameCount;
        covers.Clear();
        camera = Camera.Main;
        if (camera is null) return;

        var stage = World.Current.Stage;
        volume = new(camera);
        eyeZ = camera.Node.Position.Z;
        (bend, horizon) = (default, float.MaxValue);
        if (camera.SeesAtmosphere)
            for (int i = stage.Bends.Count - 1; i >= 0; i--)
                if (camera.Mask.Contains(stage.Bends[i].Node.Layer))
                {
                    (bend, horizon) = (stage.Bends[i].Amount, stage.Bends[i].Horizon);
                    break;
                }
        var fog = stage.Fog;
        foggedFrom = camera.SeesAtmosphere && fog.Enabled
            ? fog.Start + (MathF.Max(fog.End, fog.Start + 1) - fog.Start) * SmoothStepReaching(FogHides) : float.MaxValue;

        foreach (var layer in World.Current.Ui.SortedLayers())
        {
            var top = layer.Top;
            if (top.Mode == CanvasMode.World || (top.Viewer is { } viewer && viewer.Depth < camera.Depth)) continue;
            if (layer.Enabled) GatherCovers(layer.Node, UiSystem.InheritedAlpha(layer.Node.Parent), layer);
        }
    }

    void GatherCovers(Node node, float alpha, Canvas layer)
    {
        if (!node.Active || (node != layer.Node && node.Get<Canvas>() is { IsLayer: true })) return;
        if (node.Get<Canvas>() is { Enabled: false }) return;
        if (node.Get<UiGroup>() is { Enabled: true } group) alpha *= group.Alpha;
        if (alpha * 255 < 1 || node.Get<Mask>() is { Enabled: true }) return;
        if (node.Rect is not null && node.WorldScale.X * node.WorldScale.Y != 0 && IsPlain(node, alpha)) covers.Add(UiQuery.BoundsOf(node));
        for (int i = 0; i < node.Children.Count; i++) GatherCovers(node.Children[i], alpha, layer);
    }

    /// <summary>Plain colour or a framed panel, nearly opaque. An icon's sprite has clear parts, and covers nothing for sure.</summary>
    static bool IsPlain(Node node, float alpha)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Image { Enabled: true, Fill: FillMode.Whole } image && image.Color.A * alpha >= Opaque
                && (image.Sprite is null || image.Sprite.Borders != default)) return true;
        return false;
    }
}
