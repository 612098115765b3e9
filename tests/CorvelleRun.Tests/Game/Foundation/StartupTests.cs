/*
 * Checks the way from launch to the first playable screen: the order of scenes, the session count,
 * the consent panel, sticker unpacking and the render scale. Boot returns before the start has run
 * its course, which lets a test hook Scenes.Loaded or look at a scene on the way. Restart closes
 * the game and starts it again on the same data, so what a later launch finds is what the earlier
 * one stored.
 */
namespace CorvelleRun.Tests;

public class StartupTests
{
    [Fact]
    public void AFreshStartPassesEverySceneOnceAndOpensTheTutorial()
    {
        using var game = Play.Boot();
        List<int> scenes = [];
        Scenes.Loaded.Add(scene => scenes.Add(scene.Index));

        game.WaitFor("Progress").WaitFor("Loading").WaitForScene(SceneIndex.Level);

        // Scenes with a negative index are left out, as they are no part of the fixed sequence.
        Assert.Equal([SceneIndex.SignIn, SceneIndex.Init, SceneIndex.Splash, SceneIndex.Level], scenes.Where(index => index >= 0));
        Assert.IsType<Tutorial>(PersistentData.CurrentLevel);
        Assert.Equal(1, SaveManager.Data.sessionCount);
        Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Error);
    }

    [Fact]
    public void ACloudFolderThatCannotBeWrittenDoesNotHoldTheStart()
    {
        // A plain file takes the name that the cloud folder needs, so the folder cannot be made.
        using var game = Play.Boot(new Setup().WithFile("cloud", "a file in the way"));
        int initLoads = 0;
        Scenes.Loaded.Add(scene => initLoads += scene.Index == SceneIndex.Init ? 1 : 0);

        game.WaitForTitle();

        Assert.Contains(game.Log, entry => entry.Message == "[GS] ApplyLocalData::status: False");
        // The failed write must not send the start through the Init scene a second time.
        Assert.Equal(1, initLoads);
    }

    [Fact]
    public void ASecondStartIsCountedAndAfterTheTutorialOpensTheMenu()
    {
        using var game = Play.Boot().WaitForTitle();
        SaveManager.Data.SetStarsForLevel(1, LevelManager.Instance.episodes[0].levels[0]);
        // Without this save the star would be missing after the restart, and the tutorial would
        // open again.
        SaveManager.Instance.SaveLocally(false);

        game.Restart(after: TimeSpan.FromMinutes(1)).WaitForScene(SceneIndex.MainMenu);

        Assert.Equal(2, SaveManager.Data.sessionCount);
    }

    [Theory]
    [InlineData("Accept", ZJPPrivacySettings.ConsentType.PA)]
    [InlineData("NoThanks", ZJPPrivacySettings.ConsentType.NPA)]
    public void TheConsentPanelHoldsTheStartUntilAnsweredAndAsksOnlyOnce(string button, ZJPPrivacySettings.ConsentType stored)
    {
        using var game = Play.Boot(new Setup().AskingForConsent()).WaitFor("Consent").Wait(10);
        Assert.Equal(SceneIndex.Init, Scenes.Active.Index);

        game.Click($"Consent/{button}");
        // Declining opens a second panel that has to be confirmed before the start goes on.
        if (stored == ZJPPrivacySettings.ConsentType.NPA) game.Click("ConsentDeclined/OK");
        // Nobody answers after the restart, so reaching the title again shows that the panel did
        // not return.
        game.WaitForTitle().Restart().WaitForTitle();

        Assert.Equal(stored, ZJPPrivacySettings.CustomConsentGetConsent());
    }

    [Fact]
    public void StickersAreUnpackedAndAFolderThatCannotBeMadeDoesNotHoldTheStart()
    {
        var catalogue = new Catalogue();
        PublisherObjects.AddTo(catalogue);
        StartupScenes.AddTo(catalogue);
        // The size is a marker: a width of 512 below proves that the texture read back is this
        // picture.
        catalogue.AddResource(LevelCatalogue.StickerPath(0), () => PixelTexture.Solid(512, 256, Color.White));
        using var game = Play.Boot(new() { Catalogue = catalogue }).WaitForTitle();
        string picture = LevelManager.Instance.episodes[0].stickers.pictures[0].picture.name;
        Assert.True(SaveManager.Data.areLocalAssetsCached);
        Assert.Equal(512, AssetManager.Instance.RetrieveTexture("stickers", picture).Width);

        game.Restart(whileClosed: () =>
        {
            // With a file standing where the folder was, neither the old pictures nor a new folder
            // can be there. The start must go on, and the texture handed out is then one pixel
            // wide.
            Directory.Delete(game.PathOf("AssetBundles"), recursive: true);
            File.WriteAllText(game.PathOf("AssetBundles"), "in the way");
        }).WaitForTitle();

        Assert.False(SaveManager.Data.areLocalAssetsCached);
        Assert.Contains(game.Log, entry => entry.Message.StartsWith("Error caching textures", StringComparison.Ordinal));
        Assert.Equal(1, AssetManager.Instance.RetrieveTexture("stickers", picture).Width);
    }

    /// <summary>
    /// At 0.8 a window of 1350 by 2400 is drawn at 1080 by 1920.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1f)]
    [InlineData(1350, 2400, 0.8f)]
    public void OnlyAVeryTallWindowIsDrawnBelowItsSize(int width, int height, float scale)
    {
        using var game = Play.Boot(new Setup { ScreenSize = (width, height) }).WaitForTitle();
        Assert.Equal(scale, Drawing.Quality.RenderScale, precision: 3);
    }
}
