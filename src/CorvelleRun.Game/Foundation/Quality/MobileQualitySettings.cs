namespace CorvelleRun.Game;

/// <summary>Gives short screens half-size textures, and draws very tall ones no taller than is worth it.</summary>
public sealed class MobileQualitySettings : SceneSingleton<MobileQualitySettings>
{
    const int FullTextureHeight = 1900, GreatestHeight = 1920;

    public static void CheckResolution()
    {
        Trace.Log();
        var (width, height) = Device.Info.ScreenSize;
        if (height < FullTextureHeight) SetLowEndSettings();
        if (height > GreatestHeight) Drawing.Quality.SetResolution(width * GreatestHeight / height, GreatestHeight);
    }

    public static void SetLowEndSettings() => Drawing.Quality.TextureLimit = 1;

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        CheckResolution();
    }
}
