namespace CorvelleRun.Services;

/// <summary>
/// A value that lives in a JSON file of the data folder. All changes of a frame are written together; a write that fails is tried
/// again. A damaged file is kept aside, and the last good copy takes its place.
/// </summary>
sealed class KeptFile<T> where T : class, new()
{
    const int BeatsBetweenRetries = 20;

    readonly Disk disk;
    readonly string path;
    bool isDirty;
    int beatsUntilRetry;

    public KeptFile(Disk disk, string name, Func<T, bool> isSound)
    {
        this.disk = disk;
        path = disk.Folder.PathOf(name);
        Value = Load(path, isSound) ?? Load(SafeFile.PreviousOf(path), isSound) ?? new();
        disk.Heartbeat.Beat += RetryWhenDue;
        disk.Finishing += Commit;
    }

    public T Value { get; }

    public void Changed()
    {
        if (!isDirty) disk.NextFrame(Commit);
        isDirty = true;
    }

    static T? Load(string path, Func<T, bool> isSound)
    {
        try
        {
            if (new FileInfo(path) is not { Exists: true } file) return null;
            if (file.Length <= SafeFile.LargestBytes && ServiceJson.TryParse<T>(File.ReadAllBytes(path)) is { } value && isSound(value))
                return value;
            Log.Warning($"{Path.GetFileName(path)} is damaged and was kept as {SafeFile.KeepAside(path)}.");
            return null;
        }
        catch (Exception problem) when (SafeFile.IsDiskProblem(problem))
        {
            // It may hold good progress, which going on without it would overwrite.
            throw new DataFolderException($"\"{path}\" cannot be read: {problem.Message}", problem);
        }
    }

    void Commit()
    {
        if (!isDirty) return;
        isDirty = false;
        byte[] bytes = ServiceJson.Write(Value);
        disk.Run(() => SafeFile.Write(path, bytes, keepPrevious: true), failed: () =>
        {
            isDirty = true;
            beatsUntilRetry = BeatsBetweenRetries;
            disk.ReportFailure();
        });
    }

    void RetryWhenDue()
    {
        if (beatsUntilRetry > 0 && --beatsUntilRetry == 0) Commit();
    }
}
