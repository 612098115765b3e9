namespace CorvelleRun.Content;

/// <summary>One figure of the roster, with all that belongs to it. Nothing is modelled or drawn until it is first shown.</summary>
public sealed class CastMember
{
    /// <summary>A figure with its hat and its wings fits this window when it stands at the origin.</summary>
    public static readonly Rect Extent = new(-4.2f, -0.3f, 8.4f, 9.4f);

    const float PortraitSpan = 4.7f, TokenSpan = 4.7f, PortraitYaw = 192;

    internal CastMember(MissionHandler.Characters character, Look look, float hertz, Stance stance, Action<MeshKit> token)
    {
        Character = character;
        Stance = stance;
        Figure = new(character.ToString(), look);
        Voice = new(Name, hertz);
        Token = MeshKit.Model($"{Name}Token", token, new(Outline: 1, Gloss: 0.4f));
        float chin = (Skeleton.HipHeight + Skeleton.Neck) * look.Person.Stature;
        Rect head = new(-PortraitSpan / 2, chin - 0.95f, PortraitSpan, PortraitSpan);
        Portrait = Snapshot.Of(Name, () => Posed(Poses.Stand with { Head = new(0, 0, -4) }), head, 384);
        HexboundPortrait = Snapshot.Of($"{Name}Hexbound", Hexbound, head, 384);
        FullLength = Snapshot.Of($"{Name}FullLength", () => Posed(stance.Pose()), Extent, 640);
        TokenIcon = Snapshot.Of(Token.Name, () => new Node(Token.Name).Turned(-10, 12, 0).With(new MeshRenderer(Token)),
            new(-TokenSpan / 2, -TokenSpan / 2, TokenSpan, TokenSpan), 224, outline: 0.11f);
    }

    public MissionHandler.Characters Character { get; }
    public string Name => Figure.Name;
    public FigureModel Figure { get; }
    public Stance Stance { get; }
    public VoiceSet Voice { get; }

    /// <summary>In costume, as opposed to an everyday self.</summary>
    public bool IsHero => Figure.Look.Emblem is not null;

    /// <summary>The main colour of the outfit.</summary>
    public Color Colour => Color.Hex(Figure.Look.Dyes.Suit);

    /// <summary>Head and shoulders, square, on a clear ground.</summary>
    public Sprite Portrait { get; }

    /// <summary>As <see cref="Portrait"/>, after a Hexling has wound the figure up.</summary>
    public Sprite HexboundPortrait { get; }

    public Sprite FullLength { get; }

    /// <summary>The story token: about 4 across, around its origin, and as good from behind as from the front.</summary>
    public Mesh Token { get; }

    public Sprite TokenIcon { get; }

    /// <summary>The figure for inside a screen: it stands on its node, faces -z and plays <see cref="MenuMotions"/> on real time.</summary>
    public Node ForMenu() => HeroTemplate.ForMenu(this);

    Node Hexbound()
    {
        const int violet = 0x7B4DD8, deep = 0x3A2470, brass = 0xE3AC45;
        var person = Figure.Look.Person with
        {
            Skin = 0xC4A4F5,
            Locks = deep,
            Streak = violet,
            Eyes = 0xFFD43B,
            Mood = new(0.25f, 0.55f, 1, 0),
        };
        var look = Figure.Look with { Person = person, Dyes = new(violet, deep, brass, brass, deep, deep, brass) };
        return Posed(Stance.Prowl.Pose() with { Legs = Poses.Planted }, new(Name, look));
    }

    internal Node Posed(Pose pose, FigureModel? figure = null)
    {
        var node = (figure ?? Figure).Build(AnimationController.Playing(FigureClips.Once(1, _ => pose))).Turned(0, PortraitYaw, 0);
        node.Require<Animator>().Advance(0);
        return node;
    }
}
