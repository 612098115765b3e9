namespace CorvelleRun.Game;

public enum CameraIntroType
{
    Normal, BossNormal, BossReversed, BossReversedInkfiend, BossReversedTempestra, BossReversedFrothmor, BossReversedWavessa,
    BossReversedEscape, BossReversedGrimsabre,
}

/// <summary>How a level's camera flies in: along which path of the scene, when and for how long.</summary>
public sealed class CameraIntroInfo : Component
{
    public CameraIntroType cameraIntroType;
    public float Delay = 1;
    public Ease IntroEase;
    public float MoveDuration;
    public string pathName = "";
}

/// <summary>Where a level's follow camera stands, for normal and for reversed running.</summary>
public sealed class CameraPositionPresets : Component
{
    public CameraPreset normalCameraPreset, reversedCameraPreset;
    public CameraPresetType cameraPresetType;

    public enum CameraPresetType { None, Normal, BossEscapeNew }

    /// <summary>The distance is always measured along -z, so that of a reversed camera is negative.</summary>
    public record struct CameraPreset(float Distance, float MaxDistanceY, float RotationY, float RotationZ);
}

/// <summary>Flies the camera in before the run. It watches the hero on the way, and ends turned as the follow camera will be.</summary>
public sealed class CameraIntro : Component
{
    /// <summary>The higher, the later the camera looks away from the hero.</summary>
    const float LookAwayPower = 6;

    static readonly Vector3 heroChest = new(0, 4, Controller.StartZ);

    [Wired] public Node CameraHolder = null!;

    CameraIntroInfo cameraInfo = null!;
    Tween? flight;

    Spline Path => NamedPath.Require(cameraInfo.pathName);

    public void ResetIntroCam()
    {
        cameraInfo = PersistentData.CurrentLevel.cameraIntroInfo;
        flight?.Cancel();
        ShowAt(Path, 0);
    }

    public void PlayIntroCamera()
    {
        var path = Path;
        flight = CameraHolder.TweenValue(0, 1, cameraInfo.MoveDuration, share => ShowAt(path, share)).Eased(cameraInfo.IntroEase)
            .After(cameraInfo.Delay);
    }

    public float GetIntroDuration() => cameraInfo.MoveDuration + cameraInfo.Delay;

    protected override void OnStart() => ResetIntroCam();

    void ShowAt(Spline path, float share)
    {
        CameraHolder.Position = path.At(share);
        var watching = Rotations.Look(heroChest - CameraHolder.Position);
        CameraHolder.Rotation = Rotations.Slerp(watching, CameraController.Instance.FollowRotation, MathF.Pow(share, LookAwayPower));
    }
}
