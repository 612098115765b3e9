using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using CorvelleRun.Desktop;

namespace CorvelleRun.Lab;

/// <summary>
/// Publishes the Windows build and plays it under Wine as a player would: by keys and clicks in its window, closing it, starting it
/// again, handing it a link and giving it a folder that it cannot use. Fails on the first step that does not work.
/// </summary>
static class WineCommand
{
    const string Title = "Corvelle Run", Program = "CorvelleRun.Desktop.exe", Link = "corvellerun://open?selectNewCharacter";

    static readonly TimeSpan patience = TimeSpan.FromMinutes(2), tutorialPatience = TimeSpan.FromMinutes(6);

    public static Command Create()
    {
        var folder = new Option<string>("--folder")
        {
            Description = "Where the build, the data folders and the pictures of each step go.",
            DefaultValueFactory = _ => Path.Combine(RepositoryRoot, "artifacts", "wine"),
        };
        var command = new Command("wine",
            "Publishes the Windows build and plays it under Wine on a display of its own: a first launch, the tutorial by keys and a "
            + "click, a launch that finds the save, a link handed to the running game, and a data folder that cannot be used. "
            + "Installs Wine where it is missing, and keeps its prefix in ~/.cache/CorvelleRun/wine.")
        {
            folder
        };
        command.SetAction(line => Run(Path.GetFullPath(line.GetRequiredValue(folder))));
        return command;
    }

