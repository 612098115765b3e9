/*
 * Builds markers that change how the run is played. Each pairs a trigger with a mesh that
 * announces it, and the trigger acts through a script on its node, through its tag, or both. The
 * wall is drawn once for the right and mirrored for the left. The other sections share one wide,
 * thin trigger shape, so that the runner meets it in whichever lane and at whatever height.
 */
using static CorvelleRun.Content.ObstacleBodies;
using static CorvelleRun.Content.ObstacleMarks;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>The stretches on which the run changes: along a wall, seen from the side, facing backwards, or taking aim.</summary>
static class Sections
{
    const int WallCells = 10;
    const float WallHeight = 16, WallFace = 6.5f, PaintHeight = 0.3f;

    static readonly Vector3 curtain = new(60, 60, 2);

    /// <summary>For the right-hand lane.</summary>
    static readonly Mesh wall = Inked("Wall", k =>
    {
        for (int i = 0; i < WallCells; i++)
        {
            // The quarter turn makes local x run along the track and the painted side look at the
            // lane. The blocks sit 0.7 back with a depth of 1.4, so their front is exactly at
            // WallFace.
            using var _ = k.At(new(WallFace, 0, (i + 0.5f) * Cell), new(0, 90, 0));
            using (k.With(default))
            {
                k.Block(new(0, 0, 0.7f), new(Cell, WallHeight, 1.4f), i % 2 == 0 ? Teal : Tones.Teal.Light, 0);
                k.Block(new(0, WallHeight, 0.7f), new(Cell, 1, 2.2f), Gold, 0);
            }
            k.Panel(0, 8.5f, -0.08f, Cell, 7, Tones.Teal.Lip);
            // Turned by 90 here and again with the wall, the chevron points forwards along the
            // run.
            using (k.At(new(0, 8.5f, 0), new(0, 0, 90), new(1, 2, 1))) k.Glowing(() => k.Decal(-0.16f, White, MeshKit.Chevron(0, 0, 2.8f)));
        }
        k.Block(new(WallFace + 0.7f, 0, 0), new(2.4f, WallHeight + 6, 2.4f), Gold, 0.5f);
        using (k.At(new(WallFace - 3.4f, WallHeight + 2.6f, 0), new(0, 0, -90)))
        {
            k.Box(default, new(5.4f, 7, 0.8f), Teal, 0.35f);
            k.DownArrows(0.8f, 0, -2);
        }
        using var ground = k.OnGround(PaintHeight);
        // The floor chevrons lean 60 degrees towards the wall and step closer to it, at x = -1,
        // 0.5 and 2, so they lead the runner over.
        for (int i = 0; i < 3; i++)
            using (k.At(new(i * 1.5f - 1, 4 + i * 10, 0), new(0, 0, -60)))
                k.Glowing(() => k.Decal(0, Tones.Teal.Light, MeshKit.Chevron(0, 0, 3.8f)));
    });

    static readonly Mesh filmStrip = Inked("Film strip", k =>
    {
        using (k.OnGround(PaintHeight))
        {
            k.Panel(0, 0, 0, TrackWidth, 10, Navy);
            for (int i = -1; i <= 1; i++) k.Panel(i * Lane, 0, -0.1f, 11, 5, Tones.Sky.Light, 0.6f);
            // Halving i as an integer gives twelve columns, from -17.6 to 17.6, and the remainder
            // picks the row at -3.8 or 3.8.
            for (int i = 0; i < 24; i++) k.Panel((i / 2 - 5.5f) * 3.2f, i % 2 * 7.6f - 3.8f, -0.1f, 1.6f, 1.2f, White);
        }
        using var _ = k.Moved(-TrackWidth / 2 - 0.5f, 0, 0);
        k.Lathe(default, Steel, 8, (1.8f, 0), (1.6f, 0.6f), (0.5f, 1.2f), (0.5f, 9));
        k.Box(new(0, 10.6f, 0), new(5.4f, 3.6f, 2.6f), Tones.Sky.Face, 0.5f);
        k.Roll(new(3.5f, 10.6f, 0), 1.4f, 1.8f, Gold);
        k.BothSides(() =>
        {
            k.Drum(new(1.5f, 13.7f, 0), 1.6f, 1, Navy);
            k.Decal(-0.56f, White, MeshKit.Star(1.5f, 13.7f, 1.1f, 0.45f, 4));
        });
    });

