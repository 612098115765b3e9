/*
 * Reads the configuration files that each surveyed RemoteDataLoader lists and compares the names
 * in them with the enums, files, scenes and catalogue entries they must match. FindProblems goes
 * through the loaders first and then through the levels, once for each LevelManager. The Check
 * methods choose the fields to compare, while Match and CheckFiles add the failures to the shared
 * problems list. That list is never cleared, so an instance serves one survey: a second call would
 * return the earlier lines again.
 */
namespace CorvelleRun.Lab;

/// <summary>Configuration files that cannot be read, and names in them that match nothing.</summary>
public sealed class ConfigurationNames : IContentCheck
{
    static readonly string[] currencies = Enum.GetNames<Currency>(), ribbons = Enum.GetNames<PromoIcons>();
    static readonly string[] heroes = Enum.GetNames<MissionHandler.Characters>();

    readonly List<string> problems = [];

    public IEnumerable<string> FindProblems(ContentSurvey content)
    {
        foreach (var (place, loader) in content.All<RemoteDataLoader>())
        {
            Match(place, "defaultConfig", loader.defaultConfig, Names(loader.configFiles));
            CheckFiles<GameConfig>(loader.configFiles, (file, config) => CheckMain(file, config, loader));
            CheckFiles<ChestData>(loader.chestsConfigs, CheckChests);
            CheckFiles<ShopData>(loader.shopDataConfigs, CheckShop);
            CheckFiles<HeroProfiles>(loader.heroesConfigs, CheckHeroes);
            // Mission files are only tested for being readable here. Their levels are compared
            // below through content.Levels(), which silently leaves out a file that cannot be
            // read.
            CheckFiles<MissionData>([.. loader.missionsConfigs, .. loader.morvaneMissionsConfigs], (_, _) => { });
        }
        string[] scenes = [.. content.Catalogue.AdditiveScenes.Select(scene => scene.Name)];
        // Every level is held against each LevelManager's own icons and camera lists. Two managers
        // can thus yield the same line twice, which ContentSurvey.FindProblems drops with
        // Distinct.
        foreach (var (_, catalogue) in content.All<LevelManager>())
            foreach (var (place, level) in content.Levels()) CheckLevel(place, level, catalogue, scenes);
        return problems;
    }

    static IEnumerable<string> Names(List<TextAsset> files) => files.Select(file => file.Name);

    /// <summary>
    /// A null comparer means exact equality, so "vip" does not match "Vip" unless inAnyCase is set.
    /// An empty list of known names makes any name a problem.
    /// </summary>
    void Match(string place, string field, string name, IEnumerable<string> known, bool inAnyCase = false)
    {
        if (!known.Contains(name, inAnyCase ? StringComparer.OrdinalIgnoreCase : null))
            problems.Add($"{place}: {field} \"{name}\" matches nothing");
    }

    /// <summary>
    /// Compares names only, so a number such as "0", which Enum.Parse would accept, is reported.
    /// </summary>
    void MatchValue<T>(string place, string field, string name) where T : struct, Enum =>
        Match(place, field, name, Enum.GetNames<T>(), true);

    /// <summary>
    /// A file that gives no record, be it through a JsonException or a null result, adds one line
    /// and does not keep the files after it from being checked.
    /// </summary>
    void CheckFiles<T>(List<TextAsset> files, Action<string, T> check) where T : class
    {
        foreach (var file in files)
        {
            if (SurveyedConfiguration.TryRead<T>(file) is { } record) check(file.Name, record);
            else problems.Add($"{file.Name} cannot be read as a {typeof(T).Name}");
        }
    }

