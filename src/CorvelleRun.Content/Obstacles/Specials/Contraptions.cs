/*
 * Builds the obstacles that react to the runner's approach. The meshes are drawn once into static
 * fields, and each public method assembles a fresh node tree around them. A tree joins a script, a
 * trigger sphere that sets its range, a sound cue and the hit boxes. The script and the tree must
 * hold the very same nodes and colliders, so these are made first, stored in the script's fields
 * and then attached from there. InRange does this for props with a single sphere, and the doors
 * use it too.
 */
using static CorvelleRun.Content.ObstacleBodies;
using static CorvelleRun.Content.ObstacleMarks;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>
/// Machines that make up their mind as the runner nears, and then show the usual colour and arrows. Those that span the track are placed
/// in the middle lane.
/// </summary>
static class Contraptions
{
    const float Roadside = TrackWidth / 2 + 1, BoomHeight = 3.7f;

    /// <summary>It lies along -x. Its board points along +z: red when it hangs down, violet when it stands up.</summary>
    static readonly Mesh boom = Inked("Boom", k =>
    {
        // Shifted left by half its length, the bar ends at the origin, which is the hinge when
        // DropBarrier places the arm.
        using (k.Moved(-Roadside, 0, 0)) k.StripedBar(0, new(2 * Roadside, 1.1f, 1.1f), Gold, 7);
        // Two boards back to back, offset to 0.2 and -0.2. Turning by 90 carries +y to +z, and
        // turning by -90 carries -y to +z, so both boards reach the same way while their painted
        // sides look in opposite directions.
        foreach (int face in (int[])[-1, 1])
        {
            using var _ = k.At(new(-Roadside, face * 0.2f, 0), new(90 * face, 0, 0));
            k.Box(new(0, face * 2, 0), new(TrackWidth, 3.2f, 0.4f), face > 0 ? SlideColour : JumpColour, 0.15f);
            k.Glowing(() =>
            {
                // Nine chevrons a third of a lane apart, so that i = -3, 0 and 3 fall on the lane
                // centres. The sign of face also flips the chevron, to suit each board.
                for (int i = -4; i <= 4; i++) k.Decal(-0.3f, White, MeshKit.Chevron(i * Lane / 3, face * 2.1f, -face * 1.5f));
            });
        }
    });

    static readonly Mesh boomPosts = Inked("Boom posts", k => k.BothSides(() =>
    {
        k.Block(new(Roadside + 1, 0, 0), new(2, 6, 3), Cream, 0.5f);
        k.Glowing(() => k.Dome(new(Roadside + 1, 6, 0), new(1, 1.4f, 1), Gold, 8));
    }));

    static readonly Mesh coils = Inked("Coils", k => k.BothSides(() =>
    {
        k.Lathe(new(Roadside, 0, 0), Steel, 8, (2, 0), (1.8f, 1), (0.7f, 1.6f), (0.7f, 12));
        for (int i = 0; i < 3; i++) k.Ring(new(Roadside, 3.5f + i * 3.2f, 0), 1.3f, 0.45f, Amber, 8);
        k.Glowing(() => k.Ball(new(Roadside, 13.2f, 0), 1.8f, Tones.Crystal.Light, 10));
    }));

    static readonly Mesh lowCurrent = Current("Low current", JumpColour, 0.2f, HurdleHeight, k => k.UpArrows(0.5f, 2.1f, 1.2f, gap: 3.4f));
    static readonly Mesh highCurrent = Current("High current", SlideColour, GateGap, GateHeight, k => k.DownArrows(0.5f, 7.5f));

    /// <summary>It turns about its foot, so that the floor hides either the board to slide under or the one to jump.</summary>
    static readonly Mesh paddle = Inked("Paddle", k =>
    {
        k.Box(new(0, 7.5f, 0), new(Width, GateHeight - GateGap, 0.7f), SlideColour, 0.3f);
        k.DownArrows(0.7f, 7.5f);
        k.BothSides(() => k.Box(new(5.3f, 3.9f, 0), new(0.7f, GateHeight + HurdleHeight, 0.9f), Gold));
        // Everything drawn after this half turn hangs upside down below the foot: the board drawn
        // at 2.3 ends up at -2.3. Another half turn of the whole paddle brings it up the right way
        // and sends the slide board under the floor.
        using var _ = k.Turned(0, 0, 180);
        k.Box(new(0, 2.3f, 0), new(Width, 3.8f, 0.7f), JumpColour, 0.3f);
        k.UpArrows(0.7f, 2.2f);
    });

