namespace CorvelleRun.Lab;

/// <summary>Each stage of the villain mode: its cut-scene as the stage opens, and the run with its part of the HUD.</summary>
sealed class VillainShots : IShotSet
{
    const int Butterflies = 20;

    public void Take(Studio studio)
    {
        for (int stage = 0; stage <= MorvaneStages.Final; stage++)
        {
            using var game = studio.Boot(Saves.AtLevel(91)).OpenVillainStage(difficulty: 0, stage, Butterflies);
            studio.Shoot(game.WaitFor("Cut-scene/Film").Wait(2.6f), $"villain-film-{stage + 1}");
            studio.Shoot(game.WaitForRunStart().AutopilotOn().Wait(6), $"villain-stage-{stage + 1}");
        }
    }
}
