using System.CommandLine;
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Lab;

/// <summary>A run without end at one speed, on which every piece after the start pieces holds the same map.</summary>
/// <param name="Map">The map's name among those of the scene's pieces; without one, the track is bare.</param>
public sealed record TestTrack(string? Map = null, float Speed = 55, string Scene = nameof(EnvironmentType.StreetsDay))
{
    /// <summary>A level that counts seconds, and whose deaths are not rewound.</summary>
    const int SurvivalLevel = 8;

    const int Never = 1200;

    public int Seed { get; init; } = 1;
    public Characters Hero { get; init; } = Characters.Corvelle;

    public Setup Setup => Saves.AtLevel(SurvivalLevel).WithSave(save => save.subMagnetsTutorialShown = true) with { Seed = Seed };

    /// <summary>Every piece of a level scene that is run on, with each of its maps.</summary>
    public static IEnumerable<(Node Piece, TextAsset Map)> MapsOf(string scene) =>
        from piece in PiecesOf(scene)
        let track = piece.Require<Track>()
        from map in track.mapsEasy.Concat(track.mapsMedium).Concat(track.mapsHard)
        select (piece, map);

    /// <summary>Opens the survival level in a scene, with its own maps, but without an end.</summary>
    public static Play OpenEndless(Play game, string scene, Characters hero = Characters.Corvelle, Action? prepare = null) =>
        game.OpenLevel(() =>
    {
        var level = MainMenuModel.GetLevelByIndex(SurvivalLevel);
        (level.sceneName, level.goals) = (scene, [Never, 2 * Never, 3 * Never]);
        prepare?.Invoke();
        return level;
    }, hero);

    /// <summary>Boots the game and waits for the run to start.</summary>
    public Play Start() => Start(Play.Boot(Setup));

    public Play Start(Play game) => Open(game).WaitForRunStart();

    public Play Open(Play game) => OpenEndless(game, Scene, Hero, () =>
    {
        PersistentData.Instance.runningDifficulty = new() { StartSpeed = Speed, EndSpeed = Speed, MaxDifficultyFactor = 1 };
        SaveManager.Data.isGLDTesting = true;
        PersistentData.MyTestMap = Map is null ? new(null, PiecesOf(Scene).First())
            : MapsOf(Scene).Where(pair => pair.Map.Name == Map).Select(pair => new ObstacleFiles.MapChunkPair(pair.Map, pair.Piece))
                .FirstOrDefault()
            ?? throw new ScenarioException($"No piece of {Scene} has the map {Map}.");
    });

    static IEnumerable<Node> PiecesOf(string scene) =>
        from root in World.Current.Catalogue.AdditiveScenes.Single(recipe => recipe.Name == scene).Build()
        from generator in root.FindAllBelow<TrackGenerator>()
        from entry in generator.layers[0].trackObjects.Concat(generator.layers[0].swapTracks.chunks)
        select entry.gameObjTrack;
}

static class MapsCommand
{
    /// <summary>Enough copies for a map to follow itself, and most likely to come mirrored too.</summary>
    const int Copies = 4;

    public static Command Create()
    {
        var only = new Option<string?>("--only") { Description = "Only the maps whose name contains this word." };
        var scene = new Option<string?>("--scene") { Description = "The level scene; otherwise the first that has the map." };
        var top = new Option<float>("--top") { Description = "No faster than this.", DefaultValueFactory = _ => float.MaxValue };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command =
            new Command("maps", "Lets the autopilot run every obstacle map at its lowest and highest speed.") { only, scene, top, seed };
        command.SetAction(line =>
        {
            var tracks = AtBothSpeeds(line.GetValue(scene), line.GetValue(top))
                .Where(track => track.Map!.Contains(line.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase));
            return Trials.Report(tracks, track => $"{track.Map,-28} {track.Scene,-16} {track.Speed,3}",
                track => Try(track with { Seed = line.GetValue(seed) }));
        });
        return command;
    }

    static List<TestTrack> AtBothSpeeds(string? onlyScene, float top)
    {
        using var game = Play.Boot().WaitForTitle();
        var scenes = onlyScene is null
            ? Enum.GetNames<EnvironmentType>().Intersect(game.World.Catalogue.AdditiveScenes.Select(recipe => recipe.Name)) : [onlyScene];
        var maps = scenes.SelectMany(scene => TestTrack.MapsOf(scene).Select(pair => (Scene: scene, pair.Map)))
            .DistinctBy(found => found.Map.Name);
        return
        [
            .. from found in maps
               let rules = Newtonsoft.Json.JsonConvert.DeserializeObject<Track.ObstacleConfigData>(found.Map.Text)!
               from speed in new[] { rules.minSpeed, MathF.Min(rules.maxSpeed, top) }
               select new TestTrack(found.Map.Name, speed, found.Scene),
        ];
    }

    /// <summary>The autopilot keeps clear of the power-ups, which would carry it through a map that has no way.</summary>
    static (bool, string) Try(TestTrack track)
    {
        using var game = track.Start();
        var pieces = game.Runner.trackGenerator.layers[0].activeTracks;
        float way = pieces[0].zSize - Controller.StartZ + Copies * PersistentData.MyTestMap!.chunk.Require<Track>().zSize;
        var result = game.PlayLevel(way / track.Speed, Wishes.Nothing with { Coin = 1 });
        return (result.Deaths == 0, result.Deaths == 0 ? $"passed  coins {result.Coins}  hits {result.Hits}" : $"FAILED  {result.Ending}");
    }
}
