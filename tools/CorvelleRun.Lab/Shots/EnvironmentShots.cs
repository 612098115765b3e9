/*
 * Pictures the endless mode while the autopilot runs. One set boots a game for each wanted
 * district and takes a single picture of it; the other boots a game for each passage and takes a
 * series as the runner moves through a named piece.
 */
namespace CorvelleRun.Lab;

/// <summary>Every environment in a real run. The variable DISTRICT narrows them to those whose names contain it.</summary>
sealed class EnvironmentShots : IShotSet
{
    public void Take(Studio studio)
    {
        foreach (var district in PieceShots.WantedDistricts)
        {
            using var game = TestTrack.OpenEndless(studio.Boot(new TestTrack().Setup), district.Type.ToString()).WaitForRunStart();
            // The runner must be well inside a piece and below a height of 1, so a jump or a high
            // path puts the picture off.
            game.AutopilotOn().Wait(7).WaitUntil(() => game.WayIntoPiece is > 45 and < 90 && game.Runner.Node.Position.Y < 1);
            studio.Shoot(game, $"environment-{district.Type}");
        }
    }
}

/// <summary>The ways from one place into another, step by step.</summary>
sealed class PassageShots : IShotSet
{
    public void Take(Studio studio)
    {
        Pass(studio, EnvironmentType.StreetsDay, "Leap to the roofs", -160, 40, 75, 95, 140);
        Pass(studio, EnvironmentType.StreetsNight, "Back to the street", -60, 70, 105, 125, 170);
        Pass(studio, EnvironmentType.FrozenCity, "Star tunnel", -200, -70, 15, 150, 320);
        Pass(studio, EnvironmentType.RooftopsDay, "Domes", -150, -70, -25, 5, 60);
    }

    /// <summary>
    /// The ways must ascend, because one game runs on from each to the next.
    /// </summary>
    static void Pass(Studio studio, EnvironmentType place, string piece, params float[] ways)
    {
        using var game = TestTrack.OpenEndless(studio.Boot(new TestTrack().Setup), place.ToString()).WaitForRunStart().AutopilotOn();
        foreach (var (step, way) in ways.Index()) studio.Shoot(game.RunTo(piece, way), $"passage-{piece.Replace(' ', '-')}-{step + 1}");
    }
}
