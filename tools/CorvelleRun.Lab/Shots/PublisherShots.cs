/*
 * Walks through advertising, profile, privacy, cloud, developer and deep-link screens and saves a
 * picture of each. Each Take method boots its own game from a prepared save and disposes it, so no
 * progress passes between them. Within one method the order matters: every click starts from the
 * screen that the previous step left open. Two of the failures are provoked by blocking the path
 * of a file about to be written.
 */
using CorvelleRun.Services;

namespace CorvelleRun.Lab;

/// <summary>The ad cards, the local profile's screens, the privacy screens and the developer tools.</summary>
sealed class PublisherShots : IShotSet
{
    public void Take(Studio studio)
    {
        TakeAds(studio);
        TakeProfileAndPrivacy(studio);
        TakeCloudFailure(studio);
        TakeDeveloperTools(studio);
        TakeDeepLink(studio);
    }

    /// <summary>
    /// Adds a second of game time before every picture, on top of whatever the caller waited, so
    /// the rewarded ad is shot about 1.5 seconds after it is shown.
    /// </summary>
    static void Shoot(Studio studio, Play game, string screen) => studio.Shoot(game.Wait(1), "screen-" + screen);

    static void TakeAds(Studio studio)
    {
        using var game = studio.Boot(Saves.AtLevel(8).WithAllAds());
        Shoot(studio, game.WaitFor("Banner"), "ad-banner");
        Shoot(studio, game.Click("Settings").Click("More games"), "ad-shelf");
        // Escape leaves the shelf and the frames let that take effect before an ad is shown over
        // the game.
        game.Press(Key.Escape).WaitFrames();
        AdsManager.Instance.ShowRewardedAd("shots", null, null, null);
        Shoot(studio, game.Wait(0.5f), "ad-rewarded");
        Shoot(studio, game.WaitFor("Collect"), "ad-earned");
        // The rewarded video has to be over before the interstitial is asked for.
        game.WatchVideo();
        AdsManager.Instance.ShowInterstitial(AdsManager.genericLocation, null);
        Shoot(studio, game, "ad-interstitial");
    }

    static void TakeProfileAndPrivacy(Studio studio)
    {
        using var game = studio.Boot(Saves.AtLevel(14)).WaitForScene(SceneIndex.MainMenu);
        // The scores go in before the leaderboard is opened, so that it has rows to show.
        foreach (int score in (int[])[52_340, 24_860, 9_120, 8_005, 790]) QuillonManager.Instance.UpdateLeaderboard(score);
        Shoot(studio, game.Click("Achievements"), "achievements");
        Shoot(studio, game.Press(Key.Escape).Click("Leaderboard"), "leaderboard");
        Shoot(studio, game.Press(Key.Escape).Click("Settings").Click("Privacy settings"), "privacy-form");
        Shoot(studio, game.Click("NoThanks"), "consent-declined");
        Shoot(studio, game.Click("OK").Click("YourData"), "privacy-menu");
        Shoot(studio, game.ClickLink("id_1"), "privacy-policy");
        // OK leaves the policy for the privacy menu, where the second link and then the details
        // are found.
        Shoot(studio, game.Click("OK").ClickLink("id_2"), "terms");
        Shoot(studio, game.Click("OK").Click("Details"), "privacy-details");
        Shoot(studio, game.Click("ForgetMe"), "forget-confirm");
        Shoot(studio, game.Click("Delete"), "forget-done");

        // A directory now occupies the path of the save's temporary file, so the write that
        // follows cannot create it, and the failure screen appears.
        Directory.CreateDirectory(game.PathOf(FileStore.FileName + ".new"));
        SaveManager.Instance.SaveLocally(false);
        Shoot(studio, game, "save-failed");
    }

    static void TakeCloudFailure(Studio studio)
    {
        using var game = studio.Boot(Saves.AtLevel(9)).WaitForScene(SceneIndex.MainMenu);
        // The same obstacle for the cloud's copy: its temporary file cannot be written while a
        // directory has that name.
        Directory.CreateDirectory(game.PathOf(Path.Combine("cloud", CloudDataManagerGS.SavedGameName + ".json.new")));
        // The failure screen is awaited only after three saves have been asked for.
        for (int push = 0; push < 3; push++) CloudDataManagerGS.Instance.Save(null);
        Shoot(studio, game.WaitFor("CloudFailure"), "cloud-failed");
    }

    /// <summary>Where the game's one link leads when it is handed to a run under way.</summary>
    static void TakeDeepLink(Studio studio)
    {
        // The run must have started before the link is handed over, since the picture is of a link
        // that interrupts play.
        using var game = studio.Boot(Saves.AtLevel(6)).OpenLevel(6).WaitForRunStart();
        Shoot(studio, game.HandOverLink("corvellerun://open?selectNewCharacter").WaitFor(nameof(MenuType.CharacterSelection)), "deep-link");
    }

    static void TakeDeveloperTools(Studio studio)
    {
        using var game = studio.Boot(Saves.AtLevel(5).InDeveloperMode()).WaitForTitle().Restart();
        Shoot(studio, game.Click("Cheats"), "cheats");
        Shoot(studio, game.Cheat("Framerate").ScrollTo("UseTestSpeed"), "cheats-tuning");
        foreach (string screen in (string[])["Rating", "Review", "Age", "Cloud", "Offline", "NoVideo"])
        {
            // One word gives both names: "Rating" runs the cheat "ShowRating" and is saved as
            // "screen-rating". Escape then clears the screen, so that the next cheat does not open
            // on top of it.
            Shoot(studio, game.Cheat("Show" + screen), screen.ToLowerInvariant());
            game.Press(Key.Escape);
        }
        Shoot(studio, game.OpenLevel(5).WaitForRunStart().Click("Pause").Click("Config"), "config-panel");
    }
}
