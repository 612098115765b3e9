/*
 * Photographs the shop, the chests, the weekly rewards and the sticker book. Each class boots
 * games from saves that already hold the needed coins, chests or stickers, then clicks from screen
 * to screen. Animations are caught by short waits between a click and its picture, so those times
 * decide which phase is seen. Screens that depend on the calendar are reached by setting or moving
 * the game's clock.
 */
namespace CorvelleRun.Lab;

/// <summary>Every tab of every layout of the shop, the hero packs, and the way there from a revive.</summary>
sealed class ShopShots : IShotSet
{
    /// <summary>
    /// The first tab is the one the shop is opened on, and the names also end up in the pictures'
    /// file names.
    /// </summary>
    static readonly string[] tabs = ["Offers", "Gifts", "Heroes", "Coins", "Power-ups"];

    public void Take(Studio studio)
    {
        var shopper = Saves.AtLevel(8).WithCoins(2680).WithGems(65).WithSave(save =>
        {
            save.unlockedCharacters = ["Shellmar"];
            foreach (var (id, level) in new[] { ("MAGNET", 3), ("SHIELD", 6), ("MULTIPLIER", 5) }) save.powerupLevels.Set(id, level);
        }) with
        {
            Now = new(2026, 12, 29, 10, 0, 0, TimeSpan.Zero),
        };
        foreach (var layout in Enum.GetValues<ShopType>())
        {
            // Each layout gets a freshly booted game with the same shopper, so nothing carries
            // over from one to the next.
            using var game = studio.Boot(shopper).UseShopLayout(layout).OpenShop(tabs[0]);
            foreach (string tab in tabs) studio.Shoot(game.ShowTab(tab), $"screen-shop-{layout}-{tab}".ToLowerInvariant());
        }

        using var packs = studio.Boot(shopper.WithCoins(5000).WithRemoteValue("characterPacks", "0")).OpenShop("Heroes");
        studio.Shoot(packs, "screen-shop-packs");
        studio.Shoot(packs.Buy("First pack").Wait(1.2f), "screen-shop-pack-bought");

        // Without gems the revive cannot be paid for, so pressing Pay brings up the question that
        // leads to the shop.
        using var run = studio.Boot(shopper.WithGems(0)).OpenLevel(7).WaitForRunStart().CrashIntoNextObstacle();
        studio.Shoot(run.Click("Revive/Pay").Wait(0.6f), "screen-shop-in-level-question");
        studio.Shoot(run.Click("To the shop").Buy("butterflies_flutter").Wait(0.4f), "screen-shop-in-level");
    }
}

/// <summary>The queue of chests, and the opening of one from its drop to its rewards.</summary>
sealed class ChestShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = studio.Boot(Saves.AtLevel(8).WithCoins(800).WithGems(60)).WaitForMap().Click("Chests");
        Shoot("none", 0.6f);
        game.Click("Special gift/Buy");
        // Added straight to the save, behind the gift that was just bought, so that the queue has
        // several chests waiting.
        foreach (var kind in new[] { ChestType.Vip, ChestType.Corona, ChestType.Xmas }) game.Save.chestData.AddChest(kind);
        Shoot("waiting", 3);
        game.Click("Status/Chances");
        Shoot("chances", 0.6f);
        game.Press(Key.Escape).Click("Open now");
        // The waits add up from the click on Open now: dropping at 0.53 seconds, rattling at 1.53,
        // bursting at 2.08 and rewards at 4.08. Changing one shifts all the later pictures.
        Shoot("dropping", 0.53f);
        Shoot("rattling", 1);
        Shoot("bursting", 0.55f);
        Shoot("rewards", 2);
        game.CollectChest();
        Shoot("ready", 0.6f);

        void Shoot(string name, float after) => studio.Shoot(game.Wait(after), $"screen-chest-{name}");
    }
}

/// <summary>The three panels of the weekly rewards.</summary>
sealed class WeeklyShots : IShotSet
{
    public void Take(Studio studio)
    {
        // Eight days is more than a week, so the weekly reward is due.
        using var silver = studio.Boot(Saves.AtLevel(8).WithChests(ChestType.Normal)).WaitForMap().MoveClock(TimeSpan.FromDays(8));
        studio.Shoot(silver.Wait(1), "screen-weekly-crown");
        studio.Shoot(silver.Click("Weekly").Wait(0.6f), "screen-weekly-silver");
        studio.Shoot(silver.Click("Collect").Click("Collect").Wait(2), "screen-weekly-waiting");
        // Escape closes the panel and Weekly opens it again, so that it is seen after the clock
        // has moved.
        silver.MoveClock(TimeSpan.FromDays(30)).Press(Key.Escape).Click("Weekly").Click("Collect").Click("Collect");
        studio.Shoot(silver.Wait(2), "screen-weekly-end");
        using var gold = studio.Boot(Saves.AtLevel(8).WithFile("settings.json", """{ "memberTrack": "gold" }"""));
        studio.Shoot(gold.WaitForMap().Click("Weekly").Wait(0.6f), "screen-weekly-gold");
    }
}

/// <summary>The sticker book: new stickers, a page in the making, a turn, and each picture complete.</summary>
sealed class StickerShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = studio.Boot(Saves.AtLevel(8)).WaitForMap();
        // The third entry has the same episode and slot as the first, so it adds a second copy of
        // that sticker from another source.
        foreach (var (episode, slot, source) in new[] { (0, 0, "Chest Normal"), (0, 2, "IAP"), (0, 0, "Chest Special"), (1, 1, "Chest Vip") })
            game.Save.stickerData.AddSticker(SaveData.StickerId(episode, 0, slot), 1, source);
        studio.Shoot(game.Click("Dock/Stickers").Wait(1), "screen-stickers-new");
        studio.Shoot(game.Click("OK").Wait(0.5f), "screen-stickers-page");
        // The short wait catches the page in mid-turn; a longer one would show it lying flat.
        studio.Shoot(game.Click("Next page").Wait(0.13f), "screen-stickers-turning");

        int pages = StickerPictures.All.Count;
        // Folds WithStickerPage over the save once per page, from 1 to the number of pictures, so
        // that every page is complete.
        using var full = studio.Boot(Enumerable.Range(1, pages).Aggregate(Saves.AtLevel(8), (setup, page) => setup.WithStickerPage(page)));
        full.WaitForMap().Click("Dock/Stickers");
        for (int page = 1; page <= pages; page++)
        {
            studio.Shoot(full.Wait(0.7f), $"sticker-page-{page}");
            // The last page has no next one to click: five pages would take four clicks.
            if (page < pages) full.Click("Next page");
        }
    }
}
