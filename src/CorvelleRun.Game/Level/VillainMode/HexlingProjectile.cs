namespace CorvelleRun.Game;

/// <summary>The villain's Hexling: in the hand while aiming, then flown to the civilian or thrown wide.</summary>
public sealed class HexlingProjectile : Component
{
    const float MissSeconds = 2, MissForward = 2, MissUp = 100;
    static readonly Vector3 aimOffset = new(0, 5, 5);

    [Wired] public Node projectileVFX = null!;
    public float timeToReachNpc = 0.6f;

    public Node? target;
    public bool shouldTravel;

    Node? projectileVFXInHand, launchPoint;
    Vector3 velocity;
    float launchedAt;
    bool willMissfire;

    public void SetSpawnPositionTransform(Node? point) =>
        (launchPoint, projectileVFXInHand) = (point, Controller.Instance.characterInfo.projectileInHandVfx);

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
        (launchedAt, velocity, shouldTravel) = (Time.Now, Vector3.Zero, true);
    }

    public void DisableHexling()
    {
        projectileVFX.CancelTweens();
        projectileVFX.Active = false;
        projectileVFX.SetParent(Node);
        projectileVFXInHand?.Active = false;
    }

    protected override void OnCreated() => projectileVFX.Active = false;

    protected override void OnPhysicsStep()
    {
        if (!shouldTravel || !target.Exists()) return;
        projectileVFX.Position = Maths.SmoothDamp(projectileVFX.Position, target.Position + aimOffset, ref velocity, timeToReachNpc);
        if (Time.Now - launchedAt < timeToReachNpc) return;
        shouldTravel = false;
        Controller.Instance.HexlingHitSuccess();
        DisableHexling();
    }
}
