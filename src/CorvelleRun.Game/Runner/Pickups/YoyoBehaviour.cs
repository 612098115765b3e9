/*
 * Fires pooled projectiles for as long as the weapon component is enabled. The weapon's routine
 * takes a copy from MainObjRecycler, hands it a reference to itself and waits out the cooldown.
 * The projectile moves itself and calls back through that reference to show the impact effect. It
 * returns to the pool on its first trigger contact or when its lifetime runs out.
 */
namespace CorvelleRun.Game;

/// <summary>The yoyo weapon: while it is on, it fires straight ahead at a steady rate.</summary>
public sealed class YoyoBehaviour : Component
{
    [Wired] public Node corvelleProjectile = null!, impactFX = null!, spawnPoint = null!;
    public float shootCooldown;

    public void SpawnFX(Vector3 position) => EffetcController.Show(impactFX, position);

    protected override void OnEnabled() => StartRoutine(ShootProjectile());

    IEnumerator<Wait> ShootProjectile()
    {
        // The wait comes last, so the first shot leaves as soon as the weapon is enabled.
        while (true)
        {
            var shot = MainObjRecycler.InstantiateObj(corvelleProjectile, spawnPoint.Position, Quaternion.Identity);
            shot.Require<YoyoProjectile>().yoyoBehaviour = this;
            yield return new WaitForGameplaySeconds(shootCooldown);
        }
    }
}

/// <summary>Flies until it meets something, and dissolves that unless it is indestructible.</summary>
public sealed class YoyoProjectile : Component
{
    public float speed = 100;
    public float lifeDuration = 3;
    public SoundReference? dissolveSound;
    public YoyoBehaviour? yoyoBehaviour;

    protected override void OnEnabled() => StartRoutine(DestroyCRT());

    protected override void OnFrame() => Node.MoveLocally(Vector3.UnitZ * (speed * Time.Delta * TimeManager.CustomTimeScale));

    protected override void OnTriggerEntered(Collider other)
    {
        yoyoBehaviour?.SpawnFX(Node.Position);
        if (other.Tag != Tags.ObstacleIndestructible)
        {
            // The player's own collider is not dissolved, but touching it still plays the sound
            // and ends the shot below.
            if (other.Tag != Tags.PlayerController)
                DissolverManager.Instance.Dissolve(other.Node.FindAbove<Track>()?.MapObjectOf(other.Node));
            if (dissolveSound is not null) AudioManager.Instance.PlaySound3D(dissolveSound, Node.Position, 1);
        }
        MainObjRecycler.DestroyObj(Node);
    }

    IEnumerator<Wait> DestroyCRT()
    {
        yield return Wait.Seconds(lifeDuration);
        MainObjRecycler.DestroyObj(Node);
    }
}
