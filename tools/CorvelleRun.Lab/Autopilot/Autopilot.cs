using static CorvelleRun.Game.TouchController;

namespace CorvelleRun.Lab;

/// <summary>
/// Plays whatever run is on screen as a person would: it decides only from what the main camera has shown it (see
/// <see cref="Outlook"/>) and from how the runner moves as a player learns it, and touches only keys and pointer. A press comes a
/// quarter of a second after the look that chose it, give or take a spread that differs from press to press. With all-seeing eyes
/// it reads the runner's state, knows every collider near it, and presses on time.
/// </summary>
public sealed class Autopilot(int seed = 1, Eyes eyes = Eyes.AllSeeing)
{
    const int ReactionFrames = Planner.ReactionTicks * Planner.FramesPerTick;

    /// <summary>A person's two presses in a row, such as a lane change and a jump, come this many ticks apart at the least.</summary>
    const int HumanGapTicks = 2;

    /// <summary>A person's press may come some way from its moment, so every move keeps wider margins.</summary>
    const float HumanDoubt = 2;

    /// <summary>How far a press may come before or after its time, in frames: about 0.08 s.</summary>
    const int Spread = 5;

    /// <summary>
    /// However early the one and late the other, a person's two presses in a row come at least this many frames apart: a late press
    /// keeps the next one from being early.
    /// </summary>
    const int ClosestPresses = HumanGapTicks * Planner.FramesPerTick - Spread;

    /// <summary>A tutorial's prompt is answered once the run has all but stopped for it.</summary>
    const float StoppedTimeScale = 0.05f;

    /// <summary>A camera that looks across the track this much shows a stretch where the runner keeps to the lane.</summary>
    const float Sideways = 0.5f;

    /// <summary>Lower than this, the figure's highest joint shows a slide; one that lasts between these is learnt from.</summary>
    const float CrouchedHeight = 3.9f, ShortestSlide = 0.4f, LongestSlide = 1.2f;

    /// <summary>
    /// Further than this to one side of the runner's place, the figure's joints show it on a wall: it leans out and hangs beside the
    /// wall, a good deal more than a lane change tilts it.
    /// </summary>
    const float WallHang = 2;

    /// <summary>A key is read after the frame's physics, and its move shows in the picture only after the next step.</summary>
    const int PressShowsAfter = 3;

    /// <summary>Slower than this up or down, the runner seems to stand on something.</summary>
    const float Standing = 1;

    /// <summary>Faster than this away, the runner was thrown by a big pad, which allows no slide before landing.</summary>
    static readonly float BigThrow = MathF.Sqrt(2 * Feel.Pull * (Feel.PadThrow + Feel.SuperPadThrow) / 2);

    readonly Outlook outlook = new(eyes);
    readonly Planner planner =
        eyes == Eyes.Human ? new(HumanGapTicks, HumanDoubt, byThePicture: true, (float)Spread / Time.FramesPerSecond) : new();
    readonly Swipe[] plan = new Swipe[Planner.Horizon];
    readonly Random hand = new(seed);
    (Swipe Swipe, long Frame, long Due) pending, nextPending;
    Controller? runner;
    Wishes missionWishes = new();
    float playedSeconds, framesOwed, lastY, lastStepTime, verticalSpeed, lastX, sideSpeed, highestRise;

    /// <summary>How long a slide lasts, as the shortest seen showed it.</summary>
    float slideLasts = float.NaN, slidPressedAt = float.MinValue;

    JointedRenderer? figure;
    bool isCrouchSeen;
    Swipe lastPressed;
    float slideBegan;
    int ticksSincePlanning, framesSinceInput, framesPrompted, aimedLane, lanePressFrames, pressedSide, wallSeen;
    bool wasDead, wasSliding, isAirborne, isBouncing;

    /// <summary>What to go for in place of the level's mission.</summary>
    public Wishes? Wishes { get; set; }

    public int Deaths { get; private set; }

    static InputQueue Hands => World.Current.Input;

