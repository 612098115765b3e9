/*
 * Models the hotel restaurant: a carpet, four kinds of side scenery, two ceilings and the pieces
 * that mix them. Each side starts with Room, which draws the border, the wall and perhaps windows,
 * and then adds its own furniture in front. Things that move, the goldfish and the chandelier, are
 * separate meshes that With adds as nodes. On the walls and furniture a lower z is nearer the
 * viewer, and flat layers are kept apart by small steps in z.
 */
using static CorvelleRun.Content.HotelRooms;
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

/// <summary>
/// The hotel's restaurant at sunset: rose walls, tall windows onto the glowing bay, laid tables, the buffet, the piano and the
/// aquarium of goldfish.
/// </summary>
public static class DiningRoom
{
    static readonly Color rose = Rgb(0xF7B4C0), wine = Rgb(0xC8708C), trim = Rgb(0xFFF0E8), brass = Rgb(0xF2C060);
    static readonly Color cloth = Rgb(0xFFFBF4), flame = Rgb(0xFFE08A), water = Rgb(0x58D0E8), deepWater = Rgb(0x2FA0D0);
    static readonly Color[] posies = [Rgb(0xFF8FA8), Rgb(0xFFD060), Rgb(0xB8A0FF)];

    // A deep blue carpet for the lanes keeps the coins bright; the borders are woven in cream and rose.
    static readonly Scenery carpet = Of("Dining carpet", k => Lanes(
        (from, to) =>
        {
            k.Strip(from, to, 0, Rgb(0x4658B0));
            using var _ = k.OnGround(0.05f);
            // The half step at each end puts the ovals at even distances across the joint between
            // blocks too. The coarse model has half as many, spread over the same length.
            for (int i = 0; i < (k.Coarse ? 4 : 8); i++)
                k.Decal(0, Rgb(0x5A6CC4), Oval((from + to) / 2, (i + 0.5f) * Length / (k.Coarse ? 4 : 8), 3.4f, 3, 4));
        },
        (from, to) => k.Tiles(from, to, (1, k.Coarse ? 8 : 16), Rgb(0xE8A0B0), Chequered(0xFFF6E3, 0xFFE0E4), joint: 0.14f)));

    static readonly Scenery[] tables = Several("Tables", 2, (k, n) =>
    {
        Room(k, windows: n == 0);
        // The variants swap which table stands near the kerb: 8 then 15 in the first, 15 then 8 in
        // the second. Their posies differ as well.
        for (int i = 0; i < 2; i++) Table(k, new(Kerb + 8 + (i + n) % 2 * 7, 0.4f, 12 + i * 26), posies[(i + n) % 3]);
    });

    /// <summary>
    /// Modelled lengthwise along x, so the aquarium turns each fish by 90 degrees to swim along the
    /// wall. The three take 5, 6.3 and 7.6 seconds for their sway, so they drift out of step.
    /// </summary>
    static readonly Mesh goldfish = Model("Goldfish", k =>
    {
        k.Ball(default, new Vector3(1.6f, 1, 0.6f), Rgb(0xFF9A3A), 8);
        k.Decal(-0.6f, White, Oval(-0.9f, 0.2f, 0.25f, 0.25f, 6));
        k.Sheet(0, Rgb(0xFFC070), new(1.2f, 0), new(2.8f, 1.1f), new(2.4f, 0), new(2.8f, -1.1f));
    }, new(Glow: 0.4f));

    static readonly Scenery aquarium = Of("Aquarium", k =>
    {
        Room(k, windows: false);
        using var _ = k.OnWall(26);
        k.Block(new(0, 0, -3), new(34, 7, 6), wine, 0.4f);
        k.Box(new(0, 24.5f, -3), new(34, 1.6f, 6.4f), brass, 0.3f);
        k.BothSides(() => k.Block(new(16.6f, 7, -5.4f), new(0.8f, 17, 1.2f), trim, 0));
        using (k.With(new(Glow: 0.6f))) k.Gradient(0, 15.5f, -0.2f, 33, 17, deepWater, water);
        // Height and centre grow together, so weeds of 4, 6.6 and 9.2 all stand with their feet at
        // about 7, the top of the tank's base.
        for (int i = 0; i < 7; i++)
            k.Decal(-0.3f, Rgb(0x4FC88A), Rectangle(i * 4.6f - 13.8f, 9 + (i % 3) * 1.4f, 1 + i % 2 * 0.6f, 4 + i % 3 * 2.6f, 0.5f));
        for (int i = 0; i < 5; i++) k.Decal(-0.3f, Rgb(0xFFE6A8), Oval(i * 6.6f - 13, 7.6f, 2.6f, 0.9f, 8));
        using (k.With(Finish.Glowing))
            for (int i = 0; i < 9; i++) k.Decal(-0.35f, White, Oval(i * 3.4f - 13 + Scatter(i) * 2, 10 + 12 * Scatter(i + 9), 0.3f, 0.3f, 6));
    }).With(paints => new Node("Shoal").At(WallX - 3.2f, 15, 26).Holding(Enumerable.Range(0, 3).Select(i =>
        paints.Show(goldfish).At(0, i * 3.6f - 4, i * 7 - 6).Turned(0, 90, 0)
            .With(new Sway { Reach = new(0, 0.6f, 8 + i * 2), Turn = new(0, 0, 6), Seconds = 5 + i * 1.3f, Phase = i * 0.37f }))));

