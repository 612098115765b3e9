/*
 * Models the plants, stones and sweets that dress the islands. A MapProp's builder receives the
 * kit and a number, which picks colour, height or lean, so that copies of one prop differ while
 * the same number gives the same shape. Low things are mostly made by Cluster, which calls a
 * member three times and lets Beside place it; the round trees share Crowned.
 */
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

// What grows, or looks as though it did.
static partial class MapProps
{
    /// <summary>
    /// The remainder gives blends of 0, 0.5 and 1 between the two greens, so number 4 lands
    /// halfway.
    /// </summary>
    public static MapProp Tree { get; } = new((k, n) => Crowned(k, Mix(Rgb(0x3FBF7F), Rgb(0x5FCB5F), n % 3 / 2f)), 2.7f, 7);

    public static MapProp AutumnTree { get; } = new((k, n) => Crowned(k, Mix(Rgb(0xFF8F5A), Gold, n % 3 / 2f)), 2.7f, 7);

    public static MapProp Blossom { get; } = new((k, _) => Crowned(k, Rgb(0xFFB3D9), White), 2.7f, 7);

    public static MapProp LemonTree { get; } = new((k, _) => Crowned(k, Rgb(0x6FD08C), Rgb(0xFFE84A)), 2.7f, 7);

    public static MapProp Bush { get; } = new((k, _) => Cluster(i => k.Dome(Beside(i), new(1.5f - i * 0.25f), Rgb(0x4FC274), 8)), 1.8f, 2);

    public static MapProp Rocks { get; } = new((k, _) => Cluster(i => k.Dome(Beside(i), new(1.3f - i * 0.3f), Rgb(0xD68A62), 6)), 1.6f, 2);

    public static MapProp Gumdrops { get; } =
        new((k, n) => Cluster(i => k.Dome(Beside(i) * 1.3f, new(1, 1.7f, 1), Bright(n + i), 8)), 2, 2);

    public static MapProp Crystals { get; } = new((k, _) => Cluster(i =>
    {
        // Outer crystals lean away from the middle: x 1.2 gives -16.8 degrees, x -1.2 gives 16.8,
        // and the first stays upright. Heights fall from 4 to 3.3 and 2.6.
        using var leaning = k.At(Beside(i), new(0, 0, -Beside(i).X * 14));
        k.Lathe(default, Rgb(0x8FE3FF), 5, (0.6f, 0), (0.9f, 2.8f - i * 0.7f), (0, 4 - i * 0.7f));
    }), 1.8f, 4);

    public static MapProp Flowers { get; } = new((k, n) => Cluster(i =>
    {
        // Flowers are drawn facing the front, then tipped by 60 degrees to look up at the camera.
        using var flat = k.At(Beside(i) * 1.2f + new Vector3(0, 0.5f, 0), new(60, 0, 0));
        k.Decal(0, (n + i) % 2 == 0 ? White : Bright(n), MeshKit.Star(0, 0, 0.85f, 0.55f));
        k.Decal(-0.06f, Gold, MeshKit.Oval(0, 0, 0.3f, 0.3f, 6));
    }), 1.4f, 1);

    public static MapProp Lollipop { get; } = new((k, n) =>
    {
        k.Rod(default, new(0, 4, 0), 0.25f, White);
        using var sweet = k.At(new(0, 5.2f, 0), new(25, 0, 0));
        k.Slab(MeshKit.Oval(0, 0, 2.3f, 2.3f, 14), 0.9f, Bright(n), 0.3f);
        // The slab's front lies at -0.45, so the rings start at -0.51 and come forward as they
        // shrink: radii 1.65, 1.1 and 0.55, in white, colour, white.
        for (int ring = 1; ring <= 3; ring++)
            k.Decal(-0.46f - ring * 0.05f, ring % 2 == 1 ? White : Bright(n),
                MeshKit.Oval(0, 0, 2.2f - ring * 0.55f, 2.2f - ring * 0.55f, 12));
    }, 2.3f, 7);

    public static MapProp Orchid { get; } = new((k, n) =>
    {
        k.Tube(MeshKit.Curve(default, new(1, 2, 0.6f), new(0, 4, 0.2f)), 0.25f, Rgb(0x2F9E62), 3, 4);
        k.BothSides(() => k.Feather(MeshKit.Curve(default, new(1, 2, 0), new(2.4f, 1.4f, 0)), 0.6f, Rgb(0x2F9E62), Vector3.UnitY,
            steps: 3));
        using var bloom = k.At(new(0, 4.3f, 0), new(45, 0, 0));
        for (int petal = 0; petal < 5; petal++)
            using (k.Turned(0, 0, petal * 72))
                k.Ball(new(0, 1.3f, 0), new Vector3(0.85f, 1.2f, 0.3f), n % 2 == 0 ? Rgb(0xFF7FC0) : Rgb(0xB98CFF), 6);
        k.Ball(new(0, 0, -0.2f), 0.7f, Gold, 6);
    }, 2.5f, 6);

