namespace CorvelleRun.Game;

/// <summary>A barrier that drops across the way, and then turns into one to jump over or one to slide under.</summary>
public sealed class InstantBarrier : RangedProp
{
    const int Bias = 60;

    protected override void Move(Controller runner)
    {
        float seconds = dropTime / runner.PropTempo();
        TurnTo(0).Then(() => TurnTo(MissionBias.Roll() > MissionBias.Threshold(Bias) ? 270 : 90));

        Tween TurnTo(float pitch) => Node.TweenLocalRotation(Vector3.UnitX * pitch, seconds).Eased(easingFall);
    }

    protected override void OnDeactivated() => Node.Turned(0, 0, 270);
}

/// <summary>Whisks far off to the side and comes back.</summary>
public sealed class PortalCylinder : RangedProp
{
    const float FarX = 1000;

    protected override void Move(Controller runner)
    {
        float seconds = dropTime / runner.PropTempo();
        Node.TweenX(FarX, seconds).Eased(easingFall).Then(() => Node.TweenX(0, seconds).Eased(easingFall));
    }

    protected override void OnDeactivated() => Node.Position = Node.Position with { X = 0 };
}

/// <summary>Strikes up one of two currents as the runner nears: the first is slid under and the second jumped over.</summary>
public sealed class TeslaCoil : RunnerTrigger
{
    const int Bias = 50;

    [Wired] public Node current1 = null!, current2 = null!;
    [Wired] public SphereCollider rangeCollider = null!;

    float initialRadius;

    protected override void OnCreated() => initialRadius = rangeCollider.Radius;

    protected override void OnEnabled()
    {
        rangeCollider.Radius = initialRadius * MathF.Max(1, Controller.Instance.NormalizedGameSpeed());
        current1.Active = current2.Active = false;
        rangeCollider.Enabled = true;
    }

    protected override void OnRunnerEntered(Controller runner)
    {
        rangeCollider.Enabled = false;
        current2.Active = MissionBias.Roll() < MissionBias.Threshold(Bias);
        current1.Active = !current2.Active;
    }
}

/// <summary>A weathercock whose gates each spin to one of two positions as the runner nears.</summary>
public sealed class WindRooster : RunnerTrigger
{
    /// <summary>Degrees that the cock spins as the runner nears: one and a half turns, to face the other way.</summary>
    const float RoosterTurn = 540;

    /// <summary>Degrees that a gate spins from its upright start to lie one way: three quarters of a turn.</summary>
    const float ShortGateTurn = 270;

    /// <summary>Degrees that a gate spins to lie the other way: a turn and a quarter.</summary>
    const float LongGateTurn = 450;

    /// <summary>Degrees that a gate that the runner has hit spins on, away from the side it was struck.</summary>
    const float CollidedGateTurn = 520;

    [Wired] public Node rooster = null!;
    [Wired] public Node[] gates = [];
    [Wired] public SphereCollider rangeCollider = null!;
    public float roosterTurnDuration, gateTurnDuration, gateTurnDelay;
    public Ease roosterTurnEase, gateTurnEase;

    public void FlipCollidedDoor(Node door) =>
        TurnGate(door, door.LocalEulerAngles.Z is > 90 and < 270 ? CollidedGateTurn : -CollidedGateTurn);

    protected override void OnCreated() => rangeCollider.Radius /= SaveManager.Data.GetDifficultyFactor();

    protected override void OnEnabled()
    {
        foreach (var gate in gates) gate.Turned(0, 0, 90).CancelTweens();
        rooster.Turned(0, 0, 0).CancelTweens();
        rangeCollider.Enabled = true;
    }

    protected override void OnRunnerEntered(Controller runner)
    {
        rangeCollider.Enabled = false;
        rooster.TweenTurn(Vector3.UnitZ, RoosterTurn, roosterTurnDuration).Eased(roosterTurnEase);
        foreach (var gate in gates) TurnGate(gate, Rng.Gameplay.Range(0, 2) == 0 ? ShortGateTurn : LongGateTurn).After(gateTurnDelay);
    }

    Tween TurnGate(Node gate, float degrees) => gate.TweenTurn(Vector3.UnitZ, degrees, gateTurnDuration).Eased(gateTurnEase);
}

/// <summary>Sinks its parent once the runner has passed, and raises it again for the next time.</summary>
public sealed class StreetRoofTransitionBehaviour : RunnerTrigger
{
    public float newTemplatePosition = -210;
    public float timeToMove = 1, delay;
    public Ease moveDownEase;

    (Node Node, float Height)? sunk;

    protected override void OnRunnerEntered(Controller runner)
    {
        if (Node.Parent is not { } parent) return;
        sunk ??= (parent, parent.LocalPosition.Y);
        parent.TweenY(newTemplatePosition, timeToMove).Eased(moveDownEase).After(delay);
    }

    protected override void OnDisabled()
    {
        if (sunk is not var (parent, height)) return;
        parent.CancelTweens();
        parent.LocalPosition = parent.LocalPosition with { Y = height };
        sunk = null;
    }
}
