/*
 * Checks what the engine decides to draw: which things make it into a camera's pass, in which
 * order and batches, how faded, and when the graphics host is called. The tests place cubes in
 * front of a shared camera with Put, then have World.Present hand its passes to a callback,
 * usually through Batches or Shown. Running frames moves the world on, while Present draws it as
 * it stands. The headless host owns that world and is disposed after each test.
 */
namespace CorvelleRun.Tests;

public sealed class DrawListTests : IDisposable
{
    readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the host has its world up before the camera is
    /// spawned into it.
    /// </summary>
    readonly Camera camera = Node.Spawn("Camera").Add(new Camera { FarPlane = 500 });
    readonly Mesh cube = MeshKit.Model("Cube", kit => kit.Box(default, Vector3.One, Color.White));

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheHostIsNeverCalledMidFrameAndAnswersWhatIsAskedOnceTheFrameIsOver()
    {
        // Shadows the field on purpose: this one only counts graphics calls, while this.host still
        // runs the frames.
        var host = new CountingHost();
        World.Current.Provide<IGraphics>(host);
        var (picture, screen) = (new RenderTexture(4, 4), new RenderTexture(4, 4));
        camera.Target = picture;
        List<DrawRequest> asked = [];
        var probe = Node.Spawn("Asker").Add(new Probe());
        probe.Frame = () =>
        {
            asked = [camera.RenderAfterFrame(), Drawing.GrabScreenAfterFrame(screen), picture.ReadPixelsAfterFrame()];
            Assert.Equal(0, host.Calls);
            // From the second frame on, the probe reads pixels directly, which is refused while a
            // frame is running.
            probe.Frame = () => picture.ReadPixels();
        };

        this.host.RunFrames();
        Assert.Equal((0, false), (host.Calls, asked.Exists(request => request.IsAnswered)));
        Assert.Throws<ScriptFaultException>(() => this.host.RunFrames());
        // The second frame faults, yet the three requests of the first are answered, one call
        // each. A fourth call would mean that the refused read had reached the graphics host.
        Assert.Equal((3, true), (host.Calls, asked.TrueForAll(request => request.IsAnswered)));
        Assert.Equal(16 * 4, ((DrawRequest<byte[]>)asked[2]).Result.Length);
    }

    sealed class CountingHost : IGraphics
    {
        public int Calls { get; private set; }

        public void Render(CameraPass pass) => Calls++;

        public void RenderScreen(World world, RenderTexture target) => Calls++;

        public byte[] ReadPixels(Texture texture)
        {
            Calls++;
            return new byte[texture.Width * texture.Height * 4];
        }

        public void WarmUp(Shading shading) => Calls++;
    }

    [Fact]
    public void RepeatsShareACallAndWhatIsOutOfViewIsLeftOut()
    {
        for (int i = 0; i < 100; i++) Put(0, 0, 10 + i);
        // A negative scale turns the faces inside out, so this cube can't share a call with the
        // others even though mesh and material are the same.
        Put(0, 0, 20).Node.Scaled(-1, 1, 1);
        // From here on nothing may be drawn: behind the camera, off to the side, past the far
        // plane at 500, disabled, and on a layer that the mask leaves out.
        Put(0, 0, -10);
        Put(200, 0, 20);
        Put(0, 0, 600);
        Put(0, 0, 20).Enabled = false;
        Put(0, 0, 20).Node.Layer = 3;
        camera.Mask = ~LayerMask.Of(3);

        // The hundred plain cubes split into 48 + 48 + 4, so a call takes at most 48 of them; the
        // mirrored one comes by itself.
        Assert.Equal([(48, false), (48, false), (4, false), (1, true)], Batches().Select(batch => (batch.Count, batch.IsMirrored)));
    }

    [Fact]
    public void WhatTheBendBringsIntoViewIsDrawnAndFarThingsAreCoarse()
    {
        var tower = MeshKit.ModelWithCoarse("Tower", kit => kit.Box(default, Vector3.One, Color.White));
        // At this height the tower is above the view, which the empty list proves before the bend
        // is added.
        Put(0, 245, 400).Mesh = tower;
        Assert.Empty(Batches());

        camera.Node.Add<WorldBend>();
        Put(0, 0, 100).Mesh = tower;
        // The tower at 100 uses the full mesh and the one at 400 the coarse one. Sorting by name
        // keeps the check free of batch order.
        Assert.Equal([tower, tower.Coarse], Batches().Select(batch => batch.Mesh).OrderBy(mesh => mesh!.Name));
    }

