using System.Globalization;
using System.Runtime.InteropServices;
using CorvelleRun.Content;
using CorvelleRun.Services;

namespace CorvelleRun.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        JoinTerminal();
        return CommandLine.Run(arguments, Start);
    }

    static int Start(LaunchOptions options)
    {
        using var world = new World(GameContent.Catalogue, DescribeDevice(options), options.Seed);
        try
        {
            if (InstallServices(world, options)) Play(world);
            return 0;
        }
        catch (Exception problem) when (problem is NoDisplayException or DataFolderException)
        {
            Complaint.Tell(problem.Message);
            // Started from an icon, the game has no terminal to say it in.
            if (problem is DataFolderException) Launcher.Notify(new("Corvelle Run", problem.Message, IconPath: ""));
            return 1;
        }
    }

    /// <summary>
    /// The Windows build is a windowed program, so that no console window opens beside the game; started from a terminal, it
    /// writes in that one.
    /// </summary>
    static unsafe void JoinTerminal()
    {
        const int ParentProcess = -1;
        if (OperatingSystem.IsWindows() && NativeLibrary.TryLoad("kernel32.dll", out nint system)
            && NativeLibrary.TryGetExport(system, "AttachConsole", out nint attach))
            ((delegate* unmanaged<int, int>)attach)(ParentProcess);
    }

    /// <summary>Gives false when the game is already running, and has been handed this launch's link instead.</summary>
    static bool InstallServices(World world, LaunchOptions options)
    {
        try
        {
            DesktopServices.Install(world, DesktopOptions.ForPlayer(options.Link, ServiceScreens.Templates));
            return true;
        }
        catch (DataFolderException problem) when (problem.IsInUse && options.Link != "")
        {
            LinkInbox.HandOver(options.DataFolder, options.Link);
            Console.WriteLine("The link was handed to the running game.");
            return false;
        }
    }

    static void Play(World world)
    {
        using var window = new GameWindow();
        window.SetIcon(new SvgTexture(DataFiles.Read("Icons/app.svg")));
        world.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Fault) Console.Error.WriteLine($"{entry.Message}\n{entry.Exception?.StackTrace}");
        };
        window.Attach(world);
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        using var terminate = QuitOn(PosixSignal.SIGTERM, world);
        using var speaker = new Speaker();
        WindowHost.Run(window, world, () => speaker.Follow(world.Sounds));
        // Before the window closes, since the scripts' last hooks may still draw.
        world.Dispose();
    }

    /// <summary>Ends the game as closing its window would, so that it saves.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, World world) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        world.Post(Device.Quit);
    });

    static DeviceInfo DescribeDevice(LaunchOptions options) => new()
    {
        DataFolder = options.DataFolder,
        Culture = CultureInfo.CurrentUICulture,
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        ProcessorCount = Environment.ProcessorCount,
        ProcessorName = RuntimeInformation.ProcessArchitecture.ToString(),
    };
}
