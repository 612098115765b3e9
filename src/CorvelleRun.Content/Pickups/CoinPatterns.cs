/*
 * Describes the coin lines, coin figures and pickup spawners as pooled nodes, each under a fixed
 * folder and name. Along, ForMagnet and Curves fill in the component that computes where coins go,
 * and Centred and OnWall adjust a line from Along. Pattern wraps a lone component in an unnamed
 * node, while entries that need a second component or a child build their node directly. Every
 * factory makes its components anew, so no two nodes share one. The remaining helpers set up the
 * spawners and the conditions under which story tokens and other collectables appear.
 */
using Figure2D = CorvelleRun.Game.CoinComplexShapeComputer.CoinShapeType;
using Line = CorvelleRun.Game.CoinLineComputer.CoinLineRefraction;

namespace CorvelleRun.Content;

/// <summary>
/// The coin patterns and pickup spawners that obstacle maps place by name. Each starts at its cell unless it says otherwise.
/// </summary>
public static class CoinPatterns
{
    const string Folder = "AllTrackObjects/TrackObjects/Pickups/";
    /// <summary>
    /// Lengths below are counted in cells and turned into track units here: a line of 4 cells is 52
    /// long.
    /// </summary>
    const float Cell = 13, Lane = Controller.LaneSpacing;
    const float CoinHeight = 2.4f, Spacing = 8.7f;

    /// <summary>How many in a hundred placeholders hold a story token. The pickup spawners bring most of them.</summary>
    const int TokenChance = 20;

    /// <summary>
    /// The missions to which story tokens are limited in Collectable; OnlyIn turns the list into a
    /// mask.
    /// </summary>
    static readonly MissionTypes[] tokenMissions =
    [
        MissionTypes.CollectCookies, MissionTypes.CollectPretzels, MissionTypes.CollectFortulets, MissionTypes.CollectRuinsparks,
        MissionTypes.TransformationMission,
    ];

    /// <summary>
    /// Computed at each read, so two reads give different Pooled objects under the same names. The
    /// names are what obstacle maps refer to, and renaming one breaks the maps that place it.
    /// </summary>
    public static IEnumerable<Pooled> All =>
    [
        .. new[] { 2, 3, 4, 6, 8 }.Select(cells => Pattern($"CoinLine{cells}", () => Along(Line.None, cells))),
        Pattern("CoinArc", () => Centred(Along(Line.ArchedOverSomething, 4, spacing: 7.4f, height: 9.4f))),
        Pattern("CoinSlide", () => Centred(Along(Line.None, 2, y: 1.5f))),
        Pattern("CoinShiftLeft", () => Along(Line.LeftStraight, 4)),
        Pattern("CoinShiftRight", () => Along(Line.RightStraight, 4)),
        Pattern("CoinZigZagLeft", () => Along(Line.LeftZigZag, 4, straightEnds: 3)),
        Pattern("CoinZigZagRight", () => Along(Line.RightZigZag, 4, straightEnds: 3)),
        Pattern("CoinCurveLeft", () => Along(Line.LeftCurved, 4)),
        Pattern("CoinCurveRight", () => Along(Line.RightCurved, 4)),
        Pattern("CoinPadArc", () => Along(Line.Jumper, 0, height: 19.5f)),
        Pattern("CoinRamp", () => Curves(5, [[new(0, 0, 0), new(0, 11 / 3f, Cell), new(0, 11, 3 * Cell)]])),
        Pattern("CoinWave", () => Curves(5,
            [new(0, 0, 0), new(-Lane, 0, 0.5f * Cell), new(-Lane, 0, 3 * Cell)],
            [new(0, 0, 4 * Cell), new(Lane, 0, 4.5f * Cell), new(Lane, 0, 8 * Cell)])),
        new(Folder + "CoinWallLeft", () => OnWall(-1)),
        new(Folder + "CoinWallRight", () => OnWall(1)),
        Pattern("CoinHeart", () => ForMagnet(Figure2D.HollowHeart, size: 10, spacing: 0.62f)),
        Pattern("CoinRings", () => ForMagnet(Figure2D.CircleConcentric, size: 2, spacing: 4.4f)),
        Pattern("CoinBox", () => ForMagnet(Figure2D.Box, size: 3, spacing: 4)),
        new(Folder + "LuckyCoin", () => new Node("").Holding(new Node("Spawner").At(0, CoinHeight, 0)
            .With(new TrackObjectSpawnerRandomChance { template = Pickups.Coin, chanceToSpawn = 50 }))),
        Pattern("LuckyButterfly", () => new TrackObjectSpawnerRandomChanceOnce { template = Pickups.Butterfly, chanceToSpawn = 8 }),
        Pattern("SpawnerRandom", Rotation),
        new(Folder + MainObjRecycler.HybridSpawnerName, () => new Node("").With(Rotation())
            .Holding(new Node(MainObjRecycler.PointsLineName).With(Centred(Along(Line.None, 2))).Inactive())),
        new(Folder + "Collectable", () => new Node("").With(Collectable(), TokenStock())),
    ];

