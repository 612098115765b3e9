/*
 * Shows the local record beside the cloud copy held by the last reconciliation, and passes the
 * player's choice to the cloud manager. The buttons do not close the popup themselves: either
 * choice ends by raising OnEndCloudDataSync, to which the popup listens while enabled. The labels
 * are filled in only on enabling, so the copy must be held before that.
 */
using System.Globalization;

namespace CorvelleRun.Game;

/// <summary>Lets the player keep either the local save or the cloud copy, each shown by its stars, level and coins.</summary>
public sealed class CloudConflictPopup : Component
{
    /// <summary>The text of a save's stars, level and coins.</summary>
    public const string ProgressKey = "CLOUD_PROGRESS";

    [Wired] public Label lastSaveLocalText = null!;
    [Wired] public Label lastSaveCloudText = null!;
    [Wired] public Label localProgressText = null!;
    [Wired] public Label cloudProgressText = null!;

    /// <summary>
    /// The popup stays open until the upload has answered, whether it succeeded or failed, because
    /// the signal is raised only then.
    /// </summary>
    public void OnButtonLocal() => SaveManager.CloudDataManager.ApplyLocalData();

    public void OnButtonCloud() => SaveManager.CloudDataManager.ApplyRemoteData();

    protected override void OnEnabled()
    {
        SaveManager.CloudDataManager.OnEndCloudDataSync.Add(DeactivatePopup);
        var copy = CloudDataManagerGS.Instance.HeldCopy;
        localProgressText.Node.Active = cloudProgressText.Node.Active = copy is not null;
        if (copy is not null)
        {
            localProgressText.Text = Summary(new(SaveManager.Data));
            cloudProgressText.Text = Summary(new(copy));
        }

        // This is the held copy's last local save, or its cloud stamp if it has none. Null means
        // that no copy is held, and both time labels stay hidden.
        string? cloudTime = SaveManager.CloudDataManager.LoadValue(CloudDataManager.LastCloudSave);
        lastSaveLocalText.Node.Active = lastSaveCloudText.Node.Active = cloudTime is not null;
        if (cloudTime is null) return;
        // A record that was never written has no time to show.
        lastSaveLocalText.Node.Active = SaveManager.Data.lastLocalSave != default;
        var cloudSave = Utils.ParseDateTime(cloudTime);
        OperationalManager.Log($"lastCloudSave local {Utils.ToLocalTime(cloudSave)}");
        lastSaveLocalText.Text = LastSaved(SaveManager.Data.lastLocalSave);
        lastSaveCloudText.Text = LastSaved(cloudSave);
    }

    protected override void OnDisabled() => SaveManager.CloudDataManager.OnEndCloudDataSync.Remove(DeactivatePopup);

    static string Summary(SaveProgress progress) => Loc.Get(ProgressKey, progress.Stars, progress.Level, progress.Coins);

    static string LastSaved(DateTime utc) =>
        $"{Loc.Get(LK.LAST_SAVED)} {Utils.ToLocalTime(utc).ToString("HH:mm dd.MM.yyyy", CultureInfo.InvariantCulture)}";

    /// <summary>
    /// A node that carries a MenuPanel has to be closed through the panels manager; any other is
    /// simply switched off.
    /// </summary>
    void DeactivatePopup()
    {
        if (!Node.ActiveInHierarchy) return;
        if (Node.Get<MenuPanel>() is null) Node.Active = false;
        else MenuPanelsManager.Instance.CloseMenu(MenuType.CloudSyncOptions);
    }
}
