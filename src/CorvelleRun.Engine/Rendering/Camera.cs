namespace CorvelleRun.Engine;

/// <summary>What a camera wipes before it draws. Without a <see cref="Sky"/> in the scenes, the sky is the background colour.</summary>
public enum ClearMode { Sky, Color, Depth, Nothing }

/// <summary>
/// Looks along its node's +z. Screen points are pixels and viewport points run from 0 to 1, both from the bottom left; the z of either
/// is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The first running camera that is marked as main.</summary>
    public static Camera? Main => World.Current.Stage.Cameras.Find(static camera => camera.IsMain);

    /// <summary>The running cameras.</summary>
    public static IReadOnlyList<Camera> All => World.Current.Stage.Cameras;

    public bool IsMain { get; set; }

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;
    public ClearMode Clear { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearPlane { get; set; } = 1;
    public float FarPlane { get; set; } = 1000;

    /// <summary>Where it draws instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Off for a camera that shows figures inside a screen: no fog or bend, and the sun over its own shoulder.</summary>
    public bool SeesAtmosphere { get; set; } = true;

    /// <summary>What it keeps in sight, fading whatever would hide it.</summary>
    public Sightline? Sight { get; set; }

    public Vector2 PixelSize => Target is null ? new(Device.ScreenWidth, Device.ScreenHeight) : new(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / MathF.Max(PixelSize.Y, 1);

    /// <summary>From the world to the camera's own space. The node's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.Radians / 2));

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        return local.Z == 0 && !IsOrthographic ? default : new(local.AsVector2() / HalfSizeAt(local.Z) / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Vector3.Transform(new Vector3((point.AsVector2() * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z), Node.Rotation);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(PixelSize, 1);

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(PixelSize, 1);

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var start = ScreenToWorld(new(pixel, NearPlane));
        return new(start, ScreenToWorld(new(pixel, NearPlane + 100)) - start);
    }

    /// <summary>Draws into <see cref="Target"/> now, whether or not the camera is enabled. Only between frames.</summary>
    public void Render()
    {
        if (Target is null) throw new InvalidOperationException($"{this} has no target to draw into.");
        Drawing.Graphics?.Render(World.Current.Stage.ComposeAlone(this));
    }

    /// <summary>
    /// Draws into <see cref="Target"/> once the frame is over, whether or not the camera is enabled then. What it sees, and its target,
    /// are those of that moment, so a script keeps them until the request is answered.
    /// </summary>
    public DrawRequest RenderAfterFrame()
    {
        if (Target is null) throw new InvalidOperationException($"{this} has no target to draw into.");
        return World.Current.Ask(new DrawRequest(graphics =>
        {
            if (graphics is not null && Target is not null) graphics.Render(World.Current.Stage.ComposeAlone(this));
        }));
    }

    protected override void OnEnabled() => World.Current.Stage.Cameras.Add(this);

    protected override void OnDisabled() => World.Current.Stage.Cameras.Remove(this);
}

/// <summary>While enabled, blurs what the camera on its node draws into a target texture.</summary>
public sealed class BlurEffect : Component
{
    /// <summary>As a share of the picture's height.</summary>
    public float Radius { get; set; } = 0.015f;
}
