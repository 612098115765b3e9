namespace CorvelleRun.Lab;

/// <summary>The title with its progress bar, the consent panel, the loading screen, a start that fails and two saves to choose from.</summary>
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
        using (var game = studio.Boot(WithCloudCopy(Saves.AtLevel(13).WithCoins(879), Saves.AtLevel(6).WithCoins(1520).WithStickerPage(0))))
        {
            studio.Shoot(game.WaitFor("CloudConflict").Wait(1), "screen-cloud-conflict");
        }
    }

    /// <summary>A cloud folder, the data folder itself, that holds another machine's save.</summary>
    static Setup WithCloudCopy(Setup local, Setup elsewhere)
    {
        var copy = new SaveData();
        elsewhere.EditSave!(copy, elsewhere.Now.UtcDateTime);
        copy.lastCloudSave = copy.lastLocalSave = elsewhere.Now.UtcDateTime.AddDays(-1);
        return local.WithSave(save => save.lastLocalSave = elsewhere.Now.UtcDateTime.AddHours(-2)).WithFile("settings.json", """{ "cloudFolder": "." }""")
            .WithFile(CloudDataManagerGS.SavedGameName + ".json", SaveJson.Write(copy));
    }
}
