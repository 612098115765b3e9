namespace CorvelleRun.Content;

/// <summary>The level's cameras: holder, sway, duck holder, lenses. Also the paths along which they fly in.</summary>
public static class CameraRig
{
    public const float Height = 17.5f, Behind = 22;

    /// <summary>
    /// A reversed camera stands this far ahead, high above and looking steeply down over a wider field, so that the player sees
    /// what comes from behind it in time: the lower edge of the picture meets the road about 110 units before the runner, a second
    /// and a half at the fastest escape's speed. Nearer and lower, it met it 42 units before him, 0.6 s.
    /// </summary>
    public const float Ahead = 128, HeightAhead = 36;

    const float PitchAhead = 27, FieldOfViewAhead = 70;

    /// <summary>
    /// The most that the camera is ever above the runner. The presets' limit must lie beyond it, or the camera sticks there.
    /// </summary>
    public const float Ceiling = 21;

    const float Pitch = 16, FieldOfView = 64;
    const float BodyCentre = 1.83f;

    static readonly Quaternion level = Quaternion.Inverse(Rotations.Euler(Pitch, 0, 0));

    public static Node Build(GameModel model)
    {
        var holder = new Node("Camera").At(0, Height, Controller.StartZ - Behind).Turned(Pitch, 0, 0);
        var follow = model.cameraController = new()
        {
            cameraNode = holder,
            mainCamera = model.mainCamera = Lens(),
            Order = 1,
            Enabled = false,
            rotationX = Pitch,

            // Our lanes lie 13 apart, so the camera stands higher and further back than the rig's own defaults, which suit lanes a
            // few units apart; it follows more of the runner's sideways move so that the outer lanes stay clear of the picture's edge.
            height = Height - BodyCentre,
            reversedRotationX = PitchAhead,
            reversedHeight = HeightAhead - BodyCentre,
            reversedFieldOfView = FieldOfViewAhead,
            JumpAndFallCameraTargetY = Height - 2,
            maximumPlayerToCameraDistance = Ceiling,
            // Quicker than the defaults: on our scale a jump or a drop covers several times the height in the same time.
            heightSmoothLag = 0.2f,
            heightSmoothLagWhileFalling = 0.14f,
            percentageOfOffset = 0.78f,
            oscilateRotation = new() { Enabled = false, Speed = new(1.3f, 0.9f, 1.7f) },
            DuckCam = Pose("Duck", new(0, -2.2f, 0.5f)),

            // Softer moves in and out and a shorter hold than the defaults, the dip about as long in all: on our scale the pose lies
            // units away, and a tenth of a second to reach it is a jolt.
            DuckDownDuration = 0.2f,
            DuckLoopDuration = 0.25f,
            DuckUpDuration = 0.3f,
            CancelDuckDuration = 0.2f,
            DuckDownEase = Ease.OutSine,
            DuckUpEase = Ease.InOutSine,
            CancelDuckEase = Ease.OutSine,
            PeekLeftCamera = Pose("Peek left", new(-2.8f, -7.5f, 4)),
            PeekCenterCamera = Pose("Peek centre", new(0, -7.5f, 4)),
            PeekRightCamera = Pose("Peek right", new(2.8f, -7.5f, 4)),
            // A peek moves the camera about eight units; over a tenth of a second, as by default, it would look like a cut.
            DoorPeekDuration = 0.35f,
            DoorPeekEase = Ease.InOutSine,
            // The lean towards the wall comes on top of a shift for the runner's lane, so a small one is enough.
            wallrunCameraOffset = 1,
            wallrunCameraEaseIn = Ease.OutSine,
            wallrunCameraEaseOut = Ease.InOutSine,
            sidewaysCamera = Pose("Side view", new(41, -1.5f, -14), Rotations.Euler(9, -39, 0)),
            // The side view begins as the section does; a second's wait, as by default, would show its first obstacles from behind.
            sidewaysCamTweenDelay = 0.1f,
            sidewaysCamTweenDuration = 0.9f,
            sidewaysCamTweenEase = Ease.InOutSine,
            // A reversed camera stands far ahead of the runner, so at a death it closes in rather than backing away from him.
            deathCamDistance_Reversed = -12,
            deathCamEase_Reversed = Ease.OutSine,
            transitionCamera = new Node("Travelling lens").With(Lens()).Inactive(),
        };
        follow.normalCamera = new Node("Lens").With(follow.mainCamera);
        follow.DuckJumpHolder = new Node("Duck holder").Holding(follow.normalCamera, follow.transitionCamera, follow.sidewaysCamera);
        model.cameraIntro = new() { CameraHolder = holder };
        model.cameraPreset = new();

        return holder.With(follow, model.cameraIntro, model.cameraPreset, new SoundListener())
            .With([.. Enum.GetValues<CameraIntroType>().Select(type => new NamedPath(type.ToString(), IntroPath(type)))])
            .Holding(new Node("Sway").With(follow.oscilateRotation).Holding(
                follow.DuckJumpHolder, follow.DuckCam, follow.PeekLeftCamera, follow.PeekCenterCamera, follow.PeekRightCamera));
    }

    /// <summary>Each begins with the hero's face and ends where the follow camera takes over.</summary>
    static Spline IntroPath(CameraIntroType type)
    {
        float side = (int)type % 2 == 0 ? 1 : -1;
        Vector3[] aroundHero = type switch
        {
            CameraIntroType.Normal => [new(3, 5, 14), new(13, 7, 5), new(12, 12, -12), new(0, Height, -Behind)],
            CameraIntroType.BossNormal => [new(-3, 5, 13), new(-12, 4, 2), new(-7, 4, -15), new(0, Height, -Behind)],
            _ => [new(side * 4, 3, 13), new(side * 9, 4, 26), new(side * 6, 10, 44), new(0, HeightAhead, Ahead)],
        };
        return new([.. aroundHero.Select(point => point + Vector3.UnitZ * Controller.StartZ)]);
    }

    /// <summary>
    /// Whatever the runner has left behind fades before it can pass the camera, and nothing is left to hide the runner. His partner
    /// runs with him and stays.
    /// </summary>
    public static Sightline Sightline(Node runner) => new()
    {
        Focus = runner,
        FocusOffset = Vector3.UnitY * BodyCentre,
        Behind = -1.5f,
        FadingReach = 3,
        Fading = ~LayerMask.Of(Layers.Runner, Layers.Player, Layers.Sidekick, Layers.Interface, Layers.Interface3D),

        // What comes the runner's way must be seen, but a piece of scenery over the way, such as a chandelier indoors, goes before
        // the camera reaches it. Thinned, something that filled the picture covers a fifth of it.
        FadingNear = LayerMask.Of(Layers.Environment),
        Nearest = 24,
        Thinnest = 0.2f,

        // A ceiling closer over the camera than this cuts across the top of the picture.
        Headroom = 8,

        // Half shown, a cart beside the runner still reads as a wall that he cannot step into.
        Alongside = 0.5f,
    };

    static Camera Lens() => new() { IsMain = true, FieldOfView = FieldOfView, Mask = ~LayerMask.Of(Layers.Interface, Layers.Interface3D) };

    /// <summary>A pose given along the world's axes, although the holder is pitched.</summary>
    static Node Pose(string name, Vector3 offset, Quaternion? rotation = null) =>
        new(name) { LocalPosition = Vector3.Transform(offset, level), LocalRotation = level * rotation ?? Quaternion.Identity };
}
