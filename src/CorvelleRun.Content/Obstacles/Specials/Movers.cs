/*
 * Builds obstacles that travel: a van, a rolling drum and a walking robot. The drum and the robot
 * go through Driven, which wires a MovingObject to a start node, a sound and an inactive body. The
 * van has no such mover; it carries its own body, sound and warning lights, and relies on a
 * MeetingPoint in its lane. Shapes that turn or rock are kept apart from the hit boxes, which stay
 * level.
 */
using static CorvelleRun.Content.ObstacleBodies;
using static CorvelleRun.Content.ObstacleMarks;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>Morvane's wind-up toys, which are at large all over town, and a runaway drum.</summary>
static class Movers
{
    const float VanLength = 20, DrumRadius = HurdleHeight / 2;

    /// <summary>
    /// A mover appears while the horizon still hides it, and goes only once it is as far away: our track is drawn further ahead than
    /// the usual 350 units to wake and 400 to sleep would allow.
    /// </summary>
    const float WakingDistance = 450;

    /// <summary>At this share of the runner's speed the drum is met six cells before its place.</summary>
    const float DrumSpeed = 0.21f;

    /// <summary>
    /// Drawn around its middle, so the nose is at z = -10. OncomingVan moves it forward by half its
    /// length.
    /// </summary>
    static readonly Mesh van = Inked("Wind-up van", k =>
    {
        k.Block(new(0, 1.4f, 0), new(10.2f, 5, VanLength), BlockColour, 1.2f);
        k.Block(new(0, 6, 2), new(9.6f, 6, VanLength - 5), Cream, 1.1f);
        k.Block(new(0, 11.2f, 2), new(10.4f, 1.8f, VanLength - 4), BlockColour, 0.8f);
        k.Box(new(0, 1.6f, -10), new(10.4f, 1.2f, 1.4f), Gold, 0.5f);
        // The cab is VanLength - 5 = 15 long and centred on z = 2, so its front is at -5.5 and the
        // panes lie 0.06 before it. A change to VanLength shifts that front but not these numbers.
        k.BothSides(() => k.Window(2, 8.9f, -5.56f, 3.5f, 3.4f));
        k.OnFlanks(9.6f, () => k.BothSides(() => k.Window(3.6f, 8.9f, 0, 3.6f, 3.2f)));
        k.Headlamps(3, 4.2f, -10);
        for (int i = -1; i <= 1; i++) k.Panel(i * 0.9f, 4, -10.06f, 0.5f, 2.2f, Cream, 0.2f);
    });

    /// <summary>
    /// The stars share the headlamps' place, 3 to each side and 4.2 up, but lie at -10.8 to clear
    /// the bumper. A separate mesh lets the lights be switched without touching the van.
    /// </summary>
    static readonly Mesh flash = MeshKit.Model("Flash", k => k.BothSides(() => k.Decal(-10.8f, Lamp, MeshKit.Star(3, 4.2f, 3, 1.2f, 8))),
        Finish.Glowing);

    static readonly Mesh axle = Inked("Axle", k => k.BothSides(() =>
    {
        k.Roll(new(4.7f, 0, 0), 2, 1.6f, Navy);
        // The wheel's outer side is at 4.7 + 0.8 = 5.5, so the star is set just beyond it, at
        // 5.56.
        using (k.At(new(5.56f, 0, 0), new(0, -90, 0))) k.Decal(0, Gold, MeshKit.Star(0, 0, 1.4f, 0.6f));
    }));

    static readonly Mesh key = Inked("Key", k =>
    {
        k.Rod(default, new(0, 1.6f, 0), 0.45f, Gold);
        k.BothSides(() =>
        {
            using (k.At(new(1.3f, 2, 0), new(90, 0, 0))) k.Ring(default, 1, 0.4f, Gold, 8);
        });
    });

