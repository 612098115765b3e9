namespace CorvelleRun.Game;

/// <summary>The camera rig's holder. It follows the runner in each physics step: behind, smoothly in height, and partly across.</summary>
public sealed partial class CameraController : SceneSingleton<CameraController>
{
    const float DuckPlaceHeight = 8;
    const float SnapAngle = 3;
    const float SnapDownSlack = 0.05f;

    // Without it, rounding could hold the camera at its highest for good.
    const float HeightTolerance = 1e-3f;

    /// <summary>The height aimed at before the runner has first been on the ground.</summary>
    const float UnsetHeight = 100000;

    [Wired] public Camera mainCamera = null!;

    /// <summary>The node that is placed; the main camera's when there is none.</summary>
    public Node? cameraNode;

    public bool UseFixedUpdate;
    public bool followPlayer = true;
    public float distance = 7;

    /// <summary>Above the centre of the runner's collider.</summary>
    public float height = 3;

    public float heightSmoothLag = 0.3f, heightSmoothLagWhileFalling = 0.3f;

    /// <summary>Above the runner's feet, during a jump or fall from a height.</summary>
    public float JumpAndFallCameraTargetY;

    public float maximumPlayerToCameraDistance = 12;
    public bool offsetCamera = true;
    public float percentageOfOffset = 0.66f;
    public float rotationX;
    public bool isJumpingFromHeight, isJumpStarted, snap;

    /// <summary>
    /// Looking back at the runner, the camera's height, pitch and vertical field of view; zero keeps the normal one. What comes his
    /// way comes from behind the camera, so a camera that looks back stands further off, higher, and looks down more steeply.
    /// </summary>
    public float reversedHeight, reversedRotationX, reversedFieldOfView;

    Controller playerController = null!;
    CameraPositionPresets.CameraPreset preset;
    Vector3 centerOffset;
    float defDistance, deftHeight, deftrotationX;
    float normalHeight, normalRotationX, normalFieldOfView, normalCeiling;
    float targetHeight = UnsetHeight, heightVelocity;

    public enum DuckState { duckStart, duckOver }

    /// <summary>How the camera is turned while it follows.</summary>
    public Quaternion FollowRotation => Rotations.Euler(rotationX, preset.RotationY, preset.RotationZ);

    public void Reset()
    {
        (distance, height, rotationX, followPlayer) = (defDistance, deftHeight, deftrotationX, true);
        DuckJumpHolder.At(Vector3.Zero).LocalRotation = Quaternion.Identity;
    }

    public void SetCamera(bool isReversed)
    {
        // A boss may ask before this has been created, and the normal pose is the one that the rig was built with.
        if (normalFieldOfView == 0)
            (normalHeight, normalRotationX, normalFieldOfView, normalCeiling) =
                (height, rotationX, mainCamera.FieldOfView, maximumPlayerToCameraDistance);
        var (level, run) = (PersistentData.CurrentLevel.cameraPresetInfo, GameController.Instance.model.cameraPreset);
        run.cameraPresetType = level.cameraPresetType;
        preset = isReversed ? run.reversedCameraPreset = level.reversedCameraPreset : run.normalCameraPreset = level.normalCameraPreset;
        distance = preset.Distance;
        height = isReversed && reversedHeight > 0 ? reversedHeight : normalHeight;
        maximumPlayerToCameraDistance = normalCeiling + height - normalHeight;
        rotationX = isReversed && reversedRotationX > 0 ? reversedRotationX : normalRotationX;
        float fieldOfView = isReversed && reversedFieldOfView > 0 ? reversedFieldOfView : normalFieldOfView;
        foreach (var lens in Node.FindAllBelow<Camera>(includeInactive: true)) lens.FieldOfView = fieldOfView;
    }

    public void SetFarPlane(float farPlane) =>
        Node.FindAllBelow<Camera>(includeInactive: true).ForEach(camera => camera.FarPlane = farPlane);

    public void DuckCamera(DuckState state) => height = state == DuckState.duckStart ? DuckPlaceHeight : deftHeight;

    protected override void OnCreated()
    {
        base.OnCreated();
        cameraNode ??= Camera.Main?.Node;
        if (cameraNode is null)
        {
            OperationalManager.Log("Please assign a camera to the ThirdPersonCamera script.", false, null, DebugLogType.Log);
            Enabled = false;
        }
        playerController = Controller.Instance;
        SetCamera(PersistentData.CurrentLevel.reverseCamera);
        centerOffset = playerController.Node.Require<CharacterBody>().Center;
        (defDistance, deftrotationX, deftHeight, snap) = (distance, rotationX, height, true);
    }

    protected override void OnPhysicsStep()
    {
        if (UseFixedUpdate && followPlayer && cameraNode is not null) Apply(cameraNode);
    }

    void Apply(Node camera)
    {
        var runner = playerController.Node.Position;
        bool isTooHigh = Node.Position.Y - runner.Y > maximumPlayerToCameraDistance + HeightTolerance;
        if (snap && MathF.Abs(playerController.Node.EulerAngles.Y - camera.EulerAngles.Y) < SnapAngle) snap = false;
        isJumpingFromHeight |= (runner.Y > Controller.HighUp && !isJumpStarted) || runner.Y > Controller.VeryHighUp;

        // A jump from the street leaves the camera where it is. A runner who starts the run in the air has no height to keep, and the
        // camera would fly off towards the unset one, only to be pulled back each other step.
        bool isAirborne = playerController.isJumping || playerController.isFalling;
        if (!isAirborne || targetHeight == UnsetHeight) targetHeight = runner.Y + centerOffset.Y + height;
        else if (isJumpingFromHeight) targetHeight = runner.Y + JumpAndFallCameraTargetY;

        float y = camera.Position.Y - runner.Y >= preset.MaxDistanceY ? runner.Y + preset.MaxDistanceY + SnapDownSlack
            : Maths.SmoothDamp(camera.Position.Y, targetHeight, ref heightVelocity,
                isAirborne ? heightSmoothLagWhileFalling : heightSmoothLag);
        if (isTooHigh) y = runner.Y + maximumPlayerToCameraDistance;

        var followed = runner + centerOffset;
        camera.Position = new(followed.X * (offsetCamera ? percentageOfOffset : 1) + shake.X, y, followed.Z - distance + shake.Z);
        camera.Rotation = FollowRotation;
    }
}
