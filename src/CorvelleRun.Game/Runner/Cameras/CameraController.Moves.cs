/*
 * Moves the parts of the camera rig by tweens, on top of the following done in OnPhysicsStep.
 * Ducks and door peeks share DuckJumpHolder, wall runs shift normalCamera, and the side view is
 * reached through transitionCamera. Each move first cancels the tweens on the node it takes over,
 * so that two never pull at the same one; the death move alone does not. The shake is no tween of
 * a node: it only writes a field, which Apply adds to the camera's position.
 */
namespace CorvelleRun.Game;

// The moves inside the rig: ducking, peeking, leaning to a wall, the side view, the death, the sway and the shake.
public sealed partial class CameraController
{
    /// <summary>How long a shake lasts.</summary>
    const float ShakeSeconds = 0.3f;

    /// <summary>How far a shake throws the camera for each unit of its intensity, at its start; it dies away to nothing.</summary>
    const float ShakeStrength = 100;

    const float WallrunOffsetPerLane = 3.5f;

    /// <summary>How far the camera draws back from a runner who dies.</summary>
    const float DeathPullBack = 5;

    /// <summary>Seconds of that drawing back.</summary>
    const float DeathPullBackSeconds = 0.2f;

    /// <summary>Seconds in which the sway dies away when a runner who faces the camera dies.</summary>
    const float ReversedDeathSwayFade = 0.7f;

    [Wired] public Node DuckJumpHolder = null!, DuckCam = null!;
    public float DuckDownDuration = 0.1f, DuckLoopDuration = 0.5f, DuckUpDuration = 0.1f, CancelDuckDuration;
    public Ease DuckDownEase, DuckUpEase, CancelDuckEase;

    [Wired] public Node PeekLeftCamera = null!, PeekCenterCamera = null!, PeekRightCamera = null!;
    public float DoorPeekDuration = 0.1f;
    public Ease DoorPeekEase;

    /// <summary>
    /// The multiplier stretches the seconds of a wall run, not its offset; WallrunSeconds applies
    /// it.
    /// </summary>
    public float wallrunCameraOffset =
        4, wallrunEaseInDuration = 0.4f, wallrunEaseOutDuration = 0.4f, wallrunTrackIndexOffsetMultiplier = 2;
    public Ease wallrunCameraEaseIn, wallrunCameraEaseOut;

    [Wired] public Node normalCamera = null!, sidewaysCamera = null!, transitionCamera = null!;
    public float sidewaysCamTweenDelay = 1, sidewaysCamTweenDuration = 1;
    public Ease sidewaysCamTweenEase;

    public float deathCamDistance_Reversed = 10, deathCamDuration_Reversed = 0.5f;
    public Ease deathCamEase_Reversed;

    [Wired] public OscilateRotation oscilateRotation = null!;

    /// <summary>
    /// Apply adds only X and Z of this, so a shake never changes the camera's height.
    /// </summary>
    Vector3 shake;

    public void DuckDown() => HoldPose(DuckCam, DuckDownDuration, DuckDownEase);

    /// <summary>
    /// A peek borrows the hold and return times of a duck; only its way into the pose has its own
    /// duration and ease.
    /// </summary>
    public void PeekDoor(DoorPeekCameraType peekType) => HoldPose(
        peekType == DoorPeekCameraType.Left ? PeekLeftCamera : peekType == DoorPeekCameraType.Right ? PeekRightCamera : PeekCenterCamera,
        DoorPeekDuration, DoorPeekEase);

    public void CancelDuck() => ReturnHolder(CancelDuckDuration, CancelDuckEase);

    public void WallrunStart(int direction, int trackIndex)
    {
        DuckJumpHolder.CancelTweens();
        // With the default offset, track 1 and direction 1 give 3.5 + 4 = 7.5, and track -1 with
        // direction -1 gives -7.5.
        var beside = Vector3.UnitX * (trackIndex * WallrunOffsetPerLane + wallrunCameraOffset * direction);
        normalCamera.CancelTweens();
        normalCamera.TweenLocalPosition(beside, WallrunSeconds(wallrunEaseInDuration, trackIndex)).Eased(wallrunCameraEaseIn);
    }

    public void WallrunEnd(int trackIndex)
    {
        normalCamera.CancelTweens();
        normalCamera.TweenLocalX(0, WallrunSeconds(wallrunEaseOutDuration, trackIndex)).Eased(wallrunCameraEaseOut);
    }

    public void ChangeToSidewaysCamera()
    {
        // Placed before it is shown, so the view does not jump when the cameras change over. The
        // transition camera then stays the active one throughout the side view; sidewaysCamera
        // only lends its pose.
        transitionCamera.LocalPosition = normalCamera.LocalPosition;
        ShowTransitionCamera(true);
        MoveToPose(transitionCamera, sidewaysCamera, sidewaysCamTweenDuration, sidewaysCamTweenEase, sidewaysCamTweenDelay);
    }

