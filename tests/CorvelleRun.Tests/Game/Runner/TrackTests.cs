/*
 * Checks how the track is made and reused: coin figures, the choice of maps, spawners, and pieces
 * that move or change. The shape tests need no game and compare computed positions. Layer tests
 * build a TrackLayer through LayerOf or HybridLayerOf, which wake it at once, and then read the
 * maps drawn, the pieces laid or the objects loaded. Tests of placed pieces often recycle a node
 * and take it again, to see that its earlier use has left no trace.
 */
using Line = CorvelleRun.Game.CoinLineComputer.CoinLineRefraction;
using Shape = CorvelleRun.Game.CoinComplexShapeComputer.CoinShapeType;

namespace CorvelleRun.Tests;

public class TrackTests
{
    /// <summary>
    /// The number of coins is the length rounded, with halves going to the even number: 10.5 gives
    /// 10 and 11.5 gives 12. The last coin still lies at the full length.
    /// </summary>
    [Theory]
    [InlineData(Line.None, 10.5f, 10, 0), InlineData(Line.None, 11.5f, 12, 0), InlineData(Line.LeftStraight, 20, 20, -13)]
    [InlineData(Line.RightZigZag, 20, 20, 13), InlineData(Line.RightCurved, 20, 20, 0), InlineData(Line.ArchedOverSomething, 21, 21, 0)]
    public void ALineRunsItsLengthAndEndsInItsLane(Line shape, float length, int count, float endX)
    {
        var line = new CoinLineComputer { coinLineRefraction = shape, length = length };
        var positions = line.GetPositions();

        Assert.Equal((count, Vector3.Zero), (positions.Length, positions[0]));
        Assert.True(Vector3.Distance(new(endX, 0, length), positions[^1]) < 1e-3f);
        // The arch alone leaves the ground, and its highest coin reaches the set height.
        Assert.Equal(shape == Line.ArchedOverSomething ? line.height : 0, positions.Max(position => position.Y), 1e-3);
        line.ComputeFor(isMirrored: true);
        // Without cached positions the unmirrored ones are used, which can pass only for a line
        // that ends at 0.
        Assert.Equal(-endX, (line.cachedPositions ?? positions)[^1].X, 1e-3);
    }

    /// <summary>
    /// A box of size 10 is 19 by 19 coins, and size 0 still gives one.
    /// </summary>
    [Theory]
    [InlineData(Shape.CircleConcentric, 2, 25), InlineData(Shape.Box, 10, 361), InlineData(Shape.Box, 0, 1),
        InlineData(Shape.HollowHeart, 1, 8)]
    public void NoTwoCoinsOfAFigureShareAPlace(Shape shape, int size, int count)
    {
        var positions = new CoinComplexShapeComputer { shape = shape, shapeSize = size }.GetPositions();
        // Equal counts with and without duplicates mean that no position occurs twice.
        Assert.Equal((count, count), (positions.Length, positions.Distinct().Count()));
    }

    /// <summary>
    /// A plain quadratic Bezier curve would give a z of 2.5 here, a quarter of 10. This one gives
    /// 4.375, nearer to the last point.
    /// </summary>
    [Fact]
    public void ACurveLeansTowardsItsEnd() => Assert.Equal(
        new(0, 5, 4.375f), new BezierCurve { points = [new(""), new Node("").At(0, 10, 0), new Node("").At(0, 0, 10)] }.GetPoint(0.5f));

    [Fact]
    public void ALayerWithoutAUsableMapOrEnchantedPieceSaysSoAndLaysBarePiecesEndToEnd()
    {
        using var game = new TestTrack().Start();
        // Unusable twice over: it asks for a speed of at least 125 while the runner's is set to 0,
        // and it names an obstacle that does not exist.
        var tooFast =
            new TextAsset("""{ "minSpeed": 125, "maxSpeed": 130, "obstacles": [{ "prefabName": "Unheard" }] }""") { Name = "fast" };
        Constants.Config.enchantedTracksData.useEnchantedTracks = true;
        game.Level.Episode.difficultyFactors = [3, 0, 0];
        game.Save.isGLDTesting = false;
        game.Runner.CurrentLevelSpeed = 0;
        var layer = LayerOf(new() { mapsEasy = [tooFast], isRooftopTrack = true },
            new() { mapsHard = [tooFast], trackType = TrackType.Enchanted });

        for (int i = 0; i < 3; i++) layer.UpdateLayer(game.Runner);

        // Pieces are 100 long, so the three lie without gap or overlap.
        Assert.Equal([0, 100, 200], layer.activeTracks.Select(piece => piece.Node.Position.Z));
        Assert.All(layer.activeTracks, piece => Assert.Equal("", piece.currentMap));
        // Three pieces are laid, but each complaint may appear in the log just once.
        foreach (string words in (string[])["has no map", "cannot draw an enchanted", "Could not find Unheard in file fast"])
            Assert.Single(game.Log, entry => entry.Message.Contains(words));
    }

