using System.Globalization;
using System.Text;

namespace CorvelleRun.Services;

/// <summary>
/// Replaced save records, one file each in a folder of the data folder, named by the time at which they gave way. The newest few stay.
/// </summary>
sealed class SaveArchive(Disk disk, ITrustedClock clock) : ISaveArchive
{
    public const string FolderName = "kept-saves";
    public const int Copies = 5;

    /// <summary>
    /// A record is some kilobytes, but one that a newer build filled may be far more. Every copy is whole, since a part of a record is
    /// no record; the older copies go as soon as those after them take this much, and the newest always stays.
    /// </summary>
    const long MostBytes = 16 << 20;

    public string Keep(string text, string origin)
    {
        string stamp = clock.UtcNow.ToString("yyyy-MM-dd'T'HH-mm-ss'Z'", CultureInfo.InvariantCulture);
        string name = $"{stamp}-{origin}.json";
        string folder = disk.Folder.PathOf(FolderName);
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        disk.Run(() =>
        {
            Directory.CreateDirectory(folder);
            string path = Unused(Path.Combine(folder, name));
            SafeFile.Write(path, bytes);
            // The names begin with the time, so their order is the order of age; but a clock that was fast names a copy in the future,
            // so the copy just made always stays, whatever its name says.
            var others = Directory.GetFiles(folder, "*.json").Where(file => file != path).OrderDescending(StringComparer.Ordinal);
            long taken = bytes.Length;
            int kept = 1;
            foreach (string old in others)
            {
                taken += new FileInfo(old).Length;
                if (++kept > Copies || taken > MostBytes) File.Delete(old);
            }
        });
        return Path.Combine(FolderName, name);
    }

    static string Unused(string path) => Enumerable.Range(1, 1000).Select(number => number == 1 ? path : $"{path[..^5]}-{number}.json")
        .FirstOrDefault(candidate => !File.Exists(candidate)) ?? path;
}
