/*
 * Moves hint graphics by tweens that start when a component is enabled and are cancelled on its
 * node when it is disabled. A LoopingSlide pass names BeginPass as its own follow-up, which is
 * what makes it loop; its subclasses only say what grows at the start of a pass. ArrowTween
 * instead relies on a single ping-pong tween.
 */
namespace CorvelleRun.Game;

/// <summary>Slides its node from one point of its parent to another, over and over, in real time.</summary>
public abstract class LoopingSlide : Component
{
    public Vector3 startPosLocal, endPosLocal;
    public float tweenDuration = 2, pauseBetweenTweens, scaleUpDuration;
    public bool scaleUp;

    /// <summary>Begins a pass that has <see cref="scaleUp"/> set.</summary>
    protected abstract void ScaleUp();

    protected void Grow(Node node, float from, Vector3 to)
    {
        node.LocalScale = new(from);
        node.TweenScale(to, scaleUpDuration).InRealTime();
    }

    protected override void OnEnabled() => BeginPass();

    protected override void OnDisabled() => Node.CancelTweens();

    void BeginPass()
    {
        if (scaleUp) ScaleUp();
        // The node jumps to its start at once and waits there through the pause; any growth begun
        // above does not wait.
        Node.At(startPosLocal).TweenLocalPosition(endPosLocal, tweenDuration).After(pauseBetweenTweens).InRealTime().Then(BeginPass);
    }
}

/// <summary>A hand that shows a swipe.</summary>
public sealed class GestureAnimation : LoopingSlide
{
    [Wired] public Node touchSprite = null!, thumbSprite = null!;
    public float scaleUpTouchFrom, scaleUpThumbFrom;

    protected override void ScaleUp()
    {
        Grow(touchSprite, scaleUpTouchFrom, Vector3.One);
        Grow(thumbSprite, scaleUpThumbFrom, Vector3.One);
    }
}

public sealed class UISimpleLoopTween : LoopingSlide
{
    public float scaleUpFrom;

    Vector3 initialScale;

    /// <summary>
    /// Read once, before any pass shrinks the node; read later, it could be a half-grown scale.
    /// </summary>
    protected override void OnCreated() => initialScale = Node.LocalScale;

    protected override void ScaleUp() => Grow(Node, scaleUpFrom, initialScale);
}

/// <summary>Bobs an arrow above its place.</summary>
public sealed class ArrowTween : Component
{
    public float yOffset = 2, tweenTime = 1;
    public Ease ease = Ease.InCubic;

    float? initialY;

    protected override void OnEnabled()
    {
        // Only the first resting height is kept. With a rest at 10 and an offset of 2, an arrow
        // disabled at 11.5 still bobs between 12 and 10 afterwards, where a fresh reading would
        // make it creep upwards.
        initialY ??= Node.LocalPosition.Y;
        Node.At(Node.LocalPosition.X, initialY.Value + yOffset, 0).TweenLocalY(initialY.Value, tweenTime).Eased(ease).PingPong();
    }

    protected override void OnDisabled() => Node.CancelTweens();
}
