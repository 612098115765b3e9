/*
 * Models the frozen city from code: ground, roadside scenery, things that span the road, a
 * backdrop and the pieces that combine them. The static fields are initialised from top to bottom,
 * so colours and finishes come first, then scenery, and Pieces last; a field moved below its user
 * would still be null there. The private helpers at the end draw repeated parts such as firs,
 * shards and icicles into whatever position and finish the caller has set. Scatter is seeded with
 * indices, so the same shapes come out on every run.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>The city in the grip of frost: chalets, firs, crystals and an ice-bound ship, below the ice palace.</summary>
public static class FrozenHarbour
{
    static readonly Color snow = Rgb(0xF0FAFF), ice = Rgb(0x9FE4FA), deepIce = Rgb(0x8FB8F8), fir = Rgb(0x2FA890), warm = Rgb(0xFFDD80);
    static readonly Color[] timber = [Rgb(0xE0705F), Rgb(0x5F9AD8), Rgb(0xE8A860), Rgb(0xA888D8)];

    /// <summary>Keeps the warm light and the darker foot off the snow.</summary>
    static readonly Finish crisp = new(Glow: 0.3f);

    /// <summary>
    /// The snow between the lanes swells from 2.1 to 2.9 wide around a mean of 2.5 and is 0.4 high
    /// in the middle. It makes four whole waves over the block, so both ends have the same width
    /// and blocks join without a step.
    /// </summary>
    static readonly Scenery sheetIce = Of("Sheet ice", k => Lanes(
        (from, to) =>
        {
            k.Tiles(from, to, (2, 7), Rgb(0xB8E8FA), Mottled(0x62B4E4, 0x82CCF0), stagger: 0.4f, corner: 0.6f, joint: 0.22f);
            using var _ = k.OnGround(0.12f);
            // The cracks are left out of the coarse model. The integer division i / 2 sets them in
            // pairs: 0 and 1 start at 2.2 and 3.1, 2 and 3 at about 17.1 and 18.
            for (int i = 0; i < 8 && !k.Coarse; i++)
            {
                Vector2 at = new(from + 1 + 6 * Scatter(i + (int)to), 2.2f + i / 2 * 14.86f + i % 2 * 0.9f);
                k.Decal(0, Rgb(0xB0E4FA), at, at + new Vector2(0.5f, 0), at + new Vector2(2.6f, 2.4f), at + new Vector2(2.1f, 2.4f));
            }
        },
        (from, to) => k.Surface(2, k.Coarse ? 4 : 16,
            uv => new((from + to) / 2 + (uv.X - 0.5f) * (2.5f + 0.4f * Sin(uv.Y * Tau * 4)), 0.4f * Sin(uv.X * PI), uv.Y * Length),
            _ => snow)));

    /// <summary>
    /// The style n * 2 + i runs from 0 to 3 over the two variants, so each of the four timber
    /// colours appears on one chalet.
    /// </summary>
    static readonly Scenery[] chalets = Several("Chalets", 2, (k, n) =>
    {
        Drifts(k, n);
        Fir(k, new(Kerb + 5, 0, 16), 0.8f);
        k.Lamp(Kerb + 2.4f, 41);
        for (int i = 0; i < 2; i++)
            using (k.Facing(Kerb + 14, 2 + i * 26)) Chalet(k, n * 2 + i);
    });

    static readonly Mesh snowman = ModelWithCoarse("Snowman", k =>
    {
        // The balls shrink and close up as they rise: radii 3.6, 2.85 and 2.1 at heights 2.8, 7
        // and 10.4. Nose, eyes, scarf and hat are placed by these numbers and must move with them.
        for (int i = 0; i < 3; i++) k.Ball(new(0, 2.8f + i * (4.6f - i * 0.4f), 0), 3.6f - i * 0.75f, snow, 9);
        k.Lathe(default, Coral, 8, (2.2f, 8.3f), (2, 9.3f));
        k.Lathe(default, Navy, 8, (2.4f, 12), (1.4f, 12.3f), (1.6f, 15), (0, 15));
        using (k.At(new(0, 10.4f, -1.8f), new(-90, 0, 0))) k.Cone(default, 0.5f, 2.4f, Amber, 5);
        k.BothSides(() =>
        {
            k.Decal(-2.05f, Ink, Oval(0.75f, 11.1f, 0.28f, 0.32f, 6));
            k.Rod(new(2.4f, 7.4f, 0), new(6, 10, 0), 0.22f, Wood, 3);
        });
    }, crisp);

    /// <summary>
    /// The second variant alone gets the snowman. It is shown as a node of its own rather than
    /// modelled into the side, so that Sway can rock it while the trees stand still.
    /// </summary>
    static readonly Scenery[] woods = [.. Several("Fir wood", 2, (k, n) =>
    {
        Drifts(k, n + 2);
        for (int i = 0; i < 4; i++) Fir(k, new(Kerb + 9 + i % 2 * 14, 0, 4 + i * 12), 1.3f + 0.5f * Scatter(i + n * 4) + i % 2 * 0.4f);
    }).Select((side, n) =>
        n == 0 ? side : side.With(paints => paints.Show(snowman).At(Kerb + 5, 1, 44).With(new Sway { Turn = new(0, 0, 5) })))];

    static readonly Scenery[] crystals = Several("Crystals", 2, (k, n) =>
    {
        Drifts(k, n + 4);
        // Two clusters of five, around z 10 and 36. Within each the lean fans from 14 to −22
        // degrees, and the feet start at −1 so that leaning shards don't show a gap at the ground.
        for (int i = 0; i < 10; i++)
            using (k.At(new(Kerb + 7 + i % 5 * 2.6f, -1, 10 + i / 5 * 26 + i % 2 * 4), new(i % 2 * 16 - 8, i * 25, 14 - i % 5 * 9)))
                Shard(k, 2.2f + i % 5 * 0.4f, 10 + i % 5 * 4 + 14 * Scatter(i + n * 10),
                    i % 3 == n ? Rgb(0xC8B8FF) : i % 2 == 0 ? ice : deepIce);
    });

    static readonly Scenery floes = Of("Ice floes", k =>
    {
        k.LongWall(Kerb + 1.5f, -3, 3.4f, 4, snow);
        k.Embankment(Kerb + 3.2f, -1.85f, ice, snow);
        k.Strip(Kerb + 3, Outskirts, -2, Rgb(0x3F9FE0));
        // The floes stand on the water's level of −2 and are 1.3 thick, so their tops at −0.7 stay
        // below the road.
        for (int i = 0; i < 6; i++)
            k.Cylinder(new(Kerb + 11 + i % 3 * 17 + 5 * Scatter(i), -2, 8 + i * 7.4f), 5 + 3 * Scatter(i + 9), 1.3f,
                i % 2 == 0 ? snow : ice, 5, 0.3f);
    });

    static readonly Mesh ship = ModelWithCoarse("Ice-bound ship", k =>
    {
        // Stretching along z turns the round hull into a ship 16 wide and about 42 long. The masts
        // are drawn outside this scope, or they would be stretched too.
        using (k.Scaled(1, 1, 2.6f))
        {
            k.Lathe(default, Rgb(0xC8785A), 12, (5, 0), (8, 9));
            k.Lathe(default, snow, 12, (8, 9), (8.4f, 10.4f), (0, 11));
        }
        for (int mast = 0; mast < 2; mast++)
        {
            using var _ = k.Moved(0, 10, mast * 16 - 8);
            k.Lathe(default, Wood, 5, (0.6f, 0), (0.4f, 33));
            // The upper yard is 13 wide against 19 below. The icicles begin 0.1 above each yard's
            // lower edge, so no gap opens between them.
            for (int yard = 0; yard < 2; yard++)
            {
                k.Box(new(0, 16 + yard * 11, -0.8f), new(19 - yard * 6, 1.4f, 1.4f), snow, 0);
                using (k.Moved(0, 0, -0.8f)) Icicles(k, 19 - yard * 6, 15.4f + yard * 11, 8);
            }
            k.Sheet(0, Coral, new(0, 33), new(6, 31.5f), new(0, 30));
        }
    });

    /// <summary>
    /// Sunk one unit below the water at −2 and heeled over by 7 degrees, so the ship looks stuck in
    /// the ice.
    /// </summary>
    static readonly Scenery wreck = floes.With(paints => paints.Show(ship).At(Kerb + 18, -3, 26).Turned(0, 0, 7));

    static readonly Scenery iceArch = Of("Ice arch", k =>
    {
        using var _ = k.Moved(0, 0, 20);
        using (k.With(new(Glow: 0.35f))) k.Gateway(54, 43, 5, ice);
        k.Voussoirs(snow, deepIce);
        k.Box(new(0, 44, 2.5f), new(57, 3.4f, 8), snow, 1.2f);
        using (k.Moved(0, 0, -1.6f)) Icicles(k, 55, 42.6f, 5);
        k.BothSides(() =>
        {
            using (k.Moved(28, 0, 0)) Shard(k, 4.4f, 56, deepIce);
        });
    });

    static readonly Scenery snowflakes = Of("Snowflake garland", k => k.Garland(12, deepIce, 7, (i, at) =>
    {
        using (k.With(Finish.Glowing)) k.Sheet(at.Z, i % 2 == 0 ? White : warm, Star(at.X, at.Y - 2, 2.1f, 0.75f, 6));
    }));

    public static Climate Climate { get; } = new(0x5A78E0, 0xA0B8F8, 0xF0E4FA) { Sun = Rgb(0xF4F8FF) };

    public static ParticleStyle Snowfall { get; } =
        Weathers.Falling(Model("Snowflake", k => k.Sheet(0, White, Oval(0, 0, 0.26f, 0.26f, 10)), Finish.Glowing)) with { Rate = 70 };

    public static Scenery Backdrop { get; } = new(Model("Ice palace", k =>
    {
        k.Expanse(snow, Rgb(0xE4E4FA), horizon: -50);
        k.Cloud(-11, 118, 13, White);
        k.Cloud(13, 88, 15, White);
        // Twenty-six steps of 13.85 degrees close the full circle. Neighbours overlap, so they
        // alternate between 560 and 574 away to keep their faces apart in depth; both distances
        // stay inside the scene's far plane of 600.
        for (int i = 0; i < 26; i++)
        {
            using var peak = k.At(Backdrops.PointAt(i * 13.85f - 7, -70, 560 + i % 2 * 14), new(0, i * 13.85f - 7, 0),
                new(1, 0.9f + 0.5f * Scatter(i), 1));
            Mountain(k);
        }
        // This placing and the glow after it last to the end of the lambda, so the clouds and
        // mountains have to be drawn before them.
        using var place = k.Afar(2.5f, -62);
        using var gleam = k.With(new(Glow: 0.35f));
        k.Dome(default, new(70, 20, 16), snow);
        for (int i = -3; i <= 3; i++)
        {
            // From the middle outwards the heights are 100, 84, 56 and 40 and the radii 10, 9, 8
            // and 7; the odd towers get 6 extra.
            float height = 100 - Math.Abs(i) * 22 + Math.Abs(i) % 2 * 6, radius = 10 - Math.Abs(i);
            using var tower = k.Moved(i * 14, 0, Math.Abs(i) * 3);
            k.Lathe(default, i % 2 == 0 ? ice : Rgb(0xC8F0FF), 8, (radius, 0), (radius * 0.85f, height));
            k.Lathe(default, Rgb(0x7F8CF0), 8, (radius * 1.2f, height), (radius * 0.5f, height + 13), (0, height + 32));
            using (k.Moved(0, 0, -radius - 1)) k.Arch(0, height - 18, 3.4f, 10, warm, snow, isLit: true);
        }
    }));

    /// <summary>
    /// The track opens with the first piece, so the order matters there. "Ice shelf" has maps of
    /// its own, so DistrictTrack enters it eight times in a normal run and leaves it out of duels.
    /// </summary>
    public static PiecePlan[] Pieces { get; } =
    [
        new("Chalets", sheetIce, chalets, [chalets[1], woods[1], chalets[0]], null, snowflakes),
        new("Fir wood", sheetIce, woods, [woods[1], woods[0]]),
        new("Crystal pass", sheetIce, crystals, [crystals[1], crystals[0]], null, iceArch),
        new("Frozen harbour", sheetIce, [chalets[0], woods[1]], [floes, wreck, floes], snowflakes, null, null),
        new("Ice gate", sheetIce, [woods[0], crystals[0]], [crystals[1], chalets[1]], null, null, iceArch, null, null),
        new("Ice shelf", sheetIce, [chalets[0], crystals[0], woods[1]], [floes]) { Maps = MapSet.Sideways },
    ];

    /// <summary>
    /// Lower z is nearer the viewer, so shade lies over rock and snow over both. The two snow
    /// sheets share a z of −2 and meet along one edge without overlapping.
    /// </summary>
    static void Mountain(MeshKit k)
    {
        using var _ = k.With(Finish.Glowing);
        k.Decal(0, Rgb(0xA8B8F4), new(-115, 0), new(115, 0), new(48, 58), new(0, 106), new(-44, 66));
        k.Decal(-1, Rgb(0x94A0EC), new(20, 0), new(115, 0), new(48, 58), new(0, 106), new(-4, 60));
        k.Decal(-2, White, new(0, 106), new(-44, 66), new(-26, 70), new(-18, 56), new(-3, 68));
        k.Decal(-2, Rgb(0xD8DEFF), new(0, 106), new(-3, 68), new(10, 54), new(22, 68), new(48, 58));
    }

    static void Drifts(MeshKit k, int seed)
    {
        using var _ = k.With(crisp);
        k.Strip(Kerb - 0.2f, Outskirts, 0.3f, snow);
        // Callers pass seeds 0 to 5, and seed * 3 + i then gives 18 different numbers, so no two
        // variants repeat the same drifts. The balls are centred on the ground, which leaves their
        // upper halves showing.
        for (int i = 0; i < 3; i++)
            k.Ball(new(Kerb + 4, 0, 8 + i * 17.3f), new Vector3(4, 1.8f + 1.6f * Scatter(seed * 3 + i), 9), snow, 8);
    }

    static void Fir(MeshKit k, Vector3 foot, float size)
    {
        using var _ = k.At(foot, default, new(size));
        k.Lathe(default, Wood, 5, (0.9f, 0), (0.7f, 4));
        // Radii go 5, 3.8, 2.6 and the tiers start 4.4 apart. The green part stops open at 0.66 of
        // its radius, and the snow cone closes it. The snow's hem makes five whole waves, so it
        // meets itself after a full turn.
        for (int tier = 0; tier < 3; tier++)
        {
            float radius = 5 - tier * 1.2f, y = 3.4f + tier * 4.4f;
            k.Lathe(default, fir, 10, (radius * 0.8f, y - 0.5f), (radius, y), (radius * 0.66f, y + 2.8f));
            using (k.With(crisp))
                k.Surface(10, 1, uv => Backdrops.PointAt(-uv.X * 360, y + Maths.Lerp(2.1f + 0.6f * Cos(uv.X * Tau * 5), 7.4f, uv.Y),
                    radius * 0.8f * (1.01f - uv.Y)), _ => snow);
        }
    }

    /// <summary>
    /// Both parts share the ring at 0.78 of the height, where the shard is widest, so body and
    /// paler tip join without a gap.
    /// </summary>
    static void Shard(MeshKit k, float radius, float height, Color colour)
    {
        using var _ = k.With(new(Glow: 0.25f));
        k.Lathe(default, colour, 5, (radius * 0.7f, 0), (radius, height * 0.78f));
        k.Lathe(default, Mix(colour, White, 0.55f), 5, (radius, height * 0.78f), (0, height));
    }

    static void Icicles(MeshKit k, float width, float y, float longest)
    {
        using var _ = k.With(new(Glow: 0.7f));
        // Each icicle is 1.7 wide with a gap of 0.2, and stopping 1 short of the edge keeps the
        // last from hanging far over. A width of 17 gives nine, the last ending at 8.4 of 8.5. The
        // length depends on x alone, so equal widths get the same pattern.
        for (float x = -width / 2; x < width / 2 - 1; x += 1.9f)
            k.Sheet(0, Rgb(0xC8F0FF), new(x, y), new(x + 1.7f, y), new(x + 0.85f, y - longest * (0.35f + 0.65f * Scatter((int)(x * 7)))));
    }

    static void Chalet(MeshKit k, int style)
    {
        float eaves = 13 + style % 2 * 6;
        var wall = timber[style % 4];
        k.Block(new(0, 0, 8), new(17, eaves, 16), wall, 0.4f);
        k.Gable(new(0, eaves, 8), new(17, 12, 16), wall * 1.12f);
        k.Block(new(4, eaves + 6, 9), new(3, 9, 3), Rgb(0xB8B0D8), 0);
        k.Window(0, eaves + 3.6f, 3, 3.6f, warm, snow, isLit: true);
        k.OnSideWalls(17, 16, () => k.Window(0, 7, 5, 4, warm, snow, isLit: true));
        k.BothSides(() =>
        {
            // The gable rises 12 over half its width of 8.5, about 54.7 degrees, so a tilt of 54
            // lays the slab along it. Changing either size means changing this angle.
            using (k.At(new(5.2f, eaves + 5.9f, 7.4f), new(0, 0, -54)))
            using (k.With(crisp))
                k.Box(default, new(18.4f, 2.4f, 19), snow, 1);
            // Low chalets have eaves at 13 and get one row of windows at 6; high ones at 19 get a
            // second at 13.6.
            for (float y = 6; y < eaves - 2; y += 7.6f) k.Window(4.2f, y, 3.2f, 4, warm, snow, isLit: true);
        });
        k.Box(new(0, 10, -0.8f), new(17.6f, 0.9f, 1.8f), snow, 0);
        using (k.Moved(0, 0, -1.6f))
            if (!k.Coarse) Icicles(k, 17, 9.6f, 2.4f);
    }
}
