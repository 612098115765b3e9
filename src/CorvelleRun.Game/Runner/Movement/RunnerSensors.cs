namespace CorvelleRun.Game;

/// <summary>Measures how far below the ground is. Over a void it keeps its last values.</summary>
public sealed class GroundDistance : Component
{
    const float Reach = 30;

    public float distance { get; private set; }

    public bool isOverGround { get; private set; }

    /// <summary>The ground's world height.</summary>
    public float yPos { get; private set; }

    protected override void OnFrame()
    {
        isOverGround = Physics.CastRay(new(Node.Position, -Node.Up), out var hit, Reach, LayerMask.Of(Layers.Ground));
        if (isOverGround) (distance, yPos) = (hit.Distance, hit.Point.Y);
    }
}

/// <summary>On a vehicle's roof: hopping from one roof to the next does not look like a fall.</summary>
public sealed class FallOnCarDetector : RunnerTrigger
{
    const float GraceSeconds = 0.4f;

    protected override void OnRunnerEntered(Controller runner) => runner.landedOnCar = true;

    protected override void OnRunnerExited(Controller runner) => CallAfter(GraceSeconds, () => runner.landedOnCar = false);
}

/// <summary>The volume beside a wall in which a hero can take to it.</summary>
public sealed class WallrunDetector : RunnerTrigger
{
    public ControllerUtils.Direction side = ControllerUtils.Direction.Left;

    protected override void OnRunnerEntered(Controller runner) => runner.CanDoWallrun(side);

    protected override void OnRunnerExited(Controller runner) => runner.EndWallrun(side);
}

public sealed class DisableIfNotSuperhero : Component
{
    protected override void OnEnabled()
    {
        if (!Controller.Instance.isSuperHero) Node.Active = false;
    }
}
