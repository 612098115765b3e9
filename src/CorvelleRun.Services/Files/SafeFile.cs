namespace CorvelleRun.Services;

/// <summary>File operations that leave either the old or the new content, whenever they are cut off.</summary>
public static class SafeFile
{
    /// <summary>None of the game's files comes near this size; a larger one is not read into memory.</summary>
    public const int LargestBytes = 32 << 20;

    public static bool IsDiskProblem(Exception problem) => problem is IOException or UnauthorizedAccessException;

    /// <summary>Whether a name from outside is a plain file name, which cannot lead out of its folder.</summary>
    public static bool IsPlainName(string name) =>
        name is { Length: > 0 and <= 100 } && name[0] != '.'
            && name.All(letter => char.IsAsciiLetterOrDigit(letter) || "._-".Contains(letter));

    public static string PathIn(string folder, string name) =>
        IsPlainName(name) ? Path.Combine(folder, name) : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));

    public static string PreviousOf(string path) => path + ".previous";

    /// <summary>Gives null for a file that is not there.</summary>
    public static byte[]? Read(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists) return null;
        return file.Length <= LargestBytes
            ? File.ReadAllBytes(path) : throw new IOException($"{path} is too large to be one of the game's files.");
    }

    /// <summary>Writes a side file, flushes it to the disk and swaps it in. What it replaces can be kept as the previous copy.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool keepPrevious = false)
    {
        string side = path + ".new";
        using (var stream = new FileStream(side, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        if (keepPrevious && File.Exists(path)) File.Replace(side, path, PreviousOf(path));
        else File.Move(side, path, overwrite: true);
    }

    /// <summary>Moves a damaged file to a name that nothing will overwrite, and gives that name.</summary>
    public static string KeepAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return Path.GetFileName(aside);
    }
}
