/*
 * Checks the obstacle maps both by playing them and by reading their data. The play tests drive
 * runs through TestTrack and Play, with the autopilot or with no keys at all, and look at deaths,
 * coins and drawn triangles. The data tests read every catalogued map and compare its names,
 * positions and speed limit with what the game has.
 */
namespace CorvelleRun.Tests;

public sealed class ObstacleMapTests
{
    const string CommonFolder = $"Maps/{nameof(MapSet.Common)}/";

    /// <summary>The fastest that a level gets. Boss levels draw their maps whatever the speed.</summary>
    const float TopSpeed = 92;

    /// <summary>
    /// Several tracks can share a map, so the names are made distinct here and the test gathers
    /// every track of its map again.
    /// </summary>
    public static TheoryData<string> Maps => [.. TestTrack.EveryMap().Select(track => track.Map!).Distinct()];

    [Theory]
    [MemberData(nameof(Maps))]
    public void TheAutopilotPassesUntouchedAtTheLowestAndHighestSpeedAndMirrored(string map) =>
        Assert.All(TestTrack.EveryMap().Where(track => track.Map == map), track =>
        {
            var run = track.RunThrough();
            Assert.True(run.HasPassed, $"at {track.Speed}: {run}");
        });

    [Theory]
    [InlineData(nameof(EnvironmentType.StreetsDay)), InlineData(nameof(EnvironmentType.RooftopsDay))]
    public void MapsCanFollowEachOtherAtTopSpeed(string scene)
    {
        // The plain TestTrack only supplies the setup to boot with; the outer one, with the speed
        // and scene under test, is opened in that game.
        using var game = new TestTrack(Speed: TopSpeed, Scene: scene).Open(Play.Boot(new TestTrack().Setup));
        game.Save.isGLDTesting = false;

        var result = game.PlayLevel(seconds: 300, Wishes.Nothing with { Coin = 1 });

        Assert.True(result is { Deaths: 0, Coins: > 500 }, result.ToString());
    }

    [Fact]
    public void MapsNameWhatExistsStayOnTheirPieceAndFeedEveryMission()
    {
        var known =
            GameContent.Catalogue.ResourcePaths.Where(path => path.StartsWith("AllTrackObjects/")).Select(Path.GetFileName).ToHashSet();
        // File names must differ across folders too, not just whole paths.
        Assert.Distinct(ObstacleCatalogue.MapPaths.Select(Path.GetFileName));
        Assert.All(ObstacleCatalogue.MapPaths, path =>
        {
            var map = ObstacleCatalogue.Read(path);
            var names = map.obstacles.Select(entry => entry.prefabName).ToHashSet();
            Assert.Empty(names.Except(known));
            // Columns run from 0 up to but not including columnCount, and lanes from -1 to 1: with
            // 20 columns, x = 19 passes and x = 20 fails.
            Assert.All(map.obstacles, entry => Assert.True(entry.pos is { x: >= 0, y: >= -1 and <= 1 } && entry.pos.x < map.columnCount));
            // The limit must lie above the top speed, so a map whose maxSpeed is exactly 92 fails.
            Assert.True(map.maxSpeed > TopSpeed);
            Assert.False(map.isFlippable && names.Any(name => name.StartsWith("Wall") || name.StartsWith("Walker")));
            if (path.StartsWith(CommonFolder)) Assert.Superset(new HashSet<string> { "SpawnerRandomHybrid", "Collectable" }, names);
        });
    }

    [Theory]
    [InlineData(1), InlineData(8), InlineData(52)]
    public void ARunnerWhoDoesNothingSoonCrashes(int level)
    {
        using var game = Play.Boot(Saves.AtLevel(level)).OpenLevel(level).WaitForRunStart();
        Assert.True(game.TryWaitUntil(() => game.Runner.isDead, seconds: 20));
    }

    /// <summary>Each of the fullest maps follows itself here, which is more than a level ever shows.</summary>
    [Theory]
    [InlineData("Drumroll"), InlineData("Tunnel"), InlineData("Splinters")]
    public void TheObstaclesInViewKeepTheirShareOfTheTriangles(string map) => Assert.All(ObstacleFamily.All, family =>
    {
        using var game = new TestTrack(map, Scene: family.Environments[0].ToString()).Start().AutopilotOn(Wishes.Nothing);
        // Takes the fullest of sixteen views, half a second apart, as the count changes while the
        // runner moves on.
        int most = Enumerable.Range(0, 16).Max(_ => ObstacleTriangles(game.Wait(0.5f).Run.model.mainCamera));
        // The lower bound also catches a count that finds too little, which an upper bound alone
        // would let pass.
        Assert.InRange(most, 2000, 18_000);
    });

    /// <summary>
    /// Comparing the ordered list with the enum's values fails for an environment that no family
    /// has and for one listed twice.
    /// </summary>
    [Fact]
    public void EveryEnvironmentHasOneFamily() =>
        Assert.Equal(Enum.GetValues<EnvironmentType>(), ObstacleFamily.All.SelectMany(family => family.Environments).Order());

    /// <summary>
    /// Counts the triangles of obstacle meshes that reach past the camera and start before its far
    /// plane. A mesh whose near edge lies beyond CoarseBeyond counts by its coarse version, or by
    /// the full one if it has none. Three indices make a triangle.
    /// </summary>
    static int ObstacleTriangles(Camera camera) => (
        from renderer in Scenes.FindAll<MeshRenderer>()
        where renderer.SharedMaterial == SceneryPaints.Obstacles
        let mesh = renderer.Mesh!
        let ahead = renderer.Node.Position.Z - camera.Node.Position.Z
        where ahead + mesh.Bounds.Max.Z > 0 && ahead < camera.FarPlane
        from part in (ahead + mesh.Bounds.Min.Z > mesh.CoarseBeyond ? mesh.Coarse ?? mesh : mesh).Parts
        select part.Indices.Length / 3).Sum();
}