    static readonly Mesh drum = Inked("Drum", k =>
    {
        // Its axis runs through the origin, so that the drum turns about its own middle. Roller
        // lifts it by DrumRadius to rest on the floor.
        k.Roll(default, DrumRadius - 0.15f, 9.4f, JumpColour, 12);
        k.BothSides(() => k.Roll(new(4.7f, 0, 0), DrumRadius + 0.1f, 1, White, 12));
        for (int i = 0; i < 2; i++)
            using (k.Turned(i * 90, 0, 0)) k.BothFaces(() => k.BothSides(() => k.Panel(3.5f, 0, -DrumRadius, 0.7f, 0.9f, Gold)));
    });

    /// <summary>They stay upright while the drum rolls behind them.</summary>
    static readonly Mesh drumArrows = MeshKit.Model("Drum's arrows", k => k.UpArrows(2 * DrumRadius, DrumRadius, 0.95f, gap: 2.1f));

    static readonly Mesh robot = Inked("Wind-up robot", k =>
    {
        k.Block(new(0, 1.6f, 0), new(8.6f, 6.8f, 7), BlockColour, 0.9f);
        k.Block(new(0, 8.6f, 0), new(7.4f, 4.6f, 6.4f), BlockColour, 1);
        k.Box(new(0, 8.4f, 0), new(6, 0.7f, 5.6f), Gold);
        k.Panel(0, 11, -3.26f, 5.4f, 2.6f, Navy, 0.7f);
        k.Decal(-3.56f, Gold, MeshKit.Cog(0, 5, 2.2f, 1.6f));
        k.Disc(0, 5, -3.62f, 0.8f, DarkGreen);
        k.BothSides(() =>
        {
            k.Glowing(() => k.Disc(1.3f, 11, -3.32f, 0.8f, Lamp));
            k.Block(new(2.5f, 0, -0.4f), new(3.8f, 1.8f, 7.6f), Steel, 0.6f);
            k.Capsule(new(4.7f, 7, 0), 3.4f, 0.9f, 1.1f, Gold, 8);
        });
    });

    /// <summary>
    /// One rock from side to side takes 0.6 seconds: 6 degrees at 0.15, -6 at 0.45 and back to 0 at
    /// the end, so the loop has no jerk. The clip addresses its node by the name "Model", which
    /// must go on matching the robot's node.
    /// </summary>
    static readonly AnimationController waddle = new(new AnimationState(MovingObject.MovingState,
        new AnimationClip(0.6f, loops: true).Rotation("Model", time => new(0, 0, 6 * Sin(time / 0.6f * Tau)))));

    /// <summary>Stands still unless a <see cref="MeetingPoint"/> lies before it in its lane.</summary>
    public static Node OncomingVan()
    {
        // The audio source is made here because it is needed twice, by the info and on the root
        // node.
        var info = new DynamicObstacleInfo { audioSource = new() { Clip = Sounds.MotorLoop, Loop = true, IsPlaced = true } };
        var warning = new CarLightsFlash
        {
            dynamicInfo = info,
            lightsHolder = Model(flash).Inactive(),
            honkSource = new() { IsPlaced = true },
            clipHonk = Sounds.Honk.Reference(),
            flashDuration = 0.16f,
            noOfFlashes = 9,
        };
        // The name is built from the controller's own constant, so change it there and not here.
        var box =
            HitBox(new(Width, 13, VanLength)).Named($"{DynamicObstacleController.DrivableName} hit box").With(info, new BusCollider());
        // Moves the box by the same half length as the model, so that the van's nose is at the
        // node's origin and its body stretches away behind.
        box.Require<BoxCollider>().Center += Vector3.UnitZ * VanLength / 2;
        return new Node("").With(new Body(), info.audioSource).Holding(box,
            Trigger("In the way", new(Width, 12, 2)).At(0, 0, -230).OnLayer(Layers.Pickup).With(warning, warning.honkSource),
            Model(van).At(0, 0, VanLength / 2).With(Shadow(VanLength + 3))
                .Holding(warning.lightsHolder, Key(13, 3), Wheels(-6), Wheels(6)));

        // The height equals the wheels' radius, so they touch the floor. The same 2 sets how fast
        // they turn, and all three values have to change together.
        static Node Wheels(float z) => Model(axle).At(0, 2, z).With(Rolling(2));
    }

