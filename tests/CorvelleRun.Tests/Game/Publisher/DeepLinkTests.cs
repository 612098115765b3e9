/*
 * Follows a link into the game by three routes: given at launch, handed to a running game, and
 * passed on by a second process. A good link ends at the hero selection and logs one click event,
 * which records whether the game was closed or open. Links that are not understood must leave the
 * player on the map.
 */
namespace CorvelleRun.Tests;

public sealed class DeepLinkTests
{
    const string Link = "corvellerun://open?selectNewCharacter";

    // The popup that the link opens passes straight on to the hero selection.
    const string HeroChoice = nameof(MenuType.CharacterSelection);

    [Fact]
    public void The_launch_link_leads_to_the_new_hero()
    {
        using var game = Play.Boot(Saves.AtLevel(6) with { LaunchLink = Link }).WaitFor(HeroChoice);
        // The popup has already passed the player on, so inactive objects are searched too.
        Assert.Equal(Scenes.FindAll<WhatsNewPopup>(includeInactive: true).Single().characterTypeToNavigate,
            game.Save.lastSelectedCharacterType);
        Assert.Equal("closed", $"{Assert.Single(game.AnalyticsEvents(Anl.Event.deeplink_click))["app_state"]}");
    }

    [Theory]
    [InlineData(SceneIndex.MainMenu)]
    [InlineData(SceneIndex.Level)]
    public void A_link_handed_to_the_running_game_leads_to_the_new_hero(int scene)
    {
        using var game = Play.Boot(Saves.AtLevel(6)).WaitForScene(SceneIndex.MainMenu).Wait(1);
        if (scene == SceneIndex.Level) game.OpenLevel(6).WaitForRunStart();
        // Shows that the hero choice comes from the link and not from the start itself.
        Assert.False(game.Sees(HeroChoice));

        game.HandOverLink(Link).WaitFor(HeroChoice);
        Assert.Equal("open", $"{Assert.Single(game.AnalyticsEvents(Anl.Event.deeplink_click))["app_state"]}");
    }

    [Fact]
    public void Unknown_and_oversized_links_do_no_harm()
    {
        string oversized = $"{Link}?{new string('x', 100_000)}";
        using var game = Play.Boot(Saves.AtLevel(6) with { LaunchLink = oversized }).WaitForScene(SceneIndex.MainMenu);
        // Only the second of these logs a click, and even that one opens nothing. The oversized
        // link, also given at launch, the one without a query and the one with a line break leave
        // no event.
        foreach (string link in (string[])[oversized, Link + "&more", "corvellerun://open", Link + "?\nforged line"])
            game.HandOverLink(link);

        Assert.Equal(MenuType.MapPanel, MenuPanelsManager.Instance.TopMenu);
        Assert.Equal("selectNewCharacter&more", $"{Assert.Single(game.AnalyticsEvents(Anl.Event.deeplink_click))["deeplink"]}");
    }

    [Fact]
    public void A_second_launch_hands_its_link_over_and_leaves()
    {
        using var game = Play.Boot(Saves.AtLevel(6)).WaitForScene(SceneIndex.MainMenu);
        // Starts a real process on the same data folder, which is how it meets the game already
        // running.
        var launch = RealWindow.StartInfo("--data", game.DataFolder, Link);
        launch.RedirectStandardOutput = true;
        using var second = System.Diagnostics.Process.Start(launch)!;
        bool hasLeft = second.WaitForExit(TimeSpan.FromMinutes(1));
        // Ends a process that has hung, so that it does not outlive the test.
        second.Kill();

        // The exit code counts only if the process left by itself within the minute.
        Assert.True(hasLeft && second.ExitCode == 0);
        game.WaitFor(HeroChoice);
    }
}