    static string RepositoryRoot
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "CorvelleRun.slnx"))) folder = folder.Parent;
            return folder?.FullName ?? throw new InvalidOperationException("The lab is not inside the repository.");
        }
    }

    static int Run(string folder)
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.WriteLine("Wine is tried on Linux alone.");
            return 1;
        }
        string build = Path.Combine(folder, "build"), shots = Path.Combine(folder, "shots");
        // Spaces and letters beyond ASCII, which the system's paths must carry through to the files.
        string data = Path.Combine(folder, "Données de jeu", "Corvelle Run");
        try
        {
            Publish(build);
            using var bench = new WineBench();
            foreach (string fresh in (string[])[shots, Path.GetDirectoryName(data)!, Path.Combine(bench.RoamingFolder, "CorvelleRun")])
                if (Directory.Exists(fresh)) Directory.Delete(fresh, recursive: true);
            Directory.CreateDirectory(shots);
            var steps = new Steps(bench, Path.Combine(build, Program), shots);
            try
            {
                steps.FirstLaunch(Path.Combine(bench.RoamingFolder, "CorvelleRun"));
                steps.Tutorial(data);
                steps.SecondLaunch(data);
                steps.LinkHandOver(Path.Combine(folder, "Données de jeu", "Au niveau 6"));
                steps.UnusableFolder(Path.Combine(build, Program, "saves"));
            }
            catch (ScenarioException)
            {
                WineBench.Shoot(Path.Combine(shots, "failed.png"));
                throw;
            }
            Console.WriteLine("The Windows build passed every step under Wine.");
            return 0;
        }
        catch (ScenarioException problem)
        {
            Console.WriteLine($"FAILED {problem.Message}");
            return 1;
        }
    }

    static void Publish(string build)
    {
        Console.WriteLine("Publishing the Windows build");
        string project = Path.Combine(RepositoryRoot, "src", "CorvelleRun.Desktop");
        var start = new ProcessStartInfo("dotnet",
            ["publish", project, "-c", "Release", "-r", "win-x64", "--self-contained", "-o", build, "--nologo", "-v", "quiet"]);
        start.RedirectStandardOutput = true;
        using var publish = Process.Start(start)!;
        string said = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0) throw new ScenarioException($"The Windows build could not be published:\n{said}");
    }

    sealed class Steps(WineBench bench, string program, string shots)
    {
        int shotNumber;

        /// <summary>On the usual data folder, which must be the roaming one, with the window's icon and a quiet terminal.</summary>
        public void FirstLaunch(string usualFolder)
        {
            using var game = bench.Start(program);
            string window = FindWindow(game);
            // Of the size that the game gives; where a program sets none, Wine shows one of its own, of a smaller size.
            WaitUntil(game, () => Xprop(window, "_NET_WM_ICON").Contains("Icon (128 x 128)", StringComparison.Ordinal),
                "the window to show the game's icon");
            Pass("the window shows the game's icon");
            WaitUntil(game, () => File.Exists(Path.Combine(usualFolder, "store.json")), $"a save in {usualFolder}");
            Pass("a first launch keeps its files in %APPDATA%\\CorvelleRun");
            Shoot("first-launch");
            Close(game, window);
            Expect(game.Lines.SequenceEqual([Speaker.SilenceNotice]),
                $"the terminal to hold the one line about the silence, not:\n{string.Join('\n', game.Lines)}");
            Pass("without a sound device the terminal holds one line");
        }

        /// <summary>Lesson after lesson, with the arrow keys, then the click that the last one asks for, until the star is saved.</summary>
        public void Tutorial(string data)
        {
            using var game = bench.Start(program, "--data", WineBench.WindowsPath(data));
            string window = FindWindow(game);
            Shoot("tutorial-start");
            string store = Path.Combine(data, "store.json");
            int rounds = 0;
            // Nothing outside the game tells which lesson is on the screen, so each round gives every answer in turn. Each lesson
            // holds the run until its own arrives, and the star lies behind them all.
            WaitUntil(game, () =>
            {
                foreach (var key in TutorialPupil.Keys.Distinct())
                {
                    RealWindow.Xdotool("key", "--window", window, $"{key}");
                    Thread.Sleep(500);
                }
                var (width, height) = Size(window);
                RealWindow.Xdotool("mousemove", "--window", window, width / 2, height * 5 / 8, "sleep", 0.1, "click", 1);
                if (++rounds is 4 or 10) Shoot($"tutorial-round-{rounds}");
                return File.Exists(store) && File.ReadAllText(store).Contains($"Episode1/Level0{MissionHandler.STARS}");
            }, "the tutorial's star in the save", tutorialPatience);
            Pass($"the tutorial is won by keys and a click, in {rounds} rounds, and its star saved under a path with spaces and accents");
            Shoot("tutorial-won");
            Close(game, window);
            string[] crlf = [.. Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories)
                .Where(path => Path.GetExtension(path) is ".json" or ".jsonl" or ".log" && File.ReadAllBytes(path).Contains((byte)'\r'))
                .Select(path => Path.GetRelativePath(data, path))];
            Expect(crlf.Length == 0, $"the files to end their lines in a line feed alone, but these do not: {string.Join(", ", crlf)}");
            Pass("the files that the game wrote end their lines as on Linux");
        }

        /// <summary>The same folder again, whose save must be found.</summary>
        public void SecondLaunch(string data)
        {
            string store = Path.Combine(data, "store.json");
            var saved = File.GetLastWriteTimeUtc(store);
            using var game = bench.Start(program, "--data", WineBench.WindowsPath(data));
            string window = FindWindow(game);
            // The game writes the save back once it has read it.
            WaitUntil(game, () => File.GetLastWriteTimeUtc(store) != saved, "the save to be read");
            Thread.Sleep(TimeSpan.FromSeconds(5));
            Shoot("second-launch");
            Close(game, window);

            Expect(SavedGame(store)?["sessionCount"]?.GetValue<int>() == 2, "the second launch to count on from the first one's save");
            Expect(File.ReadAllText(store).Contains($"Episode1/Level0{MissionHandler.STARS}"),
                "the tutorial's star to be saved still");
            Pass("a second launch finds the save");
        }

        /// <summary>
        /// A second process hands its link to the running game and leaves. The map's own tutorial drops links, so the game runs on a
        /// save past it.
        /// </summary>
        public void LinkHandOver(string data)
        {
            Directory.CreateDirectory(data);
            (Saves.AtLevel(6) with { Now = DateTimeOffset.Now }).WriteSave(data);
            using var game = bench.Start(program, "--data", WineBench.WindowsPath(data));
            string window = FindWindow(game);
            string analytics = Path.Combine(data, "analytics.jsonl");
            WaitUntil(game, () => File.Exists(analytics), "the game to start");
            Thread.Sleep(TimeSpan.FromSeconds(5));
            Shoot("before-the-link");

            using (var second = bench.Start(program, "--data", WineBench.WindowsPath(data), Link))
            {
                Expect(second.WaitForExit(patience), "a second launch on the same folder to leave");
                Expect(second.ExitCode == 0 && second.Lines.Contains("The link was handed to the running game."),
                    $"the second launch to say that it handed the link over, not (code {second.ExitCode}):\n{string.Join('\n', second.Lines)}");
            }
            Pass("a second launch hands its link over and leaves");
            WaitUntil(game, () => FollowedLinks(analytics) > 0, "the running game to follow the link");
            Thread.Sleep(TimeSpan.FromSeconds(3));
            Shoot("link-followed");
            Pass("the running game follows the link");
            Close(game, window);
        }

        /// <summary>Started from an icon, the game has no terminal, so a message box names a data folder that it cannot use.</summary>
        public void UnusableFolder(string data)
        {
            using var game = bench.Start(program, "--data", WineBench.WindowsPath(data));
            string box = FindWindow(game);
            Shoot("unusable-folder");
            RealWindow.Xdotool("key", "--window", box, "Return");
            Expect(game.WaitForExit(patience), "the game to end once its message is read");
            Expect(game.ExitCode == 1 && game.Lines.Any(line => line.Contains("cannot be written", StringComparison.Ordinal)),
                $"the game to end with code 1 and name the folder, not with code {game.ExitCode}:\n{string.Join('\n', game.Lines)}");
            Pass("a data folder that cannot be used is named in a message box");
        }

        string FindWindow(WineProcess game)
        {
            string found = "";
            WaitUntil(game, () => (found = RealWindow.Xdotool("search", "--onlyvisible", "--name", $"^{Title}$").Trim()) != "",
                "the game's window");
            string window = found.Split('\n')[0];
            RealWindow.Xdotool("windowfocus", "--sync", window);
            return window;
        }

        /// <summary>As a player on Windows closes it, so that the game saves and ends by itself.</summary>
        void Close(WineProcess game, string window)
        {
            RealWindow.Xdotool("windowfocus", "--sync", window);
            RealWindow.Xdotool("key", "--window", window, "alt+F4");
            Expect(game.WaitForExit(patience), "the window to close on Alt+F4");
            Expect(game.ExitCode == 0, $"the game to end well once closed, not with code {game.ExitCode}:\n{string.Join('\n', game.Lines)}");
        }

        void Shoot(string name) => WineBench.Shoot(Path.Combine(shots, $"{++shotNumber:00}-{name}.png"));

        static (int Width, int Height) Size(string window)
        {
            var shell = RealWindow.Xdotool("getwindowgeometry", "--shell", window).Split('\n')
                .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
            return (int.Parse(shell["WIDTH"], CultureInfo.InvariantCulture), int.Parse(shell["HEIGHT"], CultureInfo.InvariantCulture));
        }

        static string Xprop(string window, string property)
        {
            using var tool = Process.Start(new ProcessStartInfo("xprop", ["-id", window, property]) { RedirectStandardOutput = true })!;
            string said = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return said;
        }

        /// <summary>Those that reached the game while it was open, rather than at its launch.</summary>
        static int FollowedLinks(string analytics) => File.ReadLines(analytics).Count(line =>
            line.Contains($"\"{Anl.Event.deeplink_click}\"", StringComparison.Ordinal) && line.Contains("\"app_state\":\"open\""));

        static JsonNode? SavedGame(string store) =>
            JsonNode.Parse(File.ReadAllText(store))?[SaveManager.SaveKey]?.GetValue<string>() is { } text ? JsonNode.Parse(text) : null;

        static void WaitUntil(WineProcess game, Func<bool> condition, string what, TimeSpan? limit = null)
        {
            for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(250))
            {
                if (game.HasExited)
                    throw new ScenarioException($"The game ended with code {game.ExitCode} before {what}:\n{string.Join('\n', game.Lines)}");
                if (watch.Elapsed > (limit ?? patience)) throw new ScenarioException($"Waited in vain for {what}.");
            }
        }

        static void Expect(bool condition, string what)
        {
            if (!condition) throw new ScenarioException($"Expected {what}.");
        }

        static void Pass(string what) => Console.WriteLine($"passed {what}");
    }
}
