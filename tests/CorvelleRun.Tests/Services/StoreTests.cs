/*
 * Exercises what the game keeps on disk by going through whole restarts. Most tests boot a game on
 * a data folder, write through Platform.Store or SaveManager, then use Restart, whose whileClosed
 * callback alters the folder between two sessions, and check what the next session reads.
 * Disposing the game at the end of a test closes the last session. The final test needs a real
 * process to kill, so it starts this assembly again as a child that saves in a loop.
 */
using System.Diagnostics;
using System.Text;
using CorvelleRun.Services;
using CsCheck;

namespace CorvelleRun.Tests;

public sealed class StoreTests
{
    static readonly Setup Bare = new() { Catalogue = new() };

    /// <summary>
    /// Each name picks an arm of the switch in the test below. A name without its own arm falls to
    /// the last one, as "another shape" does.
    /// </summary>
    public static TheoryData<string> Damages => ["cut short", "empty", "zero-filled", "garbage", "oversized", "another shape"];

    [Fact]
    public void Values_survive_a_restart_even_when_no_frame_follows_the_write()
    {
        using var game = Play.Boot(Bare);
        // The key looks like a path, and the value holds quotes, an accented letter and a line
        // break: all must come back unchanged.
        Platform.Store.SetString("../text", "2027-03-02T10:00:00Z \"é\"\n");
        Platform.Store.SetInt("number", int.MinValue);
        game.Restart();

        Assert.Equal("2027-03-02T10:00:00Z \"é\"\n", Platform.Store.GetString("../text"));
        Assert.Equal(int.MinValue, Platform.Store.GetInt("number"));
        // Text read as a number gives the caller's default.
        Assert.Equal(7, Platform.Store.GetInt("../text", 7));
    }

    [Theory, MemberData(nameof(Damages))]
    public void A_damaged_store_is_kept_aside_and_the_last_good_copy_returns(string damage)
    {
        using var game = Play.Boot(Bare);
        Platform.Store.SetInt("coins", 1);
        game.WaitFrames();
        // The frames between the writes let 1 reach the disk before 2 does. The damage then hits
        // the file holding 2, so 1 is what must come back.
        Platform.Store.SetInt("coins", 2);
        game.WaitFrames();
        string path = game.PathOf(FileStore.FileName);
        byte[] good = File.ReadAllBytes(path);
        byte[] bad = damage switch
        {
            "cut short" => good[..^2],
            "empty" => [],
            "zero-filled" => new byte[good.Length],
            "garbage" => [0xFF, 0xFE, 3, 99],
            "oversized" => new byte[SafeFile.LargestBytes + 1],
            _ => "{\"coins\":[2]}"u8.ToArray(),
        };

        game.Restart(whileClosed: () => File.WriteAllBytes(path, bad));
        Assert.Equal(1, Platform.Store.GetInt("coins"));
        Assert.True(bad.SequenceEqual(File.ReadAllBytes(path + ".damaged-1")));
        // A second restart shows that the recovered value lasts, and was not just held in memory.
        game.Restart();
        Assert.Equal(1, Platform.Store.GetInt("coins"));
    }

    [Fact]
    public void A_write_that_fails_is_reported_and_made_up_for()
    {
        using var game = Play.Boot(Bare);
        // A folder that has the name of the temporary file makes the write fail.
        var obstacle = Directory.CreateDirectory(game.PathOf(FileStore.FileName + ".new"));
        Platform.Store.SetInt("coins", 5);
        game.WaitFrames(3);
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Error && entry.Message.Contains("progress is not being saved"));

