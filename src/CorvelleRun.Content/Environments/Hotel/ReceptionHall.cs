/*
 * Models the parts of a hotel lobby and combines them into plans for stretches of the way. Each
 * wall recipe calls Hall first for the bare room, then adds its own furniture, on the wall through
 * OnWall(26) or in room coordinates. Placement and finish are scopes, so one must close before
 * work goes on in the frame around it. Pieces refers to the same few sceneries several times over.
 * Static initialisers run from top to bottom, so a field must stand below those it reads directly.
 */
using static CorvelleRun.Content.HotelRooms;
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>The hotel's lobby: marble, gilt and chandeliers, the reception desk, the lounge and the grand staircase.</summary>
public static class ReceptionHall
{
    static readonly Color apricot = Rgb(0xFFD8B0), panelling = Rgb(0xE8A488), gilt = Rgb(0xF0B848), marble = Rgb(0xFFF0E0);
    static readonly Color velvet = Rgb(0x3FA8A0), palmLeaf = Rgb(0x4FBF6A), candle = Rgb(0xFFE6A0);

    /// <summary>
    /// Chequered goes by column plus row, so a lane, two tiles wide, shows a full chequer, while a
    /// line, one tile wide, only alternates along its length.
    /// </summary>
    static readonly Scenery marbleFloor = Of("Lobby marble", k => Lanes(
        (from, to) => k.Tiles(from, to, (2, k.Coarse ? 6 : 12), Rgb(0x6278C0), Chequered(0x8096DA, 0x98AEE8), corner: 0.3f, joint: 0.16f),
        (from, to) => k.Tiles(from, to, (1, k.Coarse ? 6 : 12), Rgb(0xE0C49C), Chequered(0xFFF6E3, 0xFBEBD4), joint: 0.2f)));

    static readonly Scenery desk = Of("Reception desk", k =>
    {
        Hall(k);
        using (k.OnWall(26))
        {
            k.Panel(0, 24, -0.1f, 30, 18, Rgb(0xC8805C), 0.8f);
            // Panes are numbered from the lowest row, 8 to a row, so i % 5 == 2 picks 2, 7, 12,
            // 17, 22 and 27 of the 32 as gilt.
            k.Panes(16.5f, (8, 4), new(3.4f, 4), i => i % 5 == 2 ? gilt : Rgb(0xFFE8C8), glow: 0.3f);
            k.Clock(0, 38, 4.4f);
        }
        // Lasts to the end of the recipe, so all that follows is in the desk's own frame, with its
        // front towards -z. The body is 3.6 deep about z = 1.5, which puts its front at -0.3,
        // where the panels lie.
        using var _ = k.Along(Kerb + 9, 26);
        k.Block(new(0, 0.4f, 1.5f), new(30, 6.6f, 3.6f), Rgb(0xD8906C), 0.5f);
        k.Box(new(0, 7.2f, 1.5f), new(31, 0.9f, 4.4f), marble, 0.3f);
        for (int i = -2; i <= 2; i++) k.Panel(i * 6, 3.8f, -0.3f, 4.4f, 4.4f, panelling, 0.4f);
        k.Dome(new(-9, 7.6f, 1.5f), new(0.9f, 0.8f, 0.9f), gilt, 8);
        k.Lathe(new(8, 7.6f, 1.5f), Rgb(0x4FB890), 6, (0.8f, 0), (0.6f, 2.2f));
        k.Ball(new(8, 11, 1.5f), 1.9f, Rgb(0xFF9FC0), 8);
    });

    static readonly Scenery[] lifts = Several("Lifts", 2, (k, n) =>
    {
        Hall(k);
        using (k.OnWall(26))
            for (int i = 0; i < 2; i++)
            {
                float x = i * 26 - 13;
                k.Panel(x, 10, -0.1f, 12, 20, gilt, 0.6f);
                // The mirror is about x = 0 of the wall, not about the lift, so each pass draws
                // one door leaf for either lift: x = 13 gives 15.6 and -15.6, x = -13 gives -10.4
                // and 10.4.
                k.BothSides(() => k.Panel(x + 2.6f, 9.4f, -0.2f, 4.8f, 17.4f, Rgb(0xE8C890)));
                using (k.With(new(Glow: 0.5f))) k.Decal(-0.2f, Cream, Archway(x, 22, 7, 3.6f));
                k.Decal(-0.3f, Navy, new(x - 0.2f, 23), new(x + 0.2f, 23), new(x + (n == 0 ? 2.4f : -2.4f), 25.4f));
            }
        Potted(k, new(Kerb + 6, 0.4f, 26), 16 + n * 4);
        k.Shade(Kerb + 6, 26, 5, 4);
    });