    /// <summary>Call this before each frame.</summary>
    public void Step()
    {
        if (!Controller.InstanceExists || Controller.Instance.levelEnded) return;
        if (runner != Controller.Instance)
        {
            (runner, missionWishes) = (Controller.Instance, Lab.Wishes.For(PersistentData.CurrentLevel));
            outlook.Forget();
        }
        Watch(runner);
        if (AnswersPrompt(runner)) return;
        if (!runner.IsRunning || runner.isDead || runner.isRewinding || !runner.controlEnabled || !runner.touchController.Enabled)
        {
            Forget();
            return;
        }
        PressWhatIsDue(runner);

        // Ticks follow the run, so they stretch in slow motion.
        playedSeconds += TimeManager.CompoundTimeScale / Time.FramesPerSecond;
        framesOwed += TimeManager.CompoundTimeScale;
        if (framesOwed < Planner.FramesPerTick) return;
        framesOwed -= Planner.FramesPerTick;
        Tick(runner);
    }

    /// <summary>Follows the runner as drawn: its height and pace up and down, its lane, and whether a wall has it.</summary>
    void Watch(Controller watched)
    {
        framesSinceInput++;
        lanePressFrames++;
        if (watched.isDead && !wasDead) Deaths++;
        if (watched.isSliding && !wasSliding) slideBegan = Time.Now;
        (wasSliding, wasDead) = (watched.isSliding, watched.isDead);
        outlook.Glance(watched);

        // The pose stands for the moment that the last physics step reached, which the picture's pace is measured by.
        var at = watched.Node.Position;
        WatchCrouch(watched, at);
        wallSeen = WallShown(watched, at);
        float stepTime = Time.StepNow, seconds = stepTime - lastStepTime;
        if (seconds > Time.Step / 2)
        {
            // A body in the air falls by a share of a step's pull more than its speed at the end of the step shows.
            float pace = (at.Y - lastY) / seconds;
            isAirborne = MathF.Abs(pace) > Standing;
            verticalSpeed = isAirborne ? pace - Feel.Pull * seconds / 2 : 0;
            highestRise = !isAirborne ? 0 : MathF.Max(highestRise, verticalSpeed);
            sideSpeed = (at.X - lastX) / seconds;
            (lastY, lastX, lastStepTime) = (at.Y, at.X, stepTime);
        }

        // Thrown back the other way, the runner bounces off something beside it, and no lane change is taken until it is back.
        float laneX = aimedLane * Controller.LaneSpacing;
        if (MathF.Abs(sideSpeed) > Standing)
        {
            int toward = Math.Sign(sideSpeed);
            isBouncing |= lanePressFrames > PressShowsAfter && pressedSide != 0 && toward != pressedSide;
            float lanes = at.X / Controller.LaneSpacing;
            int shown = toward > 0 ? (int)MathF.Ceiling(lanes) : (int)MathF.Floor(lanes);

            // A second press the same way, made while the first move is under way, aims a lane further than the move shows yet.
            if (toward == pressedSide && !isBouncing) shown = toward > 0 ? Math.Max(shown, aimedLane) : Math.Min(shown, aimedLane);
            aimedLane = Math.Clamp(shown, -1, 1);
        }
        else
        {
            isBouncing = false;
            if (lanePressFrames > Planner.FramesPerTick && MathF.Abs(at.X - laneX) > 0.5f)
                aimedLane = Math.Clamp((int)MathF.Round(at.X / Controller.LaneSpacing), -1, 1);
        }
    }

    /// <summary>The shorter of the slide seen and the slide as far as it was at first: the figure stands up a little after the slide ends.</summary>
    float SlideLasts => MathF.Min(Feel.SlideReach / MathF.Max(outlook.Speed, 1), float.IsNaN(slideLasts) ? float.MaxValue : slideLasts);

