using System.Diagnostics;
using System.Security.Cryptography;
using CorvelleRun.Services;

namespace CorvelleRun.Tests;

// On a disk of its own, small enough to fill: the save comes before the sticker pictures, which are only ever written whole.
public sealed class FullDiskTests : IDisposable
{
    const long RoomLeft = 300 << 10;

    readonly string disk = Directory.CreateTempSubdirectory("corvelle-small-disk-").FullName;
    readonly bool isMounted;

    public FullDiskTests() => isMounted = Run("mount", "-t", "tmpfs", "-o", "size=4m", "tmpfs", disk);

    string Stickers => Path.Combine(disk, AssetManager.ArchivesFolder, "stickers");

    public void Dispose()
    {
        if (isMounted) Run("umount", disk);
        Directory.Delete(disk, recursive: true);
    }

    // The pictures of an older version lie on a disk that has room for the save but not for the new ones. The unpacking fails once,
    // leaves the old pictures as they were, and waits for room instead of making and failing again at each launch; once the room is
    // there, the new pictures take the old ones' place, and the next launch leaves them be.
    [Fact]
    public void A_failed_unpack_on_a_full_disk_keeps_the_old_pictures_and_the_saves_room_and_waits_for_room()
    {
        Assert.SkipUnless(isMounted, "A small disk of its own needs the right to mount one.");
        var setup = Saves.AtLevel(4).WithCoins(0).WithSave(save =>
        {
            save.collectedFreeZqsTime = default;
            (save.currentAssetsVersion, save.areLocalAssetsCached) = ("0.9", true);
        }) with
        { DataFolder = disk };
        Directory.CreateDirectory(Stickers);
        for (int i = 0; i < 3; i++) File.WriteAllBytes(Path.Combine(Stickers, $"older-{i}.png"), new byte[4096]);
        var older = Snapshot(Stickers);
        FillTheDisk();

        using var game = Play.Boot(setup).ClearTheWayToTheMap();
        Assert.Single(game.Log, entry => entry.Message.Contains("KB are needed with room for the save", StringComparison.Ordinal));
        game.Click("Free coins");
        long free = FreeBytes();
        game.Restart().ClearTheWayToTheMap().Restart().ClearTheWayToTheMap();

        Assert.DoesNotContain(game.Log, entry => entry.Message.StartsWith("Error caching", StringComparison.Ordinal));
        Assert.Equal(100, game.Balance(Currency.Corvelles));
        Assert.Contains("Corvelles", File.ReadAllText(game.PathOf(FileStore.FileName)));
        Assert.Equal(older, Snapshot(Stickers));
        Assert.False(Directory.Exists(Stickers + ".new"));
        // Two more launches, and the save's new copy, have not taken the room that was left.
        Assert.InRange(FreeBytes(), free - (64 << 10), long.MaxValue);

        game.Restart(whileClosed: () => File.Delete(Path.Combine(disk, "filler"))).ClearTheWayToTheMap();
        var unpacked = Snapshot(Stickers);
        Assert.NotEmpty(unpacked);
        Assert.Empty(unpacked.Keys.Intersect(older.Keys));
        var written = WriteTimes(Stickers);
        game.Restart().ClearTheWayToTheMap();
        Assert.Equal(written, WriteTimes(Stickers));
        Assert.Equal(100, game.Balance(Currency.Corvelles));
    }

    void FillTheDisk()
    {
        // Written out, since a file with holes would take no room.
        using var filler = File.Create(Path.Combine(disk, "filler"));
        filler.Write(new byte[FreeBytes() - RoomLeft]);
    }

    long FreeBytes() => new DriveInfo(disk).AvailableFreeSpace;

    static Dictionary<string, DateTime> WriteTimes(string folder) => Directory.GetFiles(folder).ToDictionary(file => file, File.GetLastWriteTimeUtc);

    static Dictionary<string, string> Snapshot(string folder) => Directory.GetFiles(folder)
        .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));

    static bool Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
