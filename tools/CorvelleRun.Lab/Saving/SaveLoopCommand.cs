using System.CommandLine;
using CorvelleRun.Services;

namespace CorvelleRun.Lab;

/// <summary>A process that does nothing but save, to be killed in the middle of it.</summary>
static class SaveLoopCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "The data folder." };
        var command = new Command("save-loop", "Saves until it is killed, and prints the launch count of each finished save.") { folder };
        command.SetAction(line => Run(line.GetRequiredValue(folder)));
        return command;
    }

    static void Run(string folder)
    {
        const int LongestMinutes = 1;
        using var host = new HeadlessHost(device: new() { DataFolder = folder });
        DesktopServices.Install(host.World);
        for (var end = DateTime.UtcNow.AddMinutes(LongestMinutes); DateTime.UtcNow < end;)
        {
            SaveManager.Data.sessionCount++;
            SaveManager.Instance.SaveLocally(false);
            host.RunFrames();
            Console.WriteLine(SaveManager.Data.sessionCount);
        }
    }
}
