/*
 * Holds small visual components that work apart from one another, moving or scaling the nodes of a
 * boss's attack. BossProjectileBehaviour drives two of them: it calls Reset and later DropOnGround
 * on the projectile's animation, and clears canOscilate when the fight ends. Crosshair and
 * AttackCrystal note their rest state on creation and start from it at each enabling, so they can
 * be shown repeatedly.
 */
namespace CorvelleRun.Game;

/// <summary>Drops a projectile onto the ground when it starts to travel.</summary>
public sealed class BossProjectileAnimation : Component
{
    [Wired] public Node projectile = null!;
    public Node? shadow, dropCrack, objectEnabledAfterDrop;
    public float dropDuration = 0.2f, dropOffsetY, shadowSizeMultiplierAfterDrop = 1.6f;
    public Ease dropEase = Ease.OutExpo;
    public bool hideInitialProjectileAfterDrop;

    public void Reset()
    {
        // Cancelled first, or a drop still under way would pull the projectile off its zero
        // position again.
        projectile.CancelTweens();
        projectile.LocalPosition = Vector3.Zero;
        shadow?.LocalScale = Vector3.One;
        ShowDropped(false);
    }

    public void DropOnGround()
    {
        projectile.TweenLocalY(dropOffsetY, dropDuration).Eased(dropEase).Then(() => ShowDropped(true));
        shadow?.TweenScale(shadowSizeMultiplierAfterDrop, dropDuration).Eased(dropEase);
    }

    void ShowDropped(bool isDropped)
    {
        projectile.Active = !(isDropped && hideInitialProjectileAfterDrop);
        dropCrack?.Active = isDropped;
        objectEnabledAfterDrop?.Active = isDropped;
    }
}

/// <summary>Keeps a shadow on the ground, whatever its owner's height.</summary>
public sealed class BossBlobShadow : Component
{
    public float shadowHeight = 0.15f;

    /// <summary>
    /// Set late in the frame and as a world height, so X and Z still follow the owner.
    /// </summary>
    protected override void OnLateFrame() => Node.Position = Node.Position with { Y = shadowHeight };
}

/// <summary>A target mark that shrinks over the time in which its projectile can be kicked.</summary>
public sealed class Crosshair : PauseableTween
{
    public Vector3 targetScale;
    public BossProjectileBehaviour? bpb;
    public Ease ease;
    public float scaleDownDuration;

    Vector3 initialScale;

    protected override void OnCreated() => initialScale = Node.LocalScale;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Node.LocalScale = initialScale;
        // With a projectile, the shrink lasts as long as its kick window; scaleDownDuration counts
        // only without one.
        Node.TweenScale(targetScale, bpb?.clickableDuration ?? scaleDownDuration).Eased(ease);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Node.CancelTweens();
    }
}

/// <summary>Bobs its node up and down by one unit.</summary>
public sealed class OscilateY : Component
{
    public bool canOscilate = true;
    public float Speed, StartingHeight, randomOffset;

    float initialY, elapsedTimeWhileActive;

    protected override void OnCreated() => initialY = Node.LocalPosition.Y + StartingHeight;

    protected override void OnFrame()
    {
        if (!canOscilate) return;
        elapsedTimeWhileActive += Time.Delta;
        // Speed is in radians a second: at 2, a full cycle takes about 3.14 seconds. An initialY
        // of 3 swings between 2 and 4.
        Node.LocalPosition = Node.LocalPosition with { Y = initialY + MathF.Sin((elapsedTimeWhileActive + randomOffset) * Speed) };
    }
}

/// <summary>Shoots forwards into its place each time it is shown.</summary>
public sealed class AttackCrystal : Component
{
    public float distanceToTravel, duration = 0.2f, maxDelay = 0.07f;
    public Ease ease;

    Vector3 initialPos;

    protected override void OnCreated() => initialPos = Node.LocalPosition;

    protected override void OnEnabled()
    {
        Node.LocalPosition = initialPos;
        // This step back is relative, so the rest position is restored first; otherwise
        // interrupted moves would add up from one showing to the next.
        Node.MoveLocally(-Vector3.UnitZ * distanceToTravel);
        Node.TweenLocalPosition(initialPos, duration).After(Rng.Cosmetic.Range(0, maxDelay)).Eased(ease);
    }
}
