/*
 * Turns each Island record into meshes: one for the sea, one for the terrain, four blocks of props
 * and one for each spinning part. The constructor only hands recipes to MeshKit.Model; the scatter
 * of props sits in a Lazy, so the first block to need it works it out and the others reuse it.
 * Terrain, Sea and Props are the main recipes and share the helpers Band, Ribbon, Patch and Stand.
 * Places are (x, z) pairs, which OnGround lifts into space. Random sources are seeded from the
 * island's index, which keeps the layout the same from run to run.
 */
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>An island's ground, path, sea and scenery as meshes, which are built when first seen.</summary>
sealed class IslandMeshes
{
    public const float SeaLevel = -3;

    const float PathWidth = 6.4f, PinRoom = 9, BossRoom = 11, SeaWidth = 220, OpenSea = 90;
    const int Blocks = 4, ScatterTries = 900;

    // How far up the map something seems to reach for each unit of its height.
    const float Lean = 0.95f;

    // Seen from so high up, a house needs to be taller than life to show more front than roof.
    const float PropStretch = 1.3f;

    static readonly Finish prominent = new(Outline: 0.8f);

    readonly Island island;
    readonly Lazy<List<(MapProp Prop, Vector2 At)>> scattered;

    IslandMeshes(Island island)
    {
        this.island = island;
        scattered = new(Scatter);
        Water = MeshKit.Model("Sea", Sea);
        Scenery = [MeshKit.Model("Island", Terrain),
            .. Enumerable.Range(0, Blocks).Select(block => MeshKit.Model("Props", k => Props(k, block)))];
        Spinners = [.. SetPieces.Where(set => set.Piece.Spinner is not null).Select(set =>
            (MeshKit.Model("Spinner", set.Piece.Spinner!.Recipe, prominent), set.Piece.Spinner, OnGround(set.At)))];
    }

    public static IReadOnlyList<IslandMeshes> All { get; } = [.. Islands.All.Select(island => new IslandMeshes(island))];

    public Mesh Water { get; }
    public Mesh[] Scenery { get; }
    public (Mesh Mesh, MapSpinner Spinner, Vector3 Foot)[] Spinners { get; }

    IslandColours Colours => island.Colours;
    bool IsLast => island.Index == Islands.All.Count - 1;
    (SetPiece Piece, Vector2 At)[] SetPieces => [(island.Landmark, island.LandmarkPlace), (island.Feature, island.FeaturePlace)];

    public static Vector3 OnGround(Vector2 place, float height = 0) => new(place.X, height, place.Y);

    void Terrain(MeshKit k)
    {
        using var flat = k.With(Finish.Glowing);
        // The layers go from the outside in and each flat one lies 0.1 higher: shore at -0.3,
        // shade at -0.2, ground at -0.1. Neighbours overlap by 0.1 in margin (the shade ends at
        // -0.5, the shore begins at -0.6), so no gap shows between them.
        Band(k, (2, -0.3f), (2.3f, SeaLevel), Colours.Cliff);
        Band(k, (-0.6f, -0.3f), (2, -0.3f), Colours.Shore);
        Band(k, (-1.4f, -0.2f), (-0.5f, -0.2f), Shade(Colours.Ground));
        Patch(k, island.Coast(-1.3f), Colours.Ground, -0.1f);

        var random = new RandomSource(island.Index);
        for (int i = 0; i < 26; i++)
        {
            // These lighter ovals stay 24 units from both ends, where the island narrows. At -0.05
            // they lie above the ground and below the road.
            float z = random.Range(island.Start + 24, Island.End - 24), radius = random.Range(2.5f, 6);
            Patch(k, MeshKit.Oval(random.Range(-16f, 16f), z, radius * 1.3f, radius), Mix(Colours.Ground, White, 0.16f), -0.05f);
        }

        // No bridge leads to the first island or away from the last, so there the road begins or
        // stops at a pin: at z = 27 - 20.4 = 6.6 on the first, and at 27 + 9 * 20.4 = 210.6 on the
        // last.
        float from = island.Index == 0 ? island.LevelPins.First().Y : island.Start, to = IsLast ? island.LevelPins.Last().Y : Island.End;
        Road(k, SidePath, 12, PathWidth * 0.7f, 0);
        Road(k, share => island.PathAt(Maths.Lerp(from, to, share)), 96, PathWidth, 0.05f);
        // The using above lasts to the end of the method, so the finish is reset by hand for the
        // bridge.
        k.Finish = default;
        if (!IsLast) Bridge(k);
    }

    // A strip all round the coast. Filling each outline instead would paint the whole screen several times over.
    void Band(MeshKit k, (float Margin, float Height) inner, (float Margin, float Height) outer, Color colour)
    {
        Vector2[] inside = island.Coast(inner.Margin), outside = island.Coast(outer.Margin);
        k.Surface(1, inside.Length, at =>
        {
            // The last row has at.Y = 1, which gives index 120 of 120 and wraps to 0, so the strip
            // closes on itself. Rounding absorbs float error in at.Y.
            int point = (Maths.RoundToInt(at.Y * inside.Length) + inside.Length) % inside.Length;
            return Vector3.Lerp(OnGround(inside[point], inner.Height), OnGround(outside[point], outer.Height), at.X);
        }, _ => colour);
    }

