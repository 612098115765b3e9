using System.CommandLine;

namespace CorvelleRun.Lab;

/// <summary>Plays the whole campaign from an empty data folder by input alone, and fails on a dead end or a level it cannot win.</summary>
static class JourneyCommand
{
    /// <summary>How far back a kept journey's clock starts: more than the game time of a few levels, menus and all.</summary>
    static readonly TimeSpan KeptHeadStart = TimeSpan.FromHours(2);

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var last = new Option<int>("--last") { Description = "Stops once this level is won.", DefaultValueFactory = _ => Journey.LastBoss };
        var keep = new Option<string?>("--keep")
        {
            Description = "Copies the data folder here at the end, its clock having run up to about now, for the desktop game to start from."
        };
        var command = new Command("journey", "Plays the game through from an empty data folder, as a new player would, to the last boss.")
        {
            seed, last, keep
        };
        command.SetAction(line =>
        {
            string? keptIn = line.GetValue(keep);
            var setup = new Setup { Seed = line.GetValue(seed) };
            // A kept save must not lie in the future of the machine that opens it next, nor so far back that its day looks skipped.
            if (keptIn is not null) setup = setup with { Now = DateTimeOffset.UtcNow - KeptHeadStart };
            using var game = Play.Boot(setup);
            if (keptIn is not null) game.KeepDataIn(Path.GetFullPath(keptIn));
            var journey = new Journey(game) { Played = Console.WriteLine };
            try
            {
                journey.PlayTutorial().PlayUntil(line.GetValue(last));
                return 0;
            }
            catch (Exception exception) when (exception is ScenarioException or ScriptFaultException)
            {
                Console.WriteLine($"STUCK  {exception.Message}\n{exception.InnerException?.StackTrace}".TrimEnd());
                return 1;
            }
            finally
            {
                Console.WriteLine(journey.Summary(game));
            }
        });
        return command;
    }
}
