/*
 * Turns the files of the config folder into text resources and builds the RemoteDataLoader out of
 * them. AddTo comes first, because Named and Loader find the files by resource name.
 */
namespace CorvelleRun.Content;

/// <summary>The files of Data/Config, as the resources "Config/NAME".</summary>
public static class ConfigFiles
{
    public const string Folder = "Config", Campaign = "Missions", VillainMode = "MorvaneMissions";

    public static TextAsset Named(string name) => Resources.Require<TextAsset>($"{Folder}/{name}");

    public static void AddTo(Catalogue catalogue)
    {
        // The extension is cut because Named asks without one: "Config/Shop", not the file's full
        // name. Reading waits until the factory runs.
        foreach (string path in DataFiles.Under(Folder))
            catalogue.AddResource(Path.ChangeExtension(path, null), () => new TextAsset(DataFiles.Read(path)));
    }

    public static RemoteDataLoader Loader() => new()
    {
        configFiles = [Named("GameConfig"), Named("GameConfigA"), Named("GameConfigB")],
        defaultConfig = "GameConfig",
        missionsGldRemoteKey = "missionsGldKey",
        missionsConfigs = [Named(Campaign)],
        morvaneMissionsConfigs = [Named(VillainMode)],
        chestsConfigs = [Named("Chests")],
        heroesConfigs = [Named("Heroes")],
        shopDataConfigs = [Named("Shop")],
    };
}
