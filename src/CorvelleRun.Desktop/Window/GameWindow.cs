using CorvelleRun.Content;
using Raylib_cs;

namespace CorvelleRun.Desktop;

/// <summary>
/// The one window of a process, which can show any number of worlds in turn. It belongs to the thread that opened it. Opening it
/// throws <see cref="NoDisplayException"/> where there is nothing to show it on.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const int UsualWidth = 540, UsualHeight = 960;

    const float WidestShape = 3 / 4f, LargestShareOfDisplay = 0.9f, UsualDotsPerInch = 96;

    /// <summary>Above this height pixels are small enough to need no smoothing.</summary>
    const int TallestSmoothed = 1440;

    static int isTitleStarted;

    readonly FramePainter painter;
    readonly InputPump input = new();
    readonly string graphicsName;
    readonly bool hasGraphicsCard;
    RenderTexture2D offscreen;

    /// <param name="isHidden">For taking pictures only.</param>
    /// <param name="waitsForDisplay">Off to measure how long frames take.</param>
    public GameWindow(bool isHidden = false, bool waitsForDisplay = true)
    {
        var title = Task.Run(StartTitle);
        // Elsewhere than on macOS a window is measured in true pixels anyway.
        Display.Open(UsualWidth, UsualHeight, "Corvelle Run", ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (isHidden ? ConfigFlags.HiddenWindow : 0) | (waitsForDisplay ? ConfigFlags.VSyncHint : 0)
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.SetExitKey(KeyboardKey.Null);
        if (!isHidden) FitDisplay();
        title.GetAwaiter().GetResult();
        graphicsName = Display.ReadGraphicsName();
        hasGraphicsCard = !Display.IsSoftware(graphicsName);
        painter = new();
    }

    public bool WantsToClose => Raylib.WindowShouldClose();
    public FrameCost LastFrame => painter.LastFrame;

    /// <summary>The pixels that show the game: all of the window, or its middle when it is too wide.</summary>
    static Rectangle GameArea
    {
        get
        {
            int fullWidth = Raylib.GetRenderWidth(), height = Math.Max(Raylib.GetRenderHeight(), 1);
            int width = Math.Max(Math.Min(fullWidth, (int)(height * WidestShape)), 1);
            return new((fullWidth - width) / 2, 0, width, height);
        }
    }

    /// <summary>Lets a world's scripts draw on demand and read pictures back. Do it before the world's first frame.</summary>
    public void Attach(World world)
    {
        world.Provide<IGraphics>(painter);
        world.Device.GraphicsName = graphicsName;
        world.Device.DotsPerInch = UsualDotsPerInch * Raylib.GetWindowScaleDPI().Y;
    }

    /// <summary>Gives a world the window's size, focus and input.</summary>
    public void Pump(World world)
    {
        InputPump.Poll();
        var area = GameArea;
        if (!Raylib.IsWindowMinimized()) world.Device.ScreenSize = ((int)area.Width, (int)area.Height);
        var mouse = Raylib.GetMousePosition() * Raylib.GetRenderWidth() / Math.Max(Raylib.GetScreenWidth(), 1);
        input.Feed(world.Input, new(mouse.X - area.X, area.Height - mouse.Y));
        world.SetFocus(Raylib.IsWindowFocused());
        world.SetSuspended(Raylib.IsWindowMinimized());
    }

    /// <summary>Shows the world as it is now.</summary>
    public void Draw(World world)
    {
        if (Raylib.IsWindowMinimized()) return;
        world.MakeCurrent();
        var (area, quality) = (GameArea, Drawing.Quality);
        var window = new Surface(0, Math.Max(Raylib.GetRenderWidth(), 1), (int)area.Height);
        // Four samples a pixel smooth the edges, which only a graphics card can afford.
        float scale = quality.RenderScale * (hasGraphicsCard && quality.Level > 0 && area.Height <= TallestSmoothed ? 2 : 1);
        if (scale == 1 && area.Width == window.Width) painter.Paint(world, window);
        else
        {
            painter.Paint(world, Offscreen((int)(area.Width * scale), (int)(area.Height * scale)));
            window.Bind();
            Surface.Clear(Palette.Ink);
            Surface.Copy(offscreen.Texture, area);
        }
        Raylib.SwapScreenBuffer();
    }

    /// <summary>
    /// A picture of the world as it is now, whatever the window's size. It is of the world's screen size unless given another of that
    /// shape, and is drawn <paramref name="supersample"/> times as wide and high before being scaled down.
    /// </summary>
    public PixelTexture Capture(World world, (int Width, int Height)? size = null, int supersample = 1)
    {
        var (width, height) = size ?? world.Device.ScreenSize;
        painter.Paint(world, Offscreen(width * supersample, height * supersample));
        return new(width, height, FramePainter.ReadPixels(offscreen.Texture, width, height));
    }

    public void SavePng(World world, string path, (int Width, int Height)? size = null, int supersample = 1) =>
        File.WriteAllBytes(path, Capture(world, size, supersample).ToPng());

    public unsafe void SetIcon(Texture icon)
    {
        const int side = 128;
        if (OperatingSystem.IsMacOS()) return;
        fixed (byte* pixels = Rasteriser.Pixels(icon, side, side, premultiplied: false))
            Raylib.SetWindowIcon(TextureStore.AsImage(pixels, side, side));
    }

    public void Dispose()
    {
        painter.Release();
        Raylib.UnloadRenderTexture(offscreen);
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Gathers the content while the window opens, which touches nothing of it, and starts reading and drawing the title's pictures,
    /// since every launch shows them first. They go on in the background once the content is there, so that no two threads run its
    /// static set-up at once.
    /// </summary>
    static void StartTitle()
    {
        if (Interlocked.Exchange(ref isTitleStarted, 1) != 0) return;
        _ = GameContent.Catalogue;
        var pictures = TitleScreens.Pictures.ToList();
        Rasteriser.ReadAhead(pictures.OfType<SvgTexture>());
        foreach (var picture in pictures.OfType<PixelTexture>()) Task.Run(picture.ReadPixels);
    }

    static void FitDisplay()
    {
        int monitor = Raylib.GetCurrentMonitor();
        Vector2 display = new(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)), usual = new(UsualWidth, UsualHeight);
        if (display.Y <= 0) return;
        float density = OperatingSystem.IsMacOS() ? 1 : Raylib.GetWindowScaleDPI().Y;
        var size = usual * MathF.Min(density, MathF.Min(display.X / usual.X, display.Y * LargestShareOfDisplay / usual.Y));
        if (size == usual) return;
        var corner = Raylib.GetMonitorPosition(monitor) + (display - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    Surface Offscreen(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (offscreen.Texture.Width == width && offscreen.Texture.Height == height) return Surface.Of(offscreen);
        Raylib.UnloadRenderTexture(offscreen);
        Rlgl.DisableFramebuffer();
        return Surface.Of(offscreen = TextureStore.NewTarget(width, height));
    }
}