        // Nothing is set after this, so the file appears only if the failed write is tried again.
        obstacle.Delete();
        game.WaitUntil(() => File.Exists(game.PathOf(FileStore.FileName)));
    }

    [Fact]
    public void The_card_about_a_failed_write_holds_the_run_beneath_it_even_from_before_its_start()
    {
        using var game = Play.Boot(Saves.AtLevel(2)).WaitForScene(SceneIndex.MainMenu).WaitFrames();
        Directory.CreateDirectory(game.PathOf(FileStore.FileName + ".new"));
        game.OpenLevel(2).WaitFor("WriteFailure").WaitUntil(() => game.Run.isGamePaused);

        game.Click("OK").Click("Resume").WaitUntil(() => game.Run.IsRunUnderWay);
    }

    [Fact]
    public void A_folder_that_is_in_use_or_cannot_be_made_is_refused_with_its_name()
    {
        using var game = Play.Boot(Bare.WithFile("a-file", ""));
        // The running game holds the first folder; the second would lie below a plain file, so it
        // cannot be created.
        foreach (var (folder, isInUse) in new[] { (game.DataFolder, true), (game.PathOf("a-file/below"), false) })
        {
            using var second = new World(new(), new() { DataFolder = folder }, 1);
            var refusal = Assert.Throws<DataFolderException>(() => DesktopServices.Install(second));
            Assert.Equal(isInUse, refusal.IsInUse);
            Assert.Contains(folder, refusal.Message);
        }
    }

    [Fact]
    public void Background_writes_are_all_on_disk_when_the_world_ends()
    {
        using var game = Play.Boot(Bare);
        game.Restart(whileClosed: () =>
        {
            using var host = new HeadlessHost(device: new() { DataFolder = game.DataFolder });
            DesktopServices.Install(host.World, new() { WritesInBackground = true });
            // The frame comes before each write, so no frame follows the 30: only disposing the
            // host can still bring it to disk.
            for (int coins = 1; coins <= 30; coins++)
            {
                host.RunFrames();
                Platform.Store.SetInt("coins", coins);
            }
        });
        Assert.Equal(30, Platform.Store.GetInt("coins"));
    }

    [Fact]
    public void No_bytes_in_the_store_or_the_cloud_stop_the_game_from_starting()
    {
        string record = SaveJson.Write(new SaveData { lastCloudSave = DateTime.MaxValue });
        string[] oddities = ["", "null", "-1", "[]", "{}", "\"x\"", "1e99", "\0"];
        // Replaces up to 30 characters with an oddity, or only inserts it when the length is 0.
        // The end is capped: in a record of 100, a cut of 30 at 90 stops at 100.
        var mangled = Gen.Select(Gen.Int[0, record.Length - 1], Gen.Int[0, 30], Gen.Int[0, oddities.Length - 1])
            .Select((at, length, odd) =>
                Encoding.UTF8.GetBytes(record[..at] + oddities[odd] + record[Math.Min(at + length, record.Length)..]));
        var bytes = Gen.OneOf(Gen.Byte.Array[0, 200], mangled);

        Gen.Select(bytes, bytes, Gen.Bool).Sample(iter: 25, threads: 1, assert: (store, cloud, isInsideStore) =>
        {
            // Wrapped in a well-formed store, the bytes get past the store's own parsing and reach
            // that of the record.
            if (isInsideStore) store = Encoding.UTF8.GetBytes(SaveJson.Write(new { GameSave = Encoding.UTF8.GetString(store) }));
            using var game = Play.Boot();
            game.Restart(whileClosed: () =>
            {
                File.WriteAllBytes(game.PathOf(FileStore.FileName), store);
                File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(game.PathOf("cloud")).FullName, "AllGameData.json"), cloud);
            });
            game.WaitForScene(SceneIndex.Splash);
        });
    }

    [Fact]
    public void Killing_the_process_while_it_saves_leaves_the_old_or_the_new_record()
    {
        const int Lanes = 4, KillsPerLane = 50;
        Parallel.For(0, Lanes, lane =>
        {
            var random = new Random(lane);
            using var game = Play.Boot(Bare);
            SaveManager.Instance.SaveLocally(false);
            for (int kill = 0; kill < KillsPerLane; kill++)
            {
                int finished = 0;
                game.Restart(whileClosed: () => finished = SaveUntilKilled(game.DataFolder, random));
                // The kill may land after a save is on disk but before its number is printed: if 7
                // was the last reported, 7 or 8 is right.
                Assert.InRange(SaveManager.Data.sessionCount, finished, finished + 1);
            }
            Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged-*"));
        });
    }

    /// <summary>Gives the launch count of the last save that the process knew to be finished.</summary>
    static int SaveUntilKilled(string folder, Random random)
    {
        using var saver = Process.Start(new ProcessStartInfo("dotnet", [typeof(Play).Assembly.Location, "save-loop", folder])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                // A killed runtime would leave its debugging pipes behind in the temporary folder. The others shorten its start.
                ["DOTNET_EnableDiagnostics"] = "0",
                ["DOTNET_EnableWriteXorExecute"] = "0",
                ["DOTNET_TC_CallCounting"] = "0",
                ["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "1",
            },
        })!;
        // Waiting for the first number keeps the kill from landing in the runtime's start-up.
        string first = saver.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The process never saved.");
        Thread.Sleep(random.Next(12));
        saver.Kill();
        saver.WaitForExit();
        // The piece after the last line break is empty or a number cut off by the kill, so the one
        // before it counts: "5\n6\n7\n" and "5\n6\n7\n8" both give 7.
        return int.Parse($"{first}\n{saver.StandardOutput.ReadToEnd()}".Split('\n')[^2]);
    }
}
