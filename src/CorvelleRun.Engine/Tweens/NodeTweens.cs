namespace CorvelleRun.Engine;

/// <summary>Starts and manages the tweens of a node. Angles are in degrees.</summary>
public static class NodeTweens
{
    /// <summary>Tweens a number for as long as the node exists.</summary>
    public static Tween TweenValue(this Node owner, float from, float to, float seconds, Action<float> apply) =>
        new ValueTween(owner, from, to, seconds, apply);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) => Start(node, to, seconds, Tweened.Position,
        static node => node.LocalPosition, static (node, from, to, share) => node.LocalPosition = Vector3.Lerp(from, to, share));

    /// <summary>Moves one coordinate alone: scripts remain free to change the other two.</summary>
    public static Tween TweenX(this Node node, float to, float seconds) => WorldCoordinate(node, 0, to, seconds);

    public static Tween TweenY(this Node node, float to, float seconds) => WorldCoordinate(node, 1, to, seconds);

    public static Tween TweenLocalX(this Node node, float to, float seconds) => LocalCoordinate(node, 0, to, seconds);

    public static Tween TweenLocalY(this Node node, float to, float seconds) => LocalCoordinate(node, 1, to, seconds);

    public static Tween TweenLocalZ(this Node node, float to, float seconds) => LocalCoordinate(node, 2, to, seconds);

    public static Tween TweenLocalAlong(this Node node, Spline path, float seconds) => Start(node, path, seconds, Tweened.Position,
        static _ => 0, static (node, _, path, share) => node.LocalPosition = path.At(share));

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) => Start(node, to, seconds, Tweened.Scale,
        static node => node.LocalScale, static (node, from, to, share) => node.LocalScale = Vector3.Lerp(from, to, share));

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    /// <summary>
    /// Swings the scale out by <paramref name="strength"/> and back, in ever smaller <paramref name="swings"/>. Every second one goes
    /// below the starting scale, as far as <paramref name="rebound"/> (0 to 1) lets it.
    /// </summary>
    public static Tween PunchScale(this Node node, Vector3 strength, float seconds, int swings = 5, float rebound = 1) =>
        new PunchTween(node, strength, seconds, Math.Max(swings, 1), rebound);

    public static Tween TweenLocalRotation(this Node node, Quaternion to, float seconds) => Start(node, to, seconds, Tweened.Rotation,
        static node => node.LocalRotation, static (node, from, to, share) => node.LocalRotation = Quaternion.Slerp(from, to, share));

    public static Tween TweenLocalRotation(this Node node, Vector3 eulerAngles, float seconds) =>
        node.TweenLocalRotation(Rotations.Euler(eulerAngles), seconds);

    /// <summary>Turns about one of the node's own axes by any angle, whole turns included.</summary>
    public static Tween TweenTurn(this Node node, Vector3 axis, float degrees, float seconds) =>
        Start(node, (axis, degrees), seconds, Tweened.Rotation, static node => node.LocalRotation,
            static (node, from, turn, share) => node.LocalRotation = from * Rotations.Around(turn.axis, turn.degrees * share));

    /// <summary>Whether a tween of this very node, not of its children, is active.</summary>
    public static bool IsTweening(this Node node) => World.Current.Tweens.Any(node);

    public static void CancelTweens(this Node node) => World.Current.Tweens.ForEach(node, static tween => tween.Cancel());

    public static void PauseTweens(this Node node) => World.Current.Tweens.ForEach(node, static tween => tween.Pause());

    public static void ResumeTweens(this Node node) => World.Current.Tweens.ForEach(node, static tween => tween.Resume());

    static Tween WorldCoordinate(Node node, int axis, float to, float seconds) =>
        Start(node, (axis, to), seconds, (Tweened)(1 << axis), static node => node.Position, static (node, from, goal, share) =>
            node.Position = node.Position.WithElement(goal.axis, float.Lerp(from[goal.axis], goal.to, share)));

    static Tween LocalCoordinate(Node node, int axis, float to, float seconds) =>
        Start(node, (axis, to), seconds, (Tweened)(1 << axis), static node => node.LocalPosition, static (node, from, goal, share) =>
            node.LocalPosition = node.LocalPosition.WithElement(goal.axis, float.Lerp(from[goal.axis], goal.to, share)));

    static PropertyTween<Node, TValue, TGoal> Start<TValue, TGoal>(
        Node node, TGoal goal, float seconds, Tweened changes, Func<Node, TValue> read, Action<Node, TValue, TGoal, float> write) =>
        new(node, node, goal, seconds, changes, read, write);
}
