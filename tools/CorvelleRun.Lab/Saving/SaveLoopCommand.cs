using System.CommandLine;
using CorvelleRun.Services;

namespace CorvelleRun.Lab;

/// <summary>A process that does nothing but save, to be killed in the middle of it.</summary>
static class SaveLoopCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "A data folder that holds a save." };
        var command = new Command("save-loop", "Saves until it is killed, and prints the launch count of each finished save.") { folder };
        command.SetAction(line => Run(line.GetRequiredValue(folder)));
        return command;
    }

    // It edits the stored text: setting the serializer up for the whole record would be most of what a short life costs.
    static void Run(string folder)
    {
        const int LongestMinutes = 1;
        const string CountKey = $"\"{nameof(SaveData.sessionCount)}\":";
        using var host = new HeadlessHost(device: new() { DataFolder = folder });
        DesktopServices.Install(host.World);
        if (Platform.Store.GetString(SaveManager.SaveKey).Split(CountKey) is not [var before, var rest])
            throw new InvalidOperationException($"There is no save in \"{folder}\".");
        int digits = rest.IndexOf(','), count = int.Parse(rest[..digits]);
        for (var end = DateTime.UtcNow.AddMinutes(LongestMinutes); DateTime.UtcNow < end;)
        {
            Platform.Store.SetString(SaveManager.SaveKey, before + CountKey + ++count + rest[digits..]);
            host.RunFrames();
            Console.WriteLine(count);
        }
    }
}