    static readonly Scenery buffet = Of("Buffet", k =>
    {
        Room(k, windows: true);
        using var _ = k.Along(Kerb + 8, 26);
        // The table starts at 0.4 and is 6.4 high, so everything served on it is placed from 6.8
        // upwards.
        k.Block(new(0, 0.4f, 2), new(34, 6.4f, 6), cloth, 0.5f);
        for (int i = 0; i < 9; i++) k.Decal(-1.05f, Rgb(0xFFD8E0), Oval(i * 3.8f - 15.2f, 6.4f, 1.9f, 1.2f, 8));
        for (int i = 0; i < 3; i++)
        {
            float x = i * 11 - 11;
            // The middle place holds the tiered cake, and continue skips the covered dish that the
            // two outer places get.
            if (i == 1)
            {
                for (int tier = 0; tier < 4; tier++)
                    k.Cylinder(new(x, 6.8f + tier * 2.4f, 2), 3.2f - tier * 0.7f, 2.2f, tier % 2 == 0 ? Rgb(0xFFD0E0) : White, 12, 0.5f);
                k.Ball(new(x, 16.8f, 2), 0.9f, Coral, 8);
                continue;
            }
            k.Cylinder(new(x, 6.8f, 2), 3.4f, 0.4f, brass, 12);
            k.Dome(new(x, 7.2f, 2), new(2.9f, 2.6f, 2.9f), Rgb(0xE0E8FF), 12);
            k.Ball(new(x, 10, 2), 0.5f, brass, 6);
        }
        k.Halo(new(0, 9, -2), 12, flame, 0.3f);
    });

    static readonly Scenery piano = Of("Piano", k =>
    {
        Room(k, windows: true);
        // The rug is drawn before the piano's own placing starts, so it stays square to the road
        // while the piano stands at an angle.
        using (k.OnGround(0.45f)) k.Decal(0, wine, Oval(Kerb + 12, 26, 9, 13, 12));
        using var _ = k.At(new(Kerb + 12, 0.5f, 26), new(0, -30, 0));
        Vector2[] body = [new(-5.2f, -4.8f), new(5.2f, -4.8f), new(5.2f, 0), new(1, 5), new(-5.2f, 5)];
        // The outline is drawn upright, and the quarter turn about x lays it flat, so its y
        // becomes depth. The legs use the same points as x and z and so stay under the body.
        using (k.At(new(0, 5.7f, 0), new(90, 0, 0))) k.Slab(body, 3.4f, Navy, 0.4f);
        foreach (var at in (ReadOnlySpan<Vector2>)[new(-4, -3), new(4, -3), new(-2, 3)])
            k.Lathe(new(at.X, 0, at.Y), Ink, 5, (0.5f, 0), (0.7f, 5));
        k.Box(new(0, 5.4f, -5.2f), new(10, 0.6f, 1.6f), White, 0.1f);
        for (int i = 0; i < 9; i++) k.Box(new(i * 1.05f - 4.2f, 5.8f, -5), new(0.45f, 0.4f, 1), Ink, 0);
        using (k.At(new(0.6f, 10.6f, 0.4f), new(0, 0, -32))) k.Box(default, new(10, 0.4f, 9), Navy, 0.2f);
    });

    static readonly Mesh chandelier = ModelWithCoarse("Restaurant chandelier", k => k.Chandelier(default, 1.2f, brass, flame));

    static readonly Scenery ceiling = Of("Restaurant ceiling", k =>
    {
        k.Ceiling(Rgb(0xFFE6E4), trim, beams: 2);
        using (k.With(new(Glow: 0.3f)))
            for (int i = 0; i < 2; i++)
                k.BothSides(() => k.Box(new(Kerb - 2, CeilingY - 0.6f, 13 + i * 26), new(18, 0.6f, 18), rose, 0));
    });

    /// <summary>
    /// The chandelier is added on top of the plain ceiling instead of being modelled in, so that it
    /// can swing and so that pieces can use the ceiling without it.
    /// </summary>
    static readonly Scenery lit = ceiling.With(paints => Swinging(paints, chandelier, new(0, CeilingY - 1, 26), 0.3f));