    static readonly Scenery lounge = Of("Lounge", k =>
    {
        Hall(k);
        using (k.OnGround(0.45f)) k.Decal(0, Rgb(0xE87A7A), Oval(Kerb + 11, 20, 8, 12, 12));
        using (k.OnGround(0.5f)) k.Decal(0, Rgb(0xFFD0A0), Oval(Kerb + 11, 20, 6.4f, 10.4f, 12));
        k.Cylinder(new(Kerb + 11, 0.5f, 20), 3, 2.6f, Rgb(0xC8805C), 10);
        k.Lathe(new(Kerb + 11, 3, 20), White, 6, (0.6f, 0), (0.7f, 1.6f), (1.1f, 2.4f));
        for (int i = 0; i < 3; i++)
            using (k.At(new(Kerb + 11 + (i - 1) * 6.4f, 0.5f, 20 + (i == 1 ? 8 : -2)), new(0, i == 1 ? 180 : (i - 1) * 70, 0)))
                Armchair(k, i == 1 ? velvet : Rgb(0xF2A65A));
        Potted(k, new(Kerb + 5, 0.4f, 44), 14);
        StandingLamp(k, new(Kerb + 18, 0.5f, 6));
    });

    static readonly Scenery fireplace = Of("Fireplace", k =>
    {
        Hall(k);
        using (k.OnWall(26))
        {
            k.Panel(0, 9, -0.2f, 17, 18, marble, 0.8f);
            using (k.With(Finish.Glowing))
            {
                k.Decal(-0.3f, Rgb(0xFF8A4A), Archway(0, 1, 9, 9));
                k.Decal(-0.35f, Rgb(0xFFD060), Star(0, 3.6f, 3, 1.6f, 6));
            }
            k.Halo(new(0, 5, -2), 13, Rgb(0xFFB060), 0.45f);
            k.Panel(0, 28, -0.2f, 15, 11, gilt, 0.5f);
            using (k.With(new(Glow: 0.4f))) k.Gradient(0, 28, -0.3f, 13, 9, Rgb(0x6FC8E8), Rgb(0xFFD0B0));
            // The canvas is 13 by 9 about y = 28, so it spans x from -6.5 to 6.5 and begins at y =
            // 23.5. The lower corners here repeat those numbers and must change with it.
            k.Decal(-0.35f, Rgb(0x4FB890), new(-6.5f, 23.5f), new(-1, 28), new(3, 25.5f), new(6.5f, 27.5f), new(6.5f, 23.5f));
        }
        k.Box(new(WallX - 2.2f, 18.6f, 26), new(4.4f, 1, 20), marble, 0.3f);
        foreach (float z in (ReadOnlySpan<float>)[19, 33])
            k.Lathe(new(WallX - 2.2f, 19.1f, z), velvet, 8, (0.8f, 0), (1.6f, 1.4f), (0.7f, 3.4f), (1.1f, 4.2f));
        StandingLamp(k, new(Kerb + 6, 0.5f, 8));
        using (k.Facing(Kerb + 9, 44, 0.5f)) Armchair(k, Rgb(0xE87A7A));
    });

    static readonly Scenery staircase = Of("Grand staircase", k =>
    {
        Hall(k);
        const int steps = 12;
        for (int i = 0; i < steps; i++)
            k.Block(new(WallX - 8, 0, 4 + i * 3.4f), new(14, 2.1f * (i + 1), 3.4f), i % 2 == 0 ? Rgb(0xE86A6A) : Rgb(0xF07A78), 0);
        // The rail climbs 25.2 over 41, nearly the slope of the steps, 2.1 over 3.4. At z = 4 it
        // is about 6.2 high and the first baluster ends at 6.5, inside the rail's thickness. A
        // change to the steps must be carried over to the rail.
        k.Tube(t => new(WallX - 14.4f, 5 + 2.1f * steps * t, 2 + 41 * t), 0.6f, gilt, 4, 5);
        for (int i = 0; i < steps; i += 2)
            k.Rod(new(WallX - 14.4f, 2.1f * (i + 1), 4 + i * 3.4f), new(WallX - 14.4f, 2.1f * (i + 1) + 4.4f, 4 + i * 3.4f), 0.3f, marble, 4);
        k.Lathe(new(WallX - 14.4f, 0.4f, 2), gilt, 8, (1.4f, 0), (1, 1.4f), (0.6f, 6), (1.3f, 7));
        k.Ball(new(WallX - 14.4f, 8.3f, 2), 1.2f, candle, 8);
        using (k.OnWall(26)) k.Window(0, 38, 8, 10, Rgb(0x9FE0FF), gilt, isLit: true);
    });

