/*
 * Registers two tutorial maps and the triggers they place by name, and hands out the opening map
 * for a level. AddTo enters all of these in the catalogue as factories, so a map or trigger is
 * built when its factory is called. The table of lessons drives both sides: each row yields a
 * trigger resource in AddTo and a row of obstacles in Objects. TriggerName is the link between
 * them, since a map holds only names and lanes. The wall run has its own map and triggers, written
 * out by hand.
 */
using static CorvelleRun.Game.TouchController;
using Placement = CorvelleRun.Game.Track.ObstacleConfigData.ObstacleInfo;

namespace CorvelleRun.Content;

/// <summary>The maps on which the first level teaches each move and a later one the wall run, and their triggers.</summary>
public static class TutorialCourse
{
    const int Cells = 72, WallCells = 36;

    const string Hurdle = "Hurdle", Gate = "Gate", Block = "Block";

    // Time takes 15 units to stop. From anywhere along those, a move that is begun this far ahead clears its obstacle.
    const float JumpLead = 34, SlideLead = 26, DodgeLead = 40;
    /// <summary>
    /// Widths of a trigger's curtain: one covers the whole track, the other fits within a single
    /// lane.
    /// </summary>
    const float AllLanes = 60, OneLane = 4;

    /// <summary>
    /// The order counts. The last row is the one whose trigger sets enableControlAfter, and
    /// FirstMoves takes the cells of the second and fourth rows for its coins.
    /// </summary>
    static readonly Lesson[] lessons =
    [
        new(Anl.STEP_JUMP1, "TUTORIAL_JUMP", SwipeDirection.Up, Cell: 8, JumpLead),
        new(Anl.STEP_JUMP2, "TUTORIAL_JUMP_AGAIN", SwipeDirection.Up, Cell: 16, JumpLead),
        new(Anl.STEP_SLIDE1, "TUTORIAL_SLIDE", SwipeDirection.Down, Cell: 25, SlideLead),
        new(Anl.STEP_SLIDE2, "TUTORIAL_SLIDE_AGAIN", SwipeDirection.Down, Cell: 33, SlideLead),
        new(Anl.STEP_LANE_LEFT, "TUTORIAL_LEFT", SwipeDirection.Left, Cell: 42, DodgeLead),
        new(Anl.STEP_LANE_RIGHT, "TUTORIAL_RIGHT", SwipeDirection.Right, Cell: 52, DodgeLead),
    ];

