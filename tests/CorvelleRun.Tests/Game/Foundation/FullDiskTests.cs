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

    [Fact]
    public void A_nearly_full_disk_keeps_room_for_the_save_and_its_pictures_are_not_rewritten_at_each_launch()
    {
        Assert.SkipUnless(isMounted, "A small disk of its own needs the right to mount one.");
        var setup = Saves.AtLevel(4).WithCoins(0).WithSave(save => save.collectedFreeZqsTime = default) with { DataFolder = disk };
        using var game = Play.Boot(setup).ClearTheWayToTheMap();
        var pictures = Snapshot(Stickers);
        Assert.NotEmpty(pictures);

        game.Restart(whileClosed: FillTheDisk).ClearTheWayToTheMap();
        long free = FreeBytes();
        game.Click("Free coins");
        game.Restart().ClearTheWayToTheMap().Restart().ClearTheWayToTheMap();

        Assert.Equal(100, game.Balance(Currency.Corvelles));
        Assert.Contains("Corvelles", File.ReadAllText(game.PathOf(FileStore.FileName)));
        Assert.Contains(game.Log, entry => entry.Message.Contains("KB are needed with room for the save", StringComparison.Ordinal));
        Assert.Equal(pictures, Snapshot(Stickers));
        Assert.False(Directory.Exists(Stickers + ".new"));
        // Two more launches, and the save's new copy, have not taken the room that was left.
        Assert.InRange(FreeBytes(), free - (64 << 10), long.MaxValue);
    }

    void FillTheDisk()
    {
        // Written out, since a file with holes would take no room.
        using var filler = File.Create(Path.Combine(disk, "filler"));
        filler.Write(new byte[FreeBytes() - RoomLeft]);
    }

    long FreeBytes() => new DriveInfo(disk).AvailableFreeSpace;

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
