namespace CorvelleRun.Lab;

enum Sight { Floor, Obstacle, Breakable, Deadly, Warned, Pad, Wall, LaneLock, LaneRelease, Grounding, Coin, Prize }

/// <summary>What the autopilot goes by: the picture, as a person does, or every collider near the runner and the run's own state.</summary>
public enum Eyes { AllSeeing, Human }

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
/// The autopilot's eyes: what the main camera's picture has shown for long enough to be noticed, sorted into kinds, and how it has
/// moved since the last look. A solid thing's shape is its collider's; a thing that the runner passes through, such as a coin, a
/// pad or a mark on the road, has the shape that was drawn of it, and what it does is what a player learns it does. What has left
/// the picture stays in mind, where it was last seen, while it is near; what never showed, such as a bare trigger, is never known.
/// The speed of the run is read off the floor going by. All-seeing eyes know every collider near the runner at once, bare triggers
/// too, and the run's speed.
/// </summary>
sealed class Outlook(Eyes eyes)
{
    const float Ahead = 380, Behind = 90, Around = 40, UpAndDown = 150;

    /// <summary>
    /// Something must have been in the picture this long, a glimpse, before it is noticed. The reaction to it follows, since a plan's
    /// first quarter of a second is settled: no press answers anything sooner than a reaction after it came into the picture.
    /// </summary>
    public const float NoticeSeconds = 0.05f;

    /// <summary>What slides across the track is given a berth of this many seconds of its way.</summary>
    const float BerthSeconds = 0.5f;

    const float WarnedFrom = 0.7f, WarnedUntil = 1.3f;

    /// <summary>A mark unseen for this long has gone.</summary>
    const float MarkGone = 0.3f;
    const float BackwardsSeconds = 2.5f, AimingSeconds = 2;

    // Four or five physics steps fall between two looks, so a steady speed seems to jitter and has to be smoothed.
    const float Jitter = 0.3f, Smoothing = 0.15f, SpeedBaseline = 0.2f;

    const float LeastMotion = 0.01f, FastestThing = 400;

    readonly List<Collider> near = [];
    readonly List<float> paces = [];
    readonly Dictionary<Collider, float> floorsThen = [];

    /// <summary>For human eyes, each lane seen marked: its middle, and the distances run when it was first and last seen so.</summary>
    readonly Dictionary<Collider, (float X, float From, float Until)> marked = [];
    readonly Dictionary<Collider, float> slidingMarks = [];
    readonly List<Renderer> gathered = [];
    readonly Dictionary<Collider, Renderer[]> drawnBy = [];

    /// <summary>For human eyes, each noticed thing's shape as last seen in the picture, moved along with the floors since.</summary>
    readonly Dictionary<Collider, Bounds> shapes = [];
    readonly Dictionary<Collider, float> floorsShown = [];
    Dictionary<Collider, long> inView = [], wasInView = [];
    HashSet<Collider> noticed = [], stillNoticed = [];
    Dictionary<Collider, (Vector3 Place, float Drift)> lastPlaces = [], places = [];
    float lastLook, judgedFrom, lastGlance;

    public List<Sighting> Sightings { get; } = [];

    /// <summary>Some danger has moved, or something new has been noticed, so that a plan will not keep.</summary>
    public bool IsRestless { get; private set; }

    /// <summary>A boss's shot that a click would kick back.</summary>
    public Collider? KickTarget { get; private set; }

    /// <summary>Where the shot to be kicked was drawn.</summary>
    public Vector3 KickPoint { get; private set; }

    /// <summary>The run's speed as the floor going by shows it.</summary>
    public float Speed { get; private set; }

    /// <summary>How far the runner has come at that speed.</summary>
    float Travelled { get; set; }

