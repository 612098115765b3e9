using Newtonsoft.Json;

namespace CorvelleRun.Lab;

/// <summary>A single press that may carry the runner through a stretch.</summary>
public enum Way { Jump, Slide, Left, Right }

/// <summary>
/// Runs one map, every piece of it the same, in the real game, and tries one press on each copy that comes: a key at a chosen time
/// before the runner meets what it is to get through, after which the hands are off until the runner is through or has touched
/// anything. A crash is survived, so that the run goes on to the next copy; a fall ends it, and the next try boots the game again.
/// </summary>
/// <param name="text">The map to lay on every piece.</param>
public sealed class PressTrials(Course course, string text) : IDisposable
{
    /// <summary>A candidate press is made on the first frame at which the runner is this near, in seconds; a physics step apart.</summary>
    public const float Step = 0.02f;

    /// <summary>The hands are off, and the runner stands ready in its lane, for at least this long before the press.</summary>
    const float ReadySeconds = 0.35f;

    /// <summary>Between two presses of the way back to the lane.</summary>
    const int FramesBetweenSwipes = 15;

    const int MostCopiesPerTry = 12, MostBoots = 4, LayingFrames = 60;

    /// <summary>
    /// The stretch's form is taken this long before the runner reaches it, after any machine has made up its mind; or, should
    /// something come to meet the runner sooner, the last frame before a crash clears it away.
    /// </summary>
    const float FormSeconds = 0.1f;

    /// <summary>A runner that takes longer than this, in frames, over a copy has come to a stop.</summary>
    const int MostFrames = 600;

    /// <summary>As on the test track: the start speed of the fastest runs.</summary>
    const float FastestStart = 66;

    static readonly float DifficultyFactor = new RunningDifficulty().MaxDifficultyFactor;

    Play? game;

    /// <summary>The hazards of a course, from its first copy, in every form that they may take.</summary>
    public static IReadOnlyList<Hazard> Survey(Course course)
    {
        if (JsonConvert.DeserializeObject<Track.ObstacleConfigData>(Stretch.Bare(course.Rules))!.obstacles.Length == 0) return [];
        using var trials = new PressTrials(course, Stretch.Bare(course.Rules));
        var game = trials.Game();
        var laid = trials.NextCopy(game, float.NegativeInfinity) ?? throw game.Stuck($"{course.Map} was never laid.");

        // A copy is laid an object a frame.
        game.WaitFrames(LayingFrames);
        return [.. HazardsOn(laid, course.Rules.obstacles, includeInactive: true)];
    }

    /// <summary>
    /// Whether the runner, in the stretch's lane, gets through with this press, or with none; the time before the stretch at which
    /// the press was in fact made; and the form that the stretch took, as it stood when the runner reached it. With a form, only a
    /// copy that takes that form counts.
    /// </summary>
    public (bool HasPassed, float Seconds, Form Form) Try(Stretch stretch, Way? way, float seconds, Form? form = null)
    {
        for (int tries = 0; ; tries++)
        {
            if (tries > MostBoots) throw new ScenarioException($"{course.Map}: the runner never got to try {way} {seconds:F2} s ahead.");
            var game = Game();
            if (TryOnce(game, stretch, way, seconds, form) is { } outcome) return outcome;
        }
    }

    public void Dispose() => game?.Dispose();

