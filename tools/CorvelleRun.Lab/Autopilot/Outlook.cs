namespace CorvelleRun.Lab;

enum Sight { Floor, Obstacle, Breakable, Deadly, Pad, Wall, LaneLock, LaneRelease, Grounding, Coin, Prize }

/// <summary>Something on the track, as seen at one moment. What its value means depends on its kind.</summary>
/// <param name="Value">A floor's or an obstacle's rise for each unit along; a pad's throw; a wall's side; the seconds without jumps; a pickup's
/// worth.</param>
/// <param name="Drift">Its speed along the track.</param>
readonly record struct Sighting(Sight Kind, Bounds Bounds, float Value = 0, float Drift = 0, bool Counts = false, int Id = 0)
{
    public float FloorAt(float z) =>
        Bounds.Max.Y + Value * (Math.Clamp(z, Bounds.Min.Z, Bounds.Max.Z) - (Value > 0 ? Bounds.Max.Z : Bounds.Min.Z));
}

/// <summary>
/// The autopilot's eyes: the colliders around the runner, sorted into kinds, and how they have moved since the last look.
/// </summary>
sealed class Outlook
{
    const float Ahead = 380, Behind = 90, Around = 40, UpAndDown = 150;

    /// <summary>What slides across the track is given a berth of this many seconds of its way.</summary>
    const float BerthSeconds = 0.5f;

    const float BackwardsSeconds = 2.5f, AimingSeconds = 2;
    const float WarnedFrom = 0.7f, WarnedUntil = 1.3f;

    // Four or five physics steps fall between two looks, so a steady speed seems to jitter and has to be smoothed.
    const float Jitter = 0.3f, Smoothing = 0.15f;

    const float LeastMotion = 0.01f, FastestThing = 400;

    readonly List<Collider> near = [];
    Dictionary<Collider, (Vector3 Place, float Drift)> lastPlaces = [], places = [];
    float lastLook;

    public List<Sighting> Sightings { get; } = [];

    /// <summary>Some danger has moved, so that a plan will not keep.</summary>
    public bool IsRestless { get; private set; }

    /// <summary>A boss's shot that a click would kick back.</summary>
    public Collider? KickTarget { get; private set; }

    /// <param name="now">Seconds of play.</param>
    public void Look(Controller runner, Wishes wishes, float now)
    {
        var at = runner.Node.Position;
        near.Clear();
        Sightings.Clear();
        (lastPlaces, places, IsRestless, KickTarget) = (places, lastPlaces, false, null);
        places.Clear();
        Physics.CollectNear(new(new(-Around, at.Y - UpAndDown, at.Z - Behind), new(Around, at.Y + UpAndDown, at.Z + Ahead)), near);
        foreach (var collider in near)
        {
            if (Classify(collider, runner, wishes) is not { } seen) continue;
            if (seen.Kind is Sight.Obstacle or Sight.Breakable or Sight.Deadly or Sight.Floor && collider.Node.Layer != Layers.Marker)
                seen = InMotion(seen, collider, runner, now - lastLook);
            Sightings.Add(seen with { Id = Sightings.Count + 1 });
        }
        lastLook = now;
    }

    Sighting? Classify(Collider collider, Controller runner, Wishes wishes)
    {
        var (node, bounds) = (collider.Node, collider.Bounds);
        if (node.Layer == Layers.Ground) return collider.IsTrigger ? null : new(Sight.Floor, bounds, SlopeOf(node));
        if (node.Get<LaneWarning>() is not null) return Warned(node, runner);
        if (node.Layer == Layers.Shot && node.FindAbove<BossProjectileBehaviour>() is { } shot)
            return new(Sight.Deadly, bounds, Drift: shot.Drift);
        bool counts = node.Get<BusCollider>() is null;
        switch (node.Tag)
        {
            case Tags.Powerup when node.Parent?.Get<PickUpAble>() is { } pickup:
                return new(pickup is Coin ? Sight.Coin : Sight.Prize, bounds, wishes.WorthOf(pickup));
            case Tags.ObstacleDestructable when !GameController.Instance.model.isMorvaneLevel:
                return new(Sight.Breakable, bounds, Counts: counts);
            case Tags.Obstacle or Tags.ObstacleIndestructible or Tags.ObstacleDestructable:
                return node.Layer == Layers.VaultCue ? null : new(Sight.Obstacle, bounds, SlopeOf(node), Counts: counts);
            case Tags.InstantDeath or Tags.DeadlyFall or Tags.BossCharacterHit:
                return new(Sight.Deadly, bounds);
            case Tags.Jumper: return new(Sight.Pad, bounds, runner.forcedJumpHeight);
            case Tags.SuperJumper: return new(Sight.Pad, bounds, runner.forcedSuperJumpHeight, Counts: true);
            case Tags.RunBackwards: return new(Sight.Grounding, bounds, BackwardsSeconds);
            case Tags.HexbindWindowTrigger: return new(Sight.Grounding, bounds, AimingSeconds);
        }
        if (node.Get<WallrunDetector>() is { } wall) return runner.isSuperHero ? new(Sight.Wall, bounds, Math.Sign((int)wall.side)) : null;
        if (node.Get<SidewaysStartTrigger>() is { } gate)
            return new(gate.type == SidewaysStartTrigger.Type.Start ? Sight.LaneLock : Sight.LaneRelease, bounds);
        if (node.FindAbove<BossProjectileBehaviour>() is { isKickable: true, clickableCollider: { } target } && node.IsWithin(target)
            && node.FindAbove<BossBehaviour>() is null) KickTarget = collider;
        return null;
    }

    Sighting InMotion(Sighting seen, Collider collider, Controller runner, float seconds)
    {
        var place = seen.Bounds.Center + Vector3.UnitZ * runner.accumulatedPlayerZ;
        places[collider] = (place, seen.Drift);
        if (seconds <= 0 || !lastPlaces.TryGetValue(collider, out var before)) return seen;
        if (Vector3.Distance(before.Place, place) < LeastMotion) return seen;
        var velocity = (place - before.Place) / seconds;
        IsRestless = true;
        if (velocity.Length() > FastestThing) return seen;

        bool isSteady = MathF.Abs(velocity.Z - before.Drift) < MathF.Abs(before.Drift) * Jitter;
        float drift = isSteady ? Maths.Lerp(before.Drift, velocity.Z, Smoothing) : velocity.Z;
        places[collider] = (place, drift);
        var aside = Vector3.UnitX * (seen.Kind == Sight.Floor ? 0 : velocity.X * BerthSeconds);
        return seen with { Bounds = seen.Bounds.Including(seen.Bounds.Moved(aside)), Drift = drift };
    }

    /// <summary>A marked lane is one to be out of soon, unless its shot is there to be kicked.</summary>
    static Sighting? Warned(Node warning, Controller runner)
    {
        if (warning.FindAbove<BossProjectileBehaviour>() is { isKickable: true }) return null;
        float x = warning.Position.X, z = runner.Node.Position.Z, speed = runner.CurrentLevelSpeed;
        return new(Sight.Deadly, new(new(x - 4, 0, z + speed * WarnedFrom), new(x + 4, 40, z + speed * WarnedUntil)));
    }

    static float SlopeOf(Node floor) => MathF.Abs(floor.Up.Y) < 0.1f ? 0 : -floor.Up.Z / floor.Up.Y;
}