    /// <summary>Takes in the picture of this frame. Called every frame, whether or not the autopilot looks.</summary>
    public void Glance(Controller runner)
    {
        var at = runner.Node.Position;
        near.Clear();
        Physics.CollectNear(new(new(-Around, at.Y - UpAndDown, at.Z - Behind), new(Around, at.Y + UpAndDown, at.Z + Ahead)), near);
        (inView, wasInView) = (wasInView, inView);
        inView.Clear();
        (noticed, stillNoticed) = (stillNoticed, noticed);
        noticed.Clear();
        long frame = Time.FrameCount, noticeFrames = (long)MathF.Ceiling(NoticeSeconds * Time.FramesPerSecond);
        var picture = Picture.Main;
        float shift = eyes == Eyes.Human ? FloorShift(picture) : 0;
        foreach (var collider in near)
        {
            if (stillNoticed.Contains(collider) || eyes == Eyes.AllSeeing) noticed.Add(collider);
            if (eyes == Eyes.AllSeeing) continue;
            if (ShapeInPicture(collider, picture) is not { } shape)
            {
                if (shift != 0 && shapes.TryGetValue(collider, out var remembered))
                    shapes[collider] = remembered.Moved(Vector3.UnitZ * shift);
                continue;
            }
            shapes[collider] = shape;
            long since = wasInView.GetValueOrDefault(collider, frame);
            inView[collider] = since;
            if (frame - since < noticeFrames || !noticed.Add(collider) || stillNoticed.Contains(collider)) continue;
            IsRestless |= collider.Node.Layer is not (Layers.Ground or Layers.Pickup);
        }
        if (eyes == Eyes.Human && shapes.Count > 2 * near.Count + 64)
            foreach (var collider in shapes.Keys.Where(collider => !noticed.Contains(collider)).ToList()) shapes.Remove(collider);
        JudgeSpeed(at);
    }

    /// <summary>
    /// How far the floors in the picture have moved since the last frame. They stand still but for the track's moves back to its
    /// origin, which take everything along, so what is out of the picture is moved as much.
    /// </summary>
    float FloorShift(Picture picture)
    {
        float shift = 0;
        bool isFound = false;
        foreach (var collider in near)
        {
            if (collider.Node.Layer != Layers.Ground || collider.IsTrigger || !collider.IsRunning) continue;
            float z = collider.Bounds.Center.Z;
            if (!isFound && wasInView.ContainsKey(collider) && floorsShown.TryGetValue(collider, out float before)
                && picture.Holds(collider.Bounds)) (shift, isFound) = (z - before, true);
        }
        floorsShown.Clear();
        foreach (var collider in near)
            if (collider.Node.Layer == Layers.Ground && !collider.IsTrigger && collider.IsRunning) floorsShown[collider] = collider.Bounds.Center.Z;
        return MathF.Abs(shift) < LeastMotion ? 0 : shift;
    }

    /// <param name="now">Seconds of play that the poses in the picture stand for.</param>
    public void Look(Controller runner, Wishes wishes, float now)
    {
        var at = runner.Node.Position;
        Sightings.Clear();
        (lastPlaces, places, IsRestless, KickTarget) = (places, lastPlaces, false, null);
        places.Clear();
        float seconds = now - lastLook;
        if (eyes == Eyes.AllSeeing) Speed = runner.CurrentLevelSpeed;
        foreach (var collider in near)
        {
            if (!noticed.Contains(collider) || !collider.IsRunning) continue;
            var shape = collider.Bounds;
            if (eyes == Eyes.Human && !shapes.TryGetValue(collider, out shape)) continue;
            if (Classify(collider, shape, runner, wishes) is not { } seen) continue;
            if (seen.Kind is Sight.Obstacle or Sight.Breakable or Sight.Deadly or Sight.Floor && collider.Node.Layer != Layers.Marker)
                seen = InMotion(seen, collider, runner, seconds);
            Sightings.Add(seen with { Id = Sightings.Count + 1 });
        }
        if (eyes == Eyes.Human) AddMarkedLanes(runner);
        lastLook = now;
    }

    /// <summary>
    /// The shape of a thing drawn by the main camera, in its picture and not hidden by the fog or the interface: a solid thing's
    /// collider, and the drawing of a thing that is passed through. None while it is not in the picture.
    /// </summary>
    Bounds? ShapeInPicture(Collider collider, Picture picture)
    {
        if (!collider.IsRunning) return null;
        if (!drawnBy.TryGetValue(collider, out var renderers)) drawnBy[collider] = renderers = RenderersOf(MarkOf(collider) ?? collider.Node);
        bool isDrawn = false;
        foreach (var renderer in renderers) isDrawn |= picture.Draws(renderer);
        if (!isDrawn) return null;
        var shape = collider.IsTrigger ? Drawing(renderers, picture) : collider.Bounds;
        return shape is { } box && picture.Holds(box) ? box : null;
    }

