/*
 * Holds the scenery of a backstage corridor as static fields and joins it into piece plans, with a
 * climate, drifting pages and a backdrop beside them. Each side scenery calls Corridor for floor
 * and walls, then opens a scope along the wall, where x runs along it and lower z stands further
 * out into the room. The strip lights and the fans each bring the whole ceiling. The doors colours
 * are shared by doors, posters and hat boxes. Fields are set from top to bottom, so Pieces must
 * stay below the sceneries it reads.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>
/// The corridor behind the stages, under a lower ceiling: starred dressing-room doors, padded studio doors below their on-air lamps,
/// costume rails and the noticeboard, with loose script pages drifting through.
/// </summary>
public static class StudioCorridor
{
    const float Wall = Kerb + 9, Height = 46, Dado = 14;

    static readonly Color mint = Rgb(0xBFE6D6), lower = Rgb(0x7FC4B4), trim = Rgb(0xFFF4E0), parquet = Rgb(0xE8BC80);
    /// <summary>
    /// Several places index this with a remainder of 3, and the wardrobe's stack of boxes counts up
    /// to 3, so a change of length has to reach them all.
    /// </summary>
    static readonly Color[] doors = [Coral, Rgb(0x9C86F0), Rgb(0x4FB8D8)];

    // A carpet runner on each lane, cool against the coins, between honey parquet.
    static readonly Scenery floor = Of("Corridor carpet", k => Lanes(
        (from, to) =>
        {
            k.Tiles(from, to, (1, k.Coarse ? 4 : 13), Rgb(0x5662B0), (_, row) => row % 2 == 0 ? Rgb(0x6C7ACC) : Rgb(0x6470C2), joint: 0);
            // Lifts the stars 0.1 off the carpet, so that the two surfaces don't flicker into each
            // other.
            using var _ = k.OnGround(0.1f);
            for (int i = 0; i < 6 && !k.Coarse; i++) k.Decal(0, Rgb(0x8C9AE0), Star((from + to) / 2, 4.3f + i * 8.66f, 1.4f, 0.6f, 4));
        },
        (from, to) => k.Tiles(from, to, (1, 18), Rgb(0xC89860), Chequered(0xF2CC90, 0xE6BC7C), joint: 0.15f)));

    static readonly Scenery[] dressingRooms = Several("Dressing rooms", 2, (k, n) =>
    {
        Corridor(k);
        using var _ = k.Along(Wall - 0.3f, 26);
        for (int i = 0; i < 2; i++)
        {
            float x = i * 26 - 13;
            // Room 0 gets door colours 0 and 1, room 1 gets 1 and 2, so the two variants differ
            // and no room has two doors alike.
            var colour = doors[(n + i) % 3];
            k.Panel(x, 10.5f, -0.1f, 10, 21, trim, 0.4f);
            k.Panel(x, 10.2f, -0.2f, 8.4f, 20.2f, colour);
            k.Panel(x, 5, -0.25f, 6.4f, 6, colour * 0.9f, 0.4f);
            k.Ball(new(x + 3, 10, -0.6f), 0.5f, Gold, 6);
            // Lives only to the end of this turn of the loop, so the next door and the poster
            // start without the glow.
            using var glow = k.With(new(Glow: 0.6f));
            k.Decal(-0.3f, Gold, Star(x, 15.4f, 2.6f, 1.15f));
            k.Panel(x, 11.4f, -0.3f, 5, 1.2f, Cream, 0.3f);
            for (int bulb = 0; bulb < 6 && !k.Coarse; bulb++)
                k.Decal(-0.35f, Rgb(0xFFF0B0), Oval(x + (bulb - 2.5f) * 3.2f, 23.4f, 0.5f, 0.5f, 6));
        }
        Poster(k, 0, 18, n);
    });

    static readonly Mesh beacon = ModelWithCoarse("Beacon", k =>
    {
        using var _ = k.With(new(Glow: 0.8f));
        k.Lathe(default, JumpColour, 8, (1, 0), (1, 1.8f), (0.6f, 2.6f), (0, 2.7f));
        // The lamp itself is round and would look still as it turns. This box sits off the axis,
        // and so makes the spin visible.
        k.Box(new(0, 1.3f, -0.9f), new(1.2f, 1, 0.4f), White, 0);
    });

    static readonly Scenery onAir = Of("Studio doors", k =>
    {
        Corridor(k);
        using var _ = k.Along(Wall - 0.3f, 26);
        k.Panel(0, 12, -0.1f, 24, 24, trim, 0.4f);
        // Four columns at x = -8.1, -2.7, 2.7 and 8.1, in three rows from whole division: pad 6
        // goes to column 2, row 1, at x = 2.7, y = 10.4. No pad crosses x = 0, where the strip
        // below parts the two leaves.
        for (int i = 0; i < 12; i++) k.Panel(i % 4 * 5.4f - 8.1f, 2.8f + i / 4 * 7.6f, -0.3f, 5, 7.2f, Navy * 1.25f, 1.2f);
        k.Panel(0, 12, -0.4f, 0.5f, 23, trim);
        foreach (float x in (ReadOnlySpan<float>)[-2, 2]) k.Porthole(x, 16, 1.1f, Glass, trim);
        k.Box(new(0, 28, -1), new(12, 4, 2), Navy, 0.3f);
        using var lit = k.With(Finish.Glowing);
        k.Panel(0, 28, -2.05f, 11, 3, JumpColour, 0.5f);
        for (int i = -2; i <= 2; i++) k.Panel(i * 1.9f, 28, -2.1f, 1.2f, 1.6f, Cream, 0.2f);
        // Beyond this point the beacon is placed in the piece's own space, not along the wall. Its
        // y of 30 is the top of the sign box, 28 plus half of 4, so the two move together.
        k.Halo(new(0, 28, -2.4f), 10, JumpColour, 0.35f);
    }).With(paints => paints.Show(beacon).At(Wall - 1.2f, 30, 20).With(new Rotator { Rotate_Y = 200 }));

    static readonly Scenery wardrobe = Of("Costume rails", k =>
    {
        Corridor(k);
        // This scope closes with its statement, because the rails below are measured from the
        // piece's origin and not from the wall.
        using (k.Along(Wall - 0.3f, 26)) Poster(k, -14, 18, 2);
        for (int rail = 0; rail < 2; rail++)
        {
            using var _ = k.Along(Wall - 5, 10 + rail * 30);
            k.BothSides(() => k.Rod(new(5.5f, 0, 0), new(5.5f, 11, 0), 0.3f, Iron, 4));
            k.Rod(new(-5.5f, 11, 0), new(5.5f, 11, 0), 0.25f, Iron, 4);
            for (int i = 0; i < 5; i++)
            {
                float x = i * 2.1f - 4.2f;
                var cloth = StreetFurniture.Festive(i + rail) * 0.95f;
                // Turned by 70 degrees, a hem 4.8 wide takes up only about 1.6 of the rail, less
                // than the 2.1 between hangers, so the clothes hang side by side without cutting
                // through one another.
                using (k.At(new(x, 0, 0), new(0, 70, 0)))
                    k.Sheet(0, cloth, new(-1.6f, 10.6f), new(1.6f, 10.6f), new(1.9f, 8.4f), new(2.4f, 3), new(-2.4f, 3), new(-1.9f, 8.4f));
            }
        }
        using (k.Moved(Wall - 4, 0, 26))
        {
            // Each box is 3 high and starts 3 above the last, while the radius shrinks from 2.4 to
            // 2 to 1.6.
            for (int i = 0; i < 3; i++) k.Cylinder(new(0, i * 3, 0), 2.4f - i * 0.4f, 3, doors[i], 10);
        }
    });

    static readonly Scenery notices = Of("Noticeboard", k =>
    {
        Corridor(k);
        using (k.Along(Wall - 0.3f, 26))
        {
            k.Box(new(0, 19, 0), new(20, 12, 0.6f), Wood, 0.2f);
            k.Panel(0, 19, -0.31f, 18.6f, 10.6f, Rgb(0xE8B878));
            for (int i = 0; i < 9 && !k.Coarse; i++)
            {
                // A grid of three by three, with x shifted by up to half a unit for a Scatter of 0
                // to 1. The outermost paper then reaches 5.6 + 0.5 + 1.8 = 7.9, inside the board's
                // half width of 9.3.
                float x = i % 3 * 5.6f - 5.6f + Scatter(i) - 0.5f, y = 16 + i / 3 * 3.2f;
                k.Panel(x, y, -0.35f, 3.6f, 2.6f, i % 4 == 0 ? Rgb(0xFFE6A0) : White);
                k.Decal(-0.4f, StreetFurniture.Festive(i), Oval(x, y + 1, 0.3f, 0.3f, 5));
            }
            Poster(k, 17, 18, 1);
        }
        using var _ = k.Moved(Wall - 3, 0, 8);
        k.Block(default, new(3, 8, 3), White, 0.4f);
        using (k.With(new(Glow: 0.4f))) k.Lathe(new(0, 8, 0), Rgb(0x8FD8F8), 8, (1.4f, 0), (1.5f, 4), (0.6f, 5), (0, 5.2f));
        // Still inside the scope opened at z = 8, so this stands at z = 44 of the piece.
        k.Cylinder(new(1, 0, 36), 1, 5, JumpColour, 8);
    });

    static readonly Scenery tubes = Of("Strip lights", k =>
    {
        k.Ceiling(Wall, Height, trim);
        // The fans scenery draws the same pair of ducts. Keep the two alike, or the ducts will
        // jump where one ceiling follows the other.
        k.BothSides(() => k.Box(new(Wall - 3, Height - 2.4f, 26), new(5, 5, Length), Rgb(0xC8D8E8), 0));
        using var _ = k.Overhead(Height - 0.1f);
        using var glow = k.With(Finish.Glowing);
        for (int i = 0; i < 3; i++)
            foreach (float x in (ReadOnlySpan<float>)[-Lane / 2, Lane / 2])
                k.Panel(x, -(8 + i * 17.3f), -0.2f, 2.4f, 11, Rgb(0xF4FFF8), 0.4f);
    });

    /// <summary>
    /// The origin lies 5 below the top of the rod, which is why the fans scenery hangs it at Height
    /// - 5: the rod then just meets the ceiling.
    /// </summary>
    static readonly Mesh fan = Model("Ceiling fan", k =>
    {
        k.Lathe(default, Iron, 6, (0.3f, 0), (0.3f, 4), (1.6f, 4.4f), (0, 5));
        for (int i = 0; i < 4; i++)
            using (k.Turned(0, i * 90 + 45, 0)) k.Box(new(5, 0.4f, 0), new(9, 0.3f, 2.2f), Wood, 0.1f);
    });

    static readonly Scenery fans = Of("Fans", k =>
    {
        k.Ceiling(Wall, Height, trim);
        k.BothSides(() => k.Box(new(Wall - 3, Height - 2.4f, 26), new(5, 5, Length), Rgb(0xC8D8E8), 0));
        using (k.Overhead(Height - 0.1f)) k.Halo(new(0, -26, 0), 12, Rgb(0xFFF0C8), 0.4f);
    }).With(paints => paints.Show(fan).At(0, Height - 5, 26).With(new Rotator { Rotate_Y = 150 }));

    public static Climate Climate { get; } = new(0xE8F4EE, 0xDCEEE6, 0xD4EAE0) { Sun = Rgb(0xFFF0D6), FogStart = 80, FogEnd = 430 };

    /// <summary>
    /// Weathers.Falling supplies every setting that the with expression leaves out. The three
    /// printed lines lie 0.02 off the sheet, so that they don't flicker against it.
    /// </summary>
    public static ParticleStyle Pages { get; } =
        Weathers.Falling(Model("Script page", k =>
        {
            k.Sheet(0, White, Rectangle(0, 0, 1, 1.3f));
            for (int line = 0; line < 3; line++) k.Sheet(0.02f, Rgb(0x8C9AE0), Rectangle(0, 0.35f - line * 0.3f, 0.7f, 0.08f));
        }, new(Glow: 0.5f))) with
        {
            Rate = 5,
            Facing = ParticleFacing.Tumbling,
            Spin = (40, 140),
            Speed = (8, 12),
            Size = (1.4f, 1.9f),
            Lifetime = 3.4f,
        };

    /// <summary>
    /// The layers come nearer as z falls from 2 to 0.7, so the order of these values and not of the
    /// calls decides what is seen. The two bright panels are 14 wide and centred 7.4 out, which
    /// leaves a gap of 0.8 between them where the trim shows as a door post.
    /// </summary>
    public static Scenery Backdrop { get; } = new(Model("Stage door", k =>
    {
        k.Expanse(parquet, mint, horizon: -56);
        using var place = k.Afar(0, -56, 1.3f);
        k.Panel(0, 30, 2, 300, 70, mint);
        k.Panel(0, 8, 1.9f, 300, 16, lower);
        k.Panel(0, 17, 1, 32, 34, trim);
        using var glow = k.With(Finish.Glowing);
        k.BothSides(() => k.Gradient(7.4f, 16, 0.9f, 14, 30, Rgb(0xFFE6A0), Rgb(0xFFF8E0)));
        k.Panel(0, 37, 0.8f, 16, 4.6f, Rgb(0x3FC88A), 0.8f);
        k.Decal(0.7f, White, Chevron(0, 37, 1.5f));
    }));

    /// <summary>
    /// In the first plan the second list is the first one reversed, so at the same position the two
    /// lists hold different rooms.
    /// </summary>
    public static PiecePlan[] Pieces { get; } =
    [
        new("Dressing rooms", floor, dressingRooms, [dressingRooms[1], dressingRooms[0]], tubes, tubes, fans),
        new("On air", floor, [onAir, dressingRooms[0]], [dressingRooms[1], onAir], tubes, fans),
        new("Wardrobe", floor, [wardrobe, notices], [notices, wardrobe, dressingRooms[0]], fans, tubes, tubes),
        new("Noticeboard", floor, [notices, onAir, dressingRooms[1]], [onAir, wardrobe], tubes, fans, tubes),
    ];

    /// <summary>The floor to the wall, painted in two tones below and above the dado rail.</summary>
    static void Corridor(MeshKit k)
    {
        k.Room(Wall, Height, parquet, mint, trim);
        // This paint is 0.4 thick about Wall - 0.1, so its face stands at Wall - 0.3, the very
        // distance at which the doors and posters open their scopes. Thicken it and their flattest
        // layers will sink in.
        k.LongWall(Wall - 0.1f, 0, 0.4f, Dado, lower);
        k.LongWall(Wall - 0.4f, Dado, 0.9f, 1, trim);
    }

    /// <summary>
    /// Draws in whatever scope the caller has open, with x and y as the middle of the frame. The
    /// frame's front lies at -0.5, so the picture at -0.52 and the star at -0.56 each clear the
    /// layer behind.
    /// </summary>
    static void Poster(MeshKit k, float x, float y, int style)
    {
        k.Box(new(x, y, -0.3f), new(7, 9.4f, 0.4f), Gold, 0.15f);
        k.Panel(x, y, -0.52f, 6, 8.4f, doors[style % 3] * 1.1f);
        using var _ = k.With(new(Glow: 0.3f));
        k.Decal(-0.56f, White, Star(x, y + 1, 1.8f, 0.8f));
        k.Panel(x, y - 2.6f, -0.56f, 4.4f, 0.9f, Cream);
    }
}
