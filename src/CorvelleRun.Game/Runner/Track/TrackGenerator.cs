namespace CorvelleRun.Game;

/// <summary>Has its layers lay the track ahead of the runner, and keeps the whole run near the origin.</summary>
public sealed class TrackGenerator : SceneSingleton<TrackGenerator>
{
    /// <summary>The world is only shifted while the runner is this near the start of a piece.</summary>
    const float ShiftWindow = 10;

    /// <summary>The first layer is the one that is run on.</summary>
    [Wired] public TrackLayer[] layers = [];

    public float trackRenderDistance = 500;
    public bool createObstacles;

    Node cameraHolder = null!;
    Node playerRoot = null!;

    /// <summary>Nothing is laid until there is a runner.</summary>
    public Controller? controller { get; private set; }

    public void CacheReferences()
    {
        playerRoot = PlayerScript.Instance.Node;
        cameraHolder = CameraController.Instance.Node;
        controller = Controller.Instance;
        controller.trackGenerator = this;
    }

    public void BeginObstacleGeneration() => createObstacles = true;

    public void Reset()
    {
        foreach (var layer in layers) layer.Reset();
    }

    public void DeactivateObstaclesAroundPlayer(float aDistance) => DeactivateObstaclesAroundPoint(aDistance, playerRoot.Position);

    public void DeactivateObstaclesAroundPoint(float aDistance, Vector3 pointInSpace)
    {
        foreach (var layer in layers) layer.DeactivateObstaclesAroundPoint(aDistance, pointInSpace);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Scenes.Find<BossBehaviour>() is { } boss) boss.CacheObstacles();
        foreach (var layer in layers) layer.AwakeLayer(this);
        MainObjRecycler.Instance.objectRecycler.PreInstantiate();
    }

    protected override void OnFrame()
    {
        if (!controller.Exists() || controller.levelEnded) return;
        foreach (var layer in layers) layer.UpdateLayer(controller);
    }

    protected override void OnPhysicsStep()
    {
        if (!controller.Exists() || layers[0].trackCurrentZ < Constants.Instance.resetMathDistance) return;
        foreach (var piece in layers[0].activeTracks)
        {
            float start = piece.Node.Position.Z;
            if (start >= controller.playerZ || start + ShiftWindow <= controller.playerZ) continue;
            ResetMath(controller);
            return;
        }
    }

    /// <summary>Moves everything back so that the oldest piece starts at the origin.</summary>
    void ResetMath(Controller runner)
    {
        float shift = layers[0].activeTracks[0].Node.Position.Z;
        if (shift == 0) return;
        foreach (var layer in layers) layer.MoveBack(shift);
        runner.MoveBack(shift);
        playerRoot.Teleport(playerRoot.Position - Vector3.UnitZ * shift);
        cameraHolder.Teleport(cameraHolder.Position - Vector3.UnitZ * shift);
    }
}
