/*
 * Finds configuration files by name in the wired lists and hands their JSON to the Setup methods
 * of Constants. Init first makes sure of a fallback name, then reads the main file through
 * LoadSelected or LoadGLD. Constants.SetupMainConfig stores that file and calls back into
 * LoadOtherConfigs, so the chest, shop, hero and mission files are read while the main file's Read
 * call is still running. Init invokes its callback after all of them, when every configuration in
 * Constants can be used.
 */
namespace CorvelleRun.Game;

/// <summary>A configuration file that is missing or cannot be read. The message names it.</summary>
public sealed class ConfigurationException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// Loads the configuration files into <see cref="Constants"/>. The main file is the one that the remote value names, or else the one
/// loaded last, or else the default; it names the others.
/// </summary>
public sealed class RemoteDataLoader : SingletonFromGameManager<RemoteDataLoader>
{
    public string mainGldRemoteKey = "mainGldKey";
    [Wired] public List<TextAsset> configFiles = [];
    [Wired] public string defaultConfig = "";

    /// <summary>For developers: load the file at <see cref="selectedConfigIndex"/>, whatever the remote values say.</summary>
    public bool forceLocalConfig;

    public int selectedConfigIndex;
    [Wired] public string missionsGldRemoteKey = "";
    [Wired] public List<TextAsset> missionsConfigs = [];
    [Wired] public List<TextAsset> morvaneMissionsConfigs = [];
    [Wired] public List<TextAsset> chestsConfigs = [];
    [Wired] public List<TextAsset> heroesConfigs = [];
    [Wired] public List<TextAsset> shopDataConfigs = [];

    /// <exception cref="ConfigurationException">Then <paramref name="onGldLoaded"/> is not called.</exception>
    public void Init(Action onGldLoaded)
    {
        // Done before any loading because LoadGLD falls back on this saved name; one that matches
        // no file is replaced by the default.
        if (Find(configFiles, SaveManager.Data.lastLoadedGLD) is null)
        {
            SaveManager.Data.lastLoadedGLD = defaultConfig;
            SaveManager.Instance.SaveLocally(false);
        }
        // A forced file is not recorded in lastLoadedGLD, so it does not become the fallback of a
        // later start.
        if (forceLocalConfig) LoadSelected();
        else LoadGLD(RemoteConfigHelper.GetString(mainGldRemoteKey, defaultConfig));
        onGldLoaded();
    }

    /// <summary>
    /// Called from Constants.SetupMainConfig once the main configuration is stored, since the names
    /// of the other files are read from it.
    /// </summary>
    public void LoadOtherConfigs()
    {
        var (constants, config) = (Constants.Instance, Constants.Config);
        Parse("chestData", Require(chestsConfigs, config.chestsConfigName), constants.SetupChestsConfig);
        Parse("shopData", Require(shopDataConfigs, config.shopDataConfigName), constants.SetupShopConfig);
        Parse("heroData", Require(heroesConfigs, config.heroesConfigName), constants.SetupHeroesConfig);

        // The remote value can replace the name given in the main file. Unlike the other kinds, a
        // missions name that matches nothing falls back to the first file in the list, and only an
        // empty list throws.
        string campaign = RemoteConfigHelper.GetString(missionsGldRemoteKey, config.missionsConfigName);
        if (Find(missionsConfigs, campaign) is { } named) Parse("missionData", named, constants.SetupMissionsConfig);
        else Parse("default missionData", missionsConfigs.FirstOrDefault() ?? throw Missing(campaign), constants.SetupMissionsConfig);

        Parse("missionData", Require(morvaneMissionsConfigs, config.morvaneMissionsConfigName), constants.SetupMorvaneMissionsConfig);
    }

    /// <summary>
    /// Names are compared exactly, case included, and the first match wins; no match gives null.
    /// </summary>
    static TextAsset? Find(List<TextAsset> files, string? name) => files.Find(file => file.Name == name);

    static TextAsset Require(List<TextAsset> files, string? name) => Find(files, name) ?? throw Missing(name);

    static ConfigurationException Missing(string? name) => new($"There is no configuration file \"{name}\".");

    static void Parse(string kind, TextAsset file, Action<string> setUp)
    {
        OperationalManager.Log($"Deserializing json {kind} : {file.Name}");
        Read(file, setUp);
    }

    static void ParseMain(TextAsset file, string source) => Read(file, json => Constants.Instance.SetupMainConfig(json, source));

    /// <summary>
    /// Turns JSON errors into an exception that names the file. When reading the main file sets off
    /// the others, a failure in one of them passes through the outer catch unchanged, because
    /// ConfigurationException is not a JsonException, so the message still names the file that
    /// failed.
    /// </summary>
    static void Read(TextAsset file, Action<string> setUp)
    {
        try
        {
            setUp(file.Text);
        }
        catch (Newtonsoft.Json.JsonException exception)
        {
            throw new ConfigurationException($"The configuration file \"{file.Name}\" cannot be read: {exception.Message}", exception);
        }
    }

    void LoadSelected()
    {
        // Must come before the clamp: with an empty list the upper bound would be -1, below the
        // lower one, and Math.Clamp would throw an ArgumentException.
        if (configFiles.Count == 0) throw Missing(defaultConfig);
        // With three files an index of 7 becomes 2 and -1 becomes 0; the corrected value is kept
        // in the field.
        selectedConfigIndex = Math.Clamp(selectedConfigIndex, 0, configFiles.Count - 1);
        OperationalManager.Log($"Forced to get local config file: {configFiles[selectedConfigIndex].Text}");
        ParseMain(configFiles[selectedConfigIndex], "ForceLocalConfig(==DEBUG MODE ONLY==)");
    }

    void LoadGLD(string gldName)
    {
        OperationalManager.Log($"Retrieving file: {gldName}");
        Log.Info(gldName);
        var record = SaveManager.Data;
        if (Find(configFiles, gldName) is { } file)
        {
            ParseMain(file, "Got Local Config after engagement");
            // Recorded only after the main file and those it names have been read; if one throws,
            // the earlier name stays as the fallback.
            record.lastLoadedGLD = gldName;
        }
        else
        {
            OperationalManager.Log($"Failed retrieving config file: {gldName}. Retrieving default config file: {record.lastLoadedGLD}");
            // Init has made this name either one that exists or defaultConfig, so Require throws
            // here only if the default itself is not in the list.
            ParseMain(Require(configFiles, record.lastLoadedGLD), "Got Local Config after engagement sent invalid config file");
        }
        SaveManager.Instance.SaveLocally(false);
    }
}