    public static Climate Climate { get; } =
        new(0xE8809A, 0xFFB8A8, 0xFFD6C4) { Sun = Rgb(0xFFE2CC), Brightness = 0.96f, FogStart = 90, FogEnd = 420 };

    /// <summary>
    /// Built on first use and then kept, so every reader gets the same array.
    /// </summary>
    public static PiecePlan[] Pieces => field ??=
    [
        new("Dining room", carpet, tables, [tables[1], tables[0]], lit, ceiling),
        new("Aquarium", carpet, [tables[0], aquarium], [aquarium, tables[1]], ceiling, lit),
        new("Buffet", carpet, [buffet, piano, tables[1]], [tables[0], buffet, piano], lit),
    ];

    static void Room(MeshKit k, bool windows)
    {
        k.Margin(trim, Rgb(0xE8D0E8));
        k.SideWall(rose, trim, wine, dado: 8);
        using var _ = k.OnWall(26);
        // There is no column at 26, the far end of the wall, so columns aren't doubled where one
        // room follows another.
        foreach (float x in (ReadOnlySpan<float>)[-26, 0])
        {
            k.Block(new(x, 0, -1), new(3, CeilingY - 2.6f, 2), trim, 0);
            k.Box(new(x, CeilingY - 5, -1.6f), new(4.4f, 2.4f, 3), brass, 0);
        }
        // Leaving here still closes the wall's scope, and the bare wall leaves room for the
        // aquarium.
        if (!windows) return;
        foreach (float x in (ReadOnlySpan<float>)[-13, 13])
        {
            k.Decal(-0.1f, trim, Archway(x, 9, 15, 30, k.Coarse ? 3 : 8));
            // The pane runs from 9.5 to 24.5, exactly where the arched top begins, so the two read
            // as one window. Both are 13 wide inside a frame of 15, which leaves a border of 1 on
            // either side.
            using (k.With(Finish.Glowing)) k.Gradient(x, 17, -0.2f, 13, 15, Rgb(0x58C8E8), Rgb(0xFFC890));
            using (k.With(Finish.Glowing)) k.Decal(-0.2f, Rgb(0xFFB0A0), Archway(x, 24.5f, 13, 13.6f, k.Coarse ? 3 : 8));
            using (k.With(Finish.Glowing)) k.Decal(-0.25f, Rgb(0xFFE890), Oval(x + 2, 25, 2.4f, 2.4f, 10));
            k.Panel(x, 22, -0.3f, 0.4f, 26, trim);
            k.Panel(x, 22, -0.3f, 13, 0.4f, trim);
            // BothSides mirrors about the current middle, so the curtains need the window's own
            // centre; without this move they would be mirrored about the wall's.
            using (k.Moved(x, 0, 0))
                k.BothSides(() => k.Decal(-0.4f, wine, new(6.2f, 40), new(8.4f, 40), new(8.4f, 9), new(6.6f, 9), new(5, 24)));
        }
    }

    static void Table(MeshKit k, Vector3 foot, Color posy)
    {
        k.Lathe(foot, cloth, 10, (4.6f, 0), (4.4f, 0.4f), (4.8f, 4.6f), (4.9f, 5), (0, 5));
        k.Lathe(foot + new Vector3(0, 5, 0), posy, 6, (0.5f, 0), (0.7f, 1.2f), (0.3f, 2));
        k.Ball(foot + new Vector3(0, 7.6f, 0), 1.1f, posy, 7);
        // Oval serves here as a list of points on a circle, not as an outline: plates at radius 3,
        // and below it chairs at radius 7.
        foreach (var at in Oval(0, 0, 3, 3, 4))
            k.Cylinder(foot + new Vector3(at.X, 5, at.Y), 0.9f, 0.2f, White, 8, 0.05f);
        using (k.With(Finish.Glowing)) k.Lathe(foot + new Vector3(1.6f, 5, -1.2f), flame, 4, (0.2f, 0), (0.2f, 1.6f), (0, 2.2f));
        k.Halo(foot + new Vector3(1.6f, 6.4f, -2), 4, flame, 0.35f);
        // Atan2 of x and z gives the heading from the table to the chair, 90 degrees for a chair
        // at x 7. The chair's back lies at positive z, so it ends up on the outer side and the
        // seat faces the table.
        foreach (var at in Oval(0, 0, 7, 7, 3))
            using (k.At(foot + new Vector3(at.X, 0, at.Y), new(0, Atan2(at.X, at.Y) * Maths.Degrees, 0)))
            {
                k.Block(new(0, 2.6f, 0), new(3.4f, 0.7f, 3.4f), wine, 0.3f);
                k.Block(new(0, 2.6f, 1.5f), new(3.4f, 5, 0.6f), wine, 0.3f);
                k.Lathe(new(0, 0, 0), brass, 4, (0.6f, 0), (0.3f, 2.6f));
            }
    }
}
