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
        saveData = null;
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
        if (saveData is not null)
        {
            SaveManager.Instance.SetData(saveData);
            saveData = null;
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
        saveData = SaveJson.Read<SaveData>(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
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
            EndSynchronized();
        }
        else if (IsOwnOlderPush(local, cloud))
        {
            Note("LOCAL RECORD CARRIES THE CLOUD COPY ON");
            ApplyLocalData();
        }
        else if (local.lastCloudSave < cloud.lastCloudSave)
        {
            ApplyRemoteData();
        }
        else if (IsWorthKeeping(local, cloud))
        {
            ApplyLocalData();
        }
        else
        {
            Note("NEW LOCAL INSTALL");
            ApplyRemoteData();
        }
    }

    /// <summary>
    /// The cloud copy is the push before the local record's last one, which never arrived: the local record grew out of it, whatever
    /// the stamps say after the clock was put back, and however far the tutorials are.
    /// </summary>
    static bool IsOwnOlderPush(SaveData local, SaveData cloud) =>
        local.previousCloudSave != default && local.previousCloudSave == cloud.lastCloudSave;

    /// <summary>A record that is still in the tutorials may be a new install's, and wins only if it has got further.</summary>
    static bool IsWorthKeeping(SaveData local, SaveData cloud) => local is { isMainMenuTutorialDone: true, firstChestAutoRewarded: true }
        ? FurthestWin(local) >= FurthestWin(cloud)
        : FurthestWin(local) > FurthestWin(cloud);

    /// <summary>
    /// The position of the furthest regular level with stars, or -1. At sign-in the configuration is not loaded yet and the catalogue
    /// cannot be built, so the level names come from its template.
    /// </summary>
    static int FurthestWin(SaveData record) => Resources.Require<LevelManager>(nameof(LevelManager)).parentForEpisodes.Children
        .SelectMany(episode => episode.Children, (episode, level) => $"{episode.Name}/{level.Name}{SaveData.StarsSuffix}")
        .ToList()
        .FindLastIndex(key => record.levels.Get(key, 0) > 0);

    void EndSynchronized()
    {
        IsFirstSynchronized = true;
        OnEndCloudDataSync.Raise();
    }
}
