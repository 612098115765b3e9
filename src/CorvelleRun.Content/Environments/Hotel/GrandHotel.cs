/*
 * Builds the seafront stretch of the run: the road, the hotel's fronts on one side, the promenade,
 * beach and pier on the other, overhead pieces, a far backdrop and the climate. Static fields hold
 * each model as a builder over a MeshKit, and the helpers at the end draw the terrace, sea wall
 * and façade that several builders share. Pieces combines the models into plans. Parts that move,
 * such as the door and the pennant, are separate meshes added through With, outside the builder's
 * scopes, so they are placed in the way's own coordinates.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>The grand hotel from outside: its long pink front on one side of the seafront drive, palms and the sea on the other.</summary>
public static partial class GrandHotel
{
    /// <summary>Where the hotel's front stands, and how high its roof is.</summary>
    const float FrontX = 33, Eaves = 58, SeaLevel = -5;

    /// <summary>
    /// Static initialisers run in the order written, so the colours stand ahead of the scenery that
    /// reads them. Moved below, they would still be unset for any builder that runs during
    /// initialisation.
    /// </summary>
    static readonly Color plaster = Rgb(0xFFC9BC), stucco = Rgb(0xFFE4D2), copper = Rgb(0x5FD0B8), sea = Rgb(0x2FB8E0);
    static readonly Color foam = Rgb(0xA8EEF8), paving = Rgb(0xF4D8C0), warm = Rgb(0xFFDD88);
    static readonly Color[] awnings = [Teal, Coral, Rgb(0x5FA8F0)];

    // The drive is a cool, smooth blue, so that coins shine on it; the chequered borders are the hotel's pink and cream.
    static readonly Scenery drive = Of("Seafront drive", k => Lanes(
        (from, to) => k.Tiles(from, to, (2, k.Coarse ? 6 : 10), Rgb(0x5C84C4), Mottled(0x7096D6, 0x80A6E2), corner: 0.5f, joint: 0.2f),
        (from, to) => k.Tiles(from, to, (1, k.Coarse ? 8 : 16), Rgb(0xE8B8A8), Chequered(0xFFF6E3, 0xFFC8C0), joint: 0.1f)));

    static readonly Scenery[] fronts = Several("Hotel front", 2, (k, n) =>
    {
        Terrace(k);
        Front(k, n);
        // The bay is drawn from an origin on the face of the front, 26 along the block. The scope
        // has to close before the lamp and planter, which are measured from the kerb.
        using (k.Along(FrontX, 26)) Bay(k, n);
        k.Lamp(Kerb + 2.4f, 8);
        Planter(k, new(Kerb + 3, 0.5f, 40), Leaf);
    });

    static readonly Mesh revolvingDoor = ModelWithCoarse("Revolving door", k =>
    {
        // The wings stand at 45, 135, 225 and 315 degrees. Each reaches from the axis out to 4.2,
        // so the door is 8.4 across and fits the porch's arch, which is 12 wide.
        for (int i = 0; i < 4; i++)
            using (k.Turned(0, i * 90 + 45, 0))
            {
                k.Block(new(0, 0, 2.1f), new(0.4f, 9, 4.2f), Gold, 0);
                using (k.With(new(Glow: 0.6f))) k.Block(new(0, 1.2f, 2.1f), new(0.2f, 6.6f, 3.6f), Rgb(0xC8F4F0), 0);
            }
    });

    /// <summary>
    /// Calls Front without Bay, because the arch and the porch roof take the gap that Front leaves
    /// in its middle.
    /// </summary>
    static readonly Scenery porch = Of("Hotel porch", k =>
    {
        Terrace(k);
        Front(k, 0);
        // Laid at 0.6 to clear the tiles that Terrace lays at 0.5; at equal height the two
        // surfaces would coincide.
        k.Strip(Kerb + 0.4f, FrontX, 0.6f, Coral);
        // From here to the end of the builder, x runs along the front and negative z comes out
        // towards the drive.
        using var _ = k.Along(FrontX, 26);
        k.Arch(0, 0.5f, 12, 15, warm, Gold, isLit: true);
        k.Box(new(0, 18, -7), new(26, 1.8f, 12), Cream, 0.5f);
        k.Box(new(0, 19.4f, -7), new(22, 1, 10), copper, 0.3f);
        k.BothSides(() =>
        {
            // The columns stand at z -2 and -11, both under the roof slab, which spans -1 to -13.
            // From a foot at 0.6 they rise 17.4 to 18, the middle of the slab.
            for (int i = 0; i < 2; i++) k.Lathe(new(11, 0.6f, -2 - i * 9), White, 10, (1.3f, 0), (1.1f, 1), (0.9f, 17), (1.4f, 17.4f));
            Planter(k, new(6, 0.6f, -8), Rgb(0x3FB878));
            // A second ball over the planter's own: that one is centred at 0.6 + 5.6 = 6.2 and
            // tops out at 8.6, and this one starts at 10.6 - 2.1 = 8.5, so they just touch.
            k.Ball(new(6, 10.6f, -8), 2.1f, Rgb(0x3FB878), 8);
        });
        k.Porthole(0, 25, 3.4f, warm, Gold);
        k.Decal(-0.4f, Gold, Star(0, 25, 2.4f, 1));
    }).With(paints => paints.Show(revolvingDoor).At(FrontX - 2.3f, 0.6f, 26).With(new Rotator { Rotate_Y = 50 }));

    static readonly Scenery[] promenade = Several("Promenade", 2, (k, n) =>
    {
        Esplanade(k, Kerb + 12);
        // The variants trade ends: for n = 0 the palm is at 10 and the lamp at 40, for n = 1 the
        // palm is at 36 and the lamp at 18, which keeps them apart.
        k.Palm(new(Kerb + 5, 0.5f, 10 + n * 26), 24 + n * 3);
        k.Shade(Kerb + 2, 12 + n * 26, 7, 6);
        k.Lamp(Kerb + 9, n == 0 ? 40 : 18);
        using (k.Along(Kerb + 9, 24 + n * 4, 0.5f)) k.Bench(awnings[n]);
    });

    /// <summary>
    /// The hoist edge lies on x = 0, so the sway that the pier gives it turns the cloth about its
    /// staff.
    /// </summary>
    static readonly Mesh pennant = Model("Pennant", k =>
    {
        using var _ = k.With(new(Glow: 0.6f));
        k.Sheet(0, Coral, new(0, 0), new(0, 3.2f), new(7, 1.9f), new(7, 1.3f));
        k.Sheet(-0.05f, Cream, new(0, 0.9f), new(0, 2.3f), new(4.6f, 1.6f));
    });

    static readonly Scenery pier = Of("Pier", k =>
    {
        Esplanade(k, Kerb + 12);
        using var _ = k.Moved(0, 0, 26);
        // The deck runs from Kerb + 12, the edge given to Esplanade, to Kerb + 56, where the
        // pavilion's round base already reaches under it. Its top is at -0.5.
        k.Box(new(Kerb + 34, -1.2f, 0), new(44, 1.4f, 11), Rgb(0xE8C8A0), 0.2f);
        // Piles rise 4 from SeaLevel to -1, ending inside the deck, which spans -1.9 to -0.5.
        for (int i = 0; i < 4; i++) k.Lathe(new(Kerb + 18 + i * 10, SeaLevel, 0), Wood, 5, (0.7f, 0), (0.7f, 4));
        foreach (float side in (ReadOnlySpan<float>)[-5, 5])
        {
            k.Box(new(Kerb + 34, 1.6f, side), new(44, 0.5f, 0.5f), White, 0);
            for (int i = 0; i < 6; i++) k.Block(new(Kerb + 14 + i * 8, -0.5f, side), new(0.4f, 2, 0.4f), White, 0);
        }
        // This adds to the shift of 26 above, so the pavilion's axis is at (Kerb + 58, 26). The
        // pennant repeats those numbers and must move with it.
        using var pavilion = k.Moved(Kerb + 58, 0, 0);
        k.Cylinder(new(0, -1, 0), 13, 1.4f, Cream, 12);
        k.Lathe(default, White, 12, (10, 0), (10, 14));
        using (k.Moved(0, 0, -10.1f))
            for (int i = -1; i <= 1; i++) k.Arch(i * 5, 1, 3, 8, warm, White, isLit: true);
        k.Dome(new(0, 14, 0), new(12, 11, 12), copper, 12);
        k.Lathe(new(0, 25, 0), Gold, 6, (1, 0), (0.3f, 4), (0, 5));
    }).With(paints => paints.Show(pennant).At(Kerb + 58, 27, 26).With(new Sway { Turn = new(0, 22, 4), Seconds = 1.6f }));

    static readonly Scenery[] beach = Several("Beach", 2, (k, n) =>
    {
        Esplanade(k, Kerb + 8);
        // Sand at -2.6 covers the nearer part of the sea that Esplanade has already laid at
        // SeaLevel; open water shows again beyond Kerb + 39. Whatever stands on the beach takes
        // -2.6 as its ground.
        k.Strip(Kerb + 8, Kerb + 36, -2.6f, Rgb(0xFFE6A8));
        k.Strip(Kerb + 36, Kerb + 39, -2.6f, White);
        k.Parasol(new(Kerb + 16, -2.6f, 10 + n * 20), awnings[n]);
        // With two variants n + 1 reaches 2, the last awning colour; a third variant would run
        // past the array.
        k.Parasol(new(Kerb + 26, -2.6f, 30 - n * 12), awnings[n + 1]);
        for (int i = 0; i < 3; i++)
            using (k.Facing(Kerb + 14 + i * 5, 22 + i * 9 - n * 18, -2.6f)) Cabana(k, awnings[(i + n) % 3]);
    });

    static readonly Scenery canopy = Of("Glass canopy", k =>
    {
        using var _ = k.Moved(0, 0, 26);
        // Half an arch of an ellipse over the drive: t = 0 gives the foot at -(Kerb + 3), 26 high,
        // t = 0.5 the crown at 36, and t = 1 the other foot. The feet meet the tops of the gold
        // columns.
        static Vector3 Bow(float t) => new(-(Kerb + 3) * Cos(t * PI), 26 + 10 * Sin(t * PI), 0);
        k.BothSides(() =>
        {
            k.Lathe(new(Kerb + 3, 0, -9), Gold, 8, (1.3f, 0), (0.8f, 1.6f), (0.7f, 26), (1.2f, 27));
            k.Lathe(new(Kerb + 3, 0, 9), Gold, 8, (1.3f, 0), (0.8f, 1.6f), (0.7f, 26), (1.2f, 27));
        });
        for (int i = 0; i < 2; i++)
            using (k.Moved(0, 0, i * 18 - 9)) k.Tube(Bow, 0.6f, Gold, 12, 5);
        // The glass follows the same curve, lifted 0.3 above the centre line of the ribs and
        // spread from -9 to 9 so that it ends at the columns.
        using (k.With(new(Glow: 0.5f)))
            k.Surface(10, 1, uv => Bow(1 - uv.X) with { Y = Bow(1 - uv.X).Y + 0.3f, Z = (uv.Y - 0.5f) * 18 }, _ => Rgb(0xB8F0E8));
        // Straight bars join the two ribs at t = 0.1, 0.3, 0.5, 0.7 and 0.9. The lambda reads i
        // when it is called, so the curve must be sampled before the loop moves on.
        for (int i = 0; i < 5; i++) k.Tube(t => Bow((i + 0.5f) / 5) with { Z = t * 18 - 9 }, 0.25f, Gold, 2, 4);
    });

    static readonly Scenery flags = Of("Flags", k => k.Garland(30, White, 15, (i, at) =>
    {
        // The colours run cream, coral, light blue; the first awning colour is not used, as its
        // index always gives cream.
        using (k.With(new(Glow: 0.7f)))
            k.Sheet(at.Z, i % 3 == 0 ? Cream : awnings[i % 3], new(at.X - 1.1f, at.Y), new(at.X + 1.1f, at.Y + at.X / 90), new(at.X, at.Y - 3));
    }));

    public static Climate Climate { get; } = new(0x2F90F0, 0x70C8FF, 0xD8F4FF) { Sun = Rgb(0xFFF8EC) };

    public static Scenery Backdrop { get; } = new Scenery(Model("Bay", k =>
    {
        k.Expanse(Rgb(0x18B8E4), Rgb(0x48CCEA));
        k.Clouds(White);
        using (k.Afar(-9, -54, 1.2f)) Headland(k);
        using (k.Afar(3, -50, 1.6f)) FarPier(k);
    })).With(paints => Backdrops.Gulls(paints, 4, 30));

    /// <summary>
    /// Built on first use and then kept, so callers share one array, including the detour through
    /// the lobby, which reads Pieces[0]. Fronts and sea side are both modelled at positive x; their
    /// place in the plan decides the side they take.
    /// </summary>
    public static PiecePlan[] Pieces => field ??=
    [
        new("Seafront drive", drive, fronts, [promenade[0], promenade[1]], null, flags),
        new("Hotel porch", drive, [fronts[0], porch, fronts[1]], [promenade[1], promenade[0]], null, canopy, null),
        new("Beach front", drive, [fronts[1], fronts[0]], beach, flags, null),
        new("Pier", drive, fronts, [promenade[0], pier, promenade[1]]),
    ];

    static void Terrace(MeshKit k)
    {
        k.LongWall(Kerb + 0.7f, -0.3f, 1.4f, 1.2f, Cream, stucco);
        k.Tiles(Kerb + 1.4f, FrontX + 1, (2, 8), Rgb(0xE8C0A8), Chequered(0xFCE4CC, 0xF4D0B8), joint: 0.1f, height: 0.5f);
    }

    static void Esplanade(MeshKit k, float edge)
    {
        k.LongWall(Kerb + 0.7f, -0.3f, 1.4f, 1.2f, Cream, stucco);
        k.Tiles(Kerb + 1.4f, edge, (1, 8), Rgb(0xE8C0A8), Chequered(0xFFF0DC, 0xF4D8C0), joint: 0.1f, height: 0.5f);
        // From SeaLevel up by 0.5 - (-5) = 5.5, so the wall's top is flush with the paving at 0.5.
        k.LongWall(edge + 0.6f, SeaLevel, 1.2f, 0.5f - SeaLevel, stucco, Cream);
        k.Railing(edge + 0.6f, 3.4f, White, k.Coarse ? 6 : 14, 0.5f);
        k.Strip(edge, Outskirts, SeaLevel, sea);
        k.Ripples(edge + 3, SeaLevel, foam, (int)edge);
    }

    /// <summary>The hotel's long front, facing the drive: arcades below, balconies above, a cornice and a balustrade on top.</summary>
    static void Front(MeshKit k, int style)
    {
        var wall = style == 0 ? plaster : stucco;
        k.LongWall(FrontX + 8, 0, 16, Eaves, wall);
        k.LongWall(FrontX + 7.5f, Eaves, 17, 2.2f, Cream);
        using var face = k.Along(FrontX, 26);
        k.Panel(0, 8, -0.05f, Length, 16, stucco);
        k.Box(new(0, 16.4f, -0.6f), new(Length, 1.2f, 1.2f), Cream, 0);
        for (int i = 0; i < 4; i++)
        {
            // Centres fall at -19.5, -6.5, 6.5 and 19.5. The test below drops the inner two,
            // leaving the middle free for a bay or the porch.
            float x = (i - 1.5f) * 13;
            if (Math.Abs(x) < 8) continue;
            k.Arch(x, 0.6f, 7, 11, warm, Cream, isLit: true);
            using (k.Moved(x, 0, 0)) k.Awning(13.4f, 5, awnings[(i + style) % 3], 1.6f);
            for (int floor = 0; floor < 3; floor++)
            {
                float y = 22 + floor * 11;
                k.Window(x, y, 4, 6, Glass, Cream);
                if (k.Coarse) continue;
                k.Box(new(x, y - 3.8f, -1.2f), new(7, 0.7f, 2.4f), White, 0);
                k.Box(new(x, y - 2.2f, -2.3f), new(7, 0.3f, 0.3f), White, 0);
            }
        }
        if (k.Coarse) return;
        // Ten posts, 5.2 apart, run from -23.4 to 23.4, half a step short of 26 at each end, which
        // keeps the rhythm even where blocks meet.
        for (int i = 0; i < 10; i++) k.Block(new(i * 5.2f - 23.4f, Eaves + 2.2f, -0.4f), new(0.8f, 3, 0.8f), White, 0);
        k.Box(new(0, Eaves + 5.4f, -0.4f), new(Length, 0.6f, 1), White, 0);
    }

    /// <summary>A bay that stands out of the front, with a dome and a flag above the roof.</summary>
    static void Bay(MeshKit k, int style)
    {
        // Takes the colour that Front does not use for the same style, so the bay stands out from
        // its wall.
        k.Block(new(0, 0, -2), new(14, Eaves + 2, 4), style == 0 ? stucco : plaster, 0.4f);
        for (int floor = 0; floor < 4; floor++) k.Arch(0, 20 + floor * 9.4f, 5.4f, 6.4f, Glass, Cream);
        k.Box(new(0, 17, -4.4f), new(16, 1.2f, 1.6f), Cream, 0);
        k.Dome(new(0, Eaves + 2, -2), new(6.4f, 7.6f, 4.4f), copper, 10);
        // Starts 0.4 below the dome's top at Eaves + 9.6, so no gap shows between them.
        k.Lathe(new(0, Eaves + 9.2f, -2), Gold, 6, (0.7f, 0), (0.4f, 1.6f), (0, 3));
    }

    static void Planter(MeshKit k, Vector3 foot, Color leaf)
    {
        k.Lathe(foot, Cream, 8, (1.2f, 0), (2, 2.8f), (2.3f, 3.2f), (0, 3.2f));
        k.Lathe(foot + new Vector3(0, 3, 0), Wood, 5, (0.3f, 0), (0.3f, 3));
        k.Ball(foot + new Vector3(0, 5.6f, 0), 2.4f, leaf, 8);
    }

    static void Cabana(MeshKit k, Color stripe)
    {
        k.Block(new(0, 0, 3), new(7, 8, 6), White, 0);
        // Stripes 1.1 wide at a step of 2.2 leave equal white bands, and sit 0.05 in front of the
        // wall to stay visible.
        for (int i = -1; i <= 1; i++) k.Panel(i * 2.2f, 4, -0.05f, 1.1f, 8, stripe);
        k.Spire(new(0, 8, 3), 10, 4.4f, stripe);
    }

    static void Headland(MeshKit k)
    {
        k.Ball(default, new Vector3(70, 22, 20), Rgb(0x7FD49A), 14);
        k.Ball(new(30, 6, 6), new Vector3(40, 24, 14), Leaf, 12);
        // The remainders vary the skyline without chance: feet alternate between 12 and 15, and
        // heights go 10, 14, 18, 10, 14.
        for (int i = 0; i < 5; i++) k.Block(new(-40 + i * 11, 12 + i % 2 * 3, -12), new(9, 10 + i % 3 * 4, 6), TownHouses.Wall(i), 0);
    }

    static void FarPier(MeshKit k)
    {
        k.Box(new(0, 3, 0), new(6, 1.4f, 60), Cream, 0);
        k.Lathe(new(0, 3, 32), White, 12, (14, 0), (14, 12));
        k.Dome(new(0, 15, 32), new(15, 14, 15), copper, 12);
        k.Lathe(new(0, 28, 32), Gold, 6, (1.4f, 0), (0, 8));
        for (int i = -2; i <= 2; i++) k.Arch(i * 5.4f, 4, 3, 6, warm, White);
    }
}
