/*
 * Plays a small scene in a visible window and drives it from outside with xdotool, so that clicks
 * and keys take the real way through X11. PlayUntil keeps the window and the host going until a
 * condition holds, and PixelAt reads the result from the picture. A click on the button must tint
 * the ball red, and the space key must then hide it.
 */
using CorvelleRun.Desktop;
using static CorvelleRun.Lab.RealWindow;

namespace CorvelleRun.Tests;

[Collection("Window")]
public sealed class WindowInputTests
{
    static readonly Mesh ball = MeshKit.Model("Ball", kit => kit.Ball(default, 3, Color.White, 24));

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1200, 500)]
    public void ARealClickAndKeyActOnALitSceneUnderAnInterface(int width, int height)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X11 has xdotool.");
        using var window = new GameWindow(waitsForDisplay: false);
        using var host = new HeadlessHost();
        window.Attach(host.World);
        var renderer = new MeshRenderer(ball);
        Scenes.Add(new Node("Camera").At(0, 0, -20).With(new Camera { Background = Color.Black }));
        // Once off, the renderer stays off, so a key press seen in a single frame is enough.
        Scenes.Add(new Node("Ball").With(renderer, new Probe { Frame = () => renderer.Enabled &= !Input.Pressed(Key.Space) }));
        Scenes.Add(Ui.Canvas("Screen", 0, Ui.Box("Paint", 200, 200, Ui.Cover(new Color(0, 1, 0))).With(new Button(), out var paint).Pin(Align.TopLeft)));
        paint.Clicked.Bind(() => renderer.Tint = new(1, 0, 0));

        // xdotool acts from another process and its effect arrives some frames later, so the loop
        // pumps events, runs and draws until then, for a minute at most.
        void PlayUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
        {
            window.Pump(host.World);
            host.RunFrames();
            window.Draw(host.World);
            return condition();
        }, TimeSpan.FromMinutes(1)));

        byte[] PixelAt(float x, float y)
        {
            var picture = window.Capture(host.World);
            return picture.ReadPixels().AsSpan(((int)(y * picture.Height) * picture.Width + (int)(x * picture.Width)) * 4, 3).ToArray();
        }

        string id = "";
        PlayUntil(() => (id = Xdotool("search", "--onlyvisible", "--pid", Environment.ProcessId).Trim()) != "");
        // With no window manager nobody hands a window the keyboard, and a focus that is asked for before the window is ready, or
        // that another client takes, is lost: so the test asks again until the game says that it has it.
        bool HasKeyboard()
        {
            if (!Device.HasFocus) Xdotool("windowfocus", id);
            return Device.HasFocus;
        }

        Xdotool("windowmove", id, 0, 0, "windowsize", id, width, height);
        PlayUntil(() => Device.ScreenHeight == height && HasKeyboard());
        // Two heights on the white ball differ in colour only because it is lit.
        Assert.NotEqual(PixelAt(0.5f, 0.42f), PixelAt(0.5f, 0.62f));

        var button = UiQuery.CentreOf(paint.Node);
        // Interface y grows upwards and window y downwards, hence the subtraction. Where the
        // window is wider than the game's screen, half the difference is the margin on the left.
        Xdotool("mousemove", "--window", id, (width - Device.ScreenWidth) / 2 + (int)button.X, height - (int)button.Y, "click", 1);
        // Light changes the shade of the red, so the test takes a range.
        PlayUntil(() => PixelAt(0.5f, 0.5f) is [> 150, < 40, < 40]);

        PlayUntil(HasKeyboard);
        Xdotool("key", "space");
        PlayUntil(() => PixelAt(0.5f, 0.5f) is [0, 0, 0]);
    }
}