    public void ChangeToNormalCamera()
    {
        transitionCamera.LocalPosition = sidewaysCamera.LocalPosition;
        // The normal camera comes back only once the move has ended. The pose aimed at is the one
        // it has now, at the call.
        MoveToPose(transitionCamera, normalCamera, sidewaysCamTweenDuration, sidewaysCamTweenEase).Then(() => ShowTransitionCamera(false));
    }

    public void DeathCam(int cameraDirection)
    {
        // A direction of -1 means that the camera faces the runner and stands on his +z side, so
        // drawing back adds to z there and subtracts from it otherwise.
        if (cameraDirection != -1)
        {
            Node.TweenLocalZ(Node.LocalPosition.Z - DeathPullBack, DeathPullBackSeconds);
            return;
        }
        Node.TweenLocalZ(Node.LocalPosition.Z + deathCamDistance_Reversed, deathCamDuration_Reversed).Eased(deathCamEase_Reversed);
        DisableOscilateRotation(ReversedDeathSwayFade);
    }

    public void EnableOscilateRotation(float targetAmplitude, float duration, float delay)
    {
        oscilateRotation.Enabled = true;
        // The component is on at once, but its amplitude starts to rise only after the delay.
        TweenSway(0, targetAmplitude, duration).After(delay);
    }

    /// <summary>
    /// Fades from the present amplitude, so a sway that is still rising dies away without a jump.
    /// </summary>
    public void DisableOscilateRotation(float duration) =>
        TweenSway(oscilateRotation.Amplitude, 0, duration).Then(DisableOscilateRotationNow);

    public void DisableOscilateRotationNow()
    {
        // Cancelled first, so that no running tween writes the amplitude again after it is set to
        // zero.
        oscilateRotation.Node.CancelTweens();
        oscilateRotation.Enabled = false;
        oscilateRotation.Amplitude = 0;
        oscilateRotation.Node.LocalRotation = Quaternion.Identity;
    }

    public void Shake(float shakeIntensity)
    {
        var drift = Vector3.Zero;
        StartRoutine(ShortTween.Play(ShakeSeconds, share =>
        {
            // The random steps add up, so the camera wanders instead of jittering about one point.
            // The factor below shrinks with the share: with a Time.Delta of 0.02 it is 2 at the
            // start, 1 halfway and 0 at the end.
            drift += Rng.Cosmetic.InUnitSphere * shakeIntensity;
            shake = drift * ((1 - share) * ShakeStrength * Time.Delta);
        }));
    }

    Tween TweenSway(float from, float to, float seconds)
    {
        oscilateRotation.Node.CancelTweens();
        return oscilateRotation.Node.TweenValue(from, to, seconds, amplitude => oscilateRotation.Amplitude = amplitude);
    }

    /// <summary>
    /// With the default times the pose is reached at 0.1 s, the rotation is level again at 0.2 s,
    /// and the position, held for 0.5 s, is home at 0.7 s.
    /// </summary>
    void HoldPose(Node pose, float seconds, Ease ease) =>
        MoveToPose(DuckJumpHolder, pose, seconds, ease).Then(() => ReturnHolder(DuckUpDuration, DuckUpEase, DuckLoopDuration));

    /// <summary>
    /// The delay holds back the position alone; the rotation starts to level at once.
    /// </summary>
    void ReturnHolder(float seconds, Ease ease, float positionDelay = 0)
    {
        DuckJumpHolder.CancelTweens();
        DuckJumpHolder.TweenLocalRotation(Quaternion.Identity, seconds).Eased(ease);
        DuckJumpHolder.TweenLocalPosition(Vector3.Zero, seconds).Eased(ease).After(positionDelay);
    }

    void ShowTransitionCamera(bool isShown) => (normalCamera.Active, transitionCamera.Active) = (!isShown, isShown);

    /// <summary>
    /// With the default values a wall run from track 0 eases in over 0.4 s, and from another track
    /// over 0.8 s.
    /// </summary>
    float WallrunSeconds(float seconds, int trackIndex) => trackIndex == 0 ? seconds : seconds * wallrunTrackIndexOffsetMultiplier;

    static Tween MoveToPose(Node moved, Node pose, float seconds, Ease ease, float delay = 0)
    {
        moved.CancelTweens();
        moved.TweenLocalRotation(pose.LocalRotation, seconds).Eased(ease).After(delay);
        // Rotation and position share seconds and delay, so the end of the position tween, which
        // callers wait for, marks the end of both.
        return moved.TweenLocalPosition(pose.LocalPosition, seconds).Eased(ease).After(delay);
    }
}
