/*
 * Tests the player's control over personal data: giving and refusing consent, deleting collected
 * data, and reading the legal texts. The tests click through the settings menus and then check the
 * consent value, the files in the data folder and the addresses opened.
 */
using CorvelleRun.Services;
using static CorvelleRun.Game.ZJPPrivacySettings;

namespace CorvelleRun.Tests;

public sealed class PrivacyTests
{
    [Fact]
    public void Forgetting_removes_the_events_and_the_device_id_but_no_progress()
    {
        using var game = InPrivacyMenu(Saves.AtLevel(6)).Click("Details");
        Assert.Equal(ConsentType.UNKNOWN, CustomConsentGetConsent());
        // Both ids are read before the deletion, since afterwards they can no longer be found.
        string oldId = File.ReadAllText(game.PathOf(PlatformInfo.DeviceIdName)), oldUser = game.Save.GetUserID();
        // Writes the cloud copy, so that there is one from which the old user id must vanish.
        SaveManager.Instance.SaveLocally(cloudSync: true);

        // Cancelling must leave both the consent and the events in place.
        game.Click("Switch on").Click("ForgetMe").Click("Cancel");
        Assert.Equal(ConsentType.PA, CustomConsentGetConsent());
        Assert.NotEmpty(game.AnalyticsEvents(Anl.Event.clientDevice));

        game.Click("ForgetMe").Click("Delete").Click("Forgotten/OK");
        // An event logged after the deletion must not bring the file back.
        Anl.LogGameLoaded();
        game.Restart();
        Assert.False(File.Exists(game.PathOf(SdkAnalytics.FileName)));
        Assert.DoesNotContain(Directory.GetFiles(game.DataFolder).Where(path => !path.EndsWith(".lock")), path => File.ReadAllText(path)
            .Contains(oldId));
        Assert.DoesNotContain(oldUser, File.ReadAllText(game.PathOf("cloud/AllGameData.json")));

        game.WaitForTitle();
        // Consent falls back to NPA, while the 18 stars of the save survive.
        Assert.Equal((ConsentType.NPA, 18), (CustomConsentGetConsent(), game.Save.GetTotalCollectedStars()));
    }

    [Fact]
    public void A_link_opens_its_address_or_else_the_game_s_own_text()
    {
        using var game = InPrivacyMenu(Saves.AtLevel(6)
            .WithFile(DesktopSettings.FileName, """{ "links": { "AppsTermsOfUse": "https://example.org/t" } }"""));
        game.ClickLink("id_2");
        Assert.Equal(["https://example.org/t"], game.OpenedAddresses);

        // These links have no address in the settings, so each shows a page inside the game and
        // the list of opened addresses does not grow.
        foreach (var (id, words) in new[] { ("id_1", "needs no network"), ("id_support", "game.log"), ("id_3dParties", "free software") })
            game.ClickLink(id).WaitForText(words).Click("Page/OK");
        Assert.Single(game.OpenedAddresses);
    }

    [Fact]
    public void The_form_changes_the_consent_and_explains_a_refusal()
    {
        using var game = Play.Boot(Saves.AtLevel(6)).Click("Settings").Click("Privacy settings").Click("PrivacyForm/Accept");
        Assert.Equal(ConsentType.PA, CustomConsentGetConsent());

        // The refusal is explained before the player returns to the menu, and the form does not
        // come back after it.
        game.Click("Privacy settings").Click("PrivacyForm/NoThanks").WaitForText(Loc.Get(LK.CONSENT_DECLINED_2))
            .Click("ConsentDeclined/OK");
        Assert.Equal((ConsentType.NPA, false), (CustomConsentGetConsent(), game.Sees("PrivacyForm")));
    }

    static Play InPrivacyMenu(Setup setup) => Play.Boot(setup).Click("Settings").Click("YourData");
}