    /// <summary>Beside a block the lane change carries the runner past it, so only the long one offers a side to brush.</summary>
    [Theory]
    [InlineData(26, new[] { "long", "long", "long", "long" }), InlineData(27, new[] { "long", "long", "short", "short" })]
    public void ALevelThatCountsSideStumblesDrawsOnlyMapsWithADeepObstacle(int index, string[] drawn)
    {
        using var game = new TestTrack().Start();
        PersistentData.CurrentLevel = MainMenuModel.GetLevelByIndex(index);
        // The first factor asks for four easy maps, the others for none.
        game.Level.Episode.difficultyFactors = [4, 0, 0];
        // In this raw string single braces belong to the JSON, and double ones are filled in.
        TextAsset Map(string kind, string name) =>
            new($$"""{ "obstacles": [{ "prefabName": "{{kind}}", "pos": { "x": 3, "y": 0 } }] }""") { Name = name };

        var layer = LayerOf(new Track { environmentType = EnvironmentType.StreetsDay, mapsEasy = [Map("LongBlock", "long"), Map("Block", "short")] });

        // Sorted by name, because the order of drawing is left to chance. Level 26 takes the long
        // map four times, level 27 each map twice.
        Assert.Equal(drawn, layer.Node.Require<ObstacleFiles>().globalMapChunkList.Select(pair => pair.file!.Name).Order());
    }

    [Fact]
    public void TheObstaclesOfADetourAreLoadedWithTheLevel()
    {
        using var game = new TestTrack().Start();
        var detour = ObstacleFamily.All.Single(family => family.Environments.Contains(EnvironmentType.RooftopsDay));
        // Empties what the game's start has loaded, so that anything found below was loaded by the
        // new layer.
        PersistentData.Instance.ClearTrackObjects();

        HybridLayerOf([new() { environmentType = EnvironmentType.StreetsDay }], [new() { environmentType = EnvironmentType.RooftopsDay }]);

        Assert.NotNull(PersistentData.Instance.GetTrackObject($"{detour.Name}Hurdle1"));
    }

    [Fact]
    public void AOnceOnlySpawnerSpawnsOnceALevel()
    {
        using var game = new TestTrack().Start();
        var template = new Node("Once").With(new TrackObjectSpawnerRandomChanceOnce { template = Pickups.Butterfly });
        // The flag is static and would carry over from an earlier spawn, so it is cleared by hand.
        TrackObjectSpawnerRandomChanceOnce.spawnedAlready = false;
        Node[] spawners = [game.PutAhead(template, 100), game.PutAhead(template, 200)];

        foreach (var spawner in spawners) spawner.Require<TrackObjectSpawner>().ActivateTrackObjectSpawner();

        // Both spawners are activated in turn, and the first uses up the level's single spawn.
        Assert.Equal([1, 0], spawners.Select(spawner => spawner.Children.Count));
    }

    [Fact]
    public void ADueChestThatIsNotDrawnDoesNotBlockTheNext()
    {
        using var game = new TestTrack().Start();
        // A blank condition is one the runner does not meet, so the chest is due but cannot be
        // drawn.
        var chest = new DynamicSpawningCollectableInfo { template = Pickups.MentorsChest, characterConditions = [new()] };
        var placeholder = new Node("Placeholder").Add(new DynamicSpawningCollectable { collectables = [chest] });
        PersistentData.Instance.chestSpawnedAheadOfPlayer = false;

        Assert.Null(placeholder.GetRandomTemplate());
        chest.characterConditions = [];
        // An hour on, with the condition gone, the chest must come. It would not if the failed
        // draw above had been taken for a spawned chest.
        game.MoveClock(TimeSpan.FromHours(1));
        Assert.Same(chest.template, placeholder.GetRandomTemplate());
        game.MoveClock(TimeSpan.FromHours(1));
        // Again an hour has passed, and the sole difference is that a chest has been drawn and not
        // collected, which holds back the next.
        Assert.Null(placeholder.GetRandomTemplate());
    }

    [Fact]
    public void ATunnelShowsOneEntranceEachTimeAndInTimeEveryOne()
    {
        using var host = new HeadlessHost();
        List<Node> entrances = [new("Clock"), new("Brick"), new("Timber")];
        var tunnel = new Node("Tunnel").With(new TunnelRandomizer { entrances = entrances }).Holding([.. entrances]).Instantiate();
        HashSet<string> shown = [];
        // With even chances, the odds that one of three entrances is missing after 60 draws are
        // below one in a billion.
        for (int enable = 0; enable < 60; enable++)
        {
            // Switching the tunnel off and on makes it choose again.
            tunnel.Active = false;
            tunnel.Active = true;
            shown.Add(Assert.Single(tunnel.Children, entrance => entrance.Active).Name);
        }
        Assert.Equal(3, shown.Count);

        // An empty list and a missing one must both leave the children as they are.
        var bare = new Node("Bare").With(new TunnelRandomizer(), new TunnelRandomizer { entrances = null! }).Holding(new Node("Arch"));
        Assert.True(bare.Instantiate().Children[0].Active);
    }