    /// <summary>Where the van ahead and the runner meet. It looks along the lane from its own height, so maps put it 2 up.</summary>
    public static Node MeetingPoint() => new Node("").With(new DynamicObstacleController());

    public static Node Roller()
    {
        // The mover and the trigger node share this one object. The trigger rides 4 ahead of the
        // drum as part of its body.
        var bumper = new ColliderTrigger();
        var body = new Node("Drum").With(Shadow(6)).Holding(
            HitBox(new(Width, HurdleHeight, 3.4f)), Model(drum).At(0, DrumRadius, 0).With(Rolling(DrumRadius)), Model(drumArrows),
            Trigger("Bumper", new(4, 4, 2)).At(0, 0, -4).OnLayer(Layers.ObstacleSensor).With(bumper));
        return Driven(new() { speed = DrumSpeed, colliderTrigger = bumper }, body, default);
    }

    /// <summary>Begins a lane to the left of its cell and has walked into it well before the runner comes.</summary>
    public static Node WalkerFromLeft() => Walker(-1);

    public static Node WalkerFromRight() => Walker(1);

    static Node Walker(int side)
    {
        // The curve stays at 0 for the first 0.65 of the duration and then eases to 1. With 5
        // seconds, the robot waits 3.25 and crosses in the remaining 1.75.
        var mover = new MovingObjectWithStop
        {
            targetPosition = new("Target"),
            duration = 5,
            curve = new((0, 0), (0.65f, 0), (1, 1, Ease.InOutSine)),
            animator = new() { Controller = waddle },
        };
        var body = new Node("Robot").With(mover.animator, Shadow(10))
            .Holding(HitBox(new(Width, 13.2f, 7)).With(new BusCollider()), Model(robot).Holding(Key(13.2f, 0)));
        // The start lies one lane to the side, left for -1 and right for 1. The target keeps its
        // default place, which is the obstacle's own cell, and must be held in the tree as well as
        // by the mover.
        return Driven(mover, body, Vector3.UnitX * side * Lane).Holding(mover.targetPosition);
    }

    static Node Driven(MovingObject mover, Node body, Vector3 start)
    {
        // The offset goes on the start node, and the body itself is not placed here.
        mover.originalPosition = new Node("Start").At(start);
        mover.audioSrc = new() { IsPlaced = true, NearDistance = 15, FarDistance = 160 };
        mover.objectToMove = body.With(new Body(), mover.audioSrc).Inactive();
        mover.clipForSource = Sounds.MotorLoop.Reference();
        // Waking and sleeping share one distance, so the body is awake whenever it is nearer than
        // that.
        mover.distanceFromTrackToPlayerWhereObjectMustBeActive = mover.distaceToPlayerWhereObjectCanBeDeactivated = WakingDistance;
        // The mover has a node of its own beside the body. On the body it would be inactive too,
        // and could not wake it.
        return new Node("").Holding(new Node("Drive").With(mover), mover.originalPosition, body);
    }

    /// <summary>
    /// Give y as the top of the model it is stuck into: 11.2 + 1.8 = 13 for the van, 8.6 + 4.6 =
    /// 13.2 for the robot.
    /// </summary>
    static Node Key(float y, float z) => Model(key).At(0, y, z).With(new Rotator { Rotate_Y = 240 });

    /// <summary>
    /// A wheel that rolls without slipping turns 1 / radius radians for each unit of travel. A
    /// radius of 2 gives about 28.6 degrees, and a larger wheel turns more slowly.
    /// </summary>
    static RotatingWheels Rolling(float radius) =>
        new() { rotationVector = Vector3.UnitX, rotationSpeed = float.RadiansToDegrees(1 / radius) };
}
