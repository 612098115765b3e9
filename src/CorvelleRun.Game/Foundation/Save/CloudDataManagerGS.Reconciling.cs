using System.Text;

namespace CorvelleRun.Game;

public sealed partial class CloudDataManagerGS
{
    /// <summary>The saved game that keeps a cloud copy which could not be read.</summary>
    public const string UnreadableName = SavedGameName + SaveManager.UnreadableSuffix;

    public override void CheckData()
    {
        Note("CheckData");
        if (!isUsingCloudStorage) return;
        if (!Services.IsSignedIn)
        {
            Note("CheckData::NOT IsAuthenticated");
            EndSynchronized();
            return;
        }
        Note("CheckData::OpenSavedGame");
        Open(SavedGameName, ReadSavedGame);
    }

    public override void ApplyLocalData()
    {
        Note("ApplyLocalData");
        if (saveData is { } cloud) KeepIfAhead(cloud, heldText, over: SaveManager.Data, CloudOrigin);
        saveData = null;
        heldText = "";
        SaveManager.Instance.UpdateLastCloudSaveTime();
        Save(SaveManager.Instance.DataToJson(), forceSave: true, answer: isCommitted =>
        {
            Note($"ApplyLocalData::status: {isCommitted}");
            EndSynchronized();
        });
    }

    public override void ApplyRemoteData()
    {
        Note("ApplyRemoteData");
        if (saveData is { } cloud)
        {
            KeepIfAhead(SaveManager.Data, SaveManager.Instance.DataToJson(), over: cloud, LocalOrigin);
            SaveManager.Instance.SetData(cloud);
            MarkInCloud(cloud.lastCloudSave, new(cloud), isOwnLine: false);
            saveData = null;
            heldText = "";
            IsFirstSynchronized = true;
            Note("ApplyRemoteData::status: OK");
        }
        OnEndCloudDataSync.Raise();
    }

    void ReadSavedGame(SavedGameStatus status, SavedGame? game)
    {
        Note($"ReadSavedGame::Open status {status}, file: {(game is null ? "NULL" : "OK")}");
        if (game is not null)
        {
            Services.ReadSavedGame(game, OnRead);
            return;
        }
        Note("ReadSavedGame::No save game");
        OnEndCloudDataSync.Raise();
    }

    void OnRead(SavedGameStatus status, byte[]? bytes)
    {
        Note($"ReadSavedGame::Reading file status: {status}");
        if (bytes is null)
        {
            OnEndCloudDataSync.Raise();
            return;
        }
        heldText = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        saveData = SaveJson.Read<SaveData>(heldText);
        if (saveData is not null) SaveManager.Repair(saveData);
        if (saveData is not null || bytes.Length == 0)
        {
            ProcessData();
            return;
        }
        Log.Error($"[GS] The cloud copy cannot be read; it is kept as \"{UnreadableName}\"");
        Upload(UnreadableName, bytes, isKept =>
        {
            if (isKept) ProcessData();
            else OnEndCloudDataSync.Raise();
        });
    }

