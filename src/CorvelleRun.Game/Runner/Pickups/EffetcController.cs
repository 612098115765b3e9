namespace CorvelleRun.Game;

/// <summary>Describes an effect template: where it appears, and how long it is kept out of the pool.</summary>
public sealed class EffetcController : Component
{
    public Vector3 posOffset;

    ParticleEmitter? ps;

    public float LifeTime =>
        (ps ??= Node.FindBelow<ParticleEmitter>() ?? throw new InvalidOperationException($"The effect {Node.Path} has no particles."))
            .Duration;

    /// <summary>Shows an effect from the pool at its offset from a place, and gives it back when its time is up.</summary>
    public static Node Show(Node template, Vector3 position)
    {
        var descriptor = template.Require<EffetcController>();
        var effect = MainObjRecycler.InstantiateObj(template, position + descriptor.posOffset, Quaternion.Identity);
        MainObjRecycler.DestroyObj(effect, descriptor.LifeTime);
        return effect;
    }
}
