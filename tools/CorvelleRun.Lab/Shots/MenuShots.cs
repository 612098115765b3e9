/*
 * Boots games from prepared saves and walks them through the main menu, with a picture at each
 * stop. The save decides what the menu has to show, so most topics have a boot of their own, and
 * where the day matters the clock is set as well. Within one boot the steps form a chain: a click
 * starts from the screen that the one before it left, so adding or dropping a step changes what
 * the later pictures show.
 */
namespace CorvelleRun.Lab;

/// <summary>Each island of the map, at its landmark and at its boss.</summary>
sealed class MapShots : IShotSet
{
    /// <summary>
    /// Each episode has ten levels, and the third and the ninth are shown: episode 2 gives the pins
    /// 2 * 10 - 7 = 13 and 2 * 10 - 1 = 19.
    /// </summary>
    public void Take(Studio studio)
    {
        using var game = studio.Boot(Saves.AtLevel(90)).WaitForMap();
        for (int episode = 1; episode <= Islands.All.Count; episode++)
            foreach (var (part, level) in new[] { ("a", episode * 10 - 7), ("b", episode * 10 - 1) })
                studio.Shoot(game.ScrollMapTo(game.Pin(level).Node, within: 50), $"map-episode-{episode}{part}");
    }
}

/// <summary>The screens of the main menu.</summary>
sealed class MenuShots : IShotSet
{
    public void Take(Studio studio)
    {
        Campaign(studio);
        Unlocking(studio);
        Offers(studio);
        Endless(studio);
        Tutorial(studio);
    }

    static void Campaign(Studio studio)
    {
        using var game = studio.Boot(Saves.AtLevel(8, stars: 2).WithCoins(2480)).WaitForMap().Wait(1.5f);
        Shoot("map");
        game.ClickPin(8);
        Shoot("level-details");
        game.Click("Next hero").Click("Next hero").Click("Next hero").Click("Next hero");
        // Taken early, after half a second. The next call waits another 1.4 seconds on the same
        // hero, so the two pictures show him 0.5 and 1.9 seconds after the last click.
        studio.Shoot(game.Wait(0.5f), "screen-hero-new");
        Shoot("hero-locked");
        // The 2480 coins of this save do not pay for the hero, which is what brings up the
        // shortfall.
        game.Click("Unlock");
        Shoot("hero-shortfall");
        game.Click("Shortfall/Close").Click("Details/Close").ClickPin(10);
        Shoot("level-locked");
        game.Click("Details/Close").Click("Settings");
        Shoot("settings");
        // Two presses, because the settings are still open when the first one comes.
        game.Press(Key.Escape).Press(Key.Escape);
        Shoot("exit");

        using var gated = studio.Boot(Saves.AtLevel(10, stars: 1)).WaitForMap();
        studio.Shoot(gated.ScrollMapTo(gated.Pin(11).Node, within: 50).Wait(1), "screen-map-gate");
        studio.Shoot(gated.ClickPin(10).Wait(2), "screen-level-gate");

        // Serves the first game only, and gives each screen 1.4 seconds to settle. The gated game
        // has waits of its own.
        void Shoot(string name) => studio.Shoot(game.Wait(1.4f), $"screen-{name}");
    }

    static void Unlocking(Studio studio)
    {
        // A fixed Saturday in winter, so that what hangs on the date does not change with the day
        // on which the tool is run.
        var winterWeekend = new DateTimeOffset(2026, 12, 19, 10, 0, 0, TimeSpan.Zero);
        var setup = Saves.AtLevel(23).PastTheWeekendsFirstLook().WithSave(save => save.newLevelUnlocked = true);
        using var game = studio.Boot(setup with { Now = winterWeekend }).WaitForMenu();
        // Waits on the nodes that the unlocking switches on, not on a fixed time, and then a
        // fraction of a second to catch them in motion. The order counts: the second star of level
        // 22 comes before the pin head of level 23.
        studio.Shoot(game.WaitUntil(() => game.Pin(22).starsCompleted[1].Active).Wait(0.12f), "screen-map-stars");
        studio.Shoot(game.WaitUntil(() => game.Pin(23).pinHead!.Active).Wait(0.1f), "screen-map-unlock");
    }

