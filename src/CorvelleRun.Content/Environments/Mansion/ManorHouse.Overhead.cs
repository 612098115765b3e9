/*
 * Builds the doorway between rooms and the ceiling pieces: rose, ballroom ceiling, beams and glass
 * roof. What hangs still is part of the scenery itself, while chandeliers and the birdcage are
 * separate meshes that Hanging adds on a node with Sway. Hanging takes its mesh while the static
 * fields are being set, in the order written, so chandelierMesh and cage must stand above the
 * fields that use them.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

// What spans the rooms: the doorway between two of them, and what hangs from their ceilings.
public static partial class ManorHouse
{
    /// <summary>Every room begins behind a doorway, which hides the change of floor.</summary>
    static readonly Scenery doorway = Of("Doorway", k =>
    {
        using var _ = k.Moved(0, 0, 0.5f);
        k.Gateway(Wall * 2 + 2, Ceiling + 1, 3, Rgb(0xF8C4C8), opening: 40);
        k.Voussoirs(gilt, White, opening: 40);
        // The shift is a little more than half the gateway's depth of 3, which brings the
        // ornaments out on the side of negative z.
        using (k.Moved(0, 0, -1.6f))
        {
            k.Decal(0, gilt, Star(0, 45.5f, 6.4f, 4.4f, 12));
            using (k.Moved(0, 0, -0.1f)) k.Clock(0, 45.5f, 3.6f);
            k.BothSides(() =>
            {
                k.Block(new(24, 0, 0), new(4, Cornice, 1.2f), White, 0.2f);
                // A box is placed by its middle: 1.6 high at Cornice + 0.8, this one rests on the
                // pilaster's top, and the next, 2.4 high at 1.2, stands on the floor.
                k.Box(new(24, Cornice + 0.8f, 0), new(5.4f, 1.6f, 1.6f), gilt, 0.2f);
                k.Box(new(24, 1.2f, 0), new(5.4f, 2.4f, 1.6f), gilt, 0.2f);
                k.Panel(30.6f, 22, -0.4f, 5, 18, gilt, 0.6f);
                k.Panel(30.6f, 22, -0.5f, 3.8f, 16.8f, Rgb(0xFFD8C0), 0.6f);
            });
        }
        k.Shade(0, 6, 24, 5, 0.14f);
    });

    /// <summary>
    /// All is measured down from the hook at y = 0, because Sway turns the node about its own
    /// origin.
    /// </summary>
    static readonly Mesh chandelierMesh = ModelWithCoarse("Chandelier", k =>
    {
        k.Rod(new(0, 0, 0), new(0, -11, 0), 0.3f, deepGilt, 4);
        // The profile starts from -15 and ends 4 above it, which meets the rod's lower end at -11.
        k.Lathe(new(0, -15, 0), gilt, 8, (0, -1.4f), (1.6f, 0), (0.9f, 2.4f), (0.4f, 4));
        k.Ring(new(0, -15, 0), 6, 0.35f, gilt, 14);
        k.Ring(new(0, -12.6f, 0), 3.4f, 0.28f, gilt, 10);
        foreach (var (i, at) in Oval(0, 0, 6, 6, 8).Index())
        {
            Vector3 cup = new(at.X, -15, at.Y);
            k.Lathe(cup, White, 5, (0.6f, 0), (0.35f, 0.4f), (0.35f, 1.6f));
            // The turn follows the cup's place on the ring: 0 degrees for a cup at (0, -6), -90
            // for one at (6, 0).
            using (k.At(cup + new Vector3(0, 1.6f, 0), new(0, -Atan2(at.X, -at.Y) * 180 / PI, 0))) Flame(k);
            // The drops hang at 4.8 from the middle, by turns 17 and 18 below the hook.
            using (k.With(new(Glow: 0.6f))) k.Ball(new(at.X * 0.8f, -17 - i % 2, at.Y * 0.8f), 0.45f, Rgb(0xE0F4FF), 5);
        }
        using (k.With(new(Glow: 0.6f))) k.Ball(new(0, -17.4f, 0), 0.9f, Rgb(0xE0F4FF), 6);
        k.Halo(new(0, -14, -2), 12, Rgb(0xFFD890), 0.28f);
    });

    /// <summary>A chandelier that hangs from the ceiling and turns a little in the draught.</summary>
    static Scenery Hanging(Scenery fixture, Mesh lamp, float x, float z, float seconds) => fixture.With(paints =>
        paints.Show(lamp).At(x, Ceiling, z).With(new Sway { Turn = new(2.5f, 6, 2.5f), Seconds = seconds }));

    static readonly Scenery rose = Of("Ceiling rose", k =>
    {
        // The decals lie 0.4 under the ceiling and are seen from below; the greater offset is the
        // one in front.
        using var _ = k.OnGround(Ceiling - 0.4f);
        using var lit = k.With(lamplit);
        k.FrontDecal(0, gilt, Star(0, 26, 5, 3.4f, 8));
        k.FrontDecal(0.05f, plaster, Oval(0, 26, 2.4f, 2.4f, 10));
    });

    static readonly Scenery chandelier = Hanging(rose, chandelierMesh, 0, 26, 5.5f);

    /// <summary>
    /// The inner call hangs one chandelier and the outer adds the second. Their swings of 6 and 6.7
    /// seconds keep drifting out of step.
    /// </summary>
    static readonly Scenery crystals = Hanging(Hanging(Of("Ballroom ceiling", k =>
    {
        using var _ = k.OnGround(Ceiling - 0.4f);
        using var lit = k.With(lamplit);
        k.FrontDecal(0, gilt, Oval(0, 26, 16, 16, 20));
        k.FrontDecal(0.05f, Rgb(0xB8E0FF), Oval(0, 26, 14.6f, 14.6f, 20));
        if (k.Coarse) return;
        foreach (var (i, at) in Oval(0, 26, 8, 8, 6).Index())
            k.FrontDecal(0.1f, i % 2 == 0 ? White : Rgb(0xFFE8F0), Oval(at.X, at.Y, 3.4f, 2.6f, 8));
    }), chandelierMesh, -10, 18, 6), chandelierMesh, 10, 34, 6.7f);

    static readonly Scenery beams = Of("Beams", k =>
    {
        // The beams lie at z = 8 and 44, evenly about the lamps at 26, and their tops touch the
        // ceiling.
        for (int i = 0; i < 2; i++) k.Box(new(0, Ceiling - 1.6f, 8 + i * 36), new(Wall * 2, 3.2f, 2.6f), walnut, 0.3f);
        k.BothSides(() =>
        {
            Vector3 hook = new(10, Ceiling - 3, 26);
            k.Rod(hook, hook - new Vector3(0, 12, 0), 0.2f, Iron, 3);
            // The lamp's foot is 16 below the hook and its profile 4 high, so it meets the rod,
            // which is 12 long.
            k.Lathe(hook - new Vector3(0, 16, 0), gilt, 8, (0.5f, 0), (2.4f, 2.2f), (2.2f, 3), (0.4f, 4));
            using (k.With(new(Glow: 0.7f))) k.Lathe(hook - new Vector3(0, 16, 0), Rgb(0x8ED8C0), 8, (0, -0.6f), (2.2f, 0.2f));
            k.Halo(hook - new Vector3(0, 15, 2.6f), 7, Rgb(0xFFE0A0), 0.3f);
        });
    });

    static readonly Mesh cage = ModelWithCoarse("Birdcage", k =>
    {
        k.Rod(default, new(0, -14, 0), 0.15f, White, 3);
        k.Lathe(new(0, -24, 0), White, 8, (2.8f, 0), (2.9f, 0.6f), (2.6f, 1));
        // Each bar starts on the rim, is drawn outwards by the middle point, and ends at y = -14,
        // where the rod stops.
        foreach (var at in Oval(0, 0, 2.6f, 2.6f, 8))
            k.Tube(Curve(new(at.X, -23, at.Y), new(at.X * 1.1f, -17, at.Y * 1.1f), new(0, -14, 0)), 0.1f, White, 5, 3);
        k.Rod(new(-2, -20, 0), new(2, -20, 0), 0.12f, Wood, 3);
        using (k.With(new(Glow: 0.3f)))
        {
            k.Ball(new(0, -19, 0), new Vector3(0.9f, 1.1f, 0.8f), Rgb(0xFFE060), 8);
            k.Ball(new(0, -17.6f, -0.2f), 0.65f, Rgb(0xFFE060), 7);
            // A cone stands along y; -90 degrees about x lays it towards -z as the beak.
            using (k.At(new(0, -17.6f, -0.85f), new(-90, 0, 0))) k.Cone(default, 0.22f, 0.6f, Amber, 4);
        }
        k.Ball(new(0.3f, -17.4f, -0.66f), 0.12f, Ink, 4);
    });

    static readonly Scenery birdcage = Hanging(Of("Glass roof", k =>
    {
        using var _ = k.OnGround(Ceiling - 0.4f);
        using var lit = k.With(new(Glow: 0.9f));
        k.FrontDecal(0, White, Rectangle(0, 26, Wall * 2, 40));
        // The blue pane is 4 smaller each way than the white one behind it, which leaves a white
        // frame 2 wide.
        k.FrontDecal(0.05f, Rgb(0xC8F2FF), Rectangle(0, 26, Wall * 2 - 4, 36));
        for (int i = -3; i <= 3; i++) k.FrontDecal(0.1f, White, Rectangle(i * 9, 26, 0.6f, 36));
    }), cage, 0, 26, 3.6f);
}
