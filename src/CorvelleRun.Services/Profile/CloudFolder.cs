/*
 * Maps each saved game to two files under the root and leaves the file work to Disk, which keeps
 * it in the order of the calls. Run checks the name first, so paths are built from plain names
 * only. Work leaves its result in a captured local, which the answer reads once the work is done.
 */
namespace CorvelleRun.Services;

/// <summary>Saved games as files of a folder: the bytes in NAME.json, the description and played time beside them.</summary>
sealed class CloudFolder(Disk disk, string root)
{
    public void Open(string name, Action<SavedGameStatus, SavedGame?> answer)
    {
        Details? details = null;
        // Missing or unusable details still open with Success, an empty description and zero time.
        Run(name, () => details = ReadDetails(name), status =>
            answer(status, status == SavedGameStatus.Success
                ? new(name, details?.Description ?? "", details?.TotalTimePlayed ?? default)
                : null));
    }

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]?> answer)
    {
        byte[]? bytes = null;
        // A missing file gives an empty array; null comes only with a failed status.
        Run(game.Name, () => bytes = SafeFile.Read(BytesPath(game.Name)) ?? [], status => answer(status, bytes));
    }

    public void Commit(SavedGame game, byte[] bytes, Action<SavedGameStatus> answer) => Run(game.Name, answer: answer, work: () =>
    {
        Directory.CreateDirectory(root);
        SafeFile.Write(BytesPath(game.Name), bytes, keepPrevious: true);
        // Only a label: when it is torn the next upload starts it afresh, so it needs no flush of its own.
        File.WriteAllBytes(DetailsPath(game.Name), ServiceJson.Write(new Details(game.Description, game.TotalTimePlayed)));
    });

    public void Delete(SavedGame game) => Run(game.Name, answer: _ => { }, work: () =>
    {
        // File.Delete ignores a missing file but throws when its folder is missing.
        if (!Directory.Exists(root)) return;
        File.Delete(BytesPath(game.Name));
        File.Delete(DetailsPath(game.Name));
    });

    void Run(string name, Action work, Action<SavedGameStatus> answer)
    {
        if (SafeFile.IsPlainName(name)) disk.Run(work, () => answer(SavedGameStatus.Success), () => answer(SavedGameStatus.InternalError));
        else disk.NextFrame(() => answer(SavedGameStatus.BadInputError));
    }

    Details? ReadDetails(string name)
    {
        var details = SafeFile.Read(DetailsPath(name)) is { } bytes ? ServiceJson.TryParse<Details>(bytes) : null;
        // A time out of range, such as minus one day, discards the description too.
        return details is { TotalTimePlayed.TotalDays: >= 0 and < 1_000_000 } ? details : null;
    }

    string BytesPath(string name) => Path.Combine(root, name + ".json");

    string DetailsPath(string name) => Path.Combine(root, name + ".details.json");

    sealed record Details(string? Description, TimeSpan TotalTimePlayed);
}
