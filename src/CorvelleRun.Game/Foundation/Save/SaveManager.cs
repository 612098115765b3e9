namespace CorvelleRun.Game;

/// <summary>
/// Owns the current save record and the counters: loads them at first use, writes them on request and pushes to the cloud.
/// </summary>
public sealed class SaveManager
{
    public const string SaveKey = "GameSave";
    public const string StatsKey = "GameStats";

    /// <summary>The stamp of the last save record that this data folder knows to be in the cloud.</summary>
    public const string CloudStampKey = "GameSaveInCloud";

    /// <summary>What this data folder knows of the records in the cloud: its own pushes that arrived, and the last one's progress.</summary>
    public const string CloudLineageKey = "GameSaveInCloudLineage";

    /// <summary>Added to a key to name the place where its unreadable text is kept.</summary>
    public const string UnreadableSuffix = "_unreadable";

    static readonly PerBoot<SaveManager?> instance = new();

    readonly GameStats gameStatsData;
    readonly CloudDataManagerGS cloud = new();
    SaveData saveData;

    SaveManager()
    {
        Trace.Log();
        saveData = LoadSaveData<SaveData>(SaveKey);
        Repair(saveData);
        Trace.Log();
        gameStatsData = LoadSaveData<GameStats>(StatsKey);
        Trace.Log();
        cloud.Init();
    }

    /// <summary>Raised when another record has become the current one, for those who listen to the record's own events.</summary>
    public Signal onDataReplaced { get; } = new();

    public static SaveManager Instance => instance.Value ??= new();
    public static bool InstanceExists => instance.Value is not null;

    /// <summary>Ask each time: the record is replaced when it is cleared or the cloud copy wins.</summary>
    public static SaveData Data => Instance.saveData;

    public static GameStats GameStatsData => Instance.gameStatsData;
    public static CloudDataManager CloudDataManager => Instance.cloud;

    /// <summary>Writes the record to the store, and pushes it too when asked and the cloud is in step.</summary>
    /// <returns>The text that was written, for a caller that sends it on.</returns>
    public string SaveLocally(bool cloudSync)
    {
        Trace.Log();
        bool pushes = cloudSync && cloud.IsFirstSynchronized;
        saveData.lastLocalSave = TimeKeeper.GetUtcTime();
        if (pushes) StampCloudSave(saveData.lastLocalSave);
        string json = SaveDataToJson(saveData, SaveKey);
        if (pushes) cloud.Save(json, null, forceSave: false);
        return json;
    }

    public void SetData(SaveData data) => Replace(data, cloudSync: false);

    /// <summary>Starts the player afresh, in the cloud too. The counters stay.</summary>
    public void ClearSaveData() => Replace(new(), cloudSync: true);

    public void SaveGameStats() => SaveDataToJson(gameStatsData, StatsKey);

    public void UpdateLastCloudSaveTime() => StampCloudSave(TimeKeeper.GetUtcTime());

    public string DataToJson() => SaveJson.Write(saveData);

    void Replace(SaveData data, bool cloudSync)
    {
        Trace.Log();
        saveData = data;
        Repair(saveData);
        SaveLocally(cloudSync);
        onDataReplaced.Raise();
    }

    // A push can be lost, as when the game closes before the cloud has answered; the stamp it replaces lets the next
    // reconciliation see that the cloud copy is this record's own, only older.
    void StampCloudSave(DateTime stamp) => (saveData.previousCloudSave, saveData.lastCloudSave) = (saveData.lastCloudSave, stamp);

    // The clock's own keeper reads the record as it is made, so the record is repaired against the trusted clock itself, as the keeper
    // would read it.
    internal static void Repair(SaveData record)
    {
        var nowUtc = TimeKeeper.Bounded(Platform.TrustedClock.UtcNow).UtcDateTime;
        bool isDebug = OperationalManager.InstanceExists && OperationalManager.Instance.isDebug;
        if (isDebug && Math.Abs(record.debugAddedDaysToGameTime) <= SaveData.MostDebugDays)
            nowUtc = nowUtc.AddDays(record.debugAddedDaysToGameTime);
        record.SetDefaultValuesIfNeeded(nowUtc, Utils.ToLocalTime(nowUtc));
    }

    static T LoadSaveData<T>(string key) where T : class, new()
    {
        string json = Platform.Store.GetString(key);
        if (json == "") return new();
        var record = SaveJson.Read<T>(json, out bool isRepaired);
        if (record is not null && !isRepaired) return record;

        Log.Error(record is null
            ? $"SaveManager:: \"{key}\" cannot be read; its text is kept under \"{key}{UnreadableSuffix}\""
            : $"SaveManager:: \"{key}\" was read in part; its whole text is kept under \"{key}{UnreadableSuffix}\"");
        Platform.Store.SetString(key + UnreadableSuffix, json);
        return record ?? new();
    }

    static string SaveDataToJson(object data, string key)
    {
        string json = SaveJson.Write(data);
        Platform.Store.SetString(key, json);
        return json;
    }
}