    /// <summary>The box around what the main camera draws of a thing: its meshes, and the joints of a figure.</summary>
    static Bounds? Drawing(Renderer[] renderers, Picture picture)
    {
        const float Flesh = 1.5f;
        Bounds? drawn = null;
        foreach (var renderer in renderers)
        {
            if (!picture.Draws(renderer)) continue;
            var box = renderer switch
            {
                MeshRenderer { Mesh: { } mesh } => mesh.Bounds.Transformed(renderer.Node.WorldMatrix),
                JointedRenderer { Joints: [_, ..] joints } => AroundJoints(joints).Grown(Flesh),
                _ => (Bounds?)null,
            };
            if (box is { } seen) drawn = drawn is { } before ? before.Including(seen) : seen;
        }
        return drawn;
    }

    static Bounds AroundJoints(Node[] joints)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var joint in joints)
            if (joint.Active) (min, max) = (Vector3.Min(min, joint.Position), Vector3.Max(max, joint.Position));
        return min.X > max.X ? new(joints[0].Position, joints[0].Position) : new(min, max);
    }

    /// <summary>What is drawn of a lane's warning: the mark on the ground, rather than the shot that hovers over it.</summary>
    static Node? MarkOf(Collider collider) =>
        collider.Node.Get<LaneWarning>() is not null ? collider.Node.FindAbove<BossProjectileBehaviour>()?.shadowMesh : null;

    /// <summary>
    /// The renderers of the thing a collider belongs to: those of the nearest node around it that draws a shape, a mesh or a
    /// figure, and not only sparks or a shadow.
    /// </summary>
    Renderer[] RenderersOf(Node node)
    {
        for (Node? around = node; around is not null && around.Get<Controller>() is null; around = around.Parent)
        {
            gathered.Clear();
            around.CollectBelow(gathered, includeInactive: true);
            if (gathered.Exists(renderer => renderer is MeshRenderer or JointedRenderer)) return [.. gathered];
        }
        return [];
    }

    /// <summary>
    /// Every floor stands still, so the way the floors move against the runner is the run's speed. It is judged over a fifth of a
    /// second between the moments that the poses stand for.
    /// </summary>
    void JudgeSpeed(Vector3 at)
    {
        float now = Time.StepNow;
        Travelled += Speed * MathF.Max(0, now - lastGlance);
        lastGlance = now;
        if (now - judgedFrom < SpeedBaseline && floorsThen.Count > 0) return;
        paces.Clear();
        foreach (var collider in near)
            if (collider.Node.Layer == Layers.Ground && !collider.IsTrigger && IsSeenNow(collider)
                && floorsThen.TryGetValue(collider, out float then))
                paces.Add((then - (collider.Bounds.Center.Z - at.Z)) / (now - judgedFrom));
        floorsThen.Clear();
        foreach (var collider in near)
            if (collider.Node.Layer == Layers.Ground && !collider.IsTrigger && IsSeenNow(collider))
                floorsThen[collider] = collider.Bounds.Center.Z - at.Z;
        judgedFrom = now;
        if (paces.Count == 0) return;
        paces.Sort();
        Speed = paces[paces.Count / 2];
    }

    /// <summary>Noticed, and for human eyes in the picture this frame.</summary>
    bool IsSeenNow(Collider collider) => noticed.Contains(collider) && (eyes == Eyes.AllSeeing || inView.ContainsKey(collider));

    /// <summary>A new run is watched afresh.</summary>
    public void Forget()
    {
        Speed = 0;
        floorsThen.Clear();
        marked.Clear();
        slidingMarks.Clear();
        inView.Clear();
        noticed.Clear();
        places.Clear();
        shapes.Clear();
        floorsShown.Clear();
    }

    Sighting? Classify(Collider collider, Bounds bounds, Controller runner, Wishes wishes)
    {
        var node = collider.Node;
        bool isHuman = eyes == Eyes.Human;
        if (node.Layer == Layers.Ground) return collider.IsTrigger ? null : new(Sight.Floor, bounds, SlopeOf(node));
        if (node.Get<LaneWarning>() is not null) return Warned(collider, bounds, runner);
        if (node.Layer == Layers.Shot && node.FindAbove<BossProjectileBehaviour>() is { } shot)
            return new(Sight.Deadly, bounds, Drift: isHuman ? 0 : shot.Drift);
        bool counts = node.Get<BusCollider>() is null;
        switch (node.Tag)
        {
            case Tags.Powerup when node.Parent?.Get<PickUpAble>() is { } pickup:
                return new(pickup is Coin ? Sight.Coin : Sight.Prize, bounds, wishes.WorthOf(pickup));
            case Tags.ObstacleDestructable when !GameController.Instance.model.isMorvaneLevel:
                return new(Sight.Breakable, bounds, Counts: counts);
            case Tags.Obstacle or Tags.ObstacleIndestructible or Tags.ObstacleDestructable:
                return node.Layer == Layers.VaultCue ? null : new(Sight.Obstacle, bounds, SlopeOf(node), Counts: counts);
            // What lies under a pit is not drawn, but the water painted in it is, and a player learns that what falls in is lost.
            case Tags.InstantDeath or Tags.DeadlyFall when isHuman:
                return new(Sight.Deadly, Beneath(bounds));
            case Tags.InstantDeath or Tags.DeadlyFall or Tags.BossCharacterHit:
                return new(Sight.Deadly, bounds);
            case Tags.Jumper: return new(Sight.Pad, isHuman ? Springing(bounds) : bounds, Feel.PadThrow);
            case Tags.SuperJumper: return new(Sight.Pad, isHuman ? Springing(bounds) : bounds, Feel.SuperPadThrow, Counts: true);
            case Tags.RunBackwards: return new(Sight.Grounding, isHuman ? AcrossTheRoad(bounds) : bounds, BackwardsSeconds);
            case Tags.HexbindWindowTrigger: return new(Sight.Grounding, isHuman ? AcrossTheRoad(bounds) : bounds, AimingSeconds);
        }
        if (node.Get<WallrunDetector>() is { } wall)
        {
            if (!runner.isSuperHero) return null;
            int side = isHuman ? Math.Sign(bounds.Center.X) : Math.Sign((int)wall.side);
            return new(Sight.Wall, isHuman ? BesideTheWall(bounds, side) : bounds, side);
        }
        if (node.Get<SidewaysStartTrigger>() is { } gate)
            return new(gate.type == SidewaysStartTrigger.Type.Start ? Sight.LaneLock : Sight.LaneRelease, isHuman ? AcrossTheRoad(bounds) : bounds);
        if (node.FindAbove<BossProjectileBehaviour>() is { isKickable: true, clickableCollider: { } target } && node.IsWithin(target)
            && node.FindAbove<BossBehaviour>() is null) (KickTarget, KickPoint) = (collider, bounds.Center);
        return null;
    }

    /// <summary>
    /// A pad throws whoever crosses its middle, on foot or in a jump that has not yet passed a jump's height, as a player soon finds:
    /// the coins over it show the throw.
    /// </summary>
    static Bounds Springing(in Bounds pad)
    {
        float middle = pad.Center.Z, reach = pad.Size.Z / 4;
        return new(pad.Min with { Z = middle - reach }, new(pad.Max.X, pad.Min.Y + Feel.JumpHeight, middle + reach));
    }

    /// <summary>Whatever sinks below the floor of a pit is lost: it cannot climb out onto the edge, as it could onto a kerb.</summary>
    static Bounds Beneath(in Bounds pit)
    {
        const float Sunk = 2, Depth = 60;
        return new(new(pit.Min.X, pit.Min.Y - Depth, pit.Min.Z - Feel.Kerb), new(pit.Max.X, pit.Min.Y - Sunk, pit.Max.Z + Feel.Kerb));
    }

    /// <summary>A mark painted over the road acts on every lane, from where it lies.</summary>
    static Bounds AcrossTheRoad(in Bounds mark)
    {
        const float Reach = 2 * Controller.LaneSpacing, Height = 60;
        return new(new(-Reach, mark.Min.Y, mark.Min.Z), new(Reach, mark.Min.Y + Height, mark.Max.Z));
    }

    /// <summary>A wall at the road's edge is taken from the lane beside it, as far out as the wall stands.</summary>
    static Bounds BesideTheWall(in Bounds wall, int side)
    {
        float inner = side * Controller.LaneSpacing * 0.75f;
        return side > 0 ? wall with { Min = wall.Min with { X = inner } } : wall with { Max = wall.Max with { X = inner } };
    }

    Sighting InMotion(Sighting seen, Collider collider, Controller runner, float seconds)
    {
        // Human eyes see it move along the track against the runner, and then against the ground at the speed the floor shows;
        // all-seeing eyes know where it is on the whole track. Across it and up, against the road.
        bool isHuman = eyes == Eyes.Human;
        var place = seen.Bounds.Center + Vector3.UnitZ * (isHuman ? -runner.Node.Position.Z : runner.accumulatedPlayerZ);
        places[collider] = (place, seen.Drift);
        if (seconds <= 0 || !lastPlaces.TryGetValue(collider, out var before)) return seen;
        var velocity = (place - before.Place) / seconds + Vector3.UnitZ * (isHuman ? Speed : 0);
        if ((velocity * seconds).Length() < LeastMotion) return seen;
        IsRestless = true;
        if (velocity.Length() > FastestThing) return seen;

        bool isSteady = MathF.Abs(velocity.Z - before.Drift) < MathF.Abs(before.Drift) * Jitter;
        float drift = isSteady ? Maths.Lerp(before.Drift, velocity.Z, Smoothing) : velocity.Z;
        places[collider] = (place, drift);
        var aside = Vector3.UnitX * (seen.Kind == Sight.Floor ? 0 : velocity.X * BerthSeconds);
        return seen with { Bounds = seen.Bounds.Including(seen.Bounds.Moved(aside)), Drift = drift };
    }

    /// <summary>
    /// A marked lane is one to be out of soon, unless its shot is there to be kicked. Human eyes take it to mark the stretch of lane
    /// that lay that far ahead when it was first seen, so that a plan to leave the lane is not put off look after look.
    /// </summary>
    Sighting? Warned(Collider sensor, in Bounds shape, Controller runner)
    {
        var warning = sensor.Node;
        if (warning.FindAbove<BossProjectileBehaviour>() is { isKickable: true }) return null;
        if (eyes == Eyes.Human)
        {
            // The mark slides across with its shot to the lane that it marks, which is known once it has come to rest.
            float across = shape.Center.X;
            bool isAtRest = slidingMarks.TryGetValue(sensor, out float lastAcross) && MathF.Abs(across - lastAcross) < LeastMotion * 10;
            slidingMarks[sensor] = across;
            if (!isAtRest) return null;
            float lane = Math.Clamp(MathF.Round(across / Controller.LaneSpacing), -1, 1) * Controller.LaneSpacing;
            // A shot's mark is used again for a later shot, which is seen afresh.
            bool isSameMark = marked.TryGetValue(sensor, out var before) && before.X == lane && Travelled - before.Until < Speed * MarkGone;
            marked[sensor] = (lane, isSameMark ? before.From : Travelled, Travelled);
            return null;
        }
        float z = runner.Node.Position.Z;
        float x = warning.Position.X;
        return new(Sight.Deadly, new(new(x - 4, 0, z + Speed * WarnedFrom), new(x + 4, 40, z + Speed * WarnedUntil)));
    }

    /// <summary>
    /// A lane seen marked is one to be out of soon, and to keep out of until a while after the mark has gone, since its shot may
    /// come from behind. When the shot comes is not known to the moment, so a runner with nowhere else to go may cross it, and
    /// still dodges the shot once it shows. Distances run, rather than places, outlast the track's moves back to its origin.
    /// </summary>
    void AddMarkedLanes(Controller runner)
    {
        List<Collider>? over = null;
        foreach (var (sensor, (x, from, until)) in marked)
        {
            if (Travelled > until + Speed * WarnedUntil)
            {
                (over ??= []).Add(sensor);
                continue;
            }
            float z = runner.Node.Position.Z - Travelled;
            Sightings.Add(new(Sight.Warned, new(new(x - 4, 0, z + from + Speed * WarnedFrom), new(x + 4, 40, z + until + Speed * WarnedUntil)),
                Id: Sightings.Count + 1));
        }
        foreach (var sensor in over ?? [])
        {
            marked.Remove(sensor);
            slidingMarks.Remove(sensor);
        }
    }

    static float SlopeOf(Node floor) => MathF.Abs(floor.Up.Y) < 0.1f ? 0 : -floor.Up.Z / floor.Up.Y;
}