    /// <summary>
    /// A slide begins with its press and shows as a crouch on the ground: the figure's highest joint comes down near it until the
    /// slide ends. A jump ends it sooner, and a tucked jump looks low too, so only a crouch on the ground is timed. A press that
    /// the figure never crouched for, on the ground, made no slide at all.
    /// </summary>
    void WatchCrouch(Controller watched, Vector3 at)
    {
        const float Refused = 0.1f;
        if (slidPressedAt == float.MinValue || FigureOf(watched) is not { } figure) return;
        float top = float.MinValue;
        foreach (var joint in figure.Joints) top = MathF.Max(top, joint.Position.Y - at.Y);
        float lasted = playedSeconds - slidPressedAt;
        isCrouchSeen |= !isAirborne && top < CrouchedHeight;
        if (!isAirborne && !isCrouchSeen && lasted > Refused) slidPressedAt = float.MinValue;
        if (isAirborne || top < CrouchedHeight || lasted < ShortestSlide) return;
        // A slide held under something low, or begun in the air, lasts longer: the shortest is the slide itself. One crossed by a
        // lane change is not timed, since a bounce off something beside the lane stands the figure up before the slide is over.
        bool isCrossed = lanePressFrames < lasted * Time.FramesPerSecond;
        if (lasted < LongestSlide && !isCrossed) slideLasts = float.IsNaN(slideLasts) ? lasted : MathF.Min(slideLasts, lasted);
        slidPressedAt = float.MinValue;
    }

    JointedRenderer? FigureOf(Controller watched)
    {
        if (figure is null || !figure.Node.IsWithin(watched.Node)) figure = watched.Node.FindBelow<JointedRenderer>();
        return figure;
    }

    /// <summary>The side of the wall that the figure is drawn running on, or 0.</summary>
    int WallShown(Controller watched, Vector3 at)
    {
        if (FigureOf(watched) is not { } drawn || drawn.Joints.Length == 0) return 0;
        float aside = 0;
        foreach (var joint in drawn.Joints) aside += joint.Position.X - at.X;
        aside /= drawn.Joints.Length;
        return MathF.Abs(aside) > WallHang ? Math.Sign(aside) : 0;
    }

    void Forget()
    {
        Array.Clear(plan);
        (pending, nextPending) = (default, default);
        (ticksSincePlanning, framesOwed) = (Planner.ReactionTicks, 0);
    }

    void Tick(Controller played)
    {
        if (++ticksSincePlanning >= Planner.ReactionTicks || outlook.IsRestless)
        {
            ticksSincePlanning = 0;
            outlook.Look(played, Wishes ?? missionWishes, LookedAt);
            var feel = eyes == Eyes.Human ? Feel.Learnt(played, SlideLasts, slideLasts) : Feel.Of(played);
            var ghost = eyes == Eyes.Human ? GhostOf(played, feel) : GhostKnowing(played);
            planner.Revise(plan, ghost, feel, played.Node.Position.Z, outlook.Speed, outlook.Sightings, Wishes ?? missionWishes);
        }

        // All-seeing hands press on the tick. A person's swipe due at the next tick is given its moment now, which may come a little
        // before that tick or after it.
        long due = Time.FrameCount + Planner.FramesPerTick;
        if (eyes == Eyes.AllSeeing && plan[0] != Swipe.None && framesSinceInput >= ReactionFrames) Press(plan[0], played);
        if (eyes == Eyes.Human && plan[1] != Swipe.None && nextPending.Swipe == Swipe.None)
        {
            long after = pending.Swipe != Swipe.None ? pending.Frame : Time.FrameCount - framesSinceInput;
            nextPending = (plan[1], Math.Max(due + hand.Next(-Spread, Spread + 1), after + ClosestPresses), due);
        }
        if (pending.Swipe == Swipe.None) (pending, nextPending) = (nextPending, default);
        Array.Copy(plan, 1, plan, 0, plan.Length - 1);
        plan[^1] = Swipe.None;
    }

    void PressWhatIsDue(Controller played)
    {
        while (pending.Swipe != Swipe.None && pending.Frame <= Time.FrameCount)
        {
            // One pressed before its tick, or on it, is done already, and is no longer to be played out there.
            if (Time.FrameCount <= pending.Due && plan[0] == pending.Swipe) plan[0] = Swipe.None;
            Press(pending.Swipe, played);
            (pending, nextPending) = (nextPending, default);
        }
    }

