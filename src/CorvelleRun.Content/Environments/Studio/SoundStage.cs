/*
 * Holds the scenery of an indoor stage as static fields and joins it into the piece plans,
 * climate, particles and backdrop that other code reads. Each scenery is a recipe that draws into
 * a MeshKit: the side sceneries call Blackbox first for floor and walls, then open a scope and
 * place their props in it. Moving parts are separate meshes, added through With so that they can
 * sway apart from the fixed ones. Static fields are set from top to bottom, so a field must stay
 * below those its initialiser reads directly, above all Pieces.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>
/// Inside a sound stage: the sets of a quiz, a cooking and a space show, cameras, the audience's seats and the lighting rig, in the dark
/// of a black box, with the studio's great screen at its far end.
/// </summary>
public static class SoundStage
{
    const float Wall = Kerb + 34, Height = 62, RigHeight = 46;

    static readonly Color box = Rgb(0x2A2860), boards = Rgb(0x34327A), trim = Rgb(0x45438E), curtain = Rgb(0xB03A6A);
    static readonly Color[] gels = [Rgb(0xFFE9A8), Rgb(0xFF9FC8), Rgb(0x8FE8FF), Rgb(0xC8A8FF)];

    static readonly Scenery floor = Of("Stage boards", k => Lanes(
        (from, to) => k.Tiles(from, to, (4, 6), Rgb(0x3A3A88), Mottled(0x5654AE, 0x6461BE), stagger: 0.5f, corner: 0.15f, joint: 0.2f),
        (from, to) =>
        {
            // The three strips lie at rising heights, so that they don't flicker into one another,
            // and each is narrower than the last: 0.3 of board, then 0.5 of cream, shows on either
            // side of the coral.
            k.Strip(from, to, -0.1f, boards);
            using (k.With(new(Glow: 0.8f))) k.Strip(from + 0.3f, to - 0.3f, 0.1f, Cream);
            using (k.With(Finish.Glowing)) k.Strip(from + 0.8f, to - 0.8f, 0.15f, Coral);
        }));

    /// <summary>
    /// The index n chooses the show, and Pieces relies on that order: 0 quiz, 1 kitchen, 2 space.
    /// The Facing scope lasts to the end of the lambda, so the set methods draw in the platform's
    /// own space.
    /// </summary>
    static readonly Scenery[] sets = Several("Show sets", 3, (k, n) =>
    {
        Blackbox(k);
        using var _ = k.Facing(Kerb + 18, 12);
        k.Block(new(0, 0, 8), new(28, 2.4f, 18), Cream, 0.3f);
        // Stands 0.2 higher than the cream block and is 1 smaller each way, which leaves a rim of
        // 0.5. Its top, at 2.6, is the height from which the set methods start.
        k.Block(new(0, 0, 8), new(27, 2.6f, 17), n == 1 ? Rgb(0xE8A868) : Rgb(0x4850A8), 0.2f);
        switch (n)
        {
            case 0: QuizSet(k); break;
            case 1: KitchenSet(k); break;
            default: SpaceSet(k); break;
        }
    });

    /// <summary>
    /// The origin is the pivot, with the counterweight at -6 and the camera at 22, so a turn about
    /// it swings the whole arm over the pedestal that the cameras scenery draws.
    /// </summary>
    static readonly Mesh jib = ModelWithCoarse("Camera crane", k =>
    {
        k.Rod(new(-4, 0, 0), new(22, 0, 0), 0.7f, Iron, 6);
        k.Block(new(-6, -1.8f, 0), new(3.4f, 3.6f, 3.4f), Navy, 0.4f);
        using var _ = k.Moved(22, -2.6f, 0);
        TvCamera(k);
    });

    static readonly Scenery cameras = Of("Cameras", k =>
    {
        Blackbox(k);
        for (int i = 0; i < 2; i++)
        {
            using var _ = k.At(new(Kerb + 7 + i * 4, 0, 10 + i * 28), new(0, -30 - i * 20, 0));
            k.Lathe(default, Iron, 6, (3, 0), (3, 0.6f), (0.5f, 1), (0.5f, 8));
            using (k.Moved(0, 9.6f, 0)) TvCamera(k);
        }
        k.Lathe(new(Kerb + 16, 0, 26), Iron, 6, (4, 0), (3.6f, 1), (1, 2), (0.8f, 15));
        // The cable's ends repeat the foot of the first camera and of the crane; move either and
        // the cable must follow.
        k.Tube(Curve(new(Kerb + 7, 0.3f, 10), new(Kerb + 12, 0.3f, 2), new(Kerb + 16, 0.3f, 26)), 0.4f, Navy, 8, 4);
    }).With(paints => paints.Show(jib).At(Kerb + 16, 16, 26).With(new Sway { Turn = new(0, 28, 6), Seconds = 7 }));

    static readonly Scenery audience = Of("Audience", k =>
    {
        Blackbox(k);
        using var _ = k.Along(Kerb + 10, 26);
        for (int row = 0; row < 5; row++)
        {
            k.Block(new(0, 0, row * 4.4f), new(44, 2 + row * 3, 4.4f), trim, 0.2f);
            for (int seat = 0; seat < (k.Coarse ? 5 : 10); seat++)
            {
                // Both levels of detail fill the same width of 43: ten seats 4.3 apart, or five
                // 8.6 apart. The subtracted 4.5 or 2 is the middle seat number, which centres the
                // row.
                float x = (seat - (k.Coarse ? 2 : 4.5f)) * (k.Coarse ? 8.6f : 4.3f);
                k.Block(new(x, 2 + row * 3, row * 4.4f + 0.8f), new(3.4f, 1.2f, 2.6f), Coral, 0);
                k.Block(new(x, 2 + row * 3, row * 4.4f + 1.8f), new(3.4f, 3.4f, 0.9f), Coral * 0.9f, 0);
            }
        }
        using (k.Moved(0, 0, 8))
        {
            k.Box(new(0, 30, 0), new(18, 5, 1.6f), Navy, 0.4f);
            using var glow = k.With(Finish.Glowing);
            k.Panel(0, 30, -0.85f, 16.4f, 3.6f, JumpColour, 0.6f);
            for (int i = -3; i <= 3; i++) k.Panel(i * 2, 30, -0.9f, 1.1f, 1.9f, Cream, 0.3f);
            k.Halo(new(0, 30, -1.2f), 14, JumpColour, 0.35f);
        }
        // Starts at 32.5, the top edge of the sign (30 plus half of 5), and repeats the sign's z
        // of 8, since the sign's own scope has closed by now.
        k.BothSides(() => k.Rod(new(6, 32.5f, 8), new(6, Height, 8), 0.15f, Iron, 3));
    });

    static readonly Mesh followSpot = Model("Follow spot", k =>
    {
        k.StageLamp(default, 28, Navy, White);
        // Repeats the place and tilt that StageLamp gives its head, 2.2 below the hook and 28
        // degrees, because that scope ended inside StageLamp. The beam then starts at -2.8, the
        // rim of the lamp. Change the tilt in both places.
        using var _ = k.At(new(0, -2.2f, 0), new(28, 0, 0));
        k.Beam(new(0, -2.8f, 0), 30, 10, Rgb(0xFFF4D0), 0.24f);
    });

    static readonly Scenery rig = Of("Lighting rig", k =>
    {
        k.Ceiling(Wall, Height, box);
        // The two follow spots added below are placed outside this scope, so they have to repeat
        // its z of 20 to hang from the bars.
        using var _ = k.Moved(0, 0, 20);
        for (int bar = 0; bar < 2; bar++) k.Box(new(0, RigHeight + bar * 3, 0), new(Wall * 2, 0.7f, 0.7f), Rgb(0x9AA4D8), 0);
        for (int i = 0; i < 20 && !k.Coarse; i++)
            k.Rod(new(i * 5 - 50, RigHeight, 0), new(i * 5 - 45, RigHeight + 3, 0), 0.2f, Rgb(0x9AA4D8), 3);
        k.BothSides(() => k.Rod(new(Kerb + 8, RigHeight, 0), new(Kerb + 8, Height, 0), 0.3f, Iron, 3));
        // Six lamps share four gels, so the remainder brings the first two round again.
        for (int i = 0; i < 6; i++) k.StageLamp(new(i * 8 - 20, RigHeight - 0.4f, 0), 35, Navy, gels[i % 4]);
        using var pools = k.OnGround(0.6f);
        foreach (float x in (ReadOnlySpan<float>)[-Lane, Lane]) k.Halo(new(x, 12, 0), 9, Rgb(0xFFE8C0), 0.16f);
    })
        .With(paints => paints.Show(followSpot).At(-30, RigHeight, 20).With(new Sway { Turn = new(0, 0, 16), Seconds = 5 }))
        .With(paints => paints.Show(followSpot).At(30, RigHeight, 20).With(new Sway { Turn = new(0, 0, 16), Seconds = 5, Phase = 0.5f }));

    /// <summary>
    /// Draws the full ceiling, as rig does, so a plan can show either one overhead and still be
    /// closed in.
    /// </summary>
    static readonly Scenery ceiling = Of("Stage ceiling", k =>
    {
        k.Ceiling(Wall, Height, box);
        for (int i = -2; i <= 2; i++) k.Box(new(i * 16, Height - 1, 26), new(1.4f, 2.4f, Length), Rgb(0x3C3A80), 0);
    });

    public static Climate Climate { get; } = new(0x14123A, 0x2A2466, 0x54408E) { Sun = Rgb(0xFFE8CC), FogEnd = 480 };

    /// <summary>
    /// Weathers.Falling supplies every setting that the with expression doesn't replace.
    /// </summary>
    public static ParticleStyle Confetti { get; } =
        Weathers.Falling(Model("Confetti", k => k.Sheet(0, White, Rectangle(0, 0, 0.7f, 0.4f)), Finish.Glowing)) with
        {
            Rate = 26,
            Facing = ParticleFacing.Tumbling,
            Spin = (120, 360),
            Speed = (12, 18),
            Colors = [Gold, Coral, Teal, Rgb(0xC8A8FF), White],
        };

    /// <summary>
    /// Depth decides what covers what, with lower z nearer the viewer, so the star at -0.5 shows
    /// over the ovals at -0.3 and -0.4 although it is drawn before them. The inner oval is 2
    /// smaller in radius, which leaves a pale ring.
    /// </summary>
    public static Scenery Backdrop { get; } = new(Model("Studio screen", k =>
    {
        k.Expanse(boards, box, horizon: -56);
        using var place = k.Afar(0, -56, 1.4f);
        using var glow = k.With(Finish.Glowing);
        k.Panel(0, 26, 2, 300, 60, box);
        k.BothSides(() => k.Panel(62, 24, 1, 38, 48, curtain));
        k.Gradient(0, 24, 0, 80, 44, Rgb(0x4F7CFF), Rgb(0xB8A0FF));
        k.Decal(-0.5f, Gold, Star(0, 26, 14, 6));
        k.Decal(-0.3f, Rgb(0xFFF0B0), Oval(0, 26, 20, 20, 24));
        k.Decal(-0.4f, Rgb(0x6F8CFF), Oval(0, 26, 18, 18, 24));
        // Two rows of 21 bulbs, from x = -40 to 40: the first at y = 47, the second at y = 1. As
        // 21 is odd, the colours of the second row start the other way round.
        for (int i = 0; i < 42; i++)
            k.Decal(-0.6f, i % 2 == 0 ? Rgb(0xFFF0A8) : White, Oval(i % 21 * 4 - 40, i < 21 ? 47 : 1, 0.9f, 0.9f, 6));
    }));

    /// <summary>
    /// Reads the fields above as it is built, so it must stay last among them; higher up it would
    /// find them not yet set.
    /// </summary>
    public static PiecePlan[] Pieces { get; } =
    [
        new("Quiz set", floor, [sets[0], cameras], [cameras, sets[0]], rig, ceiling),
        new("Kitchen set", floor, [sets[1], audience], [audience, sets[1]], ceiling, rig),
        new("Space set", floor, [sets[2], cameras], [sets[2], audience, cameras], rig, ceiling, ceiling),
        new("Studio floor", floor, [audience, sets[0], sets[2]], [sets[1], cameras, audience], ceiling, rig, ceiling),
    ];

    /// <summary>The stage's floor out to its black walls, hung with a curtain.</summary>
    static void Blackbox(MeshKit k)
    {
        k.Room(Wall, Height, boards, box, trim);
        if (k.Coarse) return;
        // Hangs 1.2 clear of the wall and ends 4 below the ceiling, just under the cornice of 3.4
        // that Room puts there. The coarse model has returned by now and keeps the bare wall.
        using var _ = k.Along(Wall - 1.2f, Length / 2);
        k.Surface(16, 1, uv => new((uv.X - 0.5f) * Length, uv.Y * (Height - 4), 1.2f * Sin(uv.X * Tau * 8)),
            uv => Mix(curtain, curtain * 0.78f, 0.5f + 0.5f * Cos(uv.X * Tau * 8)));
    }

    /// <summary>
    /// Stands on its origin, with the body from y = 0 to 3.2. The crane lowers it by 2.6 so that
    /// the end of the arm runs into the body.
    /// </summary>
    static void TvCamera(MeshKit k)
    {
        k.Box(new(0, 1.6f, 1), new(3, 3.2f, 5.6f), Rgb(0x6C78C8), 0.5f);
        using (k.At(new(0, 1.6f, -1.8f), new(90, 0, 0))) k.Lathe(default, Navy, 8, (1.3f, 0), (1.1f, 2.6f), (0, 2.6f));
        k.Box(new(0, 3.8f, 1.8f), new(2.2f, 1.2f, 2.4f), Navy, 0.3f);
        using (k.With(Finish.Glowing)) k.Ball(new(1.2f, 4.6f, 1), 0.4f, JumpColour, 5);
        k.BothSides(() => k.Rod(new(0.8f, 0.4f, 3.6f), new(2.4f, -1, 6.4f), 0.2f, Iron, 3));
    }

    static void QuizSet(MeshKit k)
    {
        using (k.Moved(0, 2.6f, 14)) k.Screen(0, 12, 20, 12, Rgb(0x6F6CFF), Gold);
        for (int i = -1; i <= 1; i++)
        {
            // Opened afresh on each turn of the loop and closed at its end, so the offsets of the
            // desks don't add up.
            using var _ = k.Moved(i * 8, 2.6f, 4);
            k.Block(default, new(5.4f, 6.4f, 4), gels[i + 1] * 0.85f, 0.5f);
            k.Box(new(0, 6.6f, 0), new(6, 0.6f, 4.6f), Cream, 0.2f);
            k.Ball(new(0, 7.2f, 0.4f), 0.9f, JumpColour, 8);
            using var glow = k.With(Finish.Glowing);
            // The desk is 4 deep about its centre, so its front lies at -2 and the star just ahead
            // of it.
            k.Decal(-2.05f, White, Star(0, 3.4f, 1.8f, 0.8f));
        }
    }

    static void KitchenSet(MeshKit k)
    {
        using var _ = k.Moved(0, 2.6f, 0);
        k.Panel(0, 11, 15, 26, 22, Rgb(0xFFF0B0));
        // Six columns and four rows, by remainder and whole division: tile 8 goes to column 2, row
        // 1, at x = -2, y = 10. With an even six to a row, the colours fall in upright stripes and
        // not in a chequer.
        for (int i = 0; i < 24; i++) k.Panel(i % 6 * 4 - 10, 6 + i / 6 * 4, 14.9f, 3.6f, 3.6f, i % 2 == 0 ? White : Rgb(0x9FE0D0), 0.3f);
        k.Block(new(0, 0, 5), new(22, 5.4f, 5), Rgb(0x5FC8B0), 0.5f);
        k.Box(new(0, 5.6f, 5), new(23, 0.6f, 5.6f), Cream, 0.2f);
        foreach (var (x, colour) in (ReadOnlySpan<(float, Color)>)[(-6, Coral), (0, Gold), (6, Teal)])
        {
            k.Cylinder(new(x, 5.9f, 5), 1.8f, 2.2f, colour, 10);
            k.Rod(new(x + 1.6f, 7.4f, 5), new(x + 3.6f, 7.6f, 5), 0.2f, Iron, 3);
        }
        k.Block(new(11, 0, 11), new(6, 16, 5), White, 0.8f);
        k.Panel(9.4f, 11, 8.4f, 0.5f, 4, Iron);
        for (int i = 0; i < 3; i++) k.StageLamp(new(i * 8 - 8, 22, 5), 0, Coral, Rgb(0xFFF0C0));
    }

    static void SpaceSet(MeshKit k)
    {
        using var _ = k.Moved(0, 2.6f, 15);
        k.Panel(0, 12, 0, 27, 24, Navy);
        // Scatter values from 0 to 1 land within the panel, x from -13 to 13 and y from 1 to 23.
        // The offset of 20 keeps the heights from reusing the numbers that gave the x values.
        using (k.With(Finish.Glowing))
            for (int i = 0; i < 14; i++)
                k.Decal(-0.1f, Rgb(0xFFF6D0), Star(26 * Scatter(i) - 13, 22 * Scatter(i + 20) + 1, 0.7f, 0.3f, 4));
        k.Decal(-0.2f, Rgb(0xFFB070), Oval(-7, 15, 5, 5, 16));
        k.Decal(-0.3f, Rgb(0xFFD8A0), Oval(-8.4f, 16.4f, 1.4f, 1.4f, 8));
        k.Decal(-0.2f, Rgb(0x9FE8C8), Oval(7, 7, 3, 3, 12));
        using (k.At(new(-7, 15, -0.5f), new(0, 0, -15))) k.Ring(default, 7.4f, 0.4f, Cream, 16);
        using var rocket = k.Moved(6, 0, -7);
        k.Lathe(default, White, 10, (2.4f, 2), (2.8f, 8), (2.4f, 13), (1.2f, 16), (0, 17.6f));
        // Follows the hull's last points, 13 + 3 and 13 + 4.6, and is 0.05 wider at its foot so
        // that it covers the white there.
        k.Lathe(new(0, 13, 0), Coral, 10, (2.45f, 0), (1.2f, 3), (0, 4.6f));
        k.BothSides(() => k.Prism([new(2, 1), new(5, 0), new(2.4f, 6)], 0.6f, Coral));
        // At y = 9.6 the hull's radius is about 2.67, so -2.7 sets the porthole just outside it. A
        // fatter hull would swallow it.
        using (k.Moved(0, 0, -2.7f)) k.Porthole(0, 9.6f, 1, Glass, Gold);
        using (k.With(Finish.Glowing)) k.Lathe(default, Gold, 8, (0, 0), (1.8f, 2));
    }
}
