/*
 * Builds the roadside gardens, the lake, the fair and the overhead decorations from which the
 * park's track pieces are put together. Side scenery is modelled on the +X side, outward from the
 * kerb, and is mirrored for the left when a piece is built. Builders that cover ground lay it with
 * Lawn first and then stand things on it. Meshes that move or are picked at random in play hang on
 * nodes added through With. Fields that take another directly, as boats and lake take openLake,
 * must stand below it, since static initialisers run in textual order.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

public static partial class BlossomPark
{
    static readonly Scenery[] avenue = Several("Avenue", 2, (k, n) =>
    {
        Lawn(k);
        k.GreatTree(new(Kerb + 7, 0, 10), 1.1f + n * 0.2f, n == 0 ? blossom : Rgb(0xFFD6E6));
        k.GreatTree(new(Kerb + 15, 0, 36), 1, n == 0 ? Leaf : Rgb(0xFF9FC8));
        k.Tree(new(Kerb + 36, 0, 22), 2.4f, hedge);
        k.Shade(Kerb - 2, 14, 12, 10, height: 0.45f);
        k.Bush(new(Kerb + 4, 0, 44), 2.8f, hedge);
        // The largest index is 3 + 1 = 4, the last of the five tulip colours, so a fifth flower or
        // a third variant would run past the array.
        for (int i = 0; i < 4; i++) k.Flower(new(Kerb + 2.4f + i % 2 * 1.8f, 1.6f + i * 0.5f, 41.2f), 0.8f, tulips[i + n]);
        if (n == 0) k.Lamp(Kerb + 2.4f, 28);
        else using (k.Facing(Kerb + 5, 28)) k.Bench(Coral);
    });

    static readonly Scenery[] tulipBeds = Several("Tulip beds", 2, (k, n) =>
    {
        Lawn(k);
        // Each row lies 5.4 further out, the width of its own wall, so the terraces meet without
        // gaps. Each is also 1.3 higher, with tops from 1.2 to 6.4, so the rows behind show above
        // those in front.
        for (int row = 0; row < 5; row++)
        {
            // The shift by two gives the second variant the colours in the order 2, 3, 4, 0, 1,
            // and the remainder keeps the index within the array.
            var colour = tulips[(row + n * 2) % tulips.Length];
            float x = Kerb + 4 + row * 5.4f, y = 1.2f + row * 1.3f;
            k.LongWall(x, 0, 5.4f, y, hedge);
            k.Strip(x - 2.2f, x + 2.2f, y + 0.15f, colour);
            // The same count drives the loop and the spacing, so the coarse mesh has fewer tulips
            // but still spreads them over the whole Length.
            for (int i = 0; i < (k.Coarse ? 3 : 6); i++)
                k.Lathe(new(x + Scatter(i + row) * 2 - 1, y, (i + 0.5f) * Length / (k.Coarse ? 3 : 6)), colour, 5, (0.2f, 0.4f),
                    (1.2f, 1.3f), (1, 3), (0, 2.4f));
        }
        k.Tree(new(Kerb + 36, 0, 12 + n * 20), 2.3f, n == 0 ? Leaf : blossom);
    });

    static readonly Scenery[] topiary = Several("Topiary", 2, (k, n) =>
    {
        Lawn(k);
        for (int i = 0; i < 2; i++)
        {
            Vector3 foot = new(Kerb + 5, 0, 9 + i * 26);
            k.Block(foot + new Vector3(0, 0, 13), new(5, 5, 17), hedge, 1);
            k.Lathe(foot, Rgb(0xF0A078), 8, (1.8f, 0), (2.7f, 3.4f), (0, 3.4f));
            // An even n + i gives a clipped cone and an odd one three stacked balls, so each
            // variant has one of both, in opposite order. The balls sit at 6.4, 11.5 and 15.6 with
            // radii 3.3, 2.6 and 1.9, which makes neighbours overlap instead of floating apart.
            if ((n + i) % 2 == 0) k.Lathe(foot, Leaf, 10, (0, 3.4f), (3.4f, 4.6f), (2.6f, 10), (0, 21));
            else
                for (int ball = 0; ball < 3; ball++)
                    k.Ball(foot with { Y = 6.4f + ball * (5.6f - ball * 0.5f) }, 3.3f - ball * 0.7f, Leaf, 9);
            k.Lathe(new(Kerb + 17, 0, 20 + i * 26), Rgb(0x3FAE78), 9, (2, 0), (5.4f, 6), (4.6f, 20), (0, 38 - n * 5));
        }
    });

    static readonly Scenery fountain = Of("Fountain", k =>
    {
        Lawn(k);
        // What follows is placed relative to the fountain's centre. The spray is added outside
        // this scope and has to repeat the same Kerb + 12 and 26.
        using var _ = k.Moved(Kerb + 12, 0, 26);
        for (int tier = 0; tier < 3; tier++)
        {
            float radius = 10 - tier * 3.2f, y = tier * 6;
            // The lowest basin is a full-width wall from the ground, while the others flare from a
            // thin stem. Each stem starts just under the water below it: the second at y = 2,
            // where the first basin's water lies at 2.6 to 2.9.
            k.Lathe(default, Cream, 12, (tier == 0 ? radius : 1, Max(y - 4, 0)), (tier == 0 ? radius : 1.2f, y + 0.5f), (radius, y + 2.6f),
                (radius - 0.8f, y + 2.7f));
            k.Lathe(default, pond, 12, (radius - 0.8f, y + 2.6f), (0, y + 2.9f));
        }
        k.GreatTree(new(18, 0, 6), 1.1f, blossom);
    }).With(_ => Weathers.Spray(Rgb(0xC9F8FF)).At(Kerb + 12, 15, 26));

    static readonly Scenery openLake = Of("Lake", k =>
    {
        // The lawn has to end where the water begins, because the pond lies 0.4 below ground level
        // and a full-width lawn would cover it.
        Lawn(k, Kerb + 5);
        k.Strip(Kerb + 5, Kerb + 70, -0.4f, pond);
        k.Strip(Kerb + 70, Outskirts, 0, grass);
        k.LongWall(Kerb + 5, -0.5f, 0.8f, 1, Cream, Sand);
        k.Embankment(Kerb + 5.4f, -0.25f, Sand, Rgb(0xC9F8FF));
        k.Ripples(Kerb + 6, -0.2f, Rgb(0xC9F8FF), 3);
        for (int i = 0; i < 6; i++)
        {
            Vector3 at = new(Kerb + 9 + 9 * Scatter(i), 0, 4 + i * 8.6f);
            using (k.OnGround()) k.Decal(0, hedge, Oval(at.X, at.Z, 2.4f, 2.4f, 7));
            if (i % 2 == 0) k.Flower(at with { Y = 1 }, 1.2f, blossom);
        }
    });

    /// <summary>
    /// The neck and beak point to -X, towards the track. The wing and the eye are modelled on the
    /// -Z side only, the side an approaching runner sees.
    /// </summary>
    static readonly Mesh swan = ModelWithCoarse("Swan boat", k =>
    {
        k.Ball(new(0, 1.6f, 0), new Vector3(6, 3, 3.6f), White, 10);
        k.Ball(new(1.6f, 3.6f, -2.4f), new Vector3(4.4f, 2.2f, 1), Rgb(0xFFE6F0), 8);
        k.Tube(Curve(new(-4.4f, 2.4f, 0), new(-1.5f, 8, 0), new(-5, 11, 0)), 1.1f, White, 5, 6);
        k.Ball(new(-5.2f, 11, 0), 1.7f, White, 8);
        k.Ball(new(-5.6f, 11.4f, -1.5f), 0.32f, Ink, 5);
        using (k.At(new(-6.4f, 10.8f, 0), new(0, 0, 100))) k.Cone(default, 0.9f, 2.6f, Amber, 6);
    }, new(Glow: 0.3f));

    /// <summary>
    /// The random offset belongs to the mooring and the sway to the boat it holds, so the boat
    /// rocks about whatever place the mooring was given.
    /// </summary>
    static readonly Scenery boats = openLake.With(paints => new Node("Mooring").At(Kerb + 18, -0.4f, 26)
        .With(new RandomOffsetAtStart { maxOffset = new(3, 0, 14) })
        .Holding(paints.Show(swan).With(new Sway { Turn = new(0, 10, 4), Reach = new(2, 0.2f, 0), Seconds = 5 })));

    static readonly Mesh willow = ModelWithCoarse("Island", k =>
    {
        k.Dome(default, new(11, 3, 11), grass, 10);
        k.GreatTree(new(0, 2, 0), 0.9f, Rgb(0xB8E86A));
    });

    /// <summary>
    /// The chance sits on the parent and not on the island it acts on. Holding must come before the
    /// last With, because it assigns the island that With reads.
    /// </summary>
    static readonly Scenery lake = openLake.With(paints => new Node("Shallows").At(Kerb + 24, -0.4f, 26)
        .Holding(paints.Show(willow).With(new RandomYrotationAtStart()).As(out var island))
        .With(new SpawnChanceOnEnable { target = island, chance = 75 }));

    static readonly Scenery roseArch = Of("Rose arch", k =>
    {
        // At t = 0 the bow stands on the left, at 0.5 it is 38 high over the middle, and at 1 it
        // stands on the right. The exponent below one makes the shoulders fuller: at t = 0.25 the
        // height is about 31 instead of 27. Abs is needed because rounding can make the sine at t
        // = 1 slightly negative, and a fractional power of that is not a number.
        static Vector3 Bow(float t) => new(-(Kerb + 2) * Cos(t * PI), 38 * Pow(Abs(Sin(t * PI)), 0.55f), 0);
        k.Tube(t => Bow(Maths.Clamp01(t)), 0.7f, White, 16, 4);
        k.Shade(0, 8, 22, 2.4f, 0.16f);
        // Seventeen steps of 0.06 from 0.02 end at 0.98, so the foliage stops equally short of
        // both feet.
        for (int i = 0; i < 17; i++)
        {
            var at = Bow(0.02f + 0.06f * i);
            using (k.With(new(Glow: 0.25f))) k.Ball(at, 2.3f + Scatter(i), i % 2 == 0 ? hedge : Leaf, k.Coarse ? 6 : 8);
            k.Flower(at + new Vector3(Scatter(i * 3) - 0.5f, 0, -3.6f), 1.6f, i % 2 == 0 ? tulips[0] : blossom);
        }
    });

    static readonly Scenery fairBunting = Of("Fair bunting", k => k.Bunting(26));

    /// <summary>
    /// The balloons are modelled in white because RandomMaterial gives them one of balloonColours
    /// where they are shown.
    /// </summary>
    static readonly Mesh toyBalloons = ModelWithCoarse("Toy balloons", k =>
    {
        foreach (var at in Oval(0, 15, 1.9f, 2, 3))
        {
            k.Ball(new(at, at.X / 2), new Vector3(1.7f, 2, 1.7f), White, 8);
            k.Rod(default, new(at, at.X / 2), 0.08f, White, 3);
        }
    }, new(Gloss: 0.6f));

    static readonly Material[] balloonColours =
        [.. new[] { Coral, Gold, Teal, blossom }.Select(colour => new Material { Color = colour }.Frozen())];

    static readonly Scenery tents = Of("Tents", k =>
    {
        Lawn(k);
        for (int i = 0; i < 2; i++)
        {
            using var _ = k.Facing(Kerb + 12 + i * 4, 10 + i * 27);
            Color colour = i == 0 ? Teal : Rgb(0xFF8FB0);
            float radius = 8 + i * 3, height = 10 + i * 4;
            k.Lathe(default, Cream, 10, (radius, 0), (radius - 0.6f, height));
            k.Canopy(new(0, height, 0), radius + 1, height, colour, White, 12);
            using (k.Moved(0, 0, -radius - 0.2f)) k.Arch(0, 0, 4.6f, 7.6f, Rgb(0x6A58B8), colour);
            // The canopy starts at the wall's top and rises by the same height again, so the flag
            // stands at twice the height: 20 for the first tent and 28 for the second.
            k.Sheet(0, Gold, new(0, height * 2), new(5, height * 2 + 1.5f), new(0, height * 2 + 3));
        }
    }).With(paints => paints.Show(toyBalloons).At(Kerb + 3, 0, 24)
        .With(new RandomMaterial { Materials = balloonColours }, new Sway { Turn = new(0, 0, 7) })
        .Holding(new Node("Shadow").At(0, 15, 5).With(new BlobShadow(8, 7, 0.25f), new CoinShadowGrounder { heightAboveGround = 0.5f })));

    static readonly Mesh horses = ModelWithCoarse("Roundabout", k =>
    {
        k.Cylinder(default, 11, 1.6f, Gold);
        k.Lathe(default, Rgb(0x86B9FF), 8, (2.6f, 0), (2.6f, 15));
        k.Canopy(new(0, 15, 0), 12, 8, Coral, White, 12);
        k.Ball(new(0, 23.6f, 0), 1.3f, Gold, 6);
        // The five seats are 72 degrees apart and each takes its own tulip colour, so the loop
        // must not outgrow that array. Odd seats ride one unit higher.
        for (int i = 0; i < 5; i++)
        {
            using var seat = k.At(Backdrops.PointAt(i * 72, 0, 8.4f), new(0, i * 72, 0));
            k.Lathe(default, Gold, 4, (0.25f, 0), (0.25f, 15));
            k.Ball(new(0, 5.4f + i % 2, 0), new Vector3(2.9f, 1.5f, 1.3f), tulips[i], 6);
            k.Ball(new(2.6f, 7.8f + i % 2, 0), new Vector3(1.4f, 1.5f, 0.9f), tulips[i], 6);
        }
    });

    static readonly Mesh bandstand = ModelWithCoarse("Bandstand", k =>
    {
        k.Cylinder(default, 10, 2.4f, Cream, 8);
        foreach (var at in Oval(0, 0, 8.6f, 8.6f, 8)) k.Lathe(new(at.X, 2, at.Y), White, 5, (0.6f, 0), (0.5f, 13));
        k.Lathe(default, Rgb(0x5FD0B8), 8, (0, 14.6f), (11.5f, 15), (7, 18), (5, 22), (0.6f, 25), (0, 29));
    });

    /// <summary>
    /// The ride fills two of the three entries in the random list, so an even pick shows it twice
    /// as often as the bandstand, which starts inactive.
    /// </summary>
    static readonly Scenery roundabout = Of("Fairground", k =>
    {
        Lawn(k);
        k.Tree(new(Kerb + 30, 0, 44), 2.4f, Leaf);
    }).With(paints => new Node("Attraction").At(Kerb + 14, 0, 24)
        .Holding(paints.Show(horses).With(new Rotator { Rotate_Y = 40 }).As(out var ride),
            paints.Show(bandstand).Inactive().As(out var band))
        .With(new RandomObjectOnEnable { objects = [ride, ride, band] }));
}
