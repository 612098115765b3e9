/*
 * Adds everything by the water to the harbour streets: quays, warehouses, wharf, crane, beach,
 * bridge and the vessels. Fixed recipes draw the shore, mostly through Quayside and Cargo, while
 * Boat and Afloat return functions that make a swaying node once they are handed the paints. With
 * joins such a node to a finished scenery, leaving the plain one usable beside it. WaterLevel ties
 * walls, ripples and hulls together.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

public static partial class HarbourStreets
{
    /// <summary>
    /// Measured from the road at 0. Quay walls start here and hulls float here, so moving it shifts
    /// both together.
    /// </summary>
    const float WaterLevel = -3;

    static readonly Color foam = Rgb(0xA8EEF8), stone = Rgb(0xF4DDB8);
    static readonly Mesh sailingBoat = Model("Sailing boat", k => k.SailingBoat(Coral)), yawl = Model("Yawl", k => k.SailingBoat(Gold));

    static readonly Scenery seaWall = Of("Sea wall", k =>
    {
        Quayside(k, Kerb + 4.5f, seed: 1);
        // Quayside's wall is 1.4 thick and centred on 4.5, so its outer face lies at 5.2, where
        // the embankment takes over.
        k.Embankment(Kerb + 5.2f, WaterLevel, stone, foam);
    });

    static readonly Scenery quay = Of("Quay", k =>
    {
        Quayside(k, Kerb + 9, seed: 2);
        k.Lamp(Kerb + 2, 39);
        using (k.Along(Kerb + 4.5f, 16, 0.5f)) k.Bench(Teal);
    });

    /// <summary>
    /// Has to stay below quay and the two hulls: static fields are set in the order they are
    /// written, and these would still be null.
    /// </summary>
    static readonly Scenery moorings = quay.With(Boat(Coral, 44, 14)).With(Boat(Gold, 70, 40));

    static readonly Scenery[] warehouses = Several("Warehouses", 2, (k, n) =>
    {
        Pavement(k, Outskirts);
        Cargo(k, 15 + n * 22);
        for (int i = 0; i < 2; i++)
            using (k.Facing(Kerb + 14, 2 + i * 26)) TownHouses.Warehouse(k, n + i);
    });

    static readonly Scenery wharf = Of("Wharf", k =>
    {
        Quayside(k, Kerb + 12, seed: 3);
        Cargo(k, 20);
        k.Lamp(Kerb + 2, 42);
    });

    static readonly Scenery ship = wharf.With(Afloat(ModelWithCoarse("Steamer", Steamer), new(47, WaterLevel, 26), roll: 1.5f));

    static readonly Scenery crane = Of("Crane", k =>
    {
        Quayside(k, Kerb + 12, seed: 4);
        using var _ = k.Moved(Kerb + 7, 0, 26);
        k.Lathe(default, Gold, 4, (5, 0), (2.4f, 14), (2.2f, 30));
        k.Box(new(0, 33, 0), new(8, 7, 7), Coral, 0.6f);
        // The cab is 7 deep around z 0, so -3.5 puts the window on its front face.
        using (k.Moved(0, 0, -3.5f)) k.Window(-1, 33.5f, 3.4f, 2.8f, Glass, Cream);
        k.Rod(new(5, 35, 0), new(-26, 51, 0), 1.1f, Gold, 4);
        k.Rod(new(-25, 50, 0), new(-25, 42, 0), 0.16f, Iron, 3);
        // The load is 5 high around 39.5, which brings its top to 42, exactly where the cable
        // ends.
        k.Box(new(-25, 39.5f, 0), new(9, 5, 5), Teal, 0.4f);
    });

    static readonly Scenery[] beach = Several("Beach", 2, (k, n) =>
    {
        k.LongWall(Kerb + 0.7f, -0.3f, 1.4f, 1.2f, Cream, Cream * 0.96f);
        k.Strip(Kerb, Kerb + 24, 0.2f, Rgb(0xFFE6A8));
        k.Strip(Kerb + 24, Kerb + 27, 0.2f, White);
        k.Ripples(Kerb + 27, -1, foam, n);
        k.Palm(new(Kerb + 5, 0, 6), 21 + n * 4);
        k.Shade(Kerb, 10, 7, 6);
        k.Parasol(new(Kerb + 6, 0, 44), TownHouses.Accent(n));
        for (int i = 0; i < 2; i++)
            using (k.Facing(Kerb + 10, 17 + i * 13)) BeachHut(k, TownHouses.Wall(n * 2 + i));
    });

    static readonly Scenery parapet = Of("Parapet", k =>
    {
        k.LongWall(Kerb + 1.4f, -6, 2.8f, 7, stone, stone * 0.96f);
        k.Railing(Kerb + 1.4f, 4.2f, Cream, k.Coarse ? 6 : 12, 0.9f);
        k.Lamp(Kerb + 1.4f, 0);
        // The water under the bridge lies at -6, the foot of the parapet wall, twice as far down
        // as beside the quays.
        k.Ripples(Kerb + 4, WaterLevel * 2, foam, 5);
    });

    static readonly Scenery pylons = Of("Pylons", k =>
    {
        using var _ = k.Moved(0, 0, Length / 2);
        k.Box(new(0, 44, 0), new(48, 3.4f, 3), Coral, 0.4f);
        k.Box(new(0, 37, 0), new(48, 1.6f, 2), Coral, 0.3f);
        k.BothSides(() =>
        {
            // The pylon is stacked by its heights: the base runs from -8 to 6, the shaft from 6 to
            // 48, and the spire starts at 48.
            k.Block(new(Kerb + 4, -8, 0), new(7, 14, 8), stone, 0.5f);
            k.Block(new(Kerb + 4, 6, 0), new(4, 42, 4), Coral, 0.5f);
            k.Spire(new(Kerb + 4, 48, 0), 5.6f, 7, Cream);
            // The struts zigzag between the two beams, each starting where the last one ended: 43
            // to 37, 37 to 43, 43 to 37.
            for (int i = 0; i < 3; i++) k.Rod(new(i * 8, i % 2 == 0 ? 43 : 37, 0), new(i * 8 + 8, i % 2 == 0 ? 37 : 43, 0), 0.5f, Cream, 4);
            foreach (float reach in (ReadOnlySpan<float>)[-50, -32, -16, 16, 32, 50])
                k.Rod(new(Kerb + 3, 46, 0), new(Kerb + 1.4f, 4, reach), 0.22f, White, 3);
        });
    });

    /// <summary>
    /// Only Gold selects the yawl; any other colour gives the coral boat, whatever was passed in.
    /// </summary>
    static Func<SceneryPaints, Node> Boat(Color colour, float x, float z) =>
        Afloat(colour == Gold ? yawl : sailingBoat, new(x, WaterLevel, z), 5);

    /// <summary>
    /// The phase follows the place along the road, so neighbours do not rock in step: the moored
    /// boats at 14 and 40 get 0.28 and 0.8.
    /// </summary>
    static Func<SceneryPaints, Node> Afloat(Mesh hull, Vector3 at, float roll) =>
        paints => paints.Show(hull).At(at)
            .With(new Sway { Turn = new(0, 0, roll), Reach = new(0, 0.4f, 0), Seconds = 4, Phase = at.Z / 50 });

    static void Quayside(MeshKit k, float edge, int seed)
    {
        Pavement(k, edge);
        // The height is counted from the water, so the top stays at 1 whatever the level is: -3 +
        // 4.
        k.LongWall(edge, WaterLevel, 1.4f, 1 - WaterLevel, stone, stone * 0.95f);
        for (int i = 0; i < 3; i++)
            k.Lathe(new(edge - 1.6f, 0.5f, 6 + i * 17.3f), Iron, 6, (0.7f, 0), (0.6f, 1.4f), (1.1f, 1.9f), (0, 2.4f));
        k.Ripples(edge + 2, WaterLevel, foam, seed);
    }

    static void Cargo(MeshKit k, float z)
    {
        // Turns the whole pile by 15 degrees and lifts it to 0.5, the height of the paving.
        using var _ = k.At(new(Kerb + 5.5f, 0.5f, z), new(0, 15, 0));
        k.Block(default, new(5.4f, 4.6f, 8), Rgb(0x86B9FF), 0.3f);
        k.Block(new(0.3f, 4.6f, 0.6f), new(4, 3.6f, 5), Rgb(0xFFD477), 0.3f);
        k.Lathe(new(-1, 0, -7), Rgb(0xD9A070), 8, (1.4f, 0), (1.8f, 2), (1.4f, 4), (0, 4));
    }

    static void BeachHut(MeshKit k, Color colour)
    {
        k.Block(new(0, 0, 4), new(8.4f, 9, 8), White, 0);
        for (int i = -2; i <= 2; i++) k.Panel(i * 1.8f, 4.5f, -0.05f, 1, 9, colour);
        k.Gable(new(0, 9, 3.6f), new(10.4f, 4.4f, 9.6f), colour);
        k.Arch(0, 0.5f, 3, 6.4f, colour * 0.8f, White);
    }

    static void Steamer(MeshKit k)
    {
        // A lathe makes round shapes; stretching z by 2.7 draws them out into a hull. The scope
        // ends before the decks, which keep their own proportions.
        using (k.Scaled(1, 1, 2.7f))
        {
            k.Lathe(default, Coral, 14, (8, 0), (9, 3));
            k.Lathe(default, Rgb(0x3F63B0), 14, (9, 3), (10.8f, 11));
            k.Lathe(default, Cream, 14, (10.8f, 11), (11, 12.5f), (10.4f, 12.6f), (0, 12));
        }
        for (int deck = 0; deck < 2; deck++)
        {
            // The upper deck starts 6 higher, on the roof of the lower one, and 4 further back.
            using var _ = k.Moved(0, 12 + deck * 6, -13 + deck * 4);
            k.Block(new(0, 0, 12), new(14 - deck * 3, 6, 24), White, 0.6f);
            for (int i = -1; i <= 1; i++) k.Porthole(i * 3.4f, 3.2f, 0.9f, Glass, Gold);
            // Minus half the deck's width, -7 for 14 and -5.5 for 11, so the portholes sit on the
            // side wall. Only that side gets them.
            using (k.Along(deck * 1.5f - 7, 12))
                for (int i = -2; i <= 2; i++) k.Porthole(i * 4.4f, 3.2f, 1, Glass, Gold);
        }
        for (int i = 0; i < 2; i++)
        {
            // The upper deck ends at 12 + 6 + 6 = 24, where the funnels begin; their caps follow 8
            // higher.
            k.Lathe(new(0, 24, i * 10 - 3), Gold, 10, (3, 0), (2.8f, 8));
            k.Lathe(new(0, 32, i * 10 - 3), Navy, 10, (2.8f, 0), (2.9f, 2.4f), (0, 2.4f));
        }
    }
}
