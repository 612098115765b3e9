using System.Diagnostics;
using CorvelleRun.Services;
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Lab;

/// <summary>
/// A returning player's launch, in the window: from the process's start to the map, from the level's play button to its intro, and
/// what stays resident as level after level is played and left.
/// </summary>
/// <remarks>
/// The clock is the headless host's, which moves a frame at a time, so the start-up screens' scripted waits pass without sleeping:
/// what is timed is the work of each frame. The window draws the first frame of every scene, and the frame that takes input at the
/// end; the frames of a wait in between would only draw the same screen again. An earlier launch of this version, in the process
/// that starts this one, has left its data folder as a returning player has it, the sticker pictures unpacked. The start also counts
/// the writing of the player's record into that folder, which is the lab's own work, not the game's.
/// </remarks>
sealed class LaunchBenchmark : FreshProcessBenchmark
{
    const int ReachedLevel = 90, LoadedLevel = 12, FewLoads = 3, ManyLoads = 30;
    const string DataFolderVariable = "CORVELLE_RUN_BENCH_DATA";

    static Setup Returning => Saves.AtLevel(ReachedLevel).WithSave(save =>
    {
        save.areLocalAssetsCached = true;
        save.currentAssetsVersion = typeof(DesktopServices).Assembly.GetName().Version!.ToString(3);
    });

    /// <summary>The data folder of a launch that went to the map, with the pictures that it unpacked.</summary>
    protected override IDisposable Prepare(ProcessStartInfo child)
    {
        var folder = Directory.CreateTempSubdirectory("corvelle-run-returning-");
        using (var earlier = Play.Boot(Returning).KeepDataIn(folder.FullName)) earlier.WaitForMap();
        child.Environment[DataFolderVariable] = folder.FullName;
        return new FolderRemoval(folder);
    }

    public override IEnumerable<Figure> MeasureHere()
    {
        var returning = Returning with { DataFolder = Environment.GetEnvironmentVariable(DataFolderVariable) };
        using var viewer = new Viewer(isLive: false);
        using var game = Play.Boot(returning with { Viewer = viewer });
        Scene? drawn = null;
        game.EachFrame = () =>
        {
            if (Scenes.Active == drawn) return;
            viewer.Window.Draw(game.World);
            drawn = Scenes.Active;
        };

        game.WaitForMap();
        viewer.Window.Draw(game.World);
        double startMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

        var play = game.ClickPin(LoadedLevel).WaitForControl("Details/Play");
        long clicked = Stopwatch.GetTimestamp();
        game.PressAt(play).Release().WaitUntil(() => Scenes.Active.Index == SceneIndex.Level && game.Run.model.isIntroPlaying);
        viewer.Window.Draw(game.World);
        double levelLoadMs = Stopwatch.GetElapsedTime(clicked).TotalMilliseconds;

        var (afterFew, afterMany) = (0.0, 0.0);
        foreach (var (load, level) in Sampler().Index())
        {
            if (load > 0) game.OpenLevel(() => level, Characters.Corvelle);
            game.WaitForRunStart();
            viewer.Window.Draw(game.World);
            if (load + 1 == FewLoads) afterFew = ResidentMegabytes();
            if (load + 1 == ManyLoads) afterMany = ResidentMegabytes();
            Leave(game);
        }
        return
        [
            new("startMs", startMs, 1000),
            new("levelLoadMs", levelLoadMs, 150),
            new("memoryMb", afterMany, 250),
            new("memoryGrowth", afterMany / afterFew, 1.05),
        ];
    }

    /// <summary>The level already open, then campaign levels that take turns among the environments.</summary>
    static IEnumerable<MissionHandler> Sampler() =>
    [
        PersistentData.CurrentLevel,
        .. LevelManager.Instance.episodes.SelectMany(episode => episode.levels)
            .Where(level => level.levelIndex > 0 && level.levelIndex != LoadedLevel)
            .GroupBy(level => level.sceneName).SelectMany(scene => scene.Select((level, turn) => (level, turn)))
            .OrderBy(pair => pair.turn).ThenBy(pair => pair.level.levelIndex).Select(pair => pair.level).Take(ManyLoads - 1),
    ];

    /// <summary>Back to the map by the pause screen. Only a level that has something to lose asks first.</summary>
    static void Leave(Play game)
    {
        game.Click("Hud/Pause").Click("Pause screen/Quit");
        game.WaitUntil(() => Scenes.Active.Index == SceneIndex.MainMenu || game.CanClick("Give up"));
        if (game.CanClick("Give up")) game.Click("Give up");
        game.WaitForMenu();
    }

    /// <summary>After a full collection, so that garbage that merely waits for one is not counted.</summary>
    static double ResidentMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024.0 * 1024);
    }

    sealed class FolderRemoval(DirectoryInfo folder) : IDisposable
    {
        public void Dispose() => folder.Delete(recursive: true);
    }
}