    static readonly Mesh weathercock = Inked("Weathercock", k =>
    {
        k.Lathe(default, Steel, 8, (1.6f, 0), (1.4f, 0.8f), (0.5f, 1.4f), (0.4f, 19));
        k.Ball(new(0, 20.4f, 0), new(2.4f, 1.8f, 1), Gold, 10);
        k.Ball(new(-1.8f, 22.6f, 0), new(1.2f, 1.4f, 0.9f), Gold, 8);
        k.Ball(new(-1.7f, 24.1f, 0), new(0.9f, 0.6f, 0.4f), Coral, 6);
        k.Decal(0, Amber, new(-4, 22.5f), new(-2.7f, 22.1f), new(-2.7f, 23));
        k.Disc(-2.1f, 22.9f, -0.92f, 0.25f, Ink);
        for (int i = 0; i < 3; i++)
            k.Feather(MeshKit.Curve(new(1.4f, 20.6f, 0), new(2.4f + i * 0.6f, 24.4f - i, 0), new(4.4f, 23.6f - i * 1.7f, 0)), 0.7f,
                i == 1 ? Coral : Teal, Vector3.UnitZ, steps: 4);
    });

    static readonly Mesh pinwheel = Inked("Pinwheel", k =>
    {
        k.Ball(default, 0.7f, Gold, 6);
        for (int i = 0; i < 4; i++)
            using (k.Turned(0, 0, i * 90)) k.Sheet(0, i % 2 == 0 ? Coral : White, new(0, 0), new(4.2f, 0), new(2.2f, 2.2f));
    });

    static readonly Mesh column = Inked("Conjurer's column", k =>
    {
        k.Cylinder(default, 5, BlockHeight - 2.6f, BlockColour, 14, 0.4f);
        k.Cylinder(default, 5.3f, 1.2f, Gold, 14);
        k.Cylinder(new(0, 10.6f, 0), 5.3f, 1, Gold, 14);
        k.Cone(new(0, 11.6f, 0), 5, 3, DarkGreen, 14);
        // Eight stars, 45 degrees apart, alternate between heights 4 and 7.8. They lie at 5.05,
        // just outside the column's radius of 5, or the column would hide them.
        for (int i = 0; i < 8; i++)
            using (k.Turned(0, i * 45, 0)) k.Glowing(() => k.Decal(-5.05f, Lamp, MeshKit.Star(0, 4 + i % 2 * 3.8f, 1.5f, 0.7f)));
    });

    static readonly Mesh landingMark = MeshKit.Model("Landing mark", k =>
    {
        using var _ = k.OnGround(0.3f);
        k.Disc(0, 0, 0, 6.2f, LightGreen);
        k.Decal(-0.1f, Lamp, MeshKit.Star(0, 0, 5.6f, 2.6f));
    }, Finish.Glowing);

    public static Node DropBarrier()
    {
        // The box belongs to the arm, so it swings along with the boom. Its centre is at
        // -Roadside, halfway along the bar, and it is pushed towards +z, where the boards are.
        var board = HitBox(new(TrackWidth, 1.6f, 4), foot: -0.8f).At(-Roadside, 0, 1.5f);
        var arm = InRange(new InstantBarrier { dropTime = 0.4f, easingFall = Ease.OutCubic }, 240, Sounds.Clang);
        // A turn of 270 about z points the arm's -x upwards, so it starts upright beside the
        // track. At zero it would lie across all lanes, from Roadside to -Roadside.
        return new Node("").Holding(arm.At(Roadside, BoomHeight, 0).Turned(0, 0, 270).Holding(board, Model(boom)), Model(boomPosts));
    }

    public static Node TeslaCoil()
    {
        // Both currents start inactive, so neither shows or blocks until it is switched on. The
        // high one leaves GateGap open beneath it, and the low one stands on the floor up to
        // HurdleHeight.
        var coil = new TeslaCoil
        {
            current1 = Live(highCurrent, HitBox(new(TrackWidth, GateHeight - GateGap, 2), foot: GateGap)),
            current2 = Live(lowCurrent, HitBox(new(TrackWidth, HurdleHeight, 2))),
            rangeCollider = Range(160),
        };
        return new Node("").With(Cue(Sounds.Zap), coil.rangeCollider, coil).Holding(coil.current1, coil.current2, Model(coils));

        static Node Live(Mesh mesh, Node box) => new Node("Current").Inactive().Holding(box, Model(mesh).With(Shadow(4, TrackWidth)))
            .With(new ParticleEmitter(
                Effects.Sparkles(0, White, Tones.Crystal.Light) with { Loops = true, Rate = 30, Area = new(TrackWidth, 8, 0) }));
    }

