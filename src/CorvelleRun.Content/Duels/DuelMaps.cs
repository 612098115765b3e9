using Newtonsoft.Json;
using Placement = CorvelleRun.Game.Track.ObstacleConfigData.ObstacleInfo;

namespace CorvelleRun.Content;

/// <summary>
/// The obstacle maps of duels. They are sparse and flat, since a boss takes up a lane or two of its own, and those that are run
/// facing the camera hold only what can be seen over.
/// </summary>
static class DuelMaps
{
    const int Cells = 20;
    const string ThrowRange = nameof(ThrowRange);

    // A map is its rows, and a row its three lanes: a Hurdle, a Gate, a Block, Crates, coins (o), or the Throwing range.
    static readonly (MapSet Set, string Difficulty, string[] Maps)[] table =
    [
        (MapSet.Escape, "Easy", ["oH. ..C", ".Co H.o", "C.o .Ho", ".oC oH.", "o.H oC."]),
        (MapSet.Escape, "Medium", ["HHo oCC", "CoC .Ho", "oHC Ho.", "HHH Co."]),
        (MapSet.Escape, "Hard", ["CHo HoC oH.", "oCH HHH Co.", "HoH .Co CHo"]),
        (MapSet.Chase, "Easy", ["oH. ..G", ".Go H.o", "B.o .Ho", ".oC oG.", "o.H oC.", "Bo. .Go"]),
        (MapSet.Chase, "Medium", ["HHo oGG", "BoC .Ho", "oGB Ho.", "GGG Co.", "HHH .oB"]),
        (MapSet.Chase, "Hard", ["CHo GoB oH.", "oGH HHH Bo.", "HoG .Go BHo"]),
        (MapSet.Throw, "Easy", [".T. oH.", ".T. .Go", ".T. oB.", "oBH Go.", "BHo oCG"]),
        (MapSet.Throw, "Medium", ["HHo oGB .Bo", "BoC GHo oBH", ".T. HGo", "oGB HoH GGG"]),
        (MapSet.Throw, "Hard", ["CHo GoB oBG", "oGH HHH BoB", ".T. BHo"]),
    ];

    public static MapSet For(MissionHandler level) =>
        level.IsMorvaneStage(MorvaneStages.Throw) ? MapSet.Throw
        : level is not BossMission ? MapSet.Common
        : level.reverseCamera ? MapSet.Escape : MapSet.Chase;

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddResource($"AllTrackObjects/TrackObjects/Duels/{ThrowRange}", ThrowingRange.Build);
        foreach (var (set, difficulty, maps) in table)
            foreach (var (index, rows) in maps.Index())
                catalogue.AddResource($"Maps/{set}/{difficulty}/{set}{difficulty}{index + 1}",
                    () => new TextAsset(JsonConvert.SerializeObject(Map(rows.Split(' ')))));
    }

    static Track.ObstacleConfigData Map(string[] rows)
    {
        int[] cells = rows.Length == 3 ? [3, 10, 16] : rows[0].Contains('T') ? [1, 16] : [5, 15];
        return new()
        {
            columnCount = Cells,
            rowCount = 3,
            isFlippable = true,
            canBeFirstExperience = true,
            maxSpeed = 200,
            obstacles =
            [
                .. rows.Zip(cells, Row).SelectMany(row => row),
                Place(MainObjRecycler.HybridSpawnerName, cells[0] + 3, 0),
                Place("Collectable", cells[^1] + 3, 0),
            ],
        };
    }

    static IEnumerable<Placement> Row(string lanes, int cell) => lanes.Index().Where(lane => lane.Item != '.').Select(lane => Place(
        lane.Item switch { 'H' => "Hurdle", 'G' => "Gate", 'B' => "Block", 'C' => "Crates", 'T' => ThrowRange, _ => "CoinLine4" },
        lane.Item == 'o' ? cell - 2 : cell, lane.Index - 1));

    static Placement Place(string name, int cell, int lane) => new() { prefabName = name, pos = new(cell, lane, 0) };
}

/// <summary>The clear stretch on which the villain can take aim. His quarry gives him none until the chase has lasted a while.</summary>
sealed class ThrowingRange : Component
{
    /// <summary>In tens of units: half a minute's run. A piece is laid some nine seconds before the runner gets to it.</summary>
    const int FirstLaidAfter = 160;

    const float Length = 104;

    static readonly Mesh cogs = MeshKit.Model("Throwing range", k =>
    {
        using var _ = k.OnGround(0.2f);
        for (float along = 0; along <= Length; along += 13)
            for (int lane = -1; lane <= 1; lane++)
            {
                k.Decal(0, Tones.Violet.Face, MeshKit.Cog(lane * Controller.LaneSpacing, along, 4.6f, 3.6f));
                k.Decal(-0.1f, Palette.Gold, MeshKit.Oval(lane * Controller.LaneSpacing, along, 1.6f, 1.6f, 10));
            }
    }, Finish.Glowing);

    [Wired] public Node range = null!;

    public static Node Build()
    {
        var range = ObstacleBodies.Trigger("Range", new(60, 60, 2)).Tagged(Tags.HexbindWindowTrigger).With(new MeshRenderer(cogs));
        return new Node("").With(new ThrowingRange { range = range }).Holding(range);
    }

    protected override void OnEnabled() => range.Active = Controller.Instance.TotalRanDistance() >= FirstLaidAfter;
}
