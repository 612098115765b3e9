using System.CommandLine;
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Lab;

/// <summary>A run without end at one speed, on which every piece after the start pieces holds the same map.</summary>
/// <param name="Map">The map's name; without one, the track is bare.</param>
public sealed record TestTrack(string? Map = null, float Speed = 55, string Scene = nameof(EnvironmentType.StreetsDay))
{
    /// <summary>A level that counts seconds, and whose deaths are not rewound.</summary>
    const int SurvivalLevel = 8;

    const int Never = 1200;

    /// <summary>Enough copies for a map to follow itself, and, since the test lays it each way in turn, to come mirrored too.</summary>
    const int Copies = 4;

    /// <summary>
    /// Props take their tempo from the speed over the start speed, so a faster run starts at this and is at its top at once.
    /// </summary>
    const float FastestStart = 66;

    public int Seed { get; init; } = 1;
    public Characters Hero { get; init; } = Characters.Corvelle;

    /// <summary>The level whose mission counts on this track; its goals are put out of reach.</summary>
    public int Level { get; init; } = SurvivalLevel;

    public Setup Setup => Saves.AtLevel(Level).WithSave(save => save.subMagnetsTutorialShown = true) with { Seed = Seed };

    /// <summary>Every piece of a level scene that is run on, with each of its maps.</summary>
    public static IEnumerable<(Node Piece, TextAsset Map)> MapsOf(string scene) =>
        from piece in PiecesOf(scene)
        let track = piece.Require<Track>()
        from map in track.mapsEasy.Concat(track.mapsMedium).Concat(track.mapsHard)
        select (piece, map);

    /// <summary>Opens a level, the survival one unless told otherwise, in a scene, with its own maps, but without an end.</summary>
    public static Play OpenEndless(Play game, string scene, Characters hero = Characters.Corvelle, Action? prepare = null,
        int levelNumber = SurvivalLevel) => game.OpenLevel(() =>
    {
        var level = MainMenuModel.GetLevelByIndex(levelNumber);
        (level.sceneName, level.goals) = (scene, [Never, 2 * Never, 3 * Never]);
        prepare?.Invoke();
        return level;
    }, hero);

    /// <summary>Boots the game and waits for the run to start.</summary>
    public Play Start() => Start(Play.Boot(Setup));

    public Play Start(Play game) => Open(game).WaitForRunStart();

    public Play Open(Play game) => OpenEndless(game, Scene, Hero, levelNumber: Level, prepare: () =>
    {
        PersistentData.Instance.runningDifficulty =
            new() { StartSpeed = MathF.Min(Speed, FastestStart), EndSpeed = Speed, AccelerationTime = 0, MaxDifficultyFactor = 1 };
        SaveManager.Data.isGLDTesting = true;
        var map = Map is null ? null : Resources.Require<TextAsset>(PathOf(Map));
        PersistentData.MyTestMap = new(map, MapsOf(Scene).FirstOrDefault(pair => pair.Map == map).Piece ?? PiecesOf(Scene).First());
    });

    /// <summary>
    /// The autopilot keeps clear of the power-ups, which would carry it through a map that has no way. A map that may be mirrored
    /// must have been run mirrored too.
    /// </summary>
    public MapRun RunThrough()
    {
        using var game = Start();
        float startPiece = game.Runner.trackGenerator.layers[0].activeTracks[0].zSize - Controller.StartZ;
        float way = startPiece + Copies * PersistentData.MyTestMap!.chunk.Require<Track>().zSize;
        bool ranMirrored = !ObstacleCatalogue.Read(PathOf(Map!)).isFlippable;
        game.EachFrame += () => ranMirrored |= game.PieceUnderRunner.isMirrored;
        return new(game.PlayLevel(way / Speed, Wishes.Nothing with { Coin = 1 }), ranMirrored);
    }

    /// <summary>Every obstacle map at its lowest and its highest speed. Only the villain can take aim, so he runs his own.</summary>
    public static IEnumerable<TestTrack> EveryMap() =>
        from path in ObstacleCatalogue.MapPaths
        let rules = ObstacleCatalogue.Read(path)
        from speed in new[] { rules.minSpeed, rules.maxSpeed }
        select new TestTrack(Path.GetFileName(path), speed)
        {
            Hero = path.Contains($"/{MapSet.Throwing}/") ? Characters.Morvane : Characters.Corvelle,
        };

    static string PathOf(string map) =>
        ObstacleCatalogue.MapPaths.FirstOrDefault(path => Path.GetFileName(path) == map)
            ?? throw new ScenarioException($"There is no map {map}.");

    static IEnumerable<Node> PiecesOf(string scene) =>
        from root in World.Current.Catalogue.AdditiveScenes.Single(recipe => recipe.Name == scene).Build()
        from generator in root.FindAllBelow<TrackGenerator>()
        from entry in generator.layers[0].trackObjects.Concat(generator.layers[0].swapTracks.chunks)
        select entry.gameObjTrack;
}

/// <summary>How the autopilot did on a map, and whether it met the map mirrored as often as the map may come so.</summary>
public sealed record MapRun(RunResult Result, bool RanEachWay)
{
    public bool HasPassed => Result is { Deaths: 0, Hits: 0 } && RanEachWay;

    public override string ToString() => RanEachWay ? Result.ToString() : $"{Result}  never mirrored";
}

static class MapsCommand
{
    public static Command Create()
    {
        var only =
            new Option<string>("--only") { Description = "Only the maps whose name contains this word.", DefaultValueFactory = _ => "" };
        var scene = new Option<string?>("--scene") { Description = "The level scene; otherwise the streets by day." };
        var top = new Option<float>("--top") { Description = "No faster than this.", DefaultValueFactory = _ => float.MaxValue };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command =
            new Command("maps", "Lets the autopilot run every obstacle map at its lowest and highest speed.") { only, scene, top, seed };
        command.SetAction(line =>
        {
            var tracks = TestTrack.EveryMap()
                .Where(track => track.Map!.Contains(line.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase))
                .Select(track => track with
                {
                    Scene = line.GetValue(scene) ?? track.Scene,
                    Speed = MathF.Min(track.Speed, line.GetValue(top)),
                    Seed = line.GetValue(seed),
                });
            return Trials.Report(tracks, track => $"{track.Map,-20} {track.Speed,3}", track => Judge(track.RunThrough()));
        });
        return command;
    }

    static (bool, string) Judge(MapRun run) =>
        run.HasPassed ? (true, $"passed  coins {run.Result.Coins}")
        : (false, $"FAILED  hits {run.Result.Hits}  {run.Result.Ending}{(run.RanEachWay ? "" : "  never mirrored")}".TrimEnd());
}
