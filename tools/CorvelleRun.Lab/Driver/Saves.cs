using Newtonsoft.Json;

namespace CorvelleRun.Lab;

/// <summary>Players part of the way through the game. Their record is in the store before the first boot.</summary>
public static class Saves
{
    /// <summary>
    /// Has won every level before this one and has nothing waiting: the map's tutorial, the first chest, today's reward and the
    /// villain mode's announcement are all behind them.
    /// </summary>
    public static Setup AtLevel(int level, int stars = 3) => new Setup().WithSave((save, now) =>
    {
        var campaign = Constants.DeserializeConfig<MissionData>(DataFiles.Read("Config/Missions.json"))!;
        var names = campaign.episodes.SelectMany(episode => episode.Value.levels.Keys.Select(name => $"{episode.Key}/{name}"));
        foreach (string name in names.Take(level)) save.levels.Set(name + SaveData.StarsSuffix, stars);
        save.lastUnlockedLevel = save.lastPlayedLevel = level - 1;
        save.lastTutorialInstruction = MapTutorialProgress.Finished;
        save.isMainMenuTutorialDone = save.morvaneModeAnouncmentAutoShown = true;
        save.hasReceivedFirstChest = save.firstChestAutoRewarded = save.firstChestAutoRewardCompleted = true;
        save.whatsNewCharacterShown.Set(nameof(MissionHandler.Characters.Vixarra), true);
        save.dailyReward.lastCheckin = Utils.GetTimeStringCultureInvariant(now);
    });

    extension(Setup setup)
    {
        public Setup WithSave(Action<SaveData> edit) => setup.WithSave((save, _) => edit(save));

        /// <param name="edit">Is also given the local time of the first boot. No game runs yet, so it sets fields and calls no rules.</param>
        public Setup WithSave(Action<SaveData, DateTime> edit) => setup with { EditSave = setup.EditSave + edit };

        public Setup WithBalance(Currency currency, int amount) => setup.WithSave(save => save.economy.dic.Set(currency.ToString(), amount));

        /// <param name="episode">Counts from 1. Its endless level is then open.</param>
        public Setup WithStickerPage(int episode) => setup.WithSave(save =>
        {
            var owned = Enumerable.Range(0, PicturesHolder.SlotsPerPage).ToDictionary(slot => SaveData.StickerId(episode - 1, 0, slot), _ => 1);
            JsonConvert.PopulateObject(JsonConvert.SerializeObject(new { stickers = new { dictionary = owned } }), save.stickerData);
        });

        public Setup WithChests(params ChestType[] kinds) =>
            setup.WithSave(save => save.chestData.availableChests.AddRange(kinds.Select(kind => new SaveData.ChestSaveData.ChestInfo(kind))));

        /// <summary>
        /// On a villain weekend, has had its first look, which starts the event afresh: the cooldown ends four days after this
        /// Sunday night.
        /// </summary>
        public Setup PastTheWeekendsFirstLook() => setup.WithSave((save, now) =>
            save.zvEventCooldownEndDate = now.Date.AddDays((7 - (int)now.DayOfWeek) % 7 + 5).AddSeconds(-1));

        public Setup WithCoins(int amount) => setup.WithBalance(Currency.Corvelles, amount);

        public Setup WithGems(int amount) => setup.WithBalance(Currency.Zeruzavuzur, amount);

        /// <summary>Writes the store that the setup describes, if it describes one.</summary>
        public void WriteSave(string dataFolder)
        {
            if (setup.EditSave is null) return;
            var save = new SaveData();
            setup.EditSave(save, setup.Now.UtcDateTime);
            var store = new Dictionary<string, string> { [SaveManager.SaveKey] = SaveJson.Write(save) };
            File.WriteAllText(Path.Combine(dataFolder, "store.json"), JsonConvert.SerializeObject(store));
        }
    }

    extension(Play game)
    {
        /// <summary>The record in memory. After a restart it is what was stored.</summary>
        public SaveData Save
        {
            get
            {
                game.World.MakeCurrent();
                return SaveManager.Data;
            }
        }

        public int Balance(Currency currency) => game.Save.economy.Get(currency);
    }
}