    [Fact]
    public void AMoverStandsStillWithTheGame()
    {
        using var game = new TestTrack().Start();
        var mover = new MovingObject
        {
            objectToMove = new Node("Body").Inactive(),
            originalPosition = new("Start"),
            audioSrc = new(),
            clipForSource = Sounds.MotorLoop.Reference(),
        };
        var template =
            new Node("Cart").Holding(new Node("Mover").With(mover, mover.audioSrc).Holding(mover.objectToMove, mover.originalPosition));
        // The moving body is that of the placed copy; objectToMove belongs to the template.
        var body = game.PutAhead(template, 300).Descendant("Body")!;
        game.Wait(1);
        Assert.Equal(-55, body.LocalPosition.Z, 1.0);

        TimeManager.CustomTimeScale = 0;
        // Frames go on running during this wait, so the body stands still because of the time
        // scale and not for want of updates.
        game.Wait(1);
        Assert.Equal(-55, body.LocalPosition.Z, 1.0);
    }

    [Fact]
    public void AMarkerMirrorsTheRunnerAndLetsGoOfAVehicleThatIsClearedAway()
    {
        using var game = new TestTrack().Start();
        var template = Volumes.Hurdle;
        // The name and the info component make the hurdle's child something a marker can drive.
        template.Children[0].Named(DynamicObstacleController.DrivableName).With(new DynamicObstacleInfo());
        var marker = game.PutAhead(new Node("Marker").With(new DynamicObstacleController()), 150, lane: 1, height: 2);
        var vehicle = game.PutAhead(template, 250, lane: 1);

        game.Wait(1.5f);
        // The marker stays midway between the two: after 1.5 seconds the runner is about 68 short
        // of it, and the vehicle about 68 beyond.
        Assert.Equal(2 * marker.Position.Z - game.Runner.Node.Position.Z, vehicle.Position.Z, 1.5);

        MainObjRecycler.DestroyObj(vehicle);
        // The pool returns the very same node. A marker that still held it would move it from its
        // new place.
        Assert.Same(vehicle, game.PutAhead(template, 300, lane: -1));
        float parked = vehicle.Position.Z;
        game.Wait(0.5f);
        Assert.Equal(parked, vehicle.Position.Z);
    }

    [Fact]
    public void ASunkRoofIsRaisedForItsNextUse()
    {
        using var game = new TestTrack().Start();
        var holder = new Node("Transition").Holding(Volumes.Trigger("", depth: 2, new StreetRoofTransitionBehaviour()));
        var roof = game.PutAhead(holder, 10).Children[0];

        game.Wait(1.5f);
        Assert.Equal(-210, roof.Position.Y);
        // The holder is what was placed, so it is recycled rather than the roof inside it.
        MainObjRecycler.DestroyObj(roof.Parent);

        // Without a reset the reused roof would appear at -210, far below the track.
        Assert.Equal(0, game.PutAhead(holder, 100).Children[0].Position.Y);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    public void TheAutopilotSurvivesTenMinutesOfTheStreets(int seed)
    {
        using var game = Play.Boot(new TestTrack { Seed = seed }.Setup);
        var result = TestTrack.OpenEndless(game, nameof(EnvironmentType.StreetsDay)).PlayLevel(seconds: 600);
        // The time shows that the run lasted to the end, and the coins that the autopilot did more
        // than dodge. On failure the whole result is printed.
        Assert.True(result is { Deaths: 0, Seconds: > 599, Coins: > 1000 }, result.ToString());
    }

    static TrackLayer LayerOf(params Track[] tracks) => HybridLayerOf(tracks, detours: []);

    /// <param name="detours">The pieces of a stretch that the layer swaps in now and then.</param>
    static TrackLayer HybridLayerOf(Track[] tracks, Track[] detours)
    {
        // The layer is hybrid only when detours are given.
        var layer = new TrackLayer { swapTracks = { isHybrid = detours.Length > 0, chunks = [.. detours.Select(Entry)] } };
        layer.trackObjects.AddRange(tracks.Select(Entry));
        Scenes.Add(new Node("Layer").With(layer, new ObstacleFiles()));
        // Called by hand once the layer and its ObstacleFiles are in the scene. Maps are drawn and
        // obstacles loaded here, so callers can check them on return.
        layer.AwakeLayer(TrackGenerator.Instance);
        return layer;

        // Gives a track the length and the obstacle parent it needs, and hangs that parent under
        // the piece's node.
        static TrackLayer.TrackObjects Entry(Track track)
        {
            (track.zSize, track.obstacleParent) = (100, new("Obstacles"));
            return new() { gameObjTrack = new Node("Piece").With(track).Holding(track.obstacleParent) };
        }
    }
}