    /// <param name="Cell">Where its obstacle stands.</param>
    sealed record Lesson(Anl.TutorialStep Step, string Words, SwipeDirection Swipe, int Cell, float Lead);

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddResource(TutorialMaps.MovesPath, () => Map(Cells, FirstMoves()));
        catalogue.AddResource(TutorialMaps.WallRunPath, () => Map(WallCells, Walls()));
        AddWallTrigger(catalogue, Anl.STEP_WALLRUN_RIGHT, "TUTORIAL_WALL_RIGHT", SwipeDirection.Right);
        AddWallTrigger(catalogue, Anl.STEP_WALLRUN_LEFT, "TUTORIAL_WALL_LEFT", SwipeDirection.Left);
        // The record compares by value, so the test against the last lesson holds for that row
        // alone.
        foreach (var lesson in lessons) AddTrigger(catalogue, lesson.Step.Name, lesson.Lead, () => new()
        {
            tutName = lesson.Step.Name,
            tutId = lesson.Step.Id,
            message = lesson.Words,
            directionToSwipe = lesson.Swipe,
            enableControlAfter = lesson == lessons[^1],
        });
        AddTrigger(catalogue, "stars", 0, () => new()
        {
            tutName = Anl.STEP_COLLECT_ONE_STAR.Name,
            tutId = Anl.STEP_COLLECT_ONE_STAR.Id,
            message = "TUTORIAL_STARS",
        });
        // This one names no step and sets stopTime to false: it shows its message without being
        // tied to a swipe.
        AddTrigger(catalogue, "go", 0, () => new() { message = "TUTORIAL_GO", stopTime = false });
    }

    /// <summary>
    /// Null means that the level has no opening map here; a resource is required only once a path
    /// has been found.
    /// </summary>
    public static TextAsset? MapFor(MissionHandler? level) =>
        TutorialMaps.OpeningMapFor(level, static hero => Cast.Of(hero).IsHero) is { } path
            ? Resources.Require<TextAsset>(path)
            : null;

    /// <summary>A curtain across the track that starts a step, <paramref name="lead"/> before its node.</summary>
    public static Node Trigger(TutorialTrigger step, float lead = 0, float width = AllLanes)
    {
        step.showSprixieMessage = true;
        // The node stands at the obstacle and only its collider is moved back. With a lead of 34
        // the curtain, 2 deep, reaches from 35 to 33 units before the node.
        return new Node("Hint").With(new BoxCollider { IsTrigger = true, Center = new(0, 20, -lead), Size = new(width, 60, 2) }, step);
    }

    static void AddTrigger(Catalogue catalogue, string name, float lead, Func<TutorialTrigger> step, float width = AllLanes) =>
        catalogue.AddResource($"AllTrackObjects/TrackObjects/Tutorial/{TriggerName(name)}", () => Trigger(step(), lead, width));

    // Only in the lane beside the wall does the move that is asked for lead up it.
    static void AddWallTrigger(Catalogue catalogue, Anl.TutorialStep step, string words, SwipeDirection swipe) => AddTrigger(
        catalogue, step.Name, 0,
        () => new() { tutName = step.Name, tutId = step.Id, message = words, directionToSwipe = swipe, enableControlAfter = true },
        width: OneLane);

    /// <summary>
    /// Both the resource path and the placements in the maps take the name from here, so they
    /// cannot drift apart.
    /// </summary>
    static string TriggerName(string step) => $"Tutorial_{step}";

    static TextAsset Map(int cells, Placement[] objects) =>
        new(Track.MapText(new Track.ObstacleConfigData { columnCount = cells, rowCount = 3, obstacles = objects }));

    /// <summary>
    /// The arc of coins shares the second hurdle's cell and the low line the second gate's. What
    /// follows must stay beyond cell 52, where the last lesson stands.
    /// </summary>
    static Placement[] FirstMoves() =>
    [
        .. lessons.SelectMany(Objects),
        Place("CoinArc", lessons[1].Cell, 0), Place("CoinSlide", lessons[3].Cell, 0), Place("CoinLine2", 55, 0),
        Place(TriggerName("stars"), 58, 0), Place("CoinLine6", 59, 0), Place(TriggerName("go"), 62, 0), Place("CoinShiftRight", 66, 0),
    ];

    /// <summary>
    /// The second half repeats the first 18 cells later with the lanes negated: the wall in lane 1
    /// at cell 7 becomes one in lane -1 at cell 25.
    /// </summary>
    static Placement[] Walls() =>
    [
        Place("CoinShiftRight", 1, 0), Place(Block, 7, -1), Place(Block, 7, 0),
        Place("WallRight", 7, 1), Place(TriggerName(Anl.STEP_WALLRUN_RIGHT.Name), 8, 1), Place("CoinWallRight", 10, 1),
        Place("CoinShiftLeft", 19, 0), Place(Block, 25, 0), Place(Block, 25, 1),
        Place("WallLeft", 25, -1), Place(TriggerName(Anl.STEP_WALLRUN_LEFT.Name), 26, -1), Place("CoinWallLeft", 28, -1),
    ];

    static IEnumerable<Placement> Objects(Lesson lesson)
    {
        int cell = lesson.Cell;
        IEnumerable<Placement> Row(string name, params int[] lanes) => lanes.Select(lane => Place(name, cell, lane));
        // The left lesson blocks lanes 0 and 1, so only -1 is open; the right lesson then blocks
        // -1, where the runner was just sent. The trigger goes in the middle lane because its
        // curtain spans the track.
        return (lesson.Swipe switch
        {
            SwipeDirection.Up => Row(Hurdle, -1, 0, 1),
            SwipeDirection.Down => Row(Gate, -1, 0, 1),
            SwipeDirection.Left => Row(Block, 0, 1),
            _ => Row(Block, -1),
        }).Prepend(Place(TriggerName(lesson.Step.Name), cell, 0));
    }

    static Placement Place(string name, int cell, int lane) => new() { prefabName = name, pos = new(cell, lane, 0) };
}
