namespace CorvelleRun.Game;

/// <summary>Unpacks the sticker pictures into PNG files in the data folder at start-up, and reads such files back.</summary>
public sealed class AssetManager : PersistentSceneSingleton<AssetManager>
{
    public const string BigAssetsFolder = "BigAssets/";

    /// <summary>An archive is the textures in a folder below this one, among the resources and again in the data folder.</summary>
    public const string ArchivesFolder = "AssetBundles/";

    /// <summary>
    /// Beside the record, not in it: the version whose unpacking failed and the free bytes it waits for, as "1.2.0 1048576". It is
    /// empty once the pictures are in place.
    /// </summary>
    public const string UnpackFailedKey = "StickersUnpackFailed";

    const string SideSuffix = ".new", OldSuffix = ".old";
    const long LogMarginBytes = 256 << 10;

    public OpsDebugOptions debugOptions = new();
    public string narativepngArchive = "narativepng";
    public string stickerArchive = "stickers";

    /// <summary>Lets the return to the main menu cache the story pictures.</summary>
    public bool remoteAssetsDownloaded;

    /// <summary>Raised once, whether or not the unpacking went well. Test <see cref="areAssetsReady"/> before listening.</summary>
    public readonly Signal OnAssetsReady = new();

    public bool areAssetsReady { get; private set; }

    static bool IsNewVersion => IsVersionHigher(Platform.Info.ApplicationVersion, SaveManager.Data.currentAssetsVersion);

    public static T? Load<T>(string aName) where T : class => Resources.Load<T>(BigAssetsFolder + aName);

    /// <summary>Compares dotted numbers from the left; a part that is no number counts as 0.</summary>
    public static bool IsVersionHigher(string version1, string? version2) => Parts(version1).SequenceCompareTo(Parts(version2 ?? "")) > 0;

    public static bool CheckLocalAssetCachingNeed() => IsNewVersion || !SaveManager.Data.areLocalAssetsCached;

    public static bool CheckAssetDownloadNeed() => IsNewVersion || !SaveManager.Data.areAssetsCached;

    /// <summary>A picture that cannot be read gives one clear pixel.</summary>
    public Texture RetrieveTexture(string archiveName, string assetName)
    {
        try
        {
            return Texture.FromPng(File.ReadAllBytes(PathOf(archiveName, assetName)));
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            LogCritical($"error retrieving texture: {exception.Message}");
            SaveManager.Data.areAssetsCached = false;
            if (archiveName == stickerArchive) SaveManager.Data.areLocalAssetsCached = false;
            SaveManager.Instance.SaveLocally(false);
            return PixelTexture.Solid(1, 1, Color.Clear);
        }
    }

    public void CacheRemoteAssets() => StartRoutine(Unpack(narativepngArchive, OnCachedRemoteTexturesSuccess, onFailure: _ => { }));

    protected override void OnStart()
    {
        Trace.Log();
        OperationalManager.Log($"Asset download needed: {CheckAssetDownloadNeed()}");
        // Pictures whose folder has gone are made again, as after a version of their own.
        bool isNeeded = CheckLocalAssetCachingNeed() || !Directory.Exists(FolderOf(stickerArchive));
        if (isNeeded && CanUnpackNow()) StartRoutine(InitLocalArchives());
        else SignalReady();
    }

    // An unpacking that failed is tried again by the next version, or once the disk has the room it lacked: not at every launch,
    // where it would only take the time to make the pictures and fail again, and the old pictures serve meanwhile.
    static bool CanUnpackNow()
    {
        string[] failed = Platform.Store.GetString(UnpackFailedKey).Split(' ');
        if (failed.Length != 2 || failed[0] != Platform.Info.ApplicationVersion || !long.TryParse(failed[1], out long wanted)) return true;
        long? free = FreeBytes(Device.Info.DataFolder);
        if (free >= wanted) return true;
        Log.Info($"AssetManager:: the sticker pictures of this version wait for {wanted / 1024} KB free on the disk; "
            + (free is { } known ? $"{known / 1024} KB are free" : "the free room is unknown"));
        return false;
    }

    /// <param name="wanted">The free bytes with which a retry can succeed; null for none before the next version.</param>
    static void RememberFailure(long? wanted) =>
        Platform.Store.SetString(UnpackFailedKey, $"{Platform.Info.ApplicationVersion} {wanted ?? long.MaxValue}");

    static int[] Parts(string version) => Array.ConvertAll(version.Split('.'), part => int.TryParse(part, out int number) ? number : 0);

    static string FolderOf(string archiveName) => Path.Combine(Device.Info.DataFolder, ArchivesFolder, archiveName);