    /// <summary>Its paddles give way, and only slow down whoever runs into them.</summary>
    public static Node WindRooster()
    {
        // The paddles stand 0.9 apart along the track, which is the depth of their side bars. Each
        // therefore has a plane of its own and can turn without cutting through its neighbours.
        var rooster = new WindRooster
        {
            rooster = Model(pinwheel).At(0, 14, -0.9f),
            gates = [Paddle(-Lane, -0.9f), Paddle(0, 0), Paddle(Lane, 0.9f)],
            rangeCollider = Range(250),
            roosterTurnDuration = 2.5f,
            roosterTurnEase = Ease.OutSine,
            gateTurnDuration = 0.8f,
            gateTurnDelay = 0.05f,
            gateTurnEase = Ease.InOutSine,
        };
        // The pinwheel hangs from the weathercock and the paddles from the root. The script finds
        // them through its fields, not through the tree, so a new paddle has to go into gates to
        // be held here as well.
        return new Node("").With(Cue(Sounds.Gull), rooster.rangeCollider, rooster)
            .Holding([.. rooster.gates, Model(weathercock).At(Roadside, 0, 0).Holding(rooster.rooster)]);

        static Node Paddle(float x, float z)
        {
            // The boxes match the two boards of the mesh. The upper one starts at GateGap, and the
            // lower one spans -HurdleHeight to -0.5, under the floor. After half a turn the lower
            // one spans 0.5 to HurdleHeight and the upper one is buried.
            var door = new RevolvingDoor
            {
                obstacleBreakableType = ObstacleBreakableType.PassThrough,
                obstacleObject = new Node("Boards").Holding(Model(paddle),
                    HitBox(new(Width, GateHeight - GateGap, 1), GateGap, Tags.ObstacleDestructable),
                    HitBox(new(Width, HurdleHeight - 0.5f, 1), -HurdleHeight, Tags.ObstacleDestructable)),
                obstacleVFXObject = Effects.Emitters("Stars", 0.5f, Effects.Stars(10, Gold, White)).Inactive(),
                soundBreakingFX = Sounds.Clang.Reference(),
            };
            return new Node("Paddle").At(x, 0, z).With(door).Holding(door.obstacleObject, door.obstacleVFXObject);
        }
    }

    /// <summary>Goes in an outer lane. It whisks away and comes back in the middle one, on its <see cref="LandingMark"/>.</summary>
    public static Node PortalCylinder() => InRange(new PortalCylinder { dropTime = 0.35f }, 230, Sounds.Portal).Holding(
        HitBox(new(Width, BlockHeight, 9)).With(new BusCollider()),
        Model(column).With(new Rotator { Rotate_Y = 90 }), new Node("Shadow").With(new BlobShadow(14, 14)));

    public static Node LandingMark() => new Node("").Holding(Model(landingMark).With(new Rotator { Rotate_Y = -60 }));

    /// <summary>The node of a prop that moves, and sounds, when the runner comes this near.</summary>
    public static Node InRange(RangedProp prop, float radius, SoundClip sound) =>
        new Node("Prop").With(Cue(sound), prop.col = Range(radius), prop);

    /// <summary>
    /// A trigger only: it reports the runner and stops nobody. The script's range and the cue's
    /// moment both depend on this radius when they share a node.
    /// </summary>
    static SphereCollider Range(float radius) => new() { IsTrigger = true, Radius = radius };

    /// <summary>
    /// Leaves bounced null, so the cue makes a sound and moves nothing.
    /// </summary>
    static PassingCue Cue(SoundClip sound) => new() { sound = sound.Reference() };

    /// <summary>A band of light between two bolts of lightning, with its sign in each lane.</summary>
    static Mesh Current(string name, Color colour, float bottom, float top, Action<MeshKit> sign) => MeshKit.Model(name, k =>
    {
        const int kinks = 26;
        // The band is 0.6 shorter than the gap between bottom and top, because each bolt runs 0.3
        // inside its edge.
        k.Sheet(0, colour, MeshKit.Rectangle(0, (bottom + top) / 2, 2 * Roadside, top - bottom - 0.6f));
        foreach (float y in (float[])[bottom + 0.3f, top - 0.3f])
            for (int i = 0; i < kinks; i++) k.Rod(Kink(i, y), Kink(i + 1, y), 0.25f, Tones.Crystal.Light, 4);
        for (int lane = -1; lane <= 1; lane++)
            using (k.Moved(lane * Lane, 0, 0)) sign(k);

        // Gives the corner points of a bolt. The x runs evenly from -Roadside at index 0, through
        // 0 at 13, to Roadside at 26, and y alternates 0.4 below and above the line. Each rod
        // starts where the last one ended, so the bolt has no breaks.
        static Vector3 Kink(int index, float y) => new(Roadside * (2f * index / kinks - 1), y + index % 2 * 0.8f - 0.4f, 0);
    }, Finish.Glowing);
}
