/*
 * Checks what the renderer draws by reading single pixels of a hidden 64 by 64 window. InWindow
 * builds a catalogue with one empty scene, the window, the host and a camera over a blue
 * background, then hands the test that camera and colourAt. colourAt projects a node's position
 * onto the screen, captures a picture and returns the colour found there. A capture shows the
 * world as it stands, so a test can change a node and sample again without running a frame in
 * between.
 */
using CorvelleRun.Desktop;

namespace CorvelleRun.Tests;

/// <summary>
/// Looks at pixels from the real renderer. A process has one window at a time, so all who open one share this collection.
/// </summary>
[Collection("Window")]
public sealed class DrawingTests
{
    /// <summary>
    /// The picture is square, so a card scaled to half the view's height fills its width too.
    /// </summary>
    const int Side = 64;

    /// <summary>
    /// Full channels survive the trip through 8 bits a channel exactly, so the tests can compare
    /// them for equality. The white, glowing card shows a tint unchanged.
    /// </summary>
    static readonly Color red = new(1, 0, 0), blue = new(0, 0, 1), green = new(0, 1, 0);
    static readonly Mesh card = MeshKit.Model("Card", kit => kit.Panel(0, 0, 0, 2, 2, Color.White), Finish.Glowing);

    [Fact]
    public void ThingsAppearWhereTheCameraSaysAndOnlyFromTheFront() => InWindow((camera, colourAt) =>
    {
        // A scale of -1 reverses the winding of the triangles, yet the card must still count as
        // seen from the front. The half turn does show the back, so there the blue background
        // comes through.
        Node plain = Card(3, 3, red).Node, mirrored = Card(-3, 3, green).Node.Scaled(-1, 1, 1);
        var turnedAway = Card(3, -3, red).Node.Turned(0, 180, 0);
        Assert.Equal([red, green, blue], [colourAt(plain), colourAt(mirrored), colourAt(turnedAway)]);

        // A grab keeps the old picture, the right way up, when a card shows it later.
        var screen = Card(0, 0, Color.White);
        screen.Material.Texture = Drawing.GrabScreen();
        // Brought to distance 5 and scaled to half the view's height there, the card covers the
        // whole view. With the red card off, red at its place can come only from the grabbed
        // picture. Upside down, that picture would swap the places at y 3 and y -3, and so red and
        // blue.
        screen.Node.At(0, 0, 5).Scaled(camera.HalfSizeAt(5).Y);
        plain.Active = false;
        Assert.Equal([red, blue], [colourAt(plain), colourAt(turnedAway)]);

        // With no camera left to draw, the picture is black and not the camera's blue.
        camera.Enabled = false;
        Assert.Equal(Color.Black, colourAt(plain));
    });

    [Fact]
    public void AFrameWithoutAWorldCameraStillDrawsItsInterface() => InWindow((camera, colourAt) =>
    {
        // This node only marks the centre of the screen. The destroyed camera is still used to
        // project it.
        var middle = Node.Spawn("Middle").At(0, 0, 10);
        camera.Node.Destroy();
        var panel = new Node("Panel").With(new UiRect { Size = new(400, 400) }, new Image { Color = green });
        Node.Spawn("Canvas").With(new Canvas()).Holding(panel);
        World.Current.RunFrame(FramePacer.FrameSeconds);

        Assert.Empty(Camera.All);
        Assert.Equal(green, colourAt(middle));
    });