    static void Offers(Studio studio)
    {
        // The last check-in is set to the day before the save's own present, so the streak of 3
        // goes on and a reward is due. Collecting it clears the way for the news, which the
        // emptied record of shown characters brings back.
        using var game = studio.Boot(Saves.AtLevel(8).WithSave((save, now) =>
        {
            (save.dailyReward.streak, save.dailyReward.lastCheckin) = (3, Utils.GetTimeStringCultureInvariant(now.AddDays(-1)));
            save.whatsNewCharacterShown = new();
        }));
        studio.Shoot(game.WaitForMenu().Wait(2), "screen-daily-reward");
        studio.Shoot(game.Click("Daily/Collect").Wait(1), "screen-whats-new");

        using var finished = studio.Boot(Saves.AtLevel(91));
        studio.Shoot(finished.WaitForMenu().Wait(2), "screen-coming-soon");
    }

    static void Endless(Studio studio)
    {
        using var game = studio.Boot(Saves.AtLevel(3).WithStickerPage(1).WithSave((save, now) =>
        {
            save.infiniteLevelsPlayedDates.Set("Endless/Episode1", Utils.GetTimeStringCultureInvariant(now));
            save.highestScoreReached = 24860;
        }));
        studio.Shoot(game.WaitForMap().Wait(1), "screen-map-endless");
        studio.Shoot(game.ClickEndlessPin(1).Wait(2), "screen-endless-details");
    }

    static void Tutorial(Studio studio)
    {
        // Sets the menu tutorial back to its first instruction. The click on pin 1 then leads it
        // from the pin to the play button.
        using var game =
            studio.Boot(Saves.AtLevel(1).WithSave(save => (save.isMainMenuTutorialDone, save.lastTutorialInstruction) = (false, 0)));
        studio.Shoot(game.WaitForMap().Wait(2), "screen-menu-tutorial-pin");
        studio.Shoot(game.ClickPin(1).Wait(2.5f), "screen-menu-tutorial-play");
    }
}

/// <summary>The villain's weekend: under way, just won and collected, and between weekends.</summary>
sealed class VillainMenuShots : IShotSet
{
    public void Take(Studio studio)
    {
        var saturday = new DateTimeOffset(2027, 3, 6, 10, 0, 0, TimeSpan.Zero);
        var setup = Saves.AtLevel(12).WithCoins(2480).PastTheWeekendsFirstLook().WithSave(save =>
        {
            save.morvaneCurrentDifficulty = 1;
            save.morvaneModeNonVipRewardPerDiffCollected.Set("0", true);
        });
        using var game = studio.Boot(setup with { Now = saturday }).WaitForMap();
        studio.Shoot(game.Click("Villain event").Wait(1.4f), "screen-villain-event");
        game.Click("Villain/Close").WaitFor("Villain event");
        // The flag is reached through a static instance, so this game's world has to be the
        // current one before it is set. It is set while the event screen is closed, so that the
        // next opening shows the completed state.
        game.World.MakeCurrent();
        Constants.Instance.morvaneModeCompleted = true;
        studio.Shoot(game.Click("Villain event").Wait(1.4f), "screen-villain-completed");
        studio.Shoot(game.Click("Reward Medium").Wait(0.5f), "screen-villain-collected");

        // Boots without the Saturday clock, so the countdown is there to be clicked in place of
        // the event.
        using var resting = studio.Boot(Saves.AtLevel(12)).WaitForMap();
        studio.Shoot(resting.Click("Villain countdown").Wait(1.4f), "screen-villain-resting");
    }
}