    void CheckMain(string file, GameConfig config, RemoteDataLoader loader)
    {
        Match(file, "missionsConfigName", config.missionsConfigName, Names(loader.missionsConfigs));
        Match(file, "morvaneMissionsConfigName", config.morvaneMissionsConfigName, Names(loader.morvaneMissionsConfigs));
        Match(file, "chestsConfigName", config.chestsConfigName, Names(loader.chestsConfigs));
        Match(file, "heroesConfigName", config.heroesConfigName, Names(loader.heroesConfigs));
        Match(file, "shopDataConfigName", config.shopDataConfigName, Names(loader.shopDataConfigs));
        MatchValue<ShopType>(file, "shopType", config.shopType);
        foreach (string currency in config.startingMoneyz.GetKeys()) Match(file, "startingMoneyz", currency, currencies);
        // A day's reward may name a currency or a type of chest, so both sets of names are joined.
        foreach (var day in config.dailyRewardStreak) Match(file, "reward", day.reward, [.. currencies, .. Enum.GetNames<ChestType>()]);
    }

    void CheckChests(string file, ChestData chests)
    {
        PrefLikeDictionaryWithInts[][] kinds =
        [
            chests.randomNormalChestRewards, chests.randomSpecialChestRewards, chests.randomVipChestRewards, chests.firstChestReward,
            chests.coronaChestReward, chests.xmasChestReward,
        ];
        // Any stops at the first empty kind, so a file gets one such line however many of its
        // kinds are empty.
        if (kinds.Any(rewards => rewards.Length == 0)) problems.Add($"{file}: a kind of chest has no reward");
        foreach (string currency in kinds.SelectMany(rewards => rewards).SelectMany(reward => reward.GetKeys()))
            Match(file, "reward", currency, currencies);
    }

    void CheckShop(string file, ShopData shop)
    {
        var offers = shop.iaps.Concat(shop.stickers).Concat(shop.corvelles).Concat(shop.gifts);
        var labels = offers.Select(offer => offer.statusLabel).Concat(shop.upgradeInfo.Values.Select(upgrade => upgrade.statusLabel));
        // No enum name is empty, so an offer or upgrade with a blank label is reported too.
        foreach (string label in labels) Match(file, "statusLabel", label, ribbons);
        foreach (string id in shop.upgradeInfo.Keys) MatchValue<Powerup.PowerupTypes>(file, "upgradeInfo", id);
    }

    void CheckHeroes(string file, HeroProfiles profiles)
    {
        foreach (var hero in profiles.heroes)
        {
            Match(file, "name", hero.name, heroes);
            Match(file, "statusLabel", hero.statusLabel, ribbons);
        }
    }

    void CheckLevel(string place, MissionData.EpisodeData.LevelData level, LevelManager catalogue, string[] scenes)
    {
        var missionClass = LevelManager.FindMissionClass(level.mission);
        // The lookup's result is compared by its exact class name. With no class found the known
        // list is empty, so the name is reported.
        Match(place, "mission", level.mission, missionClass is null ? [] : [missionClass.Name]);
        Match(place, "character", level.character, heroes, inAnyCase: true);
        MatchValue<MissionType>(place, "missionType", level.missionType);
        // The known names come from the entries this LevelManager holds, not from the enum, so a
        // valid type for which it has no entry is reported as well.
        Match(place, "cameraIntroInfo", level.cameraIntroInfo, catalogue.cameraIntroInfos.Select(info => $"{info.cameraIntroType}"), true);
        Match(place, "cameraPresetInfo", level.cameraPresetInfo,
            catalogue.cameraPositionPresets.Select(info => $"{info.cameraPresetType}"), true);
        if (missionClass != typeof(InfiniteLevel))
            Match(place, "progressIcon", level.progressIcon, catalogue.missionSpriteNamePairs.Select(pair => pair.missionIconName));

        // A level whose missionType is exactly "Vip" and whose vipLevelIndex is 0 may go without a
        // valid scene; with index 3, say, its scene is compared like any other.
        bool isUnattachedTwin = level is { missionType: nameof(MissionType.Vip), vipLevelIndex: 0 };
        if (!isUnattachedTwin) Match(place, "sceneToLoadName", level.sceneToLoadName, scenes);
        // Comparing with true also covers a null missionClass, so an unknown mission stops here
        // just as one that is no boss fight does.
        if (missionClass?.IsAssignableTo(typeof(BossMission)) != true) return;
        MatchValue<Bosses.BossCharacter>(place, "bossName", level.bossName);
        MatchValue<BossStageType>(place, "bossStageType", level.bossStageType);
    }
}
