namespace CorvelleRun.Content;

/// <summary>The parts of a boss that move by themselves. The spinner turns for ever; the skirt sways.</summary>
public enum BossJoint { Trunk, Head, RightArm, LeftArm, Spinner, Skirt }

/// <summary>Where a boss's joints lie, measured from the ground under it. The left shoulder mirrors the right.</summary>
public sealed record BossSkeleton(Vector3 Neck, Vector3 Shoulder, Vector3 Waist, Vector3 Spinner, Vector3 SpinAxis)
{
    public Vector3 this[BossJoint joint] => joint switch
    {
        BossJoint.Head => Neck,
        BossJoint.RightArm => Shoulder,
        BossJoint.LeftArm => Shoulder with { X = -Shoulder.X },
        BossJoint.Spinner => Spinner,
        _ => Waist,
    };
}

/// <summary>A monster about 26 high that faces +z, with its motions and the two things that it throws.</summary>
public sealed class BossBody
{
    /// <summary>A shot fits a ball of about this radius around its origin.</summary>
    public const float ShotRadius = 3.2f;

    static readonly Finish bold = new(Outline: 1.5f, Gloss: 0.25f);

    readonly BossSkeleton skeleton;
    readonly Lazy<AnimationController> motions;

    public BossBody(string name, Color colour, BossSkeleton skeleton, BossManner manner, Action<BossKit> recipe, params Action<MeshKit>[] shots)
    {
        Name = name;
        Colour = colour;
        this.skeleton = skeleton;
        Mesh = MeshKit.Model(name, kit => recipe(new(kit, skeleton)), bold);
        Shots = [.. shots.Select((shot, index) => MeshKit.Model($"{name} shot {index}", shot, bold))];
        motions = new(() => BossMotions.For(skeleton, manner));
    }

    public string Name { get; }

    /// <summary>For its effects and its stretch of the map.</summary>
    public Color Colour { get; }

    public Mesh Mesh { get; }
    public IReadOnlyList<Mesh> Shots { get; }

    /// <summary>A new figure, which is hidden until its animator plays a state.</summary>
    public Node Build()
    {
        Node[] joints = [.. Enum.GetValues<BossJoint>().Select(joint => new Node(joint.ToString()).At(skeleton[joint] - skeleton.Waist))];
        return new Node(Name)
            .Holding(joints[0].At(skeleton.Waist).Holding(joints[1..]))
            .With(new JointedRenderer(Mesh, joints), new Animator { Controller = motions.Value });
    }
}

/// <summary>A mesh kit for a boss, on which every part is modelled where it stands in the finished figure.</summary>
public sealed class BossKit(MeshKit shapes, BossSkeleton skeleton)
{
    static readonly Color dark = Color.Hex(0x2B1834), throat = Color.Hex(0x6B1F35), tongue = Color.Hex(0xFF7F86);

    public void Part(BossJoint joint, Action<MeshKit> recipe)
    {
        shapes.Joint = (int)joint;
        using (shapes.At(-skeleton[joint])) recipe(shapes);
    }

    /// <summary>Models the right arm, and mirrors it for the left.</summary>
    public void Arms(Action<MeshKit> recipe)
    {
        Part(BossJoint.RightArm, recipe);
        Part(BossJoint.LeftArm, k =>
        {
            using (k.Scaled(-1, 1, 1)) recipe(k);
        });
    }

    /// <summary>A ball with a face that is up to no good. A <paramref name="grin"/> below 0 pouts.</summary>
    public static void Face(MeshKit k, Vector3 at, Vector3 radii, Color skin, Color iris, float grin = 1, Color? mask = null)
    {
        using var head = k.At(at, default, radii);
        k.Ball(default, 1, skin, 22);
        k.BothSides(() =>
        {
            k.Paint(0, Palette.Mix(skin, Palette.Coral, 0.35f), MeshKit.Oval(0.62f, -0.3f, 0.14f, 0.09f));
            if (mask is { } cloth) k.Paint(1, cloth, MeshKit.Oval(0.4f, 0.1f, 0.44f, 0.36f));
            Eye(k, iris);
        });
        Vector2[] Lips(float y, float width, float depth) =>
            [.. MeshKit.Oval(0, y, width, depth).Select(p => new Vector2(p.X, -0.45f + Min(p.Y, 0) * Sign(grin) + grin * p.X * p.X * 0.7f - (grin < 0 ? 0.2f : 0)))];
        k.Paint(1, throat, Lips(0, 0.38f, 0.28f * Abs(grin)));
        k.Paint(2, tongue, Lips(-0.19f * Abs(grin), 0.15f, 0.07f * Abs(grin)));
        k.Paint(3, Color.White, Lips(0, 0.33f, 0.09f));
    }

    static void Eye(MeshKit k, Color iris)
    {
        // The lid slants down towards the nose.
        static Vector2[] UnderLid(Vector2[] outline, float lift = 0) => [.. outline.Select(p => p with { Y = Min(p.Y, lift + 0.04f + p.X * 0.42f) })];
        k.Paint(2, dark, UnderLid(MeshKit.Oval(0.38f, 0.08f, 0.28f, 0.31f), 0.08f));
        k.Paint(3, Color.White, UnderLid(MeshKit.Oval(0.38f, 0.07f, 0.24f, 0.26f)));
        k.Paint(4, iris, UnderLid(MeshKit.Oval(0.34f, 0.05f, 0.16f, 0.19f)));
        k.Paint(5, dark, UnderLid(MeshKit.Oval(0.34f, 0.05f, 0.09f, 0.12f)));
        k.Paint(6, Color.White, MeshKit.Oval(0.39f, 0.09f, 0.045f, 0.045f));
        k.Paint(6, dark, [new(0.12f, 0.27f), new(0.62f, 0.48f), new(0.57f, 0.57f), new(0.12f, 0.38f)]);
    }
}
