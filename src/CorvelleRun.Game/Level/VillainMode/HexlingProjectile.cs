namespace CorvelleRun.Game;

/// <summary>The villain's Hexling: in the hand while aiming, then flown to the civilian or thrown wide.</summary>
public sealed class HexlingProjectile : Component
{
    /// <summary>Seconds in which a hexling that missed flies off.</summary>
    const float MissSeconds = 2;

    /// <summary>How far on a hexling that missed flies.</summary>
    const float MissForward = 2;

    /// <summary>How far up a hexling that missed flies, out of sight.</summary>
    const float MissUp = 100;
    static readonly Vector3 aimOffset = new(0, 5, 5);

    [Wired] public Node projectileVFX = null!;
    public float timeToReachNpc = 0.6f;

    public Node? target;
    public bool shouldTravel;

    Node? projectileVFXInHand, launchPoint;
    Vector3 velocity;
    float flown;
    bool willMissfire;

    public void SetSpawnPositionTransform(Node? point)
    {
        launchPoint = point;
        projectileVFXInHand = Controller.Instance.characterInfo.projectileInHandVfx;
    }

    public void AimProjectile() => projectileVFXInHand?.Active = true;

    public void FireProjectile() => willMissfire = false;

    public void MisfireProjectile()
    {
        AimProjectile();
        willMissfire = true;
    }

    /// <summary>The moment of the throw at which the Hexling leaves the hand.</summary>
    public void SwitchProjectileVfx()
    {
        DisableHexling();
        projectileVFX.Position = (launchPoint ?? Node).Position;
        projectileVFX.Active = true;
        if (willMissfire)
        {
            var away = projectileVFX.LocalPosition + MissForward * projectileVFX.Forward + MissUp * projectileVFX.Up;
            projectileVFX.TweenLocalPosition(away, MissSeconds).Then(() => projectileVFX.Active = false);
            return;
        }
        projectileVFX.SetParent(Controller.Instance.Node.Parent);
        flown = 0;
        velocity = Vector3.Zero;
        shouldTravel = true;
    }

    public void DisableHexling()
    {
        projectileVFX.CancelTweens();
        projectileVFX.Active = false;
        projectileVFX.SetParent(Node);
        projectileVFXInHand?.Active = false;
    }

    protected override void OnCreated() => projectileVFX.Active = false;

    // In the game's time, as the civilian runs: a pause holds it in mid-air, and it cannot strike while the run stands still.
    protected override void OnPhysicsStep()
    {
        if (!shouldTravel || !target.Exists()) return;
        float seconds = Time.Step * TimeManager.CustomTimeScale;
        projectileVFX.Position = Maths.SmoothDamp(projectileVFX.Position, target.Position + aimOffset, ref velocity, timeToReachNpc, seconds);
        flown += seconds;
        if (flown < timeToReachNpc) return;
        shouldTravel = false;
        Controller.Instance.HexlingHitSuccess();
        DisableHexling();
    }
}
