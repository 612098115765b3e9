namespace CorvelleRun.Engine;

public enum CanvasMode
{
    /// <summary>Covers the screen, above all cameras. Its world space is the screen's pixels.</summary>
    Overlay,

    /// <summary>Fills a camera's view at a distance, so that figures can stand before and behind it.</summary>
    Camera,

    /// <summary>Stays where its node is put: a sign, a number on a pin, a tilted map.</summary>
    World,
}

/// <summary>
/// The top of an interface tree. One inside another only switches its branch, unless it is in the world or has a sort order of its
/// own. Disabling a canvas hides its branch from eye and pointer while the scripts in it go on.
/// </summary>
public sealed class Canvas : UiElement
{
    /// <summary>A screen-filling canvas is at least this large; it grows along whichever side the screen has to spare.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public CanvasMode Mode { get; set; }

    /// <summary>The camera that shows a camera canvas and takes the pointer for a world canvas; the main one if unset.</summary>
    public Camera? Camera { get; set; }

    public float PlaneDistance { get; set; } = 100;

    /// <summary>Higher lies in front. Equals keep the order of the scene's tree.</summary>
    public int SortOrder { get; set; }

    /// <summary>Screen pixels to a unit of the reference size.</summary>
    public static float PixelsPerUnit =>
        MathF.Min(Math.Max(Device.ScreenWidth, 1) / ReferenceSize.X, Math.Max(Device.ScreenHeight, 1) / ReferenceSize.Y);

    /// <summary>The canvas that decides how this one maps to the screen.</summary>
    public Canvas Top => Mode == CanvasMode.World ? this : Node.Parent?.FindAbove<Canvas>()?.Top ?? this;

    /// <summary>Drawn and hit in a turn of its own, and not as a branch of the canvas above.</summary>
    internal bool IsLayer => SortOrder != 0 || Top == this;

    internal Camera? Viewer => Mode == CanvasMode.Overlay ? null : Camera.Exists() ? Camera : Camera.Main;

    /// <summary>The canvas that maps a node to the screen.</summary>
    public static Canvas? Of(Node node) => node.FindAbove<Canvas>()?.Top;

    protected override void OnCreated() => Fit();

    protected override void OnEnabled() => UiSystem.Current.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Remove(this);

    internal Vector2 WorldToScreen(Vector3 world) => (Viewer?.WorldToScreen(world) ?? world).AsVector2();

    internal Ray RayAt(Vector2 screen) => Viewer?.ScreenRay(screen) ?? new Ray(new(screen, 0), Vector3.UnitZ);

    internal Vector2? ScreenToLocal(Node node, Vector2 screen) => Meet(RayAt(screen), node);

    /// <summary>Where a ray's line meets a node's plane, in the node's own space.</summary>
    internal Vector2? Meet(in Ray ray, Node node)
    {
        ref readonly var matrix = ref node.WorldMatrix;
        Vector3 right = matrix.X.AsVector3(), up = matrix.Y.AsVector3(), normal = Vector3.Cross(right, up);
        float facing = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(facing) < 1e-12f) return null;
        var offset = ray.Origin - matrix.Translation;
        if (Mode != CanvasMode.Overlay && Vector3.Dot(offset, normal) / facing > 0) return null;
        return new Vector2(
            Vector3.Dot(ray.Direction, Vector3.Cross(offset, up)), Vector3.Dot(ray.Direction, Vector3.Cross(right, offset))) / facing;
    }

    /// <summary>Sizes and places a top canvas so that it fills the screen.</summary>
    internal void Fit()
    {
        if (Mode == CanvasMode.World || Top != this) return;
        var screen = Vector2.Max(new(Device.ScreenWidth, Device.ScreenHeight), Vector2.One);
        Rect.AnchorMin = new(0.5f);
        Rect.AnchorMax = new(0.5f);
        Rect.Pivot = new(0.5f);
        Rect.Size = screen / PixelsPerUnit;
        if (Viewer is not { } camera)
        {
            Place(new(screen / 2, 0), Quaternion.Identity, PixelsPerUnit);
            return;
        }
        var centre = camera.ViewportToWorld(new(0.5f, 0.5f, PlaneDistance));
        float height = 2 * Vector3.Distance(centre, camera.ViewportToWorld(new(0.5f, 1, PlaneDistance)));
        Place(centre, camera.Node.Rotation, height / Rect.Height);
    }

    void Place(Vector3 position, Quaternion rotation, float scale)
    {
        Node.Position = position;
        Node.Rotation = rotation;
        Node.LocalScale = new Vector3(scale) / (Node.Parent?.WorldScale ?? Vector3.One);
    }
}
