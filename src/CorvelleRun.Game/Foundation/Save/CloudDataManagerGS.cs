using System.Globalization;
using System.Text;

namespace CorvelleRun.Game;

/// <summary>Keeps the save record in one saved game of the game services.</summary>
public sealed partial class CloudDataManagerGS : CloudDataManager
{
    public const string SavedGameName = "AllGameData";

    /// <summary>The names under which a record that gave way is kept.</summary>
    public const string LocalOrigin = "local", CloudOrigin = "cloud";

    static readonly TimeSpan PlayedTimePerUpload = TimeSpan.FromHours(1);

    /// <summary>A push that failed is tried again after this, then after twice as long each time, up to the longest wait.</summary>
    const float FirstRetrySeconds = 10, LongestRetrySeconds = 300;

    bool isUsingCloudStorage, isRetryDue;
    int failedPushes;

    /// <summary>The cloud copy that the last reconciliation read, until a choice applies or drops it.</summary>
    SaveData? saveData;

    /// <summary>The text of that copy as it was read.</summary>
    string heldText = "";

    public static CloudDataManagerGS Instance => (CloudDataManagerGS)SaveManager.CloudDataManager;

    /// <summary>Uploads wait for this, so that a fresh install cannot overwrite the cloud copy before it has been read.</summary>
    public bool IsFirstSynchronized { get; private set; }

    /// <summary>The cloud copy that waits for the player's choice, or none.</summary>
    public SaveData? HeldCopy => saveData;

    static IGameServices Services => Platform.GameServices;

    /// <summary>
    /// The stamp of the last record that this data folder knows to be in the cloud: its own last push that arrived, or the copy it last
    /// took from there. It lives beside the record, not in it, so that the copy in the cloud is the local text as it stands.
    /// </summary>
    static DateTime KnownInCloud
    {
        get => DateTime.TryParse(Platform.Store.GetString(SaveManager.CloudStampKey), CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var stamp) ? stamp : default;
        set => Platform.Store.SetString(SaveManager.CloudStampKey, value.ToString("o", CultureInfo.InvariantCulture));
    }

    static Lineage KnownLineage
    {
        get => SaveJson.Read<Lineage>(Platform.Store.GetString(SaveManager.CloudLineageKey)) ?? new();
        set => Platform.Store.SetString(SaveManager.CloudLineageKey, SaveJson.Write(value));
    }

    /// <summary>Marks a record as the one now in the cloud, which both this data folder and the cloud copy grew out of.</summary>
    /// <param name="isOwnLine">Whether the record carries on those known before, as this folder's own pushes do.</param>
    static void MarkInCloud(DateTime stamp, SaveProgress progress, bool isOwnLine)
    {
        KnownInCloud = stamp;
        var pushes = isOwnLine ? KnownLineage.pushes : [];
        pushes.Add(stamp);
        KnownLineage = new() { pushes = [.. pushes.TakeLast(Lineage.MostPushes)], progress = new(progress.Counts) };
    }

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

    // The whole record goes to the folder when it is pushed. A line for each coin of a run would only push the log's other lines out.
    public override void StoreValue(string key, int value) { }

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
        Save(SaveManager.Instance.SaveLocally(false), answer, forceSave: false);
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
            var stamp = SaveManager.Data.lastCloudSave;
            var progress = new SaveProgress(SaveManager.Data);
            Upload(SavedGameName, Encoding.UTF8.GetBytes(json), isCommitted =>
            {
                if (isCommitted)
                {
                    MarkInCloud(stamp, progress, isOwnLine: true);
                    failedPushes = 0;
                }
                else RetryLater();
                answer?.Invoke(isCommitted);
            });
            return;
        }
        Note(refusal);
        answer?.Invoke(false);
    }

    // The cloud folder may be away for a while, as a network share is; the record is pushed again as it stands then, unless a push
    // of it has arrived meanwhile. A game that closes first sends it at the next start, since the cloud then holds an older copy of it.
    void RetryLater()
    {
        if (isRetryDue) return;
        isRetryDue = true;
        float due = Time.RealNow + Math.Min(LongestRetrySeconds, FirstRetrySeconds * MathF.Pow(2, Math.Min(failedPushes++, 10)));
        World.Current.Post(WaitForRetry);

        void WaitForRetry()
        {
            if (Time.RealNow < due)
            {
                World.Current.Post(WaitForRetry);
                return;
            }
            isRetryDue = false;
            if (SaveManager.Data.lastCloudSave == KnownInCloud) return;
            Note("Save:: retrying a push that failed");
            Save();
        }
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
