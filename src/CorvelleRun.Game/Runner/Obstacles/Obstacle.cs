namespace CorvelleRun.Game;

public enum ObstacleBreakableType { Indestructable, Destructable, PassThrough }

/// <summary>An obstacle that can break. It belongs on the pooled root, since that is what it gives back.</summary>
public class Obstacle : Component
{
    const float PollSeconds = 0.2f;

    /// <summary>The intact body. Without one, the obstacle breaks by vanishing.</summary>
    public Node? obstacleObject;

    public Node? obstacleVFXObject;
    public SoundReference? soundBreakingFX;
    public ObstacleBreakableType obstacleBreakableType;
    public bool reducesSpeedOnCollision = true;

    public virtual void TriggerBreakingEffect()
    {
        if (obstacleObject is null)
        {
            MainObjRecycler.DestroyObj(Node);
            return;
        }
        var particles = obstacleVFXObject?.FindBelow<ParticleEmitter>(includeInactive: true)
            ?? throw new InvalidOperationException($"{this} has a body but no particles to break into.");
        obstacleVFXObject.Active = true;
        particles.Play();
        AudioManager.Instance.PlaySound3D(soundBreakingFX, obstacleVFXObject.Position, 1);
        if (obstacleBreakableType == ObstacleBreakableType.PassThrough) return;
        obstacleObject.Active = false;
        StartRoutine(DestroyObstacleAfterBreakingVFX(particles));
    }

    protected override void OnEnabled()
    {
        obstacleObject?.Active = true;
        obstacleVFXObject?.Active = false;
    }

    protected override void OnDisabled() => obstacleVFXObject?.Active = false;

    IEnumerator<Wait> DestroyObstacleAfterBreakingVFX(ParticleEmitter particles)
    {
        yield return Wait.Seconds(particles.Duration);
        while (particles.IsPlaying) yield return Wait.Seconds(PollSeconds);
        MainObjRecycler.DestroyObj(Node);
    }
}

/// <summary>A gate of a <see cref="WindRooster"/>, which spins when it is run through.</summary>
public sealed class RevolvingDoor : Obstacle
{
    public override void TriggerBreakingEffect()
    {
        base.TriggerBreakingEffect();
        if (obstacleObject is not null) Node.FindAbove<WindRooster>()?.FlipCollidedDoor(Node);
    }
}

/// <summary>Marks a collider that does not count as an obstacle jumped over or slid under.</summary>
public sealed class BusCollider : Component;

/// <summary>Takes the form to jump over or the form to slide under, whichever the mission asks for.</summary>
public sealed class ChameleonObstacle : Component
{
    [Wired] public Node up = null!, down = null!;

    protected override void OnEnabled()
    {
        up.Active = MissionBias.Roll() < MissionBias.Threshold(100);
        down.Active = !up.Active;
    }
}

/// <summary>A draw between a form to jump over and one to slide under, which leans towards what the mission counts.</summary>
static class MissionBias
{
    public static int Roll() => Rng.Gameplay.Range(-100, 100);

    public static int Threshold(int bias) =>
        PersistentData.CurrentLevel switch { JumpOverObstacles => bias, SlideUnderObstacles => -bias, _ => 0 };
}

/// <summary>Lays one of several decals on the ground under it.</summary>
public sealed class DecalSpawner : Component
{
    [Wired] public Node[] decals = [];

    /// <summary>A gutter is mirrored on the left of the track.</summary>
    public bool isGutter;

    public float yOffset = 0.1f;

    Node? decalSpawned;

    protected override void OnEnabled()
    {
        MainObjRecycler.DestroyObj(decalSpawned);
        decalSpawned = null;
        StartRoutine(Place());
    }

    IEnumerator<Wait> Place()
    {
        yield return Wait.EndOfFrame;
        decalSpawned = MainObjRecycler.InstantiateUnder(Rng.Cosmetic.Pick(decals), Node, Vector3.UnitY * yOffset);
        if (isGutter && MathF.Abs(Node.LocalPosition.X) > 1) decalSpawned.Scaled(MathF.Sign(Node.LocalPosition.X), 1, 1);
    }
}
