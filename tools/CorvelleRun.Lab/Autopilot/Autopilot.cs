using static CorvelleRun.Game.TouchController;

namespace CorvelleRun.Lab;

/// <summary>
/// Plays whatever run is on screen. It reads the game but touches only keys and pointer, needs a quarter of a second to react, and
/// as long between two swipes.
/// </summary>
public sealed class Autopilot
{
    const int ReactionFrames = Planner.ReactionTicks * Planner.FramesPerTick;

    /// <summary>A tutorial's prompt is answered once the run has all but stopped for it.</summary>
    const float StoppedTimeScale = 0.05f;

    readonly Outlook outlook = new();
    readonly Planner planner = new();
    readonly Swipe[] plan = new Swipe[Planner.Horizon];
    Controller? runner;
    Wishes missionWishes = new();
    float playedSeconds, framesOwed, slideBegan;
    int ticksSincePlanning, framesSinceInput, framesPrompted;
    bool wasSliding, wasDead;

    /// <summary>What to go for in place of the level's mission.</summary>
    public Wishes? Wishes { get; set; }

    public int Deaths { get; private set; }

    static InputQueue Hands => World.Current.Input;

    /// <summary>Call this before each frame.</summary>
    public void Step()
    {
        if (!Controller.InstanceExists || Controller.Instance.levelEnded) return;
        if (runner != Controller.Instance) (runner, missionWishes) = (Controller.Instance, Lab.Wishes.For(PersistentData.CurrentLevel));
        Watch(runner);
        if (AnswersPrompt(runner)) return;
        if (!runner.IsRunning || runner.isDead || runner.isRewinding || !runner.controlEnabled || !runner.touchController.Enabled)
        {
            Forget();
            return;
        }

        // Ticks follow the run, so they stretch in slow motion.
        playedSeconds += TimeManager.CompoundTimeScale / Time.FramesPerSecond;
        framesOwed += TimeManager.CompoundTimeScale;
        if (framesOwed < Planner.FramesPerTick) return;
        framesOwed -= Planner.FramesPerTick;
        Tick(runner);
    }

    void Watch(Controller watched)
    {
        framesSinceInput++;
        if (watched.isSliding && !wasSliding) slideBegan = Time.Now;
        if (watched.isDead && !wasDead) Deaths++;
        (wasSliding, wasDead) = (watched.isSliding, watched.isDead);
    }

    void Forget()
    {
        Array.Clear(plan);
        (ticksSincePlanning, framesOwed) = (Planner.ReactionTicks, 0);
    }

    void Tick(Controller played)
    {
        if (++ticksSincePlanning >= Planner.ReactionTicks || outlook.IsRestless)
        {
            ticksSincePlanning = 0;
            outlook.Look(played, Wishes ?? missionWishes, playedSeconds);
            planner.Revise(plan, GhostOf(played), played, outlook.Sightings, Wishes ?? missionWishes);
        }
        if (plan[0] != Swipe.None) Press(plan[0], played);
        Array.Copy(plan, 1, plan, 0, plan.Length - 1);
        plan[^1] = Swipe.None;
    }

    Ghost GhostOf(Controller played)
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

    /// <summary>Gives what a tutorial step asks for, kicks a boss's shot back, or throws a Hexling.</summary>
    /// <returns>Whether a tutorial step holds the run.</returns>
    bool AnswersPrompt(Controller played)
    {
        var run = GameController.Instance;
        var step = run.isWaitingForGesture ? played.tutorialInfo : null;
        if (step is { waitForObstacleTap: true }) outlook.Look(played, missionWishes, playedSeconds);
        var target = outlook.KickTarget is { IsRunning: true } shot ? shot : null;
        bool mayThrow = played is { isHexbindWindowOpened: true, canTapToHexbind: true, isHexlingOnCooldown: false };
        bool isAsked = step is null ? mayThrow || target is not null : TimeManager.CustomTimeScale < StoppedTimeScale;
        framesPrompted = isAsked && !run.isGamePaused ? framesPrompted + 1 : 0;
        if (step is not null) Forget();

        bool handsAreFree =
            framesSinceInput >= ReactionFrames && plan.AsSpan(0, Planner.ReactionTicks + 1).IndexOfAnyExcept(Swipe.None) < 0;
        if (framesPrompted < ReactionFrames || !handsAreFree) return step is not null;
        framesPrompted = 0;
        if (step is { waitForSwipe: not (SwipeDirection.Null or SwipeDirection.Any) }) Press(KeyFor(step.waitForSwipe));
        else if (target is not null && Camera.Main is { } camera) Tap(camera.WorldToScreen(target.Bounds.Center).AsVector2());
        else if (step is not { waitForObstacleTap: true }) Tap(new Vector2(Device.ScreenWidth, Device.ScreenHeight) / 2);
        return step is not null;
    }

    void Press(Swipe swipe, Controller played) => Press(swipe switch
    {
        Swipe.Up => Key.Up,
        Swipe.Down => Key.Down,
        _ => swipe == Swipe.Left == played.cameraDirection > 0 ? Key.Left : Key.Right,
    });

    void Press(Key key)
    {
        if (framesSinceInput < ReactionFrames) return;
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