    static readonly Mesh turntable = Inked("Turntable", k =>
    {
        k.Cylinder(default, 5.8f, 0.4f, Rgb(0xFF7BC0), 16);
        using var _ = k.OnGround(0.5f);
        k.Disc(0, 0, 0, 1.2f, Gold);
        for (int i = 0; i < 4; i++)
            using (k.Turned(0, 0, i * 90)) k.Glowing(() => k.Decal(0, White, MeshKit.Chevron(3.4f, 0, 1.7f)));
    });

    static readonly Mesh sights = Inked("Sights", k =>
    {
        using var _ = k.OnGround(PaintHeight);
        ReadOnlySpan<Color> rings = [Tones.Violet.Lip, White, Tones.Violet.Face, Gold];
        // The discs are stacked from large to small, with radii 5.6, 4.2, 2.8 and 1.4. Each is
        // 0.08 above the last, so a band 1.4 wide shows of every colour. Another colour would
        // bring the radius down to 0.
        for (int lane = -1; lane <= 1; lane++)
            for (int i = 0; i < rings.Length; i++) k.Disc(lane * Lane, 0, -0.08f * i, 5.6f - i * 1.4f, rings[i]);
    });

    /// <summary>Goes in the left-hand lane.</summary>
    public static Node WallLeft() => Wall(ControllerUtils.Direction.Left);

    public static Node WallRight() => Wall(ControllerUtils.Direction.Right);

    /// <summary>
    /// The start and the end look alike and differ only in the type their trigger carries.
    /// </summary>
    public static Node SidewaysStart() => Sideways(SidewaysStartTrigger.Type.Start);

    public static Node SidewaysEnd() => Sideways(SidewaysStartTrigger.Type.End);

    /// <summary>For up to 17 cells after it the hero can only change lanes.</summary>
    public static Node RunBackwards() => new Node("").Holding(
    [
        Trigger("Turn round", curtain).Tagged(Tags.RunBackwards).With(new PassingCue { sound = Sounds.Yoyo.Reference() }),
        .. Enumerable.Range(-1, 3).Select(lane => Model(turntable).At(lane * Lane, 0, 0).With(new Rotator { Rotate_Y = -200 })),
    ]);

    /// <summary>For up to 13 cells after it the villain takes aim, and can only change lanes.</summary>
    public static Node ThrowingWindow() =>
        new Node("").Holding(Trigger("Take aim", curtain).Tagged(Tags.HexbindWindowTrigger), Model(sights));

    static Node Wall(ControllerUtils.Direction side)
    {
        const float length = WallCells * Cell;
        // The sign places the trigger and mirrors the wall, so it has to be -1 or 1. A direction
        // whose value is 0 would flatten the model.
        int sign = Math.Sign((int)side);
        // The trigger is 8 wide and centred 2 to the side, so on the right it covers -2 to 6 and
        // stops short of the wall's face at 6.5. Both it and the wall begin at the node and run
        // forwards for the full length.
        return new Node("").Holding(
            Trigger("Beside the wall", new(8, 25, length)).At(2 * sign, 0, length / 2).With(new WallrunDetector { side = side }),
            Model(wall).Scaled(sign, 1, 1));
    }

    static Node Sideways(SidewaysStartTrigger.Type type) =>
        new Node("").Holding(Trigger("Change of view", curtain).With(new SidewaysStartTrigger { type = type }), Model(filmStrip));
}