    [Fact]
    public void EveryNamedValueActs() => InWindow((camera, colourAt) =>
    {
        // Each change gets a fresh material, so none builds on the one before; the last ignores it
        // and brings its own shading.
        Func<Material, Material>[] changes =
        [
            material => material.SetColor(MaterialKeys.TintColor, green),
            material => material.SetColor(MaterialKeys.LightColor, green),
            material => material.SetFloat(MaterialKeys.GreyBlend, 1),
            material => material.SetFloat(MaterialKeys.ColorIntensity, 0.1f),
            material => material.SetFloat(MaterialKeys.LightmapIntensity, 1),
            material => material.SetFloat(MaterialKeys.Hexbind, 1),
            material => material.SetFloat(MaterialKeys.Blend, 1),
            material => material.SetTexture(MaterialKeys.MainTexture, PixelTexture.Solid(2, 2, green)),
            material => material.SetVector(MaterialKeys.BendAmount, new(5, 0, 0, 0)).SetFloat(MaterialKeys.BendFalloff, 10),
            material => material.SetFloat(MaterialKeys.FogStart, 0).SetFloat(MaterialKeys.FogEnd, 5),
            _ => new Material(Shading.Dissolve).SetFloat(MaterialKeys.SliceAmount, 1),
        ];
        // Fog is on before the plain colour is taken, so the fog entry differs by its range alone:
        // the floor, 10 ahead, lies beyond an end of 5.
        Fog.Current.Enabled = true;
        var floor = Node.Spawn("Floor").At(0, -4, 10).Add(new MeshRenderer(MeshKit.Model("Floor", kit => kit.Floor(default, 3, 4, red))));
        var plain = colourAt(floor.Node);
        Assert.All(changes, change =>
        {
            floor.SharedMaterial = change(new());
            Assert.NotEqual(plain, colourAt(floor.Node));
        });

        var sky = camera.Node.Add(new Sky { Colors = new(red, red, red), SecondColors = new(green, green, green) });
        // A blend of 1 leaves only the second colours, and nothing but sky lies behind the point
        // sampled.
        sky.Material.SetFloat(MaterialKeys.Blend, 1);
        Assert.Equal(green, colourAt(Node.Spawn("High up").At(0, 4, 10)));
    });

    // OpenGL holds the vertices once they are uploaded, so the mesh lets go of its own and builds them again only when they must be
    // uploaded again: after recent scenes have not used it and its copy was freed.
    [Fact]
    public void AMeshLetsGoOfItsVerticesOnceUploadedAndIsBuiltAgainOnlyOnceFreed() => InWindow((_, colourAt) =>
    {
        int builds = 0;
        var mesh = new Mesh(() =>
        {
            builds++;
            return card.Parts;
        });
        Assert.Equal(red, colourAt(Node.Spawn("Card").At(0, 0, 10).Add(new MeshRenderer(mesh) { Tint = red }).Node));
        List<(bool, int)> seen = [(mesh.IsBuilt, builds)];
        // As a far form's fine mesh is asked for at every frame: held by OpenGL, it needs no building.
        mesh.BuildInBackground();
        // Gives a wrongly started build the time to show itself in the count.
        Thread.Sleep(100);
        seen.Add((mesh.IsBuilt, builds));
        // Round 0 still draws the mesh and the next three draw only the shared card. After those
        // three scenes the copy is freed, so the last grab must build it a second time.
        for (int i = 0; i < 4; i++)
        {
            Scenes.Load(0);
            World.Current.RunFrame(FramePacer.FrameSeconds);
            Node.Spawn("Camera").Add(new Camera());
            Node.Spawn("Card").At(0, 0, 10).Add(new MeshRenderer(i == 0 ? mesh : card));
            Drawing.GrabScreen();
            seen.Add((mesh.IsBuilt, builds));
        }
        Node.Spawn("Card").At(0, 0, 10).Add(new MeshRenderer(mesh));
        Drawing.GrabScreen();
        seen.Add((mesh.IsBuilt, builds));
        Assert.Equal([(false, 1), (false, 1), (false, 1), (false, 1), (false, 1), (false, 1), (false, 2)], seen);
    });

    static MeshRenderer Card(float x, float y, Color colour) =>
        Node.Spawn("Card").At(x, y, 10).Add(new MeshRenderer(card) { Tint = colour });

    static void InWindow(Action<Camera, Func<Node, Color>> test)
    {
        var catalogue = new Catalogue();
        catalogue.AddBaseScene("Empty", () => []);
        using var window = new GameWindow(isHidden: true);
        using var host = new HeadlessHost(catalogue, new() { ScreenSize = (Side, Side) });
        window.Attach(host.World);
        host.RunFrames();
        var camera = Node.Spawn("Camera").Add(new Camera { Background = blue });
        test(camera, node =>
        {
            var at = camera.WorldToScreen(node.Position);
            // Screen y grows upwards while the rows of the picture start at the top, so y 0 is
            // read from row 63. A pixel takes four bytes, of which the first three are used. The
            // node must lie within the view, or the index falls on another row or outside the
            // picture.
            var pixel = window.Capture(host.World).ReadPixels().AsSpan(((Side - 1 - (int)at.Y) * Side + (int)at.X) * 4);
            return Color.Hex(pixel[0] << 16 | pixel[1] << 8 | pixel[2]);
        });
    }
}