    [Fact]
    public void AFrameWithFarThingsDrawnCoarseCostsNoMemory()
    {
        var tower = MeshKit.ModelWithCoarse("Tower", kit => kit.Box(default, Vector3.One, Color.White));
        for (int i = 0; i < 10; i++) Put(i, 0, 300 + i * 10).Mesh = tower;
        Put(0, 0, 10);
        // Besides proving that coarse meshes are in play, this presents once before measuring, so
        // that buffers which grow on first use are not counted.
        Assert.Contains(tower.Coarse, Batches().Select(batch => batch.Mesh));

        // Made before the count begins and capturing nothing, so the callback adds no allocation
        // of its own.
        Action<List<CameraPass>> draw = static _ => { };
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++) host.World.Present(draw);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TransparentThingsFollowOpaqueOnesFromFarToNear()
    {
        Put(0, 0, 10).SharedMaterial = new(Shading.Unlit) { Name = "near" };
        Put(0, 0, 30).SharedMaterial = new(Shading.Additive) { Name = "far" };
        // The cube at 20 keeps the opaque default material and comes first. Its shadow follows,
        // ahead of both transparent cubes although it lies between them in depth.
        Put(0, 0, 20).Node.Add(new BlobShadow());
        Assert.Equal(["Default", "Shadow", "far", "near"], Batches().Select(batch => batch.Material.Name));
    }

    [Fact]
    public void CamerasDrawIntoTexturesFirstAndThenByDepth()
    {
        var behind = Node.Spawn("Behind").Add(new Camera { Depth = -1 });
        var portrait = Node.Spawn("Portrait").Add(new Camera { Depth = 5, Target = new(8, 8) });
        // The portrait camera has the highest depth but draws into a texture, so it goes first;
        // the other two follow by rising depth.
        host.World.Present(passes => Assert.Equal([portrait, behind, camera], passes.Select(pass => pass.Camera)));
    }