    static Pooled Pattern(string name, Func<Component> spawner) => new(Folder + name, () => new Node("").With(spawner()));

    /// <summary>
    /// The shape decides which settings matter: the pad's arc passes zero cells, and so a length of
    /// 0, and relies on the two jumper lengths instead.
    /// </summary>
    static CoinLineComputer Along(Line shape, int cells, float spacing = Spacing, float y = CoinHeight, float height = 0,
        int straightEnds = 0) => new()
        {
            template = Pickups.Coin,
            coinLineRefraction = shape,
            length = cells * Cell,
            coinSpacing = spacing,
            offsetY = y,
            height = height,
            straightNrOfCoinsOnEachEnd = straightEnds,

            // A pad's flight lasts 1.26 s.
            minArchedJumperLength = 61,
            maxArchedJumperLength = 139,
        };

    /// <summary>
    /// Changes the line it is given and returns the same object. The length must already be set:
    /// the arc of 4 cells is 52 long and gets an offset of -26, which puts its middle on the node.
    /// </summary>
    static CoinLineComputer Centred(CoinLineComputer line)
    {
        line.offsetZ = -line.length / 2;
        return line;
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, giving an offset of 4 units that way. The second
    /// component ties these coins to a superhero.
    /// </summary>
    static Node OnWall(int side)
    {
        var line = Along(Line.None, 6, y: 9);
        line.offsetX = side * 4;
        return new Node("").With(line, new DisableIfNotSuperhero());
    }

    static CoinComplexShapeComputer ForMagnet(Figure2D shape, int size, float spacing) =>
        new() { template = Pickups.Coin, shape = shape, shapeSize = size, coinSpacing = spacing, offsetY = 17, onlyShowForMagnet = true };

    /// <summary>
    /// Each array holds one curve's control points, with heights measured from the ground. At least
    /// two coins are needed for each curve, since Evenly divides by the count less one.
    /// </summary>
    static CoinShapeComputerBezier Curves(int coinsEach, params Vector3[][] curves)
    {
        var pattern = new CoinShapeComputerBezier
        {
            template = Pickups.Coin,
            coinCountPerCurve = coinsEach,
            curves = [.. curves.Select(Through)],
        };

        // A curve's samples crowd towards its end, so they are spread evenly along the track again.
        var samples = pattern.GetPositions().Chunk(coinsEach);
        // Chunk relies on the positions coming curve after curve, with exactly coinsEach for each.
        // The even positions then replace the cached ones, so this must come after GetPositions.
        pattern.cachedPositions = [.. samples.SelectMany(curve => Evenly(new(curve), coinsEach))];
        return pattern;

        static CoinShapeComputerBezier.BezierInfo Through(Vector3[] points) =>
            new() { curve = new() { points = [.. points.Select(Point)] } };

        // Lifts the point to coin height, so a ramp that ends at 11 has its last control point at
        // 13.4.
        static Node Point(Vector3 point) => new Node("Point").At(point + Vector3.UnitY * CoinHeight);

        // With 5 coins the path is sampled at 0, 0.25, 0.5, 0.75 and 1, so both ends hold a coin.
        static IEnumerable<Vector3> Evenly(Spline path, int count) => Enumerable.Range(0, count).Select(i => path.At(i / (count - 1f)));
    }

    static TrackObjectSpawnerMany Rotation() => new() { pickups = [Pickups.Magnet, Pickups.Multiplier, Pickups.Shield, Pickups.Yoyo] };

    /// <summary>
    /// The chest carries no conditions. Each token adds three: its chance, its own character and
    /// the token missions.
    /// </summary>
    static DynamicSpawningCollectable Collectable() => new()
    {
        collectables =
        [
            new() { template = Pickups.MentorsChest },
            new() { template = Pickups.VillainsButterfly, spawnConditions = [new()],
                missionTypeConditions = [OnlyIn(MissionTypes.CollectButterflies)] },
            .. Tokens.All.Select(token => new DynamicSpawningCollectableInfo
            {
                template = token.Value,
                spawnConditions = [new() { spawnChance = TokenChance }],
                characterConditions = [new() { includedCharacters = [token.Key] }],
                missionTypeConditions = [OnlyIn(tokenMissions)],
            }),
        ],
    };

    /// <summary>
    /// One entry for each character, in the order of the enum's values. A hero without a token
    /// leaves a null rather than being dropped, which keeps the later entries in their places.
    /// </summary>
    static TrackObjectSpawnerNarrativeToken TokenStock() => new()
    {
        templatesForCharacters =
            [.. Enum.GetValues<MissionHandler.Characters>().Select(hero => Tokens.All.GetValueOrDefault(hero)?.Template)],
    };

    /// <summary>
    /// Sets every bit except those of the given missions. For values 1 and 3 the sum is 2 + 8 = 10,
    /// and its complement clears just bits 1 and 3. The missions must be distinct, because a sum
    /// carries where an OR would not: 1 given twice makes 4, which is bit 2.
    /// </summary>
    static IgnoreMissionTypeConditions OnlyIn(params MissionTypes[] missions) =>
        new() { ignoreMissions = ~missions.Sum(mission => 1 << (int)mission) };
}
