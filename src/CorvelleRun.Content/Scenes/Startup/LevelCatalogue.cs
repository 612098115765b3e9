using StickerData = CorvelleRun.Game.EpisodeInfo.StickerData;

namespace CorvelleRun.Content;

/// <summary>The <see cref="LevelManager"/>'s template: a node for every level of the missions files, and what they can name.</summary>
public static class LevelCatalogue
{
    /// <summary>An episode's sticker picture is the 512 × 256 texture at this resource path.</summary>
    public static string StickerPath(int episodeIndex) => $"{AssetManager.ArchivesFolder}stickers/{StickerName(episodeIndex)}";

    /// <summary>The "progressIcon" names, each with its file in Data/Icons. The HUD goes by the names of the four story ones.</summary>
    static readonly (string Name, string Icon)[] goalIcons =
    [
        ("collect_corvelles", "coin"), ("collect_with_magnet", "magnet"), ("collect_with_multiplier", "multiplier"),
        ("collect_shields", "shield"), ("break_with_shield", "goal-break"), ("jump_over", "goal-jump"), ("slide_under", "goal-slide"),
        ("side_bump", "goal-bump"), ("survive", "clock"), ("boss", "boss"), ("collect_butterflies", "butterfly"),
        ("collect_cookies", "goal-cookie"), ("collect_pretzel", "goal-pretzel"), ("collect_fortulets", "goal-feather"),
        ("destroy_using_ruinspark", "goal-spark"), ("hexbind", "goal-hexling"),
    ];

    public static Node Template()
    {
        var campaign = Episodes(ConfigFiles.Campaign);
        var catalogue = new LevelManager
        {
            // First among its siblings, since member levels take their episode from it.
            parentForVipLevels = new Node("Member levels").With(new EpisodeInfo())
                .Holding(campaign.Select(episode => Levels("Member" + episode.Key, episode.Value.levels.Keys))),
            parentForEpisodes = new Node("Episodes").Holding(campaign.Select((episode, index) =>
                Levels(episode.Key, episode.Value.levels.Keys).With(new EpisodeInfo { stickers = Stickers(index) }))),
            parentForInfiniteLevels = new Node("Endless").Holding(campaign.Keys.Select(name =>
                new Node(name).With(new InfiniteLevel { missionType = MissionType.Infinite, progressIcon = Icons.Endless }))),
            parentForMorvaneEpisodes = new Node("Villain mode").Holding(Episodes(ConfigFiles.VillainMode).Select(episode =>
                Levels(episode.Key, episode.Value.levels.Keys).With(new EpisodeInfo()))),
            cameraIntroInfos = LevelCameras.Intros(),
            cameraPositionPresets = LevelCameras.Presets(),
            missionSpriteNamePairs = [.. goalIcons.Select(goal =>
                new MissionSpriteNamePair(goal.Name, new(Icons.Named(goal.Icon).Texture) { Name = goal.Name }))],
        };
        return new Node("").With(catalogue).Holding(
            catalogue.parentForVipLevels, catalogue.parentForEpisodes,
            catalogue.parentForInfiniteLevels, catalogue.parentForMorvaneEpisodes);
    }

    static string StickerName(int episodeIndex) => $"Episode{episodeIndex + 1}";

    static Dictionary<string, MissionData.EpisodeData> Episodes(string file) =>
        Constants.DeserializeConfig<MissionData>(ConfigFiles.Named(file).Text).episodes;

    // The save record keys stars by these two names, so they never change.
    static Node Levels(string episode, IEnumerable<string> levels) => new Node(episode).Holding(levels.Select(level => new Node(level)));

    static StickerData Stickers(int episodeIndex) => new()
    {
        pictures = [new() { picture = new() { name = StickerName(episodeIndex) }, stickerCount = StickerData.StickerCount.Three }],
    };
}
