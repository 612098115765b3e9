namespace CorvelleRun.Services;

/// <summary>The game cannot start on this data folder. The message is meant for the player.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Another running game holds the folder.</summary>
    public bool IsInUse { get; init; }
}

/// <summary>The folder of the player's files, held under a lock that the system lifts when the process ends, however it ends.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "game.lock";

    readonly FileStream lockFile;

    DataFolder(string root, FileStream lockFile) => (Root, this.lockFile) = (root, lockFile);

    public string Root { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            string root = Directory.CreateDirectory(path).FullName;
            // A folder can be read-only while its lock file is not, so only a new file proves that saving will work.
            File.Create(Path.Combine(root, $"{Guid.NewGuid():N}.probe"), 0, FileOptions.DeleteOnClose).Dispose();
            return new(root, Lock(root));
        }
        catch (Exception problem) when (SafeFile.IsDiskProblem(problem) || problem is ArgumentException)
        {
            throw new DataFolderException($"The data folder \"{path}\" cannot be written, so no progress could be kept: {problem.Message}",
                problem);
        }
    }

    public string PathOf(string name) => SafeFile.PathIn(Root, name);

    public void Dispose() => lockFile.Dispose();

    static FileStream Lock(string root)
    {
        try
        {
            return new(Path.Combine(root, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException problem)
        {
            throw new DataFolderException($"The game is already running on the data folder \"{root}\".", problem) { IsInUse = true };
        }
    }
}
