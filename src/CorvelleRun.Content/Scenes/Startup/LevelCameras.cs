using static CorvelleRun.Game.CameraPositionPresets;

namespace CorvelleRun.Content;

/// <summary>The camera records that a level's entry can name. An intro flies along the level scene's path of its own name.</summary>
public static class LevelCameras
{
    public static CameraIntroInfo[] Intros() => [.. Enum.GetValues<CameraIntroType>().Select(type => new CameraIntroInfo
    {
        cameraIntroType = type,
        pathName = type.ToString(),
        Delay = 0.4f,
        MoveDuration = type == CameraIntroType.Normal ? 1.6f : 2.6f,
        IntroEase = Ease.InOutSine,
    })];

    public static CameraPositionPresets[] Presets() => [Preset(CameraPresetType.Normal), Preset(CameraPresetType.BossEscapeNew)];

    static CameraPositionPresets Preset(CameraPresetType type) => new()
    {
        cameraPresetType = type,
        normalCameraPreset = new(CameraRig.Behind, 2 * CameraRig.Ceiling, 0, 0),
        reversedCameraPreset = new(-CameraRig.Ahead, 2 * CameraRig.Ceiling, 180, 0),
    };
}