    /// <summary>
    /// A quadratic curve whose control point has the pin's x and the junction's z, so the path
    /// leaves the main one straight sideways and arrives at the pin along z.
    /// </summary>
    Vector2 SidePath(float share)
    {
        var pull = new Vector2(island.EndlessPin.X, island.Junction.Y);
        return Vector2.Lerp(Vector2.Lerp(island.Junction, pull, share), Vector2.Lerp(pull, island.EndlessPin, share), share);
    }

    void Sea(MeshKit k)
    {
        using var flat = k.With(Finish.Glowing);
        float from = island.Index == 0 ? -OpenSea : 0, to = Island.Length + (IsLast ? OpenSea : 0);
        // Both ends of a sea take the half-and-half mix with the neighbour's colour. The neighbour
        // works out the same mix from its side, so the two meshes meet without a seam. Past either
        // end of the list the lookup gives null and the island's own colour is used.
        Color before = Neighbour(-1), after = Neighbour(+1);
        k.Surface(1, 8, at => new((at.X - 0.5f) * SeaWidth, SeaLevel, Maths.Lerp(from, to, at.Y)),
            at => at.Y == 0 ? before : at.Y == 1 ? after : Colours.Sea);
        Band(k, (3.5f, SeaLevel + 0.1f), (6.5f, SeaLevel + 0.1f), Mix(Colours.Sea, White, 0.22f));
        Band(k, (2, SeaLevel + 0.2f), (3.6f, SeaLevel + 0.2f), Mix(Colours.Sea, White, 0.8f));

        var random = new RandomSource(island.Index);
        for (int i = 0; i < 170; i++)
        {
            float x = random.Range(-62f, 62f), z = random.Range(from + 2, to - 2);
            // Drops ripples on land or within 9 units of the shore, so 170 is an upper limit.
            // Beyond the island's ends HalfWidth is 0, which still keeps the strip under the
            // bridges clear.
            if (Abs(x) < island.HalfWidth(z, Math.Sign(x)) + 9) continue;
            Ribbon(k, share => new(x + share * 4, z - 0.7f * Abs(Sin(share * Tau))), 8, 0.45f, Mix(Colours.Sea, White, 0.6f),
                SeaLevel + 0.3f);
        }

        Color Neighbour(int step) =>
            Mix(Colours.Sea, Islands.All.ElementAtOrDefault(island.Index + step)?.Colours.Sea ?? Colours.Sea, 0.5f);
    }

    /// <summary>
    /// The edge ribbon is one unit wider and 0.1 lower than the path, leaving a rim of 0.5 on each
    /// side. The step count also sets the number of dots: 96 steps give 95, as both ends are left
    /// out.
    /// </summary>
    void Road(MeshKit k, Func<float, Vector2> course, int steps, float width, float height)
    {
        var edge = Mix(Colours.Path, Colours.Cliff, 0.6f);
        Ribbon(k, course, steps, width + 1, edge, height);
        Ribbon(k, course, steps, width, Colours.Path, height + 0.1f);
        for (int i = 1; i < steps; i++) Patch(k, Disc(course((float)i / steps), 0.4f, 8), edge, height + 0.15f);
    }

    static void Bridge(MeshKit k)
    {
        for (int plank = -6; plank <= 6; plank++)
        {
            // Thirteen planks, 1.5 apart, are centred on the border between two islands and span
            // the 14 units of water between their shores. The arch falls from 0.9 in the middle to
            // 0.9 - 36 * 0.022 = 0.108 at the ends.
            var at = new Vector3(0, 0.9f - plank * plank * 0.022f, Island.Length + plank * 1.5f);
            k.Box(at, new(8, 0.5f, 1.35f), Mix(Wood, Sand, plank % 2 == 0 ? 0.55f : 0.4f), 0);
            if (plank % 3 == 0) k.BothSides(() => k.Cylinder(at with { X = 4, Y = SeaLevel }, 0.5f, at.Y + 5, Wood, 6));
        }
        k.BothSides(() => k.Tube(MeshKit.Curve(new(4, 1.6f, Island.Length - 9), new(4, 3.2f, Island.Length),
            new(4, 1.6f, Island.Length + 9)), 0.3f, Coral));
    }

    void Props(MeshKit k, int block)
    {
        foreach (var (piece, at) in SetPieces)
            if (BlockOf(at) == block)
                using (k.With(prominent)) Stand(k, at, piece.Radius * 0.85f, 0, 1, () => piece.Recipe(k));
        // The number counts through the whole scatter, not the block, so a prop's variation and
        // turn do not depend on how the blocks are split. Turns run from -25 to 24 degrees: number
        // 3 gives 111 % 50 - 25 = -14.
        foreach (var (number, (prop, at)) in scattered.Value.Index())
            if (BlockOf(at) == block) Stand(k, at, prop.Radius * 0.9f, number * 37 % 50 - 25, PropStretch, () => prop.Recipe(k, number));
        // Only one block holds the boss's stand, so anything added below this return would be
        // built for that block alone.
        if (BlockOf(island.BossPlace) != block) return;
        var colour = BossBodies.All[island.Index].Colour;
        Stand(k, island.BossPlace, 8.5f, 0, 1, () =>
        {
            k.Cylinder(default, 8, 0.9f, Mix(colour, Navy, 0.45f), 24, 0.3f);
            k.Cylinder(default, 6.8f, 1.5f, Mix(colour, White, 0.35f), 24, 0.3f);
        });
    }

