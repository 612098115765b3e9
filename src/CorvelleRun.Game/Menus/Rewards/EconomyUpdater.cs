namespace CorvelleRun.Game;

/// <summary>A read-out of balances that follows every change; or, on the chest screen, the conductor of the reward lines.</summary>
public sealed class EconomyUpdater : Component
{
    public Label? label;

    /// <summary>Keeps the label in step with the balances, and shows amounts of 0 too.</summary>
    public bool autoDetectChanges = true;

    [Wired] public Currency[] currenciesToDisplay = [];
    public bool showCurrencySymbol = true;
    public string prefix = "";
    public float delay = 0.1f;

    /// <summary>One line for each of <see cref="currenciesToDisplay"/>.</summary>
    public LootItem[] lootItems = [];

    public float initialLootShowingDelay = 2, lootShowingDelayStep = 0.5f;
    public float initialLootCollectingDelay = 2, lootCollectingDelayStep = 0.5f;

    SaveData.Economy? followed;

    public void UpdateEconomy(PrefLikeDictionaryWithInts table)
    {
        // A bare count, as a run's coin counter is, changes with every coin: it is shown without making a string.
        if (currenciesToDisplay is [var only] && prefix == "" && !showCurrencySymbol && autoDetectChanges)
            label?.SetNumber(table.Get(Enum.GetName(only)!, 0));
        else label?.Text = Lines(table);
    }

    string Lines(PrefLikeDictionaryWithInts table) => string.Concat(
        from currency in currenciesToDisplay
        let amount = table.Get(currency.ToString(), 0)
        where amount > 0 || autoDetectChanges
        select showCurrencySymbol ? $"{prefix}{Wallet.Symbol(currency)} {amount}" : $"{prefix}{amount}");

    /// <summary>Reveals a line for each rewarded currency, the last one first.</summary>
    public void UpdateEconomyFromLoot(PrefLikeDictionaryWithInts table)
    {
        foreach (var line in lootItems) line.Node.Active = false;
        int step = 0;
        for (int i = currenciesToDisplay.Length - 1; i >= 0; i--)
        {
            int amount = table.Get(currenciesToDisplay[i].ToString(), 0);
            if (amount <= 0 && !autoDetectChanges) continue;
            var line = lootItems[i];
            line.IconDelayer.secondsToDelay = initialLootShowingDelay + lootShowingDelayStep * step++;
            line.AmountDelayer.secondsToDelay = initialLootShowingDelay + lootShowingDelayStep * step++;
            line.AmountDelayer.valueToCountTo = amount;
            line.Node.Active = true;
        }
    }

    public void RewardAnimationSkipped()
    {
        foreach (var line in lootItems.Where(line => line.Node.Active))
        {
            line.AmountDelayer.DelaySkipped(lootShowingDelayStep, shouldSkipSfx: false);
            line.IconDelayer.DelaySkipped(0, shouldSkipSfx: line == lootItems[0]);
        }
    }

    /// <summary>Sends the lines off one after another, and returns the seconds to wait before closing the screen.</summary>
    public float InitCollectAnimsAndGetDelay()
    {
        int step = 1;
        foreach (var line in lootItems.Where(line => line.Node.Active).Reverse())
        {
            line.IconDelayer.secondsToDelay = line.AmountDelayer.secondsToDelay =
                initialLootCollectingDelay + lootCollectingDelayStep * step++;
            line.IconDelayer.PlayCollect();
            line.AmountDelayer.PlayCollect();
        }
        return lootCollectingDelayStep * (step + 1);
    }

    protected override void OnEnabled()
    {
        if (autoDetectChanges) StartRoutine(FollowBalances());
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        followed?.onCurrencyChanged -= OnEconomyChanged;
        followed = null;
    }

    IEnumerator<Wait> FollowBalances()
    {
        yield return Wait.Seconds(delay);
        followed = SaveManager.Data.economy;
        // Writing a balance back gives a starting amount its entry in the table.
        foreach (var currency in new[] { Currency.Zeruzavuzur, Currency.Corvelles, Currency.Stickers })
            followed.Set(currency, followed.Get(currency), new(CurrencyCause.WrittenDown, ""));
        UpdateEconomy(followed.dic);
        followed.onCurrencyChanged += OnEconomyChanged;
    }

    void OnEconomyChanged(Currency currency, int balance, CurrencyCause _) => UpdateEconomy(SaveManager.Data.economy.dic);
}
