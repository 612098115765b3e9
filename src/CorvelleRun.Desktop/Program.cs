using System.Globalization;
using System.Runtime.InteropServices;
using CorvelleRun.Content;

namespace CorvelleRun.Desktop;

static class Program
{
    static int Main(string[] arguments) => CommandLine.Run(arguments, options =>
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (NoDisplayException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    });

    static void Play(LaunchOptions options)
    {
        using var window = new GameWindow();
        window.SetIcon(new SvgTexture(DataFiles.Read("Icons/app.svg")));
        using var world = new World(GameContent.Catalogue, DescribeDevice(options), options.Seed);
        world.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Fault) Console.Error.WriteLine($"{entry.Message}\n{entry.Exception?.StackTrace}");
        };
        window.Attach(world);
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        using var terminate = QuitOn(PosixSignal.SIGTERM, world);
        using var speaker = new Speaker();
        WindowHost.Run(window, world, () => speaker.Follow(world.Sounds));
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
