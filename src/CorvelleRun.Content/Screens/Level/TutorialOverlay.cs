/*
 * Builds the swipe hint and the skip button with its question, and leaves it to the view to show
 * them. The table of moves drives the hint: from it come an animation state, a trigger and a key
 * picture per direction. The clips find their targets by node name, so the names given in
 * SwipeHint and those used in Act must change together.
 */
using static CorvelleRun.Game.TouchController;

namespace CorvelleRun.Content;

/// <summary>The tutorial's own controls: the hint that acts a move out, and the way to skip it all.</summary>
static class TutorialOverlay
{
    const float LoopSeconds = 1.1f, ArrowTravel = 260, MouseTravel = 70, HintSize = 132;

    // The arrow acts the move out beside the hero, and not over the road just short of the obstacle that it is about.
    static readonly Vector3 Beside = new(330, -380, 0);

    /// <summary>
    /// The turns assume an arrow picture that points up, with positive angles running
    /// anticlockwise, hence -90 for right.
    /// </summary>
    static readonly (SwipeDirection Swipe, Vector3 Way, float Turn, Sprite Key)[] moves =
    [
        (SwipeDirection.Down, -Vector3.UnitY, 180, Icons.KeyDown), (SwipeDirection.Up, Vector3.UnitY, 0, Icons.KeyUp),
        (SwipeDirection.Right, Vector3.UnitX, -90, Icons.KeyRight), (SwipeDirection.Left, -Vector3.UnitX, 90, Icons.KeyLeft),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, and this one reads the moves, so it
    /// must stay below them. A trigger is named by the number of the direction, but the state it
    /// starts is named by its word.
    /// </summary>
    static readonly AnimationController acting = moves.Aggregate(
        new AnimationController(moves.Select(move => new AnimationState($"{move.Swipe}", Act(move.Swipe, move.Way, move.Turn)))),
        (controller, move) => controller.OnTrigger($"Swipe{(int)move.Swipe}", $"{move.Swipe}", fade: 0));

    public static Node SwipeHint(GameView view)
    {
        // The animator starts disabled and the hint is parked 2000 units to the left, so it takes
        // both enabling and moving to show it.
        view.tutorialArrowSwpiesAnimator = new() { Controller = acting, UsesRealTime = true, Enabled = false };
        return Ui.Box("Swipe hint", 0, 0,
            Ui.Icon(Icons.SwipeArrow, 280).Named("Arrow"),
            Ui.Pill(Palette.Navy, 220,
                Ui.Box("Keys", HintSize, HintSize, moves.Select(move => Ui.Cover(move.Key).Named($"{move.Swipe} key"))),
                Ui.Title("TUTORIAL_OR"),
                Ui.Box("Drag", HintSize + MouseTravel, HintSize, Ui.Icon(Icons.Mouse, HintSize).Named("Mouse"))).Spaced(32)
                .CentredOn(Align.Centre, 0, -800)).At(-2000, 0, 0).With(view.tutorialArrowSwpiesAnimator);
    }

    public static Node Skip(GameView view)
    {
        // The buttons' handlers capture this variable before the popup exists. They read it when
        // pressed, and by then it is set.
        Node question = null!;
        question = Ui.Popup("TUTORIAL_SKIP_TITLE",
            Ui.Paragraph("TUTORIAL_SKIP_WORDS"),
            Ui.Button.Main("Keep learning", "NO", () => question.Active = false).OnEscape(),
            Ui.Button.Text("Skip hints", Tones.Sky, "SKIP", view.SkipTutorialApproved, Icons.Skip)).Named("Skip question");
        // The view is told through activation and not through the buttons, so it hears of the
        // question closing however that happens.
        var showing = question.AnnouncedBy(Sounds.Open).Add<ActivationEvents>();
        showing.onEnable.Bind(view.SkipTutorialButtonPushed);
        showing.onDisable.Bind(view.SkipTutorialButtonUnPushed);
        return Ui.Layer("Skip tutorial",
            Ui.Button.Text("Skip", Tones.Sky, "SKIP", () => question.Active = true, Icons.Skip).Wide(400)
                .Pin(Align.TopRight, -Ui.ScreenEdge, -Ui.ScreenEdge).SlidingIn(440, 0),
            question.Inactive()).As(out view.skipTutorialButton).Inactive();
    }

    /// <summary>
    /// Stroke runs from -0.5 to 0.5 between 0.1 and 0.7 seconds, so a move is centred on its
    /// resting place. For a swipe up, the arrow goes from y -510 to -250, which is 130 either side
    /// of -380. It fades out before the loop jumps back.
    /// </summary>
    static AnimationClip Act(SwipeDirection swipe, Vector3 way, float turn)
    {
        var clip = new AnimationClip(LoopSeconds, loops: true)
            .Position("Arrow", time => Beside + way * ArrowTravel * Stroke(time))
            .Rotation("Arrow", _ => new(0, 0, turn))
            .Track("Arrow", UiProperties.Alpha, (0, 0f), (0.12f, 1f), (0.85f, 1f), (LoopSeconds, 0f))
            .Position("Mouse", time => way * MouseTravel * Stroke(time))
            .Scale("Keys", (0, 1f), (0.15f, 1f), (0.25f, 0.82f), (0.5f, 1f, Ease.OutBack));
        // The key of this direction is shown without end and the others for no time at all, which
        // leaves one key visible per clip.
        return moves.Aggregate(clip, (all, move) => all.Show($"{move.Swipe} key", 0, move.Swipe == swipe ? float.PositiveInfinity : 0));

        static float Stroke(float time) => Ease.InOutCubic.At(Maths.InverseLerp(0.1f, 0.7f, time)) - 0.5f;
    }
}