    /// <summary>
    /// The runner as the picture shows it, and as the hands know it: a jump or a slide pressed a moment ago, which the picture does
    /// not show yet, is under way.
    /// </summary>
    Ghost GhostOf(Controller played, in Feel feel)
    {
        var ghost = GhostSeen(played);
        if (ghost.IsSliding) ghost.SlideWaitLeft = ghost.SlideLeft + feel.SlideWait;
        bool isFresh = framesSinceInput <= PressShowsAfter;
        if (isFresh && lastPressed == Swipe.Up && ghost.IsOnFloor) ghost.Take(Swipe.Up, feel);

        // A slide pressed in the air brings the runner down, at least as fast as a jump rises.
        if (isFresh && lastPressed == Swipe.Down && !ghost.IsOnFloor) ghost.VerticalSpeed = MathF.Min(ghost.VerticalSpeed, -feel.JumpSpeed);
        return ghost;
    }

    Ghost GhostSeen(Controller played)
    {
        var at = played.Node.Position;
        bool isOnFloor = !isAirborne && wallSeen == 0;
        float slideLeft = slidPressedAt == float.MinValue ? 0 : slidPressedAt + SlideLasts - playedSeconds;
        return new()
        {
            X = at.X,
            Y = at.Y,
            VerticalSpeed = isOnFloor ? 0 : verticalSpeed,
            Lane = aimedLane,
            SlideLeft = slideLeft > 0 ? MathF.Max(Time.Step, slideLeft) : 0,
            Wall = wallSeen,
            WallBeside = wallSeen,
            ClimbLeft = wallSeen != 0 && framesSinceInput < ReactionFrames
                ? Feel.WallClimb * (1 - (float)framesSinceInput / ReactionFrames) : 0,
            IsOnFloor = isOnFloor,
            IsJumping = !isOnFloor,
            IsBouncing = isBouncing,
            AreLanesLocked = IsSideways,
            IsSlideLocked = isAirborne && highestRise > BigThrow,
            Rest = Math.Max(0, (HumanGapTicks * Planner.FramesPerTick - framesSinceInput + Planner.FramesPerTick - 1) / Planner.FramesPerTick),
        };
    }

    /// <summary>The moment that a look stands for: for human eyes, that of the poses in the picture.</summary>
    float LookedAt => eyes == Eyes.Human ? Time.StepNow : playedSeconds;

    /// <summary>The runner as its own state tells it.</summary>
    Ghost GhostKnowing(Controller played)
    {
        var at = played.Node.Position;
        int wallSide = Math.Sign((int)played.wallRunDirection);
        return new()
        {
            X = at.X,
            Y = at.Y,
            VerticalSpeed = played.verticalSpeed,
            Lane = played.trackIndex,
            SlideLeft = played.isSliding ? MathF.Max(Time.Step, slideBegan + played.SlideSeconds - Time.Now) : 0,
            GroundedFor = played.canJump && !played.IsBusyThrowing ? 0 : 1,
            Wall = played.isWallrunning ? wallSide : 0,
            WallBeside = played.isSuperHero ? wallSide : 0,
            ClimbLeft = played.isWallrunning && framesSinceInput < ReactionFrames
                ? played.wallrunHeight * (1 - (float)framesSinceInput / ReactionFrames) : 0,
            IsWallSpent = wallSide != 0 && !played.canDoWallrun,
            IsOnFloor = played.characterController.IsGrounded && played.verticalSpeed <= 0,
            IsJumping = played.isJumping,
            IsBouncing = played.cannotChanceLane && played.trackMovementLast != 0,
            AreLanesLocked = played.sidewaysManager.SidewaysGameplayEnabled,
            IsSlideLocked = !played.canSlide && played.canJump,
            Rest = Math.Max(0, (ReactionFrames - framesSinceInput + Planner.FramesPerTick - 1) / Planner.FramesPerTick),
        };
    }

    /// <summary>Looking along the track, or across it where the runner is kept to its lane.</summary>
    static bool IsSideways => Camera.Main is { } camera && MathF.Abs(camera.Node.Forward.X) > Sideways;

    /// <summary>Whether the picture shows the run from ahead, with the hero coming towards the camera.</summary>
    static bool IsLookingBack => Camera.Main is { } camera && camera.Node.Forward.Z < 0;

