namespace CorvelleRun.Lab;

/// <summary>The title with its progress bar, the consent panel, the loading screen and a start that fails.</summary>
sealed class StartupShots : IShotSet
{
    public void Take(Studio studio)
    {
        using (var game = studio.Boot(new Setup().AskingForConsent()))
        {
            studio.Shoot(game.WaitFor("Consent").Wait(1), "screen-consent");
            studio.Shoot(game.Click("Accept").WaitForScene(SceneIndex.Splash), "screen-title");
            studio.Shoot(game.WaitFor("Loading"), "screen-loading");
        }
        using (var game = studio.Boot())
        {
            studio.Shoot(game.WaitFor("Progress").WaitFrames(2), "screen-progress");
        }
        using (var game = studio.Boot())
        {
            game.ConfigurationLoader.shopDataConfigs.Clear();
            studio.Shoot(game.WaitFor("Progress").Wait(1), "screen-start-failed");
        }
    }
}
