/*
 * Advances the particles on each OnAnimate while the emitter plays. Those left in the world first
 * follow a jump of the node, then Move ages and moves them all and drops the expired. Emit spawns
 * last, so new ones first move on the next call. The live ones fill the array's first Count slots,
 * in no fixed order.
 */
namespace CorvelleRun.Engine;

struct Particle
{
    public Vector3 Position, Velocity, Axis;
    public float Age, Lifetime, Size, Angle, Spin;
    public Color Color;
}

public sealed partial class ParticleEmitter
{
    // Further than anything moves in a frame: the emitter was put elsewhere, and its trail goes with it.
    const float JumpDistance = Node.TeleportDistance;

    /// <summary>
    /// Refreshed only while playing, so what the node travels during a pause counts as one move.
    /// </summary>
    Vector3 lastPosition;

    protected override void OnAnimate()
    {
        if (!IsPlaying) return;
        float seconds = UsesRealTime ? Time.RealDelta : Time.Delta;
        if (Style.StaysInWorld) FollowJumps();
        Move(seconds);
        if (IsEmitting) Emit(seconds);
    }

    void FollowJumps()
    {
        var moved = Node.Position - lastPosition;
        lastPosition = Node.Position;
        if (moved.LengthSquared() <= JumpDistance * JumpDistance) return;
        foreach (ref var particle in particles.AsSpan(0, Count)) particle.Position += moved;
    }

    void Move(float seconds)
    {
        // Drag 2 over half a second keeps e^-1, about 0.37; many short frames lose as much as one
        // long one.
        float kept = MathF.Exp(-Style.Drag * seconds);
        var swirl = Rotations.Around(Vector3.UnitY, Style.Swirl * seconds);
        // Backwards, as the last particle fills the slot of an expired one and must have moved
        // already.
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + Style.Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (Style.Swirl != 0 && !Style.StaysInWorld) particle.Position = Vector3.Transform(particle.Position, swirl);
            if (particle.Age >= particle.Lifetime) particle = particles[--Count];
        }
    }

    void Emit(float seconds)
    {
        time += seconds;
        if (time < 0) return;
        // Fractions carry over: 20 a second at 0.02 seconds owes 0.4 a frame, so the third frame
        // spawns one and keeps 0.2.
        owed += Style.Rate * seconds + (isBurstDue ? Style.Burst : 0);
        isBurstDue = false;
        for (; owed >= 1; owed--) Spawn();
        if (time < Duration) return;
        time -= Duration;
        IsEmitting = isBurstDue = Style.Loops;
    }

    void Spawn()
    {
        // MostAlive is room, not a limit: past it the array grows by one.
        if (Count == particles.Length) Array.Resize(ref particles, Math.Max(Style.MostAlive, Count + 1));
        var random = Rng.Cosmetic;
        var (position, heading) = Style.PickStart(random);
        var velocity = heading * Style.Speed.Pick(random);
        particles[Count++] = new()
        {
            Position = Style.StaysInWorld ? Node.ToWorldPoint(position) : position,
            Velocity = Style.StaysInWorld ? Vector3.TransformNormal(velocity, Node.WorldMatrix) : velocity,
            Axis = random.OnUnitSphere,
            Lifetime = Style.Lifetime.Pick(random),
            Size = Style.Size.Pick(random),
            Angle = Style.Spin == default ? 0 : random.Range(0f, 360),
            Spin = Style.Spin.Pick(random),
            Color = random.Pick(Style.Colors),
        };
    }
}
