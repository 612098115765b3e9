using System.Globalization;

namespace CorvelleRun.Game;

/// <summary>Lets the player keep either the local save or the cloud copy.</summary>
public sealed class CloudConflictPopup : Component
{
    [Wired] public Label lastSaveLocalText = null!;
    [Wired] public Label lastSaveCloudText = null!;

    public void OnButtonLocal() => SaveManager.CloudDataManager.ApplyLocalData();

    public void OnButtonCloud() => SaveManager.CloudDataManager.ApplyRemoteData();

    protected override void OnEnabled()
    {
        SaveManager.CloudDataManager.OnEndCloudDataSync.Add(DeactivatePopup);
        string? cloudTime = SaveManager.CloudDataManager.LoadValue(CloudDataManager.LastCloudSave);
        lastSaveLocalText.Node.Active = lastSaveCloudText.Node.Active = cloudTime is not null;
        if (cloudTime is null) return;
        var cloudSave = Utils.ParseDateTime(cloudTime);
        OperationalManager.Log($"lastCloudSave local {Utils.ToLocalTime(cloudSave)}");
        lastSaveLocalText.Text = LastSaved(SaveManager.Data.lastLocalSave);
        lastSaveCloudText.Text = LastSaved(cloudSave);
    }

    protected override void OnDisabled() => SaveManager.CloudDataManager.OnEndCloudDataSync.Remove(DeactivatePopup);

    static string LastSaved(DateTime utc) =>
        $"{Loc.Get(LK.LAST_SAVED)} {Utils.ToLocalTime(utc).ToString("HH:mm dd.MM.yyyy", CultureInfo.InvariantCulture)}";

    void DeactivatePopup()
    {
        if (!Node.ActiveInHierarchy) return;
        if (Node.Get<MenuPanel>() is null) Node.Active = false;
        else MenuPanelsManager.Instance.CloseMenu(MenuType.CloudSyncOptions);
    }
}
