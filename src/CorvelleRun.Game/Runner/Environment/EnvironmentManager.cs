namespace CorvelleRun.Game;

public enum EnvironmentType
{
    StreetsDay, StreetsNight, Park, School, RooftopsDay, RooftopsNight, SchoolClassroom, SchoolHallway, SchoolLab, SchoolLib, SchoolToilet,
    Mansion, Museum, FrozenCity, Hotel, HotelLobby, HotelKitchen, HotelRestaurant, HotelBedroom, TVStudio, TVStudioStudio, TVStudioLobby,
    TVStudioHallway,
}

/// <summary>The root of a level's own scene. Its start tells the run that the level is there.</summary>
public sealed class EnvironmentManager : SceneSingleton<EnvironmentManager>
{
    [Wired] public SkyScript skyBox = null!;
    [Wired] public TrackGenerator trackGenerator = null!;

    /// <summary>Takes the place of the run's default music.</summary>
    public SoundReference? music;

    public TimeOfDayManager.TimeOfDay timeOfDay;
    public EnvironmentType envrionmentType;
    public float cameraFarPlane = 480;

    public static bool IsNight => InstanceExists && Instance.timeOfDay == TimeOfDayManager.TimeOfDay.Night;

    protected override void OnStart() => GameController.Instance.OnEnvironmentLoaded(this);
}

/// <summary>Sets the light, the fog and the backdrop for the environment's time of day.</summary>
public sealed class TimeOfDayManager : Component
{
    [Wired] public Light light = null!;
    public Light? extraNightLight1;
    public float extraNightLight1Intensity = 1;

    /// <summary>The follow camera when there is none.</summary>
    public Camera? GameplayCamera;

    /// <summary>Indexed by <see cref="TimeOfDay"/>.</summary>
    [Wired] public TimeOfDayModel[] presets = [];

    public enum TimeOfDay { Day, Night }

    public readonly record struct TimeOfDayModel(Color CameraBackgroundColor, Color FogColor, float LightIntensity);

    protected override void OnStart() => StartRoutine(Apply());

    IEnumerator<Wait> Apply()
    {
        while (!EnvironmentManager.InstanceExists) yield return Wait.Frame;
        var preset = presets[(int)EnvironmentManager.Instance.timeOfDay];
        light.Intensity = preset.LightIntensity;
        Fog.Current.Color = preset.FogColor;
        (GameplayCamera ?? CameraController.Instance.mainCamera).Background = preset.CameraBackgroundColor;
        extraNightLight1?.Intensity = extraNightLight1Intensity;
    }
}

public sealed class NightLightsActivator : Component
{
    [Wired] public Node[] objectsToActivate = [];

    protected override void OnStart()
    {
        if (!EnvironmentManager.IsNight) return;
        foreach (var lamp in objectsToActivate) lamp.Active = true;
    }
}

/// <summary>Keeps the sky around the camera, sliding a little against the runner's sideways movement.</summary>
public sealed class SkyScript : Component
{
    public float attentuationFactor = 1;
    public Vector3 offset;
    public Node? player, target;

    protected override void OnLateFrame()
    {
        if (player.Exists() && target.Exists())
            Node.Position = target.Position + offset - Vector3.UnitX * (player.Position.X * attentuationFactor);
    }
}
