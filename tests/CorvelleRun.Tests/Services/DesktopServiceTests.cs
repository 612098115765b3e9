/*
 * Checks how the game's desktop services treat bad files, unsafe input and time, working through
 * the public facades and real files in the game's data folder. Tests that need a running game boot
 * one with planted files, then drive frames, restarts and the clock by hand. Callback results are
 * gathered in lists, so a missing, repeated or early answer shows up as a wrong list.
 */
using CorvelleRun.Services;

namespace CorvelleRun.Tests;

public sealed class DesktopServiceTests
{
    static readonly Setup Bare = new() { Catalogue = new() };

    /// <summary>
    /// The cases are a missing closing brace, a sequence that skips 2, an unknown consent word and
    /// an array where an object is expected. The first three carry a valid leaderboardId, so seeing
    /// the default proves that one bad part rejects the whole file.
    /// </summary>
    [Theory]
    [InlineData("{ \"leaderboardId\": \"mine\"")]
    [InlineData("{ \"leaderboardId\": \"mine\", \"developerSequence\": [1, 3] }")]
    [InlineData("{ \"leaderboardId\": \"mine\", \"consentForm\": \"MAYBE\" }")]
    [InlineData("[]")]
    public void Bad_settings_are_named_in_the_log_and_the_defaults_apply(string settings)
    {
        using var game = Play.Boot(Bare.WithFile(DesktopSettings.FileName, settings));
        Assert.Equal(new DeploymentSettings().leaderboardId, Platform.Settings.leaderboardId);
        game.Restart();
        Assert.Contains("settings.json cannot be used", File.ReadAllText(game.PathOf("game.log")));
    }

    /// <summary>
    /// In the second case the array in b also discards the valid a, so values arrive all together
    /// or not at all. Null reads as an empty string.
    /// </summary>
    [Theory]
    [InlineData("""{ "a": "text", "b": 0.5, "c": true, "d": null }""", true, "text|0.5|True|")]
    [InlineData("""{ "a": "text", "b": [] }""", false, "|||")]
    [InlineData("{", false, "|||")]
    public void Remote_values_arrive_once_on_the_frame_after_setup(string file, bool succeeds, string values)
    {
        using var game = Play.Boot(Bare.WithFile(SdkAnalytics.RemoteValuesName, file));
        List<bool> fetches = [];
        ZJPAnalytics.OnRemoteFetchCompletedEvent.Add(fetches.Add);
        ZJPCore.Setup();
        Assert.Empty(fetches);

        // Waiting several frames, not one, lets a second, unwanted callback show up in the list.
        game.WaitFrames(5);
        Assert.Equal([succeeds], fetches);
        Assert.Equal(values, string.Join('|', "abcd".Select(key => ZJPAnalytics.GetStringValue($"{key}"))));
        Assert.Equal(!succeeds, game.Log.Any(entry => entry.Message.Contains("remote-values.json cannot be used")));
    }

    [Fact]
    public void Only_web_and_mail_addresses_are_handed_to_the_system()
    {
        using var game = Play.Boot(Bare.WithFile(DesktopSettings.FileName,
            """{ "links": { "Support": "help@example.org", "TermsOfUse": "/bin/sh" } }"""));
        foreach (string address in (string[])["file:///etc/passwd", "/bin/sh", "--help", "javascript:1", "https://example.org/a b"])
            Platform.Links.Open(address);
        Platform.Links.Open(WebPage.TermsOfUse);
        Platform.Links.Open(WebPage.Support);
        // Of seven attempts two get through: the https address with its space escaped, and the
        // bare mail address with mailto: added.
        Assert.Equal(["https://example.org/a%20b", "mailto:help@example.org"], game.OpenedAddresses);
    }

    [Fact]
    public void A_notice_reaches_the_notifier_as_plain_arguments()
    {
        var notice = new Notice("--help", "$(rm -rf ~); \"x\"", "");
        var notifier = Launcher.NotifierFor(notice);
        Assert.SkipWhen(notifier is null, "This system has no notifier.");
        Assert.False(notifier.UseShellExecute);
        // The "--" ends option parsing, so a title such as "--help" stays text. Only the tail is
        // compared, leaving room for options before it.
        Assert.Equal(["--", notice.Title, notice.Message], notifier.ArgumentList.TakeLast(3));
    }

    [Fact]
    public void A_saved_game_s_name_cannot_lead_out_of_the_cloud_folder()
    {
        using var game = Play.Boot(Bare);
        List<SavedGameStatus> answers = [];
        Platform.GameServices.CommitSavedGame(new("../store", "", default), [1], answers.Add);
        Assert.Empty(answers);

        game.WaitFrames(5);
        Assert.Equal([SavedGameStatus.BadInputError], answers);
        Assert.False(File.Exists(game.PathOf(FileStore.FileName)));
    }

    [Fact]
    public void The_log_stays_bounded()
    {
        using var game = Play.Boot(Bare);
        // Writes about 5,000,000 characters, far beyond the upper bound, so old entries must be
        // dropped, while the lower bound guards against keeping too little.
        for (int i = 0; i < 5000; i++) Log.Info(new('x', 1000));
        game.Restart();
        Assert.InRange(Directory.GetFiles(game.DataFolder, "game.log*").Sum(file => new FileInfo(file).Length), 1_000_000, 2_200_000);
    }

    [Fact]
    public void The_trusted_clock_ignores_a_change_of_the_system_time()
    {
        using var game = Play.Boot(Bare);
        game.Clock.SetWallClock(game.Setup.Now.AddDays(9));
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(game.Setup.Now.AddMinutes(1), Platform.TrustedClock.UtcNow);
    }

    [Fact]
    public void Without_a_native_side_the_facades_give_their_fixed_results()
    {
        using var host = new HeadlessHost();
        ZJPCore.Setup();
        Assert.Equal(ZJPPrivacySettings.ConsentType.UNKNOWN, ZJPPrivacySettings.CustomConsentGetConsent());
        Assert.True(ZJPPrivacySettings.ShouldShowPrivacySettings());
        Assert.False(ZJPCore.IsConnectedToTheInternet());
        Assert.Equal("", ZJPAnalytics.GetStringValue("any"));
        // The callback fails the test if it is ever run, so a refused ad must report only through
        // the return value.
        Assert.False(ZJPRewardedAds.Show("any", _ => Assert.Fail("There is no ad to have a result.")));
    }
}
