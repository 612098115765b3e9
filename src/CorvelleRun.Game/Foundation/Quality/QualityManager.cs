/*
 * Sorts the device into a performance level, by memory first and pixel count second, and sets the
 * drawing quality from it when the component is created. The two lowest levels also listen for
 * scene loads, and each load then switches off the particle emitters below this node. VeryLow
 * halves the resolution as well.
 */
namespace CorvelleRun.Game;

/// <summary>
/// The order matters: OnCreated compares levels with &lt;=, so a new member must stand in its place
/// from weakest to strongest.
/// </summary>
public enum DevicePerformanceLevel { VeryLow, Low, Medium, High }

/// <summary>Chooses the quality level from the device's memory and screen.</summary>
public sealed class QualityManager : Component
{
    const int VeryLowMemory = 1536, LowMemory = 2048, MediumMemory = 4096;
    const int MediumPixels = 1920 * 1080;

    /// <summary>
    /// Bounds are inclusive and tried from the top: 2048 MB is Low, 2049 MB Medium. Above 4096 MB
    /// the pixels decide: 1920 x 1080 is still Medium, 2400 x 1080 High.
    /// </summary>
    public static DevicePerformanceLevel GetDevicePerformanceLevel() => Device.Info.MemoryMegabytes switch
    {
        <= VeryLowMemory => DevicePerformanceLevel.VeryLow,
        <= LowMemory => DevicePerformanceLevel.Low,
        <= MediumMemory => DevicePerformanceLevel.Medium,
        _ => Device.ScreenWidth * Device.ScreenHeight <= MediumPixels ? DevicePerformanceLevel.Medium : DevicePerformanceLevel.High,
    };

    public static void SetHalfRes() => Drawing.Quality.SetResolution(Device.ScreenWidth / 2, Device.ScreenHeight / 2);

    public void DisableParticleSystems()
    {
        foreach (var emitter in Node.FindAllBelow<ParticleEmitter>()) emitter.Node.Active = false;
    }

    protected override void OnCreated()
    {
        var device = Device.Info;
        var level = GetDevicePerformanceLevel();
        Log.Info($"QualityManager:: screen {device.ScreenSize} at {device.DotsPerInch} dpi, {device.MemoryMegabytes} MB, "
            + $"{device.ProcessorCount} x {device.ProcessorName}, {device.GraphicsName}");
        Log.Info($"QualityManager:: performance level {level}");
        Drawing.Quality.Level = level switch { DevicePerformanceLevel.High => 2, DevicePerformanceLevel.Medium => 1, _ => 0 };
        if (level <= DevicePerformanceLevel.Low) Scenes.Loaded.Add(OnSceneLoaded);
        if (level == DevicePerformanceLevel.VeryLow) SetHalfRes();
    }

    void OnSceneLoaded(Scene scene)
    {
        Log.Info($"QualityManager:: scene {scene.Name} loaded");
        DisableParticleSystems();
    }
}
