/*
 * Models a set of treats, each method drawing one around the origin into the mesh kit it is given.
 * Most parts overlap on purpose: a piece that should show is made a little thicker than the one it
 * sits in, so that it comes out at the front and the back. The kit's turns, moves and finishes
 * hold until their using ends, so the order and nesting of calls decide what they affect. Dots and
 * Stalk add the small details that several treats share.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>The story tokens of the everyday selves: each one's favourite treat.</summary>
static class Snacks
{
    /// <summary>
    /// Shared by several treats, so a new shade here changes all of them; colours used once are
    /// written in place.
    /// </summary>
    static readonly Color dough = Rgb(0xE8AC62), crust = Rgb(0xC4742E), chocolate = Rgb(0x5E3424),
        icing = Rgb(0xFF8FB8), red = Rgb(0xF03B45);
    static readonly Color green = Rgb(0x3FAE4A);

    public static void Cookie(MeshKit kit)
    {
        // The disc is 0.45 deep to each side. The chips sit at 0.3 with a radius of 0.27, so they
        // reach 0.57 and stand out by 0.12.
        kit.Ball(default, new Vector3(1.8f, 1.8f, 0.45f), dough, 16);
        Dots(kit, chocolate, 0.27f, 0.3f, (0, 0.1f), (-0.9f, 0.6f), (0.3f, 1.1f), (1.05f, 0.3f), (0.55f, -0.9f), (-0.7f, -0.8f));
    }

    public static void Pretzel(MeshKit kit)
    {
        // Half of the pretzel, ending at the bottom middle. Turning it by 180 flips x and z, so
        // both halves meet at (0, -1.35, 0) and cross near the centre at z 0.15 and -0.15, one
        // strand before the other.
        var half = new Spline(new(-0.85f, -1.15f, 0.2f), new(0, 0.1f, 0.15f), new(0.75f, 1.25f, 0), new(1.6f, 0.6f, 0),
            new(1.25f, -0.8f, 0), new(0, -1.35f, 0));
        foreach (int yaw in (int[])[0, 180])
            using (kit.Turned(0, yaw, 0)) kit.Sweep(half.At, _ => 0.34f, _ => crust, Vector3.UnitZ, 1, 20);
        Dots(kit, White, 0.1f, 0.3f, (0.75f, 1.25f), (-0.8f, 1.25f), (1.6f, 0.4f), (-1.6f, 0.5f), (0, -1.35f),
            (1.25f, -0.75f), (-1.35f, -0.6f));
    }

    public static void IceLolly(MeshKit kit)
    {
        // Held to the end of the method, so the stick and the ice lean together.
        using var turned = kit.Turned(0, 0, -18);
        // The stick ends at -0.6, inside the blue block that starts at -0.95, so no gap shows.
        kit.Box(new(0, -1.3f, 0), new(0.45f, 1.4f, 0.22f), Sand, 0.1f);
        kit.Slab(Archway(0, 0.2f, 1.9f, 1.7f), 0.8f, Amber, 0.22f);
        kit.Box(new(0, -0.35f, 0), new(1.9f, 1.2f, 0.8f), Rgb(0x2FB7F0), 0.22f);
    }

    public static void Cupcake(MeshKit kit)
    {
        // Each pair is a radius and a height. The profile starts and ends at radius 0, which
        // closes the bottom and the top.
        kit.Lathe(default, Rgb(0x7FDCC0), 12, (0, -1.7f), (0.9f, -1.7f), (1.3f, -0.3f), (0, -0.3f));
        // The layers have radii of 1.5, 1.1 and 0.7 and get lighter by 0.06 each. The top one
        // reaches 1.52, so the cherry, whose underside is at 1.29, sits in it.
        for (int i = 0; i < 3; i++)
            kit.Ball(new(0, -0.1f + i * 0.55f, 0), new Vector3(1.5f - i * 0.4f, 0.52f, 1.5f - i * 0.4f), icing * (1 + i * 0.06f));
        kit.Ball(new(0, 1.65f, 0), 0.36f, red, 8);
    }

    public static void Doughnut(MeshKit kit)
    {
        using (kit.Turned(90, 0, 0))
        {
            kit.Ring(default, 1.2f, 0.66f, dough);
            // Within the turn, y is the depth. Scaled, the icing is 0.77 deep against 0.66 for the
            // dough, but reaches out just to 1.68 against 1.86, so the dough shows around the rim.
            using (kit.Scaled(1, 1.45f, 1)) kit.Ring(default, 1.15f, 0.53f, icing);
        }
        Dots(kit, White, 0.12f, 0.66f, [.. Oval(0, 0, 1.2f, 1.2f, 7).Select(point => (point.X, point.Y))]);
    }

    public static void Melon(MeshKit kit)
    {
        // Nine points along a half circle from (radius, 0.9) down to (0, 0.9 - radius) and up to
        // the other side; the straight cut is the closing edge on top.
        static Vector2[] Slice(float radius) =>
            [.. Enumerable.Range(0, 9).Select(i => new Vector2(Cos(PI * i / 8) * radius, 0.9f - Sin(PI * i / 8) * radius))];
        using var turned = kit.Turned(0, 0, 18);
        kit.Slab(Slice(2), 0.6f, green, 0.12f);
        // The flesh is thicker than the rind, 0.76 against 0.6, and smaller, so it shows on both
        // faces and leaves a green rim below.
        using (kit.Moved(0, 0.06f, 0)) kit.Slab(Slice(1.62f), 0.76f, Coral, 0.1f);
        Dots(kit, chocolate, 0.13f, 0.34f, (-0.9f, 0.4f), (-0.35f, -0.05f), (0.35f, -0.05f), (0.9f, 0.4f));
    }

    public static void Pear(MeshKit kit)
    {
        kit.Lathe(default, Rgb(0xC4DE4A), 14, (0, -1.75f), (0.8f, -1.65f), (1.3f, -1.1f), (1.3f, -0.4f), (0.8f, 0.3f), (0.6f, 1),
            (0.3f, 1.3f), (0, 1.35f));
        Stalk(kit, 1.25f);
    }

    public static void Apple(MeshKit kit)
    {
        // The middle lies at 0.85 below a shoulder of 1.12, and the base is drawn in the same way,
        // which makes the two hollows.
        kit.Lathe(default, red, 14, (0, -1.35f), (0.65f, -1.55f), (1.3f, -0.9f), (1.58f, 0), (1.35f, 0.8f), (0.7f, 1.12f), (0, 0.85f));
        Stalk(kit, 0.95f);
    }

    public static void Cherries(MeshKit kit)
    {
        // Drawn once for each side. The ball's centre and radius are both 0.92, so the cherries
        // touch in the middle, and the stems meet at x 0.
        kit.BothSides(() =>
        {
            kit.Ball(new(0.92f, -0.85f, 0), 0.92f, red * 0.9f);
            kit.Tube(Curve(new(0.9f, 0, 0), new(0.7f, 0.9f, 0), new(0, 1.35f, 0)), 0.1f, green, 4);
        });
        Stalk(kit, 1.1f);
    }

    public static void IceCream(MeshKit kit)
    {
        // The cone's flat top at -0.1 is hidden inside the first scoop, which is wider there.
        kit.Lathe(default, dough, 10, (0, -2.05f), (0.15f, -1.95f), (0.95f, -0.1f), (0, -0.1f));
        kit.Ball(new(0, 0.25f, 0), new Vector3(1.15f, 0.85f, 1.15f), Rgb(0x8FEBC8));
        kit.Ball(new(0.1f, 1.25f, 0), new Vector3(0.88f, 0.75f, 0.88f), icing);
    }

    public static void Loaf(MeshKit kit)
    {
        using var turned = kit.Turned(0, 0, 32);
        kit.Ball(default, new Vector3(2.15f, 0.95f, 0.85f), crust * 1.12f, 14);
        // The outer cuts are 0.06 smaller than the middle one because the loaf narrows towards its
        // ends.
        for (int i = -1; i <= 1; i++)
            using (kit.At(new(i * 0.85f, 0.12f, 0), new(0, 0, -24)))
            using (kit.With(default))
                kit.Ball(default, new Vector3(0.22f, 0.78f - Abs(i) * 0.06f, 0.93f - Abs(i) * 0.06f), Cream, 8);
    }

    public static void Popcorn(MeshKit kit)
    {
        // The lean of -4 degrees a strip fans them out towards the top. The strips are 0.54 wide
        // and 0.42 apart, so they overlap. Odd i gives 1 or -1, never 0, so the colours alternate
        // on both sides of the middle.
        for (int i = -2; i <= 2; i++)
            using (kit.At(new(i * 0.42f, -0.7f, 0), new(0, 0, -i * 4)))
                kit.Box(default, new(0.54f, 2.2f, 1.4f), i % 2 == 0 ? red : White, 0.08f);
        foreach (var (x, y) in new[] { (-0.85f, 0.6f), (0, 0.65f), (0.85f, 0.6f), (-0.45f, 1.25f), (0.45f, 1.3f) })
            kit.Ball(new(x, y, 0), 0.6f, Rgb(0xFFF0B8), 8);
    }

    public static void Lollipop(MeshKit kit)
    {
        using var turned = kit.Turned(0, 0, -20);
        kit.Rod(new(0, -2.1f, 0), default, 0.15f, White);
        kit.Ball(new(0, 0.6f, 0), new Vector3(1.4f, 1.4f, 0.32f), Rgb(0xA24BE0), 16);
        // At t = 1 the angle is 13 radians, a little over two turns, and the radius is 1.15, which
        // stays inside the ball's 1.4.
        using (kit.With(default))
            kit.Sweep(t => new(Cos(t * 13) * t * 1.15f, 0.6f + Sin(t * 13) * t * 1.15f, 0), _ => 0.15f, _ => White,
                Vector3.UnitZ, 2.8f, 28, 4);
    }

    public static void Cheese(MeshKit kit)
    {
        kit.Prism([new(-1.9f, -1.15f), new(1.7f, -1.15f), new(1.7f, 0.6f), new(0.9f, 1.3f), new(-1.9f, -0.2f)], 1.3f, Rgb(0xFFD84A), 0.14f);
        Dots(kit, Amber, 0.32f, 0.46f, (0.9f, 0.3f), (-0.1f, -0.3f), (1, -0.65f), (-1.1f, -0.6f));
    }

    /// <summary>
    /// The foot is the height where the stalk starts, so each fruit passes one near its own top.
    /// The leaf grows from halfway up the stalk.
    /// </summary>
    static void Stalk(MeshKit kit, float foot)
    {
        kit.Rod(new(0, foot, 0), new(-0.12f, foot + 0.7f, 0), 0.12f, chocolate);
        kit.Feather(Curve(new(0, foot + 0.35f, 0), new(0.5f, foot + 0.85f, 0), new(1.2f, foot + 0.7f, 0)), 0.3f,
            green, Vector3.UnitZ, steps: 5);
    }

    /// <summary>Little balls sunk into the front and the back.</summary>
    static void Dots(MeshKit kit, Color colour, float radius, float depth, params (float X, float Y)[] places)
    {
        // Sets the default finish for the dots whatever the caller had set, until the method
        // returns.
        using var finish = kit.With(default);
        foreach (var (x, y) in places)
            foreach (float z in (float[])[-depth, depth]) kit.Ball(new(x, y, z), radius, colour, 6);
    }
}
