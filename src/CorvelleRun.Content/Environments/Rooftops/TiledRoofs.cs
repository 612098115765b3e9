/*
 * Models the surroundings of a run over town roofs and hands them out as Climate, Backdrop,
 * HouseFront and Pieces. Private static sceneries hold recipes that draw through a MeshKit;
 * Several makes numbered variants, and With adds nodes that move. The sides beside the way call
 * Neighbours for their sunken background houses, each with a seed of its own, and then add their
 * own landmark in front. Recipes read k.Coarse to leave out small detail in the version for far
 * away. Static initialisers run from top to bottom, so the order of the members matters.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>The roofs of the old town by day: tiles, chimneys, gardens and domes, around the clock tower.</summary>
public static class TiledRoofs
{
    /// <summary>How far down the houses reach.</summary>
    const float Depth = 60;

    /// <summary>
    /// Picks from this array use a fixed % 3, so a fourth colour would go unused and a shorter
    /// array would throw.
    /// </summary>
    static readonly Color[] tiles = [Rgb(0xF5876A), Rgb(0xF7A268), Rgb(0xE8746E)];
    static readonly Color brick = Rgb(0xE8987A), copper = Rgb(0x5FD0B8);

    /// <summary>
    /// The ground scenery of the plans below. Shingles fills the spans that Lanes gives to its
    /// first function, and Ridge runs along the middle of those given to the second. The copper
    /// kerb and the house wall beneath it go on both sides.
    /// </summary>
    static readonly Scenery slates = Of("Slates", k =>
    {
        Lanes((from, to) => Shingles(k, from, to), (from, to) => Ridge(k, (from + to) / 2));
        k.BothSides(() =>
        {
            k.LongWall(Kerb + 0.5f, -1.2f, 1, 1.3f, copper, copper * 0.94f);
            // Starts at -60 and is 59 high, so it ends at -1, behind the copper kerb that begins
            // at -1.2.
            k.LongWall(Kerb - 0.2f, -Depth, 2, Depth - 1, TownHouses.Wall(1));
            using (k.At(new(Kerb + 0.9f, 0, Length / 2), new(0, -90, 0))) k.Panes(-13, (8, 2), new(6.5f, 7.6f), _ => Glass, glow: 0);
        });
    });

    /// <summary>
    /// Only number 0 steams. Its near stack stands on -4 and is 17 high, so it ends at 13 and its
    /// pots at 16.7; the steam at 16 starts between them. Number 1 is 4 higher, so the same steam
    /// would start inside its stack.
    /// </summary>
    static readonly Scenery[] chimneys = [.. Several("Chimneys", 2, (k, n) =>
    {
        // The seeds 0 to 7 are shared out among the sceneries of this class without repeats, so no
        // two of them get the same set of houses.
        Neighbours(k, n);
        Stack(k, new(Kerb + 5, -4, 12), 17 + n * 4);
        Stack(k, new(Kerb + 12, 0, 40), 13);
    }).Select((side, n) => n == 0 ? side.With(_ => Weathers.Steam().At(Kerb + 5, 16, 12)) : side)];

    static readonly Scenery[] attics = Several("Attics", 2, (k, n) =>
    {
        Neighbours(k, n + 2);
        for (int i = 0; i < 2; i++)
        {
            // Declared inside the loop, so the frame is dropped at the end of each round and the
            // second house isn't placed relative to the first.
            using var _ = k.Facing(Kerb + 13, 5 + i * 26, -3 - i * 6);
            // From -60 with a height of 73 the walls end at 13, where the gable sits; change both
            // together.
            k.Block(new(0, -Depth, 7), new(15, Depth + 13, 14), TownHouses.Wall(n * 2 + i), 0.4f);
            k.Gable(new(0, 13, 7.4f), new(18, 11, 15), tiles[(n + i) % 3]);
            // The gable is 15 deep around 7.4, so its front lies at -0.1. The shift of -0.2 brings
            // the window just ahead of it.
            using (k.Moved(0, 0, -0.2f)) k.Porthole(0, 17, 1.7f, Glass, Cream);
            k.BothSides(() => k.Arch(3.6f, 4.4f, 3.2f, 6, Glass, Cream));
            k.Panes(-17, (2, 3), new(7, 7.6f), _ => Glass, glow: 0);
            k.OnSideWalls(15, 14, () => k.Arch(0, 4.4f, 4, 6, Glass, Cream));
        }
    });

    static readonly Scenery garden = Of("Roof garden", k =>
    {
        Neighbours(k, 4);
        // The roof ends at -60 + 61 = 1. The lawn starts there, 1 short of the edge all round, and
        // is 0.6 thick, so what stands at 1.5 is sunk slightly into it.
        k.Block(new(Kerb + 11, -Depth, 26), new(19, Depth + 1, 24), TownHouses.Wall(4), 0);
        k.Block(new(Kerb + 11, 1, 26), new(17, 0.6f, 22), Leaf, 0);
        k.Tree(new(Kerb + 14, 1, 32), 1.5f, Rgb(0xFFB8D8));
        k.Parasol(new(Kerb + 7, 1.5f, 19), Teal);
        for (int i = 0; i < 3; i++) k.Bush(new(Kerb + 4 + i * 6, 1.5f, 15), 2.2f, Rgb(0x4FBF6A));
    });

    static readonly Scenery waterTower = Of("Water tower", k =>
    {
        Neighbours(k, 5);
        using var _ = k.Moved(Kerb + 11, 0, 24);
        // The feet are spread 1.4 times as wide as the tops, 7 against 5 from the middle, so the
        // legs lean inwards. They end at 14, 1 inside the tank that starts at 13.
        foreach (var at in Oval(0, 0, 5, 5, 4)) k.Rod(new(at.X * 1.4f, -20, at.Y * 1.4f), new(at.X, 14, at.Y), 0.6f, Iron, 4);
        k.Cylinder(new(0, 13, 0), 7, 13, Rgb(0xE8B078));
        for (int hoop = 0; hoop < 2; hoop++) k.Lathe(default, Iron, 12, (7.2f, 16 + hoop * 6), (7.2f, 16.8f + hoop * 6));
        k.Cone(new(0, 26, 0), 8.4f, 6, copper);
    });

    /// <summary>
    /// A mesh apart from the dome, since the whole node turns. Its outline is centred on the
    /// origin, which is the point it swings about.
    /// </summary>
    static readonly Mesh vane = Model("Weathervane", k =>
    {
        k.Sheet(0, Gold, new(-5, 0), new(-2.6f, 1.5f), new(-2.6f, 0.3f), new(2.4f, 0.3f), new(5, 2), new(4, 0), new(5, -2),
            new(2.4f, -0.3f),
            new(-2.6f, -0.3f), new(-2.6f, -1.5f));
    }, new(Glow: 0.5f));

    static readonly Scenery dome = Of("Dome", k =>
    {
        Neighbours(k, 6);
        using var _ = k.Moved(Kerb + 15, 0, 26);
        k.Lathe(default, Rgb(0xFFE2B0), 12, (11, -Depth), (11, 12), (12.4f, 13), (12.4f, 14.4f));
        // A drum with 12 sides and a radius of 11 has its flats about 10.63 from the middle (11 ×
        // cos 15°), so windows at 10.8 stand just clear of them. Each is turned 180 degrees past
        // its own bearing.
        for (int i = 0; i < 6; i++)
            using (k.At(Backdrops.PointAt(i * 60 + 15, 0, 10.8f), new(0, i * 60 + 195, 0))) k.Arch(0, 2, 3, 8, Glass, Cream);
        // The last two points form a thin spike from 35 to 41, which carries the vane at 39. The
        // vane is placed outside the moved frame and repeats Kerb + 15 and 26, so it has to be
        // moved along with the dome.
        k.Lathe(default, copper, 12, (11.4f, 14.4f), (12.4f, 19), (10, 25), (4, 30), (0.5f, 35), (0.3f, 41));
    }).With(paints => paints.Show(vane).At(Kerb + 15, 39, 26).With(new Sway { Turn = new(0, 50, 0), Seconds = 5 }));

    static readonly Scenery lowRoofs = Of("Low roofs", k => Neighbours(k, 7));

    static readonly Scenery kites = Of("Kites", k => k.Garland(20, Wood, 6, (i, at) =>
    {
        // Gives an uneven but repeatable tilt from -15 to 14 degrees: kites 0, 1 and 2 hang at
        // -15, -8 and -1.
        using var hung = k.At(at, new(0, 0, i * 37 % 30 - 15));
        using var bright = k.With(new(Glow: 0.7f));
        k.Sheet(0, TownHouses.Accent(i), new(0, 2.2f), new(-2, 0), new(0, -3.4f));
        k.Sheet(0, Cream, new(0, 2.2f), new(2, 0), new(0, -3.4f));
    }));

    static readonly Scenery gapWall = Of("House wall", k => RooftopGap.Wall(k, TownHouses.Wall(1), _ => Glass));

    static readonly Mesh airship = Model("Airship", k =>
    {
        k.Ball(default, new Vector3(30, 12, 10), Cream, 14);
        // Slightly longer and wider than the hull but a quarter as high, so it breaks through just
        // around the middle, as a stripe.
        k.Ball(default, new Vector3(30.6f, 3, 10.4f), Coral, 14);
        k.Box(new(2, -14, 0), new(15, 5, 5), Teal, 1);
        k.Sheet(0, Coral, new(-20, 0), new(-35, 13), new(-32, 0), new(-35, -13));
    }, new(Glow: 0.3f));

    public static Climate Climate { get; } = new(0x3F9AF0, 0x8FD0FF, 0xFFEBD8);

    public static Scenery Backdrop { get; } = new Scenery(Model("Old town", k =>
    {
        k.Expanse(Rgb(0x9888C8), Rgb(0xF0C8C0), horizon: -60);
        k.Clouds(Rgb(0xFFF4F0));
        k.Townscape(-28, 555, Rgb(0xE8CCDC));
        k.Townscape(-44, 535, Rgb(0xF8BCA8));
        using var _ = k.Afar(-4.5f, -90);
        k.Block(default, new(24, 112, 20), Rgb(0xFFD9A0), 1);
        // Overlaps the shaft, which ends at 112, and ends at 104 + 30 = 134, where the spire
        // begins.
        k.Block(new(0, 104, 0), new(31, 30, 24), Rgb(0xFFE6BC), 1);
        k.Spire(new(0, 134, 0), 35, 38, copper);
        // The upper block is 24 deep, so its front is at -12 and the clock at -13 clears it.
        // Scaling the depth by 4 widens the small steps between the clock's layers, which would be
        // hard to tell apart so far away.
        using var front = k.At(new(0, 0, -13), default, new(1, 1, 4));
        k.Clock(0, 119, 11);
        k.BothSides(() => k.Arch(5, 72, 4, 22, Glass, Cream));
    }))
        .With(paints => paints.Show(airship).At(Backdrops.PointAt(7, 100)).With(new Sway { Reach = new(24, 4, 0), Seconds = 40 }))
        .With(paints => Backdrops.Gulls(paints, 6, 20));

    public static (Color Wall, Color Trim, Color Glass) HouseFront { get; } = (Rgb(0xFFC2A0), Cream, Glass);

    /// <summary>
    /// Filled when the class is initialised, so it must stay below the sceneries it names; above
    /// them it would pick up nulls.
    /// </summary>
    public static PiecePlan[] Pieces { get; } = RooftopGap.Between(gapWall,
        new("Chimneys", slates, chimneys, [chimneys[1], attics[0], chimneys[0]]),
        new("Attics", slates, attics, [attics[1], attics[0]], null, kites),
        new("Roof gardens", slates, [garden, chimneys[1]], [attics[1], garden], kites, null, null),
        new("Water towers", slates, [chimneys[0], waterTower, lowRoofs], [waterTower, chimneys[1]]),
        new("Domes", slates, [attics[0], dome], [lowRoofs, chimneys[1], dome]),
        new("Ridge", slates, [attics[0], dome, attics[1], waterTower], [lowRoofs]) { Maps = MapSet.Sideways });

    /// <summary>Rounded slates, each darker where the next row lies on it.</summary>
    static void Shingles(MeshKit k, float from, float to)
    {
        // A slate is 52 / 16 = 3.25 long in detail and 6.5 in the coarse version, so both fill the
        // block exactly.
        int rows = k.Coarse ? 8 : 16;
        float width = (to - from) / 4, length = Length / rows;
        k.Strip(from - 1, to + 1, -0.2f, Rgb(0x5F78B8));
        using var _ = k.OnGround();
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < 4 + row % 2; column++)
            {
                // Odd rows have a fifth slate and start half a width earlier. Their first and last
                // are centred on the lane's edges, and the limits on left and right cut them to
                // halves.
                float x = from + (column + 0.5f - row % 2 * 0.5f) * width, near = row * length;
                float left = Max(x - width / 2, from) + 0.06f, right = Min(x + width / 2, to) - 0.06f;
                var slate = Mottled(0x8CB4EA, 0xA4C8F4)(column, row);
                // Covers the straight part of the slate, from 0.44 to 1.0 of its length; the
                // rounded end below covers 0 to 0.44.
                k.Gradient((left + right) / 2, near + length * 0.72f, 0, right - left, length * 0.56f, slate, slate * Rgb(0xC0C4E8));
                // The second half of the oval's points makes the rounded end. It stops one point
                // short of the right corner, which is therefore appended. Clamping flattens the
                // curve where an edge slate is cut.
                k.Decal(0, slate,
                    [.. Oval(x, near + length * 0.44f, width / 2 - 0.06f, length * 0.44f, k.Coarse ? 6 : 12)[(k.Coarse ? 3 : 6)..]
                    .Append(new(right, near + length * 0.44f)).Select(point => point with { X = Math.Clamp(point.X, left, right) })]);
            }
    }

    static void Ridge(MeshKit k, float x)
    {
        int count = k.Coarse ? 4 : 12;
        for (int i = 0; i < count; i++)
        {
            // A for loop has one variable for all its rounds, so the lambda gets a copy that can't
            // change under it.
            int tile = i;
            // uv.X sweeps a half circle across the ridge and uv.Y runs along it. Each tile narrows
            // from 1.1 to 0.95 and sinks by 0.1, and the factor 1.02 pushes its thin end under the
            // wide start of the next.
            k.Surface(k.Coarse ? 2 : 4, 1,
                uv => new(x - Cos(uv.X * PI) * (1.1f - 0.15f * uv.Y), 0.05f + Sin(uv.X * PI) * (0.4f - 0.1f * uv.Y),
                    (tile + uv.Y * 1.02f) * Length / count),
                uv => Mix(Rgb(0xFFD8A8), Rgb(0xF0A878), uv.Y));
        }
    }

    /// <summary>The houses around, whose roofs lie lower than the way.</summary>
    static void Neighbours(MeshKit k, int seed)
    {
        for (int i = 0; i < 6; i++)
        {
            int style = seed * 6 + i;
            // Integer division pairs the houses: 0 and 1 stand at Kerb + 15, 2 and 3 at Kerb + 40,
            // 4 and 5 at Kerb + 65. Each pair starts 5 higher than the one before, and the two in
            // a pair are 26 apart along the way.
            using var _ = k.At(new(Kerb + 15 + i / 2 * 25, i / 2 * 5 - 19 + 6 * Scatter(style), 13 + i % 2 * 26),
                new(0, style % 3 == 0 ? 90 : 0, 0));
            k.Block(new(0, -Depth, 0), new(20, Depth, 21), TownHouses.Wall(style), 0);
            k.Gable(default, new(23, 9, 22), tiles[style % 3]);
            // The roof is 23 wide and 9 high, so it loses 5.75 of width for each 2.25 of height.
            // The extra 0.6 lets each course stick out: the first is 17.85 wide where the roof is
            // 17.25.
            for (int course = 1; course < 4 && !k.Coarse && i < 4; course++)
                k.Box(new(0, course * 2.25f, 0), new(23.6f - course * 5.75f, 0.4f, 22.3f), tiles[style % 3] * 1.12f, 0);
            k.Block(new(4, 3, 3), new(2.6f, 8, 3), Cream, 0);
            using (k.Moved(0, 0, -10.5f)) k.Panes(-11, (3, 2), new(6, 7), _ => Glass, glow: 0);
        }
    }

    /// <summary>
    /// Foot is where the visible stack begins. The block starts 12 lower, to reach into the roof
    /// beneath, and still ends at foot + height, where the cap and pots are placed.
    /// </summary>
    static void Stack(MeshKit k, Vector3 foot, float height)
    {
        k.Block(foot - new Vector3(0, 12, 0), new(6.4f, height + 12, 4.6f), brick, 0.3f);
        using var _ = k.At(foot + new Vector3(0, height, 0));
        k.Box(default, new(7.6f, 1.3f, 5.8f), Cream, 0);
        k.BothSides(() => k.Lathe(new(1.7f, 0, 0), tiles[1], 7, (1.2f, 0), (0.9f, 3.2f), (1.2f, 3.7f), (0, 3.6f)));
        // The frame sits on top of the stack, so the bricks count downwards, from -2.5 to -11.7.
        // At -2.4 they lie 0.1 ahead of the front face, which is at -2.3.
        for (int i = 0; i < 5 && !k.Coarse; i++) k.Panel(i % 2 * 2.4f - 1.2f, -2.5f - i * 2.3f, -2.4f, 2.2f, 1, brick * 0.88f);
    }
}
