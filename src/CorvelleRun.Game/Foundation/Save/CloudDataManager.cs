namespace CorvelleRun.Game;

/// <summary>Mirrors the save record to the cloud.</summary>
public abstract class CloudDataManager
{
    public const string CharacterUnlocked = "characterUnlocked";
    public const string LastCloudSave = "lastCloudSave";

    /// <summary>A reconciliation, or a choice between the two saves, has ended.</summary>
    public Signal OnEndCloudDataSync { get; } = new();

    /// <summary>Each save holds progress that the other lacks: the player is to choose, and the reconciliation waits for it.</summary>
    public Signal OnCloudConflict { get; } = new();

    public abstract void Init();

    public abstract void EnableCloudSync(bool isEnabled);

    /// <summary>Starts the reconciliation, which decides whether the local record or the cloud copy wins.</summary>
    public abstract void CheckData();

    public abstract void ApplyLocalData();

    public abstract void ApplyRemoteData();

    public abstract void StoreValue(string key, string value);

    /// <summary>A balance, which changes with every coin.</summary>
    public virtual void StoreValue(string key, int value) => StoreValue(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public abstract string? LoadValue(string key);
}
