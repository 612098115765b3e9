/*
 * Models the chests in code and keeps one finished look for each kind, with its title, tone, icon
 * and two meshes. All builds the looks once, and Of picks one by its kind. The box and the lid are
 * separate meshes, which Build joins into a node whose lid can turn. The icon is a snapshot of
 * that same node, so a change to the shape shows in the menus too.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>How one kind of chest looks. It stands on its origin, 10 wide, with its lock towards -z.</summary>
public sealed class ChestLook
{
    const float Width = 10, Depth = 6.4f, BoxHeight = 4.4f, Wall = 0.7f;
    /// <summary>
    /// This and silver must stay above All. Static initialisers run from top to bottom, and the
    /// constructor calls in All would otherwise see both before they are set.
    /// </summary>
    static readonly Finish polished = new(Outline: 1, Gloss: 0.4f);
    static readonly Color silver = Rgb(0xE4ECFF);

    readonly Mesh box, lid;

    ChestLook(ChestType kind, string titleKey, Tone tone, Color planks, Color bands, Vector2[] emblem, Color emblemColour)
    {
        Kind = kind;
        TitleKey = titleKey;
        Tone = tone;
        box = Model($"{kind} chest", k => Box(k, planks, bands), polished);
        lid = Model($"{kind} lid", k => Lid(k, planks, bands, emblem, emblemColour), polished);
        // Build reads Kind, box and lid, so they are set before the snapshot is asked for. The
        // tilt and turn apply to the picture only.
        Icon = Snapshot.Of($"{kind} chest", () => new Node("Tilt").Turned(-14, 0, 0).Holding(Build().Turned(0, 20, 0)),
            new(-6.8f, -2.9f, 13.6f, 13.6f), 448, outline: 0.17f);
    }

    /// <summary>In the order of <see cref="ChestType"/>.</summary>
    public static IReadOnlyList<ChestLook> All { get; } =
    [
        new(ChestType.Normal, "OFFER_NORMAL_CHEST", Tones.Sky, Rgb(0xC9763A), Gold, Archway(0, -0.9f, 1.1f, 1.8f), Ink),
        new(ChestType.Special, "OFFER_SPECIAL_CHEST", Tones.Violet, Violet, Gold, Oval(0, 0, 1.1f, 1.5f, 4), Tones.Crystal.Face),
        new(ChestType.First, "CHEST_FIRST", Tones.Teal, Teal, Gold, Star(0, 0, 1.35f, 0.65f), Coral),
        new(ChestType.Vip, "CHEST_CROWN", Tones.Gold, Rgb(0x3F56C9), Gold,
            [new(-1, -0.8f), new(1, -0.8f), new(1.3f, 0.8f), new(0.5f, 0.15f), new(0, 1.1f), new(-0.5f, 0.15f), new(-1.3f, 0.8f)], Amber),
        new(ChestType.Corona, "CHEST_FESTIVAL", Tones.Coral, Rgb(0xFF7FC0), silver, Star(0, 0, 1.3f, 0.9f, tips: 8), Gold),
        new(ChestType.Xmas, "CHEST_WINTER", Tones.Crystal, Rgb(0xE5484D), silver, Star(0, 0, 1.4f, 0.55f, tips: 6), Tones.Crystal.Lip),
    ];

    public ChestType Kind { get; }
    public string TitleKey { get; }
    public Tone Tone { get; }
    public Sprite Icon { get; }

    /// <summary>
    /// The kind's number is the index, so All needs an entry for every ChestType, in the enum's
    /// order and without gaps. A kind past the end throws.
    /// </summary>
    public static ChestLook Of(ChestType kind) => All[(int)kind];

    /// <summary>The lid, which is the first child, opens by turning about x.</summary>
    public Node Build(float lidDegrees = 0) => new Node($"{Kind} chest").Holding(
        new Node("Lid").At(0, BoxHeight, Depth / 2).Turned(lidDegrees, 0, 0).With(new MeshRenderer(lid)),
        new Node("Box").With(new MeshRenderer(box)));

    static void Box(MeshKit k, Color planks, Color bands)
    {
        const int Planks = 3;
        const float Plank = (BoxHeight - 0.4f) / Planks;
        // Three planks of (4.4 - 0.4) / 3 = 1.33 each, stepping upwards. Their shade rises from
        // 0.86 through 0.93 to 1, so the box is darkest at its foot.
        for (int i = 0; i < Planks; i++) k.Block(new(0, i * Plank, 0), new(Width - 0.3f, Plank, Depth - 0.3f), planks * (0.86f + i * 0.07f), 0.16f);
        k.BothSides(() =>
        {
            k.Block(new(3, 0, 0), new(1.2f, BoxHeight - 0.3f, Depth + 0.15f), bands, 0.16f);
            k.Box(new((Width - Wall) / 2 + 0.1f, BoxHeight - 0.35f, 0), new(Wall, Wall, Depth), bands, 0.16f);
            k.Block(new(Width / 2 - 0.55f, -0.25f, 0), new(1.4f, 1.1f, Depth + 0.3f), bands * 0.92f, 0.25f);
            for (int i = 0; i < 2; i++) k.Ball(new(3, 1.3f + i * 1.4f, -Depth / 2 - 0.05f), 0.26f, Mix(bands, White, 0.6f), 8);
            using (k.At(new(Width / 2 + 0.1f, 2.4f, 0), new(0, 0, 90))) k.Ring(default, 0.9f, 0.2f, bands, 12);
        });
        foreach (float side in (float[])[-1, 1])
            k.Box(new(0, BoxHeight - 0.35f, side * ((Depth - Wall) / 2 + 0.15f)), new(Width + 0.25f, Wall, Wall), bands, 0.16f);
        // The glowing gold inside. Its half-sizes leave out the wall, 5 - 0.7 = 4.3 by 3.2 - 0.7 =
        // 2.5, which keeps it within the box.
        using (k.With(new(Glow: 0.8f))) k.Dome(new(0, BoxHeight - 0.45f, 0), new(Width / 2 - Wall, 1.2f, Depth / 2 - Wall), Gold, 14);
    }

    static void Lid(MeshKit k, Color planks, Color bands, Vector2[] emblem, Color emblemColour)
    {
        // The mesh's origin must lie on the hinge, or the lid would turn about its middle. Build
        // places the node at z = Depth / 2 and this shift takes the same 3.2 off again, so a
        // closed lid is centred on the box.
        using var fromHinge = k.Moved(0, 0, -Depth / 2);
        void Arch(float x, float width, float radius, Color colour)
        {
            // Eleven points, 18 degrees apart, trace a half circle from +radius to -radius,
            // flattened to 95% of its height. The quarter turn about y lays the slab's thickness
            // along the chest's width.
            using (k.At(new(x, 0.4f, 0), new(0, 90, 0)))
                k.Slab([.. Enumerable.Range(0, 11).Select(i => new Vector2(Cos(PI * i / 10), Sin(PI * i / 10) * 0.95f) * radius)], width, colour, 0.16f);
        }
        Arch(0, Width - 0.3f, Depth / 2 - 0.1f, planks * 1.1f);
        // The bands' radius is 3.35 against the planks' 3.1, so they stand out from the lid and
        // their surfaces do not coincide.
        k.BothSides(() => Arch(3, 1.2f, Depth / 2 + 0.15f, bands));
        k.Block(default, new(Width + 0.3f, Wall, Depth + 0.35f), bands, 0.16f);
        k.Box(new(0, 0, 0), new(Width - 1.4f, 0.12f, Depth - 1.4f), planks * 0.7f, 0);
        // This shift adds to the one from the hinge and lasts to the end of the method, so
        // whatever is drawn below it sits on the lock plate. Parts of the lid itself belong above.
        using var onLock = k.Moved(0, 0.1f, -Depth / 2 - 0.35f);
        k.Slab(Rectangle(0, 0, 3.1f, 3.3f, 0.9f), 0.6f, Mix(bands, White, 0.45f), 0.16f);
        // Moved further towards -z, so that the emblem stands out in front of the plate.
        using (k.Moved(0, 0, -0.35f)) k.Slab(emblem, 0.4f, emblemColour, 0.1f);
    }
}
