/*
 * Models the small buildings and furniture, and holds the colours and building parts that other
 * map models share. A builder gets the kit and a number that varies colour, height or pattern.
 * House, Chalet and NightHouse are one shape, Gabled, with different colours and heights; Roof,
 * Windows, Pillar, Canopy and Gear draw at the measures they are given. Details on a front wall
 * lie slightly nearer to negative z than the wall itself, so the two numbers have to change
 * together.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>The small things that dress the islands: here the buildings and furniture.</summary>
static partial class MapProps
{
    public static readonly Color Lamplight = Rgb(0xFFE27A), Brass = Rgb(0xF0B84A), Stone = Rgb(0xFFEFD2), Snow = Rgb(0xFFFFFF);

    static readonly Color[] pastels = [Rgb(0xFFA0A8), Rgb(0xFFDD85), Rgb(0x93C4FF), Rgb(0xC9B2FF), Rgb(0xFFB987)];
    static readonly Color[] brights = [Coral, Gold, Violet, Teal, Rgb(0x3FA9FF), Rgb(0xFF7FC0)];

    /// <summary>
    /// Heights come out as 5.6, 6.6 or 7.6, all above the 5 from which Gabled adds upper windows.
    /// </summary>
    public static MapProp House { get; } =
        new((k, n) => Gabled(k, Pastel(n), n % 2 == 0 ? Coral : Rgb(0x6C86D9), Glass, 5.6f + n % 3), 4.2f, 9);

    public static MapProp Chalet { get; } = new((k, n) => Gabled(k, Mix(Wood, Pastel(n), 0.5f), Snow, Lamplight, 4.6f), 4.2f, 8);

    public static MapProp NightHouse { get; } =
        new((k, n) => Gabled(k, Mix(Pastel(n), Rgb(0x7A70D0), 0.55f), Rgb(0x3E3F94), Lamplight, 5.6f + n % 3), 4.2f, 9);

    public static MapProp BeachHut { get; } = new((k, n) =>
    {
        // Five stripes, each 1 wide, make the width of 5 that the roof below is given.
        for (int stripe = -2; stripe <= 2; stripe++) k.Block(new(stripe, 0, 0), new(1, 4, 4), stripe % 2 == 0 ? Bright(n) : White, 0);
        Roof(k, 4, 5, 4, 2, White, Bright(n));
        k.Decal(-2.06f, Navy, Archway(0, 0, 1.8f, 3));
    }, 3.6f, 6);

    public static MapProp Kiosk { get; } = new((k, n) =>
    {
        k.Cylinder(default, 2.6f, 3.8f, Cream, 10);
        k.Box(new(0, 2.2f, -2.3f), new(2.6f, 1.6f, 0.8f), Navy, 0);
        Canopy(k, 3.8f, 3.6f, 2.8f, Bright(n));
    }, 3.7f, 7);

    public static MapProp Parasol { get; } = new((k, n) =>
    {
        k.Block(new(1.2f, 0, -1.6f), new(2, 0.15f, 3.6f), Bright(n + 2), 0);
        k.Rod(default, new(0, 4, 0), 0.18f, White);
        Canopy(k, 3.6f, 2.8f, 1.3f, Bright(n));
    }, 2.8f, 5);

    public static MapProp StudioLamp { get; } = new((k, _) =>
    {
        k.BothSides(() => k.Rod(new(1.2f, 0, 0), new(0, 3.4f, 0), 0.18f, Iron));
        using var head = k.At(new(0, 4, 0.8f), new(-65, 0, 0));
        k.Cylinder(default, 1.3f, 2, Violet, 10);
        // The glowing core is 0.1 longer than its housing, so its lit end shows at the opening.
        using (k.With(Finish.Glowing)) k.Cylinder(default, 1, 2.1f, Lamplight, 10, 0);
    }, 1.9f, 5);

    public static MapProp Lantern { get; } = new((k, _) =>
    {
        k.Lathe(default, Navy, 6, (0.7f, 0), (0.22f, 0.8f), (0.22f, 4.4f));
        using (k.With(Finish.Glowing)) k.Ball(new(0, 5, 0), 1, Lamplight, 8);
        k.Cone(new(0, 5.6f, 0), 1, 0.9f, Navy, 6);
    }, 1.5f, 6);

    public static MapProp Pencils { get; } = new((k, n) =>
    {
        for (int i = -1; i <= 1; i++)
            using (k.At(new(i * 1.3f, 0, Abs(i) * 0.5f), new(0, 0, -i * 9)))
            {
                // Lengths are 3.6, 5.5 and 4.6 from left to right. Colours use n + i + 1 so that
                // the first index is n and never falls below zero.
                float height = 5.5f - Abs(i) * 1.4f + i * 0.5f;
                k.Cylinder(default, 0.75f, height, Bright(n + i + 1), 6, 0);
                k.Cone(new(0, height, 0), 0.75f, 1.8f, Sand, 6);
                k.Cone(new(0, height + 1.1f, 0), 0.36f, 0.8f, Bright(n + i + 1), 6);
            }
    }, 2.6f, 7);

    public static MapProp Books { get; } = new((k, n) =>
    {
        for (int i = 0; i < 3; i++)
            using (k.At(new(0, i * 1.25f, 0), new(0, i * 22 - 20, 0)))
            {
                k.Block(default, new(4.8f - i * 0.4f, 1.25f, 3.4f), Bright(n + i), 0);
                // Pages stick out a little at the front and on the right but stop short on the
                // left, where the cover remains visible as a spine.
                k.Block(new(0.2f, 0.25f, -0.1f), new(4.5f - i * 0.4f, 0.75f, 3.4f), Cream, 0);
            }
    }, 3, 4);

    public static MapProp Column { get; } = new((k, n) => Pillar(k, default, 1, 3.5f + n % 3 * 1.4f), 2, 6);

    public static MapProp Obelisk { get; } = new((k, _) =>
    {
        k.Block(default, new(3.2f, 0.9f, 3.2f), Stone, 0);
        // Turned so that the four-sided shaft stands square on its block.
        using var square = k.Turned(0, 45, 0);
        k.Lathe(default, Rgb(0xE8846B), 4, (1.6f, 0.9f), (1, 7));
        k.Cone(new(0, 7, 0), 1, 1.5f, Gold, 4);
    }, 2.3f, 8);

    public static MapProp Pyramid { get; } = new((k, _) =>
    {
        // Widths shrink from 7 to 5.3, 3.6 and 1.9, the last one in gold.
        for (int step = 0; step < 4; step++)
            k.Block(new(0, step * 1.3f, 0), new(7 - step * 1.7f, 1.3f, 7 - step * 1.7f), step == 3 ? Gold : Mix(Stone, Amber, 0.2f), 0.15f);
        k.Decal(-3.56f, Wood, Archway(0, 0, 1.2f, 1.2f));
    }, 4.6f, 5);

    public static MapProp Snowman { get; } = new((k, n) =>
    {
        k.Ball(new(0, 1.3f, 0), 1.6f, Snow, 10);
        k.Ball(new(0, 3.4f, 0), 1.15f, Snow, 10);
        k.Ring(new(0, 2.6f, 0), 0.95f, 0.32f, Bright(n), 8);
        k.Cone(new(0, 4.2f, 0.3f), 0.85f, 1.5f, Bright(n), 8);
        k.BothSides(() => k.Ball(new(0.4f, 3.9f, -0.95f), 0.17f, Ink, 5));
        k.Ball(new(0, 3.55f, -1.25f), new Vector3(0.22f, 0.22f, 0.5f), Amber, 5);
    }, 1.9f, 5);

    public static MapProp Dice { get; } = new((k, n) =>
    {
        var (body, pips) = n % 2 == 0 ? (White, Navy) : (Coral, White);
        k.Block(default, new(3.4f), body, 0.45f);
        for (int i = -1; i <= 1; i++) k.Decal(-1.76f, pips, Oval(i * 0.85f, 1.7f + i * 0.85f, 0.34f, 0.34f, 8));
        // The top of the die is at 3.4, so its pips lie 0.06 above it.
        using var top = k.OnGround(3.46f);
        for (int i = 0; i < 4; i++) k.Decal(0, pips, Oval(i % 2 * 1.5f - 0.75f, i / 2 * 1.5f - 0.75f, 0.34f, 0.34f, 8));
    }, 2.5f, 4);

    public static MapProp Card { get; } = new((k, n) =>
    {
        // The rear card leans forward and the front one back. At 20 degrees a height of 5.2 moves
        // the top by about 1.8, so the two meet over a gap of 3.4.
        using (k.At(new(0, 0, 3.4f), new(-20, 0, 0))) k.Slab(Rectangle(0, 2.6f, 3.8f, 5.2f, 0.4f), 0.2f, Violet, 0);
        using var leaning = k.At(default, new(20, 0, 0));
        k.Slab(Rectangle(0, 2.6f, 3.8f, 5.2f, 0.4f), 0.2f, White, 0);
        // An oval of four points is a diamond, which even numbers get; odd ones get a star.
        k.Decal(-0.2f, n % 2 == 0 ? Coral : Navy, n % 2 == 0 ? Oval(0, 2.6f, 1.2f, 1.7f, 4) : Star(0, 2.6f, 1.4f, 0.65f));
    }, 2.8f, 5);

    public static MapProp Cogwheel { get; } = new((k, n) =>
    {
        // With the hub at 1.7 and a radius of 2.8, the lowest teeth are sunk in the ground.
        using var sunk = k.At(new(0, 1.7f, 0), new(15, 0, n * 11));
        Gear(k, 2.8f, n % 2 == 0 ? Brass : Rgb(0xE08B62));
    }, 2.8f, 5);

    public static MapProp Chimney { get; } = new((k, _) =>
    {
        k.Lathe(default, Rgb(0xD9756B), 8, (1.7f, 0), (1.1f, 6));
        k.Cylinder(new(0, 5.4f, 0), 1.4f, 0.9f, Brass, 8);
        for (int i = 0; i < 3; i++) k.Ball(new(i * 0.7f, 7 + i * 1.1f, 0), 0.7f + i * 0.25f, Rgb(0xDAD6F7), 7);
    }, 2.1f, 9);

    /// <summary>
    /// Colours repeat after the end of the list, so 7 gives the same as 2. The number must not be
    /// negative, because the remainder would be too and the lookup would throw. The same goes for
    /// Bright.
    /// </summary>
    public static Color Pastel(int number) => pastels[number % pastels.Length];

    public static Color Bright(int number) => brights[number % brights.Length];

    /// <summary>A pitched roof with its gable to the front, over walls of a size.</summary>
    public static void Roof(MeshKit k, float eaves, float width, float depth, float rise, Color gable, Color tiles)
    {
        float half = width / 2;
        k.Prism([new(-half, eaves), new(half, eaves), new(0, eaves + rise)], depth, gable, 0);
        // Half a roof, drawn on both sides. Tiles reach 0.5 past the wall and 0.4 past each gable.
        // For a house with eaves at 5.6, the gable peaks at 8.4 and the tiles at 9.1.
        k.BothSides(() => k.Prism(
            [new(0, eaves + rise), new(half + 0.5f, eaves - 0.4f), new(half + 0.5f, eaves + 0.3f), new(0, eaves + rise + 0.7f)],
                depth + 0.8f, tiles, 0));
    }

    /// <summary>A striped, pointed awning.</summary>
    public static void Canopy(MeshKit k, float height, float radius, float rise, Color colour)
    {
        // The number has to be even, or two stripes of one colour would meet where the circle
        // closes. It is also tied to the 0.65 below: a gore of 36 degrees is 2 × tan 18°, about
        // 0.65, wide at distance 1.
        const int Gores = 10;
        for (int gore = 0; gore < Gores; gore++)
        {
            var cloth = gore % 2 == 0 ? colour : White;
            using var turned = k.Turned(0, 360f * gore / Gores, 0);
            k.Surface(1, 2, at => new Vector3((at.X - 0.5f) * 0.65f, 0, -1) * radius * (1 - at.Y * 0.98f)
                + Vector3.UnitY * (height + rise * Sin(at.Y * 1.3f)), _ => cloth);
        }
        // The gores stop at 2 percent of the radius, and the ball hides the small hole that is
        // left.
        k.Ball(new(0, height + rise, 0), radius * 0.11f, Gold, 6);
    }

    /// <summary>Rows of framed windows on a front wall.</summary>
    public static void Windows(MeshKit k, Vector3 first, int columns, int rows, Vector2 spacing, Color glass)
    {
        // Only the exact Lamplight colour makes the windows glow; a similar yellow stays unlit.
        using var lit = k.With(new(Glow: glass == Lamplight ? 1 : 0));
        for (int i = 0; i < columns * rows; i++)
        {
            // The given point is the middle of the lowest row, from which rows go up. Four columns
            // spaced 2.6 apart stand at -3.9, -1.3, 1.3 and 3.9 from it.
            float x = first.X + (i % columns - (columns - 1) / 2f) * spacing.X, y = first.Y + i / columns * spacing.Y;
            k.Panel(x, y, first.Z - 0.06f, 1.5f, 1.9f, Cream);
            k.Panel(x, y, first.Z - 0.12f, 1, 1.4f, glass);
        }
    }

    public static void Pillar(MeshKit k, Vector3 foot, float radius, float height)
    {
        k.Block(foot, new(radius * 2.6f, 0.6f, radius * 2.6f), Stone, 0);
        k.Cylinder(foot, radius, height, White, 8, 0);
        // The cap rests on top of the shaft, so the whole pillar is 0.6 taller than the height
        // passed in.
        k.Block(foot + Vector3.UnitY * height, new(radius * 2.6f, 0.6f, radius * 2.6f), Stone, 0);
    }

    public static void Gear(MeshKit k, float radius, Color colour)
    {
        k.Prism(Cog(0, 0, radius, radius * 0.76f), 1, colour, 0);
        k.Decal(-0.56f, Mix(colour, Wood, 0.5f), Oval(0, 0, radius * 0.52f, radius * 0.52f, 12));
        k.Decal(-0.62f, Navy, Oval(0, 0, radius * 0.24f, radius * 0.24f, 8));
    }

    static void Gabled(MeshKit k, Color walls, Color tiles, Color glass, float height)
    {
        k.Block(default, new(6.2f, height, 4.6f), walls, 0.2f);
        Roof(k, height, 6.2f, 4.6f, 2.8f, walls, tiles);
        k.Block(new(1.8f, height + 1, 1), new(1, 2.4f, 1), Cream, 0);
        k.Decal(-2.36f, Cream, Oval(0, height + 0.9f, 0.7f, 0.7f, 8));
        k.Decal(-2.38f, Wood, Archway(1.4f, 0, 1.5f, 2.5f));
        Windows(k, new(-1.4f, 1.6f, -2.3f), 1, 1, default, glass);
        // On a lower house the upper windows would run into the one below: with walls of 4.6 their
        // frames would start at 2.25, while the lower frame ends at 2.55.
        if (height > 5) Windows(k, new(0, height - 1.4f, -2.3f), 2, 1, new(2.8f, 0), glass);
    }
}
