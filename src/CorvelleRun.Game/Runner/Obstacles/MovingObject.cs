namespace CorvelleRun.Game;

/// <summary>Shows its body when the runner comes within range and drives it towards the runner, until it meets an obstacle.</summary>
public class MovingObject : Component
{
    public const string MovingState = "Run";

    const float LowestPitch = 0.8f, HighestPitch = 1.1f;

    /// <summary>A multiple of the runner's speed.</summary>
    public float speed = 1;

    /// <summary>The body moves against this.</summary>
    public Vector3 directionToMove = Vector3.UnitZ;

    [Wired] public Node objectToMove = null!, originalPosition = null!;
    [Wired] public SoundSource audioSrc = null!;
    [Wired] public SoundReference clipForSource = null!;
    public Animator? animator;

    /// <summary>The body's front trigger.</summary>
    public ColliderTrigger? colliderTrigger;

    public float distanceFromTrackToPlayerWhereObjectMustBeActive = 350;
    public float distaceToPlayerWhereObjectCanBeDeactivated = 400;

    public bool hitSomethingInFront { get; private set; }

    protected static Controller Runner => Controller.Instance;

    protected virtual void MoveObject() =>
        objectToMove.Position -= directionToMove * (Time.Delta * TimeManager.CustomTimeScale * Runner.CurrentLevelSpeed * speed);

    protected override void OnCreated() => colliderTrigger?.onEnter += OnFrontTriggerEnteredSomething;

    // A copy that is pooled in mid-drive must start from its own place next time.
    protected override void OnDisabled() => HideBody();

    protected override void OnFrame()
    {
        if (Node.Parent is not { } parent) return;
        float runnerZ = Runner.Node.Position.Z;
        if (MathF.Abs(runnerZ - parent.Position.Z) <= distanceFromTrackToPlayerWhereObjectMustBeActive)
        {
            if (!objectToMove.Active) ShowBody();
            if (!hitSomethingInFront) MoveObject();
        }
        else if (MathF.Abs(runnerZ - objectToMove.Position.Z) >= distaceToPlayerWhereObjectCanBeDeactivated) HideBody();
    }

    void ShowBody()
    {
        objectToMove.Position = originalPosition.Position;
        objectToMove.Active = true;
        audioSrc.Pitch = Rng.Cosmetic.Range(LowestPitch, HighestPitch);
        audioSrc.AMPlay(clipForSource, true);
        animator?.Play(MovingState);
    }

    void HideBody() => objectToMove.Active = hitSomethingInFront = false;

    void OnFrontTriggerEnteredSomething(Collider other, ColliderTrigger _) => hitSomethingInFront |= other.Tag == Tags.Obstacle;
}

/// <summary>After a wait, its body travels to a target and stays there.</summary>
public sealed class MovingObjectWithStop : MovingObject
{
    const float ShortestDelay = 0.01f;

    [Wired] public Node targetPosition = null!;
    public Curve curve = Curve.Linear;

    /// <summary>Seconds at the start speed.</summary>
    public float duration = 3.5f, delay;

    float t, finalDuration;
    bool canMove;

    protected override void OnEnabled()
    {
        t = 0;
        canMove = false;
        finalDuration = duration / MathF.Max(1, Runner.NormalizedGameSpeed());
        StartRoutine(StartDelay());
    }

    protected override void MoveObject()
    {
        if (!canMove) return;
        t += Time.Delta * TimeManager.CustomTimeScale;
        objectToMove.Position = Maths.Lerp(originalPosition.Position, targetPosition.Position, curve.At(Maths.Clamp01(t / finalDuration)));
    }

    IEnumerator<Wait> StartDelay()
    {
        yield return Wait.Seconds(MathF.Max(ShortestDelay, delay / Runner.PropTempo()));
        canMove = true;
    }
}
