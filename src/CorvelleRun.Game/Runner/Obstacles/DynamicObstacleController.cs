namespace CorvelleRun.Game;

/// <summary>A marker that drives the nearest free vehicle ahead as the runner's mirror image, so that the two meet at the marker.</summary>
public sealed class DynamicObstacleController : Component
{
    /// <summary>The collider of a vehicle that can be driven has this in its node's name.</summary>
    public const string DrivableName = "Dynamic";

    const float CastDelay = 0.5f;
    const float CastLength = 700;

    /// <summary>The marker's own mesh, which is never seen in play.</summary>
    public Renderer? myRenderer;

    DynamicObstacleInfo? doi;
    float initialDistance;

    protected override void OnEnabled()
    {
        myRenderer?.Enabled = false;
        doi = null;
        StartRoutine(Cast());
    }

    protected override void OnPhysicsStep()
    {
        // A vehicle that has been cleared away may be somebody else's by now.
        if (doi?.Driver != this || doi.Node.Parent is not { } vehicle) return;
        float ahead = Node.Position.Z - Controller.Instance.Node.Position.Z;
        if (MathF.Abs(ahead) >= initialDistance) return;
        doi.StartedMoving();
        vehicle.Position = vehicle.Position with { Z = Node.Position.Z + ahead };
    }

    IEnumerator<Wait> Cast()
    {
        yield return Wait.Seconds(CastDelay);
        doi = Physics.CastRayThroughAll(new(Node.Position, Vector3.UnitZ), CastLength)
            .Where(hit => hit.Collider.Node.Name.Contains(DrivableName))
            .Select(hit => hit.Collider.Node.Require<DynamicObstacleInfo>())
            .Where(info => !info.alreadyAssigned)
            .MinBy(info => MathF.Abs(info.Node.Position.Z - Node.Position.Z));
        if (doi is null) yield break;
        initialDistance = doi.Node.Position.Z - Node.Position.Z;
        doi.Driver = this;
    }
}

/// <summary>On the collider of a vehicle that a marker can drive. It sounds while it moves.</summary>
public sealed class DynamicObstacleInfo : Component
{
    public SoundSource? audioSource;

    bool startedMoving, stoppedMoving;
    float zLastFrame;

    public DynamicObstacleController? Driver { get; set; }

    public bool alreadyAssigned => Driver is not null;

    public void StartedMoving()
    {
        if (startedMoving) return;
        startedMoving = true;
        zLastFrame = float.NaN;
        if (SaveManager.Data.isSoundOn) audioSource?.Play();
    }

    protected override void OnEnabled() => Reset();

    protected override void OnDisabled() => Reset();

    protected override void OnPhysicsStep()
    {
        if (!startedMoving || stoppedMoving) return;
        stoppedMoving = Node.Position.Z == zLastFrame;
        if (stoppedMoving) audioSource?.Stop();
        zLastFrame = Node.Position.Z;
    }

    void Reset()
    {
        Driver = null;
        startedMoving = false;
        stoppedMoving = false;
    }
}

/// <summary>A driven vehicle flashes its lights and honks at whatever enters its trigger.</summary>
public sealed class CarLightsFlash : Component
{
    [Wired] public Node lightsHolder = null!;
    [Wired] public SoundReference clipHonk = null!;
    [Wired] public SoundSource honkSource = null!;
    public DynamicObstacleInfo? dynamicInfo;
    public float flashDuration = 0.1f;
    public int noOfFlashes = 40;

    Tween? flashing;

    protected override void OnTriggerEntered(Collider other)
    {
        if (dynamicInfo is not { alreadyAssigned: true }) return;
        flashing?.Cancel();
        flashing = Node.TweenValue(1, 0, flashDuration, brightness => lightsHolder.Active = brightness >= 0.5f).PingPong(noOfFlashes);
        honkSource.AMPlay(clipHonk, false);
    }

    protected override void OnTriggerExited(Collider other) => honkSource.Loop = false;
}