    /// <summary>Gives what a tutorial step asks for, kicks a boss's shot back, or throws a Hexling.</summary>
    /// <returns>Whether a tutorial step holds the run.</returns>
    bool AnswersPrompt(Controller played)
    {
        var run = GameController.Instance;
        var step = run.isWaitingForGesture ? played.tutorialInfo : null;
        if (step is { waitForObstacleTap: true }) outlook.Look(played, missionWishes, LookedAt);
        var target = outlook.KickTarget is { IsRunning: true } shot ? shot : null;
        bool mayThrow = eyes == Eyes.Human ? IsThrowMarked()
            : played is { isHexbindWindowOpened: true, canTapToHexbind: true, isHexlingOnCooldown: false };
        bool isAsked = step is null ? mayThrow || target is not null : TimeManager.CustomTimeScale < StoppedTimeScale;
        framesPrompted = isAsked && !run.isGamePaused ? framesPrompted + 1 : 0;
        if (step is not null) Forget();

        bool handsAreFree =
            framesSinceInput >= ReactionFrames && plan.AsSpan(0, Planner.ReactionTicks + 1).IndexOfAnyExcept(Swipe.None) < 0;
        if (framesPrompted < ReactionFrames || !handsAreFree) return step is not null;
        framesPrompted = 0;
        if (step is { waitForSwipe: not (SwipeDirection.Null or SwipeDirection.Any) }) Press(KeyFor(step.waitForSwipe));
        else if (target is not null && Camera.Main is { } camera) Tap(camera.WorldToScreen(outlook.KickPoint).AsVector2());
        else if (step is not { waitForObstacleTap: true }) Tap(new Vector2(Device.ScreenWidth, Device.ScreenHeight) / 2);
        return step is not null;
    }

    /// <summary>
    /// A throw is called for while the mark over the one to be caught shows in the picture. A tap while the last throw is still on its
    /// way does nothing, as a player soon learns, so that is not waited for.
    /// </summary>
    static bool IsThrowMarked()
    {
        if (SidekickBehaviour.Instance is not HexbindableNPC { targetVfxObject: { } mark }) return false;
        var picture = Picture.Main;
        foreach (var drawn in mark.FindAllBelow<MeshRenderer>())
            if (picture.Draws(drawn) && drawn.Mesh is { } mesh && picture.Holds(mesh.Bounds.Transformed(drawn.Node.WorldMatrix))) return true;
        return false;
    }

    void Press(Swipe swipe, Controller played)
    {
        lastPressed = swipe;
        if (swipe is Swipe.Left or Swipe.Right && !IsSideways)
        {
            pressedSide = swipe == Swipe.Left ? -1 : 1;
            aimedLane = Math.Clamp(aimedLane + pressedSide, -1, 1);
            lanePressFrames = 0;
        }
        PressKey(swipe switch
        {
            Swipe.Up => Key.Up,
            Swipe.Down => Key.Down,
            // The keys go by the screen: with the camera looking back, the runner's left is the screen's right.
            _ => swipe == Swipe.Left != (eyes == Eyes.Human ? IsLookingBack : played.cameraDirection < 0) ? Key.Left : Key.Right,
        });
    }

    void Press(Key key)
    {
        if (framesSinceInput < ReactionFrames) return;
        PressKey(key);
    }

    void PressKey(Key key)
    {
        // A jump ends a slide; a slide is not begun again while one lasts.
        if (key == Key.Up) slidPressedAt = float.MinValue;
        else if (key == Key.Down && slidPressedAt == float.MinValue) (slidPressedAt, isCrouchSeen) = (playedSeconds, false);
        Hands.PressKey(key);
        Hands.ReleaseKey(key);
        framesSinceInput = 0;
    }

    void Tap(Vector2 point)
    {
        Hands.MovePointer(point);
        Hands.PressPointer();
        Hands.ReleasePointer();
        framesSinceInput = 0;
    }

    static Key KeyFor(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => Key.Up,
        SwipeDirection.Down => Key.Down,
        SwipeDirection.Left => Key.Left,
        _ => Key.Right,
    };
}
