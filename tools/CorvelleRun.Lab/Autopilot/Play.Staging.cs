namespace CorvelleRun.Lab;

// Putting things in the runner's way, where a scenario cannot wait for a map to bring them.
public sealed partial class Play
{
    /// <summary>Takes a copy from the level's pool and puts it on the piece ahead, as a map would.</summary>
    public Node PutAhead(Node template, float distance, int lane = 0, float height = 0)
    {
        var place = new Vector3(lane * Controller.LaneSpacing, height, Runner.Node.Position.Z + distance);
        var parent = Runner.trackGenerator.layers[0].activeTracks.FindLast(piece => piece.Node.Position.Z <= MathF.Max(place.Z,
            0))!.obstacleParent;
        return MainObjRecycler.InstantiateUnder(template, parent, parent.ToLocalPoint(place));
    }

    /// <summary>Puts a map object of this name ahead and lets its spawners spawn.</summary>
    public Node PutAhead(string trackObject, float distance, int lane = 0)
    {
        World.MakeCurrent();
        var template = PersistentData.Instance.GetTrackObject(trackObject) ?? throw Stuck($"There is no track object {trackObject}.");
        var variant = template.Get<DynamicSpawningObstacle>()?.GetRandomTemplate(EnvironmentManager.Instance.envrionmentType);
        var placed = PutAhead(variant ?? template, distance, lane);
        placed.FindAllBelow<TrackObjectSpawner>().ForEach(spawner => spawner.ActivateTrackObjectSpawner());
        return placed;
    }

    /// <summary>Lays a pickup right before the runner and runs into it.</summary>
    public Play Collect(Pooled pickup)
    {
        const float JustAhead = 8;
        World.MakeCurrent();
        var laid = PutAhead(pickup, JustAhead, Runner.trackIndex, Runner.Node.Position.Y);
        return WaitUntil(() => !laid.Active, seconds: 2, what: $"{pickup.Path} to be collected");
    }
}
