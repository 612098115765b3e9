namespace CorvelleRun.Engine;

/// <summary>
/// What a host that can draw does on demand. A world without this service plays just the same, but its pictures are blank.
/// </summary>
public interface IGraphics
{
    void Render(CameraPass pass);

    /// <summary>Draws the world's screen, interface and all, into a texture.</summary>
    void RenderScreen(World world, RenderTexture target);

    byte[] ReadPixels(Texture texture);

    void WarmUp(Shading shading);
}

/// <summary>The drawing of the screen as a whole.</summary>
public static class Drawing
{
    /// <summary>False when the game runs headless.</summary>
    public static bool HasHost => World.Current.FindService<IGraphics>() is not null;

    public static Quality Quality => World.Current.Stage.Quality;

    /// <summary>The host, which may only be called between frames: a script asks through <see cref="World.Ask"/> instead.</summary>
    internal static IGraphics? Graphics
    {
        get
        {
            var world = World.Current;
            if (world.IsRunningFrame)
                throw new InvalidOperationException("The host was called in the middle of a frame; a script asks for drawing through the draw list.");
            return world.FindService<IGraphics>();
        }
    }

    /// <summary>Copies the screen as it looks now into a texture, or into a new one of the screen's size. Only between frames.</summary>
    public static RenderTexture GrabScreen(RenderTexture? into = null)
    {
        into ??= new(Device.ScreenWidth, Device.ScreenHeight);
        Graphics?.RenderScreen(World.Current, into);
        return into;
    }

    /// <summary>Copies the screen, as this frame leaves it, into the texture once the frame is over.</summary>
    public static DrawRequest GrabScreenAfterFrame(RenderTexture into) =>
        World.Current.Ask(new DrawRequest(graphics => graphics?.RenderScreen(World.Current, into)));
}

/// <summary>How much work goes into a frame.</summary>
public sealed class Quality
{
    public const int Highest = 2;

    /// <summary>From 0 to <see cref="Highest"/>. The lowest turns to coarse meshes sooner, the highest later.</summary>
    public int Level { get; set => field = Math.Clamp(value, 0, Highest); } = 1;

    /// <summary>
    /// How many times pixel textures on surfaces are halved. Drawings are always made at the size at which they are shown.
    /// </summary>
    public int TextureLimit { get; set => field = Math.Max(value, 0); }

    /// <summary>Shadow patches farther than this from the camera fade away. Unlike the rest, it is kept from scene to scene.</summary>
    public float ShadowDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The share of the window's width and height at which frames are drawn.</summary>
    public float RenderScale { get; private set; } = 1;

    internal float DetailRange => Level switch { 0 => 0.6f, 1 => 1, _ => 1.4f };

    /// <summary>Draws about this many pixels and stretches them over the window, which keeps its size, its shape and its pointer.</summary>
    public void SetResolution(int width, int height) =>
        RenderScale = Math.Clamp(MathF.Max((float)width / Device.ScreenWidth, (float)height / Device.ScreenHeight), 0.1f, 1);
}

/// <summary>Shaders to compile ahead of play, so that their first use does not hold up a frame. Naming none means all.</summary>
public sealed class ShaderSet(params Shading[] shadings) : Asset
{
    /// <summary>The host compiles them once the frame is over.</summary>
    public DrawRequest WarmUp() => World.Current.Ask(new DrawRequest(graphics =>
    {
        foreach (var shading in shadings.Length > 0 ? shadings : Enum.GetValues<Shading>()) graphics?.WarmUp(shading);
    }));
}
