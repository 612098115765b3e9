using Raylib_cs;

namespace CorvelleRun.Desktop;

/// <summary>What a frame cost.</summary>
public readonly record struct FrameCost(int Triangles, int DrawCalls);

/// <summary>Draws whole frames of a world, and whatever its scripts want drawn or read back on demand.</summary>
sealed unsafe class FramePainter : IGraphics
{
    readonly TextureStore textures = new();
    readonly MeshStore meshes = new();
    readonly ScenePainter scenePainter;
    readonly InterfacePainter interfacePainter;
    readonly Action<List<CameraPass>> paintPasses;
    readonly List<Mesh> hidden = [];
    Surface screen;
    Scene? baseScene;
    int sceneCount;

    public FramePainter() => (scenePainter, interfacePainter, paintPasses) = (new(textures, meshes), new(textures), PaintPasses);

    public FrameCost LastFrame { get; private set; }

    public void Paint(World world, Surface surface)
    {
        screen = surface;
        scenePainter.Triangles = 0;
        scenePainter.DrawCalls = 0;
        world.MakeCurrent();
        FollowScenes();
        world.Present(paintPasses);
        textures.EndFrame();
        LastFrame = new(scenePainter.Triangles, scenePainter.DrawCalls);
    }

    public void Render(CameraPass pass)
    {
        var target = textures.TargetOf(pass.Camera.Target!);
        PaintPass(pass, Surface.Of(target));
        if (pass.Camera.Node.Get<BlurEffect>() is { Enabled: true } blur) Blur(target, blur.Radius);
    }

    public void RenderScreen(World world, RenderTexture target)
    {
        // The screen may be showing the very texture, so it is drawn elsewhere first.
        var scratch = TextureStore.NewTarget(target.Width, target.Height);
        Paint(world, Surface.Of(scratch));
        Stretch(scratch, textures.TargetOf(target));
        Raylib.UnloadRenderTexture(scratch);
    }

    public byte[] ReadPixels(Texture texture) => texture is RenderTexture drawn
        ? ReadPixels(textures.TargetOf(drawn).Texture, drawn.Width, drawn.Height)
        : Rasteriser.Pixels(texture, texture.Width, texture.Height, premultiplied: false);

    /// <summary>Reads a texture back, scaled to a size and with plain alpha.</summary>
    public static byte[] ReadPixels(Texture2D texture, int width, int height)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        if (image.Width != width || image.Height != height) Raylib.ImageResize(ref image, width, height);
        byte[] pixels = new Span<byte>(image.Data, width * height * 4).ToArray();
        Raylib.UnloadImage(image);
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            for (int i = alpha - 3; i < alpha && pixels[alpha] is > 0 and < byte.MaxValue; i++)
                pixels[i] = (byte)Math.Min(pixels[i] * byte.MaxValue / pixels[alpha], byte.MaxValue);
        return pixels;
    }

    public void WarmUp(Shading shading) => scenePainter.WarmUp(shading);

    /// <summary>Not a disposal, since a world disposes of its services and this one outlives worlds.</summary>
    public void Release()
    {
        interfacePainter.Dispose();
        scenePainter.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }

    void FollowScenes()
    {
        if (baseScene == Scenes.Active && sceneCount == Scenes.All.Count)
        {
            if (hidden.Count == 0) return;
            meshes.Prepare(hidden);
            hidden.Clear();
            return;
        }
        if (baseScene != Scenes.Active) meshes.BeginScene();
        baseScene = Scenes.Active;
        sceneCount = Scenes.All.Count;
        // What this frame shows is built on other threads at once. What it hides waits for the next frame, so as not to hold this one up.
        var renderers = Scenes.FindAll<MeshRenderer>(includeInactive: true).ToLookup(found => found.Node.ActiveInHierarchy);
        meshes.Prepare(MeshesOf(renderers[true]));
        hidden.Clear();
        hidden.AddRange(MeshesOf(renderers[false]));
        // What bursts of pieces throw is built before the first burst, not in the frame of it.
        hidden.AddRange(Scenes.FindAll<ParticleEmitter>(includeInactive: true).Select(emitter => emitter.Style.Mesh).OfType<Mesh>());
        TakeShownPictures();
    }

    static IEnumerable<Mesh> MeshesOf(IEnumerable<MeshRenderer> renderers) =>
        renderers.SelectMany(found => new[] { found.Mesh?.Coarse, found.Mesh }).OfType<Mesh>();

    /// <summary>Pictures that are drawn on the processor and shown now are taken side by side, instead of one after another.</summary>
    static void TakeShownPictures()
    {
        foreach (var image in Scenes.FindAll<Engine.Image>())
            if (image.Enabled && image.Sprite?.Texture is PixelTexture picture) Task.Run(picture.ReadPixels);
    }

    void PaintPasses(List<CameraPass> passes)
    {
        bool isWiped = false;
        foreach (var pass in passes)
        {
            if (pass.Camera.Target is not null)
            {
                Render(pass);
                continue;
            }
            if (!isWiped && pass.Camera.Clear is ClearMode.Depth or ClearMode.Nothing) Wipe();
            isWiped = true;
            PaintPass(pass, screen);
        }
        if (!isWiped) Wipe();
        screen.Bind();
        PaintInterface(null, screen);
    }

    void Wipe()
    {
        screen.Bind();
        Surface.Clear(Color.Black);
    }

    void PaintPass(CameraPass pass, Surface surface)
    {
        scenePainter.Paint(pass, surface);
        PaintInterface(pass, surface);
    }

    void PaintInterface(CameraPass? pass, Surface surface)
    {
        var cost = interfacePainter.Paint(pass, surface);
        scenePainter.Triangles += cost.Triangles;
        scenePainter.DrawCalls += cost.DrawCalls;
    }

    // Halving a picture again and again, and doubling it back, blurs it by about a pixel of the smallest.
    static void Blur(RenderTexture2D picture, float radius)
    {
        var (width, height) = (picture.Texture.Width / 2, picture.Texture.Height / 2);
        if (height * radius < 0.75f || width == 0) return;
        var half = TextureStore.NewTarget(width, height);
        Stretch(picture, half);
        Blur(half, radius);
        Stretch(half, picture);
        Raylib.UnloadRenderTexture(half);
    }

    static void Stretch(RenderTexture2D from, RenderTexture2D to)
    {
        Surface.Of(to).Bind();
        Surface.Copy(from.Texture, new(0, 0, to.Texture.Width, to.Texture.Height));
    }
}
