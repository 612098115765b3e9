using System.Diagnostics;
using System.Security.Cryptography;
using CorvelleRun.Services;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CorvelleRun.Tests;

// On a disk of its own, small enough to fill: the save comes before the sticker pictures, which are only ever written whole.
public sealed class FullDiskTests : IDisposable
{
    const long RoomLeft = 300 << 10;

    /// <summary>Enough for the save's side file and a few pictures, not for all.</summary>
    const long FilesLeft = 4;

    readonly string disk = Directory.CreateTempSubdirectory("corvelle-small-disk-").FullName;
    readonly bool isMounted;

    /// <summary>Why the small disk could not be had, in the words of the system.</summary>
    readonly string mountRefusal;

    public FullDiskTests() => (isMounted, mountRefusal) = Run("mount", "-t", "tmpfs", "-o", "size=4m,nr_inodes=256", "tmpfs", disk);

    string Stickers => Path.Combine(disk, AssetManager.ArchivesFolder, "stickers");

    public void Dispose()
    {
        if (isMounted) Run("umount", disk);
        Directory.Delete(disk, recursive: true);
    }

    // A new version finds the pictures of the one before on a disk that has room for the save but not for its own: too few bytes
    // free, which the unpacking sees before it writes, or too few files, which it meets halfway through. It fails once, leaves the
    // old pictures as they were, and then waits for room instead of making them and failing again at each launch; once there is
    // room, the new pictures take the old ones' place, and the next launch leaves them be.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_unpack_on_a_full_disk_keeps_the_old_pictures_and_the_saves_room_and_waits_for_room(bool isShortOfFiles)
    {
        // A run without that right says so, and that the full disk went untried.
        Assert.SkipUnless(isMounted, $"NOT RUN: the full-disk case needs a small disk of its own, and mounting one was refused ({mountRefusal}); "
            + "run the tests as root, or with the right to mount, to include it.");
        var setup = Saves.AtLevel(4).WithCoins(0).WithSave(save => save.collectedFreeZqsTime = default) with { DataFolder = disk };
        using var game = Play.Boot(setup).ClearTheWayToTheMap();
        var older = (Snapshot(Stickers), WriteTimes(Stickers));
        Assert.NotEmpty(older.Item1);

        game.Restart(whileClosed: () =>
        {
            AsBeforeAnUpdate(game);
            if (isShortOfFiles) UseUpTheFiles();
            else FillTheDisk();
        }).ClearTheWayToTheMap();
        Assert.Single(game.Log, entry => entry.Message.StartsWith("Error caching textures of stickers", StringComparison.Ordinal));
        game.Click("Free coins");
        long free = FreeBytes();
        game.Restart().ClearTheWayToTheMap().Restart().ClearTheWayToTheMap();

        Assert.DoesNotContain(game.Log, entry => entry.Message.StartsWith("Error caching", StringComparison.Ordinal));
        Assert.Equal(100, game.Balance(Currency.Corvelles));
        Assert.Contains("Corvelles", File.ReadAllText(game.PathOf(FileStore.FileName)));
        Assert.Equal(older.Item1, Snapshot(Stickers));
        Assert.Equal(older.Item2, WriteTimes(Stickers));
        Assert.False(Directory.Exists(Stickers + ".new"));
        // Two more launches, and the save's new copy, have not taken the room that was left.
        Assert.InRange(FreeBytes(), free - (64 << 10), long.MaxValue);

        game.Restart(whileClosed: () => Directory.Delete(Filler, recursive: true)).ClearTheWayToTheMap();
        var unpacked = WriteTimes(Stickers);
        Assert.Equal(older.Item1.Keys.Order(), unpacked.Keys.Order());
        Assert.All(unpacked, picture => Assert.True(picture.Value > older.Item2[picture.Key]));
        game.Restart().ClearTheWayToTheMap();
        Assert.Equal(unpacked, WriteTimes(Stickers));
        Assert.Equal(100, game.Balance(Currency.Corvelles));
    }

    string Filler => Path.Combine(disk, "filler");

    // The record as an older version left it, whose pictures the new one replaces.
    static void AsBeforeAnUpdate(Play game)
    {
        string path = game.PathOf(FileStore.FileName);
        var store = JObject.Parse(File.ReadAllText(path));
        var record = JObject.Parse((string)store[SaveManager.SaveKey]!);
        record["currentAssetsVersion"] = "0.9";
        store[SaveManager.SaveKey] = record.ToString(Formatting.None);
        File.WriteAllText(path, store.ToString());
    }

    void FillTheDisk()
    {
        // Written out, since a file with holes would take no room.
        using var filler = File.Create(Path.Combine(Directory.CreateDirectory(Filler).FullName, "filler"));
        filler.Write(new byte[FreeBytes() - RoomLeft]);
    }

    // Files of some size, so that deleting them gives room as well.
    void UseUpTheFiles()
    {
        Directory.CreateDirectory(Filler);
        for (int i = 0; FreeFiles() > FilesLeft; i++) File.WriteAllBytes(Path.Combine(Filler, $"{i}"), new byte[8 << 10]);
    }

    long FreeFiles()
    {
        using var process = Process.Start(new ProcessStartInfo("stat", ["-f", "-c", "%d", disk]) { RedirectStandardOutput = true })!;
        long count = long.Parse(process.StandardOutput.ReadToEnd().Trim(), System.Globalization.CultureInfo.InvariantCulture);
        process.WaitForExit();
        return count;
    }

    long FreeBytes() => new DriveInfo(disk).AvailableFreeSpace;

    static Dictionary<string, DateTime> WriteTimes(string folder) =>
        Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.GetLastWriteTimeUtc);

    static Dictionary<string, string> Snapshot(string folder) => Directory.GetFiles(folder)
        .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));

    static (bool IsDone, string Refusal) Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            string refusal = process.StandardError.ReadToEnd().Trim().ReplaceLineEndings(" ");
            process.WaitForExit();
            return (process.ExitCode == 0, refusal == "" ? $"{command} ended with {process.ExitCode}" : refusal);
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            return (false, $"{command}: {error.Message}");
        }
    }
}