    [Fact]
    public void WhatMovesInPhysicsStepsIsDrawnMovingEvenly()
    {
        var node = Put(0, 0, 10).Node;
        // Fifty steps a second of 1.2 make 60 units a second, or 1 for each of the sixty frames.
        // Drawn without smoothing, the cube would move by 1.2 in some frames and stand still in
        // others.
        node.Add(new Probe { Step = () => node.Position += Vector3.UnitZ * 1.2f });
        host.RunFrames(3);
        List<float> seen = [];
        for (int i = 0; i < 12; i++)
        {
            host.RunFrames();
            var truth = node.Position;
            host.World.Present(passes => seen.Add(passes[0].Placements[0].Matrix.Translation.Z));
            // Present may show a position between two steps, but has to leave the node where the
            // last step put it, or the next step would start from the wrong place.
            Assert.Equal(truth, node.Position);
        }
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.Equal(1, pair.Second - pair.First, 0.01));
    }

    [Fact]
    public void ARendererChangesOnlyItsOwnCopyOfAMaterial()
    {
        var shared = new Material().SetFloat(MaterialKeys.GreyBlend, 0.25f);
        var first = Put(0, 0, 10);
        first.SharedMaterials = [shared, shared];
        // Both slots hold the same shared material. Going through Materials gives this slot its
        // own copy, so slot 0 and the shared one stay at 0.25.
        first.Materials[1].SetFloat(MaterialKeys.GreyBlend, 0.5f);
        var copy = first.Instantiate();
        copy.Materials[1].SetFloat(MaterialKeys.GreyBlend, 1);

        Assert.Equal([0.25f, 0.25f, 0.5f, 1],
            new[] { shared, first.Material, first.Materials[1], copy.Materials[1] }
                .Select(material => material.GetFloat(MaterialKeys.GreyBlend)));
        // The material a renderer starts out with is common to others, so writing to it through
        // SharedMaterial throws.
        Assert.Throws<InvalidOperationException>(() => Put(0, 0, 10).SharedMaterial.Color = Color.Black);
    }

    [Fact]
    public void VisibilityHooksComeOnceForEachChangeAndBuildNoGeometry()
    {
        var node = Scenes.Add(new Node("Coin").At(0, 0, 600).With(new MeshRenderer(cube)).With(new Lookout(), out var lookout));
        // Starts past the far plane, comes into view at 400, stays in view at 300, falls behind
        // the camera at -50 and returns at 20, which gives "+-+".
        foreach (float z in new[] { 600, 400, 300, -50, 20 })
        {
            node.At(0, 0, z);
            host.RunFrames(2);
        }
        // Switching off and on between two frames still counts as two changes and adds "-+";
        // disabling the camera adds the last "-".
        node.Active = false;
        node.Active = true;
        host.RunFrames();
        camera.Enabled = false;
        host.RunFrames();

        Assert.Equal("+-+-+-", lookout.Seen);
        Assert.False(cube.IsBuilt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndWorldPointsAgree(bool isOrthographic)
    {
        camera.IsOrthographic = isOrthographic;
        var upRight = camera.WorldToScreen(new(1, 1, 10));
        // The screen's middle is (270, 480), so a point up and to the right has larger values on
        // both axes. Z is the depth along the gaze, 10, not the straight distance of about 10.1.
        Assert.True(upRight is { X: > 270, Y: > 480, Z: 10 });

        camera.Node.At(3, 17, -22).Turned(16, 30, 5).Scaled(2);
        var point = camera.ScreenToWorld(new(100, 700, 40));
        var ray = camera.ScreenRay(new(100, 700));
        Assert.Equal(0, Vector3.Distance(camera.WorldToScreen(point), new(100, 700, 40)), 0.01);
        // The distance is measured rather than taken as 40, because a ray slanting away from the
        // gaze has to run further to reach the same depth.
        Assert.Equal(0, Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))), 0.01);
    }

    [Fact]
    public void WhatTheRunnerLeavesBehindFadesAndNothingIsLeftToHideHim()
    {
        var runner = Node.Spawn("Runner").At(0, 0, 30);
        camera.Node.At(0, 17.5f, 8).Turned(16, 0, 0);
        camera.Sight = new() { Focus = runner, FocusOffset = Vector3.UnitY * 1.8f, Behind = 0, FadingReach = 3 };
        // Right between camera and runner, so it fades out wholly and is missing from the first
        // list instead of appearing with a share of 0.
        Put(0, 4, 24);
        Put(0, 10, 28);
        Put(0, 5, 28.5f);
        Put(0, 0, 30);
        Put(0, -1, 33).Node.Scaled(1, 1, 8);
        Put(0, 4, 40);
        // This cube and the next are kept whole by exemption, one by its own flag and the other by
        // a layer taken out of the Fading mask.
        Put(0, 0, 26).MayFade = false;
        Put(0, 4, 25).Node.Layer = 5;
        camera.Sight.Fading = ~LayerMask.Of(5);
        // Large enough to enclose both the camera and the runner, and still drawn whole.
        Put(0, 0, 10).Node.Scaled(100);
        Assert.Equal([(10, 1), (25, 1), (26, 1), (28, 0.6f), (28.5f, 0.3f), (30, 1), (33, 1), (40, 1)], Shown());

        // Looking back at the runner, what comes his way stays, thinned where it would hide him, but not what he runs on.
        camera.Node.At(0, 17.5f, 88).Turned(16, 180, 0);
        // Seen from the other side, the cube at 40 stands before the runner and thins from 1 to
        // 0.3, while the one at 24 is now beyond him and comes back whole.
        Assert.Equal([(10, 1), (24, 1), (25, 1), (26, 1), (28, 1), (28.5f, 0.3f), (30, 1), (33, 1), (40, 0.3f)], Shown());
    }

    /// <summary>
    /// Shares one mesh among the things it places, which is what lets them batch, and returns the
    /// renderer so that a test can adjust it.
    /// </summary>
    MeshRenderer Put(float x, float y, float z) => Node.Spawn("Thing").At(x, y, z).Add(new MeshRenderer(cube));

    /// <summary>Each thing drawn, by its z, with the share of it that is drawn.</summary>
    IEnumerable<(float, float)> Shown()
    {
        List<(float, float)> shown = [];
        // Copies the placements inside the callback, so the result does not depend on the pass
        // after Present returns. Fading shows as the tint's alpha.
        host.World.Present(passes => shown = [.. passes[0].Placements.ToArray()
            .Select(placement => (MathF.Round(placement.Matrix.Translation.Z, 1), MathF.Round(placement.Tint.A, 2)))]);
        return shown.Order();
    }

    DrawBatch[] Batches()
    {
        DrawBatch[] batches = [];
        host.World.Present(passes => batches = [.. passes[0].Batches]);
        return batches;
    }

    sealed class Lookout : Component
    {
        public string Seen = "";

        protected override void OnBecameVisible() => Seen += "+";

        protected override void OnBecameInvisible() => Seen += "-";
    }
}
