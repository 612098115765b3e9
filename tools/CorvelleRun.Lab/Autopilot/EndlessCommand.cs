using System.CommandLine;

namespace CorvelleRun.Lab;

/// <summary>Lets the autopilot run a level scene without end, and fails on any death before the time is up.</summary>
static class EndlessCommand
{
    public static Command Create()
    {
        var scene = new Option<string>("--scene")
        {
            Description = "The level scene.", DefaultValueFactory = _ => nameof(EnvironmentType.StreetsDay)
        };
        var minutes = new Option<float>("--minutes") { Description = "Of game time, for each seed.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int[]>("--seed")
        {
            Description = "One run for each.", AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [1, 2, 3, 4, 5]
        };
        var command = new Command("endless", "Lets the autopilot run a scene without end, and fails unless it survives.")
        {
            scene, minutes, seed
        };
        command.SetAction(line =>
        {
            string played = line.GetRequiredValue(scene);
            float seconds = line.GetValue(minutes) * 60;
            return Trials.Report(line.GetRequiredValue(seed), number => $"{played} seed {number}",
                number => Survive(played, seconds, number));
        });
        return command;
    }

    static (bool, string) Survive(string scene, float seconds, int seed)
    {
        using var game = Play.Boot(new TestTrack { Seed = seed }.Setup);
        var result = TestTrack.OpenEndless(game, scene).PlayLevel(seconds);
        // The time is up a frame or so before the last second has been run in full.
        bool hasSurvived = result is { Deaths: 0 } && result.Seconds > seconds - 1;
        return (hasSurvived, $"{(hasSurvived ? "survived" : "FAILED")}  deaths {result.Deaths}  seconds {result.Seconds:F1}  "
            + $"coins {result.Coins}  hits {result.Hits}  {result.Ending}".TrimEnd());
    }
}