    public static MapProp Topiary { get; } = new((k, _) =>
    {
        k.Lathe(default, Rgb(0xF0956B), 8, (0.8f, 0), (1.3f, 1.4f), (0, 1.4f));
        k.Ball(new(0, 2.8f, 0), 1.6f, Rgb(0x2FA56B), 8);
        k.Ball(new(0, 5, 0), 1, Rgb(0x3FB878), 8);
    }, 1.8f, 6);

    public static MapProp Hedge { get; } = new((k, _) =>
    {
        k.Block(default, new(6.4f, 2.4f, 2), Rgb(0x2FA56B), 0.6f);
        for (int i = -1; i <= 1; i++) k.Ball(new(i * 1.9f, 2.3f - Abs(i) * 0.6f, -0.9f), 0.45f, Coral, 5);
    }, 3.2f, 3);

    public static MapProp Cypress { get; } =
        new((k, n) => k.Lathe(default, Rgb(0x3D9C9C), 8, (0.4f, 0), (1.6f, 1.6f), (1.4f, 3.8f), (0, 6.5f + n % 2)), 1.8f, 7);

    public static MapProp Palm { get; } = new((k, n) =>
    {
        // Odd numbers lean the trunk to the right and even ones to the left. The fronds grow from
        // this same point, so they follow the lean.
        var crown = new Vector3(n % 2 * 2 - 1, 6, 0);
        k.Sweep(MeshKit.Curve(default, new(0, 3.5f, 0), crown), t => 0.65f - t * 0.25f, _ => Rgb(0xC98A56), Vector3.UnitZ, steps: 3,
            sides: 5);
        for (int frond = 0; frond < 6; frond++)
            using (k.At(crown, new(0, frond * 60, 0)))
                k.Feather(MeshKit.Curve(default, new(1.8f, 1.3f, 0), new(3.6f, -0.8f, 0)), 0.9f, Rgb(0x36BE78), Vector3.UnitY, steps: 4);
    }, 3, 7);

    public static MapProp Cactus { get; } = new((k, _) =>
    {
        var green = Rgb(0x55B878);
        k.Capsule(new(0, 4, 0), 4, 0.9f, 0.9f, green, 7);
        k.Tube(MeshKit.Curve(new(0, 1.6f, 0), new(1.9f, 1.4f, 0), new(1.8f, 3.6f, 0)), 0.52f, green, 3, 5);
        k.Tube(MeshKit.Curve(new(0, 2.2f, 0), new(-1.8f, 2, 0), new(-1.7f, 4, 0)), 0.5f, green, 3, 5);
        k.Ball(new(0, 5, 0), 0.45f, Coral, 5);
    }, 2.1f, 5);

    public static MapProp Fir { get; } = new((k, n) =>
    {
        for (int tier = 0; tier < 3; tier++)
        {
            // Even numbers space the tiers by 1.7 and odd ones by 2. Both are less than a tier's
            // height of 3, so the tiers overlap and no gap shows.
            float radius = 2.7f - tier * 0.65f, foot = 0.6f + tier * (1.7f + n % 2 * 0.3f);
            k.Cone(new(0, foot, 0), radius, 3, Rgb(0x35A596), 8);
            // At 1.2 above its foot the top tier is about 0.84 wide in radius; the snow starts at
            // 0.95 and ends 0.1 higher, so it covers the tip.
            if (tier == 2) k.Cone(new(0, foot + 1.2f, 0), radius * 0.68f, 1.9f, Snow, 8);
        }
    }, 2.6f, 7);

    static void Cluster(Action<int> member)
    {
        for (int i = 0; i < 3; i++) member(i);
    }

    /// <summary>
    /// Covers the three members Cluster asks for; a higher number would land on the third spot.
    /// </summary>
    static Vector3 Beside(int member) => member switch { 0 => new(0, 0, 0.4f), 1 => new(1.2f, 0, -0.5f), _ => new(-1.2f, 0, -0.6f) };

    static void Crowned(MeshKit k, Color leaves, Color? fruit = null)
    {
        k.Cylinder(default, 0.5f, 3, Wood, 5, 0);
        k.Ball(new(0, 4.6f, 0), 2.5f, leaves, 10);
        k.Ball(new(1.5f, 3.5f, -0.7f), 1.4f, leaves, 7);
        // Fruit is pushed up and to the front, where it can be seen, then set 2.4 from the crown's
        // centre. With a crown of 2.5 and fruit of 0.55, it stands out by 0.45. Member 0 ends near
        // (0, 6.5, -1.5).
        if (fruit is { } colour) Cluster(i => k.Ball(new Vector3(0, 4.6f,
            0) + Vector3.Normalize(Beside(i) + new Vector3(0, 0.9f, -1.1f)) * 2.4f, 0.55f, colour, 5));
    }
}
