using System.Text;

namespace CorvelleRun.Game;

/// <summary>Keeps the save record in one saved game of the game services.</summary>
public sealed partial class CloudDataManagerGS : CloudDataManager
{
    public const string SavedGameName = "AllGameData";

    static readonly TimeSpan PlayedTimePerUpload = TimeSpan.FromHours(1);

    bool isUsingCloudStorage;

    /// <summary>The cloud copy that the last reconciliation read, until a choice applies or drops it.</summary>
    SaveData? saveData;

    public static CloudDataManagerGS Instance => (CloudDataManagerGS)SaveManager.CloudDataManager;

    /// <summary>Uploads wait for this, so that a fresh install cannot overwrite the cloud copy before it has been read.</summary>
    public bool IsFirstSynchronized { get; private set; }

    static IGameServices Services => Platform.GameServices;

    public override void Init()
    {
        Note("Save create");
        isUsingCloudStorage = true;
    }

    public override void EnableCloudSync(bool isEnabled)
    {
        Note("enable cloud sync");
        isUsingCloudStorage = SaveManager.Data.isUsingCloudStorage = isEnabled;
        if (isEnabled) CheckData();
    }

    public override void StoreValue(string key, string value) => Note($"store value for key: {key} : {value}");

    public override string? LoadValue(string key)
    {
        // The very first upload comes before any local write, and carries only its own stamp.
        var savedAt = saveData?.lastLocalSave == default(DateTime) ? saveData.lastCloudSave : saveData?.lastLocalSave;
        string? value = key == LastCloudSave && savedAt is { } time ? Utils.GetTimeStringCultureInvariant(time) : null;
        Note($"load value for key: {key} : {value ?? "NULL"}");
        return value;
    }

    /// <summary>Pushes the current record. It is written locally as well, since the push may fail.</summary>
    public void Save(Action<bool>? answer = null)
    {
        Note("Save outside");
        SaveManager.Instance.UpdateLastCloudSaveTime();
        SaveManager.Instance.SaveLocally(false);
        Save(SaveManager.Instance.DataToJson(), answer, forceSave: false);
    }

    /// <summary>Uploads a text. The answer is true only for a committed upload.</summary>
    public void Save(string json, Action<bool>? answer, bool forceSave)
    {
        string date = Utils.GetTimeStringCultureInvariant(SaveManager.Data.lastCloudSave);
        Note($"Save:: Date: {date}");
        string? refusal = !isUsingCloudStorage ? "Save:: skipped - cloud storage is off"
            : !forceSave && !IsFirstSynchronized ? $"Save:: skipped - not synchronized{date}"
            : !Services.IsSignedIn ? "Save::NOT Authenticated"
            : null;
        if (refusal is null)
        {
            Upload(SavedGameName, Encoding.UTF8.GetBytes(json), answer);
            return;
        }
        Note(refusal);
        answer?.Invoke(false);
    }

    public void DeleteSavedGame() => Open(SavedGameName, (_, game) =>
    {
        if (game is not null) Services.DeleteSavedGame(game);
    });

    static void Upload(string name, byte[] bytes, Action<bool>? answer)
    {
        Open(name, (status, game) =>
        {
            if (game is null)
            {
                Report(status);
                return;
            }
            Note("Save::Writing update");
            string description = "Saved at " + Utils.GetTimeStringCultureInvariant(TimeKeeper.GetUtcTime());
            Services.CommitSavedGame(new(name, description, game.TotalTimePlayed + PlayedTimePerUpload), bytes, Report);
        });

        void Report(SavedGameStatus status)
        {
            Note($"Save::Write status was: {status}");
            answer?.Invoke(status == SavedGameStatus.Success);
        }
    }

    static void Open(string name, Action<SavedGameStatus, SavedGame?> answer)
    {
        Note("OpenSavedGame::strategy UseUnmerged");
        Services.OpenSavedGame(name, answer);
    }

    static void Note(string step) => Log.Info("[GS] " + step);
}