    static readonly Scenery gallery = Of("Gallery", k =>
    {
        k.Ceiling(Cream, gilt);
        // Moves only what follows to z = 26; the ceiling is already drawn. The slab's top is at
        // 35.5, where the balusters start, and they end at 38.9, the underside of the rail.
        using var _ = k.Moved(0, 0, 26);
        k.Box(new(0, 34, 0), new(WallX * 2, 3, 8), marble, 0.5f);
        k.Box(new(0, 32.2f, -4.2f), new(WallX * 2, 0.8f, 0.8f), gilt, 0);
        for (int i = -11; i <= 11; i++) k.Lathe(new(i * 3.2f, 35.5f, -3.4f), marble, 6, (0.4f, 0), (0.7f, 1.6f), (0.4f, 3.4f));
        k.Box(new(0, 39.3f, -3.4f), new(WallX * 2, 0.8f, 1.4f), gilt, 0);
        k.BothSides(() => k.Block(new(Kerb + 4, 0, 0), new(3.4f, 32.4f, 3.4f), marble, 0.4f));
    });

    static readonly Mesh chandelier = ModelWithCoarse("Lobby chandelier", k => k.Chandelier(default, 1.5f, gilt, candle));

    static readonly Scenery ceiling = Of("Lobby ceiling", k => k.Ceiling(Cream, gilt, beams: 3));

    /// <summary>
    /// The chandelier is added as a moving part beside the ceiling's own mesh. This reads ceiling
    /// at once, so it must stay below it.
    /// </summary>
    static readonly Scenery lit = ceiling.With(paints => Swinging(paints, chandelier, new(0, CeilingY - 1, 26), 0));

    public static Climate Climate { get; } = new(0xF0A878, 0xFFCFA0, 0xFFE6CC) { Sun = Rgb(0xFFF0DC), FogStart = 90, FogEnd = 440 };

    public static ParticleStyle DustMotes { get; } =
        Weathers.Falling(Model("Mote", k => k.Sheet(0, White, Star(0, 0, 0.3f, 0.12f, 4)), Finish.Glowing)) with
        {
            Rate = 18,
            Speed = (3, 6),
            Lifetime = 4,
            Facing = ParticleFacing.Tumbling,
            Spin = (30, 90),
            Colors = [candle, White],
        };

    /// <summary>
    /// Built on first use and then kept, so later reads return the same array, and a change to it
    /// would show for every reader.
    /// </summary>
    public static PiecePlan[] Pieces => field ??=
    [
        new("Reception", marbleFloor, [desk, lifts[0]], [lifts[1], lounge], lit, ceiling),
        new("Lounge", marbleFloor, [lounge, fireplace], [fireplace, lounge], ceiling, lit),
        new("Grand staircase", marbleFloor, [lifts[0], staircase], [lifts[1], staircase], lit, gallery),
    ];

    /// <summary>
    /// Expects the kit in room coordinates. Its wall scope ends on return, so callers open their
    /// own.
    /// </summary>
    static void Hall(MeshKit k)
    {
        k.Margin(Cream, Rgb(0xF4E0C8));
        k.SideWall(apricot, Cream, panelling, dado: 8);
        using var _ = k.OnWall(26);
        foreach (float x in (ReadOnlySpan<float>)[-26, 0])
        {
            k.Block(new(x, 0, -1), new(3.4f, CeilingY - 2, 2), Cream, 0);
            k.Box(new(x, CeilingY - 4, -1.6f), new(5, 2, 3), gilt, 0);
        }
    }

    /// <summary>
    /// The pot's last point brings the radius to 0 at 4.4, closing the top. The palm starts at 4,
    /// so its foot is hidden, and its crown is at 4 + height.
    /// </summary>
    static void Potted(MeshKit k, Vector3 foot, float height)
    {
        k.Lathe(foot, gilt, 8, (2, 0), (3, 4), (3.2f, 4.4f), (0, 4.4f));
        k.Palm(foot + new Vector3(0, 4, 0), height);
    }

    /// <summary>
    /// Modelled about the middle of the seat at floor level, with the back at +z, so the caller's
    /// scope decides where it stands and faces.
    /// </summary>
    static void Armchair(MeshKit k, Color cloth)
    {
        k.Block(new(0, 0, 0), new(6, 3, 5.4f), cloth, 0.8f);
        k.Block(new(0, 0, 2.4f), new(6, 7, 1.6f), cloth, 0.8f);
        k.BothSides(() => k.Block(new(2.8f, 0, 0), new(1.4f, 4.4f, 5.4f), cloth * 0.94f, 0.6f));
    }

    /// <summary>
    /// The pole ends at 11, inside the shade, which spans 10 to 13. The halo sits 2.4 towards -z,
    /// just clear of the shade's radius of 2.2.
    /// </summary>
    static void StandingLamp(MeshKit k, Vector3 foot)
    {
        k.Lathe(foot, gilt, 6, (1.2f, 0), (0.3f, 0.6f), (0.25f, 11));
        using (k.With(new(Glow: 0.8f))) k.Lathe(foot + new Vector3(0, 10, 0), candle, 8, (2.2f, 0), (1.4f, 3), (0, 3));
        k.Halo(foot + new Vector3(0, 11, -2.4f), 5, candle, 0.4f);
    }
}