    // The stamps alone cannot decide: a clock that was wrong gives a stamp that is too late, and a push that never arrived leaves an
    // older copy in the cloud. So a copy that this record grew out of loses as such; any other pair is weighed by what each has gained
    // that the other lacks, and the player decides when each has gained something. Only when neither has does the line of pushes
    // decide, then the stamps.
    void ProcessData()
    {
        Note("ProcessData");
        var local = SaveManager.Data;
        string localDate = Utils.GetTimeStringCultureInvariant(local.lastCloudSave);
        if (saveData is not { } cloud)
        {
            Note("MISSING CLOUD DATA");
            Note($"DATES:: Local: {localDate}");
            ApplyLocalData();
            return;
        }

        Note($"DATES:: Local: {localDate} , Cloud:{Utils.GetTimeStringCultureInvariant(cloud.lastCloudSave)}");
        if (local.lastCloudSave == cloud.lastCloudSave)
        {
            Note("Dates are equal");
            // The same stamp on other content comes only from a crafted file or a rare pair of clocks: the local record stays, and the
            // next push goes over the copy, so what the copy holds beyond the record is kept first.
            if (saveData is { } copy) KeepIfAhead(copy, heldText, over: local, CloudOrigin);
            MarkInCloud(cloud.lastCloudSave, new(cloud), isOwnLine: true);
            EndSynchronized();
            return;
        }
        if (IsOwnOlderPush(local, cloud))
        {
            Note("LOCAL RECORD CARRIES THE CLOUD COPY ON");
            ApplyLocalData();
            return;
        }

        var (localProgress, cloudProgress) = (new SaveProgress(local), new SaveProgress(cloud));
        var lineage = KnownLineage;
        var past = lineage.pushes.Count > 0 ? SaveProgress.FromCounts(lineage.progress) : null;
        var (localGained, cloudGained) = (localProgress.Gained(cloudProgress, past), cloudProgress.Gained(localProgress, past));
        if (localGained.Count > 0) Note($"Only the local record has gained {Listed(localGained)}");
        if (cloudGained.Count > 0) Note($"Only the cloud copy has gained {Listed(cloudGained)}");
        if (localGained.Count > 0 && cloudGained.Count > 0) AskPlayer();
        else if (localGained.Count > 0) ApplyLocalData();
        else if (cloudGained.Count > 0) ApplyRemoteData();
        else if (IsBuiltOn(cloud, local))
        {
            Note("CLOUD COPY CARRIES THE LOCAL RECORD ON");
            ApplyRemoteData();
        }
        else if (local.lastCloudSave < cloud.lastCloudSave) ApplyRemoteData();
        else ApplyLocalData();
    }

    void AskPlayer()
    {
        if (OnCloudConflict.HasListeners)
        {
            Note("CloudConflict");
            OnCloudConflict.Raise();
            return;
        }
        // Both stay as they are, and nothing of this run is pushed over the cloud copy; the question comes again at the next launch.
        Log.Warning("[GS] Both saves hold progress that the other lacks, and nobody can be asked which to keep: both stay as they are");
        OnEndCloudDataSync.Raise();
    }

    /// <summary>
    /// The cloud copy is one that the local record grew out of: the last one known to have arrived, or an earlier push of this folder,
    /// as when the pushes since never arrived or a lagging sync brings an old one back. The local record wins whatever the stamps say
    /// after the clock was put back, and whatever the old copy held that was spent since.
    /// </summary>
    static bool IsOwnOlderPush(SaveData local, SaveData cloud) =>
        cloud.lastCloudSave != default && (cloud.lastCloudSave == local.previousCloudSave || cloud.lastCloudSave == KnownInCloud
            || KnownLineage.pushes.Contains(cloud.lastCloudSave));

    /// <summary>The cloud copy was pushed from a record that held the local one's last push, as on another machine that took it.</summary>
    static bool IsBuiltOn(SaveData cloud, SaveData local) => local.lastCloudSave != default && cloud.previousCloudSave == local.lastCloudSave;

    /// <summary>A record that gives way is kept in the data folder when it holds progress that the one taking its place lacks.</summary>
    static void KeepIfAhead(SaveData record, string text, SaveData over, string origin)
    {
        var ahead = new SaveProgress(record).Beyond(new SaveProgress(over));
        if (ahead.Count == 0) return;
        string name = Platform.Archive.Keep(text, origin);
        Log.Warning($"[GS] The {origin} save gives way though it holds {Listed(ahead)}; it is kept as {name}");
    }

    static string Listed(List<string> items) =>
        string.Join(", ", items.Take(6)) + (items.Count > 6 ? $" and {items.Count - 6} more" : "");

    void EndSynchronized()
    {
        IsFirstSynchronized = true;
        OnEndCloudDataSync.Raise();
    }

    sealed class Lineage
    {
        /// <summary>Enough for the pushes of some days of play.</summary>
        public const int MostPushes = 64;

        public List<DateTime> pushes = [];
        public Dictionary<string, int> progress = [];
    }
}
