/*
 * Checks the cooldown of the endless level and the free runs of a hero, starting from a save whose
 * endless level was played just now. The tests leave the cooldown by gem, video or time, and
 * restart the game to see that payments and spent runs were kept.
 */
using static CorvelleRun.Game.MissionHandler;

namespace CorvelleRun.Tests;

public class EndlessPinTests
{
    static Setup JustPlayed(int gems) => Saves.AtLevel(4).WithStickerPage(1).WithGems(gems).WithSave((save, now) =>
    {
        save.hasTappedFirstInfinite = true;
        // The play date is the moment of the boot, so the cooldown is at its full length when the
        // pin is opened.
        save.infiniteLevelsPlayedDates.Set("Endless/Episode1", Utils.GetTimeStringCultureInvariant(now));
    });

    [Fact]
    public void TheCooldownIsPaidForWatchedAwayOrWaitedOut()
    {
        using var game = Play.Boot(JustPlayed(gems: 1)).ClickEndlessPin(1).WaitForText("Next free run in 04:").ClickPlay();
        Assert.Equal(0, game.Restart().WaitForMap().Balance(Currency.Zeruzavuzur));

        game.ClickEndlessPin(1).Click("Skip wait").Click("RewardedAd/Collect").WaitForScene(SceneIndex.Level);
        // The countdown starts below five minutes, so moving the clock by five outlasts it; the
        // short wait lets the panel notice.
        game.Restart().ClickEndlessPin(1).WaitFor("Skip wait").MoveClock(TimeSpan.FromMinutes(5)).Wait(1.1f);
        Assert.False(game.Sees("Skip wait") || game.Reads("Next free run"));
        Assert.Equal(MissionType.Infinite, game.ClickPlay().Level.missionType);
    }

    [Fact]
    public void TheOldRulesOfferNoVideo()
    {
        using var game = Play.Boot(JustPlayed(gems: 0)).WaitForMap();
        // The switch is flipped after the boot but before the pin is opened, so the panel is built
        // under the old rules.
        Constants.Config.useNewEndlessLevels = false;
        Assert.False(game.ClickEndlessPin(1).WaitForText("Opens again in").Wait(1).Sees("Skip wait"));
    }

    [Fact]
    public void AFreeRunIsSpentOnceAndOnlyOnALevelThatStarts()
    {
        using var game = Play.Boot(JustPlayed(gems: 0).WithSave(save =>
        {
            save.lastSelectedCharacterType = Characters.Hivelle;
            save.freeRunsPerCharacter.Set(nameof(Characters.Hivelle), 2);
        }));
        int RunsLeft() => game.Save.GetFreeRunsForCharacter(Characters.Hivelle);
        Assert.False(game.ClickPin(6).Wait(2).Sees("Free run"));
        game.Click("Details/Close").ClickEndlessPin(1).Click("Free run").Wait(1);
        // During the cooldown, and without gems to skip it, the free run starts no level, so both
        // runs must remain.
        Assert.Equal((SceneIndex.MainMenu, 2), (Scenes.Active.Index, RunsLeft()));

        var selector = game.Restart().ClickPin(3).WaitFor("Free run").MenuView.charSelector;
        // Two clicks in the same moment may start one level and spend one run: 2 becomes 1.
        selector.OnClickFreeRun();
        selector.OnClickFreeRun();
        game.WaitForScene(SceneIndex.Level).Restart().WaitForMenu();
        Assert.Equal(1, RunsLeft());
    }
}
