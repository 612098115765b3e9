namespace CorvelleRun.Lab;

// Between levels: the ways out of a level, what the menu puts in the way of the map, the chests and the shop.
public sealed partial class Journey
{
    /// <summary>Long enough for a popup that the map brings after its own animations.</summary>
    const float SettlingSeconds = 1.5f;

    const int MostInterruptions = 20;

    void LeaveWonLevel()
    {
        for (int step = 0; step < MostInterruptions && Scenes.Active.Index != SceneIndex.MainMenu; step++)
        {
            game.WaitUntil(() => Scenes.Active.Index == SceneIndex.MainMenu || game.CanClick("Rewards/Collect") || game.CanClick("Continue"),
                what: "a way out of the won level");
            if (game.CanClick("Rewards/Collect")) CollectChest();
            else if (game.CanClick("Continue")) game.Click("Continue").WaitUntil(() => !game.CanClick("Continue"));
        }
        game.WaitForMenu();
    }

    /// <summary>
    /// Turns down a revive, as a player who will not pay does. A crash after the first goal then ends the run, but the level is won with
    /// the stars that it has.
    /// </summary>
    RunResult AsTheGameSaw(RunResult result)
    {
        if (result.IsWon) return result;
        while (true)
        {
            game.WaitUntil(() => game.CanClick("Continue") || game.CanClick("No thanks") || game.CanClick("Retry"),
                what: "the end of the run");
            if (!game.CanClick("No thanks")) return game.CanClick("Continue") ? result with { IsWon = true } : result;
            game.Click("No thanks").WaitUntil(() => !game.CanClick("No thanks"));
        }
    }

    void RetryAfterLoss()
    {
        var lost = game.Run;
        game.Click("Retry").WaitUntil(() => game.Run != lost, what: "the level to start again");
    }

    /// <summary>Clears the way to the map, opens the chests that wait and buys what upgrades there are money for.</summary>
    /// <remarks>While the map's tutorial leads the player to the play button, it allows nothing else, and nothing else is done.</remarks>
    void Tidy()
    {
        if (Settle()) return;
        if (ChestsWaiting() > 0) OpenChests();
        BuyUpgrades();
    }

    /// <summary>Answers whatever the menu shows until the map has stayed clear for a while.</summary>
    /// <returns>Whether the map's tutorial holds the play button out.</returns>
    bool Settle()
    {
        bool wasClear = false;
        for (int step = 0; step < MostInterruptions; step++)
        {
            game.WaitForMenu().Wait(SettlingSeconds);
            if (game.CanClick("Play_Tutorial")) return true;
            bool isClear = false;
            if (game.TopScreen == MenuType.ChestsRewardScreen) CollectChest();
            else if (Play.Dismissals.FirstOrDefault(game.CanClick) is { } dismissal) game.Click(dismissal);
            else if (game.TopScreen == MenuType.MapPanel && game.CanClick("Dock/Shop"))
            {
                game.WaitForMap();
                if (wasClear) return false;
                isClear = true;
            }
            wasClear = isClear;
        }
        throw game.Stuck($"The menu keeps the map from the player; its top screen is {game.TopScreen}.");
    }

    int ChestsWaiting() => game.TextsIn("Dock/Chests").Select(Number).FirstOrDefault(count => count > 0);

    void OpenChests()
    {
        game.Click("Dock/Chests");
        while (game.TryWaitUntil(() => game.CanClick("Status/Open"), SettlingSeconds))
        {
            game.Click("Status/Open");
            CollectChest();
        }
        game.Click("Chest menu/Close").WaitForMap();
    }

    void CollectChest()
    {
        game.CollectChest();
        ChestsOpened++;
    }

    /// <summary>Buys the cheapest upgrade for as long as the coins shown cover its price.</summary>
    void BuyUpgrades()
    {
        game.OpenShop("Power-ups");
        var rows = Scenes.FindAll<PanelShopUpgrade>().Where(row => UiQuery.IsVisible(row.Node)).Select(row => row.upgradeId).ToList();
        while (true)
        {
            int coins = ShownCoins();
            // A power-up at its top level shows no price.
            var (row, price) = rows.Select(id => (Id: id, Price: ShownPrice(id))).Where(offer => offer.Price > 0).MinBy(offer => offer.Price);
            if (row is null || price > coins) break;
            game.Buy(row).WaitUntil(() => ShownCoins() < coins, what: $"{row} to be paid for");
            Upgrades.Add($"{row} for {price} after level {LastWon}");
            Spent += price;
        }
        game.Click("Front/Close").WaitForMap();
    }

    int ShownCoins() => Number(game.TextsIn("Front/More coin").FirstOrDefault() ?? "");

    int ShownPrice(string row) => Number(game.ScrollTo($"{row}/Buy").TextsIn($"{row}/Buy").FirstOrDefault() ?? "");

    /// <summary>The number in a text as it is shown, with its thousands marks; 0 for a text without digits.</summary>
    static int Number(string text)
    {
        string digits = string.Concat(text.Where(char.IsAsciiDigit));
        return digits.Length == 0 ? 0 : int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture);
    }
}
