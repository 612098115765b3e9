/*
 * Builds the meshes of coins, power-ups, chest and butterfly from simple solids, with flat decals
 * laid over them. Most are made once, when the class is initialised, and shared by whatever shows
 * them; Halo instead builds a new mesh at each call, so its caller should keep the result. The
 * front of a model is its negative z side, and BothFaces repeats a front on the back for things
 * seen from both sides. Coins share CoinDisc, which also serves their coarse form.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>The shapes of what is collected. Each lies around its origin, about 3 to 4 across.</summary>
public static class PickupModels
{
    /// <summary>
    /// The finishes must stay above the meshes: static fields are initialised in the order they are
    /// written, and a mesh placed earlier would get an unset finish.
    /// </summary>
    static readonly Finish shiny = new(Outline: 1, Gloss: 0.6f);

    /// <summary>A coin stays bright however it is turned.</summary>
    static readonly Finish minted = new(Outline: 1, Glow: 0.6f);

    public static readonly Mesh Coin = ModelWithCoarse("Coin", k => CoinDisc(k, Gold * 1.08f, Amber), minted, beyond: 110);

    /// <summary>
    /// The discs are 0.52 thick and their centres 0.6 apart in depth, so a gap of 0.08 keeps their
    /// bodies from cutting into each other.
    /// </summary>
    public static readonly Mesh DoubleCoin = ModelWithCoarse("Double coin", k =>
    {
        using (k.At(new(0.75f, 0.45f, 0.3f))) CoinDisc(k, Tones.Gold.Light, Coral);
        using (k.At(new(-0.6f, -0.2f, -0.3f))) CoinDisc(k, Gold * 1.08f, Coral);
    }, minted, beyond: 80);

    public static readonly Mesh Magnet = Model("Magnet", k =>
    {
        // Half a turn from x = 1.35 down through y = -1.5 to x = -1.35 makes the bend, and the
        // boxes below continue its two ends upwards.
        k.Sweep(t => new(Cos(t * PI) * 1.35f, -Sin(t * PI) * 1.5f, 0), _ => 0.68f, _ => JumpColour, Vector3.UnitZ, 1, 10, 8);
        k.BothSides(() =>
        {
            k.Box(new(1.35f, 0.35f, 0), new(1.36f, 1.1f, 1.3f), JumpColour);
            k.Box(new(1.35f, 1.35f, 0), new(1.44f, 1.05f, 1.4f), White);
        });
    }, shiny);

    public static readonly Mesh Shield = Model("Shield", k =>
    {
        // Each layer is smaller in outline but deeper than the last (3, 4, 5), so it stands out in
        // front and leaves a border showing.
        using (k.Scaled(2.5f, 2.35f, 3)) Emblems.Shield(k, White);
        using (k.Scaled(1.95f, 1.85f, 4)) Emblems.Shield(k, Tones.Sky.Lip);
        using (k.At(new(0, 0.1f, 0), default, new(0.95f, 0.95f, 5))) Emblems.Star(k, Gold);
    }, shiny);

    public static readonly Mesh Yoyo = Model("Yoyo", k =>
    {
        // The two halves are one profile turned opposite ways. It starts narrow at the middle and
        // widens to 1.95, which leaves the groove between them.
        foreach (float side in (float[])[-90, 90])
            using (k.Turned(side, 0, 0))
                k.Lathe(default, Coral, 16, (0.4f, 0), (1.5f, 0.14f), (1.95f, 0.45f), (1.85f, 0.8f), (1.35f, 0.98f), (0, 0.98f));
        BothFaces(k, () =>
        {
            k.Decal(-1, Cream, Oval(0, 0, 1.3f, 1.3f, 16));
            k.Decal(-1.05f, Teal, Star(0, 0, 1.12f, 0.52f));
        });
    }, shiny);

    /// <summary>A times sign and a two.</summary>
    public static readonly Mesh Multiplier = Model("Multiplier", k =>
    {
        foreach (float tilt in (float[])[-45, 45])
            using (k.At(new(-1.4f, -0.35f, 0), new(0, 0, tilt))) k.Box(default, new(2, 0.62f, 0.8f), White, 0.18f);
        // The bow of the two runs clockwise from 3 to -0.9 radians around (0.85, 0.75). It ends
        // near (1.47, -0.03), where the slanting rod takes over.
        k.Tube(t => new(0.85f + Cos(3 - t * 3.9f), 0.75f + Sin(3 - t * 3.9f), 0), 0.44f, Gold, 10, 8);
        k.Rod(new(1.52f, 0, 0), new(-0.05f, -1.35f, 0), 0.44f, Gold, 8);
        k.Box(new(0.9f, -1.45f, 0), new(2.7f, 0.86f, 0.9f), Gold);
    }, shiny);

    public static readonly Mesh Chest = Model("Chest", k =>
    {
        k.Box(new(0, -0.8f, 0), new(4.6f, 2.2f, 3), Wood);
        // The lid is a cylinder on its side, centred on the box's top at y = 0.3 and as wide as
        // the box is deep. Its lower half is hidden in the box.
        using (k.At(new(2.3f, 0.3f, 0), new(0, 0, 90))) k.Cylinder(default, 1.5f, 4.6f, Wood * 1.15f, 14);
        k.Box(new(0, 0.25f, 0), new(4.85f, 0.45f, 3.3f), Gold, 0.12f);
        k.BothSides(() =>
        {
            k.Box(new(1.55f, -0.85f, 0), new(0.6f, 2.3f, 3.2f), Gold, 0.12f);
            // Starts at 1.85 and runs 0.6 inwards, so it is centred on 1.55 like the band on the
            // box below.
            using (k.At(new(1.85f, 0.3f, 0), new(0, 0, 90))) k.Cylinder(default, 1.62f, 0.6f, Gold, 14, 0.1f);
        });
        k.Box(new(0, 0.05f, -1.65f), new(1.1f, 1.3f, 0.4f), Tones.Gold.Light, 0.15f);
        // The lock's front lies at -1.85, so the keyhole sits just before it.
        k.Decal(-1.88f, Ink, Oval(0, 0.05f, 0.18f, 0.32f, 8));
    }, shiny);

    /// <summary>
    /// The wings are separate meshes, because each has to beat on a node of its own.
    /// </summary>
    public static readonly Mesh ButterflyBody = Model("Butterfly", k =>
    {
        k.Capsule(new(0, 0.7f, 0), 1.7f, 0.3f, 0.18f, Navy, 8);
        k.Ball(new(0, 1.1f, 0), 0.36f, Navy, 8);
        k.BothSides(() => k.Tube(MeshKit.Curve(new(0.1f, 1.3f, 0), new(0.15f, 2, 0), new(0.6f, 2.15f, 0)), 0.06f, Navy, 4, 4));
    }, shiny);

    public static readonly Mesh CrystalWing = Wing(Tones.Crystal), HexWing = Wing(Tones.Violet);

    /// <summary>The glowing disc behind a pickup, with a white rim and glints around it.</summary>
    public static Mesh Halo(Color colour) => Model("Halo", k =>
    {
        k.Sheet(0, colour, Oval(0, 0, 3.3f, 3.3f, 24));
        using (k.Turned(90, 0, 0)) k.Ring(default, 3.3f, 0.17f, White, 24);
        // The five points of the larger oval serve as the centres of the glints, outside the rim
        // at 3.3.
        foreach (var glint in Oval(0, 0, 4.3f, 4.3f, 5)) k.Sheet(0, White, Star(glint.X, glint.Y, 0.85f, 0.2f, tips: 4));
    }, Finish.Glowing);

    /// <summary>
    /// One wing only, lying on the positive x side with its root by the y axis, about which it
    /// beats. The other side is had by mirroring the node.
    /// </summary>
    static Mesh Wing(Tone tone) => Model("Wing", k =>
    {
        k.Slab([new(0.1f, 0), new(1.7f, -0.1f), new(2.5f, 0.8f), new(2.6f, 2), new(1.4f, 1.9f), new(0.1f, 0.6f)], 0.16f, tone.Face, 0.05f);
        k.Slab([new(0.1f, -0.5f), new(0.7f, -1.7f), new(1.7f, -1.8f), new(1.9f, -0.8f), new(1.3f, -0.15f), new(0.1f, 0)], 0.16f, tone.Lip,
            0.05f);
        k.Decal(-0.2f, tone.Light, new(0.5f, 0.4f), new(1.7f, 0.5f), new(2.15f, 1.55f), new(1.4f, 1.4f));
        k.Decal(-0.2f, White, Oval(1.2f, -1.05f, 0.3f, 0.3f, 8));
    }, new(Outline: 1, Glow: 0.5f));

    static void CoinDisc(MeshKit k, Color rim, Color field)
    {
        int sides = k.Coarse ? 8 : 14;
        using (k.Turned(90, 0, 0)) k.Lathe(default, rim, sides, (0, -0.26f), (1.34f, -0.26f), (1.5f, 0), (1.34f, 0.26f), (0, 0.26f));
        BothFaces(k, () =>
        {
            // The decals step outwards from the disc's face at 0.26: 0.29, 0.33, then 0.37. Equal
            // depths would make them flicker through one another.
            k.Decal(-0.29f, field, Oval(0, 0, 1.08f, 1.08f, sides));
            // Leaves only this face, not CoinDisc; the coarse coin keeps its rim and field on both
            // sides.
            if (k.Coarse) return;
            using var bright = k.With(Finish.Glowing);
            k.Decal(-0.33f, Rgb(0xFFF3B0), new(0, -0.55f), new(0.34f, -0.25f), new(0.2f, -0.02f), new(0.42f, 0.08f), new(0.33f, 0.55f),
                new(0, 0.95f), new(-0.33f, 0.55f), new(-0.42f, 0.1f), new(-0.3f, -0.3f));
            k.Decal(-0.37f, Rgb(0xC9700F), new(-0.07f, -0.9f), new(0.07f, -0.9f), new(0, 0.6f));
        });
    }

    /// <summary>
    /// Runs the action twice, the second time after half a turn about y. The action must therefore
    /// draw at negative z, and its shapes are turned, not mirrored, on the back.
    /// </summary>
    static void BothFaces(MeshKit k, Action face)
    {
        face();
        using (k.Turned(0, 180, 0)) face();
    }
}
