using System.ComponentModel;
using System.Diagnostics;

namespace CorvelleRun.Lab;

/// <summary>
/// What it takes to run the Windows build on Linux: Wine in a prefix of its own, on a virtual X server of its own, with the tools
/// that give it keys and clicks and take its pictures. Whatever is missing is installed first.
/// </summary>
sealed class WineBench : IDisposable
{
    /// <summary>Each command and the Debian package that brings it.</summary>
    static readonly (string Command, string Package)[] tools =
    [
        ("/usr/lib/wine/wine64", "wine64"), ("xdotool", "xdotool"), ("Xvfb", "xvfb"), ("import", "imagemagick"),
        ("xprop", "x11-utils"),
    ];

    readonly Process server;
    readonly string prefix;

    public WineBench()
    {
        Install();
        prefix = Prefix;
        server = StartServer(out string display);
        Environment.SetEnvironmentVariable("DISPLAY", display);
        try
        {
            if (!Directory.Exists(Path.Combine(prefix, "drive_c"))) MakePrefix();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// Outside the repository: a prefix's drive Z: leads to the whole file system, and tools that walk the repository's folders
    /// would follow it.
    /// </summary>
    public static string Prefix => Path.Combine(Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache
        ? cache : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"), "CorvelleRun", "wine");

    /// <summary>The Windows user's roaming application data.</summary>
    public string RoamingFolder => Path.Combine(prefix, "drive_c", "users", Environment.UserName, "AppData", "Roaming");

    /// <summary>How a Windows program names a Linux path.</summary>
    public static string WindowsPath(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    /// <summary>Starts a Windows program, its output gathered line by line.</summary>
    public WineProcess Start(string program, params string[] arguments) => new(StartInfo(program, arguments));

    /// <summary>Saves a picture of the whole display.</summary>
    public static void Shoot(string path)
    {
        using var tool = Process.Start("import", ["-window", "root", path]);
        tool.WaitForExit();
        Console.WriteLine($"       picture: {path}");
    }

    public void Dispose()
    {
        // Ends the Windows processes of this prefix alone, and its server.
        using (var wineserver = Process.Start(StartInfo("/usr/lib/wine/wineserver64", "-k"))) wineserver?.WaitForExit();
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    ProcessStartInfo StartInfo(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program.EndsWith(".exe", StringComparison.Ordinal) ? "/usr/lib/wine/wine64" : program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // Wine reads the command line as the locale's letters.
            Environment = { ["WINEPREFIX"] = prefix, ["WINEDEBUG"] = "-all", ["LC_ALL"] = "C.UTF-8", ["DOTNET_EnableWriteXorExecute"] = "0" },
        };
        if (start.FileName != program) start.ArgumentList.Add(program);
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        return start;
    }

    /// <summary>
    /// A new prefix, which must neither ask to install the browser and .NET of Wine's own nor find a sound device: a machine
    /// without sound is what the game's quiet start is tried on.
    /// </summary>
    void MakePrefix()
    {
        Console.WriteLine($"Making a Wine prefix in {prefix}");
        Directory.CreateDirectory(Path.GetDirectoryName(prefix)!);
        var boot = StartInfo("/usr/lib/wine/wine64", "wineboot", "--init");
        boot.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        Finish(boot);
        Finish(StartInfo("/usr/lib/wine/wine64", "reg", "add", @"HKCU\Software\Wine\Drivers", "/v", "Audio", "/d", "", "/f"));
        Finish(StartInfo("/usr/lib/wine/wineserver64", "-w"));
    }

    static void Finish(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        string said = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new ScenarioException($"{Path.GetFileName(start.FileName)} failed:\n{said}");
    }

    /// <summary>A display of its own, so that nothing else takes the keyboard's focus or covers the window.</summary>
    static Process StartServer(out string display)
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        display = ":" + (server.StandardOutput.ReadLine() ?? throw new ScenarioException("The virtual X server did not start.")).Trim();
        return server;
    }

    static void Install()
    {
        string[] missing = [.. tools.Where(tool => !IsThere(tool.Command)).Select(tool => tool.Package)];
        if (missing.Length == 0) return;
        Console.WriteLine($"Installing {string.Join(' ', missing)}");
        bool isRoot = Environment.UserName == "root";
        foreach (string[] words in (string[][])[["update", "-qq"], ["install", "-y", "-qq", .. missing]])
        {
            var start = new ProcessStartInfo(isRoot ? "apt-get" : "sudo", [.. isRoot ? [] : (string[])["apt-get"], .. words])
            {
                Environment = { ["DEBIAN_FRONTEND"] = "noninteractive" },
                RedirectStandardOutput = true,
            };
            using var apt = Start(start, $"{string.Join(' ', missing)} must be installed, and {start.FileName} cannot be run");
            apt.StandardOutput.ReadToEnd();
            apt.WaitForExit();
            if (apt.ExitCode != 0) throw new ScenarioException($"apt-get {words[0]} failed with code {apt.ExitCode}.");
        }
    }

    static Process Start(ProcessStartInfo start, string otherwise)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception problem)
        {
            throw new ScenarioException($"{otherwise}: {problem.Message}");
        }
    }

    static bool IsThere(string command) => Path.IsPathRooted(command)
        ? File.Exists(command)
        : (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, command)));
}

/// <summary>A Windows program under Wine, whose printed lines are kept.</summary>
sealed class WineProcess : IDisposable
{
    readonly Process process;
    readonly List<string> lines = [];

    public WineProcess(ProcessStartInfo start)
    {
        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool HasExited => process.HasExited;
    public int ExitCode => process.ExitCode;

    /// <summary>What it printed so far, to either stream.</summary>
    public string[] Lines
    {
        get
        {
            lock (lines) return [.. lines];
        }
    }

    public bool WaitForExit(TimeSpan limit)
    {
        if (!process.WaitForExit(limit)) return false;
        process.WaitForExit();
        return true;
    }

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.Dispose();
    }

    void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is null) return;
        lock (lines) lines.Add(line.Data);
    }
}
