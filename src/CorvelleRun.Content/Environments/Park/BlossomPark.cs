/*
 * Sets the park's colours, path, distant backdrop and falling petals, and arranges the gardens
 * into track pieces. Each entry of Pieces names a floor and lists of scenery for the left, the
 * right and overhead, which PiecePlan repeats along its blocks. Lawn is the ground that the garden
 * builders share.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>The town's park: blossom, tulips, the boating lake, the fair and the palm house, under the windmill on its hill.</summary>
public static partial class BlossomPark
{
    /// <summary>
    /// Petals reads blossom while the type is being initialised, so these colours must stay above
    /// it.
    /// </summary>
    static readonly Color grass = Rgb(0x93DB62), hedge = Rgb(0x4FBF6A), blossom = Rgb(0xFFB8D8), pond = Rgb(0x4FCDEB);
    static readonly Color[] tulips = [Rgb(0xFF7A8A), Rgb(0xFFE066), Rgb(0xC79BFF), White, Rgb(0xFF9F5A)];

    static readonly Scenery path = Of("Garden path", k => Lanes(
        (from, to) => k.Tiles(from, to, (3, 14), Rgb(0x7C98D0), Mottled(0x94B2EA, 0xAEC6F6), stagger: 0.5f, corner: 0.7f, joint: 0.22f),
        (from, to) =>
        {
            k.Tiles(from, to, (1, 8), grass, Chequered(0x9BE068, 0x8BD45C), joint: 0);
            if (k.Coarse) return;
            // The span's own bounds seed Scatter, so strips at different places get different
            // flowers. The coarse mesh has returned before this.
            for (int i = 0; i < 7; i++)
                k.Flower(new(from + 0.6f + 0.8f * Scatter(i + (int)to), 0.45f, (i + Scatter((int)from + i)) * 7), 0.42f, White);
        }));

    static readonly Mesh sails = Model("Windmill sails", k =>
    {
        k.Ball(default, 2.4f, Coral, 8);
        for (int i = 0; i < 4; i++)
            using (k.Turned(0, 0, i * 90))
            {
                k.Box(new(0, 17, 0), new(1, 34, 1), Wood, 0);
                // The cloths hang on one side of the spar, at heights 11 to 30.8. Each is 6 tall
                // at a spacing of 6.6, so the last ends at 33.8, just inside the 34 long spar.
                for (int cloth = 0; cloth < 4; cloth++) k.Box(new(4, 11 + cloth * 6.6f, 0), new(7, 6, 0.4f), White, 0);
            }
    });

    static readonly Mesh balloon = Model("Balloon", k =>
    {
        (float Radius, float Y)[] profile = [(2.4f, 6), (7, 12), (10, 18), (10, 23), (7, 28), (0, 30)];
        // Six profile points give five bands. Each band is its own lathe and shares its end point
        // with the next, so the colours change sharply without a gap.
        for (int i = 0; i + 1 < profile.Length; i++) k.Lathe(default, i % 2 == 0 ? Coral : Cream, 12, profile[i], profile[i + 1]);
        k.Block(default, new(3.6f, 3, 3.6f), Wood, 0);
        k.BothSides(() => k.Rod(new(1.6f, 3, 0), new(2.3f, 6, 0), 0.25f, Iron, 3));
    }, new(Glow: 0.3f));

    public static Scenery Backdrop { get; } = new Scenery(Model("Park hills", k =>
    {
        k.Expanse(grass, Rgb(0xB0E690), horizon: -40);
        k.Clouds(White);
        k.Rainbow(-5, -70, 150);
        // Twenty hills at 18 degrees close the full circle. Every other one is both further away
        // and 14 higher, so it shows above its neighbours.
        for (int i = 0; i < 20; i++)
            using (k.Afar(i * 18 + 5, -75, 1, Backdrops.Distance + 22 + i % 2 * 14))
                k.Dome(default, new(125, 48 + i % 2 * 14, 14), i % 2 == 0 ? Rgb(0x9FE078) : Rgb(0x7FD49A));
        // The mill's foot is at -32 and its tower is 46 high, which is why the sails are hung at
        // height 14 on the same bearing. They are nearer by 18 to clear the wall.
        using var mill = k.Afar(5, -32);
        k.Lathe(default, Cream, 10, (15, 0), (9, 46));
        k.Lathe(default, Coral, 10, (11.5f, 45), (9, 53), (0, 60));
        using (k.Moved(0, 0, -15)) k.Arch(0, 2, 6, 11, Teal, White);
    }))
        .With(paints => paints.Show(sails).At(Backdrops.PointAt(5, 14, Backdrops.Distance - 18)).With(new Rotator { Rotate_Z = -24 }))
        .With(paints => paints.Show(balloon).At(Backdrops.PointAt(-7, 48)).With(new Sway { Reach = new(18, 5, 0), Seconds = 26 }));

    public static ParticleStyle Petals { get; } =
        Weathers.Falling(Model("Petal", k => k.Sheet(0, White, Oval(0, 0, 0.5f, 0.32f, 6)), Finish.Glowing))
        with
        { Rate = 14, Facing = ParticleFacing.Tumbling, Spin = (90, 260), Colors = [blossom, White] };

    /// <summary>
    /// Built on first read and then kept, because initialisers of a partial class have no defined
    /// order between its files. Swapped lists keep the two sides different: avenue runs 0, 1, 0 on
    /// the left and 1, 0, 1 on the right.
    /// </summary>
    public static PiecePlan[] Pieces => field ??=
    [
        new("Blossom avenue", path, avenue, [avenue[1], avenue[0]]),
        new("Tulip fields", path, tulipBeds, [tulipBeds[1], tulipBeds[0]]),
        new("Boating lake", path, [avenue[0], topiary[0]], [boats, lake]),
        new("Rose walk", path, [topiary[0], tulipBeds[0], topiary[1]], [topiary[1], topiary[0], tulipBeds[1]], roseArch),
        new("Fair", path, [tents, roundabout], [roundabout, tents], null, fairBunting),
        new("Hedge garden", path, [topiary[0], fountain, topiary[1]], [fountain, topiary[1], topiary[0]]),
        new("Lakeside", path, avenue, [openLake]) { Maps = MapSet.Sideways },
    ];

    /// <summary>
    /// The lake passes a nearer limit so that the grass stops at its shore.
    /// </summary>
    static void Lawn(MeshKit k, float to = Outskirts)
    {
        k.LongWall(Kerb + 0.5f, -0.3f, 1, 1, Cream, Sand);
        k.Tiles(Kerb + 1, to, (1, 4), grass, Chequered(0x9BE068, 0x8BD45C), joint: 0, height: 0.3f);
    }
}