    static string PathOf(string archiveName, string assetName) => Path.Combine(FolderOf(archiveName), assetName + ".png");

    static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException or InvalidDataException;

    static void OnCachedRemoteTexturesSuccess()
    {
        SaveManager.Data.areAssetsCached = true;
        SaveManager.Data.currentAssetsVersion = Platform.Info.ApplicationVersion;
        SaveManager.Instance.SaveLocally(false);
        OperationalManager.Log("narative pngs cached");
    }

    IEnumerator<Wait> InitLocalArchives()
    {
        Trace.Log();
        SaveManager.Data.areLocalAssetsCached = false;
        yield return Wait.Frame;
        yield return Wait.For(Unpack(stickerArchive, static () =>
        {
            SaveManager.Data.areLocalAssetsCached = true;
            SaveManager.Data.currentAssetsVersion = Platform.Info.ApplicationVersion;
            Platform.Store.SetString(UnpackFailedKey, "");
        }, RememberFailure));
        SaveManager.Instance.SaveLocally(false);
        SignalReady();
    }

    // The pictures are made one a frame, so that the progress screen keeps moving, and written beside those in use, which they
    // replace only once they are all on the disk. A disk without room for them and for the save as well gets none of them: the old
    // pictures stay, and nothing is written that the next launch would only have to write again.
    IEnumerator<Wait> Unpack(string archiveName, Action onSuccess, Action<long?> onFailure)
    {
        var textures = Resources.LoadAll<Texture>(ArchivesFolder + archiveName);
        if (textures.Count == 0)
        {
            LogCritical($"The archive \"{archiveName}\" is missing.");
            onFailure(null);
            yield break;
        }
        string folder = FolderOf(archiveName), side = folder + SideSuffix, old = folder + OldSuffix;
        if (!TryWrite(() => TidyAfterCutOff(folder, side, old), "while trying to create assets directory"))
        {
            onFailure(null);
            yield break;
        }

        List<(string Name, byte[] Png)> pictures = [];
        foreach (var texture in textures)
        {
            pictures.Add((texture.Name, texture.ToPng()));
            yield return Wait.Frame;
        }
        long picturesBytes = pictures.Sum(picture => (long)picture.Png.Length), needed = picturesBytes + RoomForTheSave();
        long? free = FreeBytes(Device.Info.DataFolder);
        if (free < needed)
        {
            LogCritical($"Error caching textures of {archiveName}. Reason : {free / 1024} KB are free on the disk and "
                + $"{needed / 1024} KB are needed with room for the save; the pictures are left as they were");
            onFailure(needed);
            yield break;
        }
        bool isWritten = TryWrite(() =>
        {
            Directory.CreateDirectory(side);
            foreach (var (name, png) in pictures) File.WriteAllBytes(Path.Combine(side, name + ".png"), png);
            SwapIn(folder, side, old);
        }, $"of {archiveName}");
        if (!isWritten)
        {
            // What was written gives its room back to the save. The disk said it had the room, so a retry waits until it has as
            // much again as the pictures take beyond what it had then.
            TryWrite(() => DeleteFolder(side), $"while clearing the unfinished pictures of {archiveName}");
            onFailure(free + picturesBytes);
            yield break;
        }
        onSuccess();
    }

    /// <summary>A copy of the save, its side file, its previous copy and the cloud's, with a margin for the log.</summary>
    static long RoomForTheSave() => 4L * SaveManager.Instance.DataToJson().Length + LogMarginBytes;

    static long? FreeBytes(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    // An unpacking that was cut off leaves its side folder, and perhaps the old pictures moved aside with none in their place.
    static void TidyAfterCutOff(string folder, string side, string old)
    {
        DeleteFolder(side);
        if (Directory.Exists(old) && !Directory.Exists(folder)) Directory.Move(old, folder);
        DeleteFolder(old);
    }

    static void SwapIn(string folder, string side, string old)
    {
        if (Directory.Exists(folder)) Directory.Move(folder, old);
        Directory.Move(side, folder);
        DeleteFolder(old);
    }

    static void DeleteFolder(string folder)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    bool TryWrite(Action write, string circumstance)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            LogCritical($"Error caching textures {circumstance}. Reason : {exception.Message}");
            return false;
        }
    }

    void SignalReady()
    {
        Trace.Log();
        areAssetsReady = true;
        OnAssetsReady.Raise();
    }

    // The debug log is silent for a player, whose log file must still say why pictures are missing.
    void LogCritical(string message)
    {
        if (OperationalManager.Instance.isDebug) OperationalManager.Log(message, isCritical: true, debugOptions);
        else Log.Warning(message);
    }
}
