namespace CorvelleRun.Game;

/// <summary>Turns each press of the pointer into one swipe or a tap. Keys give the same swipes.</summary>
public sealed class TouchController : SceneSingleton<TouchController>
{
    public enum SwipeDirection { Null, Down, Up, Right, Left, Any }

    /// <summary>The slope that divides vertical from horizontal swipes.</summary>
    float slopeMin = 1;

    /// <summary>A drag is a swipe once it is longer than the screen's width divided by this.</summary>
    float fSensitivity = 25;

    Vector2 pressedAt;
    bool isTracking, hasTapped;
    SwipeDirection sSwipeDirection;

    /// <summary>The swipe that this frame's key stands for, whether or not anybody is listening.</summary>
    public static SwipeDirection PressedKeyDirection =>
        Input.Pressed(Key.W) || Input.Pressed(Key.Up) || Input.Pressed(Key.Space) ? SwipeDirection.Up
        : Input.Pressed(Key.S) || Input.Pressed(Key.Down) ? SwipeDirection.Down
        : Input.Pressed(Key.D) || Input.Pressed(Key.Right) ? SwipeDirection.Right
        : Input.Pressed(Key.A) || Input.Pressed(Key.Left) ? SwipeDirection.Left
        : SwipeDirection.Null;

    /// <summary>Takes the waiting swipe. A key goes first and leaves the swipe for the next call.</summary>
    public SwipeDirection GetSwipeDirection()
    {
        if (!Enabled) Restart();
        var direction = GetKeyboardDirection();
        if (direction != SwipeDirection.Null) return direction;
        direction = sSwipeDirection;
        sSwipeDirection = SwipeDirection.Null;
        return direction;
    }

    /// <summary>Takes the waiting tap.</summary>
    public bool HasTapped()
    {
        bool tapped = hasTapped;
        hasTapped = false;
        return tapped;
    }

    public SwipeDirection GetKeyboardDirection() => Enabled ? PressedKeyDirection : SwipeDirection.Null;

    protected override void OnEnabled() => Restart();

    protected override void OnStart() => Restart();

    protected override void OnFrame()
    {
        if (!isTracking && Input.PointerPressed)
        {
            pressedAt = Input.PointerPressedAt;
            isTracking = true;
        }
        if (!isTracking) return;

        sSwipeDirection = GetTouchSwipeDirection();
        if (sSwipeDirection != SwipeDirection.Null) isTracking = false;
        else if (Input.PointerReleased)
        {
            hasTapped = true;
            isTracking = false;
        }
    }

    void Restart()
    {
        isTracking = false;
        sSwipeDirection = SwipeDirection.Null;
        var root = OperationalManager.Instance;
        fSensitivity = root.isDebug ? root.debugInputSensitivity : QuillonManager.Instance.SwipeSensitivityTestParam.GetFloat();
        slopeMin = root.isDebug ? root.debugInputSlopeMinVal : QuillonManager.Instance.SwipeAngleTestParam.GetFloat();
    }

    SwipeDirection GetTouchSwipeDirection()
    {
        var drag = Input.Pointer - pressedAt;
        if (TimeManager.CompoundTimeScale <= 0 || drag.Length() <= Device.ScreenWidth / fSensitivity) return SwipeDirection.Null;

        float steepness = MathF.Abs(drag.Y / drag.X);
        if (steepness > slopeMin) return drag.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
        if (steepness < slopeMin) return drag.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        return SwipeDirection.Null;
    }
}
