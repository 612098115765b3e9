/*
 * Checks what a player gets from rewarded videos and that interstitials, the banner and the shelf
 * do not block the game. Video tests boot through WithVideoButton, which adds a button named Offer
 * to the main menu and counts its outcomes in two fields. The tests then click through the card
 * and compare the counts.
 */
using CorvelleRun.Services;

namespace CorvelleRun.Tests;

public sealed class AdTests
{
    /// <summary>
    /// Raised by the handlers of the Offer button. They start at zero in each test, since xUnit
    /// creates a new instance for each.
    /// </summary>
    int rewards, failures;

    [Fact]
    public void A_video_rewards_only_when_it_was_watched_to_its_end()
    {
        using var game = WithVideoButton(Saves.AtLevel(6));
        // One second short of the full length, so there is nothing to collect yet and closing
        // counts as a failure.
        game.Click("Offer").Wait(RewardedCard.Seconds - 1);
        Assert.True(AdsManager.Instance.IsWatchingRewardAd);
        Assert.False(game.Sees("RewardedAd/Collect"));
        game.Click("RewardedAd/Close").WaitFrames(2);
        Assert.Equal((0, 1), (rewards, failures));

        // The same button works again after a failure, and a full view adds a reward without
        // another failure.
        game.Click("Offer").WatchVideo();
        Assert.Equal((1, 1, false), (rewards, failures, AdsManager.Instance.IsWatchingRewardAd));
    }

    [Fact]
    public void The_back_key_closes_the_card_and_nothing_under_it()
    {
        // Settings is open below the card, so a key press that reached both would close it too.
        using var game = WithVideoButton(Saves.AtLevel(6)).Click("Settings").Click("Offer").WaitFor("RewardedAd");
        game.Press(Key.Escape).WaitFrames(2);
        Assert.Equal((1, MenuType.Settings), (failures, MenuPanelsManager.Instance.TopMenu));
    }

    [Fact]
    public void Without_videos_the_button_is_dead_and_one_that_runs_out_says_so()
    {
        // The block ends this game before the next one boots.
        using (var off = WithVideoButton(Saves.AtLevel(6).WithFile(DesktopSettings.FileName, """{ "ads": { "rewarded": false } }""")))
            Assert.False(off.CanClick("Offer"));

        using var game = WithVideoButton(Saves.AtLevel(6).InDeveloperMode());
        game.Cheat("Videos").Press(Key.Escape).Click("Offer").Click("NoVideo/OK");
        // Having no video to show is neither a reward nor a failure, so both counts stay at zero.
        Assert.Equal((0, 0, MenuType.MapPanel), (rewards, failures, MenuPanelsManager.Instance.TopMenu));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interstitial_continues_exactly_once_whether_refused_or_shown(bool isShown)
    {
        using var game = Play.Boot(isShown ? Saves.AtLevel(6).WithAllAds() : Saves.AtLevel(6)).WaitForScene(SceneIndex.MainMenu);
        Constants.Instance.interLocationTestType = InterstitialLocationTestType.genericAndBMM;
        int continued = 0;
        AdsManager.Instance.ShowInterstitial(AdsManager.backToMainMenuLocation, () => continued++);
        // A refused ad continues within the call itself; a shown one waits for the player's click.
        Assert.Equal(isShown ? 0 : 1, continued);

        if (isShown) game.Click("Interstitial/Continue");
        // Extra frames give a second, late continuation time to show up.
        game.WaitFrames(5);
        Assert.Equal(1, continued);
    }

    [Fact]
    public void The_banner_and_the_shelf_appear_when_the_settings_allow_them()
    {
        using var game = Play.Boot(Saves.AtLevel(6).WithAllAds()).WaitFor("Banner");
        game.Click("Settings").Click("More games").Click("Shelf/Close");
        Assert.False(game.Sees("Shelf"));
    }

    /// <summary>
    /// Boots to the main menu and places the button on a canvas of its own, then waits a second
    /// before handing the game over.
    /// </summary>
    Play WithVideoButton(Setup setup)
    {
        var game = Play.Boot(setup).WaitForScene(SceneIndex.MainMenu);
        var offer = Ui.Canvas("Test", 500, Ui.VideoButton("test", null, name: "Offer").Wide(600).Pin(Align.Top, 0, -400))
            .Instantiate().FindBelow<RVButton>()!;
        offer.SetHandler(() => rewards++);
        offer.rvFailedHandler.Add(() => failures++);
        return game.Wait(1);
    }
}
