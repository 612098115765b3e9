/*
 * Makes the props and particle effects that are hung on a figure. The meshes and the two base
 * styles are shared statics, and each method wraps them in a fresh node, so figures share the
 * models but not the nodes. Several nodes start inactive and wait for other code to show them; the
 * cane glow and the conjuring start active. The yo-yo and the footfalls take their node names from
 * HeroMotions, so that its clips can find them.
 */
using static CorvelleRun.Content.MeshKit;

namespace CorvelleRun.Content;

/// <summary>The small things and effects that go with a figure on the track.</summary>
static class HeroProps
{
    static readonly Color hex = Color.Hex(0xC07BFF);

    /// <summary>
    /// Half a yo-yo, laid on its side and repeated on both sides. The disc is white so that the
    /// Tint given in Yoyo decides its colour, and one mesh does for every figure.
    /// </summary>
    static readonly Mesh yoyo = Model("Yoyo", kit => kit.BothSides(() =>
    {
        using var placed = kit.At(new(0.05f, 0, 0), new(0, 0, -90));
        kit.Cylinder(default, 0.62f, 0.3f, Color.White, 12, 0.12f);
        kit.Cylinder(new(0, 0.2f, 0), 0.3f, 0.16f, Palette.Gold, 8, 0.05f);
    }), new(Outline: 1, Gloss: 0.6f));

    /// <summary>
    /// Exactly one unit long, hanging from the origin, so the node's y scale is the length of the
    /// string. Yoyo starts with a scale of 0.5 and the disc at -0.5; a clip has to keep the two
    /// equal or the disc comes off its string.
    /// </summary>
    static readonly Mesh cord = Model("Yoyo string", kit => kit.Rod(default, -Vector3.UnitY, 0.06f, Color.White, 4), Finish.Glowing);

    /// <summary>
    /// The base for Dust, Sparks and Footfalls, which replace parts of it, so a change here reaches
    /// whatever they don't override. Footfalls turns the steady stream into a burst of one puff
    /// that waits to be set off.
    /// </summary>
    static readonly ParticleStyle dust = new()
    {
        Mesh = Motes.Puff, Colors = [Palette.Cream], Loops = true, Rate = 26, StaysInWorld = true, Area = new(1.2f, 0, 1),
        Spread = (0, 75), Speed = (3, 7), Lifetime = (0.22f, 0.34f), Size = (0.9f, 1.6f), Spin = (-200, 200),
    };

    /// <summary>
    /// The base for CaneGlow, which uses it as it is, and Conjuring, which keeps just its mesh,
    /// colours and looping.
    /// </summary>
    static readonly ParticleStyle magic = new()
    {
        Mesh = Motes.Sparkle, Colors = [hex, Color.White, Palette.Gold], Loops = true, Rate = 7, Radius = 0.3f, Speed = 0.9f,
        Lifetime = 0.7f, Size = 0.5f,
    };

    /// <summary>Hidden until a clip shows it.</summary>
    public static Node Yoyo(Color colour) => new Node(HeroMotions.Yoyo).Inactive().Holding(
        new Node(HeroMotions.YoyoDisc).At(0, -0.5f, 0).With(new MeshRenderer(yoyo) { Tint = colour }),
        new Node(HeroMotions.YoyoString).Scaled(1, 0.5f, 1).With(new MeshRenderer(cord)));

    /// <summary>
    /// The style loops, so showing the node starts a stream that goes on until it is hidden again.
    /// </summary>
    public static Node Dust(string name) => new Node(name).Inactive().With(new ParticleEmitter(dust));

    /// <summary>
    /// Flies faster than dust and in smaller pieces, but inherits its spread, lifetime and area.
    /// </summary>
    public static Node Sparks(string name) => new Node(name).Inactive().With(new ParticleEmitter(
        dust with { Mesh = Motes.Sparkle, Colors = [Palette.Gold, Color.White], Rate = 26, Speed = (6, 12), Size = (0.7f, 1.2f) }));

    /// <summary>A puff for each stride on the ground, which the running clip lets off.</summary>
    public static Node Footfalls() => new Node(HeroMotions.Footfalls).At(0, 0.4f, -0.8f).With(new ParticleEmitter(dust with
    {
        Loops = false,
        Rate = 0,
        Burst = 1,
        Duration = 0.05f,
        StaysInWorld = false,
        Direction = new(0, 0.08f, -1),
        Spread = (0, 14),
        Speed = 13,
        Lifetime = 0.5f,
        Size = (1.1f, 1.4f),
    })
    { PlaysWhenEnabled = false });

    /// <summary>
    /// Half a turn about z hangs the Hexling upside down below the point that holds it.
    /// </summary>
    public static Node HeldHexling() => Hexling.Build().At(0, -0.9f, 0).Turned(0, 0, 180).Scaled(0.75f).Inactive();

    public static Node CaneGlow() => new Node("Cane glow").With(new ParticleEmitter(magic));

    /// <summary>
    /// The sparkles start at rest on a wide ring, and the upward pull does the rest: at 16 over a
    /// lifetime of 1 second they climb about 8 units while they swirl.
    /// </summary>
    public static Node Conjuring() => new Node("Conjuring").With(new ParticleEmitter(
        magic with
        {
            Rate = 50,
            Spread = 90,
            Radius = (2.4f, 3.4f),
            Speed = 0,
            Acceleration = new(0, 16, 0),
            Swirl = 260,
            Lifetime = 1,
            Size = (0.8f, 1.5f)
        }));

    /// <summary>The key that turns in the back of whoever a Hexling has caught. It is hidden until then.</summary>
    public static Renderer AddWindingKey(Node chest)
    {
        // The key is placed behind the chest and moves with it. Callers get its renderer, through
        // which they can reach the hidden node.
        var key = Hexling.WindingKey().At(0, 1.1f, -0.9f).Scaled(2.1f).Inactive();
        chest.Holding(key);
        return key.Require<Renderer>();
    }
}
