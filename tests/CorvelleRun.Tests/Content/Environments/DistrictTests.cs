/*
 * Checks that a level takes on the look and sound of its district, that a duel gets no uneven
 * pieces, and that the scenery's meshes keep within their limits. The first two tests start a
 * level, while the last walks the catalogue of districts without running the game.
 */
using CorvelleRun.Content;

namespace CorvelleRun.Tests;

public sealed class DistrictTests
{
    [Theory]
    [InlineData(EnvironmentType.Park, false)]
    [InlineData(EnvironmentType.StreetsNight, true)]
    [InlineData(EnvironmentType.SchoolLib, false)]
    [InlineData(EnvironmentType.TVStudioStudio, false)]
    [InlineData(EnvironmentType.Mansion, false)]
    [InlineData(EnvironmentType.Museum, false)]
    [InlineData(EnvironmentType.HotelBedroom, true)]
    public void ALevelTakesItsDistrictsMusicFogAndHour(EnvironmentType place, bool isNight)
    {
        using var game = new TestTrack(Scene: place.ToString()).Start();

        Assert.Same(Music.For(place), game.Run.model.musicGame.clip);
        Assert.Equal(Districts.Of(place).Climate.Sky.Horizon, Fog.Current.Color);
        // One activator whose first object is active is enough to count as night; by day there
        // must be none.
        Assert.Equal(isNight, Scenes.FindAll<NightLightsActivator>().Exists(lamps => lamps.objectsToActivate[0].Active));
        // The obstacles' shared paint is tinted at night and plain white by day.
        Assert.Equal(isNight, SceneryPaints.Obstacles.GetColor(MaterialKeys.TintColor) != Color.White);
    }

    [Fact]
    public void ADuelIsFoughtOnEvenGround()
    {
        using var game = Play.Boot(Saves.AtLevel(5)).OpenLevel(() =>
        {
            var duel = MainMenuModel.GetLevelByIndex(5);
            // The duel is moved to the rooftops, so that the even ground has to come from its
            // being a duel and not from its usual scene.
            duel.sceneName = nameof(EnvironmentType.RooftopsNight);
            return duel;
        }).WaitUntil(() => TrackGenerator.InstanceExists);

        Assert.All(TrackGenerator.Instance.layers[0].trackObjects.Select(entry => entry.gameObjTrack.Require<Track>()),
            piece => Assert.False(piece.isRooftopTrack || piece.isSidewaysTrack));
    }

    [Fact]
    public void AllSceneryBuildsAndKeepsBelowTheHorizonWhereItIsLaid()
    {
        const float highest = 72;
        var scenery = Districts.All.SelectMany(district => district.Pieces.Concat(district.Detour?.Pieces ?? []))
            .SelectMany(piece => piece.Blocks).SelectMany(block => new[] { block.Floor, block.Left, block.Right, block.Over })
                .OfType<Scenery>();

        // The negated comparison also catches a height that is not a number. A mesh without a
        // coarse version passes, since comparing with null is false, and Distinct reports a shared
        // mesh once.
        Assert.Empty(scenery.Select(part => part.Mesh).Distinct()
            .Where(mesh => !(mesh.Bounds.Max.Y < highest) || mesh.Coarse?.TriangleCount > mesh.TriangleCount).Select(mesh => mesh.Name));
    }
}