    /// <summary>Of the copies ahead, the first whose stretch is still far enough off; null once a fall has ended the run.</summary>
    (bool, float, Form)? TryOnce(Play game, Stretch stretch, Way? way, float seconds, Form? wanted)
    {
        var runner = game.Runner;

        // The presses for the leads, then this one: each where it lies on the piece, and how long before it.
        List<(float Front, Way? Way, float Seconds)> presses =
            [.. stretch.Leads.Select(lead => (lead.Stretch.Front, lead.Way, lead.Seconds)), (stretch.Front, way, seconds)];
        float first = presses.Min(press => press.Front - course.Speed * MathF.Max(0, press.Seconds));
        float lead = course.Speed * ReadySeconds;
        for (int copy = 0; copy < MostCopiesPerTry; copy++)
        {
            // A copy too near to be tried is cleared, so that the runner never meets it.
            float reach = runner.Node.Position.Z + RunnerFront + lead - first;
            foreach (var near in Copies(game).Where(laid => laid.Node.Position.Z <= reach)) Clear(near, runner);
            if (NextCopy(game, reach) is not { } laid) return Spoilt();

            // The world is moved back now and then, runner and track together.
            float Ahead(float front) => (laid.Node.Position.Z + front - runner.Node.Position.Z - RunnerFront) / runner.CurrentLevelSpeed;
            // What comes after the copy is another map's to judge.
            bool IsPast() => runner.Node.Position.Z - RunnerFront > laid.Node.Position.Z + stretch.Back;
            bool IsOffCopy() => runner.Node.Position.Z > laid.Node.Position.Z + laid.zSize;

            // Back to the lane, then hands off.
            int sinceSwipe = FramesBetweenSwipes, frames = 0;
            while (!runner.isGameOver && runner.Node.Position.Z + RunnerFront < laid.Node.Position.Z + first - lead)
            {
                if (++frames > MostFrames) return Spoilt();
                if (++sinceSwipe >= FramesBetweenSwipes && runner.trackIndex != stretch.Lane && runner.trackMovementLast == 0)
                {
                    game.Press(runner.trackIndex < stretch.Lane ? Key.Right : Key.Left);
                    sinceSwipe = 0;
                }
                else game.WaitFrames();
            }
            if (runner.isGameOver) return Spoilt();
            if (runner.sidewaysManager.SidewaysGameplayEnabled && runner.trackIndex != stretch.Lane)
                throw new UnreachableLaneException();
            if (!IsReady(runner, stretch.Lane))
            {
                Clear(laid, runner);
                continue;
            }

            int hits = HitsOf(runner), pressed = 0;
            float pressedAt = float.NaN;
            bool isTouched = false, isBeforeOwnPress = false;
            Form? form = null;
            for (frames = 0; !isTouched && !(IsPast() && IsSettled(runner)) && !IsOffCopy(); frames++)
            {
                if (frames > MostFrames) return Spoilt();
                if (Ahead(stretch.Front) > FormSeconds) form = Form.Of(laid, stretch);
                if (pressed < presses.Count && Ahead(presses[pressed].Front) <= presses[pressed].Seconds)
                {
                    var (front, move, _) = presses[pressed++];
                    if (pressed == presses.Count) pressedAt = Ahead(front);
                    if (move is { } key) game.Press(KeyOf(key));
                    else game.WaitFrames();
                }
                else game.WaitFrames();
                isTouched = HitsOf(runner) != hits || runner.isDead;
                isBeforeOwnPress = stretch.Leads.Count > 0 && pressed < presses.Count && Ahead(stretch.Front) > 0;
            }
            form ??= Form.Of(laid, stretch);
            Clear(laid, runner);
            // A touch after a lead, before this press and before the stretch, is a lead that went wrong: it says nothing of this press.
            bool isWanted = (wanted is null || form == wanted) && !(isTouched && isBeforeOwnPress);
            if (runner.isGameOver) Spoilt();
            if (isWanted) return (!isTouched, float.IsNaN(pressedAt) ? seconds : pressedAt, form);
            if (this.game is null) return null;
        }
        return Spoilt();
    }

    IEnumerable<Track> Copies(Play game) =>
        game.Runner.trackGenerator.layers[0].activeTracks.Where(laid => laid.currentMap == course.Map);

    /// <summary>
    /// Takes what stands on a copy off it; the pool wakes each object again when it is next laid. A trigger that is switched off
    /// tells nobody, so a wall that the runner is beside is left first, as running on would leave it: else the runner would go on
    /// feeling a wall that is gone, and take to it at its next press that way instead of changing lanes.
    /// </summary>
    static void Clear(Track laid, Controller runner)
    {
        var body = runner.characterCollider.Bounds;
        foreach (var wall in laid.obstacleParent.FindAllBelow<WallrunDetector>())
            if (wall.Node.Get<Collider>() is { Enabled: true } beside && beside.Bounds.Intersects(body)) runner.EndWallrun(wall.side);
        foreach (var placed in laid.obstacleParent.Children) placed.Active = false;
    }

    /// <summary>The runner's front is ahead of its middle by the body's half.</summary>
    const float RunnerFront = Controller.BodyRadius;

    static Key KeyOf(Way way) => way switch { Way.Jump => Key.Up, Way.Slide => Key.Down, Way.Left => Key.Left, _ => Key.Right };

    static int HitsOf(Controller runner) => runner.obstacleHitCount + runner.projectileHitCount;

    /// <summary>In the lane, and free to move. It may be in the air, where a pad before the stretch throws it.</summary>
    static bool IsReady(Controller runner, int lane) =>
        runner.trackIndex == lane && runner.trackMovementLast == 0 && !runner.isSliding && !runner.isDead && runner.controlEnabled
        && (!runner.cannotChanceLane || runner.sidewaysManager.SidewaysGameplayEnabled) && MathF.Abs(runner.Node.Position.X - runner.GetTrackX(lane)) < 0.05f;

    /// <summary>On its feet in a lane, and no move under way.</summary>
    static bool IsSettled(Controller runner) =>
        !runner.isJumping && !runner.isSliding && !runner.isFalling && runner.trackMovementLast == 0
        && runner.characterController.IsGrounded;

    (bool, float, Form)? Spoilt()
    {
        game?.Dispose();
        game = null;
        return null;
    }

    /// <summary>Waits until a copy is laid whose start lies beyond this.</summary>
    Track? NextCopy(Play game, float after)
    {
        Track? Laid() => Copies(game).FirstOrDefault(laid => laid.Node.Position.Z > after && laid.obstacleParent.Children.Count > 0);
        return game.TryWaitUntil(() => game.Runner.isGameOver || Laid() is not null) && !game.Runner.isGameOver ? Laid() : null;
    }

