/*
 * Pictures obstacles in two ways. The first set builds the variants of each family on a bare stage
 * and sorts them into rows by kind. The second boots real runs on test tracks and takes its
 * pictures when the runner reaches given cells, counted from the origin of the obstacle map. The
 * autopilot steers where the runner should get through, and is left off where he should come to
 * grief.
 */
namespace CorvelleRun.Lab;

/// <summary>Each family's obstacles side by side.</summary>
sealed class ObstacleShots : IShotSet
{
    /// <summary>
    /// The order counts: a kind's index here is its row, from the front to the back.
    /// </summary>
    static readonly string[] rows = ["Hurdle", "Crates", "Gate", "Block"];
    static readonly Mesh floor = MeshKit.Model("Floor", k => k.Floor(new(0, 0, 100), 300, 400, Palette.Rgb(0x8FA5D0)));

    public void Take(Studio studio)
    {
        foreach (var family in ObstacleFamily.All)
        {
            // Grouping by kind makes the index start from 0 in each row. The Chameleon is left
            // out.
            using var stage = studio.Stage(() =>
            [
                new Node("Camera").At(-14, 38, -46).Turned(27, 9, 0).With(new Camera { FieldOfView = 50, Background = Palette.Haze }),
                new Node("Main Light").Turned(43, 24, 0).With(new Light()),
                new Node("Floor").With(new MeshRenderer(floor)),
                .. family.Variants().Where(variant => variant.Kind != "Chameleon").GroupBy(variant => variant.Kind)
                    .SelectMany(kind => kind.Select((variant, index) => variant.Build().At(PlaceOf(kind.Key, index)))),
            ]);
            studio.Shoot(stage, $"obstacles-{family.Name}");
        }
    }

    /// <summary>
    /// The gaps between rows grow with the distance: rows 0 to 3 stand at z = -6, 7, 25.2 and 48.6.
    /// The second Gate, row 2 and index 1, stands at x = 13 - 12 + 3 = 4. A kind that is not in the
    /// rows goes to the back at z = 72, where the index is not used, so such a kind has room for
    /// one variant only.
    /// </summary>
    static Vector3 PlaceOf(string kind, int index) => Array.IndexOf(rows, kind) is >= 0 and var row
        ? new(index * 13 - 12 + row * 1.5f, 0, row * (row + 4) * 2.6f - 6) : new(kind == "Ramp" ? 16 : 2, 0, 72);
}

/// <summary>Obstacles in the running game: each family at home, and each special as the runner comes to it and passes it.</summary>
sealed class CourseShots : IShotSet
{
    /// <summary>
    /// Cells count from the map's origin, and negative ones are reached before it. They must ascend
    /// within a map, since one run passes them all.
    /// </summary>
    static readonly (string Map, int[] Cells)[] specials =
    [
        ("FirstWall", [0, 8]), ("WallOverWater", [7]), ("Ditch", [1, 4]), ("Footbridge", [1]), ("Panorama", [-2, 6, 11]),
        ("Silhouettes", [6]),
        ("LookBack", [-1, 6]), ("HeadOn", [1, 5]), ("RunawayDrum", [2]), ("TinSoldier", [-6, 3]), ("FrontDoors", [4]), ("LuckyDoor", [4]),
        ("Lifts", [4]), ("LevelCrossing", [2, 22]), ("Sparks", [8, 28]), ("Weathercock", [1]), ("Conjurer", [2]), ("Springboard", [1, 7]),
        ("Gymnastics", [4]), ("Depot", [0, 7]), ("Promenade", [9]), ("Alley", [-2, 5]), ("Tunnel", [-4, 3]),
    ];

    public void Take(Studio studio)
    {
        foreach (var family in ObstacleFamily.All)
            Follow(studio, new("Showpiece", Scene: family.Environments[0].ToString()), $"family-{family.Name}", [0]);
        foreach (var (map, cells) in specials) Follow(studio, new(map), map, cells);
        Follow(studio, new("Rocket", Scene: nameof(EnvironmentType.Museum)), "indoor-flight", [5, 7, 9]);
        Follow(studio, new("Depot", Scene: nameof(EnvironmentType.SchoolHallway)), "indoor-roof", [7, 10]);
        Fronts(studio, new("Tunnel"), "street", cell: -6);
        Fronts(studio, new("Tunnel", Scene: nameof(EnvironmentType.SchoolHallway)), "room", cell: -3);
        Blunder(studio, new("Ditch"), "splash", runner => !runner.controlEnabled);
        Blunder(studio, new("Splinters"), "splinters", runner => runner.obstacleHitCount > 0);
    }

    /// <summary>
    /// The map is looked up once, on the second active track, but its position is read afresh at
    /// each check. With a cell of -2 the picture is taken two cell lengths before the origin. The
    /// wishes rank wall runs, at 40, far above coins, at 2.
    /// </summary>
    static void Follow(Studio studio, TestTrack track, string name, int[] cells)
    {
        using var game = track.Start(studio.Boot(track.Setup)).AutopilotOn(Wishes.Nothing with { Coin = 2, Wallrun = 40 });
        var map = game.Runner.trackGenerator.layers[0].activeTracks[1].obstacleParent;
        foreach (int cell in cells)
        {
            game.WaitUntil(() => game.Runner.playerZ >= map.Position.Z + cell * ObstacleBodies.Cell);
            studio.Shoot(game, $"course-{name}-{cell}");
        }
    }

    /// <summary>The house over the street, or the archway in a room, with each of its fronts in turn.</summary>
    static void Fronts(Studio studio, TestTrack track, string name, int cell)
    {
        using var game = track.Start(studio.Boot(track.Setup)).AutopilotOn(Wishes.Nothing with { Coin = 2, Wallrun = 40 });
        var map = game.Runner.trackGenerator.layers[0].activeTracks[1].obstacleParent;
        game.WaitUntil(() => game.Runner.playerZ >= map.Position.Z + cell * ObstacleBodies.Cell);
        // The map must hold a tunnel, or there is nothing to switch. No wait stands between the
        // pictures, so that they differ in the front and not in the runner's place.
        var entrances = map.FindBelow<TunnelRandomizer>()!.entrances;
        for (int i = 0; i < entrances.Count; i++)
        {
            entrances.ShowOnly(i);
            studio.Shoot(game, $"course-{name}-front-{i}");
        }
    }

    /// <summary>
    /// No autopilot is switched on, so the runner goes straight into the obstacle. The condition
    /// tells when it has happened, by lost control at the ditch and by a counted hit at the
    /// splinters, and a quarter of a second more lets the effect unfold.
    /// </summary>
    static void Blunder(Studio studio, TestTrack track, string name, Func<Controller, bool> hasHappened)
    {
        using var game = track.Start(studio.Boot(track.Setup)).Wait(1);
        studio.Shoot(game.WaitUntil(() => hasHappened(game.Runner)).Wait(0.25f), $"course-{name}");
    }
}
