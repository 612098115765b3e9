/*
 * Builds the console command that runs the picture sets and saves their results in a folder. Its
 * action creates one viewer and one machine setup from the options, wraps them in a Studio, and
 * runs the matching sets one after another. The sets share that studio, which gathers their
 * problems.
 */
using System.CommandLine;

namespace CorvelleRun.Lab;

static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only") { Description = "Only the sets whose class name contains this word." };
        var culture = new Option<string>("--culture") { Description = "The machine's language, such as de-DE.", DefaultValueFactory = _ => "en-GB" };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 540 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 960 };
        var command = new Command("shots", "Saves pictures from the real renderer.") { folder, only, culture, width, height };
        command.SetAction(line =>
        {
            using var viewer = new Viewer(isLive: false);
            var machine = new Setup { Viewer = viewer, ScreenSize = (line.GetValue(width), line.GetValue(height)) };
            // Creates the folder if needed; one that exists already is accepted.
            string path = Directory.CreateDirectory(line.GetRequiredValue(folder).FullName).FullName;
            var studio = new Studio(path, machine.In(line.GetRequiredValue(culture)));
            foreach (var set in Implementations.Of<IShotSet>(line.GetValue(only))) studio.Run(set);
            // Problems are printed after all the sets have run, so one bad picture does not hide
            // the rest; any problem makes the exit code 1.
            foreach (string problem in studio.Problems) Console.Error.WriteLine(problem);
            return studio.Problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
