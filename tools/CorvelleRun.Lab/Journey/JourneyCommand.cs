using System.CommandLine;

namespace CorvelleRun.Lab;

/// <summary>Plays the whole campaign from an empty data folder by input alone, and fails on a dead end or a level it cannot win.</summary>
static class JourneyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var last = new Option<int>("--last") { Description = "Stops once this level is won.", DefaultValueFactory = _ => Journey.LastBoss };
        var command = new Command("journey", "Plays the game through from an empty data folder, as a new player would, to the last boss.")
        {
            seed, last
        };
        command.SetAction(line =>
        {
            using var game = Play.Boot(new Setup { Seed = line.GetValue(seed) });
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
