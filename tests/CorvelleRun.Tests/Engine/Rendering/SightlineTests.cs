namespace CorvelleRun.Tests;

public sealed class SightlineTests : IDisposable
{
    const int Scenery = 3;

    readonly HeadlessHost host = new();
    readonly Sightline sight;

    public SightlineTests()
    {
        // A runner thrown up indoors, at 34, with the room's ceiling at 46.8.
        var runner = Node.Spawn("Runner").At(0, 34, 30);
        sight = new()
        {
            Focus = runner, Behind = -1.5f, FadingReach = 3, FadingNear = LayerMask.Of(Scenery), Nearest = 24, Thinnest = 0.2f, Headroom = 8,
            Alongside = 0.5f,
        };
    }

    public void Dispose() => host.Dispose();

    static readonly Bounds ceiling = new(new(-40, 46.8f, 0), new(40, 52, 52));

    [Theory]
    [InlineData(36, 1)]
    [InlineData(40.3f, 0.5f)]
    [InlineData(44, 0)]
    public void ACeilingOpensAsTheCameraRisesToIt(float eyeHeight, float shown) =>
        Assert.Equal(shown, sight.ShareShown(ceiling, 0, new(0, eyeHeight, 8), Vector3.UnitZ), 3);

    [Fact]
    public void ACeilingStaysWithoutHeadroomAndWhenItIsNotOverTheCamera()
    {
        var aside = ceiling.Moved(new(90, 0, 0));
        Assert.Equal(1, sight.ShareShown(aside, 0, new(0, 44, 8), Vector3.UnitZ));
        sight.Headroom = 0;
        Assert.Equal(1, sight.ShareShown(ceiling, 0, new(0, 44, 8), Vector3.UnitZ));
    }

    [Fact]
    public void WhatHangsOverTheWayFadesByItsNearestSide()
    {
        // Its middle is further than the nearest that is kept, its near side is not.
        var chandelier = new Bounds(new(-6, 30, 20), new(6, 50, 32));
        var eye = new Vector3(0, 40, 0);
        Assert.Equal(0, sight.ShareShown(chandelier, Scenery, eye, Vector3.UnitZ));
        Assert.Equal(1, sight.ShareShown(chandelier.Moved(new(0, 0, 6)), Scenery, eye, Vector3.UnitZ));
    }

    [Fact]
    public void ALongVehicleInTheNextLaneIsHalfShownOnceItReachesBackToTheCamera()
    {
        var eye = new Vector3(0, 51.5f, 8);
        var van = new Bounds(new(8, 34, 12), new(18, 45, 51));
        Assert.Equal(0.5f, sight.ShareShown(van, 0, eye, Vector3.UnitZ));
        Assert.Equal(1, sight.ShareShown(van.Moved(new(0, 0, 30)), 0, eye, Vector3.UnitZ));
    }

    [Fact]
    public void ARowOfHousesBesideTheLineStaysWholeUnlessTheLineRunsIntoIt()
    {
        // A camera that looks back from high over the way, with the runner in the outer lane and the row's box starting just past it.
        sight.Headroom = 0;
        var eye = new Vector3(1, 70, 158);
        var gaze = Vector3.Normalize(new(0, -0.45f, -0.9f));
        var row = new Bounds(new(2, 30, 40), new(190, 75, 170));
        Assert.Equal(1, sight.ShareShown(row, Scenery, eye, gaze));

        // Strung across the way, it is thinned as before.
        var washing = new Bounds(new(-30, 55, 100), new(30, 58, 104));
        Assert.Equal(0.2f, sight.ShareShown(washing, Scenery, eye, gaze), 3);
    }
}