    Play Game()
    {
        if (game is not null) return game;
        game = TestTrack.OpenEndless(Play.Boot(new TestTrack().Setup), course.Scene, course.Hero, () =>
        {
            // The shortest slide of the campaign, at the top speed; props take their tempo from the speed over the start speed.
            float factor = DifficultyFactor;
            PersistentData.Instance.runningDifficulty = new()
            {
                StartSpeed = MathF.Min(course.Speed, FastestStart) / factor, EndSpeed = course.Speed / factor, AccelerationTime = 0,
                MaxDifficultyFactor = factor, LevelWhereMaxDifficultyFactorBegins = 1,
            };
            SaveManager.Data.isGLDTesting = true;
            var pieces = TestTrack.MapsOf(course.Scene).ToList();
            var chunk = pieces.Find(pair => pair.Map.Name == course.Source).Piece ?? pieces[0].Piece;
            PersistentData.MyTestMap = new(new TextAsset(text) { Name = course.Map }, chunk);
        }).WaitForRunStart();
        game.Runner.debugAlwaysSurviveCrash = true;
        // A crash only ends a try, and the copy is cleared after it; the way that a crash clears around the runner would reach into
        // the copies ahead, which would then be met with pieces missing.
        game.Run.model.distanceToDeactivateObstaclesForRevive = 0;
        return game;
    }

    /// <summary>What of a copy's objects the runner must not touch, by the entries of the map that placed them.</summary>
    public static IEnumerable<Hazard> HazardsOn(
        Track laid, IEnumerable<Track.ObstacleConfigData.ObstacleInfo> entries, bool includeInactive)
    {
        var origin = laid.Node.Position;
        foreach (var placed in laid.obstacleParent.Children)
        {
            var entry = entries.FirstOrDefault(entry =>
                Vector3.Distance(Track.GetGridElementPosition(entry.pos), placed.LocalPosition) < 0.01f);
            if (entry is null) continue;
            var all = placed.FindAllBelow<Collider>(includeInactive)
                .Where(collider => IsHazard(collider) && (includeInactive || collider.Enabled))
                .Select(collider => collider.Bounds).ToList();
            float ground = origin.Y + entry.pos.z;
            for (int lane = -1; lane <= 1; lane++)
            {
                var boxes = all.FindAll(box => Hazard.Crosses(lane, box.Min.X, box.Max.X));
                if (boxes.Count == 0) continue;
                yield return new(entry.prefabName, entry.pos, lane, boxes.Min(box => box.Min.X), boxes.Max(box => box.Max.X),
                    boxes.Min(box => box.Min.Y) - ground, boxes.Max(box => box.Max.Y) - ground,
                    boxes.Min(box => box.Min.Z) - origin.Z, boxes.Max(box => box.Max.Z) - origin.Z);
            }
        }
    }

    static bool IsHazard(Collider collider) => collider.Tag switch
    {
        Tags.InstantDeath or Tags.DeadlyFall or Tags.Kickable => true,
        Tags.Obstacle or Tags.ObstacleIndestructible or Tags.ObstacleDestructable => !collider.IsTrigger,
        _ => false,
    };
}

/// <summary>
/// How a stretch stood as the runner reached it: a machine or a door makes up its mind as the runner nears, and each way is
/// judged on the copies that took the same form. The form holds what the stretch's objects left standing in every lane, since a
/// person who sees a door open in the next lane heads for it, and a press that way is judged only on copies where it opened.
/// </summary>
public sealed record Form(IReadOnlyList<Hazard> Members)
{
    public string Key { get; } = string.Join(" ", Members.Select(hazard => $"{hazard.Cell.x},{hazard.Cell.y}/{hazard.Lane}:"
        + $"{Whole(hazard.MinX)},{Whole(hazard.MaxX)},{Whole(hazard.Foot)},{Whole(hazard.Top)}"));

    /// <summary>What stands in one lane.</summary>
    public IReadOnlyList<Hazard> InLane(int lane) => [.. Members.Where(hazard => hazard.Blocks(lane))];

    public static Form Of(Track laid, Stretch stretch)
    {
        var entries = stretch.Course.Rules.obstacles.Where(entry => stretch.Members.Any(member => member.Cell == entry.pos));
        return new([.. PressTrials.HazardsOn(laid, entries, includeInactive: false)]);
    }

    public bool Equals(Form? other) => other?.Key == Key;

    public override int GetHashCode() => Key.GetHashCode(StringComparison.Ordinal);

    /// <summary>A door or a paddle that is still turning has come to rest within this.</summary>
    static int Whole(float value) => (int)MathF.Round(value / 2);
}

/// <summary>Seen from the side, the runner keeps to its lane: a stretch in another lane is never met.</summary>
public sealed class UnreachableLaneException() : Exception("the side view keeps the runner out of this lane");
