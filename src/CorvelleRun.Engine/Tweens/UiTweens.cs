/*
 * Builds tweens that blend a graphic's colour, or the alpha of a graphic or a group, towards a
 * goal. Each method pairs a getter and a setter with the flag that names what it changes, and
 * Start binds them to the element and its node.
 */
namespace CorvelleRun.Engine;

/// <summary>Tweens of interface elements. Each belongs to the element's node.</summary>
public static class UiTweens
{
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) => Start(graphic, to, seconds, Tweened.Color,
        static graphic => graphic.Color, static (graphic, from, to, share) => graphic.Color = Color.Lerp(from, to, share));

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) => Start(graphic, to, seconds, Tweened.Alpha,
        static graphic => graphic.Alpha, static (graphic, from, to, share) => graphic.Alpha = Maths.Lerp(from, to, share));

    public static Tween TweenAlpha(this UiGroup group, float to, float seconds) => Start(group, to, seconds, Tweened.GroupAlpha,
        static group => group.Alpha, static (group, from, to, share) => group.Alpha = Maths.Lerp(from, to, share));

    /// <summary>
    /// The element reaches both delegates as an argument, so the lambdas can be static and need no
    /// closure per call.
    /// </summary>
    static PropertyTween<T, TValue, TValue> Start<T, TValue>(
        T element, TValue goal, float seconds, Tweened changes, Func<T, TValue> read, Action<T, TValue, TValue, float> write)
        where T : Component => new(element.Node, element, goal, seconds, changes, read, write);
}