    /// <summary>
    /// With Length 232.15, z = 100 gives 1.72 and so block 1. The clamp keeps places beyond either
    /// end in the first or last block; the first island begins at z = -20.
    /// </summary>
    static int BlockOf(Vector2 at) => Math.Clamp((int)(at.Y / Island.Length * Blocks), 0, Blocks - 1);

    /// <summary>
    /// The shadow at -0.02 lies above the ground's tints and below the roads. The stretch applies
    /// to height only, so a prop's footprint still matches its radius.
    /// </summary>
    void Stand(MeshKit k, Vector2 at, float radius, float turn, float stretch, Action recipe)
    {
        using (k.With(Finish.Glowing)) Patch(k, Disc(at + new Vector2(0.7f, -0.1f), radius, 14), Shade(Colours.Ground), -0.02f);
        using (k.At(OnGround(at), new(0, turn, 0), new(1, stretch, 1))) recipe();
    }

    // Keeps each prop off the path and the shore, apart from the others, and from standing in front of anything that can be clicked.
    List<(MapProp Prop, Vector2 At)> Scatter()
    {
        // Circles that props must keep out of. The path's 80 samples lie about 2.9 apart in z with
        // a radius of 3.8, so they overlap into an unbroken strip. A set piece also gets a second
        // circle, 12 units further up the map, over the ground it seems to cover.
        List<(Vector2 At, float Radius)> inView =
        [
            .. island.LevelPins.Append(island.EndlessPin).Select(pin => (pin + Vector2.UnitY * 2, PinRoom)),
            .. island.LootSpots.Select(spot => (spot, 4f)),
            .. SetPieces.SelectMany(set => new[] { (set.At, set.Piece.Radius + 1),
                (set.At + Vector2.UnitY * 12, set.Piece.Radius) }),
            (island.BossPlace + Vector2.UnitY * 2, BossRoom), (island.SignPlace, 6),
            .. Enumerable.Range(0, 80).Select(i => (island.PathAt(i * Island.Length / 80), PathWidth / 2 + 0.6f)),
            .. Enumerable.Range(0, 10).Select(i => (SidePath(i / 10f), PathWidth / 2)),
        ];
        List<(MapProp Prop, Vector2 At)> placed = [];
        var random = new RandomSource(100 + island.Index);
        var bySize = island.Props.OrderByDescending(prop => prop.Radius).ToArray();
        for (int i = 0; i < ScatterTries; i++)
        {
            // The big ones get their turn first, while there is still room.
            var prop = bySize[i * bySize.Length / ScatterTries];
            var at = new Vector2(random.Range(-34f, 34f), random.Range(island.Start + 5, Island.End - 5));
            // Stands for the prop's upper part as seen from above: a height of 10 puts it 5.7
            // units up the map. Both this point and the foot must clear the circles.
            var top = at + Vector2.UnitY * prop.Height * Lean * 0.6f;
            // A try that fails is dropped, not repeated, so the number of props varies by island.
            // Props of one kind keep 2.5 units between their radii, different kinds 1.2.
            bool fits = Abs(at.X) + prop.Radius + 1.5f < island.HalfWidth(at.Y, at.X < 0 ? -1 : 1)
                && inView.All(kept => Min(Vector2.Distance(at, kept.At), Vector2.Distance(top, kept.At)) > kept.Radius + prop.Radius * 0.8f)
                && placed.All(other => Vector2.Distance(at,
                    other.At) > prop.Radius + other.Prop.Radius + (other.Prop == prop ? 2.5f : 1.2f));
            if (fits) placed.Add((prop, at));
        }
        return placed;
    }

    static Color Shade(Color ground) => ground * Rgb(0xD2DFEE);

    static Vector2[] Disc(Vector2 at, float radius, int sides) => MeshKit.Oval(at.X, at.Y, radius, radius, sides);

    static void Patch(MeshKit k, Vector2[] outline, Color colour, float height)
    {
        using (k.OnGround(height)) k.Decal(0, colour, outline);
    }

    static void Ribbon(MeshKit k, Func<float, Vector2> course, int steps, float width, Color colour, float height) =>
        k.Surface(1, steps, at =>
    {
        // The direction comes from two points just before and after, clamped to the course's ends,
        // so the course must not stand still there. Turning it by a right angle gives the way
        // across: a course along +z is widened along x.
        var along = (course(Min(at.Y + 0.004f, 1)) - course(Max(at.Y - 0.004f, 0))).Normalized();
        return OnGround(course(at.Y) + new Vector2(along.Y, -along.X) * (at.X - 0.5f) * width, height);
    }, _ => colour);
}
